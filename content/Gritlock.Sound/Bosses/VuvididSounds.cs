using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// Vuvidid, the gang's hockey star: her voice, her skates on the rink, her welding rig, and the trap her door springs.
/// </summary>
public sealed class VuvididSounds : Recipe
{
    const string Voice = "audio/voices/enemyvuvidid/";

    /// <summary>Young, quick and pleased with herself; the words tumble out with a bit of grit on them.</summary>
    static readonly Speaker Vuvidid = new(208, 1.16f)
    {
        Rasp = 0.2f,
        Breath = 0.14f,
        SyllablesPerSecond = 6,
    };

    /// <summary>The gang's doorman, on the tannoy.</summary>
    static readonly Speaker Doorman = new(118, 0.97f) { Rasp = 0.3f, SyllablesPerSecond = 4.8f };

    static readonly string[] Comments =
    [
        "Keep up, hunter.",
        "You skate like a mailbox.",
        "Too slow!",
        "Over here!",
        "Nice try.",
        "Missed me!",
        "Penalty box for you.",
        "This ice bites.",
        "Still standing? Cute.",
        "Face-off, hunter.",
        "My tunnel. My rules.",
        "Lace up or lie down.",
    ];

    public override void Bake(Output output)
    {
        output.Line(Voice + "Intro", Vuvidid.Say("Lights out, hunter. This tunnel is my rink.", Delivery.Taunt, 3.4f));
        output.Line(
            Voice + "Dying",
            Vuvidid
                .Say("a", Mood.Pain with { Pitch = 1.6f }, 1.1f)
                .Add(Vuvidid.Say("no", Mood.Pain, 0.6f), 1)
                .Echo(0.2f, 0.35f)
        );
        foreach (var (i, cry) in new[] { "ah", "ugh", "hng" }.Index())
            output.Line(
                $"{Voice}Hurt{i + 1}",
                Vuvidid.Say(cry, Mood.Pain with { Pitch = 1.5f + 0.1f * i, Syllable = cry }, 0.28f + 0.04f * i)
            );
        output.Lines(Voice + "Comment", Vuvidid, Delivery.Taunt, Comments);
        output.Line(Voice + "Ha1", Vuvidid.Say("ha ha ha", Mood.Laugh, 0.9f));
        output.Line(Voice + "Ha2", Vuvidid.Say("heh heh", Mood.Laugh with { Pitch = 1.2f, Syllable = "he " }, 0.7f));
        output.Line(Voice + "Score1", Vuvidid.Say("Score!", Mood.Shout with { Pitch = 1.7f }, 0.6f));
        output.Line(Voice + "Score2", Vuvidid.Say("He shoots, he scores!", Mood.Shout, 1.3f));
        output.Line(Voice + "Wait1", Vuvidid.Say("Hold up. Catching my breath.", Delivery.Mutter));
        output.Line(Voice + "Wait2", Vuvidid.Say("Wait for it.", Delivery.Taunt));
        output.Line(Voice + "StartLaser1", Vuvidid.Say("Light show!", Mood.Shout));
        output.Line(Voice + "StartLaser2", Vuvidid.Say("Hot ice, hunter!", Mood.Shout));
        output.Line(
            Voice + "Stage2Begin",
            Vuvidid.Say("Gloves off. Now it's personal.", Mood.Shout with { Pace = 0.85f })
        );

        // The doorman taunts over the speakers while the door shuts behind the hunter.
        output.Line(
            "audio/effects/environment/GotYouNow",
            Tannoy(Doorman.Say("Got you now, hunter. Nowhere to skate.", Delivery.Taunt, 2.9f))
        );

        var skates = new Shelf(output, "enemies/vuvidid", Loudness.Footstep + 6);
        skates.Loop("rollerblades_bakgrund", Rolling(2.4f, 41).Seam(0.3f));
        skates.Takes("rollerblades_bentag", 4, n => Stride(n), 2);
        skates.Put("rollerblades_hoppar", Stride(5).Add(Whoosh(0.32f, 1400, 46), 0.05, 0.7f), 3);
        skates.Put("rollerblades_inbromsning", Brake(), 4);
        skates.Put(
            "rollerblades_landar",
            Thud(100, 0.022f, 47).Add(Clack(760, 47), gain: 0.8f).Add(Rolling(0.45f, 47).Fade(0, 0.3f), 0.02, 0.6f),
            8
        );

        var rig = new Shelf(output, "enemies/vuvidid", Loudness.Gun - 4);
        rig.Put("WelderAttack", Weld(0.7f, 51).Add(Whoosh(0.25f, 2200, 51), gain: 0.4f));
        rig.Put("WelderLong", Weld(1.6f, 52), -2);
        rig.Put("WelderShort", Weld(0.35f, 53), -2);
        rig.Put(
            "SlamHit",
            Thud(70, 0.05f, 54)
                .Add(Clang(210, 0.12f, 54), gain: 0.6f)
                .Add(Rubble(0.5f, 1900, 54), 0.02, 0.35f)
                .Room(0.7f, 0.3f),
            2
        );

        var environment = new Shelf(output, "effects/environment", Loudness.Impact);
        environment.Put("LightsOff", LightsOff(), 2);
        environment.Put("DoorSliding", DoorSliding(), 1);
        new Shelf(output, "effects/effects", Loudness.Impact).Put("HockeyScore", GoalHorn(), 4);
    }

