/*
 * Drives a hand-to-hand fighter as a set of moves named by playStatus. Begin, TakeOff and
 * StartThrown start a move, DoMove steps it each frame, and its handler ends it by starting
 * another, often through StartRun. In DoRun and DoWheel speedX is a pace to be multiplied by dir,
 * while in Fly and DoThrown it carries its own sign. Melee blows, kicks and dashes meet the dodge
 * budget in avoids before they can hurt him. DoThrown serves both a living man knocked off his
 * feet and a dying one, told apart by status.
 */
namespace Gritlock;

/// <summary>An unarmed martial artist, who cartwheels in and dodges the first two blows aimed at him.</summary>
public sealed class EnemyTavrinQuennet : Acrobat
{
    /// <summary>The animations that he plays, which his sheet is drawn for.</summary>
    public static readonly IReadOnlyList<string> Plays =
    [
        "tavrin_idle",
        "tavrin_attack1",
        "tavrin_attack2",
        "tavrin_walk",
        "tavrin_startjump",
        "tavrin_land",
        "tavrin_backflip",
        "tavrin_jumpkick",
        "tavrin_landkick",
        "tavrin_throwBack",
        "tavrin_throwFront",
        "tavrin_dyingFront",
        "tavrin_dyingBack",
        "tavrin_deadFront",
        "tavrin_deadBack",
    ];

    const float RunSpeed = 0.8f;

    readonly bool startsWalking;
    int avoids = 2;

    /// <summary>Frames until he gets dodges back.</summary>
    int avoidTime;

    /// <summary>
    /// Result of the test on the hit frame, kept until the attack ends, when DoAttack chooses
    /// between idling and running.
    /// </summary>
    bool successfulHit;
    int attackIndex;
    /// <summary>
    /// Clock seconds of the last rebound. Minus infinity lets the first one past the 0.2 second
    /// limit.
    /// </summary>
    float wallBounceTime = float.NegativeInfinity;

    /// <summary>The knockback of bullets, gathered until it throws him.</summary>
    float knockbackStack;

    /// <param name="recruit">His mode "stand" sets him walking at once.</param>
    public EnemyTavrinQuennet(Main main, Recruit recruit)
    {
        var cue = recruit.Appear;
        SetEnemyVars(
            main,
            recruit.X,
            recruit.Y,
            recruit.Version,
            recruit.Alternative,
            FighterHealthbar,
            recruit.WaitDoor,
            cue,
            recruit.Weapon,
            recruit.Ammo,
            recruit.HealthPickup,
            recruit.NoTokenDrop
        );
        AddContent();
        startsWalking = recruit.Mode == "stand" || cue.Kind == 8;
        SetDir(-recruit.Dir);
        // If he has an entrance to make, StartFromAppear calls SetOff instead.
        if (!appear)
            SetOff();
        StandUp();
        healthBarOffset = -5;
        pause = (int)(24 * game.GetRandomNumber());
        attackIndex = game.GetRandomNumber() <= 0.5f ? 1 : 0;
        type = Type.Human;
    }

    float Now => (float)main.Runtime.Clock.Seconds;

    /// <summary>
    /// The round kick, playStatus "attack", isn't listed, so he can't dodge during it, though he
    /// can during a punch.
    /// </summary>
    bool CanDodge => avoids > 0 && playStatus is "run" or "idle" or "punch";

    /// <summary>
    /// Someone aiming from more than 10 past him gets nothing: at x 120, facing right, with him at
    /// 100, the difference is 20.
    /// </summary>
    public override int GetAim(int dir, float x, float y, bool notClose) =>
        status is "dying" or "dead" || (x - this.x) * dir > 10 ? Aim.Nothing : AimAtRange(x, y, 17);

    public override bool CheckHurtMelee(Hurt.Melee hurt)
    {
        if (playStatus == "wheel")
            return false;
        // A blow that wouldn't reach him goes to the base class and costs no dodge.
        if (!CanDodge || CheckHitMelee(hurt) == 0)
            return base.CheckHurtMelee(hurt);
        Avoid();
        return false;
    }

