using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The sewer works' hover truck: a garbage compactor refitted by the gang, riding on four ducted fans, with a gun on
/// a swing arm out of its side and a gunner on the hopper who throws oil barrels. Drawn facing right, 154 wide and 55
/// high over its origin on the hover line; its wreck and the four pieces that tumble off it in a crash are here too.
/// </summary>
public sealed class HoverTruckSheet : Recipe
{
    const int HalfLength = 77;
    const int Height = 55;

    /// <summary>Where the truck hangs its gun and its gunner; their frames are drawn from those points.</summary>
    static readonly Vector2 GunAt = V(-48, -45);
    static readonly Vector2 GunnerAt = V(-36, -53);

    /// <summary>The gun fires from here on the truck.</summary>
    static readonly Vector2 Muzzle = V(4, -28);

    /// <summary>The hopper's roof, which the gunner stands on.</summary>
    const int RoofY = -50;

    static readonly Costume Gunner = new Costume(GangHeads.GoalieMask, Acid[2], Denim[2])
    {
        Build = Build.Broad,
        Accent = Acid,
        Sleeves = Acid[2],
        Gloves = Bone[3],
        KneePads = Bone[3],
        Boots = Bone[2],
    }.WithStripes(Ice);

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        sheet.Add(0, 3, i => Truck(jets: i), "hover");
        sheet.Add(3, Truck(jets: 1, squeeze: 0.6f)).Add(4, Truck(jets: 2, squeeze: 0.3f));
        sheet.Add(5, Gun(firing: false)).Add(6, Gun(firing: true));
        AddGunner(sheet);
        sheet.Add(11, Barrel(0));
        sheet.Add(12, Wreck());

