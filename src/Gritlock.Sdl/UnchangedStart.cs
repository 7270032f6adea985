namespace Gritlock.Sdl;

/// <summary>
/// Finds how much of a frame's picture in game pixels begins as the last frame's did. With the view at rest, as in a
/// fight where the camera holds, the backdrops and the level's big pieces come first in the draw list and are drawn
/// as they were, and only the sprites after them move: a copy of the picture as those first quads left it is drawn
/// in one piece, where drawing them again blended most of a frame's pixels.
/// </summary>
/// <remarks>
/// A quad draws the same pixels for the same sprite, place, colour and material, so long as its picture has not been
/// edited since. A backdrop that the world hides is not drawn, and whether it was is part of what must be the same;
/// where it was hidden in both frames, nothing else of it is, as one that drifts behind the world moves every frame.
/// </remarks>
sealed class UnchangedStart
{
    Drawn[] last = [];
    int lastCount;
    Drawn[] now = [];
    int nowCount;
    Frame lastFrame;
    Frame frame;

    /// <summary>
    /// How many of the last frame's first quads each kept copy of the picture holds, 0 for none: the first copy is
    /// made where a frame had to be drawn whole, the second further on, where later frames begin as the last more
    /// often. A sprite early in the list that changes now and then, such as a sign that flickers, then costs a
    /// redrawing from the first copy, not from nothing.
    /// </summary>
    readonly int[] kept = new int[2];

    /// <summary>How many of the last frame's first quads a kept copy holds; 0 with none.</summary>
    public int Kept(int copy) => kept[copy];

    /// <summary>Starts a frame's list of quads, drawn into a picture of a size whose corner lies at a screen point.</summary>
    public void Begin(int columns, int rows, Vector2 corner)
    {
        (last, now) = (now, last);
        (lastCount, nowCount) = (nowCount, 0);
        (lastFrame, frame) = (frame, new Frame(columns, rows, corner));
    }

    /// <summary>Adds the next quad of the frame, whether it is drawn, and the box that it is drawn within, if any.</summary>
    public void Add(in Quad quad, bool drawn, Area clip = default)
    {
        if (nowCount == now.Length)
            Array.Resize(ref now, Math.Max(64, now.Length * 2));
        now[nowCount++] = new Drawn(quad, quad.Sprite.Texture.Revision, drawn, clip);
    }

    /// <summary>The quads of the frame so far.</summary>
    public ReadOnlySpan<Drawn> Quads => now.AsSpan(0, nowCount);

    /// <summary>
    /// Settles how the frame is drawn, once all its quads are added: from which kept copy, if any, and after how
    /// many quads the picture is copied, into which copy, for the frames after.
    /// </summary>
    public Plan Plan()
    {
        int same = 0;
        if (frame == lastFrame)
        {
            int most = Math.Min(nowCount, lastCount);
            while (same < most && now[same] == last[same])
                same++;
        }
        // A copy holds the first quads of the last frame, so it serves as far as this frame begins as that.
        int restore =
            kept[1] is > 0 and var longer && longer <= same ? 1
            : kept[0] is > 0 and var shorter && shorter <= same ? 0
            : -1;
        for (int copy = 0; copy < kept.Length; copy++)
        {
            if (kept[copy] > same)
                kept[copy] = 0;
        }
        int from = restore >= 0 ? kept[restore] : 0;
        if (same <= from)
            return new Plan(from, restore, -1, -1);
        // Drawn whole, the frame makes the first copy; drawn from a copy, it makes or extends the second.
        int into = restore < 0 ? 0 : 1;
        kept[into] = same;
        if (into == 0)
            kept[1] = 0;
        return new Plan(from, restore, same, into);
    }

    /// <summary>Forgets the kept copies, as when their pictures are gone.</summary>
    public void Forget() => Array.Clear(kept);

    /// <param name="Quad">The quad.</param>
    /// <param name="Revision">The edit of its picture that it draws.</param>
    /// <param name="Shown">Whether it is drawn: a backdrop that the world hides is not.</param>
    /// <param name="Clip">
    /// The box of the picture that it is drawn within, empty for none: a backdrop is drawn only as far as the world
    /// leaves it showing. A copy of the picture holds the backdrop cut so, and serves only a frame that cuts it alike.
    /// </param>
    public readonly record struct Drawn(Quad Quad, int Revision, bool Shown, Area Clip = default)
    {
        public bool Equals(Drawn other) =>
            Shown == other.Shown
            && (!Shown || (Revision == other.Revision && Clip == other.Clip && Quad == other.Quad));

        public override int GetHashCode() => Shown ? HashCode.Combine(Quad, Revision, Clip) : 0;
    }

    readonly record struct Frame(int Columns, int Rows, Vector2 Corner);
}

/// <summary>How a frame is drawn into the picture in game pixels.</summary>
/// <param name="From">The quads that the copy restored holds, to be drawn from the next one on; 0 with none.</param>
/// <param name="Restore">The kept copy that the picture begins as, or -1 to begin cleared.</param>
/// <param name="KeepAfter">The count of quads after which the picture is copied, or -1 for none.</param>
/// <param name="Keep">The copy that it goes into, or -1.</param>
readonly record struct Plan(int From, int Restore, int KeepAfter, int Keep);