    public override bool CheckHurtStandard(Hurt.Standard hurt)
    {
        int push = IsDashInto(hurt) ? PushOf(hurt) : KickPush(hurt);
        if (push == 0 || playStatus == "wheel")
            return false;
        if (CanDodge)
        {
            Avoid();
            return false;
        }
        Puff(-6 * push, -24, -0.3f * push);
        // Should this start his death, StartThrown still runs and replaces the flight that
        // StartDying set, and ShowThrown picks the dying animation for it.
        DoGetHurt(hurt.type, 10, 0);
        snd.PlayKick();
        StartThrown(2 * push, 2);
        return true;
    }

    /// <summary>
    /// The parameter dir is the way of the blow and hides the field, hence this.dir. He is sent up
    /// at 2, or keeps a faster climb that he already has.
    /// </summary>
    public override void StartDying(string kind, int damage, int dir)
    {
        LeaveRewards();
        enemy.SetRotation(0);
        (backFall, speedX, speedY) = (dir != this.dir, dir, MathF.Min(speedY, -2));
        snd.PlayDeath(Male, SoundX);
        base.StartDying(kind, damage, dir);
        ShowThrown();
    }

    protected override void ReactToShot(int[] hit)
    {
        base.ReactToShot(hit);
        var shot = new ShotHit(hit);
        if (shot.KnockBack < 1)
            return;
        knockbackStack += 0.6f * shot.KnockBack;
        // Shots with a KnockBack of 6 add 3.6 each, so the third makes 10.8 and passes 10. Walking
        // at 0.8 he is slower than 2.16, and is thrown at 1.08 with a lift of 2. During a leap
        // nothing is emptied, so the stack waits for a later shot.
        bool unbalanced = knockbackStack >= 10 && (speedX < knockbackStack / 5 || dir != shot.Dir);
        if (health <= 0 || !unbalanced || playStatus is "jump" or "jumpkick")
            return;
        StartThrown(shot.Dir * knockbackStack / 10, MathF.Min(knockbackStack / 5, 2));
        knockbackStack = 0;
    }

    protected override void ReactFromHurt(string kind, int damage, int dir)
    {
        // hurtTime holds back attacks and leaps in DoRun and the strike in DoJumpKick.
        if (kind == "melee")
            hurtTime = 50;
        else if (damage > 10)
            hurtTime = 20;
    }

    protected override void StartFromAppear()
    {
        base.StartFromAppear();
        SetOff();
        PlaceAndAnimate();
    }

    protected override void DoMove()
    {
        // When 90 frames have passed since the last dodge, the budget is refilled: with one left
        // it returns to 2, with none to 1. Once both have been spent he therefore holds one at
        // most.
        if (avoidTime > 0 && --avoidTime == 0)
            avoids = avoids >= 1 ? 2 : 1;
        // csharpier-ignore
        switch (playStatus)
        {
            case "run": DoRun(); break;
            case "wheel": DoWheel(); break;
            case "idle" when time % 80 == 0: StartRun(); break;
            case "jump": DoJump(); break;
            case "jumpkick": DoJumpKick(); break;
            case "attack": DoAttack(hitFrame: 8, height: 25, push: 1.5f, lastFrame: 39); break;
            case "punch": DoPunch(); break;
            case "thrown": DoThrown(); break;
        }
    }

    protected override void DoDying()
    {
        DoThrown();
        PlaceAndAnimate();
    }

    protected override bool TryLeap(float landingX, int rows, bool somersault, bool forced)
    {
        if (!forced && !MakesUpHisMind())
            return false;
        var from = new Vector2(x, y - 20);
        var to = new Vector2(landingX, TileTop(y) + Game.tileSize * rows - 20);
        // Looks for walls along the straight line between two points 20 above the floor, in steps
        // of at most 4: a distance of 90 takes 23 samples. Positive rows lie lower.
        int samples = (int)MathF.Ceiling(Vector2.Distance(from, to) / 4);
        for (int i = 1; i <= samples; i++)
        {
            var point = Vector2.Lerp(from, to, (float)i / samples);
            if (IsWall(point.X, point.Y))
                return false;
        }
        TakeOff("tavrin_startjump", "jump", landingX, rows, pause + 50);
        rotate = somersault && Random.Value() > 0.4f;
        return true;
    }

    void AddContent()
    {
        foreach (string cry in (string[])["JumpKick", "OneInch", "RoundKick"])
            AddClips(cry, "Audio/Enemies/TavrinQuennet/" + cry, 1, 3);
        AddDrawnAnims(EnemyKind.MartialArtist);
    }

