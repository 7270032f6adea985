namespace Gritlock;

public class EnemyFlash : Enemy
{
    public EnemyFlash(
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
        string? comment,
        int commentTime
    ) => throw new NotImplementedException();
}
