using Gritlock.Maps.Museum;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

// The gallery of the vase, where the alarm shuts the hunters in with five waves, and the jade treasury beyond it.
public sealed partial class HarbourMuseum
{
    const int GalleryFloor = 304;

    /// <summary>The two security doors, as the museum's script sets them: columns 218-219 and 250-251, rows 10 to 14.</summary>
    const int LeftDoor = 3488;
    const int RightDoor = 4000;
    const int DoorTop = 160;

    /// <summary>
    /// The gallery from x 3470 to 4030: a landing at y 240 inside the left door, a step at 272, and the floor at 304 up to the right door's sill at 240 where
    /// the vase stands on its pedestal at (3775, 282); a hunter at y 304 past x 3743 sets off the alarm. Its waves come
    /// in smoke on the gallery's floor and its left step, clear of the shut right door, where the hunters can reach them.
    /// </summary>
    static void Gallery(Plan plan)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        plan.Room(LeftDoor, RightDoor + 32, 96, GalleryFloor, Wine, Facing.Wallpaper, seed: 5);
        // A skylight over the vase, dark with the night and the snow lying on its glass.
        canvas.Flat(Box(3700, 60, 150, 36), Asphalt[0]).Rect(3700, 94, 150, 2, Gold[2]);
        for (int pane = 3700; pane < 3850; pane += 25)
            canvas.Rect(pane, 60, 2, 36, Gold[1]);
        canvas.Rect(3700, 60, 150, 4, Bone[3]);
        back.Light(3775, 120, 80, 200, Ice, 0.35f);
        back.Painting(3560, 130, 64, 44, seed: 6).Painting(3930, 130, 64, 44, seed: 7);
        back.Banner(3680, 112, 100, seed: 6).Banner(3870, 112, 100, seed: 7);
        back.Vitrine(3700, GalleryFloor, 36, 34, Exhibit.Jade).Vitrine(3850, GalleryFloor, 36, 34, Exhibit.Mask);
        back.Pedestal(3775, 282, GalleryFloor);
        // The service doors in the back wall, where the guards come in at the alarm.
        foreach (int door in (int[])[3640, 3910])
            back.Door(door, door < 3775 ? 272 : GalleryFloor, Wood, Gold);

        // The landings, the steps and the floor.
        plan.Steps(3536, 3616, Landing, plan.Bottom).Steps(3616, 3664, 272, plan.Bottom);
        // The floor runs on to the right door, whose sill stands a full jump above it: a hunter kept in waits down
        // here among the guards, and climbs to the door when it opens.
        plan.Hall(3664, RightDoor, GalleryFloor, Bone);
        plan.Steps(RightDoor, 4192, Landing, plan.Bottom);
        foreach (int door in (int[])[LeftDoor, RightDoor])
            SecurityPortal(plan, door);

