using Gritlock.Engine;

namespace Gritlock.Art;

public static class FrameTables
{
    const int FirstControlCode = 900;

    /// <summary>A line for each frame that a file of (frame, duration) tables names and a sheet lacks.</summary>
    public static IEnumerable<string> Problems(Assets assets, string tables, string sheet)
    {
        var frames = assets.LoadSheet(sheet);
        return from table in assets.LoadTables(tables)
            from frame in table
                .Value.Where((value, index) => index % 2 == 0 && value is >= 0 and < FirstControlCode)
                .Distinct()
            where frame >= frames.Length || frames[frame].MissingAs is not null
            select $"{sheet} lacks frame {frame} of \"{table.Key}\"";
    }
}
