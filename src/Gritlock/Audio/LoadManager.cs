namespace Gritlock;

/// <summary>Brings clips into the sound service's tables, spread over frames. What cannot be read is logged and skipped.</summary>
public sealed class LoadManager : Component
{
    const string GlobalBundle = "audio/global";
    const int BatchSize = 11;
    const float BatchSeconds = 0.005f;
    const int LoadTimeLines = 20;

    public bool globalAudioLoaded;

    /// <summary>By bundle, the file behind each clip id; both in the order asked for.</summary>
    readonly OrderedDictionary<string, OrderedDictionary<string, string>> queue = [];
    readonly List<string> loadTimes = [];
    Main main = null!;
    bool loadingLevelClips;
    int totalLevelClipsToLoad,
        levelClipsLoaded,
        levelClipsInFlight;

    float Now => Runtime.Clock.Seconds;

    public void Init(Main main) => this.main = main;

    public void LoadGlobalAudio()
    {
        globalAudioLoaded = false;
        Run(LoadGlobalBundle());
    }

    /// <summary>Queues a clip under the bundle that holds it.</summary>
    public void LoadLevelClip(string id, string address)
    {
        var (bundle, file) = Locate(address);
        if (!queue.TryGetValue(bundle, out var files))
            queue[bundle] = files = [];
        files.TryAdd(id, file);
    }

    /// <summary>Sets the queue going. While it runs, it also takes whatever is queued later.</summary>
    public void StartLoadLevelClipBundles()
    {
        totalLevelClipsToLoad = levelClipsInFlight + queue.Values.Sum(files => files.Count);
        levelClipsLoaded = 0;
        if (!loadingLevelClips)
            Run(LoadLevelClipBundles());
    }

    public bool IsLevelClipsLoaded() => !loadingLevelClips;

    /// <summary>From 0 to 1.</summary>
    public float GetLevelClipsLoadedPercentage() =>
        totalLevelClipsToLoad == 0 ? 1 : MathF.Min((float)levelClipsLoaded / totalLevelClipsToLoad, 1);

    public string GetMs(float seconds) => $"{(int)(seconds * 1000)} ms";

    public void AddLoadTime(string line)
    {
        loadTimes.Add(line.Replace("audio/", ""));
        if (loadTimes.Count > LoadTimeLines)
            loadTimes.RemoveAt(0);
    }

    /// <summary>The log of how long things took to load, oldest line first.</summary>
    public IReadOnlyList<string> GetLoadTimes() => loadTimes;

    /// <summary>The bundle that holds the clip at an address, and its name there.</summary>
    public static (string Bundle, string File) Locate(string address) => SoundFolders.Locate(address);

    IEnumerator<Wait> LoadGlobalBundle()
    {
        float start = Now;
        var opening = Runtime.Assets.OpenBundleLater(GlobalBundle);
        yield return Wait.For(opening);
        if (opening.Result is { } bundle)
        {
            var (batch, batchStart) = (0, Now);
            foreach (string name in bundle.Names)
            {
                if (bundle.LoadClip(name) is { } clip)
                    main.snd.AddAudioClipFile(clip);
                if (++batch < BatchSize && Now - batchStart <= BatchSeconds)
                    continue;
                (batch, batchStart) = (0, Now);
                yield return Wait.Frame;
            }
        }
        else
            Runtime.Log.Error($"Cannot open {GlobalBundle}; carrying on without its sounds.");
        loadTimes.Add($"global assets: {GetMs(Now - start)}");
        globalAudioLoaded = true;
    }

    IEnumerator<Wait> LoadLevelClipBundles()
    {
        loadingLevelClips = true;
        while (queue.Count > 0)
        {
            float start = Now;
            var (bundle, files) = queue.GetAt(0);
            queue.RemoveAt(0);
            levelClipsInFlight = files.Count;
            yield return Wait.Frame;
            foreach (var (id, file) in files)
            {
                if (Runtime.Assets.LoadClip($"{bundle}/{file}") is { } clip)
                    main.snd.AddLevelClipFile(id, clip);
            }
            levelClipsLoaded += files.Count;
            levelClipsInFlight = 0;
            AddLoadTime($"{GetMs(Now - start)} : {bundle}");
        }
        loadingLevelClips = false;
        AddLoadTime(" ");
    }
}
