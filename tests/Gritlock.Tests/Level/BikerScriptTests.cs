/*
 * Runs the scripts of the levels of area 3 and checks which set pieces and triggers they place.
 * Borrow declares such a script over the small test level, while RezazArena brings a world of its
 * own. A few frames are stepped before counting, to give the script time to place things. The
 * restart tests set a checkpoint, reset the game and wait for a new boss object before they look
 * again. Triggers have no names here, so they are recognised by their coordinates.
 */
namespace Gritlock.Tests;

public sealed class BikerScriptTests
{
    /// <summary>
    /// The declaration is made in Prepare, so it is part of setting up the level. The caller owns
    /// the returned world and must dispose of it.
    /// </summary>
    static TestWorld Borrow(string level, int players = 1, bool arcade = false) =>
        new(
            new TestLevel
            {
                Players = players,
                Arcade = arcade,
                Prepare = main => main.Declare(TestLevel.Borrowing(level)),
            }
        );

    static int Count<T>(TestWorld world) => world.All<T>().Count;

    [Theory]
    [InlineData("3-1", typeof(EnemyZeza), 1)]
    [InlineData("3-1", typeof(RivazozodivIntro), 1)]
    [InlineData("3-1", typeof(CarCrush), 1)]
    [InlineData("3-1", typeof(DestructableWall), 1)]
    [InlineData("3-2", typeof(EnemyTbird), 1)]
    [InlineData("3-2", typeof(Elevator), 1)]
    [InlineData("3-3", typeof(SecretFound), 1)]
    [InlineData("3-3", typeof(DukesCars), 1)]
    [InlineData("3-3", typeof(EnemySlaveV8), 1)]
    [InlineData("3-4", typeof(DestructableWall), 3)]
    [InlineData("3-4", typeof(Monstertruck), 1)]
    [InlineData("3-5", typeof(SecretFound), 1)]
    public void A_level_of_the_bikers_places_its_set_pieces(string level, Type kind, int count)
    {
        using var world = Borrow(level);
        world.Step(12);
        // Types are compared exactly, so an object of a derived class does not count as its base.
        Assert.Equal(count, world.All<GeneralObject>().Count(thing => thing.GetType() == kind));
    }

    [Fact]
    public void The_arena_blows_a_wind_and_both_roads_hang_clouds_at_their_heights()
    {
        using (var road = new RezazArena(fullIntro: false))
        {
            var arena = road.world;
            // A hunter high in the air drifts to the left.
            var hunter = arena.Player;
            (hunter.status, hunter.locY) = ("air", 100);
            float startX = hunter.locX;
            // The old and new positions passed in are the same, so the hunter makes no move of his
            // own and any drift comes from the call itself. He must lose more than one pixel in 30
            // calls.
            for (int frame = 0; frame < 30; frame++)
                arena.Game.CheckMoveObjects(hunter.locX, hunter.locY, hunter.locX, hunter.locY, hunter);
            Assert.True(hunter.locX < startX - 1, $"{hunter.locX} against {startX}");
        }
        using var foundry = Borrow("3-5");
        foundry.Step(12);
        Assert.Single(foundry.Game.playArray.OfType<Clouds>());
    }

    [Theory]
    [InlineData(1, 165 + 160)]
    [InlineData(2, 256 + 160)]
    public void The_freeway_grumble_waits_further_right_for_two_hunters(int players, float centreX)
    {
        using var world = Borrow("3-1", players);
        world.Step(12);
        // One hunter gives 165 + 160 = 325 and two give 256 + 160 = 416; the height is 304 for
        // both. These are whole numbers, so comparing floats for equality is exact.
        Assert.Contains(world.All<Trigger>(), trigger => trigger.x == centreX && trigger.y == 240 + 64);
    }

