using Gritlock.Maps.Casino;
// The casino is kept by the same people as the museum.
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

/// <summary>
/// Level 4-4: the syndicate's casino on the bay in the storm. From the forecourt under the gold marquee, along the
/// long glass promenade of the gaming floor while Viza's limousine cruises the boulevard outside, up the cashiers'
/// lift, past the curtained nook over it and the stair hall where a lone figure sits on the great window's sill,
/// back along the cashiers' gallery and down into the arcade, where Viza waits on her bike behind the showroom's glass
/// and rides the hall's length raining bolts on its machines; then up the stair to the high rollers' salon and into
/// her hall.
/// The script fixes the hate trigger (x 525 to 855 over floor 912), the limousine's street (below y 800, passes from
/// x -30 and 1780, done by 3000), the lift (x 3472, 912 up to 592), the secret (3568, 448, 32, 96), the runner's sill
/// (3850, 401, woken past x 3560), the chase hall (floor 640 from x 1488 to 2864, row 37 left to the machines, column
/// 165 to the code, the glass front x 2550 to 2650, y 512 to 614) and Viza's hall (floors 208, 272 and 336 between
/// x 2682 and 3290, her covers on 336); each place says which it keeps.
/// </summary>
public sealed partial class BayCasino : LevelRecipe
{
    const int Street = 912;
    const int Front = 864;

    /// <summary>Where the limousine's wheels meet the boulevard: on its first pass outside, on its second beyond the glass.</summary>
    const int OuterRoad = 880;
    const int InnerRoad = 860;

    protected override Plan Start() =>
        new("4-4", columns: 252, rows: 64, startX: 216, startY: Street, CasinoMoods.Neon) { Facts = Area4Facts.Level4 };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            Shell,
            Forecourt,
            Promenade,
            GamingFloor,
            LiftHall,
            StairHall,
            CashiersGallery,
            Arcade,
            Stair,
            HighRollers,
            VizasHall,
            Life,
        ];

    /// <summary>
    /// The building's mass: its stone wherever no room is cut, the white stucco of its west front over the forecourt,
    /// and the walls at the map's two ends.
    /// </summary>
    static void Shell(Plan plan)
    {
        var back = plan.Back;
        back.Wall(Front, 0, 4032 - Front, plan.Bottom, Sandstone, Facing.Blocks);
        // The front's windows run down to the marquee, so that the stucco is nowhere a bare field.
        back.Building(Front, 40, 384, 720, Plaster, Facing.Stucco)
            .Windows(Front + 24, 120, 336, storeys: 3)
            .Windows(Front + 24, 336, 336, storeys: 3)
            .Windows(Front + 24, 556, 336, storeys: 3);
        back.Cornice(Front, 40, 384, Gold).Course(Front, 300, 384, Gold).Course(Front, 520, 384, Red);
        plan.Fill(0, 16, 0, Street, Tile.PeopleWall).Fill(4016, 4032, 0, plan.Bottom, Tile.Wall);
        plan.Fill(Front, 1248, 0, 720, Tile.Wall);
    }

    /// <summary>
    /// The forecourt, in the rain: the pavement, the boulevard behind it where the limousine passes first, and the
    /// casino's entrance under a gold marquee with the velvet ropes. The first gunmen wait between x 525 and 855, where
    /// the hunters' word on casinos waits for them.
    /// </summary>
    static void Forecourt(Plan plan)
    {
        var back = plan.Back;
        plan.Street(0, Front, Street);
        back.Boulevard(0, Front, OuterRoad, Street - 6);
        back.Palm(110, OuterRoad, 96).Palm(470, OuterRoad, 84).HouseSign(330, Street, 726);
        back.StreetLamp(40, Street, side: 1, Gold).StreetLamp(300, Street, side: 1, Gold);
        // The marquee: a deep canopy of gold bulbs on white columns, the crimson carpet run out under it.
        const int Canopy = 760;
        back.Chasers(560, Canopy, Front - 560, 14);
        back.Canvas.Solid(Box(560, Canopy + 14, Front - 560, 6), Bone[3], depth: 2)
            .Rect(560, Canopy + 19, Front - 560, 1, Gold[4]);
        back.UnderRoof(560, Canopy, Front - 560, Street);
        foreach (int column in (int[])[576, 700, 830])
            back.Column(column, Canopy + 20, Street, Bone, 12);
        back.Canvas.Rect(600, Street - 2, Front - 600, 2, Red[2]);
        back.Ropes(620, Street, 3).Ropes(740, Street, 2);
        back.Neon(Box(640, Canopy - 22, 150, 2), Red).Neon(Box(640, Canopy - 14, 150, 1), Gold, 0.6f);
        back.Light(710, Canopy + 40, 170, 120, Gold, 0.9f);
        plan.Front.Foreground(0, Front, Street, seed: 44, density: 0.5f);

        plan.Place([
            Runner(Blade, 560, Street).Ambush(380, 30),
            Runner(Twins, 640, Street).Ambush(420, 60),
            Runner(Dancer, 700, Street).Ambush(460, 100, Entrance.FromInFront),
            Hider(Fedora, 820, Street),
            Stash(770, Street),
        ]);
        plan.InStory(Runner(Blade, 760, Street).Ambush(520, 140));
        plan.InArcade([.. Loot(1, 300, Street, 4), Runner(Twins, 720, Street).Ambush(480, 80)]);
        plan.Then(Move.Run, 380, Street).Then(Move.Fight, 480, Street).Then(Move.Fight, 640, Street);
        plan.Then(Move.Stash, 770, Street).Then(Move.Fight, 840, Street);
    }
}
