/*
 * Drives the brute as a state machine: playStatus names the state, time counts the frames spent in
 * it, and DoPlay calls the matching handler. From idle, CheckDoAction starts a blow or a turn, and
 * if it declines he may run. A run that comes within reach sets toAttack and brakes, and the blow
 * then starts from idle. easeSpeed is shared by running, braking and the entrances, so starting it
 * for one replaces the other. breath is a borrowed sound loop that goes back through KillBreath
 * when he sleeps, dies or is removed.
 */
namespace Gritlock;

/// <summary>A slow brute with a sledgehammer and three ways to swing it.</summary>
public sealed partial class EnemyHammer : CloseFighter
{
    /// <summary>The animations that he plays, which his sheet is drawn for.</summary>
    public static readonly IReadOnlyList<string> Plays =
    [
        "hidle",
        "hrun",
        "hturn",
        "hattack1",
        "hattack2",
        "hattack3",
        "hdying",
        "hfall",
        "hland",
        "moped1",
        "moped2",
    ];

    const string Sounds = "Audio/Enemies/Sledgehammer/";

    /// <summary>In tenths of a pixel a frame, as is his speed.</summary>
    const int RunSpeed = 7;

    const int CloseBlow = 3;

    // csharpier-ignore
    static readonly Blow[] Blows =
    [
        new("hattack1", "attack1", Face: 5, Shout: 22, Strike: 58, FollowUp: 90, End: 93, [(28, 12), (58, 21), (78, 7)]),
        new("hattack2", "attack2", Face: 5, Shout: 17, Strike: 45, FollowUp: 70, End: 75, [(28, -11), (45, 33), (58, -12)]),
        new("hattack3", "attack3", Face: 2, Shout: 10, Strike: 19, FollowUp: 46, End: 50, [(11, -11), (19, 33), (32, -12)]),
    ];

    readonly Easing easeSpeed = new();
    readonly ScorePool score;
    /// <summary>
    /// Set when a run brings the hunter within reach, so the blow still comes after braking even if
    /// the hunter has stepped away.
    /// </summary>
    bool toAttack;
    /// <summary>
    /// Counts from 1, so Blows is indexed with attackNr - 1. Starting at 2 makes the first blow at
    /// longer reach number 1.
    /// </summary>
    int attackNr = 2;
    int attackSndNr;
    /// <summary>
    /// Minus infinity lets the first hit pass the one-second test in ReactFromHurt.
    /// </summary>
    float hurtTime = float.NegativeInfinity;
    Channel? breath;

    public EnemyHammer(Main main, Recruit recruit)
    {
        // csharpier-ignore
        SetEnemyVars(
            main, recruit.X, recruit.Y, (int)EnemyKind.Brute, recruit.Alternative, FighterHealthbar, recruit.WaitDoor,
            recruit.Appear, noTokenDrop: recruit.NoTokenDrop);
        SetHitSize(12, 12, 44, 0);
        SetDir(-recruit.Dir);
        healthBarOffset = -8;
        AddContent();
        // The entrances below overwrite this idle status, so they have to follow it. Breathing
        // waits for a later StartIdle.
        StartIdle(breathe: false);
        if (ArrivesByMoped)
            PrepareMoped();
        if (appearVersion == AppearDrop)
            StartFall();
        score = new ScorePool(main, startHealth / 10 * 10, ShowScorePopup);
    }

    /// <summary>
    /// StartMoped sets keepActive, which stops a second waking from launching the ride again
    /// another 300 pixels out.
    /// </summary>
    public override void ActivateObject()
    {
        // Sleeping gave the breathing loop back, so waking in idle starts it again; a run or blow
        // in progress is left as it was.
        if (status is PLAY or "appear" && playStatus == "idle")
            StartIdle();
        base.ActivateObject();
        moped?.SetActive(true);

        // With no entrance to wait for, he rides in as soon as he wakes.
        if (IsRiding && appearVersion == 0 && !keepActive)
            StartMoped();
    }

    public override void InactivateObject()
    {
        KillBreath();
        base.InactivateObject();
        moped?.SetActive(false);
    }

    public override void Kill()
    {
        KillBreath();
        KillMoped();
        base.Kill();
    }

