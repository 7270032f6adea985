namespace Gritlock.Sdl;

/// <summary>
/// Finds where a frame's picture in game pixels can differ from the last frame's, so that only those boxes are drawn
/// again and the rest of the picture is left as the last frame left it. With the view at rest most of a level stands
/// still from frame to frame, and what moves, a hunter breathing, a flickering sign, a few sparks, lies here and there
/// among the backdrops and the level's big pieces: drawing from a copy of the picture as its first unchanged quads
/// left it still drew everything after the first quad that moved.
/// </summary>
/// <remarks>
/// A game pixel is drawn by the quads that cover it, in their order; where those are the same quads as in the last
/// frame, in the same order, it is the same. So a pixel outside the boxes of every quad that is not matched by an equal
/// one in the last frame, in either frame, is as it was. A box drawn again is cleared and drawn by every quad that
/// reaches into it, clipped to it. A sprite drawn one pixel to one, or a box filled, gives each pixel the same clipped
/// or not; one scaled or turned may sample otherwise where it is cut, so a box grows to hold every such quad that
/// reaches into it whole.
/// </remarks>
sealed class ChangedAreas
{
    /// <summary>
    /// Pixels more than two boxes hold at most when they are drawn as one: each box drawn is a clip, a clearing and a
    /// draw of every quad that reaches into it, which costs what blending a few hundred pixels does.
    /// </summary>
    const int MergedSlack = 256;

    /// <summary>Boxes at most, beyond which everything changed is drawn as one.</summary>
    const int MostAreas = 32;

    /// <summary>Quads looked through, at most, for the one that a quad come or gone moved along.</summary>
    const int LookAhead = 8;

    Entry[] last = [];
    int lastCount;
    Entry[] now = [];
    int nowCount;
    Frame lastFrame;
    Frame frame;
    bool lastKept;
    readonly List<Area> areas = [];
    readonly List<Area> changed = [];

    /// <summary>Starts a frame's list of quads, drawn into a picture of a size whose corner lies at a screen point.</summary>
    public void Begin(int columns, int rows, Vector2 corner)
    {
        (last, now) = (now, last);
        (lastCount, nowCount) = (nowCount, 0);
        (lastFrame, frame) = (frame, new Frame(columns, rows, corner));
    }

    /// <summary>Adds the next quad of the frame, with the box of the picture that it draws on.</summary>
    /// <param name="drawn">The quad, and whether it is drawn at all.</param>
    /// <param name="box">The game pixels that it draws on, within the picture.</param>
    /// <param name="cutExactly">Whether it gives the same pixels when clipped, as a sprite one pixel to one does.</param>
    /// <param name="target">
    /// Where an upright quad lands, the whole box before it is cut to the picture, in which it draws the same pixels
    /// wherever within its pixels its corners fall; null for a quad turned.
    /// </param>
    public void Add(in UnchangedStart.Drawn drawn, Area box, bool cutExactly, Area? target)
    {
        if (nowCount == now.Length)
            Array.Resize(ref now, Math.Max(64, now.Length * 2));
        now[nowCount++] = drawn.Shown
            ? new Entry(drawn, box, cutExactly, target)
            : new Entry(drawn, default, true, null);
    }

    /// <summary>The quads of the frame so far.</summary>
    public ReadOnlySpan<Entry> Quads => now.AsSpan(0, nowCount);

    /// <summary>
    /// The boxes of the picture to draw again, once all of the frame's quads are added, so that it becomes this frame's
    /// picture from the last one's; none where nothing changed, and null where the frame is to be drawn whole: the
    /// view has moved, the last frame's picture is not at hand, or more than about half of it changed.
    /// </summary>
    public List<Area>? Find()
    {
        bool kept = lastKept;
        lastKept = true;
        if (!kept || frame != lastFrame)
            return null;

        changed.Clear();
        var (i, j) = (0, 0);
        while (i < nowCount || j < lastCount)
        {
            if (i < nowCount && j < lastCount && Same(now[i], last[j]))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }
            // A quad come or gone shifts the rest: the nearest quad further on that matches is taken as the same.
            int skipLast = 0;
            int skipNow = 0;
            for (int ahead = 1; ahead <= LookAhead && skipLast + skipNow == 0; ahead++)
            {
                if (i < nowCount && j + ahead < lastCount && Same(now[i], last[j + ahead]))
                    skipLast = ahead;
                else if (j < lastCount && i + ahead < nowCount && Same(now[i + ahead], last[j]))
                    skipNow = ahead;
            }
            if (skipLast + skipNow == 0)
                (skipNow, skipLast) = (i < nowCount ? 1 : 0, j < lastCount ? 1 : 0);
            for (; skipNow > 0; skipNow--)
                changed.Add(now[i++].Box);
            for (; skipLast > 0; skipLast--)
                changed.Add(last[j++].Box);
        }
        Merge();
        if (!GrowOverCutQuads())
            return null;

