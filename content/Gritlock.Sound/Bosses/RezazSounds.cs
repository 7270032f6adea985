using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// Rezaz, who drives the gang's rig down the freeway: his shouting from the cab and, once it is gone, over his saw;
/// Rura working the vortex cannon on the bed; the rig, the cannon, the saw and the traffic he bullies off the road.
/// </summary>
public sealed class RezazSounds : Recipe
{
    const string Voice = "audio/voices/enemyrezaz/";

    /// <summary>Forty years of diesel and shouting at other drivers.</summary>
    static readonly Speaker Rezaz = new(88, 0.9f)
    {
        Rasp = 0.5f,
        Breath = 0.07f,
        SyllablesPerSecond = 4.8f,
    };

    /// <summary>The gunner: wiry, quick, pitched to carry over the engine.</summary>
    static readonly Speaker Rura = new(212, 1.15f)
    {
        Rasp = 0.22f,
        Breath = 0.1f,
        SyllablesPerSecond = 6.2f,
    };

    /// <summary>Leaning on the horn with his whole voice.</summary>
    static readonly Mood Rage = new(1.4f, 0.3f, 1.05f, 0.7f);

    static readonly string[] RoadRage =
    [
        "Get off my road!",
        "Learn to drive!",
        "Move it or lose it!",
        "Pull over, sunday driver!",
        "Use your mirrors!",
        "My lane. All of them.",
        "Out of the way!",
        "Who gave you a licence?",
    ];

    static readonly string[] Artillery = ["Boys, drop it on them!", "Fire mission. Now!", "Rain on them!"];

    static readonly string[] Fire = ["Eat this!", "Light them up!", "Say goodnight!"];

    static readonly string[] Reload = ["Rura, reload!", "Load it, Rura!", "More shells, Rura!"];

    static readonly string[] LastLines =
    [
        "Still standing? Not for long.",
        "I will cut you down to size.",
        "Nobody takes my road.",
    ];

    // He swings the saw without a bubble: grunts, not sentences.
    static readonly string[] Swings = ["Hah!", "Timber!", "Rrah!", "Hyah!", "Split!"];

