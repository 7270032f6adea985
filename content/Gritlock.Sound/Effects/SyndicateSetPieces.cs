using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// The syndicate's set pieces in the market, on the rooftops and in the museum: the hovercraft's gatling laser, the
/// crates that hold the drones, the limousine's door, the vase, the alarm and the gallery's doors, and the men who
/// shout over them.
/// </summary>
public sealed class SyndicateSetPieces : Recipe
{
    /// <summary>How long the gatling laser takes to spin up before it fires, as the craft counts it.</summary>
    const float SpinSeconds = 41 / 60f;

    /// <summary>A syndicate gunman: smooth, a little bored, with a city accent in the vowels.</summary>
    static readonly Speaker Gunman = new(122, 0.98f) { Rasp = 0.3f, SyllablesPerSecond = 5.4f };

    /// <summary>A police officer on the take.</summary>
    static readonly Speaker Officer = new(108, 0.96f) { Rasp = 0.22f, SyllablesPerSecond = 5.6f };

    /// <summary>The officer's answer in the market's opening, which has 85 frames before Virid speaks again.</summary>
    public const float OfficerSeconds = 1.3f;

    public override void Bake(Output output)
    {
        var laser = new Shelf(output, "enemies/enemies", Loudness.Gun);
        laser.Put("AutoblasterStart", EnergyWeapons.Coil(SpinSeconds, Glide(90, 640, SpinSeconds)).Fade(0.1f, 0), -7);
        laser.Loop(
            "AutoblasterLoop",
            EnergyWeapons
                .Bolt(0.018f, 3300, 240)
                .Add(EnergyWeapons.Bolt(0.018f, 2900, 241), 0.06)
                .HighPass(40)
                .Wrap(0.12),
            -2
        );
        laser.Put("AutoblasterStop", EnergyWeapons.Coil(0.6f, Glide(640, 60, 0.6f)).Fade(0, 0.45f), -7);
        laser.Loop("AutoblasterIdle", EnergyWeapons.Coil(1.2f, Wobble(2.5f, 0.02f) * 90).Seam(0.2f), -14);

        var environment = new Shelf(output, "effects/environment", Loudness.Impact);
        environment.Put(
            "WoodCrack",
            Splinter(0.45f, 242).Add(Knock(180, 242), gain: 0.8f).Add(Thud(95, 0.03f, 243), gain: 0.5f),
            2
        );
        environment.Loop("WoodBend", Straining(), -3);
        environment.Put("MingVase", Vase(), 2);
        environment.Loop("AlarmMuseum", Alarm(), -2);
        environment.Put("SecurityDoor", Shutter(), 4);
        environment.Put("SecurityDoorOpen", Opening(), 1);

        new Shelf(output, "enemies/drones", Loudness.Impact).Put("DroneStart", Rotors(), -2);
        new Shelf(output, "enemies/zuviroendfight", Loudness.Impact).Put("CockpitOpens", Hydraulics(), -1);

        output.Line(
            "audio/voices/policeofficers/Area4Intro",
            Officer.Say("Not a thing, sir.", Mood.Talk, OfficerSeconds)
        );
        output.Line("audio/effects/comments/area4/CopAttack1", Officer.Say("Police! Drop it!", Mood.Shout));
        output.Line("audio/effects/comments/area4/CopAttack2", Officer.Say("Hunters! Take them down!", Mood.Shout));
        output.Line("audio/effects/parts/aruvezoz/DroneComment1", Gunman.Say("Hunters! Open the crate!", Mood.Shout));
        output.Line(
            "audio/effects/parts/aruvezoz/DroneComment2",
            Gunman.Say("Go on, little bird. Fetch.", Delivery.Taunt)
        );
        output.Line("audio/effects/parts/aruvezoz/CrabComment1", Gunman.Say("Let it out! Let it out!", Mood.Shout));

        // The head of security, over the gallery's speakers.
        output.Line(
            "audio/effects/comments/area4/AruvezozMuseum",
            Gunman
                .Say("Gallery sealed. Nobody walks out of here.", Delivery.Taunt)
                .HighPass(380)
                .LowPass(3400)
                .Drive(2)
                .Room(0.9f, 0.35f)
        );
    }

    /// <summary>A crate's planks bending to and fro under something that wants out, three creaks round.</summary>
    static Signal Straining()
    {
        const float Seconds = 2.4f;
        var strain = new Signal(Seconds);
        // The loop comes round in the middle of the last creak, which rings on into the start, so that the seam is
        // never the hush between two.
        foreach (var (i, at) in new[] { 0.3, 1.2, 1.8 }.Index())
            strain.Add(Creak(0.55f + 0.1f * i, 244 + i), at, 1 - 0.2f * i);
        return strain.Add(Knock(150, 247), 0.9, 0.3f).Wrap(Seconds);
    }

