/*
 * Runs the states between the attacks as short timelines on the shared time counter, which
 * FrameEvent raises before each handler and SetPlayStatus resets. The intro joins the normal walk
 * near its end, a finished walk leads to the crouch, and the crouch hands over to the attack that
 * ChooseAttack names. Standing up and picking up a new shield both lead back to the walk. The
 * camera keeps two smoothed positions, lastX and smoothCamX, between frames.
 */
namespace Gritlock;

// The mech's walk across the arena, its crouch and the choice of attack, and the camera that follows it.
public sealed partial class VoroLawman
{
    const int StepsPerWalk = 12;
    /// <summary>
    /// The gap between the two limits keeps the mech from turning at every walk: anywhere from 450
    /// to 480 it goes on the way it was going.
    /// </summary>
    const int TurnLeftOf = 450;
    const int TurnRightOf = 480;
    const int CameraCentreY = 388;

    /// <summary>How far each of the twelve steps of a walk carries the mech, in px.</summary>
    static readonly int[] StepDistances = [2, 4, 24, 14, 7, 5, 5, 5, 7, 10, 19, 6];

    void DoIntroWalk()
    {
        switch (time)
        {
            case 1:
                SetMechSprite(25);
                break;
            case 11:
                SetMechSprite(26);
                break;
            case 21:
                SetMechSprite(27);
                break;
            // With a walkSpeed of 7 time becomes 62, so the next frame is 63 and step 9 comes
            // first. Time 1 is skipped, and the turn check with it.
            case 31:
                // The first walk is only its last three steps.
                SetPlayStatus("walk", 9 * walkSpeed - 1);
                break;
        }
    }

    void DoWalk()
    {
        int speed = walkSpeed;
        if (time == 1)
        {
            if (walkingDirection == -1 && MechX < TurnLeftOf)
                walkingDirection = 1;
            else if (walkingDirection == 1 && MechX > TurnRightOf)
                walkingDirection = -1;
        }
        int dir = walkingDirection;

        // The twelfth step only lands and crouches, at time 84 for a speed of 7; it adds no
        // distance.
        if (time == StepsPerWalk * speed)
        {
            PlayAtMech("MechStepStop");
            game.AddLandEffect((int)MechX + 40 * dir + 5, (int)MechY, splash: true, smoke: true);
            game.BounceCam(0, 8);
            SetPlayStatus("duck");
            return;
        }
        if (Random.Value() < 0.01f)
            ThrowSparks();
        if (time % speed != 0)
            return;

        int step = time / speed;
        // Walking right plays the cycle backwards: at speed 7, time 7 gives (84 - 7) / 7 = 11 and
        // time 77 gives 1.
        int frame = dir == -1 ? step : (StepsPerWalk * speed - time) / speed % StepsPerWalk;
        SetMechSprite(frame);
        if (frame is 0 or 6)
            Stomp(dir);
        else if (dir == 1 ? frame is 5 or 11 : frame is 1 or 7)
            PlayAtMech("MechStepStart");
        // A distance belongs to the move into its frame. Walking right into frame 10 reverses the
        // move into 11, so it takes the entry of 11; the modulo sends 11 round to 0.
        int distance = StepDistances[dir == -1 ? frame : (frame + 1) % StepsPerWalk];
        mech.SetPosX(MechX + dir * distance);
    }

    void Stomp(int dir)
    {
        PlayAtMech("MechStepStop");
        game.AddLandEffect((int)MechX + 30 * dir + 5, MechY);
        game.BounceCam(0, 6);
    }

    /// <summary>Now and then a joint of the old mech spits sparks.</summary>
    void ThrowSparks()
    {
        snd.PlaySpark(game.PanOf(MechX));
        float baseX = MechX + Random.Range(-30, 31);
        float baseY = MechY - Random.Range(10, 81) - 40;
        for (int i = 0; i < 10; i++)
        {
            // One j feeds both the start offset and the sideways speed, so pieces fan outwards
            // from the joint.
            int j = Random.Range(-3, 4);
            int kind = Random.Value() < 0.3f ? Debris.Brick : Debris.Spark;
            game.flyingObjects.StartDebris(
                kind,
                baseX + 2 * j,
                baseY + Random.Range(-2, 3),
                j / 3f,
                Random.Range(1f, 2.5f),
                frameTime: 10,
                wait: 2 * i,
                lifeTime: 120
            );
        }
    }

