using static Gritlock.Maps.Bikers;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

// From the climb under the overpass, through the gang's car shop and scrapyard, to the toll plaza.
public sealed partial class SmogFreeway
{
    /// <summary>Back up to the deck's height over a stack of containers, under the ramp that the traffic took.</summary>
    static void Underpass(Plan plan)
    {
        const int Deck = 304;
        var back = plan.Back;
        back.Overpass(1330, 1950, 176, Deck);
        // The ramp's abutment closes the middle of the underpass, and the gang has sprayed and pasted it.
        back.Poured(1420, 176, 400, Deck - 176).Shade(1420, 176, 400, 24, tones: 2);
        back.Canvas.Rect(1420, 176, 2, Deck - 176, Concrete[2]).Rect(1818, 176, 2, Deck - 176, Asphalt[0]);
        back.Grime(1420, 176, 400, Deck, seed: 31);
        back.Graffiti("HOGS RULE", 1520, 271, 16, Rust).Posters(1740, 262, 3).HighwayLamp(1440, Deck, -1);
        back.Girder(1592, 240, 8, 64, Steel).Girder(1696, 240, 8, 64, Steel).Ladder(1604, 244, 304);
        plan.Mass(1264, 1328, 336, Rust, Facing.Corrugated).Roadway(1328, 1952, Deck).Balcony(1584, 1712, 240);
        // The rail along the road runs out at the lamp, short of the gang's boast on the abutment.
        back.Guardrail(1328, Deck, 112, Gold);

        plan.Place([
            Checkpoint(1360, Deck),
            Stash(1650, 240),
            Runner(Sawn, 1820, Deck).Ambush(1670),
            Runner(Sawn, 1880, Deck).Ambush(1730, 40),
            Runner(Hog, 1930, Deck).Ambush(1760),
            Runner(Moll, 1940, Deck).Ambush(1780, 50),
            Runner(Sawn, 1780, Deck).Ambush(1700, 20),
        ]);
        plan.InArcade([
            .. Loot(1, 1610, 240, 4),
            Runner(Sawn, 1900, Deck),
            Sentry(Sawn, 1680, 240),
            Runner(Moll, 1910, Deck).Ambush(1800),
            Runner(Hog, 1950, Deck),
        ]);
        plan.Then(Move.Jump, 1296, 336).Then(Move.Jump, 1350, Deck).Then(Move.Run, 1560, Deck);
        plan.Then(Move.Jump, 1600, 240)
            .Then(Move.Stash, 1650, 240)
            .Then(Move.Drop, 1660, Deck)
            .Then(Move.Fight, 1760, Deck);
    }

    /// <summary>
    /// The lift stands at x 2176 on a floor at y 304, with the talker at x 2280 and the encounter's bikers between
    /// x 2100 and 2464.
    /// </summary>
    static void CarShop(Plan plan)
    {
        const int Floor = 304;
        var back = plan.Back;
        back.Building(1952, 120, 560, Floor, Steel, Facing.Corrugated).Course(1952, 130, 560, Rust);
        back.Interior(2020, 168, 420, Floor, Concrete, Facing.Panels).CutAway(2020, 168, Floor, Steel, 1);
        // The shop's board hangs inside on its back wall, under the lamps, where a hunter on the floor can read it, and
        // right of the lift's post (x 2176), which would cross its words.
        back.Fascia("RIDE OR RUST  BODY  TYRES", 2318, 200, 226, Rust, Bone[3]);
        back.HoodLamp(2110, 188, Sodium, 30)
            .HoodLamp(2330, 188, Sodium, 30)
            .Tyres(2060, Floor, 4)
            .Tyres(2090, Floor, 3);
        back.Drums(2400, Floor, 2, seed: 1).Words("NO CREDIT", 2330, 236, 9, Gold[2], 0.6f);
        back.Pipe(2030, 254, 400, 4, Rust).Cable(V(2040, 174), V(2420, 174), 10, bulbs: true);
        plan.Roadway(1952, 2528, Floor);

        plan.Place([
            Sentry(Hog, 2280, Floor),
            Runner(Moll, 2400, Floor).Ambush(2200, 60),
            Runner(Hog, 2450, Floor).Ambush(2220, 90),
            Crate(Metal, 2360, Floor),
            // The shop's pistol shows himself once a hunter is well inside, where he can be seen and answered.
            Sentry(Magnum, 2460, Floor).Ambush(2300, entrance: Entrance.FromInFront),
            Runner(Sawn, 2500, Floor).Ambush(2300, 60),
        ]);
        plan.InArcade([
            .. Loot(2, 2030, Floor, 3),
            Runner(Moll, 2460, Floor),
            Runner(Hog, 2500, Floor),
            Runner(Magnum, 2510, Floor).Ambush(2350),
            // Close behind, inside the view: from x 2040 he fired on the hunter's back from past its edge.
            Runner(Sawn, 2110, Floor).Ambush(2200),
        ]);
        plan.Then(Move.Fight, 2150, Floor).Then(Move.Fight, 2420, Floor);
    }

