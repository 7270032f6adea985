namespace Gritlock;

/// <summary>How an operation on the save files went.</summary>
public readonly record struct StorageResult(bool Success, AsyncReturnCode Code = AsyncReturnCode.None);

/// <summary>
/// Reads and writes whole files in the data folder. A write never damages the file before it, and a file that could
/// not be read, or that a new slot is about to take, is kept aside before anything replaces it.
/// </summary>
sealed class LocalStorage(string folder, Log log)
{
    public const string InfoFile = "Save";
    public const string HighscoreFile = "Highscore";

    const string SlotPrefix = "Slot";

    readonly HashSet<string> unreadable = [];

    public static string SlotFile(int id) => $"{SlotPrefix}{id}";

    /// <param name="file">Its name.</param>
    /// <param name="bytes">All of it.</param>
    /// <param name="kind">What the log calls it when the folder is gone.</param>
    /// <param name="subject">What the log calls it when the write fails.</param>
    public StorageResult Write(string file, byte[] bytes, string kind, string subject)
    {
        if (!Directory.Exists(folder))
        {
            log.Warn($"Failed to save {kind}, directory does not exist");
            return new(false, AsyncReturnCode.NotFound);
        }
        try
        {
            KeepUnreadableAside();
            SafeFile.Write(PathOf(file), bytes);
            return new(true);
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Warn($"Exception caught saving {subject}:{e.Message}");
            return new(false);
        }
    }

    public StorageResult Read(string file, Func<byte[], bool> parse, string kind)
    {
        int largest = Largest(file);
        string path = PathOf(file);
        if (!Path.Exists(path))
        {
            // Without their list the slots look free, and a new game would be written over a good one.
            if (file == InfoFile)
                GuardSlots();
            return new(false, AsyncReturnCode.NotFound);
        }
        try
        {
            if (Directory.Exists(path))
                log.Warn($"Cannot load {kind} data: {file} is a folder");
            else if (SafeFile.Read(path, largest) is not { } bytes)
                log.Warn($"Cannot load {kind} data: {file} holds more than the {largest} bytes that it can");
            else if (parse(bytes))
                return new(true);
        }
        catch (FileNotFoundException e)
        {
            log.Warn(
                $"Exception caught loading {(file == InfoFile ? "basic" : kind)} data, file not found:{e.Message}"
            );
            return new(false, AsyncReturnCode.NotFound);
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Warn($"Exception caught loading {kind} data:{e.Message}");
        }

        unreadable.Add(file);
        if (file == InfoFile)
            GuardSlots();
        return new(false);
    }

    void GuardSlots()
    {
        if (!Directory.Exists(folder))
            return;
        try
        {
            unreadable.UnionWith(
                Directory.EnumerateFileSystemEntries(folder, SlotPrefix + "?").Select(path => Path.GetFileName(path))
            );
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Warn($"Could not look for the slots beside the list of slots: {e.Message}");
        }
    }

    public StorageResult Delete(string file)
    {
        try
        {
            File.Delete(PathOf(file));
            return new(true);
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Warn($"Exception caught deleting save slot:{e.Message}");
            return new(false);
        }
    }

    /// <summary>
    /// Makes way for a new slot's file: true when nothing lies in its place, or what lies there has been kept aside. A
    /// slot file that the list does not name is still one that a player saved, left by another copy of the game or
    /// named by a list that a later one replaced.
    /// </summary>
    public bool MakeWay(string file)
    {
        if (!Path.Exists(PathOf(file)))
            return true;
        unreadable.Remove(file);
        if (KeepAside(file) is not { } aside)
            return false;
        log.Warn(
            $"{file} lay where a new game goes, though the list of slots does not name it: it is kept as {aside}."
        );
        return true;
    }

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>The most bytes that the file's format can hold: a longer file is not one that the game wrote.</summary>
    static int Largest(string file) =>
        file switch
        {
            InfoFile => GameData.InfoLargest,
            HighscoreFile => GameData.HighscoreLargest,
            _ => GameData.SlotLargest,
        };

    string PathOf(string file) => Path.Combine(folder, file);

    // All of them at once: after the list of slots has been replaced, a later run sees nothing wrong. One that cannot
    // be kept aside is left where it is: it must never stop the other files from being saved.
    void KeepUnreadableAside()
    {
        foreach (string file in unreadable.Where(file => Path.Exists(PathOf(file))).ToList())
        {
            unreadable.Remove(file);
            KeepAside(file);
        }
    }

    // A file that the game could have written is copied, no further than its format's length, and stays in its place
    // for whatever may still read it. One that cannot even be copied (it cannot be read at all) is moved aside whole
    // instead, and so is one that no format holds, which the game never needs again: a folder; a file that says it is
    // empty, which a pipe or a device does, whose copy would never end or keep nothing; and a file longer than its
    // format, whose copy would take as long and as much of the disk as its length.
    /// <returns>The name that it is kept under, or null where it is left as it is.</returns>
    string? KeepAside(string file)
    {
        int copy = 1;
        while (Path.Exists(PathOf($"{file}.unreadable{copy}")))
            copy++;
        string name = $"{file}.unreadable{copy}";
        string aside = PathOf(name);
        try
        {
            if (
                Directory.Exists(PathOf(file))
                || SafeFile.Read(PathOf(file), Largest(file)) is not { Length: > 0 } bytes
            )
                Move(file, aside);
            else
                SafeFile.Write(aside, bytes);
            return name;
        }
        catch (Exception e) when (IsFileError(e))
        {
            return MoveAside(file, aside, e) ? name : null;
        }
    }

    void Move(string file, string aside)
    {
        if (Directory.Exists(PathOf(file)))
            Directory.Move(PathOf(file), aside);
        else
            File.Move(PathOf(file), aside);
    }

    bool MoveAside(string file, string aside, Exception copyFailure)
    {
        try
        {
            Move(file, aside);
            log.Warn($"Could not copy {file} aside ({copyFailure.Message}), so it was moved aside whole.");
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Warn($"Could not keep {file} aside ({e.Message}); it is left as it is.");
            return false;
        }
    }
}
