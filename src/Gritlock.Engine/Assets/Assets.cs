using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Gritlock.Engine;

/// <summary>
/// Loads the baked content. Paths have no file ending and match in any letter case. A missing or damaged asset is
/// logged once and listed in <see cref="Missing"/>; it never throws. What nothing refers to any more is freed.
/// </summary>
public sealed class Assets
{
    /// <summary>A missing sheet has this many blank frames, so that code which indexes it carries on.</summary>
    const int BlankSheetLength = 1024;

    readonly ContentFiles files;
    readonly Log log;
    readonly Clock clock;
    readonly HashSet<string> missing = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, WeakReference<Texture>> textures = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, WeakReference<Clip>> clips = new(StringComparer.OrdinalIgnoreCase);
    readonly Texture blank = new(1, 1);

    public Assets(string folder, Log log, Clock clock)
    {
        files = new ContentFiles(folder);
        this.log = log;
        this.clock = clock;
        if (files.DamagedCopies is { } reason)
            log.Error($"Cannot read {ContentFolder.Copies}: {Printable(reason)}");
    }

    /// <summary>Everything that was asked for and not found, including frames that were shown but never drawn.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>The path of every file, with its ending.</summary>
    public IEnumerable<string> Files => files.All;

    /// <summary>All frames of a sheet, by number. The array is shared: do not write to it.</summary>
    public Sprite[] LoadSheet(string path)
    {
        if (LoadTexture(path) is { } texture)
            return texture.Frames;
        var frames = new Sprite[BlankSheetLength];
        Array.Fill(frames, new Sprite(blank, default, default) { MissingAs = ContentFiles.Tidy(path) });
        return frames;
    }

    /// <summary>
    /// A sheet that code indexes up to a known frame: the frames that the sheet lacks are blank, and reported as
    /// missing when they are shown, in place of stopping the game.
    /// </summary>
    public Sprite[] LoadSheet(string path, int frameCount)
    {
        var frames = LoadSheet(path);
        if (frames.Length >= frameCount)
            return frames;
        var padded = new Sprite[frameCount];
        frames.CopyTo(padded, 0);
        for (int i = frames.Length; i < frameCount; i++)
            padded[i] = new Sprite(blank, default, default) { MissingAs = $"{ContentFiles.Tidy(path)}#{i}" };
        return padded;
    }

    /// <summary>A single picture, or a sheet's first frame.</summary>
    public Sprite LoadSprite(string path) => LoadSheet(path)[0];

    public Texture? LoadTexture(string path) => Cached(textures, path, ReadTexture);

    public Clip? LoadClip(string path) => Cached(clips, path, ReadClip);

    public Template? LoadTemplate(string path) =>
        Read(path, found => Parse(found + FileKinds.Template, EngineJson.Default.Template));

    /// <summary>The text of a JSON file.</summary>
    public string? LoadText(string path) =>
        Read(path, found => files.Read(found + FileKinds.Json) is { } bytes ? Encoding.UTF8.GetString(bytes) : null);

    public T? LoadJson<T>(string path, JsonTypeInfo<T> type)
        where T : class => Read(path, found => Parse(found + FileKinds.Json, type));

    /// <summary>A JSON object of named number lists, such as frame tables; empty when the file is missing.</summary>
    public Dictionary<string, int[]> LoadTables(string path) => LoadJson(path, EngineJson.Default.Tables) ?? [];

    /// <summary>Whether an asset of any kind lies at that path. Asking reports nothing.</summary>
    public bool Exists(string path)
    {
        path = ContentFiles.Tidy(path);
        ReadOnlySpan<string> kinds =
        [
            FileKinds.Picture,
            FileKinds.Json,
            FileKinds.Wave,
            FileKinds.Opus,
            FileKinds.Packed,
            FileKinds.Template,
        ];
        foreach (string kind in kinds)
        {
            if (files.Has(path + kind))
                return true;
        }
        return false;
    }

    /// <summary>The names of the assets directly in a folder, sorted. Asking reports nothing.</summary>
    public string[] List(string folder) =>
        [.. files.NamesIn(ContentFiles.Tidy(folder)).Select(AssetName).Distinct(StringComparer.OrdinalIgnoreCase)];

    /// <summary>Opens a folder of assets that belong together.</summary>
    public Bundle? OpenBundle(string folder) =>
        Read(folder, found => files.NamesIn(found).Count > 0 ? new Bundle(this, found) : null);

    /// <summary>As <see cref="OpenBundle"/>, done in the next frame.</summary>
    public Loading<Bundle> OpenBundleLater(string folder) => Later(OpenBundle(folder));

