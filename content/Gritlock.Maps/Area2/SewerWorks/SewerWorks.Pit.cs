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
        back.Vault(2048, 112, 192, Step, Moss, bay: 96).Vault(2240, 64, 144, PitFloor, Moss, bay: 144);
        back.CageLamp(2140, 170, Mercury).Words("DANGER DEEP WATER", 2310, 300, 6, Gold[2]);
        back.Pipe(2080, 200, 8, Step - 200, Teal).Valve(2084, 250, 9, Red).Blade("PIT 4", 2200, 190, Acid, Steel);
        back.Culvert(2140, 300, 16, Step).Pipe(2250, 150, 120, 6, Rust).Pipe(2360, 150, 6, 160, Rust);
        back.Canvas.HazardStripes(Box(2250, 310, 104, 5));
        Ceiling(plan, 2048, 2240, 112, Moss);
        Ceiling(plan, 2240, 2384, 64, Moss);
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
        back.Vault(2384, 64, 848, PoolSurface, Moss, bay: 160, open: true);
        back.Culvert(2790, 150, 40, PitFloor, grille: true, spill: false);
        foreach (int x in (int[])[2464, 2624, 2944, 3104])
            back.CageLamp(x, 120, Mercury, 110);
        back.Girder(2384, 64, 848, 12, Steel).Tag("TRASH DAY", 2740, 96, 12, Acid);
        back.Channel(2384, PoolSurface, 320, PoolBed).Channel(2880, PoolSurface, 256, PoolBed);
        Ceiling(plan, 2384, 3232, 64, Moss);
        plan.Fill(2384, 2704, PoolSurface, PoolBed, Tile.Water).Mass(2384, 2704, PoolBed, Moss, Facing.Blocks);
        plan.Fill(2880, 3136, PoolSurface, PoolBed, Tile.Water).Mass(2880, 3136, PoolBed, Moss, Facing.Blocks);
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
        back.Vault(3232, 96, 224, PitFloor, SlateBrick, bay: 112)
            .Vault(3456, 96, 128, Stair, SlateBrick, bay: 128)
            .Vault(3584, 96, 128, Walk, SlateBrick, bay: 128);
        back.Culvert(3330, 300, 20, PitFloor).CageLamp(3300, 180, Acid).CageLamp(3620, 170, Mercury);
        back.Culvert(3540, 250, 26, Stair, grille: true).Culvert(3660, 270, 14, Walk);
        back.Pipe(3232, 130, 480, 8, Teal).Pipe(3400, 138, 8, 240, Teal).Valve(3404, 300, 10, Acid);
        back.Tag("SKATE OR DROWN", 3470, 200, 10, Teal).Words("WEIR 2", 3300, 236, 7, Bone[2]);
        Ceiling(plan, 3232, 3712, 96, SlateBrick);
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
        back.Vault(3712, 96, 384, Walk, SlateBrick, bay: 128);
        back.Walkway(3776, Grating, 272).CageLamp(3840, 150, Acid).CageLamp(4000, 150, Acid);
        back.Words("MINED", 3880, 180, 12, Red[2]).Canvas.HazardStripes(Box(3712, 192, 384, 4));
        Ceiling(plan, 3712, 4096, 96, SlateBrick);
        plan.Mass(3712, 4096, Walk, Concrete, Facing.Blocks).Ledge(3776, 4048, Grating);
        plan.Place([.. ((int[])[3808, 3864, 3920, 3976]).Select(x => new Thing("mine", x, Walk) { ver = 1 })]);
        // The way back over the mines is shut behind the grating's middle, so a restart never walks into them.
        plan.Place([
            Checkpoint(3880, Grating),
            Sentry(Twins, 4000, Grating),
            Runner(Crowbar, 4080, Walk),
            Runner(Goalie, 4060, Walk),
        ]);
        // The arcade's second gunman on the grating shows himself once a hunter stands on it past the checkpoint,
        // not beside the post while he is still climbing up from the mines.
        plan.InArcade([
            Sentry(Twins, 3980, Grating).Ambush(3940, 40, Entrance.FromInFront).OnFloor(Grating),
            .. Loot(2, 3840, Grating, 5),
        ]);
        plan.Then(Move.Run, 3756, Walk).Then(Move.Jump, 3796, Grating).Then(Move.Fight, 3900, Grating);
        plan.Then(Move.Run, 4040, Grating).Then(Move.Drop, 4040, Walk).Then(Move.Fight, 4090, Walk);
    }
}
