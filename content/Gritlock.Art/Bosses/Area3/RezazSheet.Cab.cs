namespace Gritlock.Art;

// The cab: the armoured cab-over itself, its two stacks, and Rezaz at the wheel, at the horn, on the radio and leaning
// out of his window with a revolver in each fist. His frames are drawn round the boss's point; the cab's round its
// own, on the deck, 18 px behind that point and 22 px below it.
public sealed partial class RezazSheet
{
    static readonly Vector2 CabAt = V(-18, 22);

    /// <summary>The line of the window's sill, in the boss's frame: nothing of him shows below it.</summary>
    const int Sill = -4;

    /// <summary>Where the two shots leave the revolvers, as the game fires them.</summary>
    static readonly Vector2 HighMuzzle = V(-46, -14);
    static readonly Vector2 LowMuzzle = V(-39, -3);

    static readonly Vector2 SeatHips = V(-6, 6);

    static readonly Weapon Revolver = new(
        """
        .m.........W.
        nmMWWWWWWWWMX
        .maAammmmmM..
        .naAannn.....
        .Gn..........
        .n...........
        """,
        Gold
    );

    static void AddCab(Sheet sheet)
    {
        sheet.Add(9, Cab());
        sheet.Add(59, Stack(tall: true));
        sheet.Add(60, Stack(tall: false));

        // At the wheel, rocking with the road.
        for (int i = 0; i < 3; i++)
            sheet.Add(18 + i, InWindow(Seated(bob: i == 1 ? 1 : 0, lean: 4 + i)));
        sheet.Add(17, Honking());

        // A look back over his shoulder at the deck.
        sheet.Add(21, InWindow(Seated(0, lean: -2)));
        sheet.Add(22, LookingBack(lean: -4, hand: V(4, 10)));
        sheet.Add(23, LookingBack(lean: 8, hand: V(10, 4)));
        sheet.Add(24, Radio());

        // Round and out of the window, a revolver in each fist, until both are on their marks.
        for (int i = 0; i < 5; i++)
            sheet.Add(25 + i, LeaningOut(i / 5f, kick: 0, lowKick: 0));
        sheet.Add(30, LeaningOut(1, kick: 0, lowKick: 0, settle: 2));
        sheet.Add(96, LeaningOut(1, kick: 0, lowKick: 0));
        sheet.Add(31, LeaningOut(1, kick: 1, lowKick: 0));
        sheet.Add(32, LeaningOut(1, kick: 0.4f, lowKick: 0));
        sheet.Add(33, LeaningOut(1, kick: 0, lowKick: 1));
        sheet.Add(34, LeaningOut(1, kick: 0, lowKick: 0.4f));
    }

    static Pose Seated(int bob, float lean) =>
        Ride.Seated(SeatHips + V(0, bob), new Leg(88, 18), lean).Holding(V(10, -9 + bob), V(6, -7 + bob)) with
        {
            Unarmed = true,
            Wind = 0.3f,
        };

    /// <summary>Him in the cab's window: only what is above the sill, and the wheel in front of him.</summary>
    static Canvas InWindow(Pose pose, Weapon? weapon = null, bool wheel = true, int sill = Sill)
    {
        var canvas = Canvas.Around(64).Draw(Ride.Person(new Crew(Rezaz, pose, weapon), Half.Top));
        canvas.Erase(canvas.All.Where((_, y) => y >= sill));
        if (wheel)
            canvas.Tube(Leather[1], 1.3f, V(5, -13), V(12, -4)).Line(V(8, -9), V(10, -7), Steel[3]);
        return canvas.Trimmed();
    }

    /// <summary>Twisted round in his seat to face the deck, an arm over the seat's back; the wheel left behind him.</summary>
    static Canvas LookingBack(float lean, Vector2 hand)
    {
        var pose = new Pose(new(88, 18), new(88, 18))
        {
            HipsAt = V(2, 6),
            Lean = lean,
            Hand = hand,
            OffHand = V(-2, 9),
            Unarmed = true,
            Wind = 0.4f,
        };
        var canvas = Canvas.Around(64).Draw(InWindow(pose, wheel: false).Mirrored());
        return canvas.Tube(Leather[1], 1.3f, V(5, -13), V(12, -4)).Line(V(8, -9), V(10, -7), Steel[3]).Trimmed();
    }

