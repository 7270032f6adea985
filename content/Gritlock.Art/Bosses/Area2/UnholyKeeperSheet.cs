using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// The keeper of the rink, the gang's huge goalie: a wall of leg pads and shoulder guards under a bone-white mask,
/// swinging a taped club as long as a man. In the rage he swells to half as big again. His thrown club, the helper who
/// injects him, the ice that he cracks up out of the rink, his minigun and the boards that he smashes are here too.
/// </summary>
public sealed class UnholyKeeperSheet : Recipe
{
    const string Mask = """
        ...aAAAAA...
        ..aAAAAAAA..
        .kaAnAAnAA..
        kaaAMnMnMA..
        kaakMwMeMA..
        ka.kAnMnAA..
        ...kaMMMMA..
        ...kaAAAA...
        ....aaA.....
        ....kk......
        """;

    static readonly Costume Goalie = new Costume(Mask, Teal[2], Ice[1])
    {
        Build = new Build(1.65f, 1.55f, 1.45f, 1.35f),
        Skin = Skin,
        Hair = Steel,
        Accent = Bone,
        Sleeves = Teal[3],
        Gloves = Bone[3],
        Boots = Bone[3],
        BootHeight = 0.45f,
        Belt = Teal[0],
        ShoulderPad = Ice[3],
    }
        .WithYoke(Ice[2], bulk: 1.6f)
        .WithGut(Teal[2], 1.1f)
        .WithFront(Pads)
        .WithFront(Vuvidid.Blades);

    /// <summary>The rage: the same gear split at the seams on a body half as big again.</summary>
    static readonly Costume Raging = Goalie with
    {
        Build = new Build(2.25f, 1.6f, 1.5f, 1.4f),
        Hair = Red,
        Sleeves = Red[2],
    };

    /// <summary>His club: a length of goal post wrapped in tape, with a steel cap on its head.</summary>
    static readonly Weapon Club = new(
        """
        .....................MMMM.
        v..wwwwwwwwwwwwwwwwwwMWWMM
        vFaGAavvvvvvaAvvvvvvvMMMMX
        vFaGAavvvvvvaAvvvvvvvMMMMX
        v...................mMMMM.
        """,
        Teal
    );

    static readonly Pose Stand = Poses.Stand with { Lean = 8, Hand = V(6, 6), OffHand = V(8, 4), Aim = -30 };
    static readonly Pose Crouch = Poses.Duck with { Hand = V(7, 4), OffHand = V(8, 2), Aim = -20 };
    static readonly Pose Raised = Poses.Swing[0] with { Hand = V(-6, -9), OffHand = V(-4, -8), Aim = 120 };
    static readonly Pose Swung = Poses.Swing[2] with { Hand = V(12, 0), OffHand = V(10, 2), Aim = -10, Lean = 26 };
    static readonly Pose Low = Crouch with { Hand = V(14, 4), OffHand = V(12, 5), Aim = -8, Lean = 34 };

    // The overhead smash: the club high behind his mask, then down on the ice in front of him.
    static readonly Attack Smash = new(Raised, Low, Crouch with { Lean = 22 })
    {
        Striker = Striker.Tip,
        Tell = Acid,
        Smear = Ice,
        Weight = 6,
        Impact = 7,
        Bow = 10,
        Flash = true,
    };

    // The sweep at the end of a dash: the club drawn back at his hip and swept flat across the ice.
    static readonly Attack Sweep = new(
        Crouch with
        {
            Hand = V(-8, 3),
            OffHand = V(-5, 4),
            Aim = 200,
            Lean = 10,
        },
        Low with
        {
            Hand = V(15, 2),
            Aim = 0,
        },
        Crouch
    )
    {
        Striker = Striker.Tip,
        Tell = Acid,
        Smear = Ice,
        Weight = 5,
        Impact = 5,
        Bow = -4,
    };

