/*
 * Bakes one sheet for each of four hovering craft. Bake calls a craft's draw method once per frame
 * number, and each method paints a fresh canvas from back to front, so the order of its calls
 * decides what covers what. The frame number alone drives the motion: flames, fan, hatch and
 * rider. Jet and Driver are shared helpers, and y grows downwards. The open craft take their
 * riders from the costume tables of their gangs.
 */
namespace Gritlock.Art;

/// <summary>
/// The couriers' getaway craft, one for each gang. All hover. They are drawn facing right and stored facing left. The
/// open ones have four empty frames and a fifth with the courier aboard; the closed ones shut their hatch in three.
/// </summary>
public sealed class StashVehicles : Recipe
{
    /// <summary>
    /// The last of five frames, counted from 0. The closed craft stop at frame 2.
    /// </summary>
    const int Aboard = 4;

    public override void Bake(Output output)
    {
        (Func<int, Canvas> Draw, int Frames)[] craft = [(Chopper, 5), (FanSled, 5), (Van, 3), (Limousine, 3)];
        // The index starts at 0, so the place in the array fixes the file name: Chopper is
        // EnemyStashVehicle1 and Limousine is EnemyStashVehicle4.
        foreach (var (i, (draw, frames)) in craft.Index())
            new Sheet()
                .Add(0, frames, frame => draw(frame).Outline().Mirrored().Trimmed())
                .Save(output, $"Enemies/EnemyStashVehicle{i + 1}");
    }

    static Canvas Blank() => new(150, 84, 80, 70);

    /// <summary>A lift jet, with its flame pointing down.</summary>
    static void Jet(Canvas canvas, int x, int y, Ramp flame, int frame)
    {
        // Addition binds before &, so this adds 0 to 3 and the length is 5 to 8, for negative x
        // too. At x = -4 the frames give 5, 8, 7, 6, 5. Jets whose x differ by a multiple of 4
        // flicker together, as on the sled.
        int length = 5 + (frame * 3 + x & 3);
        canvas.Flat(Polygon(x - 4, y + 3, x + 4, y + 3, x, y + 4 + length), flame[2].Lit.Faded(0.7f));
        // The bright core ends 3 above the tip of the outer flame, so a faded edge stays visible
        // around it.
        canvas.Flat(Polygon(x - 2.5f, y + 3, x + 2.5f, y + 3, x, y + 1 + length), flame[4].Lit);
        canvas.Cylinder(Polygon(x - 4, y - 1, x + 4, y - 1, x + 5.5f, y + 3, x - 5.5f, y + 3), Steel[2]);
    }

    /// <summary>
    /// Inks of negative tone are cleared before the figure goes onto the craft; Bake then outlines
    /// craft and rider as one shape.
    /// </summary>
    static Canvas Driver(Costume costume, Vector2 hips, Leg legs) =>
        Figure
            .Draw(
                costume,
                Poses.Sit with
                {
                    HipsAt = hips,
                    Near = legs,
                    Far = legs,
                    Lean = 22,
                    Hand = V(9, 3),
                    OffHand = V(10, 2),
                    Wind = 1,
                }
            )
            .Recolor(ink => ink.Tone < 0 ? default : ink);

    static Canvas Chopper(int frame)
    {
        var canvas = Blank();
        Jet(canvas, -4, -11, Flame, frame);
        Jet(canvas, 31, -11, Flame, frame);
        canvas
            .Piston(V(22, -29), V(32, -14), 1.8f, Leather[3])
            .Line(V(22, -30), V(19, -35), Steel[4])
            .Rect(16, -36, 4, 2, Leather[3]);
        canvas.Solid(Polygon(-14, -27, -9, -27, -2, -21, 12, -21, 14, -12, -10, -12), Pink, depth: 2);
        canvas.Panel(4, -20, 15, 10, Steel).Vent(7, -18, 9, 6, Steel[3]);
        canvas
            .Solid(Oval(17, -24, 8, 4.5f), Pink[3], depth: 2)
            .Dye(Polygon(11, -24, 16, -26, 15, -24, 21, -26, 19, -23, 24, -24, 22, -21, 13, -21), Flame);
        canvas.Solid(Polygon(-11, -30, -8, -30, -2, -24, 10, -24, 10, -21, -3, -21, -11, -27), Leather[3]);
        canvas
            .Solid(Polygon(23, -12, 26, -18, 36, -18, 42, -12), Pink)
            .Solid(Disc(V(27, -27), 3), Steel[3])
            .Lamp(Box(28, -29, 2, 4), Gold);
        foreach (int y in (int[])[-17, -14])
            canvas.Cylinder(Capsule(V(6, y + 2), V(-15, y - 1), 1, 1.8f), Steel[3], lying: true);
        foreach (int x in (int[])[28, 32, 36])
            canvas.Flat(Polygon(x - 1, -18, x + 1.5f, -22, x + 2, -18), Steel[4]);
        canvas.Lamp(Box(-15, -26, 2, frame % 2 == 0 ? 3 : 2), Red);
        // The rider is painted last, so he sits in front of the whole bike.
        return frame == Aboard
            ? canvas.Draw(Driver(PunkCostumes.All[EnemyKind.Courier], V(4, -26), new Leg(74, 10)))
            : canvas;
    }

