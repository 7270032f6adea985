namespace Gritlock;

/// <summary>
/// Which level: its area and its place in that area, both from 1, and the arena that follows a fifth level, if it is
/// one. Every other way of naming a level is worked out here.
/// </summary>
/// <param name="Arena">"a" or "b" for the arena fights after a fifth level, else empty.</param>
public readonly record struct LevelId(int Area, int Number, string Arena = "")
{
    /// <summary>The word of each area's gang that ends a level's full name.</summary>
    static readonly string[] Gangs = ["hoodlum", "rorirozudov", "rivazozodiv", "no1_aruvezoz"];

    /// <summary>From 0, as <see cref="GameData.areaNr"/> counts.</summary>
    public int AreaIndex => Area - 1;

    /// <summary>From 0, as <see cref="GameData.levelNr"/> counts.</summary>
    public int Index => Number - 1;

    public bool IsArena => Arena != "";

    /// <summary>The fifth level of an area, or one of its arenas: where the area's boss is fought.</summary>
    public bool IsAreaEnd => Number == GameData.LevelsPerArea;

    /// <summary>The level that this is the arena of, or the level itself.</summary>
    public LevelId Level => this with { Arena = "" };

    /// <summary>Such as "1-1", or "1-5a" for an arena: the folder of its files.</summary>
    public string Bundle => $"{Area}-{Number}{Arena}";

    /// <summary>Such as "1-1_hoodlum", as menus, recordings and the developer's list name it.</summary>
    public string Name => Gangs.ElementAtOrDefault(AreaIndex) is { } gang ? $"{Bundle}_{gang}" : Bundle;

    /// <summary>Area and level from 1 in one number, as 15 for 1-5: how pickups and lines are tied to levels.</summary>
    public int Code => Area * 10 + Number;

    /// <summary>The count of levels before this one, arenas left out: the bounty's place in portrait sheets.</summary>
    public int Ordinal => AreaIndex * GameData.LevelsPerArea + Index;

    /// <param name="area">From 0.</param>
    /// <param name="level">From 0.</param>
    public static LevelId Of(int area, int level) => new(area + 1, level + 1);

    /// <summary>Reads "1-5", "1-5a" or "1-5a_hoodlum"; a full name must carry its own area's gang.</summary>
    public static LevelId? Parse(string text)
    {
        if (text is not [>= '1' and <= '4' and char area, '-', >= '1' and <= '5' and char number, .. var rest])
            return null;
        string arena = rest is ['a' or 'b', ..] ? rest[..1] : "";
        var id = new LevelId(area - '0', number - '0', arena);
        string tail = rest[arena.Length..];
        return tail == "" || tail == "_" + Gangs[id.AreaIndex] ? id : null;
    }

    public override string ToString() => Bundle;
}
