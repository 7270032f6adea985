/*
 * Drives a bike that rides past the player, turns and comes back, firing a machine gun in timed
 * bursts. The base class runs the ride and calls the overrides here: DoRun for smoke and ramming,
 * DoAttack for the gun, and CheckTurn and DoTurn for the turn. The turn and firing animations end
 * in the code DriveOn, which comes to ActionFromAnimationFrame. shootTime is the clock of the
 * burst, and weaponLoopSource is set just while the gun fires, so whatever stops the gun must
 * clear it.
 */
namespace Gritlock;

/// <summary>A long bike with a machine gun on its tank. It fires in bursts, and rams whoever is still standing.</summary>
public sealed class EnemyBike : EnemyVehicleBase
{
    const string FireAnim = "bikeGunFire";
    const int RidingFrame = 0;
    const int WheelFrame = 7;
    const int FiringFrame = 12;

    // The burst's timetable.
    const int OpenFire = 20;
    const int CeaseFire = 52;
    const int BurstFrames = 101;

    readonly SpriteObject wheel;
    Channel? weaponLoopSource;
    int shootTime;

    public EnemyBike(Main main, Recruit recruit)
        : base(main, recruit, alternative: 0)
    {
        engineRunSound = VehicleClip("HBikeAccelerate", "Harley_Accelerating");
        engineEndSound = VehicleClip("HBikeBreak", "Harley_Inbromsning");
        VehicleClip("HBikeIdle", "Harley_Idle");
        snd.AddLevelClip("EnemyM60Loop", "Audio/Enemies/Enemies/M60Loop_Enemy");
        snd.AddLevelClip("EnemyM60End", "Audio/Enemies/Enemies/M60End_Enemy");
        (accelerationSpeed, moveMaxSpeed, healthBarOffset) = (0.05f, 4, -6);

        AddAnim(runAnim = "bikeGunIdle", [RidingFrame, 1000]);
        AddAnim(FireAnim, [FiringFrame, 3, DriveOn, 1000]);
        AddAnim(turnAnim = "bikeGunTurn", [1, 10, 2, 20, 4, 15, 5, 30, 4, 20, 5, 20, 3, 10, DriveOn, 1000]);
        SetHitSize(24, 24, 45, 0);
        Board(EnemyKind.Rifleman, 0, RiderDownTime);
        JoinTraffic(partsInFront: 0);
        wheel = AddPart("M60BikeWheel", null, sortingOrder - 2, Layers.Enemies1, gfx.levelSprite, x - 30, y);

        // It is found in the middle of a turn, revving.
        SetAnimPlayStatus(turnAnim, Turn);
        (time, animFrame, animTime) = (44, 2, 1);
    }

    public override void ActivateObject()
    {
        base.ActivateObject();
        // The bike rides turnDistance past the player before it turns, so its margin has to be
        // wider than that.
        if (status != "appear")
            marginX = (int)turnDistance + 200;
        ShowParts(true);
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        ShowParts(false);
        StopWeaponSoundLoop();
    }

    public override void Kill()
    {
        snd.StopEnemyLoopInstant(weaponLoopSource, "EnemyM60End", SoundX);
        weaponLoopSource = null;
        base.Kill();
    }

    public override void StartDying(string kind, int damage, int hitDir)
    {
        base.StartDying(kind, damage, hitDir);
        Explode(2);
        UnseatRiders(kind, damage, lucky: true);

        // Draws a new number at each call, so the pieces fly apart at different speeds.
        float Ahead() => Random.Value() * dir;
        Scrap(6, x, y, (speedX + Ahead()) * 0.6f, -3);
        Scrap(WheelFrame, x - dir * 34, y - 9, (speedX + Ahead()) * 1.5f, -3.5f, dir, 1, 7, 7, 0.6f)
            .SetBounceSound(TireBounce, "level");
        Scrap(8, x - dir * 5, y - 20, Ahead() + 0.5f * dir, -4).SetRotation(20, 1);
        Scrap(9, x + dir * 5, y - 20, speedX + Ahead(), -3.3f, dir, 1, 7, 6, 0.2f);
        Scrap(10, x - dir * 20, y - 10, -Ahead() - 0.5f * dir, -3, -dir).SetRotation(20, -1);
        Scrap(11, x, y - 10, -2 * Ahead(), -3.5f).SetRotation(10, 1);
    }

