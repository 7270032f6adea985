using static Gritlock.Art.Ride;

namespace Gritlock.Art;

/// <summary>
/// The gang's monster truck: a rust-red pickup jacked high over four tractor tyres, a bull bar of pipe on its nose,
/// twin stacks behind the cab, amber lamps along its roof and flames licked down its flank, with a quiffed driver
/// hunched at the wheel. The game hangs the wheels on the body as sprites of their own, each origin where its tyre
/// meets the ground; the body's origin is 28 px above that, at the height where the wheels are hung.
/// </summary>
public sealed class MonstertruckSheet : Recipe
{
    const float TyreRadius = 15;

    static readonly Costume Driver = DazidSheet.Dazid with { Behind = null, Details = null };

    // By body pose: degrees that the nose rears, and pixels that the body sinks on its springs.
    static readonly (float Pitch, int Sink)[] Stances =
    [
        (0, 0),
        (-2, 1),
        (-3, 2),
        (2, 0),
        (9, 0),
        (20, -3),
        (0, 1),
        (1, 0),
    ];

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        for (int pose = 0; pose < Stances.Length; pose++)
            sheet.Add(pose, Body(Stances[pose].Pitch, Stances[pose].Sink, shake: pose % 2));

        // The tyres turning: near side, far side in shade, then the near side spinning hard and throwing grit.
        for (int i = 0; i < 3; i++)
        {
            sheet.Add(8 + i, Tyre(i * 10, shade: 0, spinning: false));
            sheet.Add(11 + i, Tyre(i * 10, shade: 1, spinning: false));
            sheet.Add(14 + i, Tyre(i * 10 + 5, shade: 0, spinning: true));
            sheet.Add(17 + i, Tyre(i * 10, shade: 0, spinning: true, grit: true));
        }

        // The heap it stalls on: whole before it comes, then pushed and crumbling away.
        sheet.Add(25, Heap(1, seed: 1));
        for (int i = 0; i < 4; i++)
            sheet.Add(20 + i, Heap(0.9f - i * 0.22f, seed: 2 + i));
        sheet.Add(24, Clump());

