namespace Gritlock;

/// <summary>Short forms of <see cref="SpriteObject"/> calls for pooled sprites.</summary>
static class ParticleSprites
{
    /// <summary>Restarts a sprite that picks its own pictures, and so needs no range of frames.</summary>
    public static void StartPlain(
        this SpriteObject sprite,
        string layer,
        Sprite? picture,
        float x = 0,
        float y = 0,
        float speedX = 0,
        float speedY = 0
    )
    {
        sprite.Start(0, layer, 0, 0, 0, 4, false, x, y, speedX, speedY, 1, 1, 480);
        sprite.SetSprite(picture);
    }
}
