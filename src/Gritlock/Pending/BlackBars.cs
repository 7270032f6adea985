/*
 * A component whose Init and Kill share no state, so neither depends on the other.
 */
namespace Gritlock;

// TODO(#4)
public class BlackBars : Component
{
    public void Init(Main main) { }

    public void Kill() { }
}
