using Gritlock.Maps.FoundryKit;

namespace Gritlock.Maps;

/// <summary>
/// The arena 3-5a: the ore train that rolls out behind the foundry, its flatcars' deck at y 256 from the brick
/// abutment the hunters wake by to Rezaz's truck at its far end. The hunters come to at x 280; the carts' floors, the walls at x 2576 and 2592
/// and the mines are the game's own, so the deck stays clear of them, with two ledges over the fight's stretch for
/// the missiles to land on. The track bed under the train is the game's, as are its wheels.
/// </summary>
public sealed partial class OreRoadArena : PlanRecipe
{
    const int Deck = 256;
    const int Left = 240;
    const int Right = 3824;
    const int Width = 4096;

    public override Plan Build()
    {
        var plan = new Plan("3-5a", columns: 256, rows: 32, startX: 280, startY: Deck, FoundryMoods.Dawn);
        EndWalls(plan);
        Flatcars(plan);
        FightStretch(plan);

        plan.Place([Pickup("medkitfull", 420, Deck), Pickup("medkitmini", 2300, Deck)]);
        Life(plan);
        plan.InArcade([.. Loot(2, 1200, Deck, 3), .. Loot(3, 2200, Deck, 3)]);
        plan.Then(Move.Run, 700, Deck).Then(Move.Run, 1700, Deck).Then(Move.Run, 2500, Deck);
        // A restart at the fight puts the hunters where his short intro stands them.
        plan.Arena(new() { Start = new(3225, Deck) });
        plan.Then(Move.Boss, 3215, Deck);
        return plan;
    }

    /// <summary>The brick abutments that close the viaduct at both ends.</summary>
    static void EndWalls(Plan plan)
    {
        var back = plan.Back;
        back.Wall(0, 0, Left, Deck, Brick, Facing.Bricks)
            .Shade(0, 0, Left, 100, tones: 2)
            .Grime(0, 140, Left, Deck, seed: 3);
        back.Wall(Right, 0, Width - Right, Deck, Brick, Facing.Bricks).Shade(Right, 0, Width - Right, 100, tones: 2);
        back.YardLamp(Left + 30, Deck).YardLamp(Right - 30, Deck);
        plan.Fill(0, Left, 0, plan.Bottom, Tile.Wall).Fill(Right, Width, 0, plan.Bottom, Tile.Wall);
    }

    /// <summary>
    /// The train's flatcars, one over every four wheels that the game turns under the deck: a riveted iron deck on a
    /// steel sole bar, with a coupler to the next car. Under them the game runs the track bed past.
    /// </summary>
    static void Flatcars(Plan plan)
    {
        var canvas = plan.Back.Canvas;
        for (int car = 219; car < Right; car += 257)
        {
            int length = Math.Min(225, Right - car);
            canvas.Slab(car, Deck, length, 8, Steel[2]).Rect(car, Deck, length, 1, Gold[3]);
            canvas.Solid(Box(car + 4, Deck + 8, length - 8, 8), Rust[1]);
            for (int x = car + 10; x < car + length - 6; x += 20)
                canvas.Flat(Disc(V(x, Deck + 12), 1), Rust[3]);
            canvas.Solid(Box(car + length, Deck + 6, 257 - length, 4), Steel[1]);
            if (length == 225)
                foreach (int axles in (int[])[30, 140])
                    Bogie(canvas, car + axles);
        }
        plan.Fill(Left, Right, Deck, plan.Bottom, Tile.Wall);
    }

    /// <summary>
    /// The truck under two of the game's wheels, the first of them at <paramref name="axle"/> and the second 55 px on:
    /// a cast side frame between their hubs and the spring pack under the bolster.
    /// </summary>
    static void Bogie(Canvas canvas, int axle)
    {
        const int Hub = 269;
        canvas.Solid(Polygon(axle, Hub - 3, axle + 55, Hub - 3, axle + 47, Hub + 6, axle + 8, Hub + 6), Steel[1]);
        canvas.Rect(axle + 8, Hub - 3, 39, 1, Steel[3]);
        canvas.Solid(Box(axle + 17, Deck + 16, 21, 3), Steel[2]);
        for (int coil = axle + 18; coil < axle + 38; coil += 5)
            canvas.Rect(coil, Deck + 19, 3, 4, Rust[3]).Rect(coil, Deck + 20, 3, 1, Rust[1]);
    }

    /// <summary>Where Rezaz's truck is caught: two ledges over the deck, lamps, and the road's name on the far abutment.</summary>
    static void FightStretch(Plan plan)
    {
        var back = plan.Back;
        plan.Gantry(2960, 3040, 208, Deck).Gantry(3360, 3440, 224, Deck);
        back.YardLamp(2880, Deck, 130).YardLamp(3300, Deck, 130).YardLamp(3700, Deck, 130);
        back.Words("ORE ROAD", Right + 40, 155, 10, Bone[2], 0.6f);
    }
}
