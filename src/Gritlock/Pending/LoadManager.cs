namespace Gritlock;

// TODO(#5)
public class LoadManager : Component
{
}
