/*
 * Takes the arena of the third area from the carts on the road to the boss's death. RezazArena
 * loads it on a cut-down map and gives a test the world, the arena's system and the boss which
 * that system made. With fullIntro true a test begins at the carts and moves the hunters down the
 * road; with false it begins at the count-in by the truck, and StepToFight leads on to the fight.
 * Steps with Unhurt in their name shield the hunters. Progress is read from the system's status,
 * the boss's state and the tiles of the deck.
 */
using System.Text.Json;
using Gritlock.Maps;

namespace Gritlock.Tests;

/// <summary>
/// The road of the third area's arena in small: a deck at 256 from the start to past the truck, walled at both ends,
/// loaded as the arena level, whose script makes the coordinator.
/// </summary>
public sealed class RezazArena : IDisposable
{
    public const int Deck = 256;
    public const int LedgeX = 2960;
    public const int LedgeY = 208;
    const int Width = 256;
    const int Height = 32;

    public readonly TestWorld world;
    public readonly RezazSystem system;
    public readonly RezazRoadRage rezaz;

    /// <summary>
    /// Load gets MoveToArena as a callback, which swaps in the map and picks the level. The boss
    /// comes from the system it returns, so both belong to this one load and are out of date once
    /// the level is loaded again.
    /// </summary>
    public RezazArena(bool fullIntro, int players = 1)
    {
        (world, system) = ArenaWorld.Load<RezazSystem>(new TestLevel { Players = players }, MoveToArena, fullIntro);
        rezaz = system.rezazRoadRage!;
    }

    public void Dispose() => world.Dispose();

    public Game Game => world.Game;

    /// <summary>Steps until the fight is under way, keeping the hunters from harm.</summary>
    public void StepToFight(int limit = 1500) =>
        world.StepUnhurtUntil(() => system.status == ArenaSystem.PLAY && rezaz.status == Enemy2.PLAY, limit);

    /// <summary>
    /// Writes the level as text in place of the baked assets: map, objects, template and facts.
    /// Tiles lie row by row, so the one at a column and row is at row * Width + column.
    /// </summary>
    static void MoveToArena(Main main)
    {
        var tiles = new int[Width * Height];
        for (int row = Deck / 16; row < Height; row++)
        for (int column = 0; column < Width; column++)
            tiles[row * Width + column] = Tile.Wall;
        // Solid columns close the road over its full height: 0 to 14 on the left, up to pixel 240,
        // and 239 and 240 on the right, from pixel 3824. The start at 280 is just clear of the
        // left wall.
        for (int row = 0; row < Height; row++)
            foreach (int column in (int[])[0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 239, 240])
                tiles[row * Width + column] = Tile.Wall;

        // A ledge over the deck, such as the missiles may land on, and from which he can be lured into a leap.
        for (int column = LedgeX / 16; column < LedgeX / 16 + 5; column++)
            tiles[LedgeY / 16 * Width + column] = Tile.Platform;
        var map = new
        {
            width = Width,
            height = Height,
            startX = 280,
            startY = Deck,
            tiles,
            covers = Array.Empty<int>(),
        };
        var assets = main.Runtime.Assets;
        // Normal and arcade play get the same empty list, so what stands on the road comes from
        // the arena's script and not from placed objects.
        string list = JsonSerializer.Serialize(new { objects = Array.Empty<object>() });
        assets.OverrideText("levels/3-5a/Map.json", JsonSerializer.Serialize(map));
        assets.OverrideText("levels/3-5a/Objects_3-5a.json", list);
        assets.OverrideText("levels/3-5a/Arcade_Objects_3-5a.json", list);
        assets.OverrideText("levels/3-5a/Level_3-5a.template.json", """{ "name": "Level", "pieces": [] }""");
        assets.OverrideText("levels/3-5a/Facts.json", ArenaWorld.ArenaFacts(assets, "3-5a"));
        // The arena counts the kills of its level, whatever the baked assets hold.
        assets.OverrideText(
            "levels/3-5/Facts.json",
            JsonSerializer.Serialize(FoundryRoad.Facts, JsonSerializerOptions.Web)
        );
        (main.gameData.areaNr, main.gameData.levelNr) = (2, 4);
        // Area and level numbers count from zero, so the 2 and 4 set above mean level 3-5, whose
        // arena is named here.
        main.devLevelName = "3-5a_rivazozodiv";
    }
}

