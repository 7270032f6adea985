using Gritlock.Maps.Works;

namespace Gritlock.Maps;

// From the pump stairs to Zizev's strongroom.
public sealed partial class FloodedWorks
{
    const int Mains = 144;
    const int Steam = 304;
    const int Strongroom = 352;

    /// <summary>Where his reserves climb out of the floor drains, at the feet of the turret lifts.</summary>
    const int LeftDrain = 6966;
    const int RightDrain = 7306;

    /// <summary>The stairs up beside the great pump, six steps of three tiles to the high mains.</summary>
    static void PumpStairs(Plan plan)
    {
        var back = plan.Back;
        back.Rock(4224, 0, 688, 48).Drain(4224, 48, 480, FloodBed, 0, Moss, Facing.Blocks).GreatPump(4464, FloodBed);
        back.Bulkhead(4300, 200, Acid).Bulkhead(4620, 90, Mercury).Stencil("NO 1 PUMP", 4262, 342, 7, Gold);
        plan.Fill(4224, 4912, 0, 48, Tile.Wall).Fill(5296, 5440, 0, 48, Tile.Wall);
        int[] steps = [400, 352, 304, 256, 208, Landing];
        foreach (var (i, top) in steps.Index())
            plan.Mass(4224 + 80 * i, 4304 + 80 * i, top, Concrete, Facing.Blocks);
        plan.Place(
            Runner(Brawler.Alt(3), 4344, 352),
            Sentry(TwinMachinePistols.Alt(2), 4424, 304),
            Skater(HockeyPlayer, 4504, 256),
            Gunner(GrenadeLauncher, 4590, 208),
            Runner(TwinMachinePistols.Alt(2), 4670, Landing),
            Runner(Brawler.Alt(4), 4600, 208).Ambush(4460, 40)
        );
        plan.InArcade([Runner(Brawler.Alt(6), 4500, 256).Ambush(4380, 40), .. Loot(1, 4420, 304, 2)]);
        // Out of the flood onto the first step, then from the end of each step onto the next.
        plan.Then(Move.Run, 4200, FloodBed).Then(Move.Jump, 4240, steps[0]);
        for (int i = 1; i < steps.Length; i++)
            plan.Then(Move.Run, 4210 + 80 * i, steps[i - 1]).Then(Move.Jump, 4240 + 80 * i, steps[i]);
        plan.Then(Move.Run, 4690, Landing).Then(Move.Jump, 4730, Mains);
    }

    /// <summary>
    /// The high mains at y 144, under the steam traps at x 4733 and 4869. Past them a shaft opens overhead, with
    /// room for the respawn van of the checkpoint, and the courier waits beyond it.
    /// </summary>
    static void HighMains(Plan plan)
    {
        var back = plan.Back;
        back.Drain(4704, 48, 736, Mains, 0, Concrete, Facing.Blocks).Shade(4704, 48, 736, 20, tones: 2);
        back.Drain(4912, 0, 384, Mains, 0, Concrete, Facing.Blocks).Rock(5296, 0, 144, 48);
        back.GreatMain(4912, 82, 528, 16, Teal).Ladder(5040, 0, Mains).Light(5100, 0, 200, 60, Mercury, 0.4f);
        back.Pipe(4912, 112, 528, 8, Teal)
            .Stencil("HIGH MAIN", 4924, 108, 6, Bone)
            .Valve(5080, 100, Gold)
            .SteamMain(4704, 48, 208, 4733, 4869);
        back.TubeFitting(4800, 48, 62, Mains, Ice).Bulkhead(5000, 72, Ice).TubeFitting(5240, 48, 60, Mains, Ice);
        back.Rock(4704, Mains, 736, plan.Bottom - Mains);
        plan.Mass(4704, 5296, Mains, Concrete, Facing.Blocks);
        plan.Place(
            Runner(TwinMachinePistols.Alt(2), 4800, Mains),
            Runner(Brawler.Alt(6), 4840, Mains).Ambush(4730, 20),
            // Nobody shows himself until a hunter walks on from where the ambulance sets him down, at x 5084.
            Checkpoint(4960, Mains),
            Skater(HockeyPlayer.Alt(2), 5130, Mains).Ambush(5100),
            Courier(5150, Mains, (5250, Mains), (5170, Mains), (5270, Mains), (5190, Mains), (5280, Mains)),
            Runner(Brawler.Alt(4), 5200, Mains).Ambush(5100, 40),
            Gunner(GrenadeLauncher, 5270, Mains),
            Runner(TwinMachinePistols.Alt(2), 5240, Mains).Ambush(5100, 60)
        );
        plan.InArcade([Runner(TwinMachinePistols.Alt(2), 5250, Mains).Ambush(5100, 80), .. Loot(2, 5000, Mains, 4)]);
        // Nothing to stop at between the traps and past the van, which walls off the way back.
        plan.Then(Move.Run, 4760, Mains).Then(Move.Fight, 5120, Mains);
        plan.Then(Move.Courier, 5180, Mains);
        plan.Then(Move.Fight, 5260, Mains);
    }

