/*
 * Finds how much of the stretch the camera sees and shows a splash at a random point of that part
 * whenever a countdown ends, while IdleEvent and FrameEvent switch the object on and off with the
 * view.
 */
namespace Gritlock;

/// <summary>Rain splashing on a stretch of ground; the more of it is in view, the more splashes.</summary>
public sealed class RainGround : GeneralObject
{
    readonly int leftX;
    readonly int rightX;
    int time;

    public RainGround(Main main, int leftX, int rightX, int y)
    {
        SetGeneralVars(main, leftX, y);
        (this.leftX, this.rightX) = (leftX, rightX);
    }

    float VisibleLeft => MathF.Max(game.CamLeft, leftX);

    /// <summary>
    /// Negative when the stretch lies wholly outside the view.
    /// </summary>
    float VisibleWidth => MathF.Min(game.CamLeft + gfx.screenWidth / myRes, rightX) - VisibleLeft;

    public override bool IdleEvent()
    {
        if (VisibleWidth <= 0)
            return true;
        game.ActivateObject(this);
        return false;
    }

    public override bool FrameEvent()
    {
        float width = VisibleWidth;
        if (width < 0)
        {
            game.InactivateObject(this);
            return false;
        }
        if (--time <= 0)
        {
            // Frames until the next splash: 150 visible pixels give 20 - 10 = 10, and from 255 on
            // the wait stays at 3.
            time = Math.Max(20 - (int)(width / 15), 3);
            game.ShowEffect(
                "rainGround",
                4,
                (int)(VisibleLeft + width * main.Runtime.Random.Value()),
                y,
                layer: Layers.Level
            );
        }
        return isOK;
    }
}
