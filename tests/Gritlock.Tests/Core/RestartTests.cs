/*
 * Checks what survives a death, a restart, a quit or a reload, and which page or level comes next.
 * A test usually starts a TestLevel holding a checkpoint sign, earns score and stashes, reaches
 * the sign, kills the hunters and calls PlayOn to get back into play, then compares the tallies
 * with what the checkpoint should have kept. Restarts pass through fades and menu pages over many
 * steps, so the helpers wait on Game.gameStatus, Page and Main.fade instead of expecting results
 * at once.
 */
namespace Gritlock.Tests;

public class RestartTests : WorldTest
{
    const int SignX = 600;

    /// <summary>
    /// Placed in TestLevel.Objects as level data, so a restart that rebuilds the level builds the
    /// checkpoint again.
    /// </summary>
    static readonly object Sign = new
    {
        type = "checkpoint",
        x = SignX,
        y = Floor,
    };

    GameData Data => Main.gameData;
    /// <summary>
    /// Null while no menu page is open, which PlayOn takes as one sign that play is on.
    /// </summary>
    MenuPage? Page => Main.mainMenu.active;

    [Fact]
    public void A_death_while_the_level_fades_out_does_not_get_in_the_way_of_leaving()
    {
        Game.ClickResetGame();
        // The death is forced while the quit is already fading; a count of 0 at the end shows that
        // it was not handled as a game over.
        Hunter.gameStatus = "dead";
        Game.CheckGameOver(fall: false);
        World.StepUntil(() => Page is LogoMenu);
        Assert.Equal(0, Game.deaths);
    }

