using static Gritlock.EnemyKind;

namespace Gritlock.Maps;

// The pit and the walkways beyond it.
public sealed partial class SewerWorks
{
    /// <summary>The truck's floor, its two pools and the bed under them.</summary>
    const int PitFloor = 432;
    const int PoolSurface = 448;
    const int PoolBed = 464;

    /// <summary>Stairs down into the pit; the truck wakes when a hunter passes x 2260.</summary>
    static void Descent(Plan plan)
    {
        const int Step = 384;
        var back = plan.Back;
        back.BoxCulvert(2048, 112, 192, Step).BoxCulvert(2240, 64, 144, PitFloor);
        back.WorkLamps(112, Step, Mercury, 2150)
            .Enamel("PIT 4", 2342, 338, 7, Denim)
            .Words("DANGER DEEP WATER", 2342, 354, 6, Gold[2]);
        back.Pipe(2080, 200, 8, Step - 200, Teal).Valve(2084, 250, 9, Red);
        back.Culvert(2140, 300, 16, Step).Pipe(2250, 150, 120, 6, Rust).Pipe(2360, 150, 6, 160, Rust);
        back.Canvas.HazardStripes(Box(2290, 364, 104, 4));
        Ceiling(plan, 2048, 2240, 112, Concrete, Facing.Blocks);
        Ceiling(plan, 2240, 2384, 64, Concrete, Facing.Blocks);
        plan.Mass(2048, 2240, Step, Concrete, Facing.Blocks).Mass(2240, 2384, PitFloor, Concrete, Facing.Blocks);
        plan.Place(Checkpoint(2240, PitFloor));
        plan.InArcade(Loot(3, 2270, PitFloor, 3));
        plan.Then(Move.Run, 2080, Step).Then(Move.Run, 2300, PitFloor);
    }

    /// <summary>
    /// The settling pit, a great chamber whose arches open on the cistern. Its two pools are knee deep over a bed at
    /// y 464, where the wreck comes down; the island between them and the ledge past them stand at y 432.
    /// </summary>
    static void Pit(Plan plan)
    {
        var back = plan.Back;
        back.Vault(2384, 64, 848, PoolSurface, Concrete, bay: 160, open: true);
        back.Culvert(2790, 150, 40, PitFloor, grille: true, spill: false);
        back.Girder(2384, 64, 848, 12, Steel).Tag("TRASH DAY", 2740, 96, 12, Acid);
        back.WorkLamps(76, PitFloor, Mercury, 2464, 2624, 2944, 3104);
        back.Channel(2384, PoolSurface, 320, PoolBed).Channel(2880, PoolSurface, 256, PoolBed);
        Ceiling(plan, 2384, 3232, 64, Concrete, Facing.Blocks);
        // Two gullies in the yard above let the street in over the pools.
        back.StreetGrate(2560, 64, 48, PoolSurface, slant: 0.16f).StreetGrate(3190, 64, 32, PitFloor, slant: -0.2f);
        plan.Fill(2384, 2704, PoolSurface, PoolBed, Tile.Water).Mass(2384, 2704, PoolBed, Concrete, Facing.Blocks);
        plan.Fill(2880, 3136, PoolSurface, PoolBed, Tile.Water).Mass(2880, 3136, PoolBed, Concrete, Facing.Blocks);
        plan.Mass(2704, 2880, PitFloor, Concrete, Facing.Blocks).Mass(3136, 3232, PitFloor, Concrete, Facing.Blocks);
        plan.Front.Foreground(2384, 848, PoolBed - 40, seed: 23, density: 0.6f);
        plan.Then(Move.Run, 2600, PoolBed)
            .Then(Move.Run, 2690, PoolBed)
            .Then(Move.Jump, 2730, PitFloor)
            .Then(Move.Fight, 2790, PitFloor);
        plan.Then(Move.Run, 3000, PoolBed).Then(Move.Run, 3110, PoolBed).Then(Move.Jump, 3170, PitFloor);
    }

