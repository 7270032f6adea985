using Gritlock.Art;
using Gritlock.Maps.RinkLineKit;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 2-2: down the escalator into the rink line, through the ticket hall and the wet passage under the street,
/// along three platforms that the skaters' trains pull into, and up the service lift into Vuvidid's rink.
/// Its trains, its trap door, its secret and its bounty have their coordinates in the game's code; each place says
/// which it must keep.
/// </summary>
public sealed partial class RinkLine : LevelRecipe
{
    const int Hall = 240;
    const int Passage = 304;
    const int Track = 368;

    /// <summary>Under fluorescent tubes: a cold green cast, the haze teal, the only sky what falls through a grating.</summary>
    static readonly Mood Tunnels = new(IceSky, Mercury, Teal)
    {
        Horizon = 3,
        Clouds = 0.2f,
        Fog = 0.3f,
        Cast = new(0.86f, 0.98f, 1.0f),
        Shadow = new(102, 118, 122),
    };

    static readonly AreaLook Look = AreaLook.Underground;

    protected override Plan Start() =>
        new("2-2", columns: 447, rows: 32, startX: 168, startY: Hall, Tunnels)
        {
            Facts = new()
            {
                Kills = new(80, 99),
                // Rain falls only through the gratings the level's script opens; everywhere else is under the street.
                Roofs = [new(0, 0, 745, 512), new(984, 0, 2078, 512), new(3474, 0, 768, 512), new(4520, 0, 2632, 512)],
            },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            TicketHall,
            RainWell,
            Passageway,
            Undercroft,
            FirstPlatform,
            AirShaft,
            Bridge,
            Trap,
            OpenCut,
            RinkPlatform,
            Lift,
            Rink,
            Life,
        ];