    [Fact]
    public void In_arcade_the_freeway_has_no_grumble_and_no_opening()
    {
        using var world = Borrow("3-1", arcade: true);
        world.Step(12);
        // No trigger may have the grumble's height of 304, whatever its x. The one at 2262 must
        // still be there, which shows that the script did run.
        Assert.DoesNotContain(world.All<Trigger>(), trigger => trigger.y == 240 + 64);
        Assert.Equal(0, Count<RivazozodivIntro>(world));
        Assert.Single(world.All<Trigger>(), trigger => trigger.x == 2160 + 102);
    }

    [Fact]
    public void A_restart_on_the_freeway_skips_the_opening_and_at_the_bounty_keeps_only_zeza()
    {
        using var world = Borrow("3-1");
        // Both pieces are awaited, because the boss may be placed some frames before or after the
        // crash.
        world.StepUntil(() => Count<EnemyZeza>(world) == 1 && Count<CarCrush>(world) == 1, limit: 30);
        var boss = world.All<EnemyZeza>().Single();

        world.Game.SetCheckpoint(boss.checkpointId, atBoss: false);
        // The checkpoint and this flag must be set before ResetGame, which acts on them.
        world.Game.restartFromCheckpoint = true;
        world.Game.ResetGame("gameover");
        // The restart builds a new boss, so a reference other than the old one shows that the
        // level has been set up again.
        world.StepUntil(() => world.All<EnemyZeza>().Any(zeza => zeza != boss), limit: 1200);
        world.Step(12);
        Assert.Equal(0, Count<RivazozodivIntro>(world));
        Assert.Single(world.All<Trigger>(), trigger => trigger.x == 2160 + 102);

        // The boss must be fetched again: compared with the first one, the present boss would end
        // the next wait at once, before the second restart had happened.
        boss = world.All<EnemyZeza>().Single();
        world.Game.SetCheckpoint(boss.checkpointId, atBoss: true);
        world.Game.restartFromCheckpoint = true;
        world.Game.ResetGame("gameover");
        world.StepUntil(() => world.All<EnemyZeza>().Any(zeza => zeza != boss), limit: 1200);
        world.Step(12);
        Assert.Equal(
            (0, 0, 0),
            (Count<CarCrush>(world), Count<DestructableWall>(world), Count<RivazozodivIntro>(world))
        );
        Assert.DoesNotContain(world.All<Trigger>(), trigger => trigger.x == 2160 + 102);
    }

    [Fact]
    public void At_the_snipers_bounty_the_lift_and_the_sighting_are_left_out()
    {
        using var world = Borrow("3-2");
        world.StepUntil(() => Count<EnemyTbird>(world) == 1 && Count<Elevator>(world) == 1, limit: 30);
        // The sighting's trigger, at 3128, is seen here first, so that its absence after the
        // restart means something.
        Assert.Contains(world.All<Trigger>(), trigger => trigger.x == 3088 + 40);

        var boss = world.All<EnemyTbird>().Single();
        world.Game.SetCheckpoint(boss.checkpointId, atBoss: true);
        world.Game.restartFromCheckpoint = true;
        world.Game.ResetGame("gameover");
        world.StepUntil(() => world.All<EnemyTbird>().Any(tbird => tbird != boss), limit: 1200);
        world.Step(12);
        Assert.Equal(0, Count<Elevator>(world));
        Assert.DoesNotContain(world.All<Trigger>(), trigger => trigger.x == 3088 + 40);
    }

    [Fact]
    public void The_mine_remark_is_made_once_in_a_level()
    {
        using var arena = new RezazArena(fullIntro: false);
        var world = arena.world;
        Assert.Single(world.All<Trigger>(), trigger => trigger.x == 1948 + 24);

        // Once said, a fresh run of the script leaves the remark out.
        world.Game.levelPersistentFlags.Add("MineComment");
        int before = world.All<Trigger>().Count;
        // Walking through the sequence is what runs the script, so the body can stay empty. The
        // flag has to be set by then, and the equal count shows that this run adds no trigger at
        // all.
        foreach (var _ in world.Game.levelObjects.RezazArena()) { }
        Assert.Equal(before, world.All<Trigger>().Count);
    }
}
