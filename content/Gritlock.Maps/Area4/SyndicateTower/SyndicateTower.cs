using Gritlock.Maps.Museum;
using Gritlock.Maps.Towers;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

/// <summary>
/// Level 4-5: the syndicate's tower in a red blizzard. The hunters' cars race up the avenue at its foot, scattering the
/// crab drones; on through the forecourt's frozen fountain and up the colonnade's steps, down into the service yard
/// where the walking mechs are met, up the face of the tower in the window cleaners' lift, along the setbacks and
/// balconies of the upper storeys to the sky terrace, and through the ante-room into the Zuviro's office, where his
/// two mechs stand guard and the lift beyond his desk goes up to the roof.
/// The game fixes the avenue (y 416 from off the map's left to x 1510, the camera's wall at x 1200), the mechs' yard
/// (x 3780 to 4380 over y 296 to 424), the lift (x 4704, from 416 up to 192) and the office (floor 368 from x 6400 to
/// 8112, its doorway's columns at x 7344 and 7360 above y 224, the desk, the window and the lift's doors at 8048);
/// each place says which it keeps.
/// </summary>
public sealed partial class SyndicateTower : LevelRecipe
{
    const int Avenue = 416;
    const int Court = 416;
    const int Terrace = 368;
    const int Yard = 416;
    const int Setback = 192;
    const int Balcony = 256;
    const int Cradle = 208;
    const int Gallery = 320;
    const int Office = 368;

    // The mechs that guard the yard, both kinds met there first and on their own.
    static readonly EnemyKey Speaker = Mech;
    static readonly EnemyKey Guard = Mech.Alt(2);

    protected override Plan Start() =>
        new("4-5", columns: 512, rows: 32, startX: 1480, startY: Avenue, TowerMoods.Blizzard)
        {
            Facts = Area4Facts.Level5,
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            AvenueRace,
            Forecourt,
            Colonnade,
            ServiceYard,
            MechYard,
            CleanersLift,
            Setbacks,
            Balconies,
            SkyTerrace,
            AnteRoom,
            ZuviroOffice,
            Life,
        ];

    /// <summary>Rings and watches on velvet steps in a jeweller's window.</summary>
    static void Jewels(Canvas window, Form glass)
    {
        var (min, max) = (glass.Min, glass.Max);
        for (float step = min.X + 6; step < max.X - 20; step += 36)
        {
            window.Solid(Box(step, max.Y - 12, 28, 12), Velvet[1]).Solid(Box(step + 6, max.Y - 20, 16, 8), Velvet[2]);
            window.Flat(Disc(V(step + 14, max.Y - 24), 3), Gold[4]).Flat(Disc(V(step + 14, max.Y - 24), 1), Velvet[1]);
            window.Flat(Disc(V(step + 5, max.Y - 15), 2), Ice[4]).Flat(Disc(V(step + 23, max.Y - 15), 2), Gold[4]);
        }
    }

    /// <summary>
    /// The avenue at the tower's foot, up which the cars race from off the map's left and pull up by x 1510; the road
    /// stays flat and empty all that way, for the crab drones, the crates at 1196 and the wall that the game raises
    /// behind the hunters. The tower's granite base stands behind it, its bronze doors shut.
    /// </summary>
    static void AvenueRace(Plan plan)
    {
        var back = plan.Back;
        // Down the avenue from the tower, the jewellers' arcade under its own roof, where the race begins.
        back.Building(0, 40, 576, Avenue, Sandstone, Facing.Blocks).Windows(16, 90, 544, storeys: 3);
        back.Shopfront(24, Avenue, 160, Gold, Jewels).Shopfront(208, Avenue, 144, Red, Jewels);
        back.Shopfront(376, Avenue, 176, Gold, Jewels);
        back.Awning(20, Avenue - 72, 168, Red).Awning(204, Avenue - 72, 152, Gold).Awning(372, Avenue - 72, 184, Red);
        back.TowerBase(576, 1264, Avenue);
        back.Portal(1600, Avenue);
        plan.Road(0, 1840, Avenue).Fill(0, 16, 0, Avenue, Tile.PeopleWall);
        // The lamps stand clear of the great portal, before which the hunters get out of their cars.
        for (int x = 120; x < 1840; x += 260)
            if (Math.Abs(x - 1600) > 110)
                back.StreetLamp(x, Avenue, color: Gold);
        back.Bollards(1720, Avenue, 96, 48);
        plan.Front.Foreground(0, 1840, Avenue, seed: 51, density: 0.5f);

        plan.Place([
            Runner(Blade, 1700, Avenue).Ambush(1520, 20, Entrance.FromInFront),
            Runner(Twins, 1760, Avenue).Ambush(1540, 60, Entrance.FromInFront),
            Runner(Blade, 1800, Avenue).Ambush(1560, 110, Entrance.FromInFront),
        ]);
        plan.Place(Wave(Avenue, 1640, (Dancer, 1820), (Twins, 1836)));
        plan.InArcade([.. Loot(1, 1580, Avenue, 4), Runner(Dancer, 1830, Avenue).Ambush(1600, 140)]);
        plan.Then(Move.Fight, 1560, Avenue).Then(Move.Run, 1700, Avenue);
    }
}
