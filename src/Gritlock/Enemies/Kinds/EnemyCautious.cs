namespace Gritlock;

/// <summary>The hider with two pistols, who fires on the run but never runs far.</summary>
public sealed class EnemyCautious(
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
    bool noTokenDrop = false,
    string? comment = null,
    int commentTime = 0
)
    : EnemyHide(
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
        noTokenDrop,
        armor: 0,
        coop: false,
        comment,
        commentTime
    )
{
    protected override void DoEnemyRun()
    {
        base.DoEnemyRun();
        if (enemyStatus != "run")
            return;

        bool onShotFrame = animFrameTime == 0 && animFrameNr is 1 or 4;
        if (onShotFrame && shootOnRun && game.IsInsideScreen(x + 6 * animDir))
            DoDualPistolShoot(animFrameNr == 1 ? 1 : 2);
        if (enemyTime > (playerDistY > 60 ? 38 : 156))
            SetStand(lookAtPlayer: true);
    }
}
