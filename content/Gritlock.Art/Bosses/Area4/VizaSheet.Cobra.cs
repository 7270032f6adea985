using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// The cobra that stands at the arena's end: its coils, the five pieces of its neck, its head, and the orbs it spits.
public sealed partial class VizaSheet
{
    /// <summary>Where the game hangs the head over the coils, and the neck's pieces from the head, drawn facing right.</summary>
    static readonly Vector2 HeadOnCoil = V(-20, -180);

    static readonly Vector2[] NeckPieces = [V(0, 0), V(-19, 81), V(-33, 41), V(-43, 0), V(-18, 110)];

    /// <summary>The neck's order from the coils up: piece 4, 1, 2, 3, then the head.</summary>
    static readonly int[] NeckUp = [4, 1, 2, 3, 0];

    static void AddCobra(Sheet sheet)
    {
        for (int i = 0; i < 4; i++)
            sheet.Add(144 + i, Coils(i));
        sheet.Add(148, CobraHead(0));
        for (int k = 1; k < 5; k++)
            sheet.Add(148 + k, NeckPiece(k));
        for (int i = 0; i < 3; i++)
            sheet.Add(162 + i, CobraHead((i + 1) / 3f));

        // Rising out of the floor, and sinking back into it when she dies.
        for (int i = 0; i < 9; i++)
            sheet.Add(153 + i, Rising((i + 1) / 9f));
    }

    /// <summary>The whole cobra, standing up from the floor as far as asked, the broken floor at its foot.</summary>
    static Canvas Rising(float up)
    {
        var whole = Canvas.Around(240);
        whole.Draw(Coils(0));
        foreach (int k in NeckUp)
        {
            var at = HeadOnCoil + NeckPieces[k];
            whole.Draw(k == 0 ? CobraHead(0) : NeckPiece(k), (int)at.X, (int)at.Y);
        }
        int sunk = (int)(215 * (1 - up));
        var risen = Canvas.Around(240).Draw(whole, 0, sunk);
        risen.Erase(Box(-240, 1, 480, 240));
        var rubble = Canvas.Around(80);
        var dice = new Dice(11);
        for (int i = 0; i < 14; i++)
        {
            var at = V(dice.Range(-70f, 110f), -dice.Range(0f, 8f + 10 * (1 - up)));
            rubble.Solid(Box(at.X, at.Y, dice.Range(2f, 5f), dice.Range(2f, 4f)), Bone[2]);
        }
        return Stack(risen, rubble, Tells.Scuff(40, up).Moved(10, 0));
    }

    /// <summary>
    /// The coils heaped on the floor round the game's point, reaching forward to the tail's tip, with the trunk rising
    /// at the back to the neck's lowest piece; the scales crawl round them over four frames.
    /// </summary>
    static Canvas Coils(int step)
    {
        var canvas = Canvas.Around(120);
        float breathe = step % 2 * 0.6f;
        Tube(canvas, Loop(V(22, -16), 64, 9, 0, 180), 13, step);
        Tube(canvas, Loop(V(-4, -38 - breathe), 42, 7, 0, 180), 12, step + 2);
        var trunk = new[] { V(-10, -42), V(-22, -52), V(-34, -62), V(-38, -74) };
        Tube(canvas, trunk, 15, step);
        Tube(canvas, Loop(V(-4, -38 - breathe), 42, 7, 180, 360), 12, step + 2);
        Tube(canvas, Loop(V(22, -16), 64, 9, 180, 360), 13, step);
        var tail = new[] { V(84, -12), V(94, -8), V(102, -5), V(108, -3) };
        for (int i = 1; i < tail.Length; i++)
            canvas.Solid(Capsule(tail[i - 1], tail[i], 8 - 2.2f * i + 2, 8 - 2.2f * i), Acid[2], depth: 2);
        return canvas;
    }

