/*
 * Builds a small arena for the boss Voro and plays his fight in it: the intros, the shoving mech,
 * the shield and its missiles, the backup waves and his death. VoroArena loads the level and keeps
 * the world, the coordinator that the level's script made and the boss taken from that
 * coordinator; each test creates its own and disposes it at the end. The tests then wait for the
 * coordinator to reach ArenaSystem.PLAY, unless the intro itself is under test, and act on the
 * boss by direct hits or by shooting. After a death the coordinator is a new object, and the one
 * held by the arena is out of date.
 */
using System.Text.Json;

namespace Gritlock.Tests;

/// <summary>
/// Voro's arena in small: a flat floor at 448, 51 tiles wide, loaded as the arena level, whose script makes his
/// coordinator.
/// </summary>
public sealed class VoroArena : IDisposable
{
    /// <summary>
    /// The top of the solid rows: 28 tile rows lie above it, and 28 x 16 = 448.
    /// </summary>
    public const int Floor = 448;

    public readonly TestWorld world;
    public readonly VoroSystem system;
    public readonly VoroLawman voro;

    /// <summary>
    /// The level is loaded with MoveToArena as a callback, which turns it into the boss arena. The
    /// boss is not created here: it comes from the coordinator, so it can be read only after the
    /// load.
    /// </summary>
    public VoroArena(
        bool fullIntro,
        int players = 1,
        bool developerWait = false,
        int screenWidth = 480,
        int screenHeight = 270
    )
    {
        (world, system) = ArenaWorld.Load<VoroSystem>(
            new TestLevel
            {
                Map = ArenaMap(),
                Players = players,
                ScreenWidth = screenWidth,
                ScreenHeight = screenHeight,
            },
            MoveToArena,
            fullIntro,
            developerWait
        );
        voro = system.voro!;
    }

    public void Dispose() => world.Dispose();

    /// <summary>Walls at both ends, and the start point in the middle of the floor.</summary>
    static string ArenaMap()
    {
        // 3 + 44 + 4 = 51 tiles, which leaves x 48 to 752 open between the walls.
        string Row(char fill) => "###" + new string(fill, 44) + "####";
        var rows = Enumerable.Repeat(Row('.'), 27).ToList();
        // Removing one character before inserting keeps the row 51 wide. Column 25 puts the start
        // point at 25 x 16 + 8 = 408, the x that the intro tests expect.
        rows.Add(Row('.').Remove(25, 1).Insert(25, "P"));
        rows.Add(new string('#', 51));
        rows.Add(new string('#', 51));
        return string.Join('\n', rows);
    }

    /// <summary>The level laid over the first one becomes the first area's arena.</summary>
    static void MoveToArena(Main main)
    {
        var assets = main.Runtime.Assets;
        // The borrowed level's name, the area and level numbers and the developer level name have
        // to agree. The numbers count from zero, so 1-5 is area 0, level 4.
        ArenaWorld.BorrowFirstLevel(assets, "1-5a");
        (main.gameData.areaNr, main.gameData.levelNr) = (0, 4);
        main.devLevelName = "1-5a_hoodlum";
        InstallSheet(assets);
    }

    /// <summary>
    /// A stand-in for the boss sheet, so that the shield has the size that its hit box is measured from. The frames
    /// are empty: only their sizes matter here.
    /// </summary>
    static void InstallSheet(Assets assets)
    {
        // Frames 28 to 43 get the 40 x 64 size, the others 16 x 16, with the pivot at the middle
        // of the bottom row. Both anonymous objects need the same property names, types and order,
        // or the conditional has no common type; the names also become the keys in the JSON.
        var frames = Enumerable
            .Range(0, 142)
            .Select(frame =>
                frame is >= 28 and <= 43
                    ? new
                    {
                        x = 0,
                        y = 0,
                        width = 40,
                        height = 64,
                        pivotX = 20f,
                        pivotY = 63f,
                        name = "",
                    }
                    : new
                    {
                        x = 0,
                        y = 0,
                        width = 16,
                        height = 16,
                        pivotX = 8f,
                        pivotY = 15f,
                        name = "",
                    }
            );
        // The image is 64 x 64, so the largest frame, 40 x 64 at the origin, fits in it.
        assets.Override("Enemies/EnemyVoroLawman.png", Png.Encode(64, 64, new Pixel[64 * 64]));
        assets.OverrideText("Enemies/EnemyVoroLawman.sheet.json", JsonSerializer.Serialize(new { frames }));
    }
}

