using static Gritlock.Maps.Bikers;

namespace Gritlock.Maps;

// From the toll plaza over the live carriageways to Zeza's strip of road under the overpass.
public sealed partial class SmogFreeway
{
    /// <summary>Booths to climb, a canopy to fight along, and the courier idling by the last barrier.</summary>
    static void TollPlaza(Plan plan)
    {
        const int Floor = 352;
        const int Canopy = 224;
        var back = plan.Back;
        back.Wall(3584, Canopy - 24, 560, 24, Steel, Facing.Panels).Canvas.HazardStripes(Box(3584, Canopy - 5, 560, 3));
        for (int x = 3616; x < 4140; x += 128)
            back.Girder(x, Canopy, 8, Floor - Canopy, Steel);
        // The plaza's board hangs on rods under the canopy between two of its columns, low over the lanes.
        back.Canvas.Rect(3768, Canopy, 2, 23, Steel[1]).Rect(3850, Canopy, 2, 23, Steel[1]);
        back.RoadPlate("TOLL  PAY HERE", 3810, Canopy + 23, 120, Moss).Light(3810, Canopy + 44, 70, 24, Sodium, 0.4f);
        back.Canvas.Rect(3584, Canopy, 560, 1, Sandstone[4]);
        // The canopy is lit by tubes over each lane, cold against the sodium of the road.
        foreach (int x in (int[])[3656, 3848, 4040])
            back.TollBooth(x, Floor, raised: x == 3848).Tube(x, Canopy + 9, 120, Mercury);
        plan.Roadway(3456, 4368, Floor).Ledge(3584, 4144, Canopy);
        foreach (int x in (int[])[3656, 3848, 4040])
            plan.Ledge(x - 24, x + 24, 288);

        plan.Place([
            Checkpoint(3500, Floor),
            // The rifles on the canopy show themselves only to a hunter who has climbed up to them: one who woke them
            // from the road would be shot from above his reach.
            Sentry(Scope, 3980, Canopy).Ambush(3700, entrance: Entrance.FromInFront).OnFloor(Canopy),
            Runner(Scope, 4100, Floor).Ambush(3760, 40),
            Runner(Hog, 4300, Floor).Ambush(4120),
            Runner(Moll, 4330, Floor).Ambush(4140, 50),
            Runner(Sawn, 4340, Floor).Ambush(4160, 90),
            // The ambulance sets a fallen hunter down at x 3624: the twins, the hog and the arcade pistol come out
            // only once he has stood and walked on from there, far enough ahead to be answered.
            Runner(Twins, 3800, Floor).Ambush(3680, entrance: Entrance.FromInFront),
            Runner(Hog, 3840, Floor).Ambush(3690, 30),
        ]);
        plan.InArcade([
            .. Loot(2, 3700, Canopy, 5),
            Sentry(Scope, 3740, Canopy).Ambush(3640, entrance: Entrance.FromInFront).OnFloor(Canopy),
            Runner(Hog, 3900, Floor).Ambush(3700),
            // He waits for a hunter who has come down off the canopy: one who ran over his head drew his fire from
            // past the view's edge.
            Runner(Sawn, 4260, Floor).Ambush(4150).OnFloor(Floor),
            Runner(Magnum, 3780, Floor).Ambush(3670),
            Runner(Twins, 4340, Floor).Ambush(4150, 30),
        ]);
        plan.Then(Move.Run, 3600, Floor).Then(Move.Jump, 3640, 288).Then(Move.Jump, 3680, Canopy);
        plan.Then(Move.Fight, 3900, Canopy).Then(Move.Run, 4100, Canopy).Then(Move.Run, 4180, Floor);
    }

