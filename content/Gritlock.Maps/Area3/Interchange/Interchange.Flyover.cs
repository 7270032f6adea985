using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

public sealed partial class Interchange
{
    /// <summary>The ramps down from the summit, each a floor lower than the last, and the toll plaza's road.</summary>
    static readonly (int Left, int Right, int Top)[] Slabs =
    [
        (3520, 3904, 112),
        (3904, 4352, 160),
        (4352, 4800, 208),
        (4800, 5120, 256),
    ];

    const int Plaza = 304;

    /// <summary>The hoist comes down here, among the slabs of the span that fell, at the foot of the scaffold.</summary>
    static void Wreckage(Plan plan)
    {
        var back = plan.Back;
        back.TippedSlab(Polygon(2300, Pit, 2330, 300, 2700, 250, 2720, 268, 2420, Pit), V(2330, 300), V(2700, 250));
        back.Canvas.Line(V(2330, 300), V(2316, 280), Rust[2]).Line(V(2700, 250), V(2716, 236), Rust[2]);
        back.Plume(2560, 300, 160, SmogSky).BarrelFire(2500, Pit).Rubble(2330, Pit, 60).Wreck(2640, Pit);
        plan.Roadway(HoistX, 2896, Pit);
        plan.Front.Foreground(2256, 600, Pit, seed: 33, density: 0.5f);

        plan.Place([
            Checkpoint(2290, Pit),
            // A hunter brought back lies at about 2424, so the sawn-offs come out a few steps on from there, and the
            // machine gunners, first met here, dig in by the wreck past them, out of reach of the hoist's cabin.
            Runner(SawnOff.Alt(2), 2580, Pit).Ambush(2450),
            Runner(SawnOff.Alt(2), 2620, Pit).Ambush(2480, 20),
            Gunner(MachineGunner.Alt(2), 2680, Pit).Ambush(2540, entrance: Entrance.FromInFront).Drops("m60", 60),
            Gunner(MachineGunner.Alt(2), 2720, Pit).Ambush(2570, 30, Entrance.FromInFront),
        ]);
        plan.Place(Runner(SawnOff.Alt(2), 2640, Pit).Ambush(2520, 30));
        plan.InArcade([Runner(SawnOff.Alt(2), 2520, Pit).Ambush(2600, 20), .. Loot(1, 2360, Pit, 4)]);
        plan.Then(Move.Fight, 2400, Pit).Then(Move.Fight, 2660, Pit).Then(Move.Run, 2700, Pit);
    }

    /// <summary>The builders' scaffold up the side of the highest flyover: a board every 48 px, climbed in a zigzag.</summary>
    static void ScaffoldClimb(Plan plan)
    {
        int[] boards = [352, 304, 256, 208, 160, 112, 64];
        plan.Back.Scaffold(2720, 2880, 40, Pit, boards).Light(2800, 200, 60, 160, Sodium, 0.35f);
        foreach (int board in boards)
            plan.Ledge(2720, 2880, board);
        plan.Back.Words("KEEP OFF", 2800, 380, 8, Gold[3]);

        plan.Place(Sentry(Shotgun.Alt(3), 2760, 208), Sentry(Rifleman, 2840, 112));
        plan.Then(Move.Jump, 2740, 352).Then(Move.Jump, 2800, 304).Then(Move.Jump, 2740, 256);
        plan.Then(Move.Jump, 2800, 208).Then(Move.Jump, 2740, 160).Then(Move.Jump, 2800, 112);
        plan.Then(Move.Fight, 2820, 112).Then(Move.Jump, 2850, 64).Then(Move.Jump, 2912, Summit);
    }

    /// <summary>The top of the interchange, open to the sky, where the jetpacks are first seen.</summary>
    static void HighFlyover(Plan plan)
    {
        var back = plan.Back;
        back.Pylon(3020, 96, Waste, width: 34).Pylon(3380, 96, Waste, width: 34);
        plan.Mass(2896, 3520, Summit, Concrete, Facing.Panels, bottom: 96);
        back.Deck(2896, 624, Summit);
        back.StreetLamp(3140, Summit, color: Sodium).RoadBlocks(3240, Summit, 84, seed: 11);
        // The works' notice hangs under the flyover's edge between its piers, for the lanes below that it shut.
        back.Canvas.Rect(3264, 96, 2, 6, Steel[1]).Rect(3366, 96, 2, 6, Steel[1]);
        back.Fascia("ALL LANES CLOSED", 3316, 102, 140, Rust, Bone[3]);
        plan.Mass(2896, 5120, Waste, Asphalt, Facing.Blocks);

        plan.Place([
            Runner(Jetpack, 3300, Summit).Ambush(3120, entrance: Entrance.FromInFront),
            Runner(Jetpack, 3420, Summit).Ambush(3200, 60, Entrance.FromInFront),
            Runner(Jetpack.Alt(2), 3480, Summit).Ambush(3360, 90, Entrance.FromInFront),
        ]);
        plan.InArcade(Runner(Jetpack.Alt(2), 3380, Summit).Ambush(3240, 120, Entrance.FromInFront));
        plan.Then(Move.Fight, 3200, Summit).Then(Move.Fight, 3440, Summit);
    }