    /// <summary>Points along an ellipse, from one angle to another, degrees counted from the front.</summary>
    static Vector2[] Loop(Vector2 centre, float wide, float deep, float from, float to)
    {
        var points = new Vector2[13];
        for (int i = 0; i < points.Length; i++)
        {
            float a = float.DegreesToRadians(float.Lerp(from, to, i / 12f));
            points[i] = centre + V(MathF.Cos(a) * wide, -MathF.Sin(a) * deep);
        }
        return points;
    }

    /// <summary>A thick scaled tube along a path: green above, pale below, gold bands that move with the step.</summary>
    static void Tube(Canvas canvas, Vector2[] path, float radius, int step)
    {
        var tube = Capsule(path[0], path[1], radius, radius);
        for (int i = 2; i < path.Length; i++)
            tube |= Capsule(path[i - 1], path[i], radius, radius);
        canvas.Solid(tube, Acid[2], depth: 2);
        canvas.Flat(tube.Where((x, y) => !tube.Has(x, y + (int)(radius * 0.6f))), Bone[3]);
        canvas.Paint(tube, (x, y) => (x * 3 + y * 5 + step * 2) % 9 == 0 ? Acid[1] : default);
        for (int i = step % 3; i < path.Length; i += 3)
            canvas.Flat(tube & Oval(path[i].X, path[i].Y - radius * 0.7f, radius * 0.3f, radius * 0.18f), Gold[3]);
    }

    /// <summary>One of the neck's pieces round its own point, long enough to reach halfway to its neighbours and over.</summary>
    static Canvas NeckPiece(int piece)
    {
        int at = Array.IndexOf(NeckUp, piece);
        var here = NeckPieces[piece];
        var below = at == 0 ? here + V(-20, 40) : NeckPieces[NeckUp[at - 1]];
        var above = NeckPieces[NeckUp[at + 1]];
        float radius = 16 - 1.2f * at;
        var canvas = Canvas.Around(50);
        var path = new[] { (below - here) * 0.7f, V(0, 0), (above - here) * 0.7f };
        Tube(canvas, path, radius, piece);
        return canvas;
    }

    /// <summary>
    /// The cobra's head, round the neck's top: a hood flared wide with two gold eyes on it, the head thrust forward out
    /// of it, the mouth opening on a green glow as it makes ready to spit.
    /// </summary>
    static Canvas CobraHead(float open)
    {
        var canvas = Canvas.Around(64);
        var hood = Oval(-18, 6, 22 + 10 * open, 34 + 8 * open) | Oval(-30, 20, 14 + 6 * open, 26);
        canvas.Solid(hood, Red[2], depth: 2);
        canvas.Paint(hood, (x, y) => hood.Has(x - 3, y) && !hood.Has(x + 3, y) ? Red[3] : default);
        canvas.Flat(hood & Oval(-10, 10, 10, 26), Bone[3]);
        canvas.Paint(hood & Oval(-10, 10, 10, 26), (x, y) => y % 5 == 0 ? Bone[2] : default);
        foreach (var y in (int[])[-10, 12])
        {
            canvas.Flat(Oval(-24, y, 5, 6) - Oval(-24, y, 2.5f, 3), Gold[3]);
            canvas.Flat(Disc(V(-24, y), 1.5f), Leather[1]);
        }

        float drop = 18 * open;
        var skull = Capsule(V(-6, -6), V(22, -4), 14, 8) | Oval(4, -2, 17, 9);
        canvas.Solid(skull, Acid[2], depth: 2);
        canvas.Paint(skull, (x, y) => (x * 3 + y * 5) % 7 == 0 ? Acid[3] : default);
        var crown = Polygon(-12, -14, 0, -19, 16, -14, 28, -7, 14, -10, 0, -11);
        canvas.Solid(crown, Gold[3]);
        canvas.Line(V(-6, -15), V(14, -12), Gold[4]);
        canvas.Flat(Oval(12, -7, 3.5f, 2.5f), Acid[4].Lit);
        canvas.Flat(Box(12, -9, 1, 5), Leather[0]);

        var jaw = Capsule(V(-4, 6 + drop * 0.3f), V(22, 4 + drop), 6, 4);
        canvas.Solid(jaw, Acid[2], depth: 2);
        canvas.Flat(jaw.Where((x, y) => !jaw.Has(x, y + 3)), Bone[3]);
        if (open > 0)
        {
            var mouth = Polygon(V(2, 3), V(28, 0), V(26, 3 + drop));
            canvas.Flat(mouth, Red[1]);
            canvas.Flat(Disc(V(12, 2 + drop * 0.4f), 2 + 3 * open), Acid[3].Lit.Faded(0.4f + 0.5f * open));
            canvas.Line(V(24, 1), V(24, 4 + drop * 0.4f), Bone[4]);
            canvas.Line(V(18, 1), V(18, 3 + drop * 0.3f), Bone[4]);
        }
        else
            canvas.Line(V(30, 0), V(2, 3), Leather[1]);
        return canvas;
    }

