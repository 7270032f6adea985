/*
 * Plays the fight with EnemyPsychonaut in a burning room of four levels, first with one hunter and
 * then with two. The constructors place the hunters, snap the camera to them and step until the
 * boss is in play, so a test begins with the fight under way. Stages are brought on by one blow
 * worth a share of his starting health, after which StepWhile runs the world and its condition
 * also gathers what was seen. StepWhile shields the hunter on each frame, so a test that wants him
 * hurt clears noHurt and steps the world directly. Both classes share the map from Room.
 */
namespace Gritlock.Tests;

public sealed class PsychonautTests : IDisposable
{
    const int Ground = 432;
    const int Top = 256;

    readonly TestWorld world;
    readonly EnemyPsychonaut boss;

    public PsychonautTests()
    {
        world = new TestWorld(
            new TestLevel
            {
                ArenaOf = "1-4",
                Map = Room(),
                Arcade = true,
            }
        );
        boss = world.Add(new EnemyPsychonaut(world.Main));
        world.Player.MoveToPoint(3560, Ground, 1);
        world.Game.InstantCam();
        world.StepUntil(() => boss.status == "intro");
        world.StepUntil(() => boss.status == Enemy2.PLAY, limit: 1500);
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    /// <summary>The burning room: the ground, three floors of boards above it, and a wall at its far end.</summary>
    internal static string Room()
    {
        const int Width = 260;
        var rows = Enumerable.Range(0, 29).Select(_ => new string('.', Width).ToCharArray()).ToArray();
        foreach (int floor in (int[])[384, 320, Top])
        {
            // The end column is left out, so the boards cover columns 228 to 243, pixels 3648 to
            // 3903. The three floors fall on rows 24, 20 and 16, and the ground below on row 27.
            for (int column = 3648 / 16; column < 3904 / 16; column++)
                rows[floor / 16][column] = '=';
        }
        for (int row = 0; row < 27; row++)
            rows[row][4016 / 16] = '#';
        rows[26][3560 / 16] = 'P';
        rows[27] = rows[28] = new string('#', Width).ToCharArray();
        return string.Join('\n', rows.Select(row => new string(row)));
    }

    /// <summary>Keeps the hunter from harm while the fight is watched.</summary>
    void Shield() => Hunter.noHurt = 1000;

    /// <summary>
    /// Turns StepUntil round: it goes on while the condition holds and returns the frames that
    /// took. The shield is renewed before the condition is read, so it is still in force after the
    /// call, and noHurt has to be set to 0 before a blow can be tested.
    /// </summary>
    int StepWhile(Func<bool> condition, int limit) =>
        world.StepUntil(
            () =>
            {
                Shield();
                return !condition();
            },
            limit
        );

    [Fact]
    public void He_walks_out_behind_fire_and_follows_a_hunter_down_floor_by_floor()
    {
        Assert.Equal((Top, "walk"), (boss.y, boss.playStatus));
        StepWhile(() => world.Game.flames.inUseArray.Count == 0, limit: 200);

        var heights = new HashSet<float>();
        // Each height is noted before the test for the ground, while the hunter waits down there.
        // The boss must stand at exactly 320 and 384 on some frame to pass.
        StepWhile(
            () =>
            {
                heights.Add(boss.y);
                return boss.y != Ground;
            },
            limit: 3000
        );
        Assert.Contains(320, heights);
        Assert.Contains(384, heights);
    }

    [Fact]
    public void He_punches_a_hunter_who_comes_close_and_not_again_for_two_seconds()
    {
        StepWhile(() => boss.y != Ground, limit: 3000);
        world.StepUntil(() => boss.playStatus is "walk" or "idle");
        Hunter.noHurt = 0;
        Hunter.MoveToPoint(boss.x + 20 * boss.dir, Ground, -boss.dir);
        int health = Hunter.health;

        world.StepUntil(() => boss.playStatus == "attack", limit: 60);
        int struck = world.StepUntil(() => Hunter.health < health, limit: 40);
        int recovered = world.StepUntil(() => boss.playStatus != "attack", limit: 60);
        // The hunter is put back within reach on each frame, so that only the boss's own wait can
        // delay the next punch. The three counts run from the start of one attack to the start of
        // the next: 10, 20 and 90 frames, say, would make 120, two seconds at 60 frames a second.
        int waited = StepWhile(
            () =>
            {
                Hunter.MoveToPoint(boss.x + 20 * boss.dir, Ground, -boss.dir);
                return boss.playStatus != "attack";
            },
            limit: 200
        );
        Assert.InRange(struck + recovered + waited, 119, 125);
    }

    [Fact]
    public void From_the_second_stage_he_follows_a_landing_with_a_second_jump()
    {
        boss.DoGetHurt("bomb", (int)(boss.startHealth * 0.3f), 1);
        var moves = new List<string>();
        StepWhile(
            () =>
            {
                // A state is noted only when it changes, so walk, walk, jump, jump, land, jump is
                // kept as walk, jump, land, jump. Without that, the last three entries would
                // mostly be one state repeated.
                if (moves.LastOrDefault() != boss.playStatus)
                    moves.Add(boss.playStatus);
                return !(boss.stageNr == 2 && moves.TakeLast(3).SequenceEqual(["jump", "land", "jump"]));
            },
            limit: 1500
        );
        Assert.DoesNotContain("idle", moves.TakeLast(3));
    }

    [Fact]
    public void A_heavy_blow_moves_him_up_one_stage_at_a_time_and_the_ceiling_comes_down()
    {
        boss.DoGetHurt("bomb", (int)(boss.startHealth * 0.45f), 1);
        Assert.Equal(1, boss.stageNr);

        var stages = new List<int>();
        StepWhile(
            () =>
            {
                // LastOrDefault gives 0 for the empty list, and the blow has already made the
                // stage 1, so 1 is the first entry. The stage is noted before the loop's test,
                // which gets the closing 3 into the list.
                if (stages.LastOrDefault() != boss.stageNr)
                    stages.Add(boss.stageNr);
                return boss.stageNr < 3;
            },
            limit: 600
        );
        Assert.Equal([1, 2, 3], stages);

        StepWhile(() => boss.rocksStatus != "rumble", limit: 200);
        StepWhile(() => boss.rocks.All(log => log.status != "play"), limit: 60);
        Hunter.MoveToPoint(boss.rocks[0].x, Ground, 1);
        // The shield comes off only after the last StepWhile, which would have renewed it. The
        // wait below uses StepUntil for the same reason, and lasts until the logs are all idle
        // again.
        Hunter.noHurt = 0;
        int health = Hunter.health;
        world.StepUntil(() => boss.rocks.All(log => log.status == "idle"), limit: 400);

        Assert.True(Hunter.health < health);
        Assert.Contains(world.Game.effects.firePool.Active, fire => MathF.Abs(fire.y - Ground) < 16);
    }

    [Fact]
    public void Burning_he_runs_every_floor_and_the_logs_find_a_hunter_at_the_end_of_the_room()
    {
        boss.DoGetHurt("bomb", (int)(boss.startHealth * 0.75f), 1);
        StepWhile(() => boss.stageNr < 4, limit: 900);
        Assert.Equal("firewalk", boss.playStatus);
        Assert.True(boss.fireImmune);

        Hunter.MoveToPoint(3650, Ground, 1);
        var states = new HashSet<string>();
        var floors = new HashSet<float>();
        float aimedAt = 0;
        StepWhile(
            () =>
            {
                states.Add(boss.playStatus);
                if (boss.playStatus == "firewalk")
                    floors.Add(boss.y);
                // Keeps the latest place of the first log in play, with 0 standing for none seen
                // yet. It has to equal 3650, where the hunter was put, which shows that the log is
                // aimed at him.
                if (boss.rocks[0].status == "play")
                    aimedAt = boss.rocks[0].x;
                return floors.Count < 4 || aimedAt == 0 || !states.Contains("firefallturn");
            },
            limit: 3000
        );
        Assert.Superset(new HashSet<string> { "firewalk", "firejumpturn", "firefallturn", "fireland" }, states);
        Assert.Superset(new HashSet<float> { Ground, 384, 320, Top }, floors);
        Assert.Equal(3650, aimedAt);

        // Once he has burned a while, running into him throws a hunter off his feet.
        Hunter.noHurt = 0;
        world.StepUntil(
            () =>
            {
                Hunter.MoveToPoint(boss.x + 20 * boss.dir, boss.y, -boss.dir);
                return Hunter.gameStatus == "explosion";
            },
            limit: 60
        );
    }

    [Fact]
    public void Burning_out_in_full_view_he_keeps_the_camera_where_it_was()
    {
        boss.DoGetHurt("bomb", (int)(boss.startHealth * 0.75f), 1);
        StepWhile(() => boss.playStatus != "fireland", limit: 1500);
        // A short clip is put in under the name of his scream, so that the sound is there when he
        // dies.
        world.Main.snd.levelClips["DyingEnemyPsychonaut"] = new Clip("scream", new short[100]);
        var (camX, camY) = (world.Game.camX, world.Game.camY);

        // The last bullet waits where he stands, so that he takes it in his own step, as he runs.
        boss.health = 1;
        var bullet = world.Main.gfx.GetBullet();
        bullet.Start(BulletKind.Small, 1, 0, 10, Hunter, WeaponId.MainGun, 300, boss.x, boss.y - 20, 0, 0);
        world.Game.bulletArray.Add(bullet);
        // He must leave play within two frames, or the bullet did not reach him as intended. The
        // 70 frames after it give the camera time to move, and it may drift by no more than 2
        // pixels.
        StepWhile(() => boss.status == Enemy2.PLAY, limit: 2);
        world.Step(70);

        Assert.Equal("dying", boss.status);
        Assert.Equal(camX, world.Game.camX, 2f);
        Assert.Equal(camY, world.Game.camY, 2f);
    }

    [Fact]
    public void Shots_alone_bring_him_down()
    {
        StepWhile(
            () =>
            {
                Hunter.MoveToPoint(boss.x - 60, Ground, 1);
                // The key is down for one frame in eight and up for the rest, so each shot comes
                // from a new press.
                if (world.Game.levelTime % 8 == 0)
                    world.Press(world.Keys.ShootKey_p0);
                else
                    world.Release(world.Keys.ShootKey_p0);
                return boss.status == Enemy2.PLAY;
            },
            limit: 12000
        );
        world.Release(world.Keys.ShootKey_p0);

        Assert.Equal("dying", boss.status);
        Assert.Equal(4, boss.stageNr);
    }
}

public sealed class PsychonautWithTwoHuntersTests : IDisposable
{
    const int Ground = 432;

