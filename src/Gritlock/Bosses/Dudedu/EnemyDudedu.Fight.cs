/*
 * Runs the boss's fight as a state machine: DoPlay calls the handler for playStatus, and the
 * handlers pick the next status by the step count in time and by where the player is. The usual
 * round is a leap to a neighbouring spot, a wait in the open or in cover, a volley, and the next
 * leap, which MoveTowardsPlayer chooses. Now and then that method starts the tornado instead, and
 * a target that comes close draws a kick. pathNr indexes both Positions and Paths, so the two
 * tables have to keep the same order and length.
 */
namespace Gritlock;

// His moves: leaps between the hall's spots, cover, volleys and the splits, the kick and the tornado.
public sealed partial class EnemyDudedu
{
    /// <summary>The spots he reaches from a spot: at the same height, higher up and lower down.</summary>
    internal readonly record struct JumpPath(int[]? Same, int[]? Up, int[]? Down);

    /// <summary>Where he lands: the hall's floor, and the raised platform in its middle (spots 7 to 9).</summary>
    // csharpier-ignore
    static readonly (int X, int Y)[] Positions =
    [
        (6834, 304), (6959, 304), (7091, 304), (7240, 304), (7346, 304), (7438, 304), (7604, 304),
        (7124, 256), (7200, 256), (7278, 256), (7678, 304),
    ];

    // csharpier-ignore
    static readonly JumpPath[] Paths =
    [
        SetJumpPath([1], null, null),
        SetJumpPath([0, 2], null, null),
        SetJumpPath([1, 3], [7], null),
        SetJumpPath([2, 4], [7, 9], null),
        SetJumpPath([3, 5], [9], null),
        SetJumpPath([4, 6], null, null),
        SetJumpPath([5, 10], null, null),
        SetJumpPath([9], null, [1, 2, 3]),
        SetJumpPath(null, null, [2]),
        SetJumpPath([7], null, [3, 4, 5]),
        SetJumpPath([6], null, null),
    ];

    /// <summary>The spots where he takes cover behind the hall's pieces.</summary>
    static readonly int[] Covers = [1, 5, 7, 9];

    const int JumpLength = 50;
    /// <summary>
    /// Has to equal the Y of spots 7 to 9, since DoJump compares with it exactly to choose the
    /// layer.
    /// </summary>
    const int PlatformY = 256;

    int pathNr = 8;
    int jumpCount;
    /// <summary>
    /// Goes 1, 2, 3, 0 with the leaps. CheckStartCover needs 2 or 3, so two leaps out of four can
    /// end in cover.
    /// </summary>
    int jumpandshoot;
    int sideJump;
    int shootLength;
    int shootCount;
    bool split;
    int attackNr,
        tornadoNr,
        commentNr;
    /// <summary>
    /// Minus infinity lets the first comment pass the ten-second gap in SayComment.
    /// </summary>
    float commentTime = float.NegativeInfinity;

    /// <summary>The spot he stands on or is jumping to.</summary>
    internal int PathNr => pathNr;

    internal bool Split => split;

    static JumpPath SetJumpPath(int[]? same, int[]? up, int[]? down) => new(same, up, down);

    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    bool CloseToTarget(float distX, float distY) => CheckCloseAttack(distX, distY, -15, 0);

    protected override void DoPlay()
    {
        // A status whose step isn't due yet matches no case, so he holds his pose until it is.
        switch (playStatus)
        {
            case "idle":
                DoIdle();
                break;
            case "jump":
                DoJump();
                break;
            case "cover":
                DoCover();
                break;
            case "outcover":
                DoOutCover();
                break;
            case "shoot":
                DoShoot();
                break;
            case "split" when time >= 30:
                StartShoot();
                break;
            case "fromsplit" when time >= 20:
                MoveTowardsPlayer();
                break;
            case "closeattack":
                DoCloseAttack();
                break;
            case "tornado":
                DoTornado();
                break;
            case "waitfight":
                DoWaitFight();
                break;
            case "drawgun" when time >= 120:
                MoveTowardsPlayer();
                break;
        }
        MoveCamera();
        enemy.SetPos(x, y);
        UpdateAnim();
        enemyHealthbar.BossFrameEvent();
        // Set anew on each step, so the box follows split as soon as it changes.
        if (playStatus is not ("waitfight" or "drawgun"))
            SetHitSize(10, 10, split ? 24 : 40, 0);
    }

