/*
 * Flies the tomahawk in two phases: an eased arc that homes in on a target, then a free fall under
 * gravity. LaunchTomahawk has to run before the flight, since it picks the target and resets the
 * step records. On frame 1 PlanThrow works out the length and height of the arc, and on later
 * frames Steer bends it towards the victim. A null target is the switch to the free fall, which
 * lasts until the weapon cuts something, meets a wall or outlives BladeLife.
 */
namespace Gritlock;

// The tomahawk, which arcs towards the best target for as long as that still looks like a throw.
public abstract partial class ThrowableBase
{
    const float TomahawkGravity = 0.1f;
    const float HomingSpeed = 5;
    const int LongestThrow = 90;

    /// <summary>As the homing step drops below each of these shares of the first, the flight skips one more frame.</summary>
    static readonly float[] HurryShares = [0.7f, 0.4f, 0.2f];

    readonly Easing easeX = new(0);
    readonly Easing easeY = new(0);
    readonly Easing easeHeight = new(0);
    GeneralObject? target;
    float targetX;
    float targetStartY;
    int targetHeight;
    int throwLength;
    int arcHeight;

    /// <summary>The straight line to the target, which the arc is added to.</summary>
    float lineY;
    float firstStepX;
    /// <summary>
    /// Zero from the launch until Steer moves the weapon, by which StopHoming knows to leave speedY
    /// alone.
    /// </summary>
    float lastStepY;
    float steepestFall;

    protected void LaunchTomahawk(Player player)
    {
        target = game.GetBestAimTarget(player.locX, player.locY, dir);
        if (target is not null)
        {
            Boast(player);
            targetHeight = GameValues.GetHitHeight(target.ClassName);
            targetX = target.x;
            targetStartY = target.y - targetHeight;
        }
        StartFlightSound("AxeThrow", repeat: false);
        firstStepX = lastStepY = 0;
        // The lowest float lets the first step count as the steepest, whatever its sign.
        steepestFall = float.MinValue;
    }

    void Boast(Player player)
    {
        if (game.atBounty || !snd.CheckGenericCommentTime(12) || !snd.CheckAnyCommentTime(1) || random.Value() >= 0.45f)
            return;
        snd.PlayPlayerLevelClip(player, "ThrowingSpecial");
        snd.SetGenericCommentTime(0);
    }

    void DoRunTomahawk()
    {
        if (time == 1)
            spriteObject.SetDir(dir, false);
        if (target is not null)
            Home(target);
        // Home may have dropped the target just now, so this is a second test and not an else: the
        // free fall takes over in the same frame.
        if (target is null)
        {
            speedY += TomahawkGravity;
            x += speedX;
            y += speedY;
        }
        UpdatePos();
        AnimateRotation(forceForward: true);
        PanFlightSound();

        if (Cut())
        {
            Shatter("AxeHit");
            game.BounceCam(1, 3);
        }
        else if (time >= 4 && IsAtWall)
        {
            StrikeWall();
        }
        else if (time > BladeLife)
        {
            Shatter(sound: null);
        }
    }

    void Home(GeneralObject victim)
    {
        var (fromX, fromY) = (x, y);
        // Y grows downwards, so the aim follows a victim upwards without limit, but at most 20
        // below its height at launch.
        float aimY = MathF.Min(victim.y - victim.yOffset - targetHeight, targetStartY + 20);
        float drift = victim.x - targetX;
        targetX = victim.x;
        if (time == 1)
            PlanThrow(drift, aimY);
        else if (time < throwLength && victim.health > 0)
            Steer(drift, aimY);
        else
            StopHoming();
        if (target is null)
            return;

        // Once on its way down it must not be seen to climb again.
        float step = y - fromY;
        if (step > steepestFall)
        {
            steepestFall = step;
        }
        else if (steepestFall > 0 && step < 0)
        {
            target = null;
            (x, y) = (fromX, fromY);
        }
    }

    /// <summary>
    /// Counts the frames at HomingSpeed until the weapon would pass the target, which is taken to
    /// keep its drift. A still target 100 ahead gives 21, as 20 steps of 5 only just reach it. One
    /// that needs 90 frames is given up at once.
    /// </summary>
    void PlanThrow(float drift, float aimY)
    {
        throwLength = 0;
        while (throwLength < LongestThrow && (targetX + drift * throwLength - x) * dir >= HomingSpeed * throwLength)
            throwLength++;
        if (throwLength == LongestThrow)
        {
            target = null;
            return;
        }

        easeX.Start(x, (int)(targetX + drift * throwLength), throwLength, true, false, false);
        easeY.Start(y, aimY, throwLength, true, false, false);
        // Negative is up. A throw of 21 frames rises 9, and from 35 frames on the rise stays at
        // 25.
        arcHeight = -(int)MathF.Min(MathF.Pow(throwLength / 7f, 2), 25);
        easeHeight.Start(0, arcHeight, throwLength / 2, false, false, true);
        lineY = y;
    }

    void Steer(float drift, float aimY)
    {
        int remaining = throwLength - time + 1;
        // The curves start afresh each frame from the present position and only their first step
        // is used, so a moving victim keeps bending the path.
        easeX.Start(x, targetX + drift * remaining, remaining, true, false, false);
        easeY.Start(lineY, aimY, remaining, true, false, false);
        if (time - 1 == throwLength / 2)
            easeHeight.Start(arcHeight, 0, time, false, true, false);

        float stepX = easeX.FrameEvent() - x;
        float stepY = easeY.FrameEvent() - lineY;
        if (time == 2)
            firstStepX = stepX;

        float pace = MathF.Abs(stepX);
        bool tooSteep = pace < MathF.Abs(stepY) && time - 1 > throwLength / 2;
        if (pace is <= 1.5f or >= 8 || tooSteep)
        {
            // In a throw of 21 frames the slower release applies from frame 15.
            speedX = time > 0.7f * throwLength ? 0.6f * firstStepX : firstStepX;
            StopHoming();
            return;
        }

        speedX = stepX;
        if (time < throwLength - 1)
            speedY = stepY;
        x += speedX;
        lineY += speedY;
        float fromY = y;
        y = lineY + easeHeight.FrameEvent();
        lastStepY = y - fromY;
        foreach (float share in HurryShares)
        {
            // With a first step of 5, a pace of 1.9 is below 3.5 and 2 but not below 1, so two
            // frames are skipped.
            if (pace < share * MathF.Abs(firstStepX) && time < throwLength - 2)
                time++;
        }
    }

    void StopHoming()
    {
        target = null;
        if (lastStepY != 0)
            speedY = lastStepY;
    }

    void StrikeWall()
    {
        // On the top edge of a wall it lodges at an angle; deeper inside a wall it glances off.
        float behind = (int)x + dir * (Size - 16);
        // With x at 100 and dir 1, this wants open space at 103, 8 higher up, and wall at 87.
        bool onTop = !IsWall((int)x + dir * Size, y - 8) && IsWall(behind, y);
        if (!onTop && game.IsLocHitWall(behind, (int)y))
        {
            Shatter("AxeHit");
            return;
        }

        SnapToWall();
        Stick(onTop ? 19 : 18);
        PlaySound("AxeHit");
        game.BounceCam(1, 3);
        for (int volley = 0; volley < 3; volley++)
        {
            ThrowChip(Debris.Spark, volley);
            ThrowChip(Debris.Grit, volley);
            ThrowChip(Debris.Grit, volley);
        }
        Clear();
    }
}
