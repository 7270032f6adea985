using Gritlock.Maps.Casino;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

// The casino's ground floor: the glass promenade, where the boulevard shows through the bays, and the gaming floor.
public sealed partial class BayCasino
{
    const int Ceiling = 720;

    /// <summary>The glass bays' frames, and where the boulevard rises between the limousine's two passes.</summary>
    const int BayTop = 748;
    const int Rise = 1712;

    /// <summary>
    /// The promenade inside the doors: white and crimson chequers, glass bays onto the boulevard between marble piers
    /// hung with velvet, chandeliers and palms, and the first bank of machines. The hall floor's slab is its ceiling.
    /// </summary>
    static void Promenade(Plan plan)
    {
        var back = plan.Back;
        back.Salon(Front, Rise, Ceiling, Street, Velvet, seed: 1);
        Bays(back, Front + 32, Rise - 16, OuterRoad);
        plan.Hall(Front, Rise, Street, Wine);
        // The doors: a tall gilt portal with the carpet running in.
        back.Canvas.Solid(Box(Front, Ceiling + 14, 20, Street - Ceiling - 14), Gold[1], depth: 2);
        back.Canvas.Rect(Front + 20, Street - 2, 140, 2, Red[2]);
        back.Palm(1000, Street, 72).Palm(1560, Street, 80);
        back.SlotBank(1090, Street, 5, seed: 1).SlotBank(1380, Street, 6, seed: 2);
        // The cashiers' kiosk where the boulevard outside climbs out of sight.
        Kiosk(back, Rise - 24, Street);

        plan.Place([
            Checkpoint(960, Street),
            Runner(Dancer, 1160, Street).Ambush(1020, 30),
            Runner(Blade, 1240, Street).Ambush(1060, 60),
            Hider(Fedora, 1330, Street),
            Runner(Twins, 1420, Street).Ambush(1200, 90),
            Runner(Duellist, 1500, Street).Ambush(1280, 40),
            Runner(Blade, 1620, Street).Ambush(1400, 30, Entrance.FromInFront),
            Runner(Dancer, 1660, Street).Ambush(1440, 80),
        ]);
        plan.InStory(Runner(Twins, 1560, Street).Ambush(1360, 120), Pickup("medkitmini", 1300, Street));
        plan.InArcade([
            .. Loot(1, 1120, Street, 4),
            .. Loot(2, 1600, Street, 3),
            Runner(Drum, 1600, Street).Ambush(1380, 70),
            Runner(Blade, 1460, Street).Ambush(1260, 110),
        ]);
        plan.Then(Move.Run, 1000, Street).Then(Move.Fight, 1180, Street).Then(Move.Fight, 1380, Street);
        plan.Then(Move.Fight, 1560, Street);
    }

    /// <summary>
    /// The gaming floor: roulette and card tables under the chandeliers, the machines along the glass, and beyond the
    /// bays the boulevard where the limousine comes by again. The lift to the cashiers' gallery stands at its end.
    /// </summary>
    static void GamingFloor(Plan plan)
    {
        var back = plan.Back;
        back.Salon(Rise, LiftX, Ceiling, Street, Red, seed: 4);
        Bays(back, Rise + 48, LiftX - 40, InnerRoad);
        plan.Hall(Rise, LiftX, Street, Red);
        back.Roulette(1900, Street).CardTable(2080, Street, seed: 1).SlotBank(2180, Street, 6, seed: 3);
        back.Roulette(2460, Street).CardTable(2640, Street, seed: 2).CardTable(2800, Street, seed: 4);
        back.SlotBank(2900, Street, 7, seed: 5).Roulette(3150, Street).SlotBank(3250, Street, 5, seed: 6);
        plan.Slab(StairLeft, CorridorLeft, Hall, Ceiling).Slab(CorridorLeft, LiftX, Corridor, Ceiling);

        plan.Place([
            Runner(Blade, 1880, Street).Ambush(1760, 30),
            Runner(Fedora, 1960, Street).Ambush(1790, 60),
            Hider(Twins, 2040, Street),
            Runner(Drum, 2120, Street).Ambush(1900, 100),
            Runner(Dancer, 2240, Street).Ambush(2060, 30),
            Stash(2290, Street),
            Checkpoint(2380, Street),
            Runner(Blade, 2560, Street).Ambush(2420, 30),
            Runner(Torch, 2620, Street).Ambush(2440, 70),
            Runner(Duellist, 2700, Street).Ambush(2480, 40),
            Hider(Fedora, 2760, Street),
            Runner(Dancer, 2880, Street).Ambush(2640, 90, Entrance.FromInFront),
            Runner(Twins, 2980, Street).Ambush(2760, 40),
            Runner(Blade, 3080, Street).Ambush(2880, 30),
            Runner(Drum, 3200, Street).Ambush(2960, 80),
            Runner(Torch, 3300, Street).Ambush(3060, 60),
        ]);
        plan.InStory(
            Runner(Blade, 2180, Street).Ambush(1980, 140),
            Runner(Dancer, 3120, Street).Ambush(2940, 150),
            Runner(Twins, 2600, Street).Ambush(2460, 140),
            Runner(Blade, 1940, Street).Ambush(1800, 150, Entrance.FromInFront),
            Pickup("medkitmini", 2700, Street)
        );
        plan.InArcade([
            .. Loot(2, 1980, Street, 4),
            .. Loot(2, 2820, Street, 4),
            .. Loot(3, 3280, Street, 3),
            Runner(Fedora, 2500, Street).Ambush(2400, 60),
            Runner(Torch, 3000, Street).Ambush(2820, 60),
            Runner(Dancer, 2240, Street).Ambush(2000, 120),
            Runner(Blade, 3240, Street).Ambush(3040, 110),
            Runner(Twins, 2660, Street).Ambush(2500, 130),
            Runner(Dancer, 2040, Street).Ambush(1880, 140, Entrance.FromInFront),
        ]);
        plan.Then(Move.Run, 1760, Street).Then(Move.Fight, 1900, Street).Then(Move.Fight, 2080, Street);
        plan.Then(Move.Stash, 2290, Street).Then(Move.Run, 2440, Street).Then(Move.Fight, 2560, Street);
        plan.Then(Move.Fight, 2760, Street).Then(Move.Fight, 2960, Street).Then(Move.Fight, 3160, Street);
        plan.Then(Move.Fight, 3340, Street);
    }

