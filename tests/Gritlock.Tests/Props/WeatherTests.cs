/*
 * Checks where rain, snow, clouds, lightning and splashes may show. One theory reads the real
 * levels and compares their painted rooms with their roofs; the other tests build a small world,
 * start the weather or add a prop, and inspect the nodes that are active after some steps. Drops
 * and flakes come from the game's flyingObjects, so a test sets up its weather or rain pool before
 * it adds a RainArea or steps. Node y points up while level y points down, which is why positions
 * are negated before they are compared.
 */
using Gritlock.Maps;
using static Gritlock.Tests.PropScenes;

namespace Gritlock.Tests;

public class WeatherTests
{
    /// <summary>
    /// Shared by the cases of the theory, so the content folder is located only once.
    /// </summary>
    static readonly Assets Content = new(ContentFolder.Locate()!, new Log(), new Clock());

    /// <summary>Every level and arena but those of ash and wind, which drift indoors as well.</summary>
    public static TheoryData<string> WetLevels =>
        [
            .. Levels
                .All.Where(level => level.Weather is not (Weather.Ash or Weather.Wind))
                .Select(level => level.Id.Bundle),
        ];

    /// <summary>
    /// A level's weather falls over the whole of it, and the rain of a level without weather inside its rain areas.
    /// Wherever either would fall, each room that the level paints with a ceiling over it is under the level's roofs.
    /// </summary>
    [Theory]
    [MemberData(nameof(WetLevels))]
    public void No_room_of_a_level_is_open_to_its_rain_or_snow(string name)
    {
        var level = LevelFiles.Read(Content, name);
        var declaration = Levels.Of(name);
        bool falls = declaration.Weather != Weather.None;
        // An arena gets an empty list without its script being run; for other levels the script
        // has to run to tell where its rain areas are.
        var rainAreas = declaration.Id.IsArena ? [] : RainAreasOf(name);
        bool Roofed(int x, int y) =>
            level.Facts.Roofs.Any(roof =>
                x >= roof.X && x < roof.X + roof.Width && y >= roof.Y && y < roof.Y + roof.Height
            );

        // Failures are collected so that one run names each open room of the level, with one
        // sample point for each.
        var open = new List<string>();
        foreach (var room in level.Map.Indoors)
        {
            // The samples are the centres of the room's 16-pixel tiles: a room at x 32 that is 48
            // wide is tested at 40, 56 and 72.
            var points =
                from x in Enumerable.Range(0, room.Width / 16).Select(step => room.X + 8 + step * 16)
                from y in Enumerable.Range(0, room.Height / 16).Select(step => room.Y + 8 + step * 16)
                where (falls || rainAreas.Exists(rain => rain.Contains(x, y))) && !Roofed(x, y)
                select (x, y);
            // The query is lazy, so Take(1) stops at the first open point. The list pattern
            // matches only if there was one.
            if (points.Take(1).ToList() is [var (openX, openY)])
                open.Add($"the room at ({room.X}, {room.Y}, {room.Width}, {room.Height}) at ({openX}, {openY})");
        }
        Assert.Empty(open);
    }

    /// <summary>The rain areas that a level's script places.</summary>
    static List<Rect> RainAreasOf(string name)
    {
        using var world = new TestWorld(new TestLevel { Prepare = main => main.Declare(TestLevel.Borrowing(name)) })
        {
            ExpectErrors = true,
        };
        // The rectangles are copied into a list before the world is disposed of on return.
        return world.All<RainArea>().ConvertAll(rain => rain.Area);
    }

    [Fact]
    public void Rain_that_reaches_under_a_roof_shows_no_drop_there()
    {
        using var world = new TestWorld();
        var flying = world.Game.flyingObjects;
        // The weather is None, so this call only supplies the roof. It covers x 296 to 696 and
        // overlaps the right half of the rain area, which runs from 200 to 392.
        flying.StartWeather(Weather.None, new LevelFacts { Roofs = [new(296, Floor - 400, 400, 800)] });
        flying.StartRainPool(180);
        world.Add(new RainArea(world.Main, new Rect(200, Floor - 160, 192, 160)));
        var streak = world.Gfx.GetEffectFrame(180);

        world.JumpTo(Start);
        // The drops are checked after each step, so one that shows under the roof for a single
        // frame is still caught.
        for (int frame = 0; frame < 40; frame++)
        {
            world.Step(1);
            var shown = world.Nodes("SpriteObject").FindAll(node => node.Active && node.Sprite == streak);
            Assert.NotEmpty(shown);
            Assert.All(shown, drop => Assert.InRange(drop.LocalPosition.X, 200, 296));
        }
    }

