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
        main.gameValues.isBossLevel = main.devLevelName.Contains("5a_");
        game.level.StartCoverObjects();
        still = new StillObjects(main);
        game.AddLevelObject(still);

        foreach (var wait in Script(main.devLevelName))
            yield return wait;
        yield return Wait.Frame;
        if (main.devLoader is { } loader)
            Run(loader.AddLevelObjects());
    }

    /// <summary>
    /// A level's own steps. Checkpoints are numbered as they are made, so every path through a script makes the same
    /// number of them before its boss.
    /// </summary>
    IEnumerable<Wait> Script(string levelName) =>
        levelName switch
        {
            "1-1_hoodlum" => RiotNight(),
            "1-2_hoodlum" => Level12(),
            "1-3_hoodlum" => Suburbs(),
            "1-4_hoodlum" => BurningHouse(),
            "1-5_hoodlum" => RiotStreet(),
            "1-5a_hoodlum" => VoroArena(),
            // TODO(areas): areas 2 to 4, with Level31 for "3-1_rivazozodiv" and Level33 for "3-3_rivazozodiv".
            _ => [],
        };
}
