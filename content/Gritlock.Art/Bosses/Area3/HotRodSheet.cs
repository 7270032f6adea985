using static Gritlock.Art.Ride;

namespace Gritlock.Art;

/// <summary>
/// The hot-rod that tows the Centurion's chariot: a chopped amber coupe with a bare blown engine up front, four
/// stacks through its flank, a slick out back and a goggled driver hunched low. While it drives, the game adds the
/// rear slick and the stack flames as sprites of their own, so those frames leave them out.
/// </summary>
public sealed class HotRodSheet : Recipe
{
    /// <summary>The rear hub, on the road under its own radius, when the car sits level.</summary>
    const float SlickRadius = 11;

    static readonly Vector2 FrontHub = V(36, -7);

    /// <summary>The stacks' mouths when level; the game starts its flames here.</summary>
    static readonly int[] StackX = [5, 11, 17, 23];

    const int StackTop = -31;

    static readonly Costume Driver = BikerCostumes.All[EnemyKind.Rifleman] with
    {
        Head = Heads.CurlsWithGoggles,
        Hair = Leather,
        Jacket = Leather[2],
        Sleeves = Leather[2],
    };

    // By frame of the launch, 2 to 6: where the game puts the slick, and degrees that the nose rears as it bites.
    static readonly (int WheelX, float Pitch)[] Launch = [(-20, 1), (-18, 6), (-12, 14), (-10, 10), (-16, 4)];

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        sheet.Add(0, Side(-20, 0, shake: 0));
        sheet.Add(1, Side(-20, 0, shake: 1, leaning: 5));
        for (int i = 0; i < Launch.Length; i++)
            sheet.Add(2 + i, Side(Launch[i].WheelX, Launch[i].Pitch, shake: i % 2, leaning: 6 + 3 * i));

        // Round in the middle of the lane: three-quarter on, then nose to the viewer, with its own slick.
        sheet.Add(7, Posed(Body(shake: 0, Seat(4), withSlick: true), 0.5f, 0, Hub(-20)));
        sheet.Add(8, HeadOn());

        sheet.Add(9, Slick(0));
        sheet.Add(10, Slick(22));
        sheet.Add(11, Flame(big: true));
        sheet.Add(12, Flame(big: false));

