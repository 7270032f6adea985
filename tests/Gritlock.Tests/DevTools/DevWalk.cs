namespace Gritlock.Tests;

/// <summary>Finding a way through the developer pages.</summary>
static class DevWalk
{
    public static void OpenDeveloperMenu(this TestWorld world)
    {
        world.Type(Key.Escape, Key.UpArrow);
        world.Type(Key.Return);
        world.AssertOn<DebugMenu>();
    }

    /// <summary>Confirms a choice on each page in turn, whichever column it is in.</summary>
    public static void Pick(this TestWorld world, params int[] choices)
    {
        foreach (int choice in choices)
        {
            world.Main.mainMenu.active!.SetSelection(choice);
            world.Type(Key.Return);
        }
    }
}
