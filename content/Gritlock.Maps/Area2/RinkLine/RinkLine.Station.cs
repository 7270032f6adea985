using Gritlock.Maps.RinkLineKit;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

public sealed partial class RinkLine
{
    /// <summary>The footbridge over the tracks is level with the passage under the street.</summary>
    const int Crossing = Passage;

    /// <summary>The air shaft over x 3062 to 3474: rain down to the platform, and girders at y 240 to climb for a stash.</summary>
    static void AirShaft(Plan plan)
    {
        const int Girders = 240;
        var back = plan.Back;
        back.Trackside(3056, 176, 420, Track, "RINK LINE", Teal, roofed: false, boarded: false);
        back.Canvas.Rect(3062, 0, 412, 176, Denim[0]).Shift(Box(3062, 0, 412, 40), 1);
        back.Wall(3062, 0, 16, 176, SlateBrick, Facing.Blocks).Wall(3458, 0, 16, 176, SlateBrick, Facing.Blocks);
        back.Grating(3078, 380, 24, Track).NameBoards(3056, 420, Track, "RINK LINE", Teal).Ladder(3230, 100, Girders);
        foreach (var (left, right) in (ReadOnlySpan<(int, int)>)[(3248, 3328), (3392, 3456)])
        {
            back.Girder(left, Girders, right - left, 8, Rust);
            back.Girder(left + 4, Girders + 8, 6, (left < 3300 ? Track : Crossing) - Girders - 8, Rust);
            plan.Fill(left, right, Girders, Girders + 16, Tile.Platform);
        }
        back.PlatformEdge(3056, 320, Track, 512);
        plan.Fill(3056, 3376, Track, 512, Tile.Wall);

        plan.Place([
            Sentry(TwinMachinePistols.Alt(2), 3300, Girders),
            Stash(3424, Girders),
            Crate(Wooden, 3180, Track),
        ]);
        plan.InArcade([Runner(Brawler.Alt(4), 3200, Track).Ambush(3060, 30), .. Loot(3, 3260, Girders, 3)]);
        plan.Then(Move.Fight, 3200, Track).Then(Move.Fight, 3350, Track).Then(Move.Jump, 3400, Crossing);
        plan.Then(Move.Jump, 3416, Girders).Then(Move.Stash, 3424, Girders).Then(Move.Run, 3400, Girders);
        plan.Then(Move.Jump, 3316, Girders);
        plan.Then(Move.Drop, 3290, Track).Then(Move.Run, 3350, Track).Then(Move.Jump, 3396, Crossing);
    }

    /// <summary>
    /// A footbridge over the tracks from x 3376 to 3792, drawn in front: the trains go in under it, and the ones that
    /// leave the trap vanish when their ends reach x 3790.
    /// </summary>
    static void Bridge(Plan plan)
    {
        var front = plan.Front;
        front
            .Terrace(3376, Crossing, 416, 512, Concrete, Facing.Blocks)
            .TunnelMouth(3376, 48, Crossing + 12, Track, Acid);
        front.TunnelMouth(3744, 48, Crossing + 12, Track, Red);
        front.Canvas.Rect(3424, Crossing + 30, 320, 60, Asphalt[0]).Rect(3424, Crossing + 30, 320, 1, Steel[1]);
        // The bridge's hall stops where the depot's tiles begin, so that the two meet at a cased joint.
        plan.Back.TiledHall(3472, 176, 320, Crossing, Denim, Ice).Railing(3376, Crossing, 416, 22);
        plan.Fill(3376, 3792, Crossing, 512, Tile.Wall).Fill(3472, 4240, 0, 160, Tile.Wall);
        plan.Place(Checkpoint(3480, Crossing));
        plan.Then(Move.Run, 3560, Crossing).Then(Move.Run, 3760, Crossing);
    }