public sealed class RezazTests
{
    [Fact]
    public void The_hunters_come_to_on_the_deck_and_each_cart_goes_up_once_they_are_past_it()
    {
        using var arena = new RezazArena(fullIntro: true, players: 2);
        var (world, system) = (arena.world, arena.system);
        Assert.Equal("carts", system.status);
        // The deck tile at each cart tells whether that cart has gone up: it is Wall at first and
        // turns Empty with the blast. The carts checked in these tests are at 744, 1772 and 2543.
        Assert.Equal(Tile.Wall, arena.Game.GetLocMaterial(744 + 16, RezazArena.Deck));

        world.Step(100);
        Assert.Equal("getbackup", world.Player.gameStatus);
        Assert.False(arena.Game.timerActive);
        world.StepUntil(() => world.Player.gameStatus == Player.PLAY && world.PlayerB.gameStatus == Player.PLAY);
        world.Step(30);
        Assert.True(arena.Game.timerActive);

        // One hunter past the cart is not enough: it waits for both.
        world.Player.MoveToPoint(1100, RezazArena.Deck, 1);
        world.Step(5);
        Assert.Equal(Tile.Wall, arena.Game.GetLocMaterial(744 + 16, RezazArena.Deck));
        world.PlayerB.MoveToPoint(1090, RezazArena.Deck, 1);
        world.Step(2);
        Assert.Equal(Tile.Empty, arena.Game.GetLocMaterial(744 + 16, RezazArena.Deck));
        Assert.Equal(Tile.Wall, arena.Game.GetLocMaterial(1772 + 16, RezazArena.Deck));

        foreach (int past in (int[])[2100, 2870])
        {
            world.Player.MoveToPoint(past, RezazArena.Deck, 1);
            world.PlayerB.MoveToPoint(past - 10, RezazArena.Deck, 1);
            world.Step(2);
        }
        Assert.Equal(Tile.Empty, arena.Game.GetLocMaterial(2543 + 16, RezazArena.Deck));
        // The flag stays set until the finish is crossed and is cleared as the intro starts. A
        // later load in the same game then gets the short intro, as the test of dying at the truck
        // shows.
        Assert.True(world.Main.gameValues.playBossIntro);

        // The finish needs only one of them.
        world.PlayerB.MoveToPoint(3190, RezazArena.Deck, 1);
        world.Step(2);
        Assert.Equal("intro", system.status);
        Assert.False(world.Main.gameValues.playBossIntro);
        Assert.Equal("pause", arena.Game.gameStatus);
    }

    [Fact]
    public void Alone_as_the_second_hunter_he_still_starts_the_clock_on_getting_up()
    {
        using var arena = new RezazArena(fullIntro: true, players: 2);
        // With the first hunter gone, the second one's getting up has to start the clock and free
        // the menu's change of players.
        arena.Game.RemovePlayerOne();
        arena.world.Step(160);
        Assert.True(arena.Game.timerActive);
        Assert.True(arena.world.Main.mainMenu.canChangePlayers);
    }

    [Fact]
    public void The_full_intro_brings_the_music_back_up_and_closes_the_arena_behind_the_hunters()
    {
        using var arena = new RezazArena(fullIntro: true);
        var (world, system) = (arena.world, arena.system);
        world.StepUntil(() => world.Player.gameStatus == Player.PLAY);
        foreach (int past in (int[])[1100, 2100, 2870, 3150])
        {
            world.Player.MoveToPoint(past, RezazArena.Deck, 1);
            world.Step(2);
        }
        // The last argument is a number of decimals, so the music counts as silent when its volume
        // rounds to 0.00.
        Assert.Equal(0, world.Main.snd.GetMusicVolume(), 2);
        world.Player.MoveToPoint(3190, RezazArena.Deck, 1);
        world.StepUntil(() => system.intro?.status == "intro" && system.intro.time == 1);
        Assert.Equal(1, world.Main.snd.GetMusicVolume());

        int frames = world.StepUnhurtUntil(() => system.status == ArenaSystem.PLAY, limit: 1200);
        // The wait above ended with the intro's time at 1, so one of its 700 frames is spent. The
        // other 699, a further 200 and the count-in of 130 make 1029.
        Assert.Equal(700 - 1 + 200 + 130, frames);
        Assert.Equal(Tile.PeopleWall, arena.Game.GetLocMaterial(2576, 160));
        Assert.Equal((3235f, (float)RezazArena.Deck), (world.Player.locX, world.Player.locY));
        Assert.Equal(arena.rezaz.checkpointId, arena.Game.checkpointId);
        Assert.True(arena.Game.okMove && arena.Game.timerActive && arena.rezaz.canBeHurt);
    }

