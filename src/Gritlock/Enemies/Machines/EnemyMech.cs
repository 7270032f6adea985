/*
 * Drives the robot as a small state machine kept in playStatus. The constructor loads clips and
 * animations and builds the gun sprite, the drone and the score pool. DoPlay then runs each frame:
 * it lets an imminent touch force the flash state, hands over to the method of the current state,
 * and afterwards steps the gun and the score pool. DoIdle is the hub that chooses between turning,
 * walking, backing off and releasing the drone, and the other states lead back to it. StartDying
 * switches to a timed sequence in DoDying, which ends in FallApart and Kill.
 */
namespace Gritlock;

/// <summary>
/// A slow walking robot that keeps its distance and fires long bursts. It sends out a flying mine when a fight drags on,
/// and shocks whoever is about to touch it.
/// </summary>
public sealed partial class EnemyMech : EnemyMachine
{
    /// <summary>
    /// The count that droneTime must pass before DoIdle releases the drone. At 1 a frame that takes
    /// 241 idle frames, at 2 a frame, with the player in cover, 121.
    /// </summary>
    const int DroneWait = 240;
    const string CommentCount = "RobotComments";

    // Each piece of scrap: frame, start, ranges of speed forwards and upwards, and how it lands.
    // csharpier-ignore
    static readonly (int Frame, int X, int Y, float MinX, float MaxX, float MinUp, float MaxUp, int Collision, int Width, int Bottom, float Bounce)[] Scrap =
    [
        (21,   0, -40, -3.5f, 3.5f, 3, 3.5f, 1000, 8, 0, 0.4f),
        (22,   0, -29, -3.5f, 3.5f, 2, 4,       0, 8, 0, 0),
        (23,   0, -35, -3,   -2,    2, 3,    1000, 8, 0, 0.25f),
        (24, -10,  -5, -5,   -2,    2, 4,       2, 6, 0, 0.4f),
        (25,  10, -10,  3,    5,    2, 4,       1, 6, 6, 0.4f),
        (26,   0, -10, -4,    4,    1, 3,    1000, 4, 0, 0.3f),
        (27,  -5, -10,  1,    4,    1, 3,    1000, 4, 0, 0.3f),
        (28,   5, -10, -4,   -1,    1, 3,    1000, 4, 0, 0.3f),
    ];

    static readonly ScoreType[] Loot =
    [
        ScoreType.BronzeCash,
        ScoreType.GoldCircuit,
        ScoreType.GoldDonkey,
        ScoreType.GoldDollar,
        ScoreType.BronzeCash,
    ];

    /// <summary>From 0 to 50: how much further than usual it keeps off, so that two never stand in one spot.</summary>
    public int distanceOffset;

    readonly EnemyDrone drone;
    readonly ScorePool score;
    readonly bool hasSpeaker;
    Channel? speakerSource;
    /// <summary>
    /// Takes over pickupWeapon in StartDying and is dropped as a pickup in FallApart; null means
    /// there is nothing to drop.
    /// </summary>
    string? heldWeapon;
    bool commentPlayed;
    /// <summary>
    /// Grows only in idle frames that lead to no turn or walk, and is held at 0 while the drone is
    /// out, so the wait starts afresh after each flight.
    /// </summary>
    int droneTime;