        // The engine catches: it kicks on its mounts and the driver jolts.
        sheet.Add(13, Side(-20, -1.5f, shake: 1, leaning: -4));
        sheet.Add(14, Side(-20, 1.5f, shake: 0, leaning: 10).Moved(0, -1));
        sheet.Save(output, EnemyKind.HotRod.Sheet());
    }

    static Vector2 Hub(int wheelX) => V(wheelX, -SlickRadius);

    static Pose Seat(float lean) =>
        Ride.Seated(V(-23, -14), new Leg(84, 30), lean).Holding(V(-8, -22), V(-7, -23)) with
        {
            Wind = 1,
        };

    /// <summary>Side on, the body placed so that its rear hub is where the game puts the slick.</summary>
    static Canvas Side(int wheelX, float pitch, int shake, float leaning = 4)
    {
        var body = Body(shake, Seat(leaning), withSlick: false);
        return Posed(body, 1, pitch, Hub(-20)).Moved(wheelX + 20, 0);
    }

    /// <summary>The coupe facing right, its origin on the road under its middle, the rear hub at (-20, -11).</summary>
    static Canvas Body(int shake, Pose driver, bool withSlick)
    {
        var canvas = Blank();
        var hub = Hub(-20);

        // Chassis rails and the front axle on its spring.
        canvas.Tube(Steel[1], 1.4f, V(-44, -12), V(40, -10));
        canvas.Tube(Steel[2], 1, V(28, -12), FrontHub, V(44, -12));

        // The chopped cab with a slit of glass, its roof low over the driver.
        var cab = Polygon(-46, -20, -42, -26, -36, -28, -30, -36, -14, -36, -8, -27, -2, -25, -2, -11, -44, -11);
        canvas.Solid(cab, Gold[2], depth: 2).Wear(cab, 0.25f, seed: 1);
        canvas.Solid(Polygon(-31, -29, -11, -29, -8, -24, -31, -24), Leather[0]);
        canvas.Draw(Person(new Crew(Driver, driver), Half.Top));
        canvas
            .Solid(Polygon(-44, -24, -8, -24, -2, -24, -2, -11, -44, -11), Gold[2], depth: 2)
            .Wear(cab, 0.25f, seed: 2);
        canvas.Glaze(Polygon(-15, -35, -13, -35, -9, -29, -12, -29), tone: 2).Rect(-29, -35, 14, 1, Gold[3]);
        canvas.Dye(Box(-45, -18, 44, 3), Wine, -1).Shift(Box(-44, -24, 42, 1), 2).Shift(Box(-40, -35, 22, 1), 2);
        canvas.Lamp(Box(-46, -19, 2, 3), Red);

        // The tailpipe out of the back, where the game blows its smoke.
        canvas.Tube(Steel[3], 1.4f, V(-30, -14), V(-36, -16), V(-39, -16)).Flat(Box(-40, -17, 1, 2), Leather[0]);

        // The bare engine: block, blower, belt, and four stacks up through the flank.
        int y = -shake;
        canvas.Solid(RoundBox(-1, -25 + y, 28, 14, 2), Steel[1], depth: 2).Rect(1, -18 + y, 23, 1, Steel[3]);
        canvas.Solid(RoundBox(5, -33 + y, 16, 8, 2), Steel[3], depth: 2).Shift(Box(7, -31 + y, 12, 1), 1);
        canvas
            .Solid(Polygon(6, -38 + y, 20, -38 + y, 19, -33 + y, 7, -33 + y), Gold[3])
            .Rect(7, -37 + y, 12, 1, Gold[4]);
        canvas.Line(V(24, -27 + y), V(27, -16 + y), Leather[1]);
        foreach (int x in StackX)
            canvas
                .Tube(Steel[3], 1.1f, V(x + 3, -14 + y), V(x + 1, -24 + y), V(x, StackTop + 1 + y))
                .Flat(Box(x, StackTop + y, 1, 1), Leather[0]);

        // The nose: a narrow grille shell on the front axle, a lamp on a stalk.
        canvas.Solid(Polygon(28, -26, 40, -22, 42, -12, 28, -12), Gold[2], depth: 2).Vent(34, -22, 5, 9, Steel[2]);
        canvas.Tube(Steel[3], 0.8f, V(40, -20), V(44, -24)).Lamp(Disc(V(45, -25), 2), Gold);

        canvas.Tyre(FrontHub, 7, Steel).Wheel(FrontHub, 3.5f, 10);
        if (withSlick)
            canvas.Draw(Slick(0), (int)hub.X, 0);
        return canvas;
    }

    static Pose HeadOnDriver => Ride.Seated(V(0, -16), new Leg(84, 30), 0) with { Hand = V(3, 8), OffHand = V(1, 8) };

    /// <summary>Nose on: slicks to each side, the blower and its stacks in the middle, the driver behind the screen.</summary>
    static Canvas HeadOn()
    {
        var canvas = Canvas.Around(64);
        foreach (int x in (int[])[-26, 26])
            canvas.Solid(RoundBox(x - 6, -22, 12, 22, 3), Leather[1]).Shift(Box(x - 4, -20, 1, 18), 1);
        var cab = Polygon(-18, -32, 18, -32, 21, -12, -21, -12);
        canvas.Solid(cab, Gold[2], depth: 2).Glaze(Box(-13, -30, 26, 6), tone: 2);
        canvas.Draw(Person(new Crew(Driver, HeadOnDriver with { Unarmed = true }), Half.Top), 0, 2);
        canvas.Solid(Box(-18, -26, 36, 3), Gold[2]);
        foreach (int x in (int[])[-14, -8, 8, 14])
            canvas.Tube(Steel[3], 1.2f, V(x, -12), V(x * 1.2f, -29));
        canvas.Solid(RoundBox(-9, -24, 18, 14, 2), Steel[2]).Vent(-7, -22, 14, 10, Steel[3]);
        canvas.Solid(Polygon(-6, -29, 6, -29, 5, -24, -5, -24), Gold[3]);
        canvas.Tyre(V(-12, -5), 5, Steel).Tyre(V(12, -5), 5, Steel).Lamp(Disc(V(0, -8), 2), Gold);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The rear slick, its origin where it meets the road; the two frames turn it by a spoke.</summary>
    static Canvas Slick(float turn)
    {
        var canvas = Canvas.Around(16);
        var hub = V(0, -SlickRadius);
        canvas.Solid(Disc(hub, SlickRadius), Leather[1]).Flat(Disc(hub, SlickRadius - 1.5f), Leather[2]);
        canvas.Shift(Disc(hub, SlickRadius) & Box(-SlickRadius, hub.Y + 5, 2 * SlickRadius, 6), -1);
        canvas.Flat(Disc(hub, 6.5f), Leather[0]).Wheel(hub, 6, turn).Dye(Disc(hub, 6), Gold);
        canvas.Rect(-4, (int)hub.Y - 9, 3, 1, Leather[3]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A stack's flame, its origin at the mouth, licking up and back.</summary>
    static Canvas Flame(bool big)
    {
        var canvas = Canvas.Around(16);
        var plume = big
            ? Polygon(-2, 0, 2, 0, 1, -4, -1, -9, -4, -13, -3, -7)
            : Polygon(-1, 0, 1, 0, 0, -3, -2, -6, -2, -3);
        canvas.Flat(plume, Palette.Flame[2].Lit).Flat(plume & Box(-3, -4, 6, 4), Palette.Flame[4].Lit);
        if (big)
            canvas.Flat(Polygon(-1, 0, 1, 0, 0, -5, -1, -6), Bone[4].Lit);
        return canvas.Trimmed();
    }
}
