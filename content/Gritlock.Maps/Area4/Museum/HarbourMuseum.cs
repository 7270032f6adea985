using Gritlock.Maps.Museum;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

/// <summary>
/// Level 4-3: the syndicate's museum by the harbour on a snowy night. From the quay where the hunters' car stops,
/// through the entrance hall, down into the hall of paintings and up through the hall of arms, across the cloister
/// where the pigeons roost, up the east wing's stair to the gallery of the vase and its alarm, down through the jade
/// treasury and out onto the quay again, past the sunken boat slip that hides the secret, along the harbour front to
/// the pier where Dudedu waits under the lanterns.
/// The script fixes its triggers (x 1600 on floor 432, x 2800 from y 256 to 384), the secret (4948, 322, 84, 120),
/// the gallery's doors and floors and the boss's pier; each place says which it must keep.
/// </summary>
public sealed partial class HarbourMuseum : LevelRecipe
{
    const int Quay = 384;

    protected override Plan Start() =>
        new("4-3", columns: 486, rows: 32, startX: 168, startY: Quay, HarbourMoods.SnowNight)
        {
            Facts = Area4Facts.Level3,
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            SnowQuay,
            EntranceHall,
            PaintingHall,
            ArmsHall,
            Cloister,
            EastWing,
            Gallery,
            Treasury,
            BoatSlip,
            HarbourFront,
            Pier,
            Life,
        ];

    /// <summary>The hunters' car pulls up on the quay before the museum's portico; the road is clear to x 360.</summary>
    static void SnowQuay(Plan plan)
    {
        var back = plan.Back;
        plan.Quay(0, 816, Quay, Denim).Fill(0, 16, 0, Quay, Tile.PeopleWall);
        back.Snow(0, Quay, 816, seed: 1);
        back.HarbourLamp(96, Quay).HarbourLamp(392, Quay).Mooring(40, Quay).Mooring(250, Quay).Mooring(540, Quay);
        back.Portico(592, Quay, 224);
        back.Drift(560, Quay, 32, 10).Drift(300, Quay, 40, 6);
        plan.Cargo(448, Quay, 64, 32, Red).Cargo(464, Quay - 32, 32, 32, Bone);
        plan.Front.Foreground(0, 816, Quay, seed: 43, density: 0.6f);

        plan.Place(
            Runner(Blade, 380, Quay).Ambush(200, 30, Entrance.FromInFront),
            Runner(Blade, 400, Quay).Ambush(240, 80, Entrance.FromInFront)
        );
        // The duellists, met on their own, keep their distance under the portico.
        plan.Place(Runner(Duellist, 650, Quay), Runner(Duellist, 720, Quay).Ambush(520, 40));
        plan.InStory(Runner(Dancer, 760, Quay).Ambush(560, 120));
        plan.InArcade([.. Loot(1, 250, Quay, 4), Runner(Blade, 420, Quay).Ambush(260, 120, Entrance.FromInFront)]);
        plan.Then(Move.Fight, 330, Quay).Then(Move.Run, 420, Quay).Then(Move.Jump, 470, 320).Then(Move.Fight, 490, 320);
    }

    const int Hall = 384;
    const int Mezzanine = 288;

