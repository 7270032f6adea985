using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Murdoch, the gang's rifleman in the sewer works: a long, stooped man in rubber waders and a flapping oilskin, with
/// a miner's lamp on his helmet, a drum of grenades on his back and a rifle with a launcher slung under its barrel.
/// The skeleton of a sewer worker he left in his doorway is here too.
/// </summary>
public sealed class MurdochSheet : Recipe
{
    const string LampHelmet = """
        ..nMMMMn....
        .nMMMMMMMn..
        nMMMMMMMM*A.
        hnnnnnnnnnA.
        .khdskkSkk..
        ..kSdswewe..
        ..hdssSSSSS.
        ..hhsShhhh..
        ...hhhhhh...
        ....hhh.....
        ....dd......
        """;

    static readonly Costume Murdoch = new Costume(LampHelmet, Olive[2], Teal[1])
    {
        Build = new Build(1.32f, 1.24f, 0.95f, 1.24f),
        Skin = SkinBrown,
        Hair = Smoke,
        Accent = Gold,
        Jacket = Olive[3],
        Tails = 12,
        Sleeves = Olive[3],
        Gloves = Leather[3],
        Boots = Teal[2],
        BootHeight = 0.95f,
        Belt = Leather[2],
    }
        .WithYoke(Olive[3], bulk: 0.9f)
        .WithPack(Steel[2], height: 16, depth: 10, dress: Drum);

    /// <summary>A rifle with a fat launcher tube slung under its barrel, both firing from the muzzle's end.</summary>
    static readonly Weapon LauncherRifle = new(
        """
        .......m............m..
        ....mMMMMMWWwwwwwmmmM..
        wwwwmmnnmmmmvvvvvmMMMMX
        wvvv.nmnnaAAAAAAAAAaA..
        vv...nG..aA**AAFAAAA...
        .....n....aaaaaaaaa....
        """,
        Acid
    );

    // Braced forward, so that the muzzle stands where his rounds leave it, 29 ahead and 27 up.
    static readonly Pose Aim = Poses.Aim with { Hand = V(6, 8), Advance = 2, Lean = 9, Wind = 0.2f };
    static readonly Pose AimUp = Aim with { Aim = 24, Lean = 0, Hand = V(5, 6) };
    static readonly Pose AimDown = Aim with { Aim = -22, Lean = 12, Hand = V(6, 10) };

    // The kick: knee drawn up with the rifle across his chest, the boot driven out, and back down into his stance.
    static readonly Pose Chamber = Poses.Kick[0] with { Hand = V(3, 0), Aim = 40, Lean = -8 };
    static readonly Pose Kicked = Poses.Kick[1] with { Hand = V(0, 1), Aim = 50, Wind = 0.8f };
    static readonly Pose Settle = Poses.Kick[2] with { Hand = V(2, 3), Aim = 30 };

    static readonly Attack KickBlow = new(Chamber, Kicked, Settle)
    {
        Striker = Striker.NearFoot,
        Tell = Acid,
        Smear = Olive,
        Weight = 4,
        Impact = 5,
    };

    static readonly Bout Bout = new(Murdoch, pose => Draw(pose), LauncherRifle);

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        AddFalls(sheet);
        sheet.Add(3, Bout.WindUp(KickBlow)).Add(4, Bout.Strike(KickBlow)).Add(5, Bout.Recovery(KickBlow));

        var rest = Poses.Rest with { Hand = V(2, 6), Aim = -20, Wind = 0.15f };
        sheet.Add(6, 4, i => Draw(Poses.Breathe(rest, i / 4f) with { Aim = rest.Aim + (i == 3 ? 8 : 0) }), "idle");

        sheet.Add(10, Draw(Poses.Jump[1] with { Hand = V(4, -1), Aim = 30, Wind = 0.7f }));
        sheet.Add(11, Stack(Draw(Poses.Duck with { Hand = V(6, 4), Aim = -10 }), Tells.Scuff(8, 0.3f)));
        sheet.Add(
            12,
            Draw(Poses.Duck with { Near = new(10, -50), Far = new(50, -10), Lean = 10, Hand = V(4, 0), Aim = 40 })
        );
        sheet.Add(19, Draw(Poses.Stand with { Lean = -4, Hand = V(1, -2), Aim = 84, Advance = -2, LooksBack = false }));

        sheet.Add(13, Draw(Aim));
        sheet.Add(14, Fired(Aim, flash: true));
        AddLoading(sheet);
        sheet.Add(36, Draw(AimUp)).Add(37, Fired(AimUp with { Lean = -4, Advance = -1 }, flash: false));
        sheet.Add(38, Draw(AimDown)).Add(39, Fired(AimDown with { Lean = 8, Advance = -1 }, flash: false));

        AddDoorway(sheet);
        sheet.Add(28, Draw(Poses.Rest with { LooksBack = true, Hand = V(1, 7), Aim = -40 }));
        sheet.Add(30, 6, i => Draw(Poses.Run(i / 6f) with { Hand = V(6, 3), Aim = -4 }), "run");

