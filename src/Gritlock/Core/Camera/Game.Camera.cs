namespace Gritlock;

// The camera leads the hunters, settles softly and shakes. Its x values are screen pixels and its y values game pixels.
public sealed partial class Game
{
    const float Follow = 0.125f;

    /// <summary>The view's top-left corner.</summary>
    public float camX;
    public float camY = 480;

    public float toCamX;

    /// <summary>The view's size in game pixels.</summary>
    public int camWidth;
    public int camHeight;

    /// <summary>The range of the corner. The left limit is in screen pixels, the others in game pixels.</summary>
    public int camLimitLeftX;
    public int camLimitX;
    public float camLimitY;
    public int camTopLimit = -4000;

    /// <summary>Where in the view a hunter stands.</summary>
    public int playerCenterX;
    public int playerCenterY;

    public readonly Boing camBoingX = new(0.2f, 0.9f);
    public readonly Boing camBoingY = new(0.4f, 0.8f);

    /// <summary>A sideways offset that boss fights set.</summary>
    public float camExtraX;

    /// <summary>A set piece moves the camera itself.</summary>
    public bool objectMoveCam;

    public CamPoi camPoi = null!;
    public bool camPoiOn;
    public float camPoiX;
    public float camPoiY;

    /// <summary>The background layers move one part in so many of what the level does, and may drift by themselves.</summary>
    public float midMovePartX;
    public float midMovePartY;
    public float bgMovePartX;
    public float bgMovePartY;
    public float midHorizontalSpeed;
    public float bgHorizontalSpeed;

    float camSpeedY;
    int levelMidY;
    int midMidY;

    float PlayerHeightShare => Math.Clamp(0.66f + 0.09f * (camHeight - 200) / 90, 0.66f, 0.75f);

    public void GoCam()
    {
        GoCamGuide();
        GoReverb();
        var target = CamTarget(usePlayerDir: 1, camPoiX);
        toCamX = target.X;
        LimitPlayersApart();
        float toY = MathF.Min(playerOnA || playerOnB ? camPoiY + target.Y : 0, camLimitY + playerCenterY);
        camSpeedY = (camY - toY) * Follow;
        GoHiddenAreas(toY);

        if (!objectMoveCam)
        {
            camX = ClampCamX(SmoothTo(camX, toCamX, 1 / Follow, 0.2f) + camBoingX.FrameEvent());
            MoveCamY();
        }

        float middleX = -camX / midMovePartX;
        gfx.MoveLevel(-camX, camY * myRes);
        gfx.MoveMid(
            level.midMaxX == 0 ? middleX : middleX % level.midMaxX,
            (levelMidY - camY * myRes) / midMovePartY - midMidY
        );
        gfx.MoveBg(-camX / bgMovePartX, camY * myRes / bgMovePartY);
    }

    /// <summary>Puts the camera on its target at once.</summary>
    public void InstantCam()
    {
        if (camPoiOn)
            camPoi.Instant();
        if (playerOnA || playerOnB)
        {
            var target = CamTarget(usePlayerDir: 1, TwoActivePlayers() ? camPoiX : 0);
            (toCamX, camY) = (target.X, camPoiY + target.Y);
        }
        DoHiddenAreasX();
        DoHiddenAreasY(instant: true);
        camX = toCamX;
    }

    /// <summary>Where the camera would head, pulled part of the way to a point when its x is not 0. For scripts.</summary>
    public Vector2 GetCamValues(
        int usePlayerDir = 1,
        float x = 0,
        float y = 0,
        bool skipY = false,
        float part = 1,
        float partY = -1
    )
    {
        GoCamGuide();
        var target = CamTarget(usePlayerDir, camPoiX);
        if (x != 0)
        {
            target.X += ((target.X + ClampCamX((x - playerCenterX) * myRes)) / 2 - target.X) * part;
            target.Y = skipY
                ? (y - playerCenterY) / 2
                : target.Y + (partY == -1 ? part : partY) * ((target.Y + y - playerCenterY) / 2 - target.Y);
        }
        return new Vector2(KeepOutOfHiddenAreas(target.X), LimitVal(target.Y + camPoiY, camTopLimit, camLimitY));
    }

