using static Gritlock.Art.Particles;

namespace Gritlock.Art;

// The teleport, his defeat on the edge of the rock and the fall that ends the story, and the hatch of his wreck.
public sealed partial class ZuviroSheet
{
    /// <summary>The sword raised upright before his face, as a duellist salutes before he goes.</summary>
    static Pose Salute => Stance with { Lean = -2, Hand = V(6, -3), Aim = 90, OffHand = V(-4, 7), Wind = 0.4f };

    /// <summary>
    /// Frames 30 to 34: crimson light gathers on the raised blade, then he comes apart from the feet up into motes that
    /// the wind of the fall carries up and away, until only a line of light is left. The game plays them backwards to
    /// bring him back.
    /// </summary>
    static void AddTeleport(Sheet sheet)
    {
        var tip = TipOf(Salute);
        sheet.Add(30, Stack(Draw(Salute), At(Tells.Gather(14, 0.6f, Red), tip - V(0, 12)), At(Glint(4, Gold), tip)));
        for (int i = 0; i < 4; i++)
        {
            float gone = (i + 1) / 4.5f;
            int cut = (int)(-58 * gone);
            var figure = Draw(Salute with { Wind = 0.4f + 0.3f * i });
            var canvas = Canvas.Around(70);
            foreach (var (x, y) in figure.All.Pixels())
            {
                if (figure[x, y].IsNone)
                    continue;
                // Below the line the man is gone; near it he breaks up, each mote lifted further the lower it began.
                float chance = Noise.At(x, y, 17 + i);
                if (y < cut - 6 || (y < cut && chance > 0.5f))
                    canvas[x, y] = figure[x, y];
                else if (chance > 0.72f)
                    canvas[x + (int)(3 * (chance - 0.8f) * i), y - (int)((y - cut + 8) * 0.6f) - 4 * i] =
                        chance > 0.9f ? Gold[4].Lit : Red[3].Lit.Faded(0.8f);
            }
            float half = 10 * (1 - gone) + 2;
            canvas.Flat(Box(-half, cut - 1, half * 2, 2), Red[4].Lit);
            canvas.Flat(Box(-1, -60, 2, 60), Red[3].Lit.Faded(0.15f + 0.5f * gone));
            sheet.Add(31 + i, canvas.Trimmed());
        }
    }

    /// <summary>Where his grip on the ledge is, over his feet, as the fight hangs him 48 px under a path point.</summary>
    const float Ledge = -48;

    static void AddFall(Sheet sheet)
    {
        // Beaten: thrown off his feet over the drop, his arms up and his coat streaming.
        var thrown = new Pose(new(24, -12), new(-22, -36))
        {
            Lean = -12,
            Hand = V(4, -10),
            Aim = 70,
            OffHand = V(-5, -9),
            Wind = 1.1f,
            Flutter = 0.3f,
        };
        sheet.Add(48, Draw(thrown));

        // Hanging from the edge by one hand, the sword still in the other: he swings, looks up, tries to stab the
        // rock and pull himself up, and hangs again.
        // Each row: the frame, his lean, his legs, and the sword in his free hand.
        (int Frame, float Lean, Leg Near, Leg Far, Vector2 Hand, float Aim)[] hanging =
        [
            (41, -10, new(20, 10), new(-6, -14), V(5, 5), -60),
            (42, 8, new(-14, -20), new(10, 6), V(3, 7), -80),
            (43, 0, new(4, -4), new(-6, -12), V(4, 7), -75),
            (44, -4, new(30, 20), new(6, -30), V(6, 2), -20),
            (45, -6, new(16, -4), new(-4, -20), V(6, -6), 60),
            (46, 2, new(2, -6), new(-8, -16), V(4, 6), -70),
        ];
        foreach (var (frame, lean, near, far, hand, aim) in hanging)
        {
            var pose = new Pose(near, far)
            {
                Lean = lean,
                Hand = Reach,
                OffHand = hand,
                Unarmed = true,
                Lift = 3,
                Wind = 0.5f,
                Flutter = frame / 6f,
            };
            sheet.Add(frame, Hang(pose, swordAim: aim));
        }

        // The hold gives: he slides down the face, the sword jammed into the rock, and hangs from its hilt.
        var hilt = new Pose(new(6, -2), new(-10, -18))
        {
            Lean = 4,
            Hand = Reach,
            OffHand = V(3, -8),
            Unarmed = true,
            Wind = 0.7f,
        };
        sheet.Add(47, Stack(Hang(hilt), Jammed(V(0, Ledge))));

        // Torn away, he turns head over heels as the wind of the fall carries him off.
        for (int i = 0; i < 9; i++)
        {
            float t = i / 8f;
            var tumble = new Pose(new(30 - 60 * t, -20 + 30 * t), new(-20 + 50 * t, -40 - 30 * t))
            {
                Spin = 12 + 168 * t,
                Lean = -10,
                Hand = V(5 - 8 * t, -8 + 10 * (i % 3) / 2f),
                Aim = 90 - 150 * t,
                OffHand = V(-6 + 3 * (i % 2), -6 + 8 * t),
                Wind = 1,
                Flutter = t * 2,
            };
            sheet.Add(49 + i, Draw(tumble));
        }
    }

