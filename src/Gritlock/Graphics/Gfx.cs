namespace Gritlock;

/// <summary>
/// The graphics service. Game pixels run right and down from a level's top-left corner, and each covers
/// <see cref="myRes"/> screen pixels. The world hangs under <see cref="levelSprite"/>, whose position is the scroll;
/// menus stand outside it, in screen pixels.
/// </summary>
public sealed partial class Gfx : Component
{
    public const int MaxViewWidth = 512;
    public const int MaxViewHeight = 310;

    /// <summary>The smallest window that the game opens gives a view of this many game pixels across and down.</summary>
    public const int SmallestViewSide = 120;
    const int WideViewWidth = 480;
    const int WideViewHeight = 270;

    /// <summary>The forced 16:9 view may show this many rows on a screen that has room for them.</summary>
    const int WideCameraHeight = 282;
    const float UsualDpi = 96;

    Main main = null!;

    /// <summary>Screen pixels to a game pixel.</summary>
    public int myRes;

    /// <summary>Screen pixels to a menu pixel.</summary>
    public int maxRes;

    /// <summary>The view in game pixels.</summary>
    public int viewWidth,
        viewHeight;

    /// <summary>The part of the screen that is drawn to, in screen pixels.</summary>
    public int screenWidth,
        screenHeight,
        screenXOffset,
        screenYOffset;

    /// <summary>Scales every camera shake, from 0 to 1.</summary>
    public float cameraShake = 1;

    /// <summary>From 0 (none) to 2.</summary>
    public int gore = 2;

    /// <summary>The unit that touch controls are laid out in, and their margins, in screen pixels.</summary>
    public float cm,
        buttonMargin,
        bottomMargin,
        buttonSpace;

    public Vector2 myResVector,
        myMenuVector,
        flipXVector;

    /// <summary>The root of the world.</summary>
    public Node levelSprite = null!;

    /// <summary>A black sheet over the whole screen, for the fader.</summary>
    public Node fadeObject = null!;

    /// <summary>One pixel, with its pivot at the top left.</summary>
    public Sprite blackSprite = null!,
        whiteSprite = null!;

    static Vector2 TopLeft => new(0, 1);

    Assets Assets => Runtime.Assets;
    bool Forced169 => Runtime.Settings.Has("force169");

    public void Init(Main main)
    {
        this.main = main;
        MeasureScreen();
        MeasureTouchUnit();

        blackSprite = OnePixel(Color.Black);
        whiteSprite = OnePixel(Color.White);
        fadeObject = Runtime.Scene.Create("Fade");
        fadeObject.Sprite = blackSprite;
        fadeObject.Layer = Layers.Menu;
        fadeObject.Order = 1000;
        fadeObject.LocalScale = new Vector2(screenWidth, screenHeight);
        fadeObject.Active = false;

        var camera = Runtime.Scene.Camera;
        camera.Viewport = new PixelRect(screenXOffset, screenYOffset, screenWidth, screenHeight);
        camera.HalfHeight = screenHeight / 2;
        camera.Position = new Vector2(screenWidth / 2, -(screenHeight / 2));

        levelSprite = Runtime.Scene.Create("Level");
        levelSprite.LocalScale = myResVector;
        camera.PixelScale = myRes;
        camera.Scroll = levelSprite;

        LoadFonts();
        InitIconography();
    }

    /// <summary>For a screen of that size: the width and height that get used, and the pixel scale.</summary>
    public int[] GetViewSize(int width, int height)
    {
        if (Forced169)
        {
            int fit = Math.Max(Math.Min(width / WideViewWidth, height / WideViewHeight), 1);
            return [fit * WideViewWidth, fit * WideViewHeight, fit];
        }
        int scale = (int)MathF.Ceiling(MathF.Max(height / (float)MaxViewHeight, width / (float)MaxViewWidth));
        scale = Math.Max(scale, 1);
        return [Math.Min(width, scale * MaxViewWidth), Math.Min(height, scale * MaxViewHeight), scale];
    }

    /// <summary>Makes a node at menu scale, at a point in screen pixels. An empty address gives it no picture.</summary>
    public Node MakeMenuObject(
        string name,
        string address = "",
        float x = 0,
        float y = 0,
        Node? parent = null,
        string? layer = null,
        int order = 0
    )
    {
        var node = MakeObject(name, address, parent: null, layer, order);
        node.LocalScale = myMenuVector;
        SetPos(node, x, y);
        node.SetParent(parent);
        return node;
    }

    /// <summary>Makes a node at a point in its parent's pixels. An empty address gives it no picture.</summary>
    public Node MakeWorldObject(
        string name,
        string address = "",
        float x = 0,
        float y = 0,
        Node? parent = null,
        string? layer = null,
        int order = 0
    )
    {
        var node = MakeObject(name, address, parent, layer, order);
        SetPos(node, x, y);
        return node;
    }

    Node MakeObject(string name, string address, Node? parent, string? layer, int order)
    {
        var node = Runtime.Scene.Create(name, parent);
        if (address.Length > 0)
            node.Sprite = Assets.LoadSprite(address);
        node.Layer = layer ?? Layers.Default;
        node.Order = order;
        return node;
    }

    void MeasureScreen()
    {
        var (width, height) = (Runtime.Display.Width, Runtime.Display.Height);
        int[] view = GetViewSize(width, height);
        myRes = maxRes = view[2];
        viewWidth = view[0] / myRes;
        viewHeight = view[1] / myRes;
        screenWidth = Forced169 ? Math.Min(width, myRes * WideViewWidth) : width;
        screenHeight = Forced169 ? Math.Min(height, myRes * WideCameraHeight) : height;
        screenXOffset = (width - screenWidth) / 2;
        screenYOffset = (height - screenHeight) / 2;
        myResVector = myMenuVector = new Vector2(myRes);
        flipXVector = new Vector2(-myRes, myRes);
    }

    // About a centimetre: less on a screen too narrow for ten of them, up to half as much again on a tall one.
    void MeasureTouchUnit()
    {
        float centimetre = (Runtime.Display.Dpi > 0 ? Runtime.Display.Dpi : UsualDpi) * 0.4f;
        cm = MathF.Min(centimetre, screenWidth / 10f);
        float heightInCm = screenHeight / centimetre;
        if (heightInCm > 8)
            cm *= 1 + 0.5f * (MathF.Min(heightInCm, 20) - 8) / 12;
        bottomMargin = buttonSpace = cm;
        buttonMargin = 2.5f * cm;
    }

    static Sprite OnePixel(Color color)
    {
        var texture = new Texture(1, 1);
        texture.Fill(color);
        return new Sprite(texture, TopLeft);
    }
}
