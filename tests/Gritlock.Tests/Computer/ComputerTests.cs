/*
 * Walks through the computer's pages by key and finger, from the boot through city map, briefings
 * and bounties to the loading of a level. Each test opens a Car at a map status, often with
 * prepared progress, and follows page.status, the level window's own State and the active menu.
 * Exact frame counts pin the length of animations, while short waits between inputs let a page
 * settle before the next one.
 */
using State = Gritlock.ComputerLevel.State;

namespace Gritlock.Tests;

public class ComputerTests
{
    [Fact]
    public void The_boot_takes_521_frames_and_a_key_cuts_it_short()
    {
        using var car = new Car("intro");
        Assert.Equal(521, car.Until("area"));

        // Opening the intro again in the same world starts it afresh, and a key now ends it after
        // 15 to 20 frames instead of 521.
        car.Open("intro");
        car.world.Tap(Key.RightArrow);
        Assert.InRange(car.Until("area"), 15, 20);
    }

    [Fact]
    public void A_new_game_leads_through_both_briefings_and_the_intel_into_the_first_level()
    {
        using var car = new Car("area");
        car.Until("area");
        car.world.Tap(Key.Return);
        car.Until("brief");
        car.Until("level");
        Assert.Equal(State.Intro, car.Page.Level!.status);
        // The first briefing leads to the level page in its Intro state, which runs for 480 to 490
        // frames before it calls for the second briefing.
        Assert.InRange(car.Until("toBrief"), 480, 490);
        car.Until("level");
        // This is the bit of area 0, set once its briefings have been played.
        Assert.Equal(1, car.Data.briefsWatched);
        Assert.Equal(80, car.Until(State.Show));

        car.world.Tap(car.world.Keys.ThrowKey_p0);
        car.world.Step(30);
        var info = car.Page.Level!.Info!;
        // After 30 frames the intel is still printing, so the next Return completes the text and
        // starts nothing.
        Assert.False(info.PrintDone);
        car.world.Tap(Key.Return);
        Assert.True(info.PrintDone);
        car.world.Tap(Key.DownArrow);
        // Entry 1 is the one that starts the level, so it has to be selected before Return.
        Assert.Equal(1, info.selectedNr);
        car.world.Tap(Key.Return);
        Assert.IsType<LoadLevel>(car.Menu.active);
        Assert.StartsWith("1-1", car.world.Main.devLevelName);
    }

    [Fact]
    public void A_won_level_is_crossed_off_and_the_next_unlocks_but_cannot_start_without_its_content()
    {
        using var car = new Car(
            "stagecomplete",
            data =>
            {
                // Briefed marks the current level as "open", so it must run before the line that
                // turns it to "killed".
                Car.Briefed(data);
                (data.CurrentLevel.state, data.CurrentArea.levels[1].state) = ("killed", "open");
            }
        );
        // Without its map the second level can be unlocked and selected, but not loaded.
        car.world.Runtime.Assets.Override("levels/1-2/Map.json", null);
        var bounties = car.Page.Level!.bounties;
        // The second bounty still looks locked although its data already says "open"; the 120
        // frames that follow play the unlocking and then select it.
        Assert.Equal(["killed", "locked", "locked"], bounties[..3].Select(bounty => bounty.levelState));
        Assert.Equal(120, car.Until(State.Show));
        Assert.Equal(("open", 1), (bounties[1].levelState, car.Data.levelNr));

        car.world.Tap(Key.Return);
        Assert.IsType<MessageMenu>(car.Menu.active);
        // The message gets 30 frames before the Return that closes it and leads back to the same
        // page.
        car.world.Step(30);
        car.world.Tap(Key.Return);
        Assert.Same(car.Page, car.Menu.active);
        Assert.Equal(State.Show, car.Page.Level!.status);
    }

    [Fact]
    public void Insisting_on_a_locked_bounty_leads_back_to_the_last_open_one()
    {
        using var car = new Car("level", Car.Briefed);
        // Holding the arrow this long moves the selection on to a bounty that is still locked.
        car.world.Hold(200, Key.RightArrow);
        car.world.Tap(Key.Return);
        car.world.Tap(Key.Return);
        Assert.Equal(State.Show, car.Page.Level!.status);
        // Two presses change nothing. After a pause of 60 frames the third one moves the selection
        // back to the open bounty, where Return loads the level.
        car.world.Step(60);
        car.world.Tap(Key.Return);
        Assert.Equal(State.MoveToBounty, car.Page.Level.status);
        car.Until(State.Show);
        car.world.Tap(Key.Return);
        Assert.IsType<LoadLevel>(car.Menu.active);
    }

