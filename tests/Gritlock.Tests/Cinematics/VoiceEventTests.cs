/*
 * Tests events in which enemies call out: a gang whistling for its men, a dog breaking loose from
 * its owner, and a lookout who shouts and runs. The first class lays out a street with the owner,
 * the dog and one hidden gang member, and each test adds the event it needs. The second builds a
 * street with raised ledges, where the event brings its own gunmen. In both, the hunter is moved
 * to a chosen x, the world is stepped, and the outcome is read from the enemies themselves.
 */
namespace Gritlock.Tests;

public sealed class VoiceEventTests : IDisposable
{
    /// <summary>The floor of the street where the dog and its owner wait.</summary>
    const int Floor = 560;

    /// <summary>
    /// The 34 empty rows and the start row put the ground on row 35, which is y 560. The enemies' x
    /// values matter as well: the tests find the owner and the dog by 814 and 763.
    /// </summary>
    readonly TestWorld world = new(
        new TestLevel
        {
            Map = string.Join(
                '\n',
                [.. Enumerable.Repeat("", Floor / 16 - 1), "..........P", new string('#', 128), new string('#', 128)]
            ),
            Objects =
            [
                new
                {
                    type = "enemy",
                    mode = "still",
                    ver = (int)EnemyKind.Pistol,
                    x = 814,
                    y = Floor,
                },
                new
                {
                    type = "enemy",
                    mode = "run",
                    ver = (int)EnemyKind.Dog,
                    x = 763,
                    y = Floor,
                },
                // One of the gang who comes out when they are whistled for.
                new
                {
                    type = "enemy",
                    mode = "run",
                    ver = (int)EnemyKind.Pistol,
                    x = 1200,
                    y = Floor,
                    appear = 1,
                    bountyid = "pay",
                    bountyhurt = 50,
                },
            ],
        }
    );

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1400, false)]
    public void The_gang_whistles_for_its_men_only_when_the_hunters_arrive_before_the_corner(int arriveX, bool calls)
    {
        // As when the hunters come back from a checkpoint further on, and find it already awake.
        var pay = new HoodlumGonnaPay(world.Main, 900, Floor) { keepActive = true };
        // The gang stands at 900 and is activated before the hunter is moved, so only his place of
        // arrival, 1000 or 1400, differs between the cases.
        world.Game.ActivateObject(pay);
        Hunter.MoveToPoint(arriveX, Floor, 1);
        world.Game.InstantCam();
        world.Step(60);

        // The man's bountyhurt of 50 becomes a factor of 0.5 once he is called; uncalled, the
        // factor stays 1 and he cannot be hurt.
        Assert.Equal(calls ? 0.5f : 1, world.Game.GetBountyHurt("pay"));
        Assert.Equal(calls, world.All<EnemyRun>().Single().canBeHurt);
    }

    [Fact]
    public void With_two_hunters_either_one_starts_the_whistle()
    {
        var pay = new HoodlumGonnaPay(world.Main, 900, Floor);
        // The event is never activated here; its start rule is asked directly, with one x short of
        // 900 and one past it.
        world.Game.player.locX = 500;
        Assert.False(pay.CheckStartAction(900));
        world.Game.player.locX = 950;
        Assert.True(pay.CheckStartAction(900));
    }

    [Fact]
    public void The_dogs_owner_is_marked_when_the_dog_breaks_into_a_run_and_not_after_his_death()
    {
        var dog = world.All<EnemyDog>().Single();
        var owner = world.All<EnemyStill>().Single();
        var intro = world.Add(new DogIntro1_3(world.Main));
        Hunter.MoveToPoint(500, Floor, 1);
        world.Game.InstantCam();
        world.StepUntil(() => world.Game.objectArray.Contains(intro));
        world.Step();
        Assert.True(intro.keepActive);

        // Moving the dog by a single unit is enough, since the event takes a change in its x as
        // the start of the run.
        dog.x += 1;
        world.Step();
        var bubble = world.Game.playArray.OfType<Emoticon>().Single(shown => shown.active);
        Assert.Equal((owner.x, owner.y - 40), (bubble.posX, bubble.posY));

        // The damage of 1000 is there to kill him at once, and the bubble must be gone a frame
        // later, before the event itself lets go of keepActive.
        owner.DoGetHurt("bullet", 1000, 1);
        world.Step();
        Assert.False(bubble.active);
        world.StepUntil(() => !intro.keepActive, limit: 60);
    }

    [Fact]
    public void The_dog_event_does_nothing_without_its_dog_and_owner()
    {
        var intro = new DogIntro1_3(world.Main);
        // The pair is removed by x while still idle, before any frame has run, so the event finds
        // neither when it is activated.
        world.Game.idleObjectArray.RemoveAll(thing => thing.x is 763 or 814);
        world.Game.ActivateObject(intro);
        world.Step();
        Assert.False(intro.keepActive);
        Assert.DoesNotContain(world.Game.playArray, thing => thing is Emoticon { active: true });
    }
}

/// <summary>
/// Covers the lookout with and without a shot that kills him before he can run.
/// </summary>
public sealed class WatchOutTests : IDisposable
{
    // A street with the lookout's balcony and the taunter's ledge above it.
    readonly TestWorld world = new(new TestLevel { Map = Street() });

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lookout_shouts_then_runs_unless_he_was_shot_first(bool shot)
    {
        var watch = world.Add(new RorirozudovWatchOut(world.Main));
        Hunter.MoveToPoint(1500, TestLevel.FloorY, 1);
        world.Game.InstantCam();
        world.Game.GoAllIdleObjects();
        // The gunman at x 1576 comes from the event, not from the level's objects, so the test
        // waits for him to become active before picking him out.
        world.StepUntil(() => world.Game.objectArray.OfType<EnemyHide>().Any(gunman => gunman.x == 1576));
        var lookout = world.Game.objectArray.OfType<EnemyHide>().Single(gunman => gunman.x == 1576);
        Assert.Equal("controlled", lookout.enemyStatus);

        if (shot)
            lookout.DoGetHurt("bullet", 1000, 1);
        // The flag gathers every frame of the window, because a run that began and ended within
        // the 130 frames would be missed by a single look at the end.
        bool ran = false;
        for (int frame = 0; frame < 130; frame++)
        {
            world.Step();
            ran |= lookout.enemyStatus == "run";
        }

        Assert.Equal(!shot, ran);
        watch.Kill();
    }

    static string Street()
    {
        // With tiles of 16, the ledge on row 13 spans x 1536 to 1615 and carries the lookout at
        // 1576; rows 20 and 21 are the ground.
        var rows = Enumerable.Range(0, 22).Select(_ => new string('.', 128).ToCharArray()).ToArray();
        foreach (
            var (row, left, right) in (ReadOnlySpan<(int, int, int)>)
                [(13, 96, 100), (17, 112, 116), (20, 0, 127), (21, 0, 127)]
        )
            Array.Fill(rows[row], '#', left, right - left + 1);
        rows[19][10] = 'P';
        return string.Join('\n', rows.Select(row => new string(row)));
    }
}
