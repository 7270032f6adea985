using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The traps of the twins' hall, kept on the crimson twin's sheet. The slicer doll is a lacquered dancer on a spindle
/// with a sickle in each hand: it runs in a slot under the boards with only its saw showing, bursts up through them,
/// opens its arms and spins. Its origin is on the floor under the spindle; it stands 48 high and 44 across with its
/// blades out. The arrows come out of a gold spout in the right-hand wall and fly left along a floor.
/// </summary>
public static class SistersTraps
{
    const int BladeReach = 21;

    public static void Add(Sheet sheet)
    {
        sheet.Add(41, Doll(arms: 0));
        sheet.Add(42, Doll(arms: 0.5f));
        sheet.Add(43, Doll(arms: 1));
        sheet.Add(44, 3, i => Spinning(i / 3f), "spin");
        AddDebris(sheet);
        sheet.Add(53, Carriage());
        sheet.Add(54, Saw());
        sheet.Add(63, Bursting());

        // The arrow waits in the spout, is shot, and flies.
        sheet.Add(55, Spout(open: 0, arrowOut: 0, at: 2));
        sheet.Add(56, Spout(open: 0.5f, arrowOut: 0, at: 2));
        sheet.Add(57, Spout(open: 1, arrowOut: 5, at: 2));
        sheet.Add(58, Spout(open: 1, arrowOut: 10, at: 2, glint: true));
        sheet.Add(59, Stack(Spout(open: 1, arrowOut: 14, at: -5), Flash(-8)));
        sheet.Add(60, Stack(Spout(open: 1, arrowOut: 26, at: -5), Flash(-18).Recolor(ink => ink.Faded(0.6f))));
        sheet.Add(61, Spout(open: 0.6f, arrowOut: 36, at: -5));
        sheet.Add(62, Flying());
    }

    /// <summary>The dancer upright on her spindle; <paramref name="arms"/> opens her sickles from her sides to full reach.</summary>
    static Canvas Doll(float arms, float turn = 0)
    {
        var canvas = new Canvas(72, 72, 36, 60);
        Spindle(canvas);
        var reach = BladeReach * arms;

        // Far arm first; a turning doll swings the near one round in front and the far one behind.
        float side = MathF.Sin(turn * MathF.Tau);
        Arm(canvas, -reach * MathF.Cos(turn * MathF.Tau), arms, front: side < 0);
        Body(canvas, turn);
        Arm(canvas, reach * MathF.Cos(turn * MathF.Tau), arms, front: side >= 0);
        return canvas.Outline().Trimmed();
    }

    static void Spindle(Canvas canvas)
    {
        canvas.Cylinder(Box(-2, -10, 4, 10), Steel[2]);
        canvas.Solid(RoundBox(-5, -3, 10, 3, 1), Gold[2]);
    }

    /// <summary>Bell skirt, waist, bodice and the porcelain head with its painted smile and gold crown.</summary>
    static void Body(Canvas canvas, float turn)
    {
        var skirt = Polygon(-13, -8, -4, -26, 4, -26, 13, -8, 9, -5, -9, -5);
        canvas.Solid(skirt, Red[2], depth: 2);

        // Gold bands whose studs travel round as she turns.
        canvas.Rect(-12, -10, 24, 2, Gold[3]).Rect(-7, -20, 14, 1, Gold[2]);
        for (int i = 0; i < 4; i++)
        {
            float x = 11 * MathF.Sin((turn + i / 4f) * MathF.Tau);
            if (MathF.Cos((turn + i / 4f) * MathF.Tau) > 0)
                canvas.Lamp(Box(x - 1, -10, 2, 2), Gold);
        }
        canvas.Solid(RoundBox(-4, -33, 8, 8, 2), Bone[4], depth: 2);
        canvas.Rect(-4, -29, 8, 1, Gold[3]);
        canvas.Ball(V(0, -36), 2, Bone[3]);

        // The face: white lacquer, a scowling brow over eyes that burn, a painted grin full of teeth.
        canvas.Ball(V(0, -42), 5.5f, Bone[4]);
        canvas.Flat(Polygon(-2, -46, 5, -44, 5, -43, -2, -45), Leather[0]);
        canvas.Lamp(Box(-1, -43, 2, 1), Red).Lamp(Box(3, -43, 2, 1), Red);
        canvas
            .Flat(Box(-1, -39, 6, 2), Red[1])
            .Flat(Box(0, -39, 1, 1) | Box(2, -39, 1, 1) | Box(4, -39, 1, 1), Bone[4]);
        canvas.Flat(Box(5, -40, 1, 1), Red[2]).Flat(Box(-2, -40, 1, 1), Red[2]);
        canvas.Solid(Polygon(-6, -46, -4, -51, -1, -48, 1, -52, 3, -48, 6, -50, 5, -45), Gold[3]);
        canvas.Flat(Box(0, -51, 1, 1), Red[4].Lit);
    }

