using Gritlock.Maps.Tower;

namespace Gritlock.Maps;

// Under the tower and at its foot: the car park, the loading dock, the lobby, and the drop beside it.
public sealed partial class TowerFace
{
    /// <summary>
    /// The tower's white face over everything, its stone down to the plinth, and east of the lobby the sheer drop
    /// that the mech rises out of.
    /// </summary>
    static void Outside(Plan plan)
    {
        var back = plan.Back;
        // The plinth's concrete under everything below the offices, cut into by the car park, the dock and the lobby.
        back.Wall(0, Lower + 32, Width, plan.Bottom - Lower - 32, Concrete, Facing.Blocks)
            .Shade(0, Lower + 32, Width, plan.Bottom - Lower - 32, tones: 2);
        back.StoneFace(0, Roof + 48, Width, Lower + 32 - Roof - 48);
        // West of the lobby the tower's own stone runs on down to the street, and under it the rusticated stone of its
        // foot to the ground, a pier at its edge, so that the rooms cut into the tower meet a wall of its make, and
        // another at the tower's corner, where it stands against the sky.
        back.StoneFace(0, Lower + 32, WestWall, Street - Lower - 32)
            .Wall(Box(0, Street, WestWall, plan.Bottom - Street), Bone, Facing.Blocks, tones: -1)
            .Shade(0, Street, WestWall, plan.Bottom - Street, tones: 2)
            .Pilaster(WestWall - 4, Lower + 32, plan.Bottom, Bone)
            .Pilaster(5, Lower + 32, plan.Bottom, Bone);
        back.HouseBanner(60, 128, 1140)
            .HouseBanner(252, 128, 380)
            .HouseBanner(700, 128, 380)
            .HouseBanner(990, 128, 900);
        // The drop is open air: the district's towers show through it, as they do past the tower's sides.
        back.Canvas.Erase(Box(832, Lower + 32, Width - 832, 1848 - Lower - 32));
        // The plinth's concrete under the drop, down to the car park's east wall.
        back.Wall(832, 1848, Width - 832, Dock - 1848 + 32, Concrete, Facing.Blocks)
            .Shade(832, 1848, Width - 832, 20, tones: 2);
        back.Canvas.Slab(832, 1844, Width - 832, 5, Bone[3]).Rect(832, 1844, Width - 832, 1, Gold[3]);
        // Nobody walks off the lobby's east end or the car park's sides.
        plan.Fill(0, WestWall, Lower + 32, plan.Bottom, Tile.Wall)
            .Fill(928, Width, 1840, plan.Bottom, Tile.Wall)
            .Fill(832, 928, 1840, 1872, Tile.Wall);
    }

    /// <summary>
    /// The lower car park, where the hunters come to: a low concrete hall under sodium lamps, the Zuviro's cars in
    /// their bays, and the ramp stairs at its east end.
    /// </summary>
    static void CarPark(Plan plan)
    {
        var back = plan.Back;
        const int Ceiling = Dock + 32;
        back.Interior(WestWall, Ceiling, 928 - WestWall, Garage, Concrete, Facing.Blocks);
        back.Bays(WestWall + 112, Garage, 576).PrivateLift(150, Garage);
        back.CarParkCeiling(WestWall, Ceiling, 928 - WestWall);
        foreach (int lamp in (int[])[200, 392, 584, 776])
            back.StripLamp(lamp, Ceiling + 4);
        back.Parked(352, Garage, Wine, 3).Parked(544, Garage, Bone, 7).Parked(728, Garage, Steel, 11);
        back.Pillar(WestWall + 160, Ceiling, Garage).Pillar(WestWall + 352, Ceiling, Garage);
        back.Pillar(WestWall + 544, Ceiling, Garage).BayNumbers(WestWall + 112, Garage, 576);
        back.Words("B2", 130, Garage - 62, 14, Gold[2], 0.9f).Words("B2", 720, Garage - 62, 14, Gold[2], 0.9f);
        back.FloorSlab(WestWall, Garage, 928 - WestWall, 16, Concrete);
        back.Canvas.HazardStripes(Box(784, Garage - 3, 144, 3));
        plan.Fill(WestWall, 928, Garage, plan.Bottom, Tile.Wall);

        // The ramp stairs, up through a hole in the dock's floor, on the posts of their steel tower: painted from
        // the top down, so that each landing's deck lies over the posts of those above it.
        plan.Landing(848, 928, 2016, Garage)
            .Landing(784, 864, 2064, Garage)
            .Landing(848, 928, 2112, Garage)
            .Landing(784, 864, 2160, Garage);
        plan.Fill(WestWall, 768, Dock, Ceiling, Tile.Wall).Fill(768, 928, Dock, Dock + 16, Tile.Platform);
        back.FloorSlab(WestWall, Dock, 672, 32, Concrete);

        // The hunters come to with the screen still dark, so nobody waits near them or behind them: the car park's
        // men all come out once a hunter walks on east, and the magnum keeps to the far bay.
        plan.Place([
            Runner(Tong, 700, Garage).Ambush(560, 40),
            Runner(Twins, 860, Garage).Ambush(600, 80),
            Hider(Magnum, 740, Garage).Ambush(600, 30, Entrance.FromInFront),
        ]);
        plan.InArcade([Runner(Blade, 420, Garage).Ambush(580, 20), .. Loot(1, 600, Garage, 3)]);
        plan.Then(Move.Fight, 600, Garage)
            .Then(Move.Run, 792, Garage)
            .Jumps((824, 2160), (888, 2112), (824, 2064), (888, 2016), (856, Dock));
    }