    /// <summary>
    /// The trap: the bulkhead at x 4171 slams behind the hunters as they near it, the gang come out on the signal
    /// "doorevent1", and four trains stop at x 3622 one after another while the hunters hold the platform. The
    /// door's frame must stand on the floor at y 368, and its wall reach up to the ceiling so that none can leap it.
    /// </summary>
    static void Trap(Plan plan)
    {
        const int Door = 4171;
        var back = plan.Back;
        // The bulkhead door stands where its second board would hang.
        back.Trackside(3792, 160, 450, Track, "DEPOT", Rust, Olive, boardsBefore: Door);
        back.Canvas.Shift(Box(3792, 160, 450, Track - 58 - 160), -1);
        back.Grime(3792, 160, 450, Track - 58, seed: 41).Drips(3800, 176, 430, seed: 41);
        // The depot's throat: its signal cabin looks down on the roads the trains come in by, under the signals that
        // hold them and the cables that feed them.
        back.Cables(3800, 168, 360).SignalCabin(3944, 184, 136).SignalHead(3830, 160, 8).SignalHead(4120, 160, 8);
        back.Canvas.Solid(Box(Door + 4, 160, 60, Track - 160 - 64), Steel[1], depth: 2)
            .HazardStripes(Box(Door + 8, Track - 70, 52, 4));
        back.Words("NO ENTRY", Door + 34, 272, 5, Red[3].Lit);
        back.Light(Door + 32, Track - 80, 50, 40, Red, 0.6f)
            .Door(3880, Track, Steel, Red)
            .Door(4060, Track, Steel, Red);
        back.PlatformEdge(3792, 450, Track, 512);
        plan.Fill(3792, 4240, Track, 512, Tile.Wall).Fill(4176, 4208, 160, Track - 48, Tile.PeopleWall);

        // Out of the service doors as the bulkhead shuts, then off each of the four trains in turn. Only those who come
        // to blows ride in: a gunman who closes in on a hunter at the bulkhead cannot be shot at that range.
        plan.Place([
            Skater(HockeyPlayer, 3880, Track).OnSignal("doorevent1", 50),
            Runner(Brawler.Alt(3), 4060, Track).OnSignal("doorevent1", 50),
            Runner(Brawler.Alt(4), 3900, Track).OnSignal("doorevent1", 50),
            Runner(Brawler.Alt(6), 4000, Track).OnSignal("doorevent1", 50),
            Skater(HockeyPlayer.Alt(2), 4080, Track).OnSignal("doorevent1", 50),
            Runner(Brawler.Alt(4), 3820, Track).OnSignal("doorevent1", 50),
        ]);
        EnemyKey[][] crews =
        [
            [HockeyPlayer, Brawler.Alt(6), Brawler.Alt(4), HockeyPlayer, Brawler.Alt(3), HockeyPlayer],
            [Brawler.Alt(3), HockeyPlayer.Alt(2), HockeyPlayer, Brawler.Alt(4), Brawler.Alt(4), HockeyPlayer],
            [Brawler.Alt(4), HockeyPlayer, Brawler.Alt(6), HockeyPlayer.Alt(2), HockeyPlayer, Brawler.Alt(3)],
            [HockeyPlayer.Alt(2), Brawler.Alt(4), HockeyPlayer, Brawler.Alt(3), Brawler.Alt(4), HockeyPlayer],
        ];
        int[] doors = [3822, 3968, 4114, 3840, 3986, 4130];
        foreach (var (train, crew) in ((string[])["train2", "train2b", "train2c", "train2d"]).Zip(crews))
        {
            plan.Place(crew.Zip(doors, (kind, x) => new Passenger(kind, x).Riding(train)));
            plan.InArcade(new Passenger(HockeyPlayer, 4100).Riding(train));
        }
        plan.InArcade([Pickup("medkitmini", 3990, Track), .. Loot(2, 3860, Track, 5)]);
        plan.Then(Move.Run, 3840, Track).Then(Move.Fight, 3960, Track).Then(Move.Fight, 4120, Track);
    }

    /// <summary>Past the bulkhead the platform lies open to the street from x 4242 to 4520; the grenadiers wait there.</summary>
    static void OpenCut(Plan plan)
    {
        var back = plan.Back;
        back.Trackside(4242, 120, 278, Track, "DEPOT", Rust, Olive, roofed: false, boarded: false)
            .Canvas.Shift(Box(4242, 120, 278, Track - 58 - 120), -1);
        back.Canvas.Rect(4242, 0, 278, 120, Denim[0]);
        back.Grating(4242, 278, 104, Track).NameBoards(4242, 278, Track, "DEPOT", Rust);
        back.Wall(4242, 0, 12, 120, SlateBrick, Facing.Blocks).Wall(4508, 0, 12, 120, SlateBrick, Facing.Blocks);
        back.PlatformEdge(4242, 278, Track, 512);
        plan.Fill(4240, 4528, Track, 512, Tile.Wall);
        // The grenadiers keep their spots, but show themselves only once a hunter walks on from where the ambulance
        // sets him down, at x 4380.
        plan.Place([
            Gunner(GrenadeLauncher, 4456, Track).Ambush(4400, entrance: Entrance.FromInFront),
            Gunner(GrenadeLauncher, 4510, Track).Ambush(4420, 60, Entrance.FromInFront),
            Crate(Composite, 4400, Track),
            Checkpoint(4256, Track),
        ]);
        plan.Cover(4448, 4464, Track);
        plan.InArcade(Loot(2, 4300, Track, 4));
        plan.Then(Move.Run, 4300, Track).Then(Move.Fight, 4400, Track);
    }