    protected override void StartFromAppear()
    {
        base.StartFromAppear();
        SetAnimPlayStatus(turnAnim, Turn, force: true);
        UpdateAnim();
        SetPos(x, y);
    }

    protected override void DoPlay()
    {
        base.DoPlay();
        // The riding and firing pictures lack the rear wheel, so it is a part of its own, hidden
        // during a turn.
        Show(wheel, playStatus == Run ? WheelFrame : null);
        // One pixel lower in every third frame, which makes the wheel shake.
        wheel.SetPos(x - dir * 34, y - (time % 3 == 0 ? 9 : 10));
        DoComment(-19, -43, mayStart: animFrameNr is RidingFrame or FiringFrame);
    }

    // The pictures of the turn have both wheels; the first one after it needs the loose wheel back at once.
    protected override void ActionFromAnimationFrame(int code)
    {
        base.ActionFromAnimationFrame(code);
        Show(wheel, WheelFrame);
        wheel.SetPosX(x - dir * 34);
    }

    protected override bool CheckTurn()
    {
        // The player's position is first held inside the limits, then the overshoot is added, and
        // the result is held again. Riding right with the player at 300, a turnDistance of 200 and
        // a rightLimit of 450, it turns past 450 and not 500.
        bool past =
            dir == 1
                ? x > MathF.Min(rightLimit, MathF.Max(player.locX, leftLimit) + turnDistance)
                : x < MathF.Max(leftLimit, MathF.Min(player.locX, rightLimit) - turnDistance);
        if (!TurnIf(past || WallComing))
            return false;
        // The gun is silenced and its clock cleared, so that a burst doesn't run on through the
        // turn.
        StopWeaponSoundLoop();
        shootTime = 0;
        return true;
    }

    protected override void DoTurn()
    {
        base.DoTurn();
        if (time == 35)
            PlayLevelSound("HBikeIdle", Snd.GetDistanceVolume(SoundX, 500, 1));
        // Four puffs in each range, which begin at 45 and 95, just when picture 5 of the turn
        // comes up.
        if (time % 5 == 0 && time is (>= 45 and <= 60) or (>= 95 and <= 110))
            PlayEffect("smoke2", 4, x + dir * 16, y - 30, dir, dir * 0.5f, -0.5f);
    }

    protected override void DoRun()
    {
        base.DoRun();
        DoExhaust(pipeX: 44, pipeY: 16, tyreX: 35, Layers.Effects);
        Ram(dir * 38, width: 20, pushY: -3);
    }

    /// <summary>
    /// At count 20 the burst starts if the player is within 32 pixels of height; otherwise the
    /// clock goes back to 0 and he is tried again 20 frames later. Shots fall where the count
    /// leaves 1 when divided by 8, so at 25, 33, 41 and 49. The gun stops at 53 and the pause lasts
    /// until 101.
    /// </summary>
    protected override void DoAttack()
    {
        if (!game.IsInsideScreen(x))
        {
            StopWeaponSoundLoop();
            shootTime = 0;
            return;
        }
        if (++shootTime == OpenFire && DistanceY < 32)
            weaponLoopSource = snd.StartEnemyLoop("EnemyM60Loop", SoundX);
        else if (shootTime is OpenFire or BurstFrames)
            shootTime = 0;
        if (weaponLoopSource is null)
            return;

        weaponLoopSource.Pan = SoundX / 150;
        if (shootTime % 8 == 1)
            Fire();
        if (shootTime > CeaseFire)
            StopWeaponSoundLoop();
    }

    void Fire()
    {
        SetAnim(FireAnim);
        int damage = GameValues.GetEnemyWeaponPower("m60");
        // The bike's own speed is added, so at 4 a bullet flies at 14 and can't be caught up with.
        // bulletVer switches between 0 and 1, for a level shot and then a sloping one.
        game.AddEnemyBullet(1, x + dir * 28, y - 28, speedX + dir * 10, bulletVer * 0.6f, dir, 1004, damage);
        bulletVer = 1 - bulletVer;
        AttachEffect("gunfire2", 3, dir * 34, -29, dir);
        EjectShell(2, x + dir * 12, y - 27);
    }

    /// <summary>
    /// Also called when the gun is silent, with a null source. Clearing the field is what makes
    /// DoAttack stop firing.
    /// </summary>
    void StopWeaponSoundLoop()
    {
        snd.StopEnemyLoop(weaponLoopSource, "EnemyM60End", SoundX);
        weaponLoopSource = null;
    }
}
