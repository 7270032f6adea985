namespace Gritlock;

/// <summary>A list for developers and testers. Its words are fixed English, and are redrawn after every choice.</summary>
public abstract class DevPage : ListPage
{
    public override bool ClickStart(int player, int button)
    {
        if (!base.ClickStart(player, button))
            return false;
        if (!IsClosed)
            UpdateCaptions();
        return true;
    }

    protected int OfferFixed(string caption, Action act) => Offer(() => caption, act);

    protected void OfferSwitch(string name, Func<bool> isOn, Action toggle) =>
        Offer(() => $"{name}: {(isOn() ? "on" : "off")}", toggle);

    protected void UseTwoColumns(int width)
    {
        (menuWidth, containerMinWidth, menuSeperationWidth) = (2, width, width + 6);
        menuMinWidth = 2 * width + 30;
    }

    /// <summary>Goes to a page that has no level behind it.</summary>
    protected void LeaveFor(Action start)
    {
        main.LeaveLevel();
        start();
    }
}