public sealed class VoroTests
{
    [Fact]
    public void The_full_intro_walks_the_hunters_in_and_hands_them_the_fight_at_the_start_point()
    {
        using var arena = new VoroArena(fullIntro: true);
        var (world, system, voro) = (arena.world, arena.system, arena.voro);
        Assert.Equal("intro", system.intro!.status);

        // Partway through the walk he is somewhere between the left side and the start point, and
        // still can't be moved by the player.
        world.Step(200);
        Assert.InRange(world.Player.locX, 71, 408);
        Assert.False(world.Game.okMove);

        world.StepUntil(() => system.status == ArenaSystem.PLAY, limit: 1500);
        Assert.Null(system.intro);
        Assert.Equal((408f, (float)VoroArena.Floor), (world.Player.locX, world.Player.locY));
        Assert.True(world.Game.okMove && world.Game.timerActive && voro.canBeHurt);
        Assert.Equal(voro.checkpointId, world.Game.checkpointId);
        Assert.False(world.Main.gameValues.playBossIntro);
    }

    [Fact]
    public void The_continue_intro_starts_at_the_name_and_hands_over_after_220_frames()
    {
        using var arena = new VoroArena(fullIntro: false, players: 2);
        var (world, system) = (arena.world, arena.system);
        Assert.Equal("gameon", system.intro!.status);

        int frames = world.StepUntil(() => system.status == ArenaSystem.PLAY);

        // The exact count fixes the length of the short intro, which the skipping test below
        // relies on as well.
        Assert.Equal(220, frames);
        Assert.True(world.Main.gameValues.isBossLevel);
        // Two hunters stand 10 pixels to either side of the single start point at 408.
        Assert.Equal((418f, 398f), (world.Player.locX, world.PlayerB.locX));
        Assert.Equal("introwalk", arena.voro.playStatus);
    }

    /// <summary>
    /// The developer wait matters only when the full intro is off: the last row asks for both and
    /// gets the plain full intro. While waiting there is no intro object, hence the null.
    /// </summary>
    [Theory]
    [InlineData(true, false, "intro", "intro")]
    [InlineData(false, false, "intro", "gameon")]
    [InlineData(false, true, "devwaitintro", null)]
    [InlineData(true, true, "intro", "intro")]
    public void The_coordinator_picks_the_intro_from_what_sent_the_hunters_here(
        bool fullIntro,
        bool developerWait,
        string status,
        string? introStatus
    )
    {
        using var arena = new VoroArena(fullIntro, developerWait: developerWait);
        Assert.Equal((status, introStatus), (arena.system.status, arena.system.intro?.status));
        Assert.False(arena.world.Game.timerActive);
        if (!developerWait || fullIntro)
            return;

        // Only the row with the wait gets this far. The wait ends in the full intro, not the short
        // one, and clears its own flag.
        arena.world.StepUntil(() => arena.system.status == "intro", limit: 61);
        Assert.Equal("intro", arena.system.intro!.status);
        Assert.False(arena.world.Main.gameValues.DEV_simulateWaitBossIntro);
    }

    [Fact]
    public void A_skipped_intro_goes_on_from_the_mech_starting_and_still_makes_the_checkpoint()
    {
        using var arena = new VoroArena(fullIntro: true);
        var (world, system, voro) = (arena.world, arena.system, arena.voro);
        world.Main.gameData.canSkipCutscenes = true;
        world.Step(100);
        // Lowered so that the check further down can tell whether skipping restores health.
        world.Player.health = 1;

        world.Hold(1, world.Keys.JumpKey_p0);
        // Two separate presses, 25 frames apart, so the button is seen to go up in between.
        world.Step(25);
        world.Hold(1, world.Keys.JumpKey_p0);

        Assert.Equal("gameon", system.intro!.status);
        Assert.Equal(voro.checkpointId, world.Game.checkpointId);
        Assert.True(world.Player.health > 1);
        int frames = world.StepUntil(() => system.status == ArenaSystem.PLAY);
        // Nearly the whole 220 frames of the short intro are still to come, which shows that
        // skipping jumps to its start and not past it.
        Assert.InRange(frames, 218, 220);
    }

    [Fact]
    public void After_dying_at_the_boss_the_hunter_meets_him_again_with_the_short_intro()
    {
        using var arena = new VoroArena(fullIntro: true);
        var (world, system) = (arena.world, arena.system);
        world.StepUntil(() => system.status == ArenaSystem.PLAY, limit: 1500);

        world.Player.SetHealth(1);
        world.Player.SetHit(1, 0, 0, 20, alwaysHurt: true);
        // The pattern matches a list of exactly one coordinator, and it must be another object
        // than the old one. That holds once the level has been loaded again, so neither the dying
        // nor the changeover ends the wait early.
        world.StepUntil(() => world.All<VoroSystem>() is [var next] && next != system, limit: 1500);

        var again = world.All<VoroSystem>().Single();
        Assert.Equal("gameon", again.intro!.status);
        world.StepUntil(() => again.status == ArenaSystem.PLAY, limit: 400);
        Assert.Equal((408f, (float)VoroArena.Floor), (world.Player.locX, world.Player.locY));
        Assert.Equal(1, world.Player.playerDir);
    }

