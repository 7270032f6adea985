namespace Gritlock;

/// <summary>The texts, weapon names and subtitles of the chosen language. Keys match exactly, letter case included.</summary>
public sealed partial class GameText
{
    /// <summary>The name of the language until one has been loaded.</summary>
    const string NoLanguage = "none";

    public static readonly IReadOnlyList<string> Languages =
    [
        "english",
        "french",
        "german",
        "italian",
        "spanish",
        "chinese",
        "chinese_t",
        "japanese",
        "korean",
    ];

    public bool loaded;
    public string language = NoLanguage;
    public bool subtitles = true;

    readonly Main main;
    Dictionary<string, string> textLibrary = [],
        weaponLibrary = [];
    Dictionary<string, Subtitle[]> briefLibrary = [];

    public GameText(Main main)
    {
        this.main = main;
        SplitBountyTexts();
    }

    /// <summary>
    /// Switches to one of <see cref="Languages"/>; true when it did. Otherwise the current language stays, and if there
    /// is none yet, the default one is loaded.
    /// </summary>
    public bool Load(string name)
    {
        if (name == language)
            return false;
        if (TryLoad(name))
            return true;
        if (!loaded)
            LoadDefaultLanguage();
        return false;
    }

    /// <summary>Loads the machine's own language if it is one that the game picks by itself, or else English.</summary>
    public void LoadDefaultLanguage()
    {
        string name = main.Runtime.Language switch
        {
            SystemLanguage.ChineseSimplified => "chinese",
            SystemLanguage.ChineseTraditional => "chinese_t",
            SystemLanguage.Japanese => "japanese",
            SystemLanguage.Korean => "korean",
            _ => "english",
        };
        if (name != language && !TryLoad(name) && !loaded)
            TryLoad("english");
    }

    public string GetString(string key)
    {
        if (textLibrary.TryGetValue(key, out string? text))
            return text;
        if (language == NoLanguage)
            return "_";
        main.Runtime.Assets.ReportMissing($"text {key}");
        return $"miss:{key.ToLowerInvariant()}";
    }

    public bool GetHasWeaponName(string key) => weaponLibrary.ContainsKey(key);

    public string GetWeaponName(string key) =>
        weaponLibrary.GetValueOrDefault(key) ?? (language == NoLanguage ? "id:" : "miss:") + key.ToLowerInvariant();

    /// <summary>The lines of a subtitle track, or null. The array is shared: do not write to it.</summary>
    public Subtitle[]? GetSubtitle(string key) => briefLibrary.GetValueOrDefault(key);

    /// <summary>Whether the language is drawn with the taller Chinese, Japanese or Korean glyphs.</summary>
    public bool UseSpecialSigns() => language is "chinese" or "chinese_t" or "japanese" or "korean";

    static Dictionary<string, T> Index<T>(IEnumerable<(string? Key, T? Value)>? entries)
        where T : class
    {
        var index = new Dictionary<string, T>();
        foreach (var (key, value) in entries ?? [])
        {
            if (key is not null && value is not null)
                index.TryAdd(key, value);
        }
        return index;
    }

    bool TryLoad(string name)
    {
        if (!Languages.Contains(name))
        {
            main.Runtime.Log.Warn($"There is no language \"{name}\".");
            return false;
        }
        if (main.Runtime.Assets.LoadJson($"Language/{name}", LibraryJson.Default.LibraryData) is not { } library)
            return false;

        textLibrary = Index(library.Data?.Select(entry => (entry?.Key, entry?.Text)));
        weaponLibrary = Index(library.WeaponData?.Select(entry => (entry?.Key, entry?.Text)));
        briefLibrary = Index(library.SubtitleData?.Select(entry => (entry?.Key, entry?.Data)));
        (language, loaded) = (name, true);
        main.gfx.SetLanguage(name);
        SplitBountyTexts();
        return true;
    }

    /// <summary>One line of a subtitle track.</summary>
    public sealed class Subtitle
    {
        public string text = "";

        /// <summary>Seconds after the voice begins.</summary>
        public float startTime;

        /// <summary>Seconds on screen before it fades.</summary>
        public float displayTime;
    }
}