    /// <summary>A fist on the horn, and the blare coming off the cab's nose.</summary>
    static Canvas Honking()
    {
        var pose = Ride.Seated(SeatHips, new Leg(88, 18), 12).Holding(V(10, -6), V(6, -7)) with { Unarmed = true };
        var canvas = Canvas.Around(80).Draw(InWindow(pose));
        for (int ring = 0; ring < 3; ring++)
        {
            var arc = Tells.Arc(V(44 + 4 * ring, -30 - 2 * ring), V(44 + 4 * ring, -14 + 2 * ring), bow: -2 - ring);
            for (int i = 1; i < arc.Length; i++)
                canvas.Line(Vector2.Round(arc[i - 1]), Vector2.Round(arc[i]), Gold[3 + ring % 2].Lit);
        }
        return canvas.Trimmed();
    }

    /// <summary>The handset at his mouth and a fist up through the window: the strike is called.</summary>
    static Canvas Radio()
    {
        var seated = Ride.Seated(SeatHips, new Leg(88, 18), 2) with { Unarmed = true, Wind = 0.2f };
        var pose = Reach(seated, V(6, -13), V(9, -7));
        var canvas = Canvas.Around(64).Draw(InWindow(pose));
        var body = new Skeleton(Rezaz.Build, pose with { HipsAt = SeatHips }, null);
        var hand = Vector2.Round(body.NearArm.End);
        canvas.Solid(RoundBox(hand.X - 1, hand.Y - 5, 3, 7, 1), Leather[1]).Lamp(Box(hand.X, hand.Y - 4, 1, 1), Red);
        var cord = Tells.Arc(hand + V(1, 2), V(12, Sill - 1), bow: 3, steps: 6);
        for (int i = 1; i < cord.Length; i++)
            canvas.Line(Vector2.Round(cord[i - 1]), Vector2.Round(cord[i]), Leather[2]);
        return canvas.Trimmed();
    }

    /// <summary>
    /// Turned round and leaning out of the window toward the deck, drawn facing right and mirrored. At a reach of 1
    /// the high revolver's muzzle is on the first shot's mark and the low one's on the second's; a kick throws one up.
    /// </summary>
    static Canvas LeaningOut(float reach, float kick, float lowKick, int settle = 0)
    {
        var high = Mirror(HighMuzzle) + V(0, settle);
        var low = Mirror(LowMuzzle) + V(0, settle);
        var hips = Vector2.Lerp(SeatHips + V(6, 0), V(18, 8), reach);
        var pose = new Pose(new(88, 18), new(88, 18))
        {
            HipsAt = hips,
            Lean = float.Lerp(-8, 26, reach),
            Hand = V(8, 0),
            OffHand = V(6, 6),
            Aim = 12 * kick - 20 * (1 - reach),
            Wind = 0.6f,
            Flutter = reach,
        };
        if (reach >= 1)
            pose = OnMarks(pose, high, low);
        else
            pose = pose with { Hand = pose.Hand + V(6, -6) * reach, OffHand = V(8 + 6 * reach, 2 - 2 * reach) };

        var body = new Skeleton(Rezaz.Build, pose, Revolver);
        // Out over the door, his arms may hang a little below the sill.
        var canvas = Canvas.Around(64).Draw(InWindow(pose, Revolver, wheel: false, sill: reach >= 1 ? 1 : Sill));
        if (reach >= 0.6f)
        {
            var offHand = Vector2.Round(body.FarArm.End);
            var second = Revolver.Draw().Turned(-20 * lowKick - 14 * (1 - reach));
            canvas.Draw(second.Outlined(), (int)offHand.X, (int)offHand.Y);
        }

        if (kick >= 1)
            canvas.Draw(Blaze.MuzzleFlash(10, Gold, seed: 2), (int)high.X, (int)high.Y - 1);
        if (lowKick >= 1)
            canvas.Draw(Blaze.MuzzleFlash(10, Gold, seed: 3), (int)low.X, (int)low.Y - 1);
        return canvas.Trimmed().Mirrored();
    }

    static Vector2 Mirror(Vector2 point) => V(-point.X, point.Y);

    /// <summary>The pose with both hands moved until each revolver's muzzle meets its mark.</summary>
    static Pose OnMarks(Pose pose, Vector2 high, Vector2 low)
    {
        var reach = Revolver.Muzzle;
        for (int pass = 0; pass < 4; pass++)
        {
            var body = new Skeleton(Rezaz.Build, pose, Revolver);
            pose = pose with
            {
                Hand = pose.Hand + (high - body.Muzzle) / body.Scale,
                OffHand = pose.OffHand!.Value + (low - reach - body.FarArm.End) / body.Scale,
            };
        }
        return pose;
    }

    /// <summary>The armoured cab-over, facing right, its origin on the deck under its middle.</summary>
    static Canvas Cab() => CabBody(wrecked: false).Outline().Trimmed();

