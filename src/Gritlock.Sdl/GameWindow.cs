using static SDL.SDL_EventType;

namespace Gritlock.Sdl;

/// <summary>The native window: shows a running game, plays its sound and feeds it the player's input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float PlainDpi = 96;
    const string IconPath = "Menu/Icon";

    readonly Runtime runtime;
    readonly SDL_Window* window;
    readonly Renderer renderer;
    readonly Speaker speaker;
    readonly Gamepads gamepads;

    /// <param name="runtime">The game to show.</param>
    /// <param name="title">The window's title.</param>
    /// <param name="openGl">
    /// Gives what the machine's OpenGL calls itself, when another process has found out. It is asked last, once
    /// everything but the renderer is open, as the answer may still be on its way.
    /// </param>
    public GameWindow(Runtime runtime, string title, Func<string?>? openGl = null)
    {
        this.runtime = runtime;
        window = SdlException.ThrowIfNull(
            SDL_CreateWindow(
                title,
                runtime.Display.Width,
                runtime.Display.Height,
                SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            ),
            "Cannot open a window"
        );
        // A Mac shows the icon of the bundle instead, which is drawn far larger.
        if (!OperatingSystem.IsMacOS() && runtime.Assets.LoadTexture(IconPath) is { } icon)
            ShowIcon(icon);
        speaker = new Speaker(runtime.Mixer, runtime.Log);
        gamepads = new Gamepads(runtime.Input, runtime.Log);
        runtime.Display.Dpi = PlainDpi * SDL_GetWindowDisplayScale(window);

        renderer = new Renderer(WindowRenderer.Create(window, openGl?.Invoke(), out var rasteriser));
        if (rasteriser is not null)
            runtime.Log.Info($"OpenGL here draws on the processor ({rasteriser}), so SDL's own renderer draws instead");
        runtime.Display.ModeChanged += Apply;
        runtime.Web.LinkOpened += OpenLink;
        Apply(runtime.Display.Mode);
    }

    public bool IsClosed { get; private set; }

    /// <summary>True from the loss of focus until its return.</summary>
    public bool IsSuspended { get; private set; }

    /// <summary>Takes in everything that happened since the last call. While suspended, waits a little for more.</summary>
    /// <returns>Whether the window was moved, resized or refocused, which can hold a frame up through no fault of the game.</returns>
    public bool Pump()
    {
        bool disturbed = IsSuspended;
        if (IsSuspended)
            SDL_WaitEventTimeout(null, 100);
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            disturbed |= happening.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST;
            Handle(happening);
        }
        if (!IsSuspended)
            gamepads.Poll();
        return disturbed;
    }

    public void Draw()
    {
        if (runtime.Display.CursorVisible != SDL_CursorVisible())
            _ = runtime.Display.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        renderer.Draw(runtime);
    }

    /// <summary>Hands the drawn picture to the window.</summary>
    public void Show() => SDL_RenderPresent(renderer.Handle);

    void ShowIcon(Texture icon)
    {
        fixed (Pixel* pixels = icon.Rows)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                Renderer.PixelFormat,
                (nint)pixels,
                icon.Width * sizeof(Pixel)
            );
            bool shown = surface is not null && SDL_SetWindowIcon(window, surface);
            if (!shown)
                runtime.Log.Info($"No window icon: {SDL_GetError()}");
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        runtime.Display.ModeChanged -= Apply;
        runtime.Web.LinkOpened -= OpenLink;
        gamepads.Dispose();
        speaker.Dispose();
        renderer.Dispose();
        SDL_DestroyWindow(window);
    }

    void Handle(SDL_Event happening)
    {
        var input = runtime.Input;
        SDL_ConvertEventToRenderCoordinates(renderer.Handle, &happening);
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetSuspended(happening.Type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happening.key.repeat:
                input.SetKey(KeyMap.ToKey(happening.key.scancode, happening.key.key), happening.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MousePosition = FromTopLeft(happening.motion.x, happening.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.SetMouseButton(happening.button.down);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                var finger = happening.tfinger;
                input.SetTouch((int)finger.fingerID, FromTopLeft(finger.x, finger.y), StageOf(happening.Type));
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                renderer.Textures.Clear();
                break;
            default:
                gamepads.Handle(happening);
                break;
        }
    }

    static TouchStage StageOf(SDL_EventType type) =>
        type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchStage.Began,
            SDL_EVENT_FINGER_MOTION => TouchStage.Moved,
            SDL_EVENT_FINGER_UP => TouchStage.Ended,
            _ => TouchStage.Cancelled,
        };

    Vector2 FromTopLeft(float x, float y) => new(x, runtime.Display.Height - y);

    void SetSuspended(bool suspended)
    {
        if (IsSuspended == suspended)
            return;
        IsSuspended = suspended;
        runtime.SetFocus(!suspended);
    }

    // The game's picture keeps the mode's size; a window dragged to another size shows it between black bars.
    void Apply(DisplayMode mode)
    {
        SDL_SetWindowFullscreen(window, mode.Fullscreen);
        if (!mode.Fullscreen)
        {
            SDL_SetWindowSize(window, mode.Width, mode.Height);
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
        SDL_SetRenderLogicalPresentation(
            renderer.Handle,
            mode.Width,
            mode.Height,
            SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX
        );
    }

    void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            runtime.Log.Warn($"Cannot open {address}: {SDL_GetError()}");
    }
}
