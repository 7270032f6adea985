using Gritlock.Art.Scenery;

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
/// The scenery kit's rules at work: one street built by the same calls for three areas, each in its own look and
/// mood, and the seeded variants of the motifs that repeat.
/// </summary>
public sealed class ScenerySample : Recipe
{
    const int Floor = 200;

    public override void Bake(Output output)
    {
        var sheet = new Sheet()
            .Add(0, Street(AreaLook.Riots, Moods.Curfew, seed: 1))
            .Add(1, Street(AreaLook.Underground, AreaLook.Underground.Night, seed: 2))
            .Add(2, Street(AreaLook.Industry, AreaLook.Industry.Night, seed: 3))
            .Add(3, Motifs());
        sheet.Save(output, "Samples/Scenery");
    }

    /// <summary>Four fronts of the area's materials side by side, dressed by rule, with a room cut open at the end.</summary>
    static Canvas Street(AreaLook look, Mood mood, int seed)
    {
        var stage = new Stage(640, Floor + 40, mood);
        stage.Canvas.Flat(stage.Canvas.All, mood.Sky[3]);
        int x = 0;
        for (int front = 0; front < 4; front++)
        {
            int width = 120 + front * 10;
            var facing = front % 2 == 0 ? Facing.Bricks : Facing.Blocks;
            stage.Building(x, 40 + front % 3 * 20, width, Floor, look.Walls[front % look.Walls.Length], facing);
            stage.Dress(x, 60 + front % 3 * 20, width, Floor, look, seed * 10 + front);
            stage.Window(x + width / 2 - 11, 80 + front % 3 * 20, front == 2 ? Pane.Burning : Pane.Blinds);
            x += width;
        }
        stage.Interior(x, 70, 640 - x - 30, Floor, look.Walls[1], Facing.Wallpaper);
        stage.Dress(x, 70, 640 - x - 30, Floor, look, seed, Pieces.Room);
        stage.StreetLamp(160, Floor, color: mood.Lamps).StreetLamp(420, Floor, -1, mood.Lamps);
        stage.Pavement(0, Floor, 640, Floor + 40);
        stage.CutAwayOpenRooms();
        return stage.Flatten();
    }

    /// <summary>Fires, banks of screens, shop displays and cars, each from a few seeds.</summary>
    static Canvas Motifs()
    {
        var stage = new Stage(640, 200);
        stage.Canvas.Flat(stage.Canvas.All, Asphalt[1]);
        for (int fire = 0; fire < 6; fire++)
            stage.Window(12 + fire * 40, 12, Pane.Burning, 26, 34);
        for (int wall = 0; wall < 3; wall++)
            stage.Shopfront(
                260 + wall * 126,
                70,
                110,
                Denim,
                (canvas, glass) => Displays.Televisions(canvas, glass, wall)
            );
        for (int shop = 0; shop < 5; shop++)
            stage.Shopfront(12 + shop * 126, 140, 110, Gold, Variants.Display(shop + 3));
        for (int car = 0; car < 6; car++)
            stage.Canvas.Draw(Variants.Vehicle(car, car % 2 == 0 ? Teal : Wine), 55 + car * 105, 196);
        return stage.Flatten();
    }
}