    /// <summary>A hoarding with a catwalk, the climb back to the deck, and the hut whose boarded window is at x 5136.</summary>
    static void Billboards(Plan plan)
    {
        const int Floor = 352;
        const int Deck = 304;
        var back = plan.Back;
        back.Billboard(4520, 150, 180, 72, 280, FreewayAdverts.Chrome)
            .HighwayLamp(4420, Floor)
            .Gantry(4590, Floor, 170, 229, "DOCKS 4", "CITY 9");
        back.Girder(4470, 222, 8, 130, Steel).Girder(4570, 222, 8, 130, Steel).Railing(4432, 288, 160, 14);
        back.Wall(5056, 176, 144, 128, Concrete, Facing.Blocks).Words("CONTROL", 5128, 202, 9, Bone[2], 0.7f);
        back.Canvas.Slab(5050, 172, 156, 6, Rust[2]);
        plan.Roadway(4368, 4656, Floor).Mass(4656, 4720, 320, Concrete, Facing.Blocks).Roadway(4720, 5296, Deck);
        plan.Ledge(4432, 4592, 288).Fill(5136, 5152, 0, 256, Tile.Wall);

        plan.Place([
            // Up on the deck, past the courier's runs, which a checkpoint's wall would cut in two.
            Checkpoint(4770, Deck),
            // He idles under the hoarding, out of sight of the canopy fight, whose stray shots would send him off.
            Courier(4440, Floor, (4630, Floor), (4420, Floor), (4620, Floor)),
            Pickup("medkitmini", 4540, 288),
            // Nobody waits in reach of the checkpoint: the lobbers come up once a hunter walks on from it.
            Sentry(Lobber, 5060, Deck).Ambush(4920),
            Runner(Lobber, 5100, Deck).Ambush(4950, 30),
            Runner(Hog, 5240, Deck).Ambush(5100, entrance: Entrance.FromInFront),
            Runner(Moll, 5270, Deck).Ambush(5120, 40, Entrance.FromInFront),
            Runner(Magnum, 4380, Floor).Ambush(4300, 40),
        ]);
        plan.InArcade([
            .. Loot(3, 4460, 288, 4),
            Runner(Lobber, 5080, Deck).Ambush(4930),
            Runner(Moll, 5280, Deck),
            Runner(Twins, 5200, Deck).Ambush(5110, 30),
            // Not on the courier's run under the hoarding, where he took the shots meant for the courier until the
            // van was gone.
            Runner(Hog, 5160, Deck).Ambush(5040, 40),
        ]);
        plan.Then(Move.Courier, 4520, Floor)
            .Then(Move.Run, 4420, Floor)
            .Then(Move.Jump, 4470, 288)
            .Then(Move.Run, 4580, 288)
            .Then(Move.Jump, 4660, 320);
        plan.Then(Move.Jump, 4740, Deck);
        plan.Then(Move.Fight, 4860, Deck).Then(Move.Kick, 5110, Deck).Then(Move.Fight, 5220, Deck);
    }

    /// <summary>
    /// The deck's end over the carriageways. It stays high, so that the traffic's dark mask, which stands under
    /// y 351 from x 5292, is the shadow under the deck and not a hole in the road.
    /// </summary>
    static void Descent(Plan plan)
    {
        const int Floor = 304;
        plan.Back.HighwayLamp(5340, Floor, 1).Guardrail(5296, Floor, 256, Gold);
        plan.Roadway(5296, 5552, Floor);
        // The traffic's first mask stands from x 5292 under y 351: the deck's dark underside, which the lane runs into.
        plan.Back.ShadowMouth(5292, 5542, 351, plan.Bottom, pierSide: -1);
        plan.Place([Checkpoint(5330, Floor), Pickup("grenade", 5480, Floor, 3), Sentry(Hog, 5530, Floor).Ambush(5470)]);
        plan.InArcade(Sentry(Sawn, 5500, Floor).Ambush(5470));
        plan.Then(Move.Run, 5360, Floor);
    }