    void DoWaitFight()
    {
        if (DistanceX < 200)
            StartDrawGun();
    }

    void StartDrawGun()
    {
        SetAnimAndStatus("drawgun");
        PlayVoice("Guns" + Version, showBubble: true);
    }

    void MoveTowardsPlayer()
    {
        // Four calls lead to a leap and the fifth to the tornado. The leaps that DoJump starts by
        // itself between 7 and 9 aren't counted.
        if (++jumpCount == 5)
        {
            jumpCount = 0;
            StartTornado();
            return;
        }
        LookAtPlayer();
        var path = Paths[pathNr];
        // y grows downwards, so a larger y means that the player is higher up. From spot 3 at x
        // 7240, facing right with the player above, Up offers 7 and 9, and only 9, at 7278, lies
        // ahead.
        int[]? spots =
            y > player.locY ? path.Up
            : y < player.locY ? path.Down
            : path.Same;
        Span<int> ahead = stackalloc int[Positions.Length];
        int count = 0;
        foreach (int spot in spots ?? [])
        {
            if (GoToPlayer(spot))
                ahead[count++] = spot;
        }
        if (count == 0)
            MoveRandomNext(force: false);
        else
            StartJump(ahead[Random.Range(0, count)]);
    }

    /// <summary>Whether a spot lies the way he faces; one right under him counts as to his left.</summary>
    bool GoToPlayer(int spot) => dir > 0 ? Positions[spot].X > x : Positions[spot].X <= x;

    /// <summary>
    /// Takes spots at any height, and when forced also those behind him. From spot 8 facing right
    /// the forced pass is needed, as its one neighbour, 2, lies to the left. Each entry in Paths
    /// must name at least one spot, or the forced call would repeat itself without end.
    /// </summary>
    void MoveRandomNext(bool force)
    {
        var path = Paths[pathNr];
        Span<int> picks = stackalloc int[Positions.Length];
        int count = 0;
        foreach (var spots in (ReadOnlySpan<int[]?>)[path.Same, path.Up, path.Down])
        foreach (int spot in spots ?? [])
        {
            if (force || GoToPlayer(spot))
                picks[count++] = spot;
        }
        if (count == 0)
        {
            MoveRandomNext(force: true);
            return;
        }
        StartJump(picks[Random.Range(0, count)]);
    }

    void StartJump(int spot)
    {
        // pathNr changes at take-off, not on landing. The count from -20 keeps him on the ground
        // for 20 steps before DoJump moves him.
        pathNr = spot;
        (playStatus, time) = ("jump", -20);
        var (spotX, spotY) = Positions[spot];
        (toX, toY) = (spotX, y);
        // Spread over the 50 steps of the leap: the 125 units from spot 0 to spot 1 make 2.5 a
        // step.
        speedX = (spotX - x) / JumpLength;
        speedY = (spotY - y) / JumpLength;
        SetDir(speedX > 0 ? 1 : -1);
        SetAnim("land", restart: true);
        jumpandshoot = jumpandshoot == 3 ? 0 : jumpandshoot + 1;
    }

    void DoJump()
    {
        int t = time;
        if (t < 0)
            return;
        if (t == 0)
            SetAnim("jumpstart", restart: true);
        // A straight line from the old height to the new, with an arc on top that rises 50 by step
        // 25 and is gone by step 50. toY holds the height he left from.
        if (t <= 25)
            y = toY + speedY * t + Game.EaseOut(t, 0, -50, 25);
        else if (t <= 50)
            y = toY + speedY * t + Game.EaseIn(t - 25, -50, 0, 25);
        else
            speedX *= 0.8f;
        // After the landing speedX loses a fifth on each step, so he slides on a little: from 2.5
        // a step, about 9 units by step 60.
        x += speedX;

        // Steps 0 to 50 make 51 moves, one more than the leap is long, so his place is taken from
        // the table here.
        if (t == 50)
        {
            (x, y) = (toX, Positions[pathNr].Y);
            enemy.SetLayer(y == PlatformY ? Layers.Enemies2 : Layers.Enemies1);
            SetAnim("land", restart: true);
            game.AddLandEffect(x - 10, y, -1);
            if (speedY > 0)
            {
                game.BounceCam(1, 4);
                snd.PlayLevelNoDuck("BountyLanding");
            }
            if (CloseToTarget(50, 30))
            {
                LookAtPlayer();
                SetAnimAndStatus("closeattack");
            }
            return;
        }
        if (t == 58)
            game.AddLandEffect(x + 10, y, 1);
        if (t != 60)
            return;
        time = 0;
        if (pathNr is 7 or 9)
        {
            bool towardsOther = pathNr == 7 ? player.locX > x : player.locX < x;
            // From the third landing on 7 or 9 he may cross straight to the other end, past spot
            // 8, if the player is on that side and not below the platform. Reaching this step on
            // another spot starts the count again.
            if (++sideJump > 2 && towardsOther && player.locY <= PlatformY)
            {
                sideJump = 0;
                StartJump(pathNr == 7 ? 9 : 7);
                return;
            }
        }
        else
            sideJump = 0;
        if (!CheckStartCover())
            StartIdle();
    }