        // A burst wall's pieces: two stones tumbling, a big chunk, a small one and grit.
        for (int i = 0; i < 3; i++)
        {
            sheet.Add(26 + i, Stone(i * 120, big: false, seed: 3));
            sheet.Add(29 + i, Stone(i * 120 + 40, big: false, seed: 4));
        }
        sheet.Add(32, Stone(0, big: true, seed: 5));
        sheet.Add(33, Stone(30, big: false, seed: 6));
        sheet.Add(34, Grit(seed: 7));
        sheet.Add(35, Grit(seed: 8));
        sheet.Save(output, "Enemies/Monstertruck");
    }

    /// <summary>The body facing right, rearing by some degrees about its rear axle.</summary>
    static Canvas Body(float pitch, int sink, int shake)
    {
        var canvas = Canvas.Around(90);
        int y = sink;

        // The frame under it all, the axle housings where the tyres hang, and the springs.
        canvas.Tube(Steel[1], 2, V(-60, 6 + y), V(52, 6 + y));
        foreach (int x in (int[])[-40, 20])
            canvas
                .Solid(RoundBox(x - 6, 4 + y, 12, 8, 2), Steel[1])
                .Tube(Steel[3], 1.2f, V(x - 3, 4 + y), V(x - 6, -8 + y));

        // Stacks behind the cab, and the bed with its roll bar.
        foreach (int x in (int[])[-16, -11])
            canvas
                .Tube(Steel[3], 1.6f, V(x, -14 + y), V(x, -50 + y - shake))
                .Flat(Box(x - 1, -52 + y - shake, 3, 2), Leather[0]);
        var bed = Polygon(-64, -20 + y, -12, -20 + y, -12, 2 + y, -62, 2 + y);
        canvas.Solid(bed, Rust[2], depth: 2).Wear(bed, 0.3f, seed: 1);
        canvas.Tube(Steel[2], 1.3f, V(-50, -20 + y), V(-46, -34 + y), V(-24, -34 + y), V(-20, -20 + y));

        // The cab with its driver, the hood and the bull bar.
        var cab = Polygon(-12, -20 + y, -8, -42 + y, 18, -42 + y, 28, -20 + y, 28, 2 + y, -12, 2 + y);
        canvas.Solid(cab, Rust[2], depth: 2);
        var glass = Polygon(-6, -39 + y, 16, -39 + y, 24, -23 + y, -6, -23 + y);
        canvas.Solid(glass, Glass[1]);
        var seat = Ride.Seated(V(2, -20 + y), new Leg(84, 30), 10).Holding(V(20, -24 + y), V(19, -25 + y));
        var inside = Canvas.Around(90).Draw(Person(new Crew(Driver, seat), Half.Top));
        canvas.Draw(inside.Erase(inside.All - glass));
        canvas
            .Glaze(Polygon(10, -39 + y, 14, -39 + y, 8, -23 + y, 4, -23 + y), tone: 2)
            .Flat(Box(-8, -24 + y, 36, 2), Rust[2]);
        var hood = Polygon(28, -22 + y, 50, -18 + y, 54, -12 + y, 54, 2 + y, 28, 2 + y);
        canvas.Solid(hood, Rust[2], depth: 2).Vent(34, -18 + y, 12, 4, Steel[2]).Wear(hood, 0.2f, seed: 2);
        canvas.Tube(Steel[3], 1.6f, V(52, -16 + y), V(58, -14 + y), V(60, 0 + y), V(54, 6 + y));
        canvas.Tube(Steel[3], 1.2f, V(58, -6 + y), V(52, -6 + y));
        canvas.Lamp(Box(51, -12 + y, 3, 3), Gold).Lamp(Box(-64, -16 + y, 2, 4), Red);

        // Amber lamps along the roof, and flames licked down the flank from the hood to the bed.
        for (int i = 0; i < 4; i++)
            canvas.Lamp(Box(-6 + i * 6, -46 + y, 4, 3), Gold);
        canvas.Rect(-7, -43 + y, 26, 1, Steel[2]);
        var flames = Polygon(
            54,
            -6 + y,
            30,
            -8 + y,
            20,
            -12 + y,
            10,
            -6 + y,
            0,
            -10 + y,
            -10,
            -4 + y,
            -22,
            -8 + y,
            -34,
            -2 + y,
            -40,
            -6 + y,
            -36,
            0 + y,
            54,
            0 + y
        );
        canvas
            .Flat(flames & (bed | cab | hood), Gold[3])
            .Flat(flames & Box(-40, -3 + y, 96, 3) & (bed | cab | hood), Red[3]);
        canvas.Dye(Box(-64, -1 + y, 120, 3), Rust, -1);
        canvas.Outline();
        return canvas.Turned(pitch).Trimmed();
    }

    /// <summary>A tractor tyre, its origin where it meets the ground, turned some degrees; shaded for the far side.</summary>
    static Canvas Tyre(float degrees, int shade, bool spinning, bool grit = false)
    {
        var canvas = Canvas.Around(24);
        var hub = V(0, -TyreRadius);
        canvas.Solid(Disc(hub, TyreRadius), Leather[1], depth: 2);
        for (int lug = 0; lug < 12; lug++)
        {
            float at = degrees + lug * 30;
            var root = hub + Toward(at, TyreRadius - 2.5f);
            canvas.Solid(Capsule(root, hub + Toward(at + 8, TyreRadius - 0.5f), 1.4f, 1.2f), Leather[2]);
        }
        canvas.Flat(Disc(hub, 8), Leather[0]).Solid(Disc(hub, 7), Rust[2]).Wheel(hub, 6, degrees);
        canvas.Lamp(Disc(hub, 1.5f), Gold);
        if (spinning)
            for (int arc = 0; arc < 3; arc++)
                canvas.Flat(
                    Disc(hub, TyreRadius - 3 - arc * 2) - Disc(hub, TyreRadius - 4 - arc * 2)
                        & Box(-20, -40, 40, 14 + arc * 3),
                    Leather[3]
                );
        canvas.Outline();
        if (shade > 0)
            canvas.Recolor(ink => ink.Glows ? ink : ink - shade);
        if (grit)
            canvas.Draw(Blaze.Sparks(10, 0.2f, 6, Sandstone, seed: (int)degrees), (int)-TyreRadius + 2, -2);
        return canvas.Trimmed();
    }

    /// <summary>A heap of broken concrete, brick and bent bar, its origin on the ground under its middle; smaller as it crumbles.</summary>
    static Canvas Heap(float size, int seed)
    {
        var canvas = Canvas.Around(48);
        var random = new Random(seed);
        float width = 30 * size + 8;
        float height = 34 * size + 4;
        var mound = Polygon(
            -width,
            0,
            -width * 0.6f,
            -height * 0.55f,
            -width * 0.15f,
            -height,
            width * 0.3f,
            -height * 0.8f,
            width * 0.8f,
            -height * 0.35f,
            width,
            0
        );
        canvas.Solid(mound, Concrete[2], depth: 2);
        for (int i = 0; i < 10 * size + 3; i++)
        {
            float x = (float)(random.NextDouble() * 2 - 1) * width * 0.8f;
            float top = -(float)random.NextDouble() * height * (1 - MathF.Abs(x) / width) * 0.9f;
            var block = RoundBox(x - 4, top - 3, 5 + random.Next(5), 4 + random.Next(3), 1);
            canvas.Solid(block & mound, i % 3 == 0 ? Brick[3] : Concrete[3]);
        }
        canvas.Line(V(-width * 0.3f, -height * 0.7f), V(-width * 0.5f, -height - 6), Rust[3]);
        canvas.Line(V(width * 0.2f, -height * 0.6f), V(width * 0.6f, -height * 0.9f - 4), Rust[3]);
        canvas.Outline();
        return canvas.Trimmed();
    }

    /// <summary>A clump of the heap thrown ahead of the truck, with grit trailing.</summary>
    static Canvas Clump()
    {
        var canvas = Canvas.Around(20);
        var body = Polygon(-12, 2, -9, -7, -2, -11, 8, -9, 12, -1, 6, 6, -6, 7);
        canvas.Solid(body, Concrete[2], depth: 2);
        canvas
            .Solid(RoundBox(-6, -6, 6, 4, 1) | RoundBox(2, -2, 6, 5, 1), Concrete[3])
            .Solid(RoundBox(-8, 0, 5, 4, 1), Brick[3]);
        canvas.Line(V(2, -8), V(8, -15), Rust[3]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A stone of the wall, turned some degrees, its origin at its middle.</summary>
    static Canvas Stone(float degrees, bool big, int seed)
    {
        var canvas = Canvas.Around(16);
        float r = big ? 8 : 4.5f;
        var random = new Random(seed);
        var corners = new Vector2[6];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Toward(i * 60 + random.Next(20), r * (0.75f + 0.25f * (float)random.NextDouble()));
        var stone = Polygon(corners);
        canvas.Solid(stone, seed % 2 == 0 ? Brick[3] : Concrete[3], depth: 2);
        return canvas.Outline().Turned(degrees).Trimmed();
    }

    static Canvas Grit(int seed)
    {
        var canvas = Canvas.Around(8);
        var random = new Random(seed);
        for (int i = 0; i < 4; i++)
            canvas.Solid(Disc(V(random.Next(-4, 5), random.Next(-4, 5)), 1.2f), Concrete[3]);
        return canvas.Outline().Trimmed();
    }
}
