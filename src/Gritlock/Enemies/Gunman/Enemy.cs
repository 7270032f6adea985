namespace Gritlock;

/// <summary>The gang gunman.</summary>
public partial class Enemy : Hurtable
{
    public Node enemy = null!;
    public string enemyStatus = "";
    public int enemyVersion;
    public int animDir = 1;
    public bool noTokenDrop;

    public void StartEnemy() => throw new NotImplementedException();

    public void UpdatePlayerAnim() => throw new NotImplementedException();

    public void UpdatePos() => throw new NotImplementedException();
}
