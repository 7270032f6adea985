/*
 * Runs the built game as a separate process and judges it from outside, by its log file, its exit
 * code and what it prints to standard error. A test starts a game on a temporary folder, waits in
 * AwaitFirstPicture until the log shows that play has begun, sends a signal with the kill command
 * and reads the exit code through Ended.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Gritlock.Tests;

// The game itself, started as a player starts it, on a display and a sound card that are not there.
[UnsupportedOSPlatform("windows")]
public class SessionTests
{
    /// <summary>
    /// Bounds the wait for a first picture and the wait for an end separately, so a whole test can
    /// take longer than this.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    static Process Start(string dataFolder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Gritlock.Desktop"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(dataFolder);
        start.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Named, the renderer is taken as it is and no copy is started to ask for one.
        start.Environment["SDL_RENDER_DRIVER"] = "software";
        return Process.Start(start)!;
    }

    /// <summary>
    /// Returns an empty text while there is no log yet, so AwaitFirstPicture can start asking at
    /// once.
    /// </summary>
    static string LogOf(string dataFolder) =>
        File.Exists(Path.Combine(dataFolder, "gritlock.log"))
            ? File.ReadAllText(Path.Combine(dataFolder, "gritlock.log"))
            : "";

    // The game is in play once its first picture is up: its answers to signals are set before its window opens.
    static void AwaitFirstPicture(Process game, string dataFolder)
    {
        var clock = Stopwatch.StartNew();
        while (!LogOf(dataFolder).Contains(" Info: First picture "))
        {
            // The message is built on each pass, whether or not the check fails, and ExitCode
            // throws while the process runs; hence the condition inside it.
            Assert.False(game.HasExited, $"the game ended with {(game.HasExited ? game.ExitCode : 0)}");
            Assert.True(clock.Elapsed < Patience, "the game showed no picture");
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// Waits for the kill command and not for the game, which may still be running on return.
    /// </summary>
    static void Signal(Process game, string signal) =>
        Process.Start("kill", [$"-{signal}", $"{game.Id}"]).WaitForExit();

    static int Ended(Process game)
    {
        // A game that outlasts the wait is killed and reported as -1, which matches neither 0 nor
        // 1, the codes the tests expect.
        if (game.WaitForExit(Patience))
            return game.ExitCode;
        game.Kill();
        game.WaitForExit();
        return -1;
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_closed_terminal_ends_the_game_as_closing_its_window_does(string signal)
    {
        using var data = new TempFolder();
        using var game = Start(data.Path);
        AwaitFirstPicture(game, data.Path);

        Signal(game, signal);

        Assert.Equal(0, Ended(game));
        // The log's last line must begin with Ran after its first 15 characters, so the game wrote
        // a closing line and was not simply cut off.
        Assert.StartsWith("Ran ", LogOf(data.Path).TrimEnd().Split('\n')[^1][15..]);
    }

    [Fact]
    public void A_second_game_on_one_data_folder_says_so_and_leaves_the_first_one_s_files_alone()
    {
        using var data = new TempFolder();
        using var first = Start(data.Path);
        AwaitFirstPicture(first, data.Path);
        string log = LogOf(data.Path);
        string[] files = Directory.GetFileSystemEntries(data.Path);

        // The same folder by another name.
        using var second = Start(Path.Combine(data.Path, "..", Path.GetFileName(data.Path), "."));
        int secondExit = Ended(second);
        string said = second.StandardError.ReadToEnd();
        // Sent before the checks, so that a failed check does not leave the first game running.
        Signal(first, "TERM");

        Assert.Equal(1, secondExit);
        Assert.Equal(
            $"gritlock: Another Gritlock is already playing from {data.Path}. Close it first: "
                + "two games on one folder would write over each other's saves.",
            said.Trim()
        );
        // The first game may add lines while it ends, so the earlier log need only be the start of
        // the later one.
        Assert.StartsWith(log, LogOf(data.Path));
        Assert.Equal(files, Directory.GetFileSystemEntries(data.Path));
        Assert.Equal(0, Ended(first));
    }

    [Fact]
    public void A_game_that_crashed_keeps_no_game_off_its_folder()
    {
        using var data = new TempFolder();
        using (var crashed = Start(data.Path))
        {
            AwaitFirstPicture(crashed, data.Path);
            // KILL cannot be caught, so the game gets no chance to clean up after itself.
            Signal(crashed, "KILL");
            crashed.WaitForExit();
        }
        // So that the first picture awaited is the next game's.
        File.Delete(data["gritlock.log"]);

        using var next = Start(data.Path);
        AwaitFirstPicture(next, data.Path);
        Signal(next, "TERM");
        Assert.Equal(0, Ended(next));
    }
}
