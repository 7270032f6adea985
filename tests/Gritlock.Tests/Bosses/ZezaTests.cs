/*
 * Plays a boss who rides a truck against a hunter on a sketched strip of road, and checks his
 * moves, the damage both take and the tiles he breaks. xUnit makes a new instance for each test,
 * so the constructor gives each one its own world, already stepped to the boss's intro, and
 * Dispose ends it. Tests of the fight first let the entrance run out with WatchEntrance, then
 * place the hunter, set health or hold the fire key, and step until a condition holds. Tests of
 * the checkpoint, the skipped intro and the lone rock start from the intro itself.
 */
namespace Gritlock.Tests;

public sealed class ZezaTests : IDisposable
{
    /// <summary>
    /// Heights are in pixels, 16 to a tile, with y growing downward: 352 / 16 is row 22, the strip,
    /// and 432 / 16 is row 27, the traffic lane below it.
    /// </summary>
    const int Strip = 352;
    const int Lane = 432;

    /// <summary>Beside the middle piece of the strip, which a boulder can break, on ground that stays.</summary>
    const int SafeX = 7700;

    /// <summary>The columns of the three pieces of strip that can break.</summary>
    static readonly int[] Broken = [477, 478, 483, 484, 485, 486, 491, 492];

    readonly TestWorld world = new(new TestLevel { ArenaOf = "3-1", Map = Freeway() });
    readonly EnemyZeza zeza;