    public override void Bake(Output output)
    {
        // Each fitted line stops a fifth of a second short of its cue.
        output.Line(
            Voice + "Intro",
            Cab(Rezaz.Say("End of the road, hunter. This whole freeway is mine.", Rage, 4.8f))
        );
        output.Line(Voice + "Intro2", Cab(Rezaz.Say("Rura! Open fire!", Mood.Shout, 1.9f)));

        // On the road to the foundry he looks the hunters over from between his two gunmen, and is gone.
        output.Line(Voice + "IntroB1", Rezaz.Say("So you are the ones who wrecked my freeway.", Rage, 2.9f));
        output.Line(Voice + "IntroB2", Rezaz.Say("Then catch me first, hunter!", Mood.Shout, 1.8f));
        output.Line(Voice + "IntroB3", Rezaz.Say("Enjoy the ride, hunters!", Rage, 1.5f));
        output.Line(Voice + "CabinDestroyed", Rezaz.Say("My cab! Fine. I will carve you myself.", Rage, 3.7f));
        output.Line(Voice + "VortexDestroyed", Cab(Rezaz.Say("My cannon! You will pay for that!", Rage, 2.2f)));
        output.Line(Voice + "RuraReload1", Rura.Say("Reloading!", Mood.Shout, 1.05f));
        output.Line(Voice + "RuraReload2", Rura.Say("Hot barrel, hold on!", Mood.Shout, 1.1f));

        output.Line(
            Voice + "Dying",
            Rezaz
                .Say("a", Mood.Pain with { Pitch = 1.6f }, 1.1f)
                .Add(Rezaz.Say("o", Mood.Pain with { Pitch = 1.1f, Syllable = "o" }, 0.9f), 0.9)
                .Echo(0.18f, 0.3f)
        );
        for (int n = 1; n <= 3; n++)
        {
            var pain = Mood.Pain with { Pitch = 1.3f + 0.1f * n, Syllable = "aou"[n - 1].ToString() };
            output.Line($"{Voice}Hurt{n}", Rezaz.Say("agh", pain, 0.28f + 0.05f * n));
        }

        output.Lines(Voice + "RoadRage", Rezaz, Rage, RoadRage, through: Cab);
        output.Lines(Voice + "Artillery", Rezaz, Mood.Shout, Artillery, through: Cab);
        output.Lines(Voice + "Fire", Rezaz, Rage, Fire, through: Cab);
        output.Lines(Voice + "Reload", Rezaz, Mood.Shout, Reload, through: Cab);
        output.Lines(Voice + "LastLines", Rezaz, Delivery.Taunt, LastLines);
        foreach (var (i, words) in Swings.Index())
            output.Line($"{Voice}Attack{i + 1}", Rezaz.Say(words, Mood.Shout with { Pace = 0.7f }, 0.32f + 0.06f * i));

        var rig = new Shelf(output, "enemies/rezazroadrage", Loudness.Impact + 1);
        rig.Put("BlasterRezaz", Blaster(), 4);
        rig.Put("ChainsawKickstart", Kickstart().Fit(1.55f));
        rig.Put("ChainsawAttack", SawBite());
        rig.Loop("ChainsawIdle", GangVehicles.Chain(1.2f, Wobble(2.5f, 0.08f) * 58).LowPass(2400).Seam(0.15f), -4);
        rig.Put("VortexAppear", CannonRising());
        rig.Put("VortexFire", VortexShot().Fit(2.1f), 3);
        rig.Put("VortexReload", CannonReload());
        rig.Put("Horn", AirHorn(1.1f, 1));
        rig.Put("CarBounce", CarHit());
        rig.Put("CarSwoosh", PassingCar(), -2);
        rig.Put("CarHorns", Honking(), -1);
        rig.Put("RezazTruckStart", TruckStart(), 2);

        var saw = rig with { Folder = "enemies/enemies" };
        saw.Put(
            "chainsaw_start",
            GangVehicles.Chain(0.55f, Through((0, 58), (0.4f, 195), (0.55f, 190))).Fade(0.01f, 0.02f)
        );

        output.Loop("audio/effects/effects/RezazEngines", Diesel(), Loudness.Impact - 3);
        output.Effect("audio/effects/effects/Explosion_Cart", CartBlast(), Loudness.Blast);
    }

    /// <summary>Shouted out of a cab window over a diesel: the low end lost in the engine, the rest slapped back.</summary>
    static Signal Cab(Signal speech) => speech.HighPass(160).Bell(1300, 3, 1).Drive(1.6f).Echo(0.06f, 0.15f);

    /// <summary>A sawn-off cannon of a handgun: a crack and a deep shove, with a singing after-ring in the barrel.</summary>
    static Signal Blaster() =>
        Gunfire
            .Shot(0.8f, 61)
            .Add(Sine(0.35f, Fall(1800, 420, 0.05f)).Decay(0.06f), 0.004, 0.35f)
            .Add(Clang(2300, 0.02f, 61), 0.01, 0.15f);

    /// <summary>Two hard pulls on the cord, a cough, and the saw catches and settles into its idle.</summary>
    static Signal Kickstart()
    {
        var kick = new Signal(1.6f);
        foreach (var (i, at) in ((float[])[0.02f, 0.5f]).Index())
        {
            var pull = Noise(0.22f, 62 + i)
                .BandPass(Glide(700, 2600, 0.22f), 3)
                .Shape(Through((0, 0), (0.05f, 1), (0.22f, 0)))
                .Add(Motor(0.22f, Glide(40, 110, 0.22f), 62 + i), gain: 0.5f);
            kick.Add(pull, at).Add(Clack(900 + 120 * i, 62 + i), at + 0.2, 0.5f);
        }
        var cough = GangVehicles.Chain(0.18f, Glide(40, 75, 0.15f)).Fade(0.01f, 0.1f);
        var caught = GangVehicles
            .Chain(0.7f, Through((0, 50), (0.15f, 160), (0.4f, 70), (0.7f, 58)))
            .LowPass(2600)
            .Fade(0.02f, 0.12f);
        return kick.Add(cough, 0.28, 0.6f).Add(cough, 0.78, 0.7f).Add(caught, 0.88, 0.9f);
    }