    /// <summary>
    /// The last platform before the rink. Its train stops at x 5090 and lets a rider out of each of its seven doors as
    /// it comes into view, the last at x 6192.
    /// </summary>
    static void RinkPlatform(Plan plan)
    {
        const int Gallery = 304;
        var back = plan.Back;
        // No board stands within sight of the lift's landing, where it would show under the banners.
        back.Trackside(4520, 176, 1576, Track, "ARENA", Ice, Denim, boarded: false)
            .Frost(4520, 250, 1576, 60, seed: 45)
            .NameBoards(4520, 1576, Track, "ARENA", Ice, boardsBefore: 5700);
        for (int pillar = 4680; pillar < 6080; pillar += 192)
        {
            back.Girder(pillar - 6, 176, 12, Track - 58 - 176, Steel);
            if (pillar + 192 < 6080)
                back.Pennants(pillar + 8, 196, 176);
        }
        back.Bench(4900, Track).Bench(5300, Track).Bench(5700, Track).VendingMachine(5500, Track, Acid);
        back.Billposter(4850, 196, Ice, 8).Billposter(5160, 196, Teal, 9).Billposter(5620, 196, Ice, 10);
        back.LineMap(5340, 198, here: 4).Clock(5060, 222, seed: 47).Clock(5780, 222, seed: 9).Rubbish(5560, Track, 3);
        back.Graffiti("VUVIDID", 5686, 272, 13, Ice).Graffiti("NO REFS", 5320, 270, 10, Acid);
        back.Balcony(4704, Gallery, 112);
        back.Canvas.Rect(4716, Gallery - 60, 88, 58, Leather[0]).Glaze(Box(4720, Gallery - 56, 80, 30), 1);
        back.Canvas.Solid(Box(4742, Gallery - 22, 36, 11), Bone[2], depth: 1);
        back.Words("STAFF", 4760, Gallery - 19, 5, Leather[0]);
        back.PlatformEdge(4520, 1576, Track, 512);
        plan.Fill(4528, 6096, Track, 512, Tile.Wall).Fill(4528, 6144, 0, 160, Tile.Wall).Ledge(4704, 4816, Gallery);

        plan.Place([
            Skater(HockeyPlayer, 4720, Track),
            Hider(TwinMachinePistols.Alt(2), 4880, Track),
            Gunner(GrenadeLauncher, 4990, Track),
            Sentry(Brawler.Alt(4), 4780, Gallery),
            Skater(HockeyPlayer, 5100, Track).Ambush(4900, 20),
            Runner(Brawler.Alt(3), 5200, Track).Ambush(4960, 40),
            Hider(TwinMachinePistols.Alt(2), 5000, Track).Ambush(4900, 60),
            Runner(Brawler.Alt(6), 5420, Track).Ambush(5200, 30),
            Runner(Brawler.Alt(4), 5520, Track).Ambush(5300, 50),
            Runner(TwinMachinePistols.Alt(2), 5960, Track).Ambush(5700, 40),
            Stash(4752, Gallery),
        ]);
        plan.Cover(4864, 4896, Track);
        plan.InArcade([
            Skater(HockeyPlayer.Alt(2), 5020, Track).Ambush(4840, 30),
            Runner(Brawler.Alt(6), 4680, Track).Ambush(4600, 20),
            Skater(HockeyPlayer, 5660, Track).Ambush(5400, 30),
            Runner(TwinMachinePistols.Alt(2), 5800, Track).Ambush(5560, 40),
            Runner(Brawler.Alt(3), 4900, Track).Ambush(4760, 60),
            Skater(HockeyPlayer.Alt(2), 6020, Track).Ambush(5800, 30),
            Runner(Brawler.Alt(6), 6330, 256).Ambush(6270, 60),
            .. Loot(3, 4720, Gallery, 3),
        ]);
        Passenger[] riders =
        [
            new(HockeyPlayer, 5290, 0),
            new(Brawler.Alt(3), 5436, 1),
            new(TwinMachinePistols.Alt(2), 5582, 2),
            new(HockeyPlayer.Alt(2), 5728, 3),
            new(Brawler.Alt(4), 5874, 4),
            new(Brawler.Alt(6), 6020, 5),
            new(HockeyPlayer, 6070, 6),
            new(HockeyPlayer.Alt(2), 5456, 1),
            new(TwinMachinePistols.Alt(2), 5748, 3),
        ];
        plan.Place(riders.Select(rider => rider.Riding("train3")));
        plan.InArcade([
            new Passenger(HockeyPlayer, 5310, 0).Riding("train3"),
            new Passenger(Brawler.Alt(4), 5600, 2).Riding("train3"),
        ]);
        plan.Then(Move.Fight, 4620, Track)
            .Then(Move.Run, 4680, Track)
            .Then(Move.Jump, 4730, Gallery)
            .Then(Move.Stash, 4752, Gallery);
        plan.Then(Move.Drop, 4760, Track).Then(Move.Fight, 4960, Track).Then(Move.Fight, 5300, Track);
        plan.Then(Move.Fight, 5600, Track).Then(Move.Fight, 5900, Track).Then(Move.Fight, 6040, Track);
    }