    public ZezaTests()
    {
        zeza = world.Add(new EnemyZeza(world.Main));
        world.StepUntil(() => zeza.status == "intro");
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    /// <summary>
    /// One fight is taken through its stages by setting his health straight to 45 and then 15
    /// percent. Broken tiles and HitRocks carry over from one stage to the next, so the order of
    /// the three parts matters.
    /// </summary>
    [Fact]
    public void He_charges_turns_and_rides_the_roof_and_from_half_health_swerves_and_breaks_the_strip()
    {
        WatchEntrance();
        Hunter.MoveToPoint(SafeX, Strip, 1);
        var seen = Watch(1500);
        Assert.Superset(new HashSet<string> { "introplay", "forward", "turn", "roof" }, seen);
        Assert.DoesNotContain("quickturn", seen);
        Assert.Equal(0, zeza.HitRocks);

        zeza.health = zeza.startHealth * 45 / 100;
        seen = [];
        // The turn and the broken tile may come in either order, so the wait ends only when both
        // have been seen. 7641 / 16 is column 477, the first of the Broken columns.
        world.StepUnhurtUntil(
            () =>
            {
                seen.Add(zeza.playStatus);
                return seen.Contains("quickturn") && world.Game.GetTileMaterial(7641 / 16, 22) == Tile.Empty;
            },
            limit: 2400
        );
        Assert.Equal(2, zeza.StageNr);
        Assert.InRange(zeza.HitRocks, 1, 2);

        // The last stage rides the roof three times running, and the boulders break the other two pieces.
        zeza.health = zeza.startHealth * 15 / 100;
        int rides = 0,
            longest = 0;
        string last = zeza.playStatus;
        int lastTime = zeza.time;
        world.StepUnhurtUntil(
            () =>
            {
                // A ride begins when the status changes to roof or, for rides that follow each
                // other without a change of status, when his clock runs backwards: time 90 and
                // then 0 counts as a second ride. Any other status sets the run back to 0.
                if (zeza.playStatus == "roof" && (last != "roof" || zeza.time < lastTime))
                    longest = Math.Max(longest, ++rides);
                else if (zeza.playStatus != "roof")
                    rides = 0;
                (last, lastTime) = (zeza.playStatus, zeza.time);
                // The longest run is kept after it ends, so the last columns may break later than
                // the third ride.
                return longest >= 3 && Broken.All(column => world.Game.GetTileMaterial(column, 22) == Tile.Empty);
            },
            limit: 6000
        );
        Assert.Equal((3, 3), (zeza.StageNr, zeza.HitRocks));
    }

    [Fact]
    public void On_a_roof_ride_his_lance_knocks_rocks_onto_a_hunter_below()
    {
        WatchEntrance();
        world.StepUnhurtUntil(() => zeza.playStatus == "roof", limit: 1500);
        // Read only once the roof ride has begun, so that the drop waited for below cannot come
        // from an earlier charge.
        int health = Hunter.health;
        world.StepUntil(
            () =>
            {
                // The hunter steps under the first rock to come down.
                if (zeza.Rocks.FirstOrDefault(rock => rock.status == "play") is { } rock && Hunter.noHurt == 0)
                    Hunter.MoveToPoint(rock.x, Strip, 1);
                return Hunter.health < health;
            },
            limit: 300
        );
        Assert.Equal("roof", zeza.playStatus);
    }

    [Fact]
    public void A_rock_from_the_roof_lands_on_its_78th_frame_bounces_and_drops_out_of_sight()
    {
        var rock = new EnemyZezaRock(world.Main, zeza.frames);
        rock.Start(7700, 200);
        // Starts at 1 because the call that ends the loop skips the increment: if the first call
        // ended it, frames would be 1. It therefore equals the number of FrameEvent calls. The
        // status is checked too, since the loop also stops when FrameEvent returns false.
        int frames = 1;
        for (; rock.FrameEvent(1) && rock.status == "play"; frames++) { }
        Assert.Equal((78, "bounce"), (frames, rock.status));
        Assert.True(rock.speedY < 0);
        world.StepUntil(() => !rock.FrameEvent(1), limit: 200);
        Assert.True(rock.y > 430);
        rock.Kill();
    }

    [Fact]
    public void The_traffic_throws_a_living_hunter_back_out_and_keeps_a_dead_one()
    {
        WatchEntrance();
        Hunter.MoveToPoint(7760, Lane, 1);
        int health = Hunter.health;
        world.Step();
        Assert.True(Hunter.health < health);
        Assert.True(Hunter.speedY < 0);

        // He flies up through the hole in the middle, towards the nearest piece of strip.
        world.StepUntil(() => Hunter.locY < Strip);

        // The health is zeroed before he goes back into the lane, so that the next step meets a
        // dead hunter there.
        Hunter.health = 0;
        Hunter.MoveToPoint(7760, Lane, 1);
        world.Step();
        Assert.True(Hunter.dontRevive);
    }

    [Fact]
    public void A_restart_at_his_checkpoint_finds_the_traffic_already_on_its_way_through_the_arena()
    {
        zeza.StartFromCheckpoint();
        world.Step();
        // A single step has to be enough: the cars are already active, and 8 to 12 of them are
        // spread over the arena instead of driving in from its edge.
        Assert.All(zeza.Cars, car => Assert.True(car.isActive));
        Assert.InRange(zeza.Cars.Count(car => car.x is >= 7272 and <= 8250), 8, 12);
        world.StepUntil(() => zeza.status == Enemy2.PLAY, limit: 10);
    }

    [Fact]
    public void A_shot_while_he_waits_for_the_hunters_starts_his_fight_at_once()
    {
        WatchEntrance();
        Assert.Equal("waitplayer", zeza.playStatus);
        Hunter.MoveToPoint(7400, Strip, 1);
        // No step lies between the shot and the check, so DoGetHurt itself has to change the
        // status.
        zeza.DoGetHurt("bullet", 10, 1);
        Assert.Equal("introplay", zeza.playStatus);
    }

    [Fact]
    public void Shots_that_skip_his_intro_while_the_hunter_walks_in_still_leave_the_checkpoint_at_his_fight()
    {
        world.Main.gameData.canSkipCutscenes = true;
        // Shown to differ beforehand, so that the match at the end proves the skipped intro moved
        // the checkpoint.
        Assert.NotEqual(zeza.checkpointId, world.Game.checkpointId);
        world.Step(2);
        Assert.Equal("tobounty", Hunter.gameStatus);
        world.StepUntil(
            () =>
            {
                world.Tap(world.Keys.ShootKey_p0);
                return zeza.status != "intro";
            },
            limit: 120
        );
        Assert.Equal(Player.PLAY, Hunter.gameStatus);
        Assert.Equal((zeza.checkpointId, true), (world.Game.checkpointId, world.Game.atBounty));
    }

    [Fact]
    public void Weapon_fire_alone_wrecks_his_truck_and_the_fanfare_plays_on_time()
    {
        WatchEntrance();
        world.ExpectErrors = true;
        var fire = world.Keys.ShootKey_p0;
        world.Press(fire);
        // The condition also steers the hunter: each check puts him back at SafeX, turned to the
        // side the truck is on, and refills the uzi below 100 rounds, so the held key never runs
        // dry.
        world.StepUnhurtUntil(
            () =>
            {
                // The hunter holds his ground beside the middle, facing the truck.
                if (world.Game.gameStatus == Game.PLAY && Hunter.gameStatus == Player.PLAY)
                    Hunter.MoveToPoint(SafeX, Strip, zeza.x > SafeX ? 1 : -1);
                if (Hunter.weaponAmmo < 100)
                    world.Game.SetWeapon(Hunter, "uzi", 1000);
                return zeza.status == "dying";
            },
            limit: 12000
        );
        world.Release(fire);

        // The fanfare and the hunter's pose come together, on the usual frame of a death that has no last picture.
        world.StepUntil(() => Hunter.gameStatus == "victory", limit: 200);
        Assert.Equal(145, zeza.time);
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 400);
        Assert.True(zeza.y > 370);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }

    void WatchEntrance() => world.StepUntil(() => zeza.status == Enemy2.PLAY, limit: 1500);

    /// <summary>
    /// Samples the status once after each frame, so one that comes and goes within a single step is
    /// missed. The set keeps neither order nor counts.
    /// </summary>
    HashSet<string> Watch(int frames)
    {
        var seen = new HashSet<string>();
        for (int frame = 0; frame < frames; frame++)
        {
            world.StepUnhurt(1);
            seen.Add(zeza.playStatus);
        }
        return seen;
    }

    /// <summary>
    /// His stretch of freeway: a strip of road one tile thick between two walls, with the traffic lane five tiles
    /// below it. The hunter starts where the fight puts him.
    /// </summary>
    static string Freeway() =>
        new MapSketch(540, 30)
            .Fill(440, 521, 22, 22)
            .Fill(430, 539, 27, 29)
            .Fill(521, 521, 8, 21)
            .Start(475, 21)
            .ToString();
}
