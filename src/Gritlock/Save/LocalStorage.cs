namespace Gritlock;

/// <summary>How an operation on the save files went.</summary>
public readonly record struct StorageResult(bool Success, AsyncReturnCode Code = AsyncReturnCode.None);

/// <summary>
/// Reads and writes whole files in the data folder. A write never damages the file before it, and a file that could
/// not be read is copied aside before anything replaces it.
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
        if (!File.Exists(PathOf(file)))
            return new(false, AsyncReturnCode.NotFound);
        try
        {
            if (parse(File.ReadAllBytes(PathOf(file))))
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

        // Without their list the slots look free, and a new game would be written over a good one.
        unreadable.Add(file);
        if (file == InfoFile)
            unreadable.UnionWith(Directory.GetFiles(folder, SlotPrefix + "?").Select(path => Path.GetFileName(path)));
        return new(false);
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

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    string PathOf(string file) => Path.Combine(folder, file);

    // All of them at once: after the list of slots has been replaced, a later run sees nothing wrong. One that cannot
    // even be copied (it cannot be read at all) is moved aside whole instead, and one that cannot be moved is left
    // where it is: it must never stop the other files from being saved.
    void KeepUnreadableAside()
    {
        foreach (string file in unreadable.Where(file => File.Exists(PathOf(file))).ToList())
        {
            unreadable.Remove(file);
            int copy = 1;
            while (File.Exists(PathOf($"{file}.unreadable{copy}")))
                copy++;
            string aside = PathOf($"{file}.unreadable{copy}");
            try
            {
                File.Copy(PathOf(file), aside);
            }
            catch (Exception e) when (IsFileError(e))
            {
                MoveAside(file, aside, e);
            }
        }
    }

    void MoveAside(string file, string aside, Exception copyFailure)
    {
        try
        {
            File.Move(PathOf(file), aside);
            log.Warn($"Could not copy {file} aside ({copyFailure.Message}), so it was moved aside whole.");
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Warn($"Could not keep {file} aside ({e.Message}); it is left as it is.");
        }
    }
}
