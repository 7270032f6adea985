using static Gritlock.Art.Ride;

namespace Gritlock.Art;

/// <summary>
/// Zeza's lance truck: a roofless rust pickup with a blower through its hood and a ram on its nose, Zeza at the wheel
/// in a crested helmet and Zoey standing in the bed behind him. The lance is a frame of its own that the boss hangs on
/// the truck by its grip, so each lance frame is drawn with its origin in Zeza's fist. Frames that the fight never
/// shows stay empty.
/// </summary>
public sealed class ZezaSheet : Recipe
{
    static readonly Vector2 BackHub = V(-41, -12);
    static readonly Vector2 FrontHub = V(40, -11);

    /// <summary>The driver's seat and the spot in the bed where Zoey stands, as the speech bubbles expect them.</summary>
    static readonly Vector2 Seat = V(-12, -24);
    static readonly Vector2 Bed = V(-30, -23);

    const string Visor = """
        ...mMMMm....
        ..mMMMMMMm..
        .mMMMMMMMMM.
        .mMMdddddMM.
        .mMdaAAA*Ad.
        .mMMdddddMM.
        .kmMMMMMMdd.
        ..kdsSSSS...
        ..kdsdSSww..
        ...kdsddd...
        ....nnnnn...
        """;

    /// <summary>Zeza: a bull of a man in a steel jousting helm, with pads like a tourney knight's over his leathers.</summary>
    internal static readonly Costume Zeza = (
        new Costume(Visor, Rust[2], Leather[2])
        {
            Build = Build.Heavy with { Height = 1.12f, Chest = 1.35f },
            Hair = Steel,
            Accent = Gold,
            Jacket = Leather[3],
            Sleeves = Rust[3],
            Gloves = Steel[2],
            Boots = Leather[1],
            ShoulderPad = Steel[3],
        }
    ).WithYoke(Rust[2], 1.2f) with
    {
        Behind = (canvas, body) => canvas.Solid(body.OnTrunk(Plume), Red[2], depth: 2),
    };

    /// <summary>The red horsehair crest of his helm, sweeping back off the crown, in the trunk's frame.</summary>
    static readonly Form Plume = Polygon(
        2,
        -27,
        -2,
        -31,
        -7,
        -31,
        -12,
        -28,
        -15,
        -21,
        -12,
        -22,
        -9,
        -26,
        -4,
        -26,
        1,
        -24
    );

    /// <summary>Zoey: lean, wild-haired, in a cropped amber jacket.</summary>
    internal static readonly Costume Zoey = new(GangHeads.Bunches, Bone[3], Leather[3])
    {
        Build = Build.Lithe,
        Hair = Red,
        Accent = Gold,
        Jacket = Gold[2],
        Sleeves = Gold[2],
        Gloves = Leather[2],
        Boots = Leather[1],
        Streamer = Red[3],
    };

    public override void Bake(Output output)
    {
        var sheet = new Sheet();

        // Driving: the wheels roll, the body bobs on its springs, Zoey pumps a fist.
        int[] driving = [0, 1, 2, 6];
        for (int i = 0; i < driving.Length; i++)
            sheet.Add(driving[i], Side(i, pitch: 0, Seated(i), Cheering(i)));

        // The turn, through a front view, to facing the other way.
        sheet.Add(3, Posed(Truck(0, quarter: true), 0.55f, 0, BackHub, Crews(Seated(0), Holding(0))));
        sheet.Add(4, HeadOn());
        sheet.Add(5, Posed(Truck(1, quarter: true), -0.55f, 0, BackHub, Crews(Seated(1), Holding(1))));

        // Up on the back wheels for the high pass; Zoey holds on.
        sheet.Add(7, Side(0, pitch: 9, Leaning(0, 12), Holding(0)));
        sheet.Add(8, Side(2, pitch: 11, Leaning(1, 14), Holding(1)));

        // The entrance: Zeza on his feet in the cab, lance up, as Zoey whoops; then he drops into his seat.
        for (int i = 0; i < 4; i++)
            sheet.Add(11 + i, Side(i, pitch: 0, Standing(i), Cheering(i + 1)));
        sheet.Add(16, Side(1, pitch: 0, Sitting(), Cheering(2)));

        for (int i = 0; i < 3; i++)
            sheet.Add(18 + i, Wreck(i));

        AddLance(sheet);
        AddRock(sheet);
        sheet.Save(output, "Enemies/EnemyZeza");
    }

