using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The moving scenery that the subway and the sewers share, and the steam of the burst pipes. The subway's trains,
/// lift cabin and sparks hang from their top-left corners, as the backdrop places them; the fan, the cars, the falling
/// rocks and the dust by their middles; a steam jet from its nozzle, blowing down (the trap turns it).
/// </summary>
public sealed class Area2Anims : Recipe
{
    /// <summary>How far a steam jet reaches, as the trap hurts.</summary>
    const int SteamReach = 95;

    public override void Bake(Output output)
    {
        var sheet = new Sheet();

        // The subway: two trains on the far lines, the welders, a small car up on the street and a lift cabin.
        sheet.Add(110, FarTrain());
        sheet.Add(111, NearTrain());
        sheet.Add(112, Welding(reach: 15, count: 14, seed: 2));
        sheet.Add(113, 2, i => StreetCar(blink: i == 1));
        sheet.Add(116, LiftCabin());
        sheet.Add(120, Welding(reach: 8, count: 8, seed: 5));

        // The sewers: a turning fan, rocks and grit for the cave rumble, dust in the lamplight, a works trolley.
        sheet.Add(124, 6, i => Rock(size: 5 + i % 3 * 3, seed: i));
        sheet.Add(131, 2, i => Trolley(beacon: i == 1));
        sheet.Add(141, 2, i => Gravel(seed: 10 + i));
        sheet.Add(163, 4, Dust);
        int[] fanFrames = [167, 130, 168, 169, 184, 185, 186];
        foreach (var (i, frame) in fanFrames.Index())
            sheet.Add(frame, Fan(turn: (float)i / fanFrames.Length));

        // A steam jet: the burst that opens it, its full blast, the blast thinning out, and the sputter before it.
        sheet.Add(144, Steam(reach: 44, thickness: 1.3f, phase: 0, seed: 1));
        sheet.Add(145, 3, i => Steam(SteamReach, thickness: 1, phase: i / 3f, seed: 2));
        sheet.Add(
            148,
            4,
            i => Steam(SteamReach - 10 * i, thickness: 0.9f - 0.12f * i, phase: i / 4f, seed: 3, lift: 6 + 12 * i)
        );
        sheet.Add(152, 7, i => Sputter(i / 6f, seed: 4 + i));

        var records = new Dictionary<string, object>();
        UndergroundLife.AddTo(sheet, records);
        sheet.Save(output, "LevelObjects/Anims/area2anim");
        output.Json("Tables/Anims/area2anim", records);
    }

    /// <summary>A train on the far line, small and dim, bound left.</summary>
    static Canvas FarTrain()
    {
        const int Length = 116;
        var canvas = new Canvas(Length + 2, 18, 1, 0);
        canvas.Solid(Polygon(6, 2, Length, 2, Length, 15, 0, 15, 0, 8), Steel[1], depth: 2);
        canvas.Rect(1, 10, Length - 1, 1, Teal[2]);
        for (int x = 10; x < Length - 4; x += 7)
            canvas.Rect(x, 5, 4, 3, (x / 7 % 5 == 3 ? Glass[1] : Mercury[2]).Lit);
        foreach (int x in (int[])[38, 77])
            canvas.Rect(x, 2, 1, 13, Steel[0]);
        canvas.Lamp(Box(1, 11, 2, 2), Gold);
        canvas.Rect(2, 15, Length - 4, 2, Asphalt[1]);
        return canvas.Outline();
    }

    /// <summary>Two cars on the nearer line, bound right, with riders against their lit windows.</summary>
    static Canvas NearTrain()
    {
        const int Length = 186;
        var canvas = new Canvas(Length + 2, 38, 1, 0);
        canvas.Solid(Polygon(0, 3, Length - 14, 3, Length, 14, Length, 31, 0, 31), Steel[1], depth: 2);
        canvas.Flat(Box(0, 22, Length, 3), Teal[1]).Flat(Box(0, 23, Length, 1), Teal[2]);
        for (int x = 6; x < Length - 24; x += 15)
        {
            canvas.Rect(x, 8, 10, 8, Mercury[1].Lit);
            canvas.Rect(x, 8, 10, 1, Mercury[2].Lit);
            if (x / 15 % 3 != 1)
                canvas.Flat(Oval(x + 3 + x % 4, 14, 2, 3), Asphalt[1]);
        }
        // The join between the two cars, and the cab's screen at the front.
        canvas.Erase(Box(90, 3, 3, 28)).Rect(90, 10, 3, 14, Asphalt[1]);
        canvas.Flat(Polygon(Length - 20, 7, Length - 13, 7, Length - 4, 14, Length - 20, 14), Glass[1].Lit);
        canvas.Lamp(Box(Length - 3, 17, 2, 2), Gold).Lamp(Box(Length - 3, 27, 2, 2), Red);
        canvas.Wear(Box(0, 3, Length, 28), 0.25f, seed: 7);
        // A tag of the gang's sprayed along the skirt.
        canvas
            .Line(V(40, 25), V(46, 30), Acid[2])
            .Line(V(46, 25), V(40, 30), Acid[2])
            .Line(V(49, 30), V(56, 26), Ice[2]);
        foreach (int x in (int[])[16, 70, 112, 166])
            canvas
                .Solid(Box(x - 7, 31, 14, 4), Asphalt[2])
                .Rect(x - 4, 34, 2, 1, Steel[1])
                .Rect(x + 3, 34, 2, 1, Steel[1]);
        return canvas.Outline();
    }