    public override bool CheckHurtStandard(Hurt.Standard hurt) => IsDashInto(hurt) && TakeKick(20, PushOf(hurt));

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        // Returns without calling the base or the score pool, so a hit during the ride is neither
        // passed on nor paid for.
        if (IsRiding)
            return true;
        if (CheckIfHurtable())
            score.AddDamage(killSource, damage);
        return base.DoGetHurt(kind, damage, dir);
    }

    public override void DoHurtShot(int[] hit)
    {
        if (!IsRiding)
        {
            base.DoHurtShot(hit);
            return;
        }
        game.effects.ShowMetalRicochet(hit[Shot.X] - 4, hit[Shot.Y], hit[Shot.Dir]);
        snd.PlayRicochet(SoundX);
    }

    public override void StartDying(string kind, int damage, int dir)
    {
        // The killing hit pays out whatever is left in the pool.
        score.FrameEvent(health);
        LeaveRewards();
        SetAnim("hdying");
        PlayLevelSound("hDie");
        KillBreath();
        KillMoped();
        keepInactive = false;
        base.StartDying(kind, damage, dir);
    }

    protected override void DoDying()
    {
        PlaceAndAnimate();
        if (time < 35)
            return;
        game.StartGroundBlood(x, y);
        status = "dead";
    }

    protected override void ReactFromHurt(string kind, int damage, int dir)
    {
        // Limits him to one cry a second, however fast the hits come.
        float now = (float)main.Runtime.Clock.Seconds;
        if (now - hurtTime < 1)
            return;
        hurtTime = now;
        PlayAnyOf("hHurt", 4, GetVol());
    }

    protected override void DoPlay()
    {
        score.FrameEvent(health);
        // csharpier-ignore
        switch (playStatus)
        {
            case "idle": DoIdle(); break;
            case "run": DoRun(); break;
            case "stop": DoStop(); break;
            case "turn": DoTurn(); break;
            case "attack1": DoBlow(Blows[0]); break;
            case "attack2": DoBlow(Blows[1]); break;
            case "attack3": DoBlow(Blows[2]); break;
            case "moped": DoMoped(); break;
            case "fall": DoFall(); break;
        }
        Breathe();
    }

    /// <summary>Asks for his voice. Whoever sends him in after the level has loaded asks for it at the start.</summary>
    public static void RequestClips(Snd snd)
    {
        // The count of four must agree with the % 4 in DoBlow and the 4 in ReactFromHurt, which
        // rely on these names.
        for (int number = 1; number <= 4; number++)
        {
            snd.AddLevelClip("hAttack" + number, Sounds + "SledgehammerAttack" + number);
            snd.AddLevelClip("hHurt" + number, Sounds + "SledgehammerHurt" + number);
        }
        snd.AddLevelClip("hDie", Sounds + "SledgehammerDie");
        snd.AddLevelClip("hIdle", Sounds + "SledgehammerIdle");
    }

    void AddContent()
    {
        RequestClips(snd);
        AddDrawnAnims(EnemyKind.Brute);
    }

    void ShowScorePopup(int value) => game.ShowScorePopup($"{value}", x, y - 60, quick: true);

    void StartIdle(bool breathe = true, bool keepTime = false)
    {
        // SetAnimPlayStatus restarts time, so it is saved first. DoStop asks to keep it, so that
        // the ten or so frames of braking count toward the twenty that DoIdle waits.
        int before = time;
        SetAnimPlayStatus("hidle", "idle");
        if (keepTime)
            time = before;
        speedX = 0;
        if (!breathe || breath is not null)
            return;
        breath = snd.StartEnemyLoop("hIdle");
        breath.Volume = 0;
    }

    void DoIdle()
    {
        // CheckDoAction acts as well as answers: when it returns true he is already in a blow or a
        // turn. With DistanceY over 32 he goes on standing instead of running.
        if (time < 20 || CheckDoAction() || DistanceY > 32)
            return;
        SetAnimPlayStatus("hrun", "run");
        easeSpeed.Start(speedX, RunSpeed, 20, linear: true);
    }

    void DoRun()
    {
        speedX = easeSpeed.FrameEvent();
        // At RunSpeed 7 he moves 0.7 pixels a frame. Braking from that over 10 frames takes about
        // 3.5 pixels, well inside the 20 that IsBlocked looks ahead below.
        x += speedX * dir * 0.1f;
        if (time % 20 == 1)
            snd.PlayEnemyStep(SoundX, y - game.GetPlayerCenterY());

        if (IsBlocked(20))
        {
            Brake();
            SetAnimPlayStatus("hidle", "stop");
        }
        else if (PlayerBehind)
            StartTurn();
        else if (CheckStartAttack())
        {
            toAttack = true;
            SetAnimPlayStatus("hidle", "stop");
        }
    }

    void DoStop()
    {
        Coast();
        if (easeSpeed.IsDone())
            StartIdle(keepTime: true);
    }

    void StartTurn()
    {
        Brake();
        SetAnimPlayStatus("hturn", "turn");
    }

    void DoTurn()
    {
        // Braking is over by about frame 10, so he stands still when he flips at 17. At 18 he may
        // go straight into a blow; failing that, he idles at 24.
        Coast();
        if (time == 17)
            SetDir(-dir);
        else if (time == 18)
            CheckDoAction();
        else if (time >= 24)
            StartIdle();
    }

    void Brake() => easeSpeed.Start(speedX, 0, 10, linear: true);

    void Coast()
    {
        speedX = easeSpeed.FrameEvent();
        StepAhead(speedX * 0.1f);
    }

    /// <summary>Moves along his facing, unless that would put him against a wall or over an edge.</summary>
    void StepAhead(float distance)
    {
        float before = x;
        x += distance * dir;
        if (IsBlocked(10))
            x = before;
    }

    bool IsBlocked(int ahead) =>
        !IsGround((int)x + dir * ahead, (int)y + 8)
        || game.IsLocWall(x + dir * ahead, y - 8, people: true, enemyOnly: true);

    /// <summary>Whether the hunter is within reach; if so, this also picks the blow.</summary>
    bool CheckStartAttack()
    {
        // The smaller distance decides. Under 30 picks blow 3, 30 to 60 swaps between 1 and 2, and
        // beyond 60 picks none and leaves attackNr alone. With the hunter staying at 45 he goes 1,
        // 2, 1; after blow 3 comes 1.
        float nearest = MathF.Min(DistanceX, DistanceIn(40));
        if (DistanceY > 30 || !player.InPlay(includeDash: true) || nearest > 60)
            return false;
        attackNr =
            nearest < 30 ? CloseBlow
            : attackNr == 1 ? 2
            : 1;
        return true;
    }

    bool CheckDoAction()
    {
        // toAttack is tested first so that CheckStartAttack does not pick twice for one blow,
        // which would swap 1 for 2.
        if (toAttack || CheckStartAttack())
            StartAttack();
        else if (PlayerBehind)
            StartTurn();
        else
            return false;
        return true;
    }

    void StartAttack()
    {
        toAttack = false;
        // The hunter may have closed in since the blow was picked, so the distance is measured
        // again.
        if (DistanceX < 30)
            attackNr = CloseBlow;
        var blow = Blows[attackNr - 1];
        SetAnimPlayStatus(blow.Anim, blow.Status, force: true);
    }

    void DoBlow(Blow blow)
    {
        // Shifts come before the events because a step shares the strike's frame: at frame 58 of
        // the first blow he moves 21 pixels, and the reach is then measured from the new spot.
        // Unblocked, the first blow carries him 12 + 21 + 7 = 40 pixels, the others -11 + 33 - 12
        // = 10.
        foreach (var (frame, distance) in blow.Shifts)
        {
            if (time == frame)
                StepAhead(distance);
        }

        if (time == blow.Face)
            LookAtPlayer();
        else if (time == blow.Shout)
        {
            attackSndNr = attackSndNr % 4 + 1;
            PlayLevelSound("hAttack" + attackSndNr, GetVol());
        }
        else if (time == blow.Strike)
        {
            PlayGlobalSound("Swoosh");
            if (playStatus == "attack1")
                Smash();
            else
                Sweep();
        }
        else if (time == blow.FollowUp)
            CheckDoAction();
        else if (time >= blow.End)
            StartIdle();
    }

    void Smash()
    {
        game.BounceCam(3, 8);
        // Health is tested first, so Strike is not tried on a dead hunter. The land effect needs a
        // hit, while the concrete breaks either way.
        if (player.health > 0 && Strike(reach: 50, ahead: 20))
            game.AddLandEffect((int)x + dir * 30, y);
        game.effects.ShowSpriteFrame(frames[29], 12, x - dir * 5, y - 7, dir);
        BreakConcrete(x + dir * 30, y - 4, y - 1, dir, 0.8f);
    }

    void Sweep()
    {
        game.BounceCam(3, 4);
        Strike(reach: 60, ahead: 10);
        game.effects.ShowSpriteFrame(frames[30], 7, x - dir * 7, y - 5, dir);
        if (
            game.IsLocTiles(
                x + dir * 40,
                y - 10,
                [Tile.ConcreteFace, Tile.ConcreteGround, Tile.ConcreteBlock, Tile.Chips]
            )
        )
            BreakConcrete(x + dir * 20, y - 26, y + 6, 0, 0.8f);
    }

    bool Strike(int reach, int ahead)
    {
        // A dash carries the hunter through the blow, although CheckStartAttack still accepts him
        // as a target while he dashes.
        if (!CheckCloseAttack(reach, 30, -15, dir * ahead) || player.IsDashing())
            return false;
        player.SetHit(dir, 3, -3, 80);
        return true;
    }

    void BreakConcrete(float centerX, float top, float bottom, int heading, float power) =>
        game.flyingObjects.StartDebrisExplosion(9, centerX - 16, centerX + 16, top, bottom, 1, heading, power: power);

    /// <summary>His breathing swells while he stands and dies away when he moves.</summary>
    void Breathe()
    {
        if (breath is null)
            return;
        if (playStatus == "idle")
        {
            breath.Pan = Math.Clamp(SoundX / 250, -0.5f, 0.5f);
            // Rising by 0.05 a frame, silence to a volume of 1 takes 20 frames. The fade below
            // loses 0.02 a frame and takes about 49 from there before the loop is returned.
            breath.Volume = MathF.Min(breath.Volume + 0.05f, GetVol());
        }
        else if ((breath.Volume -= 0.02f) <= 0.02f)
            KillBreath();
    }

    void KillBreath()
    {
        snd.ReturnEnemyLoop(breath);
        // Must be cleared, since StartIdle borrows a new loop only when breath is null.
        breath = null;
    }

    /// <summary>The frames of a blow's events, and of the steps that carry him through it.</summary>
    sealed record Blow(
        string Anim,
        string Status,
        int Face,
        int Shout,
        int Strike,
        int FollowUp,
        int End,
        (int Frame, int Distance)[] Shifts
    );
}
