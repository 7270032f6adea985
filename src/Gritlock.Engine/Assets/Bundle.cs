using System.Text.Json.Serialization.Metadata;

namespace Gritlock.Engine;

/// <summary>A folder of assets that belong together. It holds no memory of its own, so it needs no closing.</summary>
public sealed class Bundle
{
    readonly Assets assets;

    internal Bundle(Assets assets, string folder) => (this.assets, Folder) = (assets, folder);

    public string Folder { get; }

    /// <summary>The names of its assets, sorted.</summary>
    public string[] Names => assets.List(Folder);

    public bool Contains(string name) => assets.Exists(PathOf(name));

    public Sprite[] LoadSheet(string name) => assets.LoadSheet(PathOf(name));

    public Template? LoadTemplate(string name) => assets.LoadTemplate(PathOf(name));

    public string? LoadText(string name) => assets.LoadText(PathOf(name));

    public T? LoadJson<T>(string name, JsonTypeInfo<T> type)
        where T : class => assets.LoadJson(PathOf(name), type);

    public Clip? LoadClip(string name) => assets.LoadClip(PathOf(name));

    /// <summary>As <see cref="LoadClip"/>, done in the next frame.</summary>
    public Loading<Clip> LoadClipLater(string name) => assets.Later(LoadClip(name));

    string PathOf(string name) => $"{Folder}/{name}";
}

/// <summary>A load that is done in the frame after it was asked for, however fast the disk is.</summary>
public sealed class Loading<T> : IPending
    where T : class
{
    readonly T? result;
    readonly Clock clock;
    readonly long startFrame;

    internal Loading(T? result, Clock clock) => (this.result, this.clock, startFrame) = (result, clock, clock.Frame);

    public bool IsDone => clock.Frame > startFrame;

    /// <summary>Null until done, and for good when the asset is missing.</summary>
    public T? Result => IsDone ? result : null;
}
