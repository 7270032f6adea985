namespace Gritlock;

/// <summary>
/// Viza's big snake: a head and eighty balls of body that come out of the holes in her hall's side walls, crawl across
/// one of the three floors bobbing after the hunters, and go into the opposite wall to turn and come back. It has no
/// health of its own: every hit drains hers. After five entries, or once she is down to about a third, it leaves for
/// good at the end of a pass to the right and the standing snake takes over.
/// </summary>
public sealed partial class EnemyVizaSnake : Hurtable
{
    /// <summary>One ball of the body: where it is, and the path the ball in front of it has taken.</summary>
    internal sealed class Tail(int width)
    {
        public float x,
            y;
        public int posNr;
        public readonly float[] xArray = new float[width];
        public readonly float[] yArray = new float[width];
        public int hitInt;

        /// <summary>0 not yet out of the hole, 1 shown, 2 gone into the far wall.</summary>
        public int showNr;
    }

    /// <summary>The balls of the body, the invisible neck point first.</summary>
    internal const int BodyLength = 80;
    const int HeadFrame = 102;
    const int HeadCrawlFrame = 107;
    const int HeadLeaveFrame = 106;
    const int HoleFirstFrame = 139;
    const int WallLeftFrame = 236;
    const int WallRightFrame = 237;
    const int HeadSpeed = 3;
    const int HitBox = 26;

    /// <summary>The span of the hall in which the snake is in sight and may change floors.</summary>
    const int SpanLeft = 2760;
    const int SpanRight = 3220;

    /// <summary>Where the head comes out, and where the holes show, on each side.</summary>
    const int EntryLeft = 2700;
    const int EntryRight = 3220;
    const int HoleLeft = 2757;
    const int HoleRight = 3210;

    /// <summary>How far a sound is set to one side: three fifths of the way.</summary>
    const float SidePan = 150;

    // Segment i draws the ball of its size version v; BallWidths[v] is how far behind the one in front it follows.
    static readonly int[] BallWidths = [6, 6, 5, 5, 4, 4, 4, 3, 3, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2];
    static readonly int[] LevelYArray = [214, 278, 342];

    readonly EnemyViza viza;
    readonly Sprite[] frames;

    /// <summary>"wait", "waitEnter", "run" or "fadeoutsnake".</summary>
    internal string status = "wait";
    internal int time;
    internal string runStatus = "start";

    readonly SpriteObject head;
    float headGroundY;
    internal int levelNr;
    string headStatus = "fwd";
    string headStatusY = "up";
    readonly Easing headEaseX = new(0);
    readonly Easing headEaseY = new(0);
    readonly Easing speedEase = new(0);
    int moveLevel;
    int moveTime;
    float addSpeed;
    int dir = -1;

    readonly SpriteObject[] body = new SpriteObject[BodyLength];
    readonly Tail[] bodyVal = new Tail[BodyLength];
    int hitInt;
    internal int moves;
    int rumbleTime;

    /// <summary>A steady oscillator of amplitude one that shakes the camera while the snake comes.</summary>
    internal readonly Boing camShake = new(0.6f, 1);

    Channel? audiosource;
    float loopVol;
    string loopStatus = "";
    int commentNr,
        commentTime;
    readonly int[] commentArray;

    readonly SnakeEffect snakeEffect1,
        snakeEffect2;
    int snakeEffectNr;
    readonly SpriteObject wall1,
        wall2;
    readonly Sprite?[] inEffectFrames;

    public EnemyVizaSnake(Main main, EnemyViza viza)
    {
        SetGeneralVars(main, 0, 0);
        isHostile = true;
        SetHitSize(HitBox, HitBox, HitBox, HitBox);
        this.viza = viza;
        frames = viza.frames;

        head = new SpriteObject(
            main,
            "snakehead",
            null,
            parent: gfx.levelSprite,
            layer: Layers.Enemies2,
            order: -100,
            active: false
        );
        for (int i = 0; i < BodyLength; i++)
        {
            int v = SizeVersion(i);
            body[i] = new SpriteObject(
                main,
                $"snakebody{i}",
                i == 0 ? null : Frame(BallFrame(i)),
                parent: gfx.levelSprite,
                layer: Layers.Enemies2,
                order: -100 - i,
                active: false
            );
            body[i].SetScaleY(BallScaleY(i));
            bodyVal[i] = new Tail(BallWidths[v]);
        }
        camShake.Start(1);
        inEffectFrames = gfx.GetLevelGfxFrames(
            VizaSheet.Address,
            HoleFirstFrame,
            HoleFirstFrame + 1,
            HoleFirstFrame + 2,
            HoleFirstFrame + 3,
            HoleFirstFrame + 4
        );
        commentArray = game.ShuffleIntArray([1, 2, 3, 4]);
        snakeEffect1 = new SnakeEffect(this, main, 2763, 250, inEffectFrames);
        snakeEffect2 = new SnakeEffect(this, main, HoleRight, 250, inEffectFrames);

        // The wall covers stand in front of the snake where it goes in and out of the walls.
        wall1 = NewWall(WallLeftFrame, 2726, 132);
        wall2 = NewWall(WallRightFrame, 3216, 196);
    }

