namespace Gritlock;

/// <summary>
/// Which level: its area and its place in that area, both from 1, and the arena that follows a fifth level, if it is
/// one. Every other way of naming a level is worked out here.
/// </summary>
/// <param name="Arena">"a" or "b" for the arena fights after a fifth level, else empty.</param>
public readonly record struct LevelId(int Area, int Number, string Arena = "")
{
    /// <summary>From 0, as the save counts areas.</summary>
    public int AreaIndex => Area - 1;

    /// <summary>From 0, as the save counts levels.</summary>
    public int Index => Number - 1;

    public bool IsArena => Arena != "";

    /// <summary>The fifth level of an area, or one of its arenas: where the area's boss is fought.</summary>
    public bool IsAreaEnd => Number == Campaign.LevelsPerArea;

    /// <summary>The level that this is the arena of, or the level itself.</summary>
    public LevelId Level => this with { Arena = "" };

    /// <summary>Such as "1-1", or "1-5a" for an arena: the folder of its files.</summary>
    public string Bundle => $"{Area}-{Number}{Arena}";

    /// <summary>Such as "1-1_hoodlum", as menus, recordings and the developer's list name it.</summary>
    public string Name => Campaign.Areas.ElementAtOrDefault(AreaIndex) is { } area ? $"{Bundle}_{area.Gang}" : Bundle;

    /// <summary>Area and level from 1 in one number, as 15 for 1-5: how pickups and lines are tied to levels.</summary>
    public int Code => Area * 10 + Number;

    /// <summary>The count of levels before this one, arenas left out: the bounty's place in portrait sheets.</summary>
    public int Ordinal => AreaIndex * Campaign.LevelsPerArea + Index;

    /// <param name="area">From 0.</param>
    /// <param name="level">From 0.</param>
    public static LevelId Of(int area, int level) => new(area + 1, level + 1);

    /// <summary>
    /// Reads "1-5", "1-5a" or "1-5a_hoodlum" of a level that the campaign has; a full name must carry its own area's
    /// gang.
    /// </summary>
    public static LevelId? Parse(string text)
    {
        if (ParseSlot(text) is not var (id, tail) || !HasSlot(id))
            return null;
        return tail == "" || tail == "_" + Campaign.Areas[id.AreaIndex].Gang ? id : null;
    }

    /// <summary>Whether the campaign has this level: a level of one of its areas, or an arena that its area declares.</summary>
    public static bool HasSlot(LevelId id) =>
        id.Area >= 1
        && id.Area <= Campaign.Areas.Count
        && id.Number >= 1
        && id.Number <= Campaign.LevelsPerArea
        && (!id.IsArena || id.IsAreaEnd && Campaign.Areas[id.AreaIndex].Arenas.Contains(id.Arena));

    /// <summary>
    /// Why a name of the form "2-6" is no level, or null when its area and number are inside the campaign's: a level
    /// declared outside them could not be found.
    /// </summary>
    public static string? WhyOutside(string name) =>
        ParseSlot(name) is var (id, _)
        && (id.Area < 1 || id.Area > Campaign.Areas.Count || id.Number < 1 || id.Number > Campaign.LevelsPerArea)
            ? $"the game has only levels 1 to {Campaign.LevelsPerArea} of areas 1 to {Campaign.Areas.Count}"
            : null;

    /// <summary>Area, number and arena letter of a name of the form "1-5a", and what follows them.</summary>
    static (LevelId Id, string Tail)? ParseSlot(string text)
    {
        int dash = text.IndexOf('-');
        if (dash < 1 || !char.IsAsciiDigit(text[0]) || !int.TryParse(text.AsSpan(0, dash), out int area))
            return null;
        int end = dash + 1;
        while (end < text.Length && char.IsAsciiDigit(text[end]))
            end++;
        if (end == dash + 1 || !int.TryParse(text.AsSpan(dash + 1, end - dash - 1), out int number))
            return null;
        string arena = end < text.Length && char.IsAsciiLetterLower(text[end]) ? text[end..(end + 1)] : "";
        var id = new LevelId(area, number, arena);

        // "01-1" is no way of writing 1-1.
        return text.StartsWith(id.Bundle, StringComparison.Ordinal) ? (id, text[id.Bundle.Length..]) : null;
    }

    public override string ToString() => Bundle;
}
