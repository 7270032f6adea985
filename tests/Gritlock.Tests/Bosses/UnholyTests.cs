/*
 * Loads a small ice rink and checks its boss fight from the choice of intro to the keeper's
 * knock-out, with the ice peaks, the crowd and the thrown stick tested on their own. RinkArena
 * builds the map, has ArenaWorld load it and exposes the world, the arena system and the keeper.
 * Its constructor arguments decide which intro runs, so a test creates its own arena and disposes
 * of it when done. Tests of the fight first call StartFight, which steps until the system's status
 * is PLAY; the others watch the intro or step a single part by hand.
 */
using System.Text.Json;
using Gritlock.Maps;

namespace Gritlock.Tests;

/// <summary>
/// The ice rink in small, loaded as the second area's arena: the ice at 400 between the boards, a walkway over each
/// end at 336, and the hunters' start at the left.
/// </summary>
public sealed class RinkArena : IDisposable
{
    /// <summary>
    /// Both heights come from the keeper, while Rink draws them as rows of 16 px: row 25 is 400 and
    /// row 21 is 336. If the keeper's numbers change, those rows must change with them.
    /// </summary>
    public const int Ice = UnholyKeeper.IceY;
    public const int Walkway = UnholyKeeper.UpperY;

    public readonly TestWorld world;
    public readonly UnholySystem system;
    public readonly UnholyKeeper keeper;

    /// <summary>
    /// The mode and the number of players go into the level itself, while fullIntro and
    /// developerWait go to the loader. The keeper must exist as soon as loading returns, since it
    /// is read here once and kept.
    /// </summary>
    public RinkArena(bool fullIntro, bool arcade = false, bool developerWait = false, int players = 1)
    {
        (world, system) = ArenaWorld.Load<UnholySystem>(
            new TestLevel
            {
                Map = Rink(),
                Players = players,
                Arcade = arcade,
            },
            MoveToArena,
            fullIntro,
            developerWait
        );
        keeper = system.unholyKeeper!;
    }

    public void Dispose() => world.Dispose();

    /// <summary>Boards at columns 0-4 and 33-35, the ice on row 25 and the walkways on row 21.</summary>
    static string Rink() =>
        new MapSketch(36, 32)
            .Fill(0, 4, 0, 31)
            .Fill(33, 35, 0, 31)
            .Fill(0, 35, 25, 31)
            .Fill(8, 13, 21, 21, '-')
            .Fill(24, 29, 21, 21, '-')
            .Start(9, 24)
            .ToString();

    /// <summary>
    /// Handed to ArenaWorld.Load, which gets the game pointed at this arena through it. Area and
    /// level count from zero, so (1, 4) means 2-5. The facts are written with the web options,
    /// which give the JSON camel-case names.
    /// </summary>
    static void MoveToArena(Main main)
    {
        var assets = main.Runtime.Assets;
        ArenaWorld.BorrowFirstLevel(assets, "2-5a", "Facts");
        // The arena counts the kills of its level, whose map is not drawn yet.
        assets.OverrideText(
            "levels/2-5/Facts.json",
            JsonSerializer.Serialize(LastStop.Facts, JsonSerializerOptions.Web)
        );
        (main.gameData.areaNr, main.gameData.levelNr) = (1, 4);
        main.devLevelName = "2-5a_rorirozudov";
    }

    /// <summary>Runs the intro through to the fight.</summary>
    public void StartFight() => world.StepUntil(() => system.status == ArenaSystem.PLAY, limit: 9000);
}