    void SetOff()
    {
        if (startsWalking)
            StartRun();
        else
            StartWheel();
    }

    void StartRun() => Begin("tavrin_walk", "run", RunSpeed);

    void StartWheel() => Begin("tavrin_backflip", "wheel", 2.5f * RunSpeed);

    void StartIdle()
    {
        LookAtPlayer();
        Begin("tavrin_idle", "idle", 0);
    }

    void Begin(string anim, string move, float speed)
    {
        (speedX, speedY) = (speed, 0);
        SetAnimPlayStatus(anim, move);
    }

    void Turn()
    {
        Puff(0, -8, 0.3f * dir);
        SetDir(-dir);
        StartRun();
    }

    void DoRun()
    {
        speedX = (3 * speedX + RunSpeed) / 4;
        x += speedX * dir;
        // Either call has already started another move when it returns true, so the rest of the
        // run must be skipped.
        if (hurtTime == 0 && (CheckAttack() || LeapTowardPlayer(distancesUp: 2)))
            return;

        if (IsWall(x + 24 * dir, y - 8) || !IsGround(x + 8 * dir, y))
        {
            if (!LeapOverGap(heights: 16, distances: 9))
                Turn();
        }
        else if (time % 30 == 0 && PlayerBehind)
            Turn();
        else if (time % 60 == 0 && DistanceIn(30) > 120 && player.playerDir == DirToPlayer)
            StartWheel();
    }

    /// <summary>
    /// Walls and edges are heeded in every frame, the hunter's distance just every 24. From 140 to
    /// 150 he wheels on, even with the hunter behind him.
    /// </summary>
    void DoWheel()
    {
        x += speedX * dir;
        float distance = DistanceIn(30);
        if (IsWall(x + 24 * dir, y - 8))
            StartRun();
        else if (!IsGround(x + 8 * dir, y))
        {
            if (distance <= 30 || !LeapOverGap(heights: 16, distances: 9))
                StartRun();
        }
        else if (time % 24 == 0 && distance < 140)
            StartRun();
        else if (time % 24 == 0 && distance > 150 && PlayerBehind)
            StartIdle();
    }

    bool CheckAttack()
    {
        if (!PlayerNotHurt() || IsBurning)
            return false;
        if (CheckCloseAttack(30, 20, -15))
        {
            LookAtPlayer();
            // Even counts kick and odd ones punch, so the two alternate. The constructor's roll
            // picks the first.
            bool punch = attackIndex++ % 2 == 1;
            SetAnimPlayStatus(punch ? "tavrin_attack2" : "tavrin_attack1", punch ? "punch" : "attack");
            PlayAnyOf(punch ? "OneInch" : "RoundKick", 3);
            return true;
        }

        // Together the first two tests want the hunter's locY between level with y and less than
        // 32 below it.
        bool linedUp = y <= player.locY && MathF.Abs(y - 8 - player.locY) < 40 && !PlayerBehind;
        // The kick carries him 100 ahead, so there must be ground there and no wall just beyond.
        // The distance has to lie strictly between 85 and 90.
        if (
            !linedUp
            || DistanceIn(30) is <= 85 or >= 90
            || IsWall(x + 112 * dir, y - 8)
            || !IsGround(x + 100 * dir, y + 8)
        )
            return false;
        TakeOff("tavrin_jumpkick", "jumpkick", x + 100 * dir, 0, 40);
        PlayAnyOf("JumpKick", 3);
        return true;
    }

    void DoPunch()
    {
        // He follows through, but not into a wall or over an edge.
        if (time is >= 30 and <= 39 && game.IsOkToGo(x + 8 * dir, y))
            x += dir;
        // Comes after the step, so that the test on frame 30 measures from where the step has put
        // him.
        DoAttack(hitFrame: 30, height: 20, push: 4, lastFrame: 59);
    }

    void DoAttack(int hitFrame, int height, float push, int lastFrame)
    {
        // The hunter is tested on this one frame alone. A hit is followed by a rest, a miss by
        // more pursuit.
        if (time == hitFrame)
        {
            successfulHit = CheckCloseAttack(35, height, -15);
            if (successfulHit)
                Strike(push);
            else
                PlayGlobalSound("Swoosh");
        }
        else if (time > lastFrame && successfulHit)
            StartIdle();
        else if (time > lastFrame)
            StartRun();
    }

