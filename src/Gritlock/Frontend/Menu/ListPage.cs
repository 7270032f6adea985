namespace Gritlock;

/// <summary>A page whose choices each simply do something, and which "back" closes.</summary>
public abstract class ListPage : MenuPage
{
    readonly List<(string Key, Action Act)> entries = [];

    /// <summary>Adds a choice before the page is laid out, and returns its position.</summary>
    protected int Offer(string textKey, Action act)
    {
        entries.Add((textKey, act));
        return entries.Count - 1;
    }

    public override void Init(Main main)
    {
        menuChoices = [.. entries.Select(entry => Text(entry.Key))];
        base.Init(main);
    }

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        entries[selectedNr].Act();
        return true;
    }

    public override bool ClickBack(int player) => CloseFor(player);
}