    /// <summary>
    /// The traffic runs at y 432 between x 5292 and 6866, and runs over whoever reaches it. The hunters cross on the
    /// decks of old gantries; catwalks under three of the gaps let a fallen hunter climb back up, the fourth drops to the road.
    /// </summary>
    static void Carriageways(Plan plan)
    {
        const int Deck = 352;
        const int Lane = 432;
        const int Catwalk = 400;
        var back = plan.Back;
        back.Poured(5552, 300, 1056, Lane - 300).Shade(5552, 300, 1056, 40, tones: 2);
        back.Shade(5552, Lane - 50, 1056, 50, upward: true, tones: 2);
        back.Carriageway(5552, Lane, 1056)
            .Canvas.Paint(
                Box(5552, Lane + 16, 1056, plan.Bottom - Lane - 16),
                (column, y) => Asphalt[(column / 3 + y) % 7 == 0 ? 1 : 0]
            );
        plan.Fill(5552, 6608, Lane, plan.Bottom, Tile.Wall);
        (int Left, int Right)[] spans = [(5552, 5744), (5792, 5968), (6016, 6208), (6256, 6432), (6480, 6608)];
        foreach (var (left, right) in spans)
        {
            back.Poured((left + right) / 2 - 10, Deck + 16, 20, Lane - Deck - 16)
                .Shade((left + right) / 2 + 6, Deck + 16, 4, Lane - Deck - 16);
            back.Poured(left, Deck, right - left, 16).Carriageway(left, Deck, right - left);
            back.Shade(left, Deck + 12, right - left, 4, tones: 2).Railing(left, Deck, right - left, 12);
            // Thin enough to jump up through from the catwalks below.
            plan.Fill(left, right, Deck, Deck + 16, Tile.Platform);
        }
        int[] caught = [5744, 5968, 6432];
        // Each gap between the decks is striped at both lips and lit from above, so that it reads against the dark
        // underside of the overpass; the one with no catwalk under it, which drops to the road, burns red.
        foreach (var (left, right) in spans.Zip(spans.Skip(1), (before, after) => (before.Right, after.Left)))
        {
            back.Canvas.HazardStripes(Box(left - 24, Deck, 24, 3)).HazardStripes(Box(right, Deck, 24, 3));
            bool open = !caught.Contains(left);
            back.Light((left + right) / 2, Deck - 20, 40, open ? 120 : 60, open ? Red : Sodium, open ? 1 : 0.6f);
        }
        foreach (int gap in caught)
        {
            var (left, right) = (gap - 16, gap + 64);
            back.Canvas.Slab(left, Catwalk, right - left, 3, Steel[2])
                .Rect(left, Catwalk, right - left, 1, Sandstone[4]);
            back.Girder(left + 2, Catwalk + 3, 4, Lane - Catwalk - 3, Steel)
                .Girder(right - 6, Catwalk + 3, 4, Lane - Catwalk - 3, Steel);
            back.Railing(left, Catwalk, right - left, 10);
            plan.Fill(left, right, Catwalk, Catwalk + TileMap.TileSize, Tile.Platform);
        }
        back.HighwayLamp(5880, Deck, -1).HighwayLamp(6330, Deck, 1);
        // The warning is bolted to the pier under a deck, where the drivers below see it.
        back.RoadPlate("KEEP LEFT", 6112, Deck + 18, 80, Moss).Light(6112, Deck + 30, 50, 24, Sodium, 0.4f);

        // They hold their decks: a biker who fell to the road would sit out the fight under the traffic.
        plan.Place([
            Sentry(Hog, 5880, Deck),
            Sentry(Moll, 6120, Deck),
            Sentry(Hog, 6360, Deck),
            Sentry(Twins, 6560, Deck),
        ]);
        plan.InArcade([
            .. Loot(1, 5820, Deck, 4),
            .. Loot(2, 6300, Deck, 4),
            Sentry(Moll, 5660, Deck),
            Sentry(Hog, 6160, Deck),
            Sentry(Magnum, 6590, Deck),
        ]);
        plan.Then(Move.Fight, 5700, Deck)
            .Then(Move.Run, 5730, Deck)
            .Then(Move.Jump, 5810, Deck)
            .Then(Move.Fight, 5920, Deck);
        plan.Then(Move.Run, 5950, Deck)
            .Then(Move.Jump, 6030, Deck)
            .Then(Move.Fight, 6150, Deck)
            .Then(Move.Run, 6190, Deck);
        plan.Then(Move.Jump, 6270, Deck).Then(Move.Run, 6420, Deck).Then(Move.Jump, 6500, Deck);
    }

    /// <summary>
    /// Up onto the far deck, high over the traffic's second mask (under y 351 from x 6616), then down to the last
    /// stretch of open road, where the gang makes its stand before the overpass. They stand well short of it: a
    /// stray shot that reaches Zeza while he waits starts his fight without its checkpoint.
    /// </summary>
    static void Approach(Plan plan)
    {
        const int Floor = 352;
        const int Deck = 304;
        var back = plan.Back;
        back.HighwayLamp(6980, Floor, -1).HighwayLamp(7240, Floor, 1);
        back.Guardrail(6608, Deck, 272, Gold).Guardrail(6880, Floor, 512, Gold);
        back.Wreck(7060, Floor).Drums(7150, Floor, 3, seed: 2);
        // Their bikes stand by the fire they keep on the hard shoulder.
        back.Chopper(6990, Floor, Rust).Chopper(7210, Floor, Gold).BarrelFire(7270, Floor).Tyres(7330, Floor, 2);
        plan.Roadway(6608, 6880, Deck).Roadway(6880, 7392, Floor);
        // And the second from x 6616, under the far deck.
        back.ShadowMouth(6616, 6866, 351, plan.Bottom, pierSide: 1);
        // The far deck's end is signed on its face, over the lane that runs into the dark under it.
        back.RoadPlate("NO EXIT", 6744, Deck + 21, 70, Red);

        plan.Place([
            Checkpoint(6660, Deck),
            Runner(Magnum, 6960, Floor).Ambush(6830),
            Runner(Sawn, 7040, Floor).Ambush(6820, 30),
            Runner(Twins, 7120, Floor).Ambush(6900, 60),
            Runner(Lobber, 7160, Floor),
            Runner(Moll, 7150, Floor).Ambush(7000),
            Runner(Hog, 7060, Floor).Ambush(6960, 40),
            Runner(Scope, 7100, Floor).Ambush(6980, 90),
            Runner(Sawn, 6760, Deck).Ambush(6860, 30),
            Runner(Twins, 6980, Floor).Ambush(6840, 90),
            Pickup("medkitfull", 7300, Floor),
        ]);
        plan.InArcade([
            Runner(Hog, 7080, Floor).Ambush(6990),
            Runner(Scope, 7120, Floor),
            Runner(Moll, 6800, Deck).Ambush(6860, 60),
            Runner(Magnum, 7140, Floor).Ambush(7000, 70),
            .. Loot(2, 6900, Floor, 6),
        ]);
        plan.Then(Move.Run, 6590, Floor).Then(Move.Jump, 6630, Deck).Then(Move.Fight, 6800, Deck);
        plan.Then(Move.Run, 6920, Floor).Then(Move.Fight, 7100, Floor);
    }