    static Canvas FanSled(int frame)
    {
        var canvas = Blank();
        var hub = V(-40, -27);
        canvas
            .Solid(Box(-42, -24, 5, 12), Steel)
            .Solid(Oval(hub.X, hub.Y, 8, 13), Steel[3])
            .Flat(Oval(hub.X, hub.Y, 6, 11), Leather[1]);
        // Three blades stand 120 degrees apart and turn 30 a frame, so after frames 0 to 3 the
        // next step looks like frame 0 and the loop has no jump. The factor 4.5 by 9 squeezes the
        // circle into the narrow oval of the fan.
        for (int blade = 0; blade < 3; blade++)
            canvas.Solid(
                Capsule(hub, hub + Toward(blade * 120 + frame * 30) * V(4.5f, 9), 0.8f, 1.7f),
                Bone[3],
                shadow: false
            );
        canvas.Ball(hub, 2, Acid[3]).Solid(Polygon(-31, -28, -27, -28, -25, -14, -30, -14), Leather[3]);
        // Drawn before the windscreen and hull, so that both cover him and he sits inside.
        if (frame == Aboard)
            canvas.Draw(Driver(SkaterCostumes.All[EnemyKind.Courier.Alt(2)], V(-20, -18), new Leg(92, 60)));
        canvas.Line(V(-4, -18), V(-7, -26), Steel[4]).Glaze(Polygon(-2, -18, -1, -29, 2, -28, 10, -18), 2);
        // The hull also clips the two stripes, whose boxes reach past its nose.
        var hull = Polygon(-50, -16, -8, -15, -3, -19, 14, -18, 27, -11, 22, -6, -48, -6);
        canvas
            .Solid(hull, Teal[3], depth: 2)
            .Dye(hull & Box(-50, -12, 80, 2), Bone)
            .Dye(hull & Box(-50, -10, 80, 1), Acid);
        canvas.Vent(-46, -15, 8, 3, Teal[3]).Lamp(Box(20, -14, 3, 2), Ice);
        // Each nozzle starts one above the hull's lower edge, so the jets come after the hull to
        // show their rims.
        foreach (int x in (int[])[-36, -12, 12])
            Jet(canvas, x, -6, Ice, frame);
        return canvas;
    }

    static Canvas Van(int frame)
    {
        var canvas = Blank();
        var hull = Polygon(-48, -34, 6, -34, 16, -23, 28, -21, 30, -8, -50, -8);
        canvas.Cylinder(Box(-42, -42, 3, 10), Steel[3]).Cylinder(Box(-37, -39, 3, 6), Steel[3]);
        canvas
            .Solid(hull, Rust, depth: 2)
            .Panel(-45, -31, 18, 15, Rust[3])
            .Panel(-25, -31, 18, 15, Rust[3])
            .Wear(hull, 0.5f);
        canvas
            .Glaze(Polygon(-3, -31, 5, -31, 12, -24, -3, -24), 1)
            .Rect(2, -31, 1, 7, Steel[3])
            .HazardStripes(Box(-49, -14, 72, 3));
        canvas
            .Solid(Polygon(26, -19, 30, -19, 36, -6, 24, -6), Steel[3])
            .Lamp(Box(23, -20, 3, 3), Gold)
            .Lamp(Box(-50, -22, 2, 4), Red);
        // The hatch turns about its lower left corner through 80, 40 and 0 degrees, and lies shut
        // at frame 2. A fourth frame would swing it past closed.
        canvas
            .Rect(-13, -35, 18, 2, Leather[0])
            .Solid(Box(0, -3, 19, 3).Placed(V(-14, -34), 80 - 40 * frame), Steel[3]);
        Jet(canvas, -34, -8, Flame, frame);
        Jet(canvas, 12, -8, Flame, frame);
        return canvas;
    }

    static Canvas Limousine(int frame)
    {
        var canvas = Blank();
        var hull = Polygon(-50, -27, -40, -20, 18, -20, 38, -15, 40, -11, 34, -7, -46, -7);
        canvas.Solid(Polygon(-8, -29, -4, -29, -2, -20, -8, -20), Red).Line(V(10, -20), V(7, -25), Gold[3]);
        // The upper half of an oval, moved so that its rear corner is the hinge. The angles are
        // 44, 22 and 0, and at 0 it rests on the hull's top at y = -20.
        var canopy = (Oval(19, 0, 19, 13) & Box(0, -13, 38, 13)).Placed(V(-16, -20), 44 - 22 * frame);
        // Overlapping the canopy with itself shifted one down and one up trims the glass, which
        // leaves a gold rim above and below.
        canvas.Solid(canopy, Gold[3]).Glaze(canopy & canopy.Moved(0, 1) & canopy.Moved(0, -1), 1);
        canvas
            .Solid(hull, Bone[3], depth: 2)
            .Dye(hull & Box(-50, -14, 90, 2), Red, -1)
            .Dye(hull & Box(-50, -9, 90, 2), Gold);
        canvas.Vent(-36, -19, 12, 4, Bone[3]).Lamp(Box(35, -15, 4, 2), Gold).Lamp(Box(-49, -24, 2, 5), Red);
        Jet(canvas, -32, -7, Pink, frame);
        Jet(canvas, 22, -7, Pink, frame);
        return canvas;
    }
}