    static void Ramps(Plan plan)
    {
        var back = plan.Back;
        foreach (var (left, right, top) in Slabs)
        {
            plan.Mass(left, right, top, Concrete, Facing.Panels, bottom: top + 48);
            back.Deck(left, right - left, top);
            for (int x = left + 120; x < right - 60; x += 300)
                back.Pylon(x, top + 57, Waste, width: 30);
        }
        // The catwalk runs off the gantry's leg to a post of its own.
        back.Gantry(3930, 170, 90, 160, "FOUNDRY RD", Moss).Girder(4216, 112, 8, 48, Steel).Balcony(4096, 4224, 112);
        plan.Ledge(4096, 4224, 112);
        back.Wreck(3700, 112).StreetLamp(4300, 160, -1, Sodium).Wreck(4500, 208).StreetLamp(4900, 256, color: Sodium);
        back.RoadBlocks(4620, 208, 120, seed: 12);
        // The warning to slow stands on a post at the end of the ramp, before it drops to the next.
        back.Canvas.Solid(Box(4735, 167, 3, 41), Steel[1]);
        back.Fascia("SLOW", 4736, 150, 40, Gold, Asphalt[0]);
        back.Tyres(3600, 112, 3).Graffiti("RIVAZ", 3760, 136, 12, Rust).Chopper(4388, 208, Gold).BarrelFire(4436, 208);
        back.Sandbags(5000, 256, 3, 2).Graffiti("DEAD END", 4304, 184, 9, Bone);
        // The gang's boast is sprayed on the face of the first ramp down from the summit.
        back.Graffiti("TOP OF THE WORLD", 3620, 122, 9, Gold);

        // Each ramp meets the next with a broken joint: rebar sticks out of the higher slab's end.
        foreach (var (_, right, top) in Slabs[..^1])
        {
            back.Canvas.Line(V(right - 4, top + 30), V(right + 8, top + 40), Rust[2])
                .Line(V(right - 2, top + 38), V(right + 6, top + 52), Rust[2]);
        }

        plan.Place([
            // Low enough under the sky for a hunter to jump the medics' van where it parks.
            Checkpoint(3540, 112),
            // The lobbers get up on the ramp once a hunter set down by the ambulance, at about 3674, walks on.
            Runner(Grenadier.Alt(2), 3820, 112).Ambush(3710),
            Runner(Grenadier.Alt(2), 3870, 112).Ambush(3720, 40),
            Runner(Shotgun.Alt(3), 4180, 160),
            Runner(Shotgun.Alt(3), 4120, 160).Ambush(3990, 30),
            Sentry(Rifleman, 4200, 112),
            Stash(4150, 112),
            Runner(Brawler.Alt(7), 4300, 160).Ambush(4120),
            Crate(Wooden, 4060, 160),
        ]);
        plan.InArcade([
            Runner(Grenadier.Alt(2), 4280, 160),
            Runner(Brawler.Alt(7), 4240, 160).Ambush(4060),
            .. Loot(2, 4120, 112, 3),
        ]);
        plan.Then(Move.Run, 3640, 112).Then(Move.Fight, 3780, 112).Then(Move.Run, 3980, 160);
        plan.Then(Move.Run, 4070, 160)
            .Then(Move.Jump, 4110, 112)
            .Then(Move.Stash, 4150, 112)
            .Then(Move.Fight, 4210, 112);

        plan.Place([
            Checkpoint(4380, 208),
            // The twins come out on the ramp only once a hunter set down by the ambulance, at about 4514, walks on.
            Runner(TwinMachinePistols.Alt(4), 4640, 208).Ambush(4550),
            Runner(TwinMachinePistols.Alt(4), 4700, 208).Ambush(4560, 30),
        ]);
        plan.Place(Runner(TwinMachinePistols.Alt(4), 4760, 208).Ambush(4610, 20));
        plan.InArcade(Runner(TwinMachinePistols.Alt(4), 4560, 208).Ambush(4600, 40));
        plan.Then(Move.Run, 4330, 160).Then(Move.Run, 4470, 208).Then(Move.Fight, 4640, 208);

        plan.Place([
            Runner(Shotgun.Alt(3), 4960, 256),
            Hider(HeavyPistol, 5060, 256),
            Runner(Shotgun.Alt(3), 5100, 256).Ambush(4920, 40),
            Runner(Brawler.Alt(7), 5020, 256).Ambush(4880, 20),
        ]);
        plan.InArcade([Runner(Grenadier.Alt(2), 5090, 256), .. Loot(1, 4860, 256, 3)]);
        plan.Then(Move.Run, 4840, 256).Then(Move.Fight, 4980, 256);
    }

