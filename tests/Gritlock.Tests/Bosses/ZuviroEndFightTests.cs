using System.Text.Json;

namespace Gritlock.Tests;

/// <summary>
/// The falling rocks of the last fight in small: the floors under his eight points, the three floating platforms left
/// to him, loaded as the arena level, whose script makes the coordinator.
/// </summary>
public sealed class ZuviroEndFightArena : IDisposable
{
    public const int Width = 64;
    public const int Height = 40;
    public const int Ground = 384;

    public readonly TestWorld world;
    public readonly ZuviroEndFightSystem system;
    public readonly ZuviroEndFight zuviro;

    public ZuviroEndFightArena(bool fullIntro, int players = 1, bool arcade = false)
    {
        (world, system) = ArenaWorld.Load<ZuviroEndFightSystem>(
            new TestLevel { Players = players, Arcade = arcade },
            MoveToArena,
            fullIntro
        );
        zuviro = system.zuviro!;
    }

    public void Dispose() => world.Dispose();

    public Game Game => world.Game;

    public void StepToFight(int limit = 1200) =>
        world.StepUnhurtUntil(() => system.status == ArenaSystem.PLAY && zuviro.status == Enemy2.PLAY, limit);

    static void MoveToArena(Main main)
    {
        LayRocks(main.Runtime.Assets);
        (main.gameData.areaNr, main.gameData.levelNr) = (3, 4);
        main.devLevelName = "4-5b_no1_aruvezoz";
    }

    /// <summary>Lays the small arena over the bundle of the fall, and the tower's facts, which its results count.</summary>
    public static void LayRocks(Assets assets)
    {
        var tiles = new int[Width * Height];
        // Row and first and last column of each floor under his fixed points; the platforms lay the other three.
        foreach (
            var (row, first, last) in (ReadOnlySpan<(int, int, int)>)
                [(24, 15, 45), (17, 19, 25), (21, 28, 33), (18, 37, 42)]
        )
            tiles.AsSpan(row * Width + first, last - first + 1).Fill(Tile.Platform);
        var map = new
        {
            width = Width,
            height = Height,
            startX = 344,
            startY = Ground,
            tiles,
            covers = Array.Empty<int>(),
        };
        string list = JsonSerializer.Serialize(new { objects = Array.Empty<object>() });
        assets.OverrideText("levels/4-5b/Map.json", JsonSerializer.Serialize(map));
        assets.OverrideText("levels/4-5b/Objects_4-5b.json", list);
        assets.OverrideText("levels/4-5b/Arcade_Objects_4-5b.json", list);
        assets.OverrideText("levels/4-5b/Level_4-5b.template.json", """{ "name": "Level", "pieces": [] }""");
        assets.OverrideText("levels/4-5b/Facts.json", ArenaWorld.ArenaFacts(assets, "4-5b"));
        assets.OverrideText("levels/4-5/Facts.json", "{}");
    }
}

public sealed class ZuviroEndFightTests
{
    /// <summary>
    /// The rocks, the wreck's hatch and his sword's slash are shown at their own size: a sorting order taken for a
    /// width once stretched the blocks across the whole sky.
    /// </summary>
    [Fact]
    public void The_blocks_round_the_wreck_and_its_hatch_keep_their_own_size()
    {
        using var arena = new ZuviroEndFightArena(fullIntro: true);
        arena.world.Step(2);
        var root = arena.world.Main.gfx.levelSprite;

        foreach (
            string name in (string[])["block", "medblock", "slowBlock", "bgBlock", "ZuviroMechHead", "ZuviroSwoosh"]
        )
            Assert.Equal(Vector2.One, Vector2.Abs(root.Find(name)!.LocalScale));
    }

    [Fact]
    public void He_rides_the_wreck_down_leaps_out_and_hands_over_after_his_name()
    {
        using var arena = new ZuviroEndFightArena(fullIntro: true);
        var (world, system, zuviro) = (arena.world, arena.system, arena.zuviro);
        world.Step(2);
        Assert.Equal("intro", system.status);
        Assert.Equal("rocks", zuviro.IntroStage);
        // The platforms carry his three outer points.
        Assert.True(
            arena.Game.IsLocGround(232, 320) && arena.Game.IsLocGround(496, 448) && arena.Game.IsLocGround(760, 336)
        );

        int rocks = world.StepUnhurtUntil(() => zuviro.IntroStage == "mechopen", 600);
        Assert.InRange(rocks, 478, 481);
        // The great blocks round the wreck have broken away, and the one that stays is the rock he lands by.
        Assert.Equal(ZuviroEndFightBlocks.PLAY, zuviro.blocks!.status);
        world.StepUnhurtUntil(() => system.intro?.status == "showname", 200);
        Assert.Equal(zuviro.checkpointId, arena.Game.checkpointId);
        Assert.False(world.Game.okMove);

        arena.StepToFight();
        Assert.Null(system.intro);
        Assert.Equal("idle", zuviro.playStatus);
        Assert.True(world.Game.okMove && world.Game.timerActive && zuviro.canBeHurt);
        // Sentry guns see him through his coordinator, from his first step of the fight.
        Assert.Equal(0, system.health);
        world.Step();
        Assert.Equal((zuviro.x, zuviro.y, zuviro.health), (system.x, system.y, system.health));
    }

