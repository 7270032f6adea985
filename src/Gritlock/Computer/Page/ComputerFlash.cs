namespace Gritlock;

/// <summary>Turns the screen orange. The page stops it at the start of every frame, so it lasts for one.</summary>
public sealed class ComputerFlash(ComputerMap computerMap)
{
    readonly SpriteObject sprite = computerMap.Add(
        "ComputerFlash",
        Block(320, 169, Color.FromRgb(0xff852b)),
        0,
        0,
        computerMap.screen.sprite,
        order: 49,
        active: false
    );

    /// <summary>A picture of one colour, with its pivot at the top left.</summary>
    public static Sprite Block(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        texture.Fill(color);
        return new Sprite(texture, Vector2.UnitY);
    }

    public void Start(float alpha)
    {
        sprite.SetAlpha(alpha);
        sprite.SetActive(true);
    }

    public void Stop() => sprite.SetActive(false);
}
