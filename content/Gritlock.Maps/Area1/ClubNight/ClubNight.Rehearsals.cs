/*
 * Builds the second half of level 1-2, in four stretches that share one plan and follow on from
 * the loading yard. The Places list names them in walking order, and each starts at the x where
 * the one before it ends: 3328, 4096, 4896 and 5936, up to the level's right edge at 6704 (419
 * columns of 16 pixels). A stretch paints scenery on plan.Back, lays the ground over the same
 * coordinates, adds its foes and ends with a chain of moves through it. Scenery and ground are
 * separate calls with no link between them, so a shift in one has to be repeated in the other by
 * hand.
 */
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

// From the record shop to Sid's yard.
public sealed partial class ClubNight
{
    /// <summary>
    /// Used by both the shop and the rehearsal rooms, because one ceiling covers the two. It is a
    /// multiple of 16, in step with the tile grid.
    /// </summary>
    const int ShopCeiling = 176;

    /// <summary>
    /// Besides the shop itself (x 3328 to 4096), this sets up the storeys, the solid ceiling and
    /// the echo for the rehearsal rooms as well, as far as x 4896. RehearsalRooms adds none of
    /// these, so it depends on this method. The second roof in Start's Facts covers the same span
    /// and has to move with it.
    /// </summary>
    static void RecordShop(Plan plan)
    {
        // 64 pixels above the floor, since y grows downwards. Whatever stands at this height needs
        // an x between 3600 and 3840, where the balcony lies.
        const int Gallery = 272;
        var back = plan.Back;
        back.Storeys(3328, 1568, ShopCeiling, SlateBrick, Facing.Bricks);
        back.Interior(3328, ShopCeiling, 768, Floor, Plaster, Facing.Planks).Pipe(3328, 182, 768, 4);
        back.RecordBins(3380, Floor, 200).RecordBins(3850, Floor, 200).GuitarWall(3640, 190, 7);
        back.Neon("VINYL VAULT", 3500, 238, 12, Pink).Neon("NO REFUNDS", 3980, 236, 7, Gold);
        back.Counter(3720, Floor, 110, Teal).Railing(3600, Gallery, 240, 14);
        back.HoodLamp(3440, 190, Gold, 20).HoodLamp(3920, 190, Gold, 20).Posters(3420, 290, 4);
        // The plan's calls take a left and a right edge, while the scenery calls above take a left
        // edge and a width: 3328 + 1568 gives the 4896 here, and 3328 + 768 gives the 4096.
        plan.Fill(3328, 4896, 0, ShopCeiling, Tile.Wall).Hall(3328, 4096, Floor, Plaster);
        plan.Balcony(3600, 3840, Gallery).Doorway(3520, Floor).Doorway(4000, Floor);

        // The echo's box is 160 high, which is Floor less ShopCeiling (336 - 176), so it changes
        // with either. The two hiders share their x, 3520 and 4000, with the doorways laid above.
        plan.Place(
            Echo(1, 3328, ShopCeiling, 1568, 160),
            Checkpoint(3360, Floor),
            Hider(Pistol, 3520, Floor),
            Runner(Brawler, 3580, Floor).Ambush(3440),
            Sentry(MachinePistol, 3700, Gallery).Drops("uzi", 70),
            Runner(Knife, 3800, Gallery).Ambush(3560, 20),
            Hider(Shotgun.Alt(2), 4000, Floor).Drops("shotgun", 12),
            Runner(Knife.Alt(2), 3900, Floor).Ambush(3700),
            Crate(Wooden, 3960, Floor)
        );
        plan.InArcade([
            Runner(Pistol.Alt(2), 3460, Floor).Ambush(3540),
            Sentry(Pistol, 3620, Gallery),
            Runner(Brawler.Alt(2), 4060, Floor).Ambush(3860),
            Runner(MachinePistol.Alt(2), 3760, Floor),
            Runner(Knife, 3500, Floor).Ambush(3700, 30),
            .. Loot(2, 3640, Gallery, 5),
        ]);
        // Outside the InArcade list, so this runner belongs to both modes.
        plan.Place(Runner(Brawler.Alt(2), 3700, Floor).Ambush(3580, 40));
        plan.InArcade(Runner(Knife, 3880, Floor).Ambush(3760, 30));
        // The jump lands at 3612, just inside the balcony's left edge at 3600, and the fight stops
        // at 3820, short of its right edge at 3840. The drop that follows keeps that x.
        plan.Then(Move.Fight, 3520, Floor)
            .Then(Move.Run, 3560, Floor)
            .Then(Move.Jump, 3612, Gallery)
            .Then(Move.Fight, 3820, Gallery);
        plan.Then(Move.Drop, 3820, Floor).Then(Move.Fight, 4000, Floor);
    }

