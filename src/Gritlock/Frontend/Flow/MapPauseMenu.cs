namespace Gritlock;

/// <summary>The pause page of the car's computer.</summary>
public sealed class MapPauseMenu : PausePage
{
    public MapPauseMenu() => menuId = "MapPauseMenu";

    public override bool ChangedPlayerNumber()
    {
        menuChoices![changePlayer] = Text(ChangePlayerKey);
        UpdateSelection(changePlayer);
        return false;
    }

    // The computer below hears the same answer, and leaves for the title page.
    public override void AnswerQuestion(string callback, bool answer)
    {
        if (answer && callback == "ToMenu")
            Resume();
    }

    public override void Kill()
    {
        snd.ResumeMusic();
        base.Kill();
    }

    protected override void ChangeCharacter() => mainMenu.StartChoosePlayerMenu("ComputerMap");

    protected override void OfferTheRest()
    {
        OfferCheats();
        Offer("quit", () => mainMenu.DisplayQuestion("ToMenu", Text("exitMapMessage"), null, controller));
    }
}
