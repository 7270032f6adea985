namespace Gritlock;

// TODO(#8)
public class Enemy : Hurtable
{
}