    /// <summary>Practice rooms on two floors. The guitar upstairs is the one the whole quarter talks about.</summary>
    static void RehearsalRooms(Plan plan)
    {
        // 96 pixels above the floor, climbed in two equal steps of 48: from 336 to the concrete
        // block at 288, then to 240.
        const int Upstairs = 240;
        var back = plan.Back;
        back.Interior(4096, ShopCeiling, 800, Floor, Velvet, Facing.Panels).Pipe(4096, 182, 800, 4);
        // Paints the upper floor's slab. Its 384 pixels from 4176 end at 4560, to match the ledge
        // laid below.
        back.Wall(4176, Upstairs, 384, 16, Concrete, Facing.Blocks);
        back.Speakers(4260, Upstairs, 2).Speakers(4460, Upstairs, 2).Notes(4300, 192, 1, Acid);
        back.Notes(4500, 192, 2, Ice).GuitarWall(4340, 196, 3).HoodLamp(4400, 182, Pink, 6);
        back.Door(4640, Floor, Leather, Red).Door(4780, Floor, Leather, Red).Speakers(4700, Floor, 3);
        back.Neon("QUIET!", 4710, 238, 11, Red).Graffiti("LOUDER", 4230, 300, 9, Pink).Posters(4600, 260, 3);
        back.HoodLamp(4250, 256, Gold, 8).HoodLamp(4700, 190, Gold, 20);
        // The block from 4128 to 4176 ends exactly where the ledge begins, which makes it the step
        // up. No ceiling is filled here, as RecordShop's fill already reaches 4896.
        plan.Hall(4096, 4896, Floor, Velvet)
            .Mass(4128, 4176, 288, Concrete, Facing.Blocks, bottom: Floor)
            .Ledge(4176, 4560, Upstairs)
            .Doorway(4640, Floor)
            .Doorway(4780, Floor);

        // There is no checkpoint in these rooms: the one before is at x 3360 in the shop, the next
        // at 5456 on the strip. The hiders at 4640 and 4780 stand at the two doorways.
        plan.Place(
            Pickup("stratocaster", 4400, Upstairs),
            Stash(4530, Upstairs),
            Sentry(Pistol.Alt(2), 4320, Upstairs),
            Runner(Brawler, 4480, Upstairs).Ambush(4250),
            Runner(Knife, 4300, Floor).Ambush(4160),
            Hider(MachinePistol, 4640, Floor).Drops("uzi", 60),
            Runner(Pistol, 4720, Floor).Ambush(4560),
            Hider(Pistol, 4780, Floor).Heals(),
            Runner(Knife.Alt(2), 4850, Floor).Ambush(4600, 30)
        );
        plan.InArcade([
            Runner(Brawler.Alt(2), 4200, Floor),
            Sentry(FireBottle, 4540, Upstairs),
            // Ahead of the drop from the landing, so that he fires from inside the view and not from behind it.
            Runner(Shotgun, 4800, Floor).Ambush(4600).Drops("shotgun", 12),
            Runner(Knife, 4860, Floor).Ambush(4700),
            Runner(Pistol.Alt(2), 4380, Upstairs).Ambush(4460),
            .. Loot(3, 4240, Upstairs, 2),
            .. Loot(1, 4600, Floor, 4),
        ]);
        plan.Place(Runner(Knife, 4860, Floor).Ambush(4720, 60));
        plan.InArcade(Runner(MachinePistol, 4700, Floor).Ambush(4560, 50));
        // The run stops at 4110, short of the block's face at 4128, so that the first jump can
        // rise onto its top at 288 and the second onto the ledge.
        plan.Then(Move.Run, 4110, Floor)
            .Then(Move.Jump, 4150, 288)
            .Then(Move.Jump, 4200, Upstairs)
            .Then(Move.Fight, 4400, Upstairs);
        // The stash is 30 pixels from the ledge's end at 4560, so the run to 4600 goes off that
        // end and down to the floor.
        plan.Then(Move.Stash, 4530, Upstairs).Then(Move.Run, 4600, Floor).Then(Move.Fight, 4780, Floor);
    }

