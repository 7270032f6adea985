namespace Gritlock;

/// <summary>
/// Viza's last form: a huge snake coiled at the right end of her hall, its head swaying high over the lower floor on a
/// neck of five pieces. It spits an orb that floats out and fires fans of small balls, blue, maelstrom and red in turn.
/// It has no health of its own: every hit drains hers, and when she is spent it sinks back and she dies.
/// </summary>
public sealed partial class EnemyVizaSnake2 : Hurtable
{
    const int BodyFrame = 144;
    const int RiseFrame = 153;
    const int SinkFrame = 161;
    const int NeckFrame = 148;
    const int NeckLength = 5;
    const int IntroLength = 45;
    const int DyingLength = 36;

    /// <summary>How far a sound is set to one side: three fifths of the way.</summary>
    const float SidePan = 150;

    /// <summary>The neck pieces' places from the anchor, head first; x turns with the snake.</summary>
    static readonly (int X, int Y)[] SnakePos = [(0, 0), (-19, 81), (-33, 41), (-43, 0), (-18, 110)];

    // The neck's sway while it waits, by the value of animTime: the offsets of the five pieces.
    // csharpier-ignore
    static readonly Dictionary<int, (int X, int Y)[]> IdleSway = new()
    {
        [0] = [(0, 0), (0, 0), (0, 0), (0, 0), (0, 0)],
        [8] = [(-1, 0), (1, -1), (1, 0), (-2, 0), (1, -1)],
        [16] = [(-4, -1), (0, -2), (-3, -1), (-6, -1), (2, -1)],
        [24] = [(-8, -2), (-4, -3), (-7, -2), (-9, -2), (1, -2)],
        [32] = [(-9, -1), (-6, -2), (-8, -1), (-9, -1), (-2, -4)],
        [40] = [(-9, 0), (-6, -1), (-7, 0), (-8, 0), (-3, -3)],
        [48] = [(-6, 1), (-5, 1), (-5, 2), (-5, 1), (-3, -1)],
        [56] = [(-2, 2), (-2, 2), (-1, 2), (-2, 2), (-2, 0)],
    };

    // The neck's strike, by the attack counter: the offsets of the five pieces, and the head's frame where it changes.
    // csharpier-ignore
    static readonly Dictionary<int, ((int X, int Y)[] Offsets, int Head)> AttackSway = new()
    {
        [7] = ([(-3, 2), (0, 1), (0, 2), (-2, 2), (0, 2)], 0),
        [13] = ([(-8, 2), (-2, 1), (-4, 2), (-6, 2), (0, 3)], 0),
        [19] = ([(-13, 0), (-6, 0), (-9, 0), (-11, 0), (-3, 1)], 162),
        [25] = ([(-18, -3), (-10, -3), (-13, -3), (-15, -3), (-5, -1)], 163),
        [31] = ([(-22, -4), (-12, -5), (-15, -4), (-18, -4), (-7, -3)], 164),
        [39] = ([(-26, -5), (-14, -6), (-18, -6), (-22, -5), (-9, -3)], 0),
        [47] = ([(-25, -4), (-16, -5), (-18, -4), (-21, -4), (-13, -3)], 0),
        [55] = ([(-23, -2), (-16, -3), (-16, -2), (-19, -2), (-14, -1)], 0),
        [63] = ([(-21, -1), (-13, -1), (-14, -1), (-17, -1), (-11, 1)], 0),
        [75] = ([(-20, -2), (-12, -2), (-13, -2), (-16, -2), (-12, -2)], 163),
        [83] = ([(-18, -4), (-10, -4), (-12, -4), (-14, -4), (-10, -4)], 162),
        [91] = ([(-17, -6), (-8, -6), (-11, -6), (-13, -6), (-8, -6)], NeckFrame),
        [99] = ([(-15, -7), (-6, -8), (-9, -7), (-11, -7), (-6, -8)], 0),
        [107] = ([(-13, -8), (-5, -9), (-7, -8), (-9, -8), (-5, -9)], 0),
        [115] = ([(-10, -6), (-4, -6), (-6, -6), (-7, -6), (-4, -6)], 0),
        [123] = ([(-5, -2), (-2, -3), (-2, -2), (-3, -2), (-2, -3)], 0),
    };