    /// <summary>
    /// The loading dock over it, whose floor the Zuviro's men have mined where the vans back in; the hunters cross
    /// on the rail of the goods crane above the mines, and take the stairs at the west end up to the street.
    /// </summary>
    static void LoadingDock(Plan plan)
    {
        var back = plan.Back;
        back.Interior(WestWall, Street + 48, 832 - WestWall, Dock, Concrete, Facing.Blocks);
        back.Interior(832, 1872, 928 - 832, Dock, Concrete, Facing.Blocks);
        back.Shutters(300, Dock, 3).DockBumpers(560, Dock, 220);
        back.CarParkCeiling(WestWall, Street + 48, 832 - WestWall);
        foreach (int lamp in (int[])[180, 420, 660])
            back.StripLamp(lamp, Street + 52);
        back.Words("B1", 360, Dock - 62, 14, Gold[2], 0.9f);
        plan.CraneRail(560, 784, 1920, Street + 48);

        // The stairs to the street, which comes out through the pavement's grating.
        plan.Landing(176, 256, 1920, Dock)
            .Landing(112, 192, 1872, Dock)
            .Landing(176, 256, 1824, Dock)
            .Landing(112, 192, 1776, Dock);
        plan.Fill(208, 832, Street, Street + 48, Tile.Wall).Fill(WestWall, 208, Street, Street + 16, Tile.Platform);

        plan.Place([
            .. ((int[])[624, 672, 720]).Select(x => new Thing("mine", x, Dock) { ver = 1 }),
            Runner(Tong, 360, Dock).Ambush(620, 40),
            Runner(Blade, 300, Dock).Ambush(560, 90),
            Pickup("medkitmini", 150, Dock),
        ]);
        plan.InArcade([Runner(Twins, 420, Dock).Ambush(600, 60), .. Loot(2, 240, Dock, 3)]);
        plan.Then(Move.Run, 800, Dock)
            .Then(Move.Jump, 768, 1920)
            .Then(Move.Run, 570, 1920)
            .Then(Move.Run, 500, Dock)
            .Then(Move.Fight, 420, Dock)
            .Then(Move.Run, 264, Dock)
            .Jumps((216, 1920), (152, 1872), (208, 1824))
            .Then(Move.Run, 184, 1824)
            .Jumps((160, 1776), (152, Street));
    }

    /// <summary>
    /// The lobby at street level, glass doors to the west and the east wall that the mech breaks, whose picture the
    /// game hangs; a marble planter to hide behind from its stream, and the stairs to the offices at the west end.
    /// </summary>
    static void Lobby(Plan plan)
    {
        var back = plan.Back;
        back.Lobby(WestWall, Lower + 32, 832 - WestWall, Street);
        back.Pavement(WestWall, Street, 832 - WestWall, Street + 48).StairGrating(WestWall, 208, Street);
        back.MarblePlanter(448, Street).Desk(300, Street);
        plan.Cover(432, 480, Street);
        // The lobby ends in the wall at x 752 that the mech bursts; people go no further, but its stream does.
        plan.Fill(800, 832, Lower + 32, Street, Tile.ThrowWall);

        // The stairs to the offices at the west end, up through the lower floor into its stairwell.
        plan.Landing(224, 304, 1664, Street)
            .Landing(144, 208, 1616, Street)
            .Landing(176, 224, 1568, Street)
            .Landing(144, 192, 1520, Street);
        plan.Place([Runner(Twins, 540, Street).Ambush(300, 40), Runner(Tong, 600, Street).Ambush(360, 80)]);
        plan.InArcade([Runner(Blade, 520, Street).Ambush(280, 30), .. Loot(2, 360, Street, 4)]);
        // To the east wall, where the mech breaks in, then back to the stairs and up out of its stream.
        plan.Then(Move.Fight, 360, Street)
            .Then(Move.Run, 664, Street)
            .Then(Move.Run, 296, Street)
            .Then(Move.Jump, 280, 1664)
            .Then(Move.Run, 232, 1664)
            .Then(Move.Jump, 192, 1616)
            .Then(Move.Run, 160, 1616)
            .Jumps((200, 1568), (168, 1520), (184, Lower));
    }
}