    /// <summary>The throttle goes down, the chain screams, and it bites into metal.</summary>
    static Signal SawBite()
    {
        const float Seconds = 0.95f;
        var revs = Through((0, 70), (0.12f, 230), (0.75f, 215), (Seconds, 120));
        return GangVehicles
            .Chain(Seconds, revs)
            .Add(Scrape(0.55f, 3400, 2200, 63), 0.18, 0.5f)
            .Add(Clang(640, 0.03f, 63), 0.18, 0.3f)
            .Fade(0.01f, 0.25f);
    }

    /// <summary>The container's roof slides back, the rams push the cannon up, and it locks with a bang.</summary>
    static Signal CannonRising() =>
        Scrape(0.5f, 900, 500, 64)
            .Gain(0.5f)
            .Add(Hiss(1.1f, Glide(1800, 3200, 1.1f), 64), 0.2, 0.3f)
            .Add(Motor(1.0f, Glide(70, 130, 1), 64).Fade(0.1f, 0.2f), 0.25, 0.6f)
            .Add(Clang(240, 0.08f, 64).Add(Thud(80, 0.04f, 64)), 1.3)
            .Room(0.5f, 0.2f);

    /// <summary>
    /// The coil charges for a second and seven tenths, rising as it fills, then lets go in one blast and a falling
    /// howl that is gone by the time the beam is.
    /// </summary>
    static Signal VortexShot()
    {
        const float Charge = 1.7f;
        var whine = Saws(Charge, Through((0, 110), (Charge, 880)) * Wobble(9, 0.02f), 3, 20, 65)
            .BandPass(Through((0, 400), (Charge, 3200)), 1.4f)
            .Shape(Through((0, 0), (Charge * 0.8f, 0.7f), (Charge, 1)))
            .Add(Arc(Charge, 65).Shape(Through((0, 0), (Charge, 0.8f))), gain: 0.3f);
        var blast = Explosion(0.4f, 65)
            .Add(Sine(0.45f, Fall(880, 60, 0.08f)).Decay(0.1f), gain: 0.8f)
            .Add(Noise(0.4f, 66).BandPass(Glide(3000, 600, 0.4f), 2).Decay(0.08f), gain: 0.6f);
        return whine.Normalize(-1).Add(blast.Normalize(-3), Charge);
    }

    /// <summary>The spent shell clanks out, a fresh one is rammed home, and the coil hums back up.</summary>
    static Signal CannonReload() =>
        Clang(520, 0.05f, 67)
            .Add(Bounce(Clang(760, 0.02f, 68), 0.11f, 2), 0.12, 0.4f)
            .Add(Thud(95, 0.03f, 67).Add(Clack(620, 67)), 0.42)
            .Add(Sine(0.5f, Glide(90, 300, 0.5f)).Fade(0.1f, 0.2f), 0.5, 0.3f)
            .Room(0.4f, 0.2f);

    /// <summary>The rig's air horn: two reeds a minor third apart, the air valve hissing as it opens.</summary>
    static Signal AirHorn(float seconds, int seed) =>
        Saws(seconds, Through((0, 150), (0.05f, 185), (seconds, 182)), 3, 12, seed)
            .Add(Saws(seconds, Through((0, 180), (0.05f, 220), (seconds, 216)), 3, 12, seed + 1), gain: 0.8f)
            .BandPass(900, 0.6f)
            .Drive(2)
            .Add(Hiss(0.1f, 2500, seed), gain: 0.2f)
            .Fade(0.03f, 0.15f)
            .Echo(0.25f, 0.2f);