    // csharpier-ignore
    public EnemyMech(Main main, Recruit recruit)
    {
        int alternative = recruit.Alternative;
        SetEnemyVars(
            main, recruit.X, recruit.Y, (int)EnemyKind.Mech, alternative, healthbarVersion: 6, waitDoor: false,
            recruit.Appear,
            recruit.Weapon, recruit.Ammo, recruit.HealthPickup, recruit.NoTokenDrop);
        hasSpeaker = alternative == 0;
        // Also feeds the walking distances and the sorting orders below, so it has to be set
        // before the sprites are ordered.
        distanceOffset = (int)(game.GetRandomNumber() * 50);
        AddClips("Audio/Weapons/", "AutoblasterStart", "AutoblasterLoop", "AutoblasterStop");
        AddClips("Audio/Effects/Effects/", "Explosion_C4");
        AddClips(EnemyClips, "RobotWalk", "RobotScratch", "ElectricBlast", "DroneLoop", "DroneRelease");
        snd.AddLevelClip("RobotExplode", EnemyClips + "RobotSelfdestruct");
        snd.AddNumberedClips("DroneBomb", EnemyClips + "DroneBomb", 3);
        snd.AddNumberedClips("RobotComment", EnemyClips + "RobotComment", 4);
        snd.AddLevelClipsFromId(pickupWeapon);

        AddAnim("mech_idle", [9, 7, 10, 7, 11, 7]);
        AddAnim("mech_run", [0, 10, 1, 10, 2, 10, 3, 10, 4, 10, 5, 10]);
        // The walk frames in reverse, held 13 ticks instead of 10 to suit the lower top speed of
        // backing off (0.5 against 0.7).
        AddAnim("mech_back", [5, 13, 4, 13, 3, 13, 2, 13, 1, 13, 0, 13]);
        AddAnim("mech_turn", [14, AnimCodes.Hold]);
        // Pairs of frame and ticks. Frame 32 comes up after 16 + 3 = 19 ticks, which matches the
        // shock that DoFlash deals at time 20. Keep the two in step.
        AddAnim("mech_flash",
        [
            30, 2, 9, 2, 30, 2, 9, 2, 30, 2, 9, 2, 30, 2, 9, 2, 31, 3, 32, 6, 31, 3,
            30, 2, 9, 2, 30, 2, 9, 2, 30, 2, 9, 2, 30, 2,
        ]);
        // The ticks add up to 118, the very time at which DoDying changes to mech_blink.
        AddAnim("mech_die",
        [
            18, 30, 19, 30, 20, 10, 29, 10, 20, 5, 29, 5, 20, 5, 29, 5, 20, 4, 29, 4, 20, 3, 29, 3, 20, 2, 29, 2,
        ]);
        AddAnim("mech_blink", [20, 2, 29, 2]);

        // The body sorts one step below its own gun (-98) and one above the drone's smoke (-100),
        // all shifted by the same offset.
        SetSortingOrder(distanceOffset - 99);
        gun = new SpriteObject(
            main, "EnemyMechbody", frames[GunFrame], layer: Layers.Enemies2, order: distanceOffset - 98, active: false);
        SetDir(-1);
        StartIdle();
        SetHitSize(25, 25, 63, 0);
        SetMargins(32, 0);
        drone = new EnemyDrone(main, frames);
        // Integer division rounds the pool down to a multiple of ten, so a health of 255 gives
        // 250.
        score = new ScorePool(main, startHealth / 10 * 10, ShowScorePopup);
    }

    /// <summary>
    /// Only these two kinds stop a walk forwards, whereas CanBackOff refuses to step back into a
    /// movable object of whatever kind.
    /// </summary>
    bool IsBlockedByCrate => game.GetMoveObjectType(x + dir * 20, y) is "crate" or "carcrate";
    bool CanBackOff => HasFooting(-24, 8) && string.IsNullOrEmpty(game.GetMoveObjectType(x - dir * 24, y));
    /// <summary>
    /// The band is centred 16 below y, so it accepts a locY from y - 24 to y + 56.
    /// </summary>
    bool TargetOnMyFloor => MathF.Abs(player.locY - (y + 16)) <= 40;

    public override void ActivateObject()
    {
        base.ActivateObject();
        // A robot that is still appearing or already dying takes no audio channels.
        if (appear || status == "dying")
            return;
        gunSource ??= snd.GetEnemyAudioSource();
        // Only alternative 0 has a speaker. A channel that is already held is kept, so activating
        // twice does not start a second loop.
        if (!hasSpeaker || speakerSource is not null || snd.GetLevelClip("RobotScratch") is not { } beat)
            return;

        // It scratches in time with the level's music.
        speakerSource = snd.GetEnemyAudioSource();
        (speakerSource.Clip, speakerSource.Loop, speakerSource.Volume) = (beat, true, 0);
        // With the music at 70 seconds and a clip of 8, the loop starts 6 seconds in. The volume
        // stays at 0 until DoPlay sets it by distance.
        speakerSource.Time = snd.GetMusicTime() % beat.Length;
        speakerSource.Play();
    }

    public override void InactivateObject()
    {
        // Gives both channels back while out of play; ActivateObject fetches new ones.
        base.InactivateObject();
        Silence();
        gun.SetActive(false);
        Reload();
    }

    public override void Kill()
    {
        Silence();
        gun.Kill();
        drone.Kill();
        base.Kill();
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // The damage is pooled before the base class handles the hit, so that if this hit kills,
        // the payout in StartDying already includes it.
        if (CheckIfHurtable())
            score.AddDamage(killSource, damage);
        return base.DoGetHurt(kind, damage, dir);
    }

