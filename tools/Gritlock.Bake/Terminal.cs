namespace Gritlock.Bake;

/// <summary>
/// The terminal that the baker was started from, when its output goes elsewhere. The build hands the baker's output
/// to its own log, which `dotnet run` keeps quiet: a first run would show nothing for the minutes of its first bake.
/// </summary>
static class Terminal
{
    /// <summary>The terminal, written to a line at a time; null where the output is the terminal or there is none.</summary>
    public static TextWriter? Open()
    {
        if (!Console.IsOutputRedirected)
            return null;
        try
        {
            var terminal = File.Open(
                OperatingSystem.IsWindows() ? "CONOUT$" : "/dev/tty",
                FileMode.Open,
                FileAccess.Write
            );
            return new StreamWriter(terminal) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A build under CI or a service has no terminal: the lines go to its log, as the build's own do.
            return null;
        }
    }
}
