namespace Gritlock;

/// <summary>
/// The placement script: at every start and restart it builds what a level has in code (set pieces, bosses, weather,
/// voice triggers), a step to a frame, then has the loader place the object list.
/// </summary>
public sealed partial class LevelObjects : Component
{
    Main main = null!;

    /// <summary>Holds the level's plain pictures, which the loader adds.</summary>
    public StillObjects still = null!;

    Game game => main.game;

    public void Init(Main main) => this.main = main;

    public IEnumerator<Wait> AddLevelObjects()
    {
        game.objectsLoaded = true;
        main.gameValues.isBossLevel = main.Level.Id.IsArena;
        game.level.StartCoverObjects();
        still = new StillObjects(main);
        game.AddLevelObject(still);

        foreach (var wait in main.Level.Script?.Invoke(this) ?? [])
            yield return wait;
        yield return Wait.Frame;
        if (main.devLoader is { } loader)
            Run(loader.AddLevelObjects());
    }
}
