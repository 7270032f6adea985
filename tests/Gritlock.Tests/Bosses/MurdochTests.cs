/*
 * Steps the boss EnemyMurdoch frame by frame through a small map drawn in code. The constructor
 * builds the world, adds him on the middle floor and steps to his intro. A test that hurts or
 * watches him calls StartFight next, which waits until he is in play. From there it places the
 * hunter, steps the world and reads back his playStatus, StageNr, health or grenades. Waits that
 * may be long carry a frame limit. Works draws the floors, and the placing of the hunter relies on
 * its heights.
 */
namespace Gritlock.Tests;

public sealed class MurdochTests : IDisposable
{
    /// <summary>
    /// Floor heights in pixels. Works divides them by the tile size of 16, so they have to stay
    /// multiples of it: 240, 304 and 368 become rows 15, 19 and 23.
    /// </summary>
    const int Top = 240;
    const int Middle = 304;
    const int Bottom = 368;

    readonly TestWorld world = new(new TestLevel { ArenaOf = "2-3", Map = Works() });
    readonly EnemyMurdoch murdoch;

    public MurdochTests()
    {
        world.Main.gameData.godMode = true;
        murdoch = world.Add(new EnemyMurdoch(world.Main, 5702, Middle));
        world.StepUntil(() => murdoch.status == "intro");
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void From_the_doorway_he_lands_at_his_stop_and_opens_the_fight_there()
    {
        StartFight();
        Assert.Equal((5702f, (float)Middle, -1), (murdoch.x, murdoch.y, murdoch.dir));
        Assert.True(murdoch.canBeHurt);
    }

    [Fact]
    public void On_his_stops_he_jumps_takes_cover_fires_bursts_kicks_and_lobs_a_grenade_at_a_hidden_hunter()
    {
        StartFight();
        var seen = new HashSet<string>();
        var stops = new HashSet<int>();
        // The 6000 frames make five rounds of 1200. The hunter is moved once at the start of each
        // third, but his hiding is set anew on each frame: full for frames 0 to 399 of a round,
        // none after.
        for (int frame = 0; frame < 6000; frame++)
        {
            // The hunter hides on the bottom floor, stands on his, and walks up to him, in turn.
            if (frame % 1200 == 0)
                Hunter.MoveToPoint(murdoch.x - 120, Bottom, 1);
            else if (frame % 1200 == 400)
                Hunter.MoveToPoint(murdoch.x - 120, murdoch.y, 1);
            else if (frame % 1200 == 800)
                Hunter.MoveToPoint(murdoch.x + 20 * murdoch.dir, murdoch.y, -murdoch.dir);
            Hunter.hideVal = frame % 1200 < 400 ? HideSpot.Full : 0;
            world.Step();
            seen.Add(murdoch.playStatus);
            stops.Add(murdoch.PathNr);
        }
        Assert.Superset(
            new HashSet<string> { "idle", "jump", "cover", "waitshoot", "shoot", "thumper", "closeattack" },
            seen
        );
        Assert.True(stops.Count > 4);
        Assert.Equal(0, murdoch.StageNr);

        // A long burst drew the hunter's remark about him, which is not made again in this level.
        Assert.Contains("MurdochSpecialComment", world.Game.levelPersistentFlags);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(300)]
    public void His_grenade_hurts_the_same_whatever_the_hunter_holds(int hunterDamage)
    {
        StartFight();
        // The two cases lie far apart, so a grenade that took its power from the hunter's weapon
        // could not match the enemy table in both.
        Hunter.weaponDamage = hunterDamage;
        Hunter.MoveToPoint(murdoch.x - 200, murdoch.y, 1);
        Hunter.hideVal = HideSpot.Full;
        world.StepUntil(
            () => world.Game.bulletArray.Exists(bullet => bullet.weaponId == WeaponId.Thumper && bullet.owner is null),
            limit: 3000
        );
        var grenade = world.Game.bulletArray.Find(bullet => bullet.weaponId == WeaponId.Thumper)!;
        Assert.Equal(GameValues.GetEnemyWeaponPower("thumper"), grenade.damage);
    }

    [Fact]
    public void He_brings_the_pop_of_his_launcher_himself()
    {
        world.Main.loadManager.StartLoadLevelClipBundles();
        world.Step(10);
        Assert.True(world.Main.snd.IsLevelClipOK("Thumper"));
    }

    [Fact]
    public void A_kill_shot_in_mid_jump_lets_him_land_and_then_he_dies()
    {
        StartFight();
        world.StepUntil(() => murdoch.playStatus == "jump" && murdoch.dontDie, limit: 3000);
        float fromX = murdoch.x;
        murdoch.DoGetHurt("bomb", 100000, 1);
        murdoch.DoGetHurt("bomb", 100000, 1);
        // Two blows meant to kill leave him in play, because dontDie was set when they struck. The
        // changed x and the yOffset of 0 below show that he finished the jump first.
        Assert.Equal(Enemy2.PLAY, murdoch.status);
        world.StepUntil(() => murdoch.status == "dying", limit: 60);
        Assert.NotEqual(fromX, murdoch.x);
        Assert.Equal(0, murdoch.yOffset);
        Assert.True(world.Game.bountyDead);
    }

    [Fact]
    public void Below_sixty_percent_his_next_landing_starts_the_run_and_he_sprays_nine_grenades_over_the_floors()
    {
        StartFight();
        HurtTo(0.55f);
        Assert.Equal(0, murdoch.StageNr);
        world.StepUntil(() => murdoch.StageNr == 1, limit: 600);
        Assert.Equal("run", murdoch.playStatus);

        // Far off along the floor, the hunter draws a volley at the next spot for one.
        Hunter.hideVal = 0;
        int fired = 0;
        int before = 0;
        world.StepUntil(
            () =>
            {
                Hunter.MoveToPoint(murdoch.dir == 1 ? 6000 : 5240, Bottom, -murdoch.dir);
                int now = murdoch.ThumpersInFlight;
                // A launch shows as a rise in the number in flight since the last frame: 2, then
                // 3, adds one. As before is refreshed on each frame, grenades that are gone lower
                // the mark for the next rise.
                if (murdoch.playStatus == "spray" && now > before)
                    fired++;
                before = now;
                return fired == 9;
            },
            limit: 6000
        );
        world.StepUntil(() => murdoch.ThumpersInFlight == 0, limit: 200);
        world.StepUntil(() => murdoch.playStatus == "run", limit: 200);
    }

    [Fact]
    public void Weapon_fire_alone_beats_him_through_both_stages()
    {
        StartFight();
        // Errors are let through while the fight runs and judged at the end, where each has to be
        // about a missing sound.
        world.ExpectErrors = true;
        var seen = new HashSet<string>();
        int frame = 0;
        world.StepUntil(
            () =>
            {
                world.PumpTrigger(++frame);
                seen.Add(murdoch.playStatus);
                if (world.Game.gameStatus == Game.PLAY && Hunter.gameStatus == Player.PLAY)
                    FaceHimOnHisFloor();
                return murdoch.status == "dying";
            },
            limit: 30000
        );
        world.Release(world.Keys.ShootKey_p0);
        Assert.Equal(1, murdoch.StageNr);
        Assert.Superset(new HashSet<string> { "shoot", "jump", "run", "turn", "jumpgap" }, seen);
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 600);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }

    void HurtTo(float share)
    {
        // Blows of 40 with ten frames between them bring him just under the share and not far past
        // it. He has to be open to harm already, since the loop ends only through his loss of
        // health.
        while (murdoch.health > share * murdoch.startHealth)
        {
            murdoch.DoGetHurt("bomb", 40, 1);
            world.Step(10);
        }
    }

    void StartFight()
    {
        world.StepUntil(() => murdoch.status == Enemy2.PLAY, limit: 1500);
        world.Game.gameStatus = Game.PLAY;
    }

    /// <summary>Keeps the hunter on his floor a little way off, facing him.</summary>
    void FaceHimOnHisFloor()
    {
        if (murdoch.playStatus is "jump" or "jumpgap")
            return;
        // The hunter may stay if he is on the same floor, 60 to 150 pixels away and facing him.
        // The product is positive when the way to the boss and the hunter's own direction agree.
        bool level = MathF.Abs(Hunter.locY - murdoch.y) < 2;
        bool ahead = (murdoch.x - Hunter.locX) * Hunter.playerDir > 0;
        if (level && ahead && MathF.Abs(Hunter.locX - murdoch.x) is > 60 and < 150)
            return;
        // The first open spot in this order is taken. With the boss at 5702 that is 5602, facing
        // right, or 5802, facing left, if the first is blocked.
        foreach (float away in (float[])[-100, 100, -70, 70])
        {
            float atX = murdoch.x + away;
            if (!world.Game.IsOkToGo(atX, murdoch.y))
                continue;
            Hunter.MoveToPoint(atX, murdoch.y, away > 0 ? -1 : 1);
            return;
        }
    }

    /// <summary>
    /// His works: a bottom floor walled at both ends, a middle floor with a wall above its right end, and a top floor
    /// over their middle. The upper two are ledges that a hunter can jump up through.
    /// </summary>
    static string Works()
    {
        const int Columns = 390;
        // Fill takes the first and last column, then the first and last row, ends included. So the
        // middle floor is row 19 from column 331 to 374, and the outer walls end at row 22, just
        // above the bottom floor, where the hunter starts too.
        return new MapSketch(Columns, 26)
            .Fill(0, Columns - 1, Bottom / 16, Bottom / 16 + 2)
            .Fill(5300 / 16, 5990 / 16, Middle / 16, Middle / 16, '-')
            .Fill(5440 / 16, 5800 / 16, Top / 16, Top / 16, '-')
            .Fill(324, 324, 0, Bottom / 16 - 1)
            .Fill(376, 376, 0, Middle / 16 - 1)
            .Fill(378, 379, 0, Bottom / 16 - 1)
            .Start(335, Bottom / 16 - 1)
            .ToString();
    }
}