    /// <summary>The overflow beyond the truck's wall, climbing to the mined walkways; the first lobber waits up there.</summary>
    static void Overflow(Plan plan)
    {
        const int Stair = 400;
        const int Walk = 368;
        var back = plan.Back;
        back.BoxCulvert(3232, 96, 224, PitFloor).BoxCulvert(3456, 96, 128, Stair).BoxCulvert(3584, 96, 128, Walk);
        back.Culvert(3330, 300, 20, PitFloor, grille: true, spill: false).WorkLamps(96, PitFloor, Mercury, 3290, 3640);
        back.Culvert(3540, 250, 26, Stair, grille: true).Culvert(3660, 270, 14, Walk);
        back.Pipe(3232, 130, 480, 8, Teal).Pipe(3400, 138, 8, 240, Teal).Valve(3404, 300, 10, Acid);
        back.Tag("SKATE OR DROWN", 3336, 352, 10, Teal).Enamel("WEIR 2", 3450, 338, 7, Denim);
        Ceiling(plan, 3232, 3712, 96, Concrete, Facing.Blocks);
        plan.Mass(3232, 3456, PitFloor, Concrete, Facing.Blocks)
            .Mass(3456, 3584, Stair, Concrete, Facing.Blocks)
            .Mass(3584, 3712, Walk, Concrete, Facing.Blocks);
        plan.Place([Checkpoint(3248, PitFloor), Gunner(Lobber, 3660, Walk)]);
        plan.Place(Runner(Goalie, 3700, Walk).Ambush(3560), Runner(Masked, 3740, Walk));
        plan.InArcade([Runner(Crowbar, 3720, Walk).Ambush(3600), .. Loot(1, 3300, PitFloor, 4)]);
        plan.Then(Move.Fight, 3420, PitFloor)
            .Then(Move.Jump, 3480, Stair)
            .Then(Move.Run, 3570, Stair)
            .Then(Move.Jump, 3600, Walk)
            .Then(Move.Fight, 3680, Walk);
    }

    /// <summary>
    /// The flood walk, sown with the gang's mines along its floor. A grating runs over them from x 3776 to 4048 for
    /// those who look up.
    /// </summary>
    static void Minefield(Plan plan)
    {
        const int Walk = 368;
        const int Grating = 304;
        var back = plan.Back;
        back.BoxCulvert(3712, 96, 384, Walk);
        back.Walkway(3776, Grating, 272).WorkLamps(96, Grating, Mercury, 4010);
        // The warnings hang from the grating over the mines, at the eye of whoever walks the floor under them.
        back.Enamel("MINED", 3846, 316, 7, Red, hanger: 6).Enamel("MINED", 3962, 316, 7, Red, hanger: 6);
        back.Canvas.HazardStripes(Box(3712, 192, 384, 4));
        Ceiling(plan, 3712, 4096, 96, Concrete, Facing.Blocks);
        // The light of a gully falls across the mines, so the walk shows what is sown on it.
        back.StreetGrate(3880, 96, 40, Walk, slant: 0.12f);
        plan.Mass(3712, 4096, Walk, Concrete, Facing.Blocks).Ledge(3776, 4048, Grating);
        plan.Place([.. ((int[])[3808, 3864, 3920, 3976]).Select(x => new Thing("mine", x, Walk) { ver = 1 })]);
        // The way back over the mines is shut behind the grating's middle, so a restart never walks into them. The
        // ambulance sets a fallen hunter down on the gunman's spot, at x 4004: he and the floor's pair show themselves
        // only once a hunter walks on from it.
        plan.Place([
            Checkpoint(3880, Grating),
            Sentry(Twins, 4000, Grating).Ambush(4020, entrance: Entrance.FromInFront).OnFloor(Grating),
            Runner(Crowbar, 4080, Walk).Ambush(4020),
            Runner(Goalie, 4060, Walk).Ambush(4020, 20),
        ]);
        // The arcade's second gunman on the grating shows himself once a hunter stands on it past the checkpoint,
        // not beside the post while he is still climbing up from the mines.
        plan.InArcade([
            Sentry(Twins, 3980, Grating).Ambush(4020, 40, Entrance.FromInFront).OnFloor(Grating),
            .. Loot(2, 3840, Grating, 5),
        ]);
        plan.Then(Move.Run, 3756, Walk).Then(Move.Jump, 3796, Grating).Then(Move.Fight, 3900, Grating);
        plan.Then(Move.Run, 4040, Grating).Then(Move.Drop, 4040, Walk).Then(Move.Fight, 4090, Walk);
    }
}
