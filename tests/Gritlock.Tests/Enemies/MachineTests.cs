/*
 * Checks the mech, the crab drone and the hover drone through their shared base, EnemyMachine: how
 * they hurt the hunter, wake, die and fall silent. Each test builds a world from one level record,
 * mostly made by Robot, and disposes of it at the end. The tests then step frames until a state
 * shows, and read health, playStatus, the mixer channels and the list of missing assets.
 */
using static Gritlock.EnemyKind;

namespace Gritlock.Tests;

public class MachineTests
{
    const int Floor = TestLevel.FloorY;

    [Theory]
    [InlineData(Mech, 0, 330)]
    [InlineData(Mech, 2, 330)]
    [InlineData(CrabDrone, 0, 290)]
    [InlineData(HoverDrone, 0, 300)]
    public void Its_gun_hurts_a_hunter_who_stands_still(EnemyKind kind, int alt, int x)
    {
        using var world = new TestWorld(Robot(kind, x, alt));
        int health = world.Player.health;
        world.StepUntil(() => world.Player.health < health);
        // The hunter never moves, so any status but "closeattack" at the moment he loses health
        // means that the gun did it, not a touch.
        Assert.NotEqual("closeattack", world.All<EnemyMachine>().Single().playStatus);
        Assert.Empty(world.Runtime.Assets.Missing);
    }

    [Theory]
    [InlineData(Mech, 0)]
    [InlineData(CrabDrone, 0)]
    [InlineData(HoverDrone, -130)]
    public void Touching_it_gives_a_shock(EnemyKind kind, int height)
    {
        using var world = new TestWorld(Robot(kind, 400));
        var robot = world.All<EnemyMachine>().Single();
        int health = world.Player.health;
        // Puts the hunter 8 px from the machine's centre; the hover drone's row lifts him 130 px
        // off the floor to meet it in the air.
        world.Player.MoveToPoint(robot.x - 8, Floor + height, 1);
        world.StepUntil(() => world.Player.health < health, limit: 25);
        Assert.Contains(robot.playStatus, (string[])["flash", "closeattack"]);
    }

    /// <summary>
    /// The third value is the kill count expected afterwards: a destroyed mech scores one, a crab
    /// drone none.
    /// </summary>
    [Theory]
    [InlineData(Mech, "bullet", 1)]
    [InlineData(Mech, "bomb", 1)]
    [InlineData(Mech, "flame", 1)]
    [InlineData(Mech, "bullet", 1, 2)]
    [InlineData(Mech, "bomb", 1, 2)]
    [InlineData(Mech, "flame", 1, 2)]
    [InlineData(CrabDrone, "bullet", 0)]
    [InlineData(CrabDrone, "bomb", 0)]
    [InlineData(CrabDrone, "flame", 0)]
    public void It_can_be_destroyed_and_falls_silent(EnemyKind kind, string how, int kills, int alt = 0)
    {
        using var world = new TestWorld(Robot(kind, 330, alt));
        world.Main.gameData.godMode = true;
        var robot = world.All<EnemyMachine>().Single();
        // Low health keeps the loop short. It allows 200 tries of 5 frames each, so a machine that
        // cannot be hurt fails after 1000 frames instead of hanging.
        robot.health = 30;
        for (int tries = 0; robot.health > 0; tries++)
        {
            Assert.True(tries < 200);
            // A bullet is really fired from the hunter's gun and has to fly to its target, while
            // the bomb and the flame are set off at the robot's own x.
            if (how == "bullet")
                world.Tap(world.Keys.ShootKey_p0);
            else if (how == "bomb")
                world.Game.DoBeHurt(new Hurt.Bomb(robot.x, Floor - 10, 50, Hurt.Source.player1));
            else
                world.Game.DoBeHurt(
                    new Hurt.Flame(60, robot.x, Floor - 10, Hurt.Target.nonPlayers, Hurt.Source.player1)
                );
            world.Step(5);
        }

        world.StepUntil(() => robot.status == "dead");
        Assert.Equal(kills, world.Game.PlayersKills);
        Assert.True(robot.enemy.sprite.IsDestroyed || robot.enemy.GetSprite() is null);
        Assert.DoesNotContain(world.Runtime.Mixer.Channels, IsEffectLoop);
        Assert.Empty(world.Runtime.Assets.Missing);
    }

