namespace Gritlock.Art;

/// <summary>
/// Poured concrete, as the freeway's decks, piers and abutments are made: the lines its shuttering left, the joints
/// between pours, and grime gathering at its foot. The map's walls and the sheet's loose pieces share it, so a piece
/// that breaks out of the strip looks cut from it.
/// </summary>
public static class Formwork
{
    /// <summary>The ink at a point of a face, counted from the face's top; the foot is the face's height.</summary>
    public static Ink At(int x, int down, int height) =>
        height - down < 10 ? Concrete[0]
        : down % 14 == 0 || (x + 3 * (down / 28)) % 64 == 0 ? Concrete[0]
        : Concrete[Noise.At(x / 3, down / 2, 5) < 0.12f ? 0 : 1];
}
