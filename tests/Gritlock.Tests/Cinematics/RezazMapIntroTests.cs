/*
 * Covers the scene at the end of the foundry road that throws the hunters onto a cart and leads
 * into the boss arena. Road builds the world, Start brings the scene from wait to intro, and Skip
 * presses the skip. Arrival is read from gameValues.bossVersion, which the scene sets when it
 * hands over. Each test owns its world, because story or arcade and the number of players differ.
 */
namespace Gritlock.Tests;

public sealed class RezazMapIntroTests
{
    /// <summary>
    /// The map has 24 blank rows and the hunters' row above its ground, so the solid row 25 starts
    /// at 25 * 16 = 400.
    /// </summary>
    const int Ground = 400;

    // The end of the foundry road: the hunters come in short of the cart, on ground well below its floor.
    static TestWorld Road(bool arcade, int players = 1) =>
        new(
            new TestLevel
            {
                Arcade = arcade,
                Players = players,
                Map = string.Join(
                    '\n',
                    [
                        .. Enumerable.Repeat("", Ground / 16 - 1),
                        new string('.', 465) + "P",
                        new string('#', 512),
                        new string('#', 512),
                    ]
                ),
            }
        );

    static RezazMapIntro Start(TestWorld world)
    {
        var scene = new RezazMapIntro(world.Main);
        world.Game.ActivateObject(scene);
        world.Step();
        Assert.Equal("wait", scene.Status);
        // The scene must have reached wait first. Each hunter is then put at his own mark, and the
        // next step starts the intro.
        foreach (var hunter in world.Game.Players)
            hunter.SetPlayerPos(ActivateAt(hunter), Ground);
        world.Step();
        Assert.Equal("intro", scene.Status);
        return scene;
    }

    /// <summary>
    /// A skip takes two taps of fire, 25 frames apart.
    /// </summary>
    static void Skip(TestWorld world)
    {
        var fire = world.Keys.ShootKey_p0;
        world.Tap(fire);
        world.Step(25);
        world.Tap(fire);
    }

    static float ActivateAt(Player hunter) => hunter.playerNr == 1 ? 7650 : 7600;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_scene_throws_the_hunters_onto_the_cart_and_leaves_for_the_arena_with_its_full_intro(
        bool arcade,
        int players
    )
    {
        using var world = Road(arcade, players);
        var scene = Start(world);
        world.StepUntil(() => world.Main.gameValues.bossVersion == "Rivazozodiv", limit: 3000);

        Assert.True(world.Main.gameValues.playBossIntro);
        Assert.Equal("gotoboss", world.Game.gameStatus);
        foreach (var hunter in world.Game.Players)
        {
            // The landing height is exact, while sideways a hunter may be anywhere within 400 px
            // to the right of the cart's x.
            Assert.Equal(RezazMapIntro.CartFloor, hunter.locY);
            Assert.InRange(hunter.locX, scene.cart.x, scene.cart.x + 400);
        }
    }

    [Fact]
    public void A_story_skip_goes_black_and_still_reaches_the_arena_while_arcade_presses_do_nothing()
    {
        // The block disposes the story world before the arcade one is built.
        using (var story = Road(arcade: false))
        {
            var scene = Start(story);
            story.Step(30);
            Assert.Equal("intro", scene.Status);
            Skip(story);
            // 45 frames is far below the 3000 allowed for the full scene, so only a working skip
            // gets there in time.
            story.StepUntil(() => story.Main.gameValues.bossVersion == "Rivazozodiv", limit: 45);
            Assert.True(story.Main.gameValues.playBossIntro);
        }

        using var arcade = Road(arcade: true);
        var short_ = Start(arcade);
        arcade.Step(30);
        Skip(arcade);
        arcade.Step(30);
        Assert.NotEqual("Rivazozodiv", arcade.Main.gameValues.bossVersion);
        Assert.False(arcade.Game.hud.skipButton.GetEnabled());
    }

    [Fact]
    public void Close_to_the_cart_the_music_fades_unless_the_hunter_is_below_the_ledge()
    {
        using var world = Road(arcade: false);
        var scene = new RezazMapIntro(world.Main);
        world.Game.ActivateObject(scene);
        var hunter = world.Player;
        foreach (
            var (x, y, volume) in ((float, float, float)[])
                [(7408, 240, 1), (7504, 240, 0.5f), (7600, 240, 0), (7600, 300, 1)]
        )
        {
            // Position and scene are driven by hand with no world step, so the hunter cannot fall
            // between the two calls. The fade is linear over 192 px: 7504 is 96 px from 7600,
            // which gives 0.5. The last case, 60 px lower, must bring the volume back from 0 to 1.
            hunter.SetPlayerPos(x, y);
            scene.FrameEvent();
            Assert.Equal(volume, world.Main.snd.GetMusicVolume(), 3);
        }
    }
}
