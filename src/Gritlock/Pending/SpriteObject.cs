namespace Gritlock;

// TODO(#4)
public class SpriteObject
{
}
