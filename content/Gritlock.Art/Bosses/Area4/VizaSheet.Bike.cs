using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// Her laser bike: a white hover bike with a crimson fin and gold trim, twin emitters under its nose and two belly guns
// for the falling bolts. Its frames stand on the floor under the hover pads, the nose to the right.
public sealed partial class VizaSheet
{
    static void AddBike(Sheet sheet)
    {
        // Riding: she sits low over the tank, hair streaming, the bike bobbing on its pads.
        for (int i = 0; i < 4; i++)
            sheet.Add(66 + i, Ridden(Riding with { Slump = i % 2, Flutter = i / 4f }, pitch: 0, bob: i % 2, glow: i));

        // The turn: she stands on the brake, the bike swings side on, and comes round.
        sheet.Add(70, Ridden(Riding with { Lean = -4 }, pitch: -8, bob: 0, glow: 0));
        sheet.Add(71, Ridden(Riding with { Lean = 6 }, pitch: 0, bob: 0, glow: 1, squash: 0.4f));
        sheet.Add(72, Ridden(Riding with { Lean = 10 }, pitch: 4, bob: 1, glow: 2));

        // Sitting up to shoot: a blaster out over the nose, each side in turn.
        var firing = Riding with
        {
            Lean = 0,
            Hand = V(11, -2),
            Aim = 0,
            OffHand = V(10, 1),
            Unarmed = false,
        };
        sheet.Add(73, Ridden(firing, pitch: 0, bob: 0, glow: 0));
        sheet.Add(74, Ridden(firing with { Hand = V(9, -3), Aim = 12 }, pitch: -2, bob: 0, glow: 1));
        sheet.Add(75, Ridden(firing with { OffHand = V(8, -1) }, pitch: -1, bob: 1, glow: 2));

        // Parked in the background, and in the back of the limousine: sat back with her arms folded.
        var sitting = Riding with
        {
            Lean = -10,
            Hand = V(4, -3),
            OffHand = V(5, -2),
            Unarmed = true,
        };
        sheet.Add(80, Ridden(sitting, pitch: 0, bob: 0, glow: 0));
        sheet.Add(81, Ridden(sitting with { Slump = 1, Lean = -8 }, pitch: 0, bob: 1, glow: 2));

        // Nose down over the floor for the bolts, the belly guns lit.
        for (int i = 0; i < 4; i++)
            sheet.Add(
                82 + i,
                Ridden(Riding with { Lean = 20 + 3 * i }, pitch: 8 + 6 * Math.Min(i, 2), bob: 0, glow: i, belly: i == 3)
            );
        sheet.Add(86, BellyFlame(0));
        sheet.Add(87, BellyFlame(1));
        sheet.Add(88, Bolt());
        for (int i = 0; i < 3; i++)
            sheet.Add(89 + i, BoltHit(i));

        // Sliding in sideways on landing, the slide's end, and the dash with the pads blazing.
        sheet.Add(92, Stack(Tells.Scuff(30, 0.3f).Moved(-10, 0), Ridden(Riding with { Lean = -12 }, -10, 0, 3)));
        sheet.Add(93, Stack(Tells.Scuff(24, 0.7f).Moved(-16, 0), Ridden(Riding with { Lean = -4 }, -4, 0, 1)));
        sheet.Add(94, Ridden(Riding with { Lean = 30, Wind = 1.4f }, pitch: 4, bob: 0, glow: 3, streak: true));

        // The crash through the glass: revving, rearing, and the leap through the front with the panes bursting.
        float[] rear = [0, -6, -14, -22, -28, -12, 2];
        for (int i = 0; i < 7; i++)
        {
            var frame = Ridden(Riding with { Lean = 14 - rear[i] / 2, Wind = 0.6f + 0.1f * i }, rear[i], 0, i % 4);
            var lift = i >= 5 ? frame.Moved(0, -10 + 4 * (i - 5)) : frame;
            sheet.Add(95 + i, i == 6 ? Stack(lift, Shards()) : lift);
        }
    }

    static readonly Pose Riding = new(new(88, 6), new(80, 14))
    {
        Lean = 18,
        Hand = V(9, 3),
        Aim = -10,
        OffHand = V(8, 4),
        Wind = 0.9f,
        Unarmed = true,
    };

    /// <summary>The bike with her on it, pitched about its pads (nose down for more), bobbing, with its pads' glow.</summary>
    static Canvas Ridden(
        Pose rider,
        float pitch,
        int bob,
        int glow,
        float squash = 1,
        bool belly = false,
        bool streak = false
    )
    {
        var canvas = Canvas.Around(64);
        var figure = Figure.Draw(
            WithFarGun(rider.Aim - 10),
            rider with
            {
                HipsAt = V(0, 0),
            },
            rider.Unarmed ? null : Blaster
        );
        var bike = Hull(squash, belly);
        canvas.Draw(bike, 0, -6 - bob);
        canvas.Draw(figure, (int)(-6 * squash), -27 - bob);
        canvas.Draw(Fairing(squash), 0, -6 - bob);
        var turned = canvas.Turned(-pitch);
        var pads = Canvas.Around(64);
        foreach (var x in (float[])[-20 * squash, 26 * squash])
        {
            pads.Flat(Oval(x, -2 - bob, 7 * squash + 2, 2 + glow % 2), Acid[3].Lit.Faded(0.6f));
            pads.Flat(Oval(x, -3 - bob, 4 * squash + 1, 1), Acid[4].Lit);
        }
        if (streak)
            for (int i = 0; i < 4; i++)
                pads.Line(V(-40, -12 - 5 * i), V(-60 + 4 * i, -12 - 5 * i), Bone[4].Faded(0.5f));
        return Stack(pads, turned);
    }