    /// <summary>The arm he hangs by, stretched up past his head.</summary>
    static readonly Vector2 Reach = V(-4, -10);

    /// <summary>
    /// A hanging pose drawn so that the near hand grips the ledge over his feet; the sword, if any, is in the far hand.
    /// </summary>
    static Canvas Hang(Pose pose, float? swordAim = null)
    {
        var costume = swordAim is { } aim
            ? Zuviro with
            {
                Behind = Zuviro.Behind + ((canvas, body) => canvas.Overlay(Sword.Draw().Turned(aim), body.FarArm.End)),
            }
            : Zuviro;
        var grip = Vector2.Round(new Skeleton(Zuviro.Build, pose, null).NearArm.End);
        return Figure.Draw(costume, pose).Moved(-(int)grip.X, (int)(Ledge - grip.Y));
    }

    /// <summary>The hilt and guard of the sword stabbed into the rock at his fist, and the chips it broke off.</summary>
    static Canvas Jammed(Vector2 at)
    {
        var hilt = Canvas.Around(12);
        hilt.Solid(Capsule(V(-4, 1), V(2, -1), 1.2f, 1.2f), Leather[1]);
        hilt.Solid(Capsule(V(2, -4), V(3, 3), 1, 1), Gold[3]);
        hilt.Solid(Capsule(V(3, -0.5f), V(9, -2.5f), 1.3f, 0.8f), Steel[3]);
        hilt.Flat(Disc(V(-5, 1), 1.3f), Gold[4]);
        hilt.Outline();
        return Stack(At(hilt.Trimmed(), at), At(Breakage.Shards(Smoke[2], 8, 0.4f, 4, seed: 9), at + V(9, -2)));
    }

    /// <summary>
    /// The hatch of the wrecked mech, hung on its pilot's face: the cracked canopy shut over him (58), lifting on its
    /// hinge with him inside (59 to 61), and thrown up over the empty seat (62).
    /// </summary>
    static void AddCockpit(Sheet sheet)
    {
        for (int step = 0; step < 5; step++)
            sheet.Add(58 + step, Cockpit(lifted: step * 28, empty: step == 4));
    }

    /// <summary>Degrees that the wreck's trunk pitches forward, so that the hatch sits on its chest.</summary>
    const float WreckPitch = -16;

    static Canvas Cockpit(float lifted, bool empty)
    {
        var canvas = Canvas.Around(40);
        var glass = Polygon(-18, -15, 0, -13, 14, 1, 16, 15, -16, 15);
        var seat = glass.Placed(V(0, 0), WreckPitch);
        if (lifted > 0)
        {
            canvas.Flat(seat, Leather[1]);
            canvas.Solid(Polygon(-16, -10, -8, -12, -6, 15, -16, 15).Placed(V(0, 0), WreckPitch), Red[1], depth: 2);
            canvas.Lamp(Box(8, 8, 3, 2).Placed(V(0, 0), WreckPitch), Gold);
            canvas.Lamp(Box(2, 11, 2, 2).Placed(V(0, 0), WreckPitch), Red);
            if (!empty)
                ZuviroMechSheet.Pilot(canvas, 0, 0);
        }
        var hinge = Turn(V(-18, -15), WreckPitch);
        var canopy = Polygon(0, 0, 18, 2, 32, 16, 34, 30, 2, 30).Placed(hinge, WreckPitch + lifted);
        var rim = Polygon(-2, -2, 19, 0, 35, 15, 37, 32, 0, 32).Placed(hinge, WreckPitch + lifted);
        canvas.Solid(rim - canopy, Gold[3], depth: 2);
        canvas.Glaze(canopy, lifted > 0 ? 1 : 2);
        if (lifted == 0)
            ZuviroMechSheet.Pilot(canvas, 0, 0);
        canvas.Cracks(canopy, 3, seed: 21);
        var shine = Turn(V(6, 4), WreckPitch + lifted) + hinge;
        canvas.Line(shine, shine + Turn(V(10, 2), WreckPitch + lifted), Glass[4].Lit);
        return canvas.Outline().Trimmed();
    }
}
