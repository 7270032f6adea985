/*
 * Checks how WidenedRows.Write scales a row of game pixels up into a window, and above all which
 * screen pixels it leaves alone. A first full write fills the window and brings last up to date;
 * the test then overwrites the window with a marker colour, changes or marks some columns, and
 * writes again. AssertWritten compares the result with a plain pixel-by-pixel scaling from
 * Expected, so a surviving marker means that nothing was written there. Begin has to come before
 * Write, because it sets the scale and allocates the window.
 */
using Gritlock.Sdl;

namespace Gritlock.Tests;

/// <summary>
/// A row of 90 game pixels, more than one word of marks, written into two rows of a view whose first game pixel is
/// cut a screen pixel short at the left edge, and whose last is cut short at the right.
/// </summary>
public sealed unsafe class WidenedRowTests
{
    const int Columns = 90;
    const int Start = -1;
    const int Repeats = 2;
    /// <summary>
    /// No pixel of the row has 0xDE as its top byte, so a marker cannot pass for a pixel of the
    /// row.
    /// </summary>
    const uint Untouched = 0xDEADBEEF;

    readonly uint[] row = new uint[Columns];
    readonly uint[] last = new uint[Columns];
    readonly WidenedRows rows = new();
    int scale = 3;
    uint[] window = [];

    /// <summary>
    /// At scale 3 this is 267 screen pixels. With the row starting at -1, column 0 covers only x 0
    /// and 1, and column 89 only x 266.
    /// </summary>
    int View => (Columns - 1) * scale;

    public WidenedRowTests()
    {
        // The column number sits in bits 16 to 23, so each column has its own colour and a pixel
        // taken from a neighbour shows up.
        for (int column = 0; column < Columns; column++)
            row[column] = 0xFF000000u | (uint)column << 16 | 0x20;
    }

    /// <summary>
    /// Columns 63 and 64 lie on either side of the border between two 64-bit words of marks, and 0
    /// and 89 are the columns cut short.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(3, 17, false)]
    [InlineData(3, 63, true)]
    [InlineData(3, 64, false)]
    [InlineData(3, 89, true)]
    [InlineData(4, 0, true)]
    [InlineData(4, 45, false)]
    [InlineData(4, 89, false)]
    public void Only_the_game_pixel_that_changed_is_written_again(int scale, int changed, bool swapped)
    {
        Begin(scale, swapped);
        Write(changesOnly: false);
        Assert.Equal(Expected(swapped), window);

        row[changed] = 0xFF00FF00;
        Array.Fill(window, Untouched);
        Write(changesOnly: true);

        AssertWritten(column => column == changed, swapped);
        // Write has to copy the change into last as well, since the next write of changes only
        // compares against it.
        Assert.Equal(row, last);
    }

    /// <summary>
    /// Columns 10 and 27 have 16 unchanged ones between them and are joined; 10 and 28 have 17 and
    /// are not. The pair 60 and 70 is joined across a word border.
    /// </summary>
    [Theory]
    [InlineData(10, 12, true)]
    [InlineData(10, 27, true)]
    [InlineData(10, 28, false)]
    [InlineData(50, 80, false)]
    [InlineData(60, 70, true)]
    public void Changes_close_together_are_written_as_one(int first, int second, bool between)
    {
        Begin(scale: 3, swapped: false);
        Write(changesOnly: false);
        row[first] = row[second] = 0xFF00FF00;
        Array.Fill(window, Untouched);

        Write(changesOnly: true);

        AssertWritten(column => column == first || column == second || (between && column > first && column < second));
        Assert.Equal(row, last);
    }

    [Fact]
    public void A_row_as_it_was_is_left_as_it_stands()
    {
        Begin(scale: 3, swapped: false);
        Write(changesOnly: false);
        Array.Fill(window, Untouched);

        Write(changesOnly: true);

        Assert.All(window, pixel => Assert.Equal(Untouched, pixel));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 2)]
    [InlineData(60, 70)]
    [InlineData(64, 64)]
    [InlineData(2, 89)]
    public void Game_pixels_drawn_over_are_written_again_though_they_are_as_they_were(int first, int lastDrawnOver)
    {
        Begin(scale: 3, swapped: false);
        Write(changesOnly: false);
        Array.Fill(window, Untouched);
        var drawnOver = new ulong[WidenedRows.Words(Columns)];
        // The row still equals last here, so only these marks can cause a write. Both ends count:
        // 64 to 64 marks one column.
        WidenedRows.Mark(drawnOver, first, lastDrawnOver);

        Write(changesOnly: true, drawnOver);

        AssertWritten(column => column >= first && column <= lastDrawnOver);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Game_pixels_to_be_covered_are_not_written_though_they_changed(bool inPlace)
    {
        Begin(scale: 3, swapped: false);
        Write(changesOnly: false);
        Array.Fill(window, Untouched);
        row[30] = row[70] = 0xFF00FF00;
        var (drawnOver, hidden) = (new ulong[WidenedRows.Words(Columns)], new ulong[WidenedRows.Words(Columns)]);
        WidenedRows.Mark(drawnOver, 20, 40);
        WidenedRows.Mark(hidden, 0, 25);
        WidenedRows.Mark(hidden, 60, 89);

        Write(changesOnly: inPlace, drawnOver, hidden);

        // In place, the drawn-over columns 20 to 40 are due, less the hidden ones up to 25, and
        // the change at 70 is hidden. A full write gives every column but the hidden ones, 26 to
        // 59.
        AssertWritten(column => inPlace ? column is > 25 and <= 40 : column is > 25 and < 60);
    }

    void Begin(int scale, bool swapped)
    {
        // View reads this field, so it must be set before the window is sized.
        this.scale = scale;
        window = new uint[View * Repeats];
        rows.Begin(Start, Columns, scale, View, swapped);
    }

    void Write(bool changesOnly, ulong[]? drawnOver = null, ulong[]? hidden = null)
    {
        fixed (uint* to = window)
            rows.Write(
                row,
                last,
                changesOnly,
                drawnOver ?? new ulong[WidenedRows.Words(Columns)],
                hidden ?? new ulong[WidenedRows.Words(Columns)],
                to + rows.At,
                View * sizeof(uint),
                Repeats
            );
    }

    /// <summary>Asserts that the screen pixels of the game pixels chosen show the row, and that the rest are untouched.</summary>
    void AssertWritten(Func<int, bool> written, bool swapped = false)
    {
        var expected = Expected(swapped);
        for (int x = 0; x < View; x++)
        {
            // Start is -1, so the dividend is never negative and the division rounds down to the
            // right column.
            bool shows = written((x - Start) / scale);
            for (int again = 0; again < Repeats; again++)
                Assert.Equal(shows ? expected[again * View + x] : Untouched, window[again * View + x]);
        }
    }

    /// <summary>The two rows as the window shows the row, each screen pixel from the game pixel that it falls in.</summary>
    uint[] Expected(bool swapped)
    {
        var expected = new uint[View * Repeats];
        for (int x = 0; x < View; x++)
        {
            uint pixel = row[(x - Start) / scale];
            for (int again = 0; again < Repeats; again++)
                expected[again * View + x] = swapped ? WidenedRows.Swap(pixel) : pixel;
        }
        return expected;
    }
}
