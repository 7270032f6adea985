namespace Gritlock.Playtest;

/// <summary>
/// The levels that the pilot can fly: each declared level that is played from its start and whose map is baked, with
/// the map of the arena that it leads into, since its end is that arena's. A new level is on the list as soon as its
/// declaration and those maps are.
/// </summary>
public static class PlayableLevels
{
    public static IReadOnlyList<LevelDeclaration> In(string contentFolder) =>
        [
            .. Levels.Starts.Where(level =>
                IsBaked(contentFolder, level) && (ArenaAfter(level) is not { } arena || IsBaked(contentFolder, arena))
            ),
        ];

    static bool IsBaked(string contentFolder, LevelDeclaration level) =>
        File.Exists(Path.Combine(contentFolder, "levels", level.Id.Bundle, "Map.json"));

    /// <summary>In the content that this build baked.</summary>
    public static IReadOnlyList<LevelDeclaration> Baked =>
        In(ContentFolder.Locate() ?? throw new DirectoryNotFoundException("There is no baked content to play."));

    /// <summary>The arenas whose maps this build baked, which a level's end leads to and which also start on their own.</summary>
    public static IReadOnlyList<LevelDeclaration> BakedArenas =>
        [
            .. Levels.All.Where(level =>
                level.Id.IsArena
                && File.Exists(Path.Combine(ContentFolder.Locate()!, "levels", level.Id.Bundle, "Map.json"))
            ),
        ];

    /// <summary>The arena that a level's end leads to, if it has one.</summary>
    public static LevelDeclaration? ArenaAfter(LevelDeclaration level) => Levels.ArenaFor(level.ExitToArena);
}
