/*
 * Takes level starts, player updates, clicks and object interactions, and keeps no state between
 * them, so their order has no effect.
 */
namespace Gritlock;

// TODO(#10)
public class ActionButton
{
    public ActionButton(Main main) { }

    public void StartLevel() { }

    public void UpdatePlayers() { }

    public void Click(int playerNr) { }

    public void ClickOff(int playerNr) { }

    public void StartInteractObject(PlayObject target, int playerNr) { }

    public void EndInteractObject(int playerNr) { }
}
