/*
 * Checks what is settled between the command line and the game's window: which options are taken,
 * where the log goes, how large the window opens and which levels are refused. Options.Parse is
 * given a callback in place of the game, so a test can see whether the game would have started and
 * with what. The window tests go through ChooseOnAScreenOf1280x720, while the log and level tests
 * use LogFile and Session.Refusal directly on a temporary folder.
 */
using System.Runtime.Versioning;
using Gritlock.Desktop;

namespace Gritlock.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("bad\0name")]
    public void A_data_folder_that_cannot_be_one_is_a_mistake_on_the_command_line(string folder)
    {
        bool ran = false;
        var mistakes = new StringWriter();
        // Parse must return 2 without calling the callback, whose 0 would be the exit code of a
        // game that ran.
        int exit = Options.Parse(
            ["--data", folder],
            _ =>
            {
                ran = true;
                return 0;
            },
            mistakes: mistakes
        );
        Assert.Equal((2, false), (exit, ran));
        Assert.Equal($"gritlock: '{folder}' cannot be a folder. Try --help.", mistakes.ToString().TrimEnd());
    }

    [Fact]
    public void A_data_folder_is_handed_on_as_given()
    {
        string? given = null;
        Options.Parse(
            ["--data", "saves here"],
            options =>
            {
                given = options.DataFolder;
                return 0;
            }
        );
        Assert.Equal("saves here", given);
    }

    // The log file is the full device, which refuses every write as a full disk does.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_log_on_a_full_disk_goes_on_on_the_console_and_says_so_once()
    {
        using var folder = new TempFolder();
        File.CreateSymbolicLink(folder["gritlock.log"], "/dev/full");
        var console = new StringWriter();

        var log = new LogFile(folder.Path, console);
        // A single short line could wait in a buffer. A hundred fill it, so the device's refusal
        // comes while the log is still being written.
        for (int line = 0; line < 100; line++)
            log.Write(LogLevel.Info, $"line {line} of a long run, long enough to fill a few blocks");
        string report = log.KeepAsCrashReport();
        log.Dispose();

        string[] lines = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The notice comes once and not for each refused write, and the last line still reaches
        // the console. With no usable file, the crash report points to those console lines
        // instead.
        Assert.Single(lines, line => line.StartsWith("gritlock: The log file is off"));
        Assert.Contains(lines, line => line.EndsWith("line 99 of a long run, long enough to fill a few blocks"));
        Assert.Equal("the lines above", report);
    }

    /// <summary>The window that the game opens on a screen of 1280x720, asked for one size or none.</summary>
    static DisplayMode ChooseOnAScreenOf1280x720(DisplayMode? asked, string dataFolder, Settings settings, Log log)
    {
        var screen = new DisplayMode(1280, 720, Fullscreen: true);
        var options = new Options(asked, Fullscreen: false, dataFolder, new Launch());
        return WindowMemory.Choose(options, settings, screen, screen, log);
    }

    [Theory]
    [InlineData(16384, 16384, 720, 720)]
    [InlineData(8192, 720, 1280, 270)]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(640, 360, 640, 360)]
    public void A_window_asked_for_is_never_larger_than_the_screen(
        int width,
        int height,
        int fittedWidth,
        int fittedHeight
    )
    {
        using var folder = new TempFolder();
        var log = new Log();
        var lines = new List<string>();
        log.Written += (_, line) => lines.Add(line);
        var mode = ChooseOnAScreenOf1280x720(
            new DisplayMode(width, height),
            folder.Path,
            new Settings(folder["settings.json"], log),
            log
        );

        // A window too large is scaled by one factor for both sides: 16384x16384 becomes 720x720,
        // and 1920x1080 becomes 1280x720. For 8192x720 the factor 1280 / 8192 would leave a height
        // of about 112, but 270 is expected, so the height has a floor.
        Assert.Equal((fittedWidth, fittedHeight), (mode.Width, mode.Height));
        // A line is logged only when the size had to change; a size that fits passes in silence.
        Assert.Equal(mode.Width == width && mode.Height == height ? 0 : 1, lines.Count);
    }

    /// <summary>A stored window that the screen page could not have chosen opens at the game's own size, and is forgotten.</summary>
    [Theory]
    [InlineData(640, 360, 1, 640, 360, true)]
    [InlineData(100_000, 100_000, 0, 960, 540, false)]
    [InlineData(-640, 360, 0, 960, 540, false)]
    [InlineData(640, 360, 7, 960, 540, false)]
    public void A_stored_window_opens_only_if_the_screen_page_offers_it(
        int width,
        int height,
        int fullscreen,
        int openWidth,
        int openHeight,
        bool kept
    )
    {
        using var folder = new TempFolder();
        var log = new Log();
        var settings = new Settings(folder["settings.json"], log);
        (string, int)[] stored = [("windowWidth", width), ("windowHeight", height), ("windowFullscreen", fullscreen)];
        foreach (var (key, value) in stored)
            settings.SetInt(key, value);
        // Null asks for no size, so the choice falls to the three stored keys.
        var mode = ChooseOnAScreenOf1280x720(null, folder.Path, settings, log);

        // 960x540 is the size to fall back on. One bad key spoils the others: 640x360 opens with a
        // fullscreen value of 1, but with 7 it is dropped.
        Assert.Equal((openWidth, openHeight, kept && fullscreen == 1), (mode.Width, mode.Height, mode.Fullscreen));
        // The keys are kept or removed together, so a refused window leaves nothing to be read at
        // the next start.
        Assert.All(stored, row => Assert.Equal(kept, settings.Has(row.Item1)));
    }

    /// <summary>
    /// The short name has to match in full: 1-5a_hoodlum, with more behind the short name, is
    /// refused in the same words as a level that does not exist.
    /// </summary>
    [Theory]
    [InlineData("1-3", true)]
    [InlineData("2-5a", true)]
    [InlineData("3-5a", true)]
    [InlineData("1-6", false)]
    [InlineData("1-5b", false)]
    [InlineData("1-5a_hoodlum", false)]
    public void The_command_line_takes_every_declared_level_and_arena_by_its_short_name(string level, bool taken)
    {
        bool ran = false;
        var mistakes = new StringWriter();
        int exit = Options.Parse(
            ["--level", level],
            _ =>
            {
                ran = true;
                return 0;
            },
            mistakes: mistakes
        );
        Assert.Equal(taken, ran);
        Assert.Equal(taken ? 0 : 2, exit);
        Assert.Equal(taken ? "" : $"gritlock: There is no level {level}. Try --help.", mistakes.ToString().TrimEnd());
    }

    [Fact]
    public void The_help_names_the_program_as_every_release_does()
    {
        var answer = new StringWriter();
        // The callback would return 1, so an exit code of 0 also shows that no game was started.
        Assert.Equal(0, Options.Parse(["--help"], _ => 1, answer));
        // Line endings are made alike first, so the expected text holds on any platform.
        Assert.Contains("Usage:\n  Gritlock [options]", answer.ToString().ReplaceLineEndings("\n"));
    }

    // A build that has some levels' maps and not yet the others': 1-3 is baked, 2-5a is declared but is not, and 1-2
    // has its facts but lost its map. The facts of 1-4 are damaged and those of 1-5 are gone, beside their maps.
    [Theory]
    [InlineData(null, null)]
    [InlineData("1-3", null)]
    [InlineData("2-5a", "Cannot load level 2-5a: it is not baked.")]
    [InlineData("1-2", "Cannot load level 1-2: it is not baked.")]
    [InlineData("1-4", "Cannot load level 1-4: its facts are missing or damaged.")]
    [InlineData("1-5", "Cannot load level 1-5: its facts are missing or damaged.")]
    public void A_declared_level_whose_map_is_not_baked_or_is_damaged_is_refused_before_the_window_opens(
        string? level,
        string? refusal
    )
    {
        using var content = new TempFolder();
        File.WriteAllText(content[ContentFolder.Manifest], "");
        foreach (string withFacts in (string[])["1-2", "1-3"])
        {
            Directory.CreateDirectory(content[$"levels/{withFacts}"]);
            File.WriteAllText(
                content[$"levels/{withFacts}/Facts.json"],
                """{ "kills": { "story": 40, "arcade": 60 } }"""
            );
        }
        // An empty object is enough for the map, since the check before the window opens asks no
        // more of it here.
        File.WriteAllText(content["levels/1-3/Map.json"], "{}");
        foreach (string damaged in (string[])["1-4", "1-5"])
        {
            Directory.CreateDirectory(content[$"levels/{damaged}"]);
            File.WriteAllText(content[$"levels/{damaged}/Map.json"], "{}");
        }
        // This is well-formed JSON with a word where the other levels have a number, so the facts
        // fail on their type and not on their syntax.
        File.WriteAllText(content["levels/1-4/Facts.json"], """{ "kills": { "story": "forty" } }""");
        var options = new Options(null, Fullscreen: false, content.Path, new Launch { Level = level });

        // Null means that the launch may go on, as it also does when no level is named. A missing
        // map is told apart from bad facts: 1-2 lacks its map, 1-5 its facts.
        Assert.Equal(refusal, Session.Refusal(options, content.Path));
    }
}
