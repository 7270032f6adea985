/*
 * Drives the engine's services one at a time (input, assets, settings, web links and film
 * playback) through the Runtime and Scene of the base class, with no level running. A test feeds a
 * service raw material, such as an asset overridden in memory or a file written under Folder, then
 * checks the result and often what was logged. Time moves on with Step. The settings tests prove
 * what reached the disk by building another Settings over the same path.
 */
using System.Buffers.Binary;
using System.Text;

namespace Gritlock.Tests;

public sealed class ServiceTests : BareEngine
{
    [Fact]
    public void A_tap_shorter_than_a_frame_is_pressed_in_one_frame_and_released_in_the_next()
    {
        var input = Runtime.Input;
        // Both edges of the tap arrive before the first Step, so the input has to hold the release
        // back for the next frame. Keeping just the latest state would lose the tap.
        input.SetKey(Key.V, true);
        input.SetKey(Key.V, false);
        input.SetTouch(7, Vector2.One, TouchStage.Began);
        input.SetTouch(7, Vector2.One, TouchStage.Ended);

        Step();
        Assert.True(input.WasPressed(Key.V) && input.IsHeld(Key.V));
        Assert.Equal(TouchStage.Began, Assert.Single(input.Touches).Stage);
        Step();
        Assert.True(input.WasReleased(Key.V));
        Assert.Equal(TouchStage.Ended, Assert.Single(input.Touches).Stage);
        Step();
        Assert.False(input.WasReleased(Key.V));
        Assert.Empty(input.Touches);
    }

    [Fact]
    public void Assets_match_in_any_case_and_never_outside_the_content_folder()
    {
        SafeFile.Write(Folder["content/levels/Plan.json"], "{}"u8);
        SafeFile.Write(Folder["secret.json"], "{}"u8);
        var assets = new Assets(Folder["content"], Runtime.Log, Runtime.Clock);

        Assert.Equal("{}", assets.LoadText("LEVELS/plan"));
        Assert.Equal(["Plan"], assets.OpenBundle("Levels")!.Names);
        // Both paths name a file that was written above, so null here means refused, not absent.
        Assert.Null(assets.LoadText("../secret"));
        Assert.Null(assets.LoadText(Folder["secret"]));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("broken.png")]
    [InlineData("broken.wav")]
    [InlineData("broken.opus")]
    [InlineData("broken.json")]
    public void A_missing_or_damaged_asset_is_reported_once_and_play_goes_on(string? file)
    {
        var assets = Runtime.Assets;
        if (file is not null)
            assets.OverrideText(file, "nonsense");

        Scene.Create("node").Sprite = assets.LoadSheet("broken")[40];

        Assert.Null(assets.LoadClip("broken"));
        Assert.Empty(assets.LoadTables("Broken"));
        // The sheet, the clip and the tables were asked for under one name in two spellings, yet
        // they share one entry and one log line.
        Assert.Equal(["broken"], assets.Missing);
        Assert.Single(Logged);
    }

    /// <summary>
    /// 100,000 squared is 10,000,000,000 pixels, more than 32 bits hold. Read as signed numbers,
    /// both sides of the second pair are negative, so their product would look positive. The third
    /// has an area of 0, which an upper limit alone would let through.
    /// </summary>
    [Theory]
    [InlineData(100_000u, 100_000u)]
    [InlineData(0x8000_0000u, 0x8000_0001u)]
    [InlineData(0u, 5u)]
    public void A_picture_that_claims_a_size_no_picture_has_is_a_blank(uint width, uint height)
    {
        byte[] png = Png.Encode(2, 2, new Pixel[4]);
        // A PNG opens with 8 bytes of signature, then the length and the name of its first chunk,
        // 4 bytes each, so the width lies at byte 16 and the height at byte 20.
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(20), height);
        Runtime.Assets.Override("huge.png", png);

        var sprite = Runtime.Assets.LoadSprite("huge");

        Assert.Equal((1, 1), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal(1, sprite.Texture.Rows.Length);
        Assert.Equal(["huge"], Runtime.Assets.Missing);
        Assert.StartsWith("Cannot read huge: a picture of", Assert.Single(Logged));
    }

    [Fact]
    public void A_template_piece_whose_frame_its_sheet_lacks_shows_nothing()
    {
        Runtime.Assets.Override("wall.png", Png.Encode(2, 2, new Pixel[4]));
        Runtime.Assets.OverrideText(
            "street.template.json",
            """{ "name": "street", "pieces": [{ "sheet": "wall", "frame": 0, "x": 0, "y": 0, "layer": "Level" }, { "sheet": "wall", "frame": 7, "x": 2, "y": 0, "layer": "Level" }, { "sheet": "wall", "frame": -1, "x": 4, "y": 0, "layer": "Level" }] }"""
        );

        var street = Scene.Create(Runtime.Assets.LoadTemplate("street")!);

        Assert.Equal([true, false, false], street.Children.Select(piece => piece.Sprite is not null));
        Assert.Equal(["wall#-1", "wall#7"], Runtime.Assets.Missing.Order());
    }

    [Fact]
    public void A_picture_damaged_where_it_names_a_part_is_logged_in_plain_letters()
    {
        byte[] png = Png.Encode(2, 2, new Pixel[4]);
        // A chunk with a length of zero, a name of four bytes and a checksum. The name holds
        // control characters, which could act on a terminal if they were logged raw.
        byte[] strange = [0, 0, 0, 0, (byte)'Q', 0x07, 0xE9, 0x1B, 0, 0, 0, 0];
        // The signature takes 8 bytes and the header chunk 25: 4 of length, 4 of name, 13 of data
        // and 4 of checksum. The strange chunk thus goes in at byte 33, between two whole chunks.
        const int AfterHeader = 8 + 25;
        Runtime.Assets.Override("strange.png", [.. png[..AfterHeader], .. strange, .. png[AfterHeader..]]);

        _ = Runtime.Assets.LoadSprite("strange").Texture.Rows;

        string line = Assert.Single(Logged);
        Assert.All(line, character => Assert.InRange(character, ' ', '~'));
        Assert.Contains("\\x07", line);
    }

