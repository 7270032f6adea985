namespace Gritlock;

// TODO(#4)
public class SpriteObjectAnim : SpriteObject
{
}
