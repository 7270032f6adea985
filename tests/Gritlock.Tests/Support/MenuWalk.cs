namespace Gritlock.Tests;

/// <summary>Finding a way through the menus with real key presses.</summary>
public static class MenuWalk
{
    /// <summary>The game on its start page, with its sounds loaded.</summary>
    public static TestWorld OnStartPage(int width = 480, int height = 270)
    {
        var world = new TestWorld(
            new TestLevel
            {
                FromSplash = true,
                ScreenWidth = width,
                ScreenHeight = height,
            }
        );
        world.StepUntil(() => world.Main.loadManager.globalAudioLoaded);
        world.Main.mainMenu.StartStartMenu();
        world.Step();
        return world;
    }

    public static void WaitFor<TPage>(this TestWorld world, string status = "show", int limit = 1200)
        where TPage : MenuPage =>
        world.StepUntil(() => world.Main.mainMenu.active is TPage page && page.status == status, limit);

    public static void AssertOn<TPage>(this TestWorld world) => Assert.IsType<TPage>(world.Main.mainMenu.active);

    public static void Type(this TestWorld world, params Key[] keys)
    {
        foreach (var key in keys)
        {
            world.Tap(key);
            world.Step();
        }
    }

    /// <summary>Goes down each list in turn to a choice, and confirms it.</summary>
    public static void Choose(this TestWorld world, params int[] choices)
    {
        foreach (int choice in choices)
        {
            for (int tries = 0; tries < 12 && world.Main.mainMenu.active!.selectedNr != choice; tries++)
                world.Type(Key.DownArrow);
            Assert.Equal(choice, world.Main.mainMenu.active!.selectedNr);
            world.Type(Key.Return);
        }
    }
}