    /// <summary>The white heart of an arc and the sparks it throws, from the point of the torch.</summary>
    static Canvas Welding(float reach, int count, int seed)
    {
        var canvas = Canvas.Around((int)(reach * 2));
        canvas.Draw(Blaze.Sparks(reach, 0.45f, count, Gold, seed));
        canvas.Flat(Disc(V(0, 0), reach * 0.28f), Ice[2].Lit.Faded(0.5f));
        canvas.Flat(Blaze.Star(reach * 0.4f, 1, 5, seed), Ice[4].Lit);
        return canvas.Trimmed();
    }

    /// <summary>A car far up on the street, bound left, its indicator blinking.</summary>
    static Canvas StreetCar(bool blink)
    {
        var canvas = new Canvas(26, 9, 8, 8);
        canvas.Paint(Polygon(-8, -4, 0, -3, 0, -5, -8, -6), (x, _) => Sodium[3].Lit.Faded(0.4f + x * 0.05f));
        canvas.Solid(Polygon(0, -3, 3, -6, 10, -6, 13, -3, 16, -3, 16, -1, 0, -1), Denim[1]);
        canvas.Rect(4, -5, 5, 1, Glass[2]);
        canvas.Rect(0, -3, 1, 1, Gold[4].Lit).Rect(16, -3, 1, 1, Red[3].Lit);
        if (blink)
            canvas.Rect(1, -2, 1, 1, Sodium[4].Lit).Rect(15, -2, 1, 1, Sodium[4].Lit);
        canvas.Rect(2, -1, 3, 1, Asphalt[0]).Rect(11, -1, 3, 1, Asphalt[0]);
        return canvas.Trimmed();
    }

    /// <summary>A lit lift cabin on its cables, which run up out of sight.</summary>
    static Canvas LiftCabin()
    {
        const int Cable = 220;
        var canvas = new Canvas(26, Cable + 30, 0, Cable);
        canvas.Rect(8, -Cable, 1, Cable, Steel[1]).Rect(16, -Cable, 1, Cable, Steel[1]);
        canvas.Solid(Box(5, -4, 15, 4), Steel[2]);
        canvas.Solid(Box(1, 0, 24, 28), Teal[1], depth: 2);
        canvas.Rect(4, 4, 18, 14, Mercury[2].Lit).Rect(4, 4, 18, 2, Mercury[3].Lit);
        canvas.Flat(Oval(10, 14, 3, 4), Asphalt[1]).Flat(Disc(V(10, 9), 2), Asphalt[1]);
        canvas.Rect(12, 4, 1, 14, Teal[0]);
        canvas.Rect(1, 21, 24, 1, Teal[3]).HazardStripes(Box(2, 24, 22, 2));
        return canvas.Outline();
    }

    /// <summary>A fan in its shroud, by its hub; four blades, so a quarter turn brings it round.</summary>
    static Canvas Fan(float turn)
    {
        const int Radius = 19;
        var canvas = Canvas.Around(Radius + 5);
        canvas.Panel(-Radius - 3, -Radius - 3, 2 * Radius + 6, 2 * Radius + 6, Concrete[2]);
        canvas.Flat(Disc(V(0, 0), Radius + 1), Asphalt[0]);
        canvas.Paint(Disc(V(0, 0), Radius), (x, y) => (x + y) % 4 == 0 ? Mercury[1].Lit.Faded(0.4f) : default);
        for (int blade = 0; blade < 4; blade++)
        {
            float angle = (blade + turn) * 90;
            canvas.Solid(Capsule(Toward(angle, 3), Toward(angle + 10, Radius - 2), 2, 5), Concrete[3]);
        }
        canvas.Ball(V(0, 0), 3.5f, Steel[3]);
        for (int bar = -Radius; bar <= Radius; bar += 6)
            canvas.Flat(Box(bar, -Radius, 1, 2 * Radius) & Disc(V(0, 0), Radius + 1), Steel[1]);
        return canvas.Outline();
    }

