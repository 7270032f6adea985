namespace Gritlock;

/// <summary>A stretch of wall bursting to one side, in stones, rubble and a chain of explosions.</summary>
public sealed class ExplodingWall : PlayObject
{
    static readonly (int Stone, float SpeedX, float SpeedY)[] FirstStones =
    [
        (5, 4, -2),
        (4, 6, -2),
        (1, 5.7f, -2),
        (0, 4.5f, -2),
    ];
    static readonly (int Stone, float SpeedX, float SpeedY)[] LaterStones =
    [
        (2, 3, -3),
        (3, 3, -1.5f),
        (6, 5.5f, -3),
        (7, 7, -1.5f),
    ];

    readonly Game game;
    readonly Dice random;
    readonly Sprite?[] frames;
    readonly WallStone[] wallStones = new WallStone[8];
    readonly Rect explodeRect;
    readonly int dir;
    readonly int groundY;
    bool started;
    int time;

    /// <param name="frames">0 to 2 one stone, 3 to 5 another, 6 a large chunk and 7 a small one.</param>
    public ExplodingWall(Main main, Sprite?[] frames, Rect rect, int dir, int groundY)
    {
        this.main = main;
        game = main.game;
        random = main.Runtime.Random;
        (this.frames, explodeRect, this.dir, this.groundY) = (frames, rect, dir, groundY);
        for (int i = 0; i < wallStones.Length; i++)
            wallStones[i] = new WallStone(main, i, i % 2 == 0 ? frames[3..6] : frames[..3]);
    }

    public void StartExplosion()
    {
        if (started)
            return;
        started = true;
        game.ActivatePlayObject(this);
    }

    public override bool FrameEvent()
    {
        switch (++time)
        {
            case 1:
                ThrowStones(FirstStones);
                Explode(0, 0, sound: true);
                for (int i = 0; i < 8; i++)
                {
                    ThrowRubble(maxSpeed: 11);
                    ThrowChunk(frames[6], size: 12);
                    ThrowChunk(frames[7], size: 6);
                }
                break;
            case 5:
                Explode(20, -10);
                break;
            case 7:
                Explode(20, 10);
                break;
            case 8:
                ThrowStones(LaterStones);
                for (int i = 0; i < 8; i++)
                    ThrowRubble(maxSpeed: 9);
                break;
            case 14:
                Explode(-16, 14);
                break;
        }
        return isOK;
    }

    public override void Kill()
    {
        // Stones that have been thrown belong to the game's play list.
        if (started)
            return;
        foreach (var stone in wallStones)
            stone.Kill();
    }

    float GetWallX() => explodeRect.x + explodeRect.width * random.Value();

    float GetWallY() => explodeRect.y + explodeRect.height * random.Value();

    void ThrowStones((int Stone, float SpeedX, float SpeedY)[] throws)
    {
        foreach (var (stone, speedX, speedY) in throws)
            wallStones[stone].Start(GetWallX(), GetWallY(), groundY, dir, speedX, speedY);
    }

    void ThrowRubble(float maxSpeed) =>
        game.flyingObjects.StartDebris(
            random.Range(4, 7),
            GetWallX(),
            GetWallY(),
            random.Range(3, maxSpeed) * dir,
            -random.Range(2f, 5f)
        );

    void ThrowChunk(Sprite? sprite, int size) =>
        game
            .flyingObjects.StartLargeDebris(
                [sprite],
                GetWallX(),
                GetWallY(),
                -random.Range(3f, 8f),
                random.Range(-4f, -1f),
                dir,
                collision: 3,
                width: size,
                bottom: size,
                bounce: 0.5f
            )
            .SetRotation(10, dir);

    void Explode(int offsetX, int offsetY, bool sound = false)
    {
        float x = explodeRect.x + explodeRect.width / 2 + offsetX;
        float y = explodeRect.y + explodeRect.height / 2 + offsetY;
        game.StartBigExplosion(x, y, BigExplosion.Big, dir, sound: sound, rotation: 90 * dir);
    }
}
