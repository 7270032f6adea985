/*
 * A component with the same two entry points as GoToBoss, both returning at once.
 */
namespace Gritlock;

// TODO(#11)
public class RestartFromCheckpoint : Component
{
    public void Init(Main main) { }

    public void ContinueFromDevLoader() { }
}