    /// <summary>
    /// The street changes height at x 5440, from Floor to 16 pixels lower. Things to the left of
    /// that line are set on Floor or the balcony at 272, those to the right on Low.
    /// </summary>
    static void TheStrip(Plan plan)
    {
        // IronYard declares the same value for itself. The two have to agree, or a step would
        // appear where the stretches meet at x 5936.
        const int Low = 352;
        var back = plan.Back;
        back.Building(4896, 150, 300, Floor, Brick, Facing.Bricks).Windows(4916, 180, 260, 2);
        back.Shopfront(4930, Floor, 110, Red, Displays.Dummies).Neon("NEEDLES", 4985, 262, 11, Red);
        back.Neon("TATTOO", 5100, 291, 9, Pink)
            .PictureBlade(5100, 200, 56, Pink, Gold, ClubSights.Flash)
            .Door(5160, Floor, Violet, Pink)
            .Course(4896, 250, 300, Brick);
        back.Wreck(5260, Floor).Rubble(5330, Floor, 60).Light(5260, Floor - 20, 90, 40, Flame, 0.7f);
        back.Billboard(5300, 150, 130, 56, Floor, ClubSights.GymAdvert);
        back.Building(5440, 180, 240, Low, Plaster, Facing.Stucco).Windows(5456, 200, 210, 2);
        back.Shopfront(5460, Low, 100, Teal, Displays.Televisions(2)).Neon("PHONE FIX", 5510, 282, 9, Ice);
        back.Railing(5580, Low, 100, 24).StreetLamp(5620, Low).Hydrant(5660, Low);
        back.Building(5680, 120, 304, Low, SlateBrick, Facing.Blocks).Windows(5700, 150, 260, 2, wrecked: true);
        back.Neon("IRON TEMPLE", 5810, 251, 16, Gold).Recess(5810, Low, 60).Neon("GYM", 5810, 279, 9, Red);
        plan.Street(4896, 5440, Floor).Street(5440, 5936, Low).Balcony(5040, 5200, 272);

        // The checkpoint is 16 pixels past the step down, so it uses Low. The hider at 5810 has no
        // doorway laid for him: his place is the gym's recess, painted at the same x.
        plan.Place(
            Runner(Brawler, 5000, Floor),
            Sentry(Pistol, 5100, 272),
            Runner(Knife, 5180, Floor).Ambush(5000, 20),
            Crate(FireBarrel, 5230, Floor),
            Runner(Shotgun, 5360, Floor).Ambush(5150).Drops("shotgun", 12),
            Checkpoint(5456, Low),
            Hider(MachinePistol.Alt(2), 5810, Low).Drops("uzi", 80),
            Runner(Pistol.Alt(2), 5740, Low).Ambush(5600),
            Runner(Knife.Alt(2), 5880, Low).Ambush(5620, 40),
            Pickup("medkitfull", 5620, Low)
        );
        plan.InArcade([
            Runner(Brawler.Alt(2), 4960, Floor).Ambush(5040),
            Sentry(FireBottle.Alt(2), 5160, 272),
            Runner(Pistol, 5400, Floor).Ambush(5200),
            Runner(Knife, 5700, Low),
            Runner(Brawler, 5900, Low).Ambush(5700),
            Runner(Shotgun.Alt(2), 5680, Low).Ambush(5480, 20),
            Hider(Pistol, 5810, Low).Ambush(5700, 60),
            .. Loot(2, 5060, 272, 5),
            .. Loot(1, 5500, Low, 4),
        ]);
        plan.Place(Runner(Brawler, 5300, Floor).Ambush(5100, 40), Runner(Pistol.Alt(2), 5860, Low).Ambush(5700, 20));
        plan.InArcade(Runner(Knife.Alt(2), 5100, Floor).Ambush(5000, 70));
        // Both points at 272 lie within the balcony, x 5040 to 5200, and the drop goes down at the
        // x where the fight ended.
        plan.Then(Move.Fight, 5020, Floor)
            .Then(Move.Jump, 5060, 272)
            .Then(Move.Fight, 5180, 272)
            .Then(Move.Drop, 5180, Floor);
        plan.Then(Move.Fight, 5380, Floor).Then(Move.Run, 5600, Low).Then(Move.Fight, 5800, Low);
    }

