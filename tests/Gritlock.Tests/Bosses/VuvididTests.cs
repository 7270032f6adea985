/*
 * Plays the fight against the boss Vuvidid on a two-floor rink and checks her skating, her slap,
 * the grenades she bats back, the welder's beam and her whole course to death. Each test gets a
 * new instance, whose constructor brings the world as far as her intro; StartFight then steps on
 * until she is in play. The welder tests skip StartFight and drive vuvidid.Laser by hand, so
 * nothing else moves. Until and FaceHerOnHerFloor keep putting the hunter back in place while the
 * world is stepped.
 */
namespace Gritlock.Tests;

public sealed class VuvididTests : IDisposable
{
    /// <summary>
    /// Heights of the floor tops in pixels. Rink divides them by 16 to get tile rows 12 and 16.
    /// </summary>
    const int Upper = 192;
    const int Lower = 256;

    readonly TestWorld world = new(new TestLevel { ArenaOf = "2-2", Map = Rink() });
    readonly EnemyVuvidid vuvidid;

    public VuvididTests()
    {
        world.Main.gameData.godMode = true;
        vuvidid = world.Add(new EnemyVuvidid(world.Main));
        // The map starts the hunter far off to the left. He is put on the rink and the camera
        // snapped to him before the wait for her intro.
        Hunter.MoveToPoint(6520, Lower, 1);
        world.Game.InstantCam();
        world.StepUntil(() => vuvidid.status == "intro");
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void She_skates_her_floor_end_to_end_and_jumps_down_to_a_hunter_below_ahead_of_her()
    {
        StartFight();
        Hunter.MoveToPoint(6500, Lower, 1);
        world.StepUntil(() => vuvidid.playStatus == "turn", limit: 600);
        Assert.Equal(1, vuvidid.dir);
        // She turns within the last 32 pixels before 6994, so between 6962 and 6994.
        Assert.InRange(vuvidid.x, 6994 - 32, 6994);
        world.StepUntil(() => vuvidid.playStatus == "rush" && vuvidid.dir == -1, limit: 200);

        // Once she is back up to speed, a hunter below and just ahead draws her down.
        world.StepUntil(() => vuvidid.speedX > 0.8f * vuvidid.MaxSpeed, limit: 200);
        Hunter.MoveToPoint(vuvidid.x - 100, Lower, 1);
        world.StepUntil(() => vuvidid.playStatus == "jump", limit: 60);
        world.StepUntil(() => vuvidid.playStatus != "jump", limit: 60);
        Assert.Equal((2, (float)Lower), (vuvidid.PlatformNr, vuvidid.y));
    }

    /// <summary>
    /// Both rows start at 6963, one pixel past the turning point at 6962. At speed 0.5 she faces
    /// left at once and goes on rushing; at 2 she enters the turn and still faces right.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "rush", -1)]
    [InlineData(2f, "turn", 1)]
    public void At_the_end_of_her_floor_she_slides_round_only_when_she_comes_fast(float speed, string next, int facing)
    {
        StartFight();
        world.StepUntil(() => vuvidid.playStatus == "rush", limit: 10);
        (vuvidid.x, vuvidid.speedX) = (6994 - 32 + 1, speed);
        world.Step();
        Assert.Equal((next, facing), (vuvidid.playStatus, vuvidid.dir));
    }

    [Fact]
    public void A_hunter_she_catches_near_the_net_is_slapped_into_it_and_scores()
    {
        StartFight();
        world.StepUntil(() => vuvidid.playStatus == "turn", limit: 600);
        // Keeping the hunter below her, 60 pixels to the left, brings her down to the lower floor,
        // where the goal is.
        Until(() => vuvidid.PlatformNr == 2, 2000, () => Hunter.MoveToPoint(vuvidid.x - 60, Lower, 1));

        // Let her come round towards the goal, then stand in her way.
        world.StepUntil(() => vuvidid.dir == 1 && vuvidid.playStatus == "rush" && vuvidid.x > 6700, limit: 1500);
        Hunter.MoveToPoint(vuvidid.x + 40, Lower, -1);
        Until(
            () => world.Main.gameData.platformServices.GetProgress(Achievement.Goal) == 100,
            600,
            () =>
            {
                // He is left alone once she attacks or he has been hit, or the placing would undo
                // the flight into the net. The cap at 7040 keeps him off the wall at 7072: with
                // her at 7010 he goes to 7040, not 7050.
                if (Hunter.gameStatus == Player.PLAY && vuvidid.dir == 1 && !vuvidid.Attacking)
                    Hunter.MoveToPoint(Math.Min(vuvidid.x + 40, 7040), Lower, -1);
            }
        );
        Assert.True(Hunter.locX > 7030);
    }

    [Fact]
    public void A_grenade_thrown_at_her_is_batted_back_the_way_it_came()
    {
        StartFight();
        world.StepUntil(() => vuvidid.playStatus == "rush" && vuvidid.dir == 1, limit: 100);
        Hunter.MoveToPoint(vuvidid.x + 140, Upper, -1);
        var flying = world.Game.flyingObjects;
        // It starts between the two, 90 pixels in front of her and 20 above her floor, and flies
        // left towards her at 2 a frame.
        flying.StartEnemyThrowable("grenade", (int)vuvidid.x + 90, Upper - 20, -2, 0);
        var grenade = flying.enemyThrowables.Active[^1];
        Assert.Equal(-1, grenade.dir);
        world.StepUntil(() => vuvidid.Attacking, limit: 30);
        world.StepUntil(() => grenade.dir == 1, limit: 30);
        Assert.Equal(Hurt.Source.hostile, grenade.owner);
    }

    [Fact]
    public void She_brings_the_crack_of_her_stick_herself()
    {
        world.Main.loadManager.StartLoadLevelClipBundles();
        world.Step(10);
        Assert.True(world.Main.snd.IsLevelClipOK("HockeyStickHit"));
    }

    [Fact]
    public void Weapon_fire_alone_takes_her_through_every_stage_to_her_death()
    {
        StartFight();
        world.ExpectErrors = true;
        var seen = new HashSet<string>();
        int frame = 0;
        int lastHealth = vuvidid.health;
        bool flickered = false;
        world.StepUntil(
            () =>
            {
                world.PumpTrigger(++frame);
                seen.Add(vuvidid.playStatus);
                // Remembers that she rushed during stage 2 at least once. The sets and health
                // figures alone wouldn't show that pairing.
                flickered |= vuvidid.StageNr == 2 && vuvidid.playStatus == "rush";

                // In the back room she is out of reach; on her way there each hit takes only a little.
                if (vuvidid.playStatus == "startlaser")
                    Assert.Equal(lastHealth, vuvidid.health);
                if (vuvidid.ToDoor)
                    Assert.InRange(lastHealth - vuvidid.health, 0, 10);
                lastHealth = vuvidid.health;

                if (world.Game.gameStatus == Game.PLAY && Hunter.gameStatus == Player.PLAY)
                    FaceHerOnHerFloor();
                return vuvidid.status == "dying";
            },
            limit: 20000
        );
        // The pumping may have stopped on a press, so the key is let go before the ending is
        // played.
        world.Release(world.Keys.ShootKey_p0);
        Assert.Equal(4, vuvidid.StageNr);
        Assert.True(flickered);
        Assert.Superset(new HashSet<string> { "rush", "turn", "break", "todoor", "startlaser", "leave" }, seen);
        Assert.NotEqual("idle", vuvidid.Laser.Status);
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 600);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }

    [Theory]
    [InlineData(Lower, false, 1)]
    [InlineData(Upper, false, -1)]
    [InlineData(Lower, true, 0)]
    public void The_welder_rides_to_its_stop_and_its_beam_throws_a_hunter_under_it_off_his_floor(
        int floor,
        bool inCover,
        int thrown
    )
    {
        var laser = vuvidid.Laser;
        laser.ActivateObject();
        laser.StartStartUp();
        // Five updates take the welder through its start-up into the move. DoPlay is called
        // directly, so the world stands still and the hunter stays put.
        for (int step = 0; step < 5; step++)
            laser.DoPlay();

        // From the rest at 6950 to the stop at 6900: 1.2 x 0.5 x (50 - 100) + 120 frames.
        Assert.Equal(("move", 90), (laser.Status, laser.MoveFrames));
        Hunter.MoveToPoint(6901, floor, 1);
        (Hunter.gameStatus, Hunter.hideVal) = (Player.PLAY, inCover ? 1 : 0);
        for (int step = 0; laser.Status == "move"; step++)
        {
            // Lets the ride take 90 updates at most, the number worked out above.
            Assert.True(step < 90);
            laser.DoPlay();
        }
        Assert.Equal(6900, laser.X);

        // The beam burns from 15 to 29 frames after it arrives.
        for (int step = 0; step < 40 && Hunter.gameStatus == Player.PLAY; step++)
            laser.DoPlay();
        Assert.Equal(thrown, Math.Sign(Hunter.speedX));
    }

