using Gritlock.Maps.Market;
using static Gritlock.Maps.Market.MarketCrew;

namespace Gritlock.Maps;

// Down the fish lane, through the covered arcade and past the stall tower where the hovercraft patrols.
public sealed partial class NightMarket
{
    const int Gallery = 320;

    /// <summary>The fish lane below the dock, where the drum shotguns are met on their own.</summary>
    static void FishLane(Plan plan)
    {
        var back = plan.Back;
        back.Shophouse(2352, 120, 230, Lane, seed: 7).Shophouse(2590, 96, 260, Lane, seed: 8);
        back.Lanterns(2352, 180, 2580, 196, 18).Lanterns(2590, 170, 2850, 190, 22);
        back.Stall(2440, Lane, 90, Teal, seed: 1)
            .Stall(2560, Lane, 80, Red, seed: 4)
            .Stall(2700, Lane, 100, Teal, seed: 7);
        // Tanks of live fish lit from within.
        back.Canvas.Solid(Box(2650, Lane - 40, 40, 40), Steel[1]).Flat(Box(2653, Lane - 37, 34, 26), Teal[2].Lit);
        back.Light(2670, Lane - 24, 40, 30, Teal, 0.5f);
        plan.Street(2352, 2848, Lane);
        plan.Front.Foreground(2352, 496, Lane, seed: 42, density: 0.6f);

        // The drums come out once a hunter walks on from where the ambulance sets him down (x 2494 to 2514).
        plan.Place([
            Checkpoint(2380, Lane),
            Runner(Blade, 2840, Lane).Ambush(2700, 140, Entrance.FromInFront),
            Runner(Drum, 2640, Lane).Ambush(2530, 20, Entrance.FromInFront),
            Runner(Drum, 2720, Lane).Ambush(2560, 60, Entrance.FromInFront),
        ]);
        plan.Place(Runner(Blade, 2800, Lane).Ambush(2600, 90, Entrance.FromInFront));
        plan.InArcade([
            .. Loot(1, 2460, Lane, 4),
            Runner(Drum, 2780, Lane).Ambush(2560, 100, Entrance.FromInFront),
            Runner(Twins, 2820, Lane).Ambush(2620, 140, Entrance.FromInFront),
            Runner(Drum, 2460, Lane).Ambush(2700, 60),
            Runner(Dancer, 2760, Lane).Ambush(2640, 170, Entrance.FromInFront),
        ]);
        plan.Then(Move.Run, 2420, Lane).Then(Move.Fight, 2560, Lane).Then(Move.Fight, 2700, Lane);
    }

