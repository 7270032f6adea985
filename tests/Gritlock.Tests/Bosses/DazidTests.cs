namespace Gritlock.Tests;

public sealed class DazidTests : IDisposable
{
    // The arena's platforms: y, left and right.
    static readonly (int Y, int Left, int Right)[] Platforms =
    [
        (352, 7456, 7584),
        (288, 7616, 7760),
        (352, 7792, 7920),
        (416, 7568, 7808),
    ];

    readonly TestWorld world = new(new TestLevel { ArenaOf = "3-4", Map = IronWorks() });
    readonly EnemyDazid dazid;

    public DazidTests()
    {
        dazid = world.Add(new EnemyDazid(world.Main));

        // The way in is from above, onto the ledge left of the lava.
        world.StepUntil(() => dazid.status == "intro", limit: 300);
        world.StepUnhurtUntil(() => dazid.status == Enemy2.PLAY, limit: 1600);
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void The_pot_swings_end_to_end_and_pours_fire_on_the_platforms_but_never_the_low_one()
    {
        var latch = dazid.LatchPos;
        Assert.Equal((7998, 216), ((int)latch.X, (int)latch.Y));
        Assert.Equal(latch + new Vector2(7, 35), new Vector2(dazid.x, dazid.y));
        Assert.InRange(dazid.SwingTime, 185, 210);

        world.StepUnhurtUntil(() => dazid.playStatus == "cauldronIdle", limit: 300);
        Assert.Equal(7390, (int)dazid.LatchPos.X);
        Assert.Equal(6, dazid.FireBallsShown);
        Assert.Equal(6, dazid.RecentTargets.Distinct().Count());
        Assert.All(dazid.RecentTargets, target => Assert.NotEqual(416, target.Y));

        world.StepUnhurtUntil(() => dazid.playStatus == "cauldron", limit: 300);
        world.StepUnhurtUntil(() => dazid.playStatus == "cauldronIdle", limit: 300);
        Assert.Equal(7998, (int)dazid.LatchPos.X);
        Assert.Equal(1, dazid.Stage);
    }

    [Fact]
    public void From_the_pot_he_swings_his_guitar_at_a_hunter_beside_it()
    {
        // The hunter stands on the left platform, which the pot sweeps low over on its way to the left end.
        Hunter.MoveToPoint(7520, 352, 1);
        int health = Hunter.health;
        bool swung = false;
        world.StepUntil(
            () =>
            {
                swung |= dazid.animVer is "attackLeft" or "attackRight";
                return Hunter.health < health;
            },
            limit: 900
        );
        Assert.True(swung);
    }

    [Fact]
    public void Fire_never_hurts_him_and_one_hit_through_the_armour_breaks_the_pot_away()
    {
        int full = dazid.health;
        dazid.DoGetHurt("fire", 500, 1);
        Assert.Equal(full, dazid.health);

        dazid.DoGetHurt("bomb", full / 2, 1);
        Assert.Equal(2, dazid.Stage);
        Assert.Equal("jump", dazid.playStatus);
        world.StepUnhurtUntil(() => dazid.playStatus != "jump", limit: 200);
        Assert.Contains(
            Platforms,
            platform => platform.Y == (int)dazid.y && dazid.x >= platform.Left && dazid.x <= platform.Right
        );
    }

    [Fact]
    public void On_foot_he_runs_jumps_and_swings_at_the_hunter_then_dives_and_comes_back_molten()
    {
        dazid.DoGetHurt("bomb", dazid.health / 2, 1);
        var seen = new HashSet<string>();
        int frame = 0;
        world.StepUnhurtUntil(
            () =>
            {
                // The hunter moves between the platforms, so that every move gets its chance.
                if (frame++ % 400 == 0)
                {
                    var (platformY, left, right) = Platforms[frame / 400 % Platforms.Length];
                    Hunter.MoveToPoint((left + right) / 2, platformY, 1);
                }
                seen.Add(dazid.playStatus);
                return frame > 3000;
            },
            limit: 3100
        );
        Assert.Superset(new HashSet<string> { "run", "jump", "land", "attack1", "attack2" }, seen);

        dazid.DoGetHurt("bomb", dazid.health - dazid.startHealth / 4, 1);
        world.StepUnhurtUntil(() => dazid.playStatus == "dive", limit: 200);
        Assert.Equal(3, dazid.Stage);
        world.Step();
        Assert.Equal("pause", world.Game.gameStatus);
        world.StepUnhurtUntil(() => dazid.playStatus == "ascend", limit: 600);
        world.StepUnhurtUntil(() => world.Game.gameStatus == Game.PLAY, limit: 300);

        // The alarm and the traps come in on time, whatever the hunter does.
        world.StepUnhurtUntil(() => dazid.playStatus is not ("ascend" or "dive"), limit: 300);
        world.StepUnhurtUntil(() => dazid.TrapTime == 400, limit: 500);
        Assert.Equal(2, world.All<FireTrap>().Count);

        var molten = new HashSet<string>();
        bool bubbles = false;
        frame = 0;
        world.StepUnhurtUntil(
            () =>
            {
                // Now on another platform, now right behind his back.
                if (frame++ % 300 == 0)
                {
                    var (platformY, left, right) = Platforms[frame / 300 % Platforms.Length];
                    Hunter.MoveToPoint((left + right) / 2, platformY, 1);
                }
                else if (frame % 300 == 150 && Platforms.Any(p => p.Y == (int)dazid.y))
                {
                    var (platformY, left, right) = Platforms.First(p => p.Y == (int)dazid.y);
                    Hunter.MoveToPoint(Math.Clamp(dazid.x - 80 * dazid.dir, left + 4, right - 4), platformY, dazid.dir);
                }
                molten.Add(dazid.playStatus);
                bubbles |= dazid.FireBallsShown > 0;
                return frame > 3000;
            },
            limit: 3100
        );
        Assert.Superset(new HashSet<string> { "meltAttack1", "meltAttack2", "meltTurnAttack" }, molten);
        Assert.Contains(molten, state => state is "jump" or "longJump");
        Assert.True(bubbles);
    }

    [Fact]
    public void On_foot_he_never_runs_off_his_platform_after_a_hunter_just_past_its_end()
    {
        dazid.DoGetHurt("bomb", dazid.health / 2, 1);
        world.StepUnhurtUntil(() => dazid.playStatus != "jump", limit: 200);
        var (platformY, left, right) = Platforms.First(p =>
            p.Y == (int)dazid.y && dazid.x >= p.Left && dazid.x <= p.Right
        );

        // The hunter stands at the far end, then leaps off it and hangs there, over the edge and out of the guitar's
        // reach. That still counts as being on the platform, so Dazid keeps running to the end after the hunter.
        bool leftEnd = dazid.x > (left + right) / 2f;
        float edgeX = leftEnd ? left : right;
        int outward = leftEnd ? -1 : 1;
        Hunter.MoveToPoint(edgeX - 8 * outward, platformY, outward);
        world.StepUnhurtUntil(() => Hunter.status == "ground", limit: 30);
        bool ran = false;
        int frame = 0;
        world.StepUnhurtUntil(
            () =>
            {
                Hunter.MoveToPoint(edgeX + 16 * outward, platformY - 64, outward);
                ran |= dazid.playStatus == "run";
                if ((int)dazid.y == platformY)
                    Assert.InRange(dazid.x, left, right);
                return frame++ > 900;
            },
            limit: 1000
        );
        Assert.True(ran);
        Assert.Equal(platformY, (int)dazid.y);
        Assert.InRange(MathF.Abs(dazid.x - edgeX), 0, 12);
    }

    [Fact]
    public void Weapon_fire_alone_beats_him_on_the_pot_on_foot_and_molten()
    {
        var stages = new HashSet<int>();
        world.ShootDown(
            dazid,
            () =>
            {
                stages.Add(dazid.Stage);
                StandByHim();
            },
            limit: 40000
        );
        Assert.Equal([1, 2, 3], stages);
        world.AssertLevelEnds();
    }

    /// <summary>On the platform nearest his height, a little way off and facing him.</summary>
    void StandByHim()
    {
        var (platformY, left, right) = Platforms.MinBy(p =>
            MathF.Abs(p.Y - dazid.y) + MathF.Abs((p.Left + p.Right) / 2f - dazid.x) / 4
        );
        float standX = Math.Clamp(dazid.x < (left + right) / 2f ? dazid.x + 60 : dazid.x - 60, left + 8, right - 8);
        int facing = dazid.x > standX ? 1 : -1;
        bool placed = MathF.Abs(Hunter.locY - platformY) < 1 && MathF.Abs(Hunter.locX - standX) < 24;
        if (!placed || Hunter.playerDir != facing)
            Hunter.MoveToPoint(standX, platformY, facing);
    }

    /// <summary>
    /// The iron works: a ledge on the left where the hunters come in, four platforms over a pool of deadly lava, and
    /// the low ledge on the right where Dazid waits.
    /// </summary>
    static string IronWorks()
    {
        var map = new MapSketch(512, 32).Fill(436, 459, 20, 21).Fill(435, 435, 0, 31).Fill(511, 511, 0, 31);
        foreach (var (platformY, left, right) in Platforms)
            map.Fill(left / 16, right / 16 - 1, platformY / 16, platformY / 16 + 1);
        return map.Fill(496, 510, 26, 27).Fill(436, 510, 29, 31, 'x').Start(458, 19).ToString();
    }
}