    /// <summary>The bike's hull behind her: the tail, the fin, the seat, and the pads under it.</summary>
    static Canvas Hull(float squash, bool belly)
    {
        var canvas = Canvas.Around(64);
        Vector2 P(float x, float y) => V(x * squash, y);
        var hull = Polygon(
            P(-36, -8),
            P(-32, -16),
            P(-10, -15),
            P(8, -19),
            P(30, -21),
            P(52, -14),
            P(48, -8),
            P(24, -2),
            P(-22, -2)
        );
        canvas.Solid(hull, Bone[4], depth: 2);
        canvas.Solid(Polygon(P(-30, -15), P(-40, -28), P(-34, -28), P(-22, -15)), Red[2]);
        canvas.Line(P(-32, -10), P(46, -12), Gold[3]);
        canvas.Solid(Polygon(P(-20, -3), P(-14, -8), P(6, -8), P(10, -3)), Red[1]);
        canvas.Solid(
            RoundBox(-26 * squash, -3, 14 * squash + 1, 4, 1.5f) | RoundBox(20 * squash, -3, 14 * squash + 1, 4, 1.5f),
            Steel[2]
        );
        // The twin emitters under the nose, and for the bolts two guns under the belly.
        canvas.Solid(Box(34 * squash, -12, 20 * squash, 2) | Box(34 * squash, -9, 18 * squash, 2), Steel[2]);
        canvas.Flat(Box(53 * squash, -12, 1, 2) | Box(51 * squash, -9, 1, 2), Acid[4].Lit);
        canvas.Solid(Box(30 * squash, -3, 4, 5) | Box(38 * squash, -3, 4, 5), Steel[1]);
        if (belly)
            canvas.Flat(Box(30 * squash, 1, 4, 2) | Box(38 * squash, 1, 4, 2), Acid[4].Lit);
        return canvas;
    }

    /// <summary>The tank and windshield over her knees.</summary>
    static Canvas Fairing(float squash)
    {
        var canvas = Canvas.Around(64);
        Vector2 P(float x, float y) => V(x * squash, y);
        canvas.Solid(Polygon(P(6, -18), P(14, -24), P(30, -22), P(40, -17), P(22, -14)), Bone[4], depth: 2);
        canvas.Solid(Polygon(P(22, -22), P(28, -31), P(33, -30), P(32, -21)), Glass[3].Faded(0.7f));
        canvas.Flat(Disc(P(38, -16), 1.2f), Gold[4]);
        return canvas;
    }

    /// <summary>The belly gun's flame, pointing down at the floor.</summary>
    static Canvas BellyFlame(int step)
    {
        var flame = Glow(Polygon(V(-3, 0), V(3, 0), V(1, 8 + 3 * step), V(-1, 8 + 3 * step)), Acid, rim: 2);
        return Stack(Canvas.Around(14), flame.Moved(0, 0), Glint(2 + step, Acid));
    }

    /// <summary>A falling bolt: a green streak with a white core, its head at the bottom.</summary>
    static Canvas Bolt()
    {
        var canvas = Canvas.Around(44);
        canvas.Flat(Box(-2, -30, 4, 36), Acid[2].Lit.Faded(0.5f));
        canvas.Flat(Box(-1, -26, 2, 32), Acid[4].Lit);
        canvas.Flat(Box(-1, 2, 2, 4), Bone[4].Lit);
        return canvas;
    }

    /// <summary>Where a bolt hits the floor: a splash of green light and sparks, on the floor.</summary>
    static Canvas BoltHit(int step)
    {
        var splash = Ring(6 + 4 * step, (step + 1) / 3f, Acid, flatness: 0.35f);
        var sparks = Spray(Acid, (step + 1) / 3f, 10 + 3 * step, 270, 120, 7, seed: step);
        return Stack(Canvas.Around(20), splash, sparks, step == 0 ? Glint(4, Acid) : Canvas.Around(1));
    }

    /// <summary>The glass front bursting round the bike.</summary>
    static Canvas Shards()
    {
        var canvas = Canvas.Around(64);
        var dice = new Dice(5);
        for (int i = 0; i < 14; i++)
        {
            var at = V(dice.Range(10f, 60f), dice.Range(-60f, -6f));
            canvas.Solid(Polygon(at, at + V(dice.Range(2f, 5f), -2), at + V(1, dice.Range(3f, 6f))), Glass[3 + i % 2]);
        }
        return canvas;
    }
}
