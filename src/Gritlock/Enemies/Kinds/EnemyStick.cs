namespace Gritlock;

public class EnemyStick : Enemy
{
    public EnemyStick(
        Main main,
        int x,
        int y,
        bool fallable,
        bool waitDoor,
        int alternative,
        bool shooting,
        int appear,
        int appearX,
        int appearY,
        int appearWidth,
        int appearHeight,
        int appearTime,
        string? weapon,
        int ammo,
        int bountyHurt,
        string? bountyId,
        bool jumpable,
        bool healthPickup,
        bool noTokenDrop,
        int armor,
        bool coop
    ) => throw new NotImplementedException();
}
