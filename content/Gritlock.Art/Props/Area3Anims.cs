using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Everything that the bikers' levels share on one sheet: the timed floor hatches, the flame jet's pilot light and
/// the hanging platforms of the foundry; the freeway's traffic; and the burning city behind the docks, with its
/// zeppelin, far fires and the gas flare that lights a stack and two buildings. Vehicles face right (the game mirrors
/// the left-bound ones) and stand on the road from their origin; flames stand on their foot.
/// </summary>
public sealed class Area3Anims : Recipe
{
    const int HatchWidth = 48;
    const int LeafLength = HatchWidth / 2;

    /// <summary>From a platform's hook down to its deck.</summary>
    const int Deck = 53;

    /// <summary>The flare's flames rise from the top of its stack, this far under the point that the game places.</summary>
    const int StackTop = 26;

    /// <summary>The paints of the traffic: the bikers' rust and amber, and the drab of everybody else.</summary>
    static readonly Ramp[] Paints = [Rust, Gold, Smoke, Steel, Wine, Olive, Sandstone, Denim];

    public override void Bake(Output output)
    {
        var sheet = new Sheet()
            .Add(11, Hatch(degrees: 86))
            .Add(12, Hatch(degrees: 40))
            .Add(13, Hatch(degrees: 0))
            .Add(14, 2, i => Signal(i == 0 ? Red : Acid))
            .Add(34, 2, i => Blaze.Fire(7, 13 - 5 * i, i / 2f, i))
            .Add(166, Cable())
            .Add(167, HangingDeck(80))
            .Add(168, HangingDeck(48));
        AddFreeway(sheet);
        AddBurningCity(sheet);
        var records = new Dictionary<string, object>();
        IndustryLife.AddTo(sheet, records);
        sheet.Save(output, "LevelObjects/Anims/area3anim");
        output.Json("Tables/Anims/area3anim", records);
    }

    /// <summary>Two leaves that swing down. Only shut do they show the bright edge of a floor.</summary>
    static Canvas Hatch(float degrees)
    {
        var leaf = Canvas
            .Around(LeafLength + 6)
            .Slab(0, 0, LeafLength, 6, Steel[2])
            .HazardStripes(Box(1, 2, LeafLength - 2, 3))
            .Rect(0, 0, LeafLength, 1, Steel[degrees == 0 ? 4 : 2])
            .Turned(-degrees)
            .Ball(V(1, 3), 3, Steel[3])
            .Outlined();
        return Stack(leaf, leaf.Mirrored().Moved(HatchWidth, 0));
    }

    static Canvas Signal(Ramp colour) =>
        Canvas.Around(12).Slab(0, 1, 7, 7, Steel[1]).Lamp(Box(2, 3, 3, 3), colour).Outlined();

    static Canvas Cable() =>
        new Canvas(2, 320, 1, 320).Paint(Box(-1, -320, 2, 320), (x, y) => Steel[((x + y) & 3) < 2 ? 1 : 2]);

    static Canvas HangingDeck(int width)
    {
        var hook = V(width / 2, 3);
        return new Canvas(width + 4, Deck + 20, 2, 4)
            .Line(hook, V(3, Deck), Steel[2])
            .Line(hook, V(width - 4, Deck), Steel[2])
            .Ball(hook, 4, Gold[2])
            .Solid(Polygon(3, Deck + 7, width - 3, Deck + 7, width - 9, Deck + 12, 9, Deck + 12), Rust[1])
            .Panel(0, Deck, width, 8, Rust[2])
            .HazardStripes(Box(1, Deck + 3, width - 2, 3))
            .Rect(0, Deck, width, 1, Steel[4]);
    }

    /// <summary>
    /// The freeway: big cars that rush past close by, the nearer lanes of cars, vans, rigs and bikes, the tiny cars
    /// of the far lanes, and the slow lane behind.
    /// </summary>
    static void AddFreeway(Sheet sheet)
    {
        // Close and fast, on the middle layer: whole cars, dimmed a little by the smog between.
        CarShape[] shapes = [CarShape.Saloon, CarShape.Estate, CarShape.Van, CarShape.Pickup];
        for (int i = 0; i < 8; i++)
        {
            var car = Machines.Car(Paints[i], wear: 0.15f * (i % 4), wheelTurn: 20 * i, seed: i, shape: shapes[i % 4]);
            sheet.Add(36 + i, Beamed(car.Recolor(ink => ink.Glows ? ink : ink - 1), reach: 30, x: 48, y: -14));
        }

        // The nearer lanes.
        int[] near = [44, 45, 46, 47, 48, 49, 50, 51, 52, 53, 54, 58, 59, 141, 142, 143, 144, 145, 146];
        foreach (var (i, frame) in near.Index())
            sheet.Add(frame, Vehicle((Kind)(i % 5), Paints[(i * 3) % Paints.Length], length: 24, seed: i));

        // The far lanes, a few pixels long, and the slow lane behind the nearer ones.
        sheet.Add(55, 3, i => Vehicle(Kind.Car, Paints[i + 2], length: 10, seed: 30 + i));
        sheet.Add(
            151,
            6,
            i => Vehicle((Kind)((i + 2) % 5), Paints[(i * 5 + 1) % Paints.Length], length: 16, seed: 40 + i)
        );
    }

