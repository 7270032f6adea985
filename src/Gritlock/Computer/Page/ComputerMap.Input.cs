/*
 * Turns the players' input into presses of the dashboard keys and passes the outcome to the
 * briefing, area or level in use. For confirm and back, the press lowers the key, and the release
 * acts only if that key is down. InputDenied shuts out a player who is not in control. Opening the
 * pause page or the exit question pauses the music, and AnswerQuestion deals with the reply to the
 * question.
 */
namespace Gritlock;

// Keys and pads press the keys on the dashboard. The screens poll the held arrows; the rest act when let go.
public sealed partial class ComputerMap
{
    /// <summary>Frames until the arrow that a tap pressed is let go.</summary>
    int releaseKeys;

    public bool LeftKeyDown => computerKeys.left.pressed;
    public bool RightKeyDown => computerKeys.right.pressed;

    /// <summary>
    /// With controller at 0 any player is let in; otherwise only the player of that number.
    /// </summary>
    public override bool InputDenied(int player) => controller != 0 && controller != player;

    public override bool ClickLeft(int player) => MayWalk(player) && computerKeys.left.Press();

    public override bool ClickRight(int player) => MayWalk(player) && computerKeys.right.Press();

    // An arrow may have been held since before the arcade's bounties came up, so these are never refused there.
    public override bool ClickLeftRelease(int player) => !InputDenied(player) && computerKeys.left.Release();

    public override bool ClickRightRelease(int player) => !InputDenied(player) && computerKeys.right.Release();

    public override bool ClickUp(int player) => !InputDenied(player) && computerKeys.up.Press();

    public override bool ClickDown(int player) => !InputDenied(player) && computerKeys.down.Press();

    public override bool ClickUpRelease(int player)
    {
        if (InputDenied(player))
            return false;
        // In the level's info up stands for left and down for right; the step is taken on the
        // release, not the press.
        Level?.Info?.ClickLeft();
        return computerKeys.up.Release();
    }

    public override bool ClickDownRelease(int player)
    {
        if (InputDenied(player))
            return false;
        Level?.Info?.ClickRight();
        return computerKeys.down.Release();
    }

    public override bool ClickStart(int player, int button)
    {
        if (InputDenied(player))
            return false;
        if (button == Confirm)
        {
            // Tested before Press sets the flag, so a repeated press while the key is held asks
            // for no second skip.
            if (!computerKeys.enter.pressed)
                Brief?.RequestSkip();
            computerKeys.enter.Press();
        }
        else if (button == ThrowButton && arcade && Area is not null)
        {
            mainMenu.StartHighscoreFromComputerMap();
            return true;
        }
        else if (button == ThrowButton)
            Level?.ClickIntel();
        return false;
    }

    public override bool ClickStartRelease(int player, int button)
    {
        // A release whose press did not lower the key here is ignored, such as one begun on
        // another page.
        if (!Confirms(player, button) || !computerKeys.enter.pressed)
            return false;
        // Lifted before anything below can switch the key off, because Release only plays its
        // sound while the key is active.
        computerKeys.enter.Release();
        // The skip was already asked for on the press, so all that is left is to turn the keys
        // off.
        if (Brief is not null)
            computerKeys.InActivateKeys();
        else if (Area is { } area)
            area.ClickStart();
        else if (touchButtonsActive)
            Level?.ClickIntel();
        else
            Level?.ClickStart();
        return true;
    }

    public override bool ClickBack(int player)
    {
        if (!InputDenied(player))
            computerKeys.back.Press();
        return false;
    }

    public override bool ClickBackRelease(int player)
    {
        if (InputDenied(player) || !computerKeys.back.pressed)
            return false;
        computerKeys.back.Release();
        // Another page is the active one, so the key comes up and nothing more happens.
        if (mainMenu.active != this)
            return false;
        if (arcade)
            OpenPausePage();
        else if (Area is not null)
        {
            snd.PauseMusic(true);
            mainMenu.DisplayQuestion("ToMenu", Text("exitMapMessage"));
        }
        else
            Level?.ClickBack();
        return true;
    }

    public override bool ClickExitRelease(int player)
    {
        // On a level whose area is shown, exit falls through to the same handling as back.
        bool pauses = status is "area" or "brief" || (status == "level" && !gameData.CurrentArea.areaShown);
        if (InputDenied(player) || !computerKeys.back.pressed || !pauses)
            return ClickBackRelease(player);
        computerKeys.back.Release();
        return OpenPausePage();
    }

    /// <summary>
    /// OpenPausePage stands last so that it runs only once both checks have passed.
    /// </summary>
    public override bool ClickGamepadStart(int player) =>
        !InputDenied(player) && status is "area" or "level" or "brief" && OpenPausePage();

    public override bool ChangedPlayerNumber()
    {
        // A second player without a character has to choose one first; true reports that the menu
        // for it was opened.
        if (gameData.players == 2 && gameData.player2Character == Character.None)
        {
            mainMenu.StartChoosePlayerMenu("ComputerMap");
            return true;
        }
        mainMenu.PromptPlayerTwo(showRemove: false);
        UpdateHud();
        return false;
    }

    public override void AnswerQuestion(string callback, bool answer)
    {
        if (callback != "ToMenu")
            return;
        // After a no, the music stays paused as long as a page is left in mainMenu.paused.
        if (answer)
            StartExit();
        else if (mainMenu.paused.Count == 0)
            snd.ResumeMusic();
    }

    public override void IconographyUpdated(int player)
    {
        // The prompts are drawn from player one's controls, so a change for player two needs no
        // redraw.
        if (player < 2)
            UpdateInteractionButtons();
    }

    public override void LanguageUpdated() => UpdateInteractionButtons();

    public override void Paused()
    {
        // The page on top will get the release of whatever is held now.
        if (LeftKeyDown || RightKeyDown)
            ReleaseArrows();
        printer.StopTypeSound();
        Brief?.Pause();
        base.Paused();
    }

    public override void Resumed()
    {
        Brief?.UnPause();
        base.Resumed();
    }

    bool MayWalk(int player) => !InputDenied(player) && !(arcade && Level is not null);

    /// <summary>
    /// Release does not check that a key was held, and a lit arrow would sound anyway, so Paused
    /// calls this only when one is down.
    /// </summary>
    void ReleaseArrows()
    {
        computerKeys.right.Release();
        computerKeys.left.Release();
    }

    bool OpenPausePage()
    {
        snd.PauseMusic(true);
        Push(new MapPauseMenu());
        return true;
    }
}
