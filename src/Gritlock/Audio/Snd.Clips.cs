namespace Gritlock;

// The two clip tables. Ids match exactly, letter case included.
public sealed partial class Snd
{
    /// <summary>The clips that are always there, by asset name. The table outlives a scene reload.</summary>
    public Dictionary<string, Clip> audioClips = [];

    /// <summary>The clips of the running level or the open page, by the id that they were requested under.</summary>
    public readonly Dictionary<string, Clip> levelClips = [];

    readonly HashSet<string> levelClipsInUse = [];
    readonly HashSet<string> reportedIds = [];

    /// <summary>A clip of the global table. One that is not there is reported once, and gives null.</summary>
    public Clip? GetGlobalClip(string id) => audioClips.GetValueOrDefault(id) ?? Missing(id);

    /// <summary>A clip of the level table. One that is not there is reported once, and gives null.</summary>
    public Clip? GetLevelClip(string id) => levelClips.GetValueOrDefault(id) ?? Missing(id);

    public bool IsLevelClipOK(string id) => levelClips.ContainsKey(id);

    /// <summary>In seconds; 0 for a clip that is not there.</summary>
    public float GetLevelClipLength(string id) => GetLevelClip(id)?.Length ?? 0;

    /// <summary>Asks for a clip. It arrives after <see cref="LoadManager.StartLoadLevelClipBundles"/>.</summary>
    public void AddLevelClip(string id, string address)
    {
        levelClipsInUse.Add(id);
        if (!levelClips.ContainsKey(id))
            main.loadManager.LoadLevelClip(id, address);
    }

    /// <summary>Takes a clip from the loader. The first one to arrive under an id stays.</summary>
    public void AddLevelClipFile(string id, Clip clip)
    {
        levelClipsInUse.Add(id);
        levelClips.TryAdd(id, clip);
    }

    public void AddAudioClipFile(Clip clip) => audioClips.TryAdd(clip.Name, clip);

    /// <summary>Drops the clips that the level just loaded did not ask for.</summary>
    public void ClearUnusedLevelClips()
    {
        DropLevelClips(id => !levelClipsInUse.Contains(id));
        levelClipsInUse.Clear();
    }

    /// <summary>Drops one player's clips: those with "P1_" or "P2_" in their id.</summary>
    public void ClearPlayerLevelClips(string prefix) => DropLevelClips(id => id.Contains(prefix));

    void DropLevelClips(Func<string, bool> unwanted)
    {
        foreach (string id in levelClips.Keys.Where(unwanted).ToList())
            levelClips.Remove(id);
    }

    /// <param name="id">The clip's id.</param>
    /// <param name="table">"level" or "audio".</param>
    Clip? ClipIn(string table, string id) => table == "level" ? GetLevelClip(id) : GetGlobalClip(id);

    Clip? Missing(string id)
    {
        if (reportedIds.Add(id))
            Runtime.Assets.ReportMissing($"clip {id}");
        return null;
    }
}
