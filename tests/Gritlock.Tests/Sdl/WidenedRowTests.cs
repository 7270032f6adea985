using Gritlock.Sdl;

namespace Gritlock.Tests;

/// <summary>
/// A row of 40 game pixels, each three screen pixels wide, written into two rows of a 100-pixel view whose first game
/// pixel is cut to two screen pixels at the left edge, and whose last shown one is cut to two at the right.
/// </summary>
public sealed unsafe class WidenedRowTests
{
    const int Columns = 40;
    const int Scale = 3;
    const int View = 100;
    const int Start = -1;
    const int Repeats = 2;
    const uint Untouched = 0xDEADBEEF;

    readonly uint[] row = new uint[Columns];
    readonly uint[] last = new uint[Columns];
    readonly uint[] window = new uint[View * Repeats];
    readonly WidenedRows rows = new();

    public WidenedRowTests()
    {
        for (int column = 0; column < Columns; column++)
            row[column] = 0xFF000000u | (uint)column << 16 | 0x20;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(17, false)]
    [InlineData(33, true)]
    [InlineData(35, false)]
    public void Only_the_stretch_that_changed_is_written_again(int changed, bool swapped)
    {
        rows.Begin(Start, Columns, Scale, View, swapped);
        Write(changesOnly: false);
        Assert.Equal(Expected(swapped), window);

        row[changed] = 0xFF00FF00;
        Array.Fill(window, Untouched);
        Write(changesOnly: true);

        var expected = Expected(swapped);
        int stretch = changed / WidenedRows.StretchPixels * WidenedRows.StretchPixels;
        for (int x = 0; x < View; x++)
        {
            int column = Math.Clamp((x - Start) / Scale, 0, Columns - 1);
            bool inStretch = column >= stretch && column < stretch + WidenedRows.StretchPixels;
            for (int again = 0; again < Repeats; again++)
                Assert.Equal(inStretch ? expected[again * View + x] : Untouched, window[again * View + x]);
        }
        Assert.Equal(row, last);
    }

    [Fact]
    public void A_row_as_it_was_is_left_as_it_stands()
    {
        rows.Begin(Start, Columns, Scale, View, swapped: false);
        Write(changesOnly: false);
        Array.Fill(window, Untouched);

        Write(changesOnly: true);

        Assert.All(window, pixel => Assert.Equal(Untouched, pixel));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 2)]
    [InlineData(2, 80)]
    public void A_stretch_drawn_over_is_written_again_though_it_is_as_it_was(int first, int lastDrawnOver)
    {
        rows.Begin(Start, Columns, Scale, View, swapped: false);
        Write(changesOnly: false);
        Array.Fill(window, Untouched);

        Write(changesOnly: true, WidenedRows.Stretches(first, lastDrawnOver));

        var expected = Expected(swapped: false);
        for (int x = 0; x < View; x++)
        {
            int stretch = Math.Clamp((x - Start) / Scale, 0, Columns - 1) / WidenedRows.StretchPixels;
            bool drawnOver = stretch >= first && stretch <= lastDrawnOver;
            for (int again = 0; again < Repeats; again++)
                Assert.Equal(drawnOver ? expected[again * View + x] : Untouched, window[again * View + x]);
        }
    }

    void Write(bool changesOnly, ulong drawnOver = 0)
    {
        fixed (uint* to = window)
            rows.Write(row, last, changesOnly, drawnOver, to + rows.At, View * sizeof(uint), Repeats);
    }

    /// <summary>The two rows as the window shows the row, each screen pixel from the game pixel that it falls in.</summary>
    uint[] Expected(bool swapped)
    {
        var expected = new uint[View * Repeats];
        for (int x = 0; x < View; x++)
        {
            uint pixel = row[(x - Start) / Scale];
            for (int again = 0; again < Repeats; again++)
                expected[again * View + x] = swapped ? WidenedRows.Swap(pixel) : pixel;
        }
        return expected;
    }
}