    SpriteObject NewWall(int frame, float atX, float atY) =>
        new(main, "vizawall", Frame(frame), atX, atY, gfx.levelSprite, Layers.Enemies2, order: -10);

    /// <summary>The balls grow from the neck to the middle of the body, and shrink again to the tail.</summary>
    internal static int SizeVersion(int segment) => Math.Clamp((segment - 16) / 4, 0, 16);

    /// <summary>The sheet frame of a segment's ball, by its size.</summary>
    static int BallFrame(int segment) => VizaSnakeFrames.Balls[SizeVersion(segment)];

    /// <summary>The neck balls are squashed; from the middle on every fourth one swells a little, like a crawl.</summary>
    internal static float BallScaleY(int segment) =>
        segment switch
        {
            <= 7 => 0.85f + 0.025f * segment,
            <= 14 => 1,
            _ => 1 + (segment - 16) % 4 / -3f * 0.08f,
        };

    Sprite? Frame(int frame) => gfx.FrameOf(frames, VizaSheet.Address, frame);

    internal SpriteObject Head => head;

    internal SpriteObject Segment(int i) => body[i];

    internal int Dir => dir;

    /// <summary>The last ball's x, which tells how far out of a wall the body is.</summary>
    internal float GetLastTailPosX() => body[BodyLength - 1].x;

    float RowY(int row) => LevelYArray[row] - 24;

    Player Target => viza.player;

    /// <summary>The snake wakes behind the wall: its first rumble.</summary>
    public void StartSnakeSound()
    {
        audiosource = snd.GetEnemyAudioSource();
        audiosource.Clip = snd.GetLevelClip("BigSnakeAppear1");
        audiosource.Loop = false;
        audiosource.Volume = 1;
        audiosource.Play();
    }

    public void StartSnake()
    {
        PlaySnakeLoop();
        (status, time) = ("waitEnter", 0);
    }

    void PlaySnakeLoop()
    {
        audiosource ??= snd.GetEnemyAudioSource();
        audiosource.Clip = snd.GetLevelClip("BigSnakeCrawl");
        audiosource.Loop = true;
        audiosource.Volume = 0;
        audiosource.Pan = 0.6f;
        audiosource.Play();
        loopVol = 0;
        loopStatus = "fadein";
    }

    public override void DoFrameEvent()
    {
        time++;
        switch (status)
        {
            case "waitEnter":
                DoWaitEnter();
                break;
            case "run":
                DoRun();
                break;
            case "fadeoutsnake":
                DoFadeOutSnake();
                break;
        }
    }

    void DoWaitEnter()
    {
        DoSnakeLoop();
        if (time == 60)
            StartInEffect(HoleRight, RowY(2), "in");
        snakeEffect1.FrameEvent();
        snakeEffect2.FrameEvent();
        if (time < 100)
            return;

        // It always comes first from the right, along the lower floor.
        levelNr = 2;
        StartHead(-1, EntryRight, RowY(2));
        StartBody();
        SetCanBeHurt(true);
        (status, runStatus, time) = ("run", "in", 0);
    }

    void StartHead(int direction, float atX, float atY)
    {
        (x, y, headGroundY, dir) = (atX, atY, atY, direction);
        head.SetDir(direction);
        head.SetSprite(Frame(HeadFrame));
        head.SetPos(x - direction * 22, y);
        (head.status, head.time, head.speedX, head.speedY) = ("wait", 0, HeadSpeed, 0);
        snd.PlayLevelGameSound("BigSnakeEnter", direction * -SidePan, 1);
        moves++;
        StartHeadForward();
    }

    void StartHeadForward()
    {
        (headStatus, headStatusY) = ("fwd", "ground");
        headEaseX.Start(0, 10, 18);
        headGroundY = RowY(levelNr);
        headEaseY.Start(headGroundY, headGroundY, 9);
        (moveLevel, addSpeed) = (0, 0);
        ResetTail();
    }

