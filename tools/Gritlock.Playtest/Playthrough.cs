using System.Runtime.InteropServices;
using Gritlock.Maps;
using Gritlock.Sdl;

namespace Gritlock.Playtest;

/// <summary>One level of the real game, played through the keyboard by a pilot for each hunter.</summary>
public sealed class Playthrough : IDisposable
{
    const int FramesPerShot = 60;
    const int LoadingLimit = 1200;

    /// <summary>Every page between two levels gives way to a few dozen presses.</summary>
    const int MenuPressLimit = 3000;

    /// <summary>The results page is watched for a while, as it too can fail.</summary>
    const int ResultFrames = 300;

    /// <summary>The credits roll for a few minutes; twice that and they have stuck.</summary>
    const int CreditsFrameLimit = 60 * 60 * 8;

    /// <summary>A party that keeps dying gets nowhere, and a level is given up after so many deaths.</summary>
    const int MostDeaths = 50;

    readonly PlayOptions options;
    readonly Sandbox sandbox;
    readonly Runtime runtime;
    readonly Offscreen? screen;
    readonly List<float> mix = [];
    ulong hash = 14695981039346656037;
    int frames;
    int kills;
    int killTarget;
    int stashes;
    int deaths;
    int menuPresses;

    /// <summary>Enemy bullets that began outside the view: shots from a shooter the player cannot see.</summary>
    int offScreenShots;

    /// <summary>The same shots, by the level or arena in play: a fifth level's run goes on into its arena.</summary>
    readonly Dictionary<string, int> offScreenShotsByLevel = [];

    /// <summary>
    /// The longest play without a checkpoint, from the level's start, between two, or on to its end. A boss fight,
    /// which is its own checkpoint, is not counted.
    /// </summary>
    int longestStretch;

    int stretchStart;
    bool stretchIsBossFight;
    int lastCheckpoint;
    readonly HashSet<Bullet> bulletsSeen = [];
    readonly HashSet<Bullet> bulletsNow = [];

    /// <summary>A level is being played whose figures are not yet in the totals.</summary>
    bool untallied;

    /// <summary>The most kills seen in the level in play: once an arena's results are open, the count reads nought.</summary>
    int mostKills;
    bool modeChosen;
    readonly List<string> levelsPlayed = [];

    public Playthrough(PlayOptions options)
    {
        this.options = options;
        sandbox = new Sandbox(options.Seed, options.Area is null ? options.Level : null, screen: options.Screen);
        runtime = sandbox.Runtime;
        if (options.WavFile is not null)
            runtime.Mixer.Mixed += samples => mix.AddRange(samples);
        if (options.ShotsFolder is not null)
            screen = new Offscreen(inWindow: options.ShotsInWindow);
        options.ApplyTo(Main.gameData);
    }

    /// <summary>
    /// Each level's route, read before its load: read as play started, with the whole level beside it, it left
    /// megabytes of garbage that brought the first collection of play on early, a collection that the game without
    /// the playtester does not make.
    /// </summary>
    readonly Dictionary<string, Waypoint[]> routes = [];

    /// <summary>Reads the routes of the level asked for and of the arenas that a fifth level goes on into.</summary>
    void ReadRoutes()
    {
        if (LevelId.Parse(options.Level) is not { } id)
            return;
        foreach (string arena in id.IsAreaEnd ? ["", .. Campaign.Areas[id.AreaIndex].Arenas] : (string[])[""])
        {
            if (string.Compare(arena, id.Arena, StringComparison.Ordinal) >= 0)
                RouteOf((id with { Arena = arena }).Bundle);
        }
    }

    /// <exception cref="NotBakedException">The level's map or route is missing.</exception>
    Waypoint[] RouteOf(string level)
    {
        if (routes.TryGetValue(level, out var route))
            return route;
        if (
            !runtime.Assets.Exists($"levels/{level}/Map") || !runtime.Assets.Exists($"levels/{level}/{LevelRoute.File}")
        )
            throw new NotBakedException(level);
        return routes[level] = LevelFiles.ReadRoute(runtime.Assets, level);
    }

    public Main Main => sandbox.Main;

    /// <summary>Runs before each frame of play, for a test that wants to interfere.</summary>
    public Action<Game>? BeforeFrame { get; init; }

    /// <summary>Runs after each frame of play, before the pilot's liberty undoes what the frame did to the hunters.</summary>
    public Action<Game>? AfterFrame { get; init; }

    /// <summary>A way of its own to follow, in place of the level's route.</summary>
    public Waypoint[]? Route { get; init; }

    /// <summary>Ends the flight with success before the level does, for a test that seeks one place or moment.</summary>
    public Func<Game, bool>? Goal { get; init; }

    /// <summary>Advances the game by a frame; the bench puts its stopwatch around that.</summary>
    public Action<Runtime> Stepper { get; init; } = runtime => runtime.Step();

    Game Game => Main.game;

