namespace Gritlock.Desktop;

/// <summary>This run's log in the data folder. Where that cannot be written, the log goes to the console.</summary>
sealed class LogFile : IDisposable
{
    readonly string folder;
    readonly StreamWriter? file;

    public LogFile(string folder)
    {
        this.folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            file = new StreamWriter(LogPath) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"gritlock: Cannot write a log: {e.Message}");
        }
    }

    string LogPath => Path.Combine(folder, "gritlock.log");

    public void Write(LogLevel level, string message) =>
        (file ?? Console.Error).WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {message}");

    /// <summary>Copies the log to where the next run will not write over it, and says where that is.</summary>
    public string KeepAsCrashReport()
    {
        if (file is null)
            return "the lines above";
        string report = Path.Combine(folder, "crash.log");
        File.Copy(LogPath, report, overwrite: true);
        return report;
    }

    public void Dispose() => file?.Dispose();
}
