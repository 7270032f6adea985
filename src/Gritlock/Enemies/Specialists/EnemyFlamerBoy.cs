/*
 * Controls a guard who defends a post: the spot and facing he was created with. DoPlay hands each
 * frame to the method for playStatus: idle, run, stop, turn or close. DoIdle sends him after a
 * hunter ahead, or back to his post once he has strayed. The flame is not a state but a flag,
 * flameOn, that carries over between idle, run and stop, while turning and bashing put it out.
 * Hits are sorted by direction before they reach the base class, and one from behind starts a
 * delayed turn through reactionTime. DoDying is a timed sequence that ends in fire and an
 * explosion.
 */
namespace Gritlock;

/// <summary>A guard with a riot shield and a flamethrower. Only his back is open, and his tank blows when he dies.</summary>
public sealed partial class EnemyFlamerBoy : EnemyBase
{
    /// <summary>His speeds are in tenths of a pixel a frame.</summary>
    const int RunSpeed = 7;
    /// <summary>
    /// Within this distance of startX he counts as being at his post, so DoIdle looks for hunters
    /// instead of walking home.
    /// </summary>
    const int PostReach = 32;
    /// <summary>
    /// NoticeBehind sets the counter to 1 and each check adds 1, so he turns on the 120th check.
    /// </summary>
    const int ReactionFrames = 120;

    /// <summary>How far in front of him a hit still gets past the shield.</summary>
    const int ShieldX = 24;

    /// <summary>
    /// Shared by running, stopping and turning, so each change of pace carries on from the speed he
    /// has.
    /// </summary>
    readonly Easing easeSpeed = new(0);
    readonly Sprite?[] puff;
    readonly ScorePool score;
    readonly float startX;
    readonly int startDir;

    /// <summary>Frames since he noticed something behind him, or 0.</summary>
    int reactionTime;

    public EnemyFlamerBoy(Main main, Recruit recruit)
    {
        int x = recruit.X;
        // csharpier-ignore
        SetEnemyVars(
            main, x, recruit.Y, (int)EnemyKind.Flamer, alternative: 0, healthbarVersion: 3, recruit.WaitDoor, recruit.Appear,
            noTokenDrop: recruit.NoTokenDrop);
        SetHitSize(25, 25, 46, 0);
        // He faces against recruit.Dir: a negative value makes him face right, while zero or above
        // makes him face left.
        SetDir(recruit.Dir < 0 ? 1 : -1);
        healthBarOffset = -15;
        foreach (string id in (ReadOnlySpan<string>)["ShieldHit", "Ignite", "ShieldDrop"])
            snd.AddLevelClip(id, "Audio/Enemies/FlamerBoy/" + id);
        foreach (string id in (ReadOnlySpan<string>)["FlamerStart", "FlamerLoop", "FlamerEnd"])
            snd.AddLevelClip(id, "Audio/Weapons/" + id);

        AddAnim("fbidle", [12, 60, 13, 10, 14, 10, 15, 60, 14, 10, 13, 10, 12, 60]);
        AddAnim("fbrun", [0, 7, 1, 7, 2, 7, 3, 7, 4, 7, 5, 7]);
        AddAnim("fbturn", [17, 10, 18, 8, 19, 16, 18, 8, 17, 8]);
        // The first three poses take 7 + 14 + 10 = 31 ticks. The fast version leaves out the first
        // 7, and StartCloseAttack moves time on to match.
        AddAnim("fbclose", [39, 7, 40, 14, 41, 10, 12, 1000]);
        AddAnim("fbclosefast", [40, 14, 41, 10, 12, 1000]);
        // Adds up to 125 ticks, just longer than the 122 frames that DoDying waits, so the
        // sequence ends before the animation does.
        AddAnim("fbdying", [20, 10, 21, 16, 22, 7, 23, 8, 22, 9, 24, 9, 25, 6, 26, 10, 25, 50]);
        AddAnim("fbstillflame", [16, 1000]);
        AddAnim("fbrunflame", [6, 9, 7, 9, 8, 9, 9, 9, 10, 9, 11, 9]);

        puff = frames[32..38];
        StartIdle();
        (startX, startDir) = (x, this.dir);
        score = new ScorePool(main, startHealth / 10 * 10, ShowScorePopup);
    }

