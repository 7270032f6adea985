/*
 * Base of Voice, built from an optional portrait name and a location. It keeps no state, so Stop
 * or Kill may come without a Start.
 */
namespace Gritlock;

// TODO(#10)
public class Emoticon
{
    public Emoticon(Main main, string? portrait, int location) { }

    public void SetPortrait(string? name, int location) { }

    public void SetPos(int x, int y) { }

    public void SetDir(int dir) { }

    public void Start(string bubble, Node follow, int x, int y, int frames, string? subtitles) { }

    public void Stop() { }

    public void Kill() { }
}
