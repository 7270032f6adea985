/*
 * Checks how the picture is put together: the whole-number view scale, the frame and armour
 * tables, sheets with too few frames, the animation players, the bullet ring and the backdrop of
 * each level. Tests of damaged data override an asset text first and then call InitGameGfxOneTime,
 * which reads the tables. Frames that cannot be found are recorded in Assets.Missing as the sheet
 * or table name, "#" and the frame or entry, and the tests look for those strings. Animation
 * tables are flat lists of pairs, a frame or code followed by its duration.
 */
namespace Gritlock.Tests;

public class SpriteTests
{
    /// <summary>
    /// The view is the screen divided by the whole scale, rounded down: 1280 / 3 gives 426. At 2400
    /// wide the view is held to 480 * 4 = 1920, and half of the spare 480 gives X = 240. A screen
    /// of 320 by 200 still gets scale 1 and the full 480 by 270 view.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false, 4, 480, 270, 0, 0)]
    [InlineData(1280, 720, false, 3, 426, 240, 0, 0)]
    [InlineData(2400, 1080, true, 4, 480, 270, 240, 0)]
    [InlineData(1920, 1200, true, 4, 480, 270, 0, 36)]
    [InlineData(320, 200, true, 1, 480, 270, 0, 0)]
    public void The_view_has_a_whole_scale(int width, int height, bool wide, int scale, int w, int h, int x, int y)
    {
        using var world = new TestWorld(new TestLevel { ScreenWidth = width, ScreenHeight = height }, load: false);
        world.Runtime.Display.Dpi = 0;
        if (wide)
            world.Runtime.Settings.SetInt("force169", 0);
        // The view is worked out when the scene is built, so the Dpi and the setting have to be in
        // place before this reload.
        world.Runtime.ReloadScene();
        world.Step();

        var gfx = world.Gfx;
        Assert.Equal((scale, w, h), (gfx.myRes, gfx.viewWidth, gfx.viewHeight));
        Assert.Equal((x, y), (world.Runtime.Scene.Camera.Viewport.X, world.Runtime.Scene.Camera.Viewport.Y));
        // Has to hold even though the display reports a Dpi of 0.
        Assert.True(gfx.cm > 0);
    }

    /// <summary>The numbers come from the recipes that draw the sheets; a gunman with none of his own gets the usual ones.</summary>
    [Fact]
    public void A_gunman_takes_his_head_height_and_armour_pieces_from_the_tables_baked_with_his_sheets()
    {
        using var world = new TestWorld();
        var gfx = world.Gfx;

        Assert.Equal(
            (39, 31),
            (gfx.GetCommentHeight(0, 3, EnemyKind.Shotgun.Key(2)), gfx.GetCommentHeight(1, 3, "3_9"))
        );
        Assert.Equal((40, 30), (gfx.GetCommentHeight(0, 7, EnemyKind.Brawler.Key()), gfx.GetCommentHeight(1, 7, "7")));
        Assert.Equal(([31, 32], [33, 34, 35, 36, 37, 38]), gfx.ArmorPieces(EnemyKind.Shotgun.Key(2)));
        // A key without armour gives null, not a pair of empty lists.
        Assert.Null(gfx.ArmorPieces(EnemyKind.Shotgun.Key(3)));
    }

    [Fact]
    public void A_frame_past_the_end_of_a_sheet_drawn_short_shows_nothing_and_is_reported_missing()
    {
        using var world = new TestWorld(new TestLevel(), load: false);
        var sheet = world.Gfx.GetLevelGfx("Enemies/EnemySid");
        Assert.Same(sheet[0], world.Gfx.FrameOf(sheet, "Enemies/EnemySid", 0));
        // sheet.Length is the first index past the end. It gives null instead of throwing, and the
        // lookup is recorded under that index.
        Assert.Null(world.Gfx.FrameOf(sheet, "Enemies/EnemySid", sheet.Length));
        Assert.Contains($"Enemies/EnemySid#{sheet.Length}", world.Runtime.Assets.Missing);
    }