    /// <summary>How far in front of him the hunter is; below 0 when behind.</summary>
    float PlayerAhead => (player.locX - x) * dir;
    bool AwayFromPost => MathF.Abs(x - startX) > PostReach;
    /// <summary>
    /// The area is centred 10 in front of him and 15 up. A dashing hunter counts here, though
    /// DoCloseAttack will not strike one.
    /// </summary>
    bool InBashRange => player.InPlay(includeDash: true) && PlayerNear(x + dir * 10, y - 15, 40, 30);
    string StandAnim => flameOn ? "fbstillflame" : "fbidle";

    public override void InactivateObject()
    {
        StopFlame();
        base.InactivateObject();
    }

    public override void Kill()
    {
        // Gives the loop back without the closing sound that StopFlame would play.
        ReturnFlameLoop();
        base.Kill();
    }

    /// <summary>
    /// Facing right at x 100, he blocks a hurt at 130 but takes one at 120. A hurt from behind
    /// gives a negative value and so passes this test.
    /// </summary>
    public override bool CheckBeHurt(Hurt.Standard hurt) => (hurt.x - x) * dir <= ShieldX && base.CheckBeHurt(hurt);

    public override bool CheckHurtStandard(Hurt.Standard hurt)
    {
        // A dash within 40 by 28 is handled here in full, from either side, as a kick of 20 that
        // pushes him away from the attacker. Other hurts go to the base class.
        if (hurt.type != "dash" || MathF.Abs(hurt.x - x) >= 40 || MathF.Abs(hurt.y - y) >= 28)
            return base.CheckHurtStandard(hurt);
        PlayEffect("smoke2", 4, x - dir * 10, y - 20, dir);
        DoGetHurt("kick", 20, hurt.x < x ? 1 : -1);
        snd.PlayKick();
        return true;
    }

    public override void DoHurtShot(int[] hit)
    {
        // A shot that flies the way he faces must have come from behind. It wounds him and starts
        // his delayed turn; one from the front only glances off the shield.
        if (hit[Shot.Dir] == dir)
        {
            NoticeBehind();
            base.DoHurtShot(hit);
            return;
        }
        snd.PlayHitMetal(SoundX);
        game.effects.AddRichochet(x + dir * Random.Range(16f, 26f), hit[Shot.Y], hit[Shot.Dir]);
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (CheckIfHurtable())
            score.AddDamage(killSource, damage);
        return base.DoGetHurt(kind, damage, dir);
    }

    public override void StartDying(string kind, int damage, int dir)
    {
        // A last settlement of the pool, since DoPlay stops running once he is dying.
        score.FrameEvent(health);
        CheckScore();
        CheckLeaveHealthPickup();
        StopFlame();
        SetAnim("fbdying");
        keepInactive = false;
        base.StartDying(kind, damage, dir);
    }

    protected override void StartFromAppear()
    {
        base.StartFromAppear();
        UpdateAnim();
        EnemySetPos(x, y);
    }

    protected override void DoPlay()
    {
        switch (playStatus)
        {
            case "idle":
                DoIdle();
                break;
            case "run":
                DoRun();
                break;
            case "stop":
                DoStop();
                break;
            case "turn":
                DoTurn();
                break;
            case "close":
                DoCloseAttack();
                break;
        }
        score.FrameEvent(health);
    }

