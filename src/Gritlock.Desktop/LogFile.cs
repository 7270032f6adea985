namespace Gritlock.Desktop;

/// <summary>
/// This run's log in the data folder. Where that cannot be written, from the start or once the disk is full, the log
/// goes to the console: a log must never be what stops the game.
/// </summary>
sealed class LogFile : IDisposable
{
    readonly string folder;
    readonly TextWriter console;
    StreamWriter? file;

    public LogFile(string folder, TextWriter? console = null)
    {
        this.folder = folder;
        this.console = console ?? Console.Error;
        try
        {
            Directory.CreateDirectory(folder);
            // Unbuffered, so that a line which cannot be written fails at once and leaves nothing to flush.
            var stream = new FileStream(LogPath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (IsFileError(e))
        {
            this.console.WriteLine($"gritlock: Cannot write a log: {e.Message}");
        }
    }

    string LogPath => Path.Combine(folder, "gritlock.log");

    public void Write(LogLevel level, string message)
    {
        string line = $"{DateTime.Now:HH:mm:ss} {level}: {message}";
        if (file is null)
        {
            console.WriteLine(line);
            return;
        }
        try
        {
            file.WriteLine(line);
        }
        catch (Exception e) when (IsFileError(e))
        {
            GiveUpFile(e);
            console.WriteLine(line);
        }
    }

    /// <summary>Copies the log to where the next run will not write over it, and says where that is.</summary>
    public string KeepAsCrashReport()
    {
        if (file is null)
            return "the lines above";
        string report = Path.Combine(folder, "crash.log");
        try
        {
            File.Copy(LogPath, report, overwrite: true);
            return report;
        }
        catch (Exception e) when (IsFileError(e))
        {
            return LogPath;
        }
    }

    public void Dispose()
    {
        try
        {
            file?.Dispose();
            file = null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            GiveUpFile(e);
        }
    }

    void GiveUpFile(Exception e)
    {
        console.WriteLine($"gritlock: The log file is off from here on, and its lines come here: {e.Message}");
        var broken = file;
        file = null;
        try
        {
            broken?.Dispose();
        }
        catch (Exception again) when (IsFileError(again))
        {
            // The same failure as the one just reported; the handle is closed all the same.
        }
    }

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
