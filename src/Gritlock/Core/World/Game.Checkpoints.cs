namespace Gritlock;

// Checkpoints, the values that survive a return to one, and the developers' short cuts.
public sealed partial class Game
{
    /// <summary>By id. A script may leave an entry empty to keep the later ids in their places.</summary>
    public readonly List<GeneralObject?> checkpointList = [];

    /// <summary>The active checkpoint; -1 is the level's start.</summary>
    public int checkpointId = -1;

    /// <summary>The active checkpoint is a boss fight's.</summary>
    public bool atBounty;

    /// <summary>By stash number less one.</summary>
    public readonly bool[] stashTaken = new bool[ProgressData.MaxStashes];

    public readonly HashSet<string> levelPersistentFlags = [];

    readonly Dictionary<string, int> levelPersistentInt = [];
    readonly Dictionary<string, float> bountyHurt = [];

    /// <summary>Registers a place to restart at, and gives its id.</summary>
    public int AddCheckpoint(GeneralObject? checkpoint)
    {
        checkpointList.Add(checkpoint);
        return checkpointList.Count - 1;
    }

    public void SetCheckpoint(int id, bool storeItems = false, bool atBoss = false)
    {
        StorePlayersData(checkpoint: true, storeItems);
        AddLevelPersistentInt("checkpoint", 1);
        (checkpointId, atBounty) = (id, atBoss);
        continueDeaths = continueTime = 0;
        ResetScoreCounter();
        ClearComboHistory();
    }

    public void MovePlayersToCheckPoint()
    {
        if (checkpointId < 0)
        {
            foreach (var hunter in Players)
                hunter.MoveToPoint(level.startX + (GameData.players == 2 ? Apart(hunter) : 0), level.startY, 1);
            RemoveContinue();
        }
        else
            MovePlayersTo(checkpointList[checkpointId]!);
        InstantCam();
    }

    public void CheckpointFullHealth()
    {
        if (GameData.IsArcade)
            return;
        foreach (var hunter in Players)
            hunter.SetFullHealth(false);
    }

    public void SetLevelPersistentInt(string name, int value) => levelPersistentInt[name] = value;

    public void AddLevelPersistentInt(string name, int value) =>
        levelPersistentInt[name] = GetLevelPersistentInt(name) + value;

    public int GetLevelPersistentInt(string name) => levelPersistentInt.GetValueOrDefault(name);

    /// <summary>Publishes how far a fight has come, from 1 down to 0, for the objects that wait on it.</summary>
    public void SetBountyHurt(string name, float value) => bountyHurt[name] = value;

    // Asked by every gunman who waits on his bounty, from the first step of play. The table's own search: found through
    // its interface, the first call cost that step about 0.1 ms more.
    public float GetBountyHurt(string? name) => bountyHurt.TryGetValue(name ?? "", out float hurt) ? hurt : 1;

    public void ToggleGodMode()
    {
        GameData.godMode = !GameData.godMode;
        if (GameData.godMode)
            snd.PlayGameSound("gold", 0, 1);
        else
            snd.PlayPunch();
    }

    public bool CheatToBounty()
    {
        if (player.gameStatus != PLAY)
            return false;
        if (main.Level.CheatEvent)
            EventCallActiveObjects("cheat");
        var (x, y) = BountyApproach();
        if (x == 0)
            return true;
        foreach (var hunter in Players)
        {
            hunter.MoveToPoint(x - (hunter == player ? 0 : 10), y, 1);
            hunter.GoPlayer(0, 0, 0, 0, 0);
        }
        InstantCam();
        GoObjects(activeObjects: true);
        return true;
    }

    public bool CheatToNextCheckpoint()
    {
        float from = checkpointList.ElementAtOrDefault(checkpointId)?.GetX() ?? float.MinValue;
        if (
            checkpointList.Where(checkpoint => checkpoint?.GetX() > from).MinBy(checkpoint => checkpoint!.GetX())
            is not { } next
        )
            return false;
        SetCheckpoint(checkpointList.IndexOf(next), storeItems: next is not Checkpoint, atBoss: next is Enemy2);
        restartFromCheckpoint = true;

        // Nothing may run, or pause, until the level has been built again.
        SetStatus("gamefreeze");
        ResetGame("gameover");
        return true;
    }

    static int Apart(Player hunter) => hunter.playerNr == 1 ? 10 : -10;

    void ForgetCheckpoint() => (checkpointId, atBounty) = (-1, false);

    void MovePlayersTo(GeneralObject checkpoint)
    {
        var (x, y, dir) = (checkpoint.GetX(), checkpoint.GetY(), checkpoint.GetDir());
        checkpoint.StartFromCheckpoint();
        if (checkpoint is not Checkpoint && atBounty && continueDeaths == 5)
            GameData.UnlockAchievement(Achievement.BossDeath, 100);
        foreach (var hunter in Players)
        {
            if (checkpoint is Checkpoint)
                hunter.StartWaitSurgeryVehicle(checkpoint.x + dir * (124 + Apart(hunter)), y);
            else
                hunter.MoveToPoint(x + dir * Apart(hunter), y, dir);
        }
    }

    (float X, float Y) BountyApproach() =>
        main.Facts.BountyApproach is { } approach
            ? (approach.X, approach.Y)
            : (
                idleObjectArray.OfType<Enemy2>().FirstOrDefault() is { } boss
                    ? (boss.entranceRect.x - 50, boss.entranceRect.center.Y)
                    : (0, 0)
            );
}