    /// <summary>A jointed arm from the shoulder, holding a crescent sickle out to <paramref name="reach"/>.</summary>
    static void Arm(Canvas canvas, float reach, float open, bool front)
    {
        var shoulder = V(0, -31);
        var hand = open < 0.1f ? V(MathF.Sign(reach + 0.01f) * 5, -20) : V(reach * 0.55f, -31 + 9 * (1 - open));
        var tone = front ? 0 : -1;
        canvas.Solid(Capsule(shoulder, hand, 1.4f, 1.2f), Bone[3 + tone]);
        canvas.Ball(hand, 1.6f, Gold[2 + tone]);

        // The sickle: a steel crescent out past the hand, its edge bright.
        float dir = MathF.Sign(reach + 0.01f);
        float length = 4 + 8 * MathF.Abs(reach) / BladeReach + 4 * (1 - open);
        var tip = hand + V(dir * length, open < 0.1f ? 8 : -3);
        var bend = Vector2.Lerp(hand, tip, 0.6f) + V(0, -3);
        var blade = Polygon(
            hand + V(0, -1.5f),
            bend + V(0, -1.5f),
            tip + V(dir * 2, 1),
            tip + V(dir * 3, 4),
            bend + V(0, 1.5f),
            hand + V(dir * 2, 2)
        );
        canvas.Solid(blade, Steel[3 + tone], depth: 1);
        canvas
            .Line(bend + V(0, -1.5f), tip + V(dir * 2, 1), Steel[4].Lit)
            .Line(tip + V(dir * 2, 1), tip + V(dir * 3, 4), Red[4].Lit);
    }

    /// <summary>Spinning: the sickles sweep round her at full reach, trailing an arc of steel.</summary>
    static Canvas Spinning(float turn)
    {
        var blur = new Canvas(72, 72, 36, 60);
        var ring = Oval(0, -25, BladeReach + 1, 4) - Oval(0, -25, BladeReach - 3, 2);
        blur.Paint(
            ring,
            (x, y) => (x + y + (int)(turn * 12)) % 3 == 0 ? Steel[4].Lit.Faded(0.7f) : Steel[3].Faded(0.35f)
        );
        var doll = Doll(arms: 1, turn: turn);
        return Stack(blur, doll);
    }

    /// <summary>Half out of the floor, boards splintering round her.</summary>
    static Canvas Bursting()
    {
        var doll = Doll(arms: 0).Moved(0, 20);
        var canvas = new Canvas(72, 72, 36, 60);
        canvas.Draw(doll);
        canvas.Erase(Box(-32, 1, 64, 32));
        foreach (var (x, y, degrees) in ((int, int, int)[])[(-12, -6, 30), (10, -9, -40), (-6, -14, 70), (14, -3, 10)])
            canvas.Draw(Chunk(Wood[3], 5, 2, degrees, seed: x + y), x, y);
        return canvas.Trimmed();
    }

    /// <summary>
    /// The saw that shows above the boards as she runs in under them; drawn from 12 px behind her and 21 below, where
    /// the game hangs this frame.
    /// </summary>
    static Canvas Saw()
    {
        var canvas = Canvas.Around(40);
        var hub = V(-12, -21);
        canvas.Solid(Disc(hub, 9), Steel[3], depth: 2);
        for (int tooth = 0; tooth < 12; tooth++)
        {
            var at = hub + Toward(tooth * 30, 9);
            canvas.Flat(Box(at.X - 1, at.Y - 1, 2, 2), Steel[4]);
        }
        canvas.Flat(Disc(hub, 2), Gold[3]);
        canvas.Outline();
        canvas.Draw(Spray(Gold, 0.3f, 8, heading: 200, fan: 60, count: 6, seed: 3), (int)hub.X - 6, (int)hub.Y - 6);
        return canvas.Trimmed();
    }

    /// <summary>
    /// The carriage that the spindle stands on, clamped under the boards and running on them from below; drawn 17 px
    /// below the doll's origin, where the game hangs it, so that its top meets the floor line.
    /// </summary>
    static Canvas Carriage()
    {
        var canvas = Canvas.Around(20);
        canvas.Cylinder(Box(-2, -17, 4, 6), Steel[2]);
        canvas.Ball(V(-6, -10), 2, Steel[2]).Ball(V(6, -10), 2, Steel[2]);
        canvas.Solid(RoundBox(-9, -9, 18, 6, 2), Leather[3], depth: 2);
        canvas.Rect(-8, -8, 16, 1, Gold[3]);
        canvas.Lamp(Box(-1, -5, 2, 1), Red);
        return canvas.Outline().Trimmed();
    }

