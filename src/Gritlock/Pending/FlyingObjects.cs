namespace Gritlock;

// TODO(#7)
public class FlyingObjects
{
}
