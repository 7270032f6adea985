/*
 * Runs one test case per baked level. Records gathers the animation tables into one lookup from a
 * record's name to its sheet and frames; the test then takes the level's animation things, looks
 * up each distinct key and checks the frames it shows against the loaded sheet. Content is shared
 * by the case list and the tests, which only read from it.
 */
using System.Text.Json;
using Gritlock.Maps;

namespace Gritlock.Tests;

/// <summary>Every baked level keeps something moving behind the fight, and all that it places can be drawn.</summary>
public sealed class LevelLifeTests
{
    static readonly Assets Content = new(ContentFolder.Locate()!, new Log(), new Clock());

    public static TheoryData<string> Levels() => [.. LevelFiles.NamesIn(Content)];

    /// <summary>Each record's sheet (its file's name, unless it names another) and frames.</summary>
    static Dictionary<string, (string Sheet, int[] Frames, bool Move)> Records()
    {
        var records = new Dictionary<string, (string, int[], bool)>();
        foreach (string file in Content.List("Tables/Anims"))
        {
            // The records keep strings and ints taken out of the document, so they outlive its
            // disposal.
            using var table = JsonDocument.Parse(Content.LoadText($"Tables/Anims/{file}")!);
            foreach (var record in table.RootElement.EnumerateObject())
            {
                var value = record.Value;
                string sheet = value.TryGetProperty("sheet", out var named) ? named.GetString()! : file;
                bool move = value.TryGetProperty("move", out var moving) && moving.GetBoolean();
                int[] anim = [.. value.GetProperty("anim").EnumerateArray().Select(entry => entry.GetInt32())];
                // The same name in a later table replaces the earlier record.
                records[record.Name] = (Path.GetFileNameWithoutExtension(sheet), anim, move);
            }
        }
        return records;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_places_moving_scenery_of_several_kinds_whose_frames_are_all_drawn(string name)
    {
        var records = Records();
        var level = LevelFiles.Read(Content, name);
        var placed = level.Story.Where(thing => thing.type == "animation").Select(thing => thing.animid!).ToList();

        Assert.True(placed.Count >= 2, $"{name} places {placed.Count} moving pieces");
        foreach (string key in placed.Distinct())
        {
            Assert.True(records.TryGetValue(key, out var record), $"{name} places '{key}', which has no record");
            var frames = Content.LoadSheet($"LevelObjects/Anims/{record.Sheet}");
            // A record with move spends four numbers on a step and one without it two, the frame
            // first: [5, 80, 6, 80] without move shows frames 5 and 6.
            for (int i = 0; i < record.Frames.Length; i += record.Move ? 4 : 2)
            {
                int frame = record.Frames[i];
                // Numbers outside this range are not looked up as frames of the sheet.
                if (frame < 0 || frame > AnimCodes.Effects)
                    continue;
                Assert.True(
                    frame < frames.Length,
                    $"'{key}' shows frame {frame} of {record.Sheet}, which has {frames.Length}"
                );
                Assert.Null(frames[frame].MissingAs);
            }
        }
    }
}