    bool CheckStartCover()
    {
        if (jumpandshoot < 2 || Array.IndexOf(Covers, pathNr) < 0)
            return false;
        LookAtPlayer();
        SetAnimAndStatus("cover");
        // Each way out of DoCover has to clear this again.
        InCover = true;
        enemy.SetLayer(Layers.Enemies2);
        SayComment();
        return true;
    }

    void DoCover()
    {
        if (CloseToTarget(40, 26))
        {
            InCover = false;
            SetAnimAndStatus("closeattack");
            return;
        }
        if (time == 90)
        {
            InCover = false;
            MoveTowardsPlayer();
            return;
        }
        // One look at step 59 decides: with the player in sight he comes out to shoot, otherwise
        // he stays until step 90 and moves on.
        if (time != 59)
            return;
        LookAtPlayer();
        if (PlayerInSight(false, 180))
        {
            InCover = false;
            SetAnimAndStatus("outcover");
        }
    }

    void DoOutCover()
    {
        LookAtPlayer();
        if (CloseToTarget(40, 26))
            SetAnimAndStatus("closeattack");
        else if (time >= 40)
            StartShoot();
    }

    void StartIdle() => SetAnimAndStatus("idle");

    void DoIdle()
    {
        if (time % 20 == 0)
            LookAtPlayer();
        // Tested before the volley, so a target within reach is kicked even on the step when he
        // would fire.
        if (CloseToTarget(50, 30))
        {
            LookAtPlayer();
            SetAnimAndStatus("closeattack");
        }
        else if (time == 26)
            StartShoot();
    }

    /// <summary>
    /// Fires the first shot itself and leaves the rest to DoShoot. It also takes up the volley
    /// again after the drop into the splits.
    /// </summary>
    void StartShoot()
    {
        shootLength = 8;
        LookAtPlayer();
        SetAnimAndStatus(split ? "shoot2" : "shoot", "shoot", restart: true);
        Shoot(dir, 0, 0, sound: true);
    }

    void DoShoot()
    {
        if (CloseToTarget(50, 30))
        {
            // He kicks standing up, so a kick ends the splits; kept low, he would be out of reach of every shot
            // fired from the hip while he stands over the hunters.
            split = false;
            SetAnimAndStatus("closeattack");
            return;
        }
        // The animation divides this status in two: he fires until it turns to idle, then pauses.
        if (time == shootLength && animVer != "idle")
        {
            shootCount++;
            LookAtPlayer();
            // Counts 1 to 3 go on regardless, 4 to 7 only with the player in sight and out of
            // cover, so an undisturbed volley has four to eight shots. The splits leave the count
            // as it is, and the volley goes on from there.
            bool goesOn = shootCount <= 3 || (PlayerInSight(false, 180) && !player.PlayerInCover());
            if (shootCount <= 7 && goesOn)
            {
                Shoot(dir, 0, 0, sound: true);
                time = 0;
                return;
            }
            shootCount = 0;
            if (split)
            {
                split = false;
                SetAnimAndStatus("fromsplit");
            }
            else
                SetAnim("idle");
            return;
        }
        // The count runs on from 8 after the last shot, so the pause takes 30 steps.
        if (animVer == "idle" && time >= 38)
            MoveTowardsPlayer();
    }

    /// <summary>A hit while he fires drops him into the splits, where the volley goes on, lower.</summary>
    protected override void ReactToShot(int[] hit)
    {
        // Comes first, so that the test below sees the status this call leaves behind.
        base.ReactToShot(hit);
        if (status != PLAY || playStatus != "shoot" || split)
            return;
        LookAtPlayer();
        SetAnimAndStatus("split");
        split = true;
    }

