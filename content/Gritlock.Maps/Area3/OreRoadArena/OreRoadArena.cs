namespace Gritlock.Maps;

/// <summary>
/// The arena 3-5a: the ore road behind the foundry, a long iron viaduct at y 256 that the carts run along and that
/// Rezaz's truck holds at its far end. The hunters come to at x 280; the carts' floors, the walls at x 2576 and 2592
/// and the mines are the game's own, so the deck stays clear of them, with two ledges over the fight's stretch for
/// the missiles to land on. The road itself runs at y 384, under the viaduct.
/// </summary>
public sealed class OreRoadArena : Recipe
{
    const int Deck = 256;
    const int Road = 384;
    const int Left = 240;
    const int Right = 3824;
    const int Width = 4096;

    public override void Bake(Output output)
    {
        var plan = new Plan("3-5a", columns: 256, rows: 32, startX: 280, startY: Deck, FoundryMoods.Pour);
        EndWalls(plan);
        Viaduct(plan);
        FightStretch(plan);

        plan.Place([Pickup("medkitfull", 420, Deck), Pickup("medkitmini", 2300, Deck)]);
        plan.InArcade([.. Loot(2, 1200, Deck, 3), .. Loot(3, 2200, Deck, 3)]);
        plan.Then(Move.Run, 700, Deck).Then(Move.Run, 1700, Deck).Then(Move.Run, 2500, Deck);
        plan.Then(Move.Boss, 3215, Deck);
        plan.Save(output);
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

    /// <summary>The viaduct's iron deck and its piers, with the road below it.</summary>
    static void Viaduct(Plan plan)
    {
        var canvas = plan.Back.Canvas;
        canvas.Slab(Left, Deck, Right - Left, 10, Steel[2]).Rect(Left, Deck, Right - Left, 1, Gold[3]);
        canvas.Solid(Box(Left, Deck + 10, Right - Left, 14), Rust[1]);
        for (int x = Left + 24; x < Right; x += 32)
            canvas.Flat(Disc(V(x, Deck + 17), 1), Rust[3]);
        for (int pier = Left + 80; pier < Right - 40; pier += 320)
        {
            canvas
                .Solid(Box(pier, Deck + 24, 28, Road - Deck - 24), Brick[1])
                .Shift(Box(pier + 20, Deck + 24, 8, Road - Deck - 24), -1);
            canvas.Flat(
                Polygon(pier - 40, Deck + 24, pier + 68, Deck + 24, pier + 28, Deck + 60, pier, Deck + 60),
                Rust[0]
            );
        }
        canvas.Solid(Box(Left, Road, Right - Left, 6), Asphalt[2]).Rect(Left, Road, Right - Left, 1, Sandstone[3]);
        for (int x = Left; x < Right; x += 64)
            canvas.Rect(x, Road + 3, 24, 1, Gold[2]);
        plan.Fill(Left, Right, Deck, plan.Bottom, Tile.Wall);
    }

    /// <summary>Where Rezaz's truck is caught: two ledges over the deck, lamps, and the foundry's gate at the end.</summary>
    static void FightStretch(Plan plan)
    {
        var back = plan.Back;
        plan.Gantry(2960, 3040, 208, Deck).Gantry(3360, 3440, 224, Deck);
        back.YardLamp(2880, Deck, 130).YardLamp(3300, Deck, 130).YardLamp(3700, Deck, 130);
        back.Words("ORE ROAD", 2700, 150, 10, Bone[2], 0.6f).Graffiti("RIVET KINGS", 3600, 200, 14, Flame);
    }
}
