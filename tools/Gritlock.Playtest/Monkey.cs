/*
 * Plays the game with random input for a set number of frames and gathers what goes wrong: errors,
 * standstills and missing assets, along with the pages and levels reached. Run hands each start
 * its own seed and a share of the frames. Start builds a sandbox and draws its own choices and
 * those of Paws from one Dice with that seed, so the order of the draws is part of what a seed
 * means. The findings pile up in fields across starts, and Run copies them into the report at the
 * end.
 */
namespace Gritlock.Playtest;

/// <summary>What a monkey found. Each line begins with the seed that brings it back, and the frame.</summary>
public sealed record MonkeyReport(
    int Frames,
    string[] Errors,
    string[] Stuck,
    string[] MissingAssets,
    string[] Pages,
    string[] Levels
)
{
    public bool Passed => Errors.Length == 0 && Stuck.Length == 0 && MissingAssets.Length == 0;
}

/// <summary>Abuses the game at random, in one fresh start after another, each with the next seed.</summary>
public sealed class Monkey(string? level)
{
    const int FramesPerStart = 20_000;

    /// <summary>Longer than anything that cannot be skipped.</summary>
    const int Patience = 9000;

    const int MostCheckpoints = 6;

    /// <summary>
    /// Keyed by the error's text, so an error that many seeds run into is reported once, with the
    /// first seed and frame.
    /// </summary>
    readonly Dictionary<string, string> errors = [];
    readonly List<string> stuck = [];
    readonly SortedSet<string> missingAssets = [];
    readonly SortedSet<string> pages = [];
    readonly SortedSet<string> levels = [];
    int frames;

    public MonkeyReport Run(int seed, int limit)
    {
        // With seed 7 and a limit of 50,000, seeds 7 and 8 get 20,000 frames each and seed 9 the
        // last 10,000, unless a start ends early and leaves its rest to later seeds.
        while (frames < limit)
            Start(seed++, Math.Min(FramesPerStart, limit - frames));
        return new MonkeyReport(frames, [.. errors.Values], [.. stuck], [.. missingAssets], [.. pages], [.. levels]);
    }

    void Start(int seed, int length)
    {
        using var sandbox = new Sandbox(seed, level);
        var whim = new Dice(seed);
        var paws = new Paws(sandbox, whim);
        int checkpointsToSkip = level is null ? 0 : whim.Range(0, MostCheckpoints + 1);

        // Past the last checkpoint he is sometimes put at the bounty's door, which in a fifth level leads to the arena.
        bool toBounty = level is not null && whim.Range(0, 3) == 0;
        if (level is not null)
            AnyGame(level, whim).ApplyTo(sandbox.Main.gameData);

        var seen = Look(sandbox);
        for (int frame = 0, seenAt = 0; frame < length && !sandbox.Runtime.QuitRequested; frame++)
        {
            frames++;
            bool crashed = false;
            try
            {
                // One skip a frame at most. When a skip fails the count drops to 0, which gives
                // the bounty its turn, tried on each settled frame until it succeeds.
                if (checkpointsToSkip > 0 && sandbox.IsPlaying && IsSettled(sandbox.Main))
                    checkpointsToSkip = sandbox.Main.game.CheatToNextCheckpoint() ? checkpointsToSkip - 1 : 0;
                else if (toBounty && sandbox.IsPlaying && IsSettled(sandbox.Main))
                    toBounty = !sandbox.Main.game.CheatToBounty();
                paws.Step();
                sandbox.Runtime.Step();
            }
            catch (Exception e)
            {
                sandbox.Errors.Add(e.ToString());
                crashed = true;
            }

            foreach (string error in sandbox.Errors)
                errors.TryAdd(error, $"seed {seed}, frame {frame}: {error}");
            sandbox.Errors.Clear();
            if (crashed)
                break;

            // A change at frame 100 with none after it is caught at frame 9101 and reported under
            // frame 100, where the standstill began.
            if (Look(sandbox) is var now && now != seen)
                (seen, seenAt) = (now, frame);
            if (seen.Page is not null)
                pages.Add(seen.Page);
            if (sandbox.IsPlaying)
                levels.Add(sandbox.Main.devLevelName);
            if (frame - seenAt > Patience)
            {
                stuck.Add($"seed {seed}, frame {seenAt}: {seen}");
                break;
            }
        }
        missingAssets.UnionWith(sandbox.Runtime.Assets.Missing);
    }

    static bool IsSettled(Main main) => main.game.timerActive && main.restartFromCheckpoint is null;

    /// <summary>
    /// The initialisers draw in written order, so moving one changes the game that a seed brings.
    /// </summary>
    static PlayOptions AnyGame(string level, Dice whim) =>
        new(level)
        {
            Arcade = whim.Range(0, 2) == 0,
            Players = whim.Range(1, 3),
            Hunter = (Character)whim.Range(0, 3),
            Difficulty = whim.Range(0, 4),
            SkipCutscenes = whim.Range(0, 2) == 0,
        };

    static Situation Look(Sandbox sandbox)
    {
        var main = sandbox.Main;
        float across = 0;
        if (sandbox.IsPlaying)
        {
            foreach (var hunter in main.game.Players)
                across += hunter.locX;
        }
        return new Situation(main.mainMenu.active?.GetType().Name, main.HasGame ? main.game.gameStatus : null, across);
    }

    /// <summary>What has to change now and then for the game not to be stuck.</summary>
    readonly record struct Situation(string? Page, string? GameStatus, float HuntersX);
}
