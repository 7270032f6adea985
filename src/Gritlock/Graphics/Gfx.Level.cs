namespace Gritlock;

// A level's picture, the layers behind it, and their scrolling.
public sealed partial class Gfx
{
    const int BackdropWidth = 512;
    const int BackdropHeight = 270;
    const int FrameThickness = 400;

    /// <summary>The level's size in game pixels.</summary>
    public int levelWidth,
        levelHeight;

    /// <summary>The sky, the far layer, the middle layer and the level's own picture.</summary>
    public Node? bgFixedSprite,
        bgSprite,
        midSprite,
        levelGfx;

    /// <summary>The middle layer repeats after this many screen pixels; 0 when it does not.</summary>
    int limitBg;

    /// <summary>Black borders round the level.</summary>
    Node? levelFrame;

    readonly Dictionary<Borders, Node> borderNodes = [];

    /// <summary>Scrolls the world to a point in screen pixels, y up.</summary>
    public void MoveLevel(float x, float y) => levelSprite.LocalPosition = OnWholePixels(x, y);

    /// <summary>Scrolls the middle layer to a point in screen pixels, y down.</summary>
    public void MoveMid(float x, float y)
    {
        if (midSprite is null)
            return;
        x = Rolled(x, main.game.midHorizontalSpeed);
        midSprite.LocalPosition = OnWholePixels(limitBg > 0 ? x % limitBg : x, -y);
    }

    /// <summary>Scrolls the far layer to a point in screen pixels, y up.</summary>
    public void MoveBg(float x, float y) =>
        bgSprite?.LocalPosition = OnWholePixels(Rolled(x, main.game.bgHorizontalSpeed), y);

    /// <summary>Builds the picture of the level that is being loaded, in an area counted from 1.</summary>
    public void StartLevelGfx(int area)
    {
        ClearLayers();
        var backdrop = main.Level.Backdrop;
        var game = main.game;
        (game.midMovePartX, game.midMovePartY) = (backdrop.MiddleParts.X, backdrop.MiddleParts.Y);
        (game.bgMovePartX, game.bgMovePartY) = (backdrop.FarParts.X, backdrop.FarParts.Y);
        game.midHorizontalSpeed = backdrop.MiddleSpeed;
        game.bgHorizontalSpeed = backdrop.FarSpeed;
        game.camTopLimit = backdrop.OpenSky ? -4000 : 0;
        limitBg = backdrop.MiddleWraps ? myRes * BackdropWidth : 0;

        var bundle = backdrop.Bundle is null ? null : Assets.OpenBundle(backdrop.Bundle);
        if (backdrop.Fixed)
        {
            int left = screenWidth / 2 - myRes * BackdropWidth / 2;
            int top = myRes * BackdropHeight / 2 - screenHeight / 2;
            bgFixedSprite = MakeLayer(bundle, "FixedBg", left, top);
        }
        if (backdrop.Far)
            bgSprite = MakeLayer(bundle, "Mid2Bg", 0, myRes * 140 - screenHeight / 2);
        if (backdrop.Middle)
            midSprite = MakeLayer(bundle, "MidBg", 0, 0);

        MoveLevel(0, 0);
        var art = main.devLoader?.levelAssetBundle?.LoadTemplate("Level_" + main.gameData.GetLevelAssetBundleName());
        if (art is not null)
            levelGfx = Runtime.Scene.Create(art, levelSprite);

        inUseLevelGfx.Clear();
        signArray.Clear();
    }

    /// <summary>Blacks out what lies beyond the level, except on the sides where the camera is meant to look out.</summary>
    public void SetLevelFrame()
    {
        levelFrame?.Destroy();
        levelFrame = Runtime.Scene.Create("frame", levelSprite);
        borderNodes.Clear();
        var borders = main.Level.Borders;
        var (wide, tall) = (levelWidth + 2 * FrameThickness, levelHeight + 2 * FrameThickness);
        if (borders.HasFlag(Borders.Top))
            AddBorder(Borders.Top, -FrameThickness, -FrameThickness, wide, FrameThickness);
        if (borders.HasFlag(Borders.Bottom))
            AddBorder(Borders.Bottom, -FrameThickness, levelHeight, wide, FrameThickness);
        if (borders.HasFlag(Borders.Left))
            AddBorder(Borders.Left, -FrameThickness, -FrameThickness, FrameThickness, tall);
        if (borders.HasFlag(Borders.Right))
            AddBorder(Borders.Right, levelWidth, -FrameThickness, FrameThickness, tall);
    }

    /// <summary>Lets the view look out past one side of the level, for a scene that leaves the map there.</summary>
    public void HideLevelBorder(Borders side)
    {
        if (borderNodes.TryGetValue(side, out var border))
            border.Active = false;
    }

    public void ClearLevelGfx()
    {
        ClearLayers();
        levelIntArray.Clear();
    }

    void ClearLayers()
    {
        foreach (var layer in (ReadOnlySpan<Node?>)[levelGfx, midSprite, bgFixedSprite, bgSprite, levelFrame])
            layer?.Destroy();
        levelGfx = midSprite = bgFixedSprite = bgSprite = levelFrame = null;
    }

    void AddBorder(Borders side, int x, int y, int width, int height)
    {
        var border = MakeWorldObject("border", "", x, y, levelFrame, Layers.Level, order: 10);
        border.Sprite = blackSprite;
        SetScale(border, width, height);
        borderNodes[side] = border;
    }

    /// <summary>Builds a background layer on the game pixel nearest to a screen point. A missing one stays empty.</summary>
    Node MakeLayer(Bundle? bundle, string name, int x, int y)
    {
        var layer = Runtime.Scene.Create(bundle?.LoadTemplate(name) ?? new Template(name, []));
        layer.LocalScale = myResVector;
        layer.LocalPosition = new Vector2(x / myRes, y / myRes) * myRes;
        return layer;
    }

    /// <summary>Where a layer stands that rolls by on its own, as the roadside does in a chase.</summary>
    float Rolled(float x, float speed)
    {
        if (speed == 0)
            return x;
        float travelled = levelSprite.LocalPosition.X * speed / (myRes * 20) - Runtime.Clock.Seconds * 60 * speed;
        return travelled % BackdropWidth * myRes;
    }

    static Vector2 OnWholePixels(float x, float y) => new(MathF.Round(x), MathF.Round(y));
}