    /// <summary>Down into the steam sump (x 5408 to 5984, its surface at y 272), under the traps at x 5575 and 5695.</summary>
    static void SteamSump(Plan plan)
    {
        var back = plan.Back;
        back.Rock(5440, 0, 592, 192).Drain(5296, 192, 736, Steam, 40, Plaster, Facing.Tiles);
        back.Sump(5408, 272, 576, Steam);
        back.SteamMain(5440, 192, 544, 5575, 5695)
            .Stencil("DANGER STEAM", 5635, 214, 6, Red)
            .Graffiti("BENCHED", 5520, 224, 10, Teal);
        back.Bulkhead(5480, 212, Mercury).Bulkhead(5800, 212, Acid).Bulkhead(5940, 212, Ice);
        plan.Fill(5440, 6032, 0, 192, Tile.Wall);
        plan.Mass(5296, 5360, 192, Concrete, Facing.Blocks).Mass(5360, 5408, 240, Concrete, Facing.Blocks);
        plan.Mass(5408, 5984, Steam, Moss, Facing.Blocks).Fill(5408, 5984, 272, Steam, Tile.Water);
        plan.Mass(5984, 6032, 272, Concrete, Facing.Blocks);
        plan.Place(
            Runner(TwinMachinePistols.Alt(2), 5500, Steam),
            Skater(HockeyPlayer, 5630, Steam).Ambush(5480, 30),
            Runner(Brawler.Alt(3), 5760, Steam),
            Runner(Brawler.Alt(4), 5540, Steam).Ambush(5420, 50),
            Gunner(GrenadeLauncher, 5860, Steam),
            Runner(TwinMachinePistols.Alt(2), 5930, Steam).Ambush(5760, 30),
            Skater(HockeyPlayer.Alt(2), 5700, Steam).Ambush(5560, 80)
        );
        plan.InArcade([Runner(Brawler.Alt(6), 5820, Steam).Ambush(5700, 60), .. Loot(1, 5620, Steam, 3)]);
        plan.Then(Move.Run, 5330, 192).Then(Move.Run, 5390, 240).Then(Move.Fight, 5480, Steam);
        plan.Then(Move.Fight, 5800, Steam).Then(Move.Run, 5970, Steam).Then(Move.Jump, 6006, 272);
    }

    /// <summary>
    /// Across the last sump (x 6032 to 6480, its surface at y 368) to the strongroom's shut gate. Zizev's intro
    /// starts as a hunter steps into his arena's way in (set with the strongroom), so no ordinary enemy stands from
    /// x 6900 on.
    /// </summary>
    static void Approach(Plan plan)
    {
        var back = plan.Back;
        back.Rock(6032, 0, 896, 144).EngineRoom(6032, 144, 896, 400, tide: 46, dado: Denim);
        back.Sump(6032, 368, 448, 400).Bulkhead(6160, 168, Acid).Bulkhead(6600, 168, Gold, 0.8f);
        // The bank's own water main runs in along the wall to the strongroom, under the works' last tube.
        back.Pipe(6060, 236, 780, 8, Steel).Valve(6300, 226, Teal).Valve(6740, 226, Red);
        back.TubeFitting(6390, 144, 156, 368, Ice);
        back.StrongroomGate(6860, Strongroom).Stencil("STRONGROOM", 6872, 252, 8, Gold);
        plan.Fill(6032, 6928, 0, 144, Tile.Wall);
        plan.Mass(6032, 6480, 400, Moss, Facing.Blocks).Fill(6032, 6480, 368, 400, Tile.Water);
        plan.Mass(6480, 6944, Strongroom, Concrete, Facing.Blocks);
        plan.Place(
            Skater(HockeyPlayer.Alt(2), 6200, 400),
            Runner(TwinMachinePistols.Alt(2), 6300, 400).Ambush(6140, 30),
            Runner(Brawler.Alt(4), 6420, 400),
            Runner(TwinMachinePistols.Alt(2), 6350, 400).Ambush(6200, 60),
            // The strongroom's guard, his grenadier on his own spot, shows himself once a hunter walks on from where
            // the ambulance sets him down, at x 6684.
            Checkpoint(6560, Strongroom),
            Gunner(GrenadeLauncher, 6760, Strongroom).Ambush(6700, entrance: Entrance.FromInFront),
            Runner(Brawler.Alt(6), 6820, Strongroom).Ambush(6710),
            Runner(TwinMachinePistols.Alt(2), 6800, Strongroom).Ambush(6710, 40)
        );
        plan.InArcade([Skater(HockeyPlayer, 6800, Strongroom).Ambush(6710, 30), .. Loot(2, 6640, Strongroom, 3)]);
        plan.Then(Move.Fight, 6200, 400)
            .Then(Move.Fight, 6400, 400)
            .Then(Move.Run, 6460, 400)
            .Then(Move.Jump, 6500, Strongroom);
        plan.Then(Move.Fight, 6760, Strongroom).Then(Move.Enter, 6880, Strongroom);
    }

