namespace Gritlock.Engine;

/// <summary>
/// A bank of keys or buttons. Changes wait for the start of a frame, and a switch changes at most once a frame, so a
/// tap shorter than a frame is still held for one.
/// </summary>
sealed class Switches(int count)
{
    readonly bool[] held = new bool[count];
    readonly bool[] changed = new bool[count];
    readonly List<(int Index, bool Down)> waiting = [];

    public bool AnyHeld => held.AsSpan().Contains(true);

    /// <summary>The lowest switch that went down this frame, or -1.</summary>
    public int FirstPressed { get; private set; } = -1;

    public bool IsHeld(int index) => held[index];

    public bool WasPressed(int index) => changed[index] && held[index];

    public bool WasReleased(int index) => changed[index] && !held[index];

    public void Set(int index, bool down) => waiting.Add((index, down));

    public void ReleaseAll()
    {
        waiting.Clear();
        for (int index = 0; index < held.Length; index++)
        {
            if (held[index])
                Set(index, false);
        }
    }

    public void BeginFrame()
    {
        Array.Clear(changed);
        FirstPressed = -1;
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var (index, down) = waiting[i];
            if (changed[index])
                waiting[kept++] = waiting[i];
            else if (held[index] != down)
                Flip(index);
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    void Flip(int index)
    {
        held[index] = !held[index];
        changed[index] = true;
        if (held[index] && (FirstPressed < 0 || index < FirstPressed))
            FirstPressed = index;
    }
}
