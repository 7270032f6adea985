namespace Gritlock;

// TODO(#5)
public class Snd : Component
{
}