    /// <summary>
    /// The covered arcade, x 2850 to 3986 under its roof: shop windows under crimson arches, a gallery (y 320) where the
    /// snipers are met on their own, with a stash at its end, and a flower stand (y 352) at the far door.
    /// </summary>
    static void CoveredArcade(Plan plan)
    {
        var back = plan.Back;
        const int Vault = 130;
        back.Interior(2850, Vault, 1136, Lane, Plaster, Facing.Stucco);
        back.Shade(2850, Vault, 1136, 40, tones: 2);
        // The coffered ceiling, its panels crimson in gilt frames.
        back.Canvas.Paint(
            Box(2850, Vault - 30, 1136, 30),
            (column, row) =>
                (column - 2850) % 48 < 3 || (row - Vault + 30) % 15 < 2
                    ? Gold[1]
                    : Wine[(row - Vault + 30) % 15 < 8 ? 1 : 0]
        );
        back.Canvas.Rect(2850, Vault - 1, 1136, 2, Gold[2]);
        for (int bay = 2850; bay < 3986; bay += 96)
        {
            back.Canvas.Cylinder(Box(bay, Vault, 10, Lane - Vault), Red[1]);
            back.Canvas.Flat(Oval(bay + 53, Vault + 24, 38, 22) - Oval(bay + 53, Vault + 26, 33, 18), Gold[1]);
            back.Canvas.Slab(bay - 2, Vault, 14, 8, Gold[2]);
        }
        for (int lamp = 2900; lamp < 3960; lamp += 96)
        {
            back.Canvas.Rect(lamp, Vault, 1, 36, Asphalt[1]).Flat(Oval(lamp + 0.5f, Vault + 44, 6, 8), Red[3].Lit);
            back.Canvas.Rect(lamp - 4, Vault + 36, 9, 1, Gold[2]).Rect(lamp - 4, Vault + 52, 9, 1, Gold[2]);
            back.Light(lamp, Vault + 44, 60, 70, Red, 0.55f);
        }
        // Shop windows on the ground floor and behind the gallery.
        Action<Canvas, Form>[] goods = [Displays.Clocks, Displays.Bottles, Displays.Dummies, Displays.Shoes];
        foreach (var (i, shop) in ((int[])[2868, 3060, 3252, 3444, 3636, 3828]).Index())
            back.Shopfront(shop, Lane, 72, Gold, goods[i % goods.Length]);
        foreach (var (i, shop) in ((int[])[3100, 3292, 3484]).Index())
            back.Shopfront(shop, Gallery, 64, Red, goods[(i + 2) % goods.Length]);
        plan.Hall(2848, 3984, Lane, Bone);

        // The stairs up to the gallery, and the gallery on brackets with its railing.
        plan.Deck(2976, 3040, 368, Wood, ground: Lane, apart: 56);
        plan.Deck(3040, 3632, Gallery, Wood, ground: Lane, apart: 192);
        back.Railing(3040, Gallery, 592, 16);
        back.Canvas.Solid(Box(3888, 352, 48, Lane - 352), Wine[1]).Rect(3888, 352, 48, 1, Gold[3]);
        for (int pot = 3892; pot < 3932; pot += 12)
            back.Canvas.Solid(Oval(pot + 4, 346, 5, 6), Olive[2]).Flat(Disc(V(pot + 4, 343), 2), Red[3]);
        plan.Fill(3888, 3936, 352, 368, Tile.Platform);

        plan.Place([
            Checkpoint(2870, Lane),
            Sentry(Scope, 3360, Gallery),
            Sentry(Scope, 3500, Gallery),
            Stash(3600, Gallery),
            Runner(Twins, 3800, Lane).Ambush(3700, 30, Entrance.FromInFront),
            Runner(Blade, 3860, Lane).Ambush(3700, 60, Entrance.FromInFront),
            Hider(Magnum, 3740, Lane),
            Runner(Dandy, 3940, Lane).Ambush(3760, 90, Entrance.FromInFront),
            Runner(Drum, 3900, Lane).Ambush(3800, 120, Entrance.FromInFront),
            Runner(Dancer, 3700, Lane).Ambush(3790, 60),
        ]);
        plan.Cover(3724, 3756, Lane);
        back.Canvas.Solid(Box(3722, Lane - 28, 36, 28), Wood[2]).Rect(3722, Lane - 28, 36, 1, Wood[4]);
        plan.InArcade([
            .. Loot(2, 3100, Gallery, 5),
            Sentry(Scope, 3220, Gallery).Ambush(3100, 30),
            Runner(Dancer, 3920, Lane).Ambush(3720, 120, Entrance.FromInFront),
            Runner(Twins, 3880, Lane),
            Runner(Blade, 3960, Lane).Ambush(3780, 150, Entrance.FromInFront),
            Runner(Magnum, 3820, Lane).Ambush(3740, 180, Entrance.FromInFront),
            Runner(Dandy, 3680, Lane).Ambush(3790, 90),
        ]);
        plan.Then(Move.Run, 2960, Lane).Then(Move.Jump, 3000, 368).Then(Move.Jump, 3060, Gallery);
        plan.Then(Move.Fight, 3200, Gallery).Then(Move.Fight, 3420, Gallery).Then(Move.Stash, 3600, Gallery);
        plan.Then(Move.Run, 3660, Lane).Then(Move.Fight, 3790, Lane).Then(Move.Fight, 3960, Lane);
    }

