using static Gritlock.Art.Ride;

namespace Gritlock.Art;

/// <summary>
/// The bikers' opening on the freeway: Zeza on the container roof, talking the hunters down, throwing the takings to
/// Zoey and leaping onto his long chopper, where she sits blowing gum on the pillion. Zeza's frames stand on his
/// feet; on the bike he hangs from the chopper at (76, -11) and Zoey at (26, -50), as the scene puts them, so those
/// frames are drawn about those points.
/// </summary>
public sealed class GangOpeningSheet : Recipe
{
    static readonly Costume Zeza = ZezaSheet.Zeza;
    static readonly Costume Zoey = ZezaSheet.Zoey;

    // The chopper, with its origin where the scene stands it: a little above the lot.
    static readonly Vector2 BackHub = V(8, -4);
    static readonly Vector2 FrontHub = V(150, -3);
    static readonly Vector2 Neck = V(114, -42);

    /// <summary>Where each rider's seat is on the chopper, and where the scene hangs each of them from it.</summary>
    static readonly Vector2 ZezaSeat = V(64, -22);
    static readonly Vector2 ZezaHung = V(76, -11);
    static readonly Vector2 ZoeySeat = V(27, -24);
    static readonly Vector2 ZoeyHung = V(26, -50);
    static readonly Vector2 Grip = V(85, -35);

    /// <summary>The day's takings: a canvas bag with a strap, held by the strap.</summary>
    static readonly Weapon Bag = new(
        """
        ....G.F....
        ...a...a...
        .aAAAAAAAa.
        aAA*AAAAAAa
        aAAAAAAAAAX
        aAAAAAAAAAa
        .aaaaaaaaa.
        """,
        Olive
    );

    public override void Bake(Output output)
    {
        var sheet = new Sheet();

        // Talking: one hand on his belt, the other working the point home.
        Vector2[] talk = [V(9, 2), V(11, -2), V(12, -5), V(13, -9)];
        for (int i = 0; i < talk.Length; i++)
            sheet.Add(i, Standing(talk[i], V(3, 10), lean: 2 + i % 2));
        sheet.Add(4, Standing(V(16, -6), V(3, 10), lean: 6, aim: 8));

        // Hands on hips, looking the lot over.
        sheet.Add(5, Standing(V(2, 10), V(3, 10), lean: 0));
        sheet.Add(6, Standing(V(2, 10), V(3, 10), lean: -3));
        sheet.Add(7, Standing(V(2, 10), V(3, 10), lean: 4, slump: 1));

        // A fist for the gang, then the arm swept out over the road.
        sheet.Add(8, Standing(V(4, -13), V(3, 10), lean: -2));
        sheet.Add(9, Standing(V(5, -17), V(3, 10), lean: -4));
        sheet.Add(10, Standing(V(-8, 2), V(6, 8), lean: 1));
        sheet.Add(11, Standing(V(15, 0), V(6, 8), lean: 5));

        // Arms folded, breathing, while he waits for the hunters to look up.
        for (int i = 0; i < 3; i++)
            sheet.Add(12 + i, Standing(V(6, 6), V(7, 4), lean: 1, slump: i * 0.5f));
        sheet.Add(15, Standing(V(3, 2), V(3, 10), lean: -1));

        // Down behind the roof's lip for the bag, up with it, and the throw to Zoey below.
        sheet.Add(16, Figure.Draw(Zeza, Poses.Duck with { Hand = V(-6, 12), Aim = -80, Unarmed = true }));
        sheet.Add(
            17,
            Figure.Draw(Zeza, Pose.Blend(Poses.Duck, Poses.Stand, 0.5f) with { Hand = V(4, 6), Aim = -70 }, Bag)
        );
        sheet.Add(18, Figure.Draw(Zeza, Poses.Stand with { Hand = V(6, -14), Aim = 60 }, Bag));
        sheet.Add(19, Figure.Draw(Zeza, Poses.Throw[^1] with { Unarmed = true }));

        // The leap down to the chopper.
        sheet.Add(20, Figure.Draw(Zeza, Poses.Jump[0] with { Unarmed = true }));
        sheet.Add(21, Figure.Draw(Zeza, Poses.Jump[2] with { Unarmed = true }));

        // In the saddle: hand on the throttle, landed hard, then hunched over the bars to rev.
        sheet.Add(22, Riding(lean: 8, drop: 0));
        sheet.Add(23, Riding(lean: 14, drop: 2));
        sheet.Add(24, Riding(lean: 20, drop: 1));

        // Zoey on the pillion, blowing a bubble of gum that grows and pops.
        for (int i = 0; i < 5; i++)
            sheet.Add(25 + i, Pillion(V(10, -8), V(-8, -4), bubble: i));
        sheet.Add(30, Pillion(V(14, -12), V(12, -10), bubble: 0, bag: true));
        sheet.Add(31, Pillion(V(-8, -2), V(10, -6), bubble: 0));

        sheet.Add(32, Bag.Draw().Trimmed().Outlined());
        sheet.Add(33, Chopper());
        sheet.Save(output, "LevelObjects/Anims/area3Intro");
    }