    static Crew[] Crews(Crew driver, Crew rider) => [rider, driver];

    static Canvas Side(int step, float pitch, Crew driver, Crew rider) =>
        Posed(Truck(step), 1, pitch, BackHub, Crews(driver, rider)).Moved(0, Bounce(step));

    static int Bounce(int step) => step % 2 == 1 ? -1 : 0;

    // His lance hand is the lance frame's; here he steers with the other and keeps the near arm tucked.
    static Crew Seated(int step) =>
        new(
            Zeza,
            Ride.Seated(Seat, new Leg(88, 20), 4 + step % 2).Holding(V(6, -27 + Bounce(step)), V(-8, -24)) with
            {
                Unarmed = true,
            }
        );

    static Crew Leaning(int step, float lean) => Seated(step) with { Pose = Seated(step).Pose with { Lean = lean } };

    static Crew Sitting() =>
        new(
            Zeza,
            Ride.Seated(Seat + V(0, -9), new Leg(55, 10), -4).Holding(V(-16, -42), V(-8, -34)) with
            {
                Unarmed = true,
            }
        );

    static Crew Standing(int step) =>
        new(
            Zeza,
            Poses.Stand with
            {
                HipsAt = Seat + V(2, -18),
                Lean = -2 + step % 2,
                Hand = V(-4, 2),
                OffHand = V(8, 6 - step % 2),
                Unarmed = true,
                Wind = 0.6f,
                Flutter = step / 4f,
            }
        );

    static Crew Cheering(int step) =>
        new(
            Zoey,
            Poses.Cheer with
            {
                HipsAt = Bed + V(0, -16),
                Lean = -4 + 3 * (step % 2),
                Hand = V(2, -16 + 3 * (step % 2)),
                OffHand = V(6, 4),
                Unarmed = true,
                Wind = 0.8f,
                Flutter = step / 4f,
            }
        );

    static Crew Holding(int step) =>
        new(
            Zoey,
            Ride.Seated(Bed + V(0, -3), new Leg(70, 30), 10).Holding(V(-20, -30), V(-4, -30 + step)) with
            {
                Unarmed = true,
                Wind = 1,
            }
        );

