namespace Gritlock;

/// <summary>A gunman who holds his ground, and fires the moment that he has a target.</summary>
public sealed class EnemyStand : Enemy
{
    public EnemyStand(Main main, Recruit recruit)
    {
        SetEnemyVars(main, recruit with { Jumpable = false });
        waitTime = 40;
        SetStand(lookAtPlayer: true);
        if (!CheckWaitDoor())
            SetupAppear("stand");
    }

    public override void ReturnAttack() => SetStand(lookAtPlayer: true);
}
