/*
 * Offers each way out as a question and carries it out once the player says yes. An entry calls
 * Ask, which stores the action in leave and shows the question; the answer comes back to
 * AnswerQuestion, which runs that action. Cancel skips this and resumes at once.
 */
namespace Gritlock;

/// <summary>The ways out of a level: to the computer, to the title page, or out of the game.</summary>
public sealed class AbandonGameMenu : ListPage
{
    protected override string KeyHintKey => "menuKeys";

    /// <summary>
    /// The questions share one callback name, ExitGame, so this field tells which way out was asked
    /// about.
    /// </summary>
    Action? leave;

    public override void Init(Main main)
    {
        menuId = "AbandonGameMenu";
        headlineString = Text("exitGameMessage");
        if (!gameData.IsArcade)
            Offer("levelSelect", () => Ask("returnToMapGameMessage", ToComputer));
        Offer("exitToMenu", () => Ask("exitMapMessage", ToTitle));
        Offer("exitToDesktop", () => Ask("exitToDesktopMessage", main.Runtime.Quit));
        Offer(
            "cancel",
            () =>
            {
                mainMenu.SetFadeAlpha(0.7f);
                Resume();
            }
        );
        base.Init(main);
        AddFullScreen("ExitBackground", "Menu/GameOver" + main.game.GetSingleActivePlayer().character, 99, sink: -0.5f);
    }

    public override bool UseFade() => true;

    /// <summary>
    /// Passes Confirm in place of the button pressed, whichever it was.
    /// </summary>
    public override bool ClickStart(int player, int button) => base.ClickStart(player, Confirm);

    public override void AnswerQuestion(string callback, bool answer)
    {
        if (!answer || callback != "ExitGame")
            return;
        main.KillBlackbars();
        leave?.Invoke();
    }

    void Ask(string questionKey, Action ifYes)
    {
        leave = ifYes;
        mainMenu.DisplayQuestion("ExitGame", Text(questionKey), [Text("areYouSureMessage")], controller);
    }

    void ToComputer()
    {
        // A finished game keeps its gamecomplete status; other values become level before the
        // computer opens.
        if (gameData.mapStatus != "gamecomplete")
            gameData.mapStatus = "level";
        main.game.ContinueLevelComplete(areaComplete: true);
        mainMenu.StartComputerMap(clearMusic: true);
    }

    void ToTitle()
    {
        main.game.gameStatus = Game.PLAY;
        snd.StopWeaponLoops();
        main.game.ClickResetGame();

        // Closing the pause page restores the status that it stored; the reset's own must stand.
        mainMenu.storedGameStatus = main.game.gameStatus;
        mainMenu.CompleteResume();
    }
}