    /// <summary>The level or arena in play, as the save has it; asked between every two steps, so not by its name.</summary>
    LevelId LevelInPlay => LevelId.Of(Main.gameData.areaNr, Main.gameData.levelNr) with { Arena = Main.Level.Id.Arena };

    public PlayReport Play()
    {
        string? stalledAt;
        try
        {
            ReadRoutes();
            stalledAt = Fly();
        }
        catch (NotBakedException e)
        {
            // Said as the game says it, and not as a fault of the pilot's.
            sandbox.Errors.Add(e.Message);
            stalledAt = "loading";
        }
        catch (Exception e)
        {
            sandbox.Errors.Add(e.ToString());
            stalledAt = "an exception";
        }

        if (options.WavFile is not null)
            File.WriteAllBytes(options.WavFile, Wave.Encode(CollectionsMarshal.AsSpan(mix), channels: 2));
        if (Main.HasGame && untallied)
            Tally(Game);
        return new PlayReport(
            Finished: stalledAt is null,
            frames,
            kills,
            killTarget,
            stashes,
            deaths,
            [.. sandbox.Errors.Distinct()],
            [.. runtime.Assets.Missing],
            stalledAt,
            offScreenShots,
            new(offScreenShotsByLevel),
            longestStretch / 60f,
            mix.Count > 0 ? mix.Max(MathF.Abs) : null,
            $"{hash:x16}",
            [.. levelsPlayed]
        );
    }

    public void Dispose()
    {
        screen?.Dispose();
        sandbox.Dispose();
    }

    string? Fly() => options.Area is { } area ? FlyArea(area) : FlyLevel();

    /// <summary>Plays to the end of the level, or else says where it got stuck.</summary>
    string? FlyLevel()
    {
        int start = frames;
        while (!sandbox.IsPlaying)
        {
            if (frames - start > LoadingLimit)
                return "loading";
            Step();
        }

        untallied = true;
        (stretchStart, stretchIsBossFight, lastCheckpoint) = (frames, Game.atBounty, Game.checkpointId);
        var whim = new Dice(options.Seed);
        var (id, level) = (LevelInPlay, Main.gameData.GetLevelAssetBundleName());
        Enter(level);
        var route = new Route(Game, Route ?? RouteOf(level));
        Pilot[] pilots = [.. Enumerable.Range(1, options.Players).Select(nr => new Pilot(Main, nr, route, whim))];
        // A bounty's death opens the results at once, so that "levelDone" may never be seen between two frames.
        while (Game.gameStatus != "levelDone" && Main.mainMenu.active is not LevelCompleteBase)
        {
            // A fifth level goes on into its arena, which has a route of its own.
            if (LevelInPlay != id && sandbox.IsPlaying)
            {
                // Its results count the level and the arena together.
                Array.ForEach(pilots, pilot => pilot.LetGo());
                (id, level) = (LevelInPlay, Main.gameData.GetLevelAssetBundleName());
                Enter(level);
                route = new Route(Game, RouteOf(level));
                pilots = [.. Enumerable.Range(1, options.Players).Select(nr => new Pilot(Main, nr, route, whim))];
            }
            // In arcade the last life lost brings the offer of more, which a player takes.
            if (Main.mainMenu.active is ContinueMenu)
            {
                Array.ForEach(pilots, pilot => pilot.LetGo());
                Press(Main.keyboard.JumpKey_p0);
                continue;
            }
            if (route.IsStalled)
                return $"{level}: {route}";
            if (Game.deaths > MostDeaths)
                return $"{level}: died {Game.deaths} times, at {route}";
            if (Goal?.Invoke(Game) == true)
                return null;
            TopUpHealth();
            BeforeFrame?.Invoke(Game);
            route.Step();
            Array.ForEach(pilots, pilot => pilot.Step());
            Step();
            AfterFrame?.Invoke(Game);
            AddToHash();
            Watch();
            mostKills = Math.Max(mostKills, Game.PlayersKills);
        }

        Tally(Game);
        for (int i = 0; i < ResultFrames; i++)
            Step();
        return null;
    }

    /// <summary>
    /// From the boot pictures through every level of an area, as a player would: the menus are only ever confirmed,
    /// but for the arcade's city map, where he steps to the area he came to play. A story starts at the first area
    /// and ends when the one after the given area opens, or, after the last area, once the credits have rolled; arcade ends
    /// at the highscore entry.
    /// </summary>
    string? FlyArea(int area)
    {
        var data = Main.gameData;
        while (true)
        {
            var page = Main.mainMenu.active;
            if (page is SubmitScoreMenu && options.Arcade)
                return null;
            // No area opens after the last: its story ends in the ending scene, the office and the credits, which
            // are watched to their last line and the menu they hand back to.
            if (!options.Arcade && page is Credits)
                return WatchCredits();
            if (!options.Arcade && data.areaData.Length > area && data.areaData[area].state == "open")
            {
                for (int i = 0; i < ResultFrames; i++)
                    Step();
                return null;
            }
            if (sandbox.IsPlaying && page is null)
            {
                if (FlyLevel() is { } stalled)
                    return stalled;
                continue;
            }
            if (++menuPresses > MenuPressLimit)
                return $"menus, on {page?.GetType().Name ?? "no page"} ({page?.status})";
            ChooseInMenus(data, area);
        }
    }

