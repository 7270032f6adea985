using Gritlock.Maps.ScrapFoundryKit;
using static Gritlock.Maps.Bikers;

namespace Gritlock.Maps;

public sealed partial class ScrapFoundry
{
    const int Roof = 96;
    const int Hall = 208;
    const int CrateTop = 160;

    /// <summary>The hall's last floor reaches a little over the pool, a running jump short of the bounty's platform.</summary>
    const int LedgeEnd = 7392;

    /// <summary>The furnace stairs up the works' front, and the third stash on their landing.</summary>
    static void FurnaceStairs(Plan plan)
    {
        var back = plan.Back;
        plan.YardGround(3040, 3680, Yard);
        back.Wall(3120, 40, 560, Yard - 40, Rust, Facing.Bricks).Shade(3120, 40, 560, 70, tones: 2);
        back.Canvas.Shift(Box(3120, 40, 560, Yard - 40), -1);
        back.WorksWindows(92, 48, 3150, 3220, 3470, 3540).Streaks(3120, 46, 560, 60);
        // The works' name board stands by its door, low, where the stairs leave room for it.
        back.Fascia("IRON", 3153, 204, 58, Smoke, Flame[3].Lit).Fascia("WORKS 3", 3153, 221, 58, Smoke, Flame[3].Lit);
        back.HoodLamp(3153, 202, Sodium).HoodLamp(3240, 200, Sodium);
        back.Scorch(3560, 250, 60, 50).Floodlight(3100, Yard, 25);
        // The works' wall under its windows: a flue from the furnaces behind it, their meters, and lamps over the
        // yard and the balcony, so that the brick is lit in pools and not evenly.
        back.Pipe(3236, 190, 420, 8, Smoke).Pipe(3420, 198, 8, 100, Smoke).Pipe(3600, 198, 8, 106, Smoke);
        back.Meters(3470, 262, Red, 3).HoodLamp(3462, 232, Sodium).HoodLamp(3630, 232, Sodium, 8);
        back.Dress(3270, 236, 400, Yard, AreaLook.Industry, seed: 36, Pieces.Pipes | Pieces.Boxes, 0.9f);
        // Two blow-off vents on the flue let the furnaces' fire out upward on their beat, across the jump up to the
        // stash's balcony and the jump on to the top one.
        foreach (int vent in (int[])[3424, 3560])
        {
            back.Canvas.Solid(Box(vent - 5, 178, 10, 8), Steel[1]).Rect(vent - 6, 178, 12, 2, Steel[2]);
            back.Scorch(vent, 176, 16, 24);
        }
        // A low step on the far side of the tall stack lets a hunter who chased a biker past it climb back.
        plan.Stack(3184, 3264, Yard, 256).Stack(3312, 3392, Yard, 208).Stack(3392, 3424, Yard, 256);
        plan.Balcony(3440, 3536, 160).Balcony(3584, 3680, 128);

        plan.Place([
            Checkpoint(3040, Yard),
            // The stairs' riders wake once a hunter is up on the first stack, past the spot where the ambulance sets
            // him down, so that he stands before they come.
            Runner(Hog, 3350, 208).Ambush(3240, 30),
            Sentry(Magnum, 3500, 160),
            Stash(3470, 160),
            Runner(Moll, 3600, Yard).Ambush(3200, 60),
            Runner(Sawn, 3640, 128).Ambush(3400, 40),
            Runner(Moll, 3440, Yard).Ambush(3260, 90),
            Hider(Magnum, 3620, Yard),
            Runner(Hog, 3560, Yard).Ambush(3300, 140),
            Runner(Moll, 3650, Yard).Ambush(3380, 180),
            Runner(Hog, 3290, Yard).Ambush(3230, 40),
            Runner(Moll, 3300, Yard).Ambush(3230, 90),
            Runner(Moll, 3280, Yard).Ambush(3230, 150),
            FireTrap(3424, 178, turn: 0),
            FireTrap(3560, 178, turn: 0, start: 90),
        ]);
        plan.InArcade([
            .. Loot(2, 3220, 256, 4),
            // Woken from the stairs, where he is in view; standing there from the first, he fired from past its edge.
            Runner(Hog, 3580, Yard).Ambush(3420, 60),
            Runner(Magnum, 3650, 128).Ambush(3450),
            Runner(Moll, 3620, Yard).Ambush(3420, 160),
            Runner(Sawn, 3520, 160).Ambush(3440, 60),
        ]);
        plan.Then(Move.Run, 3170, Yard)
            .Then(Move.Jump, 3200, 256)
            .Then(Move.Fight, 3240, 256)
            .Then(Move.Run, 3258, 256)
            .Then(Move.Jump, 3320, 208)
            .Then(Move.Run, 3385, 208)
            .Then(Move.Jump, 3445, 160)
            .Then(Move.Stash, 3470, 160)
            .Then(Move.Fight, 3520, 160)
            .Then(Move.Run, 3530, 160)
            .Then(Move.Jump, 3595, 128)
            .Then(Move.Run, 3670, 128)
            .Then(Move.Jump, 3700, Roof);
    }

