namespace Gritlock;

public class EnemyStill : Enemy
{
    public EnemyStill(
        Main main,
        int x,
        int y,
        int version,
        int alternative,
        string? weapon,
        int ammo,
        bool waitDoor,
        int triggerX,
        int triggerY,
        int appear,
        int appearX,
        int appearY,
        int appearWidth,
        int appearHeight,
        int appearTime,
        int bountyHurt,
        string? bountyId,
        bool healthPickup,
        bool noTokenDrop,
        int armor,
        bool coop,
        string? comment,
        int commentTime
    ) => throw new NotImplementedException();
}
