namespace Gritlock;

public class EnemyHide : Enemy
{
    public EnemyHide(
        Main main,
        int x,
        int y,
        int version,
        int alternative,
        string? weapon,
        int ammo,
        int triggerX,
        int triggerY,
        bool guard,
        bool fallable,
        bool waitDoor,
        int appear,
        int appearX,
        int appearY,
        int appearWidth,
        int appearHeight,
        int appearTime,
        int bountyHurt,
        string? bountyId,
        bool jumpable,
        bool healthPickup,
        bool noTokenDrop,
        int armor,
        bool coop,
        string? comment,
        int commentTime
    ) => throw new NotImplementedException();
}
