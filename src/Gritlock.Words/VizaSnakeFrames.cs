namespace Gritlock;

/// <summary>Where Viza's sheet keeps the big snake's body: its recipe draws these frames and the snake shows them.</summary>
public static class VizaSnakeFrames
{
    /// <summary>The body's balls by size step, from the largest just behind the head to the smallest at the tail.</summary>
    public static ReadOnlySpan<int> Balls =>
        [129, 135, 136, 137, 138, 119, 120, 121, 122, 123, 124, 230, 231, 232, 233, 234, 235];
}