    void DoDuck()
    {
        switch (time)
        {
            case 1:
                SetMechSprite(12);
                break;
            case 10:
                SetMechSprite(14);
                break;
            case 20:
                SetMechSprite(13);
                break;
            case 30:
                SetPlayStatus(ChooseAttack());
                SetMechSprite(14);
                break;
        }
    }

    string ChooseAttack()
    {
        // The cast keeps the fraction. At stage 3 this asks for health below 75%, and more than
        // 800 on levelTime since the last call. Leaving here does not advance attackIndex, so the
        // alternation below is kept.
        if ((float)health / startHealth < stage * 0.25f && game.levelTime > lastBackup + 800)
            return "backup";
        int n = attackIndex++;
        if (shieldKills == 0)
            return n % 2 == 0 ? "molotov" : "shoot";
        // After the first shield is gone the mortar needs a walk to the right that ended beyond
        // 480.
        return walkingDirection == 1 && MechX > TurnRightOf ? "mortar" : "shoot";
    }

    void DoStand()
    {
        if (time == 1)
            SetMechSprite(13);
        else if (time == 10)
            SetMechSprite(12);
        else if (time == 20)
            SetPlayStatus("walk");
    }

    void DoNewShield()
    {
        switch (time)
        {
            case 1:
                SetMechSprite(18);
                snd.PlayLevelGameSound("ShieldPickup", 0, 1);
                break;
            case 10:
                SetMechSprite(19);
                break;
            case 20:
                SetMechSprite(20);
                break;
            case 30:
                SetMechSprite(21);
                break;
            case 40:
                TakeNewShield();
                break;
            case 70:
                SetMechSprite(12);
                break;
            case 80:
                SetPlayStatus("walk");
                break;
        }
    }

    /// <summary>
    /// Clearing targetRider sends shots and damage to the shield again, in DoPlay and in DoGetHurt.
    /// </summary>
    void TakeNewShield()
    {
        shield.SetParent(mech.sprite);
        shield.SetLayer(Layers.Enemies2);
        shield.SetSortingOrder(-2);
        shield.SetActive(true);
        shieldAttached = true;
        targetRider = false;
        shieldHealth = baseShieldHealth;
        UpdateShieldHp();
        SetMechSprite(13);
    }

    /// <summary>The view follows the mech, a little ahead of it, at the arena's fixed height.</summary>
    protected override Vector2 GetCamPos(bool instant)
    {
        float target = MechX - 50;
        if (instant)
            lastX = target;
        else
            lastX = Approach(lastX, target, 20, 3 * myRes);
        var pos = game.GetCamValues(x: lastX, y: 0, part: 0.8f);
        float camY = CameraCentreY - game.camHeight / 2;
        if (instant)
        {
            smoothCamX = game.camX;
            return new Vector2(pos.X, camY);
        }
        smoothCamX = Approach(smoothCamX, pos.X, 8, float.MaxValue);
        return new Vector2(smoothCamX, camY);
    }

    static float Approach(float from, float to, float part, float maxStep)
    {
        float gap = to - from;
        // Goes one part-th of the way, at most maxStep: a gap of 40 with part 8 moves 5. Below 0.2
        // it snaps, so the approach does end.
        return MathF.Abs(gap) < 0.2f ? to : from + Math.Clamp(gap / part, -maxStep, maxStep);
    }

    public Vector2 GetPublicCamPos(bool instant) => GetCamPos(instant);

    /// <summary>From the end of his intro on, he moves the camera.</summary>
    public void StartPlayCam()
    {
        game.objectMoveCam = true;
        var pos = GetCamPos(instant: true);
        (game.camX, game.camY) = (pos.X, pos.Y);
    }

    void DoMoveCam()
    {
        var pos = GetCamPos(instant: false);
        // The bounce is added only here and not to smoothCamX, so one frame's shake does not carry
        // into the next.
        game.camX = pos.X + game.camBoingX.FrameEvent();
        game.camY = pos.Y + game.camBoingY.FrameEvent();
    }
}
