namespace Gritlock;

/// <summary>Every level that the game declares, in the order that a story plays them, each arena after its level.</summary>
public static class Levels
{
    /// <exception cref="TypeInitializationException">The declarations do not answer to the campaign.</exception>
    public static readonly IReadOnlyList<LevelDeclaration> All = Checked(DeclaredLevels.All);

    static readonly Dictionary<LevelId, LevelDeclaration> byId = All.ToDictionary(level => level.Id);

    // A table, made with the others: searched through the list as a fifth level's boss falls, its first search cost
    // that step 0.2 ms, the runtime finding its way into the search's shared code.
    static readonly Dictionary<string, LevelDeclaration> byFight = ByFight(All);

    static IReadOnlyList<LevelDeclaration> Checked(IReadOnlyList<LevelDeclaration> levels) =>
        Disagreement([.. levels.Select(level => level.Id)], [.. Campaign.Levels]) is { } problem
            ? throw new InvalidOperationException(problem)
            : levels;

    /// <summary>
    /// What keeps the declarations from answering to the campaign, each of its levels by one declaration in its order
    /// and nothing beyond it; null when they do.
    /// </summary>
    public static string? Disagreement(IReadOnlyList<LevelId> declared, IReadOnlyList<LevelId> campaign)
    {
        if (declared.SequenceEqual(campaign))
            return null;
        string[] missing = [.. campaign.Except(declared).Select(id => id.Bundle)];
        string[] extra = [.. declared.Except(campaign).Select(id => id.Bundle)];
        IEnumerable<string> problems =
        [
            .. missing.Length > 0
                ? [$"the campaign has {string.Join(", ", missing)}, which nothing declares"]
                : (string[])[],
            .. extra.Length > 0 ? [$"{string.Join(", ", extra)} is declared outside the campaign"] : (string[])[],
            .. declared.Count != declared.Distinct().Count() ? ["a level is declared twice"] : (string[])[],
        ];
        string told = string.Join("; ", problems);
        return $"The level declarations do not answer to the campaign: {(told == "" ? "they are out of its order" : told)}.";
    }

    /// <summary>The levels that can be played from their start: not the arenas, which a level's end leads to.</summary>
    public static IEnumerable<LevelDeclaration> Starts => All.Where(level => !level.Id.IsArena);

    public static LevelDeclaration? Find(LevelId id) => byId.GetValueOrDefault(id);

    /// <summary>By "1-5a" or "1-5a_hoodlum"; null for a name that no declaration answers to.</summary>
    public static LevelDeclaration? Find(string name) => LevelId.Parse(name) is { } id ? Find(id) : null;

    /// <exception cref="UnknownLevelException">The level has no declaration.</exception>
    public static LevelDeclaration Of(LevelId id) => Find(id) ?? throw new UnknownLevelException(id.Bundle);

    /// <inheritdoc cref="Of(LevelId)"/>
    public static LevelDeclaration Of(string name) => Find(name) ?? throw new UnknownLevelException(name);

    /// <summary>The game is won at the end of the campaign's last area.</summary>
    public static bool IsInLastArea(LevelId id) => id.Area == Campaign.Areas.Count;

    /// <summary>Why a name finds no declaration: a level outside the campaign's areas and levels cannot be found either.</summary>
    public static string WhyNotFound(string name) => LevelId.WhyOutside(name) ?? "nothing declares it";

    /// <summary>How the game, and the playtester, refuse a declared level whose map is not baked.</summary>
    public static string NotBaked(string bundle) => $"Cannot load level {bundle}: it is not baked.";

    /// <summary>The arena that a fight of this name is played in.</summary>
    public static LevelDeclaration? ArenaFor(string? fight) =>
        fight is not null && byFight.TryGetValue(fight, out var arena) ? arena : null;

    /// <summary>Each fight's arena, the first declared where two would name one fight.</summary>
    static Dictionary<string, LevelDeclaration> ByFight(IReadOnlyList<LevelDeclaration> levels)
    {
        var arenas = new Dictionary<string, LevelDeclaration>();
        foreach (var level in levels)
        {
            if (level.ArenaFor is { } fight)
                arenas.TryAdd(fight, level);
        }
        return arenas;
    }
}

/// <summary>
/// What each area's file declares, before <see cref="Levels"/> holds it up against the campaign; the content check reads
/// it even when the two disagree.
/// </summary>
public static class DeclaredLevels
{
    public static readonly IReadOnlyList<LevelDeclaration> All =
    [
        .. Area1.Levels,
        .. Area2.Levels,
        .. Area3.Levels,
        .. Area4.Levels,
    ];
}

/// <summary>A level was asked for whose map has not been baked into the content.</summary>
public sealed class UnbakedLevelException(string name)
    : InvalidOperationException($"Level {name} is not baked: its facts are missing or damaged.");

/// <summary>A level was asked for that the game does not have.</summary>
public sealed class UnknownLevelException(string name)
    : InvalidOperationException($"There is no level \"{name}\": {Levels.WhyNotFound(name)}.");