    /// <summary>
    /// Zizev's strongroom. Its floor at y 352 runs from x 6944 to 7328 between two walls; platforms at y 288
    /// (x 7008 to 7088 and 7168 to 7248) and y 256 (x 7088 to 7168); his booth over them at y 200, on x 7127; the
    /// turret lifts by the walls at x 6951 and 7302. His backup climbs up out of the floor drains when he calls.
    /// </summary>
    static void Vault(Plan plan)
    {
        var back = plan.Back;
        back.Wall(6928, 0, 528, plan.Bottom, Steel, Facing.Panels).Shade(6928, 0, 528, 120, tones: 2);
        back.DepositBoxes(6960, 100, 140, 130, seed: 1).DepositBoxes(7160, 100, 150, 130, seed: 2);
        back.VaultDoor(7127, Strongroom - 100).WatchBooth(7127, 200);
        back.Bulkhead(6990, 250, Gold, 0.8f).Bulkhead(7270, 250, Gold, 0.8f);
        back.Stencil("RESERVE", 7040, 262, 7, Gold);
        back.DrainMouth(LeftDrain + 10, Strongroom).DrainMouth(RightDrain - 10, Strongroom);
        back.Wall(6928, 0, 16, Strongroom, Concrete, Facing.Blocks)
            .Wall(7328, 0, 128, plan.Bottom, Concrete, Facing.Blocks);
        plan.Fill(6928, 6944, 0, Strongroom, Tile.Wall).Fill(7328, 7456, 0, plan.Bottom, Tile.Wall);
        plan.Fill(6944, 7328, 0, 64, Tile.Wall);
        plan.Mass(6944, 7328, Strongroom, Steel, Facing.Panels);
        plan.Balcony(7008, 7088, 288).Balcony(7088, 7168, 256).Balcony(7168, 7248, 288);
        // They climb out by the walls, at the feet of the lifts, in turn: the first pair at his call, the next a
        // second later, and so on. The hunters, set down at x 7040 after a restart and fighting the turrets from the
        // open floor, are never stood on by one.
        plan.InStory(Backup((HockeyPlayer.Alt(2), LeftDrain, 0), (TwinMachinePistols.Alt(2), RightDrain, 0)));
        plan.Place(
            Backup(
                (Brawler.Alt(3), LeftDrain + 20, 60),
                (Brawler.Alt(6), RightDrain - 20, 60),
                (HockeyPlayer, LeftDrain, 120),
                (GrenadeLauncher, RightDrain - 20, 120)
            )
        );
        plan.InArcade(
            Backup(
                (HockeyPlayer.Alt(2), LeftDrain, 0),
                (TwinMachinePistols.Alt(2), RightDrain, 0),
                (Brawler.Alt(4), LeftDrain + 20, 180),
                (TwinMachinePistols.Alt(2), RightDrain, 180)
            )
        );
        // His intro starts at the strongroom's gate; the hunters are set down on its open floor.
        plan.Arena(
            new()
            {
                Start = new(7040, Strongroom),
                Wall = new(6820, 68, 64, 300),
                Entrance = new(6868, 128, 1000, 256),
            }
        );
        plan.Then(Move.Boss, 7040, Strongroom);
    }

    /// <summary>One of the gang as his kind fights: skaters skate, heavies hold their spot, the rest run.</summary>
    static Thing Recruit(EnemyKey key, int x, int y) =>
        key.Kind switch
        {
            HockeyPlayer => Skater(key, x, y),
            GrenadeLauncher => Gunner(key, x, y),
            _ => Runner(key, x, y),
        };

    /// <summary>
    /// Those who wait for Zizev's call, which sets the "bounty" value to a tenth, and then climb into view so many
    /// frames later. They belong to his fight, so a restart at him brings them back.
    /// </summary>
    static IEnumerable<Thing> Backup(params (EnemyKey Key, int X, int Delay)[] members) =>
        members.Select(member =>
            Recruit(member.Key, member.X, Strongroom) with
            {
                appear = (int)Entrance.FromBehind,
                appearx = 0,
                appeary = 0,
                appearwidth = 8000,
                appearheight = 512,
                appeartime = member.Delay,
                bountyid = "bounty",
                bountyhurt = 10,
                notoken = true,
            }
        );
}
