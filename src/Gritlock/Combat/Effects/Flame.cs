namespace Gritlock;

/// <summary>One puff of a flamethrower's jet. It flies along its angle, curls away, and sets walls alight.</summary>
public sealed class Flame
{
    const int PictureTime = 6;
    const int FirstWeakPicture = 8;
    const int WallBurnTime = 180;

    public readonly Node sprite;
    readonly Game game;
    readonly Sprite?[] frames;
    Hurt.Source source;
    Hurt.Target target;
    float speedX;
    float speedY;
    float sin;
    float cos;
    int dir;
    int time;
    int frameNr;
    int hurtTime;
    bool hurts;

    /// <summary>The player whose nozzle the flame still follows, or 0.</summary>
    int playerNr;

    public float x;
    public float y;

    public Flame(Main main, Sprite?[] frames)
    {
        game = main.game;
        this.frames = frames;
        sprite = main.Runtime.Scene.Create("Flame", main.gfx.levelSprite);
        sprite.Layer = Layers.Effects;
        sprite.Active = false;
    }

    bool IsFromPlayer => source.IsPlayer();
    bool IsInWall => game.IsLocHitWall(x, y);

    public void Start(
        int dir,
        int order,
        Hurt.Source source,
        Hurt.Target target,
        int startTime,
        int angle,
        float x,
        float y,
        float speedX,
        float speedY,
        bool hurt
    )
    {
        (this.x, this.y, this.speedX, this.speedY) = (x, y, speedX, speedY);
        (this.dir, this.source, this.target, hurts) = (dir, source, target, hurt);
        (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        playerNr = IsFromPlayer ? (int)source : 0;
        time = startTime;
        frameNr = hurtTime = 0;

        sprite.Sprite = frames[0];
        sprite.LocalScale = new Vector2(dir, 1);
        sprite.Rotation = angle;
        sprite.Order = order;
        sprite.Active = startTime > 1;
        UpdatePos();
    }

    /// <summary>One frame; false when the flame has burnt out.</summary>
    public bool Run(Flames.Nozzle[] nozzles, bool hurt)
    {
        var (fromX, fromY) = (x, y);
        if (++time == 2)
            sprite.Active = true;
        if (time / PictureTime > frameNr)
        {
            if (++frameNr == frames.Length)
            {
                Clear();
                return false;
            }
            sprite.Sprite = frames[frameNr];
        }

        if (playerNr > 0)
            Follow(nozzles[playerNr - 1]);
        Fly(fromX);
        Curl(fromY);
        UpdatePos();

        if (++hurtTime >= 10)
        {
            hurtTime = 0;
            if (hurts && hurt)
                game.DoBeHurt(new Hurt.Flame(frameNr < FirstWeakPicture ? 10 : 2, x, y, target, source));
        }
        return true;
    }

    public void Clear() => sprite.Active = false;

    void Follow(Flames.Nozzle nozzle)
    {
        if (dir != nozzle.Dir)
        {
            playerNr = 0;
            return;
        }

        x += nozzle.Move.X;
        y = time <= 4 ? nozzle.Position.Y : y + MathF.Min(1, 1 - (time - 5) / 40f) * nozzle.Move.Y;
        var controls = game.Controls(playerNr);
        if (!controls.shootKey && controls.shootHold == 0)
        {
            playerNr = 0;
            speedX += nozzle.Move.X;
        }
    }

    void Fly(float fromX)
    {
        x += speedX * cos;
        y -= speedX * sin;
        if (IsInWall)
        {
            BurnWall();
            time = Math.Max(time, 30);
            x = fromX;
            for (int i = 0; i < 32 && IsInWall; i++)
                x -= dir;
            speedX = 0;
            speedY = IsFromPlayer ? 0.5f * MathF.Sign(speedY) : -0.2f;
        }
        else if (game.GetMoveObjectRect(x, y) != default)
        {
            x = fromX;
        }
    }

    void Curl(float fromY)
    {
        float rise = speedY * (time / 20);
        x += rise * sin;
        y -= rise * cos;
        if (!IsInWall)
            return;
        BurnWall();
        x -= 2 * dir;
        y = fromY;
    }

    void BurnWall()
    {
        game.effects.AddTileEffect((int)(x / Game.tileSize), (int)(y / Game.tileSize), WallBurnTime);
        playerNr = 0;
    }

    void UpdatePos() => sprite.LocalPosition = new Vector2(x, -y);
}
