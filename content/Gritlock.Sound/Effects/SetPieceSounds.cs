using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// The little scenes on the way to each bounty: the gang calling out the hunters, the courier's table, the way in over
/// the fence, the glider on the roof, and the cars racing in.
/// </summary>
public sealed class SetPieceSounds : Recipe
{
    const string Environment = "audio/effects/environment/";
    const string Parts = "audio/effects/parts/";
    const string Courier = "audio/voices/stashcourier/";

    static readonly Speaker Hoodlum = new(128, 0.98f) { Rasp = 0.5f, SyllablesPerSecond = 5.8f };
    static readonly Speaker Lookout = new(170, 1.06f) { Rasp = 0.25f, SyllablesPerSecond = 6.4f };
    static readonly Speaker Skater = new(142, 1.02f) { Rasp = 0.2f, SyllablesPerSecond = 6.6f };
    static readonly Speaker Pilot = new(96, 0.92f)
    {
        Rasp = 0.55f,
        Breath = 0.12f,
        SyllablesPerSecond = 4,
    };

    /// <summary>The courier of the first area, who has already said his farewells elsewhere.</summary>
    static readonly Speaker Runner = new(165, 1.08f) { Rasp = 0.25f, SyllablesPerSecond = 6.4f };

    public override void Bake(Output output)
    {
        // The whistle calls the gang out; the threat follows while the hunters look for where it came from.
        output.Effect(Environment + "Whistle", Whistle(), Loudness.Voice - 2);
        output.Line(
            Parts + "g/GonnaPay",
            Hoodlum.Say("Hey, hunters! Now you are gonna pay!", Mood.Shout, 2.4f).Room(1.1f, 0.3f).Fit(2.9f)
        );
        output.Effect(
            Parts + "hood/HoodlumDogs",
            FighterSounds
                .Bark(6)
                .Add(FighterSounds.Bark(7), 0.24)
                .Add(FighterSounds.Growl(0.5f, 8), 0.45, 0.5f)
                .Add(FighterSounds.Bark(9), 0.95)
                .Add(Hoodlum.Say("Get them!", Mood.Shout, 0.6f).Normalize(), 0.35, 0.6f),
            Loudness.Voice - 3
        );
        output.Line(Environment + "WatchOut", Skater.Say("Watch out! Hunters on the rink!", Mood.Shout, 1.8f));
        output.Line(Parts + "r/RorirozudovFoe1", Skater.Say("Lace up, hunter. You are on ice now.", Delivery.Taunt));

        // The courier's table: the lookout warns, the courier flips it and runs.
        output.Line(
            Courier + "HoodlumShotgun",
            Lookout.Say("Anyone touches the stash meets my shotgun.", Mood.Talk, 2)
        );
        output.Line(Courier + "Intro", Runner.Say("Hunters! Run!", Mood.Shout, 1.1f));
        output.Effect(Environment + "TableRollOver", TableFlip(), Loudness.Impact + 2);

        output.Effect(Parts + "f/FenceClimb", FenceClimb(), Loudness.Impact - 2);
        output.Effect(Environment + "LadderSlide", LadderSlide(), Loudness.Impact - 3);

        output.Effect(Parts + "g/GliderPlane", Glider(), Loudness.Impact);
        output.Effect(Parts + "door/DoorSlideOpen", CanopySlide(), Loudness.Impact - 2);
        output.Line(Environment + "SnakePlissken", Pilot.Say("Took your time. Here, catch.", Delivery.Mutter, 1.5f));

        var cars = new Shelf(output, "effects/effects", Loudness.Impact + 3);
        cars.Put("CarHit", CarHit());
        cars.Put("CarSlide1", Skid(1.3f, 1180, 1));
        cars.Put("CarSlide2", Skid(1.1f, 1420, 2), -2);
    }

    /// <summary>Two fingers in the mouth: a rising shriek, a dip, and a longer one.</summary>
    static Signal Whistle()
    {
        var tune = Through((0, 1900), (0.12f, 2900), (0.3f, 2750), (0.38f, 2200), (0.48f, 3100), (0.85f, 2500));
        return Sine(0.9f, tune * Wobble(7, 0.006f))
            .Add(Noise(0.9f, 3).BandPass(tune, 8), gain: 0.35f)
            .Shape(Through((0, 0), (0.05f, 1), (0.33f, 0.9f), (0.38f, 0.2f), (0.45f, 1), (0.75f, 0.8f), (0.9f, 0)))
            .Room(1.4f, 0.35f);
    }

