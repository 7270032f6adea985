/*
 * Bakes the sounds of moving bodies in three groups: the three hunters, the steps and falls in the
 * global folder, and the skating enemies. BakeHunter runs one recipe per hunter, varied by a base
 * pitch and by a gear function that returns the extra layer for a given seed. Step, BodyFall and
 * Wheels are the shared building blocks, so a change to Step reaches hunters and enemies alike.
 * Nothing is kept between calls; the groups could be baked in another order.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Bodies on the move: steps, jumps, dashes and falls.</summary>
public sealed class Footwork : Recipe
{
    public override void Bake(Output output)
    {
        BakeHunter(output, "zevev", 85, seed => Rustle(0.11f, seed).Gain(0.2f));
        // The remainder gives five knock pitches, 900 to 1140 Hz in steps of 60: seed 135 gives
        // 900, seed 136 gives 960, and seed 140 is back at 900.
        BakeHunter(output, "didove", 135, seed => Knock(900 + seed % 5 * 60, seed).Gain(0.35f));
        // Here the clang takes one of five pitches from 380 to 480 Hz: seed 68 leaves a remainder
        // of 3 and gives 455. A faint motor follows 0.03 s later.
        BakeHunter(
            output,
            "vivudo",
            68,
            seed =>
                Clang(380 + seed % 5 * 25, 0.016f, seed)
                    .Gain(0.5f)
                    .Add(Motor(0.1f, Glide(420, 260, 0.1f), seed).Fade(0.03f, 0.05f), 0.03, 0.12f)
        );

        var global = new Shelf(output, "global", Loudness.Footstep);
        global.Takes("Step", 6, n => Step(105 + 6 * n, 40 + n));
        // Lower than the plain step, with loose metal just behind it: take 3 is 90 Hz here and 123
        // Hz above.
        global.Takes("StepArmor", 6, n => Step(78 + 4 * n, 50 + n).Add(Scrap(0.13f, 1500, 50 + n), 0.015, 0.35f), 2);
        global.Put("Duck", Rustle(0.17f, 60));
        global.Put("Cover", Rustle(0.2f, 61).Add(Thud(110, 0.018f, 61), 0.07, 0.7f), 2);
        global.Put("Slide", Scrape(0.55f, 1900, 650, 62).Add(Rumble(0.55f, 300, 62).Fade(0.03f, 0.4f), gain: 0.5f), 6);
        global.Put("DashSlide", Scrape(0.32f, 2600, 900, 63).Add(Rubble(0.3f, 3400, 63), 0.08, 0.3f), 5);
        // Crate and barrel share a plan, a thud with a second layer at 0.7, and differ mainly in
        // that layer: wood here, metal below.
        global.Put("SlideCrate", Thud(95, 0.03f, 70).Add(Knock(260, 70), gain: 0.7f), 8);
        global.Put("SlideBarrel", Thud(90, 0.025f, 71).Add(Clang(185, 0.05f, 71), gain: 0.7f), 8);
        global.Put("EnemyLanding", Step(82, 64).Add(Step(96, 65), 0.03, 0.7f).Add(Rustle(0.15f, 64), gain: 0.3f), 5);
        global.Put("EnemyBodyFall", BodyFall(78, 66), 9);
        global.Put(
            "PlayerBodyFall",
            BodyFall(62, 68).Add(Bounce(Clack(800, 68), 0.12f, 2), 0.16, 0.35f).Room(0.8f, 0.25f),
            13
        );

        var skates = new Shelf(output, "enemies/rollerblades", Loudness.Footstep + 3);
        skates.Takes("Skate", 6, n => Wheels(0.42f, 620 + 45 * n, 70 + n));
        // Shorter and higher than Skate: take 3 starts at 1130 Hz, against 755 Hz there.
        skates.Takes(
            "SkateHard",
            6,
            n => Wheels(0.3f, 950 + 60 * n, 80 + n).Add(Scrape(0.2f, 2800, 1700, n), gain: 0.6f),
            3
        );
        skates.Put("SkateJump", Wheels(0.14f, 1200, 90).Add(Whoosh(0.3f, 1300, 90), 0.06, 0.6f), 3);
        skates.Put("SkateLand", Thud(105, 0.02f, 91).Add(Clack(700, 91)).Add(Wheels(0.4f, 760, 91), 0.02, 0.6f), 5);
        skates.Put(
            "SkateTurn",
            Scrape(0.4f, 3200, 1100, 92).Add(Squeal(0.25f, Glide(1300, 950, 0.25f), 92), gain: 0.3f),
            3
        );
    }

    /// <summary>A hunter is known by the pitch of the boots and by what the gear adds to each step.</summary>
    static void BakeHunter(Output output, string name, float hertz, Func<int, Signal> gear)
    {
        // The name is used twice, for a folder and the folder inside it, as in player/zevev/zevev.
        var shelf = new Shelf(output, $"player/{name}/{name}", Loudness.Footstep);
        // The base pitch doubles as the first seed. Now the hunters' seeds lie well apart (from
        // 68, 85 and 135); two hunters with nearly the same pitch would share some.
        int seed = (int)hertz;
        // Neighbouring takes should not climb in pitch, so the take number is multiplied by 3 and
        // cut to its last digit: takes 1, 2, 3 and 4 give 3, 6, 9 and 2, or factors of 0.975,
        // 1.05, 1.125 and 0.95. As 3 and 10 have no common factor, ten takes in a row get ten
        // different pitches.
        shelf.Takes("FootStep", 10, n => Step(hertz * (0.9f + n * 3 % 10 * 0.025f), seed + n).Add(gear(seed + n)));
        shelf.Put(
            "Jump",
            Scrape(0.07f, 1400, 2400, seed).Add(gear(seed)).Add(Whoosh(0.2f, hertz * 9, seed), 0.02, 0.6f),
            3
        );
        shelf.Put("Landing", Step(hertz * 0.85f, seed).Add(Step(hertz, seed + 1), 0.025, 0.7f).Add(gear(seed + 1)), 5);
        // The gear is doubled here, so that it is still heard over the heavy thud.
        shelf.Put(
            "LandingHeavy",
            Thud(hertz * 0.7f, 0.05f, seed).Add(Rubble(0.35f, 2100, seed), gain: 0.4f).Add(gear(seed + 2) * 2),
            11
        );
        shelf.Put(
            "Dash",
            Whoosh(0.3f, hertz * 12, seed + 3).Add(Step(hertz, seed + 3), gain: 0.6f).Add(gear(seed + 3)),
            8
        );
        shelf.Put("DashAir", Whoosh(0.36f, hertz * 17, seed + 4).Add(gear(seed + 4), gain: 0.6f), 8);
        shelf.Put(
            "DashLand",
            Step(hertz * 0.8f, seed + 5).Add(Scrape(0.2f, 2100, 900, seed), gain: 0.6f).Add(gear(seed + 5)),
            6
        );
    }

    // Heel, then toe on wet grit.
    static Signal Step(float hertz, int seed) =>
        Thud(hertz, 0.011f, seed)
            .Add(Tick(hertz * 14, seed), gain: 0.5f)
            .Add(Scrape(0.06f, 3000, 1800, seed), 0.028, 0.3f);

    static Signal BodyFall(float hertz, int seed) =>
        Thud(hertz, 0.035f, seed).Add(Flesh(0.2f, seed), 0.09, 0.45f).Add(Rustle(0.28f, seed), gain: 0.3f);

    /// <summary>
    /// The wobble chops only the scrape, since the knock is added after it. At 665 Hz the scrape
    /// sinks to 465.5 Hz and the knock sits at 399 Hz.
    /// </summary>
    static Signal Wheels(float seconds, float hertz, int seed) =>
        Scrape(seconds, hertz, hertz * 0.7f, seed).Shape(Wobble(48, 0.4f)).Add(Knock(hertz * 0.6f, seed), gain: 0.5f);
}
