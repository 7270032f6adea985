/*
 * Adds a remote trigger to ThrowableBase, whose fields carry its position, time and owner.
 */
namespace Gritlock;

// TODO(#7)
public class Throwable : ThrowableBase
{
    public void TriggerRemote(bool force) { }
}