public sealed class UnholyTests
{
    /// <summary>
    /// A null status stands for no intro object yet, which happens only when the developer's wait
    /// comes first. The arcade rows also set developerWait and still get their intro at once, so
    /// arcade mode outranks the wait.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, "intro")]
    [InlineData(false, false, false, "gameon")]
    [InlineData(false, false, true, null)]
    [InlineData(true, true, true, "arcadeintro")]
    [InlineData(true, false, true, "gameon")]
    public void The_coordinator_picks_the_intro_from_the_mode_and_what_sent_the_hunters_here(
        bool arcade,
        bool fullIntro,
        bool developerWait,
        string? introStatus
    )
    {
        using var arena = new RinkArena(fullIntro, arcade, developerWait);
        var (world, system) = (arena.world, arena.system);
        Assert.Equal(introStatus, system.intro?.status);
        // The request for the full intro is used up in the loading, whichever intro was picked.
        Assert.False(world.Main.gameValues.playBossIntro);
        Assert.False(world.Game.timerActive);
        if (introStatus is not null)
            return;

        // A developer waits a second in the dark, and the speech runs from where the ride would have left it.
        Assert.Equal("devwaitintro", system.status);
        world.StepUntil(() => system.status == "intro", limit: 61);
        Assert.Equal("intro", system.intro!.status);
        // While the speech runs, the music plays through the effects group. The continue intro's
        // test checks that it is back on the music group once the fight is on.
        Assert.Same(world.Main.snd.effectsGroup, world.Main.snd.MusicMix.Group);
    }

    [Fact]
    public void The_continue_intro_hides_the_kills_and_hands_over_after_220_frames_with_the_chant_running()
    {
        using var arena = new RinkArena(fullIntro: false, players: 2);
        var (world, system, keeper) = (arena.world, arena.system, arena.keeper);
        Assert.Equal((440f, (float)RinkArena.Ice, -1), (keeper.x, keeper.y, keeper.dir));
        Assert.True(world.Game.hud.KillsShown(1));

        int frames = world.StepUntil(() => system.status == ArenaSystem.PLAY);

        Assert.Equal(220, frames);
        Assert.False(world.Game.hud.KillsShown(1) || world.Game.hud.KillsShown(2));
        Assert.Null(system.intro);
        Assert.True(world.Game.okMove && world.Game.timerActive && keeper.canBeHurt);
        // The two hunters stand 10 px to either side of 152, the middle of start column 9 (9 * 16
        // + 8).
        Assert.Equal((162f, 142f), (world.Player.locX, world.PlayerB.locX));
        Assert.NotNull(system.crowd!.chantLoop);
        Assert.Same(world.Main.snd.musicGroup, world.Main.snd.MusicMix.Group);
        Assert.Equal("start", keeper.playStatus);
    }

    [Fact]
    public void The_full_show_plays_its_cues_to_the_speech_and_leaps_him_onto_the_ice()
    {
        using var arena = new RinkArena(fullIntro: true);
        var (world, system, keeper) = (arena.world, arena.system, arena.keeper);
        var intro = system.intro!;
        var seen = new List<string>();
        world.StepUntil(
            () =>
            {
                // The animation is noted only when it changes, so the list holds the order of the
                // cues and not one entry per frame.
                if (seen.Count == 0 || seen[^1] != keeper.animVer)
                    seen.Add(keeper.animVer);
                return intro.status == "showname";
            },
            limit: 7000
        );

        // Distinct keeps the first showing of each animation, so one that comes back later does
        // not upset the order. The expected list has ten names, and Take(10) leaves out whatever
        // follows them.
        Assert.Equal(
            ["intro0", "intro1", "intro2", "intro3", "intro4", "intro5", "introidle", "intro6", "intro7", "idle"],
            seen.Where(anim => anim.StartsWith("intro") || anim == "idle").Distinct().Take(10)
        );
        Assert.Equal((440f, (float)RinkArena.Ice), (keeper.x, keeper.y));
        Assert.Equal(Layers.Enemies1, keeper.enemy.sprite.Layer);

        world.StepUntil(() => system.status == ArenaSystem.PLAY, limit: 300);
        Assert.Equal(keeper.checkpointId, world.Game.checkpointId);
        Assert.True(keeper.canBeHurt);

        // His speech, the hunter's answer, the crowd and his own lines are all there to be heard.
        Assert.DoesNotContain(world.Runtime.Assets.Missing, path => path.StartsWith("Audio/"));
    }