    [Fact]
    public void The_continue_intro_blows_the_last_cart_at_once_and_hands_over_after_220_frames()
    {
        using var arena = new RezazArena(fullIntro: false, players: 2);
        var (world, system) = (arena.world, arena.system);
        Assert.Equal(("intro", "gameon"), (system.status, system.intro!.status));
        Assert.Equal(Tile.Empty, arena.Game.GetLocMaterial(2543 + 16, RezazArena.Deck));
        Assert.Equal(Tile.Wall, arena.Game.GetLocMaterial(744 + 16, RezazArena.Deck));

        // The game waits through the count-in, until the hunters are stood at the truck.
        int from = system.intro.time;
        world.Step();
        Assert.Equal("pause", arena.Game.gameStatus);
        int waited = world.StepUntil(() => arena.Game.gameStatus == Game.PLAY);
        Assert.Equal((3235f, 3215f), (world.Player.locX, world.PlayerB.locX));
        int frames = world.StepUnhurtUntil(() => system.status == ArenaSystem.PLAY, limit: 400);
        // The count-in lasts 130 frames, less those the load had already used. The 1 is the single
        // step taken above to see the pause, so with a start at 10 the three parts would add up to
        // 120.
        Assert.Equal(130 - from, 1 + waited + frames);
        Assert.Equal((3235f, 3215f), (world.Player.locX, world.PlayerB.locX));
        Assert.True(world.Main.snd.playingBountyMusic);
    }

    [Fact]
    public void After_dying_at_the_truck_the_hunter_meets_it_again_with_the_short_intro()
    {
        using var arena = new RezazArena(fullIntro: true);
        var world = arena.world;
        world.StepUntil(() => world.Player.gameStatus == Player.PLAY);
        foreach (int past in (int[])[1100, 2100, 2870, 3190])
        {
            world.Player.MoveToPoint(past, RezazArena.Deck, 1);
            world.Step(2);
        }
        arena.StepToFight();

        world.Player.SetHealth(1);
        // alwaysHurt gets the hit past the protection left over from StepToFight, and with health
        // at 1 it is enough to kill.
        world.Player.SetHit(1, 0, 0, 20, alwaysHurt: true);
        // The pattern matches just when the world holds exactly one system, and the comparison
        // makes sure it is a new one. The old system and boss in arena are of no use from here on,
        // so the new one is looked up below.
        world.StepUntil(() => world.All<RezazSystem>() is [var next] && next != arena.system, limit: 1500);

        var again = world.All<RezazSystem>().Single();
        Assert.Equal("gameon", again.intro!.status);
        Assert.Equal(Tile.Empty, arena.Game.GetLocMaterial(2543 + 16, RezazArena.Deck));
        world.StepUnhurtUntil(() => again.status == ArenaSystem.PLAY, limit: 400);
        Assert.Equal((3235f, (float)RezazArena.Deck), (world.Player.locX, world.Player.locY));
    }

    [Fact]
    public void Missiles_fall_only_while_a_hunter_hangs_back_down_the_road()
    {
        using var arena = new RezazArena(fullIntro: false);
        var (world, rezaz) = (arena.world, arena.rezaz);
        arena.StepToFight();
        world.Player.MoveToPoint(3300, RezazArena.Deck, 1);
        world.StepUnhurt(900);
        Assert.DoesNotContain(rezaz.missiles, missile => missile.active);

        world.Player.MoveToPoint(3000, RezazArena.Deck, 1);
        int frames = world.StepUnhurtUntil(() => rezaz.missiles.Any(missile => missile.active), limit: 200);
        // The first missile has to come 60 to 80 frames after the hunter drops back to 3000, so
        // standing there briefly draws nothing.
        Assert.InRange(frames, 60, 80);
        world.StepUnhurtUntil(() => rezaz.missiles.Count(missile => missile.active) == 7, limit: 400);
        world.StepUnhurt(60);
        // A strike is seven missiles. Sixty frames after all seven were in the air, the eighth
        // place must still be unused.
        Assert.False(rezaz.missiles[7].active);
    }

    [Fact]
    public void A_hunter_is_held_off_the_truck_bed_and_then_off_the_cabin()
    {
        using var arena = new RezazArena(fullIntro: false);
        var world = arena.world;
        arena.StepToFight();
        world.Player.MoveToPoint(3380, RezazArena.Deck, 1);
        world.Hold(40, world.Keys.RightKey_p0);
        // Forty frames of walking right may carry him at most 10 pixels from 3380, so something
        // other than the level's walls holds him, as the nearest of those is at 3824.
        Assert.InRange(world.Player.locX, 3380, 3390);
    }