    enum Kind
    {
        Car,
        Van,
        Rig,
        Bike,
        Coupe,
    }

    /// <summary>A vehicle seen far off in the dark, mostly its lamps: a shape, a glint of glass and a beam ahead.</summary>
    static Canvas Vehicle(Kind kind, Ramp paint, int length, int seed)
    {
        float s = length / 24f;
        int wheel = Math.Max(1, (int)MathF.Round(2 * s));
        var canvas = new Canvas(2 * length + 4, (int)(20 * s) + 6, length / 2 + 2, (int)(18 * s) + 4);
        int half = length / 2;
        Form body = kind switch
        {
            Kind.Van => Polygon(-half, -1, -half, -9 * s, half - 5 * s, -9 * s, half, -5 * s, half, -1),
            Kind.Rig => Box(-half, -11 * s, length * 0.62f, 10 * s)
                | Polygon(half * 0.3f, -1, half * 0.3f, -9 * s, half - 3 * s, -9 * s, half, -5 * s, half, -1),
            Kind.Bike => Box(0, 0, 0, 0),
            Kind.Coupe => Polygon(
                -half,
                -2,
                -half + 2 * s,
                -4 * s,
                -3 * s,
                -5 * s,
                2 * s,
                -8 * s,
                6 * s,
                -5 * s,
                half,
                -4 * s,
                half,
                -2
            ),
            _ => Polygon(
                -half,
                -2,
                -half,
                -4 * s,
                -5 * s,
                -5 * s,
                -2 * s,
                -8 * s,
                5 * s,
                -8 * s,
                8 * s,
                -5 * s,
                half,
                -4 * s,
                half,
                -2
            ),
        };
        // The headlamps throw a beam ahead, fading out along the road.
        int beamY = kind == Kind.Bike ? (int)(-10 * s) : (int)(-3 * s);
        canvas.Paint(
            Polygon(
                half,
                beamY - 1,
                half + length * 0.9f,
                beamY - 3 * s,
                half + length * 0.9f,
                beamY + 2 * s,
                half,
                beamY + 1
            ),
            (x, _) => Sodium[3].Lit.Faded(0.45f * (1 - (x - half) / (length * 0.9f)))
        );
        canvas.Solid(body, paint[1]);
        if (kind == Kind.Bike)
            return Chopper(canvas, paint, s);
        if (kind != Kind.Van || seed % 2 == 0)
            canvas.Flat(Box(-1 * s, -7 * s, 5 * s, 2 * s) & body, Glass[2]);
        if (kind == Kind.Rig)
            canvas.Rect(-half + 1, (int)(-8 * s), (int)(length * 0.5f), 1, paint[3]);
        canvas.Rect(half - 1, beamY, 1, 1, Gold[4].Lit).Rect(-half, beamY, 1, 1, Red[3].Lit);
        canvas.Flat(Disc(V(half - 4, -wheel), wheel), Asphalt[0]).Flat(Disc(V(4 - half, -wheel), wheel), Asphalt[0]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A biker on a chopper: a long fork, high bars, and the rider sitting back with his coat flying.</summary>
    static Canvas Chopper(Canvas canvas, Ramp paint, float s)
    {
        Vector2 P(float x, float y) => V(x * s, y * s);
        float wheel = 2.4f * s;
        canvas.Line(P(-8, -3), P(-1, -6), Steel[2]).Line(P(-1, -6), P(8, -3), Steel[3]);
        canvas.Line(P(5, -9), P(9, -3), Steel[3]);
        canvas.Solid(Oval(0, -6.5f * s, 3 * s, 1.5f * s), paint[2]);
        canvas.Line(P(-3, -14), P(-6, -12), Rust[2]).Line(P(-6, -12), P(-9, -13), Rust[1]);
        canvas.Solid(Capsule(P(-3, -7), P(-2, -13), 1.8f * s, 1.5f * s), Leather[2]);
        canvas.Line(P(-1, -12), P(4, -12), Leather[3]).Line(P(4, -12), P(5, -14), Steel[3]);
        canvas.Solid(Disc(P(-1.5f, -15.5f), 1.8f * s), Leather[3]);
        canvas.Flat(Disc(P(-8, -3), wheel), Asphalt[0]).Flat(Disc(P(9, -3), wheel), Asphalt[0]);
        canvas
            .Rect((int)(9 * s), (int)(-10 * s), 1, 1, Gold[4].Lit)
            .Rect((int)(-9 * s), (int)(-5 * s), 1, 1, Red[3].Lit);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A car with its headlamps' beam on the road ahead of it.</summary>
    static Canvas Beamed(Canvas car, int reach, int x, int y) =>
        Stack(
            new Canvas(reach + 2, 12, -x, -y + 6).Paint(
                Polygon(x, y - 1, x + reach, y - 6, x + reach, y + 5, x, y + 2),
                (px, _) => Sodium[3].Lit.Faded(0.5f * (1 - (float)(px - x) / reach))
            ),
            car
        );

    /// <summary>The burning city: its traffic, the zeppelin, the far fires and the gas flare.</summary>
    static void AddBurningCity(Sheet sheet)
    {
        for (int frame = 123; frame <= 140; frame++)
        {
            int i = frame - 123;
            var kind = i % 6 == 5 ? Kind.Bike : (Kind)(i % 5 == 3 ? 4 : i % 3);
            sheet.Add(frame, Vehicle(kind, Paints[(i * 7 + 2) % Paints.Length], length: 20 + i % 3 * 2, seed: 60 + i));
        }

        sheet.Add(81, Zeppelin(screen: -1));
        sheet.Add(147, 4, i => Zeppelin(screen: i));

        // A far fire's life: it catches, roars and sinks to embers.
        sheet.Add(100, 16, i => FarFire(i / 15f));

        // The flare: a burst of flame from the stack that towers, rolls over and dies down.
        int[] flare = [69, 70, 71, 72, 73, 74, 75, 76, 77, 78, 79, 94, 95, 96, 97, 98, 99];
        foreach (var (i, frame) in flare.Index())
            sheet.Add(frame, Flare((float)i / (flare.Length - 1), seed: i));

        // What the flare lights, dim, brighter and at its brightest.
        int[] chimney = [68, 67, 66];
        int[] house1 = [117, 118, 119];
        int[] house2 = [120, 121, 122];
        for (int heat = 0; heat < 3; heat++)
        {
            sheet.Add(chimney[heat], FlareStack(heat));
            sheet.Add(house1[heat], Building(width: 40, height: 120, heat, litRight: true, seed: 1));
            sheet.Add(house2[heat], Building(width: 44, height: 160, heat, litRight: false, seed: 2));
        }
    }

    /// <summary>A zeppelin with a screen along its side; the screen flickers to one of four other pictures.</summary>
    static Canvas Zeppelin(int screen)
    {
        var canvas = Canvas.Around(36);
        canvas.Solid(Oval(0, 0, 32, 9), Smoke[2], depth: 2);
        canvas
            .Solid(Polygon(-28, -3, -36, -9, -35, -2, -28, 1), Smoke[1])
            .Solid(Polygon(-28, 3, -36, 8, -33, 9, -27, 5), Smoke[1]);
        canvas.Solid(RoundBox(-6, 8, 12, 4, 1), Steel[1]).Rect(-4, 9, 2, 1, Gold[3].Lit).Rect(1, 9, 2, 1, Gold[3].Lit);
        canvas.Rect(-16, -4, 30, 8, Asphalt[0]);
        var board = Box(-15, -3, 28, 6);
        switch (screen)
        {
            case -1:
                // An advert for motor oil: a gold drop on rust.
                canvas
                    .Flat(board, Rust[2].Lit)
                    .Flat(Oval(-8, 0, 2, 2) | Polygon(-10, -1, -8, -4, -6, -1), Gold[4].Lit);
                canvas.Rect(-3, -1, 14, 1, Gold[3].Lit).Rect(-3, 1, 10, 1, Gold[3].Lit);
                break;
            case 0:
                canvas.Paint(board, (x, y) => (x + y * 3) % 5 == 0 ? Ice[3].Lit : Denim[1].Lit);
                break;
            case 1:
                canvas.Flat(board, Red[2].Lit).Rect(-13, -1, 24, 2, Bone[4].Lit);
                break;
            case 2:
                canvas.Paint(board, (x, _) => x % 4 < 2 ? Gold[3].Lit : Rust[1].Lit);
                break;
            default:
                canvas.Flat(board, Asphalt[1]).Rect(-15, 0, 28, 1, Ice[2].Lit);
                break;
        }
        canvas.Lamp(Box(31, -1, 2, 2), Red).Lamp(Box(-37, -9, 1, 1), Acid);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A fire far off in the city, by its foot, at an age from 0 (catching) to 1 (embers).</summary>
    static Canvas FarFire(float age)
    {
        float size = MathF.Sin(MathF.PI * MathF.Min(age * 1.3f + 0.1f, 1));
        int height = 4 + (int)(14 * size);
        var fire = Blaze.Fire(6 + (int)(6 * size), height, age * 3 % 1, seed: 8).Recolor(Dim);
        var glow = new Canvas(30, 6, 15, 3).Paint(Oval(0, 0, 7 + 6 * size, 2), (x, y) => Flame[1].Lit.Faded(0.3f));
        var embers = new Canvas(16, 3, 8, 2).Paint(
            Box(-6, -1, 12, 2),
            (x, _) => (x * 5 + (int)(age * 20)) % 4 == 0 ? Flame[2].Lit : default
        );
        return Stack(glow, fire, embers);

        static Ink Dim(Ink ink) => ink.IsNone ? ink : ink - 1;
    }

    /// <summary>The gas flare as it flares: from a lick out of the stack to a tower of flame and back to a sputter.</summary>
    static Canvas Flare(float age, int seed)
    {
        float size = MathF.Sin(MathF.PI * MathF.Pow(age, 0.7f));
        int height = 12 + (int)(56 * size);
        int width = 10 + (int)(22 * size);
        var canvas = Canvas.Around(90);
        // Smoke rolls off the top as the flame dies.
        if (age > 0.4f)
            canvas.Draw(Blaze.Cloud(8 + 10 * age, MathF.Min(age, 0.65f), Smoke, seed), 4, StackTop - height - 6);
        canvas.Draw(Blaze.Fire(width, height, age * 4 % 1, seed: 3), 0, StackTop);
        return canvas.Trimmed();
    }

    /// <summary>The flare's stack, from its top-left corner, its side towards the flame lit by it.</summary>
    static Canvas FlareStack(int heat)
    {
        var canvas = new Canvas(18, 90, 1, 0);
        canvas.Solid(Box(0, 0, 16, 90), Concrete[1], depth: 2);
        for (int y = 8; y < 90; y += 14)
            canvas.Rect(0, y, 16, 2, Rust[1]);
        canvas.Solid(Box(-1, 0, 18, 4), Steel[1]);
        Light(canvas, Box(-1, 0, 18, 90), heat, from: V(8, -6));
        return canvas.Outline();
    }

    /// <summary>A block of the city from its top-left corner, the face towards the flare and its windows lit by it.</summary>
    static Canvas Building(int width, int height, int heat, bool litRight, int seed)
    {
        var canvas = new Canvas(width + 2, height, 1, 0);
        canvas.Solid(Box(0, 4, width, height - 4), Brick[2], depth: 2);
        canvas.Solid(Box(litRight ? width - 12 : 2, 0, 10, 5), Concrete[1]);
        var dice = new Dice(seed);
        for (int y = 12; y < height - 10; y += 12)
        for (int x = 4; x < width - 6; x += 9)
            canvas.Rect(x, y, 5, 6, dice.Value() < 0.2f ? Sodium[1].Lit : Asphalt[1]);
        Light(canvas, Box(-1, 0, width + 2, height), heat, from: V(litRight ? width + 40 : -40, 10));
        return canvas.Outline();
    }

    /// <summary>Warms what is painted by the flare's light, more the nearer to the flame and the hotter it burns.</summary>
    static void Light(Canvas canvas, Form form, int heat, Vector2 from) =>
        canvas.Paint(
            form,
            (x, y) =>
            {
                var ink = canvas[x, y];
                float near = 1 - Vector2.Distance(V(x, y), from) / (60 + 20 * heat);
                if (ink.IsNone || ink.Glows || near <= 0)
                    return default;
                int tones = (int)(near * near * (1.5f + heat) + Noise.Dither(x, y) * 0.9f - 0.2f);
                return tones <= 0 ? default : (near > 0.5f && heat == 2 ? Sodium : Rust)[Math.Min(ink.Tone + tones, 4)];
            }
        );
}