    public override bool CheckHurtStandard(Hurt.Standard hurt) => CheckDashKick(hurt);

    public override void StartDying(string kind, int damage, int dir)
    {
        drone.DisableDrone();

        // Its weapon is only left behind once it has blown up.
        (heldWeapon, pickupWeapon) = (pickupWeapon, null);
        base.StartDying(kind, damage, dir);
        // Settles the pool once more, because the call in DoPlay is no longer reached while dying.
        score.FrameEvent(health);
        SetAnimPlayStatus("mech_die", "dying");
        gun.SetActive(false);
        PlayLevelSound("RobotExplode");
        // Only the speaker's channel goes back here. The gun's stays held until Kill calls
        // Silence.
        snd.Release(ref speakerSource);
        StopWeaponSound();
    }

    protected override void ReactToShot(int[] hit)
    {
        snd.PlayHitMetal(SoundX);
        game.StartOil(x, hit[Shot.Y], hit[Shot.Dir]);
    }

    protected override void ReactFromHurt(string kind, int damage, int dir)
    {
        // One remark per robot, and a hit that leaves health full does not use it up.
        if (commentPlayed || health >= startHealth)
            return;
        commentPlayed = true;
        game.AddLevelPersistentInt(CommentCount, 1);
        // The count is shared by the level and raised first, so robots take turns through the four
        // clips: a count of 1 plays RobotComment2, 3 plays RobotComment4, and 4 wraps to
        // RobotComment1.
        PlayLevelSound($"RobotComment{game.GetLevelPersistentInt(CommentCount) % 4 + 1}");
    }

    protected override void DoPlay()
    {
        speakerSource?.Pan = SoundX / 250;
        speakerSource?.Volume = Snd.GetDistanceVolume(SoundX, 400, 1.3f);
        // Interrupts whichever other state is running. The early return skips the gun and the
        // score pool for this one frame.
        if (playStatus != "flash" && IsAboutToBeTouched())
        {
            SetAnimPlayStatus("mech_flash", "flash");
            return;
        }

        // csharpier-ignore
        switch (playStatus)
        {
            case "idle": DoIdle(); break;
            case "run": DoRun(); break;
            case "back": DoBack(); break;
            // Faces about at time 16, while the turning pose is held, and goes idle from time 25.
            case "turn" when time == 16: SetDir(-dir); break;
            case "turn" when time > 24: StartIdle(); break;
            case "flash": DoFlash(); break;
        }
        DoGun();
        // Frames 2 and 5 occur in both the walk and the back-off animation; testing animTime for 1
        // plays the step once per showing.
        if (animFrameNr is 2 or 5 && animTime == 1)
            PlayLevelSound("RobotWalk");
        score.FrameEvent(health);
    }

    protected override void DoDying()
    {
        UpdateAnim();
        switch (time)
        {
            case 118:
                SetAnim("mech_blink");
                break;
            // The blast brings no sound of its own, as Explosion_C4 is played separately below.
            // The body goes on blinking for 20 more frames before it breaks up.
            case 160:
                game.StartBigExplosion(new Hurt.Bomb(x, y, 150, Hurt.Source.hostile), 3, speedY: -1, sound: false);
                game.BounceCam(2, 5);
                snd.PlayLevelGameSound("Explosion_C4", SoundX / 2);
                break;
            case 180:
                FallApart();
                break;
        }
    }

    void ShowScorePopup(int points) => game.ShowScorePopup($"{points}", x, y - 60, quick: true);

    void Silence()
    {
        snd.Release(ref speakerSource);
        snd.Release(ref gunSource);
    }

    void StartIdle() => SetAnimPlayStatus("mech_idle", "idle");

    void StartTurn() => SetAnimPlayStatus("mech_turn", "turn");

    /// <summary>
    /// Looks ahead by ten times the player's speed. Someone 40 to the left who moves right at 3 is
    /// expected at -40 + 30 = -10, within the 15 allowed, so the flash begins before contact.
    /// </summary>
    bool IsAboutToBeTouched() =>
        MathF.Abs(player.locX + 10 * player.speedX - x) <= 15
        && MathF.Abs(player.locY + 10 * player.speedY - (y - 20)) <= 30;