    /// <summary>A car bounced off the rig's flank: the crunch of a wing, a panel shaking, glass in the road.</summary>
    static Signal CarHit() =>
        Tick(1800, 69, 0.006f)
            .Add(Thud(70, 0.05f, 69))
            .Add(Clang(190, 0.06f, 69), 0.003, 0.5f)
            .Add(Scrap(0.4f, 1900, 69), 0.02, 0.4f)
            .Add(Shatter(0.35f, 69), 0.05, 0.2f)
            .Room(0.5f, 0.2f);

    /// <summary>A car flung past: its engine rising and dropping as it goes by, and the air it drags along.</summary>
    static Signal PassingCar()
    {
        const float Seconds = 1.2f;
        var doppler = Through((0, 105), (0.45f, 98), (0.6f, 72), (Seconds, 66));
        return Exhaust(Seconds, doppler, 70)
            .LowPass(1800)
            .Shape(Through((0, 0), (0.5f, 1), (Seconds, 0)))
            .Add(Whoosh(Seconds, 1600, 70), gain: 0.7f);
    }

    /// <summary>The traffic behind leans on its horns: cheap, off-key, one over another.</summary>
    static Signal Honking()
    {
        var horns = new Signal(1.4f);
        (float Hertz, float At, float Seconds)[] cars = [(410, 0, 0.5f), (340, 0.2f, 0.7f), (470, 0.55f, 0.25f)];
        foreach (var (i, (hertz, at, seconds)) in cars.Index())
        {
            var horn = Pulse(seconds, hertz, 0.3f)
                .Add(Pulse(seconds, hertz * 1.26f, 0.3f), gain: 0.7f)
                .BandPass(hertz * 3, 0.7f)
                .Fade(0.01f, 0.05f);
            horns.Add(horn, at, 1 - 0.2f * i).Add(horn, at + seconds + 0.08f, 0.5f - 0.1f * i);
        }
        return horns.Echo(0.3f, 0.15f);
    }

    /// <summary>The rig at cruising revs: a six-cylinder's beat under the turbo's whistle and the road's roar.</summary>
    static Signal Diesel() =>
        Exhaust(2.4f, Wobble(0.8f, 0.03f) * 42, 71)
            .Add(Exhaust(2.4f, 63, 72).LowPass(500), gain: 0.5f)
            .Add(Sine(2.4f, Wobble(0.5f, 0.01f) * 3100), gain: 0.02f)
            .Add(Rumble(2.4f, 300, 71), gain: 0.5f)
            .Seam(0.3f);

    /// <summary>The rig woken from cold: the starter grinds, the engine coughs twice, catches, and is gunned.</summary>
    static Signal TruckStart()
    {
        var start = new Signal(3.4f);
        var crank = Motor(0.9f, Wobble(5.5f, 0.25f) * 180, 75).Add(Knock(120, 75), gain: 0.4f).Fade(0.02f, 0.1f);
        start.Add(crank, 0, 0.7f);
        foreach (float at in (float[])[0.45f, 0.75f])
            start.Add(Thud(70, 0.06f, (int)(at * 100)).Add(Exhaust(0.15f, 40, 76), gain: 0.6f), at, 0.8f);
        var caught = Exhaust(2.5f, Through((0, 30), (0.5f, 70), (1.2f, 95), (2.5f, 44)), 77)
            .Add(Rumble(2.5f, 320, 78), gain: 0.5f)
            .Fade(0.03f, 0.6f);
        return start.Add(caught, 0.9, 1).Room(0.5f, 0.2f);
    }

    /// <summary>A rolling cart of fuel going up beside the rig.</summary>
    static Signal CartBlast() =>
        Explosion(0.8f, 73)
            .Add(Bounce(Clang(420, 0.03f, 73), 0.18f, 3), 0.3, 0.25f)
            .Add(Rubble(1.2f, 1800, 74), 0.2, 0.3f);
}
