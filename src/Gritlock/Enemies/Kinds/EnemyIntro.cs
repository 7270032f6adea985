namespace Gritlock;

public class EnemyIntro : Enemy
{
    public EnemyIntro(Main main, int x, int y, int version, int alternative, string status) =>
        throw new NotImplementedException();

    public void SetCarAndKillVersion(GeneralObject car, string killVersion) => throw new NotImplementedException();
}
