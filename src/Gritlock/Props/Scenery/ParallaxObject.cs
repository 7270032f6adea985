/*
 * Draws one level picture whose position is recomputed from the camera in DoFrameEvent. The
 * constructor fixes the parallax factors, layer and fade distances; ActivateObject and
 * InactivateObject only switch the sprite. Fading is a counter that runs up or down with the fade
 * flag, which depends on the closest player or enemy.
 */
namespace Gritlock;

/// <summary>A picture nearer or farther than the level. It can fade while someone stands behind it.</summary>
public sealed class ParallaxObject : GeneralObject
{
    const int FadeFrames = 40;
    const int TouchShift = 30;

    readonly SpriteObject sprite;
    readonly Vector2 parallax;
    readonly bool skipTouch;
    readonly int fadeOutX;
    readonly int fadeOutY;

    /// <summary>Half of what the screen is taller than the view.</summary>
    readonly float partY;
    bool fade;
    int fadeTime;

    /// <summary>The parallax factors are in hundredths; a flip of -1 mirrors the picture.</summary>
    public ParallaxObject(
        Main main,
        string sheet,
        int frame,
        int x,
        int y,
        string layer,
        int order,
        float parallaxX,
        float parallaxY,
        int fadeOutX = 0,
        int fadeOutY = 0,
        int flipX = 0,
        int flipY = 0,
        bool skipTouch = false
    )
    {
        SetGeneralVars(main, x, y);
        (parallax, this.skipTouch) = (new Vector2(parallaxX, parallaxY) / 100, skipTouch);
        (this.fadeOutX, this.fadeOutY) = (fadeOutX, fadeOutY < 1 ? fadeOutX : fadeOutY);
        // Never negative: a screen of 300 over a view of 270 gives 15, and one of 270 or less
        // gives 0.
        partY = MathF.Max(gfx.screenHeight / myRes - Math.Max(game.camHeight, 270), 0) * 0.5f;

        var picture = gfx.GetLevelGfxFrame("LevelObjects/Anims/" + sheet, frame);
        sprite = new SpriteObject(
            main,
            "ParallaxObject",
            picture,
            x,
            y,
            layer: parallaxX < 0 ? Layers.Enemies3 : layer,
            scaleX: flipX == -1 ? -1 : 1,
            scaleY: flipY == -1 ? -1 : 1,
            order: order + (int)parallaxX,
            active: false
        );
        SetTrigger(x + picture.Width, y + picture.Height);

        // Generous, because parallax carries it far from its place.
        SetMargins(picture.Width * myRes, picture.Height * myRes);
    }

    public override void ActivateObject() => sprite.SetActive(true);

    public override void InactivateObject() => sprite.SetActive(false);

    public override void Kill() => sprite.Kill();

    public override void DoFrameEvent()
    {
        if (parallax != default)
        {
            var fromCentre = new Vector2(x - (game.CamLeft + game.camWidth / 2), y - (game.camY + game.camHeight / 2));
            // The shift is 0 at the view's centre and grows away from it. With a factor of 0.2, a
            // picture 100 right of centre is drawn 20 further right, so it passes faster than the
            // level; negative factors make it lag.
            var shift = parallax * fromCentre;
            sprite.SetPos(x + shift.X, y + shift.Y - partY + (!skipTouch && game.camPoi.touchOn ? TouchShift : 0));
        }
        if (fadeOutX < 1)
            return;
        fadeTime = Math.Clamp(fadeTime + (fade ? 1 : -1), 0, FadeFrames);
        sprite.SetAlpha(1 - (float)fadeTime / FadeFrames);
        var gap = game.GetDistToClosestPlayerOrEnemy(x, y);
        // Exactly on the boundary the flag keeps its value, so someone standing there does not
        // make it flip every frame. The result takes effect in the next frame's fadeTime.
        fade = fade ? gap.X <= fadeOutX && gap.Y <= fadeOutY : gap.X < fadeOutX && gap.Y < fadeOutY;
    }
}