    /// <summary>Every ball goes back into the hole, to be drawn out again along the head's path.</summary>
    void ResetTail()
    {
        for (int i = 0; i < BodyLength; i++)
        {
            var tail = bodyVal[i];
            Array.Clear(tail.xArray);
            Array.Clear(tail.yArray);
            tail.showNr = 0;
            body[i].SetActive(false);
        }
    }

    void StartBody()
    {
        for (int i = 0; i < BodyLength; i++)
        {
            (bodyVal[i].x, bodyVal[i].y) = (x + (-32 * i - 51) * dir, y);
            body[i].SetPos(bodyVal[i].x, y);
            body[i].SetActive(false);
            body[i].SetDir(dir);
        }
    }

    void DoRun()
    {
        DoComment();
        CheckShot();
        if (runStatus == "in" && DoRunIn())
            return;
        if (runStatus == "effect")
            DoRunEffect();
        DoHeadLook();
        DoRumble();
        CheckHitPlayers();
        DoSnakeLoop();
    }

    void DoComment()
    {
        if (viza.VoiceIsPlaying)
            return;
        if (++commentTime <= 120)
            return;
        commentTime = 0;
        if (++commentNr <= 4)
            viza.PlayVoice($"CommentSnakeA{commentArray[commentNr - 1]}", showBubble: true);
    }

    /// <summary>True when the snake has gone for good and the frame ends.</summary>
    bool DoRunIn()
    {
        MoveSnake();
        float last = GetLastTailPosX();
        if (dir == 1 && (moves > 4 || viza.GetHealthPercentage() <= 0.355f))
        {
            if (last > 3260)
            {
                (status, time) = ("fadeoutsnake", 0);
                return true;
            }
            return false;
        }

        // It waits for a hunter high on the left a little longer, so that its turn comes out under him.
        float turnX = Target.locY <= LevelYArray[0] ? 2670 : 2770;
        if (last > 0 && (dir == 1 && last > HoleRight || dir == -1 && last < turnX))
        {
            int side = x < viza.middleX ? 1 : -1;
            levelNr = ChooseLevelIn(side);
            runStatus = "effect";
            head.time = 0;
            StartInEffect(x < viza.middleX ? HoleLeft : HoleRight, RowY(levelNr), "in");
        }
        return false;
    }

    void DoRunEffect()
    {
        MoveSnake();
        if (++head.time <= 30)
            return;
        head.time = 0;
        if (x < viza.middleX)
            StartHead(1, EntryLeft, RowY(levelNr));
        else
            StartHead(-1, EntryRight, RowY(levelNr));
        runStatus = "in";
        rumbleTime = 0;
    }

    /// <summary>The head fades in out of the hole, crawls, and shows its leaving frame as it nears the far wall.</summary>
    void DoHeadLook()
    {
        switch (head.status)
        {
            case "wait":
                if (++head.time > 3)
                {
                    (head.status, head.time) = ("fadein", 0);
                    head.SetActive(true);
                }
                break;
            case "fadein":
                head.time++;
                if (head.time % 4 == 0 && head.time < 20)
                    head.SetSprite(Frame(HeadFrame + head.time / 4));
                if (head.time == 20)
                {
                    head.SetSprite(Frame(HeadCrawlFrame));
                    head.status = "run";
                }
                break;
            case "run":
                if (dir == 1 && x > 3150 || dir == -1 && x < 2850)
                {
                    head.status = "fadeout";
                    head.SetSprite(Frame(HeadLeaveFrame));
                    StartInEffect(x < viza.middleX ? HoleLeft : HoleRight, RowY(levelNr), "out");
                }
                break;
        }
    }

    void StartInEffect(float atX, float atY, string version)
    {
        (snakeEffectNr == 0 ? snakeEffect1 : snakeEffect2).Start(atX, atY, version);
        snakeEffectNr = 1 - snakeEffectNr;
    }

    void MoveSnake()
    {
        MoveHead();
        float headX = head.x;
        float behind =
            headX < 2710 ? 2710 - headX
            : headX > 3280 ? headX - 3280
            : 0;

        // A body whose head is far behind a wall catches up.
        for (int n = (int)(behind / 50) + 1; n > 0; n--)
            MoveBody();
        snakeEffect1.FrameEvent();
        snakeEffect2.FrameEvent();
    }
}