    /// <summary>What flies off a doll that is shot apart: head, sickles, skirt, bodice and crown.</summary>
    static void AddDebris(Sheet sheet)
    {
        var head = Canvas.Around(8);
        head.Ball(V(0, 0), 5.5f, Bone[4]);
        head.Flat(Box(0, -2, 4, 1), Leather[0]).Flat(Box(1, 3, 3, 1), Red[3]);
        head.Cracks(Disc(V(0, 0), 5), 2, seed: 1);
        sheet.Add(47, head.Outline().Trimmed());

        var sickle = Canvas.Around(12);
        sickle.Solid(Polygon(-8, -1, 6, -4, 9, -1, 6, 1, -8, 1), Steel[3]);
        sickle.Line(V(-7, 1), V(8, -1), Steel[4]).Ball(V(-8, 0), 1.6f, Gold[2]);
        sheet.Add(48, sickle.Outline().Trimmed());
        sheet.Add(49, sickle.Turned(130).Outline().Trimmed());

        var skirt = Canvas.Around(10);
        skirt.Solid(Polygon(-7, -4, 2, -6, 7, 3, -5, 5), Red[2], depth: 2).Rect(-6, 1, 11, 2, Gold[3]);
        sheet.Add(50, skirt.Outline().Trimmed());

        var bodice = Canvas.Around(8);
        bodice.Solid(RoundBox(-4, -4, 8, 8, 2), Bone[4], depth: 2).Rect(-4, 0, 8, 1, Gold[3]);
        bodice.Cracks(Box(-4, -4, 8, 8), 1, seed: 2);
        sheet.Add(51, bodice.Outline().Trimmed());

        var crown = Canvas.Around(8);
        crown.Solid(Polygon(-6, 2, -4, -3, -1, 0, 1, -4, 3, 0, 6, -2, 5, 3), Gold[3]);
        sheet.Add(52, crown.Outline().Trimmed());
    }

    /// <summary>The wall spout, a gold head jutting from the wall at <paramref name="at"/>, with the arrow coming out of its jaws.</summary>
    static Canvas Spout(float open, int arrowOut, int at, bool glint = false)
    {
        var canvas = Canvas.Around(48);
        if (arrowOut > 0)
            canvas.Draw(Arrow(), at + 16 - arrowOut, 0);

        // The head: a gold snout with a crimson jaw that drops open.
        int gape = (int)MathF.Round(3 * open);
        canvas.Solid(RoundBox(at, -6, 12, 5, 2), Gold[3], depth: 2);
        canvas.Solid(RoundBox(at + 1, -1 + gape, 11, 3, 1), Red[2]);
        canvas.Flat(Box(at + 3, -5, 2, 1), Red[4].Lit);
        canvas.Solid(Box(at + 10, -9, 3, 14 + gape), Gold[1]);
        canvas.Outline();
        if (glint)
            canvas.Draw(Glint(3, Red), at + 16 - arrowOut - 16, 0);
        return canvas.Trimmed();
    }

    /// <summary>A heavy bolt pointing left about its middle: a gold head, a black shaft and crimson flights.</summary>
    static Canvas Arrow()
    {
        var canvas = Canvas.Around(20);
        canvas.Rect(-12, -1, 26, 2, Leather[2]).Rect(-12, -1, 26, 1, Leather[3]);
        canvas.Solid(Polygon(-17, 0, -11, -3, -12, 0, -11, 3), Gold[3]);
        canvas.Solid(Polygon(8, -1, 13, -4, 16, -4, 14, -1), Red[3]);
        canvas.Solid(Polygon(8, 1, 13, 4, 16, 4, 14, 1), Red[2]);
        return canvas.Outline().Trimmed();
    }

    static Canvas Flash(int x) => Blaze.MuzzleFlash(8, Gold, seed: 2).Mirrored().Moved(x, 0);

    static Canvas Flying()
    {
        var canvas = Canvas.Around(40);
        for (int i = 0; i < 3; i++)
            canvas.Line(V(18 + 4 * i, -3 + 3 * i), V(30 + 6 * i, -3 + 3 * i), Bone[4].Faded(0.6f - 0.15f * i));
        return Stack(canvas, Arrow()).Trimmed();
    }
}
