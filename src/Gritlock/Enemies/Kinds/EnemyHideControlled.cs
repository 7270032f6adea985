namespace Gritlock;

/// <summary>The hider of the cover tutorial, who keeps to its script until the hunter reaches him.</summary>
public sealed class EnemyHideControlled : EnemyHide
{
    public bool controlled = true;

    public EnemyHideControlled(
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
        bool jumpable = false,
        bool healthPickup = false,
        bool noTokenDrop = false,
        int armor = 0,
        bool coop = false
    )
        : base(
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
            jumpable,
            healthPickup,
            noTokenDrop,
            armor,
            coop
        ) => SetHide(FullCover, instant: false);

    protected override void DoEnemyHide()
    {
        if (controlled)
        {
            enemyTime++;
            controlled = player.locX <= x - 16;
        }
        if (!controlled)
            base.DoEnemyHide();
        else if (player.locX > x - 160 && enemyTime > 180)
            StartAttack();
    }
}
