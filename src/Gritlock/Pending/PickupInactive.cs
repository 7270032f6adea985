/*
 * Starts from the same values as Pickup, less the throw part, and keeps none.
 */
namespace Gritlock;

// TODO(#9)
public class PickupInactive : GeneralObject
{
    public PickupInactive(Main main) { }

    public void Start(string ver, float x, float y, ScoreType score, string? status, int ammo, int dir) { }
}