    void Shoot(int shotDir, float offX, float offY, bool sound)
    {
        if (sound)
            snd.PlayLevelGameSound("Enemy_Autoshotgun", SoundX, 1);
        // With offY 0 the muzzle is 23 above y when he stands and 9 above it in the splits.
        if (split)
        {
            offX += 9;
            offY = 14 - offY;
        }
        game.flyingObjects.StartShell(
            5,
            x + shotDir * (offX + 6),
            y - 28 + offY,
            -(Random.Value() + 1.5f) * shotDir,
            -(Random.Value() + 2.5f)
        );
        float muzzleY = y - 23 + offY;
        // The three bullets leave from one point and differ only in drop, which fans them out.
        foreach (float drop in (ReadOnlySpan<float>)[-0.5f, 0, 0.5f])
            game.AddEnemyBullet(
                1,
                x + shotDir * (offX + 10),
                muzzleY,
                10 * shotDir,
                drop,
                shotDir,
                1001,
                1,
                show: false
            );
        game.ShowEffect("shotgunfire", 2, x + shotDir * (offX + 11), muzzleY, shotDir);
        game.AddEnemyBullet(
            24,
            x + shotDir * (offX + 58),
            y - 22 + offY,
            10 * shotDir,
            0,
            shotDir,
            10000,
            -1,
            liveOffScreen: true
        );
    }

    void DoCloseAttack()
    {
        if (time == 1)
        {
            // Goes round 1, 2, 3, as the clip names count from 1.
            attackNr = attackNr % 3 + 1;
            PlayVoice($"Attack{attackNr}{Version}", showBubble: false);
            PlayGlobalSound("Swoosh");
        }
        // The distance is tested again here, so a player who has got away since the kick began
        // isn't hit.
        if (time == 10 && CloseToTarget(50, 30))
        {
            LookAtPlayer();
            game.DoBeHurt(new Hurt.Melee("kick", player.locX - dir * 10, player.locY - 20, 2, -2, null));
        }
        if (time >= 61)
            StartIdle();
    }

    void StartTornado()
    {
        LookAtPlayer();
        // At these spots the side is fixed, whatever way the player is. From 10, the rightmost
        // spot at 7678, he goes left towards 7478 and not out beyond the last spot.
        if (pathNr == 7)
            SetDir(1);
        else if (pathNr is 9 or 10)
            SetDir(-1);
        SetAnimAndStatus("tornadostart", "tornado");
        // Only set up here; DoTornado first advances it at step 121.
        easeX.Start(x, x + dir * 200, 90);
        if (!VoiceIsPlaying)
            PlayVoice("TornadoLoadup", showBubble: false);
    }

    void DoTornado()
    {
        switch (time)
        {
            case 14:
                SetAnim("tornadowait");
                break;
            case 115:
                SetAnim("tornadostart2");
                break;
            case 120:
                SetAnim("tornado");
                break;
            case 210:
                // Goes back by the same 200, so that he ends near the spot pathNr still names.
                easeX.Start(x, x - dir * 200, 120);
                break;
            case 220:
                tornadoNr = tornadoNr % 3 + 1;
                PlayVoice($"Tornado{tornadoNr}", showBubble: false);
                break;
            case 330:
                SetAnim("tornadoend");
                break;
        }
        if (time is >= 121 and <= 329)
        {
            x = easeX.FrameEvent();
            // Fires 26 times, on steps 128 to 328, to both sides at once. One of the two calls is
            // silent, so the sound isn't doubled.
            if (time % 8 == 0)
            {
                Shoot(1, 15, -5, sound: true);
                Shoot(-1, 15, -5, sound: false);
            }
        }
        if (time >= 335)
            StartIdle();
    }

    void SayComment()
    {
        float now = main.Runtime.Clock.Seconds;
        if (now - commentTime < 10 || snd.PlayerVoiceIsPlaying() || VoiceIsPlaying)
            return;
        commentNr = commentNr % CommentCount + 1;
        PlayVoice($"Comment{commentNr}{Version}", showBubble: true);
        // Set only when a clip is played, so a comment that was held back doesn't start the gap
        // anew.
        commentTime = now;
    }
}
