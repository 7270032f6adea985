namespace Gritlock;

/// <summary>A page whose choices each simply do something, and which "back" closes.</summary>
public abstract class ListPage : MenuPage
{
    readonly List<(Func<string> Caption, Action Act)> entries = [];

    /// <summary>Adds a choice before the page is laid out, and returns its position.</summary>
    protected int Offer(string textKey, Action act) => Offer(() => Text(textKey), act);

    /// <summary>The same for a choice whose words are not simply one of the texts.</summary>
    protected int Offer(Func<string> caption, Action act)
    {
        entries.Add((caption, act));
        return entries.Count - 1;
    }

    /// <summary>Redraws the choices whose words have changed.</summary>
    protected void UpdateCaptions()
    {
        for (int i = 0; i < entries.Count; i++)
        {
            string caption = entries[i].Caption();
            if (caption == menuChoices![i])
                continue;
            menuChoices[i] = caption;
            UpdateSelection(i);
        }
    }

    public override void Init(Main main)
    {
        menuChoices = [.. entries.Select(entry => entry.Caption())];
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