    [Fact]
    public void The_mech_shoves_a_hunter_who_stands_in_its_way()
    {
        using var arena = new VoroArena(fullIntro: false);
        var (world, system, voro) = (arena.world, arena.system, arena.voro);
        world.StepUntil(() => system.status == ArenaSystem.PLAY);
        // Taken before the hunter moves in, so the range below is measured from where the mech's
        // front was at the start.
        float front = voro.MechX - 70;

        // This is 30 pixels from the mech's centre and well inside it. Holding right pushes him
        // further in, so ending near the front means that the mech moved him out.
        world.Player.MoveToPoint(front + 40, VoroArena.Floor, 1);
        world.Hold(30, world.Keys.RightKey_p0);

        Assert.InRange(world.Player.locX, front - 10, front + 12);
    }

    [Fact]
    public void He_goes_through_every_stage_and_attack_and_falls_to_bullets_alone()
    {
        using var arena = new VoroArena(fullIntro: false);
        var (world, system, voro) = (arena.world, arena.system, arena.voro);
        world.StepUntil(() => system.status == ArenaSystem.PLAY);
        float startX = voro.MechX;
        world.StepUntil(() => voro.playStatus == "duck");
        Assert.Equal(startX - 35, voro.MechX);

        var seen = new List<string>();
        var waves = new List<float>();
        for (int frame = 0; voro.status != "dying"; frame++)
        {
            Assert.True(frame < 60000, $"He still stands, having shown {string.Join(", ", seen.Distinct())}.");
            var hunter = world.Player;
            // Set again on each frame, so he outlives a fight that may take thousands of frames.
            hunter.noHurt = 5;
            // A call for backup that is due is waited for, so that all three waves come.
            bool backupDue = voro.stage > 0 && voro.health < voro.startHealth * voro.stage * 0.25f;
            // While Voro is outside, the hunter shoots from the shield platform, 48 pixels above
            // the floor. Otherwise, or when backup is due, he stands on the floor 160 pixels left
            // of the mech. He is moved only when he is on the wrong level or closer than 120, so
            // he isn't reset on each frame.
            if (voro.outside && voro.shieldPlatformActive && !backupDue && hunter.locY != 400)
                hunter.MoveToPoint(voro.shieldPlatformX + 20, 400, 1);
            else if ((!voro.outside || backupDue) && (hunter.locY != VoroArena.Floor || hunter.locX > voro.MechX - 120))
                hunter.MoveToPoint(voro.MechX - 160, VoroArena.Floor, 1);

            // Press and release alternate, so each second frame brings a new pull of the trigger.
            if (frame % 2 == 0)
                world.Press(world.Keys.ShootKey_p0);
            else
                world.Release(world.Keys.ShootKey_p0);
            // Read before the step, so that a change made during the step shows afterwards and the
            // wave's figure is taken on that same frame.
            int stage = voro.stage;
            world.Step();
            // Repeats are folded into one entry, so walk, walk, shoot is kept as walk, shoot and
            // the order of states can be checked.
            if (seen.Count == 0 || seen[^1] != voro.playStatus)
                seen.Add(voro.playStatus);
            if (voro.stage != stage)
                waves.Add(world.Game.GetBountyHurt("bounty"));
        }

        // The opening attacks come in a fixed order, molotov and then shoot.
        Assert.Equal(["molotov", "shoot"], seen.Where(IsAttack).Take(2));
        Assert.Superset(
            new HashSet<string>([
                "walk",
                "duck",
                "shoot",
                "mortar",
                "molotov",
                "backup",
                "stand",
                "newShield",
                "dropShield",
                "enterMech",
            ]),
            seen.ToHashSet()
        );
        // Looks at the states from the first dropped shield onwards: the molotov belongs to the
        // time before it.
        Assert.DoesNotContain("molotov", seen.SkipWhile(status => status != "dropShield"));
        // One figure per stage change, in order, so this also proves that exactly three waves were
        // called.
        Assert.Equal([2 / 3f, 1 / 3f, 0f], waves);

        // His dying line comes with his voice clips.
        world.ExpectErrors = true;
        world.Step(225);
        Assert.All(world.Errors, error => Assert.Contains("DyingEnemyVoroLawman", error));

        // The shared arena ending, a second longer for him: he lies in front of the fade, then the results open.
        world.StepUntil(() => world.Game.gameStatus != "pause", limit: 200);
        Assert.Equal(360, voro.time);
        Assert.Equal(Layers.Menu, voro.mech.sprite.Layer);
        Assert.Equal(0, voro.mech.sprite.Alpha, 3);

        static bool IsAttack(string status) => status is "shoot" or "mortar" or "molotov";
    }

