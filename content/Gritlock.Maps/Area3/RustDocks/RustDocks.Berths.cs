using Gritlock.Maps.Docks;
using static Gritlock.Maps.Bikers;

namespace Gritlock.Maps;

// From the wharf over the freighter and through the fish market to the sidings.
public sealed partial class RustDocks
{
    /// <summary>
    /// The hover truck crosses over the wharf from (3300, 264) once a hunter reaches x 2800; the old road runs on under
    /// the quay to x 2800, hidden behind its face.
    /// </summary>
    static void Wharf(Plan plan)
    {
        var back = plan.Back;
        back.Crane(2660, Quay, 270, 150).Crane(3220, Quay, 250).Mast(3010, Quay).Mast(3560, Quay, -1);
        back.Bollard(2620, Quay).Bollard(2980, Quay).Bollard(3160, Quay).Bollard(3440, Quay).OilDrums(3100, Quay, 2);
        back.Container(2700, Quay - 48, 112, 48, Denim, "KOBALT").Graffiti("HOGS", 3330, 322, 12, Red);
        plan.Quay(2528, 3664, Quay, Olive);
        plan.Front.Quay(2528, Quay, 272, 448, Olive);
        plan.Container(2880, Quay, 128, Teal, "HOG HAUL").Container(3360, Quay, 96, Rust);

        plan.Place([
            Checkpoint(2600, Quay),
            Runner(Hog, 2860, Quay).Ambush(2750, 20),
            Runner(Moll, 2850, Quay).Ambush(2760),
            Runner(Moll, 2870, Quay).Ambush(2770, 110),
            Runner(Hog, 3200, Quay).Ambush(3080, 100),
            Runner(Hog, 2860, Quay).Ambush(2760, 70),
            Sentry(Magnum, 2950, 304),
            Runner(Lobber, 3120, Quay).Ambush(3000, 30),
            Runner(Hog, 3160, Quay).Ambush(3040, 40),
            Runner(Moll, 3080, Quay).Ambush(2980, 30),
            Runner(Lobber, 3090, Quay).Ambush(2980, 80),
            Sentry(Magnum, 3000, 304).Ambush(2900, 60),
            // The hoist chains under the crane's jib swing as a hunter runs through them.
            Chain(3262, 98, links: 46),
            Chain(3318, 98, links: 44),
            // The twin-gun riders come off the freighter's gangway on their own.
            Runner(Twins, 3500, Quay).Ambush(3380),
            Runner(Twins, 3560, Quay).Ambush(3400, 40),
        ]);
        plan.InArcade([
            .. Loot(2, 2900, 304, 4),
            Runner(Moll, 2870, Quay).Ambush(2760),
            Sentry(Magnum, 3420, 304),
            Runner(Lobber, 3150, Quay),
        ]);
        plan.Then(Move.Fight, 2700, Quay)
            .Then(Move.Run, 2850, Quay)
            .Then(Move.Jump, 2900, 304)
            .Then(Move.Fight, 2940, 304);
        plan.Then(Move.Fight, 3100, Quay)
            .Then(Move.Fight, 3240, Quay)
            .Then(Move.Run, 3330, Quay)
            .Then(Move.Jump, 3380, 304);
        plan.Then(Move.Fight, 3480, Quay).Then(Move.Run, 3580, Quay);
    }

    const int ShipDeck = 288;