        plan.Place(
            Alarm("museumalarm1", 3600, 132),
            Alarm("museumalarm1", 3950, 132),
            Alarm("museumalarm2", 3745, 140),
            Alarm("museumalarm2", 3805, 140)
        );
        plan.Place(Wave("museum0", Blade, 3880, GalleryFloor), Wave("museum0", Dancer, 3840, GalleryFloor));
        plan.Place(
            Runner(Twins, 3640, 272).OnSignal("museumdoor", 50),
            Runner(Fedora, 3910, GalleryFloor).OnSignal("museumdoor", 50)
        );
        plan.Place(Wave("museum1", Blade, 3700, GalleryFloor), Wave("museum1", Drum, 3860, GalleryFloor));
        plan.Place(
            Wave("museum2", Blade, 3644, 272),
            Wave("museum2", Twins, 3700, GalleryFloor),
            Wave("museum2", Dancer, 3820, GalleryFloor)
        );
        plan.Place(
            Wave("museum3", Torch, 3690, GalleryFloor),
            Wave("museum3", Fedora, 3644, 272),
            Wave("museum3", Blade, 3870, GalleryFloor)
        );
        plan.Place(
            Wave("museum4", Drum, 3644, 272),
            Wave("museum4", Twins, 3644, 272),
            Wave("museum4", Dancer, 3720, GalleryFloor),
            Wave("museum4", Blade, 3830, GalleryFloor)
        );
        plan.Place(
            Wave("museum5", Torch, 3644, 272),
            Wave("museum5", Drum, 3760, GalleryFloor),
            Wave("museum5", Dancer, 3700, GalleryFloor),
            Wave("museum5", Fedora, 3850, GalleryFloor)
        );
        plan.InStory(
            Wave("museum1", Twins, 3644, 272),
            Wave("museum3", Dancer, 3790, GalleryFloor),
            Wave("museum5", Blade, 3760, GalleryFloor)
        );
        plan.InArcade([.. Loot(3, 3680, GalleryFloor, 3), .. Loot(2, 3950, Landing, 2)]);
        // The pilot sweeps the gallery from one landing to the other, so that no guard waits out of his sight.
        plan.Then(Move.Run, 3560, Landing).Then(Move.Run, 3700, GalleryFloor).Then(Move.Fight, 3780, GalleryFloor);
        plan.Then(Move.Run, 3680, GalleryFloor)
            .Then(Move.Jump, 3640, 272)
            .Then(Move.Jump, 3590, Landing)
            .Then(Move.Fight, 3570, Landing);
        plan.Then(Move.Run, 3700, GalleryFloor).Then(Move.Fight, 3775, GalleryFloor).Then(Move.Run, 3870, GalleryFloor);
        plan.Then(Move.Run, 3990, GalleryFloor).Then(Move.Jump, 4016, Landing);
    }

    /// <summary>One of the guards of a wave, who comes in through the smoke of a grenade.</summary>
    static Thing Wave(string id, EnemyKey key, int x, int y) => Runner(key, x, y).OnSignal(id, 50, Entrance.InSmoke);

    /// <summary>A lamp of the alarm, which lights with it and is put out when it stops.</summary>
    static Thing Alarm(string name, int x, int y) =>
        new Thing("animation", x, y) { animid = name }.OnSignal("museum0", 50);

    /// <summary>
    /// The steel portal of a security door, its shutter's housing over the opening and the wall over it in tiles.
    /// The shutter itself is the museum's, drawn in the level's sheet, which hangs from (x - 21, 162) on the left and
    /// (x - 10, 162) on the right.
    /// </summary>
    static void SecurityPortal(Plan plan, int x)
    {
        var back = plan.Back;
        int left = x - (x == LeftDoor ? 21 : 10);
        back.Wall(x - 8, 96, 48, DoorTop - 96, Sandstone, Facing.Blocks);
        back.Canvas.Solid(Box(left - 4, DoorTop - 14, 64, 14), Steel[1], depth: 2)
            .HazardStripes(Box(left, DoorTop - 4, 56, 3));
        back.Canvas.Solid(Box(left - 4, DoorTop, 6, Landing - DoorTop), Steel[2])
            .Solid(Box(left + 54, DoorTop, 6, Landing - DoorTop), Steel[2]);
        back.Canvas.Flat(Box(left + 58, DoorTop + 30, 3, 6), Red[3].Lit);
        plan.Fill(x, x + 32, 96, DoorTop, Tile.Wall);
    }

    const int Vault = 304;

    /// <summary>
    /// The jade treasury: the landing runs on past the right door and drops to the vault's floor, then the great stair
    /// goes down to the hall by the back door. No checkpoint stands before x 4500, clear of the gallery.
    /// </summary>
    static void Treasury(Plan plan)
    {
        var back = plan.Back;
        plan.Room(4032, 4816, 96, Quay, Moss, Facing.Panels, seed: 6);
        plan.Steps(4032, 4192, Landing, plan.Bottom);
        back.Vitrine(4090, Landing, 40, 36, Exhibit.Crown).Vitrine(4150, Landing, 36, 30, Exhibit.Jade);
        back.Painting(4230, 150, 110, 70, seed: 8).Banner(4480, 150, 90, seed: 8).Banner(4720, 150, 90, seed: 9);
        plan.Steps(4192, 4400, Vault, plan.Bottom);
        back.Statue(4260, Vault, seed: 7).Vitrine(4340, Vault, 40, 36, Exhibit.Helmet);
        plan.Hall(4400, 4816, Quay, Moss);
        back.Vitrine(4620, Quay, 44, 40, Exhibit.Jade).Statue(4760, Quay, seed: 8);

        plan.Place([
            Runner(Dancer, 4150, Landing).Ambush(4040, 30, Entrance.FromInFront),
            Runner(Twins, 4300, Vault).Ambush(4120, 40),
            Sentry(Marksman, 4360, Vault),
            Runner(Drum, 4380, Vault).Ambush(4200, 90),
            Checkpoint(4520, Quay),
            Runner(Blade, 4700, Quay).Ambush(4560, 30),
            Runner(Fedora, 4760, Quay).Ambush(4580, 60),
            Runner(Torch, 4740, Quay).Ambush(4600, 110),
        ]);
        plan.InStory(
            Runner(Twins, 4780, Quay).Ambush(4620, 150),
            Runner(Blade, 4300, Vault).Ambush(4180, 120),
            Runner(Dancer, 4720, Quay).Ambush(4600, 150)
        );
        plan.InArcade([.. Loot(2, 4240, Vault, 4), Runner(Dancer, 4720, Quay).Ambush(4580, 80)]);
        plan.Then(Move.Run, 4120, Landing).Then(Move.Run, 4250, Vault).Then(Move.Fight, 4320, Vault);
        plan.Then(Move.Run, 4480, Quay).Then(Move.Fight, 4660, Quay).Then(Move.Run, 4800, Quay);
    }
}
