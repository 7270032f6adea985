/*
 * Follows a hunter's death to each of its outcomes: revived by his partner, retired when the
 * countdown ends, or brought back by a checkpoint's vehicle. Game.revivePlayer holds the state
 * that the tests watch: its playerNr is the number of the player who lies dead, and 0 once that is
 * settled. KillPlayerTwo sets up the usual scene, with player two down and player one beside him.
 * playerOnA and playerOnB tell whether a player is in the game, which separates a revival from a
 * retirement, as playerNr returns to 0 in both.
 */
namespace Gritlock.Tests;

public class ReviveTests : HunterTest
{
    RevivePlayer Revive => Game.revivePlayer;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Partner_revives_with_half_health_and_the_score(bool usePad)
    {
        KillPlayerTwo(score: 700);
        var pad = usePad ? Input.ConnectPad("Pad") : null;
        Step();
        // Thirteen presses, each let go before the next, are enough to revive. The pad is null in
        // the keyboard case, so its calls are skipped.
        for (int press = 0; press < 13; press++)
        {
            pad?.Set(PadButton.East, true);
            if (usePad)
                Step(2);
            else
                Tap(Key.X);
            pad?.Set(PadButton.East, false);
            Step(5);
        }
        StepUntil(() => Game.playerOnB, limit: 110);
        Assert.False(Main.Runtime.Scene.Find("RevivePlayer")!.Active);

        Step(60);
        // Health returns as 3 where a full bar is 5, and the 700 points scored before the death
        // are kept.
        Assert.Equal((3, 700), (Game.playerB.health, Game.Tally(2).score));
        Assert.Equal((Player.PLAY, Player.PLAY, 0), (Hunter.gameStatus, Game.playerB.gameStatus, Revive.playerNr));
    }

    [Fact]
    public void Countdown_goes_on_after_a_single_press_and_retires_the_player()
    {
        KillPlayerTwo();
        Tap(Key.X);
        Assert.True(Hunter.IsReviving());
        // A revival would clear playerNr too, so the next assertion also checks that player two is
        // out of the game.
        StepUntil(() => Revive.playerNr == 0, limit: 1350);
        Assert.Equal((false, Player.PLAY), (Game.playerOnB, Hunter.gameStatus));
    }

    [Fact]
    public void Walking_off_loses_the_progress()
    {
        KillPlayerTwo();
        // Nine presses, a walk away, then seven more: 16 in all would be enough if the first nine
        // still counted, since 13 revive a partner.
        for (int press = 0; press < 16; press++)
        {
            Tap(Key.X);
            Step(5);
            if (press != 8)
                continue;
            Tap(Key.LeftArrow);
            Step(20);
        }
        Step(110);
        Assert.False(Game.playerOnB);
    }

    [Fact]
    public void Checkpoint_heals_and_has_the_vehicle_bring_the_partner_back()
    {
        KillPlayerTwo();
        Hunter.SetHealth(2);
        Game.AddLevelObject(new Checkpoint(Main, 400, (int)FloorY, 1, 1, 0, 0));
        Hold(Key.RightArrow, 0);
        StepUntil(() => Game.checkpointId == 0);
        // The body is settled as soon as the checkpoint is reached, while the partner himself only
        // arrives with the vehicle, some time later.
        Assert.Equal((5, 0), (Hunter.health, Revive.playerNr));

        StepUntil(() => Game.playerOnB, limit: 340);
        Assert.Equal(534, Game.playerB.locX);
        // The right key is still down, so player one has run on past the spot where his partner is
        // dropped.
        Assert.InRange(Hunter.locX, 550, 630);
        Step(20);
        Assert.Equal(FloorY, Game.playerB.locY);
    }

    [Fact]
    public void Checkpoint_walls_off_the_way_back()
    {
        Start();
        Game.AddLevelObject(new Checkpoint(Main, 400, (int)FloorY, 1, 1, 0, 0));
        // He runs as long to the left as to the right, so without a wall he would end up far back
        // before the checkpoint at 400.
        Hold(Key.RightArrow, 330);
        Release(Key.RightArrow, 0);
        Hold(Key.LeftArrow, 330);
        Assert.InRange(Hunter.locX, 384, 400);
    }

    [Fact]
    public void Last_hunter_to_die_is_kicked_out_of_the_vehicle_at_the_checkpoint()
    {
        Start(
            objects: new
            {
                type = "checkpoint",
                x = 400,
                y = TestLevel.FloorY,
            }
        );
        Hold(Key.RightArrow, 0);
        StepUntil(() => Game.checkpointId >= 0);
        Release(Key.RightArrow, 5);
        Hunter.SetHealth(1);
        Hunter.SetHit(1, 2, -2, 20);
        // Both waits are needed: the first sees him leave play, and without it the second could be
        // met before he had died.
        StepUntil(() => Hunter.gameStatus == "waitSurgery");
        StepUntil(() => Hunter.gameStatus == Player.PLAY);
        Assert.Equal((534, FloorY, 5), (Hunter.locX, Hunter.locY, Hunter.health));
    }

    /// <summary>
    /// Runs once with each player as the body, since the two have their own keys: right arrow and X
    /// for player one, L and W for player two.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void A_partner_who_taps_as_he_reaches_the_body_revives_before_he_takes_a_weapon_beside_it(int dead)
    {
        Start(players: 2);
        var (body, partner) = dead == 2 ? (Game.playerB, Hunter) : (Hunter, Game.playerB);
        var (right, action) = dead == 2 ? (Key.RightArrow, Key.X) : (Key.L, Key.W);
        body.SetHealth(1);
        body.SetHit(1, 0, -2, 20);
        StepUntil(() => Revive.playerNr == dead);
        // The weapon lies 24 pixels before the body and the partner starts 120 before it, so he
        // meets the weapon first, on his way in.
        Main.gfx.GetPickup("uzi", Revive.x - 24, FloorY, ScoreType.None, "", 40, 1);
        partner.SetPlayerPos(Revive.x - 120, FloorY);
        Step(2);

        // The weapon is offered a step before the body comes in reach; he taps as it does, still walking in.
        Hold(right, 0);
        StepUntil(() => partner.locX >= Revive.x - 48, limit: 120);
        World.Tap(action);
        Assert.Equal(WeaponId.MainGun, partner.weaponId);
        StepUntil(() => partner.locX >= Revive.x - 16, limit: 60);
        Release(right, 20);
        for (int press = 0; press < 13; press++)
        {
            Tap(action);
            Step(5);
        }
        StepUntil(() => dead == 2 ? Game.playerOnB : Game.playerOnA, limit: 110);
        Assert.Equal(WeaponId.MainGun, partner.weaponId);
        // The weapon must still be lying there, neither taken nor replaced by one that he dropped.
        Assert.Single(World.All<Pickup>());
    }

    /// <summary>
    /// Leaves player two dead and player one 10 pixels to the left of the body, within reach to
    /// revive. The score is set before the hit, so that it is there to be kept. At 1 health the
    /// single hit kills, and the wait ends once the body is up for revival.
    /// </summary>
    void KillPlayerTwo(int score = 0)
    {
        Start(players: 2);
        Game.Tally(2).score = score;
        Game.playerB.SetHealth(1);
        Game.playerB.SetHit(1, 0, -2, 20);
        StepUntil(() => Revive.playerNr == 2);
        Place(Revive.x - 10, FloorY);
    }
}