    [Fact]
    public void A_finished_area_pans_on_to_the_next_and_unlocks_it()
    {
        using var car = new Car("areacomplete", data => data.areaData[1].state = "open");
        Assert.Equal(0, car.Data.areaNr);
        car.Until("area");
        // The status turns to "area" before the pan has ended, so the area is ready only 84 frames
        // later.
        Assert.Equal(84, car.world.StepUntil(() => car.Page.Area!.IsReady));
        car.world.Tap(Key.Return);
        // Return already counts for the new area: areaNr has gone from 0 to 1.
        Assert.Equal(("toBrief", 1, "area"), (car.Page.status, car.Data.areaNr, car.Data.mapStatus));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_finished_arcade_area_goes_to_its_own_highscores(int area)
    {
        using var car = new Car("areacomplete", data => data.areaNr = area, arcade: true);
        car.world.Step();
        Assert.True(car.Page.IsClosed);
        Assert.Equal(area, car.Data.areaNr);
    }

    [Fact]
    public void Winning_the_last_bounty_goes_straight_back_to_the_city()
    {
        // Level 4 is the last bounty of the area, so there is no next one to unlock and the city
        // returns after 20 frames.
        using var car = new Car("stagecomplete", data => (data.CurrentArea.areaShown, data.levelNr) = (true, 4));
        Assert.Equal(20, car.Until("area"));
        Assert.False(car.Shows("bounty"));
    }

    [Fact]
    public void A_page_rebuilt_on_a_locked_area_does_not_open_it()
    {
        // Area 2 is still locked in a new game. The first Return leaves the page on "area", and
        // the second, 60 frames later, ends with area 0 selected.
        using var car = new Car("arearestore", data => data.areaNr = 2);
        car.world.Tap(Key.Return);
        Assert.Equal("area", car.Page.status);
        car.world.Step(60);
        car.world.Tap(Key.Return);
        Assert.Equal(0, car.Data.areaNr);
    }

    [Fact]
    public void An_arrow_held_into_the_pause_page_does_not_stick()
    {
        using var car = new Car("arearestore");
        car.world.Press(Key.RightArrow);
        car.world.Tap(Key.Escape);
        // The arrow is released while the pause page is up, so the map has to notice on its
        // return. If it took the key as still held, 200 frames would carry it past area 1.
        car.world.Release(Key.RightArrow);
        car.world.Step();
        car.Menu.UnpauseResume();
        car.world.Step(200);
        Assert.Equal(1, car.Data.areaNr);
    }

    [Fact]
    public void Back_on_the_city_map_asks_and_then_leaves_for_the_title()
    {
        using var car = new Car("arearestore");
        car.world.Tap(Key.Backspace);
        // The first answer is chosen explicitly, so the test does not depend on which one is
        // preselected.
        Assert.IsType<QuestionMenu>(car.Menu.active).SetSelection(0);
        car.world.Tap(Key.Return);
        car.world.StepUntil(() => car.Menu.active is LogoMenu, 100);
    }

    [Fact]
    public void A_finger_walks_to_the_briefing_tag_and_back_and_engages_by_way_of_the_intel()
    {
        using var car = new Car("arearestore", Car.Briefed);
        // The middle of the screen opens the area, while the left and right edges move between the
        // briefing tag and the bounties.
        car.Touch(160, 80);
        car.Until(State.Show);
        car.world.Step(2);
        car.Touch(20, 80);
        car.Until(State.Brief);

        // No bounty is selected here for the finger to hold.
        car.Touch(160, 80);
        Assert.Equal("toBrief", car.Page.status);
        car.world.StepUntil(() => car.Page.Brief is not null);
        // Two taps skip the replayed briefing just as two key presses do, and the page comes back
        // to the briefing tag.
        car.Touch(160, 80);
        car.world.Step(30);
        car.Touch(160, 80);
        Assert.InRange(car.Until(State.Brief), 1, 20);

        car.world.Step(2);
        car.Touch(300, 80);
        car.Until(State.Show);
        car.Touch(160, 80);
        car.world.Step(30);
        // As with the keys, entry 1 of the intel has to be picked before the tap that engages.
        car.Touch(220, 30);
        Assert.Equal(1, car.Page.Level!.Info!.selectedNr);
        car.Touch(260, 152);
        Assert.IsType<LoadLevel>(car.Menu.active);
    }

    [Fact]
    public void The_arcade_shows_its_scores_and_offers_only_the_next_level()
    {
        using var car = new Car("area", arcade: true);
        car.world.Step(5);
        // This tap moves the map on to area 1, and holding the left arrow brings it back before
        // the area is entered.
        car.Touch(130, 160);
        car.world.Step(45);
        Assert.Equal(1, car.Data.areaNr);
        car.world.Hold(45, Key.LeftArrow);
        car.world.Tap(Key.Return);
        car.Until(State.Show);
        Assert.True(car.Shows("arcadeScore") && car.Shows("arcadehighscore"));
        // The right arrow must not lead away to a level that cannot be played, so Return still
        // loads one.
        car.world.Tap(Key.RightArrow);
        car.world.Tap(Key.Return);
        Assert.IsType<LoadLevel>(car.Menu.active);
    }

    [Fact]
    public void Only_finished_levels_count_towards_an_area()
    {
        var area = new AreaData();
        // Every level gets its three marks, but only the first three are finished, so marks alone
        // must not raise the result.
        foreach (var level in area.levels)
            level.kills = level.stash = level.survive = true;
        foreach (var level in area.levels[..3])
            (level.state, level.time) = ("killed", 900);
        area.levels[1].stash = false;

        // A time with the level still open, as a slot can hold: it was never finished.
        area.levels[2].state = "open";
        // Levels 0 and 1 make up the 36, with level 1 short of its stash. Level 2 has a time and
        // all its marks but is open again, so it adds nothing.
        Assert.Equal(36, StoryAreaWindow.Completion(area));
    }
}