    [Fact]
    public void Rain_stays_in_its_rectangle_and_gives_its_drops_back_out_of_view()
    {
        using var world = new TestWorld();
        var area = new Rect(200, Floor - 160, 192, 160);
        // The pool is filled before the area is added, since the area borrows its drops from it.
        // The number is the effect frame that Drops later looks for.
        world.Game.flyingObjects.StartRainPool(180);
        world.Add(new RainArea(world.Main, area));
        var streak = world.Gfx.GetEffectFrame(180);
        List<Node> Drops() => world.Nodes("SpriteObject").FindAll(node => node.Active && node.Sprite == streak);

        // The pool would run dry on the third visit if the drops were kept.
        for (int visit = 0; visit < 3; visit++)
        {
            world.JumpTo(Start);
            world.Step(40);
            Assert.Equal(30, Drops().Count);
            // One pixel of slack is allowed at the bottom edge, where a drop lands.
            Assert.All(Drops(), drop => Assert.InRange(-drop.LocalPosition.Y, area.yMin, area.yMax + 1));
            world.JumpTo(FarAway);
            Assert.Empty(Drops());
        }
        Assert.DoesNotContain(world.Logged, line => line.Contains("Rain Pool"));
    }

    [Theory]
    [InlineData(Weather.SlantedRain)]
    [InlineData(Weather.Rain)]
    [InlineData(Weather.Snow)]
    public void No_rain_or_snow_is_drawn_inside_a_roofed_hall(Weather weather)
    {
        using var world = new TestWorld();
        var flying = world.Game.flyingObjects;
        // Items keep their x in view pixels times this scale, so the limits below are multiplied
        // by it.
        int scale = world.Gfx.myRes;

        // The hall fills the left half of the view, from far above it to far below.
        int left = (int)world.Game.CamLeft;
        flying.Reset();
        flying.StartWeather(weather, new LevelFacts { Roofs = [new(left, -1000, 240, 3000)] });
        world.Step(90);

        // The roof's edge is at 240 in the view. Items within 4 pixels of it are left out, as they
        // may count to either side.
        var indoors = flying.items.FindAll(item => item.x < 236 * scale);
        var outdoors = flying.items.FindAll(item => item.x > 244 * scale && item.x < 480 * scale);
        Assert.NotEmpty(indoors);
        Assert.NotEmpty(outdoors);
        Assert.All(indoors, item => Assert.False(item.node.Active));
        Assert.All(outdoors, item => Assert.True(item.node.Active));
    }

    [Fact]
    public void A_blizzard_that_blows_in_front_of_the_level_shows_everywhere_and_stays_in_front()
    {
        using var world = new TestWorld();
        var flying = world.Game.flyingObjects;
        flying.Reset();
        flying.StartWeather(Weather.Snow, new LevelFacts { WeatherInFront = true });

        // Snow starts behind the walls; every flake that wraps round the view comes back in front.
        world.Step(600);
        Assert.All(flying.items, flake => Assert.True(flake.node.Active));
        Assert.All(flying.items, flake => Assert.Equal(Layers.Enemies3, flake.node.Layer));
    }

    [Fact]
    public void A_scene_can_hold_a_storm_in_the_middle_of_a_flash()
    {
        using var world = new TestWorld();
        var storm = new Thunder(world.Main);
        world.Game.ActivatePlayObject(storm);
        // A flash shows as a material other than the default one on the fixed background sprite.
        bool Lit() => world.Gfx.bgFixedSprite!.Material != Material.Default;
        Assert.Equal(381, world.StepUntil(Lit));

        // The storm is stopped on the very frame on which the flash begins, so the stop itself has
        // to put the light out.
        storm.EventCall("thunderstop", null);
        world.Step(20);
        Assert.False(Lit());
        storm.EventCall("thunderstart", null);
        // After a restart the flash comes within 5 frames, not after the 381 of a new storm.
        Assert.Equal(5, world.StepUntil(Lit));
    }

    [Fact]
    public void Clouds_cover_the_view_wherever_it_goes()
    {
        using var world = new TestWorld();
        world.Game.ActivatePlayObject(new Clouds(world.Main, 1, Floor - 40, inFront: true));
        for (int x = Start; x < FarAway; x += 150)
        {
            world.JumpTo(x);
            world.Step(60);
            // The nodes come in pairs, two tiles of 512 pixels to a row of clouds.
            foreach (var row in world.Nodes("cloud").Chunk(2))
            {
                // With the camera at most 513 pixels past the first tile, the two tiles still
                // reach 1024 - 513 = 511 pixels further, more than the view's 480.
                Assert.InRange(world.Game.CamLeft - row[0].LocalPosition.X, -1, 513);
                Assert.Equal(512, row[1].LocalPosition.X - row[0].LocalPosition.X, 0.01f);
            }
        }
    }

    [Fact]
    public void A_splash_shows_on_the_surface_of_the_water()
    {
        using var world = new TestWorld(
            new TestLevel { Map = $"..........P\n{new string('#', 12)}~~~~~~~~####\n{new string('#', 40)}" }
        );
        world.Add(new Water(world.Main, 1, 192, Floor, length: 2));
        var splash = world.Gfx.GetLevelGfx("LevelObjects/Water/Water1")[9];
        Node? Splash() => world.Gfx.levelSprite.Children.FirstOrDefault(node => node.Active && node.Sprite == splash);

        world.Press(world.Keys.RightKey_p0);
        world.StepUntil(() => Splash() is not null, 90);
        // Adding the sprite's lower bound to the node's y gives its bottom edge, and the minus
        // signs turn that into level y. The edge must lie on the surface or up to 8 pixels below
        // it.
        Assert.InRange(-Splash()!.LocalPosition.Y - splash.LocalBounds.Min.Y, Floor, Floor + 8);
    }
}