    static Canvas CabBody(bool wrecked)
    {
        var canvas = Canvas.Around(80);

        // The chassis rail and the front wheel, half sunk behind the deck's edge.
        canvas.Solid(Box(-38, -8, 90, 5), Steel[1]);
        canvas.Tyre(V(26, -4), 11, Gold).Wheel(V(26, -4), 5.5f, 20);

        var shell = Polygon(-36, -56, 34, -58, 42, -56, 50, -32, 54, -26, 54, -8, -36, -8);
        canvas.Solid(shell, Rust[2], depth: 2).Wear(shell, 0.35f, seed: 21);

        // Armour: riveted plates over the rear and the door, a seam under the roof.
        canvas.Panel(-34, -52, 20, 40, Rust[1]).Panel(-12, -22, 30, 12, Rust[3]);
        foreach (int x in (int[])[-32, -24, -16, -10, 0, 10])
            canvas.Rect(x, -20, 1, 1, Steel[4]).Rect(x, -12, 1, 1, Steel[4]);
        canvas.Shift(Box(-34, -55, 74, 1), 2);
        canvas.Flat(Box(-30, -44, 5, 5), Leather[0]).Glaze(Box(-33, -46, 8, 8), tone: 2);

        // The driver's window: the dark of the cab, the seat's back and the post of the screen.
        var window = RoundBox(-10, -53, 38, 28, 3);
        canvas.Flat(window, Leather[0]).Solid(RoundBox(-8, -40, 6, 15, 2), Leather[1]);
        canvas.Line(V(-11, Sill - 22), V(28, Sill - 22), Steel[3]);
        canvas.Glaze(Polygon(36, -54, 41, -54, 48, -33, 43, -33), tone: 2);
        foreach (int y in (int[])[-48, -41])
            canvas.Line(V(36 + (y + 54) / 3, y), V(44 + (y + 54) / 3, y), Steel[3]);

        // The nose: a grille, amber lamps, a ram of girders and hazard paint.
        canvas.Vent(44, -26, 9, 14, Steel[2]).Lamp(Box(48, -31, 4, 3), Gold).Lamp(Box(-36, -30, 2, 5), Red);
        canvas.Solid(Polygon(52, -16, 62, -20, 62, -6, 52, -6), Steel[2]).HazardStripes(Box(54, -14, 8, 3));
        canvas.Solid(Polygon(56, -22, 64, -24, 64, -20, 56, -19), Steel[3]);
        foreach (int y in (int[])[-19, -12])
            canvas.Solid(Polygon(62, y - 2, 68, y, 62, y + 2), Steel[3]);

        // Roof: a row of amber lamps on a bar, and a horn.
        canvas.Solid(Box(-20, -62, 48, 3), Steel[2]);
        foreach (int x in (int[])[-16, -6, 4, 14, 24])
            canvas.Lamp(Box(x, -65, 3, 3), Gold);
        canvas.Solid(Polygon(30, -60, 40, -63, 40, -58), Steel[3]);

        // A skull and a pair of pistons, his mark, painted on the rear armour.
        canvas.Stamp(
            """
            .bbb.
            bkbkb
            bbbbb
            .b.b.
            """,
            -30,
            -34,
            mark => mark == 'b' ? Bone[3] : Leather[0]
        );
        if (wrecked)
            canvas
                .Dye(shell.Where((x, y) => Noise.Smooth(x / 5f, y / 4f, 22) < 0.3f), Smoke, -1)
                .Dents(shell, 8, seed: 23);
        return canvas;
    }

    /// <summary>
    /// A stack up the back of the cab to above its roof: its origin at the top, a perforated heat shield along it and
    /// a flap on its mouth.
    /// </summary>
    static Canvas Stack(bool tall)
    {
        int length = tall ? 24 : 22;
        var canvas = Canvas.Around(32);
        canvas.Cylinder(Box(-2, -1, 4, length), Steel[3]);
        canvas.Cylinder(Box(-3, 10, 6, 10), Steel[2]);
        for (int y = 11; y < 19; y += 3)
            canvas.Rect(-1, y, 1, 1, Leather[0]).Rect(1, y + 1, 1, 1, Leather[0]);
        canvas.Solid(Box(-2, 5, 4, 3), Gold[2]).Shift(Box(-2, 6, 4, 1), 1);
        canvas.Solid(Box(-3, length - 2, 6, 2), Steel[1]);
        canvas.Solid(Polygon(-3, -1, 3, -1, 3, -4, -3, -2), Steel[2]);
        canvas.Draw(Blaze.Cloud(tall ? 4 : 3, 0.5f, Smoke, seed: tall ? 1 : 2), tall ? -1 : 1, -7);
        return canvas.Outline().Trimmed();
    }
}
