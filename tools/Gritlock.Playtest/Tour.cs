using Gritlock.Sdl;

namespace Gritlock.Playtest;

/// <summary>How a tour went.</summary>
public sealed record TourReport(int Pictures, string[] Errors, string[] MissingAssets)
{
    public bool Passed => Errors.Length == 0 && MissingAssets.Length == 0;
}

/// <summary>Opens every page of the game in turn and saves a picture of it, for someone to look through.</summary>
public sealed partial class Tour(string shotsFolder, string language, DisplayMode? screen = null) : IDisposable
{
    /// <summary>The longest that a page is waited for, in frames.</summary>
    const int Patience = 2 * 60 * 60;

    readonly Sandbox sandbox = new(seed: 0, level: null, language, screen, developerPages: true);
    readonly Offscreen camera = new();
    int pictures;

    Runtime Runtime => sandbox.Runtime;
    Main Main => sandbox.Main;
    MainMenu Menu => Main.mainMenu;
    GameData Data => Main.gameData;

    public TourReport Visit()
    {
        Action[] legs = [Boot, Options, NewStory, Computer, StoryLevel, DeveloperPages, Openings, Arcade, Ending];
        foreach (var leg in legs)
        {
            try
            {
                leg();
            }
            catch (Exception e)
            {
                sandbox.Errors.Add($"{leg.Method.Name}: {e}");
            }
        }
        return new TourReport(pictures, [.. sandbox.Errors.Distinct()], [.. Runtime.Assets.Missing]);
    }

    public void Dispose()
    {
        camera.Dispose();
        sandbox.Dispose();
    }

    void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step();
    }

    void Tap(Key key)
    {
        foreach (bool down in (bool[])[true, false])
        {
            Runtime.Input.SetKey(key, down);
            Step(2);
        }
    }

    void WaitUntil(Func<bool> arrived)
    {
        for (int frame = 0; !arrived(); frame++)
        {
            if (frame > Patience)
                throw new TimeoutException($"Stuck on {Menu.active?.menuId} in \"{Menu.active?.status}\".");
            Runtime.Step();
        }
    }

    void WaitFor<TPage>() => WaitUntil(() => Menu.active is TPage);

    void Picture(string name, int afterFrames = 45)
    {
        Step(afterFrames);
        camera.Capture(Runtime).Save(Path.Combine(shotsFolder, $"{++pictures:000}-{name}.png"));
    }

    /// <summary>Pictures a page over the open one, and whatever the keys then show, and closes it all again.</summary>
    void Over(MenuPage page, string name, params Key[] keys)
    {
        var below = Menu.active;
        Menu.AddSubMenu(page);
        Picture(name);
        foreach (var key in keys)
        {
            Tap(key);
            Picture(name, afterFrames: 5);
        }
        while (Menu.active != below)
            Menu.Resume();
    }
}
