namespace Gritlock;

// TODO(#8)
public class EnemyBase : Hurtable
{
}
