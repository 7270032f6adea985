using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gritlock.Desktop;

/// <summary>One run of the game, from the checks before the window opens to the last write of the settings.</summary>
static class Session
{
    /// <param name="options">What the command line asks for.</param>
    /// <param name="openGl">The copy that is asking which OpenGL the machine has, started at launch.</param>
    public static int Run(Options options, Process? openGl)
    {
        if (ContentFolder.Locate() is not { } content)
            return Fail("The game's content folder is missing.");
        if (Refusal(options, content) is { } refusal)
        {
            Console.Error.WriteLine($"gritlock: {refusal}");
            return 2;
        }

        // Before anything in the folder is touched, the log included.
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        if (folderLock is null)
        {
            string busy = DataFolderLock.Refusal(options.DataFolder);
            Console.Error.WriteLine($"gritlock: {busy.Replace('\n', ' ')}");
            // A game started from a menu or a file manager has no console to say it on.
            Sdl.Platform.ShowMessage("Gritlock", busy);
            return 1;
        }

        using var logFile = new LogFile(options.DataFolder);
        if (folderLock.Problem is { } problem)
            logFile.Write(LogLevel.Warning, $"Cannot keep other copies of the game off the data folder: {problem}");
        try
        {
            Play(options, content, logFile, openGl);
            return 0;
        }
        catch (SdlException e)
        {
            logFile.Write(LogLevel.Error, e.Message);
            return Fail(e.Message);
        }
        catch (Exception e) when (MissingLibrary(e) is { } missing)
        {
            logFile.Write(LogLevel.Error, missing.ToString());
            return Fail(
                "The game cannot start: a library that it brings along (SDL3) is missing or cannot be loaded. "
                    + "Unpack the whole archive again, and start the game from the folder it unpacked into."
            );
        }
        catch (Exception e)
        {
            logFile.Write(LogLevel.Error, e.ToString());
            return Fail($"The game crashed: {e.Message} The details are in {logFile.KeepAsCrashReport()}.");
        }
    }

    /// <summary>
    /// What the command line asks for that this build cannot give, before a window opens: a level that is declared
    /// but whose map is not baked, or is damaged, would otherwise load into the page that says so.
    /// </summary>
    internal static string? Refusal(Options options, string content) =>
        options.Launch.Level is not { } level
            ? null
            : Launch.Baked(content, level) switch
            {
                LevelContent.Missing => Levels.NotBaked(level),
                LevelContent.Damaged => $"Cannot load level {level}: its facts are missing or damaged.",
                _ => null,
            };

    static void Play(Options options, string content, LogFile logFile, Process? openGl)
    {
        var (desktop, usable) = Sdl.Platform.OpenDisplay();
        using var runtime = new Runtime(
            new RuntimeOptions
            {
                ContentFolder = content,
                DataFolder = options.DataFolder,
                Seed = Random.Shared.Next(),
                Language = Sdl.Platform.Language(),
            }
        );
        runtime.Log.Written += logFile.Write;
        if (runtime.Settings.LoadProblem is { } problem)
            runtime.Log.Warn(problem);

        runtime.Display.Desktop = desktop;
        runtime.Display.SetMode(WindowMemory.Choose(options, runtime.Settings, desktop, usable, runtime.Log));
        runtime.Display.ModeChanged += mode => WindowMemory.Remember(runtime.Settings, mode);

        using var warmUp = Main.WarmUp(runtime.Log, typeof(GameWindow).Assembly, typeof(Session).Assembly);
        using var interrupt = QuitOn(PosixSignal.SIGINT, runtime);
        using var termination = QuitOn(PosixSignal.SIGTERM, runtime);
        // The terminal that started the game was closed.
        using var hangUp = QuitOn(PosixSignal.SIGHUP, runtime);
        // The window, its sound and its gamepads open while the copy answers; only the renderer waits for it.
        using var window = new GameWindow(runtime, "Gritlock", () => OpenGlQuestion.Answer(openGl, runtime.Log));
        Main.Start(runtime, options.Launch);
        FrameLoop.Run(runtime, window, warmUp);
    }

    /// <summary>Lets the frame end and the settings be written, as closing the window does.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, Runtime runtime) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal ends a game that hangs.
                context.Cancel = !runtime.QuitRequested;
                runtime.Quit();
            }
        );

    // The runtime's own words for this are meant for developers.
    static DllNotFoundException? MissingLibrary(Exception? e)
    {
        for (; e is not null; e = e.InnerException)
        {
            if (e is DllNotFoundException missing)
                return missing;
        }
        return null;
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine($"gritlock: {message}");
        return 1;
    }
}