    [Theory]
    [InlineData(0.89f, 110, 56)]
    [InlineData(0.5f, 80, 44)]
    [InlineData(0f, 40, 30)]
    public void As_her_health_falls_the_welder_moves_and_waits_for_less(float part, int move, int wait)
    {
        vuvidid.Laser.SetSpeed(part);
        Assert.Equal((move, wait), (vuvidid.Laser.MaxSpeedX, vuvidid.Laser.WaitTime));
    }

    /// <summary>
    /// The placing runs before the condition at each check, so the condition sees the hunter where
    /// he has just been put.
    /// </summary>
    void Until(Func<bool> condition, int limit, Action each) =>
        world.StepUntil(
            () =>
            {
                each();
                return condition();
            },
            limit
        );

    void StartFight()
    {
        world.StepUntil(() => vuvidid.status == Enemy2.PLAY, limit: 1500);
        world.Game.gameStatus = Game.PLAY;
    }

    /// <summary>Keeps the hunter on her floor a little way off, facing her.</summary>
    void FaceHerOnHerFloor()
    {
        // In a jump her height is no floor to stand on, and at the laser she can't be reached.
        if (vuvidid.playStatus is "jump" or "startlaser")
            return;
        float floor = vuvidid.y - vuvidid.yOffset;
        bool level = MathF.Abs(Hunter.locY - floor) < 2;
        // Positive when he faces her: with her at 6800 and him at 6700 facing right, 100 x 1 is
        // above zero.
        bool ahead = (vuvidid.x - Hunter.locX) * Hunter.playerDir > 0;
        // The band is wider than the distances of 100 and 80 used below, so he can stay put for a
        // while instead of being moved on each frame.
        if (level && ahead && MathF.Abs(Hunter.locX - vuvidid.x) is > 70 and < 140)
            return;
        // Tried in this order, and the first that fits is taken. With her at 6550, 6450 is off the
        // range, so he goes to 6650 and faces left. If none fits he stays where he is.
        foreach (float away in (float[])[-100, 100, -80, 80])
        {
            float atX = vuvidid.x + away;
            if (atX < 6500 || atX > 7030 || !world.Game.IsOkToGo(atX, floor))
                continue;
            Hunter.MoveToPoint(atX, floor, away > 0 ? -1 : 1);
            return;
        }
    }

    /// <summary>
    /// Her rink: a lower floor that runs to the goal at the right wall, and an upper floor above its middle that a
    /// hunter can jump up through. The hunter starts on a street to the left, out of her sight.
    /// </summary>
    static string Rink()
    {
        const int Columns = 446;
        // In pixels the lower floor begins at x 6240 and the wall at 7072. The upper floor covers
        // columns 410 to 437, x 6560 to 7008, since the divisions round down.
        return new MapSketch(Columns, 22)
            .Fill(0, 60, 20, 21)
            .Fill(390, Columns - 1, Lower / 16, Lower / 16 + 1)
            .Fill(6574 / 16, 6994 / 16, Upper / 16, Upper / 16, '-')
            .Fill(Columns - 4, Columns - 1, 0, Lower / 16 - 1)
            .Start(10, 19)
            .ToString();
    }
}
