/*
 * Takes frame events, remote starts and stops, and end calls for a player's sign, with no state
 * carried between them.
 */
namespace Gritlock;

// TODO(#10)
public class PlayerSign
{
    public void UpdateSprite() { }

    public PlayerSign(Main main, Player player) { }

    public void FrameEvent() { }

    public void End() { }

    public void Kill() { }

    public void RemoteStart(string id) { }

    public void RemoteStop() { }
}
