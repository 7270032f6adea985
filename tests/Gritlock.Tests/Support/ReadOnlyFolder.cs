using System.Diagnostics;
using System.Runtime.Versioning;

namespace Gritlock.Tests;

/// <summary>
/// Makes a folder read-only until disposed. Permissions do not bind the superuser, so for one the folder is made
/// immutable instead.
/// </summary>
[UnsupportedOSPlatform("windows")]
sealed class ReadOnlyFolder : IDisposable
{
    readonly string path;
    readonly UnixFileMode mode;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (Environment.IsPrivilegedProcess)
            Attributes("+i");
        string probe = Path.Combine(path, "probe");
        Assert.ThrowsAny<UnauthorizedAccessException>(() => File.WriteAllBytes(probe, []));
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            Attributes("-i");
        File.SetUnixFileMode(path, mode);
    }

    void Attributes(string change)
    {
        using var chattr = Process.Start("chattr", [change, path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }
}