    [Fact]
    public void A_sheet_asked_for_up_to_a_frame_has_blank_frames_where_it_was_drawn_short()
    {
        using var world = new TestWorld(new TestLevel(), load: false);
        // Counted first, because the longer sheet requested next replaces the stored one and would
        // change this length.
        int drawn = world.Gfx.GetLevelGfx("Enemies/EnemySid").Length;
        var sheet = world.Gfx.GetLevelGfx("Enemies/EnemySid", drawn + 2);
        Assert.Equal(drawn + 2, sheet.Length);
        // The padded array is now the one kept for this name, so callers that give no length
        // receive it too.
        Assert.Same(sheet, world.Gfx.GetLevelGfx("Enemies/EnemySid"));
        Assert.Equal($"Enemies/EnemySid#{drawn + 1}", sheet[drawn + 1].MissingAs);
    }

    [Fact]
    public void Damaged_frame_tables_lose_their_broken_entries_and_the_game_goes_on()
    {
        using var world = new TestWorld(new TestLevel(), load: false);
        var assets = world.Runtime.Assets;
        // "walk" has an odd number of values and "stand" a negative duration, so both are dropped,
        // while "duck" is a whole pair and survives.
        assets.OverrideText("Tables/Enemy.json", """{ "walk": [4, 2, 5], "stand": [4, -1], "duck": [7, 3] }""");
        assets.OverrideText("Tables/PlayerTop.json", """{ "run": [] }""");
        var gfx = world.Gfx;
        gfx.InitGameGfxOneTime();

        Assert.Equal([7, 3], gfx.GetEnemyAnim("duck"));
        // A dropped entry is replaced by frame 0 held, so callers still get an animation they can
        // play.
        Assert.Equal([0, AnimCodes.Hold], gfx.GetEnemyAnim("walk"));
        Assert.Equal([0, AnimCodes.Hold], gfx.playerTopAnims["run"]);
        // Assert.Subset takes the larger set first: the four names must be in Missing, which may
        // hold others. "Tables/Enemy#run" is there because the overriding table has no such entry
        // at all.
        Assert.Subset(
            assets.Missing.ToHashSet(),
            new HashSet<string>
            {
                "Tables/Enemy#walk",
                "Tables/Enemy#stand",
                "Tables/Enemy#run",
                "Tables/PlayerTop#run",
            }
        );
    }

    [Fact]
    public void A_damaged_level_animation_is_refused_and_one_that_names_a_missing_frame_shows_nothing_there()
    {
        using var world = new TestWorld(new TestLevel(), load: false);
        // Three of the four entries are meant to log an error.
        world.ExpectErrors = true;
        world.Runtime.Assets.OverrideText(
            "Tables/Anims/test.json",
            """{ "empty": { "anim": [] }, "odd": { "anim": [0, 2, 1] }, "sparks": { "anim": [10001, 1] }, "far": { "anim": [0, 1, 9, 1] } }"""
        );
        var gfx = world.Gfx;
        gfx.InitGameGfxOneTime();

        Assert.Equal((null, null, null), (gfx.GetAnimData("empty"), gfx.GetAnimData("odd"), gfx.GetAnimData("sparks")));
        Assert.Equal(3, world.Errors.Count(error => error.Contains("is damaged")));

        // The sheet has two empty places and "far" asks for frame 9. Six steps go through its two
        // one-frame entries three times, and the animation must keep running throughout.
        var loop = gfx.GetSubAnim(gfx.GetAnimData("far")!.anim, new Sprite?[2], Layers.Level, false, 1, 0, 0, 0, 10);
        for (int step = 0; step < 6; step++)
            Assert.True(loop.FrameEvent());
        Assert.Contains(world.Runtime.Assets.Missing, missing => missing.EndsWith("#9"));
    }

    [Fact]
    public void A_sprite_shows_each_entry_for_its_duration_and_one_frame_more()
    {
        using var world = new TestWorld(new TestLevel(), load: false);
        var sprite = new SpriteObjectAnim(world.Main, "test", null, 0, 0, new Sprite?[5]);
        sprite.SetAnim([3, 2, 4, 1000]);
        var shown = new List<int>();
        // The frame is noted before Animate runs, so the first value is the one SetAnim chose.
        // Frame 3 with duration 2 is seen three times, then 4 stays and animate goes off.
        for (int i = 0; i < 5; i++, sprite.Animate())
            shown.Add(sprite.frameNr);
        Assert.Equal([3, 3, 3, 4, 4], shown);
        Assert.False(sprite.animate);
    }

