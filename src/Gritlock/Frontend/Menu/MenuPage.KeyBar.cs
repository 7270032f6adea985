namespace Gritlock;

// The bar at the foot of the screen that names the keys a page takes, in the player's own keys or buttons.
public abstract partial class MenuPage
{
    /// <summary>Gap between the two players' halves of the bar, in game pixels.</summary>
    const int KeyHintGap = 24;

    SpriteObject? keyHint,
        keyHintTwo;

    /// <summary>The words of the key bar, with the placeholders of the controls; none for a page without one.</summary>
    protected virtual string? KeyHintKey => null;

    /// <summary>
    /// False while the page plays an opening that no key can cut short. The bar stays empty then: a player who read
    /// the keys there would press them and see nothing happen.
    /// </summary>
    protected virtual bool TakesKeys => true;

    /// <summary>
    /// Whose keys the bar names: the player the page listens to, or both players, each half with his mark, while a
    /// page that either may answer has two players in it.
    /// </summary>
    protected virtual int[] KeyHintPlayers =>
        controller switch
        {
            2 => [2],
            0 when gameData.players == 2 => [1, 2],
            _ => [1],
        };

    /// <summary>Puts the bar under the page, once its nodes exist.</summary>
    void AddKeyHint()
    {
        if (KeyHintKey is null)
            return;
        keyHint = new(main, "KeyHint", null, 0, HalfHeight - 16, backdrop, Layers.Menu, order: orderOffset + 80);
        keyHintTwo = new(main, "KeyHint", null, 0, HalfHeight - 16, backdrop, Layers.Menu, order: orderOffset + 80);
        ShowKeyHint();
    }

    /// <summary>Redraws the bar, after the keys, what the page takes or whether it takes any have changed. A touch screen has buttons of its own on the page, so a player on one gets no half of the bar.</summary>
    protected void ShowKeyHint()
    {
        if (keyHint is null || keyHintTwo is null)
            return;
        int[] players = KeyHintPlayers;
        var one = KeyHintOf(players[0], marked: players.Length > 1 || players[0] == 2);
        var two = players.Length > 1 ? KeyHintOf(players[1], marked: true) : null;
        int width = (one?.Width ?? 0) + (two?.Width ?? 0) + (one is not null && two is not null ? KeyHintGap : 0);
        keyHint.SetSprite(one);
        keyHint.SetPosX(-width / 2);
        keyHintTwo.SetSprite(two);
        keyHintTwo.SetPosX(width / 2 - (two?.Width ?? 0));
    }

    Sprite? KeyHintOf(int player, bool marked) =>
        KeyHintKey is not { } key || UsesTouch(player) || !TakesKeys ? null : PlayerHint(player, Text(key), marked);

    /// <summary>A line of help in one player's own keys or buttons, led by his mark when it must say whose it is.</summary>
    protected Sprite PlayerHint(int player, string text, bool marked)
    {
        text = ControlTokens.ConvertKeyCodes(main, text, inMenu: true, playerNr: player);
        gfx.SetPlayerButtonTexture(player);
        var sprite = gfx.GetSmallTextSprite(marked ? $"p{player}   {text}" : text, 4, specialSigns: true);
        gfx.ResetButtonTexture();
        return sprite;
    }
}
