using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gritlock.Engine;

/// <summary>One sprite to draw. Points are pixels from the viewport's top-left corner, y down.</summary>
/// <param name="Sprite">The picture.</param>
/// <param name="Origin">Where the picture's top-left corner lands.</param>
/// <param name="Across">From there to its top-right corner.</param>
/// <param name="Down">From there to its bottom-left corner.</param>
/// <param name="Color">The node's colour.</param>
/// <param name="Material">The node's material.</param>
/// <param name="Scrolled">Whether it hangs under the camera's <see cref="Camera.Scroll"/>.</param>
public readonly record struct Quad(
    Sprite Sprite,
    Vector2 Origin,
    Vector2 Across,
    Vector2 Down,
    Color Color,
    Material Material,
    bool Scrolled = false
);

/// <summary>What the camera sees, back to front. This is all that a renderer needs of the scene.</summary>
public sealed class DrawList
{
    readonly List<Quad> found = [];
    readonly List<Place> places = [];
    Place[] merged = [];
    readonly List<Quad> sorted = [];
    Vector2 viewSize;
    Node? scroll;

    /// <summary>Where the camera's <see cref="Camera.Scroll"/> node stood at the last call, in viewport pixels.</summary>
    public Vector2 ScrollOrigin { get; private set; }

    /// <summary>Culls and sorts the scene. The result holds until the next call.</summary>
    public ReadOnlySpan<Quad> Collect(Scene scene)
    {
        found.Clear();
        places.Clear();
        sorted.Clear();
        viewSize = new Vector2(scene.Camera.Viewport.Width, scene.Camera.Viewport.Height);
        scroll = scene.Camera.Scroll;
        ScrollOrigin = default;
        Visit(scene.Root, scene.Camera.WorldToViewport, scrolled: false);
        if (merged.Length < places.Count)
            merged = new Place[Math.Max(places.Count, merged.Length * 2)];
        Sort(CollectionsMarshal.AsSpan(places), merged);
        foreach (var place in places)
            sorted.Add(found[place.Index]);
        return CollectionsMarshal.AsSpan(sorted);
    }

    void Visit(Node parent, in Matrix3x2 parentMatrix, bool scrolled)
    {
        // Quads are sorted by layer, order and serial, which no two nodes share, so the order of the walk is no matter.
        for (var node = parent.FirstActiveChild; node is not null; node = node.NextActiveSibling)
        {
            var matrix = node.LocalMatrix * parentMatrix;
            bool under = scrolled || node == scroll;
            if (node == scroll)
                ScrollOrigin = matrix.Translation;
            if (node is { Visible: true, Sprite: { Width: > 0 } sprite, Alpha: > 0 })
                Add(node, sprite, matrix, under);
            Visit(node, matrix, under);
        }
    }

    void Add(Node node, Sprite sprite, in Matrix3x2 matrix, bool scrolled)
    {
        var (min, max) = sprite.BoundsUnder(matrix);
        bool onScreen = max.X > 0 && max.Y > 0 && min.X < viewSize.X && min.Y < viewSize.Y;
        if (!onScreen || matrix.GetDeterminant() == 0)
            return;

        var local = sprite.LocalBounds;
        places.Add(new Place(node.LayerIndex, node.Order, node.Serial, found.Count));
        found.Add(
            new Quad(
                sprite,
                Vector2.Transform(new Vector2(local.Min.X, local.Max.Y), matrix),
                Vector2.TransformNormal(new Vector2(local.Size.X, 0), matrix),
                Vector2.TransformNormal(new Vector2(0, -local.Size.Y), matrix),
                node.Color,
                node.Material,
                scrolled
            )
        );
    }

    /// <summary>Sorts places back to front, using another span as large for scratch.</summary>
    /// <remarks>
    /// Short runs sorted in place, then merged: the list's own sort reached each comparison through a comparer, a
    /// call that cost more than the comparison. No two places are equal, so any sort gives the same order.
    /// </remarks>
    internal static void Sort(Span<Place> places, Span<Place> scratch)
    {
        const int Run = 16;
        int count = places.Length;
        for (int start = 0; start < count; start += Run)
            SortRun(places.Slice(start, Math.Min(Run, count - start)));
        var from = places;
        var to = scratch[..count];
        for (int width = Run; width < count; width *= 2)
        {
            for (int start = 0; start < count; start += 2 * width)
            {
                int middle = Math.Min(start + width, count);
                int end = Math.Min(start + 2 * width, count);
                Merge(from[start..middle], from[middle..end], to[start..end]);
            }
            var filled = to;
            to = from;
            from = filled;
        }
        if (from != places)
            from.CopyTo(places);
    }

    static void SortRun(Span<Place> run)
    {
        for (int i = 1; i < run.Length; i++)
        {
            var place = run[i];
            int at = i;
            for (; at > 0 && place.Before(run[at - 1]); at--)
                run[at] = run[at - 1];
            run[at] = place;
        }
    }

    static void Merge(ReadOnlySpan<Place> first, ReadOnlySpan<Place> second, Span<Place> into)
    {
        var (i, j, k) = (0, 0, 0);
        while (i < first.Length && j < second.Length)
            into[k++] = second[j].Before(first[i]) ? second[j++] : first[i++];
        first[i..].CopyTo(into[k..]);
        second[j..].CopyTo(into[(k + first.Length - i)..]);
    }

    /// <param name="Rank">
    /// The layer above and the order, its sign turned so that it counts up from the least, below: the two in one
    /// comparison, as the sort makes some two thousand a frame.
    /// </param>
    internal readonly record struct Place(long Rank, long Serial, int Index)
    {
        public Place(int layer, int order, long serial, int index)
            : this((long)layer << 32 | (uint)(order ^ int.MinValue), serial, index) { }

        /// <summary>Whether this is drawn before another.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Before(in Place other) => Rank < other.Rank || (Rank == other.Rank && Serial < other.Serial);
    }
}