    /// <summary>The three orbs' colours: blue, the maelstrom's violet and teal, and red.</summary>
    static readonly (Ramp Core, Ramp Swirl, int[] Frames)[] Orbs =
    [
        (Ice, Glass, [165, 166, 167, 168, 169, 170, 171, 172, 173, 174, 201, 202, 203]),
        (Violet, Teal, [204, 205, 206, 207, 208, 209, 210, 218, 219, 220, 221, 222, 223]),
        (Red, Flame, [211, 212, 213, 214, 215, 216, 217, 224, 225, 226, 227, 228, 229]),
    ];

    /// <summary>
    /// The orb's size through its frames: gathering, swelling to full, and the three it pulses through. The first two
    /// are also the small balls that it fires, which must read against the hall's dark lacquer.
    /// </summary>
    static readonly float[] OrbRadii = [2.5f, 3.5f, 5.5f, 8, 10.5f, 13, 15, 14, 15.5f, 16.5f];

    static void AddOrbs(Sheet sheet)
    {
        foreach (var (core, swirl, frames) in Orbs)
        {
            for (int n = 0; n < 10; n++)
                sheet.Add(frames[n], Orb(core, swirl, OrbRadii[n], n));
            for (int n = 0; n < 3; n++)
                sheet.Add(frames[10 + n], Spark(core, swirl, n));
        }
    }

    /// <summary>An orb round its middle: a white-hot heart, its colour round it, and two arms of a swirl turning.</summary>
    static Canvas Orb(Ramp core, Ramp swirl, float radius, int frame)
    {
        var canvas = Canvas.Around((int)radius + 6);
        if (radius < 4)
            return Stack(canvas, Glow(Disc(V(0, 0), radius), core, rim: 1));
        canvas.Flat(Disc(V(0, 0), radius + 2), core[2].Lit.Faded(0.35f));
        var glow = Glow(Disc(V(0, 0), radius), core, rim: 1);
        var arms = Canvas.Around((int)radius + 6);
        for (int arm = 0; arm < 2; arm++)
        for (int i = 0; i < 10; i++)
        {
            float a = frame * 40 + arm * 180 + i * 22;
            float r = radius * (0.25f + 0.07f * i);
            arms.Flat(Disc(Toward(a, r), 0.8f + 0.1f * i), swirl[3 + (i + frame) % 2].Lit);
        }
        return Stack(canvas, glow, arms);
    }

    /// <summary>A spat ball in flight, its sparks turning round it.</summary>
    static Canvas Spark(Ramp core, Ramp swirl, int step)
    {
        var canvas = Canvas.Around(9);
        canvas.Flat(Disc(V(0, 0), 5.5f), core[2].Lit.Faded(0.4f));
        var glow = Glow(Disc(V(0, 0), 4), core, rim: 1);
        for (int i = 0; i < 3; i++)
        {
            var at = Toward(step * 40 + i * 120, 6);
            canvas.Rect((int)MathF.Round(at.X), (int)MathF.Round(at.Y), 1, 1, swirl[4].Lit);
        }
        return Stack(canvas, glow);
    }
}
