namespace Gritlock;

public class EnemyStashGuy : Enemy
{
    public EnemyStashGuy(
        Main main,
        int x,
        int y,
        int[] path,
        int vehicleVersion,
        int alternative,
        int vehicleDir,
        int armor
    ) => throw new NotImplementedException();
}
