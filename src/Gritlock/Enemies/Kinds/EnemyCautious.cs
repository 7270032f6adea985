namespace Gritlock;

public class EnemyCautious : Enemy
{
    public EnemyCautious(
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
        bool healthPickup,
        bool noTokenDrop,
        string? comment,
        int commentTime
    ) => throw new NotImplementedException();
}