    void Strike(float push)
    {
        snd.PlayPunch();
        player.SetHit(dir, push, -3, 20);
    }

    void Fly(int height)
    {
        // Spreads the way evenly over the flight: 100 in 40 frames is 2.5 per frame, with the sign
        // already in it.
        if (time == 1)
            speedX = (toX - x) / jumpLength;
        x += speedX;
        y = FlightY(height);
    }

    void DoJumpKick()
    {
        Fly(20);
        // With a jumpLength of 40 he can strike in frames 3 to 29. The overlap may last several
        // frames, so PlayerNotHurt is asked before each strike.
        if (
            time >= 3
            && time <= jumpLength - 11
            && hurtTime == 0
            && CheckPlayerHit(x + 12 * dir, y, 20, 20)
            && PlayerNotHurt()
        )
            Strike(3);
        if (time == jumpLength - 11)
            SetAnim("tavrin_landkick");
        if (time < jumpLength)
            return;
        TouchDown();
        StartRun();
    }

    void DoJump()
    {
        Fly(50);
        // For a jumpLength of 62 he tucks in frames 8 to 54, shows the landing from 48, stands up
        // at 55 and touches down at 62.
        if (time > 7 && time < jumpLength - 7)
            Tuck(24);
        if (time == jumpLength - 14)
        {
            SetAnim("tavrin_land");
            enemy.SetRotation(0);
            rotate = false;
        }
        else if (time == jumpLength - 7)
            StandUp();
        else if (time == jumpLength)
        {
            TouchDown();
            StartRun();
        }
    }

    /// <summary>
    /// Flees from the hunter in a wheel, during which CheckHurtMelee and CheckHurtStandard turn
    /// blows away without spending another dodge.
    /// </summary>
    void Avoid()
    {
        avoidTime = 90;
        avoids--;
        SetDir(-DirToPlayer);
        StartWheel();
        if (snd.TakeYelpTurn())
            PlayLevelSound("JumpKick2");
    }

    /// <summary>
    /// flightX is signed and lift counts upward. The frame counter isn't reset, as DoThrown goes by
    /// contact with the ground and not by time.
    /// </summary>
    void StartThrown(float flightX, float lift)
    {
        (speedX, speedY, backFall, playStatus) = (flightX, -lift, true, "thrown");
        enemy.SetRotation(0);
        ShowThrown();
    }

    void ShowThrown()
    {
        if (status == "dying")
            SetAnim(backFall ? "tavrin_dyingBack" : "tavrin_dyingFront");
        else
            SetAnim(backFall ? "tavrin_throwBack" : "tavrin_throwFront");
    }

    void DoThrown()
    {
        // Wherever he flies, he stays awake until he has come down.
        SetTrigger((int)player.locX, (int)player.locY);
        speedY += Gravity;
        x += speedX;
        y += speedY;
        if (game.GetMoveObjectType(x, y + 10) == "crate")
            game.DoBeHurt(x, y + 10, "killcrate", Hurt.Source.hostile, Hurt.Target.nonPlayers);

        if (!IsGround(x, y))
        {
            BounceOffWall();
            return;
        }
        y = TileTop(y);
        // Landing alive starts a run, whose Begin replaces the flight speeds.
        if (status != "dying")
        {
            StartRun();
            return;
        }
        HitTheFloor();
        SetDead(backFall ? "tavrin_deadBack" : "tavrin_deadFront");
    }

    void BounceOffWall()
    {
        int heading = speedX >= 0 ? 1 : -1;
        float edge = x + 10 * heading;
        if (!IsWall(edge, y - 2) || Now - wallBounceTime < 0.2f)
            return;
        wallBounceTime = Now;
        // Sets him 12 back from the middle of the tile that he struck, on the side he came from.
        x = ((int)edge / Game.tileSize + 0.5f) * Game.tileSize - 12 * heading;
        PlayEffect("smoke1", 4, x, y - 8);
        (speedX, speedY, backFall) = (Math.Clamp(-speedX, -1, 1), -1, !backFall);
        ShowThrown();
    }
}
