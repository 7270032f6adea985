namespace Gritlock;

/// <summary>Owns the menu pages: the one on top, the stack of paused ones below it, and what outlasts them all.</summary>
public sealed partial class MainMenu : Component
{
    /// <summary>The page on top; none while a level is being played.</summary>
    public MenuPage? active;

    /// <summary>The pages below it, the bottom one first.</summary>
    public readonly List<MenuPage> paused = [];

    public readonly string startSound = "Proceed";
    public readonly string selectSound = "Select";

    /// <summary>The status that the game goes back to when the last page closes.</summary>
    public string storedGameStatus = Game.PLAY;

    /// <summary>The pause page has switched a cut-scene's skip control off.</summary>
    public bool activateSkipOnResume;

    Main main = null!;
    Gfx gfx = null!;

    public void Init(Main main, bool start)
    {
        (this.main, gfx) = (main, main.gfx);
        main.gamepad.Reset();
        InitPieces();
        main.preferences.LoadSettings();
        if (start)
            StartLogoMenu();
    }

    public void Reset()
    {
        Unload();
        main.gamepad.Reset();
        StartLogoMenu();
    }

    /// <summary>Closes every page, without going back to the game.</summary>
    public void ClearSession()
    {
        var pages = OpenPages();
        active = null;
        paused.Clear();
        foreach (var page in pages)
            page.Kill();
        fadeActive = false;
        RemovePlayerTwoPrompt();
    }

    public void Unload()
    {
        ClearSession();
        StartBackground(NoBackground);
    }

    /// <summary>Opens a page over the one on top.</summary>
    /// <param name="inheritController">Whether it is for the same player.</param>
    public void AddSubMenu(MenuPage page, bool inheritController = true)
    {
        var below =
            active ?? throw new InvalidOperationException($"There is no page to put {page.GetType().Name} over.");
        joinButton?.SetVisible(false);
        Suspend(below);
        paused.Add(below);
        if (inheritController)
            page.controller = below.controller;
        page.orderOffset = below.orderOffset + 100;
        Show(page);
        fadeActive = active?.UseFade() == true;
    }

    /// <summary>Closes the page on top. After the last one the level goes on.</summary>
    public void Resume()
    {
        if (paused.Count == 0)
        {
            ReturnToGame();
            return;
        }

        var closing = active;
        var page = active = paused[^1];
        paused.RemoveAt(paused.Count - 1);
        closing?.Kill();
        page.AdjustPosition();
        page.SetVisible(true);
        fadeActive = page.UseFade();
        joinButton?.SetVisible(paused.Count == 0);
        page.UpdateList();
        page.Resumed();
    }

    /// <summary>Closes a page, wherever it is in the stack. False when it is not open.</summary>
    public bool Resume(MenuPage page)
    {
        if (page == active)
            Resume();
        else if (paused.Remove(page))
            page.Kill();
        else
            return false;
        return true;
    }

    /// <summary>Puts a new page in the place of an open one. False when that is not open.</summary>
    public bool Replace(MenuPage old, MenuPage page)
    {
        int index = paused.IndexOf(old);
        if (old != active && index < 0)
            return false;

        // The old page goes first, so that its clean-up does not undo the new one's set-up.
        old.Kill();
        page.orderOffset = old.orderOffset;
        if (index < 0)
        {
            Show(page);
            fadeActive = active?.UseFade() == true;
            return true;
        }
        paused[index] = page;
        page.Connect(main);
        page.Init(main);
        Suspend(page);
        return true;
    }

    /// <summary>Closes every page and goes back to the game.</summary>
    public void CompleteResume() => CloseDownTo(paused.Count > 0 ? paused[0] : active);

    /// <summary>Closes the pause page and everything over it. False when there is none.</summary>
    public bool UnpauseResume()
    {
        var pausePage = IsPausePage(active) ? active : paused.FindLast(IsPausePage);
        CloseDownTo(pausePage);
        return pausePage is not null;
    }

    static bool IsPausePage(MenuPage? page) => page?.menuId is "PauseMenu" or "MapPauseMenu";

    // Closing the last page can open a new pause page, so this watches the page itself and not the stack.
    void CloseDownTo(MenuPage? page)
    {
        while (page is not null && (page == active || paused.Contains(page)))
            Resume();
    }

    void Show(MenuPage page)
    {
        active = page;
        page.Connect(main);
        page.Init(main);
    }

    static void Suspend(MenuPage page)
    {
        page.Paused();
        page.SetVisible(false);
    }

    void ReturnToGame()
    {
        // The loading page closes well into the level, whose status is its own by then.
        bool restoreStatus = active is not LoadLevel;
        Unload();
        main.snd.SetMuteEffects(false);
        if (!main.HasGame)
            return;

        main.gamepad.SetGameControls();
        if (restoreStatus && main.game.gameStatus != "gameover")
            main.game.gameStatus = storedGameStatus;
        storedGameStatus = Game.PLAY;
        if (activateSkipOnResume)
            main.game.hud.skipButton.Enable();
        activateSkipOnResume = false;
        p2ButtonUpBeforeDownFix = true;
        WaitForLevelClips();
    }

    void WaitForLevelClips()
    {
        if (!main.loadManager.IsLevelClipsLoaded() && main.game.PauseGame(force: true, sound: true))
            AddSubMenu(new LoadingResources());
    }

    /// <summary>The page on top, then the others from the bottom up. A copy, because news can open and close pages.</summary>
    MenuPage[] OpenPages() => active is null ? [.. paused] : [active, .. paused];

    void Tell(Action<MenuPage> news)
    {
        foreach (var page in OpenPages())
        {
            if (!page.IsClosed)
                news(page);
        }
    }

    public void IconographyUpdated(int player)
    {
        if (player == 2)
            RedrawPlayerTwoPrompt();
        Tell(page => page.IconographyUpdated(player));
    }

    public void LanguageUpdated()
    {
        RedrawPlayerTwoPrompt();
        Tell(page => page.LanguageUpdated());
    }

    public void GamepadChange()
    {
        RedrawPlayerTwoPrompt();
        Tell(page => page.GamepadChange());
    }
}
