using Gritlock.Art.Scenery;
using Gritlock.Engine;
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The city hall's ruin through Voro's fight. Each piece lies over the square's picture where the hall has it and
/// waits, out of sight, for the fight to pass a stage: a window blown out in a gout of fire that then burns on, a
/// column split and blackened, flames that run along the portico, the clock shot out, rubble fallen on the steps.
/// A window's origin is the top left of its pane; a column's is the middle of its foot; the rest stand on their feet.
/// </summary>
public sealed class CityHallAnims : Recipe
{
    const int Hold = AnimCodes.Hold;

    /// <summary>The effect that throws out chips of stone where a piece breaks.</summary>
    const int StoneBurst = 10004;

    /// <summary>A pane as the hall's offices have them.</summary>
    const int PaneWidth = 30;
    const int PaneHeight = 40;

    /// <summary>A column of the portico: its width and the height from its foot to its capital.</summary>
    const int ColumnWidth = 16;
    const int ColumnHeight = 82;

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        var records = new Dictionary<string, object>();

        for (int seed = 0; seed < 3; seed++)
        {
            var blast = sheet.Animate(4, 4, i => Blowout(i / 4f, seed));
            var burn = sheet.Animate(6, 5, i => BurningOut(i / 6f, seed));
            records[$"cityhallwindow{seed + 1}"] = new { anim = (int[])[.. blast, .. burn] };
        }
        for (int seed = 0; seed < 3; seed++)
        {
            int split = sheet.Next;
            sheet.Add(split, Column(seed, ruin: 0)).Add(split + 1, Column(seed, ruin: 1));
            records[$"cityhallcolumn{seed + 1}"] = new { anim = (int[])[StoneBurst, 0, split, 3, split + 1, Hold] };
        }
        records["cityhallcornice"] = new { anim = sheet.Animate(6, 4, i => Cornice(i / 6f)) };
        int clock = sheet.Next;
        sheet.Add(clock, 3, i => Clock(i));
        records["cityhallclock"] = new { anim = (int[])[StoneBurst, 0, clock, 3, clock + 1, 4, clock + 2, Hold] };
        for (int seed = 0; seed < 2; seed++)
            records[$"cityhallrubble{seed + 1}"] = new { anim = sheet.Animate(6, 5, i => Rubble(i / 6f, seed)) };

