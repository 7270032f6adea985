/*
 * Bakes four sprite sheets, one per area, that differ only in how worn the van is and in the name
 * they are saved under. Bake calls Frames for an area, and Frames gives the canvases from the
 * drawing methods their fixed frame numbers. The numbers do not follow the order of the animation,
 * so a frame must keep its number even where its neighbours look out of sequence. The turning
 * frames are resampled from the finished side view, so that has to be drawn first.
 */
using Gritlock.Art.Scenery;
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The checkpoint sign and Dazu's flying surgery, which gets shabbier from area to area. Its cab is on the left, its
/// back door on the right, and its origin under the middle of its belly.
/// </summary>
public sealed class CheckpointSheets : Recipe
{
    /// <summary>
    /// The upper bound is exclusive: areas 1 to 4 get wear 0.2 to 0.8, and area 1 alone has no
    /// suffix. The four run at once, so the drawing methods must not write to shared state.
    /// </summary>
    public override void Bake(Output output) =>
        Parallel.For(
            1,
            5,
            area =>
                Frames(wear: area * 0.2f)
                    .Save(output, "LevelObjects/Anims/Checkpoint" + (area > 1 ? $"Area{area}" : ""))
        );

    static Sheet Frames(float wear)
    {
        var van = Van(wear, lettered: true);
        // Centred so that it tumbles about its own middle.
        var can = Dot(Silver[3], 3, 5).Rect(0, 1, 3, 2, Red[3]).Centred();
        // The door starts as a sliver, springs to full width, then eases back: panels 7, 22, 19,
        // 17 and 15 px wide.
        float[] doorWidths = [0.35f, 1, 0.9f, 0.8f, 0.7f];
        // Gold glows 0, 0.25, 0.75, 0.75, 0.25; acid fades 1, 0.75, 0.5. The turn widens through
        // frames 14, 23, 24, 15. The can stops at 10 steps, 450 degrees, so it ends a quarter turn
        // over and holds for its twelfth frame.
        return new Sheet()
            .Add(0, 5, i => Sign(Gold, glow: i == 0 ? 0 : 1 - MathF.Abs(i - 2.5f) / 2))
            .Add(5, 3, i => Sign(Acid, glow: 1 - i * 0.25f))
            .Add(8, van)
            .Add(37, Van(wear, lettered: false))
            .Add(14, Turning(van, 0.25f))
            .Add(23, Turning(van, 0.45f))
            .Add(24, Turning(van, 0.65f))
            .Add(15, Turning(van, 0.85f))
            .Add(9, 5, i => BackDoor(doorWidths[i]))
            .Add(16, Skids())
            .Add(17, 2, i => Beacon(Gold, 5 - 2 * i).Moved(33, 30))
            .Add(19, 2, i => Beacon(Ice, 9 - 4 * i))
            .Add(21, 2, i => Beacon(Red, 9 - 4 * i))
            .Add(25, 12, i => can.Turned(Math.Min(i, 10) * 45).Outlined().Moved(0, -2));
    }

    static Form Cross(float x, float y, float arm, float thickness) =>
        Box(x - arm, y - thickness, arm * 2, thickness * 2) | Box(x - thickness, y - arm, thickness * 2, arm * 2);

    static Canvas Sign(Ramp color, float glow)
    {
        // The inner cross lights before the outer one: at glow 0.25 only the inner has brightened,
        // at 0.75 both have. The halo is added after the outline, so it gets no dark rim.
        var post = Canvas
            .Around(64)
            .Cylinder(Box(-2, -36, 4, 36), Steel[2])
            .HazardStripes(Box(-2, -16, 4, 10))
            .Slab(-5, -4, 10, 4, Steel[2])
            .Solid(RoundBox(-9, -54, 18, 18, 3), Steel[2])
            .Rect(-7, -52, 14, 14, color[0])
            .Flat(Cross(0, -45, 6, 2), color[glow > 0.4f ? 3 : 2])
            .Flat(
                Cross(0, -45, 5, 1),
                color[
                    glow > 0.7f ? 4
                    : glow > 0 ? 3
                    : 2
                ]
            )
            .Outlined();
        return Stack(Halo(color, 19, glow).Moved(0, -45), post);
    }

    /// <summary>
    /// The value given to the noise falls evenly from 3.4 at the middle to 0 at the rim; strength
    /// scales the result, so 0 leaves no glow.
    /// </summary>
    static Canvas Halo(Ramp color, int radius, float strength) =>
        Canvas
            .Around(radius)
            .Paint(
                Disc(V(0, 0), radius),
                (x, y) => color[3].Faded(strength * 0.16f * Noise.Band(3.4f - 3.4f * V(x, y).Length() / radius, x, y))
            );

    static Canvas Beacon(Ramp color, int reach) => Stack(Halo(color, reach + 4, 1), Glint(reach, color));

