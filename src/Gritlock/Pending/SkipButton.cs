namespace Gritlock;

// TODO(#10)
public class SkipButton
{
    public void Enable() { }

    public void Disable() { }

    public bool FrameEvent(bool menu) => false;
}