    /// <summary>The room's way in: the camera stops at its right edge.</summary>
    const int DoorX = 3552;

    readonly TestWorld world = new(
        new TestLevel
        {
            ArenaOf = "1-4",
            Map = PsychonautTests.Room(),
            Arcade = true,
            Players = 2,
        }
    );
    readonly EnemyPsychonaut boss;

    public PsychonautWithTwoHuntersTests()
    {
        world.Main.gameData.godMode = true;
        boss = world.Add(new EnemyPsychonaut(world.Main));
        world.Player.MoveToPoint(3560, Ground, 1);
        // The second hunter starts at 3420, outside the way in at 3552. The test below therefore
        // also needs him to have been brought into the room, besides being held there.
        world.PlayerB.MoveToPoint(3420, Ground, 1);
        world.Game.InstantCam();
        world.StepUntil(() => boss.status == Enemy2.PLAY, limit: 1600);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Neither_hunter_can_leave_the_room_by_its_way_in()
    {
        // The camera stops at the way in, so a hunter who walked on out would be fighting off the screen.
        world.Hold(150, world.Keys.LeftKey_p0, world.Keys.LeftKey_p1);

        Assert.All([world.Player, world.PlayerB], hunter => Assert.InRange(hunter.locX, DoorX, 4016));
    }
}