    [Fact]
    public void Settings_come_back_with_their_types()
    {
        var settings = Runtime.Settings;
        settings.SetInt("gore", 2);
        settings.SetFloat("volume", 0.3f);
        settings.SetString("language", "日本語");
        Assert.True(settings.Save());

        var loaded = new Settings(Folder["data/settings.json"], Runtime.Log);

        Assert.Equal(
            (2, 0.3f, "日本語"),
            (loaded.GetInt("gore"), loaded.GetFloat("volume"), loaded.GetString("language"))
        );
        // A value stored as another type gives the caller's default: the language is text, so 9
        // comes back.
        Assert.Equal(9, loaded.GetInt("language", 9));
    }

    [Fact]
    public void Settings_handed_to_the_writer_are_what_the_next_reader_of_the_file_finds()
    {
        // The write is flushed to the disk, far slower than opening the file again, so each round would read the one
        // before if the reader did not wait for it.
        var settings = Runtime.Settings;
        for (int round = 1; round <= 20; round++)
        {
            settings.SetInt("gore", round);
            settings.SaveLater();
            var loaded = new Settings(Folder["data/settings.json"], Runtime.Log);
            Assert.Equal(round, loaded.GetInt("gore"));
        }
    }

    /// <summary>
    /// The first text lacks its closing brace, and the second is sound JSON but not an object. Null
    /// stands for a well-formed object padded with 2 &lt;&lt; 20 = 2,097,152 characters, so its
    /// size is what gets it refused.
    /// </summary>
    [Theory]
    [InlineData("""{ "Language": "german", "MusicVolume": 0.5""")]
    [InlineData("[1, 2]")]
    [InlineData(null)]
    public void Settings_that_cannot_be_read_are_kept_aside_before_the_first_save(string? damaged)
    {
        string path = Path.Combine(Directory.CreateDirectory(Folder["data"]).FullName, "settings.json");
        byte[] stored = Encoding.UTF8.GetBytes(
            damaged ?? $$"""{ "Language": "german", "padding": "{{new string('x', 2 << 20)}}" }"""
        );
        // The second round damages the file again, and its copy must take the next number instead
        // of replacing the first.
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllBytes(path, stored);
            var settings = new Settings(path, Runtime.Log);
            Assert.NotNull(settings.LoadProblem);

            settings.SetInt("gore", round);
            Assert.True(settings.Save());

            Assert.Equal(stored, File.ReadAllBytes($"{path}.unreadable{round}"));
            Assert.Equal(round, new Settings(path, Runtime.Log).GetInt("gore"));
        }
    }

    // A pipe would hold the game at its start, and the device of endless zeros fill its memory.
    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_pipe_or_a_device_in_place_of_the_settings_reads_as_the_defaults(string kind)
    {
        string path = Path.Combine(Directory.CreateDirectory(Folder["data"]).FullName, "settings.json");
        if (kind == "pipe")
            System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
        else
            File.CreateSymbolicLink(path, kind);

        // Read aside, so that a read that never ends fails the test rather than stopping it.
        var settings = await Task.Run(() => new Settings(path, Runtime.Log)).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.NotNull(settings.LoadProblem);
        settings.SetInt("gore", 1);
        Assert.True(settings.Save());
        // Existence is as far as the check can go: reading the pipe would wait for a writer, and
        // the device has no end.
        Assert.True(Path.Exists($"{path}.unreadable1"));
    }

    [Fact]
    public void Settings_written_with_a_byte_order_mark_are_read()
    {
        string path = Path.Combine(Directory.CreateDirectory(Folder["data"]).FullName, "settings.json");
        File.WriteAllBytes(path, [.. "\uFEFF"u8, .. """{ "Language": "german" }"""u8]);

        var settings = new Settings(path, Runtime.Log);

        Assert.Equal((null, "german"), (settings.LoadProblem, settings.GetString("Language")));
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void Only_web_links_are_opened(string link, bool expected)
    {
        bool opened = false;
        Runtime.Web.LinkOpened += _ => opened = true;
        Runtime.Web.OpenLink(link);
        Assert.Equal(expected, opened);
    }

    [Fact]
    public void A_film_shows_its_pictures_in_turn_and_ends_once()
    {
        // The film is asked for as logo.mp4 but shows the picture and sheet of the same name. The
        // two frames lie side by side, one pixel wide, so Rect.X is 0 on the first and 1 on the
        // second.
        Runtime.Assets.Override("video/logo.png", Png.Encode(2, 1, new Pixel[2]));
        Runtime.Assets.OverrideText(
            "video/logo.sheet.json",
            """{"frames":[{"x":0,"y":0,"width":1,"height":1,"pivotX":0,"pivotY":0},{"x":1,"y":0,"width":1,"height":1,"pivotX":0,"pivotY":0}]}"""
        );
        var film = Scene.Create("screen").Attach<Film>();
        int endings = 0;
        film.Finished += () => endings++;

        film.Play("video/logo.mp4", Runtime.Mixer.CreateChannel(new Bus("menu")));
        Step(4);
        Assert.Equal((1, 0), (film.Node.Sprite!.Rect.X, endings));
        // These steps run well past the end, where a film that went on checking would raise
        // Finished again.
        Step(20);
        Assert.Equal(1, endings);
    }
}