        long pixels = 0;
        foreach (var area in areas)
            pixels += area.Pixels;
        return pixels * 2 > (long)frame.Columns * frame.Rows ? null : areas;
    }

    /// <summary>Notes that the picture no longer holds the last frame as it was drawn, as when another view drew in it.</summary>
    public void Forget() => lastKept = false;

    /// <summary>Gathers the changed boxes into few, each pair that is cheaper drawn as one made one.</summary>
    void Merge()
    {
        areas.Clear();
        foreach (var box in changed)
        {
            if (box.IsEmpty)
                continue;
            var joined = box;
            for (int i = areas.Count - 1; i >= 0; i--)
            {
                var other = areas[i];
                var both = joined.Union(other);
                if (both.Pixels > joined.Pixels + other.Pixels + MergedSlack && !joined.Intersects(other))
                    continue;
                // The joined box may now reach boxes passed over: look through all of them again.
                joined = both;
                areas.RemoveAt(i);
                i = areas.Count;
            }
            areas.Add(joined);
        }
        if (areas.Count <= MostAreas)
            return;
        var all = areas[0];
        foreach (var area in areas)
            all = all.Union(area);
        areas.Clear();
        areas.Add(all);
    }

    /// <summary>
    /// Grows each box to hold whole every quad that reaches into it and would draw otherwise cut; false where the
    /// boxes grow to more than the picture is worth drawing so.
    /// </summary>
    bool GrowOverCutQuads()
    {
        var quads = Quads;
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            for (bool grown = true; grown; )
            {
                grown = false;
                foreach (ref readonly var quad in quads)
                {
                    if (quad.CutExactly || !quad.Box.Intersects(area) || area.Holds(quad.Box))
                        continue;
                    area = area.Union(quad.Box);
                    grown = true;
                }
                if (area.Pixels * 2 > (long)frame.Columns * frame.Rows)
                    return false;
            }
            areas[i] = area;
        }
        return true;
    }

    /// <summary>A quad of the frame, and the box of the picture that it draws on; empty where it is not drawn.</summary>
    public readonly record struct Entry(UnchangedStart.Drawn Drawn, Area Box, bool CutExactly, Area? Target);

    /// <summary>
    /// Whether two quads draw the same pixels in the same place: the same quad, or the same sprite drawn upright with
    /// the same colour and material on the same box, flipped the same way, as a cloud that drifts by a fraction of a
    /// pixel a frame is drawn until it reaches the next.
    /// </summary>
    static bool Same(in Entry one, in Entry other)
    {
        if (one.Drawn == other.Drawn)
            return true;
        if (one.Target is not { } target || other.Target != target || !one.Drawn.Shown || !other.Drawn.Shown)
            return false;
        var (quad, that) = (one.Drawn.Quad, other.Drawn.Quad);
        return quad.Sprite == that.Sprite
            && one.Drawn.Revision == other.Drawn.Revision
            && quad.Color == that.Color
            && quad.Material == that.Material
            && quad.Across.X < 0 == that.Across.X < 0
            && quad.Down.Y < 0 == that.Down.Y < 0;
    }

    readonly record struct Frame(int Columns, int Rows, Vector2 Corner);
}

/// <summary>A box of game pixels, from its left and top edges to before its right and bottom ones.</summary>
readonly record struct Area(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public long Pixels => IsEmpty ? 0 : (long)(Right - Left) * (Bottom - Top);

    public bool Intersects(Area other) =>
        !IsEmpty
        && !other.IsEmpty
        && other.Left < Right
        && Left < other.Right
        && other.Top < Bottom
        && Top < other.Bottom;

    /// <summary>Whether another box lies wholly within this one.</summary>
    public bool Holds(Area other) =>
        other.Left >= Left && other.Right <= Right && other.Top >= Top && other.Bottom <= Bottom;

    public Area Union(Area other) =>
        new(
            Math.Min(Left, other.Left),
            Math.Min(Top, other.Top),
            Math.Max(Right, other.Right),
            Math.Max(Bottom, other.Bottom)
        );

    /// <summary>The part of the box within a picture of a size.</summary>
    public Area Within(int columns, int rows) =>
        new(Math.Max(Left, 0), Math.Max(Top, 0), Math.Min(Right, columns), Math.Min(Bottom, rows));
}
