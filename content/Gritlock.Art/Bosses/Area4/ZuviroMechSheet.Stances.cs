namespace Gritlock.Art;

// The mech's own frames: standing and landing, the overhead cut of its chainsword, the saw run along the roof, the
// flights, the profile in which it hovers outside the tower, the back it turns on the players when it flies off to
// the skyline, and its wreck.
public sealed partial class ZuviroMechSheet
{
    static readonly Vector2 NearFoot = V(20, 0);
    static readonly Vector2 FarFoot = V(-26, 0);

    /// <summary>Where the fist is in the frames that show the sword as a sprite, by the sword's version.</summary>
    public static readonly Vector2[] SwordFists = [V(-10, -128), V(-30, -95), V(40, -120), V(50, -64)];

    static MechPose Stand(float drop, float lean, Vector2 hand, float? blade) =>
        new(drop, lean, hand, blade, NearFoot, FarFoot);

    static void AddStances(SortedDictionary<int, Canvas> frames)
    {
        for (int i = 0; i < 4; i++)
        {
            int bob = i == 3 ? 1 : i;
            frames[i] = Mech(Stand(bob, 0, V(42, -70 + bob), 46) with { Chain = i % 2 });
        }
        frames[4] = Mech(new MechPose(16, 8, V(48, -56), 30, V(26, 0), V(-32, 0)));
        frames[5] = Mech(new MechPose(7, 4, V(46, -64), 40, V(23, 0), V(-29, 0)));
        frames[6] = Mech(Stand(3, 2, V(44, -68), 44));
        frames[18] = Mech(new MechPose(-4, -4, V(44, -76), 62, V(14, -8), V(-24, -12)) { Jets = true, Hanging = true });

        // The overhead cut: up from the floor, round behind the back, over the top and down into the roof 150 px ahead.
        frames[10] = Mech(Stand(6, -2, V(36, -86), 0));
        frames[16] = Mech(Stand(4, -4, V(30, -96), -30));
        frames[11] = Mech(Stand(4, -6, V(10, -104), -160));
        frames[12] = Mech(Stand(4, -8, SwordFists[1], null));
        frames[117] = Mech(Stand(7, -9, SwordFists[1], null) with { Near = V(24, 0) });
        frames[14] = WindUp(Stand(7, -12, SwordFists[1] + V(-6, -4), null) with { Near = V(24, 0) });
        frames[113] = Mech(Stand(2, -6, V(-12, -124), -100));
        frames[114] = Mech(Stand(0, 0, V(18, -130), -70));
        frames[115] = Swung(Stand(2, 6, V(46, -118), -30), from: -100, V(-12, -124));
        frames[8] = Swung(Stand(6, 12, V(62, -96), 5) with { Near = V(28, 0) }, from: -30, V(46, -118));
        frames[116] = Swung(Stand(9, 16, V(64, -76), 22) with { Near = V(30, 0) }, from: 5, V(62, -96));
        frames[13] = Impact(Stand(14, 20, V(62, -58), 28) with { Near = V(32, 0), Far = V(-30, 0) });
        frames[118] = Mech(Stand(14, 18, V(60, -56), 30) with { Near = V(32, 0), Far = V(-30, 0), Chain = 1 });
        frames[119] = Mech(Stand(10, 12, V(56, -62), 36) with { Near = V(28, 0) });
        frames[15] = Mech(Stand(2, -8, SwordFists[0] + V(-3, -2), null));
        frames[7] = Mech(Stand(0, -6, SwordFists[0], null));

        // Up into the saw run: the blade rises before the mech, then bites into the roof and is walked along it.
        frames[17] = Mech(Stand(3, -2, V(34, -104), -55));
        frames[19] = Mech(Stand(2, -3, V(38, -112), -70));
        frames[20] = Mech(Stand(1, -4, V(40, -118), -80));
        frames[21] = Mech(Stand(0, -5, SwordFists[2], null));
        frames[23] = Mech(Stand(10, 16, SwordFists[3] + V(0, -2), null) with { Near = V(26, 0) });
        frames[24] = Mech(Stand(11, 18, SwordFists[3], null) with { Near = V(26, 0) });
        int[] walk = [25, 26, 27, 28, 29, 30, 31, 22];
        for (int i = 0; i < walk.Length; i++)
        {
            float turn = MathF.Tau * i / walk.Length;
            var near = V(22 + 9 * MathF.Cos(turn), -MathF.Max(0, MathF.Sin(turn)) * 7);
            var far = V(-24 - 9 * MathF.Cos(turn), -MathF.Max(0, -MathF.Sin(turn)) * 7);
            float bob = 11 + 2 * MathF.Abs(MathF.Sin(turn));
            frames[walk[i]] = Mech(new MechPose(bob, 18, SwordFists[3], null, near, far) { Chain = i % 2 }, seed: i);
        }
        frames[32] = Mech(Stand(12, 20, SwordFists[3], null) with { Near = V(28, 0) });
        frames[33] = Mech(Stand(12, 23, SwordFists[3], null) with { Near = V(29, 0), Far = V(-28, 0) });
        frames[34] = Mech(Stand(14, 18, SwordFists[3] + V(2, 0), null) with { Near = V(27, 0), Far = V(-30, 0) });

        // Hovering outside the tower, its minigun folded, raised and firing.
        var hover = new MechPose(-6, -2, V(30, -70), 80, V(12, -10), V(-24, -14)) { Jets = true, Hanging = true };
        frames[44] = Mech(hover with { Gun = V(30, -50) });
        frames[45] = Mech(hover with { Gun = V(66, -84) });
        frames[46] = Muzzle(hover with { Gun = V(62, -83), Chain = 1 }, V(66, -84));
        frames[47] = Mech(
            new MechPose(-4, -14, V(40, -64), 72, V(16, -8), V(-22, -4))
            {
                Jets = true,
                Hanging = true,
                Wrecked = true,
                Gun = V(24, -46),
            },
            seed: 7
        );

        // Turned away towards the skyline.
        frames[35] = Back(flame: 1, lift: 0);
        frames[42] = Back(flame: 2, lift: 1);
        frames[43] = Back(flame: 3, lift: 2);
        frames[37] = Back(flame: 1, lift: 0, lean: 4);
        frames[38] = Back(flame: 1, lift: 0, lean: 6);
        frames[36] = Back(flame: 1, lift: 0, lean: 6, kick: 1);
    }