    /// <summary>
    /// In the first case 4 shows for two frames, -1 blanks one, 5 shows for one and -2 ends the
    /// run, so only four are noted. A wait of 3 gives two blank frames before the loop. With
    /// firstRun false the last table goes straight to its held frame 7.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 2, -1, 1, 5, 1, -2, 0 }, 0, true, "4 4 - 5")]
    [InlineData(new[] { 4, 1, 5, 1 }, 3, true, "- - 4 5 4 5")]
    [InlineData(new[] { 10001, 5, 3, 2, 7, 1000 }, 0, true, "3 3 7 7 7 7")]
    [InlineData(new[] { 3, 2, 7, 1000 }, 0, false, "7 7 7 7 7 7")]
    public void A_level_animation_waits_blanks_holds_and_ends(int[] table, int wait, bool firstRun, string expected)
    {
        using var world = new TestWorld();
        var sheet = world.Gfx.effectSheet;
        var loop = world.Gfx.GetSubAnim(table, sheet, Layers.Level, move: false, 1, wait, 200, 200, 0, firstRun);
        var shown = new List<string>();
        // Six frames are enough, and the limit is needed because looping and held animations do
        // not end by themselves.
        while (shown.Count < 6 && loop.FrameEvent())
            shown.Add(loop.so.GetSprite() is { } frame ? $"{Array.IndexOf(sheet, frame)}" : "-");
        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Fact]
    public void A_moving_animation_is_mirrored_by_its_direction()
    {
        using var world = new TestWorld();
        var feather = world.Gfx.GetAnimData("feather01")!;
        var sheet = world.Gfx.GetAnimSheet(feather);
        var loop = world.Gfx.GetSubAnim(feather.anim, sheet, feather.layer, feather.move, dir: -1, 0, 200, 100, 0);
        loop.SetAnimNr(2);
        // With dir -1 the frame's sideways offset is subtracted: 200 - 13 = 187. The height, 100 -
        // 12 = 88, does not depend on the direction.
        Assert.Equal((187, 88), (loop.so.x, loop.so.y));
        Assert.Null(world.Gfx.GetAnimData("no such thing"));
    }

    [Fact]
    public void A_bullet_that_the_ring_comes_round_to_is_taken_out_of_the_air()
    {
        using var world = new TestWorld();
        var slow = world.Gfx.GetBullet();
        world.Game.bulletArray.Add(slow);
        // One bullet above and 159 here use up the ring of 160, so the next request returns the
        // first one, which must leave bulletArray before it is used again.
        for (int i = 0; i < 159; i++)
            world.Gfx.GetBullet();
        Assert.Same(slow, world.Gfx.GetBullet());
        Assert.Empty(world.Game.bulletArray);
    }

    /// <summary>
    /// The area and level at the front of the name choose the bundle, with or without a suffix. The
    /// letter counts too: 3-5 is the boss level but 3-5a the ore road.
    /// </summary>
    [Theory]
    [InlineData("1-4_hoodlum", "area1/level4")]
    [InlineData("1-5a_hoodlum", "area1/level5a")]
    [InlineData("2-1_rorirozudov", "area2/level1")]
    [InlineData("2-2", "area2/level2")]
    [InlineData("3-1", "area3/level1")]
    [InlineData("3-2", "area3/level2")]
    [InlineData("3-5", "area3/bosslevel")]
    [InlineData("3-5a_rivazozodiv", "area3/oreroad")]
    [InlineData("4-3_no1_aruvezoz", "area4/level3")]
    [InlineData("4-5b_no1_aruvezoz", "area4/level5b")]
    public void Each_level_has_its_own_backdrop(string name, string bundle) =>
        Assert.Equal(bundle, Levels.Of(name).Backdrop.Bundle);

    [Fact]
    public void No_two_maps_of_the_first_area_share_a_sky()
    {
        string[] names = ["1-1_hoodlum", "1-2_hoodlum", "1-3_hoodlum", "1-4_hoodlum", "1-5_hoodlum", "1-5a_hoodlum"];
        var bundles = names.Select(name => Levels.Of(name).Backdrop.Bundle).ToList();
        Assert.Equal(names.Length, bundles.Distinct().Count());
    }
}
