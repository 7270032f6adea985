/*
 * Loads a level and steps only the HUD part under test, then reads the result from the scene
 * nodes, the tally or the game flags. Frame counts stand for time at 60 frames a second, so the
 * limits in the loops are exact and move if a duration changes. Load must come first in each test,
 * since the world behind Game and Hud does not exist before it.
 */
namespace Gritlock.Tests;

public sealed class HudTests : HudScene
{
    /// <summary>
    /// Time is in frames: 3900 / 60 = 65 seconds, shown as 1:05. The frame before 216000 still
    /// reads 59:59, and anything later stays at 60:00.
    /// </summary>
    [Theory]
    [InlineData(300, "__:_5")]
    [InlineData(3900, "_1:05")]
    [InlineData(215999, "59:59")]
    [InlineData(300000, "60:00")]
    public void The_clock_pads_with_placeholders_and_stops_at_an_hour(int gameTime, string shown)
    {
        Load(GameMode.Arcade);
        Game.gameTime = gameTime;
        Hud.FrameEvent();

        var counters = Find("ScoreBackground").Children.Where(node => node.Name == "CounterTransform").ToList();
        Assert.Equal(shown, $"{Read(counters[1])}:{Read(counters[2])}");
    }

    /// <summary>
    /// The wound frame depends on the difficulty as well as the health: with 1 left the face is at
    /// frame 2 on Hard but unhurt on Badass.
    /// </summary>
    [Theory]
    [InlineData(GameData.Normal, 4, 0)]
    [InlineData(GameData.Normal, 3, 1)]
    [InlineData(GameData.Hard, 3, 0)]
    [InlineData(GameData.Hard, 1, 2)]
    [InlineData(GameData.Badass, 1, 0)]
    [InlineData(GameData.Badass, 0, 3)]
    public void The_face_shows_wounds_by_difficulty(int difficulty, int health, int frame)
    {
        Load();
        Main.gameData.Difficulty = difficulty;
        Hud.SetAvatar(1, "DidOve");
        Hud.ShowHealth(1, health);

        var pieces = Find("HUD_0").Find("block")!.Children.ToList();
        Assert.Same(Hud.GetAvatarFrame(22 + frame), pieces.Single(node => node.Name == "avatar").Sprite);
        Assert.Equal(health, pieces.Count(node => node.Name.StartsWith("health") && node.Sprite is not null));
    }

    // A blink that went out left five empty cells on a hunter who still lived.
    [Fact]
    public void The_last_sliver_of_health_blinks_but_never_goes_out()
    {
        Load();
        Hud.ShowHealth(1, 1);
        var pip = Find("HUD_0").Find("block")!.Children.Single(node => node.Name == "health0");

        var looks = new HashSet<Sprite?>();
        // Fourteen frames take in both looks of the blink; a null among them would mean that the
        // cell went empty.
        for (int frame = 0; frame < 14; frame++)
        {
            Hud.FrameEvent();
            looks.Add(pip.Sprite);
        }
        Assert.Equal(2, looks.Count);
        Assert.DoesNotContain(null, looks);
    }

    /// <summary>
    /// Characters that are not digits are skipped, and a longer number keeps its first five digits.
    /// </summary>
    [Theory]
    [InlineData("42", "42")]
    [InlineData("1234567", "12345")]
    [InlineData("-4x2", "42")]
    public void A_score_popup_shows_at_most_five_digits(string value, string shown)
    {
        Load();
        var holder = Runtime.Scene.Create("holder");
        new ScorePopup(Main, 0).ShowScore(value, 0, 0, GlyphSets.Gold, quick: false, holder, 10000);

        // The popup's digits are stored left to right, the opposite of the counters, so the result
        // of Read is turned round again.
        Assert.Equal(shown, string.Concat(Read(holder.Find("Score")!).Reverse()).Trim());
    }