    static Canvas Van(float wear, bool lettered)
    {
        // The roof lamps, stripe, seams and headlamp below are placed by hand against this
        // outline, and Turning samples its columns, so a change of shape must be carried through
        // to them.
        var shell = Polygon(
            -52,
            -8,
            -52,
            -21,
            -44,
            -25,
            -35,
            -42,
            -16,
            -43,
            -14,
            -47,
            50,
            -47,
            52,
            -44,
            52,
            -6,
            48,
            -3,
            -48,
            -3
        );
        // Wear goes on before the glass, driver and cross, which are therefore painted over it.
        var canvas = Canvas
            .Around(64)
            .Slab(-13, -51, 10, 4, Red[2])
            .Slab(2, -51, 9, 4, Ice[2])
            .Solid(shell, Bone[3], depth: 2)
            .Shift(Box(-52, -13, 104, 10), -1)
            .Dye(Box(-52, -21, 104, 4), Acid, -1)
            .Shift(Box(-13, -46, 1, 42) | Box(-38, -24, 1, 20) | Box(47, -46, 1, 42), -1)
            .Wear(shell, wear, seed: 3)
            .Glaze(Polygon(-41, -26, -33, -40, -17, -40, -17, -26), 2)
            .Ball(V(-24, -33), 3.6f, SkinBrown[2])
            .Slab(-29, -38, 9, 3, Teal[3])
            .Rect(-28, -34, 5, 1, Leather[0])
            .Solid(RoundBox(-29, -29, 11, 4, 1.5f), Teal[2])
            .Flat(Cross(0, -33, 8, 3).Moved(lettered ? 2 : 16, 0), Acid[2])
            .Vent(-50, -16, 6, 7, Steel[3])
            .Lamp(Box(-52, -22, 3, 4), Gold)
            .Rect(-20, -23, 4, 1, Steel[1]);

        // Seen from the other side the picture is mirrored, so only this side carries the number.
        if (lettered)
            canvas.Flat(Signage.Lettering("24H", 29, -39, 11, pen: 1), Red[2]);
        // The engine pods overlap the hull's lower edge, and their light fills the last row above
        // the origin.
        foreach (int x in (int[])[-32, 31])
            canvas
                .Cylinder(RoundBox(x - 13, -13, 26, 12, 4), Steel[2], lying: true)
                .Vent(x - 7, -10, 14, 5, Steel[3])
                .Lamp(Box(x - 9, -1, 18, 1), Ice);
        return canvas.Outlined();
    }

    /// <summary>Swinging round from head on: the side shortens and the front shows beside it.</summary>
    static Canvas Turning(Canvas van, float side)
    {
        // Front and side shrink as sine and cosine of one turn: side 0.25 gives 42 and 26 px, side
        // 0.85 gives 23 and 90. Side must stay below 1, or the front vanishes.
        int front = (int)(44 * MathF.Sqrt(1 - side * side));
        int length = (int)(106 * side);
        int left = -(front + length) / 2;
        // The side is squeezed from the van's columns from -36 back, leaving out the nose that the
        // front replaces; at length 26 they run from -36 to 50. It is painted after the outline
        // because the van already carries its own.
        return Canvas
            .Around(70)
            .Solid(RoundBox(left, -46, front + 8, 43, 4), Bone[2])
            .Glaze(Box(left + 3, -40, front - 2, 14), 2)
            .Vent(left + 9, -18, front - 14, 9, Steel[3])
            .Lamp(Box(left + 2, -21, 5, 4) | Box(left + front - 4, -21, 5, 4), Gold)
            .Lamp(Box(left + 4, -3, front - 4, 2), Ice)
            .Outline()
            .Paint(Box(left + front, -54, length, 56), (x, y) => van[(x - left - front) * 90 / length - 36, y])
            .Trimmed();
    }

    /// <summary>
    /// Hinged at x 0: panel and window narrow together, while the lit doorway to the left stays
    /// put.
    /// </summary>
    static Canvas BackDoor(float open) =>
        Canvas
            .Around(44)
            .Lamp(Box(-3, -38, 3, 37), Teal)
            .Panel(0, -39, (int)(22 * open), 38, Bone[2])
            .Glaze(Box(4 * open, -34, 13 * open, 10))
            .Dye(Box(0, -16, 22, 4), Acid)
            .Outlined();

    static Canvas Skids()
    {
        var canvas = Canvas.Around(54);
        // The legs splay outwards, from 12 px at the top to 14.4 at the runner.
        foreach (int x in (int[])[-12, 12])
            canvas.Piston(V(x, -12), V(x * 1.2f, -2), 1.6f, Steel[2]);
        return canvas.Slab(-22, -2, 44, 2, Steel[3]).Outlined();
    }
}
