using System.Collections.Concurrent;

namespace Gritlock;

/// <summary>Keeps the latest warnings and errors, and can show them in a column at the right edge of the screen.</summary>
public sealed class DebugStreamer : Component
{
    const int QueueSize = 35;

    // In menu pixels: on a screen of 1080 rows, a column of 800 with lines about 30 high.
    const int Width = 200;
    const int LineHeight = 7;
    const int LineLetters = 33;

    const int OverEverything = 5000;

    // The log may be written to from any thread.
    readonly ConcurrentQueue<string> myLogQueue = [];
    volatile bool changed;

    /// <summary>The font warns of each letter that it lacks. Showing those warnings would cause more, without end.</summary>
    volatile bool drawing;

    Gfx gfx = null!;
    Texture texture = null!;
    Node column = null!;

    /// <summary>The oldest first.</summary>
    public IReadOnlyCollection<string> Entries => myLogQueue;

    public bool Shown
    {
        get => column.Active;
        set => column.Active = value;
    }

    public void Init(Main main)
    {
        gfx = main.gfx;
        texture = new Texture(Width, gfx.screenHeight / gfx.maxRes);
        int left = gfx.screenWidth - Width * gfx.maxRes;
        column = gfx.MakeMenuObject("DebugStreamer", "", left, 0, main.go, Layers.Menu, OverEverything);
        column.Sprite = new Sprite(texture, new Vector2(0, 1));
        Shown = false;
        Runtime.Log.Info("Started up logging.");
        Runtime.Log.Written += HandleLog;
    }

    public void Clear()
    {
        myLogQueue.Clear();
        changed = true;
    }

    public override void Step()
    {
        if (changed && Shown)
            Draw();
    }

    protected override void Destroyed() => Runtime.Log.Written -= HandleLog;

    void HandleLog(LogLevel level, string text)
    {
        if (drawing || level == LogLevel.Info || text.Contains("Sprite Name"))
            return;
        myLogQueue.Enqueue(text);
        while (myLogQueue.Count > QueueSize)
            myLogQueue.TryDequeue(out _);
        changed = true;
    }

    void Draw()
    {
        (changed, drawing) = (false, true);
        texture.Fill(Color.Clear);
        var lines = myLogQueue
            .SelectMany(entry => entry.ToLowerInvariant().Split('\n'))
            .SelectMany(line => line.Chunk(LineLetters))
            .TakeLast(texture.Height / LineHeight - 1);
        foreach (var (row, line) in lines.Index())
            gfx.AddSmallText(texture, new string(line), 0, texture.Height - LineHeight * (row + 2));
        drawing = false;
    }
}
