/*
 * Init answers false for every step, and Show leaves nothing for FrameEvent or Reset to handle.
 */
namespace Gritlock;

// TODO(#10)
public class ShowMessage
{
    public ShowMessage(Main main) { }

    public bool Init(int step) => false;

    public void FrameEvent() { }

    public void Reset() { }

    public void Show(string kind, int delay) { }
}
