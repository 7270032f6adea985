/*
 * Keeps a sign and an arrow inside the camera's view for a stash that may lie outside it. The
 * owner reports the position through DoSign, which stores it and shows the pair if hidden, and
 * FrameEvent steps the fade and follows the target. StartFadeOut only begins the shrinking;
 * FrameEvent kills the sprites at its end, and from then on both calls return false.
 */
namespace Gritlock;

/// <summary>A marker over a stash. When the stash is out of view, it points the way from the edge of the screen.</summary>
public sealed class StashSign : PlayObject
{
    const int Up = 1,
        Down = 2,
        Left = 3,
        Right = 4;
    const int FadeFrames = 20;

    readonly Sprite[] frames;
    readonly SpriteObject sign;
    readonly SpriteObject arrow;
    readonly SignFade fade = new(new SignFade.Bounce(0.2f, 0.8f), new SignFade.Linear(FadeFrames));
    float toX;
    float toY;

    public StashSign(Main main)
    {
        this.main = main;
        frames = main.gfx.GetGameGfx("InfoSign");
        sign = new SpriteObject(main, "stash sign", frames[0], layer: Layers.Gui, active: false);
        arrow = new SpriteObject(main, "stash arrow", frames[Down], layer: Layers.Gui, active: false);
        main.game.ActivatePlayObject(this);
    }

    /// <summary>Tells it where the stash is now; false once the marker has gone.</summary>
    public bool DoSign(float x, float y)
    {
        (toX, toY) = (x, y - 60);
        // Placed at once, so that the pair does not appear at an old spot before the next
        // FrameEvent.
        if (isOK && fade.IsHidden)
        {
            fade.Show();
            Blink(true);
            Place();
        }
        return isOK;
    }

    public void StartFadeOut() => fade.Hide();

    public void Blink(bool on)
    {
        sign.SetActive(on);
        arrow.SetActive(on);
    }

    public override bool FrameEvent()
    {
        if (!isOK || fade.IsHidden)
            return isOK;
        // Read before Step, which can change the state. A leaving marker is not placed again and
        // shrinks where it stood.
        bool leaving = fade.IsShrinking;
        var change = fade.Step();
        if (change != SignFade.Change.None)
            SetScale(fade.Scale);
        if (change == SignFade.Change.Gone)
            Kill();
        else if (!leaving)
            Place();
        return isOK;
    }

    public override void Kill()
    {
        sign.Kill();
        arrow.Kill();
        isOK = false;
    }

    void SetScale(float scale)
    {
        sign.SetScale(scale);
        arrow.SetScale(scale);
    }

    void Place()
    {
        var game = main.game;
        var (left, right, top) = (game.CamLeft, game.CamLeft + game.camWidth, game.camY);
        float y = Math.Clamp(toY, top + 14, top + game.camHeight - 16);
        // Sideways comes first, so a stash off a corner gets a side arrow. With left at 0, a
        // target at x 10 puts the sign at 26 and the arrow at 5. A stash below the view needs no
        // case of its own: y is already clamped to the lower edge and Down points further.
        var (frame, signX, arrowX, arrowY) =
            toX < left + 26 ? (Left, left + 26, left + 5, y)
            : toX > right - 26 ? (Right, right - 26, right - 5, y)
            : toY < top - 30 ? (Up, toX, toX, top + 4)
            : (Down, toX, toX, y + 9);
        sign.SetPos(signX, y);
        arrow.SetPos(arrowX, arrowY);
        arrow.SetSprite(frames[frame]);
    }
}
