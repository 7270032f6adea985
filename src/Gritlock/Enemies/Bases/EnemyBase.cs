namespace Gritlock;

/// <summary>The base of the scripted enemies and enemy vehicles.</summary>
public partial class EnemyBase : Hurtable
{
    public SpriteObject enemy = null!;
    public string status = "play";
}
