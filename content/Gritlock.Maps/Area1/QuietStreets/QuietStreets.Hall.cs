using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

// From the hill to Bob's ring.
public sealed partial class QuietStreets
{
    const int Ridge = 304;
    const int Square = 592;
    const int Passage = 720;
    const int HallFloor = 912;
    const int Hatch = 2784;

    /// <summary>A sign, or a bit of crowd, that moves by itself.</summary>
    static Thing Sign(string animation, int x, int y) => new("animation", x, y) { animid = animation };

    /// <summary>
    /// Gardens climb to the ridge road, whose gang holds x 2200 to 2800 between y 208 and 336. A brute rides in on his
    /// moped along the flat road at y 304, from 300 px to the right of where he is placed.
    /// </summary>
    static void TheRidge(Plan plan)
    {
        var back = plan.Back;
        back.House(2070, 150, 400, Velvet, Bone, storeys: 3).Hedge(2048, 496, 64, 18).Hedge(2112, 432, 64, 18);
        back.Pickets(2176, 368, 64).WaterTower(2330, 240).RoofTop(2260, 240, 150);
        back.Building(2260, 240, 150, Ridge, Plaster, Facing.Stucco).Windows(2272, 250, 126);
        back.House(2440, 170, Ridge, Plaster, Red).House(2640, 150, Ridge, SlateBrick, Gold, storeys: 1);
        back.Cable(V(2240, 220), V(2800, 200), 26, bulbs: true).StreetLamp(2600, Ridge, color: Gold);
        back.Mailbox(2620, Ridge, Red);
        plan.Mass(2048, 2112, 496, Brick, Facing.Bricks)
            .Mass(2112, 2176, 432, Brick, Facing.Bricks)
            .Mass(2176, 2240, 368, Brick, Facing.Bricks)
            .Mass(2240, 2800, Ridge, Sandstone, Facing.Blocks)
            .Balcony(2272, 2400, 240);
        back.Pavement(2240, Ridge, 560, Ridge + 40);
        // Sprayed on the ridge's wall under the kerb, where the streets below see it clear of the banners.
        back.Graffiti("SUBURBS SUCK", 2520, Ridge + 48, 9, Pink);

        plan.Place([
            Checkpoint(2264, Ridge),
            Runner(Brute, 2470, Ridge).Ambush(2360),
            Sentry(FireBottle, 2340, 240).Drops("molotov", 3),
            Runner(Brawler, 2560, Ridge).Ambush(2400),
            Runner(Pistol, 2620, Ridge),
            Hider(MachinePistol, 2700, Ridge).Drops("uzi", 70),
            Runner(Knife, 2760, Ridge).Ambush(2560, 30),
            Pickup("medkitmini", 2300, 240),
            Stash(2380, 240),
            Sentry(Pistol.Alt(2), 2290, 240).Ambush(2250),
            Runner(Knife.Alt(2), 2720, Ridge).Ambush(2600, 20),
            .. Birds(2640, Ridge, 4),
        ]);
        plan.InArcade([
            Runner(Knife.Alt(2), 2160, 432),
            Sentry(Pistol, 2380, 240),
            Runner(Brawler.Alt(2), 2660, Ridge).Ambush(2520),
            Runner(Shotgun, 2780, Ridge).Ambush(2600).Drops("shotgun", 12),
            .. Loot(3, 2300, 240, 3),
            .. Loot(1, 2460, Ridge, 5),
        ]);
        plan.Place(Runner(Brawler.Alt(2), 2780, Ridge).Ambush(2640, 50), Runner(Pistol, 2560, Ridge).Ambush(2440, 70));
        plan.InArcade(Runner(Knife, 2740, Ridge).Ambush(2620, 90));
        plan.Cover(2688, 2720, Ridge);
        plan.Then(Move.Run, 2036, Road)
            .Then(Move.Jump, 2070, 496)
            .Then(Move.Run, 2100, 496)
            .Then(Move.Jump, 2128, 432)
            .Then(Move.Run, 2164, 432)
            .Then(Move.Jump, 2192, 368);
        plan.Then(Move.Run, 2228, 368).Then(Move.Jump, 2256, Ridge).Then(Move.Jump, 2290, 240);
        plan.Then(Move.Stash, 2380, 240).Then(Move.Drop, 2380, Ridge).Then(Move.Fight, 2500, Ridge);
        plan.Then(Move.Fight, 2760, Ridge);
    }