    /// <summary>Crushed cars stacked into steps, and a crane whose cab roof hides the second stash.</summary>
    static void Scrapyard(Plan plan)
    {
        const int Floor = 304;
        var back = plan.Back;
        back.Fence(2528, Floor, 928, 60).Girder(2956, 110, 10, 194, Rust).Girder(2860, 110, 260, 10, Rust);
        back.Cable(V(3060, 120), V(3060, 200), 0);
        // The counterweight that balances the jib, slung under its short end.
        back.Canvas.Solid(Box(2864, 120, 34, 18), Concrete[1]).HazardStripes(Box(2864, 134, 34, 3));
        back.Canvas.Rect(3060, 120, 1, 80, Steel[1])
            .Solid(RoundBox(3054, 200, 13, 8, 2), Gold[1])
            .Rect(3060, 208, 1, 5, Steel[2]);
        // The yard's board stands on its own posts inside the fence.
        back.Canvas.Solid(Box(3244, 226, 4, Floor - 226), Steel[1]).Solid(Box(3352, 226, 4, Floor - 226), Steel[1]);
        back.Fascia("SCRAP  CASH PAID", 3300, 246, 146, Rust, Gold[3]).Light(3300, 254, 80, 30, Sodium, 0.5f);
        for (int x = 2560; x < 3440; x += 112)
            back.Wreck(x, Floor);
        // The yard is lit for the night shift by masts inside its fence.
        back.YardMast(2660, Floor, 150).YardMast(3200, Floor, 160);
        plan.Lot(2528, 3456, Floor);
        plan.Mass(2752, 2816, 256, Rust, Facing.Corrugated);
        back.Wall(2864, 208, 96, 36, Steel, Facing.Panels).Window(2900, 216, Pane.Dark, 30, 16);
        plan.Ledge(2864, 2960, 208);
        plan.Mass(3104, 3184, 272, Rust, Facing.Corrugated);

        plan.Place([
            Checkpoint(2560, Floor),
            // Clear of where the ambulance sets a fallen hunter down, well ahead of the post.
            Runner(Moll, 2830, Floor).Ambush(2720, 40),
            Sentry(Twins, 3140, 272),
            // Woken from under the crane, he was left behind by a hunter who climbed on over the stack, and fired on
            // his back from past the view's edge; he comes out once the hunter is at the stack.
            Runner(Twins, 3240, Floor).Ambush(3140, 30),
            Stash(2920, 208),
            Crate(BlastBarrel, 3300, Floor),
            Runner(Hog, 3400, Floor).Ambush(3250),
            Runner(Moll, 3420, Floor).Ambush(3260, 40),
            Runner(Twins, 3440, Floor).Ambush(3280, 70),
            Runner(Hog, 3380, Floor).Ambush(3300, 20),
        ]);
        plan.InArcade([
            .. Loot(3, 2872, 208, 2),
            Runner(Twins, 3300, Floor),
            // On the step over where the ambulance sets a fallen hunter down: he shows only once the hunter walks on.
            Sentry(Hog, 2790, 256).Ambush(2740),
            Runner(Moll, 2850, Floor).Ambush(2740, entrance: Entrance.FromInFront),
            Runner(Sawn, 3420, Floor).Ambush(3280),
            Runner(Magnum, 3440, Floor).Ambush(3300, 50),
        ]);
        plan.Then(Move.Fight, 2700, Floor)
            .Then(Move.Run, 2730, Floor)
            .Then(Move.Jump, 2780, 256)
            .Then(Move.Run, 2808, 256);
        plan.Then(Move.Jump, 2870, 208)
            .Then(Move.Stash, 2920, 208)
            .Then(Move.Run, 3000, Floor)
            .Then(Move.Fight, 3060, Floor);
        plan.Then(Move.Run, 3080, Floor)
            .Then(Move.Jump, 3130, 272)
            .Then(Move.Run, 3220, Floor)
            .Then(Move.Fight, 3360, Floor);
    }
}