    /// <summary>Lets the credits roll without a key pressed, until they hand back to the menus.</summary>
    string? WatchCredits()
    {
        for (int i = 0; i < CreditsFrameLimit && Main.mainMenu.active is Credits; i++)
            Step();
        if (Main.mainMenu.active is Credits)
            return "credits, still rolling";
        for (int i = 0; i < ResultFrames; i++)
            Step();
        return null;
    }

    /// <summary>Holds the confirm key for a few frames, then lets it go for as long.</summary>
    void ChooseInMenus(GameData data, int area)
    {
        // The modes are listed story first.
        if (options.Arcade && !modeChosen && Main.mainMenu.active is GameModeMenu)
        {
            Press(Key.DownArrow);
            modeChosen = true;
        }
        // Every area but the last is open in the arcade, and the city map starts on the first. While the map pans
        // to an area, a press would enter the area it stops at.
        if (options.Arcade && Main.mainMenu.active is ComputerMap { Area: { } map })
        {
            if (!map.IsReady)
            {
                Step();
                return;
            }
            if (data.areaNr != area - 1)
            {
                Press(data.areaNr < area - 1 ? Key.RightArrow : Key.LeftArrow);
                return;
            }
        }
        Press(Main.keyboard.JumpKey_p0);

        // Each player takes his hunter with his own key, and the page goes on once both have.
        if (options.Players == 2 && Main.mainMenu.active is ChoosePlayerMenu)
            Press(Main.keyboard.JumpKey_p1);
        options.ApplyTo(data, keepProgress: true);
    }

    void Press(Key key)
    {
        foreach (bool down in (bool[])[true, false])
        {
            runtime.Input.SetKey(key, down);
            for (int i = 0; i < 6; i++)
                Step();
        }
    }

    /// <summary>Counts the shots fired from outside the view, and times the stretches between checkpoints.</summary>
    void Watch()
    {
        if (Game.gameStatus != Game.PLAY)
            return;
        bulletsNow.Clear();
        foreach (var bullet in Game.bulletArray)
        {
            if (bullet.owner is not null)
                continue;
            bulletsNow.Add(bullet);
            if (!bulletsSeen.Contains(bullet) && !IsInView(bullet.x, bullet.y))
            {
                offScreenShots++;
                offScreenShotsByLevel[levelsPlayed[^1]]++;
            }
        }
        // Added one by one: a union takes the set as any sequence, and its enumerator boxed would be garbage.
        bulletsSeen.Clear();
        foreach (var bullet in bulletsNow)
            bulletsSeen.Add(bullet);

        if (Game.checkpointId != lastCheckpoint)
        {
            EndStretch();
            lastCheckpoint = Game.checkpointId;
        }
    }

    void Enter(string level)
    {
        levelsPlayed.Add(level);
        offScreenShotsByLevel.TryAdd(level, 0);
    }

    bool IsInView(float x, float y) =>
        x >= Game.CamLeft && x <= Game.CamLeft + Game.camWidth && y >= Game.camY && y <= Game.camY + Game.camHeight;

    void EndStretch()
    {
        if (!stretchIsBossFight)
            longestStretch = Math.Max(longestStretch, frames - stretchStart);
        (stretchStart, stretchIsBossFight) = (frames, Game.atBounty);
    }

    void Tally(Game game)
    {
        EndStretch();
        untallied = false;
        kills += Math.Max(game.PlayersKills, mostKills);
        mostKills = 0;
        killTarget += game.killsNeeded;
        stashes += game.stashTaken.Count(taken => taken);
        deaths += game.deaths;
    }

    void Step()
    {
        Stepper(runtime);
        if (++frames % FramesPerShot == 0)
            screen?.Capture(runtime).Save(Path.Combine(options.ShotsFolder!, $"{frames / FramesPerShot:0000}.png"));
    }

    /// <summary>The one liberty taken: the pilot finds faults in the game, and need not be good at it.</summary>
    void TopUpHealth()
    {
        foreach (var hunter in Game.Players)
        {
            if (hunter.health > 0 && hunter.health < hunter.startHealth)
                hunter.SetFullHealth(effect: false);
        }
    }

    void AddToHash()
    {
        foreach (var hunter in Game.Players)
        {
            foreach (
                float value in (ReadOnlySpan<float>)
                    [
                        hunter.locX,
                        hunter.locY,
                        Game.Tally(hunter.playerNr).score,
                        Game.PlayersKills,
                        Game.bulletArray.Count,
                    ]
            )
                hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
        }
    }
}

/// <summary>A level that the pilot was to fly lacks its map or its route.</summary>
sealed class NotBakedException(string level) : Exception(Levels.NotBaked(level));
