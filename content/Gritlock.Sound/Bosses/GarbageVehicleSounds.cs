using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The gang's armoured garbage truck: its diesel, its roof gun, the barrels it drops and its end.</summary>
public sealed class GarbageVehicleSounds : Recipe
{
    /// <summary>The driver, heard through the cab's grille.</summary>
    static readonly Speaker Driver = new(104, 0.96f)
    {
        Rasp = 0.45f,
        Breath = 0.1f,
        SyllablesPerSecond = 4.6f,
    };

    public override void Bake(Output output)
    {
        var truck = new Shelf(output, "enemies/enemies", Loudness.Gun - 2);
        truck.Loop("GarbageVehicle", Diesel(3).Seam(0.4f), -6);
        truck.Put("GarbageDamage", Dent(71));
        truck.Put("GarbageCrash", Crash(), 5);
        truck.Put("OilBarrel", Barrel(), -3);
        truck.Automatic(
            "EnemyM2Loop",
            "EnemyM2End",
            Gunfire.Shot(0.75f, 62).Add(Thud(60, 0.05f, 62), gain: 0.4f),
            9,
            2
        );
        output.Line(
            "audio/enemies/enemies/GarbageVehicleVoice",
            Driver
                .Say("Trash day, hunter. You're on the curb.", Delivery.Taunt, 2.4f)
                .HighPass(300)
                .LowPass(3400)
                .Drive(1.8f)
        );
    }

    /// <summary>A big diesel at a heavy idle, its cylinders thumping under a rattle of loose panels.</summary>
    static Signal Diesel(float seconds) =>
        Exhaust(seconds, Wobble(0.5f, 0.03f) * 31, 72)
            .Add(Motor(seconds, Wobble(0.5f, 0.03f) * 62, 72), gain: 0.25f)
            .Add(Crackle(seconds, 40, 73).BandPass(2100, 1.2f).Normalize(), gain: 0.06f)
            .LowPass(2400);

    /// <summary>A round on the armour: a bang, the ring of the plate and grit falling off it.</summary>
    static Signal Dent(int seed) =>
        Tick(2600, seed, 0.005f)
            .Add(Clang(180, 0.09f, seed), gain: 0.8f)
            .Add(Thud(90, 0.03f, seed), gain: 0.7f)
            .Add(Rubble(0.3f, 2500, seed), 0.02, 0.3f)
            .Room(0.5f, 0.25f);

    /// <summary>It rolls, bursts and comes down: blast, torn steel, glass, and the scrap settling.</summary>
    static Signal Crash() =>
        Explosion(0.9f, 74)
            .Add(Scrap(1.3f, 260, 74), 0.08, 0.6f)
            .Add(Shatter(0.6f, 75), 0.12, 0.35f)
            .Add(Clang(120, 0.3f, 76).Add(Thud(55, 0.1f, 76)), 0.5, 0.7f)
            .Add(Bounce(Clang(340, 0.05f, 77), 0.25f, 4), 0.9, 0.3f)
            .Fade(0, 0.4f);

    /// <summary>A steel drum dropped off the back: the boom of its hollow body, and a slosh as it rolls.</summary>
    static Signal Barrel() =>
        Thud(75, 0.05f, 78)
            .Add(Clang(150, 0.14f, 78), gain: 0.7f)
            .Add(Bounce(Knock(200, 79), 0.18f, 2), 0.1, 0.4f)
            .Add(Noise(0.5f, 79).BandPass(Glide(500, 300, 0.5f), 2).Fade(0.1f, 0.3f), 0.12, 0.25f)
            .Room(0.6f, 0.3f);
}