    /// <summary>Steps down to the square before the Legion Hall. A grenade bursts its bricked-up window at x 3628.</summary>
    static void DownToTheHall(Plan plan)
    {
        var back = plan.Back;
        back.Hedge(2800, 368, 80, 22).Hedge(2880, 432, 80, 20).Hedge(2960, 496, 80, 20).Mailbox(2850, 368, Teal);
        // The square keeps its middle clear, for the wall's stones to land in.
        back.BareTree(3120, Square, 140).Bench(3200, Square).Flagpole(3262, Square);
        back.Hall(3300, 412, 300, Square).Drums(3330, Square, 2);
        back.Wall(3628, 478, 34, 50, Brick, Facing.Bricks).Canvas.Rect(3626, 476, 38, 2, Concrete[3]);
        back.Canvas.Rect(3626, 528, 38, 3, Concrete[3]);
        back.Canvas.HazardStripes(Box(3584, 588, 64, 4));
        plan.Mass(2800, 2880, 368, Brick, Facing.Bricks)
            .Mass(2880, 2960, 432, Brick, Facing.Bricks)
            .Mass(2960, 3040, 496, Brick, Facing.Bricks)
            .Street(3040, 3728, Square)
            .Fill(3712, 3728, 0, Square, Tile.PeopleWall)
            .Fill(3584, 3648, Square, Square + 16, Tile.Platform);

        plan.Place(
            new Thing("still", 3628, 478)
            {
                mode = "hidden",
                stillid = "level_1-3",
                framenr = 34,
            },
            Crate(BlastBarrel, 3380, Square),
            Runner(Pistol.Alt(2), 3140, Square),
            Runner(Brute, 3420, Square).Ambush(3240, 40),
            Runner(Brawler, 3260, Square).Ambush(3080),
            Hider(Pistol, 3450, Square),
            Runner(Knife, 3520, Square).Ambush(3300, 30),
            Pickup("grenade", 3300, Square, 3),
            Runner(Brawler.Alt(2), 3200, Square).Ambush(3020, 30),
            Runner(Shotgun, 3560, Square).Ambush(3420).Drops("shotgun", 12),
            Runner(Pistol, 3080, Square).Ambush(3200)
        );
        plan.Place(
            Runner(Knife.Alt(2), 3540, Square).Ambush(3420, 60),
            Runner(Pistol.Alt(2), 3300, Square).Ambush(3180, 40)
        );
        plan.InArcade(Runner(Brawler, 3500, Square).Ambush(3380, 80));
        plan.Cover(3440, 3472, Square);
        plan.InArcade([
            Runner(Knife.Alt(2), 2900, 432),
            Runner(MachinePistol, 3100, Square).Ambush(3000),
            Runner(Brawler.Alt(2), 3560, Square).Ambush(3400),
            .. Loot(2, 3160, Square, 4),
        ]);
        plan.Then(Move.Run, 2900, 432).Then(Move.Run, 3080, Square).Then(Move.Fight, 3450, Square);
        plan.Then(Move.Run, 3600, Square).Then(Move.Drop, 3600, Passage);
    }

