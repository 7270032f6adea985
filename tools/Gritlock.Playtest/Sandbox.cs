namespace Gritlock.Playtest;

/// <summary>The real game without a window, on a data folder that is thrown away afterwards.</summary>
sealed class Sandbox : IDisposable
{
    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("gritlock-playtest-");

    /// <param name="level">Where to start; none for the boot pictures.</param>
    /// <param name="language">None for the one that the game picks.</param>
    /// <param name="screen">None for the game's own size.</param>
    /// <param name="developerPages">Whether the pages that "--dev" adds are there.</param>
    public Sandbox(
        int seed,
        string? level,
        string? language = null,
        DisplayMode? screen = null,
        bool developerPages = false
    )
    {
        Runtime = new Runtime(
            new RuntimeOptions
            {
                ContentFolder =
                    ContentFolder.Locate() ?? throw new DirectoryNotFoundException("The content is not baked."),
                DataFolder = dataFolder.FullName,
                Seed = seed,
                Width = screen?.Width ?? 480,
                Height = screen?.Height ?? 270,
            }
        );
        Runtime.Log.Written += Note;
        if (language is not null)
            Runtime.Settings.SetString("Language", language);
        Main.Start(Runtime, new Launch { Level = level, DeveloperPages = developerPages });
    }

    public Runtime Runtime { get; }
    public Main Main => Main.Of(Runtime);
    public List<string> Errors { get; } = [];
    public bool IsPlaying => Main.HasGame && Main.game.gameStatus == Game.PLAY;

    public void Dispose()
    {
        Runtime.Dispose();
        dataFolder.Delete(recursive: true);
    }

    // Missing glyphs, texts and animations are only warnings to the game, which carries on without them.
    void Note(LogLevel level, string message)
    {
        bool lacksContent =
            message.Contains("missing", StringComparison.OrdinalIgnoreCase) || message.Contains("miss:");
        if (level == LogLevel.Error || (lacksContent && !Runtime.Assets.Missing.Any(message.Contains)))
            Errors.Add(message);
    }
}
