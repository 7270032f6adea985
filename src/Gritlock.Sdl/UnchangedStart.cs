namespace Gritlock.Sdl;

/// <summary>
/// Finds how much of a frame's picture in game pixels begins as the last frame's did. With the view at rest, as in a
/// fight where the camera holds, the backdrops and the level's big pieces come first in the draw list and are drawn
/// as they were, and only the sprites after them move: a copy of the picture as those first quads left it is drawn
/// in one piece, where drawing them again blended most of a frame's pixels.
/// </summary>
/// <remarks>
/// A quad draws the same pixels for the same sprite, place, colour and material, so long as its picture has not been
/// edited since. A backdrop that the world hides is not drawn, and whether it was is part of what must be the same.
/// </remarks>
sealed class UnchangedStart
{
    Drawn[] last = [];
    int lastCount;
    Drawn[] now = [];
    int nowCount;
    Frame lastFrame;
    Frame frame;

    /// <summary>How many of the last frame's first quads the kept copy of the picture holds; 0 with no copy.</summary>
    public int Kept { get; private set; }

    /// <summary>Starts a frame's list of quads, drawn into a picture of a size whose corner lies at a screen point.</summary>
    public void Begin(int columns, int rows, Vector2 corner)
    {
        (last, now) = (now, last);
        (lastCount, nowCount) = (nowCount, 0);
        (lastFrame, frame) = (frame, new Frame(columns, rows, corner));
    }

    /// <summary>Adds the next quad of the frame, and whether it is drawn.</summary>
    public void Add(in Quad quad, bool drawn)
    {
        if (nowCount == now.Length)
            Array.Resize(ref now, Math.Max(64, now.Length * 2));
        now[nowCount++] = new Drawn(quad, quad.Sprite.Texture.Revision, drawn);
    }

    /// <summary>The quads of the frame so far.</summary>
    public ReadOnlySpan<Drawn> Quads => now.AsSpan(0, nowCount);

    /// <summary>
    /// Settles how the frame is drawn, once all its quads are added: from the kept copy or from nothing, and after
    /// how many quads the picture is copied to be kept for the next frame.
    /// </summary>
    /// <returns>
    /// The quads that the kept copy holds, to be drawn from the next one on, or 0 to draw them all on a cleared
    /// picture; and the count of quads after which the picture is copied, or -1 for none.
    /// </returns>
    public (int From, int KeepAfter) Plan()
    {
        int same = 0;
        if (frame == lastFrame)
        {
            int most = Math.Min(nowCount, lastCount);
            while (same < most && now[same] == last[same])
                same++;
        }
        // The copy always holds the first quads of the last frame, so it serves as far as this frame begins as that.
        int from = Kept <= same ? Kept : 0;
        int keepAfter = same > from ? same : -1;
        Kept = keepAfter >= 0 ? keepAfter : from;
        return (from, keepAfter);
    }

    /// <summary>Forgets the kept copy, as when its picture is gone.</summary>
    public void Forget() => Kept = 0;

    /// <param name="Quad">The quad.</param>
    /// <param name="Revision">The edit of its picture that it draws.</param>
    /// <param name="Shown">Whether it is drawn: a backdrop that the world hides is not.</param>
    public readonly record struct Drawn(Quad Quad, int Revision, bool Shown);

    readonly record struct Frame(int Columns, int Rows, Vector2 Corner);
}
