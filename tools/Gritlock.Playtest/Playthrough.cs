using System.Runtime.InteropServices;
using Gritlock.Maps;
using Gritlock.Sdl;

namespace Gritlock.Playtest;

/// <summary>One level of the real game, played through the keyboard by a pilot for each hunter.</summary>
public sealed class Playthrough : IDisposable
{
    const int FramesPerShot = 60;
    const int LoadingLimit = 1200;

    /// <summary>The results page is watched for a while, as it too can fail.</summary>
    const int ResultFrames = 300;

    readonly PlayOptions options;
    readonly Sandbox sandbox;
    readonly Runtime runtime;
    readonly Offscreen? screen;
    readonly List<float> mix = [];
    ulong hash = 14695981039346656037;
    int frames;

    public Playthrough(PlayOptions options)
    {
        this.options = options;
        sandbox = new Sandbox(options.Seed, options.Level);
        runtime = sandbox.Runtime;
        if (options.WavFile is not null)
            runtime.Mixer.Mixed += samples => mix.AddRange(samples);
        if (options.ShotsFolder is not null)
            screen = new Offscreen();
        options.ApplyTo(Main.gameData);
    }

    public Main Main => sandbox.Main;

    /// <summary>Runs before each frame of play, for a test that wants to interfere.</summary>
    public Action<Game>? BeforeFrame { get; init; }

    /// <summary>Advances the game by a frame; the bench puts its stopwatch around that.</summary>
    public Action<Runtime> Stepper { get; init; } = runtime => runtime.Step();

    Game Game => Main.game;

    public PlayReport Play()
    {
        string? stalledAt;
        try
        {
            stalledAt = Fly();
        }
        catch (Exception e)
        {
            sandbox.Errors.Add(e.ToString());
            stalledAt = "an exception";
        }

        if (options.WavFile is not null)
            File.WriteAllBytes(options.WavFile, Wave.Encode(CollectionsMarshal.AsSpan(mix), channels: 2));
        var game = Main.HasGame ? Game : null;
        return new PlayReport(
            Finished: stalledAt is null,
            frames,
            game?.PlayersKills ?? 0,
            game?.killsNeeded ?? 0,
            game?.stashTaken.Count(taken => taken) ?? 0,
            game?.deaths ?? 0,
            [.. sandbox.Errors.Distinct()],
            [.. runtime.Assets.Missing],
            stalledAt,
            mix.Count > 0 ? mix.Max(MathF.Abs) : null,
            $"{hash:x16}"
        );
    }

    public void Dispose()
    {
        screen?.Dispose();
        sandbox.Dispose();
    }

    /// <summary>Plays to the end of the level, or else says where it got stuck.</summary>
    string? Fly()
    {
        while (!sandbox.IsPlaying)
        {
            if (frames > LoadingLimit)
                return "loading";
            Step();
        }

        var whim = new Dice(options.Seed);
        string level = Main.gameData.GetLevelAssetBundleName();
        var route = new Route(Game, LevelFiles.Read(runtime.Assets, level).Route);
        Pilot[] pilots = [.. Enumerable.Range(1, options.Players).Select(nr => new Pilot(Main, nr, route, whim))];
        while (Game.gameStatus != "levelDone")
        {
            // A fifth level goes on into its arena, which has a route of its own.
            if (Main.gameData.GetLevelAssetBundleName() != level && sandbox.IsPlaying)
            {
                Array.ForEach(pilots, pilot => pilot.LetGo());
                level = Main.gameData.GetLevelAssetBundleName();
                route = new Route(Game, LevelFiles.Read(runtime.Assets, level).Route);
                pilots = [.. Enumerable.Range(1, options.Players).Select(nr => new Pilot(Main, nr, route, whim))];
            }
            if (route.IsStalled)
                return route.ToString();
            TopUpHealth();
            BeforeFrame?.Invoke(Game);
            route.Step();
            Array.ForEach(pilots, pilot => pilot.Step());
            Step();
            AddToHash();
        }

        Array.ForEach(pilots, pilot => pilot.LetGo());
        for (int i = 0; i < ResultFrames; i++)
            Step();
        return null;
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