    /// <summary>
    /// Past the arcade's door the lane runs on (y 416, to x 4784) under a stall tower of decks (y 352, 288, 224, and a
    /// lookout at 160) from x 4288 to 4528, where a rocket man is met alone; the hovercraft patrols here, over x 4320 to
    /// 4920 at the lane's height.
    /// </summary>
    static void StallTower(Plan plan)
    {
        var back = plan.Back;
        back.Shophouse(3986, 90, 280, Lane, seed: 9).Shophouse(4540, 120, 110, Lane, seed: 10);
        back.Lanterns(3986, 180, 4280, 200, 24);
        back.Stall(4060, Lane, 90, Red, seed: 8).Stall(4170, Lane, 80, Gold, seed: 9);
        // The tower's frame of poles, its decks and an awning over each.
        foreach (int pole in (int[])[4290, 4420, 4524])
            back.Canvas.Cylinder(Box(pole, 150, 6, Lane - 150), Wood[1]);
        back.Wall(4320, 176, 208, Lane - 176, Wood, Facing.Planks).Shade(4320, 176, 208, 40, tones: 2);
        back.Eaves(4310, 160, 70).Eaves(4404, 216, 136);
        // A stall on each deck: noodles over the lane, tea on the middle deck, and lanterns strung under the top.
        back.Stall(4444, 352, 76, Red, seed: 13).Stall(4330, 288, 70, Gold, seed: 16);
        back.Lanterns(4420, 232, 4528, 236, 6);
        plan.Deck(4288, 4336, 352, Wood).Deck(4432, 4528, 352, Wood);
        plan.Deck(4320, 4528, 288, Red).Deck(4416, 4528, 224, Red).Deck(4320, 4368, 160, Wood);
        back.Lanterns(4528, 230, 4660, 210, 14);
        plan.Street(3984, 4656, Lane);
        plan.Front.Foreground(3984, 300, Lane, seed: 43, density: 0.6f);

        // The tower's gang comes out once a hunter walks on from where the ambulance sets him down (x 4124 to 4144),
        // and the arcade's gang wakes short of it.
        plan.Place([
            Checkpoint(4010, Lane),
            Runner(Twins, 4200, Lane).Ambush(4160, 30, Entrance.FromInFront),
            Runner(Blade, 4240, Lane).Ambush(4170, 60, Entrance.FromInFront),
            Runner(Magnum, 4250, Lane).Ambush(4170, 90),
            Runner(Dancer, 4720, Lane).Ambush(4560, 120, Entrance.FromInFront),
            // The rocket man holds the tower's top deck, alone.
            Gunner(Stinger, 4496, 224),
        ]);
        plan.Place(Runner(Drum, 4760, Lane).Ambush(4580, 60, Entrance.FromInFront));
        plan.InArcade([
            .. Loot(3, 4330, 160, 2),
            Runner(Dancer, 4260, Lane).Ambush(4170, 40, Entrance.FromInFront),
            Runner(Twins, 4230, Lane).Ambush(4160, 100, Entrance.FromInFront),
            Runner(Blade, 4740, Lane).Ambush(4585, 90, Entrance.FromInFront),
            Runner(Dandy, 4770, Lane).Ambush(4590, 140, Entrance.FromInFront),
            Runner(Magnum, 4460, 288).Ambush(4380, 60),
        ]);
        plan.Then(Move.Fight, 4150, Lane).Then(Move.Run, 4270, Lane).Then(Move.Jump, 4310, 352);
        plan.Then(Move.Jump, 4350, 288)
            .Then(Move.Run, 4400, 288)
            .Then(Move.Jump, 4440, 224)
            .Then(Move.Fight, 4480, 224);
        plan.Then(Move.Run, 4560, Lane).Then(Move.Fight, 4700, Lane);
    }
}
