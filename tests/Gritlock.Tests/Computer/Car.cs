/*
 * Starts a world from the splash screen, sets clean progress and opens the computer at a given map
 * status, so that tests can work its pages. Open sets the status and keeps the new page, the Until
 * methods step the world and return the frames that took, and Touch sends finger input.
 */
using System.Numerics;

namespace Gritlock.Tests;

/// <summary>A new game that sits in the car, with the computer open.</summary>
sealed class Car : IDisposable
{
    public readonly TestWorld world = new(new TestLevel { FromSplash = true });

    public Car(string mapStatus, Action<GameData>? prepare = null, bool arcade = false)
    {
        // Progress is set only once a menu beyond the preloader is active.
        world.StepUntil(() => Menu is { active: not (null or PreLoader) });
        if (arcade)
            Data.SetCleanArcadeProgress();
        else
            Data.SetCleanProgress();
        Data.player1Character = Character.Zevev;
        // The caller's changes come after the clean progress, which would overwrite them, and
        // before the page is opened on that data.
        prepare?.Invoke(Data);
        Open(mapStatus);
    }

    public MainMenu Menu => world.Main.mainMenu;
    public GameData Data => world.Main.gameData;
    public ComputerMap Page { get; private set; } = null!;

    /// <summary>The first area, briefed, with its first level open.</summary>
    public static void Briefed(GameData data) =>
        (data.CurrentArea.briefPlayed, data.CurrentArea.areaShown, data.CurrentLevel.state) = (true, true, "open");

    public void Dispose() => world.Dispose();

    public void Open(string mapStatus)
    {
        Data.mapStatus = mapStatus;
        Menu.StartComputerMap(clearMusic: true);
        // Each call replaces Page, so a page or level read from it earlier belongs to the old one.
        Page = (ComputerMap)Menu.active!;
    }

    public int Until(string status) => world.StepUntil(() => Page.status == status, 12000);

    /// <summary>
    /// A page without a level simply does not match yet, so this can be called before the level
    /// exists.
    /// </summary>
    public int Until(ComputerLevel.State state) => world.StepUntil(() => Page.Level?.status == state);

    public bool Shows(string node) => world.Runtime.Scene.Find(node) is { ActiveInScene: true };

    /// <summary>Taps a point of the computer's screen.</summary>
    public void Touch(int x, int y)
    {
        var gfx = world.Gfx;
        // Screen points count down from the top left corner while input counts upwards, so y is
        // negated. With a maxRes of 2, the point (160, 80) lies 320 right of the corner and 160
        // below it.
        var corner = Page.screen.sprite.Position + new Vector2(gfx.screenXOffset, gfx.screenYOffset + gfx.screenHeight);
        foreach (var stage in new[] { TouchStage.Began, TouchStage.Moved, TouchStage.Ended })
        {
            world.Runtime.Input.SetTouch(0, corner + new Vector2(x, -y) * gfx.maxRes, stage);
            world.Step(2);
        }
    }
}
