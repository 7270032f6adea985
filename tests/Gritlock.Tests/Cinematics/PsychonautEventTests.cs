/*
 * Tests the scene of a man with a flamethrower who walks a hall, goes behind the walls and is
 * killed on a second walk. The constructor builds the hall, a gunman in his way and the scene
 * itself; the tests then place the hunter and follow scene.status from start through wait2 to
 * killed. The fire he leaves is an object of its own, checked after the scene has gone.
 */
namespace Gritlock.Tests;

public sealed class PsychonautEventTests : IDisposable
{
    const int Floor = 752;

    readonly TestWorld world;
    readonly PsychonautEvent scene;

    public PsychonautEventTests()
    {
        // A long hall on the floor where he first walks, with a gunman standing in his way.
        string hall = $"{new string('.', 28)}P\n{new string('#', 140)}\n{new string('#', 140)}";
        // 46 blank rows and the hunter's row put the first solid row at 47, and 47 * 16 = 752 is
        // Floor.
        world = new TestWorld(
            new TestLevel
            {
                Map = string.Join('\n', Enumerable.Repeat("", Floor / 16 - 1)) + "\n" + hall,
                Objects =
                [
                    new
                    {
                        type = "enemy",
                        mode = "stand",
                        ver = (int)EnemyKind.Pistol,
                        x = 470,
                        y = Floor,
                    },
                ],
            }
        );

        // The house's set pieces may not be drawn yet: blank frames stand in for them.
        const string Sheet = "LevelObjects/Anims/level_1-4";
        // The frames go in under the real sheet's name, and before the scene is made.
        world.Gfx.AddLevelGfx(Sheet, world.Runtime.Assets.LoadSheet(Sheet + "_blank"));
        scene = world.Add(new PsychonautEvent(world.Main));
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void His_flames_burn_hunters_and_gunmen_alike()
    {
        var gunman = world.All<Enemy>().Single();
        Hunter.MoveToPoint(500, Floor, -1);
        world.Game.InstantCam();
        int health = Hunter.health;

        world.StepUntil(() => scene.status == "start", limit: 5);
        world.StepUntil(() => Hunter.health < health && gunman.health < gunman.startHealth, limit: 300);
        // Both were burnt during the first walk, as the status has not moved on.
        Assert.Equal("start", scene.status);
    }

    [Fact]
    public void He_leaves_a_fire_that_outlasts_him_and_his_walk_behind_the_walls_waits_for_a_hunter()
    {
        world.Main.gameData.godMode = true;
        world.StepUntil(() => scene.status == "start", limit: 150);
        world.StepUntil(() => scene.status == "wait2", limit: 600);
        var fire = Assert.Single(world.All<FireArea>());

        world.Step(900);
        // After 900 idle frames he still waits: the second walk depends on the hunter's place, not
        // on time.
        Assert.Equal("wait2", scene.status);

        Hunter.MoveToPoint(1420, Floor, 1);
        world.StepUntil(() => scene.status == "killed", limit: 700);
        Assert.DoesNotContain(scene, world.Game.objectArray);

        Hunter.MoveToPoint(420, Floor, -1);
        world.Game.InstantCam();
        // With the hunter and camera back at the start, flames must be burning on the floor again
        // although the scene is gone.
        world.StepUntil(() => world.Game.effects.firePool.Active.Any(flame => flame.y == Floor), limit: 60);
        Assert.True(fire.isOK);
    }
}