    /// <summary>
    /// The escalator rides the hunters down from the street to the hall's floor at y 240 at x 210; its side, screens
    /// and their places are fixed by the entrance. Nothing stands in the way before x 280.
    /// </summary>
    static void TicketHall(Plan plan)
    {
        var back = plan.Back;
        back.Bedrock(447 * 16, 512);
        back.TiledHall(176, 56, 560, Hall, Moss, Teal);
        // The escalator's well: the street's light at its top, the steps, and its glass side.
        back.Canvas.Rect(0, 0, 200, 150, Denim[0]).Shift(Box(0, 0, 200, 60), 1);
        back.Light(20, 40, 90, 60, Sodium, 0.6f).Beam(40, 0, 180, Sodium, -30, 0.4f);
        // A tiled wall down the side of the incline, and its sloping soffit with a strip light at each landing.
        back.Wall(Polygon(0, 60, 200, 200, 200, 240, 0, 240) | Box(0, 0, 24, 240), Moss, Facing.Tiles, tones: -1);
        back.Wall(Polygon(24, 0, 200, 0, 200, 160, 200, 160, 40, 0), Concrete, Facing.Blocks, tones: -1);
        back.Canvas.Line(V(40, 0), V(200, 160), Concrete[3]).Line(V(40, 1), V(200, 161), Concrete[0]);
        foreach (int lamp in (int[])[70, 120, 170])
        {
            back.Canvas.Line(V(lamp, lamp - 38), V(lamp + 12, lamp - 26), Mercury[4].Lit);
            back.Light(lamp + 6, lamp - 10, 40, 40, Mercury, 0.5f);
        }
        // The line's roundel hangs low from the hall's ceiling past the escalator's foot, where the riders read it
        // stepping off, pointing the way back up; its plate carries the way out under it.
        back.Canvas.Rect(273, 56, 2, 74, Steel[1]);
        back.Canvas.Flat(Polygon(274, 130, 284, 140, 274, 150, 264, 140), Bone[3])
            .Flat(Polygon(274, 133, 281, 140, 274, 147, 267, 140), Moss[2]);
        back.Words("2", 274, 137, 6, Bone[4]).Light(274, 140, 30, 24, Teal, 0.5f);
        back.Canvas.Rect(273, 150, 2, 2, Steel[1]).Solid(RoundBox(256, 152, 37, 10, 2), Leather[1], depth: 1);
        back.Words("WAY OUT", 274, 154, 5, Acid[3].Lit);
        Escalator.Steps(back.Canvas);
        back.Canvas.Draw(Escalator.FrontSide(), 0, 0);
        back.Canvas.Rect(0, 230, 200, 282, Concrete[1]);
        back.Kiosk(432, Hall, 192).Turnstile(560, Hall).Turnstile(592, Hall).Turnstile(624, Hall);
        back.Billposter(300, 150, Acid, 1).Billposter(660, 142, Ice, 2).VendingMachine(372, Hall, Teal);
        back.Graffiti("SKATE OR DIE", 300, 188, 10, Acid);
        back.Graffiti("ICE", 520, 208, 14, Acid).Dress(176, 56, 560, Hall, Look, seed: 221, Pieces.Room, 0.6f);
        back.PlatformEdge(200, 536, Hall, 512);

        plan.Fill(0, 736, Hall, 512, Tile.Wall)
            .Fill(0, 16, 0, Hall, Tile.PeopleWall)
            .Fill(192, 736, 0, 48, Tile.Wall)
            .Fill(432, 496, 192, Hall, Tile.Wall)
            .Cover(544, 640, Hall);

        plan.Place([
            Skater(HockeyPlayer, 560, Hall),
            Skater(HockeyPlayer, 680, Hall).Ambush(420, 20, Entrance.FromInFront),
            Skater(HockeyPlayer, 640, Hall).Ambush(520, 10, Entrance.FromInFront),
            Stash(464, 192),
        ]);
        plan.InStory(Skater(HockeyPlayer, 700, Hall).Ambush(480, 40, Entrance.FromInFront));
        plan.InArcade([
            Skater(HockeyPlayer, 620, Hall),
            Skater(HockeyPlayer.Alt(2), 710, Hall).Ambush(480, 30, Entrance.FromInFront),
            .. Loot(1, 290, Hall, 4),
        ]);
        plan.Then(Move.Fight, 400, Hall).Then(Move.Jump, 440, 192).Then(Move.Stash, 464, 192);
        plan.Then(Move.Jump, 530, Hall).Then(Move.Fight, 680, Hall).Then(Move.Run, 728, Hall);
    }

    /// <summary>The grating over x 745 to 984 lets the rain onto the floor at y 304 and onto the planter at y 240.</summary>
    static void RainWell(Plan plan)
    {
        var back = plan.Back;
        back.Canvas.Rect(736, 0, 256, 512, Concrete[0]);
        back.Wall(736, 48, 256, Passage - 48, SlateBrick, Facing.Blocks).Grating(745, 239, 48, Passage);
        back.Grime(736, 48, 256, Passage, seed: 222).Drips(744, 60, 240, seed: 5);
        back.Canvas.Solid(Box(800, Hall, 128, Passage - Hall), Concrete[2], depth: 2)
            .Rect(800, Hall, 128, 1, Silver[3]);
        back.Canvas.Rect(806, Hall - 10, 116, 10, Moss[1]).Rect(806, Hall - 10, 116, 1, Moss[3]);
        foreach (int fern in (int[])[816, 846, 880, 906])
            back.Canvas.Line(V(fern, Hall - 8), V(fern - 4, Hall - 20), Olive[2])
                .Line(V(fern, Hall - 8), V(fern + 5, Hall - 17), Olive[3]);
        back.PlatformEdge(736, 256, Passage, 512);
        plan.Fill(736, 992, Passage, 512, Tile.Wall).Fill(800, 928, Hall, Passage, Tile.Wall);

        plan.Place([
            Runner(Brawler.Alt(3), 780, Passage).Heals(),
            Sentry(Brawler.Alt(4), 900, Hall),
            Skater(HockeyPlayer, 960, Passage),
            Runner(Brawler.Alt(6), 980, Passage).Ambush(820, 30),
            Runner(Brawler.Alt(4), 940, Passage).Ambush(880, 60),
            Skater(HockeyPlayer.Alt(2), 760, Passage).Ambush(860, 20, Entrance.FromInFront),
        ]);
        plan.InArcade([Runner(Brawler.Alt(6), 760, Passage).Ambush(700), .. Loot(2, 820, Hall, 4)]);
        plan.Then(Move.Jump, 808, Hall).Then(Move.Fight, 900, Hall).Then(Move.Run, 1000, Passage);
    }