    /// <summary>
    /// Holds on to the first EnemyDrone found, so the second wait for IsOut proves that the same
    /// object goes out again and not a new one.
    /// </summary>
    [Fact]
    public void A_mech_s_mine_hunts_the_hunter_down_and_can_be_sent_again()
    {
        using var world = new TestWorld(Robot(Mech, 290));
        world.Main.gameData.godMode = true;
        world.StepUntil(() => world.All<EnemyDrone>().Count == 1, limit: 3000);
        var mine = world.All<EnemyDrone>()[0];
        world.StepUntil(() => !mine.IsOut);
        Assert.InRange(mine.x - world.Player.locX, -30, 30);
        world.StepUntil(() => mine.IsOut, limit: 3000);

        // No frame is stepped between the mech's death and the check, so killing the mech has to
        // call its mine in at once.
        world.All<EnemyMech>().Single().DoGetHurt("bullet", 9999, 1);
        Assert.False(mine.IsOut);
    }

    [Fact]
    public void The_hover_drone_survives_any_hit_and_gives_up_on_a_hunter_who_gets_away()
    {
        using var world = new TestWorld(Robot(HoverDrone, 420));
        var drone = world.All<EnemyHoverDrone>().Single();
        // The blast is resolved inside the call: full health and the "alarm" status are read
        // before another frame runs.
        world.Game.DoBeHurt(new Hurt.Bomb(drone.x, drone.y, 9999, Hurt.Source.player1));
        Assert.Equal((drone.startHealth, "alarm"), (drone.health, drone.playStatus));
        world.StepUntil(() => drone.playStatus == "attack");
        world.StepUntil(() => drone.playStatus == "idle", limit: 80);

        drone.Kill();
        Assert.DoesNotContain(world.Runtime.Mixer.Channels, IsEffectLoop);
    }

    /// <summary>
    /// The trigger is a 60 by 60 rectangle at x 220, well to the left of the machine at 420. Thirty
    /// idle frames must leave it asleep, and 50 frames of walking right must carry the hunter in.
    /// </summary>
    [Theory]
    [InlineData(Mech)]
    [InlineData(CrabDrone)]
    [InlineData(HoverDrone)]
    public void It_waits_unseen_and_unheard_until_a_hunter_enters_its_trigger(EnemyKind kind)
    {
        // csharpier-ignore
        using var world = new TestWorld(new
        {
            type = "enemy", ver = (int)kind, x = 420, y = Floor, leftx = 380, rightx = 500,
            appear = 8, appearx = 220, appeary = Floor - 40, appearwidth = 60, appearheight = 60,
        });
        var robot = world.All<EnemyMachine>().Single();
        world.Step(30);
        Assert.False(robot.enemy.isActive || robot.canBeHurt);
        Assert.DoesNotContain(world.Runtime.Mixer.Channels, IsEffectLoop);

        world.Hold(50, world.Keys.RightKey_p0);
        Assert.True(robot.enemy.isActive && robot.canBeHurt);
        // The figure on screen has to stand where the logic places the machine once it wakes.
        Assert.Equal(robot.x, robot.enemy.x);
    }

    /// <summary>
    /// Looks at the "Effects" bus alone, so a loop playing on another bus does not count as noise
    /// from a machine.
    /// </summary>
    static bool IsEffectLoop(Channel channel) => channel is { Loop: true, IsPlaying: true, Bus.Name: "Effects" };

    static object Robot(EnemyKind kind, int x, int alt = 0) =>
        new
        {
            type = "enemy",
            ver = (int)kind,
            alt,
            x,
            y = Floor,
            leftx = 100,
            rightx = 500,
        };
}