    /// <summary>The truck, facing right, with its origin on the road under the middle; no crew and no outline.</summary>
    static Canvas Truck(int step, bool quarter = false, bool burnt = false)
    {
        var canvas = Blank();
        float turn = step * 30;

        // Frame and running gear behind the body.
        canvas.Tube(Steel[1], 1.6f, V(-60, -13), V(58, -13));
        if (!quarter)
            canvas.Tube(Steel[2], 1.4f, V(12, -16), V(18, -8), V(18, -5));

        // The bed: rusted steel with a plank rail, a roll bar over it.
        var bed = Polygon(-64, -32, -24, -32, -24, -14, -62, -14, -64, -18);
        canvas.Solid(bed, Rust[2], depth: 2).Wear(bed, 0.45f, seed: 1);
        canvas.Solid(Box(-63, -35, 38, 3), Wood[2]).Shift(Box(-63, -33, 38, 1), -1);
        canvas.Tube(Steel[3], 1.2f, V(-42, -34), V(-40, -52), V(-22, -52), V(-22, -34));
        canvas.Lamp(Box(-64, -30, 2, 4), Red);

        // Tailpipes out of the back, under the bed.
        canvas.Tube(Steel[3], 1.5f, V(-50, -16), V(-60, -18), V(-65, -18));
        canvas.Flat(Box(-66, -19, 1, 2), Leather[0]);

        // The open cab: doors, a dash and a slanted screen in a frame.
        var cab = Polygon(-25, -34, 2, -34, 8, -26, 8, -14, -25, -14);
        canvas.Solid(cab, Rust[3], depth: 2).Shift(Box(-23, -30, 26, 1), 1).Wear(cab, 0.25f, seed: 2);
        canvas.Line(V(-8, -31), V(-8, -16), Rust[1]).Rect(-5, -24, 4, 1, Steel[4]);
        canvas.Tube(Steel[3], 0.8f, V(1, -34), V(7, -46));
        canvas.Glaze(Polygon(2, -35, 6, -45, 8, -45, 5, -35), tone: 2);

        // The long hood with a blower through it, a scoop on top.
        var hood = Polygon(7, -29, 50, -26, 56, -22, 56, -14, 7, -14);
        canvas.Solid(hood, Rust[3], depth: 2).Wear(hood, 0.3f, seed: 3);
        canvas.Shift(Box(8, -28, 44, 1), 1).HazardStripes(Box(40, -23, 14, 3));
        canvas.Solid(RoundBox(18, -38, 16, 11, 2), Steel[2]).Vent(20, -36, 12, 7, Steel[3]);
        canvas.Solid(Polygon(19, -44, 33, -44, 31, -38, 21, -38), Gold[2]).Rect(20, -43, 12, 1, Gold[4]);
        canvas.Line(V(17, -31), V(34, -31), Steel[4]);

        // Side headers, bright where the heat has blued them.
        if (!quarter)
            canvas.Tube(Steel[3], 1.1f, V(14, -20), V(24, -20), V(32, -17)).Rect(16, -21, 6, 1, Gold[3]);

        // Nose: a grille, amber lamps and a spiked ram.
        canvas.Vent(52, -22, 5, 8, Steel[2]).Lamp(Box(54, -26, 3, 3), Gold);
        canvas.Solid(Box(56, -16, 8, 5), Steel[2]).Solid(Polygon(60, -22, 67, -18, 60, -14), Steel[3]);
        canvas.Solid(Polygon(60, -12, 67, -9, 60, -7), Steel[3]);

        // Wheel arches and fat tyres.
        var arches = Disc(BackHub, 14.5f) | Disc(FrontHub, 13.5f);
        canvas.Dye(arches & (bed | cab | hood), Leather, -4);
        canvas.Tyre(BackHub, 12.5f, Gold).Wheel(BackHub, 6, turn);
        canvas.Tyre(FrontHub, 11.5f, Gold).Wheel(FrontHub, 5.5f, turn);
        canvas.Solid(Polygon(-56, -26, -28, -26, -26, -21, -58, -21) & Disc(BackHub, 16) - Disc(BackHub, 13), Rust[1]);

        if (burnt)
            canvas.Scorch(canvas.All, 0.8f, seed: 4).Dents(hood | cab, 4, seed: 5);
        return canvas;
    }

