namespace Gritlock;

/// <summary>An enemy's grenade or shuriken, which is in the air from its first frame.</summary>
public sealed class EnemyThrowable(Main main) : ThrowableBase(main)
{
    public void Start(string kind, float x, float y, float speedX, float speedY)
    {
        Setup(kind, Hurt.Source.hostile, "run");
        (this.x, this.y, this.speedX, this.speedY) = (x, y, speedX, speedY);
        dir = speedX > 0 ? 1 : -1;
        ShowBody();
        StartFlight();
    }

    protected override bool DoCheckForTargetCollision()
    {
        var player = game.GetClosestPlayer(x, y, true);
        return MathF.Abs(player.locX - x) < 16 && MathF.Abs(player.locY - 20 - y) < 25;
    }
}
