namespace Gritlock;

// A camera that keeps a boss in view: it follows him slowly, and glides after where the hunters' camera would be.
public partial class Enemy2
{
    /// <summary>His x as the camera follows it, a twentieth of the way a frame; and the camera's own x.</summary>
    protected float followCamX,
        followCamSmoothX;

    /// <summary>Moves the followed x on towards him; the camera target is pulled towards it.</summary>
    protected float FollowForCamera() => followCamX = Game.LimitSmoothTo(3 * myRes, followCamX, x, 20, 0.2f);

    /// <summary>Glides to the target an eighth of the way a frame, or takes it and him at once.</summary>
    protected Vector2 SmoothCamera(Vector2 target, bool instant)
    {
        if (instant)
        {
            followCamX = x;
            followCamSmoothX = target.X;
            return target;
        }
        followCamSmoothX = Game.SmoothTo(followCamSmoothX, target.X, 8, 0.2f);
        return new Vector2(followCamSmoothX, target.Y);
    }

    /// <summary>Puts the camera where his fight wants it, shaken as the game's own is.</summary>
    protected void MoveCamera()
    {
        camPos = GetCamPos(instant: false);
        game.camX = camPos.X + game.camBoingX.FrameEvent();
        game.camY = camPos.Y + game.camBoingY.FrameEvent();
    }
}
