/*
 * Takes the courier from idling to his vehicle along path, a list of legs that StartNextPath steps
 * through with pathNr. FrameEvent waits until he is in view, then hands each frame to the handler
 * for enemyStatus: idle, run, jump, shoot, kick or die. Handlers that finish a leg call
 * StartNextPath; those that break one off set continuePath or step pathNr back, so that the leg is
 * repeated. The exit leg ends in StartEscape, after which he lives on unseen until the vehicle is
 * done. vehicleOn ensures that the vehicle either carries him off or leaves without him.
 */
namespace Gritlock;

/// <summary>The courier, who runs a stash along a set path to his vehicle. Killed, he drops it.</summary>
public sealed partial class EnemyStashGuy : Enemy
{
    const int RunLeg = 1;
    const int JumpLeg = 2;
    const int ExitLeg = 4;

    /// <summary>Frames in each half of a jump.</summary>
    const int JumpFrames = 30;

    readonly int[] path;
    readonly Easing easing = new(0);
    readonly EnemyStashVehicle vehicle;
    readonly Vector2 exit;

    /// <summary>Chooses his gun, sheet and voice: 0 in the first area, then 2, 3 and 4.</summary>
    readonly int version;

    /// <summary>The area's number from 0. Later couriers are quicker to bolt and slower to wait.</summary>
    readonly int difficulty;
    readonly int[] commentOrder;

    /// <summary>
    /// FrameEvent returns this to say whether he is still in play.
    /// </summary>
    bool enemyOK = true;
    bool vehicleOn = true;
    /// <summary>
    /// StartNextPath adds one before it reads, so the first leg is number 0.
    /// </summary>
    int pathNr = -1;

    /// <summary>He was interrupted, and takes the same leg again.</summary>
    bool continuePath;
    bool toExit,
        playerNotice;
    int dropFrames,
        jumpTime,
        lastHealth,
        visibleIdleTime,
        runTime,
        commentNr,
        stashCommentTime;

    /// <param name="recruit">
    /// His path holds three numbers for each leg: 1 to run, 2 to jump or 4 to board; then the x and y to reach. The list's
    /// vehicle and alternative are part of the level format, but the area decides both.
    /// </param>
    public EnemyStashGuy(Main main, Recruit recruit)
    {
        path = recruit.Path;
        difficulty = main.gameData.areaNr;
        // Areas 0, 1, 2 and 3 give vehicles 1, 2, 3 and 4, and later areas stay at 4. The version
        // is the same number, except that the first area has 0 in place of 1.
        int vehicleNr = Math.Min(difficulty + 1, 4);
        int vehicleDir = recruit.VehicleDir;
        version = difficulty == 0 ? 0 : vehicleNr;
        SetEnemyVars(
            main,
            new(recruit.X, recruit.Y, EnemyKind.Courier, version) { Fallable = false, Armor = recruit.Armor }
        );
        // Needs the enemyAlternative that SetEnemyVars has set. lastHealth starts level with his
        // health, so DoIdle does not take him for wounded at once.
        SetStartHealth(lastHealth = main.gameValues.GetEnemyHP(enemyAlternative, true));
        runSpeed = 1.5f;
        StartValue("stash_idle", "stash_waitView");

        // The last leg's x and y are both his goal and the place of the vehicle, so the path must
        // end with the exit.
        exit = new Vector2(path[^2], path[^1]);
        vehicle = new EnemyStashVehicle(main, vehicleNr, path[^2], path[^1], vehicleDir);
        AddClip(GunmanKit.Clip("StashVehicle"));
        LoadGun();

        voice = new Voice(main, enemy, 0, -40, "!", game.hud.GetPortrait("StashGuy"), 2);
        commentOrder = LoadComments();
    }

    protected override string StandAnim => "stash_idle";

    bool WithinEarshot => MathF.Abs(y - game.GetPlayerCenterY()) < 140;
    bool CrateAhead => GetInteractiveObject() is "crate" or "carcrate";

