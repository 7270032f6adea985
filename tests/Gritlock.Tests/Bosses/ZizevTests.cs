/*
 * Plays a boss who first sits out waves of turrets in a booth and then fights from platforms in a
 * walled vault. The constructor turns on god mode and steps a new world to his intro for each
 * test; StartFight then brings it to the point where he and the game are both in play. From there
 * the helpers drive the phases in order: ClearTurretWaves destroys the waves of 2, 4 and 8
 * turrets, which leads to his backup phase, and only after that does he come out and take damage.
 */
namespace Gritlock.Tests;

public sealed class ZizevTests : IDisposable
{
    /// <summary>
    /// The vault's floor in pixels; 352 / 16 is row 22. The map is sketched in tiles, so its pixel
    /// positions are divided by 16.
    /// </summary>
    const int Floor = 352;

    readonly TestWorld world = new(new TestLevel { ArenaOf = "2-4", Map = Vault() });
    readonly EnemyZizev zizev;

    public ZizevTests()
    {
        world.Main.gameData.godMode = true;
        zizev = world.Add(new EnemyZizev(world.Main));
        world.StepUntil(() => zizev.status == "intro");
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void On_the_phone_he_cannot_be_hurt_while_three_waves_of_two_four_and_eight_turrets_rise_and_fight()
    {
        StartFight();
        Assert.Equal("turrets", zizev.playStatus);
        // Shared by the three waves and not cleared between them: once the first wave has shown
        // turretLoad, the later waits hang on turret 0 reaching its height alone.
        var seen = new HashSet<string>();
        foreach (int wave in (int[])[2, 4, 8])
        {
            world.StepUntil(() => zizev.ActiveTurretCount == wave, limit: 400);
            for (int k = 0; k < wave; k++)
            {
                var turret = zizev.ActiveTurret(k);
                // Even indexes stand at the left wall facing right, odd ones at the right wall
                // facing left. In a wave of 4, turrets 0 and 2 are at 6951 and turrets 1 and 3 at
                // 7302.
                Assert.Equal((k % 2 == 0 ? 6951f : 7302f, k % 2 == 0 ? 1 : -1), (turret.x, turret.dir));
            }

            // They rise, arm, and take turns to fire at the hunter, who keeps to the floor.
            int frames = world.StepUntil(
                () =>
                {
                    for (int k = 0; k < zizev.ActiveTurretCount; k++)
                        seen.Add(zizev.ActiveTurret(k).playStatus);
                    // 336 is one tile above the floor at 352.
                    return seen.Contains("turretLoad") && zizev.ActiveTurret(0).y == 336;
                },
                limit: 600
            );
            HurtHim();
            // Compared with his starting health, so that damage let through in an earlier wave
            // would show here as well.
            Assert.Equal(zizev.startHealth, zizev.health);
            DestroyTurrets();
        }
        Assert.Superset(new HashSet<string> { "turretIdle", "turretBeep", "turretLoad" }, seen);
        world.StepUntil(() => zizev.playStatus == "backup", limit: 200);
        Assert.Equal(3, zizev.TurretStage);
        HurtHim();
        Assert.Equal(zizev.startHealth, zizev.health);
    }

    [Fact]
    public void His_backup_holds_him_in_the_booth_for_1040_frames_and_as_long_as_a_hostile_stands_in_the_vault()
    {
        StartFight();
        ClearTurretWaves();
        var guard = world.Add(new EnemyTurret(world.Main, 7100, Floor));
        world.Game.ActivateObject(guard);
        guard.ActivateObject();
        // Outlasts the 1040 frames by 460, so that by the end only the guard can be holding him in
        // the booth.
        world.Step(1500);
        Assert.Equal("backup", zizev.playStatus);
        Assert.Equal(0.1f, world.Game.GetBountyHurt("bounty"));

        guard.DoGetHurt("bomb", 1000, 1);
        // With the guard gone he has to move on within 10 frames, which shows that the time had
        // already run out and is not counted afresh.
        world.StepUntil(() => zizev.playStatus == "intro2", limit: 10);
        world.StepUntil(() => zizev.canBeHurt, limit: 500);
        Assert.Equal("jump", zizev.playStatus);
        world.StepUntil(() => zizev.y == 256, limit: 80);
        Assert.Equal(1, zizev.PlatformNr);
        Assert.InRange(zizev.x, 7098, 7142);
    }

    [Fact]
    public void Out_of_his_booth_he_shoots_reloads_jumps_turns_and_kicks_and_background_turrets_rise_as_he_weakens()
    {
        StartFight();
        ClearTurretWaves();
        world.StepUntil(() => zizev.canBeHurt, limit: 2000);

        var seen = new HashSet<string>();
        var platforms = new HashSet<int>();
        // The hunter changes place every 300 frames in a cycle of 900, to draw different moves:
        // frame 1200 gives 1200 % 900 = 300 and puts him on the boss's level. That spot is used
        // only if IsOkToGo accepts it.
        for (int frame = 0; frame < 6000; frame++)
        {
            // The hunter waits below him, stands on his level, and walks up to him, in turn.
            if (frame % 900 == 0)
                Hunter.MoveToPoint(7000, Floor, 1);
            else if (frame % 900 == 300 && world.Game.IsOkToGo(zizev.x - 80, zizev.y))
                Hunter.MoveToPoint(zizev.x - 80, zizev.y, 1);
            else if (frame % 900 == 600)
                Hunter.MoveToPoint(zizev.x + 15 * zizev.dir, zizev.y, -zizev.dir);
            world.Step();
            seen.Add(zizev.playStatus);
            platforms.Add(zizev.PlatformNr);
            // Asks for a tenth of his starting health every 600 frames and stops at three tenths,
            // so he weakens enough for the background turrets but is still fighting at the end.
            if (frame % 600 == 0 && zizev.health > 0.3f * zizev.startHealth)
                zizev.DoGetHurt("bomb", zizev.startHealth / 10, 1);
        }
        Assert.Superset(new HashSet<string> { "idle", "run", "turn", "jump", "shoot", "reload", "closeattack" }, seen);
        Assert.True(platforms.Count >= 3);
        Assert.True(zizev.ActiveTurretCount >= 2);
    }

    [Fact]
    public void Weapon_fire_alone_beats_him_through_the_turret_waves_and_on_his_platforms()
    {
        StartFight();
        world.ExpectErrors = true;
        BossFight.FireUntil(
            world,
            () =>
            {
                if (world.Game.gameStatus == Game.PLAY && Hunter.gameStatus == Player.PLAY)
                    FaceATarget();
                return zizev.status == "dying";
            },
            limit: 40000
        );
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 600);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }

