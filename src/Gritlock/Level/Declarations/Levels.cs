namespace Gritlock;

/// <summary>Every level that the game declares, in the order that a story plays them, each arena after its level.</summary>
public static class Levels
{
    public static readonly IReadOnlyList<LevelDeclaration> All =
    [
        .. Area1.Levels,
        .. Area2.Levels,
        .. Area3.Levels,
        .. Area4.Levels,
    ];

    static readonly Dictionary<LevelId, LevelDeclaration> byId = All.ToDictionary(level => level.Id);

    /// <summary>The levels that can be played from their start: not the arenas, which a level's end leads to.</summary>
    public static IEnumerable<LevelDeclaration> Starts => All.Where(level => !level.Id.IsArena);

    public static LevelDeclaration? Find(LevelId id) => byId.GetValueOrDefault(id);

    /// <summary>By "1-5a" or "1-5a_hoodlum"; null for a name that no declaration answers to.</summary>
    public static LevelDeclaration? Find(string name) => LevelId.Parse(name) is { } id ? Find(id) : null;

    /// <exception cref="UnknownLevelException">The level has no declaration.</exception>
    public static LevelDeclaration Of(LevelId id) => Find(id) ?? throw new UnknownLevelException(id.Bundle);

    /// <inheritdoc cref="Of(LevelId)"/>
    public static LevelDeclaration Of(string name) => Find(name) ?? throw new UnknownLevelException(name);

    /// <summary>The game is won at the end of the last area that is declared.</summary>
    public static bool IsInLastArea(LevelId id) => id.Area == All[^1].Id.Area;

    /// <summary>
    /// Why a name finds no declaration: the game counts only levels 1 to 5 of areas 1 to 4, so a level declared
    /// outside them ("2-6") cannot be found either.
    /// </summary>
    public static string WhyNotFound(string name) =>
        name is [>= '0' and <= '9' and var area, '-', >= '0' and <= '9' and var number, ..]
        && (area is < '1' or > '4' || number is < '1' or > '5')
            ? "the game has only levels 1 to 5 of areas 1 to 4"
            : "nothing declares it";

    /// <summary>The arena that a fight of this name is played in.</summary>
    public static LevelDeclaration? ArenaFor(string? fight) =>
        fight is null ? null : All.FirstOrDefault(level => level.ArenaFor == fight);
}

/// <summary>A level was asked for whose map has not been baked into the content.</summary>
public sealed class UnbakedLevelException(string name)
    : InvalidOperationException($"Level {name} is not baked: its facts are missing or damaged.");

/// <summary>A level was asked for that the game does not have.</summary>
public sealed class UnknownLevelException(string name)
    : InvalidOperationException($"There is no level \"{name}\": {Levels.WhyNotFound(name)}.");