    /// <summary>
    /// The roof of the works' garage, where the bounty's checkpoint stands at (3900, 96). Under it the monster truck
    /// waits at (3930, 208) on the garage floor behind a shut wall at x 3990; the hunters drop to the hall floor past
    /// the roof's end.
    /// </summary>
    static void GarageRoof(Plan plan)
    {
        var back = plan.Back;
        plan.Mass(3680, 3792, Roof, Rust, Facing.Bricks);
        back.Canvas.Shift(Box(3680, Roof + 8, 112, Yard), -2);
        back.Interior(3792, Roof + 16, 200, Hall, Smoke, Facing.Panels).Shade(3792, Roof + 16, 200, 40, tones: 2);
        // The works' stacks stand up off the roof against the smog, each with its fumes.
        back.Chimney(3730, Roof, 66, width: 20).Chimney(3930, Roof, 50).Chimney(4036, Roof, 72, width: 22);
        back.Canvas.Slab(3680, Roof, 384, 16, Steel[1]).Rect(3680, Roof, 384, 1, Silver[3]);
        back.Railing(3700, Roof, 360);
        plan.Fill(3792, 4064, Roof, Roof + 16, Tile.Wall).Fill(3984, 4000, Roof + 16, Hall, Tile.PeopleWall);

        // The garage has the hall's floor, on which the truck waits and from which it bursts out level with the
        // hunters; without it the truck fell through and came up at them from below.
        plan.IronFloor(3792, 4064, Hall);

        // The roof's riders come out as a hunter climbs onto it and are fought short of the checkpoint: the roof
        // ends a few steps past the spot where the ambulance sets a hunter down, with no room ahead of it for them.
        plan.Place([
            Checkpoint(3900, Roof),
            Runner(Moll, 3820, Roof).Ambush(3680, 30),
            Runner(Hog, 3840, Roof).Ambush(3680, 70),
        ]);
        plan.InArcade(Runner(Moll, 3860, Roof).Ambush(3680, 100));
        plan.Then(Move.Fight, 3900, Roof).Then(Move.Run, 4050, Roof);
    }

    /// <summary>
    /// The casting hall the truck chases the hunters through. Its floor keeps the set piece's steps: y 208 to the
    /// truck's second wall at x 5088 (with the plinth under the crate wall to 5152), then 240, 272 from x 5824 and
    /// 304 from x 6400. The breakable walls stand at (4656, 208), (5104, 208) and (5825, 192).
    /// </summary>
    static void CastingHall(Plan plan)
    {
        var back = plan.Back;
        back.HallWall(4064, 40, 3296, Yard, brickTop: 136);
        back.Pipe(4064, 74, 3296, 8, Steel).Girder(4064, 40, 3296, 12, Steel);
        // The gang warns off whoever comes down past the garage, where the truck is kept.
        back.Graffiti("KEEP OUT", 4240, 112, 12, Gold);
        // The bays without a furnace are where the casters keep their tools and the crane's switchboard.
        foreach (var (x, floor) in (ReadOnlySpan<(int, int)>)[(4480, Hall), (5120, 240), (5760, 272), (6400, Yard)])
            back.CastersBay(x, 320, floor, seed: x);
        for (int x = 4160; x < 6960; x += 320)
            back.Column(x, 40, Yard, Steel, 16).HoodLamp(x + 160, 90, Sodium);

        // Furnace mouths glow low on the hall's back wall between the columns, each on its stretch of floor, and
        // ladles of iron hang from the crane rail between them over rows of moulds.
        foreach (
            var (x, floor) in (ReadOnlySpan<(int, int)>)
                [(4320, Hall), (4960, Hall), (5600, 240), (6240, 272), (6880, Yard)]
        )
            back.FurnaceMouth(x, floor).Slag(x + 30, floor, 44, seed: x);
        back.Ladle(4400, 82, 52).Ladle(5360, 82, 84).Ladle(5990, 82, 112).Ladle(6600, 82, 140);
        back.Moulds(4180, Hall, 3, seed: 1).Moulds(5220, 240, 4, seed: 2).Moulds(5900, 272, 3, seed: 3);
        back.Moulds(6440, Yard, 5, seed: 4).Slag(4760, Hall, 60, seed: 5).Slag(6000, 272, 50, seed: 6);
        Floor(plan, 4064, 5152, Hall);

        // The crate wall's own tiles stand on the plinth up to here; its top can be climbed over before the truck
        // comes, and the tiles it leaves when it breaks are the plinth's again.
        plan.Fill(5120, 5152, CrateTop, CrateTop + 16, Tile.Platform);
        Floor(plan, 5152, 5824, 240);
        Floor(plan, 5824, 6400, 272);
        Floor(plan, 6400, LedgeEnd, Yard);

        // The last bikers before the truck wakes at x 4340.
        plan.Place([Runner(Moll, 4300, Hall).Ambush(4080, 20), Sentry(Magnum, 4320, Hall)]);
        plan.InArcade(Runner(Hog, 4330, Hall).Ambush(4100, 40));
        plan.Then(Move.Fight, 4200, Hall)
            .Then(Move.Kick, 4664, Hall)
            .Then(Move.Run, 4700, Hall)
            .Then(Move.Run, 5076, Hall)
            .Then(Move.Jump, 5136, CrateTop)
            .Then(Move.Run, 5800, 240)
            .Then(Move.Run, 6380, 272)
            .Then(Move.Run, 6960, Yard);
    }

