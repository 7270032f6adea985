/*
 * Takes the camera from the game while a hunter faces the taxi, and gives it back once he is
 * nearly off the screen. camState goes from off through start, active and end to off again, with a
 * blend of 60 frames on either side of active. GoCam steps this once a frame, and
 * game.objectMoveCam marks the camera as taken throughout.
 */
namespace Gritlock;

// While the hunters face it, the taxi holds the camera between itself and them.
public sealed partial class EnemyTaxi
{
    const int BlendFrames = 60;

    readonly Easing camEaseX = new();
    readonly Easing camEaseY = new();
    string camState = "off";
    int camTime;

    /// <summary>The x that the camera follows, which trails the taxi's own.</summary>
    float lastX;
    Vector2 smoothCam;

    void GoCam()
    {
        var hunter = game.GetFurthestPlayer(x, y);
        // Positive when he looks the way that leads from the taxi to him: on its right and facing
        // right, he faces away.
        bool facesAway = (hunter.locX - x) * hunter.playerDir > 0;
        if (camState == "off" && game.IsInsideScreen(x) && !facesAway && !game.objectMoveCam)
            StartBlend("start", GetCam(instant: true));
        else if (camState == "active" && !game.IsInsideScreen(hunter.locX + dir * 32))
            StartBlend("end", game.GetCamValues());

        camTime++;
        if (camState == "active")
            MoveCam(GetCam(instant: false));
        else if (camState != "off")
            DoBlend(camState == "start" ? GetCam(instant: true) : game.GetCamValues());
    }

    void StartBlend(string state, Vector2 target)
    {
        (camState, camTime, game.objectMoveCam) = (state, 0, true);
        camEaseX.Start(game.camX, target.X, BlendFrames);
        camEaseY.Start(game.camY, target.Y, BlendFrames);
    }

    void DoBlend(Vector2 target)
    {
        // The target moves during the blend, so the end is set anew each frame.
        camEaseX.UpdateEndValue(target.X);
        camEaseY.UpdateEndValue(target.Y);
        MoveCam(new Vector2(camEaseX.FrameEvent(), camEaseY.FrameEvent()));
        if (camTime < BlendFrames)
            return;
        // Read from camState before the next line overwrites it.
        game.objectMoveCam = camState == "start";
        camState = game.objectMoveCam ? "active" : "off";
    }

    void MoveCam(Vector2 to) =>
        (game.camX, game.camY) = (to.X + game.camBoingX.FrameEvent(), to.Y + game.camBoingY.FrameEvent());

    Vector2 GetCam(bool instant)
    {
        // The instant form also resets lastX and smoothCam, so smoothing starts where the blend
        // ended, without a jump.
        lastX = instant ? x : Game.LimitSmoothTo(3 * myRes, lastX, x, 20, 0.2f);
        var target = game.GetCamValues(usePlayerDir: 0, lastX, y, part: 0.9f, partY: 0);
        return smoothCam = instant
            ? target
            : new Vector2(Game.SmoothTo(smoothCam.X, target.X, 8, 0.2f), Game.SmoothTo(smoothCam.Y, target.Y, 8, 0.2f));
    }
}