    [Fact]
    public void With_the_shield_down_he_can_be_hurt_only_outside_and_his_revolver_flashes_at_its_muzzle()
    {
        using var arena = new VoroArena(fullIntro: false);
        var (world, system, voro) = (arena.world, arena.system, arena.voro);
        world.StepUntil(() => system.status == ArenaSystem.PLAY);
        int health = voro.health;

        // The shield takes this hit, however large, and his own health stays the same. The hit
        // breaks the shield, and the drop follows exactly 60 frames later.
        voro.DoGetHurt("bullet", 5000, 1);
        Assert.Equal(health, voro.health);
        Assert.Equal(60, world.StepUntil(() => voro.playStatus == "dropShield", limit: 200));
        world.StepUntil(() => voro.time == 300, limit: 400);
        // The shield is already dropping, but he has not come out yet, so the hit is refused.
        Assert.False(voro.DoGetHurt("bullet", 50, 1));
        world.StepUntil(() => voro.outside);
        Assert.True(voro.DoGetHurt("bullet", 50, 1));
        Assert.True(voro.health < health);

        world.StepUntil(() => voro.time == 592, limit: 400);
        var bullet = world.Game.bulletArray[^1];
        var flashFrames = world.Game.effects.GetEffectFrames("gunfire2");
        // The flash is found by its sprite. Single also makes sure that just one such effect is
        // active.
        var flash = world.Game.effects.pool.Active.Single(effect => flashFrames.Contains(effect.effect.Sprite));
        var muzzle = voro.RiderPos - new Vector2(34, 13);
        Assert.Equal(muzzle.X, flash.effect.LocalPosition.X, 0);
        // The effect's y runs upwards while the game's y runs downwards, hence the minus sign. The
        // last argument compares in whole pixels.
        Assert.Equal(-muzzle.Y, flash.effect.LocalPosition.Y, 0);
        // He fires to the left, so the bullet may be up to 10 pixels left of the muzzle by now,
        // but not right of it.
        Assert.InRange(bullet.x, muzzle.X - 10, muzzle.X);
    }

    [Fact]
    public void A_broken_shield_stays_on_while_a_missile_flies_and_keeps_its_share_when_a_hunter_joins()
    {
        using var arena = new VoroArena(fullIntro: false);
        var (world, system, voro) = (arena.world, arena.system, arena.voro);
        world.StepUntil(() => system.status == ArenaSystem.PLAY);
        world.StepUntil(() => voro.AnyMissileActive(), limit: 2000);
        world.Player.MoveToPoint(100, VoroArena.Floor, 1);

        int full = voro.shieldHealth;
        world.Main.gameData.players = 2;
        // Integer arithmetic: a shield of 100 loses 60 and keeps 40, a share of 0.4. When the
        // second hunter raises the full value, the remaining health has to grow in step.
        voro.DoGetHurt("bullet", full * 6 / 10, 1);
        voro.ChangedPlayerNumber(2);
        Assert.Equal(0.4f, voro.shieldHealth / (float)voro.FullShieldHealth, 2);
        Assert.True(voro.FullShieldHealth > full);

        voro.DoGetHurt("bullet", voro.shieldHealth, 1);
        int frames = 0;
        for (; voro.AnyMissileActive(); frames++)
        {
            Assert.NotEqual("dropShield", voro.playStatus);
            world.Step();
        }
        // A drop normally starts 60 frames after the shield breaks. If the missile had landed
        // sooner, the loop would prove nothing about the missile holding the drop back.
        Assert.True(frames > 60, "The missile came down before the drop could have started.");
        world.Step();
        Assert.Equal("dropShield", voro.playStatus);
    }

    [Fact]
    public void The_pieces_of_a_broken_shield_clang_with_the_arena_sounds()
    {
        using var arena = new VoroArena(fullIntro: false);
        var (world, system, voro) = (arena.world, arena.system, arena.voro);
        world.StepUntil(() => system.status == ArenaSystem.PLAY);
        world.StepUntil(() => voro.AnyMissileActive(), limit: 2000);
        voro.DoGetHurt("bullet", voro.shieldHealth, 1);
        world.StepUntil(() => voro.shieldPlatformActive, limit: 2000);
        // The platform has to appear and go again before the pieces are given time to fall.
        world.StepUntil(() => !voro.shieldPlatformActive, limit: 3000);

        // Long enough for every piece to have hit the floor.
        world.Step(240);
        Assert.DoesNotContain(world.Runtime.Assets.Missing, missing => missing.Contains("ShieldDebris"));
    }
}
