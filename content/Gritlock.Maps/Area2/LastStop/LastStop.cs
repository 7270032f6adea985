using Gritlock.Maps.LastStopKit;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 2-5: the hunters' cars burst through a wall onto Rink Road in the rain, and the way to the gang's ice rink
/// goes down from there: the stairs of a light well, a flooded corridor, the storm lift to the pump tunnel, the
/// gang's locked kit room, the old ticket hall, the lift to the dead line, along its tracks while the last trains
/// run, and up the service road to the rink's own lift, which climbs out into the night. The lifts, the door, the
/// trains and the rain are placed by the game's script at fixed points; each place says which it must keep.
/// </summary>
public sealed partial class LastStop : LevelRecipe
{
    const int Road = 192;
    const int Corridor = 320;
    const int Pumps = 592;
    const int Hall = 656;
    const int Gallery = 768;
    const int Tracks = 960;
    const int ServiceRoad = 944;

    /// <summary>
    /// The level's kill targets; the roofs of the pump room, which the rain down the shaft over its far end stops on,
    /// and of the rink, whose hall shows up its lift's shaft; and where the developer's jump to the bounty lands,
    /// which the game reads too.
    /// </summary>
    public static readonly LevelFacts Facts = new()
    {
        Kills = new(60, 85),
        Roofs = [new(1344, 464, 592, 128), new(3840, 0, 256, 944)],
        BountyApproach = new(2450, 832),
    };

    protected override Plan Start() =>
        new("2-5", columns: 256, rows: 64, startX: 360, startY: Road, StormNight) { Facts = Facts };

    /// <summary>
    /// A cold night of hard rain under cloud that the rink's lights stain green, lit by mercury lamps and the gang's
    /// teal neon.
    /// </summary>
    static readonly Mood StormNight = new(IceSky, Mercury, Teal)
    {
        Horizon = 5,
        Clouds = 0.8f,
        Rain = 0.7f,
        Fog = 0.3f,
        Cast = new(0.88f, 0.98f, 1.04f),
        Shadow = new(104, 116, 128),
    };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            Bedrock,
            RinkRoad,
            Underpass,
            LightWell,
            FloodedCorridor,
            PumpTunnel,
            KitRoom,
            TicketHall,
            DeadLine,
            ServiceWay,
            Life,
        ];

    /// <summary>Everything starts as earth and concrete; each place below digs out its own room.</summary>
    static void Bedrock(Plan plan)
    {
        plan.Back.Bedrock(0, 0, 4096, plan.Bottom);
        plan.Fill(0, 4096, 0, plan.Bottom, Tile.Wall);
    }

    /// <summary>Enemies in a row, each coming out as a hunter passes a point.</summary>
    static IEnumerable<Thing> Wave(int y, int pastX, params (EnemyKey Key, int X)[] members) =>
        members.Select((member, i) => Gang.Rusher(member.Key, member.X, y).Ambush(pastX, i * 25));

    /// <summary>Where the train's seven doors open at its stop, from the left end of the train.</summary>
    static readonly int[] Doors = [180, 326, 472, 618, 764, 910, 1056];

    /// <summary>
    /// The riders of the train that stops with its left end at x 890: one to a door, each let out when the hunters
    /// have seen his door, that is when the stop's signal falls to 0.8 for the first door, 0.7 for the second and so
    /// on. A gap leaves a door empty.
    /// </summary>
    static IEnumerable<Thing> TrainRiders(int offset, params EnemyKey?[] riders) =>
        riders
            .Select((rider, door) => (rider, door))
            .Where(pair => pair.rider is not null)
            .Select(pair =>
                Gang.Rusher(pair.rider!.Value, TrainStop + Doors[pair.door] + 23 + offset, Tracks) with
                {
                    appear = (int)Entrance.AtOnce,
                    appearx = TrainStop - 400,
                    appeary = Vault,
                    appearwidth = 2000,
                    appearheight = Tracks - Vault + 16,
                    bountyid = "train1",
                    bountyhurt = 80 - 10 * pair.door,
                }
            );
}
