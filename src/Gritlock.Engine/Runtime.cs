namespace Gritlock.Engine;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The baked content.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>Where saves, settings and the log live.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }
    public int Width { get; init; } = 480;
    public int Height { get; init; } = 270;
    public SystemLanguage Language { get; init; } = SystemLanguage.Other;
}

/// <summary>The languages that the game picks by itself when the machine is set to them.</summary>
public enum SystemLanguage
{
    Other,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    Korean,
}

/// <summary>One running engine. It knows no window and no sound card: a host feeds it input and calls Step.</summary>
public sealed class Runtime : IDisposable
{
    Action<Runtime>? boot;
    bool reloadRequested;

    public Runtime(RuntimeOptions options)
    {
        DataFolder = options.DataFolder;
        Language = options.Language;
        Random = new Dice(options.Seed);
        Assets = new Assets(options.ContentFolder, Log, Clock);
        Settings = new Settings(Path.Combine(DataFolder, "settings.json"), Log);
        Display = new Display(options.Width, options.Height);
        Input = new Input(Clock);
        Web = new Web(Log);
        Scene = new Scene(this);
    }

    public Log Log { get; } = new();
    public Clock Clock { get; } = new();
    public Mixer Mixer { get; } = new();
    public Scene Scene { get; }
    public Assets Assets { get; }
    public Input Input { get; }
    public Settings Settings { get; }
    public Display Display { get; }
    public Web Web { get; }

    /// <summary>The live random source.</summary>
    public Dice Random { get; }

    public string DataFolder { get; }
    public SystemLanguage Language { get; }
    public bool QuitRequested { get; private set; }

    /// <summary>Builds the scene with <paramref name="boot"/>, now and again after every reload.</summary>
    public void Start(Action<Runtime> boot)
    {
        this.boot = boot;
        boot(this);
    }

    /// <summary>Runs one frame: clock, input, components, routines, then sound.</summary>
    /// <param name="measuredSeconds">How long the last frame really took, when the host knows.</param>
    public void Step(float? measuredSeconds = null)
    {
        Clock.Tick(Display.TargetFrameRate, measuredSeconds);
        Input.BeginFrame();
        Scene.Step();
        Mixer.Advance(Mixer.SampleRate / Display.TargetFrameRate);
        if (reloadRequested)
            Reload();
    }

    /// <summary>At the end of this frame, destroys every node not marked to survive and boots again.</summary>
    public void ReloadScene() => reloadRequested = true;

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public void SetFocus(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Scene.TellFocus(focused);
    }

    public void Dispose()
    {
        Settings.SaveLater();
        Settings.WaitForSaves();
        Web.Dispose();
    }

    void Reload()
    {
        reloadRequested = false;
        Scene.Clear();
        Mixer.Reset();
        Input.ForgetListeners();
        boot?.Invoke(this);
    }
}
