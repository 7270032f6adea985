namespace Gritlock;

// Where this hunter wants the camera. Each call also moves the smoothing on by a frame.
public sealed partial class Player
{
    const int LookAhead = 40;
    const int CoverLookAhead = 100;

    public float camY,
        toCamY;

    /// <summary>How far ahead of the hunter the camera looks, in game pixels.</summary>
    public int camDiff = LookAhead;

    /// <summary>A look-ahead forced by a script, or 0.</summary>
    public int lockCamDiffX;

    float camX;
    float camSpeedX;

    /// <summary>The camera's height, which ignores ordinary jumps and goes no lower than <paramref name="max"/>.</summary>
    public float GetCamY(float max)
    {
        if (locY - toCamY is > 5 or < -80)
            toCamY = Game.SmoothTo(toCamY, locY, 10, 0.2f);
        toCamY = Math.Min(toCamY, max);
        if (Math.Abs(camY - toCamY) >= 2)
            camY = Game.SmoothTo(camY, toCamY, Math.Clamp(60 - 10 * (Math.Abs(camY - locY) - 80), 2, 60), 0.2f);
        return camY + (locY - camY) * game.guideCamY;
    }

    /// <summary>The look-ahead in screen pixels.</summary>
    public int CameraDir()
    {
        int wanted =
            lockCamDiffX >= 1 ? lockCamDiffX
            : PlayerInCover() ? CoverLookAhead
            : LookAhead;

        // Stepping out of cover to shoot keeps the long view until the hunter moves on.
        bool lingering = camDiff > wanted && speedX == 0;
        if (!lingering)
            camDiff = wanted;

        float target = camDiff * gfx.myRes * playerDir;
        if ((camX - target) * playerDir is >= 0 and <= 2)
            return (int)camX;

        bool brisk = lingering || PlayerInCover();
        float gain = gfx.myRes * (brisk ? 0.15f : 0.1f);
        float step = Game.LimitSmoothTo(gfx.myRes * (brisk ? 2 : 1), camX, target, 10, 0.2f) - camX;
        camSpeedX = target > camX ? Math.Min(camSpeedX + gain, step) : Math.Max(camSpeedX - gain, step);
        camX += camSpeedX;
        return (int)camX;
    }

    /// <summary>The camera's left edge in screen pixels; <paramref name="usePlayerDir"/> 0 leaves out the look-ahead.</summary>
    public float GetToCamX(int centerX, int usePlayerDir) =>
        (avatar.playerPos.X - centerX) * gfx.myRes + usePlayerDir * CameraDir();
}
