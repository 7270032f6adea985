using Gritlock.Maps.Tower;

namespace Gritlock.Maps;

/// <summary>
/// The arena 4-5a: the Zuviro's tower, from the car park under it to its roof, with his mech at every turn. The
/// hunters come to in the lower car park (520, 2208), climb the ramp stairs to the loading dock and over its mined
/// floor on the crane rail, then up the stairs at the west end into the lobby at street level, y 1712. The mech
/// breaks in through the lobby's east wall, whose picture the game hangs at (752, 1600), and sprays the street. The
/// lobby stairs lead to the east end of the lower office floor (y 1456), where the mech rises outside the glass and
/// sweeps the floor the hunters stand on; they run it west to the stairwell, then the upper floor (y 1328) east to
/// the service core, which is the only way up and lies east of x 750. The core's stairs reach the cradle lift at
/// x 768 (1072 up to 688), the cleaners' gantries on the tower's face the crown lift at x 352 (432 up to 48), and
/// that comes out on the roof, where the mech lands between the three hatches at x 284, 454 and 624.
/// </summary>
public sealed partial class TowerFace : LevelRecipe
{
    const int Garage = 2208;
    const int Dock = 1968;
    const int Street = 1712;
    const int Lower = 1456;
    const int Upper = 1328;
    const int CradleFoot = 1072;
    const int CradleHead = 688;
    const int CrownFoot = 432;
    const int Roof = 48;
    const int Width = 1024;

    // The tower's outer walls: west of the offices, and east of the core.
    const int WestWall = 96;
    const int EastWall = 944;

    static readonly EnemyKey Tong = Brawler.Alt(5);
    static readonly EnemyKey Blade = Brawler.Alt(8);
    static readonly EnemyKey Twins = TwinMachinePistols.Alt(3);
    static readonly EnemyKey Magnum = HeavyPistol.Alt(2);

    protected override Plan Start() =>
        new("4-5a", columns: 64, rows: 154, startX: 520, startY: Garage, TowerMoods.Blizzard)
        {
            Facts = Area4Facts.Arena5a,
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [Outside, CarPark, LoadingDock, Lobby, OfficeFloors, ServiceCore, Gantries, Crown, Life];
}
