/*
 * Runs his standing attacks as states driven by playStatus and a frame counter, time, which each
 * start method resets. StartWaitShoot leads through DoWaitShoot to StartShoot, which picks a
 * burst, a move or a grenade from a fixed cycle. A burst ends in idling, while a grenade goes back
 * to StartWaitShoot and so on to the next step of the cycle. A target that comes too close breaks
 * off either one for the kick. Shoot and StopM16 also serve him while he runs, so changes to them
 * reach his second stage.
 */
namespace Gritlock;

// His rifle, his aimed grenades and his kick.
public sealed partial class EnemyMurdoch
{
    const int BulletPicture = 21;

    /// <summary>The rise of each round of a burst, in turn.</summary>
    static readonly float[] Spread = [0.3f, 0.4f, 0.2f, -0.3f, 0, -0.2f];

    /// <summary>
    /// Place in the attack cycle, 0 to 10; it is stepped in order, not drawn at random.
    /// </summary>
    int shootRandom;
    /// <summary>
    /// Frame of the burst's last possible round; a turn in mid-burst cuts it down to what is left.
    /// </summary>
    int shootLength;
    int bulletVer;
    /// <summary>
    /// Counts the attacks begun while the target was in cover, not frames.
    /// </summary>
    int coverTime;
    bool playerCommentPlayed;

    void StartWaitShoot()
    {
        LookAtPlayer();
        playStatus = "waitshoot";
        time = 0;
    }

    void DoWaitShoot()
    {
        // Holds fire for 20 frames and until his voice line ends, and only then gives up his
        // cover.
        if (time <= 19 || VoiceIsPlaying)
            return;
        InCover = false;
        enemy.SetLayer(Layers.Enemies1);
        StartShoot();
    }

    /// <summary>The ten steps of his attack cycle: bursts, two long ones, two moves and a grenade.</summary>
    void StartShoot()
    {
        // On each second attack against a target in cover he tries a grenade, provided he can spot
        // the target. That grenade returns early, so the cycle below keeps its place.
        if (player.PlayerInCover() && ++coverTime > 1)
        {
            coverTime = 0;
            if (SpotPlayer(groundOnly: true, 300))
            {
                StartThumper();
                return;
            }
        }

        // The first call takes step 1. Steps 1 to 6 are short bursts, 7 a move, 8 and 9 the long
        // bursts, 10 a move, and then 0 a grenade.
        shootRandom = shootRandom == 10 ? 0 : shootRandom + 1;
        switch (shootRandom)
        {
            case 0:
                StartThumper();
                break;
            case 7 or 10:
                MoveTowardsPlayer();
                break;
            case 8:
                StartBurst(240, "Contact2");
                break;
            case 9:
                StartBurst(300, "Contact3");
                break;
            default:
                StartBurst(30, null);
                break;
        }
    }

    void StartBurst(int length, string? line)
    {
        shootLength = length;
        // The line is skipped when he is already speaking; the burst goes ahead either way.
        if (line is not null && !VoiceIsPlaying)
            PlayVoice(line, showBubble: true);
        ToShoot();
    }

    void ToShoot()
    {
        time = 0;
        SetAnim("toshoot");
        playStatus = "shoot";
        LookAtPlayer();
    }

    void DoShoot()
    {
        if (TargetClose(20, 25))
        {
            StopM16(stopVoice: false);
            StartCloseAttack();
            return;
        }
        // Reached 19 frames after a burst was paused below: he now faces the target and raises the
        // rifle again.
        if (time == 0 && animVer == "turn")
        {
            SetDir(-dir);
            SetAnim("toshoot");
        }
        if (time < 6)
            return;
        if (time == 6)
        {
            StartSoundLoop("EnemyM16Loop", "EnemyM16End");
            SetAnim("shoot");
        }
        // One round each sixth frame: a length of 30 gives rounds at 6, 12, 18, 24 and 30.
        if (time % 6 == 0 && time <= shootLength)
        {
            // A long burst that the target has got behind pauses, and he turns to finish it.
            bool behind = (player.locX - x) * dir < -20;
            // Both remainders are zero only at multiples of 96, so short bursts never pause. A
            // burst of 240 with the target behind him at 96 keeps 144 frames, and restarting from
            // -19 leaves time for the turn.
            if (time % 32 == 0 && shootLength - time >= 12 && behind)
            {
                SetAnim("turn");
                shootLength -= time;
                time = -19;
                main.Runtime.Log.Info($"shootTime:{shootLength}");
                StopM16(stopVoice: false);
                return;
            }
            Shoot();
        }
        // Long bursts alone get this far, as one of 30 is over at frame 95. The persistent flag
        // records that the line has been said.
        if (time == 110 && !playerCommentPlayed && !snd.PlayerVoiceIsPlaying())
        {
            game.GetRandomPlayer().Say("special", "Murdoch1");
            playerCommentPlayed = true;
            game.levelPersistentFlags.Add(CommentFlag);
        }
        if (time == shootLength + 5)
        {
            SetAnim("idle");
            StopM16(stopVoice: false);
        }
        if (time == shootLength + 65)
        {
            StopM16(stopVoice: false);
            StartIdle();
            return;
        }
        // Checked only after the last round, so a burst is not cut short by a jump.
        if (time > shootLength && CheckPlayerJumpShoot())
            return;
        // Frames spent just under his floor during the burst count too, which brings the jump
        // sooner.
        if (player.locY > y && player.locY < y + 30)
            playerJumpShoot++;
    }

