namespace Gritlock;

/// <summary>Reads the short lists of frame numbers that effect tables are written in.</summary>
public static class FrameList
{
    /// <summary>"3 5-7 2-0" gives 3, 5, 6, 7, 2, 1, 0.</summary>
    public static int[] Parse(string list) => [.. list.Split(' ').SelectMany(ParseRun)];

    static IEnumerable<int> ParseRun(string run)
    {
        int[] ends = [.. run.Split('-').Select(int.Parse)];
        int step = Math.Sign(ends[^1] - ends[0]);
        return Enumerable.Range(0, Math.Abs(ends[^1] - ends[0]) + 1).Select(i => ends[0] + i * step);
    }
}
