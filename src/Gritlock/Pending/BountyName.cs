/*
 * Takes a name and a centre, then messages, fades and frame events, and returns from each call
 * with no state changed.
 */
namespace Gritlock;

// TODO(#10)
public class BountyName
{
    public BountyName(Main main, string name, float centerX, float centerY) { }

    public void SetBossPos(bool atTop) { }

    public void SetAlpha(float alpha) { }

    public void StartMessage() { }

    public void StartMessageInstant() { }

    public void StartFadeOut() { }

    public void FrameEvent() { }

    public void Kill() { }
}