    /// <summary>The legs scrape, the top crashes down, and the bottles on it roll off and break.</summary>
    static Signal TableFlip() =>
        Scrape(0.25f, 600, 1200, 4)
            .Gain(0.6f)
            .Add(Knock(140, 4).Add(Thud(70, 0.05f, 4)), 0.2)
            .Add(Knock(190, 5), 0.32, 0.5f)
            .Add(Shatter(0.4f, 6), 0.3, 0.5f)
            .Add(Bounce(Clang(1900, 0.04f, 7), 0.12f, 3), 0.4, 0.25f)
            .Room(0.6f, 0.2f);

    /// <summary>Hands and boots on chain-link, a grab at a time, then the drop on the far side.</summary>
    static Signal FenceClimb()
    {
        var climb = new Signal(1.4f);
        for (int i = 0; i < 5; i++)
            climb.Add(
                Scatter(0.3f, 12, 20 + i, (pitch, take) => Clang(2600 * pitch, 0.008f, take))
                    .Add(Thud(150, 0.01f, 20 + i), gain: 0.4f),
                i * 0.19,
                0.8f - 0.1f * (i % 2)
            );
        return climb.Add(Thud(85, 0.03f, 30).Add(Rustle(0.15f, 30), gain: 0.4f), 1.05);
    }

    /// <summary>Gloves hissing down the rails, and the boots hitting the floor.</summary>
    static Signal LadderSlide() =>
        Squeal(0.7f, Glide(620, 880, 0.7f), 40)
            .Gain(0.5f)
            .Add(Hiss(0.7f, 3800, 40), gain: 0.4f)
            .Add(Thud(95, 0.03f, 40).Add(Clang(520, 0.03f, 40), gain: 0.4f), 0.72);

    /// <summary>Air over the wings, the wheels kissing the roof, and the long rumble to a stop.</summary>
    static Signal Glider()
    {
        const float Seconds = 3.2f;
        var air = Noise(Seconds, 50)
            .BandPass(Through((0, 500), (1, 1300), (Seconds, 400)), 0.9f)
            .Shape(Through((0, 0), (0.8f, 1), (1.6f, 0.6f), (Seconds, 0)));
        var wheels = Rumble(2, Glide(260, 90, 2), 51).Fade(0.02f, 0.8f);
        var chirp = Squeal(0.18f, 900, 52).Add(Squeal(0.15f, 820, 53), 0.25, 0.7f);
        return air.Add(chirp, 1.1, 0.5f).Add(wheels, 1.1, 0.8f).Add(Scrape(1.4f, 800, 300, 54), 1.5, 0.3f);
    }

    static Signal CanopySlide() =>
        Clack(1200, 60).Add(Scrape(0.45f, 1400, 2100, 60), 0.02, 0.5f).Add(Clack(900, 61), 0.5, 0.8f);

    /// <summary>A body off the bonnet: the crunch of the panel and the thump of the man.</summary>
    static Signal CarHit() =>
        Clang(240, 0.04f, 70)
            .Add(Flesh(1, 70), gain: 0.9f)
            .Add(Thud(70, 0.04f, 71))
            .Add(Scrap(0.35f, 1600, 72), 0.02, 0.3f)
            .Room(0.4f, 0.2f);

    /// <summary>Locked wheels on wet tarmac, slowing to a stop.</summary>
    static Signal Skid(float seconds, float hertz, int seed) =>
        Saws(seconds, Glide(hertz, hertz * 0.68f, seconds) * Wobble(19 + seed * 4, 0.02f), 3, 50, seed)
            .BandPass(hertz * 1.25f, 3)
            .Add(Noise(seconds, seed).BandPass(Glide(1600, 500, seconds), 0.8f), gain: 0.6f)
            .Add(Splash(seconds * 0.7f, seed), gain: 0.15f)
            .Fade(0.04f, seconds * 0.5f);
}