    /// <summary>The booths where the freeway took its toll, under a canopy that the last stash lies on.</summary>
    static void TollPlaza(Plan plan)
    {
        var back = plan.Back;
        plan.Mass(5120, 6272, Plaza, Asphalt, Facing.Blocks);
        back.Pavement(5120, Plaza, 1152, plan.Bottom);
        back.Wall(5376, 208, 592, 14, Steel, Facing.Panels).Shade(5376, 222, 592, 14);
        back.Canvas.HazardStripes(Box(5376, 214, 592, 4));
        foreach (int post in (int[])[5380, 5660, 5960])
            back.Girder(post, 222, 8, 34, Steel);
        back.Fascia("TOLL   PAY HERE", 5672, 208, 200, Gold, Asphalt[0]).Light(5672, 240, 300, 60, Sodium, 0.6f);
        foreach (int booth in (int[])[5392, 5648, 5904])
        {
            plan.Mass(booth, booth + 48, 256, Steel, Facing.Panels, bottom: Plaza);
            back.Window(booth + 8, 262, Pane.Blinds, 32, 20).Light(booth + 24, 272, 40, 30, Gold, 0.6f);
            back.Canvas.Slab(booth - 3, 254, 54, 4, Steel[3]).HazardStripes(Box(booth + 48, 290, 60, 4));
        }
        plan.Ledge(5376, 5968, 208);
        back.StreetLamp(5200, Plaza, color: Sodium).StreetLamp(6180, Plaza, -1, Sodium).Tyres(6100, Plaza, 2);

        plan.Place([
            Checkpoint(5136, Plaza),
            Hider(SawnOff.Alt(2), 5360, Plaza),
            Runner(Shotgun.Alt(3), 5560, Plaza).Ambush(5400),
            Sentry(Rifleman, 5672, 208),
            Stash(5760, 208),
            Runner(Grenadier.Alt(2), 5900, 208).Ambush(5700),
            Gunner(MachineGunner.Alt(2), 5820, Plaza),
            Runner(Brawler.Alt(7), 6020, Plaza).Ambush(5860),
            Hider(HeavyPistol, 6100, Plaza),
            Runner(Shotgun.Alt(3), 6200, Plaza).Ambush(5980, 40),
        ]);
        plan.InArcade([
            // Out of the booths' way until a hunter brought back to the plaza's checkpoint walks on.
            Runner(SawnOff.Alt(2), 5480, Plaza).Ambush(5300),
            Runner(TwinMachinePistols.Alt(4), 5980, Plaza),
            .. Loot(2, 5700, 208, 4),
        ]);
        plan.Then(Move.Fight, 5300, Plaza)
            .Then(Move.Run, 5350, Plaza)
            .Then(Move.Jump, 5400, 256)
            .Then(Move.Jump, 5460, 208);
        plan.Then(Move.Fight, 5600, 208).Then(Move.Stash, 5760, 208).Then(Move.Fight, 5900, 208);
        plan.Then(Move.Run, 5990, Plaza).Then(Move.Fight, 6120, Plaza);
    }

