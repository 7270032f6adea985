/*
 * Keeps sprite sequences by name and takes requests for ricochets, fires and named effects. The
 * requests return at once and leave effectFrames as it is, so the dictionary is filled from
 * outside.
 */
namespace Gritlock;

// TODO(#7)
public class Effects
{
    public Effects(Main main, Game game) { }

    /// <summary>
    /// Empty at first: reading an absent name through the indexer throws, so use TryGetValue.
    /// </summary>
    public Dictionary<string, Sprite[]> effectFrames = [];

    public void FrameEvent() { }

    public void Reset() { }

    public void AddRichochet(float x, float y, int dir) { }

    public void GetFire(
        float x,
        float y,
        Hurt.Source source,
        int delay,
        float toX,
        bool onTop,
        int length,
        int endPiece
    ) { }

    public void AddEffect(
        string name,
        int frameTime,
        int dir,
        Node? follow,
        string layer,
        int order,
        int rotation,
        float x,
        float y,
        float speedX,
        float speedY,
        float scaleX,
        float scaleY,
        int[]? flips,
        int delay
    ) { }
}
