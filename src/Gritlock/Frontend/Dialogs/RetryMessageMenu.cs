namespace Gritlock;

/// <summary>Says that a save failed, and offers to try it again.</summary>
public sealed class RetryMessageMenu(AsyncEvent target, string message, string[]? subheading, int controller)
    : MessageMenu(message, subheading, controller)
{
    public readonly AsyncEvent target = target;

    public override void Init(Main main)
    {
        menuId = "RetryMessageMenu";
        orderOffset += AboveEverything;
        menuChoices = [Text("tryAgain"), Text("ok")];
        base.Init(main);
    }

    public override bool ClickStart(int player, int button)
    {
        if (selectedNr != 0 || !Confirms(player, button))
            return base.ClickStart(player, button);

        // The save is over before it returns, and brings up a new dialog if it fails again.
        Resume();
        if (target == AsyncEvent.SaveInfo)
            gameData.StartSaveInfo();
        else if (target == AsyncEvent.SaveHighscore)
            gameData.StartSaveHighscore();
        else
            gameData.StartSaveSlot();
        return true;
    }
}
