/*
 * Takes the call of each frame and a reset, and holds nothing between them.
 */
namespace Gritlock;

// TODO(#7)
public class Flames
{
    public Flames(Main main) { }

    public void Reset() { }

    public void FrameEvent(bool hurt) { }
}
