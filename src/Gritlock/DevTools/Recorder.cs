namespace Gritlock;

/// <summary>Writes down the players' action flags during a level, saves them on F9, and plays such a file back.</summary>
public sealed class Recorder : Component
{
    const string Extension = ".hrec";

    /// <summary>A file is being fed into the game in place of the devices.</summary>
    public bool playback;

    /// <summary>The flags are frozen as they were in the last normal step.</summary>
    public bool cinematicMode;

    readonly ActionKeys[] storedKeys = new ActionKeys[2];

    Main main = null!;
    InputTrack[] tracks = [];
    string id = "";

    /// <summary>Such as "354_09_05": the day of the year, the hour and the minute.</summary>
    public static string GetId(DateTime now) => $"{now.DayOfYear}_{now.Hour:00}_{now.Minute:00}";

    public static FileInfo[] ListFiles(Runtime runtime) =>
        new DirectoryInfo(runtime.DataFolder) is { Exists: true } folder ? folder.GetFiles("*" + Extension) : [];

    public void Init(Main main)
    {
        this.main = main;
        Reset();
    }

    /// <summary>Ends any playback, and starts an empty recording under a new name.</summary>
    public void Reset()
    {
        (id, playback) = (GetId(DateTime.Now), false);
        tracks = [new([]), new([])];
    }

    public override void Step()
    {
        if (!Runtime.Input.WasReleased(Key.F9))
            return;
        try
        {
            Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Error($"Cannot save the recording: {e.Message}");
        }
    }

    /// <summary>Runs once in each logic step, after the devices have set the flags and before anything reads them.</summary>
    public void PlayFrame()
    {
        PlayFrame(1, main.game.playerOnA);
        PlayFrame(2, main.game.playerOnB);
    }

    /// <summary>Writes the recording, unless it is only a playback or player one has pressed next to nothing.</summary>
    public void Save()
    {
        if ((playback && !cinematicMode) || tracks[0].recording.Count < 2)
            return;

        var data = main.gameData;
        var recording = new Recording(
            Main.buildVersion,
            main.gfx.viewWidth,
            main.gfx.viewHeight,
            data.Difficulty,
            data.areaNr,
            data.levelNr,
            data.player1Character,
            data.player2Character,
            data.players,
            data.autoControl,
            tracks[0].recording,
            tracks[1].recording
        );
        string path = PathOf(playback ? id : $"{id}_{LevelId.Of(data.areaNr, data.levelNr).Bundle}");
        SafeFile.Write(path, recording.ToBytes());
        Runtime.Log.Info("Recorded:" + path);
    }

    /// <summary>Loads a recording's level and plays the recording in it. When this throws, nothing has changed.</summary>
    /// <param name="id">The name of a file in the data folder, without its ending.</param>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">It is damaged, or its level is not in the game.</exception>
    public void LoadRecording(string id)
    {
        if (id == "" || id.AsSpan().ContainsAny('/', '\\', ':') || id.Any(char.IsControl))
            throw new ArgumentException($"Not a plain file name: {id}", nameof(id));

        Runtime.Log.Info("Loading recording: " + id);
        var recording = Recording.Parse(
            SafeFile.Read(PathOf(id), Recording.Largest)
                ?? throw new InvalidDataException("The recording is damaged: it is longer than a recording can be.")
        );
        int area = Math.Min(recording.AreaNr, GameData.SavedAreas - 1);
        if (!main.HasLevel(GameData.GetLevelName(area, recording.LevelNr)))
            throw new InvalidDataException("The recording's level is not in the game.");

        if (recording.BuildVersion != Main.buildVersion)
            Runtime.Log.Warn("Playback clip being played was recorded on a different buildversion of the game.");
        if ((recording.ViewWidth, recording.ViewHeight) != (main.gfx.viewWidth, main.gfx.viewHeight))
        {
            ReloadWithView(recording, id);
            return;
        }

        StartLevel(recording);
        main.gameData.areaNr = area;
        (this.id, playback, cinematicMode) = (id, true, false);
        tracks = [new(recording.PlayerA), new(recording.PlayerB)];
    }

    string PathOf(string name) => Path.Combine(Runtime.DataFolder, name + Extension);

    void PlayFrame(int playerNr, bool takesPart)
    {
        var (controls, track) = (main.game.Controls(playerNr), tracks[playerNr - 1]);
        if (cinematicMode)
            controls.Keys = storedKeys[playerNr - 1];
        else
            storedKeys[playerNr - 1] = controls.Keys;
        if (!takesPart)
            return;

        if (playback && !cinematicMode)
            controls.Keys = track.Play();
        track.Record(controls.Keys);
    }

    void StartLevel(Recording recording)
    {
        main.LeaveLevel();
        main.fps30 = false;
        Runtime.Display.TargetFrameRate = 60;

        var data = main.gameData;
        (data.player1Character, data.player2Character) = (recording.Player1, recording.Player2);
        (data.players, data.Difficulty) = (recording.Players, recording.Difficulty);
        data.SetAutoControl(recording.AutoControl);
        main.mainMenu.StartLoadLevel(recording.AreaNr, recording.LevelNr);
    }

    // What wakes and when depends on the size of the view, so a recording is of no use in another.
    void ReloadWithView(Recording recording, string id)
    {
        const string OtherView = "Playback clip being played was recorded on a different game view, ";
        var setting = ScreenSettingHandler.GetScreenSettingWithView(main, recording.ViewWidth, recording.ViewHeight);
        if (setting.Width == 0)
        {
            Runtime.Log.Error(OtherView + "failed to find matching view.");
            return;
        }
        Runtime.Display.SetMode(new DisplayMode(setting.Width, setting.Height, setting.Fullscreen));
        main.StoreGlobal("LoadClip" + id);
        Runtime.ReloadScene();
        Runtime.Log.Warn(OtherView + "reloading with mathcing view.");
    }
}
