/*
 * Bakes one sheet of breakable props for each of four areas, then a single sheet for a hanging
 * barrel. Bake draws an area's five whole crates or barrels first, then makes their damaged,
 * failing and ruined frames from those with Shot, Failing and Stump, so a change to a whole
 * drawing runs through all nine of its frames. The drawing methods start from Blank, where y 0 is
 * the floor and negative y is above it, and later strokes cover earlier ones.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Each area's crates and barrels, nine frames to a type: five stages of damage, three more of the last, and what is
/// left. The origin is on the floor under the middle.
/// </summary>
public sealed class CrateSheets : Recipe
{
    const int Height = 23;

    public override void Bake(Output output)
    {
        Ramp[] gangColors = [Violet, Teal, Rust, Wine];

        // Each area's breakable wooden box: the punks' slatted crate, the skaters' kit trunk, the bikers' bottle crate.
        Func<Canvas>[] woodenBoxes = [Wooden, KitTrunk, BottleCrate, Wooden];
        foreach (var (area, paint) in gangColors.Index())
        {
            var sheet = new Sheet();
            // A type's index sets its nine frame numbers, its damage seed and whether it burns, so
            // moving an entry changes all three. Type 3, for instance, owns frames 27 to 35.
            Canvas[] types =
            [
                woodenBoxes[area](),
                Composite(paint),
                Barrels(Gold, flame: true),
                Barrels(Red, flame: false),
                Metal(),
            ];
            foreach (var (type, whole) in types.Index())
            {
                bool burns = type is 2 or 3;
                // Stages 0 to 3 take damage 0, 0.25, 0.5 and 0.75. Each starts again from the
                // whole drawing, but the type as seed repeats the same dice, so earlier holes stay
                // put and new ones join them. The outline comes last so that it follows the bitten
                // edge.
                sheet.Add(9 * type, 4, stage => whole.Shot(stage / 4f, type).Outlined());
                sheet.Add(9 * type + 4, 4, i => Failing(whole.Shot(1, type).Outlined(), i, burns));
                sheet.Add(9 * type + 8, whole.Stump(6, type).Outlined());
            }
            sheet.Add(45, Barrier().Outlined()).Add(46, 2, i => Barrier().Outlined().Gleaming(0.3f + 0.35f * i));
            sheet.Add(48, Canisters().Outlined()).Add(49, Canisters().Stump(5).Outlined());
            sheet
                .Tumbling(50, 55, paint[2], 16, 8)
                .Tumbling(56, 61, Leather[3], 9, 4)
                .Tumbling(62, 67, Steel[3], 13, 5);
            sheet.Save(output, $"LevelObjects/Crates/CratesArea{area + 1}");
        }
        HangingBarrel().Save(output, "LevelObjects/Crates/HangingBarrel1");
    }

    // The box that stops a hunter reaches a little beyond the picture, so that he never stands inside it.
    static Canvas Blank() => new(60, 60, 30, 56);

    /// <summary>
    /// The two fires sit near the tops of the two barrels, which stand at x -8 and 8. Smoke is
    /// sampled at the middle of each quarter, 0.125 to 0.875, so no frame shows the very start or
    /// end of the puff.
    /// </summary>
    static Canvas Failing(Canvas crate, int frame, bool burns) =>
        burns
            ? Stack(
                crate,
                Blaze.Fire(12, 18, frame / 4f).Moved(-6, -20),
                Blaze.Fire(10, 12, frame / 4f, 2).Moved(7, -20)
            )
            : Stack(crate, Spray(Smoke, (frame + 0.5f) / 4, 6, 0, 30, 3).Moved(8, -14));

    static Canvas Wooden()
    {
        var canvas = Blank();
        // Slats start at -23, -18, -13, -8 and -3; Math.Min cuts the last to 3 rows so that it
        // ends on the floor.
        for (int y = -Height; y < 0; y += 5)
            canvas.Slab(-16, y, 32, Math.Min(5, -y), Wood[2]);
        // Noise stretched along x makes the darker grain run lengthwise. It goes on before the
        // brace, posts and rails, so they stay plain, and the posts then cover the ends of the
        // brace.
        return canvas
            .Shift(canvas.All.Where((x, y) => Noise.Smooth(x / 6f, y * 1.5f) > 0.78f), -1)
            .Solid(Capsule(V(-12, -4), V(12, -19), 1.9f, 1.9f), Wood[3])
            .Panel(-16, -Height, 5, Height, Wood[3])
            .Panel(11, -Height, 5, Height, Wood[3])
            .Slab(-16, -Height, 32, 3, Wood[3])
            .Slab(-16, -3, 32, 3, Wood[2]);
    }

    /// <summary>
    /// A hockey team's kit trunk, left on the platform: boards under a painted lid, two leather straps with steel
    /// buckles, steel corners, and crossed sticks stencilled on its side.
    /// </summary>
    static Canvas KitTrunk()
    {
        var canvas = Blank();
        for (int y = -19; y < 0; y += 6)
            canvas.Slab(-16, y, 32, Math.Min(6, -y), Wood[1]);
        canvas.Shift(canvas.All.Where((x, y) => Noise.Smooth(x / 5f, y * 1.2f, seed: 3) > 0.8f), -1);
        canvas.Line(V(-8, -4), V(2, -15), Bone[2]).Line(V(-7, -4), V(3, -15), Bone[2]);
        canvas.Line(V(8, -4), V(-2, -15), Bone[2]).Line(V(7, -4), V(-3, -15), Bone[2]);
        canvas.Rect(-9, -5, 4, 2, Bone[2]).Rect(6, -5, 4, 2, Bone[2]);
        canvas.Solid(RoundBox(-17, -Height, 34, 5, 2), Teal[2], depth: 2).Rect(-15, -Height + 1, 30, 1, Teal[3]);
        foreach (int strap in (ReadOnlySpan<int>)[-12, 9])
        {
            canvas.Solid(Box(strap, -Height + 1, 3, Height - 1), Leather[2]);
            canvas.Solid(Box(strap - 1, -12, 5, 4) - Box(strap, -11, 3, 2), Steel[3]);
        }
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            canvas.Solid(Box(side < 0 ? -16 : 13, -4, 3, 4) | Box(side < 0 ? -16 : 13, -18, 3, 3), Steel[2]);
        return canvas;
    }

    /// <summary>
    /// A bikers' crate of beer: a low open box of rough boards with rope handles, and the necks and caps of amber
    /// bottles standing out of it in two rows.
    /// </summary>
    static Canvas BottleCrate()
    {
        var canvas = Blank();
        for (int x = -14; x <= 12; x += 4)
        {
            // 1 sets a bottle one row lower and a shade brighter. Division drops toward zero, so x
            // -14 gives 0, -10 gives 1, and both middle bottles, -2 and 2, give 1.
            int back = x / 4 % 2 == 0 ? 1 : 0;
            canvas.Cylinder(Box(x - 1, -21 + back, 3, 8), Gold[1 + back]);
            canvas.Rect(x - 1, -Height + back, 3, 2, x % 8 == 2 ? Red[2] : Steel[3]);
        }
        for (int y = -15; y < 0; y += 5)
            canvas.Slab(-16, y, 32, Math.Min(5, -y), Wood[2]);
        // The bound on y keeps the grain off the bottle necks above the boards.
        canvas.Shift(canvas.All.Where((x, y) => y > -15 && Noise.Smooth(x / 4f, y * 2f, seed: 5) > 0.74f), -1);
        canvas.Panel(-16, -15, 4, 15, Wood[3]).Panel(12, -15, 4, 15, Wood[3]);
        canvas.Slab(-16, -15, 32, 2, Wood[3]);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            canvas.Flat(Oval(side * 8, -10, 3, 1.6f) - Oval(side * 8, -10, 1.8f, 0.6f), Bone[1]);
        canvas.Flat(Polygon(0, -12, 3, -8.5f, 0, -5, -3, -8.5f), Red[2]).Rect(0, -9, 1, 1, Gold[3]);
        return canvas;
    }

    /// <summary>A roadie's flight case.</summary>
    static Canvas Composite(Ramp paint)
    {
        var canvas = Blank()
            .Solid(Box(-16, -Height, 32, Height), paint[2], depth: 2)
            .Slab(-16, -16, 32, 2, Steel[3])
            .Slab(-16, -Height, 32, 2, Steel[3])
            .Slab(-16, -2, 32, 2, Steel[2])
            .Rect(-5, -11, 10, 6, paint[0])
            .Rect(-4, -8, 8, 1, Steel[4]);
        foreach (int side in (int[])[-1, 1])
        {
            canvas.Slab(side * 10 - 2, -18, 4, 6, Steel[3]).Rect(side * 15 - 1, -Height, 2, Height, Steel[2]);
            canvas.Ball(V(side * 14, -21), 2.4f, Steel[3]).Ball(V(side * 14, -2.5f), 2.4f, Steel[2]);
        }
        return canvas;
    }

    /// <summary>
    /// The right barrel gets its own outline to part it from the left one. The rows below the floor
    /// are then cleared, so that line leaves nothing under its foot when the pair is outlined as a
    /// whole.
    /// </summary>
    static Canvas Barrels(Ramp paint, bool flame) =>
        Blank().Draw(Barrel(paint, flame), -8).Draw(Barrel(paint, flame).Outline(), 8).Erase(Box(-30, 0, 60, 4));

    /// <summary>
    /// Each hoop is a light row with a dark row right under it, which reads as a raised rim. The
    /// flag changes just the label and its sign, so the hanging barrel can share this drawing.
    /// </summary>
    static Canvas Barrel(Ramp paint, bool flame) =>
        Blank()
            .Cylinder(Box(-7, -Height, 14, Height), paint[2])
            .Shift(Box(-7, -Height, 14, 1) | Box(-7, -18, 14, 1) | Box(-7, -6, 14, 1), 2)
            .Shift(Box(-7, -22, 14, 1) | Box(-7, -17, 14, 1) | Box(-7, -5, 14, 1) | Box(-7, -1, 14, 1), -1)
            .Flat(Polygon(0.5f, -17, 5.5f, -11.5f, 0.5f, -6, -4.5f, -11.5f), flame ? Leather[1] : Gold[3])
            .Stamp(flame ? ".#. .## ### ### .#." : ".#. .#. .#. ... .#.", -1, -14, _ => flame ? Flame[2] : Leather[0]);

    /// <summary>
    /// Ridges repeat every four columns. Adding 12 keeps x above zero, since C# remainders take the
    /// sign of the dividend: x -11 gives 1 and a light column, x -8 gives 0 and a dark one.
    /// </summary>
    static Canvas Metal() =>
        Blank()
            .Panel(-16, -Height, 32, Height, Steel[2])
            .Paint(
                Box(-11, -18, 22, 10),
                (x, _) =>
                    Steel[
                        (x + 12) % 4 == 0 ? 1
                        : (x + 12) % 4 == 1 ? 3
                        : 2
                    ]
            )
            .HazardStripes(Box(-15, -6, 30, 3))
            .Slab(-16, -Height, 32, 3, Steel[3]);

    /// <summary>A concrete road block.</summary>
    static Canvas Barrier() =>
        Blank()
            .Solid(Polygon(-14, -Height, 14, -Height, 15, -9, 18, -5, 18, 0, -18, 0, -18, -5, -15, -9), Silver[2], 2)
            .Paint(Box(-13, -19, 27, 6), (x, y) => ((x - y) & 7) < 4 ? Bone[3] : Red[2])
            .Shift(Box(-18, -6, 36, 6), -1)
            .Shift(Box(-18, -24, 36, 24).Where((x, y) => Noise.At(x, y) > 0.93f), -1)
            .Erase(Box(-11, -2, 5, 2) | Box(6, -2, 5, 2));

    /// <summary>Gas bottles, which go up at a touch.</summary>
    static Canvas Canisters()
    {
        var canvas = Blank();
        // Bottles nine wide at -9, 0 and 9 touch without overlapping, so together they fill the 27
        // columns that the stripes cross.
        for (int x = -9; x <= 9; x += 9)
            canvas.Slab(x - 2, -Height, 4, 4, Gold[3]).Cylinder(RoundBox(x - 4, -20, 9, 20, 3), Red[3]);
        return canvas.HazardStripes(Box(-13, -11, 27, 3));
    }

    // The barrel hangs 15 to 47 under its origin, from a padlocked rope.
    static Sheet HangingBarrel()
    {
        var barrel = Barrel(Red, flame: false).Outlined();
        var padlock = Canvas
            .Around(8)
            .Flat(Disc(V(0, -2), 3) - Disc(V(0, -2), 1.8f), Steel[3])
            .Slab(-3, -1, 6, 5, Gold[3])
            .Outlined();
        static Canvas Rope(int length, int swing) =>
            Canvas.Around(30).Line(V(0, 0), V(swing, length), Wood[3]).Trimmed();
        static Canvas Bracket() => Dot(Steel[2], 14, 17).Erase(Box(0, 3, 6, 14) | Box(8, 3, 6, 14)).Outlined();
        // The first three frames shift the rope's end and the barrel by the same -1, 0 or 1, so
        // they stay joined: with its foot at 46 the barrel's top is at 23, just within the rope's
        // 24. In the last four the loose rope's end goes to 0, 1, -1 and -3.
        return new Sheet()
            .Add(0, 3, i => Stack(Rope(24, i - 1), barrel.Moved(i - 1, 46)))
            .Add(3, Stack(Bracket(), padlock.Moved(7, 14)))
            .Add(6, Bracket())
            .Add(7, barrel.Moved(0, 40))
            .Add(8, 4, i => padlock.Turned(90 * i).Trimmed())
            .Add(12, 4, i => Rope(10 - i % 3, i == 0 ? 0 : 3 - 2 * i).Moved(-5, 0));
    }
}
