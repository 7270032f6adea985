using System.Runtime.InteropServices;

namespace Gritlock.Engine;

/// <summary>The folder where each system keeps a game's saves, settings and log, unless --data names another.</summary>
public static class DataFolder
{
    const string Name = "Gritlock";

    /// <summary>This machine's folder for the game's data.</summary>
    public static string OfThisMachine() =>
        For(
            OperatingSystem.IsWindows() ? OSPlatform.Windows
                : OperatingSystem.IsMacOS() ? OSPlatform.OSX
                : OSPlatform.Linux,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(
                Environment.SpecialFolder.UserProfile,
                Environment.SpecialFolderOption.DoNotVerify
            )
        );

    /// <summary>The folder on a given system, from its environment and the user's home folder.</summary>
    public static string For(OSPlatform system, Func<string, string?> environment, string home)
    {
        // Windows keeps a program's own files in the local application data folder, macOS in Application Support,
        // and the other systems follow the desktop rule for user data, which a user may move with XDG_DATA_HOME.
        string parent =
            system == OSPlatform.Windows
                ? NonEmpty(environment("LOCALAPPDATA")) ?? Path.Combine(home, "AppData", "Local")
            : system == OSPlatform.OSX ? Path.Combine(home, "Library", "Application Support")
            : Rooted(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share");
        return Path.Combine(parent, Name);
    }

    static string? NonEmpty(string? folder) => string.IsNullOrEmpty(folder) ? null : folder;

    // The desktop rule ignores a relative folder, which would move with the folder that the game was started from.
    static string? Rooted(string? folder) => folder is not null && Path.IsPathFullyQualified(folder) ? folder : null;
}
