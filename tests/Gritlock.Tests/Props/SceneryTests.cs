/*
 * Checks the scenery: animations, birds, chains, rats and the way that props sleep and wake as the
 * hunter moves. With builds a level from plain records and adds a small animation table for them.
 * The tests then jump the hunter near or far, step the world, and count sprite nodes by name or
 * read an object's status. Nodes counts hidden sprites too, while Shown counts only those active
 * in the scene, and the difference matters when looking for leftovers.
 */
using static Gritlock.Tests.PropScenes;

namespace Gritlock.Tests;

public class SceneryTests
{
    /// <summary>
    /// testHold stays up for as long as the tests need it, testOnce ends by itself, and testTarget
    /// has a hitRect so that bullets can hit it.
    /// </summary>
    const string Anims = """
        {
          "testHold": { "anim": [0, 4, 1, 1000], "sheet": "fx" },
          "testOnce": { "anim": [0, 10, -2, 1], "sheet": "fx" },
          "testTarget": { "anim": [0, 1000], "sheet": "fx", "hitRect": [0, 0, 20, 60] }
        }
        """;

    /// <summary>
    /// The table goes in through Prepare because the objects of the same level already look up
    /// their animid in it.
    /// </summary>
    static TestWorld With(params object[] objects) =>
        new(
            new TestLevel
            {
                Objects = objects,
                Prepare = main => main.Runtime.Assets.OverrideText("Tables/Anims/test.json", Anims),
            }
        );

    [Theory]
    [InlineData("door", "Door1", 1)]
    [InlineData("mine", "mine", 1)]
    [InlineData("bird", "subAnimLoop", 1)]
    [InlineData("chain", "chain", 5)]
    [InlineData("crate", "Crate1", 1)]
    [InlineData("carcrate", "wheels", 1)]
    [InlineData("hangingcrate", "hangingcrate", 1)]
    [InlineData("firearea", "fire", 3)]
    [InlineData("platform", "platform", 1)]
    [InlineData("platformbounce", "line", 1)]
    [InlineData("still", "ParallaxObject", 1)]
    [InlineData("animation", "subAnimLoop", 1)]
    [InlineData("weapon", "Pickup", 1)]
    public void Nothing_is_left_behind_or_doubled_by_leaving_or_restarting(string type, string sprite, int count)
    {
        // One record carries the fields for all the types in the list, and a type uses those it
        // knows. The chain, for one, shows five sprites for alt = 5.
        using var world = With(
            new
            {
                type,
                x = 400,
                y = Floor,
                ver = 1,
                alt = 5,
                open = 60,
                close = 60,
                mode = "uzi",
                ammo = 9,
                stillid = "area1anim",
                px = 20,
                animid = "testHold",
                tiles = 2,
            },
            new
            {
                type = "checkpoint",
                x = 40,
                y = Floor,
                vehicledir = 1,
            }
        );
        world.Step(5);
        // These counts from the fresh level are the measure for both later checks.
        var (nodes, spots) = (world.Nodes(sprite).Count, world.Game.hidePositionArray.Count);
        Assert.Equal(count, world.Shown(sprite));

        world.JumpTo(FarAway);
        Assert.Equal(0, world.Shown(sprite));
        // An object that sleeps must also leave the game's lists, or it could still hide, move or
        // be hit while out of sight.
        Assert.Empty(world.Game.hidePositionArray);
        Assert.Empty(world.Game.moveObjectArray);
        Assert.Empty(world.Game.canBeHurtArray);

        world.JumpTo(Start);
        Assert.Equal((count, spots), (world.Shown(sprite), world.Game.hidePositionArray.Count));

        // A restart needs a checkpoint to go back to, and the hunter never touched the one at 40.
        world.Game.SetCheckpoint(0);
        world.Restart();
        // Here the hidden nodes are compared as well, so a sprite that a restart leaves behind
        // unseen still fails the test.
        Assert.Equal(
            (count, nodes, spots),
            (world.Shown(sprite), world.Nodes(sprite).Count, world.Game.hidePositionArray.Count)
        );
    }

    [Fact]
    public void An_animation_waits_for_the_hunter_then_for_its_delay_then_ends()
    {
        using var world = With(
            new
            {
                type = "animation",
                animid = "testOnce",
                x = 300,
                y = Floor,
                appear = 1,
                appearx = 250,
                appeary = Floor - 20,
                appearwidth = 40,
                appearheight = 20,
                appeartime = 30,
            }
        );
        // These 60 frames are twice the delay of 30. If the delay ran before the hunter came, the
        // animation would show too early.
        world.Step(60);
        world.JumpTo(260);
        // JumpTo has already stepped three frames of the delay, so a little under 30 are left.
        Assert.InRange(world.StepUntil(() => world.Shown("subAnimLoop") == 1), 26, 30);
        world.StepUntil(() => world.All<AnimObject>().Count == 0, 15);
    }

