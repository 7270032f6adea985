namespace Gritlock.Engine;

/// <summary>
/// The state of keys, mouse, fingers and pads in this frame. The host, or a script, feeds changes in through the Set
/// and Connect methods at any time; they show from the next frame on.
/// </summary>
public sealed class Input
{
    readonly Clock clock;
    readonly Switches keys = new(Enum.GetValues<Key>().Length);
    readonly Switches mouse = new(1);
    readonly List<Touch> touches = [];
    readonly List<Touch> waitingTouches = [];
    readonly List<Pad> pads = [];
    readonly Queue<(Pad Pad, bool Connected)> plugs = [];
    int nextPadId;

    internal Input(Clock clock) => this.clock = clock;

    /// <summary>A new pad has been listed, and given the first empty seat if there is one.</summary>
    public event Action<Pad>? PadConnected;

    /// <summary>A pad has been taken off the list and out of its seat.</summary>
    public event Action<Pad>? PadDisconnected;

    public IReadOnlyList<Pad> Pads => pads;

    /// <summary>Player one's seat, then player two's.</summary>
    public IReadOnlyList<PadSeat> Seats { get; } = [new(), new()];

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>In pixels from the screen's bottom-left corner.</summary>
    public Vector2 MousePosition { get; set; }

    public bool MouseHeld => mouse.IsHeld(0);
    public bool MousePressed => mouse.WasPressed(0);
    public bool MouseReleased => mouse.WasReleased(0);

    public bool AnyKeyHeld => keys.AnyHeld;

    /// <summary>A key that went down this frame, or <see cref="Key.None"/>.</summary>
    public Key PressedKey => (Key)Math.Max(keys.FirstPressed, 0);

    public bool IsHeld(Key key) => keys.IsHeld((int)key);

    public bool WasPressed(Key key) => keys.WasPressed((int)key);

    public bool WasReleased(Key key) => keys.WasReleased((int)key);

    public void SetKey(Key key, bool down)
    {
        if (key != Key.None)
            keys.Set((int)key, down);
    }

    public void SetMouseButton(bool down) => mouse.Set(0, down);

    public void SetTouch(int finger, Vector2 position, TouchStage stage) =>
        waitingTouches.Add(new(finger, position, stage));

    public Pad ConnectPad(string name)
    {
        var pad = new Pad(nextPadId++, name, clock);
        plugs.Enqueue((pad, true));
        return pad;
    }

    public void DisconnectPad(Pad pad) => plugs.Enqueue((pad, false));

    internal void ForgetListeners() => PadConnected = PadDisconnected = null;

    internal void ReleaseAll()
    {
        keys.ReleaseAll();
        mouse.ReleaseAll();
        waitingTouches.Clear();
        foreach (var touch in touches)
            waitingTouches.Add(touch with { Stage = TouchStage.Cancelled });
    }

    internal void BeginFrame()
    {
        keys.BeginFrame();
        mouse.BeginFrame();
        BeginTouches();
        while (plugs.TryDequeue(out var plug))
        {
            if (plug.Connected)
                Plug(plug.Pad);
            else
                Unplug(plug.Pad);
        }
        foreach (var pad in pads)
            pad.Buttons.BeginFrame();
    }

    void BeginTouches()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Stage = TouchStage.Resting };

        int taken = 0;
        while (taken < waitingTouches.Count && Apply(waitingTouches[taken]))
            taken++;
        waitingTouches.RemoveRange(0, taken);
    }

    /// <summary>Gives false when the change must wait, so that no finger's first or last stage is missed.</summary>
    bool Apply(Touch change)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != change.Finger)
            index--;
        if (index < 0)
        {
            if (change.Stage == TouchStage.Began)
                touches.Add(change);
            return true;
        }
        if (touches[index].IsOver || touches[index].Stage == TouchStage.Began)
            return false;
        touches[index] = change.Stage == TouchStage.Began ? change with { Stage = TouchStage.Moved } : change;
        return true;
    }

    void Plug(Pad pad)
    {
        pads.Add(pad);
        Seats.FirstOrDefault(seat => seat.Pad is null)?.Pad = pad;
        PadConnected?.Invoke(pad);
    }

    void Unplug(Pad pad)
    {
        if (!pads.Remove(pad))
            return;
        foreach (var seat in Seats)
        {
            if (seat.Pad == pad)
                seat.Pad = null;
        }
        PadDisconnected?.Invoke(pad);
    }
}
