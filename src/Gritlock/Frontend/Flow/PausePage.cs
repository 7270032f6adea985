namespace Gritlock;

/// <summary>What the pause pages of a level and of the computer have in common.</summary>
public abstract class PausePage : ListPage
{
    protected override string KeyHintKey => "menuKeys";

    /// <summary>The position of the entry that lets player two in or out.</summary>
    protected int changePlayer;

    protected string ChangePlayerKey => gameData.players == 2 ? "kickPlayer2" : "joinPlayer2";

    public override void Init(Main main)
    {
        headlineString = Text("gamePaused");
        outlineEnabled = true;
        Offer("resume", Resume);
        if (!gameData.IsArcade)
            Offer("changeCharacter", ChangeCharacter);
        changePlayer = Offer(ChangePlayerKey, ChangePlayers);
        Offer("options", () => Push(new SubOptionMenu()));
        OfferTheRest();
        if (main.Launch.DeveloperPages)
        {
            // One entry more, closer together, still fits a screen of 240 rows.
            menuSelectionSeperation = 19;
            Offer(() => "developer menu", () => Push(new DebugMenu()));
        }
        base.Init(main);
    }

    protected abstract void ChangeCharacter();

    protected abstract void OfferTheRest();

    protected void OfferCheats()
    {
        if (gameData.CheatAllowed)
            Offer("cheatMenu", () => Push(new CheatMenu()));
    }

    protected virtual void ChangePlayers()
    {
        if (gameData.players == 2)
            mainMenu.QuestionLeave(playerTwoAsked: false);
        else
            mainMenu.QuestionJoin();
    }
}
