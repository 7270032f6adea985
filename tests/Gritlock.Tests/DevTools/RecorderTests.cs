/*
 * Checks that play is recorded, saved as .hrec files and played back on the same frames, and that
 * unusable files are refused. Start opens a developer world and resets its recorder, so recording
 * counts from a known frame. Store puts chosen bytes in the data folder for LoadRecording to find
 * as clip, and StartLoadedLevel carries a loaded recording through the loading page into play.
 * Example is the reference: one test must produce it byte for byte, and others load it whole or
 * altered.
 */
namespace Gritlock.Tests;

public class RecorderTests
{
    // Level 1-1 on hard, for one player: nothing for two frames, right for three, then nothing.
    const string Example = """
        4E010000 E0010000 0E010000 02000000 00000000 00000000 00 01 01000000 01
        02000000 02000000 010000000000000000 03000000 000000000000000000
        00000000
        """;

    /// <summary>
    /// Dropping the spaces and line breaks leaves 65 bytes. The array is built anew on each read,
    /// so a test may alter one without spoiling the next.
    /// </summary>
    static byte[] ExampleBytes => Convert.FromHexString(string.Concat(Example.Where(char.IsAsciiHexDigit)));

    static TestWorld Start(int players = 1)
    {
        var world = new TestWorld(new TestLevel { Developer = true, Players = players });
        world.Main.recorder!.Reset();
        return world;
    }

    /// <summary>
    /// Overwrites the clip stored before, so one world can try many files in turn.
    /// </summary>
    static void Store(TestWorld world, byte[] bytes) =>
        File.WriteAllBytes(Path.Combine(world.Runtime.DataFolder, "clip.hrec"), bytes);

    /// <summary>
    /// Clicks the page itself instead of typing a key, which would step frames, so the caller can
    /// count playback from its first frame.
    /// </summary>
    static void StartLoadedLevel(TestWorld world)
    {
        world.WaitFor<LoadLevel>("engage");
        world.Main.mainMenu.active!.ClickAnykey();
    }

    [Fact]
    public void F9_saves_the_bytes_of_the_example_once_there_are_two_segments()
    {
        using var world = Start();
        // The example was made on hard, so the run has to be on hard for the bytes to match.
        world.Main.gameData.Difficulty = GameData.Hard;
        world.Step(2);
        world.Press(world.Keys.RightKey_p0);
        // This frame and the two that the tap of F9 takes make up the example's three frames of
        // Right.
        world.Step();
        world.Tap(Key.F9);
        // Right is still down, so its stretch has not ended and there is only one segment, too few
        // to save. Letting go completes the second.
        Assert.Empty(Recorder.ListFiles(world.Runtime));

        world.Release(world.Keys.RightKey_p0);
        world.Tap(Key.F9);

        var file = Assert.Single(Recorder.ListFiles(world.Runtime));
        Assert.Matches(@"^\d{1,3}_\d\d_\d\d_1-1\.hrec$", file.Name);
        Assert.Equal(ExampleBytes, File.ReadAllBytes(file.FullName));
    }

    [Fact]
    public void A_saved_run_feeds_the_same_flags_on_the_same_frames()
    {
        using var world = Start(players: 2);
        var k = world.Keys;
        Key[] keys =
        [
            k.RightKey_p1,
            k.JumpKey_p1,
            k.ShootKey_p1,
            k.DashKey_p1,
            k.UpKey_p1,
            k.LeftKey_p0,
            k.DownKey_p0,
            k.ThrowKey_p0,
            k.ActionKey_p0,
        ];
        // The fixed seed gives the same presses on each run. Before each frame one of the nine
        // keys, picked at random, is set up or down.
        var random = new Random(7);
        var played = Watch(() => world.Runtime.Input.SetKey(keys[random.Next(keys.Length)], random.Next(2) == 0));
        // A key left down could mix with the flags that the recording feeds in.
        Array.ForEach(keys, world.Release);
        world.Main.recorder!.Save();
        var file = Assert.Single(Recorder.ListFiles(world.Runtime));

        world.Main.recorder.LoadRecording(Path.GetFileNameWithoutExtension(file.Name));
        StartLoadedLevel(world);

        Assert.Equal(played, Watch(() => { }));
        // Two idle runs would also be equal, so the run must have had some variety for the
        // comparison to prove anything.
        Assert.True(played.Distinct().Count() > 10);
        file.Delete();
        // A run that is played back is not saved again: with its file deleted, F9 must leave the
        // folder without one.
        world.Tap(Key.F9);
        Assert.Empty(Recorder.ListFiles(world.Runtime));

        // Steps 150 frames and notes both players' flags after each. The list is filled before it
        // is returned, so the frames run in order during the call and not later, when the result
        // is compared.
        List<(ActionKeys, ActionKeys)> Watch(Action eachFrame) =>
            [
                .. Enumerable
                    .Range(0, 150)
                    .Select(_ =>
                    {
                        eachFrame();
                        world.Step();
                        return (world.Game.Controls(1).Keys, world.Game.Controls(2).Keys);
                    }),
            ];
    }

    [Fact]
    public void A_run_in_which_only_player_two_moved_is_not_saved()
    {
        using var world = Start(players: 2);
        // The _p1 keys are player two's. They change several times, yet player one has done
        // nothing, and the run counts as empty.
        foreach (var key in new[] { world.Keys.RightKey_p1, world.Keys.JumpKey_p1, world.Keys.ShootKey_p1 })
            world.Hold(5, key);

        world.Tap(Key.F9);

        Assert.Empty(Recorder.ListFiles(world.Runtime));
    }

