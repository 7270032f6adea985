/*
 * A component whose Init and ContinueFromDevLoader return at once and keep nothing.
 */
namespace Gritlock;

// TODO(#11)
public class GoToBoss : Component
{
    public void Init(Main main) { }

    public void ContinueFromDevLoader() { }
}