    static void Floor(Plan plan, int left, int right, int floor)
    {
        plan.IronFloor(left, right, floor);
        plan.Back.Canvas.HazardStripes(Box(left, floor + 1, 6, 5));
    }

    /// <summary>
    /// The crane gantry high on the right, the only refuge from the truck (above y 192 past x 7084), reached by two
    /// steps; the barrier at x 7280 and 7296 holds the hunters on it until the truck has gone.
    /// </summary>
    static void Gantry(Plan plan)
    {
        var back = plan.Back;
        plan.Balcony(6976, 7040, 256).Balcony(7040, 7088, 208).Balcony(7088, 7312, 176);
        back.Girder(7088, 40, 224, 10, Steel).Column(7100, 40, 176, Steel, 10);
        back.OverheadCrane(6990, 50, 370, crab: 7200, drop: 40);
        back.Girder(7096, 178, 210, 10, Steel).Girder(7044, 210, 40, 8, Steel);
        plan.Then(Move.Jump, 7000, 256).Then(Move.Jump, 7060, 208).Then(Move.Jump, 7120, 176).Then(Move.Run, 7260, 176);
    }

    /// <summary>
    /// The pit: a pool of molten metal from x 7360 at y 458, the bounty's four platforms over it and his low ledge
    /// on the right at (7961, 416).
    /// </summary>
    static void Pit(Plan plan)
    {
        var back = plan.Back;
        back.SheetIron(7360, 40, 704, 232).PitLining(7360, 232, 704, 464, belt: 240);
        back.PitDressing(7360, 704, girder: 52, belt: 240, seed: 35);
        back.Girder(7360, 40, 704, 12, Steel).Girder(7700, 52, 10, 140, Steel);
        back.Column(7600, 52, 464, Smoke, 12).Column(7776, 52, 464, Smoke, 12).Spatter(7360, 458, 700, seed: 34);
        // The pool lights the pit's walls from below, hottest just over the metal; held low enough that the bounty's
        // own rim of fire still stands off the glow at his feet.
        for (int x = 7400; x < 8064; x += 160)
            back.Light(x, 476, 110, 110, Flame, 0.45f).HeatHaze(x - 30, 404, 60, 50);
        back.Light(7800, 460, 500, 100, Flame, 0.45f);
        foreach (
            var (y, left, right) in (ReadOnlySpan<(int, int, int)>)
                [(352, 7456, 7584), (288, 7616, 7760), (352, 7792, 7920), (416, 7568, 7808)]
        )
            plan.HotSlab(left, right, y, 32);
        Floor(plan, 7936, 8064, 416);
        plan.Fill(LedgeEnd, 7936, 464, plan.Bottom, Tile.Fall).Fill(8048, 8064, 0, 416, Tile.Wall);
        plan.Arena(
            new()
            {
                Start = new(7520, 352),
                Wall = new(7264, 0, 64, 512),
                Entrance = new(7314, 0, 1000, 330),
            }
        );
        // His intro takes the hunters in from the hall floor and sets them down on his first platform.
        plan.Then(Move.Enter, 7330, Yard).Then(Move.Boss, 7520, 352);
    }
}
