using static Gritlock.Maps.Bikers;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 3-1: off the elevated ramp into the bikers' truck stop, through their car shop and scrapyard, across the toll
/// plaza and over the live carriageways to the stretch under the overpass where Zeza runs his lance truck.
/// The gang's opening, the car shop's lift, the boarded window, the traffic and Zeza's fight fix their coordinates
/// in the game's code; each place says which it must keep.
/// </summary>
public sealed partial class SmogFreeway : LevelRecipe
{
    // The first four of the `Bikers` are new to the hunters here and are met alone first.

    protected override Plan Start() =>
        new("3-1", columns: 512, rows: 32, startX: 136, startY: 304, FreewayMoods.Smog)
        {
            Facts = new() { Kills = new(45, 70) },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            OnRamp,
            TruckStop,
            Underpass,
            CarShop,
            Scrapyard,
            TollPlaza,
            Billboards,
            Descent,
            Carriageways,
            Approach,
            Overpass,
            Life,
        ];

    /// <summary>The hunters' car pulls up on the ramp, over the lot where the gang waits; nothing stands before x 520.</summary>
    static void OnRamp(Plan plan)
    {
        const int Deck = 304;
        plan.Back.Overpass(0, 660, 96, Deck, piers: false);
        // The exit's gantry stands over the car as it pulls up, its boards clear of the lot below.
        plan.Back.Gantry(24, Deck, 232, Deck - 120, "EXIT 31", "TRUCK STOP").HighwayLamp(340, Deck);
        plan.Back.HighwayLamp(560, Deck, -1);
        plan.Roadway(0, 656, Deck).Fill(0, 16, 0, Deck, Tile.PeopleWall);
        plan.Back.Guardrail(0, Deck, 656, Gold).Canvas.Slab(640, Deck, 16, 4, Sandstone[3]);
        // The first moll waits for a hunter who walks on from the car: left standing at the lot's edge, she came
        // up the ramp while the gang's opening still played and was on him as it ended.
        plan.Place(
            Runner(Moll, 600, Deck).Drops("baseball", 4).Ambush(260, entrance: Entrance.FromInFront),
            Runner(Moll, 650, Deck).Ambush(420, 40, Entrance.FromInFront)
        );
        plan.InArcade([.. Loot(1, 360, Deck, 4), Runner(Moll, 640, Deck).Ambush(380, entrance: Entrance.FromInFront)]);
        plan.Then(Move.Fight, 440, Deck);
    }

    /// <summary>The gang's opening: the lot is at y 368, and Zeza stands on the container roof at (918, 304).</summary>
    static void TruckStop(Plan plan)
    {
        const int Floor = 368;
        var back = plan.Back;
        back.Building(1010, 226, 240, Floor, Sandstone, Facing.Stucco).Windows(1030, 262, 200);
        back.Fascia("DIESEL  EATS  BEDS", 1130, 262, 200, Rust, Bone[3]).Neon("OPEN", 1196, 300, 9, Flame);
        back.Door(1060, Floor, Rust, Gold).Shutter(1100, Floor, 70, 52, Rust, raised: 8).HoodLamp(1150, 302, Sodium);
        back.Wall(864, 304, 112, 64, Rust, Facing.Corrugated).Words("HOG HAUL", 928, 326, 9, Bone[2], 0.6f);
        back.Drums(990, Floor, 3).Tyres(760, Floor, 3).Tyres(790, Floor, 2).HighwayLamp(700, Floor, 1);
        plan.Lot(656, 1264, Floor).Ledge(864, 976, 304);

        // The lot's two pistols come out only once a hunter is down on the lot past the container: woken while he
        // stood on its roof, they would shoot up at him from its foot, where his shots pass over their heads. The
        // lot is too short for a checkpoint: a hunter brought back by the ambulance is set down well ahead of the
        // post, which on the lot was among its riders, so the checkpoint waits on the road above, past the fight.
        plan.Place([
            Sentry(Magnum, 930, 304).Ambush(700, entrance: Entrance.RoundACorner),
            Runner(Magnum, 1180, Floor).Ambush(990, 30).OnFloor(Floor),
            Runner(Magnum, 1220, Floor).Ambush(990, 80).OnFloor(Floor),
            Runner(Moll, 1240, Floor).Ambush(1060),
            Runner(Hog, 1230, Floor).Ambush(1080, 40),
            Crate(Wooden, 1010, Floor),
        ]);
        plan.InArcade([
            .. Loot(2, 880, 304, 4),
            Runner(Magnum, 1220, Floor).Ambush(990, 130).OnFloor(Floor),
            Sentry(Magnum, 1160, Floor).Ambush(990, 50).OnFloor(Floor),
            Runner(Hog, 1200, Floor).Ambush(1100, 70),
        ]);
        plan.Then(Move.Run, 720, Floor)
            .Then(Move.Fight, 860, Floor)
            .Then(Move.Jump, 900, 304)
            .Then(Move.Fight, 960, 304)
            .Then(Move.Run, 1248, Floor);
    }
}