    /// <summary>
    /// Sid's open-air gym. His fight fixes the floor at y 352, the terrace at 288 from x 6160 to 6528, the base at
    /// 224 around x 6352, and the walls that his dumbbells bounce from.
    /// </summary>
    static void IronYard(Plan plan)
    {
        const int Low = 352;
        var back = plan.Back;
        back.Building(5936, 100, 768, Low, Brick, Facing.Bricks).Windows(6010, 130, 620, 2, wrecked: true);
        back.PictureBlade(6024, 150, 99, Gold, Rust, ClubSights.Dumbbells);
        // The fence fills the yard from wall to wall: 6000 + 672 is 6672, the inner face of the
        // right wall. The painted wall on the left reaches the ground because its height is Low
        // less its top.
        back.Fence(6000, Low, 672, 80).Wall(5936, 120, 64, Low - 120, SlateBrick, Facing.Blocks);
        // On a board over the fence by the gate, low enough that the bounty's bar and the banners never lie across it.
        back.Neon("THE YARD", 6104, 256, 11, Gold).Light(6104, 270, 70, 60, Gold, 0.6f);

        // The yard's gate. It is shut: the hunters are let in as the fight begins, and the walls reach the floor on
        // both sides so that his dumbbells stay in the yard.
        back.Shutter(5942, Low, 38, 46, Steel, raised: 5).Graffiti("KEEP OUT", 5958, 286, 7, Red);
        // A frame over the terrace: the beam's 390 pixels end at 6540, the outer edge of the right
        // post, and the posts reach from 186 down to 288, the terrace's height. The punch bags
        // below hang from 194, the beam's underside.
        back.Girder(6150, 186, 390, 8, Steel).Girder(6150, 186, 8, 102, Steel).Girder(6532, 186, 8, 102, Steel);
        back.Floodlight(6060, Low, 150).Floodlight(6640, Low, 210).Light(6352, 200, 160, 60, Gold, 0.6f);
        back.WeightRack(6100, Low).WeightRack(6600, Low).PunchBag(6230, 194, 288).PunchBag(6470, 194, 288);
        back.Graffiti("NO PAIN", 6190, 254, 8, Red).Graffiti("SID", 6290, 256, 12, Pink).Bench(6196, 288);
        // Terrace and base are stacked, each 64 pixels high: the base's bottom is the terrace's
        // top at 288, and the terrace's bottom is the ground. The side walls start at y 0, leaving
        // 672 pixels of yard between them.
        plan.Street(5936, 6704, Low)
            .Mass(6160, 6528, 288, Concrete, Facing.Blocks, bottom: Low)
            .Mass(6304, 6400, 224, Steel, Facing.Panels, bottom: 288)
            .Mass(5984, 6000, 0, SlateBrick, Facing.Blocks, bottom: Low)
            .Mass(6672, 6704, 0, SlateBrick, Facing.Blocks, bottom: Low);

        // Sid's terrace is a loading dock turned plinth: plates and tyres at its foot, his notices on its face.
        back.Canvas.HazardStripes(Box(6160, 296, 368, 3));
        back.Bills(6250, 306, Red, 3, seed: 62).Bills(6420, 304, Pink, 2, seed: 63).Meters(6190, 308, Gold, 3);
        back.Conduit(6520, 300, Low, style: 2).Grime(6160, 300, 368, Low, seed: 62);
        back.Tyres(6200, Low, 3).Tyres(6490, Low, 2).Sandbags(6300, Low, 3, 2);
        plan.Place(
            Sign("area1sidlamp1", 6030, 200),
            Sign("area1sidlamp2", 6640, 200),
            Sign("area1sidlamp3", 6560, 150)
        );
        // One crate on either side of the terrace, in the strips of open ground between it and the
        // walls. Both modes get the same yard, as nothing here is added for arcade mode alone.
        plan.Place(Crate(Wooden, 6620, Low), Crate(Wooden, 6100, Low));

        // The start at 6072 is inside the gate, between the left wall's inner face at 6000 and the
        // terrace at 6160, whereas the route below begins outside at 5912. The 512 is the level's
        // full height, 32 rows of 16, and has to follow the row count in Start.
        plan.Arena(
            new()
            {
                Start = new(6072, Low),
                Wall = new(5934, 0, 64, 512),
                Entrance = new(5942, 0, 1000, 512),
            }
        );
        // At the gate his intro takes the hunters in. Sid only comes down to a hunter who stands on his terrace.
        plan.Then(Move.Enter, 5912, Low)
            .Then(Move.Run, 6140, Low)
            .Then(Move.Jump, 6190, 288)
            .Then(Move.Boss, 6240, 288);
    }
}