    /// <summary>A lone hunter's partner is told how to join once the level runs, for a few seconds, and only once.</summary>
    [Fact]
    public void The_partner_is_told_how_to_join_for_a_few_seconds()
    {
        Load();
        Hud.FrameEvent();
        Assert.NotNull(Runtime.Scene.Find("joinPrompt")?.Sprite);

        Repeat(6 * 60, Hud.FrameEvent);
        Assert.Null(Runtime.Scene.Find("joinPrompt"));
        Repeat(60, Hud.FrameEvent);
        Assert.Null(Runtime.Scene.Find("joinPrompt"));
    }

    /// <summary>In arcade the lone hunter's scores fill the top corner, so the partner's prompt stands beneath them.</summary>
    [Fact]
    public void The_join_prompt_keeps_clear_of_the_arcade_scores()
    {
        Load(GameMode.Arcade);
        Hud.FrameEvent();

        var (prompt, scores) = (Find("joinPrompt").Bounds, Find("ScoreBackground").Bounds);
        // Y grows upwards, so the prompt's top edge may at most touch the bottom edge of the
        // scores.
        Assert.True(prompt.Max.Y <= scores.Min.Y, $"the prompt {prompt} lies over the scores {scores}");
    }

    [Fact]
    public void A_multikill_badge_pays_only_when_it_outranks_the_one_showing()
    {
        Load(GameMode.Arcade);
        // One kill pays nothing, the first 2 pays 1000, its repeat nothing, 5 pays 7000, and 3
        // ranks below the 5 still showing. After the reset the same 3 pays its 3000.
        foreach (int kills in new[] { 1, 2, 2, 5, 3 })
            Hud.StartMultikillPopup(kills, 1);
        Assert.Equal(1000 + 7000, Game.Tally(1).score);

        Hud.ResetPopups();
        Hud.StartMultikillPopup(3, 1);
        Assert.Equal(1000 + 7000 + 3000, Game.Tally(1).score);
    }

    [Fact]
    public void Subtitles_wait_for_their_time_and_leave_with_the_portrait()
    {
        Load();
        Main.gameText.subtitles = true;
        Hud.ShowPortrait(
            Hud.MainPortrait,
            "Dazu",
            120,
            [
                new()
                {
                    text = "pay up",
                    startTime = 0.5f,
                    displayTime = 0.1f,
                },
            ]
        );
        var line = Find("subtitle");

        // A start time of 0.5 is 30 frames, so the line is still hidden after 29. At frame 119 it
        // remains fully visible, long past its displayTime, and it has faded out by frame 130,
        // after the portrait's 120.
        Repeat(29, Hud.FrameEvent);
        Assert.False(line.Active);
        Repeat(90, Hud.FrameEvent);
        Assert.Equal((true, 1), (line.Active, line.Alpha));
        Repeat(11, Hud.FrameEvent);
        Assert.Equal(0, line.Alpha);
    }

    [Fact]
    public void Banners_queue_and_each_waits_its_own_time()
    {
        Load();
        var banners = Game.showMessage;
        banners.Reset();
        Game.timerActive = false;
        banners.Show("Checkpoint", delay: 500);
        banners.Show("EngageMessage");

        // A banner takes 132 frames, and the delay of 500 adds 30 to the first, which is therefore
        // gone by frame 162. The second then ends at 162 + 132 = 294, the single step at the end.
        Repeat(131, banners.FrameEvent);
        Assert.Equal((true, false), (Find("msg").Active, Game.timerActive));
        Repeat(31, banners.FrameEvent);
        Assert.Equal((false, true), (Find("msg").Active, Game.timerActive));
        Repeat(131, banners.FrameEvent);
        Assert.True(Find("msg").Active);
        banners.FrameEvent();
        Assert.False(Game.showMessageOn);
    }

    [Fact]
    public void A_bubble_stopped_and_restarted_in_one_frame_runs_at_normal_speed()
    {
        Load();
        var bubble = new Emoticon(Main, null, Hud.MainPortrait);
        bubble.Start(30);
        bubble.Stop();
        bubble.Start(30);

        // Were the bubble entered twice in the object list, it would be stepped twice a frame and
        // end in about half the time.
        Repeat(29, () => Game.GoObjects(activeObjects: false));
        Assert.True(bubble.active);
        Game.GoObjects(activeObjects: false);
        Assert.False(bubble.active);
    }
}