    /// <summary>
    /// Zeza's stretch, x 7336 to 8250: a strip at y 352 over the traffic lane at y 432, under an overpass at y 200.
    /// The three pieces at columns 477-478, 483-486 and 491-492 are his to draw and break, so the strip's picture
    /// leaves them open; his walls stand at x 7380 and 8144.
    /// </summary>
    static void Overpass(Plan plan)
    {
        const int Strip = 352;
        const int Lane = 432;
        const int Roof = 200;
        var back = plan.Back;
        back.Overpass(7336, 8192, Roof, Lane, piers: false).Poured(7336, 0, 856, Roof - 34);
        back.Shade(7336, Roof - 80, 856, 46, upward: true, tones: 2);
        // The overpass stands on columns along the median beyond the lane, behind the strip and its traffic.
        back.Canvas.Slab(7336, Lane - 8, 856, 8, Concrete[0]);
        // The overpass keeps the smog's light off the stretch under it: the road beyond is seen through its shadow,
        // deepest under the soffit, so that the lamps' pools are the light the fight is seen by.
        back.Canvas.Paint(
            Box(7336, Roof + 2, 856, Lane - Roof - 10),
            (column, row) =>
                back.Canvas[column, row] is { Ramp: null }
                    ? Asphalt[0].Faded(0.62f - 0.4f * (row - Roof) / (Lane - Roof))
                    : back.Canvas[column, row]
        );
        foreach (int x in (int[])[7480, 7770, 8060])
            back.OverpassColumn(x, Roof + 2, Lane - 8);
        back.Carriageway(7392, Lane, 800)
            .Canvas.Paint(
                Box(7392, Lane + 16, 800, plan.Bottom - Lane - 16),
                (column, y) => Asphalt[(column / 3 + y) % 7 == 0 ? 1 : 0]
            );

        int[] pieces = [7632, 7664, 7728, 7792, 7856, 7888];
        int from = 7392;
        for (int i = 0; i <= pieces.Length; i += 2)
        {
            int to = i < pieces.Length ? pieces[i] : 8160;
            back.Poured(from, Strip, to - from, FreewaySheet.StripThickness).Carriageway(from, Strip, to - from);
            back.Shade(from, Strip + FreewaySheet.StripThickness - 4, to - from, 4, tones: 2);
            if (i < pieces.Length)
                from = pieces[i + 1];
        }
        // The lamps under the soffit pool their light on the strip; the middle one is smashed, so that the fight
        // crosses a stretch of dark, and a red beacon warns the traffic off the last column.
        for (int x = 7460; x < 8140; x += 170)
        {
            if (x == 7800)
            {
                back.Canvas.Flat(Box(x - 8, Roof, 16, 3), Steel[0]).Rect(x - 6, Roof + 3, 3, 1, Sodium[1]);
                back.Cable(V(x - 2, Roof + 3), V(x + 10, Roof + 3), 22);
                continue;
            }
            back.Light(x, Roof + 10, 70, 120, Sodium, 0.8f).Canvas.Flat(Box(x - 8, Roof, 16, 3), Sodium[4].Lit);
            back.Beam(x, Roof + 3, 170, Sodium, spread: 0.4f);
        }
        back.Canvas.Flat(RoundBox(8056, Roof + 12, 9, 6, 2), Red[4].Lit);
        back.Light(8060, Roof + 16, 50, 70, Red, 0.7f);
        back.Cable(V(7540, Roof + 4), V(7700, Roof + 4), 14).Cable(V(7860, Roof + 4), V(8000, Roof + 4), 10);
        plan.Fill(7392, 8160, Strip, Strip + 16, Tile.OneWay).Fill(7392, 8192, Lane, plan.Bottom, Tile.Wall);
        plan.Fill(8160, 8192, 0, Lane, Tile.Wall);
        plan.Arena(
            new()
            {
                Start = new(7600, Strip),
                Wall = new(7336, 0, 64, 512),
                Entrance = new(7342, 0, 1000, 512),
            }
        );
        plan.Then(Move.Boss, 7420, Strip);
    }
}