    /// <summary>
    /// The tests run in order of urgency. With an offset of 20 it advances beyond 145, but only
    /// after standing for 60 frames, and backs away below 85 at once. In between it stands still
    /// and the drone's wait runs. While the gun is firing the wait may pass its limit, but the
    /// release is put off until the burst is over.
    /// </summary>
    void DoIdle()
    {
        // Step builds on the old speedX, so clearing it makes the next walk start from rest.
        speedX = 0;
        if (TargetIsBehind())
            StartTurn();
        else if (TargetOnMyFloor && time > 60 && DistanceX > distanceOffset + 125 && !IsBlockedByCrate)
            SetAnimPlayStatus("mech_run", "run");
        else if (TargetOnMyFloor && DistanceX < distanceOffset + 65 && CanBackOff)
            SetAnimPlayStatus("mech_back", "back");
        else if (drone.IsOut)
            droneTime = 0;
        else if (firing || droneTime <= DroneWait)
            droneTime += player.PlayerInCover() ? 2 : 1;
        else
            StartDrone();
    }

    void DoRun()
    {
        // A crate only halts it, while a ledge or a target more than 15 behind turns it round.
        // Distance is not tested here: the 120-frame limit ends the walk and returns the choice to
        // DoIdle.
        if (IsBlockedByCrate)
            StartIdle();
        else if (!HasFooting(24, 8) || TargetIsBehind(margin: 15))
            StartTurn();
        else if (time > 120)
            StartIdle();
        else
            Step(dir, 0.7f);
    }

    void DoBack()
    {
        // Retreat starts below an offset of 65 but lasts until 110, and that gap keeps it from
        // flickering between idle and back.
        if (TargetIsBehind())
            StartTurn();
        else if (DistanceX > distanceOffset + 110 || !CanBackOff)
            StartIdle();
        else
            Step(-dir, 0.5f);
    }

    /// <summary>
    /// The speed is signed by world direction, not by facing. It changes by 0.05 a frame, so from
    /// rest a walk reaches 0.7 in 14 frames and a retreat 0.5 in 10.
    /// </summary>
    void Step(int way, float topSpeed) => x += speedX = Math.Clamp(speedX + 0.05f * way, -topSpeed, topSpeed);

    void DoFlash()
    {
        if (time == 1)
            PlayLevelSound("ElectricBlast");
        if (time >= 55)
            StartIdle();
        if (time != 20)
            return;
        // Tests each living player and not just the current target, in a box from x - 30 to x + 30
        // and y - 60 to y + 10.
        foreach (var hunter in game.Players)
        {
            if (hunter.health > 0 && Game.CheckRectCollidePlayer(hunter, new Rect(x - 30, y - 60, 60, 70)))
                Shock(hunter, dir, 4);
        }
    }

    void StartDrone()
    {
        droneTime = 0;
        drone.Start(x - dir * 6, y - 38, dir);
        // Reads the drone's position, so it has to follow drone.Start.
        PlayEffect("smoke1", 4, drone.x, drone.y + 2, driftY: -2, layer: Layers.Enemies2, order: distanceOffset - 100);
        PlayLevelSound("DroneRelease");
    }

    void FallApart()
    {
        foreach (var piece in Scrap)
        {
            // Offsets and speeds are mirrored by facing, and up is negative. Frame 24 on a robot
            // facing left starts 10 to the right and flies right at 2 to 5, which is backwards for
            // the robot.
            var (throwX, throwY) = (
                dir * Random.Range(piece.MinX, piece.MaxX),
                -Random.Range(piece.MinUp, piece.MaxUp)
            );
            var debris = game.flyingObjects.StartLargeDebris(
                [frames[piece.Frame]],
                x + dir * piece.X,
                y + piece.Y,
                throwX,
                throwY,
                dir,
                piece.Collision,
                piece.Width,
                piece.Bottom,
                piece.Bounce
            );

            // The one piece that is pivoted in its middle spins.
            if (piece.Bottom > 0)
                debris.SetRotation(20, 1);
        }
        if (main.gameData.IsArcade && !noTokenDrop)
        {
            AwardArcadePoints(300);
            gfx.GetCashExplosion(x, y, Loot.Length, Loot);
        }
        CheckLeaveHealthPickup();
        // pickupWeapon was emptied in StartDying, so the weapon comes from heldWeapon, with the
        // ammo count still in pickupAmmo.
        if (heldWeapon is not null)
            gfx.GetPickup(heldWeapon, x, y, ScoreType.None, "", pickupAmmo, 1, 1);
        status = "dead";
        Kill();
    }
}
