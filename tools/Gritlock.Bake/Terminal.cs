namespace Gritlock.Bake;

/// <summary>
/// The terminal that the baker was started from, when its output goes elsewhere. The build hands the baker's output
/// to its own log, which `dotnet run` keeps quiet: a first run would show nothing for the minutes of its first bake.
/// </summary>
static class Terminal
{
    /// <summary>
    /// Empty lines left under the last name when the terminal is let go. The build's live line of progress, drawn at
    /// the foot of the terminal, is wiped with the line above it once the build is through, and would take the names
    /// of a bake's last recipes with it: of a bake of one recipe, the only one.
    /// </summary>
    const string Margin = "\n\n";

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
            return new Lines(terminal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A build under CI or a service has no terminal: the lines go to its log, as the build's own do.
            return null;
        }
    }

    sealed class Lines(Stream terminal) : StreamWriter(terminal)
    {
        bool written;

        public override void WriteLine(string? value)
        {
            base.WriteLine(value);
            Flush();
            written = true;
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing && written)
                Write(Margin);
            base.Dispose(disposing);
        }
    }
}
