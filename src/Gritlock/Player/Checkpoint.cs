/*
 * Adds to GeneralObject just a constructor with an empty body.
 */
namespace Gritlock;

// TODO(#6)
public class Checkpoint : GeneralObject
{
    public Checkpoint(Main main, int x, int y, int dir, int vehicleDir, int instant, int height) { }
}
