using Gritlock.Maps.Casino;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

// Up the lift: the stair hall with the secret and the runner, the cashiers' gallery, and the arcade of the chase.
public sealed partial class BayCasino
{
    /// <summary>The lift's shaft (x 3472, 80 wide), and the gallery it opens on at y 592.</summary>
    const int LiftX = 3472;
    const int LiftRight = LiftX + 80;
    const int Corridor = 592;
    const int CorridorLeft = 2656;
    const int GalleryCeiling = 432;

    /// <summary>The stair hall's sill under the great window, where the runner sits, and the curtained nook.</summary>
    const int Sill = 416;
    const int Nook = 528;
    const int StairHallCeiling = 160;

    /// <summary>
    /// The lift: its shaft behind the gaming floor's end, marble and gold, the cabin waiting at the bottom in its own
    /// row of floor, and the landing at the top that it rises through.
    /// </summary>
    static void LiftHall(Plan plan)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        canvas.Solid(Box(LiftX - 8, Corridor, 96, Street - Corridor), Wine[0], depth: 2);
        canvas.Rect(LiftX, Corridor, 80, Street - Corridor, Asphalt[0]);
        foreach (int rail in (int[])[LiftX + 4, LiftX + 74])
            canvas.Rect(rail, Corridor, 2, Street - Corridor, Gold[2]);
        for (int y = Corridor + 40; y < Street; y += 48)
            canvas.Rect(LiftX + 6, y, 68, 1, Gold[0]);
        canvas.Solid(Box(LiftX - 12, Ceiling - 10, 104, 10), Gold[2]).Rect(LiftX - 12, Ceiling - 10, 104, 1, Gold[4]);
        back.Light(LiftX + 40, Ceiling + 40, 60, 80, Gold, 0.5f);
        plan.Fill(LiftX, LiftRight, Street, Street + 16, Tile.PeopleWall)
            .Fill(LiftX, LiftRight, Street + 16, plan.Bottom, Tile.Wall);
        plan.Ledge(LiftX, LiftRight, Corridor);
        plan.Fill(LiftRight, 4032, Corridor, plan.Bottom, Tile.Wall);
        // Beside the shaft, under the stair hall's floor, the casino's mass is a lacquered wall down to the gaming
        // floor's marble, which runs on under the cabin's pit to the east wall.
        LacquerWall(back, LiftRight + 8, 4032, Ceiling, Street);
        foreach (int lamp in (int[])[3760, 3920])
            back.Light(lamp, Ceiling + 14, 80, 50, Gold, 0.3f);
        back.Chequers(LiftX, Street, 4032 - LiftX, plan.Bottom, Red);
        plan.Then(Move.Ride, LiftX + 40, Street).Then(Move.Ride, LiftX + 40, Corridor);
    }

    /// <summary>
    /// The stair hall at the east end, tall and cold under the great arched window where the storm shows. A crimson
    /// curtain over the lift's head hides the nook of the secret (x 3568 to 3600, y 448 to 544), one jump up; from its
    /// sill two landings climb to the window's, where the runner sits at (3850, 401) until a hunter passes x 3560.
    /// </summary>
    static void StairHall(Plan plan)
    {
        var back = plan.Back;
        var canvas = back.Canvas;
        back.Salon(LiftX, 4016, StairHallCeiling, Corridor, Wine, seed: 7);
        plan.Fill(LiftX, 4032, 0, StairHallCeiling, Tile.Wall);
        // The stair hall's floor is as deep as the gallery's across the shaft, down to the gaming floor's ceiling.
        plan.Slab(LiftRight, 4032, Corridor, Ceiling);
        // The great window: clear to the storm, its gold tracery, the sill in white marble on corbels.
        const int WindowLeft = 3776;
        const int WindowRight = 3968;
        canvas.Erase(Box(WindowLeft, 228, WindowRight - WindowLeft, Sill - 228));
        canvas.Erase(
            Oval((WindowLeft + WindowRight) / 2f, 228, (WindowRight - WindowLeft) / 2f, 60)
                & Box(WindowLeft, 160, 200, 70)
        );
        for (int bar = WindowLeft + 48; bar < WindowRight; bar += 48)
            canvas.Rect(bar - 1, 200, 3, Sill - 200, Gold[1]);
        canvas.Rect(WindowLeft, 300, WindowRight - WindowLeft, 2, Gold[1]);
        canvas
            .Solid(Box(WindowLeft - 8, Sill, WindowRight - WindowLeft + 16, 12), Bone[3], depth: 2)
            .Rect(WindowLeft - 8, Sill, WindowRight - WindowLeft + 16, 1, Bone[4]);
        foreach (int corbel in (int[])[WindowLeft + 8, (WindowLeft + WindowRight) / 2, WindowRight - 12])
            canvas.Solid(Polygon(corbel - 6, Sill + 12, corbel + 6, Sill + 12, corbel, Sill + 26), Bone[2]);
        back.Light((WindowLeft + WindowRight) / 2, 320, 140, 160, Mercury, 0.35f);
        plan.Ledge(WindowLeft - 16, WindowRight + 16, Sill);
        // The landings up to it: marble on gilt brackets.
        Landing(plan, 3632, 3712, 464);
        Landing(plan, LiftRight, 3632, Nook);
        back.Lustre(3700, StairHallCeiling + 14, drop: 30, size: 2);
        back.Mirror(3580, 220, 48, 70);
        // The nook itself, dim, with a strongbox left open.
        canvas.Solid(Box(3558, 454, 60, Nook - 454), Wine[0], depth: 1);
        canvas.Solid(Box(3574, Nook - 18, 22, 18), Steel[2], depth: 2).Rect(3576, Nook - 14, 18, 2, Gold[4].Lit);
        back.Light(3585, Nook - 10, 30, 20, Gold, 0.5f);
        plan.Front.Curtain(3552, 448, 80, Nook);

        plan.Place([Runner(Marksman, 3900, Sill).Ambush(3700, 40), Pickup("medkitmini", 3920, Sill)]);
        plan.InArcade([.. Loot(3, 3860, Sill, 3)]);
        plan.Then(Move.Jump, 3560, Nook)
            .Then(Move.Run, 3584, Nook)
            .Then(Move.Jump, 3640, 464)
            .Then(Move.Run, 3700, 464);
        plan.Then(Move.Jump, 3764, Sill);
        plan.Then(Move.Fight, 3880, Sill).Then(Move.Drop, 3760, Corridor).Then(Move.Run, 3440, Corridor);
    }

    /// <summary>A marble landing on gilt brackets, from left to right at a floor.</summary>
    static void Landing(Plan plan, int left, int right, int floor)
    {
        var canvas = plan.Back.Canvas;
        canvas.Solid(Box(left, floor, right - left, 8), Bone[3], depth: 2).Rect(left, floor, right - left, 1, Bone[4]);
        canvas.Rect(left, floor + 7, right - left, 1, Gold[2]);
        for (int bracket = left + 8; bracket < right; bracket += 32)
            canvas.Solid(Polygon(bracket - 4, floor + 8, bracket + 4, floor + 8, bracket, floor + 18), Gold[1]);
        plan.Ledge(left, right, floor);
    }

    /// <summary>
    /// The cashiers' gallery from the lift's head to the arcade: grilles of gold over lit counters along its back
    /// wall, its ceiling the slab of Viza's hall. Its left end drops into the arcade over the column the chase closes.
    /// </summary>
    static void CashiersGallery(Plan plan)
    {
        var back = plan.Back;
        back.Salon(CorridorLeft, LiftX, GalleryCeiling, Corridor, Wine, seed: 3);
        plan.Slab(CorridorLeft, VizaRight, Salon, GalleryCeiling).Fill(VizaRight, LiftX, 0, GalleryCeiling, Tile.Wall);
        for (int counter = 2760; counter < LiftX - 80; counter += 150)
            Kiosk(back, counter + 40, Corridor, top: GalleryCeiling + 8);

        plan.Place([
            Checkpoint(3340, Corridor) with
            {
                vehicledir = -1,
            },
            Runner(Twins, 3120, Corridor).Ambush(3300, 30, Entrance.FromInFront),
            Runner(Fedora, 3000, Corridor).Ambush(3260, 60, Entrance.FromInFront),
            Hider(Duellist, 2900, Corridor),
            Runner(Blade, 2780, Corridor).Ambush(3000, 40, Entrance.FromInFront),
        ]);
        plan.InStory(Runner(Dancer, 2720, Corridor).Ambush(2960, 100, Entrance.FromInFront));
        plan.InArcade([
            .. Loot(2, 3200, Corridor, 4),
            Runner(Drum, 2740, Corridor).Ambush(2980, 60, Entrance.FromInFront),
            Runner(Fedora, 2840, Corridor).Ambush(3080, 90, Entrance.FromInFront),
        ]);
        plan.Then(Move.Fight, 3200, Corridor).Then(Move.Fight, 2960, Corridor).Then(Move.Fight, 2720, Corridor);
    }
}
