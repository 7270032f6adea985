/*
 * Checks two folder searches: DataFolder.For, which picks the place for saves, and
 * ContentFolder.Locate, which looks for the content from the program's folder. The first is fed
 * made-up variables and a made-up home, the second a real temporary tree.
 */
using System.Runtime.InteropServices;

namespace Gritlock.Tests;

public sealed class FolderTests
{
    /// <summary>
    /// Columns are the system, LOCALAPPDATA, XDG_DATA_HOME and the expected parent. Without its
    /// variable Windows falls back on the home folder, macOS pays no heed to the XDG one, and the
    /// others take that only as an absolute path, so a relative or empty value gives .local/share.
    /// </summary>
    public static TheoryData<string, string?, string?, string> Systems =>
        new()
        {
            { "windows", @"C:\Users\ana\AppData\Local", null, @"C:\Users\ana\AppData\Local" },
            { "windows", null, null, "/home/ana/AppData/Local" },
            { "osx", null, "/elsewhere", "/home/ana/Library/Application Support" },
            { "linux", null, null, "/home/ana/.local/share" },
            { "linux", null, "/data/ana", "/data/ana" },
            { "linux", null, "relative/data", "/home/ana/.local/share" },
            { "freebsd", null, "", "/home/ana/.local/share" },
        };

    [Theory]
    [MemberData(nameof(Systems))]
    public void Saves_go_where_each_system_keeps_a_games_data(
        string system,
        string? localAppData,
        string? xdgDataHome,
        string parent
    )
    {
        string? Environment(string name) =>
            name switch
            {
                "LOCALAPPDATA" => localAppData,
                "XDG_DATA_HOME" => xdgDataHome,
                _ => null,
            };

        string folder = DataFolder.For(OSPlatform.Create(system.ToUpperInvariant()), Environment, "/home/ana");

        Assert.Equal(Path.Combine(parent, "Gritlock"), folder);
    }

    [Theory]
    [InlineData("Gritlock.app/Contents/Resources/content", "Gritlock.app/Contents/MacOS")]
    [InlineData("artifacts/content", "artifacts/bin/Gritlock.Desktop/release")]
    public void The_content_is_found_beside_the_program_in_a_bundle_or_in_a_build_tree(string content, string program)
    {
        using var folder = new TempFolder();
        SafeFile.Write(folder[$"{content}/{ContentFolder.Manifest}"], "{}"u8);
        Directory.CreateDirectory(folder[program]);
        // A content folder that the baker never finished is passed over.
        Directory.CreateDirectory(folder[$"{program}/content"]);

        // From the bundle's MacOS folder the content lies one level up, under Resources; from
        // release it lies three levels up.
        Assert.Equal(folder[content], ContentFolder.Locate(folder[program]));
    }
}
