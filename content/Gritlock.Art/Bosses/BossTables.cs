namespace Gritlock.Art;

/// <summary>
/// The numbers that a boss's sheet is drawn for, baked beside it for the game: his animations, as (frame, duration)
/// pairs by name, and where his speech bubble sits on each frame, from his feet.
/// </summary>
public static class BossTables
{
    public static void Save(
        Output output,
        string sheet,
        IReadOnlyDictionary<string, int[]> anims,
        IEnumerable<(int Frame, int X, int Y)> bubbles
    )
    {
        output.Json(SheetTables.Of($"Enemies/{sheet}"), anims);
        output.Json(
            SheetTables.BubblesOf($"Enemies/{sheet}"),
            bubbles.ToDictionary(bubble => $"{bubble.Frame}", bubble => new[] { bubble.X, bubble.Y })
        );
    }
}
