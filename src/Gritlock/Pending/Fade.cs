namespace Gritlock;

// TODO(#11)
public class Fade : Component
{
}