    [Fact]
    public void The_show_keeps_the_speech_that_the_ride_left_playing_to_its_own_clock()
    {
        using var arena = new RinkArena(fullIntro: true);
        var (world, intro, snd) = (arena.world, arena.system.intro!, arena.world.Main.snd);
        // The ride up left the speech 40 s in; the show takes it up no later than 2200 frames in, and holds it there.
        snd.StartGameMusicFromAddress(UnholySystem.SpeechSong, loop: false, special: false);
        // At 60 frames a second 40 s would be frame 2400, past the limit of 2200. The show
        // therefore starts from 2200, stands at 2202 after two steps, and the music is drawn back
        // to 2202 / 60 = 36.7 s.
        snd.SetMusicTime(40);
        world.Step(2);
        Assert.Equal(2202, intro.time);
        Assert.Equal(2202 / 60f, snd.GetMusicTime(), 0.05f);
    }

    [Fact]
    public void Started_straight_in_the_show_leaves_the_rinks_own_track_to_play_on()
    {
        // No ride brought the hunters up, so no speech plays: the level's own track has the music's place.
        using var arena = new RinkArena(fullIntro: true);
        var (world, intro, snd) = (arena.world, arena.system.intro!, arena.world.Main.snd);
        string track = snd.MusicAddress!;
        Assert.NotEqual(UnholySystem.SpeechSong, track);
        float length = world.Runtime.Assets.LoadClip(track)!.Length;
        float last = snd.GetMusicTime();
        for (int frame = 0; intro.status == "intro"; frame++)
        {
            Assert.True(frame < 7000, "The show never ended.");
            world.Step();
            float now = snd.GetMusicTime();
            // When the track loops, its time drops back, and the length is added to keep the step
            // positive: in a 30 s track, going from 29.99 s to 0.007 s is a move of 0.017 s.
            float moved = now >= last ? now - last : now + length - last;
            // One frame is 1/60 s, about 0.0167 s. A show that set the music to its own clock
            // would make a jump larger than the 0.002 s allowed here.
            Assert.True(
                MathF.Abs(moved - 1 / 60f) < 0.002f,
                $"At the show's frame {intro.time} the {length:0.0} s track went from {last:0.000} s to {now:0.000} s."
            );
            last = now;
        }
        Assert.Equal(track, snd.MusicAddress);
    }

    [Fact]
    public void A_skipped_show_fades_the_speech_and_goes_on_from_the_last_part()
    {
        using var arena = new RinkArena(fullIntro: true);
        var (world, system, keeper) = (arena.world, arena.system, arena.keeper);
        world.Step(100);
        // At one point of health, the rise asserted after the skip can only come from the skip
        // healing the hunter.
        world.Player.health = 1;

        // Jump is pressed twice, 25 frames apart, and the skip is checked only after the second
        // press.
        world.Hold(1, world.Keys.JumpKey_p0);
        world.Step(25);
        world.Hold(1, world.Keys.JumpKey_p0);

        Assert.Equal("gameon", system.intro!.status);
        Assert.Equal(keeper.checkpointId, world.Game.checkpointId);
        Assert.True(world.Player.health > 1);
        Assert.Equal(440f, keeper.x);
        world.Step(20);
        Assert.Equal(0.05f, world.Main.snd.MusicMix.Volume, 2);
        // With the 20 frames already stepped this makes 259 from the skip to the fight, 39 more
        // than the continue intro's 220.
        int frames = world.StepUntil(() => system.status == ArenaSystem.PLAY);
        Assert.Equal(239, frames);
    }

