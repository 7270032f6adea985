/*
 * Plays the fight with EnemyAngel in the real level 1-1, arcade version. The constructor puts the
 * hunter near her, snaps the camera to him, wakes the idle objects and steps until her intro
 * begins. Most tests then call WatchEntrance to reach the fight proper; the restart test stays
 * inside the intro.
 */
namespace Gritlock.Tests;

public sealed class AngelTests : IDisposable
{
    /// <summary>
    /// Heights grow downwards, so the deck is 64 px above the yard.
    /// </summary>
    const int Yard = 352;
    const int Deck = 288;

    readonly TestWorld world = new(new TestLevel { Real = "1-1", Arcade = true });
    readonly EnemyAngel angel;

    public AngelTests()
    {
        angel = world.All<EnemyAngel>().Single();
        world.Player.MoveToPoint(7530, Yard, 1);
        world.Game.InstantCam();
        world.Game.GoAllIdleObjects();
        world.StepUntil(() => angel.status == "intro");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Her_entrance_shuts_the_yard_and_its_dead_officers_count_for_nobody()
    {
        // Unclaimed kills are added in, so a death credited to no player would show too.
        int kills = world.Game.PlayersKills + world.Game.unclaimedKills;

        WatchEntrance();
        world.Hold(90, world.Keys.LeftKey_p0);

        Assert.Equal(kills, world.Game.PlayersKills + world.Game.unclaimedKills);
        // Ninety frames of walking left do not get him back past this point.
        Assert.True(world.Player.locX > 7560);
        Assert.True(world.Main.snd.playingBountyMusic);
    }

    [Fact]
    public void She_follows_a_hunter_from_floor_to_floor_and_lashes_him()
    {
        WatchEntrance();
        int health = world.Player.health;

        world.StepUntil(() => world.Player.health < health);
        Assert.Equal(("attack", Yard), (angel.playStatus, angel.y));

        world.Step(90);
        world.Player.MoveToPoint(7900, Deck, 1);
        world.StepUntil(() => angel.y == Deck);
    }

    [Fact]
    public void Once_badly_hurt_she_takes_cover_from_bullets_and_answers_with_a_knife()
    {
        WatchEntrance();
        world.StepUntil(() => angel.y == Yard);
        world.Player.MoveToPoint(8130, Yard, -1);
        int health = world.Player.health;

        angel.DoGetHurt("bomb", 150, 1);
        world.StepUntil(() => angel.InCover);
        Assert.False(angel.CheckIfShootable());

        world.StepUntil(() => world.Player.health < health);
        // He is hurt from more than 80 px away, which tells the knife from a blow at close
        // quarters.
        Assert.True(world.Player.locX - angel.x > 80);
    }

    [Fact]
    public void A_restart_chosen_as_the_screen_darkens_for_her_entrance_is_not_taken_over_by_it()
    {
        // Her own scene takes over from the shared intro ten frames later.
        world.StepUntil(() => angel.IntroStage == "fadeOut" && angel.time == 110);
        world.Game.ClickRestartLevel();
        world.Step(30);
        // The restart's own state must still stand after the frame on which her scene would have
        // begun.
        Assert.Equal("gameover", world.Game.gameStatus);
    }

    void WatchEntrance() => world.StepUntil(() => angel.status == Enemy2.PLAY, limit: 1500);
}
