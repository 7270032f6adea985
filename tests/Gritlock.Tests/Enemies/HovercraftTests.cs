/*
 * Pits one EnemyHovercraft against a hunter on a flat strip and checks where it hovers, how long
 * it fires, when its grenadier throws and how it falls. xUnit builds a new instance per test, so
 * the constructor sets up the same scene each time and Dispose ends it. The craft is steered by
 * moving the hunter, often inside the very callback that also decides when the wait is over.
 */
namespace Gritlock.Tests;

public sealed class HovercraftTests : IDisposable
{
    const int StartX = 4620;

    /// <summary>
    /// With 16 px tiles, row 26 puts the top of the ground at 26 * 16 = 416, the y used for the
    /// hunter and for groundY.
    /// </summary>
    readonly TestWorld world = new(
        new TestLevel { Map = new MapSketch(400, 32).Fill(250, 330, 26, 27).Start(262, 25).ToString() }
    );
    readonly EnemyHovercraft craft;

    public HovercraftTests()
    {
        world.Player.MoveToPoint(4300, 416, 1);
        craft = world.Add(new EnemyHovercraft(world.Main, StartX, 260, groundY: 416));
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void It_stands_off_at_the_hunters_height_and_climbs_out_of_reach_of_one_beneath_it()
    {
        world.StepUnhurt(400);
        // 190 px ahead of the hunter, who stands at 4300.
        Assert.InRange(craft.x, 4485, 4495);
        Assert.InRange(craft.y, 410, 420);

        // Right beneath it the craft lifts 80 px over where it aims.
        world.StepUnhurtUntil(
            () =>
            {
                // Runs on each poll, so the hunter stays 10 px behind the craft's centre however
                // it drifts. Aiming at 416 with an 80 px lift leads to 336, so passing 360 proves
                // the climb.
                Hunter.MoveToPoint(craft.x + 10 * -craft.dir, 416, craft.dir);
                return craft.y < 360;
            },
            limit: 400
        );
        Assert.InRange(craft.x, StartX - 150, StartX + 150);
    }

    [Fact]
    public void A_burst_is_eighty_bolts_after_the_wind_up_then_a_pause_and_a_turn_stops_it()
    {
        // Counts frames, not projectiles: a timer that rises by one per frame passes 42 to 121,
        // which is 80 polls.
        int bolts = 0;
        world.StepUnhurtUntil(
            () =>
            {
                if (craft.WeaponFireTime > 41)
                    bolts++;
                return craft.WeaponFireTime >= 121;
            },
            limit: 800
        );
        Assert.Equal(80, bolts);
        world.StepUnhurt(60);
        Assert.False(craft.Firing);
        Assert.InRange(craft.WeaponFireTime, 0, 0);

        // The hunter gets behind it while it fires: it turns, and the gun winds down at once.
        world.StepUnhurtUntil(() => craft.WeaponFireTime > 50, limit: 400);
        Hunter.MoveToPoint(craft.x + 150 * -craft.dir, 416, craft.dir);
        world.StepUnhurtUntil(() => craft.PlayStatus == "turn", limit: 100);
        world.StepUnhurt(2);
        Assert.False(craft.Firing);
        Assert.True(craft.WeaponFireTime <= 41);
    }

    [Fact]
    public void Its_grenadier_throws_only_while_it_turns_the_first_after_381_turning_frames()
    {
        // Counts each polled frame whose status is not "run", including the one on which ThrowTime
        // reaches 20.
        int turning = 0;
        world.StepUnhurtUntil(
            () =>
            {
                // The hunter keeps crossing under it, so that it keeps turning.
                if (craft.PlayStatus == "run")
                    Hunter.MoveToPoint(craft.x + 150 * -craft.dir, 416, craft.dir);
                else
                    turning++;
                return craft.ThrowTime == 20;
            },
            limit: 20000
        );
        Assert.Equal(381, turning);
    }

    [Fact]
    public void Shot_down_it_drops_to_the_ground_bursts_and_leaves_its_wreck()
    {
        // Lets the run go on when errors are logged; the last assertion then accepts missing
        // sounds and nothing else.
        world.ExpectErrors = true;
        BossFight.FireUntil(
            world,
            () =>
            {
                Hunter.noHurt = 30;
                if (Hunter.gameStatus == Player.PLAY)
                    BossFight.StandFacing(world, craft.x, 416, 4100, 5200);
                return craft.status == "dying";
            },
            limit: 6000
        );
        Assert.Equal(0, craft.health);
        world.StepUnhurtUntil(() => !craft.isOK, limit: 100);
        // The cast drops the fraction, so a craft resting at 416.9 still counts as grounded.
        Assert.Equal(416, (int)craft.y);
        Assert.InRange(craft.x, StartX - 300, StartX + 300);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }
}
