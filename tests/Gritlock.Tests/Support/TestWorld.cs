namespace Gritlock.Tests;

/// <summary>The real game without a window, playing a small level. Any error that it logs fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>Starts on the usual flat street, with these records as its object list.</summary>
    public TestWorld(params object[] objects)
        : this(new TestLevel { Objects = objects }) { }

    /// <summary>Boots the game and, unless told not to, loads the level until the hunters can be steered.</summary>
    public TestWorld(TestLevel level, bool load = true)
    {
        Runtime = new Runtime(
            new RuntimeOptions
            {
                ContentFolder = ContentFolder.Locate()!,
                DataFolder = Directory.CreateDirectory(level.DataFolder ?? folder["data"]).FullName,
                Width = level.ScreenWidth,
                Height = level.ScreenHeight,
            }
        );
        Runtime.Log.Written += (kind, message) => (kind == LogLevel.Error ? Errors : Logged).Add(message);
        if (level.Real is null)
            level.Install(Runtime.Assets);
        Main.Start(
            Runtime,
            new Launch { Level = level.FromSplash ? null : level.Real ?? "1-1", DeveloperPages = level.Developer }
        );
        if (level.FromSplash)
            return;
        ChoosePlayers(level);
        level.Prepare?.Invoke(Main);
        // A real level's script on the small map meets its bounty where that level's map says.
        if (level.Real is null && level.ArenaOf is null && Main.DeclaredLevel is { HasBossArena: true } borrowed)
            TestLevel.GiveArena(Runtime.Assets, borrowed.Id.Bundle);
        if (!load)
            return;

        StepUntil(() => Main.HasGame && Game.gameStatus == Game.PLAY);
        if (!level.Entrance)
            SkipEntrance();
    }

    public Runtime Runtime { get; }
    public Main Main => Main.Of(Runtime);
    public Game Game => Main.game;
    public Gfx Gfx => Main.gfx;
    public Keyboard Keys => Main.keyboard;
    public Player Player => Game.player;
    public Player PlayerB => Game.playerB;

    /// <summary>Warnings and notes.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>A test that expects errors sets <see cref="ExpectErrors"/> and looks here.</summary>
    public List<string> Errors { get; } = [];
    public bool ExpectErrors { get; set; }

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Dispose();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step();
            if (Errors.Count > 0 && !ExpectErrors)
                Assert.Fail($"The game logged an error: {Errors[0]}");
        }
    }

    /// <summary>Steps until a condition holds, and gives the frames that it took. Running out of frames fails.</summary>
    public int StepUntil(Func<bool> condition, int limit = 1200)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < limit, $"It had not happened after {limit} frames.");
            Step();
        }
        return frames;
    }

    /// <summary>
    /// As <see cref="StepUntil"/>, with the hunters kept out of harm, so that a long fight cannot end in their death.
    /// </summary>
    public int StepUnhurtUntil(Func<bool> condition, int limit = 1200) =>
        StepUntil(
            () =>
            {
                foreach (var hunter in Game.Players)
                    hunter.noHurt = 30;
                return condition();
            },
            limit
        );

    /// <inheritdoc cref="StepUnhurtUntil"/>
    public void StepUnhurt(int frames)
    {
        int left = frames;
        StepUnhurtUntil(() => left-- == 0, frames + 1);
    }

    public void Press(Key key) => Runtime.Input.SetKey(key, down: true);

    public void Release(Key key) => Runtime.Input.SetKey(key, down: false);

    /// <summary>Holds keys for some frames, then lets go of them.</summary>
    public void Hold(int frames, params Key[] keys)
    {
        Array.ForEach(keys, Press);
        Step(frames);
        Array.ForEach(keys, Release);
    }

    /// <summary>One frame down and one frame up.</summary>
    public void Tap(Key key)
    {
        Hold(1, key);
        Step();
    }

    /// <summary>Works the first hunter's trigger, a press every eight frames, for a gun that fires once a press.</summary>
    public void PumpTrigger(int frame)
    {
        if (frame % 8 == 0)
            Press(Keys.ShootKey_p0);
        else if (frame % 8 == 4)
            Release(Keys.ShootKey_p0);
    }

    /// <summary>Puts an object into the level, where it wakes at once if it is near the screen.</summary>
    public T Add<T>(T levelObject)
        where T : GeneralObject
    {
        Game.AddLevelObject(levelObject);
        Game.GoAllIdleObjects();
        return levelObject;
    }

    /// <summary>The level's objects of a class, awake or not.</summary>
    public List<T> All<T>() => [.. Game.objectArray.Concat(Game.idleObjectArray).Distinct().OfType<T>()];

    /// <summary>Fails if a picture or a sound was asked for that is not there.</summary>
    public void AssertNothingMissing()
    {
        Assert.True(Runtime.Assets.Missing.Count == 0, "missing: " + string.Join(", ", Runtime.Assets.Missing));
        Assert.DoesNotContain(Logged, line => line.Contains("SOUND MISSING"));
    }

    /// <summary>Saves what is on the screen as a PNG file.</summary>
    public void Screenshot(string path)
    {
        using var screen = new Sdl.Offscreen();
        screen.Capture(Runtime).Save(path);
    }

    void ChoosePlayers(TestLevel level)
    {
        var data = Main.gameData;
        if (level.Arcade)
        {
            var (area, number) = (data.areaNr, data.levelNr);
            data.SetCleanArcadeProgress();
            (data.areaNr, data.levelNr) = (area, number);
        }
        (data.players, data.player1Character, data.player2Character) = (level.Players, level.Hunter, level.Partner);

        // Under a declaration of its own, the level gets none of the first level's set pieces.
        if (level.Real is null)
            Main.Declare(TestLevel.Declaration);
    }

    void SkipEntrance()
    {
        foreach (var entrance in All<LevelIntroDefault>())
        {
            entrance.Kill();
            Game.objectArray.Remove(entrance);
        }
        foreach (var hunter in Game.Players)
        {
            hunter.StartLevelIntro(Game.level.startX, Game.level.startY);
            hunter.IntroStartPlay(updateAnim: true, reload: false);
            hunter.speedX = 0;
        }
        Game.timerActive = Main.mainMenu.canChangePlayers = true;
        StepUntil(() => Main.fade is null);
    }
}
