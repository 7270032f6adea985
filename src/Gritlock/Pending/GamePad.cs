namespace Gritlock;

// TODO(#6)
public class GamePad
{
}
