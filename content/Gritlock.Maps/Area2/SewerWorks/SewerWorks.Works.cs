using static Gritlock.EnemyKind;

namespace Gritlock.Maps;

// The sluice hall, the stairs up past the pumps and Murdoch's works.
public sealed partial class SewerWorks
{
    const int HallFloor = 368;

    /// <summary>The hall of the great sluice, gantries on two heights over its floor; the courier waits by its door.</summary>
    static void SluiceHall(Plan plan)
    {
        const int Low = 304;
        const int High = 240;
        var back = plan.Back;
        back.Vault(4096, 80, 704, HallFloor, Concrete, bay: 176, open: true);
        back.Sluice(4620, HallFloor, 112, 150, raised: 20).Enamel("SLUICE 3", 4620, 272, 7, Teal);
        back.Walkway(4256, Low, 160).Walkway(4448, High, 128);
        back.Pipe(4096, 100, 704, 10, Teal).Pipe(4240, 100, 8, 268, Teal).Valve(4244, 320, 10, Teal);
        back.WorkLamps(110, HallFloor, Mercury, 4180, 4540, 4760);
        back.Tag("NORTH SIDE ICE", 4164, 278, 10, Ice);
        Ceiling(plan, 4096, 4800, 80, Concrete);
        back.StreetGrate(4380, 80, 64, HallFloor, slant: 0.22f);
        plan.Mass(4096, 4800, HallFloor, Concrete, Facing.Blocks).Ledge(4256, 4416, Low).Ledge(4448, 4576, High);
        plan.Place([
            Runner(Goalie, 4330, HallFloor),
            Runner(Crowbar, 4590, HallFloor),
            Sentry(Twins, 4300, Low),
            Skater(Netminder, 4640, HallFloor),
            Gunner(Lobber, 4380, Low),
            Skater(Rusher, 4440, HallFloor),
            Sentry(Twins, 4540, High),
            Stash(4480, High),
            Courier(
                4190,
                HallFloor,
                (4370, HallFloor),
                (4240, HallFloor),
                (4400, HallFloor),
                (4290, HallFloor),
                (4420, HallFloor)
            ),
            Runner(Masked, 4720, HallFloor),
        ]);
        plan.InArcade([
            Skater(Netminder, 4500, HallFloor),
            Runner(Crowbar, 4260, HallFloor).Ambush(4200, 30),
            .. Loot(2, 4280, Low, 5),
            .. Loot(3, 4460, High, 3),
        ]);
        plan.Then(Move.Courier, 4250, HallFloor)
            .Then(Move.Fight, 4260, HallFloor)
            .Then(Move.Jump, 4290, Low)
            .Then(Move.Fight, 4400, Low)
            .Then(Move.Run, 4410, Low);
        plan.Then(Move.Jump, 4460, High).Then(Move.Stash, 4480, High).Then(Move.Fight, 4540, High);
        plan.Then(Move.Drop, 4540, HallFloor).Then(Move.Fight, 4680, HallFloor);
    }

    /// <summary>Up the stairs past the pumps to the landing over Murdoch's works, where his fight begins.</summary>
    static void PumpStairs(Plan plan)
    {
        const int Stair = 336;
        const int Landing = 288;
        var back = plan.Back;
        back.Vault(4800, 80, 128, HallFloor, Concrete, bay: 128).Vault(4928, 80, 288, Landing, Concrete, bay: 144);
        back.WorkLamps(80, Landing, Mercury, 4870, 5100).Valve(5000, 250, 12, Rust);
        back.Enamel("PUMP HOUSE", 4834, 270, 7, Teal);
        Ceiling(plan, 4800, 5216, 80, Concrete);
        plan.Mass(4800, 4864, HallFloor, Concrete, Facing.Blocks)
            .Mass(4864, 4928, Stair, Concrete, Facing.Blocks)
            .Mass(4928, 5216, Landing, Concrete, Facing.Blocks);
        plan.Place([
            Runner(Masked, 5040, Landing),
            Sentry(Twins, 5120, Landing),
            Runner(Goalie, 4980, Landing),
            Runner(Crowbar, 4890, Stair),
        ]);
        plan.InArcade([Runner(Crowbar, 5000, Landing).Ambush(4940), .. Loot(2, 4960, Landing, 4)]);
        plan.Then(Move.Run, 4850, HallFloor)
            .Then(Move.Jump, 4880, Stair)
            .Then(Move.Run, 4910, Stair)
            .Then(Move.Jump, 4950, Landing)
            .Then(Move.Fight, 5000, Landing);
        plan.Then(Move.Enter, 5170, Landing);
    }

    /// <summary>
    /// Murdoch's works, three floors of his stops: the floor at y 368, walled at x 5216 and 6016, a grating at 304 from
    /// x 5280 and a gantry at 240 from 5408 to 5824, with his doorway on it above x 5674. His covers are the drums at
    /// x 5634 and 5768 on the floor and at 5978 on the grating.
    /// </summary>
    static void PumpWorks(Plan plan)
    {
        const int Bottom = 368;
        const int Middle = 304;
        const int Top = 240;
        var back = plan.Back;
        back.Vault(5216, 64, 800, Bottom, Concrete, bay: 160).Tag("MURDOCH", 5256, 270, 12, Acid);
        back.PumpHouse(5590, Top).Pump(5350, Bottom).Pump(5900, Middle);
        back.Walkway(5280, Middle, 736).Walkway(5408, Top, 416);
        back.Canvas.Solid(Box(5296, Middle + 6, 47, Bottom - Middle - 6), Concrete[1]);
        back.Girder(5216, 64, 800, 12, Steel).Pipe(5216, 90, 800, 8, Rust);
        back.WorkLamps(76, Top, Mercury, 5300, 5470, 5960);
        back.Drums(5634, Bottom).Drums(5768, Bottom).Drums(5976, Middle);
        back.GaugeBoard(5300, 252, 64, 2, Acid)
            .GaugeBoard(5476, 166, 64, 3, Mercury)
            .GaugeBoard(5452, 322, 304, 3, Acid);
        Ceiling(plan, 5216, 6016, 64, Concrete);
        // A gully in the street over the works lets its lamp down across all three floors of his fight.
        back.StreetGrate(5740, 64, 56, Bottom, slant: -0.26f);
        plan.Fill(6016, 6048, 0, plan.Bottom, Tile.Wall);
        back.Wall(6016, 0, 32, plan.Bottom, Concrete, Facing.Blocks).Shade(6016, 0, 32, plan.Bottom, tones: 2);
        plan.Mass(5216, 6016, Bottom, Concrete, Facing.Blocks).Ledge(5280, 6016, Middle).Ledge(5408, 5824, Top);
        plan.Cover(5632, 5648, Bottom).Cover(5760, 5776, Bottom).Cover(5968, 5984, Middle);
        plan.Arena(
            new()
            {
                Start = new(5356, Bottom),
                Wall = new(5168, 64, 64, 320),
                Entrance = new(5158, 0, 1000, 500),
            }
        );
        plan.Then(Move.Boss, 5356, Bottom);
    }
}