    protected override void DoDying()
    {
        // The shield is thrown forwards as debris of its own, once, on the first frame.
        if (time == 1)
            game.flyingObjects.StartLargeDebris(
                    frames[27..32],
                    x + dir * 10,
                    y - 10,
                    dir,
                    -2,
                    dir,
                    FlyingObjects.LargeDebris.Stays,
                    24,
                    0,
                    0.2f
                )
                .SetAnimation(7, loop: false)
                .SetLayer(Layers.Enemies1, 0)
                .SetBounceEffect("smoke1")
                .SetBounceSound("ShieldDrop", "level");
        if (time == 60)
            PlayLevelSound("Ignite");
        // Smokes on frames 60, 75, 90, 105 and 120. The second puff below follows each of the
        // first four by 6 frames, slightly higher.
        if (time >= 60 && time % 15 == 0)
            game.effects.AddEffect(puff, 3, dir, x: x - dir * 5, y: y - 20);
        if (time >= 60 && time % 15 == 6)
            game.effects.AddEffect(puff, 3, dir, x: x - dir, y: y - 26);
        EnemySetPos(x, y - yOffset);
        UpdateAnim();
        if (time <= 122)
            return;

        // Reached once, at time 123, because Kill ends the sequence.
        game.StartMolotovFire(x, y, Hurt.Source.hostile, 0, 240, sound: true, isLong: false);
        if (gfx.gore >= 2)
            BurstIntoGore(1, 3);
        game.StartBigExplosion(x, y - 20, 1, speedY: -2, layer: Layers.Walls);
        Kill();
    }

    void ShowScorePopup(int points) => game.ShowScorePopup($"{points}", x, y - 60, quick: true);

    void StartIdle() => SetAnimPlayStatus(StandAnim, "idle");

    void StartRun() => StartPace("run", "fbrun", RunSpeed, 20);

    void StartStop() => StartPace("stop", StandAnim, 0, 10);

    void StartTurn()
    {
        // The flame has to be out before he faces about.
        StopFlame();
        StartPace("turn", "fbturn", 0, 10);
    }

    void StartPace(string state, string anim, int speed, int easeFrames)
    {
        // Easing from the current speed avoids a jolt: a stop at full pace falls from 7 to 0 over
        // 10 frames.
        easeSpeed.Start(speedX, speed, easeFrames, linear: true);
        SetAnimPlayStatus(anim, state);
    }

    void StartCloseAttack(bool fast)
    {
        StopFlame();
        SetAnimPlayStatus(fast ? "fbclosefast" : "fbclose", "close");
        if (!fast)
            return;
        PlayLevelSound("ShieldHit");
        // Skips the wind-up, so the lunge that DoCloseAttack opens at time 8 begins straight away.
        // It has to follow SetAnimPlayStatus, which starts the new state.
        time = 8;
    }

    void DoIdle()
    {
        // Comes first so that a burst keeps burning, or ends, whatever he decides next.
        KeepFlaming(animAfter: "fbidle");
        if (CheckBash())
            return;
        if (AwayFromPost)
        {
            // A positive product means he faces away from his post. With the post at 100, standing
            // at 140 and facing right gives 40, so he turns before he runs.
            if ((x - startX) * dir > 0)
                StartTurn();
            else
                StartRun();
        }
        else if (!CheckTurnFromReaction() && DistanceY < 32)
        {
            // A hunter exactly level with him causes neither move, and CanStep keeps him from
            // setting off into a wall or over a ledge.
            if (PlayerAhead < 0)
                StartTurn();
            else if (PlayerAhead > 0 && CanStep(18))
                StartRun();
        }
    }

    void DoRun()
    {
        Move();
        if (time % 25 == 1)
            snd.PlayEnemyStep(SoundX, y - game.GetPlayerCenterY());
        if (CheckBash())
            return;

        // At a ledge he stops but may go on flaming, as StandAnim then picks the burning pose. At
        // a wall the flame is put out first, so the same call gives the plain one.
        if (!game.IsLocGround(x + dir * 20, y + 8))
            StartStop();
        else if (WallAhead(80) || WallAhead(20))
        {
            StopFlame();
            StartStop();
        }
        else if (!flameOn && time > 20 && MathF.Abs(x - startX) < 2 * speedX)
        {
            // He is back at his post, within twice speedX, or 14 pixels at full pace. If he faces
            // the wrong way he turns, otherwise he stops.
            if (dir != startDir)
                StartTurn();
            else
                StartStop();
        }
        else if (!flameOn && PlayerInFlameRange())
            SetFlame(true, "fbrunflame");
        else if (
            KeepFlaming(animAfter: "fbrun")
            && !CheckTurnFromReaction()
            && DistanceY < 16
            && PlayerAhead is < 0 and > -70
        )
            NoticeBehind();
    }