    /// <summary>
    /// The passage under the street at y 304, where the skaters wait between x 1200 and 1600. Two gratings in its floor,
    /// at x 1056 and 1408, are the ways down into the secret undercroft and back up. Past x 1600 the floor is the roof
    /// of the running tunnel, which the first train rushes through.
    /// </summary>
    static void Passageway(Plan plan)
    {
        var back = plan.Back;
        // Past the second grating the passage runs on under an older street, in the line's first teal tiles.
        back.TiledHall(992, 112, 480, Passage, Ice, Acid).TiledHall(1472, 112, 496, Passage, Teal, Moss);
        back.Canvas.Shift(Box(992, 112, 976, Passage - 112), -1);
        back.Billposter(1040, 186, Teal, 3).Billposter(1520, 186, Acid, 4).Billposter(1730, 186, Ice, 5);
        // The gang's mark, crossed sticks over a puck, where their tags would be: no words stand in sight of the
        // culvert below, where a hunter would read them under the HUD or the banners.
        back.GangMark(1340, 184, Acid).GangMark(1800, 176, Ice);
        back.Dress(992, 112, 976, Passage, Look, seed: 223, Pieces.Room | Pieces.Pipes, 0.7f);
        back.Bench(1160, Passage).Bench(1640, Passage).VendingMachine(1270, Passage, Acid);
        back.PlatformEdge(992, 976, Passage, Passage + 64);
        foreach (int grate in (int[])[1056, 1408])
        {
            back.Canvas.Rect(grate, Passage, 48 + (grate == 1408 ? 16 : 0), 16, Leather[0]);
            for (int bar = grate + 2; bar < grate + 46 + (grate == 1408 ? 16 : 0); bar += 5)
                back.Canvas.Rect(bar, Passage, 2, 14, Steel[2]).Rect(bar, Passage, 2, 1, Silver[3]);
        }

        // The passage's floor is the tunnel's roof: drawn in front, so the trains run beneath it out of sight.
        // The two shafts down to the culvert stay open, so that whoever climbs them can be seen.
        var front = plan.Front;
        foreach (var (left, right) in (ReadOnlySpan<(int, int)>)[(736, 1056), (1104, 1408), (1472, 1968)])
            front
                .Wall(left, Passage + 16, right - left, 48, Concrete, Facing.Blocks)
                .Shade(left, Passage + 16, right - left, 12);
        front
            .Wall(992, Track, 32, 512 - Track, Concrete, Facing.Blocks)
            .Wall(1504, Track, 464, 512 - Track, Concrete, Facing.Blocks);
        front.TunnelMouth(1600, 368, Passage + 16, Track + 40, Red);
        plan.Fill(992, 1968, 0, 96, Tile.Wall)
            .Fill(992, 1968, Passage, Track, Tile.Wall)
            .Fill(992, 1024, Track, 512, Tile.Wall)
            .Fill(1504, 1968, Track, 512, Tile.Wall)
            .Fill(1056, 1104, Passage, Track, Tile.Empty)
            .Fill(1056, 1104, Passage, Passage + 16, Tile.Platform)
            .Fill(1408, 1472, Passage, Track, Tile.Empty)
            .Fill(1408, 1472, Passage, Passage + 16, Tile.Platform);
        plan.Doorway(1200, Passage).Cover(1264, 1296, Passage);

        // The doorway's skaters come out once a hunter walks on from where the ambulance sets him down, at x 1164.
        plan.Place([
            Skater(HockeyPlayer, 1340, Passage).Ambush(1190),
            Skater(HockeyPlayer.Alt(2), 1360, Passage).Ambush(1200, 20),
            Runner(Brawler.Alt(6), 1340, Passage).Ambush(1180, 20),
            Skater(HockeyPlayer, 1420, Passage).Ambush(1220, 40),
            Skater(HockeyPlayer, 1500, Passage),
            Runner(Brawler.Alt(3), 1560, Passage).Ambush(1300, 30),
            Checkpoint(1040, Passage),
            Skater(HockeyPlayer.Alt(2), 1740, Passage),
            Runner(Brawler.Alt(4), 1820, Passage).Ambush(1600, 30),
            Runner(Brawler.Alt(3), 1940, Passage).Ambush(1700, 60),
            Skater(HockeyPlayer, 1900, Passage).Ambush(1660, 50),
            Runner(Brawler.Alt(6), 1380, Passage).Ambush(1240, 70),
        ]);
        plan.InArcade([
            Skater(HockeyPlayer, 1460, Passage).Ambush(1300, 60),
            Runner(Brawler.Alt(3), 1680, Passage).Ambush(1500),
            Skater(HockeyPlayer, 1880, Passage),
            .. Loot(1, 1120, Passage, 4),
            .. Loot(2, 1600, Passage, 3),
        ]);
        plan.Then(Move.Fight, 1250, Passage).Then(Move.Fight, 1540, Passage).Then(Move.Fight, 1800, Passage);
    }

