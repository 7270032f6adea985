namespace Gritlock.Engine;

/// <summary>An orthographic view of the world.</summary>
public sealed class Camera
{
    internal Camera(Display display)
    {
        Viewport = new PixelRect(0, 0, display.Width, display.Height);
        HalfHeight = display.Height / 2f;
    }

    /// <summary>The part of the screen drawn to, measured from its bottom-left corner.</summary>
    public PixelRect Viewport { get; set; }

    /// <summary>The world point at the middle of the viewport.</summary>
    public Vector2 Position { get; set; }

    /// <summary>World units from the middle of the viewport to its top edge.</summary>
    public float HalfHeight { get; set; }

    /// <summary>Whether the picture is shown as on an old television.</summary>
    public bool Crt { get; set; }

    /// <summary>
    /// Screen pixels to a game pixel. Above 1 the picture is drawn at the game's own resolution and scaled up once,
    /// which is what lets a machine with no graphics card keep up.
    /// </summary>
    public int PixelScale { get; set; } = 1;

    /// <summary>
    /// The node that scrolls the world. Its place is kept to the screen pixel: the picture of what hangs under it is
    /// moved by whatever its place has beyond whole game pixels.
    /// </summary>
    public Node? Scroll { get; set; }

    /// <summary>Screen pixels to a world unit. An odd last row does not stretch the picture.</summary>
    float Zoom => Viewport.Height / 2 / MathF.Max(MathF.Floor(HalfHeight), 1);

    /// <summary>From the world to pixels measured from the viewport's top-left corner, y down.</summary>
    internal Matrix3x2 WorldToViewport =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(Zoom, -Zoom)
        * Matrix3x2.CreateTranslation(Viewport.Width / 2, Viewport.Height / 2);

    /// <summary>The world point under a screen point (origin bottom-left, as the mouse and touches give it).</summary>
    public Vector2 ScreenToWorld(Vector2 screen) =>
        Position + (screen - new Vector2(Viewport.X + Viewport.Width / 2, Viewport.Y + Viewport.Height / 2)) / Zoom;
}
