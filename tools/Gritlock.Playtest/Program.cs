/*
 * Turns the command line into one playtest run. Each function that returns a Command declares the
 * options of one subcommand and an action, which passes the parsed values to a runner such as
 * Playthrough, Bench or SaveKiller. Validators and custom parsers work during parsing, so an
 * action starts only once the input has passed them. A runner's report is written to standard
 * output as JSON, and its verdict becomes the exit code, 0 for success and 1 for failure, so
 * scripts can use both. RequireLevel, ParseSize and Report hold the rules that several commands
 * share.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using Gritlock;
using Gritlock.Playtest;

// Invoke returns the chosen action's own number, which becomes the exit code of the process. When
// parsing found errors, it prints them and returns a failure code without running the action.
return new RootCommand("Plays Gritlock without a window.")
{
    Play(),
    ComeBack(),
    Monkey(),
    Measure(),
    MeasureMixing(),
    Listen(),
    Visit(),
    KillSaves(),
    WriteSaves(),
}
    .Parse(args)
    .Invoke();

static Command Visit()
{
    var shots = new Option<string>("--shots") { Description = "A folder for the pictures.", Required = true };
    var language = new Option<string>("--language") { DefaultValueFactory = _ => "english" }.AcceptOnlyFromAmong([
        .. GameText.Languages,
    ]);
    // Nullable, so that an absent option arrives as null and the choice of size is left to the
    // tour.
    var screen = new Option<DisplayMode?>("--screen")
    {
        Description = "The screen's size, for the pictures (the game's own 480x270 unless given).",
        CustomParser = ParseSize,
    };
    var visit = new Command("tour", "Visit every page and save a picture of each.") { shots, language, screen };
    visit.SetAction(given =>
    {
        // The return value is worked out before the tour is disposed, so the report is already
        // printed when its clean-up runs.
        using var tour = new Tour(
            given.GetRequiredValue(shots),
            given.GetRequiredValue(language),
            given.GetValue(screen)
        );
        var report = tour.Visit();
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report.Passed ? 0 : 1;
    });
    return visit;
}

static Command Play()
{
    var level = new Argument<string>("level") { Description = "Area and level, such as 1-1, or a whole area: area1." };
    // Wider than RequireLevel, since a whole area such as area1 may be played here too. With no
    // token at all the check passes, and the parser itself reports the missing argument.
    level.Validators.Add(given =>
    {
        if (!given.Tokens.All(token => PlayOptions.IsPlayable(token.Value)))
            given.AddError($"{HowLevelsAreWritten()}, and an area as area1 to area{Campaign.Areas.Count}.");
    });
    var arcade = new Option<bool>("--arcade") { Description = "Play arcade mode in place of the story." };
    // The allowed values are compared as text, before the conversion to a number, so 01 is refused
    // although it would convert to 1.
    var players = new Option<int>("--players") { DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong("1", "2");
    var hunter = new Option<Character>("--hunter") { Description = "Player one; player two is the next in line." };
    var difficulty = new Option<int>("--difficulty") { DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong(
        "0",
        "1",
        "2",
        "3"
    );
    // Has no default factory, so a run without it gets seed 0 and not a random one.
    var seed = new Option<int>("--seed");
    var skip = new Option<bool>("--skip") { Description = "Skip the cut-scenes, as a second playthrough may." };
    var shots = new Option<string>("--shots") { Description = "A folder for a picture of every second of play." };
    var wav = new Option<string>("--wav") { Description = "A file for the mix." };
    var screen = new Option<DisplayMode?>("--screen")
    {
        Description = "The screen's size, for the pictures (the game's own 480x270 unless given).",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };
    var inWindow = new Option<bool>("--in-window")
    {
        Description =
            "Take the pictures in a hidden window, through the renderer that a window gets (needs a display).",
    };
    var play = new Command("play", "Have the pilot play a level.")
    {
        level,
        arcade,
        players,
        hunter,
        difficulty,
        seed,
        skip,
        shots,
        wav,
        screen,
        inWindow,
    };
    play.SetAction(given =>
    {
        using var run = new Playthrough(
            new PlayOptions(given.GetRequiredValue(level))
            {
                Arcade = given.GetValue(arcade),
                Players = given.GetValue(players),
                Hunter = given.GetValue(hunter),
                Difficulty = given.GetValue(difficulty),
                Seed = given.GetValue(seed),
                SkipCutscenes = given.GetValue(skip),
                ShotsFolder = given.GetValue(shots),
                WavFile = given.GetValue(wav),
                Screen = given.GetValue(screen),
                ShotsInWindow = given.GetValue(inWindow),
            }
        );
        var report = run.Play();
        return Report(report, report.Passed);
    });
    return play;
}

static Command ComeBack()
{
    var level = new Argument<string>("level")
    {
        Description = "Area and level, such as 1-1; a fifth goes on into its arena.",
    };
    level.Validators.Add(RequireLevel);
    var arcade = new Option<bool>("--arcade") { Description = "Play arcade mode in place of the story." };
    var players = new Option<int>("--players") { DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong("1", "2");
    var hunter = new Option<Character>("--hunter") { Description = "Player one; player two is the next in line." };
    var seed = new Option<int>("--seed");
    var returns = new Command(
        "returns",
        "Die at every checkpoint, and say for each return what the hunters met: a line for each, a summary last."
    )
    {
        level,
        arcade,
        players,
        hunter,
        seed,
    };
    returns.SetAction(given =>
    {
        // Difficulty and the cut-scene choice are not offered here, so they keep the defaults of
        // PlayOptions.
        var options = new PlayOptions(given.GetRequiredValue(level))
        {
            Arcade = given.GetValue(arcade),
            Players = given.GetValue(players),
            Hunter = given.GetValue(hunter),
            Seed = given.GetValue(seed),
        };
        // The callback runs in the middle of play, once all the hunters' returns are over or the
        // next death cuts them short. Each record is therefore one line of JSON, printed while the
        // level is still going on, and the summary can only come after the last of them.
        var report = new Returns(options).Run(record =>
            Console.WriteLine(JsonSerializer.Serialize(record, JsonSerializerOptions.Web))
        );
        // Only the playthrough decides the exit code. Health lost or a knockdown after a return is
        // reported but does not fail the command.
        return Report(report, report.Play.Passed);
    });
    return returns;
}

static Command Monkey()
{
    var level = new Option<string>("--level") { Description = "Start in a level, at any checkpoint, and not at boot." };
    level.Validators.Add(RequireLevel);
    var seed = new Option<int>("--seed");
    var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 100_000 };
    var monkey = new Command("monkey", "Press everything at random.") { level, seed, frames };
    monkey.SetAction(given =>
    {
        // Without --level the name is null, which is how Monkey is told to start at boot.
        var report = new Monkey(given.GetValue(level)).Run(given.GetValue(seed), given.GetValue(frames));
        return Report(report, report.Passed);
    });
    return monkey;
}

static Command Measure()
{
    var level = new Argument<string?>("level")
    {
        Arity = ArgumentArity.ZeroOrOne,
        Description = "Area and level, such as 1-1; without one, every level whose map is baked, in turn.",
    };
    // RequireLevel accepts an empty list of tokens, and that is what lets the level be left out
    // here.
    level.Validators.Add(RequireLevel);
    var draw = new Option<bool>("--draw")
    {
        Description = "Also draw in a hidden window at 1280x720 and 1920x1080, beside a bare scene of SDL's.",
    };
    var loads = new Option<int>("--loads") { Description = "In place of playing, load the level this often." };
    var samples = new Option<string?>("--samples")
    {
        Description = "Write each step of play to this file: its time, processor time, bytes and full collections.",
    };
    var bench = new Command("bench", "Time a playthrough for two.") { level, draw, loads, samples };
    // The rule joins an option and an argument, so it sits on the command, where both results can
    // be seen. Without it, a run over all the baked levels would hand the same file to each of
    // them.
    bench.Validators.Add(given =>
    {
        // Asked by result, not by value: the value of "--samples" given without its file throws, where the parser
        // reports the missing file itself.
        if (given.GetResult(samples) is not null && given.GetResult(level) is null)
            given.AddError("--samples needs a level.");
    });
    bench.SetAction(given =>
    {
        string[] levels = given.GetValue(level) is { } one ? [one] : [.. PlayableLevels.Baked.Select(l => l.Id.Bundle)];
        // An absent --loads reads as 0, so zero and negative counts fall through to playing. With
        // --loads 5, each level goes to Reloads with a count of 5, and --draw and --samples are
        // not read.
        if (given.GetValue(loads) is > 0 and int count)
        {
            var loaded = levels.Select(name => Reloads.Run(name, count)).ToArray();
            // One level prints its bare report; several print an object keyed by level name.
            // Loading has no verdict, so the exit code is 0 whenever the runs return.
            return levels.Length == 1 ? Report(loaded[0], true) : Report(levels.Zip(loaded).ToDictionary(), true);
        }
        // ToArray plays each level exactly once, here. Left lazy, the query would play levels
        // again when the reports are checked below and once more when they are paired with their
        // names.
        var reports = levels.Select(name => Bench.Run(name, given.GetValue(draw), given.GetValue(samples))).ToArray();
        // One unfinished level fails the whole command, but only after all of them have been
        // played and can be reported.
        bool finished = reports.All(report => report.Finished);
        return levels.Length == 1 ? Report(reports[0], finished) : Report(levels.Zip(reports).ToDictionary(), finished);
    });
    return bench;
}

static Command Listen()
{
    var level = new Argument<string>("level") { Description = "Area and level, such as 1-1." };
    level.Validators.Add(RequireLevel);
    var wav = new Option<string>("--wav") { Description = "A file for the mix." };
    var listen = new Command(
        "listen",
        "Play a level and measure its mix: loudness, true peak, the limiter's cuts and the clips' starts."
    )
    {
        level,
        wav,
    };
    listen.SetAction(given =>
    {
        var report = Listening.Run(given.GetRequiredValue(level), given.GetValue(wav));
        // The serializer throws on an infinity or NaN by default; this setting writes them as
        // strings such as "-Infinity". The shared Web options are read-only, so a copy is changed,
        // and Report, which uses the shared ones, is passed by.
        var options = new JsonSerializerOptions(JsonSerializerOptions.Web)
        {
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        Console.WriteLine(JsonSerializer.Serialize(report, options));
        return report.Finished ? 0 : 1;
    });
    return listen;
}

static Command MeasureMixing()
{
    var level = new Argument<string>("level") { Description = "Area and level, such as 1-1." };
    level.Validators.Add(RequireLevel);
    var mixing = new Command("mixing", "Time the sound's mixing over a playthrough, and hash every sample.") { level };
    mixing.SetAction(given =>
    {
        var report = Mixing.Run(given.GetRequiredValue(level));
        return Report(report, report.Finished);
    });
    return mixing;
}

static Command KillSaves()
{
    // A default factory is needed because an absent int would otherwise read as 0, meaning no
    // kills at all.
    var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200 };
    var seed = new Option<int>("--seed");
    var command = new Command("saves", "Kill the game while it saves, and check the save before.") { kills, seed };
    command.SetAction(given =>
    {
        var report = new SaveKiller(given.GetValue(kills), given.GetValue(seed)).Run();
        return Report(report, report.Passed);
    });
    return command;
}

// The other half of "saves": a process that does nothing but save, until it is killed.
static Command WriteSaves()
{
    var folder = new Argument<string>("folder");
    var from = new Argument<int>("from");
    // Hidden only keeps the command out of the help text; it still parses and runs when named.
    var command = new Command("save-writer") { Hidden = true };
    command.Add(folder);
    command.Add(from);
    command.SetAction(given => SaveKiller.Write(given.GetRequiredValue(folder), given.GetRequiredValue(from)));
    return command;
}

// Takes the base type SymbolResult so that one method can validate both arguments and the --level
// option. It passes when there are no tokens, leaving it to each symbol's arity whether a level
// must be given.
static void RequireLevel(SymbolResult given)
{
    if (!given.Tokens.All(token => Launch.IsLevel(token.Value)))
        given.AddError($"{HowLevelsAreWritten()}.");
}

static DisplayMode? ParseSize(ArgumentResult given)
{
    // Splits on a lower-case x and needs exactly two whole numbers: 1280x720 gives 1280 and 720,
    // while 1280X720 and 1280x720x2 fail. Both ranges include their ends, and each side is checked
    // alone, so the shape is free: 480x4320 passes.
    if (
        given.Tokens[0].Value.Split('x') is [var across, var down]
        && int.TryParse(across, out int width)
        && int.TryParse(down, out int height)
        && width is >= 480 and <= 7680
        && height is >= 270 and <= 4320
    )
        return new DisplayMode(width, height);
    // The added error keeps the action from running, so this null is not mistaken for the null of
    // an option that was not given.
    given.AddError($"'{given.Tokens[0].Value}' is not a screen size such as 1280x720.");
    return null;
}

// The serializer goes by T, the type known where Report is called, so members that only a derived
// type adds would be missing from the output.
static int Report<T>(T report, bool passed)
{
    Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
    return passed ? 0 : 1;
}

/// <summary>How a level is named on the command line, from the campaign's first level to its last.</summary>
static string HowLevelsAreWritten() =>
    $"A level is written as 1-1 to {Campaign.Areas.Count}-{Campaign.LevelsPerArea}, an arena as 1-5a";
