/*
 * Runs Shipping.Copy and Assets on small real files in a temporary folder, which is deleted after
 * each test. The first test fills a baked folder, copies it to a shipped one, checks the exact
 * list of files that arrive, then asks Assets for the names that were dropped as duplicates. The
 * second skips the copying and writes a shipped folder by hand, with a list of copies that cannot
 * be parsed.
 */
using Gritlock.Bake;

namespace Gritlock.Tests;

public sealed class ShippingTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_shipped_content_holds_only_what_the_game_reads_and_each_copy_once()
    {
        Write("baked/.baked", "{\"Recipe\":{\"Fingerprint\":\"0123\",\"Files\":[]}}");
        // Files with equal text form pairs here, and of each pair the name first in ordinal order
        // is the one shipped: "Ending.opus" before "Ending_1.opus", "Arcade_Objects_1-1" before
        // "Objects_1-1".
        Write("baked/audio/music/Ending.opus", "the credits");
        Write("baked/audio/music/Ending_1.opus", "the credits");
        Write("baked/enemies/Enemy4.sheet.json", "[1]");
        Write("baked/enemies/Enemy4_2.sheet.json", "[1]");
        Write("baked/levels/1-1/Map.json", "{}");
        Write("baked/levels/1-1/Objects_1-1.json", "{\"objects\":[]}");
        Write("baked/levels/1-1/Arcade_Objects_1-1.json", "{\"objects\":[]}");
        Write("baked/levels/1-1/Route.json", "{}");
        Write("baked/levels/1-1/Signs.json", "[]");
        Write("baked/samples/Cast.png", "a preview");
        Write("baked/.drafts/left", "from a bake cut short");

        Shipping.Copy(folder["baked"], folder["shipped"]);

        string[] shipped =
        [
            .. Directory
                .GetFiles(folder["shipped"], "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder["shipped"], file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
        Assert.Equal(
            [
                ".baked",
                ".copies",
                "audio/music/Ending.opus",
                "enemies/Enemy4.sheet.json",
                "levels/1-1/Arcade_Objects_1-1.json",
                "levels/1-1/Map.json",
            ],
            shipped
        );
        // The marker must arrive, but without the recipe fingerprints it held in the baked folder.
        Assert.Empty(File.ReadAllBytes(folder["shipped/.baked"]));

        var assets = new Assets(folder["shipped"], new Log(), new Clock());
        // This name was dropped in favour of its arcade twin, and is asked for in another case and
        // without an extension.
        Assert.Equal("{\"objects\":[]}", assets.LoadText("levels/1-1/OBJECTS_1-1"));
        Assert.True(assets.Exists("enemies/Enemy4_2.sheet"));
        Assert.True(assets.Exists("audio/music/Ending_1"));
        Assert.Empty(assets.Missing);
    }

    [Fact]
    public void A_damaged_list_of_copies_is_logged_and_its_copies_are_missing()
    {
        Write("shipped/.baked", "");
        Write("shipped/.copies", "{\"audio/music/Ending_1.opus\":");
        Write("shipped/audio/music/Ending.opus", "the credits");
        var log = new Log();
        List<string> errors = [];
        // Listening starts before Assets is constructed, because the error is expected by the time
        // its constructor returns.
        log.Written += (level, line) =>
        {
            if (level == LogLevel.Error)
                errors.Add(line);
        };

        var assets = new Assets(folder["shipped"], log, new Clock());

        Assert.Contains(errors, line => line.StartsWith("Cannot read .copies"));
        // Only the list could lead to this name; the track below has a file of its own.
        Assert.False(assets.Exists("audio/music/Ending_1"));
        Assert.True(assets.Exists("audio/music/Ending"));
    }

    void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(folder[file])!);
        File.WriteAllText(folder[file], text);
    }
}