    /// <summary>A works trolley in the tunnels beyond, bound left, its beacon turning.</summary>
    static Canvas Trolley(bool beacon)
    {
        var canvas = new Canvas(34, 16, 10, 12);
        canvas.Paint(Polygon(-10, -5, 0, -4, 0, -7, -10, -8), (x, _) => Gold[3].Lit.Faded(0.35f + x * 0.04f));
        canvas.Solid(Box(0, -8, 20, 6), Acid[1]).HazardStripes(Box(1, -4, 18, 1));
        canvas.Solid(Box(3, -11, 8, 4), Steel[2]).Rect(4, -10, 5, 2, Glass[2]);
        canvas.Rect(0, -7, 1, 2, Gold[4].Lit);
        canvas.Rect(6, -12, 2, 1, (beacon ? Sodium[4] : Sodium[1]).Lit);
        if (beacon)
            canvas.Paint(Disc(V(7, -12), 4), (x, y) => (x + y) % 2 == 0 ? Sodium[3].Lit.Faded(0.4f) : default);
        canvas.Ball(V(4, -1), 1.5f, Asphalt[2]).Ball(V(16, -1), 1.5f, Asphalt[2]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A lump of tunnel rock, by its middle.</summary>
    static Canvas Rock(int size, int seed)
    {
        var dice = new Dice(seed + 40);
        var corners = Enumerable
            .Range(0, 7)
            .Select(k => Toward(k * 360f / 7 + seed * 20, size * dice.Range(0.55f, 0.95f)));
        var rock = Polygon([.. corners]);
        return Canvas
            .Around(size + 2)
            .Solid(rock, Sandstone[2], depth: 2)
            .Shift(rock.Where((x, y) => Noise.Rough(x / 2f, y / 2f, seed) < 0.3f), -1)
            .Line(V(-size * 0.3f, -size * 0.2f), V(size * 0.1f, size * 0.3f), Sandstone[0])
            .Outline()
            .Trimmed();
    }

    /// <summary>A spill of grit and pebbles.</summary>
    static Canvas Gravel(int seed)
    {
        var dice = new Dice(seed);
        var canvas = Canvas.Around(10);
        for (int i = 0; i < 9; i++)
        {
            var at = V(dice.Range(-7f, 7f), dice.Range(-7f, 7f));
            canvas.Solid(Disc(at, dice.Range(0.8f, 2.2f)), Sandstone[dice.Range(1, 3)]);
        }
        return canvas.Trimmed();
    }

    /// <summary>A mote of dust, from a single speck to a soft blot.</summary>
    static Canvas Dust(int size) =>
        size switch
        {
            0 => Dot(Bone[3].Lit),
            1 => Dot(Bone[2].Lit, 2, 1),
            2 => Dot(Bone[3].Lit, 2, 2),
            _ => new Canvas(3, 3, 1, 1)
                .Flat(Box(-1, 0, 3, 1) | Box(0, -1, 1, 3), Bone[2].Lit)
                .Rect(0, 0, 1, 1, Bone[4].Lit),
        };

    /// <summary>
    /// A column of steam blowing down from the nozzle, widening as it goes, with billows that roll along it as the
    /// phase runs round. A lifted jet has come away from the nozzle and is breaking up.
    /// </summary>
    static Canvas Steam(int reach, float thickness, float phase, int seed, int lift = 0)
    {
        var canvas = new Canvas(40, reach + 12, 20, 0);
        canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                if (y < lift)
                    return default;
                float along = (float)y / reach;
                float half = (3 + 11 * MathF.Sqrt(along)) * (0.8f + 0.3f * thickness);
                float billow = Noise.Smooth(x / 4f, (y - phase * 24) / 7f, seed);
                float edge = 1 - MathF.Abs(x + 0.5f) / (half * (0.7f + 0.6f * billow));
                if (edge <= 0)
                    return default;
                float density = edge * (0.55f + 0.9f * billow) * thickness * (1.2f - 0.75f * along);
                // A jet that has come away from the nozzle frays at its top.
                if (y < lift + 10)
                    density -= (lift + 10 - y) * 0.06f;
                return density switch
                {
                    > 0.9f => Bone[4].Lit,
                    > 0.62f => Ice[4].Faded(0.85f),
                    > 0.36f => Ice[3].Faded(0.6f),
                    > 0.16f => Ice[3].Faded(0.3f),
                    _ => default,
                };
            }
        );
        return canvas;
    }

    /// <summary>Puffs that spit from the nozzle before it blows, each bigger than the last, with drops of water.</summary>
    static Canvas Sputter(float age, int seed)
    {
        var canvas = new Canvas(40, 48, 20, 0);
        var dice = new Dice(seed);
        float size = 3 + 6 * age;
        canvas.Draw(Blaze.Cloud(size, 0.2f + 0.4f * dice.Value(), Ice, seed).Recolor(Soften), 0, (int)(size + 2));
        if (age > 0.3f)
            canvas.Draw(
                Blaze.Cloud(size * 0.6f, 0.7f, Ice, seed + 1).Recolor(Soften),
                dice.Range(-4, 5),
                (int)(size * 2.4f + 4)
            );
        for (int drop = 0; drop < 2 + (int)(4 * age); drop++)
            canvas.Rect(dice.Range(-6, 7), dice.Range(4, 10 + (int)(20 * age)), 1, 2, Ice[3].Lit);
        return canvas;

        static Ink Soften(Ink ink) => ink.IsNone ? ink : ink.Faded(0.4f + 0.15f * ink.Tone);
    }
}