    /// <summary>
    /// The secret: a drained service culvert under the passage, from x 1024 to 1504 with its floor at y 496. The secret
    /// is counted at x 1105 to 1169, the hunters' remark at x 1304; ledges under the second grating lead back up.
    /// </summary>
    static void Undercroft(Plan plan)
    {
        const int Floor = 496;
        var back = plan.Back;
        back.Wall(1024, Track, 480, Floor - Track, SlateBrick, Facing.Bricks).Shade(1024, Track, 480, 30, tones: 2);
        back.Canvas.Rect(1024, Floor, 480, 16, Asphalt[1]).Rect(1024, Floor, 480, 1, Silver[3]);
        back.Pipe(1030, Track + 20, 470, 5).Drips(1040, Track + 26, 460, seed: 9);
        back.Light(1136, Floor - 40, 40, 40, Acid, 0.6f).Light(1320, Floor - 40, 40, 40, Mercury, 0.5f);
        back.Graffiti("WE WERE HERE", 1230, Floor - 70, 9, Pink).Graffiti("SHH", 1140, Floor - 60, 12, Acid);
        back.Tyres(1210, Floor, 2).Rubbish(1400, Floor, 2);
        foreach (int ledge in (int[])[448, 400, 352])
            back.Canvas.Solid(Box(1408, ledge, 64, 6), Steel[1]).Rect(1408, ledge, 64, 1, Silver[3]);
        back.Canvas.Rect(1408, 360, 64, 140, Steel[0].Faded(0.3f));
        plan.Fill(1024, 1504, Floor, 512, Tile.Wall);
        foreach (int ledge in (int[])[448, 400, 352])
            plan.Fill(1408, 1472, ledge, ledge + 16, Tile.Platform);
        plan.Place([Crate(Wooden, 1240, Floor), Pickup("medkitfull", 1136, Floor)]);
        plan.InArcade(Loot(3, 1280, Floor, 3));
    }

