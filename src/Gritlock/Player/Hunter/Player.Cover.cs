namespace Gritlock;

// Crouching behind crates and standing in doorways.
public sealed partial class Player
{
    const int ReportedCoverFrames = 60;

    /// <summary>The kind of cover the hunter is in, or 0.</summary>
    public int hideVal;

    /// <summary>The setting that takes cover without being asked.</summary>
    public bool autoControl;

    /// <summary>Frames for which the hunter stays up after shooting over cover.</summary>
    int waitDuck;

    /// <summary>The run that is left over after stepping into a doorway.</summary>
    float coverSpeedX;
    int coverTime;

    bool InHalfCover => hideVal is HideSpot.LeftOfCrate or HideSpot.RightOfCrate;

    /// <summary>The kind of cover on offer where the hunter stands, or 0.</summary>
    int CoverKind => CoverAt(locX, locY)?.side ?? 0;
    bool AtHalfCover => CoverKind is HideSpot.LeftOfCrate or HideSpot.RightOfCrate;
    int CoverAhead => playerDir == 1 ? HideSpot.LeftOfCrate : HideSpot.RightOfCrate;
    int OwnLayerNr => playerNr * 4;

    public bool PlayerInCover() => hideVal > 0;

    public bool IsDucking() => animNew == "duckturn" || animCurrent == "duckturn" || DucksInDoorway;

    HideSpot? CoverAt(float x, float y) => game.CheckHidePosition((int)x, (int)y, playerDir);

    HideSpot? HalfCoverAt(float x) => CoverAt(x, locY) is { } spot && spot.side == CoverAhead ? spot : null;

    /// <summary>Takes the cover on offer, if the hunter wants it. With force, even straight after a shot.</summary>
    void CheckHiding(int duck, bool force)
    {
        if (CoverAt(locX, locY) is not { x: int spotX, side: int kind })
            return;
        bool walksIn = (kind == HideSpot.LeftOfCrate && goX == 1) || (kind == HideSpot.RightOfCrate && goX == -1);
        bool unasked = (walksIn || autoControl) && waitDuck == 0;
        if (!unasked && jumpDuckKey != (kind == HideSpot.Full ? -1 : 1))
            return;

        if (kind == HideSpot.Full)
        {
            bool passing = autoControl && speedX != 0 && waitDuck == 0;
            bool fighting = shootTime > 0 || throwing > 0 || topAnimCurrent == shootAnim;
            if (duck != 1 && !passing && (force || !fighting))
                HideInDoorway();
        }
        else if (speedX == 0 && kind == CoverAhead)
        {
            HideBehind(spotX);
        }
    }

    void HideBehind(int spotX)
    {
        if ((spotX - locX) * playerDir <= 0)
        {
            hideVal = CoverAhead;
            return;
        }
        speedX = goX = playerDir;
        locX += playerDir;
        topAnimNew = "coverduck";
    }

    void HideInDoorway()
    {
        hideVal = HideSpot.Full;
        if (coverSpeedX == 0)
            return;
        if (CoverAt(locX + 2 * coverSpeedX, locY) is not { side: HideSpot.Full })
            coverSpeedX = 0;
        locX += coverSpeedX;
        coverSpeedX *= 0.8f;
        if (Math.Abs(coverSpeedX) < 0.1f)
            coverSpeedX = 0;
    }

    void BrakeInCover(int x)
    {
        if (x == -playerDir)
            SetPlayerDir(x);
        if (speedX != 0)
        {
            coverSpeedX = speedX;
            AddSlideDust(splash: true);
        }
        if (goShoot)
            coverSpeedX = 0;
    }

    void RiseOverCover()
    {
        animNew = "stand";
        waitDuck = 11;
    }

    void CeaseFireBehindCover()
    {
        shootTime = weaponFireTime = 0;
        SetTopAnim("coverduck");
    }

    void StepIntoShadow()
    {
        avatar.SetSortingLayer(Layers.Enemies2);
        game.checkCoverLocZ(playerNr);
    }

    void StepOutOfShadow()
    {
        avatar.SetSortingLayer(Layers.Player);
        avatar.SetLayerNr(OwnLayerNr);
    }

    /// <summary>Reports, once, that the player has found out how doorways work.</summary>
    void CountCoverTime()
    {
        if (coverTime == ReportedCoverFrames)
            return;
        coverTime = hideVal == HideSpot.Full ? coverTime + 1 : 0;
        if (coverTime == ReportedCoverFrames)
            main.analytics.SendInCover(this);
    }
}