    /// <summary>Lays a file (path with its ending) over the content, for this run only. Null hides the file.</summary>
    public void Override(string file, byte[]? bytes)
    {
        file = ContentFiles.Tidy(file);
        if (bytes is null)
            files.Remove(file);
        else
            files.Add(file, () => bytes);
        textures.Remove(AssetName(file));
        clips.Remove(AssetName(file));
    }

    /// <inheritdoc cref="Override(string, byte[])"/>
    public void OverrideText(string file, string text) => Override(file, Encoding.UTF8.GetBytes(text));

    /// <summary>Notes something that the content should have held, such as a glyph or a text.</summary>
    public void ReportMissing(string what)
    {
        if (missing.Add(what))
            log.Warn($"Missing asset: {what}");
    }

    internal Loading<T> Later<T>(T? result)
        where T : class => new(result, clock);

    static string AssetName(string file) =>
        file.EndsWith(FileKinds.Sheet) ? file[..^FileKinds.Sheet.Length]
        : file.EndsWith(FileKinds.Template) ? file[..^FileKinds.Template.Length]
        : Path.ChangeExtension(file, null);

    T? Cached<T>(Dictionary<string, WeakReference<T>> cache, string path, Func<string, T?> read)
        where T : class
    {
        path = ContentFiles.Tidy(path);
        if (cache.TryGetValue(path, out var weak) && weak.TryGetTarget(out var asset))
            return asset;
        asset = Read(path, read);
        if (asset is not null)
            cache[path] = new WeakReference<T>(asset);
        return asset;
    }

    T? Read<T>(string path, Func<string, T?> read)
        where T : class
    {
        path = ContentFiles.Tidy(path);
        try
        {
            var asset = read(path);
            if (asset is null)
                ReportMissing(path);
            return asset;
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            if (missing.Add(path))
                log.Error($"Cannot read {path}: {Printable(e.Message)}");
            return null;
        }
    }

    T? Parse<T>(string file, JsonTypeInfo<T> type)
        where T : class => files.Read(file) is { } bytes ? JsonSerializer.Deserialize(bytes, type) : null;

    Clip? ReadClip(string path)
    {
        if (files.Read(path + FileKinds.Wave) is { } wave)
            return Wave.Read(AssetName(files.StoredName(path + FileKinds.Wave)), wave);
        if (files.Read(path + FileKinds.Packed) is { } packed)
            return PackedWave.Read(AssetName(files.StoredName(path + FileKinds.Packed)), packed);
        if (files.Read(path + FileKinds.Opus) is { } opus)
            return OggOpus.Read(AssetName(files.StoredName(path + FileKinds.Opus)), opus);
        return null;
    }

    Texture? ReadTexture(string path)
    {
        if (files.Read(path + FileKinds.Picture) is not { } png)
            return null;
        var (width, height) = Png.ReadSize(png);
        var texture = new Texture(width, height, () => DecodeOrBlank(path, png, width * height));
        var layout =
            Parse(path + FileKinds.Sheet, EngineJson.Default.SheetLayout)
            ?? new SheetLayout([new SheetFrame(0, 0, width, height, 0, 0, Path.GetFileName(path))]);
        texture.Frames =
        [
            .. layout.Frames.Select(
                (frame, number) =>
                    frame is null
                        ? new Sprite(texture, default, default) { MissingAs = $"{path}#{number}" }
                        : Cut(texture, frame, layout.PixelsPerUnit)
            ),
        ];
        return texture;
    }

    byte[] DecodeOrBlank(string path, byte[] png, int pixelCount)
    {
        try
        {
            return Png.DecodeBytes(png);
        }
        catch (InvalidOperationException e)
        {
            log.Error($"Cannot read {path}: {Printable(e.Message)}");
            return new byte[pixelCount * 4];
        }
    }

    // A decoder's complaint can quote the file, such as the name of a chunk that it does not know.
    static string Printable(string message)
    {
        if (!message.Any(character => character is < ' ' or > '~'))
            return message;
        var printable = new StringBuilder(message.Length + 16);
        foreach (char character in message)
        {
            if (character is >= ' ' and <= '~')
                printable.Append(character);
            else
                printable.Append($"\\x{(int)character:X2}");
        }
        return printable.ToString();
    }

    static Sprite Cut(Texture texture, SheetFrame frame, float pixelsPerUnit) =>
        new(
            texture,
            new PixelRect(frame.X, texture.Height - frame.Y - frame.Height, frame.Width, frame.Height),
            new Vector2(frame.PivotX / Math.Max(frame.Width, 1), 1 - frame.PivotY / Math.Max(frame.Height, 1)),
            pixelsPerUnit,
            frame.Name
        );
}