        sheet.Add(29, Skeleton(slump: 0)).Add(26, Skeleton(slump: 1)).Add(27, Skeleton(slump: 2));
        sheet.Save(output, "Enemies/EnemyMurdoch");
    }

    static void AddFalls(Sheet sheet)
    {
        sheet.Add(0, Draw(Poses.Hit with { Lean = -26, Hand = V(4, -2), Aim = 70, Slump = 2 }));
        sheet.Add(1, Draw(Poses.FallBack[1] with { Hand = V(8, -5), Aim = 20 }));
        sheet.Add(2, Stack(Draw(Poses.FallBack[3] with { Hand = V(-1, -10), Aim = 0 }), Tells.Scuff(9, 0.7f)));
    }

    /// <summary>He breaks the launcher open, thumbs in a round from the drum and snaps it shut.</summary>
    static void AddLoading(Sheet sheet)
    {
        var hold = Poses.Rest with { Lean = 10, Hand = V(4, 3), Aim = -30 };
        sheet.Add(15, Draw(hold));
        sheet.Add(16, Draw(hold with { Aim = -44, OffHand = V(-4, 4), Slump = 1 }));
        sheet.Add(17, Stack(Draw(hold with { Aim = -44, OffHand = V(3, 6), Slump = 1 }), Round(V(8, -20))));
        sheet.Add(18, Draw(hold with { Aim = -26, OffHand = V(7, 4) }));
    }

    /// <summary>Waiting in the dark of his doorway, stepping out, and gathering for the jump down.</summary>
    static void AddDoorway(Sheet sheet)
    {
        var wait = Poses.Rest with { Lean = -2, Hand = V(1, -1), Aim = 80, Wind = 0 };
        sheet.Add(20, Draw(wait).Recolor(ink => ink.IsNone || ink.Glows ? ink : ink - 1));
        sheet.Add(21, Draw(wait with { Aim = 50, Hand = V(3, 1) }));
        sheet.Add(22, Draw(Poses.Walk(0.3f) with { Hand = V(3, 3), Aim = 10 }));
        sheet.Add(23, Draw(Poses.Duck with { Lean = 24, Hand = V(5, 3), Aim = 10 }));
    }

    static Canvas Draw(Pose pose) => Figure.Draw(Murdoch, pose, LauncherRifle);

    /// <summary>The shot: the rifle kicks, flame at the muzzle and a shell jumping from the breech.</summary>
    static Canvas Fired(Pose pose, bool flash)
    {
        var kicked = pose with { Hand = pose.Hand - V(1.5f, 0.5f), Aim = pose.Aim + 4 };
        var muzzle = Vector2.Round(new Skeleton(Murdoch.Build, kicked, LauncherRifle).Muzzle);
        var fire = flash ? Blaze.MuzzleFlash(7, Gold).Turned(-kicked.Aim) : Blaze.Cloud(4, 0.3f, Smoke, seed: 2);
        return Stack(Draw(kicked), fire.Moved((int)muzzle.X + 2, (int)muzzle.Y));
    }

    static Canvas Round(Vector2 at) =>
        Canvas
            .Around(4)
            .Solid(Capsule(V(-2, 0), V(2, 0), 1.5f, 1.5f), Acid[3])
            .Flat(Box(-2, -1, 1, 2), Gold[3])
            .Outline()
            .Moved((int)at.X, (int)at.Y);

    /// <summary>The drum of grenades on his back, ribbed, with the feed hose over his shoulder.</summary>
    static void Drum(Canvas canvas, Skeleton body, Form shell)
    {
        for (float up = 3; up < 16; up += 3)
            canvas.Shift(body.OnTrunk(Box(-14, -up - 1, 10, 0.8f)), -1);
        canvas.Flat(body.OnTrunk(Box(-13, -15, 2, 2)), Acid[3].Lit);
        canvas.Line(body.OnTrunk(-5, 15), body.OnTrunk(1, 17), Leather[3]);
    }

    /// <summary>
    /// The dead worker in Murdoch's doorway, propped in his orange overalls; he slumps, then falls in a heap when the
    /// door slides. The origin is on the floor under him.
    /// </summary>
    static Canvas Skeleton(int slump)
    {
        var bones = new Costume(Skull, Rust[3], Rust[3])
        {
            Build = Build.Wiry,
            Skin = Bone,
            Hair = Bone,
            Accent = Gold,
            Gloves = Bone[3],
            Boots = Leather[2],
        };
        var pose = slump switch
        {
            0 => Poses.Sit with { Lean = -20, Hand = V(4, 8), OffHand = V(-2, 8), Unarmed = true },
            1 => Poses.Sit with { Lean = 20, Slump = 2, Hand = V(6, 10), OffHand = V(2, 10), Unarmed = true },
            _ => Poses.FallForward[3] with { Unarmed = true },
        };
        var canvas = Figure.Draw(bones, pose);
        return slump == 2 ? Stack(canvas, Tells.Scuff(10, 0.6f)) : canvas;
    }

    const string Skull = """
        ...aAAAA....
        ..aAAAAAA...
        .aaaaaaaaa..
        ..kSSLSSS...
        ..kSkkSkk...
        ..kSSSSdSS..
        ...SSkSkS...
        ...dSSSSd...
        ....dSSd....
        ....dd......
        """;
}