    /// <summary>The hall's cellar passage, over the room where the ring stands.</summary>
    static void Cellar(Plan plan)
    {
        const int Top = 640;
        var back = plan.Back;
        // The square's paving lies on a slab over the passage, not on open road.
        back.Terrace(3040, Square + 14, 624, Top, Concrete, Facing.Blocks)
            .Canvas.Rect(3040, Square + 14, 624, 2, Asphalt[0]);
        back.Interior(2480, Top, 1184, Passage, Concrete, Facing.Blocks).Pipe(2480, Top + 6, 1184, 5);
        back.Wall(3584, Square + 16, 64, Top - Square - 16, Concrete, Facing.Blocks).Ladder(3616, Square, Passage);
        back.Drums(3480, Passage, 2).Drums(2900, Passage, 1).Chairs(3020, Passage, 8).Chairs(3200, Passage, 6);
        back.HoodLamp(3300, Top + 8, Gold, 10).HoodLamp(2800, Top + 8, Gold, 10).HoodLamp(2600, Top + 8, Ice, 10);
        back.Light(2560, Top + 36, 60, 40, Red, 0.6f);
        plan.Place(Sign("area1ringneon", 2531, Top + 22), Sign("area1neonarrow", 2534, Top + 48));
        plan.Fill(2480, 3664, Top, Passage, Tile.Empty).Fill(3584, 3648, Square + 16, Top, Tile.Empty);
        // A hatch in the floor of the passage drops the hunters into the ring room, next to where Bob wants them.
        plan.Fill(Hatch, Hatch + 48, Passage, Passage + 16, Tile.Platform);
        back.Canvas.HazardStripes(Box(Hatch, Passage - 4, 48, 4));

        plan.Place(
            Echo(2, 2480, Top, 1184, 80),
            // The passage leads left, so the wall that shuts the way back goes up on its right.
            Checkpoint(3400, Passage) with
            {
                vehicledir = -1,
            },
            Runner(Brawler, 3200, Passage).Ambush(3460),
            Hider(Pistol, 3100, Passage),
            Runner(Knife.Alt(2), 2900, Passage).Ambush(3100, 20),
            Runner(Pistol, 2700, Passage).Ambush(3000),
            Crate(Wooden, 3000, Passage),
            Stash(2520, Passage),
            Runner(Brawler.Alt(2), 3560, Passage).Ambush(3300),
            Runner(Knife, 2600, Passage).Ambush(2900, 40),
            Runner(MachinePistol.Alt(2), 3150, Passage).Ambush(3300, 60).Drops("uzi", 70)
        );
        plan.Place(Runner(Brawler, 2640, Passage).Ambush(2780, 40), Runner(Knife, 3340, Passage).Ambush(3460, 20));
        plan.InArcade(Runner(Pistol, 2560, Passage).Ambush(2700, 50));
        plan.Cover(3088, 3120, Passage);
        plan.InArcade([
            Runner(Knife, 3300, Passage).Ambush(3500),
            Runner(Brawler.Alt(2), 2800, Passage).Ambush(2980),
            Runner(MachinePistol.Alt(2), 2600, Passage).Ambush(2800),
            .. Loot(3, 2560, Passage, 2),
            .. Loot(1, 3220, Passage, 4),
        ]);
        plan.Then(Move.Fight, 3100, Passage).Then(Move.Fight, 2700, Passage).Then(Move.Stash, 2520, Passage);
    }

    /// <summary>
    /// Bob's ring. His fight fixes the ring's canvas at y 896 from x 2910 to 3104, the floor round it at y 912, the
    /// barrel walls at x 2780 and 3248, and the entrance from x 2688. The room is walled at x 2752 and 3264, so that a
    /// hunter he throws stays in it.
    /// </summary>
    static void TheRing(Plan plan)
    {
        const int Canvas = 896;
        var back = plan.Back;
        back.Interior(2752, 736, 512, HallFloor, Wine, Facing.Bricks);
        back.Wall(2416, 736, 336, 176, Concrete, Facing.Blocks).Ladder(Hatch + 24, Passage + 16, HallFloor);
        back.Canvas.Slab(2480, Passage, 1184, 16, Concrete[2]);
        back.Bleachers(2776, HallFloor, 120, 4).Bleachers(3136, HallFloor, 120, 4).Bunting(2770, 748, 480);
        plan.Place(Sign("area1ringcrowd1", 2792, 864), Sign("area1ringcrowd2", 2802, 828));
        plan.Place(Sign("area1ringcrowd2", 3152, 864), Sign("area1ringcrowd1", 3162, 828));
        // The names hang low over the ring and the bleachers, clear of the bounty's bar and the banners.
        back.Neon("BOB", 3010, 812, 14, Gold).Graffiti("NO RULES", 2850, 814, 8, Acid);
        back.Chairs(2830, HallFloor, 4).Chairs(3140, HallFloor, 6).Drums(2752, HallFloor, 1).Drums(3230, HallFloor, 3);
        back.Ring(2918, 3102, Canvas, HallFloor).Neon("FRIDAY FIGHT", 3180, 812, 11, Pink);
        back.Beam(2960, 740, 160, Bone, 0, 0.3f).Beam(3060, 740, 160, Bone, 0, 0.3f);
        back.Wall(3264, 736, 400, 176, Brick, Facing.Bricks).Posters(3280, 800, 3);
        plan.Fill(2752, 3264, 736, HallFloor, Tile.Empty)
            .Hall(2752, 3264, HallFloor, Wine)
            .Ledge(2912, 3104, Canvas)
            .Fill(3264, 3664, 736, HallFloor, Tile.Wall);

        // His intro starts as a hunter drops through the hatch, and stands them under it.
        plan.Arena(
            new()
            {
                Start = new(Hatch, HallFloor),
                Wall = new(2704, 688, 64, 300),
                Entrance = new(2688, 736, 1000, 256),
            }
        );
        plan.Place(Pickup("medkitfull", Hatch - 40, Passage))
            .Then(Move.Run, Hatch + 24, Passage)
            .Then(Move.Drop, Hatch + 24, HallFloor)
            .Then(Move.Boss, Hatch + 44, HallFloor);
    }
}
