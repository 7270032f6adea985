using System.ComponentModel;
using System.Diagnostics;

namespace Gritlock.Desktop;

/// <summary>
/// Asks a short-lived copy of the program which OpenGL the machine has. Where it is the software rasteriser the game
/// draws with SDL's own renderer instead, and the rasteriser's libraries, some 60 MB once loaded, never come into the
/// game's own memory. Linux draws through OpenGL by default. Windows draws through Direct3D, which on a machine
/// whose OpenGL is the processor's, with no graphics driver or under Wine, is drawn on the processor too, at more
/// than twice the processor time of SDL's renderer: Windows asks as well. The Mac has Metal.
/// </summary>
static class OpenGlQuestion
{
    /// <summary>The command line of the copy that answers.</summary>
    public const string Argument = "--name-opengl";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>Starts the copy, which answers while the game loads; null where there is nothing to ask.</summary>
    public static Process? Ask()
    {
        bool chosen = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_RENDER_DRIVER"));
        bool asks = OperatingSystem.IsLinux() || OperatingSystem.IsWindows();
        if (!asks || chosen || Environment.ProcessPath is not { } program)
            return null;
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Started through the dotnet host, the program is the assembly that the host was given, which .NET names
        // first among the arguments.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        start.ArgumentList.Add(Argument);
        try
        {
            return Process.Start(start);
        }
        catch (Win32Exception)
        {
            // Not being able to start ourselves is not fatal: the window then asks OpenGL itself.
            return null;
        }
    }

    /// <summary>What the copy found, or null when it found nothing or took too long.</summary>
    /// <param name="asked">The copy, or null where nothing was asked.</param>
    /// <param name="log">Where a copy that found nothing, or did not answer, is told.</param>
    /// <param name="patience">How long the copy may take to answer and then to end; three seconds unless given.</param>
    public static string? Answer(Process? asked, Log log, TimeSpan? patience = null)
    {
        if (asked is null)
            return null;
        var waited = patience ?? Patience;
        var line = asked.StandardOutput.ReadLineAsync();
        if (!line.Wait(waited))
        {
            NoAnswer(asked, log, waited);
            return null;
        }
        // The name is all that the window needs: the copy is left to take its libraries down on its own.
        if (!string.IsNullOrWhiteSpace(line.Result))
            return line.Result.Trim();
        if (!asked.WaitForExit(waited))
        {
            NoAnswer(asked, log, waited);
            return null;
        }
        if (asked.ExitCode != 0)
            log.Info($"The check of this machine's OpenGL found none: {asked.StandardError.ReadToEnd().Trim()}");
        return null;
    }

    static void NoAnswer(Process asked, Log log, TimeSpan waited)
    {
        log.Warn($"No answer within {waited.TotalSeconds:0} s from the check of this machine's OpenGL");
        asked.Kill();
    }

    /// <summary>Ends a copy that is still running as the game ends, having answered or not.</summary>
    public static void Forget(Process? asked)
    {
        if (asked is not null && !asked.HasExited)
            asked.Kill();
    }

    /// <summary>Answers as the copy: prints the name of the machine's OpenGL.</summary>
    public static int Reply()
    {
        try
        {
            if (WindowRenderer.NameOpenGl() is not { } name)
            {
                Console.Error.WriteLine("no OpenGL renderer");
                return 1;
            }
            Console.WriteLine(name);
            return 0;
        }
        catch (SdlException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