    int[] LoadComments()
    {
        int count = version switch
        {
            0 => 11,
            2 => 9,
            _ => 8,
        };
        string folder = version == 0 ? "Audio/Voices/StashCourier/" : $"Audio/Voices/StashCourier{version}/";
        for (int n = 1; n <= count; n++)
            snd.AddLevelClip($"StashComment{version}_{n}", $"{folder}Comment{n}");
        snd.AddLevelClip($"StashComment{version}Escape", folder + "Escape");

        // He always opens with his first line.
        int[] order = snd.GetMixedIntArray(count);
        order[Array.IndexOf(order, 1)] = order[0];
        order[0] = 1;
        return order;
    }

    public override bool EventCall(string name, float[]? values)
    {
        if (name is "hide" or "unhide")
            enemy.Active = name == "unhide";
        // A script can set him running this way even before he has come into view.
        if (name == "unhide")
            Bolt();
        return false;
    }

    // Once woken he runs on, however far the camera is.
    public override bool FrameEvent()
    {
        if (noHurtTime > 0)
            noHurtTime--;
        // Until he is seen nothing else runs, so he is not hurt by shots tested here and does not
        // grow impatient.
        if (enemyStatus == "stash_waitView")
        {
            if (game.IsObjectInVisibleScreenRange(x, y, 50, 30))
                StartStatus("stash_idle");
            return true;
        }

        TargetClosestPlayer();
        DoEnemyEffects();
        if (enemyStatus is "disintegrated" or "laserdisintegrated")
        {
            DoEnemyDisintegrated();
            return true;
        }
        if (enemyStatus == "stash_escape")
            return DoEscape();

        // Counted before the handler runs, so the frame numbers tested in the handlers include the
        // current frame.
        enemyTime++;
        switch (enemyStatus)
        {
            case "stash_idle":
                DoIdle();
                break;
            case "stash_run":
                DoRun();
                break;
            case "stash_shootfront":
                DoShootFront();
                break;
            case "stash_closeattack":
                DoKick();
                break;
            case "stash_jumpup":
                DoJumpUp();
                break;
            case "stash_jumpdown":
                DoJumpDown();
                break;
            case "stash_jumpcrate":
                DoJumpCrate();
                break;
            case "dying":
                DoEnemyDying();
                // Called on each frame of his death; vehicleOn lets the first call through alone.
                SendVehicleAway();
                break;
        }
        // The handler may have just finished him off, and then there is no body to animate or
        // place.
        if (enemyStatus != "dead" && !BodyIsGone)
        {
            UpdatePlayerAnim();
            UpdatePos();
        }
        DoHealthbar();
        DoComments();
        return enemyOK;
    }

    void DoComments()
    {
        // The count stands still while he idles. It is reset even when he is too far off to be
        // heard, so that line is skipped, but commentNr moves on just for lines that are played.
        if (enemyStatus is not ("stash_idle" or "stash_escape") && health > 0 && ++stashCommentTime > 150)
        {
            stashCommentTime = 0;
            if (WithinEarshot)
                PlayVoice(
                    $"StashComment{version}_{commentOrder[commentNr++ % commentOrder.Length]}",
                    showEmoticon: true
                );
        }
        voice?.FrameEvent();
        PanVoice();
    }

    void DoIdle()
    {
        if (CheckShot())
            return;
        // A shot ends the frame above, so the loss of health is noticed here one frame later.
        bool hurt = health < lastHealth;
        lastHealth = health;
        visibleIdleTime = OnScreen() ? visibleIdleTime + 1 : 0;
        // He waits 420 frames in view in area 0 and 340 in area 2. From area 8 on the floor of 120
        // applies.
        bool impatient = visibleIdleTime >= Math.Max(120, 420 - 40 * difficulty);
        if (impatient)
            visibleIdleTime = 0;
        if (!hurt && !impatient && !FeelsThreatened() && !CrateAhead)
            return;

        runTime = 0;
        // A hunter level with him and not too near gets a shot first; otherwise he bolts.
        if (DistanceY < 32 && DistanceX >= 48)
        {
            StartValue("stash_shootfront");
            LookAtPlayer();
        }
        else
            Bolt();
    }