    /// <summary>One round of the rifle, rising or falling a little in turn; flatter once he runs.</summary>
    void Shoot()
    {
        float rise = Spread[bulletVer];
        // Not reset between bursts, so the next one carries on the pattern where this one left
        // off.
        bulletVer = (bulletVer + 1) % Spread.Length;
        if (stageNr > 0)
            rise *= 0.4f;
        int facing = enemy.direction;
        game.AddEnemyBullet(
            BulletPicture,
            x + 29 * facing,
            y - 27,
            10 * facing,
            2.5f * rise,
            facing,
            WeaponId.EnemyM60,
            GameValues.GetEnemyWeaponPower("m16"),
            liveOffScreen: true
        );
        PlayEffect("gunfire2", 2, x + 28 * facing, y - 28, facing);
        game.flyingObjects.StartShell(
            2,
            x + 6 * facing,
            y - 28,
            -(Random.Value() + 1.5f) * facing,
            0.5f * speedY - (2 * Random.Value() + 1.5f)
        );
    }

    /// <summary>Ends a burst: the rifle's last rattle, then the loop itself.</summary>
    void StopM16(bool stopVoice)
    {
        // The rattle plays only if the loop was running, so callers may stop a silent rifle.
        if (audioLoop)
            snd.PlayLevelGameSound("EnemyM16End", PlayersPanX);
        StopSoundLoopInstant(stopVoice);
    }

    void StartThumper()
    {
        time = 0;
        SetAnim("thumperload");
        LookAtPlayer();
        playStatus = "thumper";
    }

    void DoThumper()
    {
        if (TargetClose(40, 25))
        {
            StartCloseAttack();
            return;
        }
        if (time is 15 or 30)
            PlayLevelSound("Sawed_Off_Load1");
        // His last look at the target; a hunter who crosses behind him in the ten frames before
        // the shot is fired away from.
        if (time == 40)
            LookAtPlayer();
        if (time == 50)
            FireThumper();
        if (time > 84)
            StartWaitShoot();
    }

    /// <summary>One grenade at the target, lobbed higher the farther off he is, or dropped on one below.</summary>
    void FireThumper()
    {
        SetAnim("thumpershoot");
        PlayLevelSound("Thumper");
        int facing = enemy.direction;
        float distance = MathF.Abs(player.locX - x);
        // Negative is upward. At 215 away, a target below gets 1 and a level one -2; at 150, a
        // level one gets -1.
        float rise =
            distance < 220 && player.locY > y ? 1
            : distance > 210 ? -2
            : -1;
        var bullet = gfx.GetBullet();
        bullet.Start(
            BulletKind.Grenade,
            facing,
            0,
            ThumperDamage,
            null,
            WeaponId.Thumper,
            400,
            x + 28 * facing,
            y - 26,
            5 * facing,
            rise,
            1
        );
        bullet.SetLiveOffScreen();
        game.bulletArray.Add(bullet);
        PlayEffect("thumperfire", 4, bullet.x, bullet.y, dir, order: 50);
    }

    /// <summary>
    /// His grenade's own hit, the same whatever the hunters hold. (The blast of its landing is the launcher's in
    /// any hands.)
    /// </summary>
    static int ThumperDamage => GameValues.GetEnemyWeaponPower("thumper");

    void StartCloseAttack()
    {
        SetAnim("closeattack", restart: true);
        playStatus = "closeattack";
        time = 0;
    }

    void DoCloseAttack()
    {
        if (time == 1)
            PlayGlobalSound("Swoosh");
        // Range is tested again as the kick lands, so a target who has backed off by then is
        // missed.
        if (time == 10 && TargetClose(45, 30))
            game.DoBeHurt(new Hurt.Melee("kick", player.locX - 10 * dir, player.locY - 20, 2, -2, null));
        if (time <= 60)
            return;
        // In the second stage he goes back to running the floor he was on.
        if (stageNr > 0)
            StartRun(runLevel);
        else
            StartIdle();
    }
}
