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
