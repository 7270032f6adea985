using Gritlock.Art.Scenery;

namespace Gritlock.Tests;

/// <summary>Sign lettering reads at the small sizes that the levels paint it: no letter closes up into another.</summary>
public sealed class LetteringTests
{
    const int Top = 20;

    /// <summary>Each letter of a line, as the rows of its own ink, split where a column has none.</summary>
    static List<bool[][]> Letters(string text, int height, float pen)
    {
        var inked = Signage.Lettering(text, 200, Top, height, pen).Pixels().ToHashSet();
        var (top, bottom) = (inked.Min(p => p.Y), inked.Max(p => p.Y));
        var columns = inked.Select(p => p.X).Distinct().Order().ToList();
        var letters = new List<bool[][]>();
        foreach (var run in columns.Aggregate(new List<List<int>>(), Split))
        {
            letters.Add([
                .. Enumerable
                    .Range(top, bottom - top + 1)
                    .Select(y => run.Select(x => inked.Contains((x, y))).ToArray()),
            ]);
        }
        return letters;

        static List<List<int>> Split(List<List<int>> runs, int x)
        {
            if (runs.Count == 0 || runs[^1][^1] != x - 1)
                runs.Add([]);
            runs[^1].Add(x);
            return runs;
        }
    }

    /// <summary>The rows of a letter, other than its top and its foot, inked solid from one side to the other.</summary>
    static List<int> SolidRows(bool[][] letter) =>
        [
            .. Enumerable
                .Range(1, letter.Length - 2)
                .Where(row => letter[row].SkipWhile(ink => !ink).Reverse().SkipWhile(ink => !ink).All(ink => ink)),
        ];

    static string Picture(bool[][] letter) =>
        string.Join("\n", letter.Select(row => string.Concat(row.Select(ink => ink ? '#' : '.'))));

    [Theory]
    [InlineData("MINED", "M N")]
    [InlineData("MAIN 4", "M N")]
    public void The_drainage_plates_keep_the_diagonals_of_M_and_N_open_where_an_H_is_barred(string text, string open)
    {
        // 2-3's and 2-4's plates letter at 7 pixels with a pen of 1.1.
        var letters = Letters(text, 7, 1.1f);
        var bar = Letters("H", 7, 1.1f)[0];

        Assert.True(
            letters.Count == text.Replace(" ", "").Length,
            $"{text} runs together:\n{string.Join("\n\n", letters.Select(Picture))}"
        );
        Assert.NotEmpty(SolidRows(bar));
        foreach (char letter in open.Split(' ').Select(name => name[0]))
        {
            var drawn = letters[text.Replace(" ", "").IndexOf(letter)];
            Assert.True(SolidRows(drawn).Count == 0, $"{letter} is barred like an H:\n{Picture(drawn)}");
        }
    }

    // Every size and pen that a sign, plate, poster or neon in the levels letters with up to 13 pixels tall. Broader
    // pens on taller letters join the foot of an M's vee to its stems, which still reads.
    [Theory]
    [InlineData(5, 0.55f)]
    [InlineData(6, 0.55f)]
    [InlineData(6, 0.7f)]
    [InlineData(6, 1.1f)]
    [InlineData(7, 0.55f)]
    [InlineData(7, 0.6f)]
    [InlineData(7, 0.9f)]
    [InlineData(7, 1.1f)]
    [InlineData(8, 0.7f)]
    [InlineData(8, 1.1f)]
    [InlineData(9, 0.6f)]
    [InlineData(9, 0.8f)]
    [InlineData(9, 0.9f)]
    [InlineData(10, 0.6f)]
    [InlineData(10, 0.9f)]
    [InlineData(11, 0.7f)]
    [InlineData(11, 0.8f)]
    [InlineData(11, 1f)]
    [InlineData(12, 0.6f)]
    [InlineData(12, 0.8f)]
    [InlineData(12, 1.1f)]
    [InlineData(13, 0.9f)]
    [InlineData(13, 1.1f)]
    public void M_N_and_W_keep_an_opening_in_every_row_and_no_two_of_them_or_H_look_alike(int height, float pen)
    {
        var letters = Letters("M N W H", height, pen);

        Assert.Equal(4, letters.Count);
        foreach (var (name, letter) in "MNW".Zip(letters))
            Assert.True(SolidRows(letter).Count == 0, $"{name} at {height} px, pen {pen}:\n{Picture(letter)}");
        var pictures = letters.Select(Picture).ToList();
        Assert.Equal(4, pictures.Distinct().Count());
    }
}
