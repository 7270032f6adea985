using static Gritlock.Tests.PropScenes;

namespace Gritlock.Tests;

public class WeatherTests
{
    [Fact]
    public void Rain_stays_in_its_rectangle_and_gives_its_drops_back_out_of_view()
    {
        using var world = new TestWorld();
        var area = new Rect(200, Floor - 160, 192, 160);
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
        int scale = world.Gfx.myRes;

        // The hall fills the left half of the view, from far above it to far below.
        int left = (int)world.Game.CamLeft;
        flying.Reset();
        flying.StartWeather(weather, new LevelFacts { Roofs = [new(left, -1000, 240, 3000)] });
        world.Step(90);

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
        bool Lit() => world.Gfx.bgFixedSprite!.Material != Material.Default;
        Assert.Equal(381, world.StepUntil(Lit));

        storm.EventCall("thunderstop", null);
        world.Step(20);
        Assert.False(Lit());
        storm.EventCall("thunderstart", null);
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
            foreach (var row in world.Nodes("cloud").Chunk(2))
            {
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
        Assert.InRange(-Splash()!.LocalPosition.Y - splash.LocalBounds.Min.Y, Floor, Floor + 8);
    }
}
