using Gritlock.Maps.Museum;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

// Through the hall of arms, across the cloister and up the east wing's stair to the gallery's door.
public sealed partial class HarbourMuseum
{
    const int Arms = 384;

    /// <summary>
    /// The hall of arms: slate walls hung with blades, helmets and swords in their cases, and a mezzanine over its
    /// middle; the flame men wait at its far end.
    /// </summary>
    static void ArmsHall(Plan plan)
    {
        var back = plan.Back;
        plan.Room(2192, 2768, 176, Arms, SlateBrick, Facing.Blocks, seed: 3);
        back.Banner(2260, 196, 90, seed: 2).Banner(2660, 196, 90, seed: 3).Painting(2470, 200, 88, 52, seed: 4);
        foreach (var (i, x) in ((int[])[2240, 2310, 2700]).Index())
            back.Vitrine(x, Arms, 40, 40, i == 1 ? Exhibit.Sword : Exhibit.Helmet);
        plan.Hall(2192, 2768, Arms, SlateBrick);
        plan.Steps(2368, 2400, 336, Arms).Mezzanine(2400, 2608, Mezzanine, Arms);
        back.Statue(2450, Mezzanine, seed: 2).Statue(2560, Mezzanine, seed: 3);

        plan.Place([
            Checkpoint(2208, Arms),
            Runner(Twins, 2330, Arms).Ambush(2220, 30),
            Runner(Blade, 2360, Arms).Ambush(2230, 70),
            Sentry(Marksman, 2520, Mezzanine),
            Runner(Drum, 2480, Arms).Ambush(2320, 40),
            Runner(Dancer, 2560, Arms).Ambush(2400, 90),
            Stash(2592, Mezzanine),
        ]);
        // The flame men, met on their own, come out from the cloister's door.
        plan.Place(Runner(Torch, 2700, Arms).Ambush(2560, 20), Runner(Torch, 2740, Arms).Ambush(2600, 80));
        plan.InStory(Runner(Duellist, 2570, Mezzanine).Ambush(2420, 40), Runner(Twins, 2640, Arms).Ambush(2460, 120));
        plan.InArcade([.. Loot(3, 2440, Mezzanine, 4), Runner(Blade, 2500, Arms).Ambush(2350, 30)]);
        plan.Then(Move.Run, 2230, Arms)
            .Then(Move.Fight, 2300, Arms)
            .Then(Move.Run, 2350, Arms)
            .Then(Move.Jump, 2384, 336);
        plan.Then(Move.Jump, 2420, Mezzanine).Then(Move.Fight, 2500, Mezzanine).Then(Move.Stash, 2592, Mezzanine);
        plan.Then(Move.Run, 2640, Arms);
        plan.Then(Move.Fight, 2680, Arms).Then(Move.Run, 2760, Arms);
    }

    const int Court = 368;

    /// <summary>
    /// The cloister between the wings, open to the snow: an arcade on slender columns, a frozen fountain and a bare
    /// tree, where the pigeons roost. The comment on the birds starts where a hunter passes x 2800 here.
    /// </summary>
    static void Cloister(Plan plan)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        // The far side of the cloister: an arcade under a tiled roof, the wings' walls rising beyond it.
        back.Wall(2768, 120, 192, Court - 120, Sandstone, Facing.Blocks).Shade(2768, 120, 192, 30, tones: 2);
        for (int arch = 2776; arch < 2952; arch += 44)
        {
            canvas
                .Flat(RoundBox(arch + 6, 250, 32, Court - 250, 14), Asphalt[1])
                .Shift(Box(arch + 6, 300, 32, Court - 300), -1);
            back.Column(arch + 2, 246, Court, Bone, 8);
        }
        canvas.Solid(Polygon(2760, 246, 2780, 226, 2948, 226, 2968, 246), Red[1], depth: 2);
        for (int tile = 2764; tile < 2966; tile += 6)
            canvas.Rect(tile, 228, 1, 17, Red[0]);
        back.Snow(2760, 226, 208, floor: false, seed: 7).Snow(2768, 120, 192, floor: false, seed: 8);
        back.LanternString(2780, 2950, 256, 34);
        back.BareTree(2900, Court, 120).Snow(2870, Court - 96, 40, floor: false, seed: 9);
        // The fountain, frozen in its basin.
        canvas.Solid(Box(2810, Court - 18, 56, 18), Bone[2], depth: 2).Rect(2808, Court - 20, 60, 3, Bone[3]);
        canvas.Solid(Box(2834, Court - 44, 8, 26), Bone[2]).Solid(Oval(2838, Court - 46, 14, 4), Bone[3]);
        canvas
            .Flat(Polygon(2826, Court - 44, 2830, Court - 30, 2833, Court - 44), Ice[3])
            .Flat(Polygon(2843, Court - 44, 2847, Court - 32, 2850, Court - 44), Ice[3]);
        back.Snow(2808, Court - 20, 60, floor: false, seed: 10);
        plan.Flags(2768, 2960, Court);

        plan.Place([.. Birds(2820, Court, 5), Runner(Fedora, 2920, Court).Ambush(2780, 30)]);
        plan.InStory(Runner(Twins, 2940, Court).Ambush(2790, 90));
        plan.InArcade(Loot(2, 2790, Court, 3));
        plan.Then(Move.Jump, 2790, Court).Then(Move.Fight, 2880, Court);
    }

    const int Wing = 368;
    const int Landing = 240;

    /// <summary>
    /// The east wing: the collection of marbles along its floor, and the grand stair up to the landing before the
    /// gallery's door, whose rocket man holds it from behind the balustrade.
    /// </summary>
    static void EastWing(Plan plan)
    {
        var back = plan.Back;
        plan.Room(2960, 3488, 96, Wing, Plaster, Facing.Stucco, seed: 4);
        back.Statue(3030, Wing, seed: 4).Statue(3110, Wing, seed: 5).Statue(3180, Wing, seed: 6);
        back.Painting(3040, 150, 100, 70, seed: 5).Banner(3300, 120, 80, seed: 4).Banner(3380, 120, 80, seed: 5);
        plan.Hall(2960, 3200, Wing, Bone);
        plan.Steps(3200, 3264, 320, plan.Bottom)
            .Steps(3264, 3328, 272, plan.Bottom)
            .Steps(3328, 3536, Landing, plan.Bottom);
        plan.Balustrade(3440, 3472, Landing);

        plan.Place([
            Checkpoint(2976, Wing),
            // The last before the gallery, whose alarm keeps the hunters a while.
            Checkpoint(3344, Landing),
            Runner(Fedora, 3120, Wing).Ambush(3000, 30),
            Runner(Blade, 3150, Wing).Ambush(3010, 70),
            Runner(Twins, 3170, Wing).Ambush(3020, 110, Entrance.FromInFront),
        ]);
        // The rocket man, met on his own, at the top of the stair.
        plan.Place(Gunner(Rocket, 3456, Landing).Drops("medkitmini", 100));
        plan.InArcade([.. Loot(3, 3340, Landing, 3), Runner(Fedora, 3190, Wing).Ambush(3060, 60)]);
        plan.Then(Move.Run, 3000, Wing)
            .Then(Move.Fight, 3080, Wing)
            .Then(Move.Run, 3180, Wing)
            .Then(Move.Jump, 3230, 320);
        plan.Then(Move.Jump, 3290, 272).Then(Move.Jump, 3350, Landing).Then(Move.Fight, 3380, Landing);
    }
}
