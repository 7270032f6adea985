namespace Gritlock;

/// <summary>A nozzle that is safe for a while and then hurts for a while, in time with the level's clock.</summary>
public abstract class JetTrap : GeneralObject
{
    public const int Right = 0,
        Up = 90,
        Left = 180,
        Down = 270;

    readonly int maxTime;

    protected readonly SpriteObject sprite;
    protected readonly int direction;

    public readonly int safeTime;

    /// <summary>How far its cycle runs ahead of the level's clock.</summary>
    public int startTime;

    /// <summary>Frames into the cycle, which begins with the safe part.</summary>
    public int time;

    protected JetTrap(Main main, string name, int x, int y, int startTime, int hurtTime, int safeTime, int direction)
    {
        SetGeneralVars(main, x, y);
        SetMargins(200, 100);
        (this.startTime, this.safeTime, this.direction, maxTime) = (
            startTime,
            safeTime,
            direction,
            hurtTime + safeTime
        );
        sprite = new SpriteObject(main, name, null, x, y, active: false);
    }

    public override void ActivateObject() => time = game.LevelPhase(startTime, maxTime);

    public override void Kill() => sprite.Kill();

    /// <summary>The point so far out along the jet.</summary>
    protected (int X, int Y) Along(int distance) =>
        direction switch
        {
            Right => ((int)x + distance, (int)y),
            Up => ((int)x, (int)y - distance),
            Left => ((int)x - distance, (int)y),
            _ => ((int)x, (int)y + distance),
        };

    protected Rect Jet(int length, int halfWidth)
    {
        var (tipX, tipY) = Along(length);
        return direction is Right or Left
            ? new Rect(MathF.Min(x, tipX), y - halfWidth, length, 2 * halfWidth)
            : new Rect(x - halfWidth, MathF.Min(y, tipY), 2 * halfWidth, length);
    }

    protected void WakeAtTip(int length) => SetTrigger(Along(length).X, Along(length).Y);

    protected void WrapCycle()
    {
        if (time == maxTime)
            time = 0;
    }
}
