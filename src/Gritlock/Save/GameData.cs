namespace Gritlock;

/// <summary>The player's profile and the state of the game being played. Areas and levels count from 0.</summary>
public sealed partial class GameData
{
    public const int Easy = 0;
    public const int Normal = 1;
    public const int Hard = 2;
    public const int Badass = 3;

    /// <inheritdoc cref="Campaign.SavedAreas"/>
    public const int SavedAreas = Campaign.SavedAreas;

    /// <summary>In percent: every level of the four areas finished with its three awards.</summary>
    public const int FullCompletion = 100;

    /// <summary>0 until the story has been finished; then the highest difficulty it was finished at, plus 1.</summary>
    public int gameCompletion;
    public bool promptUnlockedDifficulty;

    /// <summary>One bit for each secret, and one for each area's briefing that was watched to its end.</summary>
    public byte secretsFound;
    public byte briefsWatched;

    public readonly List<SaveSlot> saveSlots = [];

    /// <summary>The slot in use, or -1. The id is also set for a slot that is about to be made.</summary>
    public int slotIndex = -1;
    public int slotId = -1;

    public AreaData[] areaData = [];
    public GameMode gameMode;
    public int players = 1;
    public int areaNr;
    public int levelNr;
    public int continues;
    public int totalScore;
    public Character player1Character;
    public Character player2Character;

    /// <summary>What the in-car computer shows when it next opens.</summary>
    public string mapStatus = "area";

    public readonly ProgressData progressData = new();

    public bool cheatEnabled;
    public bool godMode;
    public bool unlimitedAmmo;
    public bool canSkipCutscenes;
    public string startWeapon = HunterWeapons.MainGun.Name;

    /// <summary>The hunters duck into cover by themselves.</summary>
    public bool autoControl = true;

    readonly Main main;
    readonly PlayerData[] playerData = [new(), new()];
    bool hideHud;

    public GameData(Main main)
    {
        this.main = main;
        storage = new LocalStorage(main.Runtime.DataFolder, main.Runtime.Log);
        platformServices = new PlatformServices(main.Runtime);
        SetCleanProgress();
    }

    public bool IsArcade => gameMode == GameMode.Arcade;

    public int Difficulty
    {
        get;
        set
        {
            field = value;
            RunningHud?.UpdateMaxHealth();
        }
    }

    /// <summary>The pause menus offer the cheat page. Taking it away turns the cheats off.</summary>
    public bool CheatAllowed
    {
        get;
        set
        {
            field = value;
            if (!value)
                ClearCheats();
        }
    }

    public bool HideHud
    {
        get => hideHud;
        set
        {
            hideHud = value;
            RunningHud?.Reset();
        }
    }

    public AreaData CurrentArea => areaData[areaNr];
    public LevelData CurrentLevel => CurrentArea.levels[levelNr];

    Hud? RunningHud => main.HasGame ? main.game.hud : null;

    public static string GetGangName(int area) =>
        Campaign.SavedGangNames.ElementAtOrDefault(area) ?? $"not implimented area {area}";

    /// <summary>A level's full name, as <see cref="LevelId.Name"/> writes it.</summary>
    public static string GetLevelName(int area, int level) => LevelId.Of(area, level).Name;

    public Character GetCharacter(int playerNr) => playerNr == 1 ? player1Character : player2Character;

    public PlayerData GetPlayerData(int index) => playerData[index];

    public void ClearCheats() =>
        (startWeapon, godMode, unlimitedAmmo, hideHud) = (HunterWeapons.MainGun.Name, false, false, false);

    public void CheckCheatEnabled() => cheatEnabled = godMode || unlimitedAmmo || hideHud;

    public void SetAutoControl(bool on)
    {
        autoControl = on;
        if (!main.HasGame)
            return;
        main.game.player?.autoControl = on;
        main.game.playerB?.autoControl = on;
    }

    /// <summary>A new story game.</summary>
    public void SetCleanProgress()
    {
        StartOver(GameMode.Story, Normal);
        continues = 0;
        areaData[0].state = "open";
    }

    public void SetCleanArcadeProgress()
    {
        StartOver(GameMode.Arcade, Hard);
        CheatAllowed = false;
        FillContinues(0);
        foreach (var area in areaData)
            (area.state, area.briefPlayed, area.areaShown) = ("open", true, true);
        areaData[^1].state = "locked";
    }