    /// <summary>Shakes the view, and the pads with it.</summary>
    public void BounceCam(float x, float y)
    {
        if (x != 0)
            camBoingX.Start(x * gfx.cameraShake);
        if (y != 0)
            camBoingY.Start(y * gfx.cameraShake);
        float rumble = MathF.Abs(y) / 60;
        if (rumble > 0.01f)
            gamepad.Vibrate(0, MathF.Min(rumble, 0.2f), MathF.Min(rumble, 0.4f));
    }

    /// <summary>With touch controls the hunters stand higher in the view, clear of the player's thumbs.</summary>
    public void SetPlayerCenterY(bool touch)
    {
        playerCenterY = (int)(camHeight * (touch && !skipTouchMove ? 0.66f : PlayerHeightShare));
        camPoi.UpdateTouch(touch);
    }

    public void AddCamPoi(CamPoi.Poi poi)
    {
        camPoi.Add(poi);
        camPoiOn = true;
    }

    void InitCamera()
    {
        InitGuides();
        ResetHiddenAreaEasing();
        SetPlayerCenterY(UsesTouch);
        camLimitLeftX = main.Facts.CameraLeft * myRes;
        camLimitY = level.levelSizeY / myRes - camHeight;
        camLimitX = level.levelSizeX / myRes - camWidth;
        camBoingX.Reset();
        camBoingY.Reset();
        camPoi.InitLevel();
        if (main.Facts.CameraWide)
        {
            camLimitLeftX = -2 * camWidth;
            camLimitX += 2 * camWidth;
        }
        objectMoveCam = false;
        levelMidY = tileSize * myRes * level.tileLengthY / 2 - gfx.screenHeight / 2;
        midMidY = (int)(level.midMaxY * 0.25f);
    }

    float ClampCamX(float x) => LimitVal(x, camLimitLeftX, camLimitX * myRes);

    float CamYOf(Player hunter) => hunter.GetCamY(camLimitY + playerCenterY);

    Vector2 CamTarget(int usePlayerDir, float poiX)
    {
        if (!playerOnA && !playerOnB)
            return new Vector2(toCamX, 0);
        if (!TwoActivePlayers())
        {
            var hunter = GetSingleActivePlayer();
            return new Vector2(
                ClampCamX(hunter.GetToCamX(playerCenterX, usePlayerDir) + camExtraX + poiX),
                CamYOf(hunter) - playerCenterY
            );
        }

        // The look ahead fades as the two drift apart, and the lower hunter has the greater say in the height.
        float sum = (player.locX - playerCenterX) * myRes + (playerB.locX - playerCenterX) * myRes + camExtraX + poiX;
        float leading = ClampCamX((sum + (player.CameraDir() + playerB.CameraDir()) * usePlayerDir) / 2);
        float x = leading + (ClampCamX(sum / 2) - leading) * (GetPlayersDistX() * myRes / gfx.screenWidth);
        var (a, b) = (CamYOf(player), CamYOf(playerB));
        return new Vector2(x, 0.75f * MathF.Max(a, b) + 0.25f * MathF.Min(a, b) - playerCenterY);
    }

    void LimitPlayersApart()
    {
        if (!TwoActivePlayers())
            return;
        controls[0].limitX = GetPlayersDistX() * myRes > gfx.screenWidth ? MathF.Sign(player.locX - playerB.locX) : 0;
        controls[1].limitX = -controls[0].limitX;
    }

    /// <summary>Follows up or down, braking near the level's top and bottom.</summary>
    void MoveCamY()
    {
        float shake = camBoingY.FrameEvent();
        if (camTopLimit >= 0 && camY - 2 * camSpeedY < 0)
        {
            camSpeedY = 0;
            camY = SmoothTo(camY, 0, 10, 0.2f);
            return;
        }

        float y = camY - camSpeedY;
        if (y < camTopLimit + 32)
        {
            y = MathF.Max(y, camTopLimit);
            if (y < camY)
                y = camY + (y - camY) / ((camTopLimit + 32 - y) / 10 + 1);
        }
        else if (y > camLimitY - 16)
        {
            y = MathF.Min(y, camLimitY);
            if (y > camY)
                y = camY + (y - camY) / ((y - (camLimitY - 16)) / 5 + 1);
        }
        camY = y + shake;
    }
}
