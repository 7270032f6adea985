/*
 * Takes a pickup's start values and exposes version and throwDelay, which Start, Clear and
 * DoPickup leave as callers set them.
 */
namespace Gritlock;

// TODO(#9)
public class Pickup : GeneralObject
{
    public Pickup(Main main) { }

    public int throwDelay;

    public void Start(
        string ver,
        float x,
        float y,
        ScoreType score,
        string? status,
        int ammo,
        int dir,
        float throwPart
    ) { }

    public void Clear() { }

    public string version = "";

    public void DoPickup(Player player) { }
}
