namespace Gritlock;

/// <summary>Thanks a tester who has reached the end of a beta build.</summary>
public sealed class AlphaEndingMenu : DevPage
{
    /// <summary>It opens on someone who may still be hammering the buttons.</summary>
    const int DeafFrames = 30;

    public override void Init(Main main)
    {
        (menuId, headlineString, outlineEnabled) = ("AlphaEndingMenu", "thanks for playing", true);
        subheading = ["you have now completed the beta build.", "help us by filling the short survey"];
        OfferFixed("2 min survey", static () => { });
        OfferFixed("join discord", () => main.Runtime.Web.OpenLink(preferences.GetString("communityAddress")));
        OfferFixed("keep playing", Resume);
        base.Init(main);
    }

    public override void Update(bool updateControls) => time++;

    public override bool ClickStart(int player, int button) => time > DeafFrames && base.ClickStart(player, Confirm);

    public override bool ClickBack(int player) => false;
}