    bool FeelsThreatened()
    {
        // In area 2 he notices a hunter at 180 on his own level, but at 140 when the height
        // differs by 16 or more.
        bool near = DistanceY < 64 && DistanceX < (DistanceY < 16 ? 160 : 120) + 10 * difficulty;
        // A hunter nearer to the exit than he is could block it. Squared distances compare the
        // same way as true ones.
        bool cutOff =
            Vector2.DistanceSquared(new(player.locX, player.locY), exit) < Vector2.DistanceSquared(new(x, y), exit);
        return near
            || cutOff
            || game.CheckGotShot(Shot.FromPlayers, x - 20, x + 20, y - 40, y, kill: false) is not null;
    }

    void Bolt()
    {
        enemyTime = 20;
        doShoot = true;
        StartNextPath();
    }

    void StartNextPath()
    {
        CheckPlayerNotices();
        shootCount = 0;
        // After leg 2 he goes on to leg 3, at indexes 9 to 11. If leg 2 was interrupted, he takes
        // it again from where he stands.
        if (!continuePath)
            pathNr++;
        continuePath = false;
        if (pathNr * 3 + 2 >= path.Length)
            return;

        int kind = path[pathNr * 3];
        toX = path[pathNr * 3 + 1];
        toY = path[pathNr * 3 + 2];
        // Set before StartJump, which shapes the jump by it.
        toExit = kind == ExitLeg;
        if (kind is JumpLeg or ExitLeg)
            StartJump();
        else if (kind == RunLeg)
        {
            StartValue("stash_run");
            if ((toX - x) * animDir < 0)
                SetDir(-animDir);
        }
    }

    void CheckPlayerNotices()
    {
        // If a hunter is talking, the flag stays unset and the remark is tried again at the next
        // leg.
        if (playerNotice || health <= 0 || snd.PlayerVoiceIsPlaying())
            return;
        var hunter = game.GetRandomPlayer();
        if (!hunter.InPlay(includeDash: true))
            return;
        snd.PlayPlayerLevelClip(hunter, "ChasingStash", false, true, true, null, null);
        playerNotice = true;
    }

    void DoRun()
    {
        speedX = Game.SmoothTo(speedX, runSpeed * animDir, 20, 0.2f);
        x += speedX;
        // The kick holds up the run, and continuePath brings him back to this leg afterwards.
        if (PlayerWithinKick && player.InPlay() && player.noHurt == 0)
        {
            continuePath = true;
            StartValue("stash_closeattack");
            return;
        }
        // runTime adds up over several legs, as nothing but idling resets it. Area 0 needs over
        // 120 frames and a distance over 200; area 4 needs 180 and 260.
        if (++runTime > 120 + 15 * difficulty && new Vector2(DistanceX, DistanceY).Length() > 200 + 15 * difficulty)
        {
            WaitForPlayers();
            return;
        }
        if (inWater)
            DoEnemyRunInWater();
        if (CrateAhead)
        {
            StartCrateJump();
            return;
        }

        if (enemyTime % 12 == 1)
            PlayFootstep();
        // Every 30th frame goes to the choice of shooting back, so he does not stop to shoot ahead
        // on those frames.
        if (enemyTime % 30 == 0)
            DecideShootingBack();
        else if (enemyTime >= 60 && player.InPlay() && DistanceY < 16 && PlayerIsInFront)
        {
            continuePath = true;
            speedX = 0;
            StartValue("stash_shootfront");
            return;
        }
        if (shootCount > 0)
            DoShootBack();

        // A crate jump can carry him past the end of the leg.
        if ((toX - x) * animDir <= 2 * MathF.Abs(speedX))
            StartNextPath();
        else
            CheckShot();
    }

    void WaitForPlayers()
    {
        // Idling ends in StartNextPath, which adds one again: leg 3 becomes 2 here and is 3 once
        // more when he sets off.
        pathNr--;
        runTime = 0;
        LookAtPlayer();
        StartValue("stash_idle");
    }

    void StartCrateJump()
    {
        easing.Start(y, (int)y - 40, JumpFrames, easeOut: true);
        StartValue("stash_jumpup", "stash_jumpcrate");
        jumpTime = 0;
        // Keeps the ground height to land on, as y itself is about to rise. toX is left alone, so
        // the leg still ends where it did.
        toY = y;
        speedX = animDir;
    }