    /// <summary>The last attack counter of the open mouth, which loops back to its first.</summary>
    const int EngageEnd = 74;
    const int EngageStart = 31;
    const int AttackEnd = 130;
    const int BallFireFrame = 50;

    readonly EnemyViza viza;
    readonly Sprite[] frames;
    readonly SpriteObject sprite;
    readonly float headX,
        headY;
    readonly SpriteObject[] snake = new SpriteObject[NeckLength];
    readonly int dir = -1;

    /// <summary>"intro", "play", "dying" or "dead".</summary>
    internal string status = "";
    internal int time;

    /// <summary>"idle" or "attack".</summary>
    internal string playStatus = "idle";
    int animTime;
    int engageNr;
    readonly int engageLength = 3;
    internal int ballVersion = -1;
    readonly SnakeBall ball;
    readonly SpriteObject[] balls;
    int ballLength;
    int ballNr;
    int hitInt;
    int commentNr;
    float commentTime;

    /// <summary>Once the orb, balls and neck have been let go, nothing may touch them again.</summary>
    bool released;
    bool bodyReleased;

    public EnemyVizaSnake2(Main main, EnemyViza viza)
    {
        SetGeneralVars(main, 3140, 336);

        // The box is made before she is hostile, so that it takes a bullet from anyone, an enemy's too.
        SetHitSize(20, 20, 180, 0);
        isHostile = true;
        this.viza = viza;
        frames = viza.frames;
        (headX, headY) = (x + 20, y - 180);

        sprite = new SpriteObject(
            main,
            "vizasnake2",
            Frame(BodyFrame),
            x,
            y,
            gfx.levelSprite,
            Layers.Enemies2,
            order: 1000,
            active: false
        );
        sprite.SetDir(-1);
        for (int k = 0; k < NeckLength; k++)
        {
            snake[k] = new SpriteObject(
                main,
                $"snake{k}",
                Frame(NeckFrame + k),
                headX + SnakePos[k].X * dir,
                headY + SnakePos[k].Y,
                gfx.levelSprite,
                Layers.Enemies2,
                order: 1000 - k,
                active: false
            );
            snake[k].SetDir(-1);
        }
        ball = new SnakeBall(main, this, frames);
        ballLength = 40;
        balls = new SpriteObject[ballLength];
        for (int n = 0; n < ballLength; n++)
            balls[n] = new SpriteObject(
                main,
                "ball",
                null,
                0,
                0,
                gfx.levelSprite,
                Layers.Enemies1,
                order: 50,
                active: false
            );
    }

    Sprite? Frame(int frame) => gfx.FrameOf(frames, VizaSheet.Address, frame);

    internal SnakeBall Ball => ball;

    internal SpriteObject Body => sprite;

    internal SpriteObject Neck(int k) => snake[k];

    internal SpriteObject BallInFlight(int n) => balls[n];

    internal int BallNr => ballNr;

    /// <summary>The balls there are to fire, none once they have been let go.</summary>
    internal int BallCount => ballLength;

    internal bool Released => released;

    public void StartIntro()
    {
        snd.PlayLevelGameSound("BigSnakeAppear2", SidePan, 1);
        (status, time) = ("intro", 0);
        sprite.SetSprite(Frame(RiseFrame));
        sprite.SetActive(true);
    }

    public override void DoFrameEvent()
    {
        if (hitInt > 0 && --hitInt == 0)
            SetNormalSnake();
        time++;
        switch (status)
        {
            case EnemyViza.PLAY:
                DoPlay();
                break;
            case "intro":
                DoIntro();
                break;
            case "dying":
                DoDying();
                break;
        }
    }

