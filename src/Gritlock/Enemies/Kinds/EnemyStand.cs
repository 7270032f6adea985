namespace Gritlock;

/// <summary>A gunman who holds his ground, and fires the moment that he has a target.</summary>
public sealed class EnemyStand : Enemy
{
    public EnemyStand(
        Main main,
        int x,
        int y,
        int version,
        int alternative = 0,
        string? weapon = null,
        int ammo = 0,
        int triggerX = 0,
        int triggerY = 0,
        bool guard = false,
        bool fallable = true,
        bool waitDoor = false,
        int appear = 0,
        int appearX = 0,
        int appearY = 0,
        int appearWidth = 0,
        int appearHeight = 0,
        int appearTime = 0,
        int bountyHurt = 0,
        string? bountyId = null,
        bool healthPickup = false,
        bool noTokenDrop = false
    )
    {
        SetEnemyVars(
            main,
            x,
            y,
            version,
            alternative,
            weapon,
            ammo,
            triggerX,
            triggerY,
            guard,
            fallable,
            waitDoor,
            appear,
            appearX,
            appearY,
            appearWidth,
            appearHeight,
            appearTime,
            bountyHurt,
            bountyId,
            jumpable: false,
            healthPickup,
            noTokenDrop
        );
        waitTime = 40;
        SetStand(lookAtPlayer: true);
        if (!CheckWaitDoor())
            SetupAppear("stand");
    }

    public override void ReturnAttack() => SetStand(lookAtPlayer: true);
}
