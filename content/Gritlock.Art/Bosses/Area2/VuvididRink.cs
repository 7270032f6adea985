using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// What Vuvidid's rink shows besides her: the dark that falls when she kills the lights, the welder that rides the rail
/// under the ceiling, its aim and beam, the goal with its lamp, and her face at the back room's window.
/// </summary>
static class VuvididRink
{
    // The dark covers the rink from its left wall to past the goal, and from the ceiling to under the lower floor.
    const int DarkWidth = 560;
    const int DarkHeight = 300;

    /// <summary>The welder's head hangs 78 below the ceiling; the beam leaves its nozzle 41 below that.</summary>
    const int ArmLength = 80;

    /// <summary>The beam burns from the nozzle down through the lower floor, 256 below the ceiling.</summary>
    const int BeamLength = 140;

    static readonly int[] Dither = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>The exit signs over the rink's doors, which keep their light.</summary>
    static readonly int[] ExitSigns = [40, 300, 500];

    /// <summary>The aim falls from 112 under the ceiling onto the upper floor (192) and the lower one (256).</summary>
    static readonly int[] AimFloors = [80, 144];

    public static void AddProps(Sheet sheet)
    {
        sheet.Add(24, Dark());
        sheet.Add(25, Carriage(lit: false)).Add(26, Carriage(lit: true));
        sheet.Add(27, Head(charge: 0)).Add(28, Head(charge: 1)).Add(29, Head(charge: 2));

        // The beam, as the boss plays it: 30, 31, 38, 32, a blink, then 37, 39 and 40 as it dies.
        (int Frame, float Width, float Heat)[] beam =
        [
            (30, 3, 0.5f),
            (31, 9, 1),
            (38, 12, 1),
            (32, 10, 0.9f),
            (37, 6, 0.7f),
            (39, 3, 0.5f),
            (40, 1, 0.3f),
        ];
        foreach (var (frame, width, heat) in beam)
            sheet.Add(frame, Beam(width, heat, seed: frame));

        // The coil's glow as it charges, brighter at each step.
        sheet.Add(34, 3, i => Glow(i), "glow");

        sheet.Add(41, 4, i => GoalLamp(i), "lamp");
        sheet.Add(45, Goal(0));
        sheet.Add(46, 3, i => Goal(3 - i), "goallight");

        // The aim: a thin line reaching down to both floors, then blinking as the beam comes.
        sheet.Add(54, 7, i => Aim((i + 1) / 7f, bright: false), "aim");
        sheet.Add(61, Aim(1, bright: true)).Add(62, Aim(1, bright: false, faint: true));

        AddWindow(sheet);
    }

