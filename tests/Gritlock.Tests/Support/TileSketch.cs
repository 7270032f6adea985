namespace Gritlock.Tests;

/// <summary>A map for a <see cref="TestLevel"/>, drawn as blocks of tiles on an empty sky.</summary>
public sealed class TileSketch
{
    readonly char[][] rows;

    public TileSketch(int columns, int rows)
    {
        this.rows = new char[rows][];
        for (int row = 0; row < rows; row++)
            this.rows[row] = new string('.', columns).ToCharArray();
    }

    /// <summary>Fills the columns and rows from the first to the last, both included, with a tile of the legend.</summary>
    public TileSketch Fill(int left, int right, int top, int bottom, char tile = '#')
    {
        for (int row = top; row <= bottom; row++)
        for (int column = left; column <= right; column++)
            rows[row][column] = tile;
        return this;
    }

    public TileSketch Put(int column, int row, char tile)
    {
        rows[row][column] = tile;
        return this;
    }

    public override string ToString() => string.Join('\n', rows.Select(row => new string(row)));
}
