using Gritlock.Sdl;

namespace Gritlock.Tests;

/// <summary>
/// The cover of the world's sprites, marked a word at a time from a picture's bits of opaque pixels, against the same
/// marked a pixel at a time: runs that begin and end anywhere in a word, cross words of the picture and of the marks,
/// and are read forwards and backwards.
/// </summary>
public sealed class OpaquePixelsTests
{
    const int Width = 150;
    const int Height = 3;
    const int Columns = 200;

    readonly bool[] opaque = new bool[Width * Height];
    readonly ulong[] bits = new ulong[(Width * Height + 63) / 64];

    public OpaquePixelsTests()
    {
        var random = new Random(7);
        for (int i = 0; i < opaque.Length; i++)
        {
            // Runs of either, as a sprite's rows are, with lone pixels among them.
            opaque[i] = i > 0 && random.Next(6) > 0 ? opaque[i - 1] : random.Next(2) == 0;
            if (opaque[i])
                bits[i >> 6] |= 1ul << i;
        }
    }

    [Theory]
    [InlineData(0, 0, 150, 0)]
    [InlineData(1, 0, 150, 37)]
    [InlineData(2, 13, 64, 64)]
    [InlineData(1, 63, 1, 63)]
    [InlineData(2, 70, 80, 1)]
    [InlineData(0, 5, 129, 70)]
    [InlineData(1, 100, 3, 127)]
    public void A_run_marks_the_pixels_that_are_opaque_and_keeps_what_was_marked(int row, int x, int count, int at)
    {
        foreach (bool backwards in new[] { false, true })
        {
            var marks = new ulong[WidenedRows.Words(Columns)];
            // Marked already, by a sprite drawn earlier: kept.
            WidenedRows.Mark(marks, 190, 199);
            new OpaquePixels(bits, false, Width).Mark(row, x, count, marks, at, backwards);

            for (int column = 0; column < Columns; column++)
            {
                int k = column - at;
                bool expected =
                    column >= 190 || (k >= 0 && k < count && opaque[row * Width + x + (backwards ? count - 1 - k : k)]);
                Assert.True(expected == IsMarked(marks, column), $"column {column}, backwards {backwards}");
            }
        }
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void A_picture_of_one_colour_marks_its_run_whole_or_not_at_all(bool whole, int marked)
    {
        var marks = new ulong[WidenedRows.Words(Columns)];
        new OpaquePixels(null, whole, 0).Mark(0, 0, 5, marks, 62, backwards: false);
        Assert.Equal(marked, Enumerable.Range(0, Columns).Count(column => IsMarked(marks, column)));
    }

    [Theory]
    [InlineData(0, 200)]
    [InlineData(10, 20)]
    [InlineData(60, 130)]
    [InlineData(64, 128)]
    [InlineData(127, 129)]
    [InlineData(150, 151)]
    [InlineData(30, 30)]
    public void The_first_and_last_pixels_left_unmarked_are_found_within_the_span(int first, int end)
    {
        var marks = new ulong[WidenedRows.Words(Columns)];
        new OpaquePixels(bits, false, Width).Mark(0, 0, Width, marks, 0, backwards: false);
        WidenedRows.Mark(marks, 150, 199);
        var clear = Enumerable.Range(first, end - first).Where(column => !IsMarked(marks, column)).ToList();

        Assert.Equal(clear.Count > 0 ? clear[0] : -1, OpaquePixels.FirstClear(marks, first, end));
        Assert.Equal(clear.Count > 0 ? clear[^1] : -1, OpaquePixels.LastClear(marks, first, end));
    }

    [Fact]
    public void A_span_of_a_row_is_found_from_what_the_whole_row_left_unmarked_as_by_scanning_it()
    {
        (int First, int End)[] spans = [(0, 200), (0, 150), (10, 20), (60, 130), (127, 129), (150, 200), (30, 30)];
        var rows = new ulong[5][];
        for (int row = 0; row < rows.Length; row++)
            rows[row] = new ulong[WidenedRows.Words(Columns)];
        // Pictures' rows with a wall at the right; marked whole; left clear; marked but for the two ends; clear only
        // at the right.
        for (int row = 0; row < 2; row++)
        {
            new OpaquePixels(bits, false, Width).Mark(row, 0, Width, rows[row], 0, backwards: false);
            WidenedRows.Mark(rows[row], 150, 199);
        }
        WidenedRows.Mark(rows[1], 0, 199);
        WidenedRows.Mark(rows[3], 1, 198);
        WidenedRows.Mark(rows[4], 0, 179);

        foreach (var marks in rows)
        {
            var (rowFirst, rowLast) = (
                OpaquePixels.FirstClear(marks, 0, Columns),
                OpaquePixels.LastClear(marks, 0, Columns)
            );
            foreach (var (first, end) in spans)
            {
                var clear = Enumerable.Range(first, end - first).Where(column => !IsMarked(marks, column)).ToList();
                var expected = clear.Count > 0 ? (clear[0], clear[^1]) : (-1, -1);
                Assert.Equal(expected, OpaquePixels.Clear(marks, first, end, rowFirst, rowLast));
            }
        }
    }

    static bool IsMarked(ulong[] marks, int column) => (marks[column >> 6] >> column & 1) != 0;
}
