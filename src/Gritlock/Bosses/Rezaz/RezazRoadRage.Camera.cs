namespace Gritlock;

// The view of the fight: drawn toward the truck while the hunters are near it, and on its own eases while the cabin
// breaks up.
public sealed partial class RezazRoadRage
{
    /// <summary>How much the truck weighs in the view, from 0 to 1.</summary>
    float camPart = 1;
    int camToPart = 1;
    float lastX,
        smoothCamX,
        smoothCamY;
    readonly Easing camEaseX = new(0),
        camEaseY = new(0);

    public void StartCamera()
    {
        game.objectMoveCam = true;
        camPos = GetCamPos(instant: true);
    }

    public Vector2 GetCamPos() => camPos;

    public void SetCamPos(Vector2 position) => camPos = position;

    public void SetCannonState(string state) => (cannonState, cannonTime) = (state, 0);

    void DoMoveCam()
    {
        if (paused)
        {
            (game.camX, game.camY) = (camEaseX.FrameEvent(), camEaseY.FrameEvent());
            return;
        }
        if (camToPart == 0 && MathF.Abs(game.GetFurthestPlayer(x, y).locX - x) < 300)
        {
            camToPart = 1;
            if (camPart < 1)
                camPart += 0.01f;
        }
        else if (camToPart == 1 && (stage == 2 || MathF.Abs(game.GetClosestPlayer(x, y).locX - x) > 400))
        {
            camToPart = 0;
            if (camPart > 0)
                camPart -= 0.01f;
        }
        else if (camToPart == 1 && camPart < 1)
            camPart += 0.01f;
        else if (camToPart == 0 && camPart > 0)
            camPart -= 0.01f;

        camPos = GetCamPos(instant: false);
        game.camX = camPos.X + game.camBoingX.pos;
        game.camY = camPos.Y + game.camBoingY.pos;
    }

    /// <summary>The view is pulled toward the truck by <see cref="camPart"/>, and follows the hunters in height.</summary>
    protected override Vector2 GetCamPos(bool instant)
    {
        lastX = Game.LimitSmoothTo(3 * myRes, lastX, x, 20, 0.2f);
        var values = game.GetCamValues(usePlayerDir: 0, lastX, 500, part: camPart * 0.8f, partY: 0);
        smoothCamX = Game.SmoothTo(smoothCamX, values.X, 8, 0.2f);
        smoothCamY = Game.SmoothTo(smoothCamY, values.Y, 8, 0.2f);
        if (instant)
        {
            lastX = x;
            values = game.GetCamValues(usePlayerDir: 0, lastX, 500, part: camPart * 0.8f, partY: 0);
            (smoothCamX, smoothCamY) = (values.X, values.Y);
        }
        return new Vector2(smoothCamX, smoothCamY);
    }
}