    [Fact]
    public void Animations_answer_to_blasts_bounties_and_bullets()
    {
        using var world = With(
            new
            {
                type = "animation",
                animid = "testHold",
                x = 300,
                y = Floor,
                appear = 2,
                appearx = 300,
                appeary = 100,
                appearwidth = 10,
                appearheight = 10,
            },
            new
            {
                type = "animation",
                animid = "testHold",
                x = 320,
                y = Floor,
                bountyhurt = 50,
            },
            new
            {
                type = "animation",
                animid = "testTarget",
                x = 340,
                y = Floor - 60,
            }
        );
        // Sorted by x, index 0 waits for a blast, 1 for a bounty and 2 for a bullet. The list is
        // kept because a killed animation is still read at the end.
        var anims = world.All<AnimObject>().OrderBy(anim => anim.x).ToList();
        // Both triggers are missed by a little. The area ends at 300 + 10 = 310, and a blast at
        // 313 is too far while 312 reaches it; 0.51 is still above the 50 percent of bountyhurt,
        // while 0.5 meets it.
        world.Blast(313, 100);
        world.Game.SetBountyHurt("bounty", 0.51f);
        world.Step(2);
        // The third has no condition to wait for, so it already runs.
        Assert.Equal(["waitExplosion", "waitBounty", "runShot"], anims.Select(anim => anim.status));

        world.Blast(312, 100);
        world.Game.SetBountyHurt("bounty", 0.5f);
        world.ShootUntil(() => !anims[2].isOK);
        Assert.Equal(["run", "run", "killed"], anims.Select(anim => anim.status));
    }

    [Fact]
    public void Bad_records_are_warned_of_and_the_level_still_plays()
    {
        using var world = With(
            new
            {
                type = "animation",
                animid = "nonesuch",
                x = 200,
                y = Floor,
            },
            new
            {
                type = "animation",
                animid = "testHold",
                idleid = "noidle",
                x = 200,
                y = Floor,
            },
            new
            {
                type = "crate",
                ver = 9,
                x = 200,
                y = Floor,
            },
            new
            {
                type = "still",
                x = 200,
                y = Floor,
            }
        );
        world.Step(5);
        // A missing idleid stops an animation from being made just as a missing animid does.
        Assert.Empty(world.All<AnimObject>());
        // One text for each of the four records, so each must have left its own warning.
        Assert.All(
            ["nonesuch", "noidle", "no crate", "without id"],
            text => Assert.Contains(world.Logged, line => line.Contains(text))
        );
    }

    [Fact]
    public void A_loop_is_louder_near_the_hunter_and_lets_go_of_its_channel_out_of_range()
    {
        using var world = With(
            new
            {
                type = "animation",
                soundid = "gold",
                soundloop = 1,
                open = 100,
                x = 300,
                y = Floor,
            }
        );
        // The query runs anew at each call, so it sees the mixer as it is then. A pan above 0
        // picks a sound to the right of the hunter.
        IEnumerable<Channel> Loops() =>
            world.Runtime.Mixer.Channels.Where(channel =>
                channel.Loop && channel.Clip == world.Main.snd.GetGlobalClip("gold") && channel.Pan > 0
            );
        world.Step(2);
        // At volume 0 the loop still holds a channel; only out of range is it given back.
        Assert.Equal(0, Assert.Single(Loops()).Volume);
        world.JumpTo(260);
        Assert.Equal(1, Assert.Single(Loops()).Volume);
        world.JumpTo(FarAway);
        Assert.Empty(Loops());
    }

    [Fact]
    public void Birds_of_one_number_are_one_flock_which_leaves_when_the_hunter_comes()
    {
        using var world = With([
            .. new[] { 340, 350 }.Select(x => new
            {
                type = "bird",
                alt = 3,
                x,
                y = Floor,
            }),
        ]);
        world.Step(400);
        // Two records with the same alt share a single Bird object, which draws both sprites.
        world.One<Bird>();
        Assert.Equal(2, world.Shown("subAnimLoop"));

        world.JumpTo(270);
        world.Step(100);
        Assert.All(
            world.Nodes("subAnimLoop").Where(node => node.Active),
            bird => Assert.True(bird.LocalPosition.X > 450)
        );
    }