    /// <summary>
    /// Lets go of the slot in use, and of a free card chosen on the slot page for a new game that was then given up:
    /// such a card names no slot yet, and a reload of the view would look for it in the list.
    /// </summary>
    public void ClearActiveSlot()
    {
        if (slotIndex != -1)
            SetCleanProgress();
        slotId = -1;
    }

    public void FillContinues(int extra) => continues = 4 + extra;

    public bool GetBriefPlayed() => CurrentArea.briefPlayed;

    public void SetBriefPlayed() => CurrentArea.briefPlayed = true;

    public void SetAreaShown(bool shown) => CurrentArea.areaShown = shown;

    public string GetLevelState(int area, int level) => areaData[area].levels[level].state;

    /// <summary>Merges a result into the current level: the better time, and every award ever earned.</summary>
    public void SetBestCurrentLevelStats(int time, bool kills, bool survive, bool stash)
    {
        var level = CurrentLevel;
        if (level.time == 0 || (time != 0 && time < level.time))
            level.time = time;
        level.kills |= kills;
        level.survive |= survive;
        level.stash |= stash;
    }

    public void SetActiveLevelIfUnlocked(int level)
    {
        if (GetLevelState(areaNr, level) != "locked")
            levelNr = level;
    }

    /// <summary>Opens a locked level of the current area and makes it the current one. False when it was not locked.</summary>
    public bool CheckUnlockingLevel(int level)
    {
        if (GetLevelState(areaNr, level) != "locked")
            return false;
        levelNr = level;
        CurrentLevel.state = "open";
        return true;
    }

    /// <summary>Such as "1-1", or "1-5a" in an arena.</summary>
    public string GetLevelAssetBundleName() =>
        (LevelId.Of(areaNr, levelNr) with { Arena = main.Level.Id.Arena }).Bundle;

    /// <summary>
    /// Makes a slot with the first free id from the preferred one on, and puts it in use. An id is free when no slot
    /// in the list has it and its file, if one lies there, has been kept aside.
    /// </summary>
    public void AddSaveSlot(int preferredId)
    {
        slotIndex = saveSlots.Count;
        for (
            slotId = preferredId;
            saveSlots.Exists(slot => slot.id == slotId) || !storage.MakeWay(LocalStorage.SlotFile(slotId));

        )
            slotId++;
        saveSlots.Add(
            new SaveSlot
            {
                id = slotId,
                difficulty = Difficulty,
                lastPlay = DateTime.Now,
            }
        );
    }

    /// <summary>Brings the header of the slot in use up to date, and hands out what full completion earns.</summary>
    void UpdateCurrentSlotInfo()
    {
        if (slotIndex == -1)
            return;
        var slot = saveSlots[slotIndex];
        slot.completion = 0;
        foreach (var (index, area) in areaData.Index().TakeWhile(area => area.Index == 0 || area.Item.state == "open"))
        {
            var finished = area.levels.TakeWhile(level => level.state == "killed").ToList();
            slot.completion += finished.Sum(level =>
                2 + (level.kills ? 1 : 0) + (level.stash ? 1 : 0) + (level.survive ? 1 : 0)
            );
            (slot.area, slot.level) = (index + 1, Math.Min(finished.Count + 1, Campaign.LevelsPerArea));
        }
        (slot.player1Character, slot.player2Character, slot.lastPlay) = (
            player1Character,
            player2Character,
            DateTime.Now
        );
        if (Difficulty is >= Normal and <= Badass)
            UnlockAchievement((Achievement)Difficulty, Math.Min(slot.completion, FullCompletion));

        bool complete = slot.completion >= FullCompletion;
        if (complete && !CheatAllowed)
            AnnounceCheats();
        if (complete || CheatAllowed)
            CheatAllowed = complete;
    }

    void AnnounceCheats()
    {
        if (main.mainMenu.active is null && main.HasGame)
            main.game.PauseGame(force: true, sound: true);
        main.mainMenu.ShowMessage("cheatMenuUnlocked");
    }

    void StartOver(GameMode mode, int difficulty)
    {
        (mapStatus, gameMode, Difficulty) = ("area", mode, difficulty);
        slotIndex = slotId = -1;
        totalScore = areaNr = levelNr = 0;
        player1Character = player2Character = Character.None;
        areaData = [.. Enumerable.Range(0, SavedAreas).Select(_ => new AreaData())];
    }
}