    void DoStop()
    {
        Brake();
        if (CheckBash())
            return;
        KeepFlaming(animAfter: "fbidle");
        if (!CheckTurnFromReaction() && easeSpeed.IsDone())
            StartIdle();
    }

    void DoTurn()
    {
        Brake();
        // The braking takes 10 frames, so he stands still by the time dir flips and does not slide
        // the other way.
        if (time == 17)
            SetDir(-dir);
        else if (time > 23 && AwayFromPost)
            StartRun();
        else if (time > 23)
            StartIdle();
    }

    void DoCloseAttack()
    {
        if (time > 30)
            StartIdle();
        // The lunge lasts from time 8 to 22, at most 15 steps of 2, or 30 pixels.
        if (time is < 8 or > 22)
            return;
        if (CanStep(16))
        {
            SetPos(x + 2 * dir, y);
            if (time % 6 == 0)
                game.AddLandEffect(x + dir * 16, y);
        }
        if (!player.InPlay(includeDash: false) || !InBashRange)
            return;
        PlayLevelSound("ShieldHit");
        player.SetHit(dir, 3, -3, 40);
        game.AddLandEffect(x + dir * 30, y);
    }

    void Move()
    {
        speedX = easeSpeed.FrameEvent();
        // Turns tenths into pixels, so a speed of 7 moves him 0.7 a frame.
        x += speedX * dir * 0.1f;
    }

    void Brake()
    {
        // Takes back a step that would end too near a ledge or wall. The easing still advances, so
        // DoStop can finish even when he is held in place.
        float before = x;
        Move();
        if (!CanStep(10))
            x = before;
    }

    bool CanStep(int ahead) =>
        game.IsLocGround(x + dir * ahead, y + 8) && !game.IsLocWall(x + dir * ahead, y - 8, people: true);

    bool WallAhead(int ahead) => game.IsLocWall(x + dir * ahead, y - 8, people: true, enemyOnly: true);

    /// <summary>Bats a grenade back, or winds up for a hunter who is too close.</summary>
    bool CheckBash()
    {
        // The box reaches 30 in front of him, whichever way he faces, and from y - 45 to y - 5. A
        // throwable caught in it is sent off forwards and up as a hostile one.
        bool batted = game.flyingObjects.CheckHitThrowable(
            dir,
            dir == 1 ? x : x - 30,
            y - 45,
            30,
            40,
            dir * 5,
            -4,
            Hurt.Source.hostile,
            hit: true
        );
        if (!batted && !InBashRange)
            return false;
        // A batted throwable has already been struck, so the blow follows without a wind-up. A
        // hunter in range gets the slow version.
        StartCloseAttack(fast: batted);
        return true;
    }

    /// <summary>
    /// Max keeps a count that is already running: 0 becomes 1, but 50 stays 50, so repeated hits do
    /// not delay the turn.
    /// </summary>
    void NoticeBehind() => reactionTime = Math.Max(reactionTime, 1);

    bool CheckTurnFromReaction()
    {
        // The count rises only once it has been started, because the first test cuts the second
        // short at 0.
        if (reactionTime < 1 || ++reactionTime <= ReactionFrames)
            return false;
        reactionTime = 0;
        // If the hunter has come round to the front in the meantime, the reaction lapses without a
        // turn.
        if (PlayerAhead >= 0)
            return false;
        StartTurn();
        return true;
    }
}
