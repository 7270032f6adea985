namespace Gritlock.Engine;

public readonly record struct DisplayMode(int Width, int Height, bool Fullscreen = false);

/// <summary>The screen that the game draws to.</summary>
public sealed class Display
{
    internal Display(int width, int height) => Mode = new DisplayMode(width, height);

    /// <summary>Raised by <see cref="SetMode"/>, for the host to change its window.</summary>
    public event Action<DisplayMode>? ModeChanged;

    public DisplayMode Mode { get; private set; }
    public int Width => Mode.Width;
    public int Height => Mode.Height;
    public bool Fullscreen => Mode.Fullscreen;

    /// <summary>The size of the whole monitor.</summary>
    public DisplayMode Desktop { get; set; } = new(1920, 1080, Fullscreen: true);

    /// <summary>The sizes worth offering on this monitor, smallest first; the last is the monitor's own.</summary>
    public IReadOnlyList<DisplayMode> Modes
    {
        get
        {
            var multiples = Enumerable
                .Range(2, Math.Max(Desktop.Width / 480 - 1, 0))
                .Select(n => new DisplayMode(480 * n, 270 * n));
            return
            [
                .. multiples
                    .Append(new DisplayMode(1280, 720))
                    .Append(new DisplayMode(2560, 1440))
                    .Where(mode => mode.Width <= Desktop.Width && mode.Height <= Desktop.Height)
                    .OrderBy(mode => mode.Width)
                    .Append(Desktop with { Fullscreen = false })
                    .Distinct(),
            ];
        }
    }

    /// <summary>Dots per inch; 0 when unknown.</summary>
    public float Dpi { get; set; } = 96;

    /// <summary>The part of the screen that no notch or rounded corner covers, from the bottom-left corner.</summary>
    public PixelRect SafeArea => new(0, 0, Width, Height);

    /// <summary>Frames a second: 60, or 30 on a slow machine.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool CursorVisible { get; set; } = true;

    /// <summary>Changes the size at once. The host stores the choice and opens the next run the same way.</summary>
    public void SetMode(DisplayMode mode)
    {
        Mode = mode;
        ModeChanged?.Invoke(mode);
    }
}
