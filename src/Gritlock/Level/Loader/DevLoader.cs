namespace Gritlock;

/// <summary>
/// Reads a level's object list for the phase that is starting the level, and places the objects once the placement
/// script asks. It lives for one load.
/// </summary>
public sealed partial class DevLoader : Component
{
    // Counted rather than timed, so that a level starts on the same frame on every machine.
    const int RecordsPerFrame = 128;
    const int ArcadeOnly = 1;
    const int StoryOnly = 2;

    Main main = null!;
    DevLevelObject[] records = [];

    public Bundle? levelAssetBundle;

    /// <summary>Resumes whoever started this load, when that was neither a restart nor the way to a boss.</summary>
    public Action? loaded;

    Game game => main.game;

    public void Init(Main main)
    {
        this.main = main;
        Run(LoadLevelAssetBundle());
    }

    /// <summary>Places the list's objects over a few frames, then marks the level as ready.</summary>
    public IEnumerator<Wait> AddLevelObjects()
    {
        game.levelObjectsLoaded = false;
        while (!game.gameInitiated)
            yield return Wait.Frame;

        stashId = 0;
        flocks.Clear();
        int placed = 0;
        foreach (var record in records)
        {
            if (!IsForThisMode(record))
                continue;
            Build(record);
            if (++placed % RecordsPerFrame == 0)
                yield return Wait.Frame;
        }
        game.levelInitiated = game.levelObjectsLoaded = true;
    }

    /// <summary>Ends the loader. A bundle holds no memory of its own, so there is nothing to wait for.</summary>
    public void Kill() => main.EndDevLoader();

    IEnumerator<Wait> LoadLevelAssetBundle()
    {
        // Whoever started the load hears of a refusal as of any other failure: after it has set its callback.
        if (main.DeclaredLevel is null)
        {
            yield return Wait.Frame;
            GiveUp($"Cannot load level {main.devLevelName}: {Levels.WhyNotFound(main.devLevelName)}.");
            yield break;
        }
        string name = main.gameData.GetLevelAssetBundleName();
        var loading = Runtime.Assets.OpenBundleLater("levels/" + name);
        yield return Wait.For(loading);

        levelAssetBundle = loading.Result;
        string listName = (main.gameData.gameMode == GameMode.Arcade ? "Arcade_Objects_" : "Objects_") + name;
        // A bake that stopped short may have left the level's other files, but without a map it is not baked.
        if (levelAssetBundle is null || !Runtime.Assets.Exists($"levels/{name}/Map"))
        {
            GiveUp(Levels.NotBaked(name));
        }
        else if (levelAssetBundle.LoadJson(listName, LevelJson.Default.DevLevelData) is not { } list)
        {
            GiveUp($"Cannot load level {name}: {listName} is missing or damaged.");
        }
        else if (LevelMap.Load(Runtime.Assets, name) is not { } map)
        {
            GiveUp($"Cannot load level {name}: its map is missing or damaged.");
        }
        else if (map.Width * Game.tileSize < Gfx.MaxViewWidth || map.Height * Game.tileSize < Gfx.MaxViewHeight)
        {
            // The camera could show nothing but the world's edge.
            GiveUp($"Cannot load level {name}: its map, {map.Width} by {map.Height} tiles, is smaller than the view.");
        }
        else if (LevelMap.LoadFacts(Runtime.Assets, name) is null)
        {
            GiveUp($"Cannot load level {name}: its facts are missing or damaged.");
        }
        else
        {
            records = list.objects;
            DevLoaderDone();
        }
    }

    void DevLoaderDone()
    {
        if (loaded is not null)
            loaded();
        else if (main.restartFromCheckpoint is { } restart)
            restart.ContinueFromDevLoader();
        else
            main.gotoBoss?.ContinueFromDevLoader();
    }

    void GiveUp(string problem)
    {
        Runtime.Log.Error(problem);
        main.AbandonLevelLoad();
    }

    bool IsForThisMode(in DevLevelObject record) =>
        record.exclusive switch
        {
            ArcadeOnly => main.gameData.gameMode == GameMode.Arcade,
            StoryOnly => main.gameData.gameMode == GameMode.Story,
            _ => true,
        };

    void Skip(in DevLevelObject record, string reason) =>
        Runtime.Log.Warn($"Skipping the {record.type} at {record.x}, {record.y}: {reason}");
}