    /// <summary>Down off the plaza to the bikers' fires under the last span, before the pile.</summary>
    static void Camp(Plan plan)
    {
        var back = plan.Back;
        plan.FallenSlab(6272, 6400, 352);
        back.Deck(6300, 900, 150).Pylon(6600, 207, Ground).Pylon(7000, 207, Ground);
        back.BarrelFire(6560, Ground).Chopper(6500, Ground, Rust).Chopper(6660, Ground, Gold).Tyres(6740, Ground, 3);
        back.CrashWall(6728, 184, 316, Ground);
        back.Graffiti("RIVAZ ROAD", 6820, 330, 16, Rust).BarrelFire(7120, Ground).Chopper(7200, Ground, Red);
        back.Sandbags(6900, Ground, 4).Fence(7260, Ground, 180);

        plan.Place([
            Checkpoint(6420, Ground),
            // A hunter brought back lies at about 6554: the camp's first riders wait until he walks on from there.
            Runner(Shotgun.Alt(3), 6700, Ground).Ambush(6600),
            Runner(Brawler.Alt(7), 6760, Ground).Ambush(6620, 20),
            Runner(SawnOff.Alt(2), 6820, Ground).Ambush(6660, 40),
            // The camp's machine gunner digs in only once a hunter is close enough to see him and answer.
            Gunner(MachineGunner.Alt(2), 6940, Ground).Ambush(6800, entrance: Entrance.FromInFront),
            Hider(HeavyPistol, 7060, Ground),
            Runner(Grenadier.Alt(2), 7160, Ground).Ambush(6980),
            Runner(Brawler.Alt(7), 7240, Ground).Ambush(7040, 30),
            Runner(TwinMachinePistols.Alt(4), 7300, Ground),
            Runner(Shotgun.Alt(3), 7340, Ground).Ambush(7120, 50),
            Runner(SawnOff.Alt(2), 6740, Ground).Ambush(6610, 20),
            Runner(Brawler.Alt(7), 7000, Ground).Ambush(6860, 30),
            Hider(Shotgun.Alt(3), 7420, Ground),
            Crate(BlastBarrel, 6880, Ground),
            Pickup("medkitfull", 7400, Ground),
        ]);
        plan.InArcade([
            Runner(Shotgun.Alt(3), 6900, Ground).Ambush(6700),
            Runner(Jetpack, 7100, Ground).Ambush(6900, 60, Entrance.FromInFront),
            .. Loot(2, 6980, Ground, 4),
        ]);
        plan.Then(Move.Run, 6330, 352).Then(Move.Run, 6460, Ground).Then(Move.Fight, 6700, Ground);
        plan.Then(Move.Fight, 6960, Ground).Then(Move.Fight, 7240, Ground);
    }

    /// <summary>
    /// The pile where the sniper hovers at x 7690 and 8020, from y 186 down to 424. The scaffold in the middle gives
    /// the hunters a board under each of his heights.
    /// </summary>
    static void Nest(Plan plan)
    {
        var back = plan.Back;
        int[] boards = [176, 224, 272, 320, 368];
        back.Deck(7440, 752, 20, thickness: 40).Pylon(7580, 69, Ground, width: 46).Pylon(8130, 69, Ground, width: 46);
        back.Scaffold(7776, 7936, 150, Ground, boards).Hoist(7960, 120, Ground);
        foreach (int board in boards)
            plan.Ledge(7776, 7936, board);
        plan.Street(6400, 8192, Ground).Fill(8176, 8192, 0, Ground, Tile.Wall);
        // The pile itself: slabs of the last span that came down, tipped against each other either side of the
        // scaffold, and the gang's fires at their feet, whose red light is the one warm thing under the deck.
        back.TippedSlab(
            Polygon(7598, Ground, 7608, 366, 7742, 334, 7756, 348, 7690, Ground),
            V(7608, 366),
            V(7742, 334)
        );
        back.TippedSlab(
            Polygon(7946, Ground, 7956, 344, 8104, 376, 8110, 390, 8010, Ground),
            V(7956, 344),
            V(8104, 376)
        );
        back.Shade(7598, 380, 512, 36, upward: true, tones: 2);
        back.BarrelFire(7750, Ground).BarrelFire(7966, Ground);
        back.Floodlight(7640, Ground, 150).Floodlight(8080, Ground, -150);
        back.Graffiti("LOOK", 7578, 318, 11, Red)
            .Graffiti("UP", 7580, 336, 11, Red)
            .Sandbags(7650, Ground, 3)
            .Tyres(8020, Ground, 2);
        back.Cable(V(7600, 110), V(7860, 140), 14, bulbs: true).Cable(V(7860, 140), V(8110, 110), 14, bulbs: true);
        back.Rubble(7700, Ground, 40).Rubble(8040, Ground, 30);
        plan.Place(Crate(Wooden, 7720, Ground), Crate(Wooden, 8060, Ground));
        plan.Arena(
            new()
            {
                Start = new(7660, Ground),
                Wall = new(7516, 0, 64, 512),
                Entrance = new(7522, 0, 1000, 512),
            }
        );
        plan.Then(Move.Enter, 7530, Ground).Then(Move.Boss, 7660, Ground);
    }
}
