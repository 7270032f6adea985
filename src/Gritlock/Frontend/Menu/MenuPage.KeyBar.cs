namespace Gritlock;

// The bar at the foot of the screen that names the keys a page takes, in the player's own keys or buttons.
public abstract partial class MenuPage
{
    SpriteObject? keyHint;

    /// <summary>The words of the key bar, with the placeholders of the controls; none for a page without one.</summary>
    protected virtual string? KeyHintKey => null;

    /// <summary>
    /// False while the page plays an opening that no key can cut short. The bar stays empty then: a player who read
    /// the keys there would press them and see nothing happen.
    /// </summary>
    protected virtual bool TakesKeys => true;

    /// <summary>Puts the bar under the page, once its nodes exist.</summary>
    void AddKeyHint()
    {
        if (KeyHintKey is null)
            return;
        keyHint = new(main, "KeyHint", null, 0, HalfHeight - 16, backdrop, Layers.Menu, order: orderOffset + 80);
        ShowKeyHint();
    }

    /// <summary>Redraws the bar, after the keys, what the page takes or whether it takes any have changed. A touch screen has buttons of its own on the page, so the bar is left empty there.</summary>
    protected void ShowKeyHint()
    {
        if (keyHint is null)
            return;
        var text =
            KeyHintKey is not { } key || UsesTouch(1) || !TakesKeys
                ? null
                : gfx.GetSmallTextSprite(
                    ControlTokens.ConvertKeyCodes(main, Text(key), inMenu: true),
                    4,
                    specialSigns: true
                );
        keyHint.SetSprite(text);
        keyHint.SetPosX(-(text?.Width ?? 0) / 2);
    }
}
