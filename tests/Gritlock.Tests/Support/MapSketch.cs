namespace Gritlock.Tests;

/// <summary>
/// A map too wide to type, drawn as boxes of tiles on an empty grid. It gives the text that
/// <see cref="TestLevel.Map"/> takes.
/// </summary>
public sealed class MapSketch
{
    readonly char[][] cells;

    public MapSketch(int columns, int rows)
    {
        cells = new char[rows][];
        for (int row = 0; row < rows; row++)
            cells[row] = new string('.', columns).ToCharArray();
    }

    /// <summary>Fills the columns and rows between these, both ends included, with a tile of the legend.</summary>
    public MapSketch Fill(int left, int right, int top, int bottom, char tile = '#')
    {
        for (int row = top; row <= bottom; row++)
        for (int column = left; column <= right; column++)
            cells[row][column] = tile;
        return this;
    }

    /// <summary>The tile that the hunter starts in.</summary>
    public MapSketch Start(int column, int row) => Fill(column, column, row, row, 'P');

    public override string ToString() => string.Join('\n', cells.Select(row => new string(row)));
}
