using System.Text.Json;

namespace Gritlock.Engine;

/// <summary>
/// Stored settings by key. A key that is absent, or holds another type, reads as the fallback; one that holds what no
/// setting can, such as true or a number too large for any, is left out of the next save. A file that cannot be
/// read is moved aside, as "settings.json.unreadable1" and so on, before the first save replaces it.
/// </summary>
public sealed class Settings
{
    /// <summary>Settings take a few kilobytes. A bigger file is not one the game wrote, and would hold up the start.</summary>
    const int LargestFile = 1 << 20;

    readonly string path;
    readonly Log log;
    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    bool changed;
    bool unreadable;

    // Shared with the writer, under the gate: each file's newest settings that it has not yet taken, in the order
    // handed over; the one it is writing out; and, for each file, whether its last write failed. There is one writer
    // for the process, as there is one disk: two games in one process that keep the same file see each other's saves
    // in order, since a file is read only once the saves handed over for it are written.
    static readonly object Gate = new();
    static readonly OrderedDictionary<Settings, KeyValuePair<string, object>[]> Pending = new(
        ReferenceEqualityComparer.Instance
    );
    static Settings? writing;
    static Thread? writer;
    bool failed;

    public Settings(string path, Log log)
    {
        this.path = Path.GetFullPath(path);
        this.log = log;
        WaitForSavesOf(this.path);
        Load();
        StartWriter();
    }

    /// <summary>Why the stored file could not be read, if it could not.</summary>
    public string? LoadProblem { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    /// <summary>The number stored under a key, as stored; none when the key holds text or is absent.</summary>
    public double? GetNumber(string key) => values.GetValueOrDefault(key) as double?;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>Stores a number. One that is not finite removes the key.</summary>
    public void SetFloat(string key, float value) => SetNumber(key, value);

    /// <summary>Stores a number as it is. One that is not finite removes the key.</summary>
    public void SetNumber(string key, double value)
    {
        if (double.IsFinite(value))
            Set(key, value);
        else
            Remove(key);
    }

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes the file if anything changed, and waits for it. A failure is logged, and gives false.</summary>
    public bool Save()
    {
        SaveLater();
        WaitForSaves();
        lock (Gate)
            return !failed;
    }

    /// <summary>
    /// Hands the settings as they stand to the writer, if anything changed, and returns at once: a write flushed to the
    /// disk can take longer than a frame. One writer serves every settings file, and writes each one's newest settings,
    /// in the order handed over; a write that fails is logged, and the next save writes again.
    /// </summary>
    public void SaveLater()
    {
        lock (Gate)
        {
            if (!changed && !failed)
                return;
            (changed, failed) = (false, false);
            Pending.Remove(this);
            Pending[this] = Snapshot(values);
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Waits until every save handed to the writer so far, of any settings file, is on the disk or has failed.</summary>
    public static void WaitForSaves()
    {
        lock (Gate)
        {
            while (Pending.Count > 0 || writing is not null)
                Monitor.Wait(Gate);
        }
    }

    // A file is read back as it was last saved, even where the writer has not yet written it.
    static void WaitForSavesOf(string path)
    {
        lock (Gate)
        {
            while (writing?.path == path || Pending.Keys.Any(settings => settings.path == path))
                Monitor.Wait(Gate);
        }
    }

    // Started as the settings load, so that neither the thread nor the first run of the hand-over and the writing
    // costs a step of play: code run for the first time may first be compiled, which took a secret's step past 6 ms.
    void StartWriter()
    {
        lock (Gate)
        {
            if (writer is not null)
                return;
            // Handed over as a save does, from settings that hold keys: the walk over a tree's entries is compiled
            // only once it meets one, and a first player's settings hold none. Then written out with a number and a
            // string that needs escaping.
            var handedOver = Snapshot(new(StringComparer.Ordinal) { ["warm"] = 1.5, ["up"] = "\"\u00e9\"" });
            writer = new Thread(() =>
            {
                _ = Serialize(handedOver);
                WriteAll();
            })
            {
                Name = "Settings writer",
                IsBackground = true,
            };
            writer.Start();
        }
    }

    static KeyValuePair<string, object>[] Snapshot(SortedDictionary<string, object> values) => [.. values];

    static byte[] Serialize(KeyValuePair<string, object>[] values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    // The writer's own thread. Only play decides what is saved and when it is handed over; the writer decides only
    // when it lands on the disk, and a new reader of the file waits for that.
    static void WriteAll()
    {
        while (true)
        {
            Settings settings;
            KeyValuePair<string, object>[] values;
            lock (Gate)
            {
                while (Pending.Count == 0)
                    Monitor.Wait(Gate);
                (settings, values) = Pending.GetAt(0);
                Pending.RemoveAt(0);
                writing = settings;
            }
            bool written = settings.Write(Serialize(values));
            lock (Gate)
            {
                writing = null;
                settings.failed = !written && !Pending.ContainsKey(settings);
                Monitor.PulseAll(Gate);
            }
        }
    }

    bool Write(byte[] bytes)
    {
        try
        {
            if (unreadable)
                MoveUnreadableAside();
            SafeFile.Write(path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Cannot save the settings: {e.Message}");
            return false;
        }
    }

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    void Load()
    {
        if (!File.Exists(path))
            return;
        try
        {
            byte[] bytes =
                SafeFile.Read(path, LargestFile)
                ?? throw new InvalidDataException($"the file is larger than {LargestFile >> 20} MB");
            using var document = JsonDocument.Parse(WithoutByteOrderMark(bytes));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                    values[entry.Name] = entry.Value.GetDouble();
                else
                    // A value that no setting holds, such as a number too large for one, goes at the next save.
                    changed = true;
            }
        }
        catch (Exception e)
            when (e
                    is IOException
                        or UnauthorizedAccessException
                        or InvalidDataException
                        or JsonException
                        or InvalidOperationException
            )
        {
            values.Clear();
            unreadable = true;
            LoadProblem = $"Cannot read the settings, using the defaults: {e.Message}";
            log.Warn(LoadProblem);
        }
    }

    // Many editors begin a UTF-8 file with the mark, which the JSON reader refuses.
    static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsMemory(3) : bytes;

    // Moved rather than copied: a file that could not be read for its permissions may still be moved, whole.
    void MoveUnreadableAside()
    {
        if (File.Exists(path))
        {
            int copy = 1;
            while (File.Exists($"{path}.unreadable{copy}"))
                copy++;
            File.Move(path, $"{path}.unreadable{copy}");
            log.Warn($"The settings that could not be read are kept as {Path.GetFileName(path)}.unreadable{copy}");
        }
        unreadable = false;
    }
}
