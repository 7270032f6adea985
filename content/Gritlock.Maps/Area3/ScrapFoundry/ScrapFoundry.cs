using Gritlock.Maps.ScrapFoundryKit;
using static Gritlock.Maps.Bikers;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 3-4: the bikers' scrapyard and the old iron works behind it. The hunters' car pulls up at the yard's gate;
/// they fight over the stacked wrecks and the crusher, climb the furnace stairs onto the roof of the works' garage,
/// drop into the casting hall where the monster truck chases them through five walls, and wait it out on a crane
/// gantry before the pit of molten metal where the bounty swings his pot.
/// The garage, the truck's walls and floors, the gantry, the barrier and the pit fix their coordinates in the game's
/// code; each place says which it must keep.
/// </summary>
public sealed partial class ScrapFoundry : LevelRecipe
{
    const int Yard = 304;

    // The sawn-off riders (`Bikers`) are met alone first, on the crusher's gantry.

    protected override Plan Start() =>
        new("3-4", columns: 504, rows: 32, startX: 120, startY: Yard, ScrapyardMoods.Glow)
        {
            Facts = new() { Kills = new(42, 60), BountyApproach = new(3900, 96) },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [YardGate, WreckStacks, Crusher, FurnaceStairs, GarageRoof, CastingHall, Gantry, Pit, Life];

    /// <summary>The hunters' car pulls up at the yard's gate, under the salvage sign; nothing stands before x 560.</summary>
    static void YardGate(Plan plan)
    {
        var back = plan.Back;
        // The mountain of loose scrap shuts out the city; a crane's magnet holds a bale up over it, against the smog,
        // and behind the patched fence the bales stand higher than a man.
        back.ScrapMountain(0, 1100, Yard, 140, seed: 4);
        back.Crane(250, Yard, tipX: 470, tipY: 126, hang: 46).Crane(900, Yard, tipX: 760, tipY: 150, hang: 30);
        back.Heap(60, 180, Yard, 236).Heap(90, 150, 236, 200).Heap(330, 420, Yard, 250).Heap(520, 660, Yard, 226);
        back.Heap(560, 620, 226, 196).Heap(820, 960, Yard, 240).Heap(860, 920, 240, 212);
        back.Light(600, 200, 400, 140, Flame, 0.5f);
        back.PatchFence(0, Yard, 980).Tyres(40, Yard, 3).Tyres(300, Yard, 2);
        // The yard's board stands up over the fence on two posts, high enough to read over the bikers' heads.
        back.Canvas.Solid(Box(176, 236, 3, Yard - 236), Steel[1]).Solid(Box(301, 236, 3, Yard - 236), Steel[1]);
        back.Fascia("BONEYARD SALVAGE", 240, 222, 150, Rust, Bone[3]).HoodLamp(240, 220, Sodium);
        back.Wreck(420, Yard).Graffiti("RVZ", 620, 268, 16, Gold).Wreck(760, Yard).Tyres(880, Yard, 4);
        back.Floodlight(520, Yard, -20);
        plan.YardGround(0, 1040, Yard).Fill(0, 16, 0, Yard, Tile.PeopleWall);

        plan.Place(
            Runner(Moll, 640, Yard).Drops("baseball", 4),
            Runner(Moll, 700, Yard).Ambush(440, 40, Entrance.FromInFront)
        );
        plan.Place(
            Runner(Hog, 840, Yard).Ambush(580, 60),
            Runner(Moll, 900, Yard).Ambush(620, 90),
            Runner(Moll, 780, Yard).Ambush(520, 120),
            Runner(Hog, 920, Yard).Ambush(700, 150),
            Runner(Moll, 940, Yard).Ambush(720, 190),
            Runner(Moll, 960, Yard).Ambush(760, 230),
            Runner(Hog, 900, Yard).Ambush(760, 280),
            Runner(Moll, 950, Yard).Ambush(760, 330)
        );
        plan.InArcade([
            .. Loot(1, 420, Yard, 4),
            Runner(Moll, 740, Yard).Ambush(440, entrance: Entrance.FromInFront),
            Runner(Hog, 820, Yard),
            Runner(Hog, 880, Yard).Ambush(620, 50),
            Runner(Moll, 960, Yard).Ambush(700, 260),
            Runner(Hog, 930, Yard).Ambush(740, 300),
        ]);
        // The bikers have set the tyre stack at the yard's end alight: it is jumped, or run through in flames.
        plan.Place(GroundFire(866, Yard));
        plan.Then(Move.Fight, 520, Yard)
            .Then(Move.Fight, 760, Yard)
            .Then(Move.Run, 844, Yard)
            .Then(Move.Jump, 918, Yard);
    }

    /// <summary>Crushed cars stacked three high to climb, and a stash on the top of the tallest stack.</summary>
    static void WreckStacks(Plan plan)
    {
        var back = plan.Back;
        back.ScrapMountain(1100, 2100, Yard, 150, seed: 5);
        back.Crane(1640, Yard, tipX: 1540, tipY: 118, hang: 24).Heap(1940, 2060, Yard, 250).Heap(1960, 2030, 250, 230);
        plan.YardGround(1040, 2080, Yard);
        // A back row of bales, out of reach, gives the stacks that can be climbed a yard behind them.
        back.Heap(1150, 1240, Yard, 238)
            .Heap(1300, 1400, Yard, 222)
            .Heap(1520, 1610, Yard, 232)
            .Heap(1690, 1800, Yard, 244);
        plan.Stack(1200, 1296, Yard, 256).Stack(1376, 1536, Yard, 256).Stack(1424, 1504, 256, 208);
        plan.Stack(1600, 1680, Yard, 272).Stack(1792, 1904, Yard, 256);
        back.Tyres(1330, Yard, 2).Wreck(1740, Yard).Tyres(2000, Yard, 3).HoodLamp(1460, 150, Sodium);
        back.Graffiti("SCRAP OR DIE", 1940, 262, 12, Red);

        // The pistol riders hold the stacks, met on their own. Each shows himself once a hunter stands level with
        // him: woken from below, he would fire down at a hunter whose shots pass under his feet.
        plan.Place([
            Checkpoint(1048, Yard),
            Sentry(Magnum, 1230, 256).Heals().Ambush(1180, entrance: Entrance.FromInFront).OnFloor(256),
            Sentry(Magnum, 1480, 208).Ambush(1400, entrance: Entrance.FromInFront).OnFloor(208),
            Runner(Magnum, 1350, Yard).Ambush(1220, 30),
            Stash(1456, 208),
        ]);
        plan.Place([
            Runner(Moll, 1720, Yard),
            Runner(Hog, 1860, 256).Ambush(1640, 40),
            Runner(Moll, 1940, Yard).Ambush(1740, 80),
            Runner(Moll, 2040, Yard).Ambush(1860, 120),
            Runner(Hog, 2060, Yard).Ambush(1900, 160),
            Hider(Magnum, 1740, Yard),
            Runner(Hog, 1990, Yard).Ambush(1800, 50),
            Crate(Wooden, 1960, Yard),
            // The last three wake far enough back that a hunter set down ahead of the crusher's checkpoint lies
            // outside their reach, and they do not come out behind him.
            Runner(Moll, 2070, Yard).Ambush(1900, 60),
            Runner(Hog, 2050, Yard).Ambush(1900, 110),
            Runner(Moll, 2078, Yard).Ambush(1900, 170),
        ]);
        plan.InStory(Runner(Magnum, 1700, Yard).Ambush(1560, 60));
        plan.InArcade([
            .. Loot(2, 1250, 256, 4),
            Runner(Magnum, 1560, Yard),
            Runner(Moll, 1980, Yard).Ambush(1780),
            Runner(Hog, 2020, Yard),
            Runner(Moll, 2050, Yard).Ambush(1880, 200),
            Runner(Magnum, 1580, Yard).Ambush(1460, 90),
        ]);
        plan.Then(Move.Run, 1180, Yard)
            .Then(Move.Jump, 1220, 256)
            .Then(Move.Fight, 1250, 256)
            .Then(Move.Run, 1340, Yard)
            .Then(Move.Jump, 1390, 256)
            .Then(Move.Jump, 1440, 208)
            .Then(Move.Stash, 1456, 208);
        plan.Then(Move.Run, 1580, Yard).Then(Move.Jump, 1620, 272).Then(Move.Fight, 1640, 272);
        plan.Then(Move.Run, 1740, Yard).Then(Move.Jump, 1800, 256).Then(Move.Fight, 1840, 256);
        plan.Then(Move.Run, 1960, Yard).Then(Move.Fight, 1990, Yard);
    }

    /// <summary>The car crusher's gantry over the yard, where the sawn-off riders wait, and the second stash under it.</summary>
    static void Crusher(Plan plan)
    {
        var back = plan.Back;
        plan.YardGround(2080, 3040, Yard);
        back.ScrapMountain(2100, 3060, Yard, 180, seed: 6)
            .Heap(2700, 2860, Yard, 236)
            .Heap(2730, 2820, 236, 206)
            .Crane(2960, Yard, tipX: 2820, tipY: 130, hang: 34);
        back.Girder(2240, 160, 400, 12, Steel).Column(2240, 160, Yard, Steel).Column(2624, 160, Yard, Steel);
        back.Wreck(2310, Yard).Press(2420, Yard, 150).Tyres(2660, Yard, 3).Rubble(2880, Yard, 120);
        // The press's number plate is bolted on its ram, under the gantry's lamp, where it reads from the yard.
        back.Fascia("CRUSHER 2", 2432, 224, 90, Gold, Smoke[1]).HoodLamp(2432, 216, Sodium);
        // The gantry's deck, a grating slung between its legs, and the step up to it.
        back.Walkway(2240, 208, 400).Walkway(2176, 256, 64, rail: 12);
        plan.Ledge(2240, 2640, 208).Ledge(2176, 2240, 256);

        plan.Place([
            Checkpoint(2120, Yard),
            // The sawn-off riders, met on their own, hold the gantry. The first shows himself once a hunter is up
            // on the grating with him: woken from the yard below, he fired down where shots could not reach him.
            Sentry(Sawn, 2400, 208).Ambush(2270, 30, Entrance.FromInFront).OnFloor(208),
            Runner(Sawn, 2560, 208).Ambush(2300, 40),
            Stash(2680, Yard),
        ]);
        // The yard's riders all wake short of the works' checkpoint, so that none is set off again behind a hunter
        // whom the ambulance brings back there.
        plan.Place([
            Runner(Hog, 2860, Yard).Ambush(2700, 30),
            Runner(Moll, 2920, Yard).Ambush(2740, 60),
            Runner(Sawn, 2980, Yard).Ambush(2780, 90),
            Hider(Magnum, 2960, Yard),
            Runner(Moll, 3000, Yard).Ambush(2800, 140),
            Runner(Hog, 3020, Yard).Ambush(2820, 180),
            Runner(Magnum, 2700, Yard).Ambush(2600, 60),
            Runner(Moll, 3030, Yard).Ambush(2820, 220),
            Runner(Sawn, 2620, 208).Ambush(2420, 80),
            Runner(Hog, 2900, Yard).Ambush(2820, 60),
            Runner(Moll, 2940, Yard).Ambush(2820, 110),
            Runner(Magnum, 2970, Yard).Ambush(2820, 160),
            Runner(Moll, 3020, Yard).Ambush(2820, 210),
        ]);
        plan.InArcade([
            .. Loot(1, 2300, 208, 5),
            // Up on the grating, as the first, and not already walking down to the ambulance's spot.
            Runner(Sawn, 2500, 208).Ambush(2340, 40, Entrance.FromInFront).OnFloor(208),
            Runner(Moll, 2900, Yard),
            Runner(Hog, 2950, Yard).Ambush(2760, 100),
            Runner(Moll, 2990, Yard).Ambush(2780, 130),
            Runner(Sawn, 2600, 208).Ambush(2400, 120),
            Runner(Hog, 3010, Yard).Ambush(2820, 240),
        ]);
        plan.Then(Move.Run, 2150, Yard)
            .Then(Move.Jump, 2200, 256)
            .Then(Move.Jump, 2260, 208)
            .Then(Move.Fight, 2380, 208)
            .Then(Move.Run, 2660, Yard)
            .Then(Move.Stash, 2680, Yard)
            .Then(Move.Fight, 2840, Yard);
    }
}
