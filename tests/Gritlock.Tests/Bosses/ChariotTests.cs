namespace Gritlock.Tests;

public sealed class ChariotTests : IDisposable
{
    const int Top = 288;
    const int Middle = 352;
    const int Bottom = 416;

    readonly TestWorld world;
    readonly EnemySlaveV8 hotRod;
    readonly EnemyChariot chariot;

    public ChariotTests()
    {
        world = new TestWorld(new TestLevel { ArenaOf = "3-3", Map = Arena() });

        // The engine has a sound of its own here, so that whether it is heard can be told.
        world.Main.snd.AddLevelClipFile("V8Accelerate", new Clip("V8Accelerate", new short[48000]));

        // The hunter waits on the top lane, below the way in, until a test lets him in from above.
        Hunter.MoveToPoint(7680, Top, 1);
        hotRod = world.Add(new EnemySlaveV8(world.Main, 7910, Top));
        world.Game.GoAllIdleObjects();
        chariot = world.All<EnemyChariot>().Single();
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void The_hot_rod_takes_the_lanes_in_turn_through_the_tunnels_and_turns_round_after_three_passes_then_two()
    {
        WatchEntrance();
        var lanes = new List<float>();
        var events = new List<string>();
        float lane = hotRod.y;
        string last = hotRod.playStatus;
        world.StepUnhurtUntil(
            () =>
            {
                if (hotRod.y != lane)
                    (lane, _) = (hotRod.y, Note("pass"));
                if (hotRod.playStatus == "turn" && last != "turn")
                    Note("uturn");
                last = hotRod.playStatus;
                return events.Count(e => e == "uturn") == 2;
            },
            limit: 6000
        );
        Assert.Equal([Middle, Bottom, Middle, Top, Middle], lanes);
        Assert.Equal(["pass", "pass", "pass", "uturn", "pass", "pass", "uturn"], events);

        // The chariot rides in tow behind, on the same lane.
        world.StepUnhurtUntil(() => chariot.playStatus == "run", limit: 300);
        Assert.Equal(hotRod.y, chariot.y);
        Assert.InRange(hotRod.x - chariot.dir * 120 - chariot.x, -7, 7);

        int Note(string what)
        {
            events.Add(what);
            if (what == "pass")
                lanes.Add(hotRod.y);
            return 0;
        }
    }

    [Fact]
    public void He_swings_round_the_hot_rod_at_a_u_turn_and_whips_and_fires_back_along_the_lane()
    {
        WatchEntrance();
        var anims = new HashSet<string>();
        int bullets = 0;
        world.StepUnhurtUntil(
            () =>
            {
                anims.Add(chariot.animVer);
                bullets = Math.Max(bullets, world.Game.bulletArray.Count);
                return anims.Contains("turn") && bullets == 3 && chariot.playStatus == "run";
            },
            limit: 4000
        );
        Assert.Contains("whip", anims);

        // Out of the turn he faces away from the hot-rod, which is ahead of him again.
        Assert.Equal(hotRod.dir, chariot.dir);
        Assert.True((hotRod.x - chariot.x) * chariot.dir > 0);
    }

    [Fact]
    public void The_engine_is_heard_from_the_hot_rods_first_drive_after_it_waited_for_the_chariot()
    {
        // Its engine start is over long before the hunter comes in and the chariot's fight begins.
        world.StepUntil(() => hotRod.playStatus == "run" && hotRod.time > 1, limit: 600);
        Assert.Equal("waitEntrance", chariot.status);
        Assert.False(IsHeard("V8Accelerate"));

        WatchEntrance();
        world.StepUntil(() => IsHeard("V8Accelerate"), limit: 5);
    }

    [Fact]
    public void No_lamp_flashes_for_the_rig_until_it_comes_back_out_of_a_tunnel()
    {
        WatchEntrance();
        world.Step(2);
        float lane = hotRod.y;
        world.StepUnhurtUntil(
            () =>
            {
                Assert.DoesNotContain(Enumerable.Range(0, 6), chariot.IsLampLit);
                return hotRod.y != lane;
            },
            limit: 2000
        );

        // Forty frames after the teleport, the lamp of the lane and mouth it comes out of.
        int lamp = (int)((hotRod.y - Top) / 64) * 2 + (chariot.x > 7630 ? 1 : 0);
        world.StepUnhurtUntil(() => chariot.IsLampLit(lamp), limit: 60);
    }

    [Fact]
    public void Backup_waits_for_his_health_to_fall_then_each_buggy_follows_its_lamp_across_the_lanes()
    {
        WatchEntrance();
        world.StepUnhurt(1200);
        Assert.Equal(0, chariot.BackupStage);
        Assert.DoesNotContain(chariot.Backup, buggy => buggy.activated);

        // Wave 0: one buggy, from the right on the top lane, behind the lamp over that lane's right mouth.
        chariot.health = chariot.startHealth * 85 / 100;
        world.StepUnhurtUntil(() => chariot.IsLampLit(1), limit: 1500);
        var buggy = chariot.Backup[0];
        world.StepUnhurtUntil(() => buggy.activated, limit: 100);
        Assert.Equal((Top, -1), ((int)buggy.y, buggy.dir));
        world.StepUnhurtUntil(() => !buggy.activated, limit: 400);
        Assert.True(buggy.x < 7330);
        world.StepUnhurtUntil(() => chariot.BackupStage == 1, limit: 200);
    }

    [Fact]
    public void The_fifth_buggy_wrecked_earns_its_achievement()
    {
        WatchEntrance();
        chariot.health = chariot.startHealth * 25 / 100;
        int wrecked = 0;
        var services = world.Main.gameData.platformServices;
        world.StepUnhurtUntil(
            () =>
            {
                foreach (var buggy in chariot.Backup)
                {
                    if (!buggy.activated || buggy.status != EnemyBase.PLAY)
                        continue;
                    buggy.DoGetHurt("bomb", 5000, 1);
                    Assert.Equal(++wrecked >= 5 ? 100 : 0, services.GetProgress(Achievement.CarsDestroyed));
                }
                return wrecked >= 6;
            },
            limit: 4000
        );
    }

    [Fact]
    public void A_remote_bomb_on_the_hot_rod_reaches_him_once_and_other_blasts_on_it_do_nothing()
    {
        WatchEntrance();
        world.StepUnhurtUntil(() => chariot.playStatus == "run" && MathF.Abs(hotRod.x - 7900) < 200, limit: 1500);
        int health = chariot.health;

        // A grenade's blast on the hot-rod's far side, out of his reach.
        float farSide = hotRod.x + hotRod.dir * 40;
        world.Game.DoBeHurt(new Hurt.Bomb(farSide, hotRod.y - 10, 120, Hurt.Source.player1, range: 40));
        Assert.Equal(health, chariot.health);

        // A remote bomb between the two catches both, and hurts him the once.
        int c4 = world.Main.gameValues.GetPlayerWeaponPower("c4");
        float between = (hotRod.x + chariot.x) / 2;
        world.Game.DoBeHurt(new Hurt.Bomb(between, chariot.y - 10, c4, Hurt.Source.player1, range: 80));
        int lost = health - chariot.health;
        // Each delivery rounds its share up, so the once may come to a point more than the bomb.
        Assert.InRange(lost, 1, c4 + 1);
    }

    [Fact]
    public void With_no_bomb_on_him_a_hunter_brings_up_the_remote_bombs_each_time_ten_seconds_later()
    {
        WatchEntrance();
        int first = 0;
        world.StepUnhurtUntil(() => ++first > 0 && world.Game.GetLevelPersistentInt("RemoteBombs") == 2, limit: 1600);
        int second = 0;
        world.StepUnhurtUntil(() => ++second > 0 && world.Game.GetLevelPersistentInt("RemoteBombs") == 3, limit: 2200);
        Assert.InRange(first, 1499, 1503);
        Assert.InRange(second, 2100, 2103);
    }

    [Fact]
    public void The_remote_bomb_reminder_is_written_under_the_hunters_portrait()
    {
        world.Main.gameText.subtitles = true;
        WatchEntrance();
        world.StepUnhurtUntil(() => world.Game.GetLevelPersistentInt("RemoteBombs") == 2, limit: 1600);
        var words = world.Runtime.Scene.Find("subtitle")!;
        world.StepUnhurtUntil(() => words is { Active: true, Alpha: > 0 }, limit: 60);
    }

    [Fact]
    public void Weapon_fire_alone_throws_him_off_and_the_hot_rod_drives_on_alone()
    {
        WatchEntrance();
        world.ExpectErrors = true;
        world.Press(world.Keys.ShootKey_p0);
        world.StepUnhurtUntil(
            () =>
            {
                if (Hunter.weaponAmmo < 100)
                    world.Game.SetWeapon(Hunter, "uzi", 1000);

                // The hunter keeps behind the chariot on its lane, where the hot-rod is not in the way.
                bool inArena = chariot.x is > 7450 and < 8350;
                if (inArena && world.Game.gameStatus == Game.PLAY && Hunter.gameStatus == Player.PLAY)
                    Hunter.MoveToPoint(chariot.x - chariot.dir * 90, chariot.y, chariot.dir);
                return chariot.status == "dying";
            },
            limit: 12000
        );
        world.Release(world.Keys.ShootKey_p0);
        world.StepUntil(() => Hunter.gameStatus == "victory", limit: 200);
        Assert.Equal(145, chariot.time);
        world.StepUntil(() => chariot.animVer == "dead", limit: 200);
        Assert.Equal(hotRod.y, chariot.y);
        Assert.InRange(chariot.x, 7600, 8180);
        world.StepUntil(() => world.Game.gameStatus == "levelDone", limit: 400);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
    }

    bool IsHeard(string clip) => world.Runtime.Mixer.Channels.Any(c => c.IsPlaying && c.Clip?.Name == clip);

    /// <summary>The hunter drops in from the ledge over the way in, and the fight begins.</summary>
    void WatchEntrance()
    {
        Hunter.MoveToPoint(7576, 240, 1);
        world.StepUntil(() => chariot.status == "intro", limit: 60);
        world.StepUntil(() => chariot.status == Enemy2.PLAY, limit: 1500);
    }

    /// <summary>
    /// Three lanes, the lower two to be dropped through and jumped up to, reaching into both tunnels as far as the
    /// buggies drive. The hunter starts on the ledge above the way in.
    /// </summary>
    static string Arena() =>
        new MapSketch(580, 30)
            .Fill(458, 529, Top / 16, Top / 16, '-')
            .Fill(458, 529, Middle / 16, Middle / 16, '-')
            .Fill(458, 529, Bottom / 16, 29)
            .Fill(470, 475, 15, 15)
            .Start(473, 14)
            .ToString();
}