    // Beside the fifth level's exit, which jumps to the arena, and beside an ordinary one.
    [Theory]
    [InlineData("1-5_hoodlum", false)]
    [InlineData("1-5_hoodlum", true)]
    [InlineData("1-1_test", false)]
    public void An_exit_passed_while_a_restart_or_a_quit_fades_in_changes_no_level(string level, bool quit)
    {
        Main.devLevelName = level;
        if (quit)
            Game.ClickResetGame();
        else
            Game.ClickRestartLevel();
        // Placed 10 pixels behind the hunter, so that he has already passed it when the fade
        // begins.
        World.Add(new LevelDone(Main, (int)Hunter.locX - 10, (int)Hunter.locY));

        bool leftOtherwise = false;
        World.StepUntil(() =>
        {
            // Sampled on each poll and latched, because either sign of leaving could be gone again
            // by the time the wait ends.
            leftOtherwise |= Main.gotoBoss is not null || Hunter.gameStatus == "doleveldone";
            return quit ? Page is LogoMenu : Game.gameStatus == "waitplay";
        });
        Assert.False(leftOtherwise);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Dying_before_any_checkpoint_starts_over_for_one_continue(int players)
    {
        Start(
            new TestLevel
            {
                Arcade = true,
                Players = players,
                Objects = [Sign],
            }
        );
        var leftover = AddDummy(300);
        // This draw moves the random sequence on, so the 0.84 expected below also shows that the
        // restart rewinds it.
        Game.GetRandomNumber();
        Game.AddToGameScore(1, 500);
        KillEveryone();
        World.StepUntil(() => Game.gameStatus == "waitplay");
        Assert.Equal(0.84f, Game.GetRandomNumber());

        PlayOn();
        // The run starts with 4 continues and the death costs one. The sign was never reached, so
        // the 500 points are lost as well.
        Assert.Equal((3, 1, 0, players == 2), (Data.continues, Game.deaths, Game.Tally(1).score, Game.playerOnB));
        Assert.Equal(["woke", "killed"], leftover.Events);
        Assert.Single(World.All<Checkpoint>());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    public void A_checkpoint_restart_keeps_what_was_earned_up_to_it(int players, int firstToDie)
    {
        Start(
            new TestLevel
            {
                Arcade = true,
                Players = players,
                Objects = [Sign],
            }
        );
        Earn(kills: 3, stash: 0);
        ReachCheckpoint();
        Earn(kills: 2, stash: 1);
        // The second round dies again without earning anything, which shows that the saved state
        // outlives its first use. Of the 5 kills only the 3 made before the sign come back, worth
        // 300 points, and the second stash is open again.
        for (int attempt = 1; attempt <= 2; attempt++)
        {
            Kill(firstToDie);
            KillEveryone();
            PlayOn();
            Assert.Equal(
                (3, 300, true, false),
                (Game.PlayersKills, Game.Tally(1).score, Game.stashTaken[0], Game.stashTaken[1])
            );
            Assert.Equal((attempt, 4 - attempt, players == 2), (Game.deaths, Data.continues, Game.playerOnB));
            Assert.InRange(Hunter.locX, SignX, SignX + 250);
        }
    }

    [Fact]
    public void A_story_with_no_continues_left_goes_on_from_its_checkpoint_owing_none()
    {
        Start(new TestLevel { Objects = [Sign] });
        ReachCheckpoint();
        // Outside arcade mode an empty stock does not stop the restart, and the count must stay at
        // 0 instead of going to -1.
        Data.continues = 0;
        KillEveryone();
        PlayOn();
        Assert.Equal((1, 0), (Game.deaths, Data.continues));
        Assert.InRange(Hunter.locX, SignX, SignX + 250);
    }

    [Fact]
    public void The_score_of_a_hunter_who_was_down_at_the_checkpoint_is_his_again_after_a_restart()
    {
        Start(
            new TestLevel
            {
                Arcade = true,
                Players = 2,
                Objects = [Sign],
            }
        );
        Game.AddToGameScore(1, 700);
        // Player 1 is already down when the checkpoint is set, so his 700 must be saved although
        // he is out of play. With 100 more he has 800, and his next death has to carry that whole
        // sum into deadScore.
        Kill(1);
        Game.SetCheckpoint(0);
        KillEveryone();
        PlayOn();
        Game.AddToGameScore(1, 100);
        Assert.Equal(800, Game.Tally(1).score);

        Kill(1);
        Assert.Equal(800, Game.Tally(1).deadScore);
    }

    [Fact]
    public void A_boss_checkpoint_hands_the_weapons_back_and_the_level_forgets_nothing()
    {
        Start(new TestLevel { Objects = [Sign] });
        Game.SetWeapon(Hunter, "m60", 42);
        Game.SetCheckpoint(0, storeItems: true, atBoss: true);
        // The uzi and the persistent value both come after the checkpoint, yet only the weapon is
        // rolled back.
        Game.SetWeapon(Hunter, "uzi", 5);
        Game.SetLevelPersistentInt("visits", 7);
        KillEveryone();
        World.StepUntil(() => Game.gameStatus == "waitplay");
        Assert.Equal(("m60", 42), (GameValues.GetWeaponName(Hunter.weaponId), Hunter.weaponAmmo));
        Assert.Equal(7, Game.GetLevelPersistentInt("visits"));
    }

    [Fact]
    public void A_death_during_another_fade_restarts_once_that_is_over()
    {
        World.ExpectErrors = true;
        // The restart needs a fade of its own while this one is still running. Its refused
        // attempts are logged, which is why errors are expected and only that message is accepted.
        Main.GetFade().FadeIn("Elsewhere", 400);
        KillEveryone();
        Assert.Equal("gameoverfreeze", Game.gameStatus);
        PlayOn();
        Assert.All(World.Errors, error => Assert.StartsWith("Trying to FadeIn", error));
    }

    [Fact]
    public void Rockets_in_flight_are_removed_with_the_level_and_do_not_go_off()
    {
        int health = Hunter.health;
        // The rocket hangs on the hunter at speed 0, so if clearing the level set it off, his
        // health would show it.
        Fire(Hunter.locX, Floor - 20, speed: 0, kind: 2);
        Game.ClearForResetGame(resetLevelValues: true);
        Assert.Equal((health, 0), (Hunter.health, Game.bulletArray.Count));
        Assert.Empty(Game.playArray);
    }

    [Fact]
    public void The_checkpoint_cheat_passes_over_empty_entries()
    {
        Start(new TestLevel { Objects = [Sign] });
        // The empty entry comes after the sign's, so the first cheat lands on entry 0 and the
        // second finds nothing left to go to.
        Game.AddCheckpoint(null);
        Assert.True(Game.CheatToNextCheckpoint());
        World.StepUntil(() => Game.gameStatus == "waitplay");
        PlayOn();
        Assert.Equal(0, Game.checkpointId);
        Assert.False(Game.CheatToNextCheckpoint());
    }

    [Fact]
    public void A_death_loads_the_clips_that_the_level_rebuilt_at_its_checkpoint_asks_for_anew()
    {
        // A jetpack's scream is one of two takes, drawn afresh each time the level builds him.
        var flyer = new
        {
            type = "enemy",
            ver = (int)EnemyKind.Jetpack,
            alt = 2,
            mode = "run",
            x = SignX + 200,
            y = Floor,
        };
        Start(new TestLevel { Objects = [Sign, flyer] });
        ReachCheckpoint();
        var screams = new List<string>();
        for (int restart = 0; restart < 2; restart++)
        {
            KillEveryone();
            PlayOn();
            // The flyer stands beyond the sign and may be asleep or awake after the restart, so
            // both arrays are searched.
            string scream = Game.idleObjectArray.Concat(Game.objectArray).OfType<EnemyJetpack>().Single().screamId;
            Assert.True(Main.snd.IsLevelClipOK(scream), scream);
            screams.Add(scream);
        }
        // Both takes must have come up; with the same one twice, a clip kept from the earlier
        // build would pass the check above.
        Assert.Equal(2, screams.Distinct().Count());
    }

    [Fact]
    public void The_checkpoint_cheat_with_no_continues_left_leaves_none_rather_than_fewer()
    {
        Start(new TestLevel { Objects = [Sign] });
        Game.AddCheckpoint(null);
        World.Main.gameData.continues = 0;
        Assert.True(Game.CheatToNextCheckpoint());
        World.StepUntil(() => Game.gameStatus == "waitplay");
        PlayOn();
        Assert.Equal(0, World.Main.gameData.continues);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Restart_on_the_pause_page_forgets_the_checkpoint_and_the_attempt(int players)
    {
        Start(new TestLevel { Players = players, Objects = [Sign] });
        Earn(kills: 3, stash: 0);
        ReachCheckpoint();
        World.Tap(Key.Escape);
        // Row 4 of the pause page asks for the restart and row 0 of the next page confirms it.
        Choose(4);
        Choose(0);
        World.StepUntil(() => Page is LoadLevel);
        PlayOn();
        // A checkpointId of -1 means that none has been reached.
        Assert.Equal((-1, 0, 0, false), (Game.checkpointId, Game.deaths, Game.PlayersKills, Game.stashTaken[0]));
        Assert.Equal(players == 2, Game.playerOnB);
        Assert.InRange(Hunter.locX, 0, SignX - 100);
    }

    [Fact]
    public void A_level_loaded_over_a_running_one_keeps_none_of_its_objects()
    {
        Start(new TestLevel { Objects = [Sign] });
        var before = World.All<GeneralObject>();

        // As the level picker and the recorder do.
        Main.mainMenu.StartLoadLevel(-1, -1);
        World.StepUntil(() => Page is LoadLevel);
        PlayOn();
        // Without this check an empty world would pass the next one.
        Assert.NotEmpty(World.All<Checkpoint>());
        Assert.Empty(World.All<GeneralObject>().Intersect(before));
    }

    [Fact]
    public void Quitting_on_the_pause_page_ends_on_the_title_page()
    {
        World.Tap(Key.Escape);
        Choose(5);
        Choose(1);
        Choose(0);
        World.StepUntil(() => Page is LogoMenu);
        AssertMenuIsUncovered();
    }

    [Theory]
    [InlineData(1, 100, typeof(HighscoreMenu))]
    [InlineData(1, 60_000, typeof(SubmitScoreMenu))]
    [InlineData(2, 30_000, typeof(SubmitScoreMenu))]
    public void The_last_arcade_life_ends_the_run_with_everyones_score(int players, int each, Type page)
    {
        Start(new TestLevel { Arcade = true, Players = players });
        Data.continues = 0;
        // Two hunters with 30,000 each reach the same page as one with 60,000, so the sum decides,
        // not the best single score.
        for (int playerNr = 1; playerNr <= players; playerNr++)
            Game.AddToGameScore(playerNr, each);
        KillEveryone();
        Assert.IsType<ContinueMenu>(Page);

        World.Step(60);
        World.Tap(Key.Backspace);
        World.StepUntil(() => Page is not ContinueMenu);
        Assert.IsType(page, Page);
        Assert.Equal(players * each, Data.totalScore);
        AssertMenuIsUncovered();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Buying_more_lives_goes_on_from_the_checkpoint(int players)
    {
        Start(
            new TestLevel
            {
                Arcade = true,
                Players = players,
                Objects = [Sign],
            }
        );
        Earn(kills: 10, stash: 0);
        ReachCheckpoint();
        Data.continues = 0;
        // TryAdd leaves a clip that is already loaded alone and otherwise adds a silent one of 100
        // samples under that name.
        foreach (string clip in (string[])["DazuLaugh", "DazuCounter"])
            Main.snd.levelClips.TryAdd(clip, new Clip(clip, new short[100]));
        KillEveryone();
        World.Step(60);
        Choose(0);
        PlayOn();
        // Ten kills were worth 1000 points; the purchase leaves 900 and a new stock of 4.
        Assert.Equal((0, 900, 4), (Game.checkpointId, Game.Tally(1).score, Data.continues));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_that_goes_missing_leads_to_the_title_page_and_a_later_one_still_plays(bool afterDeath)
    {
        World.ExpectErrors = true;
        // Overriding the level's file with null makes the next load fail, whether a death or a
        // restart asks for it. Install below supplies a level again, so the last part shows that
        // the failure leaves nothing stuck.
        World.Runtime.Assets.Override("levels/1-1/Objects_1-1.json", null);
        if (afterDeath)
            KillEveryone();
        else
            Game.ClickRestartLevel();
        World.StepUntil(() => Page is MessageMenu);
        Choose(0);
        Assert.IsType<LogoMenu>(Page);
        AssertMenuIsUncovered();

        new TestLevel().Install(World.Runtime.Assets);
        Main.mainMenu.StartLoadLevel(0, 0);
        PlayOn();
        Assert.All(World.Errors, error => Assert.Contains("1-1", error));
    }

    /// <summary>
    /// Credits player 1 only, writing to his tally directly at 100 points a kill, so no streak or
    /// bonus blurs the sums.
    /// </summary>
    void Earn(int kills, int stash)
    {
        Game.Tally(1).kills += kills;
        Game.AddToGameScore(1, 100 * kills);
        Game.stashTaken[stash] = true;
    }

    /// <summary>
    /// Moves the hunters 20 pixels past the sign and steps until the game itself has registered
    /// entry 0, the first checkpoint.
    /// </summary>
    void ReachCheckpoint()
    {
        foreach (var hunter in Game.Players)
            hunter.SetPlayerPos(SignX + 20, Floor);
        World.StepUntil(() => Game.checkpointId == 0);
    }

    /// <summary>
    /// With health at 1 a single hit is enough. The wait ends when this hunter is out or, if he was
    /// the last one, when the game leaves play.
    /// </summary>
    void Kill(int playerNr)
    {
        var hunter = Game.GetPlayerFromNr(playerNr);
        hunter.SetHealth(1);
        hunter.SetHit(1, 0, 0, 20, true);
        World.StepUntil(() => !Game.IsPlayerOn(playerNr) || Game.gameStatus != Game.PLAY);
    }

    void KillEveryone()
    {
        foreach (var hunter in Game.Players)
        {
            // Asked again for each hunter, since the death before may have ended play, also when
            // the caller had already killed one.
            if (Game.gameStatus == Game.PLAY)
                Kill(hunter.playerNr);
        }
    }

    /// <summary>Waits until the hunter can be steered again, skipping the loading page when it asks.</summary>
    void PlayOn()
    {
        World.StepUntil(
            () =>
            {
                // The condition presses the key itself, since the loading page stays up until it
                // is told to go on.
                if (Page is LoadLevel)
                    World.Tap(Key.Return);
                return Page is null
                    && Game is { gameStatus: Game.PLAY, timerActive: true }
                    && Hunter.gameStatus == Player.PLAY;
            },
            limit: 3000
        );
        // Gives the fade time to finish, then walks right for ten steps to prove that the controls
        // work. Callers therefore find the hunter a little beyond his restart point and compare
        // against a range.
        World.Step(120);
        float x = Hunter.locX;
        World.Hold(10, World.Keys.RightKey_p0);
        Assert.True(Hunter.locX > x);
        Assert.Null(Main.fade);
    }

    /// <summary>
    /// Counts rows from the one selected when the page opens, so row 0 presses Return without
    /// moving.
    /// </summary>
    void Choose(int row)
    {
        World.Step(20);
        for (int i = 0; i < row; i++)
            World.Tap(Key.DownArrow);
        World.Tap(Key.Return);
    }

    /// <summary>
    /// A fade left over would still cover the page, and an active game would go on running behind
    /// it.
    /// </summary>
    void AssertMenuIsUncovered()
    {
        World.StepUntil(() => Main.fade is null, limit: 400);
        Assert.False(Game.active);
    }
}
