/*
 * Starts a world on a settings file full of values out of range, of the wrong type or in conflict,
 * then checks both what the game holds in memory and what it writes back. Numbers are brought to
 * the nearest limit, so a jumpY_p0 of 0.9 becomes 0.6, while a row with no written value must be
 * absent afterwards.
 */
using System.Text.Json.Nodes;

namespace Gritlock.Tests;

public sealed class StoredSettingTests
{
    /// <summary>A settings file edited by hand, in JSON, and what the game writes back in its place; null is nothing.</summary>
    static readonly (string Key, string Stored, string? Written)[] Hostile =
    [
        ("cameraShake", "1e30", "5"),
        ("gore", "99", "2"),
        ("MusicVolume", "7", "1"),
        ("SoundVolume", "-0.5", "0"),
        ("subtitles", "7", "0"),
        ("AutoCover", "\"on\"", null),
        ("playcopyrightedmusic", "true", null),
        ("rumble1", "-50", "0"),
        ("rumble2", "1e9", "200"),
        ("touchButtonVer", "9", "2"),
        ("touchButtonAlpha", "1e400", null),
        ("touchButtonVolume", "\"NaN\"", null),
        ("jumpX_p0", "0.25", "0.25"),
        ("jumpY_p0", "0.9", "0.6"),
        ("shootScale_p0", "40", "1.35"),
        ("Language", "\"klingon\"", null),
        ("ShootKey_p0", "\"Return\"", "\"C\""),
        ("JumpKey_p1", "\"C\"", "\"None\""),
        ("DashKey_p1", "\"7\"", "\"F\""),
        ("FIRE_p0", "\"Nose\"", "\"Fire\""),
        ("statisticsAddress", "\"http://127.0.0.1:9/\"", "\"http://127.0.0.1:9/\""),
        ("crtEnabled", "5", "5"),
    ];

    [Fact]
    public void Every_stored_option_is_read_as_its_page_offers_it_and_written_back_so()
    {
        using var folder = new TempFolder();
        string path = folder["data/settings.json"];
        Directory.CreateDirectory(folder["data"]);
        // The JSON is put together as text because a value such as 1e400 has to reach the reader
        // just as it stands.
        File.WriteAllText(path, $"{{ {string.Join(", ", Hostile.Select(row => $"\"{row.Key}\": {row.Stored}"))} }}");

        using (var world = new TestWorld(new TestLevel { DataFolder = folder["data"] }, load: false))
        {
            Assert.Equal((5f, 2), (world.Gfx.cameraShake, world.Gfx.gore));
            Assert.Equal((1f, 0f), (world.Main.snd.musicVolume, world.Main.snd.soundVolume));
            // ShootKey_p0 ends up on C, so JumpKey_p1, which is stored as C too, is left without a
            // key.
            Assert.Equal((Key.C, Key.None), (world.Keys.ShootKey_p0, world.Keys.JumpKey_p1));
            Assert.Equal(0, world.Main.gamepad.GetRumble(1));
            // The file is read below, so pending writes have to be finished first.
            Settings.WaitForSaves();
        }

        var written = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        Assert.All(
            Hostile,
            row =>
            {
                // A missing key gives null, which fails to parse as a number and so is compared
                // directly with the row's null.
                string? now = written[row.Key]?.ToJsonString();
                // Numbers are stored as the game keeps them, to a float's precision.
                bool same =
                    double.TryParse(now, out double number) && double.TryParse(row.Written, out double wanted)
                        ? Math.Abs(number - wanted) < 1e-6
                        : now == row.Written;
                Assert.True(same, $"{row.Key} was written as {now ?? "nothing"}");
            }
        );
    }
}