    static Canvas Standing(Vector2 hand, Vector2 offHand, float lean, float aim = 0, float slump = 0) =>
        Figure.Draw(
            Zeza,
            Poses.Stand with
            {
                Hand = hand,
                OffHand = offHand,
                Lean = lean,
                Aim = aim,
                Slump = slump,
                Unarmed = true,
                Wind = 0.3f,
            }
        );

    static Canvas Riding(float lean, int drop)
    {
        var seat = ZezaSeat + V(0, drop) - ZezaHung;
        var grip = Grip - ZezaHung;
        var pose = Seated(seat, new Leg(70, 16), lean).Holding(grip, grip + V(-3, 1)) with { Unarmed = true };
        return Person(new Crew(Zeza, pose));
    }

    static Canvas Pillion(Vector2 hand, Vector2 offHand, int bubble, bool bag = false)
    {
        var seat = ZoeySeat - ZoeyHung;
        var pose = Seated(seat, new Leg(84, 24), -6) with
        {
            Hand = hand,
            OffHand = offHand,
            Unarmed = !bag,
            Aim = bag ? -60 : 0,
            Wind = 0.2f,
        };
        var canvas = new Canvas(80, 90, 40, 20).Draw(Person(new Crew(Zoey, pose, bag ? Bag : null)));
        if (bubble is > 0 and < 4)
        {
            // Her mouth is just ahead of her face, about a head's height above her shoulders.
            var mouth = seat + V(5, -15);
            float radius = 1 + bubble * 1.3f;
            canvas
                .Solid(Disc(mouth + V(radius, 0), radius), Pink[3])
                .Flat(Disc(mouth + V(radius - 1, -radius / 2), 0.8f), Bone[4]);
        }
        else if (bubble == 4)
            canvas.Flat(Box((int)seat.X + 5, (int)seat.Y - 16, 4, 2), Pink[3]);
        return canvas.Outlined();
    }

    /// <summary>
    /// Zeza's long chopper: raked forks, ape-hanger bars, a teardrop tank with his flames, fishtail pipes that turn up
    /// behind the pillion, and a sissy bar for Zoey to lean on.
    /// </summary>
    static Canvas Chopper()
    {
        var canvas = new Canvas(200, 90, 30, 78);
        canvas.Tyre(BackHub, 11, Steel).Tyre(FrontHub, 10, Steel);
        var fender = (Disc(BackHub, 14) - Disc(BackHub, 11.5f)) & Box(-10, -20, 36, 12);
        canvas.Solid(fender, Rust[3]).Lamp(Box(-7, -14, 2, 3), Red);

        // Frame, engine and tank.
        canvas.Tube(Leather[3], 1.3f, BackHub, V(40, -10), V(96, -12), Neck, V(44, -28), BackHub);
        canvas
            .Solid(RoundBox(58, -16, 30, 12, 3), Steel[2])
            .Vent(60, -28, 10, 12, Steel[3])
            .Vent(74, -30, 10, 14, Steel[3]);
        canvas.Ball(V(73, -9), 4, Steel[3]);
        canvas
            .Solid(Oval(96, -34, 15, 6), Rust[3], depth: 2)
            .Dye(Polygon(84, -34, 92, -38, 90, -35, 100, -39, 98, -35, 108, -36, 104, -31, 88, -31), Gold);

        // Seats: his low in the middle, hers stepped up behind, with the bar at her back.
        canvas
            .Solid(Polygon(50, -22, 74, -22, 78, -26, 52, -27), Leather[2])
            .Solid(Polygon(14, -25, 40, -23, 46, -27, 18, -30), Leather[2]);
        canvas.Tube(Steel[4], 0.9f, V(16, -26), V(10, -60), V(20, -62), V(22, -28));

        // Pipes, forks, bars and lamp.
        canvas.Tube(Steel[4], 1.2f, V(70, -8), V(30, -14), V(4, -24), V(-8, -34));
        canvas.Tube(Steel[3], 1.2f, V(80, -6), V(36, -8), V(6, -16), V(-8, -24));
        canvas
            .Flat(Polygon(-12, -38, -6, -36, -6, -32, -12, -31), Steel[4])
            .Flat(Polygon(-12, -28, -6, -26, -6, -22, -12, -21), Steel[3]);
        canvas.Tube(Steel[4], 1.1f, Neck, FrontHub).Tube(Steel[3], 0.8f, Neck + V(3, 0), FrontHub + V(2, 0));
        canvas.Tube(Steel[4], 0.8f, Neck, V(102, -50), V(90, -44), Grip);
        canvas.Ball(V(122, -38), 4, Steel[3]).Lamp(Box(124, -40, 3, 5), Gold);
        return canvas.Outlined();
    }
}