    /// <summary>Halfway round, nose to the viewer: a grille between two lamps, both riders seen from the front.</summary>
    static Canvas HeadOn()
    {
        var canvas = Canvas.Around(64);
        foreach (int x in (int[])[-19, 19])
            canvas.Solid(RoundBox(x - 6, -25, 12, 25, 3), Leather[1]).Shift(Box(x - 4, -23, 1, 21), 1);
        canvas.Tube(Steel[3], 1.2f, V(-14, -30), V(-12, -52), V(10, -52), V(12, -30));
        canvas.Solid(Box(-21, -32, 42, 18), Rust[2], depth: 2).Wear(Box(-21, -32, 42, 18), 0.3f, seed: 6);
        canvas.Draw(Person(new Crew(Zoey, Poses.Cheer with { HipsAt = V(-8, -36), Unarmed = true })));
        var driver = Ride.Seated(V(6, -30), new Leg(88, 20), 0) with
        {
            Hand = V(2, 9),
            OffHand = V(0, 9),
            Unarmed = true,
        };
        canvas.Draw(Person(new Crew(Zeza, driver), Half.Top));
        canvas.Glaze(Box(-13, -42, 26, 7), tone: 2).Solid(Box(-16, -35, 32, 12), Rust[3]);
        canvas.Solid(RoundBox(-6, -42, 12, 9, 2), Steel[2]).Vent(-5, -40, 10, 5, Steel[3]);
        canvas.Solid(Polygon(-5, -47, 5, -47, 4, -42, -4, -42), Gold[2]);
        canvas.Vent(-12, -26, 24, 10, Steel[2]).Lamp(Disc(V(-15, -22), 2.5f), Gold).Lamp(Disc(V(15, -22), 2.5f), Gold);
        canvas.Solid(Box(-23, -15, 46, 5), Steel[2]).Solid(Polygon(-3, -15, 0, -21, 3, -15), Steel[3]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The burnt truck rolling on: riders thrown about, flames out of the blower and the bed.</summary>
    static Canvas Wreck(int step)
    {
        var slumped = new Crew(
            Zeza,
            Ride.Seated(Seat + V(6, 2), new Leg(88, 20), 40 + 6 * step) with
            {
                Hand = V(8, 10),
                OffHand = V(6, 12),
                Unarmed = true,
            }
        );
        var flailing = new Crew(
            Zoey,
            Poses.Hit with
            {
                HipsAt = Bed + V(-2, -26 + 2 * step),
                Lean = -20 + 6 * step,
                Hand = V(-6, -14),
                OffHand = V(4, -15),
                Unarmed = true,
                Wind = 1,
            }
        );
        var wreck = Posed(Truck(step, burnt: true), 1, -2 + step, BackHub, flailing, slumped);
        var canvas = Blank().Draw(wreck);
        canvas.Draw(Blaze.Fire(16, 22, step / 3f, seed: 1), 26, -40);
        canvas.Draw(Blaze.Fire(20, 16, step / 3f + 0.4f, seed: 2), -46, -32);
        canvas.Draw(Blaze.Fire(10, 12, step / 3f + 0.7f, seed: 3), 8, -26);
        return canvas.Trimmed();
    }

    // The lance: by frame, degrees above level toward the front. It spins through these as he swings it: resting
    // upright, over the cab, couched level for the charge, then round underneath and back up behind him.
    static readonly float[] LanceAngles = [100, 62, 34, 12, 0, -12, -150, 158];

    const float LanceLength = 66;

    static void AddLance(Sheet sheet)
    {
        for (int i = 0; i < LanceAngles.Length; i++)
            sheet.Add(21 + i, Lance(i));
    }

    /// <summary>The lance in his gauntlet, with a smear behind the tip on the fast steps of the spin.</summary>
    static Canvas Lance(int index)
    {
        float angle = LanceAngles[index];
        var along = Toward(90 + angle, 1);
        var canvas = Canvas.Around(80);

        // The fast half-turn under the truck and the one after it leave a streak where the tip has been.
        if (index is 6 or 7)
        {
            float from = LanceAngles[index - 1];
            var path = Tells.Arc(
                Toward(90 + from, LanceLength - 4),
                Toward(90 + angle, LanceLength - 4),
                bow: index == 6 ? -22 : -14
            );
            canvas.Draw(Tells.Smear(path, Bone, 3));
        }

        var butt = along * -10;
        var tip = along * LanceLength;
        canvas.Solid(Capsule(butt, along * 12, 1.6f, 1.6f), Wood[2]);
        canvas.Solid(Capsule(along * 12, tip, 2.4f, 0.6f), Steel[3]);
        canvas.Line(along * 14 + Toward(angle, 1), tip, Steel[4]);
        canvas.Solid(Polygon(along * 4 + Toward(angle + 180, 6), along * 11, along * 4 + Toward(angle, 6)), Gold[2]);
        canvas.Flat(Disc(tip, 1), Bone[4]);
        canvas.Ball(V(0, 0), 2.6f, Steel[2]).Rect(-1, -1, 1, 1, Steel[4]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A lump of freeway concrete with rebar, tumbling in five steps.</summary>
    static void AddRock(Sheet sheet)
    {
        var lump = Polygon(-9, -4, -5, -9, 3, -10, 9, -5, 10, 3, 5, 9, -4, 9, -10, 3);
        for (int i = 0; i < 5; i++)
        {
            var rock = Canvas.Around(16);
            rock.Solid(lump, Sandstone[2], depth: 2).Cracks(lump, 2, seed: 7).Wear(lump, 0.3f, seed: 8);
            rock.Tube(Rust[3], 0.7f, V(2, -8), V(5, -14)).Tube(Rust[3], 0.7f, V(-4, 7), V(-7, 12));
            sheet.Add(30 + i, rock.Turned(i * 72).Outline().Trimmed());
        }
    }
}