    /// <summary>The freighter's deck cargo, her bridge and wheelhouse, whose roof at (4420, 176) holds a stash.</summary>
    static void Freighter(Plan plan)
    {
        var back = plan.Back;
        // Her funnel and mast behind the bridge, and the harbour lights beyond.
        // A round stack, in her line's red band, its riveted seams, the soot at its lip and the ladder up its side.
        back.Canvas.Cylinder(Box(4540, 96, 56, 192), Steel[1])
            .Cylinder(Box(4540, 120, 56, 14), Red[2])
            .Cylinder(Box(4540, 96, 56, 8), Asphalt[1])
            .Slab(4536, 104, 64, 3, Steel[2]);
        for (int seam = 150; seam < 288; seam += 28)
        {
            back.Canvas.Shift(Box(4541, seam, 54, 1), -1);
            for (int rivet = 4544; rivet < 4594; rivet += 6)
                back.Canvas.Shift(Box(rivet, seam + 2, 1, 1), 1);
        }
        back.Streaks(4540, 107, 56, 40);
        back.Canvas.Rect(4533, 136, 1, 152, Steel[2]).Rect(4539, 136, 1, 152, Steel[2]);
        for (int rung = 140; rung < 288; rung += 8)
            back.Canvas.Rect(4533, rung, 7, 1, Steel[2]);
        back.Canvas.Rect(4600, 112, 3, 60, Steel[2]).Slab(4598, 106, 7, 6, Gold[2]);
        back.Plume(4568, 96, 90, SmogSky);
        back.Canvas.Rect(4250, 80, 3, 208, Steel[1])
            .Line(V(4251, 84), V(3800, 240), Steel[1])
            .Line(V(4251, 84), V(4700, 240), Steel[1]);
        back.Canvas.Flat(Disc(V(4251, 80), 2), Red[4].Lit);
        back.Light(4251, 84, 30, 30, Red, 0.6f);
        plan.Container(3600, Quay, 64, Steel, high: 32);
        plan.Hull(3664, 4816, ShipDeck, "DUST QUEEN");
        plan.Container(3776, ShipDeck, 96, Wine)
            .Container(3984, ShipDeck, 128, Teal, "RIVA LINE")
            .Container(4016, 240, 64, Gold);
        plan.Balcony(4256, 4320, 256);
        plan.Mass(4320, 4512, 224, Steel, Facing.Panels, bottom: ShipDeck)
            .Mass(4368, 4464, 176, Steel, Facing.Panels, bottom: 224);
        back.Window(4380, 188, Pane.Blinds, 72, 14)
            .Window(4340, 240, Pane.Dark, 20, 20)
            .Window(4470, 240, Pane.Dark, 20, 20);
        back.Light(4416, 194, 50, 30, Sodium, 0.6f).HoodLamp(4420, 234, Sodium);

        plan.Place([
            Runner(Hog, 3900, ShipDeck).Ambush(3700, 30),
            Sentry(Magnum, 3810, 240),
            Runner(Moll, 3940, ShipDeck).Ambush(3800, 40),
            Runner(Hog, 4160, ShipDeck).Ambush(4000, 30),
            Runner(Twins, 4190, ShipDeck).Ambush(4040, 90),
            Runner(Hog, 4660, ShipDeck).Ambush(4520, 90),
            Sentry(Lobber, 4480, 224),
            Sentry(Magnum, 4040, 192).Ambush(3900, 80),
            Runner(Twins, 4200, ShipDeck).Ambush(4100, 30),
            Runner(Moll, 4130, ShipDeck).Ambush(3980, 60),
            Runner(Hog, 4700, ShipDeck).Ambush(4500, 40),
            Stash(4420, 176),
            Runner(Moll, 4600, ShipDeck).Ambush(4460, 20),
            Runner(Moll, 4740, ShipDeck).Ambush(4560, 60),
            // A pallet slung from the derrick sways between the two stacks of deck cargo, a way over the brawl on the
            // deck below for whoever times his jump.
            SwayingPlatform(3888, 232),
        ]);
        plan.InArcade([
            .. Loot(3, 4380, 176, 3),
            Runner(Twins, 3900, ShipDeck),
            Sentry(Magnum, 4060, 192),
            Runner(Hog, 4640, ShipDeck),
        ]);
        plan.Then(Move.Jump, 3630, 320).Then(Move.Jump, 3700, ShipDeck).Then(Move.Fight, 3740, ShipDeck);
        plan.Then(Move.Jump, 3800, 240)
            .Then(Move.Fight, 3850, 240)
            .Then(Move.Run, 3950, ShipDeck)
            .Then(Move.Jump, 4000, 240);
        plan.Then(Move.Jump, 4040, 192)
            .Then(Move.Fight, 4060, 192)
            .Then(Move.Run, 4180, ShipDeck)
            .Then(Move.Fight, 4240, ShipDeck);
        plan.Then(Move.Jump, 4290, 256)
            .Then(Move.Jump, 4340, 224)
            .Then(Move.Jump, 4390, 176)
            .Then(Move.Stash, 4420, 176);
        plan.Then(Move.Run, 4540, ShipDeck).Then(Move.Fight, 4640, ShipDeck);
    }

