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
        int exit = Options.Parse(
            ["--data", folder],
            _ =>
            {
                ran = true;
                return 0;
            }
        );
        Assert.Equal((2, false), (exit, ran));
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
        for (int line = 0; line < 100; line++)
            log.Write(LogLevel.Info, $"line {line} of a long run, long enough to fill a few blocks");
        string report = log.KeepAsCrashReport();
        log.Dispose();

        string[] lines = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines, line => line.StartsWith("gritlock: The log file is off"));
        Assert.Contains(lines, line => line.EndsWith("line 99 of a long run, long enough to fill a few blocks"));
        Assert.Equal("the lines above", report);
    }
}