    [Fact]
    public void The_recorder_page_plays_the_newest_file_with_its_settings()
    {
        using var world = Start();
        // The differing build version is noted in the log but does not stop the recording from
        // playing.
        Store(world, (Recording.Parse(ExampleBytes) with { Player1 = Character.VivUdo, BuildVersion = 1 }).ToBytes());

        world.OpenDeveloperMenu();
        world.Pick(2, 0);
        StartLoadedLevel(world);
        // The example is idle for two frames, so the third is the first to show Right.
        world.Step(3);

        Assert.Equal(ActionKeys.Right, world.Game.Controls(1).Keys);
        Assert.Equal((Character.VivUdo, GameData.Hard), (world.Player.character, world.Main.gameData.Difficulty));
        Assert.Contains(world.Logged, line => line.Contains("different buildversion"));
    }

    [Fact]
    public void A_damaged_file_or_a_path_is_refused_and_changes_nothing()
    {
        using var world = Start();
        var recorder = world.Main.recorder!;
        // csharpier-ignore
        (int Offset, byte Value)[] faults =
        [
            (7, 255), (12, 4), (16, 6), (16, 4), (20, 5), (24, 3), (24, 255), (26, 3), (30, 2), (34, 127), (34, 255),
            (38, 255), (39, 2), (48, 0), (61, 1),
        ];
        // Cutting the file short at each length from 0 to 64 must be refused, and so must one byte
        // too many. With the 15 faults and the two view sizes below, that makes 83 files.
        var files = Enumerable.Range(0, ExampleBytes.Length).Select(length => ExampleBytes[..length]).ToList();
        files.Add([.. ExampleBytes, 0]);
        foreach (var (offset, value) in faults)
        {
            // A fresh copy for each fault means that only one byte differs from a good file, and
            // the refusal must come from that byte.
            files.Add(ExampleBytes);
            files[^1][offset] = value;
        }
        foreach (int side in (int[])[1, 100_000])
            files.Add((Recording.Parse(ExampleBytes) with { ViewWidth = side, ViewHeight = side }).ToBytes());

        foreach (byte[] file in files)
        {
            Store(world, file);
            Assert.Throws<InvalidDataException>(() => recorder.LoadRecording("clip"));
        }
        // The clip is a good file again, so the ids below are refused for their form and not for
        // what the file holds.
        Store(world, ExampleBytes);
        foreach (string id in (string[])["../data/clip", @"..\clip", Path.Combine(world.Runtime.DataFolder, "clip")])
            Assert.Throws<ArgumentException>(() => recorder.LoadRecording(id));
        Assert.Throws<FileNotFoundException>(() => recorder.LoadRecording("other"));

        // A refusal must come before anything is applied: the example would have set the
        // difficulty to hard, and it is still normal.
        Assert.False(recorder.playback);
        Assert.Equal((GameData.Normal, Game.PLAY), (world.Main.gameData.Difficulty, world.Game.gameStatus));
        Assert.Null(world.Main.mainMenu.active);
    }

    [Fact]
    public void A_recording_from_another_view_changes_the_screen_and_does_not_play()
    {
        using var world = new TestWorld(
            new TestLevel
            {
                Developer = true,
                ScreenWidth = 512,
                ScreenHeight = 310,
            }
        );
        world.ExpectErrors = true;
        // No view matches a width of 501, so this load ends in an error. The unaltered example, at
        // 480x270, does find its view: the screen changes to it from 512x310, but playback stays
        // off.
        Store(world, (Recording.Parse(ExampleBytes) with { ViewWidth = 501 }).ToBytes());
        world.Main.recorder!.LoadRecording("clip");
        Assert.EndsWith("failed to find matching view.", Assert.Single(world.Errors));

        Store(world, ExampleBytes);
        world.Main.recorder.LoadRecording("clip");
        world.Step();

        Assert.Equal((480, 270), (world.Gfx.viewWidth, world.Gfx.viewHeight));
        Assert.False(world.Main.recorder.playback);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_pipe_or_a_device_in_place_of_a_recording_is_refused(string kind)
    {
        using var world = Start();
        string path = Path.Combine(world.Runtime.DataFolder, "clip.hrec");
        // Opening a pipe waits until something writes to it, and /dev/zero never comes to an end,
        // so reading either like an ordinary file would hang.
        if (kind == "pipe")
            System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
        else
            File.CreateSymbolicLink(path, kind);

        // Run aside, so that a load that never ends fails the test rather than stopping it.
        await Task.Run(() => Assert.Throws<InvalidDataException>(() => world.Main.recorder!.LoadRecording("clip")))
            .WaitAsync(TimeSpan.FromSeconds(20));
    }

    [Fact]
    public void Cinematic_mode_holds_the_keys_that_were_down()
    {
        using var world = Start();
        world.Hold(2, world.Keys.RightKey_p0);
        world.Main.recorder!.cinematicMode = true;
        // The flags must stay those of the moment the mode came on: Right is kept and Jump is not
        // added.
        world.Hold(5, world.Keys.JumpKey_p0);

        Assert.Equal(ActionKeys.Right, world.Game.Controls(1).Keys);
    }
}