    /// <summary>The cut's wind-up: strain round the fist that hauls the blade back.</summary>
    static Canvas WindUp(MechPose pose)
    {
        var frame = Untrimmed(pose);
        frame.Overlay(Tells.Strain(Red, 14), pose.Hand);
        return frame.Trimmed();
    }

    /// <summary>A frame of the cut, with the smear of the tip from where it was a frame before.</summary>
    static Canvas Swung(MechPose pose, float from, Vector2 fistBefore)
    {
        var tipBefore = fistBefore + Turn(V(BladeLength, 0), -from);
        var tip = pose.Hand + Turn(V(BladeLength, 0), -(pose.Blade ?? 0));
        var frame = new Canvas(420, 230, 190, 200);
        frame.Overlay(Tells.Smear(Tells.Arc(tipBefore, tip, bow: -14), Gold, 5), V(0, 0));
        return frame.Draw(Untrimmed(pose)).Trimmed();
    }

    /// <summary>The blade slammed into the roof, sparks and a burst where it bites.</summary>
    static Canvas Impact(MechPose pose)
    {
        var tip = pose.Hand + Turn(V(BladeLength, 0), -(pose.Blade ?? 0));
        var frame = new Canvas(420, 230, 190, 200);
        frame.Overlay(Tells.Smear(Tells.Arc(V(126, -74), tip, bow: -8), Gold, 5), V(0, 0));
        frame.Draw(Untrimmed(pose));
        frame.Overlay(Tells.Burst(16, Flame, seed: 3), tip);
        return frame.Trimmed();
    }

    static Canvas Muzzle(MechPose pose, Vector2 at)
    {
        var frame = Untrimmed(pose);
        frame.Overlay(Tells.Burst(7, Flame, seed: 1), at + V(6, 0));
        return frame.Trimmed();
    }
}