        // The pieces a crash throws off, each tumbling through its own run of frames.
        AddTumble(sheet, 13, 7, Hatch());
        AddTumble(sheet, 20, 6, Fan());
        AddTumble(sheet, 26, 7, Panel());
        AddTumble(sheet, 33, 8, Barrel(1));
        sheet.Save(output, EnemyKind.GarbageTruck.Sheet());
    }

    /// <summary>The whole truck; squeezed, it is turning through end-on.</summary>
    static Canvas Truck(int jets, float squeeze = 1)
    {
        var canvas = new Canvas(2 * HalfLength + 8, Height + 16, HalfLength + 4, Height + 2);

        // The fans' downdraught under the skirt.
        foreach (int x in (int[])[-54, -22, 14, 50])
        {
            if (jets >= 0)
                canvas.Paint(
                    Polygon(x - 7, 0, x + 7, 0, x + 9 + jets, 10 + 2 * jets, x - 9 - jets, 10 + 2 * jets),
                    (px, py) => (px + py + jets) % 3 == 0 ? Teal[3].Lit.Faded(0.5f) : Teal[2].Lit.Faded(0.25f)
                );
            canvas.Solid(RoundBox(x - 9, -6, 18, 6, 2), Steel[1], depth: 2);
            canvas.Flat(Box(x - 7, -1, 14, 1), jets < 0 ? Steel[0] : Acid[4 - jets % 2].Lit);
        }

        // The skirt and chassis.
        canvas.Solid(RoundBox(-77, -20, 154, 15, 3), Steel[2], depth: 2);
        canvas.HazardStripes(Box(-75, -10, 30, 3));
        canvas.Rect(-76, -20, 152, 1, Steel[3]);

        // The hopper: ribbed green plate, a tag of the gang's, and a spill of rubbish over its top.
        canvas.Solid(Polygon(-77, -20, -77, -44, -72, -50, 30, -50, 30, -20), Acid[1], depth: 2);
        for (int x = -68; x < 28; x += 12)
            canvas.Solid(Box(x, -46, 3, 25), Acid[2]);
        canvas.Wear(Box(-77, -50, 107, 30), 0.45f, seed: 3);
        // The gang's mark sprayed on the side: two sticks crossed over a puck.
        canvas.Line(V(-56, -42), V(-40, -28), Ice[3]).Line(V(-40, -42), V(-56, -28), Ice[3]);
        canvas.Line(V(-57, -28), V(-53, -28), Ice[3]).Line(V(-39, -28), V(-43, -28), Ice[3]);
        canvas.Solid(Oval(-48, -35, 4, 2), Leather[1]);
        canvas.Solid(RoundBox(-70, -55, 10, 6, 2), Leather[2]).Solid(RoundBox(-58, -54, 8, 5, 2), Olive[2]);
        canvas.Line(V(-48, -50), V(-40, -57), Rust[3]).Line(V(10, -50), V(16, -55), Steel[3]);
        canvas.Solid(RoundBox(14, -54, 9, 5, 2), Leather[2]);

        // The compactor ram at the back, on its hydraulics.
        canvas.Piston(V(-74, -24), V(-66, -46), 1.6f, Steel[2]);

        // The cab: a sloped screen, the driver's dark shape, a grille and headlamps.
        canvas.Solid(Polygon(30, -20, 30, -55, 58, -55, 74, -36, 77, -36, 77, -20), Teal[2], depth: 2);
        canvas.Solid(Polygon(40, -51, 56, -51, 68, -37, 40, -37), Glass[2]);
        canvas.Glaze(Polygon(40, -51, 56, -51, 68, -37, 40, -37));
        canvas.Flat(Oval(50, -42, 5, 6), Glass[0]);
        canvas.Vent(64, -32, 10, 8, Steel[1]);
        canvas.Lamp(Box(74, -34, 3, 3), Gold).Lamp(Box(72, -24, 4, 2), Red);
        canvas.Rect(31, -55, 26, 1, Teal[4]);
        canvas.Lamp(Box(34, -58, 6, 3), Gold);
        canvas.Wear(Box(30, -55, 47, 35), 0.3f, seed: 6);

        // The port that the swing arm's gun comes out of.
        canvas.Solid(Disc(Muzzle + V(-20, 0), 5), Steel[1]);
        var truck = canvas.Outline();
        return squeeze < 1 ? Squeezed(truck, squeeze) : truck;
    }

    /// <summary>A frame narrowed about its origin, the front end turning towards us.</summary>
    static Canvas Squeezed(Canvas frame, float squeeze)
    {
        var canvas = Narrowed(frame, squeeze);
        // Seen end on, the cab's front shows: its grille and lamps across the middle.
        int half = (int)(HalfLength * squeeze);
        canvas
            .Solid(Box(half - 10, -40, 10, 20), Teal[1])
            .Lamp(Box(half - 8, -34, 2, 2), Gold)
            .Lamp(Box(half - 4, -34, 2, 2), Gold);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The gun on its swing arm, drawn from where the truck hangs it so that its muzzle meets the truck's.</summary>
    static Canvas Gun(bool firing)
    {
        var canvas = Canvas.Around(64);
        var mouth = Muzzle - GunAt;
        var pivot = mouth + V(-20, 0);
        canvas.Solid(Disc(pivot, 4), Steel[2]);
        canvas.Solid(RoundBox(pivot.X - 2, pivot.Y - 4, 14, 8, 2), Steel[2], depth: 2);
        canvas.Cylinder(Box(pivot.X + 10, mouth.Y - 1.5f, mouth.X - pivot.X - 10, 3), Steel[3], lying: true);
        canvas.Solid(Box(pivot.X + 3, pivot.Y + 3, 5, 6), Gold[2]);
        canvas.Rect((int)mouth.X - 2, (int)mouth.Y - 2, 2, 5, Steel[1]);
        canvas.Outline();
        return firing
            ? Stack(canvas, Blaze.MuzzleFlash(11, Gold, seed: 4).Moved((int)mouth.X + 1, (int)mouth.Y))
            : canvas.Trimmed();
    }

    /// <summary>The gunner on the hopper: standing watch, then heaving a barrel up, back and over.</summary>
    static void AddGunner(Sheet sheet)
    {
        var feet = V(0, RoofY) - GunnerAt;
        sheet.Add(
            7,
            Figure
                .Draw(
                    Gunner,
                    Poses.Breathe(Poses.Rest, 0.2f) with
                    {
                        Hand = V(2, 8),
                        Unarmed = true,
                        OffHand = V(4, 8),
                    }
                )
                .Moved((int)feet.X, (int)feet.Y)
        );
        Pose[] heave =
        [
            Poses.Duck with
            {
                Hand = V(5, 6),
                OffHand = V(8, 6),
                Unarmed = true,
                Lean = 30,
            },
            Poses.Throw[0] with
            {
                Hand = V(-6, -9),
                OffHand = V(2, -10),
            },
            Poses.Throw[2] with
            {
                Hand = V(11, 2),
                OffHand = V(9, 4),
            },
        ];
        for (int i = 0; i < heave.Length; i++)
        {
            var figure = Figure.Draw(Gunner, heave[i]);
            if (i < 2)
            {
                var hands = Vector2.Round(new Skeleton(Gunner.Build, heave[i], null).NearArm.End);
                figure = Stack(figure, Barrel(0).Moved((int)hands.X + 2, (int)hands.Y + 1));
            }
            sheet.Add(8 + i, figure.Moved((int)feet.X, (int)feet.Y));
        }
    }

    /// <summary>An oil drum about its middle, with a hazard band; a dented one for the crash.</summary>
    static Canvas Barrel(int dents)
    {
        var canvas = Canvas.Around(10);
        canvas.Cylinder(Box(-5, -7, 10, 14), Rust[2]);
        canvas.Rect(-5, -4, 10, 1, Rust[1]).Rect(-5, 3, 10, 1, Rust[1]);
        canvas.HazardStripes(Box(-5, -2, 10, 3));
        if (dents > 0)
            canvas.Dents(Box(-5, -7, 10, 14), 3, seed: 2);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The wreck: the truck crumpled and burnt, its screen out and its fans dead, about its middle.</summary>
    static Canvas Wreck()
    {
        var truck = Truck(jets: -1);
        var body = Box(-77, -58, 154, 58);
        truck.Scorch(body, 0.4f, seed: 8).Dents(body, 6, seed: 8).Cracks(body, 6, seed: 8);
        truck.Erase(Polygon(44, -50, 56, -50, 64, -40, 48, -38));
        return truck.Trimmed().Turned(-4).Trimmed().Moved(0, 20);
    }

    /// <summary>A frame narrowed about its origin, as a craft seen turning; the hovercraft of the syndicate turns so too.</summary>
    internal static Canvas Narrowed(Canvas frame, float squeeze)
    {
        var canvas = new Canvas(frame.Width, frame.Height, -frame.Left, -frame.Top);
        return canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                int from = (int)MathF.Round(x / squeeze);
                return from < frame.Left || from >= frame.Left + frame.Width ? default : frame[from, y];
            }
        );
    }

    /// <summary>A piece tumbling end over end through its own run of frames.</summary>
    internal static void AddTumble(Sheet sheet, int first, int count, Canvas piece) =>
        sheet.Add(first, count, i => piece.Turned(360f * i / count).Trimmed(), $"piece{first}");

    static Canvas Hatch() =>
        Canvas
            .Around(14)
            .Solid(RoundBox(-10, -6, 20, 12, 2), Teal[2], depth: 2)
            .Glaze(Box(-6, -4, 10, 6))
            .Outline()
            .Trimmed();

    static Canvas Fan()
    {
        var canvas = Canvas.Around(12);
        canvas.Solid(Disc(V(0, 0), 8), Steel[1], depth: 2);
        for (int blade = 0; blade < 5; blade++)
            canvas.Line(V(0, 0), Toward(72 * blade + 20, 7), Steel[3]);
        canvas.Flat(Disc(V(0, 0), 2), Steel[2]);
        return canvas.Outline().Trimmed();
    }

    static Canvas Panel()
    {
        var canvas = Canvas.Around(16);
        canvas.Solid(Polygon(-12, -6, 10, -8, 13, 4, -10, 7), Acid[1], depth: 2);
        canvas.Solid(Box(-4, -6, 3, 12), Acid[2]);
        canvas.Scorch(Box(-12, -8, 25, 15), 0.5f, seed: 1);
        return canvas.Outline().Trimmed();
    }
}