    /// <summary>A cheap ceiling speaker in a concrete tunnel.</summary>
    static Signal Tannoy(Signal voice) =>
        voice.HighPass(420).LowPass(3200).Drive(2).Bell(1500, 5, 2).Room(0.7f, 0.3f).Fade(0, 0.1f);

    /// <summary>Urethane wheels humming over grit, their bearings ticking under it.</summary>
    static Signal Rolling(float seconds, int seed) =>
        Noise(seconds, seed)
            .BandPass(Wobble(0.7f, 0.2f) * 700, 1.3f)
            .Add(Crackle(seconds, 260, seed + 1).BandPass(3600, 1).Normalize(), gain: 0.12f)
            .Add(Sine(seconds, Wobble(0.7f, 0.05f) * 95), gain: 0.08f)
            .Shape(Wobble(1.3f, 0.25f));

    /// <summary>A push off one skate: the wheels bite and scrape sideways, then roll.</summary>
    static Signal Stride(int n) =>
        Scrape(0.22f, 2400 + 180 * n, 900 + 60 * n, 42 + n)
            .Add(Rolling(0.4f, 42 + n).Fade(0.05f, 0.25f), 0.03, 0.5f)
            .Add(Tick(1900 + 150 * n, 42 + n, 0.004f), gain: 0.4f);

    /// <summary>A hockey stop: a long grinding scrape that squeals as it ends.</summary>
    static Signal Brake() =>
        Scrape(0.75f, 3600, 1500, 48)
            .Add(Noise(0.75f, 49).BandPass(Glide(2800, 1400, 0.75f), 2.2f).Fade(0.05f, 0.4f), gain: 0.6f)
            .Add(Squeal(0.4f, Glide(1500, 1100, 0.4f), 48), 0.2, 0.25f)
            .Room(0.4f, 0.2f);

    /// <summary>The torch lights with a pop, then the arc fizzes and spits for as long as he holds it.</summary>
    static Signal Weld(float seconds, int seed)
    {
        var arc = Crackle(seconds, Wobble(29, 0.9f) * Wobble(3.7f, 0.3f) * 1100, seed)
            .HighPass(1800)
            .Add(Pulse(seconds, 104, 0.08f).HighPass(900), gain: 0.2f)
            .Drive(4)
            .Add(Hiss(seconds, 3800, seed), gain: 0.4f)
            .Fade(0.02f, 0.12f);
        return Tick(1800, seed, 0.01f).Add(Thud(150, 0.02f, seed), gain: 0.6f).Add(arc, 0.01).Room(0.35f, 0.2f);
    }

    /// <summary>A breaker throws with a clunk, and the hum of the floodlights sinks away.</summary>
    static Signal LightsOff()
    {
        var hum = Saw(1.6f, Fall(120, 45, 0.5f)).LowPass(900).Add(Sine(1.6f, Fall(240, 90, 0.5f)), gain: 0.4f);
        return Clack(260, 55)
            .Add(Thud(80, 0.05f, 55), gain: 0.8f)
            .Add(hum.Decay(0.35f).Gain(0.35f), 0.02)
            .Add(Tick(3000, 56, 0.01f), 0.15, 0.3f)
            .Room(0.9f, 0.35f);
    }

    /// <summary>A steel door on a motor: the clutch engages, it grinds along its rail and slams home.</summary>
    static Signal DoorSliding()
    {
        const float Seconds = 1.4f;
        var motor = Motor(Seconds, Through((0, 70), (0.2f, 95), (Seconds, 90)), 57).Fade(0.08f, 0.1f);
        var rail = Rumble(Seconds, 420, 57)
            .Gain(0.5f)
            .Add(Scrape(Seconds, 1400, 800, 57), gain: 0.25f)
            .Fade(0.1f, 0.1f);
        return Clack(340, 58)
            .Add(motor.Gain(0.5f) + rail, 0.05)
            .Add(Clang(150, 0.12f, 59).Add(Thud(65, 0.06f, 59)), Seconds)
            .Room(0.9f, 0.3f);
    }

    /// <summary>The goal horn from the rink upstairs, still wired to the tunnel's speakers.</summary>
    static Signal GoalHorn() =>
        Brass("c3+g3+c4+e4:14", 0.1f)
            .Add(Noise(1.4f, 60).BandPass(900, 2).Fade(0.05f, 0.3f), gain: 0.1f)
            .Drive(1.8f)
            .Room(1.2f, 0.35f);
}
