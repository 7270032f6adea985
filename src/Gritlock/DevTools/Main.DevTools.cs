namespace Gritlock;

// The tools that "--dev" adds. Without it none of them exists.
public sealed partial class Main
{
    public Recorder? recorder;
    public DebugStreamer? debugStreamer;
    public RenderDamage? renderDamage;
    public DevLevelList? devLevelList;

    public bool InLevel => HasGame && game.active;

    public void StartDevLevelList() => (devLevelList = go.Attach<DevLevelList>()).Init(this);

    public void EndDevLevelList() => End(ref devLevelList);

    /// <summary>Tears down the level, if one is running. The caller says what comes next.</summary>
    public void LeaveLevel()
    {
        if (!InLevel)
            return;
        snd.StopWeaponLoops();
        game.restartFromCheckpoint = false;
        game.ContinueLevelComplete(areaComplete: true);
        game.gameStatus = "gameMenu";
    }

    /// <summary>Whether this is the full name of a declared level or arena, and its files are there.</summary>
    public bool HasLevel(string name) =>
        Levels.Find(name) is { } level
        && name == level.Name
        && Runtime.Assets.List($"levels/{level.Id.Bundle}").Length > 0;

    void StartDevTools()
    {
        (recorder = go.Attach<Recorder>()).Init(this);
        (debugStreamer = go.Attach<DebugStreamer>()).Init(this);
        (renderDamage = go.Attach<RenderDamage>()).Init(this);
    }
}