        sheet.Save(output, "LevelObjects/Anims/level_1-5a");
        output.Json("Tables/Anims/level_1-5a", records);
    }

    /// <summary>The pane goes in a flash, and a ball of fire rolls out of it and up the wall.</summary>
    static Canvas Blowout(float age, int seed) =>
        Stack(
            BurningOut(age, seed),
            Blaze.Explosion(16 + 6 * age, age * 0.6f, seed + 3).Moved(PaneWidth / 2, PaneHeight / 2 - (int)(10 * age))
        );

    /// <summary>
    /// A window with nothing left in it: its frame charred, a splinter of the boards that were nailed over it, the
    /// room ablaze behind, and flames that lick out of the top and up a wall blackened by soot.
    /// </summary>
    static Canvas BurningOut(float phase, int seed)
    {
        var canvas = new Canvas(PaneWidth + 16, PaneHeight + 44, 8, 40);
        var glass = Box(0, 0, PaneWidth, PaneHeight);
        canvas
            .Flat(
                Box(-2, -40, PaneWidth + 4, 40).Where((x, y) => Noise.Smooth(x / 5f, y / 7f, seed) < 0.8f + y / 50f),
                Leather[0].Faded(0.7f)
            )
            .Rect(-2, -1, PaneWidth + 4, PaneHeight + 1, Asphalt[0]);
        Variants.Fire(canvas, glass, seed * Variants.Fires + seed % Variants.Fires);
        canvas
            .Line(V(-2, 8 + 3 * seed), V(7 + 2 * seed, 11 + 2 * seed), Leather[1])
            .Line(V(PaneWidth + 1, PaneHeight - 9), V(PaneWidth - 6, PaneHeight - 4 - seed), Leather[1])
            .Rect(PaneWidth / 2, 0, 1, PaneHeight / 3, Asphalt[0])
            .Slab(-4, PaneHeight, PaneWidth + 8, 3, Leather[1]);
        var tongues = Variants.Burn(Blaze.Fire(PaneWidth + 4, 30, phase, seed + 7), seed == 1 ? Gold : Flame);
        return canvas.Draw(tongues, PaneWidth / 2, 8);
    }

    /// <summary>Cracks that run up the shaft, soot where the fire has licked it, and, at worst, a bite out of its side.</summary>
    static Canvas Column(int seed, int ruin)
    {
        const int Half = ColumnWidth / 2;
        var canvas = new Canvas(ColumnWidth + 8, ColumnHeight + 4, Half + 4, ColumnHeight + 2);
        var shaft = Box(-Half, -ColumnHeight, ColumnWidth, ColumnHeight);
        canvas.Flat(
            shaft.Where((x, y) => Noise.Smooth(x / 3f, y / 6f, seed + 20) < 0.25f + 0.25f * ruin - y / 400f),
            Leather[0].Faded(0.65f)
        );
        var dice = new Dice(seed * 31 + 5);
        for (int crack = 0; crack < 2 + 2 * ruin; crack++)
        {
            var at = V(dice.Range(-Half + 2, Half - 2), -dice.Range(8, ColumnHeight - 10));
            float heading = dice.Range(-120f, -60f);
            for (int step = 0; step < 10 + 6 * ruin; step++)
            {
                var next = at + Toward(heading + dice.Range(-40f, 40f), 2);
                if (!shaft.Has((int)next.X, (int)next.Y))
                    break;
                canvas.Line(at, next, Leather[0]).Line(at + V(1, 0), next + V(1, 0), Sandstone[4]);
                at = next;
            }
        }
        if (ruin == 0)
            return canvas;

        // A chunk shot out of one side shows the dark portico behind, its broken faces lit by the fires.
        int side = seed % 2 == 0 ? -1 : 1;
        int height = -30 - seed * 12;
        var bite = Polygon(
            side * (Half + 1),
            height - 9,
            side * (Half - 6),
            height - 4,
            side * (Half - 4),
            height + 3,
            side * (Half + 1),
            height + 7
        );
        canvas.Flat(bite, Velvet[0]).Flat(bite.Moved(-side, 1) - bite, Sandstone[1]);
        return canvas.Draw(Particles.Chunk(Sandstone[2], 6, 4, 30 * seed, seed), side * 5, 0);
    }

    /// <summary>Flames that have caught along the top of the portico, running the length of its left wing.</summary>
    static Canvas Cornice(float phase)
    {
        var canvas = new Canvas(170, 34, 0, 30);
        canvas.Flat(Box(2, -3, 166, 3).Where((x, _) => Noise.At(x / 3, 17) < 0.7f), Leather[0].Faded(0.6f));
        // Ragged, as fire runs along a roof: tall where it has taken hold, low where it is only catching.
        for (int tongue = 0, x = 8; x < 160; tongue++)
        {
            float hold = Noise.Smooth(x / 40f, 3, 23);
            int height = 6 + (int)(22 * hold * hold) + (int)(5 * Noise.At(tongue, 24));
            int width = 10 + height / 2;
            var fire = Blaze.Fire(width, height, (phase + tongue * 0.37f) % 1, tongue + 40);
            canvas.Draw(tongue % 3 == 1 ? Variants.Burn(fire, Gold) : fire, x, 0);
            x += width / 2 + 4 + (int)(8 * Noise.At(tongue, 25));
        }
        return canvas;
    }

    /// <summary>The clock shot out: its glass bursts, then its face hangs dark and cracked with a hand fallen slack.</summary>
    static Canvas Clock(int step)
    {
        var canvas = Canvas.Around(16);
        if (step == 0)
            return canvas.Flat(Disc(V(0, 0), 12), Bone[4].Lit).Draw(Blaze.Sparks(14, 0.3f, 8, Gold, 4)).Trimmed();
        var face = Disc(V(0, 0), 11);
        canvas.Flat(face, Leather[1]).Flat(face.Where((x, y) => (x * 3 + y * 5 & 7) == 0), Bone[1]);
        canvas.Cracks(face, 5, seed: 9);
        canvas.Flat(Polygon(-9, -6, -2, -11, 1, -4, -5, 2), Bone[2]).Flat(Polygon(4, 3, 10, 1, 8, 7), Bone[2]);
        canvas.Line(V(0, 0), V(1, 9), Asphalt[0]).Line(V(0, 0), V(-6, 3 + step), Asphalt[0]);
        return canvas.Trimmed();
    }

    /// <summary>A heap of fallen masonry on the steps, a beam end smouldering in it.</summary>
    static Canvas Rubble(float phase, int seed)
    {
        var canvas = new Canvas(84, 40, 42, 36);
        canvas.Flat(Oval(0, 1, 38, 4), Leather[0].Faded(0.6f));
        canvas.Solid(Polygon(-34, 1, -20, -9, -6, -15, 8, -13, 22, -7, 34, 1), Sandstone[1]);
        canvas.Solid(
            Polygon(-14 + seed * 10, -11, 8 + seed * 6, -19, 10 + seed * 6, -15, -12 + seed * 10, -7),
            Wood[1]
        );
        var dice = new Dice(seed + 60);
        for (int stone = 0; stone < 16; stone++)
        {
            float spread = 32 - stone * 1.5f;
            int x = (int)dice.Range(-spread, spread);
            int lift = (int)((34 - MathF.Abs(x)) * 0.4f) - dice.Range(0, 4);
            var ramp = stone % 5 == 4 ? Concrete : Sandstone;
            var chunk = Chunk(ramp[dice.Range(2, 5)], dice.Range(7, 13), dice.Range(5, 8), dice.Range(0, 360), stone);
            canvas.Draw(chunk, x, -lift);
        }
        var embers = Variants.Burn(Blaze.Fire(14, 12, phase, seed + 50), Red);
        return canvas.Draw(embers, 9 + seed * 6, -14).Draw(Blaze.Fire(10, 9, phase, seed + 52), -18, -5);
    }
}
