using Gritlock.Engine;

namespace Gritlock.Art;

/// <summary>Collects numbered frames and packs them into one picture. Each frame's pivot is its canvas's origin.</summary>
public sealed class Sheet
{
    /// <summary>Empty pixels between frames, so that a turned sprite never picks up its neighbour.</summary>
    const int Gutter = 1;

    readonly SortedDictionary<int, (Canvas Canvas, string Name)> frames = [];

    /// <summary>The number after the highest one so far.</summary>
    public int Next => frames.Count == 0 ? 0 : frames.Keys.Last() + 1;

    public Sheet Add(int number, Canvas frame, string name = "")
    {
        if (!frames.TryAdd(number, (frame, name)))
            throw new InvalidOperationException($"Frame {number} is drawn twice.");
        return this;
    }

    /// <summary>Draws a run of frames from a number on.</summary>
    public Sheet Add(int first, int count, Func<int, Canvas> draw, string name = "")
    {
        for (int i = 0; i < count; i++)
            Add(first + i, draw(i), name.Length > 0 ? $"{name}_{i}" : "");
        return this;
    }

    /// <summary>Draws a run of frames after the last, and gives the (frame, duration) table that plays them.</summary>
    public int[] Animate(int count, int duration, Func<int, Canvas> draw, string name = "")
    {
        int first = Next;
        Add(first, count, draw, name);
        return [.. Enumerable.Range(first, count).SelectMany(frame => new[] { frame, duration })];
    }

    public void Save(Output output, string path, float pixelsPerUnit = 1)
    {
        int area = frames.Values.Sum(frame => (frame.Canvas.Width + Gutter) * (frame.Canvas.Height + Gutter));
        int width = Math.Max((int)Math.Sqrt(area * 1.1), frames.Values.Max(frame => frame.Canvas.Width));
        var layout = new SheetFrame?[Next];
        var (x, y, height) = (0, 0, 0);
        foreach (var (number, (canvas, name)) in frames.OrderByDescending(frame => frame.Value.Canvas.Height))
        {
            if (x + canvas.Width > width)
                (x, y) = (0, height + Gutter);
            layout[number] = new SheetFrame(x, y, canvas.Width, canvas.Height, -canvas.Left, -canvas.Top, name);
            x += canvas.Width + Gutter;
            height = Math.Max(height, y + canvas.Height);
        }

        var packed = new Canvas(width, height);
        foreach (var (number, (canvas, _)) in frames)
            packed.Draw(canvas, layout[number]!.X - canvas.Left, layout[number]!.Y - canvas.Top);
        output.Picture(path, width, height, packed.ToPixels(), new SheetLayout(layout, pixelsPerUnit));
    }
}
