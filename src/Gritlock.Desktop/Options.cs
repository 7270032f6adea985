using System.CommandLine;
using System.CommandLine.Parsing;

namespace Gritlock.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(DisplayMode? Window, bool Fullscreen, string DataFolder, Launch Launch)
{
    const int SmallestSide = Gfx.SmallestViewSide;
    const int LargestSide = 16384;

    /// <summary>Reads the command line and runs the game, or answers --help, --version or a mistake.</summary>
    /// <param name="answers">Where --help and --version are answered; the console unless given.</param>
    /// <param name="mistakes">Where a mistake on the command line is told; the console's errors unless given.</param>
    public static int Parse(
        string[] args,
        Func<Options, int> run,
        TextWriter? answers = null,
        TextWriter? mistakes = null
    )
    {
        var window = new Option<DisplayMode?>("--window")
        {
            Description = "The window's size.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var data = new Option<string>("--data")
        {
            Description = "The folder for saves, settings and the log.",
            HelpName = "DIR",
        };
        var level = new Option<string>("--level")
        {
            Description = "Go straight into a level, such as 1-1.",
            HelpName = "LEVEL",
        };
        data.Validators.Add(given =>
        {
            if (!IsFolderName(given.Tokens[0].Value))
                given.AddError($"'{given.Tokens[0].Value}' cannot be a folder.");
        });
        var dev = new Option<bool>("--dev") { Description = "Offer the developer pages." };
        level.Validators.Add(given =>
        {
            if (!Launch.IsLevel(given.Tokens[0].Value))
                given.AddError($"There is no level {given.Tokens[0].Value}.");
        });

        var command = new RootCommand("Gritlock: run, gun, collect.") { window, fullscreen, data, level, dev };

        // Each release names its program Gritlock, but where .NET starts the game the program would be named after
        // the code that it runs.
        command.HelpName = "Gritlock";
        command.SetAction(given =>
            run(
                new Options(
                    given.GetValue(window),
                    given.GetValue(fullscreen),
                    given.GetValue(data) ?? Engine.DataFolder.OfThisMachine(),
                    new Launch { Level = given.GetValue(level), DeveloperPages = given.GetValue(dev) }
                )
            )
        );

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new InvocationConfiguration { Output = answers ?? Console.Out });
        (mistakes ?? Console.Error).WriteLine($"gritlock: {mistake.Message} Try --help.");
        return 2;
    }

    static bool IsFolderName(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return false;
        try
        {
            Path.GetFullPath(text);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    static DisplayMode? ParseSize(ArgumentResult given)
    {
        if (
            given.Tokens[0].Value.Split('x') is [var across, var down]
            && Side(across) is { } width
            && Side(down) is { } height
        )
            return new DisplayMode(width, height);
        given.AddError($"'{given.Tokens[0].Value}' is not a window size such as 1280x720.");
        return null;
    }

    static int? Side(string text) =>
        int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