    /// <summary>A plank taking the strain before it gives.</summary>
    static Signal Creak(float seconds, int seed) =>
        Crackle(seconds, Through((0, 30), (seconds, 90)), seed)
            .BandPass(Glide(420, 700, seconds), 4)
            .Add(Saw(seconds, Glide(95, 140, seconds) * Wobble(11, 0.08f)).BandPass(800, 3), gain: 0.4f)
            .Fade(0.1f, 0.2f);

    /// <summary>Porcelain rocking on its stand, a breath of silence as it falls, then the shatter on stone.</summary>
    static Signal Vase()
    {
        var rocking = new Signal(0.7f);
        foreach (var (i, at) in new[] { 0.08, 0.17, 0.25, 0.33, 0.42, 0.5, 0.58 }.Index())
            rocking.Add(Struck(0.03f, 1880 + 60 * i, 4270, 6900), at, 0.25f + 0.06f * i);
        return rocking
            .Add(Shatter(1.2f, 245), 0.8, 1.4f)
            .Add(Struck(0.12f, 1740, 3980, 6330), 0.8, 0.6f)
            .Add(Rubble(0.6f, 5200, 246), 0.85, 0.3f)
            .Room(1.1f, 0.3f);
    }

    /// <summary>A bell alarm and a two-tone klaxon, ringing through the halls: two cycles in a loop.</summary>
    static Signal Alarm()
    {
        const float Seconds = 1.6f;

        // The low tone sits half a hertz over D, so that the two tones and the glides between them come to a whole
        // number of waves and the loop comes round on the wave it started with.
        var alarm = Pulse(
                Seconds,
                Through((0, 740), (0.79f, 740), (0.8f, 587.5f), (1.59f, 587.5f), (Seconds, 740)),
                0.35f
            )
            .LoopedThrough(tone => tone.BandPass(660, 0.7f))
            .Gain(0.5f);
        for (int i = 0; i < 32; i++)
            alarm.Add(Struck(0.012f, 2350, 5600).Fit(0.05f), i * Seconds / 32, 0.3f);
        return alarm.Wrap(Seconds).LoopedThrough(loop => loop.Room(0.8f, 0.3f));
    }

    /// <summary>A steel shutter dropping down its guides and slamming into the floor.</summary>
    static Signal Shutter() =>
        Scrape(0.45f, 2600, 900, 247)
            .Add(Rumble(0.45f, 320, 247), gain: 0.5f)
            .Add(Clang(140, 0.16f, 248).Add(Thud(55, 0.08f, 248)), 0.45)
            .Add(Bounce(Clack(620, 249), 0.1f, 2), 0.6, 0.3f)
            .Room(1.2f, 0.35f);

    /// <summary>The motors take the shutters' weight and roll them up into the ceiling.</summary>
    static Signal Opening()
    {
        const float Seconds = 1.6f;
        var motor = Motor(Seconds, Through((0, 55), (0.3f, 85), (Seconds, 80)), 250).Fade(0.1f, 0.2f);
        var chain = Crackle(Seconds, 26, 251).BandPass(1800, 1.2f).Normalize().Fade(0.1f, 0.2f);
        return Clack(420, 252)
            .Add(motor.Gain(0.5f).Add(chain, gain: 0.3f), 0.05)
            .Add(Clang(210, 0.08f, 253), Seconds, 0.5f)
            .Room(1, 0.3f);
    }

    /// <summary>The drone's four fans catching and whining up to speed.</summary>
    static Signal Rotors() =>
        Saws(1.1f, Glide(80, 310, 0.8f), 4, 35)
            .BandPass(Glide(500, 1300, 0.8f), 1.5f)
            .Shape(Wobble(28, 0.35f))
            .Add(Tick(2600, 254, 0.005f), gain: 0.7f)
            .Fade(0.15f, 0.3f);

    /// <summary>A heavy door on rams: the seal breaks with a hiss, then the pistons push it open.</summary>
    static Signal Hydraulics() =>
        Clack(380, 255)
            .Add(Noise(0.5f, 256).HighPass(3000).Fade(0.01f, 0.4f), 0.02, 0.5f)
            .Add(Motor(0.7f, Glide(70, 110, 0.7f), 257).Fade(0.1f, 0.3f), 0.1, 0.4f)
            .Add(Thud(80, 0.05f, 258), 0.75, 0.6f)
            .Room(0.6f, 0.25f);
}