    /// <summary>
    /// The service lift at x 6160 rides once, from the landing at y 416 up to the rink's corridor at y 256, where a sill
    /// that can only be passed from below holds the riders when it stops.
    /// </summary>
    static void Lift(Plan plan)
    {
        const int Landing = 416;
        const int Shaft = 6160;
        var back = plan.Back;
        back.Canvas.Rect(6096, 0, 160, 512, Asphalt[0]);
        back.Wall(6096, 160, 48, Landing - 160, Concrete, Facing.Blocks)
            .Wall(6144, 96, 16, Track - 96, Steel, Facing.Panels);
        back.Canvas.Rect(Shaft, 96, 80, Landing - 96, Leather[0]);
        for (int rung = 110; rung < Landing; rung += 24)
            back.Canvas.Rect(Shaft + 4, rung, 72, 2, Steel[1]);
        back.Canvas.Rect(Shaft + 2, 96, 2, Landing - 96, Steel[2]).Rect(Shaft + 76, 96, 2, Landing - 96, Steel[2]);
        back.Canvas.Solid(Box(6096, Landing, 144, 96), Concrete[1]).Rect(6096, Landing, 64, 1, Silver[3]);
        // The way up is signed at the shaft's foot, over where the car waits.
        back.Canvas.Solid(RoundBox(Shaft + 16, 328, 48, 15, 2), Leather[1], depth: 1)
            .Rect(Shaft + 18, 340, 44, 1, Ice[2].Lit)
            .Flat(Polygon(Shaft + 56, 331, Shaft + 60, 336, Shaft + 52, 336), Ice[4].Lit);
        back.Words("RINK", Shaft + 34, 332, 7, Ice[4].Lit).Light(Shaft + 40, 336, 50, 40, Ice, 0.7f);
        plan.Fill(6096, 6160, Landing, 512, Tile.Wall)
            .Fill(Shaft, Shaft + 80, Landing, 512, Tile.Wall)
            .Fill(6144, Shaft, 96, Track, Tile.Wall)
            .Fill(6096, 6160, 0, 96, Tile.Wall)
            .Fill(Shaft, 6240, 0, 96, Tile.Wall)
            // The lift stays at the top, so the landing's sill across the shaft is what holds the riders there.
            .Fill(Shaft, Shaft + 80, 256, 272, Tile.OneWay);
        plan.InArcade(Loot(1, 6100, Landing, 2));
        plan.Place([
            Skater(HockeyPlayer, 6340, 256),
            Runner(Brawler.Alt(3), 6300, 256).Ambush(6250, 20),
            Runner(TwinMachinePistols.Alt(2), 6370, 256).Ambush(6260, 40),
        ]);
        plan.Then(Move.Run, 6110, Landing).Then(Move.Ride, 6200, Landing).Then(Move.Ride, 6264, 256);
    }
}
