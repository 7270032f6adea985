/*
 * FadeIn and FadeOut answer true at once, whatever the frame count, so a caller that polls them
 * goes on without a wait.
 */
namespace Gritlock;

// TODO(#11)
public class Fade : Component
{
    public void Init(Main main) { }

    public bool FadeIn(string? callback, int frames) => true;

    public bool FadeOut(string? callback, int frames) => true;

    public void WaitFadeOut(int waitFrames) { }

    public void InstantFadeIn() { }

    public void Kill() { }
}
