namespace Gritlock.Art;

/// <summary>Model sheets: what each kit can do, for artists to preview. The game does not load them.</summary>
public sealed class CastSample : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        (Costume, Weapon)[] cast =
        [
            (HunterCostumes.Zevev, Weapons.Carbine),
            (HunterCostumes.DidOve, Weapons.HandCannon),
            (HunterCostumes.VivUdo, Weapons.RivetDriver),
            (PunkCostumes.Rioter, Weapons.Shotgun),
        ];
        foreach (var (costume, weapon) in cast)
        {
            sheet.Animate(2, 20, i => Figure.Draw(costume, Poses.Breathe(Poses.Stand, i / 2f), weapon), "stand");
            sheet.Animate(8, 3, i => Figure.Draw(costume, Poses.Run(i / 8f), weapon), "run");
        }
        sheet.Save(output, "Samples/Cast");
    }
}

public sealed class PoseSample : Recipe
{
    public override void Bake(Output output)
    {
        Pose[] armed =
        [
            Poses.Rest,
            Poses.Walk(0),
            .. Poses.Fire,
            Poses.Duck,
            Poses.Cover,
            Poses.Slide,
            .. Poses.Jump,
            .. Poses.Kick,
            Poses.Cheer,
        ];
        Pose[] brawling =
        [
            .. Poses.Swing,
            .. Poses.Throw,
            Poses.Sit,
            Poses.Hit,
            .. Poses.FallBack,
            .. Poses.FallForward,
        ];
        var sheet = new Sheet().Add(0, armed.Length, i => Figure.Draw(HunterCostumes.Zevev, armed[i], Weapons.Carbine));
        sheet.Add(sheet.Next, brawling.Length, i => Figure.Draw(PunkCostumes.Rioter, brawling[i], Weapons.Bat));
        sheet.Save(output, "Samples/Poses");
    }
}

public sealed class KitSample : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        Expression[] moods = [new(Frown: 0.6f), new(Smile: 1), new(Frown: 1, Open: 1, Squint: 0.3f)];
        sheet.Add(sheet.Next, 3, i => Portrait.Draw(HunterFaces.Zevev, 48, moods[i]));
        sheet.Add(sheet.Next, 3, i => Portrait.Draw(HunterFaces.DidOve, i == 2 ? 72 : 48, moods[i]));
        sheet.Add(sheet.Next, 10, i => Blaze.Explosion(24, i / 10f));
        sheet.Add(sheet.Next, 4, i => Blaze.Fire(20, 30, i / 4f));
        sheet.Add(sheet.Next, 4, i => Blaze.Cloud(9, i / 4f, Smoke));
        sheet.Add(sheet.Next, 2, i => Blaze.MuzzleFlash(20, Flame, i));
        sheet.Add(sheet.Next, Machines.Car(Teal)).Add(sheet.Next, Machines.Car(Gold, wear: 0.9f));
        sheet.Save(output, "Samples/Kits");
    }
}

/// <summary>
/// The boss kit on a made-up bruiser: one attack's wind-up, strike and recovery, a flashing kick and a bowed uppercut;
/// the bulk and gear that set a bounty's outline apart; then the tells, breakage and arena marks on their own.
/// </summary>
public sealed class BossKitSample : Recipe
{
    static readonly Costume Bruiser = PunkCostumes.Rioter.WithYoke(Skin[2]);

    static readonly Pose Guard = new(new(-20, -30), new(34, 2))
    {
        Lean = 8,
        Hand = V(6, 1),
        OffHand = V(10, -2),
        Unarmed = true,
    };

    static readonly Attack Jab = new(
        Guard with
        {
            Lean = -10,
            Advance = -2,
            Hand = V(-8, -3),
        },
        Guard with
        {
            Near = new(-46, -50),
            Far = new(58, 6),
            Lean = 22,
            Advance = 4,
            Hand = V(16, -2),
            Wind = 0.6f,
        },
        Guard
    );

    static readonly Attack Kick = new(
        Poses.Kick[0] with
        {
            Unarmed = true,
        },
        Poses.Kick[1] with
        {
            Unarmed = true,
        },
        Poses.Kick[2] with
        {
            Unarmed = true,
        }
    )
    {
        Striker = Striker.NearFoot,
        Tell = Red,
        Smear = Pink,
        Flash = true,
    };

    static readonly Attack Uppercut = new(
        Guard with
        {
            Lean = 24,
            Slump = 1,
            Hand = V(4, 7),
        },
        Guard with
        {
            Lean = -12,
            Lift = 2,
            Hand = V(8, -15),
        },
        Guard
    )
    {
        Bow = -6,
        Impact = 0,
    };

    public override void Bake(Output output)
    {
        var bout = new Bout(Bruiser, pose => Figure.Draw(Bruiser, pose));
        var sheet = new Sheet();
        foreach (var attack in (Attack[])[Jab, Kick, Uppercut])
            sheet
                .Add(sheet.Next, bout.WindUp(attack))
                .Add(sheet.Next, bout.Strike(attack))
                .Add(sheet.Next, bout.Recovery(attack));

        Costume[] builds =
        [
            PunkCostumes.Rioter,
            Bruiser,
            PunkCostumes.Rioter.WithGut(PunkCostumes.Rioter.Shirt, size: 1.3f),
            PunkCostumes.Rioter.WithPack(Olive[2], height: 22, depth: 7),
            PunkCostumes.Rioter.WithFront(Padded),
        ];
        sheet.Add(sheet.Next, builds.Length, i => Figure.Draw(builds[i], Poses.Breathe(Guard, 0)));

        sheet.Add(sheet.Next, Tells.Strain(Gold, 6)).Add(sheet.Next, Tells.Burst(6, Gold));
        sheet.Add(sheet.Next, 3, i => Tells.Gather(12, i / 3f, Ice));
        sheet.Add(sheet.Next, 3, i => Tells.Scuff(12, i / 3f));
        sheet.Add(sheet.Next, Plate()).Add(sheet.Next, Plate().Cracks(Box(-12, -8, 24, 16), 5, seed: 1));
        sheet.Add(sheet.Next, Plate().Dents(Box(-12, -8, 24, 16), 5, seed: 2));
        sheet.Add(sheet.Next, Plate().Scorch(Box(-12, -8, 24, 16), 0.8f, seed: 3));
        sheet.Add(sheet.Next, 3, i => Breakage.Shards(Steel[3], 20, (i + 1) / 4f, 6, seed: 4));
        sheet.Add(sheet.Next, Arena.Cracked(40, Concrete, seed: 5)).Add(sheet.Next, Arena.Scorched(30, seed: 6));
        sheet.Save(output, "Samples/BossKit");
    }

    /// <summary>Guards strapped along both shins, as a goalie or a skater wears them.</summary>
    static void Padded(Canvas canvas, Skeleton body)
    {
        canvas.Plate(body.FarLeg.Middle, body.FarLeg.End, 4.5f, Ice[1]);
        canvas.Plate(body.NearLeg.Middle, body.NearLeg.End, 4.5f, Ice[2]);
    }

    static Canvas Plate() => Canvas.Around(14).Panel(-12, -8, 24, 16, Steel[2]).Outline().Trimmed();
}
