namespace Gritlock;

/// <summary>A buggy of the chariot's backup: it drives straight across its lane, and leaves play past the tunnels.</summary>
public sealed class EnemyArenaGrasshopper : EnemyGrasshopper
{
    const float MaxSpeed = 5;

    // Past these it has gone into a tunnel, and out of the fight.
    const int LeftEnd = 7330;
    const int RightEnd = 8460;

    /// <summary>The chariot that sent it, until its wreck has been counted.</summary>
    public EnemyChariot? creator;

    public EnemyArenaGrasshopper(Main main, Recruit recruit)
        : base(main, recruit, riderSurvive: false)
    {
        keepActive = true;
        moveMaxSpeed = MaxSpeed;
    }

    public void SetStartDir(int direction)
    {
        Face(direction);
        colliderOffset = direction * 13;
        speedX = MaxSpeed * direction;
    }

    public override bool FrameEvent()
    {
        if (!base.FrameEvent())
            return false;
        if (x is >= LeftEnd and <= RightEnd)
            return true;
        keepInactive = true;
        keepActive = activated = false;
        InactivateObject();
        game.InactivateObject(this);
        return false;
    }

    /// <summary>The fifth buggy wrecked in the fight earns its achievement.</summary>
    public override void StartDying(string kind, int damage, int hitDir)
    {
        if (creator is not null && ++creator.carsKilled == 5)
            main.gameData.UnlockAchievement(Achievement.CarsDestroyed, 100);
        creator = null;
        base.StartDying(kind, damage, hitDir);
    }

    /// <summary>Nothing stops it: the tunnel mouths are walls to everyone else.</summary>
    protected override void DoPhysics() => Drive();

    protected override bool CheckTurn()
    {
        float inside = passenger is null ? 0 : 90;
        return TurnIf(dir == 1 ? x + inside > rightLimit : x - inside < leftLimit);
    }
}