    [Fact]
    public void Ending_the_fight_releases_the_turrets_that_never_rose()
    {
        StartFight();
        world.StepUntil(() => zizev.ActiveTurretCount == 2, limit: 400);
        // Leaves out the last two of the list, as two turrets are up. ToList takes the references
        // before Kill, so the check still has them whatever Kill does to the list.
        var reserve = zizev.Turrets.Take(zizev.Turrets.Count - 2).ToList();
        Assert.All(reserve, turret => Assert.True(turret.isOK));
        zizev.Kill();
        Assert.All(reserve, turret => Assert.False(turret.isOK));
    }

    /// <summary>
    /// Sets the game's status to play by hand once the boss is ready, and puts the hunter on the
    /// floor below the booth.
    /// </summary>
    void StartFight()
    {
        world.StepUntil(() => zizev.status == Enemy2.PLAY, limit: 1500);
        world.Game.gameStatus = Game.PLAY;
        Hunter.MoveToPoint(7040, Floor, 1);
    }

    /// <summary>
    /// Tries a blast and a kick at his position, then steps once so that any delayed effect shows
    /// before the caller compares his health.
    /// </summary>
    void HurtHim()
    {
        world.Game.DoBeHurt(new Hurt.Bomb(zizev.x, zizev.y - 10, 100, Hurt.Source.player1, Hurt.Target.nonPlayers));
        world.Game.DoBeHurt(new Hurt.Melee("kick", zizev.x, zizev.y - 20, 2, -2, Hunter));
        world.Step();
    }

    void DestroyTurrets()
    {
        // Counts down so that the lower indexes stay valid should a destroyed turret leave the
        // active ones at once.
        for (int k = zizev.ActiveTurretCount - 1; k >= 0; k--)
            zizev.ActiveTurret(k).DoGetHurt("bomb", 1000, 1);
        world.Step(2);
        Assert.Equal(0, zizev.ActiveTurretCount);
    }

    /// <summary>
    /// Needs each wave at its full number before destroying it, and returns once he has gone into
    /// backup. Call it after StartFight, while the first wave is still to come.
    /// </summary>
    void ClearTurretWaves()
    {
        foreach (int wave in (int[])[2, 4, 8])
        {
            world.StepUntil(() => zizev.ActiveTurretCount == wave, limit: 400);
            DestroyTurrets();
        }
        world.StepUntil(() => zizev.playStatus == "backup", limit: 200);
    }

    /// <summary>
    /// Keeps the hunter on the floor facing the lowest turret, which the others come down to in turn; once the boss is
    /// out, on his level facing him.
    /// </summary>
    void FaceATarget()
    {
        float targetX = zizev.x;
        float targetY = zizev.y;
        // While he cannot be hurt, or is in mid-jump, a turret is the target instead of him.
        if (!zizev.canBeHurt || zizev.playStatus == "jump")
        {
            EnemyTurret? lowest = null;
            // A greater y is lower down, so of turrets at 300 and 336 the one at 336 is taken.
            // Those still moving are passed over, and with none settled the hunter stays where he
            // is.
            for (int k = 0; k < zizev.ActiveTurretCount; k++)
                if (zizev.ActiveTurret(k) is { IsMoving: false } turret && turret.y > (lowest?.y ?? 0))
                    lowest = turret;
            if (lowest is null)
                return;
            (targetX, targetY) = (lowest.x, Floor);
        }
        // The limits keep the hunter between the walls at 6928 and 7328.
        BossFight.StandFacing(world, targetX, targetY, minX: 6960, maxX: 7300);
    }

    /// <summary>
    /// His vault: a floor between the two lifts' walls, a platform at each side above it and a higher one in the
    /// middle, under his booth. The platforms can be jumped up through.
    /// </summary>
    static string Vault() =>
        new MapSketch(470, 26)
            .Fill(0, 469, Floor / 16, Floor / 16 + 2, '#')
            .Fill(7008 / 16, 7072 / 16, 288 / 16, 288 / 16, '-')
            .Fill(7168 / 16, 7232 / 16, 288 / 16, 288 / 16, '-')
            .Fill(7088 / 16, 7152 / 16, 256 / 16, 256 / 16, '-')
            .Fill(6928 / 16, 6928 / 16, 0, Floor / 16 - 1, '#')
            .Fill(7328 / 16, 7328 / 16, 0, Floor / 16 - 1, '#')
            .Start(7040 / 16, Floor / 16 - 1)
            .ToString();
}
