/*
 * Takes a number, a position and whether a player is close, and keeps nothing, so the calls may
 * come in any order.
 */
namespace Gritlock;

// TODO(#9)
public class PickupSign
{
    public PickupSign(Main main) { }

    public void Start(int number, int colorRow) { }

    public void SetNumber(int number) { }

    public void SetPos(float x, float y) { }

    public void DoSign(bool playerClose) { }

    public void ActivateObject() { }

    public void InactivateObject() { }

    public void Kill() { }
}