    void DoJumpCrate()
    {
        if (CheckShot())
            return;
        // Both halves share one status, so jumpTime runs through them: up to frame 30 he rises,
        // and at 60 he lands.
        if (++jumpTime == JumpFrames)
            easing.Start(y, toY, JumpFrames, easeIn: true);
        if (jumpTime >= 2 * JumpFrames)
        {
            // Sets him exactly on the ground, whatever the easing has left over.
            y = toY;
            StartValue("stash_run");
            return;
        }
        y = easing.FrameEvent();
        x += speedX;
    }

    void StartJump()
    {
        if (inWater)
            SetInWater(false);
        else
            game.AddLandEffect(x, y, animDir);

        // y grows downwards, so this is a lower target: he skips the rise and just falls. The
        // speed covers the fall alone, 3 a frame for 90 across. Boarding keeps its arc even when
        // the vehicle is lower.
        if (toY > y && !toExit)
        {
            dropFrames = JumpFrames;
            speedX = (toX - x) / dropFrames;
            StartDrop();
            return;
        }
        // A ledge more than 16 up needs a short drop of 12 frames. The speed spans both halves: 84
        // across in 30 + 12 frames is 2 a frame.
        bool climbs = toY < y - 16;
        dropFrames = climbs ? 12 : JumpFrames;
        speedX = (toX - x) / (JumpFrames + dropFrames);
        StartValue("stash_jumpup");
        // The peak is measured from the target, not from the start: a ledge at y 100 is cleared at
        // 90.
        easing.Start(
            y,
            toY
                - (
                    climbs ? 10
                    : toExit ? 30
                    : 20
                ),
            JumpFrames,
            easeOut: true
        );
    }

    void StartDrop()
    {
        StartValue("stash_jumpdown");
        // Takes its length from dropFrames, which StartJump must have set first.
        easing.Start(y, toY, dropFrames, easeIn: true);
    }

    void DoJumpUp()
    {
        x += speedX;
        y = easing.FrameEvent();
        if (enemyTime >= JumpFrames)
            StartDrop();
        else
            CheckShot();
    }

    void DoJumpDown()
    {
        x += speedX;
        y = easing.FrameEvent();
        if (enemyTime < dropFrames)
        {
            // Tested shortly before he lands, so that inWater is known when the landing effect is
            // chosen.
            if (enemyTime == dropFrames - 2)
                CheckEnterWater();
            CheckShot();
        }
        else if (toExit)
            StartEscape();
        else
        {
            if (!inWater)
                game.AddLandEffect(x, y, animDir);
            StartNextPath();
        }
    }

    void StartEscape()
    {
        var (bubbleX, bubbleY) = version switch
        {
            0 => (-12, -53),
            2 => (22, -45),
            3 => (0, -46),
            _ => (-6, -40),
        };
        // The bubble hangs on the vehicle, because his own body is hidden below.
        voice?.Start("!", vehicle.go, bubbleX, bubbleY, 60, null);
        if (WithinEarshot)
            PlayVoice($"StashComment{version}Escape", showEmoticon: false);
        enemy.Active = false;
        HideHealthbar();
        SetCanBeHurt(false);
        // Clearing vehicleOn keeps a later SendVehicleAway from making the escaping vehicle leave
        // a second time.
        isHostile = vehicleOn = false;

        // Nothing may reach him in the vehicle, not even a fire that he brought along.
        flameLength = bzzLength = 0;
        vehicle.StartEscape();
        enemyStatus = "stash_escape";
    }

    bool DoEscape()
    {
        // He stays in play while the vehicle drives off, and is removed once it is gone.
        if (vehicle.isOK)
            return true;
        enemyOK = false;
        Kill();
        enemyStatus = "dead";
        return false;
    }

    void SendVehicleAway()
    {
        // Both DropStash and the dying frames call this, and an escape has cleared the flag, so
        // StartLeave runs at most once.
        if (vehicleOn)
            vehicle.StartLeave();
        vehicleOn = false;
    }
}