    /// <summary>
    /// The glass front's bays between two x, every 160 px, a velvet drape and a chandelier at each pier. No two
    /// neighbours are dressed alike: the drapes change their velvet, the chandeliers their size, every fourth bay is a
    /// blind one with a gilt mirror where the wall carries a flue, and urns and lamps stand on some of the sills.
    /// </summary>
    static void Bays(Stage back, int left, int right, int road)
    {
        Ramp[] velvets = [Red, Wine, Velvet];
        int i = 0;
        for (int bay = left; bay + 112 <= right; bay += 160, i++)
        {
            int sill = road + 12;
            if (i % 4 == 3)
                back.Mirror(bay + 16, BayTop + 10, 80, sill - BayTop - 24);
            else
                back.GlassBay(bay, BayTop, 112, road, sill);
            back.Drape(bay - 20, BayTop - 6, Street - 46, cloth: velvets[i % 3]);
            back.Drape(bay + 116, BayTop - 6, Street - 46, cloth: velvets[(i + 1) % 3]);
            back.Lustre(bay + 56, Ceiling + 14, drop: 8 + i % 3 * 6, size: i % 3);
            if (i % 3 == 1)
                SillUrn(back.Canvas, bay + 24, sill);
            if (i % 5 == 2)
                SillLamp(back, bay + 90, sill);
        }
    }

    /// <summary>A white porcelain urn with a gold band on a sill.</summary>
    static void SillUrn(Canvas canvas, int x, int sill)
    {
        canvas.Solid(
            Polygon(
                x - 5,
                sill - 2,
                x + 5,
                sill - 2,
                x + 7,
                sill - 12,
                x + 4,
                sill - 18,
                x - 4,
                sill - 18,
                x - 7,
                sill - 12
            ),
            Bone[3],
            depth: 2
        );
        canvas.Rect(x - 6, sill - 12, 12, 2, Gold[3]).Rect(x - 4, sill - 20, 8, 2, Bone[2]);
    }

    /// <summary>A little gold lamp with a crimson shade on a sill, lit.</summary>
    static void SillLamp(Stage back, int x, int sill)
    {
        var canvas = back.Canvas;
        canvas.Rect(x, sill - 14, 1, 12, Gold[3]).Solid(Box(x - 3, sill - 4, 7, 2), Gold[2]);
        canvas.Solid(Polygon(x - 5, sill - 14, x + 6, sill - 14, x + 4, sill - 21, x - 3, sill - 21), Red[3]);
        canvas.Rect(x - 4, sill - 15, 10, 1, Gold[4].Lit);
        back.Light(x, sill - 16, 24, 20, Gold, 0.5f);
    }

    /// <summary>A cashiers' kiosk of gold bars over a marble counter, lit from within.</summary>
    static void Kiosk(Stage back, int x, int floor, int top = Ceiling + 16)
    {
        var canvas = back.Canvas;
        int grille = Math.Min(70, floor - top - 70);
        canvas.Solid(Box(x - 40, top, 80, floor - top), Wine[1], depth: 2);
        canvas.Flat(Box(x - 32, top + 24, 64, grille), Gold[1].Lit);
        for (int bar = x - 30; bar < x + 32; bar += 6)
            canvas.Rect(bar, top + 24, 2, grille, Gold[3]);
        canvas.Solid(Box(x - 44, floor - 48, 88, 48), Bone[2], depth: 2).Rect(x - 44, floor - 48, 88, 2, Bone[4]);
        canvas.Rect(x - 44, floor - 30, 88, 2, Gold[2]);
        back.Light(x, top + 64, 70, 100, Gold, 0.7f);
    }
}