    /// <summary>
    /// The rink with its lights out: a cold dark, thinner where the exit signs still glow green and along the sheen of
    /// the ice on the floors.
    /// </summary>
    static Canvas Dark()
    {
        var canvas = new Canvas(DarkWidth, DarkHeight);
        canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                float sheen = MathF.Max(0, 1 - MathF.Abs(y - 250) / 24f) * 0.12f;
                float glow = 0;
                foreach (int sign in ExitSigns)
                    glow = MathF.Max(glow, 1 - MathF.Sqrt((x - sign) * (x - sign) + 2.5f * (y - 146) * (y - 146)) / 46);
                glow = MathF.Max(glow, 0);
                // The green fades out through a dither, so that the glow has no hard edge.
                var ink = glow * 3 > Dither[(y % 4) * 4 + x % 4] / 16f ? Acid[0] : Asphalt[0];
                return ink.Faded(0.84f - sheen - 0.3f * glow * glow - 0.03f * Noise.At(x / 6, y / 6, 5));
            }
        );
        foreach (int x in ExitSigns)
        {
            canvas.Rect(x - 7, 143, 14, 6, Acid[0]).Rect(x - 6, 144, 12, 4, Acid[2].Lit);
            canvas
                .Rect(x - 4, 145, 2, 2, Bone[4].Lit)
                .Rect(x, 145, 4, 1, Bone[4].Lit)
                .Rect(x + 2, 146, 2, 1, Bone[4].Lit);
        }
        return canvas;
    }

    /// <summary>The trolley on the ceiling rail and the arm that lowers the welder's head.</summary>
    static Canvas Carriage(bool lit)
    {
        var canvas = new Canvas(26, ArmLength + 4, 13, 0);
        canvas.Solid(RoundBox(-11, 0, 22, 9, 2), Steel[2], depth: 2);
        canvas.Wheel(V(-6, 2), 2.5f).Wheel(V(6, 2), 2.5f);
        canvas.HazardStripes(Box(-10, 6, 20, 2));
        canvas.Lamp(Box(8, 3, 2, 2), lit ? Red : Smoke);
        canvas.Piston(V(-1, 8), V(-1, ArmLength - 2), 2.2f, Steel[2]);
        canvas.Solid(Box(-3, ArmLength - 3, 5, 4), Steel[1]);
        if (lit)
            canvas.Flat(Box(-2, 10, 1, ArmLength - 14).Where((_, y) => y % 6 < 2), Ice[3].Lit);
        return canvas.Outline();
    }

    /// <summary>The welder's head: a housing on the arm with a coil and a nozzle pointing down.</summary>
    static Canvas Head(int charge)
    {
        var canvas = new Canvas(34, 46, 12, 2);
        canvas.Solid(RoundBox(-8, 0, 28, 12, 3), Steel[2], depth: 2);
        canvas.Panel(-5, 2, 10, 7, Steel[1]);
        canvas.Vent(8, 3, 8, 5, Steel[1]);
        canvas.Cylinder(Box(-1, 12, 12, 16), Steel[3]);
        for (int y = 14; y < 28; y += 3)
            canvas.Rect(-1, y, 12, 1, charge > 0 ? Ice[charge + 1].Lit : Teal[1]);
        canvas.Solid(Polygon(0, 28, 10, 28, 7, 38, 3, 38), Steel[1]);
        canvas.Rect(3, 38, 4, 1, charge == 2 ? Ice[4].Lit : Steel[3]);
        canvas.Lamp(Box(-6, 4, 2, 2), charge > 0 ? Red : Smoke).Lamp(Box(-6, 7, 2, 1), charge > 1 ? Gold : Smoke);
        canvas.Wear(Box(-8, 0, 28, 12), 0.3f, seed: 2);
        return canvas.Outline().Trimmed();
    }

    static Canvas Glow(int step)
    {
        var canvas = Canvas.Around(16);
        canvas.Paint(Disc(V(4, 8), 6 + 2 * step), (_, _) => Ice[2].Lit.Faded(0.25f + 0.1f * step));
        canvas.Paint(Disc(V(4, 8), 3 + step), (_, _) => Ice[3].Lit.Faded(0.6f));
        canvas.Flat(Disc(V(4, 8), 1 + step * 0.6f), Ice[4].Lit);
        return canvas;
    }

    /// <summary>A column of light from the nozzle down through both floors, hot white at its core.</summary>
    static Canvas Beam(float width, float heat, int seed)
    {
        var canvas = new Canvas(40, BeamLength + 10, 20, 0);
        float half = width / 2;
        canvas.Paint(
            Box(-half - 3, 0, width + 6, BeamLength),
            (x, y) => Noise.At(x, y / 3, seed) < 0.5f * heat ? Ice[2].Lit.Faded(0.5f) : default
        );
        canvas.Flat(Box(-half, 0, width, BeamLength), Ice[3].Lit);
        canvas.Flat(Box(-half * 0.4f, 0, MathF.Max(1, width * 0.4f), BeamLength), Ice[4].Lit);
        foreach (int floor in AimFloors)
        {
            canvas.Draw(Spray(Ice, 0.3f, 6 + 8 * heat, 270, 160, 8, seed + floor), 0, floor - 40);
            canvas.Flat(Oval(0, floor - 40, half + 6 * heat, 2), Ice[4].Lit);
        }
        return canvas;
    }

    static Canvas Aim(float reach, bool bright, bool faint = false)
    {
        var canvas = new Canvas(20, 150, 10, 0);
        int length = (int)(AimFloors[^1] * reach);
        var ink =
            faint ? Red[2].Lit.Faded(0.5f)
            : bright ? Red[4].Lit
            : Red[3].Lit;
        canvas.Flat(Box(0, 0, 1, length).Where((_, y) => y % 4 < 2), ink);
        foreach (int floor in AimFloors)
        {
            if (floor > length)
                continue;
            canvas.Flat(Oval(0, floor - 1, bright ? 7 : 5, 1.5f), ink);
            canvas.Flat(Box(-1, floor - 2, 3, 2), Red[4].Lit);
        }
        return canvas;
    }

    /// <summary>The red lamp on the goal's frame, its light sweeping round.</summary>
    static Canvas GoalLamp(int step)
    {
        var canvas = Canvas.Around(24);
        float angle = step * 90 - 45;
        var beam = Polygon(V(0, -3), V(0, -3) + Toward(angle - 12, 22), V(0, -3) + Toward(angle + 12, 22));
        canvas.Paint(beam, (_, _) => Red[3].Lit.Faded(0.35f));
        canvas.Solid(Box(-3, -1, 6, 2), Steel[2]);
        canvas.Solid(RoundBox(-2.5f, -6, 5, 5, 2), Red[3]);
        canvas.Flat(Box(-1, -5, 2, 2), Red[4].Lit);
        return canvas;
    }

    /// <summary>The goal, its mouth towards the rink; lit red while a goal is scored, fading as it settles.</summary>
    static Canvas Goal(int light)
    {
        var canvas = new Canvas(68, 44, 36, 2);
        var net = Polygon(-32, 0, 14, 0, 26, 14, 26, 40, -32, 40);
        var mesh = light > 0 ? Red[light].Lit : Bone[2];
        canvas.Paint(net, (x, y) => (x + y) % 4 == 0 || (x - y) % 4 == 0 ? mesh.Faded(0.7f) : default);
        canvas.Line(V(14, 0), V(26, 14), Bone[3]).Line(V(26, 14), V(26, 40), Bone[2]);
        canvas.Solid(Box(-33, -1, 47, 3), Red[2]).Solid(Box(-33, -1, 3, 41), Red[3]);
        canvas.Rect(-33, -1, 47, 1, Red[4]);
        canvas.Solid(Box(-34, 38, 62, 3), Steel[1]);
        if (light > 0)
            canvas.Paint(Oval(-10, 20, 30, 22), (x, y) => Red[2].Lit.Faded(0.1f * light));
        return canvas.Outline();
    }

    /// <summary>
    /// Her face at the back room's window: she comes up to the glass, grins, throws the switch, and leaves the room dark.
    /// </summary>
    static void AddWindow(Sheet sheet)
    {
        (float Near, bool Lever, bool Lit, float Grin)[] scene =
        [
            (0.2f, false, false, 0),
            (0.5f, false, false, 0),
            (1, false, true, 0),
            (1, false, true, 1),
            (1, true, true, 1),
            (1, true, false, 1),
            (0.5f, true, false, 0),
            (0, true, false, 0),
        ];
        for (int i = 0; i < scene.Length; i++)
            sheet.Add(69 + i, Window(scene[i].Near, scene[i].Lever, scene[i].Lit, scene[i].Grin > 0));
    }

    static readonly Sitter Face = new(SkinPale, Gold, Hairdo.Long, Acid) { Jaw = 0.4f, Eyes = Teal };

    static Canvas Window(float near, bool lever, bool lit, bool grin)
    {
        var canvas = new Canvas(30, 22, 0, 0);
        canvas.Flat(Box(0, 0, 30, 22), lit ? Glass[2] : Glass[0]);
        canvas.Paint(Box(1, 1, 28, 20), (x, y) => (x + y) % 9 == 0 ? Glass[3] : default);
        if (near > 0)
        {
            int rise = (int)(12 * (1 - near));
            var face = Portrait.Draw(Face, 18, new(Frown: 0.6f, Smile: grin ? 1 : -0.3f, Open: grin ? 0.4f : 0));
            canvas.Draw(lit ? face : face.Recolor(ink => ink.IsNone ? ink : ink - 2), 0, rise);
        }
        canvas.Solid(Box(24, 10, 3, 10), Steel[1]);
        var knob = lever ? V(25.5f, 17) : V(25.5f, 11);
        canvas.Line(V(25.5f, 14), knob, Steel[3]).Flat(Disc(knob, 1.2f), Red[3]);
        if (lever && lit)
            canvas.Draw(Blaze.Sparks(5, 0.3f, 5, Ice, seed: 3), 25, 14);
        canvas
            .Rect(0, 0, 30, 1, Steel[3])
            .Rect(0, 21, 30, 1, Steel[1])
            .Rect(0, 0, 1, 22, Steel[2])
            .Rect(29, 0, 1, 22, Steel[1]);
        canvas.Rect(14, 1, 1, 20, Steel[2]);
        return canvas;
    }
}