    /// <summary>The market's hall on the quay, with a gallery over its stalls and two doorways to shoot from.</summary>
    static void FishMarket(Plan plan)
    {
        var back = plan.Back;
        back.Building(5120, 196, 760, Quay, Rust, Facing.Corrugated).Shade(5120, 196, 760, 30, tones: 2);
        // The market's name hangs at its west end, by the door, below the banners and clear of the gallery.
        back.Fascia("FISH", 5160, 258, 72, Teal, Bone[3]).Fascia("MARKET", 5160, 275, 72, Teal, Bone[3]);
        back.Words("OPEN 4AM", 5160, 295, 6, Bone[2], 0.5f).HoodLamp(5160, 256, Sodium);
        back.HoodLamp(5260, 300, Sodium).HoodLamp(5520, 300, Sodium);
        back.Counter(5330, Quay, 90, Teal).Counter(5460, Quay, 90, Teal).OilDrums(4900, Quay, 2).Mast(5060, Quay);
        back.Shutter(5560, Quay, 80, 54, Steel).Graffiti("NO SCABS", 5600, 320, 9, Gold).Mast(5980, Quay, -1);
        plan.Quay(4816, 6064, Quay, Olive).Container(5200, Quay, 64, Olive).Balcony(5264, 5600, 272);
        plan.Doorway(5712, Quay).Doorway(5824, Quay);

        plan.Place([
            Checkpoint(4860, Quay),
            // He idles at the market's door, out of sight of the fight on the freighter's deck.
            Courier(5010, Quay, (5110, Quay), (4950, Quay), (5100, Quay)),
            // The sawn-off riders wait in the market alone.
            Runner(Sawn, 5380, Quay).Ambush(5160, 20),
            Runner(Sawn, 5440, Quay).Ambush(5180, 60),
            Pickup("medkitmini", 5500, 272),
            // The rats have the run of the market's floor at night, under its counters.
            Rat(5380, Quay, from: -1),
            Rat(5470, Quay, from: 1),
        ]);
        plan.Place([
            Hider(Magnum, 5712, Quay),
            Hider(Twins, 5824, Quay),
            Sentry(Lobber, 5560, 272),
            Runner(Moll, 5760, Quay).Ambush(5640, 30),
            Runner(Hog, 5950, Quay),
            Runner(Moll, 5900, Quay).Ambush(5760, 60),
            Runner(Twins, 5600, Quay).Ambush(5500, 30),
            Runner(Moll, 5860, Quay).Ambush(5700, 120),
            Runner(Magnum, 5500, Quay).Ambush(5420, 110),
            Runner(Lobber, 5980, Quay).Ambush(5820, 70),
            Runner(Magnum, 6030, Quay).Ambush(5860, 30),
            Runner(Sawn, 6000, Quay).Ambush(5800, 40),
        ]);
        plan.InArcade([
            .. Loot(2, 5300, 272, 5),
            Runner(Sawn, 5900, Quay),
            Runner(Hog, 5640, Quay).Ambush(5560),
            Hider(Magnum, 5712, Quay).Ambush(5700, 200),
        ]);
        plan.Then(Move.Courier, 5000, Quay)
            .Then(Move.Fight, 5150, Quay)
            .Then(Move.Run, 5170, Quay)
            .Then(Move.Jump, 5220, 304);
        plan.Then(Move.Run, 5240, 304).Then(Move.Jump, 5300, 272);
        plan.Then(Move.Fight, 5500, 272)
            .Then(Move.Run, 5640, Quay)
            .Then(Move.Fight, 5760, Quay)
            .Then(Move.Fight, 5980, Quay);
    }
}
