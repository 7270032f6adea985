/*
 * Keeps no state about a stash, so Reset has nothing to restore.
 */
namespace Gritlock;

// TODO(#7)
public class StashOpen
{
    public StashOpen(Main main) { }

    public void Reset() { }
}