    // The throw in the rage: the club cocked over his shoulder and hurled.
    static readonly Attack Hurl = new(
        Poses.Throw[0] with
        {
            Hand = V(-9, -7),
            OffHand = V(8, 0),
            Aim = 140,
            Unarmed = false,
        },
        Poses.Throw[2] with
        {
            Hand = V(12, -1),
            OffHand = V(-5, 5),
            Unarmed = true,
        },
        Stand with
        {
            Unarmed = true,
            Lean = 18,
        }
    )
    {
        Tell = Red,
        Smear = Ice,
        Impact = 0,
        Bow = 9,
        Flash = true,
    };

    static readonly Bout Normal = new(Goalie, pose => Keeper(pose), Club);
    static readonly Bout Rage = new(Raging, pose => Keeper(pose, rage: true), Club);

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddNormal(sheet);
        AddRage(sheet);
        AddClub(sheet);
        AddHelper(sheet);
        AddIce(sheet);
        AddMinigun(sheet);
        AddDebris(sheet);
        AddGrowth(sheet);
        sheet.Save(output, "Enemies/EnemyUnholyKeeper");
    }

    /// <summary>The first stage: the show in the stands, skating, the jump down, the minigun and the club.</summary>
    static void AddNormal(Sheet sheet)
    {
        // The intro on the ice: he talks, points the club, beats it on his pads and rolls his shoulders.
        sheet.Add(0, Keeper(Stand));
        sheet.Add(1, Keeper(Stand with { Hand = V(10, -2), Aim = 10, Lean = 4 }));
        sheet.Add(2, Keeper(Poses.Breathe(Stand, 0.5f) with { OffHand = V(2, -2) }));
        sheet.Add(3, Keeper(Stand with { Hand = V(4, 8), Aim = -60, OffHand = V(-2, 6), Lean = 2 }));
        sheet.Add(4, Keeper(Stand with { Hand = V(8, 2), OffHand = V(10, 3), Aim = 0, Lean = 12 }));
        sheet.Add(5, Keeper(Poses.Cheer with { Hand = V(4, -9), Aim = 80, OffHand = V(-3, -6) }));

        // Up in the stands among his fans: the crouch before he jumps, laughing, waving the club, the leap.
        sheet.Add(6, Keeper(Crouch with { Lean = 24 }));
        sheet.Add(7, Keeper(Stand with { Lean = -8, Hand = V(6, 2), OffHand = V(5, 6) }));
        sheet.Add(8, Keeper(Stand with { Lean = -12, Hand = V(6, 0), OffHand = V(5, 5), Lift = 1 }));
        sheet.Add(9, Keeper(Poses.Cheer with { Hand = V(6, -8), Aim = 70 }));
        sheet.Add(10, Keeper(Poses.Cheer with { Hand = V(3, -10), Aim = 95 }));
        sheet.Add(11, Keeper(Poses.Cheer with { Hand = V(0, -11), Aim = 120 }));
        sheet.Add(12, Keeper(Poses.Jump[1] with { Hand = V(-4, -8), OffHand = V(8, -6), Aim = 110 }));

        for (int i = 0; i < 3; i++)
            sheet.Add(13 + i, Keeper(Poses.Breathe(Stand, i / 3f)));
        sheet.Add(16, Keeper(Stand with { Lean = -10, Hand = V(7, 3), OffHand = V(3, 7) }));
        sheet.Add(17, Keeper(Stand with { Lean = -14, Hand = V(7, 1), OffHand = V(3, 6), Lift = 1 }));
        sheet.Add(18, Keeper(Stand with { Lean = 0, Hand = V(2, 7), Aim = -70 }));
        sheet.Add(19, Keeper(Stand with { Lean = -4, Hand = V(-2, 6), Aim = -90, LooksBack = true }));
        sheet.Add(43, Keeper(Stand with { Lean = 2, Hand = V(-6, 2), Aim = 190, LooksBack = true }));
        sheet.Add(44, Normal.WindUp(Sweep));

        // The jump: down into the crouch, up with the club high, over the top and falling, and landed.
        sheet.Add(20, Keeper(Crouch with { Lean = 30, Hand = V(-2, 4), Aim = 160 }));
        sheet.Add(21, Stack(Keeper(Crouch with { Lean = 18 }), Tells.Scuff(9, 0.3f)));
        sheet.Add(22, Keeper(Poses.Jump[1] with { Hand = V(-2, -11), OffHand = V(4, -10), Aim = 100 }));
        sheet.Add(23, Keeper(Poses.Jump[2] with { Hand = V(6, -4), OffHand = V(8, -2), Aim = 40 }));
        sheet.Add(26, Stack(Arena.Cracked(36, Ice, seed: 2), Keeper(Crouch with { Lean = 28, Slump = 1 })));
        sheet.Add(27, Stack(Arena.Cracked(36, Ice, seed: 2), Keeper(Crouch with { Lean = 20 }), Tells.Scuff(12, 0.5f)));
        sheet.Add(28, Keeper(Poses.Duck with { Near = new(10, -50), Far = new(50, -16), Hand = V(7, 4), Aim = -20 }));
        sheet.Add(29, Keeper(Stand with { Lean = 14 }));

        // Low behind the minigun, which lies on its own overlay over his hands.
        sheet.Add(24, Keeper(Crouch with { Hand = V(9, 0), OffHand = V(7, 2), Unarmed = true }));
        sheet.Add(25, Keeper(Crouch with { Hand = V(8, 0), OffHand = V(6, 2), Unarmed = true, Lean = 12 }));

        // The dash: two strides low over the ice, then the sweep; and the smash from a stand.
        sheet.Add(30, Stack(Keeper(Skate(0, low: true)), Vuvidid.IceSpray(-18, 0.3f, seed: 5)));
        sheet.Add(31, Stack(Keeper(Skate(0.5f, low: true)), Vuvidid.IceSpray(-16, 0.3f, seed: 6)));
        sheet.Add(40, Keeper(Skate(0.25f)));
        sheet.Add(41, Keeper(Skate(0.75f)));
        sheet.Add(
            42,
            Stack(Keeper(Skate(0.9f) with { Lean = -10 }), Vuvidid.IceSpray(14, 0.5f, seed: 7, heading: -30))
        );
        sheet.Add(33, Keeper(Raised with { Hand = V(-2, -6), Aim = 100 }));
        sheet.Add(32, Normal.WindUp(Smash));
        sheet.Add(34, Keeper(Poses.Swing[1] with { Hand = V(8, -6), OffHand = V(6, -4), Aim = 40, Lean = 16 }));
        sheet.Add(35, Normal.Strike(Smash));
        sheet.Add(36, Stack(Arena.Cracked(40, Ice, seed: 3), Normal.Strike(Sweep)));
        sheet.Add(37, Stack(Arena.Cracked(40, Ice, seed: 3), Keeper(Sweep.Strike with { Hand = V(14, 3) })));
        sheet.Add(38, Stack(Arena.Cracked(40, Ice, seed: 4), Keeper(Low with { Lean = 30 })));
        sheet.Add(39, Normal.Recovery(Smash));

        // Shot down: the knee, the slump, and the rage boiling up in him.
        sheet.Add(45, Keeper(Poses.Hit with { Hand = V(-3, 4), OffHand = V(5, 6), Slump = 2, Aim = -60 }));
        sheet.Add(46, Keeper(Poses.Cover with { Hand = V(5, 5), OffHand = V(7, 4), Slump = 2, Aim = -40 }));
        sheet.Add(104, Stack(Keeper(Skate(0.1f, low: true)), Vuvidid.IceSpray(-18, 0.4f, seed: 8)));
        sheet.Add(105, Stack(Keeper(Skate(0.6f, low: true)), Vuvidid.IceSpray(-17, 0.4f, seed: 9)));
    }

    /// <summary>The rage: bigger, the minigun up at his shoulder, the club thrown and fetched, and his fall.</summary>
    static void AddRage(Sheet sheet)
    {
        var flex = Poses.Cheer with { Hand = V(7, -6), OffHand = V(-6, -6), Aim = 70, Lean = -4 };
        sheet.Add(47, Big(flex));
        sheet.Add(48, Stack(Tells.Strain(Red, 10).Moved(0, -60), Big(flex with { Hand = V(8, -8), Lift = 1 })));
        for (int i = 0; i < 3; i++)
            sheet.Add(49 + i, Big(Poses.Breathe(Stand, i / 3f)));
        sheet.Add(52, Big(Stand with { Lean = 0, Hand = V(2, 7), Aim = -80, LooksBack = true }));
        var shoulder = Poses.Aim with { Hand = V(4, -2), OffHand = V(6, 0), Unarmed = true };
        sheet.Add(53, Big(shoulder));
        sheet.Add(54, Big(shoulder with { Hand = V(3, -2), Lean = 4 }));
        sheet.Add(55, Big(Crouch with { Hand = V(9, 0), OffHand = V(7, 2), Unarmed = true }));
        sheet.Add(56, Big(Crouch with { Hand = V(8, 0), OffHand = V(6, 2), Unarmed = true, Lean = 10 }));
        sheet.Add(57, Big(Stand with { Hand = V(8, -2), Aim = 20, Lean = 2 }));
        sheet.Add(106, Rage.WindUp(Hurl));
        sheet.Add(58, Big(Hurl.WindUp with { Hand = V(-6, -8), Aim = 120 }));
        sheet.Add(59, Rage.Strike(Hurl));
        sheet.Add(60, Big(Stand with { Unarmed = true, Hand = V(8, 3), OffHand = V(6, 5) }));
        sheet.Add(61, Rage.Recovery(Hurl));
        sheet.Add(107, Big(Stand));

        // Off across the ice for the club, wrenching it from the boards.
        sheet.Add(69, Big(Skate(0.25f) with { Unarmed = true }));
        sheet.Add(111, Big(Skate(0.75f) with { Unarmed = true }));
        sheet.Add(112, Big(Stand with { Unarmed = true, Lean = 0, Hand = V(4, 6), OffHand = V(-2, 6) }));
        sheet.Add(70, Big(Crouch with { Unarmed = true, Hand = V(12, -2), OffHand = V(11, 0) }));
        sheet.Add(71, Big(Crouch with { Unarmed = true, Hand = V(13, -4), OffHand = V(12, -2), Lean = 24 }));
        sheet.Add(72, Stack(Big(Poses.Hit with { Unarmed = true, Slump = 2 }), Tells.Burst(6, Ice).Moved(16, -40)));
        sheet.Add(62, Big(Crouch with { Hand = V(14, -4), OffHand = V(13, -2), Aim = -60, Lean = 28 }));
        sheet.Add(63, Big(Stand with { Hand = V(8, -4), Aim = 40 }));
        sheet.Add(64, Big(Stand with { Hand = V(-4, -4), OffHand = V(-2, -2), Aim = 160, Lean = -6 }));
        sheet.Add(65, Big(Stand with { Hand = V(-6, -2), OffHand = V(-4, 0), Aim = 190, Lean = -10 }));
        sheet.Add(66, Big(Stand with { Hand = V(10, 0), Aim = -10, Lean = 14 }));

        // Spent between bursts: bent over his pads, heaving.
        var winded = Crouch with
        {
            Near = new(10, -50),
            Far = new(40, -16),
            Lean = 40,
            Slump = 1,
            Aim = -70,
        };
        sheet.Add(67, Big(winded));
        sheet.Add(68, Big(Poses.Breathe(winded, 0.5f)));
        sheet.Add(108, Big(winded with { Lean = 46 }));

        // The fall of the keeper: hit, staggered, down on the ice and twitching there.
        sheet.Add(78, Big(Poses.Hit with { Slump = 1, Aim = 60 }));
        sheet.Add(79, Big(Poses.Hit with { Lean = -36, Slump = 2, Unarmed = true }));
        sheet.Add(80, Big(Poses.FallBack[1] with { Unarmed = true }));
        sheet.Add(81, Stack(Big(Poses.FallBack[2] with { Unarmed = true }), Tells.Scuff(14, 0.5f)));
        sheet.Add(82, Big(Poses.FallBack[3] with { Unarmed = true }));
        sheet.Add(110, Big(Poses.FallBack[3] with { Unarmed = true, Hand = V(-4, -8) }));
    }

    /// <summary>The thrown club turning end over end, and stuck in the boards.</summary>
    static void AddClub(Sheet sheet)
    {
        var club = ClubAlone();
        for (int i = 0; i < 4; i++)
            sheet.Add(73 + i, Stack(club.Turned(i * 90 + 20), Tells.Smear(Tells.Arc(V(-14, 6), V(0, -10), 6), Ice, 3)));
        sheet.Add(77, Stack(club.Turned(-8), Breakage.Shards(Bone[2], 6, 0.3f, 4, seed: 3).Moved(12, 0)));
        sheet.Add(113, club.Turned(0));
    }

    /// <summary>The gang member who skates on with a needle for him, and injects him.</summary>
    static void AddHelper(Sheet sheet)
    {
        var runner = new Costume(GangHeads.Sidecut, Acid[2], Denim[1])
        {
            Skin = SkinPale,
            Hair = Teal,
            Sleeves = Acid[1],
            Gloves = Teal[1],
            Boots = Bone[3],
            BootHeight = 0.45f,
        }.WithFront(Vuvidid.Blades);
        for (int i = 0; i < 6; i++)
            sheet.Add(83 + i, Figure.Draw(runner, Poses.Run(i / 6f) with { Unarmed = true }));
        var reach = Poses.Stand with { Hand = V(10, -6), OffHand = V(6, -4), Unarmed = true, Lean = 10 };
        Canvas Needle(Pose pose, float push)
        {
            var hand = Vector2.Round(new Skeleton(runner.Build, pose, null).NearArm.End);
            var needle = new Canvas(12, 3, 0, 1)
                .Rect(0, 0, 6, 3, Ice[3])
                .Rect(1, 1, (int)(4 * push) + 1, 1, Acid[3].Lit);
            needle.Rect(6, 1, 5, 1, Steel[3]);
            return needle.Outline().Moved((int)hand.X, (int)hand.Y);
        }
        sheet.Add(89, Figure.Draw(runner, Poses.Breathe(Poses.Stand, 0) with { Unarmed = true }));
        sheet.Add(95, Figure.Draw(runner, Poses.Breathe(Poses.Stand, 0.5f) with { Unarmed = true }));
        sheet.Add(
            90,
            Stack(Figure.Draw(runner, reach with { Hand = V(4, 2) }), Needle(reach with { Hand = V(4, 2) }, 1))
        );
        sheet.Add(91, Stack(Figure.Draw(runner, reach), Needle(reach, 1)));
        sheet.Add(92, Stack(Figure.Draw(runner, reach with { Lean = 16 }), Needle(reach with { Lean = 16 }, 0.5f)));
        sheet.Add(93, Stack(Figure.Draw(runner, reach with { Lean = 20 }), Needle(reach with { Lean = 20 }, 0)));
        sheet.Add(94, Figure.Draw(runner, reach with { Hand = V(4, 6), Lean = 0 }));
        sheet.Add(109, Figure.Draw(runner, Poses.Cheer with { Unarmed = true }));
    }

    /// <summary>A peak of ice that bursts up out of the rink and shatters.</summary>
    static void AddIce(Sheet sheet)
    {
        for (int i = 0; i < 5; i++)
        {
            var canvas = new Canvas(30, 40, 15, 38);
            float height = i < 3 ? 12 + i * 11 : 34;
            var peak = Polygon(V(-8, 0), V(-2, -height), V(1, -height * 0.7f), V(8, 0));
            var side = Polygon(V(3, 0), V(7, -height * 0.55f), V(12, 0));
            canvas.Solid(peak | side, Ice, depth: 3);
            canvas.Line(V(-2, -height + 2), V(-4, -2), Ice[4].Lit);
            if (i >= 3)
                canvas.Cracks(peak, 4 + i, seed: i);
            canvas.Outline();
            var frame = Stack(canvas, Arena.Cracked(22, Ice, seed: i));
            if (i == 4)
                frame = Stack(frame, Breakage.Shards(Ice[3], 12, 0.4f, 6, seed: 9).Moved(0, -20));
            sheet.Add(96 + i, frame.Trimmed());
        }
    }

    /// <summary>The minigun over his hands: the barrels spinning up, firing, and the flash at the muzzle.</summary>
    static void AddMinigun(Sheet sheet)
    {
        var gun = Weapons.Minigun.Draw();
        sheet.Add(101, Stack(gun, Canvas.Around(2).Rect(-1, 0, 1, 1, Gold[4].Lit).Moved(22, 3)));
        sheet.Add(102, Stack(gun.Moved(-1, 0), Blaze.MuzzleFlash(6, Gold).Moved(30, 3)));
        sheet.Add(103, Stack(gun, Blaze.MuzzleFlash(10, Flame).Moved(30, 3), Glint(2, Gold).Moved(31, 3)));
    }

    /// <summary>What flies when he smashes the boards: splinters, chunks of ice and bits of panel.</summary>
    static void AddDebris(Sheet sheet)
    {
        for (int i = 0; i < 3; i++)
            sheet.Add(114 + i, Chunk(Bone[2] + i % 2, 5 - i, 3, i * 60, seed: i).Outline());
        for (int i = 0; i < 6; i++)
            sheet.Add(117 + i, Chunk(Ice[2] + i % 3 - 1, 6, 4, i * 30, seed: 10 + i).Outline());
        for (int i = 0; i < 6; i++)
            sheet.Add(123 + i, Chunk(Teal[1] + i % 2, 7, 3, i * 30, seed: 20 + i).Outline());
    }

    /// <summary>The growth, from his own size to the rage's, straining and lit from inside.</summary>
    static void AddGrowth(Sheet sheet)
    {
        for (int i = 0; i < 15; i++)
        {
            float t = (i + 1) / 15f;
            var build = new Build(1.65f + (2.25f - 1.65f) * t, 1.55f + 0.05f * t, 1.45f + 0.05f * t, 1.35f + 0.05f * t);
            var pose = Poses.Cheer with
            {
                Hand = V(7, -5 - t * 3),
                OffHand = V(-6, -5 - t * 2),
                Aim = 70,
                Lean = -4,
                Lift = i % 2,
            };
            var body = Figure.Draw((t < 0.6f ? Goalie : Raging) with { Build = build }, pose, Club);
            sheet.Add(
                129 + i,
                i % 3 == 2 ? Tells.Flash(body, Red) : Stack(Tells.Gather(30, t, Red, seed: i).Moved(0, -40), body)
            );
        }
    }

    static Pose Skate(float phase, bool low = false)
    {
        float swing = MathF.Sin(phase * MathF.Tau);
        return new Pose(new(-30 + swing * 30, -40), new(30 - swing * 30, -8))
        {
            Lean = low ? 36 : 24,
            Hand = V(8, 4),
            OffHand = V(-4 + swing * 6, 6),
            Aim = -24,
            Wind = 0.7f,
        };
    }

    static Canvas ClubAlone() => Club.Draw().Outline();

    static Canvas Keeper(Pose pose, bool rage = false) => Figure.Draw(rage ? Raging : Goalie, pose, Club);

    static Canvas Big(Pose pose) => Keeper(pose, rage: true);

    /// <summary>The goalie's gear: leg pads from hip to skate, and a blocker and catcher over his hands.</summary>
    static void Pads(Canvas canvas, Skeleton body)
    {
        foreach (var leg in new[] { body.FarLeg, body.NearLeg })
        {
            canvas.Plate(leg.Root, leg.Middle, 6.5f * body.Scale, Bone[3]);
            canvas.Plate(leg.Middle, leg.End + V(0, -1), 7.5f * body.Scale, Bone[3]);
            canvas.Line(leg.Middle + V(-2, 0), leg.Middle + V(2, 0), Teal[1]);
        }
        canvas.Solid(Disc(body.FarArm.End, 3.2f * body.Scale), Teal[1], depth: 2);
        canvas.Solid(RoundBox(body.NearArm.End.X - 3, body.NearArm.End.Y - 4, 5, 7, 1.5f), Bone[2], depth: 2);
    }
}
