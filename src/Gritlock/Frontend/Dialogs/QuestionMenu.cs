namespace Gritlock;

/// <summary>Asks yes or no. It closes first, and then every page below hears the answer.</summary>
public sealed class QuestionMenu : MenuPage
{
    protected override string KeyHintKey => "menuKeys";

    /// <summary>A question about player two is his to answer as much as player one's, so the bar names both.</summary>
    protected override int[] KeyHintPlayers =>
        controller == 0 && callback is "JoinPl2" or "RemovePl2" ? [1, 2] : base.KeyHintPlayers;

    readonly string callback,
        yes,
        no;

    /// <param name="yes">The text key of the first choice, as <paramref name="no"/> is of the second.</param>
    public QuestionMenu(string callback, string question, string[]? subheading, int controller, string yes, string no)
    {
        (this.callback, this.yes, this.no) = (callback, yes, no);
        (menuId, headlineString, headlineVer, outlineEnabled) = ("QuestionMenu", question, 2, true);
        (this.subheading, this.controller) = (subheading, controller);
    }

    public override void Init(Main main)
    {
        menuChoices = [Text(yes), Text(no)];
        base.Init(main);
    }

    public override bool ClickStart(int player, int button) => Answer(player, selectedNr == 0);

    public override bool ClickBack(int player) => Answer(player, false);

    public override bool ClickGamepadStart(int player) => ClickBack(player);

    bool Answer(int player, bool answer)
    {
        if (!CloseFor(player))
            return false;
        mainMenu.AnswerQuestion(callback, answer);
        return true;
    }
}
