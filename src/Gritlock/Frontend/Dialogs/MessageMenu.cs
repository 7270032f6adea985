/*
 * Shows a message with one list of choices, by default just "ok", and closes through CloseFor
 * whether the player confirms or goes back.
 */
namespace Gritlock;

/// <summary>A notice with nothing to do but close it.</summary>
public class MessageMenu : MenuPage
{
    protected override string KeyHintKey => "continueKeys";

    public MessageMenu(string message, string[]? subheading, int controller)
    {
        (menuId, headlineString, headlineVer, outlineEnabled) = ("MessageMenu", message, 2, true);
        (this.subheading, this.controller) = (subheading, controller);
    }

    public override void Init(Main main)
    {
        // Choices set before Init are kept.
        menuChoices ??= [Text("ok")];
        base.Init(main);
    }

    public override bool ClickStart(int player, int button)
    {
        if (Confirms(player, button))
            ClickBack(player);
        // Returns false even when the press has closed the notice, unlike ClickBack.
        return false;
    }

    public override bool ClickBack(int player) => CloseFor(player);
}