    [Fact]
    public void He_goes_through_every_stage_and_attack_and_falls_to_bullets_alone()
    {
        using var arena = new RinkArena(fullIntro: false);
        var (world, system, keeper) = (arena.world, arena.system, arena.keeper);
        world.Main.gameData.godMode = true;
        arena.StartFight();

        var seen = new List<string>();
        var releases = new List<float>();
        int firstStage = keeper.startHealth;
        int rageHealth = 0;
        for (int frame = 0; keeper.status != "dying"; frame++)
        {
            Assert.True(
                frame < 60000,
                $"He still stands, having shown {string.Join(", ", seen.Distinct())}, and is {keeper.playStatus} at {keeper.health}."
            );
            var hunter = world.Player;
            // Renewed before each step, so the protection does not run out and the hunter lives
            // through the whole fight.
            hunter.noHurt = 5;

            // Mostly out of his reach on the ice, now and then right up to him or up on a walkway.
            bool up = frame % 1800 > 1500;
            if (up && hunter.gameStatus == Player.PLAY && hunter.locY != RinkArena.Walkway)
                hunter.MoveToPoint(200, RinkArena.Walkway, 1);
            else if (!up && hunter.gameStatus == Player.PLAY && keeper.y > 370 && world.Game.gameStatus == Game.PLAY)
            {
                // In a cycle of 1800 frames he stands close during 501 to 899 and 1401 to 1500, is
                // on the walkway from 1501 to 1799, and keeps 140 px away for the rest. Without
                // these changes some attacks in the list below might not get their chance.
                bool close = frame % 900 > 500;
                float gap = close ? 60 : 140;
                // He stands to the left unless that comes too near the boards, which end at 80.
                // With the keeper at 440 and a gap of 140 he goes to 300; with the keeper at 200
                // that would be 60, so he goes to 340 instead.
                float atX = keeper.x - gap >= 100 ? keeper.x - gap : keeper.x + gap;
                if (MathF.Abs(hunter.locX - atX) > 8 || hunter.locY != RinkArena.Ice)
                    hunter.MoveToPoint(atX, RinkArena.Ice, atX < keeper.x ? 1 : -1);
            }
            if (frame % 2 == 0)
                world.Press(world.Keys.ShootKey_p0);
            else
                world.Release(world.Keys.ShootKey_p0);
            // Read before the step, so that a trip begun within it shows as a difference, and the
            // health share is noted in that same frame.
            int released = keeper.enemyReleaseNr;
            world.Step();
            if (seen.Count == 0 || seen[^1] != keeper.playStatus)
                seen.Add(keeper.playStatus);
            if (keeper.enemyReleaseNr != released)
                releases.Add(world.Game.GetBountyHurt("bounty"));
            // The rage replaces startHealth, so its new value is taken once, in the first frame of
            // the second mode. The first stage's value was saved before the loop.
            if (keeper.enemyMode == 2 && rageHealth == 0)
                rageHealth = keeper.startHealth;
        }
        world.Release(world.Keys.ShootKey_p0);

        Assert.Superset(
            new HashSet<string>([
                "start",
                "shoot",
                "shootexit",
                "jump",
                "laugh",
                "showdash",
                "dash",
                "attack1",
                "turnattack",
                "turn",
                "jumptoback",
                "backwait",
                "jumptofront",
                "jumptorage",
                "turntorage",
                "waitshoot3",
                "attack3",
                "throw",
                "fetch",
            ]),
            seen.ToHashSet()
        );
        // Three trips are made, each in the frame where his share has just dropped below 0.9, 0.8
        // and 0.7. Rounding also turns the floats into doubles that equal the literals.
        Assert.Equal([0.89, 0.79, 0.69], releases.Select(share => Math.Round(share, 2)));
        Assert.Equal((int)(firstStage * 0.7f), rageHealth);
        // The first "waitshoot3" marks the start of the rage stage, so he may laugh before it but
        // not after.
        Assert.DoesNotContain("laugh", seen.SkipWhile(status => status != "waitshoot3"));
        Assert.Equal(0, keeper.health);

        // His knock-out plays out on the ice, the chant stops, and the level ends.
        world.StepUntil(() => keeper.time > 200, limit: 400);
        Assert.Null(system.crowd!.chantLoop);
        Assert.Equal("idle", keeper.minigunStatus);
        world.StepUntil(() => world.Game.gameStatus != "pause", limit: 600);
        Assert.DoesNotContain(world.Runtime.Assets.Missing, path => path.StartsWith("Audio/"));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void In_the_first_stage_no_hit_kills_him_and_one_hit_past_two_marks_makes_one_trip_due()
    {
        using var arena = new RinkArena(fullIntro: false);
        var keeper = arena.keeper;
        arena.StartFight();
        int full = keeper.startHealth;

        // The first quarter leaves him at about 0.75 of his health, past two of the marks at once.
        // What is due is a flag and not a count, so the marks do not add up to two trips, and
        // enemyReleaseNr stays 0 until he makes one.
        keeper.DoGetHurt("explosion", full / 4, 1);
        keeper.DoGetHurt("explosion", full / 4, 1);
        Assert.True(keeper.releaseEnemies);
        Assert.Equal(0, keeper.enemyReleaseNr);

        keeper.DoGetHurt("explosion", full, 1);
        Assert.Equal(1, keeper.health);
        Assert.Equal("play", keeper.status);

        // Once the last trip is made, the hit that would empty him starts the rage scene and takes nothing.
        keeper.enemyReleaseNr = 3;
        Assert.True(keeper.DoGetHurt("explosion", 50, 1));
        Assert.Equal((1, "torage", "jumptorage"), (keeper.health, keeper.status, keeper.playStatus));
        Assert.False(keeper.canBeHurt);
    }

    [Fact]
    public void A_hit_that_finds_him_among_the_fans_sends_him_to_the_rage_from_where_he_stands()
    {
        using var arena = new RinkArena(fullIntro: false);
        var (world, keeper) = (arena.world, arena.keeper);
        arena.StartFight();
        (keeper.enemyReleaseNr, keeper.releaseEnemies) = (2, true);
        // The count was set to 2 with a trip due, so the one he now makes is the third and last.
        // That matters for the hit below, as he goes to his rage only once all three are made.
        world.StepUntil(() => keeper.playStatus == "backwait" && keeper.enemyReleaseNr == 3, limit: 1000);
        Assert.True(keeper.inStands);
        Assert.Same(arena.system.crowd!.GetFrontCrowdTransform(), keeper.enemy.sprite.Parent);

        // The hit is worth all his health and lands while his sprite hangs under the crowd. It has
        // to go back under the level sprite, or he would be drawn relative to the stands as he
        // leaps.
        keeper.DoGetHurt("fire", keeper.health, 0);

        Assert.False(keeper.inStands);
        Assert.Same(world.Gfx.levelSprite, keeper.enemy.sprite.Parent);
        Assert.InRange(keeper.y, 300, 330);
        world.StepUntil(() => keeper.playStatus == "turntorage", limit: 200);
        Assert.Equal((466f, (float)RinkArena.Ice), (keeper.x, keeper.y));
        // Heights grow downwards in the game and upwards for sprites, so a keeper at y 400 has his
        // sprite at -400.
        Assert.Equal(new Vector2(466, -RinkArena.Ice), keeper.enemy.sprite.LocalPosition);
    }

    [Fact]
    public void The_rage_starts_at_seven_tenths_and_keeps_that_share_when_a_hunter_joins()
    {
        using var arena = new RinkArena(fullIntro: false);
        var (world, keeper) = (arena.world, arena.keeper);
        arena.StartFight();
        int first = keeper.startHealth;
        // With the three trips counted as made, a hit for all his health leads straight into the
        // rage scene.
        keeper.enemyReleaseNr = 3;
        keeper.DoGetHurt("explosion", first, 1);

        // A hunter who stands in the helper's way at the landing is knocked back to the left.
        world.StepUntil(
            () =>
            {
                if (keeper.playStatus == "jumptorage")
                    world.Player.MoveToPoint(400, RinkArena.Ice, 1);
                return keeper.playStatus == "turntorage";
            },
            limit: 200
        );
        Assert.Equal("pause", world.Game.gameStatus);
        world.Step(40);
        Assert.True(world.Player.locX < 380, "The hunter was not pushed back from the helper's way.");
        world.StepUntil(() => keeper.playStatus == "waitshoot3", limit: 900);
        Assert.Null(keeper.helper);
        Assert.Equal((2, (int)(first * 0.7f)), (keeper.enemyMode, keeper.startHealth));
        Assert.True(world.Game.okMove && keeper.canBeHurt && !keeper.dontDie);

        world.Main.gameData.players = 2;
        world.Game.CheckAddPlayerTwo();
        world.Game.PlayerChange();
        // The full health for two hunters is looked up afresh, and his share is taken from that
        // rather than from the old maximum. His current health has to rise with it.
        int twoFull = world.Main.gameValues.GetEnemyHP("UnholyKeeper", multiplier: true);
        Assert.Equal((int)(twoFull * 0.7f), keeper.startHealth);
        Assert.Equal(keeper.startHealth, keeper.health);
    }

    [Fact]
    public void Ice_peaks_burst_after_their_delay_grow_for_twenty_frames_and_the_tenth_takes_the_oldest_slot()
    {
        using var arena = new RinkArena(fullIntro: false);
        var ice = arena.system.ice!;
        ice.StartPeak(200, 0, hurt: true);
        ice.StartPeak(260, 5, hurt: false);
        // Slots are handed out from 1, so the first peak is in slot 1 and the delayed one in slot
        // 2.
        var (first, delayed) = (ice.peaks[1], ice.peaks[2]);
        Assert.True(delayed.spriteObject.sprite.Visible);
        Assert.Null(delayed.spriteObject.GetSprite());

        // The first peak is active after calls 1 to 20 and gone after the 21st. The other one
        // waited 5 frames, so it still has some to go.
        for (int frame = 1; frame <= 21; frame++)
        {
            ice.FrameEvent();
            Assert.Equal(frame < 21, first.active);
        }
        Assert.False(first.spriteObject.sprite.Visible);
        Assert.True(delayed.active);

        // Two peaks are out already, so the first seven of these fill slots 3 to 9. The eighth, at
        // 100 + 70 = 170, is the tenth in all and goes back to slot 1 with its time at 0.
        for (int n = 0; n < 8; n++)
            ice.StartPeak(100 + 10 * n, 0, hurt: true);
        Assert.Equal(1, ice.peakNr);
        Assert.Equal((170f, 0), (first.x, first.time));
    }

    [Fact]
    public void The_crowd_stands_up_and_cheers_at_a_hit_and_a_new_cheer_starts_over()
    {
        using var arena = new RinkArena(fullIntro: false);
        var crowd = arena.system.crowd!;
        crowd.SetCrowd2Anim("CrowdUpFull", 0);
        Assert.Equal(15, crowd.backCrowdCheerTime);

        crowd.Cheer();
        var shown = new List<string>();
        for (int frame = 0; frame < 110; frame++)
        {
            // The second cheer comes while the first is still on. "CrowdUpHalf" must then show
            // again between two "CrowdCheer" entries, which tells a restart from a cheer that is
            // merely prolonged.
            if (frame == 30)
                crowd.Cheer();
            crowd.FrameEvent();
            if (shown.Count == 0 || shown[^1] != crowd.animVer)
                shown.Add(crowd.animVer);
        }
        Assert.Equal(["CrowdUpHalf", "CrowdCheer", "CrowdUpHalf", "CrowdCheer", "CrowdIdle"], shown);
        // Both timers must have run out by the end: the back crowd's 15 frames are down to 0, and
        // -1 is where cheerTime rests when no cheer is on.
        Assert.Equal((0, -1), (crowd.backCrowdCheerTime, crowd.cheerTime));
    }

    [Fact]
    public void The_thrown_stick_hurts_only_in_flight_and_sticks_in_the_boards()
    {
        using var arena = new RinkArena(fullIntro: false);
        var (world, club) = (arena.world, arena.system.club!);
        arena.StartFight();
        var hunter = world.Player;
        // The stick sets off at x 330 towards 505, and the hunter is put at 380, in its path.
        club.Start(330, 366, 505, 1);

        hunter.MoveToPoint(380, RinkArena.Ice, -1);
        int health = hunter.health;
        world.StepUntil(() => club.status == "wall", limit: 70);
        Assert.True(hunter.health < health, "The stick flew through the hunter.");
        Assert.Equal(505f, club.x);

        // The hit in flight leaves the hunter protected for a while. Clearing that makes the
        // second check count, since otherwise a stick that still hurt would go unnoticed.
        hunter.noHurt = 0;
        hunter.MoveToPoint(505, RinkArena.Ice, 1);
        health = hunter.health;
        world.Step(30);
        Assert.Equal(health, hunter.health);
    }
}