    [Fact]
    public void Cabin_bullet_holes_are_never_two_on_one_diagonal_and_stop_at_forty()
    {
        using var arena = new RezazArena(fullIntro: false);
        arena.StepToFight();
        var rezaz = arena.rezaz;
        rezaz.stage = 1;
        // Multiplication and remainder run left to right, so x sweeps 3300 to 3519 and y 200 to
        // 239. Shot 50 gives 350 % 220 = 130 and 150 % 40 = 30, a hit at 3430, 230. That is ten
        // times as many shots as there may be holes.
        for (int n = 0; n < 400; n++)
            rezaz.DoHurtShot([1, 1, 3300 + n * 7 % 220, 200 + n * 3 % 40, -1, 0, 1, 0, 1, 0, 0]);

        var placed = rezaz.bulletHoles.Where(hole => hole.isActive).ToList();
        Assert.Equal(40, placed.Count);
        Assert.All(placed, hole => Assert.True(hole.x <= 3530 && hole.y >= 198));
        // Holes on one diagonal share the sum x + y: 3400, 210 and 3405, 205 both give 3610. Once
        // the sums are sorted, comparing neighbours is enough to show that no two are closer than
        // 1.
        var diagonals = placed.Select(hole => hole.x + hole.y).Order().ToList();
        Assert.All(diagonals.Zip(diagonals.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 1));
    }

    [Fact]
    public void He_goes_through_every_stage_and_attack_and_falls_to_bullets_alone()
    {
        using var arena = new RezazArena(fullIntro: false);
        var (world, rezaz) = (arena.world, arena.rezaz);
        arena.StepToFight();

        var seen = new HashSet<string>();
        var stages = new List<int> { 0 };
        bool beamFired = false,
            carThrown = false,
            missileFlew = false,
            wheelThrown = false,
            hidHigh = false;
        for (int frame = 0; rezaz.status != "dying"; frame++)
        {
            // Ends a fight that has stalled, and reports the stage, the states seen and the health
            // left.
            Assert.True(
                frame < 40000,
                $"He still stands in stage {rezaz.stage}, having shown {string.Join(", ", seen)}. He has {rezaz.health} left."
            );
            var hunter = world.Player;
            hunter.noHurt = 5;

            // Whoever hangs back down the road draws a strike, so the hunter starts a few strikes far off.
            // On foot he is lured under the ledge now and then.
            bool onLedge = rezaz.stage == 2 && frame / 300 % 2 == 0;
            // In stage 2 the hunter spends 300 frames on the ledge at 3000 and the next 300 beside
            // the boss, 90 pixels off, to his left once he is past 2900. Before that he stands at
            // 3300, but at 2900 for the first 200 of each 1500 frames.
            float standX =
                onLedge ? RezazArena.LedgeX + 40
                : rezaz.stage == 2 ? rezaz.x + (rezaz.x > 2900 ? -90 : 90)
                : frame % 1500 < 200 ? 2900
                : 3300;
            float standY = onLedge ? RezazArena.LedgeY : RezazArena.Deck;
            // He is moved only when over 20 pixels off or at the wrong height, and is turned
            // towards the boss as he is set down.
            if (MathF.Abs(hunter.locX - standX) > 20 || hunter.locY != standY)
                hunter.MoveToPoint(standX, standY, standX < rezaz.x ? 1 : -1);
            if (frame % 2 == 0)
                world.Press(world.Keys.ShootKey_p0);
            else
                world.Release(world.Keys.ShootKey_p0);
            world.Step();

            seen.Add(rezaz.animVer);
            if (rezaz.stage == 2 && !rezaz.paused)
                seen.Add(rezaz.playStatus);
            if (rezaz.stage != stages[^1])
                stages.Add(rezaz.stage);
            // These flags use |= and so stay true once set, since what they look for may last a
            // single frame.
            beamFired |= rezaz.cannonState == "fire" && rezaz.cannonTime == 320;
            hidHigh |= rezaz.cannonTime == 200 && rezaz.cannon.y == -39;
            carThrown |= rezaz.car[0].isActive;
            wheelThrown |= rezaz.car[3].isActive;
            missileFlew |= rezaz.missiles.Any(missile => missile.active);
            Assert.True(world.Game.GetBountyHurt("bounty") <= 1);
        }

        Assert.Equal([0, 1, 2], stages);
        Assert.True(beamFired && hidHigh && carThrown && wheelThrown && missileFlew);
        Assert.Superset(
            new HashSet<string>([
                "idle",
                "honk",
                "callAirStrike",
                "turningFire",
                "turningBackFire",
                "revolverFire",
                "intro",
                "run",
                "turn",
                "jump",
                "idle2",
            ]),
            seen
        );

        // His death runs on its own clock to the end of the level.
        world.ExpectErrors = true;
        // The game is paused while he dies, so his end cannot be timed by it. His own time has to
        // stand at 300 when the pause gives way to the game menu.
        world.StepUntil(() => world.Game.gameStatus == "pause");
        world.StepUntil(() => world.Game.gameStatus != "pause", limit: 400);
        Assert.All(world.Errors, error => Assert.Contains("DyingEnemyRezaz", error));
        Assert.Equal(300, rezaz.time);
        Assert.Equal("gameMenu", world.Game.gameStatus);
    }
}