    [Fact]
    public void A_restart_at_his_landing_plays_only_the_hand_over()
    {
        using var arena = new ZuviroEndFightArena(fullIntro: true);
        var world = arena.world;
        arena.StepToFight();
        world.Player.SetHealth(1);
        world.Player.SetHit(1, 1, -2, power: 20, alwaysHurt: true);

        world.StepUntil(
            () => world.All<ZuviroEndFightSystem>().FirstOrDefault() is { } again && again != arena.system,
            900
        );
        var zuviro = world.All<ZuviroEndFightSystem>().Single().zuviro!;
        world.StepUntil(() => world.Game.gameStatus == Game.PLAY, 900);
        Assert.Equal("startgame", zuviro.IntroStage);

        int frames = world.StepUnhurtUntil(() => zuviro.status == Enemy2.PLAY, 400);
        Assert.InRange(frames, 170, 185);
    }

    [Fact]
    public void A_bullet_while_he_stands_is_parried_and_a_restart_silences_the_whirl()
    {
        using var arena = new ZuviroEndFightArena(fullIntro: false);
        var zuviro = arena.zuviro;
        arena.StepToFight();
        int health = zuviro.health;
        arena.world.Main.snd.levelClips["ZuviroWhirlLoop"] = new Clip("ZuviroWhirlLoop", new short[4800]);

        Assert.False(zuviro.DoGetHurt("bullet", 30, 0));
        Assert.Equal(("guard", health), (zuviro.playStatus, zuviro.health));
        var whirl = zuviro.WhirlLoop;
        Assert.True(whirl is { IsPlaying: true });

        arena.system.Kill();
        Assert.False(whirl!.IsPlaying);
        Assert.Null(zuviro.WhirlLoop);
    }

    [Theory]
    [InlineData(0, 0.65f, 1)]
    [InlineData(2, 0.30f, 3)]
    public void No_hit_carries_him_past_a_stage_and_the_stage_hit_sends_him_away(int stage, float share, int next)
    {
        using var arena = new ZuviroEndFightArena(fullIntro: false);
        var zuviro = arena.zuviro;
        arena.StepToFight();
        zuviro.stageNr = stage;
        zuviro.health = (int)(zuviro.startHealth * (share + 0.05f));
        zuviro.playStatus = "attack1";

        zuviro.DoGetHurt("explosion", zuviro.startHealth, 0);

        Assert.InRange(
            zuviro.health,
            (int)(share * zuviro.startHealth) - 1,
            (int)((share + 0.01f) * zuviro.startHealth)
        );
        Assert.Equal((next, "portaway"), (zuviro.stageNr, zuviro.playStatus));
        Assert.False(zuviro.canBeHurt);
    }
}

public sealed class ZuviroEndFightBeatenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shot_down_through_every_stage_he_falls_away_and_dazu_flies_the_hunters_home(bool arcade)
    {
        using var arena = new ZuviroEndFightArena(fullIntro: false, arcade: arcade);
        var (world, system, zuviro) = (arena.world, arena.system, arena.zuviro);
        arena.StepToFight();
        var seen = new HashSet<string>();
        int stages = 0;

        world.ShootDown(
            zuviro,
            () =>
            {
                seen.Add(zuviro.playStatus);
                stages = Math.Max(stages, zuviro.stageNr);
                if (zuviro.playStatus != "stones")
                    BossFight.StandFacing(world, zuviro.x, MathF.Round(zuviro.y / 16) * 16, 200, 800);
            },
            limit: 60000
        );

        Assert.Equal(4, stages);
        Assert.Superset(new HashSet<string> { "jump", "smash", "guard", "portaway", "stones", "portback" }, seen);
        world.StepUntil(() => system.status == "outro", 300);
        Assert.Equal((664f, 432f), (zuviro.x, zuviro.y));
        Assert.True(world.Game.IsLocGround(600, 608) && !world.Game.IsLocGround(600, 480));

        var outro = system.outro!;
        world.StepUntil(() => outro.status == "6", 3000);
        world.StepUntil(() => world.Main.mainMenu.active is LevelCompleteBase { status: "show" }, 300);
        for (int presses = 0; presses < 40 && outro.status == "6"; presses++)
        {
            world.Tap(Key.Return);
            world.Step(30);
        }
        world.StepUntil(() => outro.status == "dazu2", 900);
        // Aboard the surgery the hunter is its rider, no longer a figure left standing on the rock.
        Assert.False(world.Game.player.avatar.playerTop.Active || world.Game.player.avatar.playerLegs.Active);
        world.StepUntil(() => outro.status == "done", 1500);
        world.Step(2);
        Assert.True(arcade ? world.Main.mainMenu.active is SubmitScoreMenu : world.Main.mainMenu.active is ComputerMap);
        Assert.All(world.Errors, error => Assert.Contains("SOUND MISSING", error));
        // The last crash and Dazu's fly-by are the fight's own clips, not the game's.
        Assert.DoesNotContain(
            world.Runtime.Assets.Missing,
            asset => asset.Contains("CrashFinal") || asset.Contains("DazuFlyBy")
        );
    }

    /// <summary>
    /// A hunter who goes about the rocks, now close by him, now far off on another point, draws his moves: the long
    /// charge, the dash and its turn, and in the last stage the teleport strike.
    /// </summary>
    [Fact]
    public void A_hunter_who_goes_about_the_rocks_draws_every_move()
    {
        using var arena = new ZuviroEndFightArena(fullIntro: false);
        var (world, zuviro) = (arena.world, arena.zuviro);
        arena.StepToFight();
        Vector2[] spots = [new(600, 384), new(620, 288), new(300, 384), new(496, 336), new(700, 384), new(380, 272)];
        var seen = new HashSet<string>();
        string last = "";
        int frame = 0;

        world.ShootDown(
            zuviro,
            () =>
            {
                string now = zuviro.playStatus;
                if (now != last && now == "portaway" && zuviro.stageNr == 4 && last != "stones")
                    seen.Add("teleportstrike");
                (last, frame) = (now, frame + 1);
                seen.Add(now);
                if (now == "stones")
                    return;
                var hunter = world.Player;
                int phase = frame / 240 % (spots.Length + 1);
                if (phase == spots.Length)
                {
                    // Right up to him, where his sword reaches.
                    if (zuviro.playStatus == "idle")
                        hunter.MoveToPoint(zuviro.x + 15 * zuviro.dir, zuviro.y, -zuviro.dir);
                }
                else if (frame % 240 == 0)
                    hunter.MoveToPoint(spots[phase].X, spots[phase].Y, zuviro.x > spots[phase].X ? 1 : -1);
            },
            limit: 60000
        );

        Assert.Superset(new HashSet<string> { "attack3", "swooshattack", "h_turn", "guard", "teleportstrike" }, seen);
    }

    [Fact]
    public void A_hunter_who_walks_up_to_him_is_kicked_away_by_his_stroke()
    {
        using var arena = new ZuviroEndFightArena(fullIntro: false);
        var (world, zuviro) = (arena.world, arena.zuviro);
        arena.StepToFight();
        var hunter = world.Player;
        int health = hunter.health;
        hunter.noHurt = 0;
        hunter.MoveToPoint(zuviro.x - 20, zuviro.y, 1);

        world.StepUntil(() => zuviro.playStatus == "attack1", 5);
        world.StepUntil(() => hunter.health < health, 30);
    }

    [Fact]
    public void A_stone_bursts_up_through_the_rock_kicks_the_hunter_over_it_and_is_gone_at_the_top()
    {
        using var arena = new ZuviroEndFightArena(fullIntro: false);
        var (world, zuviro) = (arena.world, arena.zuviro);
        arena.StepToFight();
        // He stands aside, so that only the stone can touch the hunter.
        zuviro.status = "held";
        var hunter = world.Player;
        hunter.MoveToPoint(420, ZuviroEndFightArena.Ground, 1);
        var stone = new ZuviroEndFight.ZuviroStone(world.Main, zuviro, [null, null, null, null, null]);
        int health = hunter.health;

        // Asked to start above the view's foot, it still comes from below the rocks.
        stone.Start(420, 0, 100);
        int frames = world.StepUntil(
            () =>
            {
                hunter.noHurt = 0;
                stone.FrameEvent();
                return !stone.IsActive();
            },
            400
        );

        Assert.True(hunter.health < health);
        Assert.InRange(frames, (550 - 84) / 3, 400);
        stone.Kill();
    }
}
