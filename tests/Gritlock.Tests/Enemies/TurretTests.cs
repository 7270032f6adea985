/*
 * Checks the turret's rise, its slides, the timing of its burst and its end. Rise builds the
 * world, registers and starts the turret, and hands both back once it stands still in its slot.
 * The caller owns the world from then on, which is why each test opens with a using on it.
 */
namespace Gritlock.Tests;

public sealed class TurretTests
{
    const int Slot = 336;

    static (TestWorld World, EnemyTurret Turret) Rise(bool arcade = false)
    {
        var world = new TestWorld(new TestLevel { Arcade = arcade });
        world.Main.gameData.godMode = true;
        var turret = new EnemyTurret(world.Main, 0, 0, noTokenDrop: true);
        world.Game.ActivateObject(turret);
        turret.ActivateObject();
        // The rise is given 60 frames, and the wait below allows 70 before it fails.
        turret.Start(400, Slot, 1, 60);
        world.StepUntil(() => !turret.IsMoving, limit: 70);
        return (world, turret);
    }

    /// <summary>The turret's rounds fired in the last step: the level's objects move after the bullets do.</summary>
    static int NewRounds(TestWorld world) =>
        world.Game.bulletArray.Count(bullet => bullet.weaponId == WeaponId.EnemyPistol && bullet.time == 0);

    [Fact]
    public void It_rises_into_its_slot_and_a_burst_is_ten_rounds_after_the_laser_that_an_order_mid_burst_does_not_restart()
    {
        var (world, turret) = Rise();
        using var _ = world;
        Assert.Equal((400f, (float)Slot, "turretIdle"), (turret.x, turret.y, turret.playStatus));

        turret.StartShoot();
        var shots = new List<int>();
        for (int frame = 1; frame <= 100; frame++)
        {
            // Falls between the rounds of frames 69 and 72. A burst begun anew here would wait out
            // its 60 frames again, and the rest of the list would be missing.
            if (frame == 70)
                turret.StartShoot();
            world.Step();
            if (NewRounds(world) > 0)
                shots.Add(frame);
            if (frame == 90)
                Assert.Equal("turretIdle", turret.playStatus);
        }
        // Round n, counted from zero, leaves on frame 60 + 3n, so the tenth leaves on 87. The loop
        // runs on to 100 to catch an eleventh.
        Assert.Equal([60, 63, 66, 69, 72, 75, 78, 81, 84, 87], shots);
    }

    [Fact]
    public void A_slide_from_idle_shows_the_slide_and_ends_idle_and_a_slide_during_a_beep_keeps_the_beep()
    {
        var (world, turret) = Rise();
        using var _ = world;
        // A negative offset moves it up, from 336 to 288; the status already reads "turretIdle"
        // one frame into the slide.
        turret.StartMoveRelative(-48);
        world.Step();
        Assert.Equal("turretIdle", turret.playStatus);
        world.StepUntil(() => !turret.IsMoving, limit: 61);
        world.Step();
        Assert.Equal((Slot - 48f, "turretIdle"), (turret.y, turret.playStatus));

        turret.StartBeep();
        turret.StartMoveRelative(48);
        world.Step(3);
        Assert.Equal("turretBeep", turret.playStatus);
        world.StepUntil(() => !turret.IsMoving, limit: 61);
        Assert.Equal((float)Slot, turret.y);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void Shot_up_mid_burst_it_breaks_apart_at_once_and_pays_only_in_arcade(bool arcade, int score)
    {
        var (world, turret) = Rise(arcade);
        using var _ = world;
        turret.StartShoot();
        // By frame 70 four rounds are out, those of 60, 63, 66 and 69, so six are still due when
        // it is hit.
        world.Step(70);
        turret.killSource = Hurt.Source.player1;
        turret.DoGetHurt("bullet", 1000, 1);
        Assert.False(turret.IsAlive);
        world.Step(2);
        Assert.False(turret.isOK);
        // Covers frames 73 to 92, in which the rounds of 75 to 87 would have come.
        for (int frame = 0; frame < 20; frame++)
        {
            world.Step();
            Assert.Equal(0, NewRounds(world));
        }
        Assert.Equal(score, world.Game.Tally(1).score);
    }
}