    /// <summary>The first platform. The train that stops at x 2870 waits until its first three doors, the third at x 3388, have been seen.</summary>
    static void FirstPlatform(Plan plan)
    {
        var back = plan.Back;
        back.Trackside(1968, 208, 1088, Track, "RINK LINE", Teal);
        // The pillars stand clear of the name boards: the fourth short of the third board, the last, which carries a
        // clock, short of the board at the platform's end.
        foreach (int pillar in (int[])[2120, 2280, 2440, 2576, 2760, 2876])
            back.Column(pillar, 208, Track - 58, Concrete, 12);
        back.Bench(2200, Track).Bench(2520, Track).Bench(2840, Track).VendingMachine(2680, Track, Ice);
        back.Billposter(2200, 196, Teal, 6).Billposter(2600, 196, Acid, 7).LineMap(2944, 200, here: 1);
        back.Clock(2440, 222, seed: 22).Clock(2876, 222, seed: 35).Rubbish(2470, Track, 2);
        back.Graffiti("RINK", 2500, 272, 14, Ice);
        back.PlatformEdge(1968, 1408, Track, 512);
        back.Canvas.Solid(Box(1968, Track - 32, 32, 32), Concrete[2]).Rect(1968, Track - 32, 32, 1, Silver[3]);
        plan.Fill(1968, 3376, Track, 512, Tile.Wall).Fill(1968, 2000, Track - 32, Track, Tile.Wall);
        plan.Fill(1968, 3056, 0, 192, Tile.Wall);
        plan.Doorway(2360, Track).Doorway(2760, Track);

        plan.Place([
            Hider(TwinMachinePistols.Alt(2), 2360, Track),
            Runner(TwinMachinePistols.Alt(2), 2440, Track).Ambush(2200, 20),
            Checkpoint(2040, Track),
        ]);
        plan.InStory(Runner(TwinMachinePistols.Alt(2), 2500, Track).Ambush(2260, 40));
        plan.Place([
            Skater(HockeyPlayer, 2700, Track),
            Hider(TwinMachinePistols.Alt(2), 2760, Track),
            Runner(Brawler.Alt(3), 2820, Track).Ambush(2620, 20),
            Skater(HockeyPlayer.Alt(2), 2690, Track).Ambush(2560, 30),
            Runner(Brawler.Alt(4), 2960, Track).Ambush(2760, 30),
        ]);
        plan.InArcade([
            Runner(TwinMachinePistols.Alt(2), 2300, Track).Ambush(2240, 30),
            Skater(HockeyPlayer, 2900, Track).Ambush(2700),
            .. Loot(1, 2540, Track, 5),
            Runner(Brawler.Alt(3), 2720, Track).Ambush(2580, 40),
            Skater(HockeyPlayer, 2200, Track).Ambush(2100, 90),
        ]);

        // The train's passengers step out of the first three doors as each one comes into view.
        Passenger[] first =
        [
            new(HockeyPlayer, 3066, 0),
            new(Brawler.Alt(3), 3212, 1),
            new(TwinMachinePistols.Alt(2), 3228, 1),
            new(HockeyPlayer.Alt(2), 3358, 2),
            new(Brawler.Alt(6), 3374, 2),
            new(HockeyPlayer, 3082, 0),
        ];
        plan.Place(first.Select(rider => rider.Riding("train1")));
        plan.InArcade(new Passenger(HockeyPlayer, 3080, 0).Riding("train1"));
        plan.Then(Move.Fight, 2040, Track).Then(Move.Fight, 2400, Track).Then(Move.Fight, 2760, Track);
    }

    /// <summary>A passenger who steps out of a door of a stopped train.</summary>
    /// <param name="Door">Counted from the front of the train, at a stop that waits for its doors to be seen.</param>
    readonly record struct Passenger(EnemyKey Key, int X, int? Door = null)
    {
        public Thing Riding(string train) =>
            (Key.Kind == HockeyPlayer ? Skater(Key, X, Track) : Runner(Key, X, Track)).ArrivesBy(train, Door);
    }
}
