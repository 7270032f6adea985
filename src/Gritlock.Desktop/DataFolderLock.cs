namespace Gritlock.Desktop;

/// <summary>
/// Holds the data folder for one running game. Two games on one folder would each write their own list of slots over
/// the other's, and the second would empty the first one's log. The system lets go of the lock file as the program
/// ends, however it ends, so a crash never keeps the next game out and the file left behind holds nothing.
/// </summary>
/// <remarks>
/// The file is never deleted: a game that had opened it as the last one deleted it would hold a file that the next
/// game cannot see, and the two would play on one folder again.
/// </remarks>
sealed class DataFolderLock : IDisposable
{
    public const string FileName = "gritlock.lock";

    readonly FileStream? file;

    DataFolderLock(FileStream? file, string? problem)
    {
        this.file = file;
        Problem = problem;
    }

    /// <summary>
    /// Why the folder is not held, where no other game holds it: as with a log that cannot be written, a lock must
    /// never be what stops the game, which then plays on without one.
    /// </summary>
    public string? Problem { get; }

    /// <summary>Holds the folder for this game, or gives null where another game holds it.</summary>
    public static DataFolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // Reading is enough to be held, and so the file is never written.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), null);
        }
        catch (IOException e) when (e.GetType() == typeof(IOException) && File.Exists(path))
        {
            // Only a file that another program holds cannot be opened so.
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(null, e.Message);
        }
    }

    /// <summary>What a second game says, in a window and on the console, before it closes.</summary>
    /// <returns>Two lines, which the window shows as they are and the console as one.</returns>
    public static string Refusal(string folder) =>
        $"Another Gritlock is already playing from {Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))}.\n"
        + "Close it first: two games on one folder would write over each other's saves.";

    public void Dispose() => file?.Dispose();
}
