/*
 * FrameEvent answers false inside and outside menus, so it reports no skip to its caller.
 */
namespace Gritlock;

// TODO(#12)
public class SkipButton
{
    public SkipButton(Main main) { }

    public bool enabled;

    public void Enable() { }

    public void Disable() { }

    public bool FrameEvent(bool menu) => false;
}