    void DoIntro()
    {
        if (time % 5 != 0)
            return;
        if (time < IntroLength)
        {
            sprite.SetSprite(Frame(RiseFrame + time / 5));
            return;
        }
        commentTime = main.Runtime.Clock.Seconds;
        (status, time, playStatus) = (EnemyViza.PLAY, 0, "idle");
        sprite.SetSprite(Frame(BodyFrame));
        sprite.SetDir(1);
        SetSnakeActive();
        SetCanBeHurt(true);
        foreach (int floor in (ReadOnlySpan<int>)[208, 272, 336])
            game.AddLevelObject(new EnemyVizaSnake2SentryAim(main, floor));
        viza.PlayVoice("VizaIntroB", showBubble: true);
    }

    void DoPlay()
    {
        float now = main.Runtime.Clock.Seconds;
        if (now > commentTime + 10)
        {
            commentNr = commentNr % 6 + 1;
            viza.PlayVoice($"CommentSnakeB{commentNr}", showBubble: true);
            commentTime = now;
        }
        CheckShot();

        // Her last hit has let go of the orb, the balls and the neck: nothing of them may run on.
        if (status != EnemyViza.PLAY)
            return;
        CheckSnakeHitPlayers();
        ball.FrameEvent();
        DoBalls();
        if (playStatus == "idle")
            DoIdle();
        else if (playStatus == "attack")
            DoAttack();
    }

    /// <summary>The coils breathe in an eight-frame loop.</summary>
    void AnimBottom()
    {
        if (++sprite.animTime % 2 == 0)
            sprite.SetSprite(Frame(BodyFrame + sprite.animTime / 2 % 4));
    }

    void DoIdle()
    {
        AnimBottom();
        AnimIdle();

        // A new attack waits for the start of a sway, and for the last orb to have faded.
        if (animTime <= 7 && !ball.isRunning)
            StartAttack();
    }

    void AnimIdle()
    {
        if (++animTime > 63)
            animTime = 0;
        if (IdleSway.TryGetValue(animTime, out var offsets))
            AnimSnake(offsets);
    }

    void StartAttack()
    {
        (playStatus, time, animTime) = ("attack", 0, 0);
        snd.PlayLevelGameSound("BigSnakeAttack", SidePan, 1);
    }

    void DoAttack()
    {
        AnimBottom();
        AnimAttack();
        if (time == BallFireFrame)
        {
            ballVersion++;
            ball.StartBall(3100, 230, ballVersion % 3 + 1);
        }
    }

    /// <summary>The head draws back, opens, holds its mouth open three times over, and closes.</summary>
    void AnimAttack()
    {
        int c = animTime++;
        if (AttackSway.TryGetValue(c, out var pose))
        {
            AnimSnake(pose.Offsets);
            if (pose.Head != 0)
                SetHead(pose.Head);
        }
        if (c == 25)
            engageNr = 0;
        if (c == EngageEnd && ++engageNr < engageLength)
            animTime = EngageStart;
        if (c == AttackEnd)
            (playStatus, time) = ("idle", 0);
    }

    void AnimSnake((int X, int Y)[] offsets)
    {
        for (int k = 0; k < NeckLength; k++)
            snake[k].SetPos(headX + (SnakePos[k].X + offsets[k].X) * dir, headY + SnakePos[k].Y + offsets[k].Y);
    }

    void SetHead(int frame) => snake[0].SetSprite(Frame(frame));

    void SetSnakeActive()
    {
        foreach (var piece in snake)
            piece.SetActive(true);
    }

    void SetNormalSnake()
    {
        gfx.SetNormalColor(sprite.sprite);
        if (released)
            return;
        foreach (var piece in snake)
            gfx.SetNormalColor(piece.sprite);
    }

    void StopSnake()
    {
        SetCanBeHurt(false);
        if (released)
            return;
        released = true;
        ball.Kill();
        foreach (var flying in balls)
            flying.Kill();
        ballLength = 0;
        foreach (var piece in snake)
            piece.Kill();
    }

    void DoDying()
    {
        if (time % 4 != 0)
            return;
        if (time < DyingLength)
        {
            sprite.SetSprite(Frame(SinkFrame - time / 4));
            return;
        }
        status = "dead";
        viza.StartDying();
        Kill();
    }

    public override void Kill()
    {
        StopSnake();
        if (bodyReleased)
            return;
        bodyReleased = true;
        sprite.Kill();
    }
}