    /// <summary>
    /// The entrance hall: marble chequers under a coffered ceiling, cases of masks and crowns, and a mezzanine on the
    /// right reached by a stair, from which the drum-shotgun men come down.
    /// </summary>
    static void EntranceHall(Plan plan)
    {
        var back = plan.Back;
        plan.Room(816, 1504, 176, Hall, Plaster, Facing.Wallpaper, seed: 1);
        back.Banner(900, 200, 80).Banner(1020, 200, 80, seed: 1).Painting(1180, 208, 72, 48, seed: 0);
        back.Vitrine(960, Hall, 40, 36, Exhibit.Mask).Vitrine(1060, Hall, 40, 36, Exhibit.Crown);
        back.Statue(1130, Hall, seed: 0);
        plan.Hall(816, 1504, Hall, Bone);
        plan.Steps(1248, 1280, 336, Hall).Mezzanine(1280, 1504, Mezzanine, Hall);
        back.Vitrine(1440, Mezzanine, 36, 30, Exhibit.Jade).Vitrine(1330, Hall, 40, 36, Exhibit.Helmet);

        plan.Place([
            Checkpoint(848, Hall),
            Runner(Dancer, 1100, Hall).Ambush(940, 30),
            Runner(Blade, 1180, Hall).Ambush(1000, 60),
            Runner(Duellist, 1200, Hall).Ambush(1020, 100),
        ]);
        // The drum-shotgun men, met on their own, hold the mezzanine.
        plan.Place(
            Sentry(Drum, 1420, Mezzanine),
            Runner(Drum, 1460, Mezzanine).Ambush(1260, 40),
            Runner(Drum, 1470, Hall).Ambush(1300, 90)
        );
        plan.InStory(Runner(Blade, 1140, Hall).Ambush(980, 140, Entrance.FromInFront));
        plan.InArcade([.. Loot(2, 1300, Mezzanine, 4), Runner(Blade, 1240, Hall).Ambush(1100, 40)]);
        plan.Then(Move.Run, 880, Hall);
        plan.Then(Move.Fight, 1080, Hall).Then(Move.Run, 1230, Hall).Then(Move.Jump, 1264, 336);
        plan.Then(Move.Jump, 1300, Mezzanine).Then(Move.Fight, 1390, Mezzanine).Then(Move.Run, 1490, Mezzanine);
    }

    const int Sunken = 432;

    /// <summary>
    /// The hall of paintings, three steps below the rest, where the portrait of the syndicate's founder hangs; the
    /// comment on him starts where a hunter passes x 1600 on its floor. Two plinths stand in it, and the marksmen
    /// wait on the far gallery.
    /// </summary>
    static void PaintingHall(Plan plan)
    {
        var back = plan.Back;
        plan.Room(1504, 2192, 176, Sunken, Velvet, Facing.Wallpaper, seed: 2);
        back.Painting(1560, 232, 96, 64, seed: 1)
            .Painting(1720, 216, 120, 84, seed: 2)
            .Painting(1900, 232, 80, 60, seed: 3);
        back.Frames(1560, 330, 3, seed: 4).Frames(1990, 320, 4, seed: 5);
        plan.Hall(1504, 2192, Sunken, Wine);
        plan.Steps(1680, 1760, 400, Sunken).Steps(1936, 2000, 400, Sunken).Steps(2032, 2080, 400, Sunken);
        back.Statue(1720, 400, seed: 1).Vitrine(1968, 400, 44, 34, Exhibit.Scroll);
        plan.Mezzanine(2080, 2192, 336, Sunken);

        plan.Place([
            Runner(Blade, 1650, Sunken).Ambush(1540, 30),
            Runner(Dancer, 1800, Sunken).Ambush(1600, 60),
            Runner(Twins, 1860, Sunken).Ambush(1650, 20),
            Runner(Drum, 1880, Sunken).Ambush(1700, 90),
            Runner(Twins, 1620, Sunken).Ambush(1560, 120, Entrance.FromInFront),
            Pickup("medkitmini", 1968, 400),
            Runner(Dancer, 1840, Sunken).Ambush(1640, 140, Entrance.FromInFront),
        ]);
        // The marksmen, met on their own, watch the hall from its far gallery.
        plan.Place(Sentry(Marksman, 2150, 336), Sentry(Marksman, 2110, 336).Ambush(1980, 60));
        plan.InArcade([.. Loot(2, 1560, Sunken, 5), Runner(Twins, 1900, Sunken).Ambush(1760, 40)]);
        plan.Then(Move.Run, 1540, Sunken).Then(Move.Fight, 1640, Sunken).Then(Move.Jump, 1700, 400);
        plan.Then(Move.Fight, 1740, 400).Then(Move.Run, 1910, Sunken).Then(Move.Jump, 1950, 400);
        plan.Then(Move.Fight, 1990, 400).Then(Move.Run, 2010, Sunken).Then(Move.Jump, 2056, 400);
        plan.Then(Move.Jump, 2100, 336).Then(Move.Fight, 2150, 336);
    }
}