    [Fact]
    public void A_chain_swings_after_a_runner_and_comes_to_rest()
    {
        using var world = With(
            new
            {
                type = "chain",
                alt = 20,
                x = 220,
                y = Floor - 110,
            }
        );
        // The last node is the free end of the chain, which swings the farthest.
        var end = world.Nodes("chain")[^1];
        world.Hold(40, world.Keys.RightKey_p0);
        Assert.True(end.LocalPosition.X > 225);
        world.Step(400);
        // The end must come back to exactly the x of the record, so a small swing that never dies
        // out would fail.
        Assert.Equal(220, end.LocalPosition.X);
    }

    [Fact]
    public void An_animation_lets_out_the_gunman_that_it_hides_when_it_is_shot_at()
    {
        // The animation finds its gunman by enemyid matching bountyid. The gunman's own trigger
        // area is at FarAway, where the hunter never goes, so only the shots can let him out.
        using var world = With(
            new
            {
                type = "animation",
                animid = "testHold",
                enemyid = "bin",
                x = 380,
                y = Floor - 10,
            },
            new
            {
                type = "enemy",
                mode = "run",
                ver = (int)EnemyKind.Pistol,
                bountyid = "bin",
                appear = 1,
                appearx = FarAway,
                appearwidth = 9,
                x = 380,
                y = Floor,
            }
        );
        var gunman = world.One<Enemy>();
        // Left alone, the gunman stays hidden and cannot be hurt.
        world.Step(100);
        Assert.False(gunman.canBeHurt);
        world.ShootUntil(() => gunman.canBeHurt);
    }

    [Fact]
    public void Animations_of_one_group_wake_together()
    {
        using var world = With([
            .. new[] { (1000, 7), (FarAway, 7), (FarAway, 8) }.Select(place => new
            {
                type = "animation",
                animid = "testHold",
                x = place.Item1,
                y = Floor,
                syncid = place.Item2,
            }),
        ]);
        Assert.Equal(0, world.Shown("subAnimLoop"));
        // JumpTo is not used here, because its three steps would blur the check: a single pass
        // over the idle objects must wake the whole group.
        world.Player.MoveToPoint(1000, Floor, 1);
        world.Game.InstantCam();
        world.Game.GoAllIdleObjects();
        // The near one of group 7 wakes the far one with it, while group 8 at the same far place
        // sleeps on.
        Assert.Equal(2, world.Shown("subAnimLoop"));
    }

    [Fact]
    public void A_rat_runs_to_its_meal_and_leaves_the_way_it_came()
    {
        using var world = new TestWorld();
        var rat = new Rat(world.Main);
        rat.Start(330, Floor, 1);
        // The node is kept from the start, so its position can still be read once the rat has left
        // playArray.
        var body = Assert.Single(world.Nodes("rat"));
        world.StepUntil(() => body.LocalPosition.X > 319, 600);
        world.StepUntil(() => !world.Game.playArray.Contains(rat), 600);
        // It came from the left and stops about 330 - 120 = 210, on the side where it started.
        Assert.InRange(body.LocalPosition.X, 210, 214);
    }

    [Fact]
    public void A_rat_comes_out_to_its_spot_each_time_the_spot_comes_into_view_with_the_rat_at_home()
    {
        // The second spot names no side for its rat to come from, and has none.
        using var world = new TestWorld(
            new
            {
                type = "rat",
                x = 330,
                y = Floor,
                dir = -1,
            },
            new
            {
                type = "rat",
                x = 400,
                y = Floor,
            }
        );
        // Two records but one body, since a spot without dir makes no rat.
        var body = Assert.Single(world.Nodes("rat"));

        for (int visit = 0; visit < 2; visit++)
        {
            world.StepUntil(() => body.ActiveInScene, 120);
            world.StepUntil(() => body.LocalPosition.X < 341, 600);
            world.StepUntil(() => !body.ActiveInScene, 900);
            // With dir = -1 the way is mirrored: home is about 330 + 120 = 450, to the right.
            Assert.InRange(body.LocalPosition.X, 446, 450);
            // The spot is still in view, yet the rat must stay at home until the view has left and
            // come back.
            world.Step(60);
            Assert.False(body.ActiveInScene);

            world.JumpTo(FarAway);
            world.JumpTo(TestLevel.StartX);
        }
    }
}
