namespace Gritlock;

// TODO(#8)
public class Enemy2 : Hurtable
{
}
