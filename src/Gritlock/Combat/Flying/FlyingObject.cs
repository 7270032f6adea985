namespace Gritlock;

/// <summary>One particle of weather. It lives in screen pixels, y down, outside the level's root.</summary>
public sealed class FlyingObject
{
    public readonly Node node;
    readonly Gfx gfx;

    public float x;
    public float y;
    public float speedX;
    public float speedY;

    /// <summary>Ash: the entry of its animation, and the frames left on it.</summary>
    public int animNr;
    public int time;

    public FlyingObject(Main main, Sprite? sprite, string layer, float x, float y)
    {
        gfx = main.gfx;
        node = main.Runtime.Scene.Create("Flying");
        node.Sprite = sprite;
        node.Layer = layer;
        (this.x, this.y) = (x, y);
        SetScale(1, 1);
        UpdatePos();
    }

    /// <summary>The scale in game pixels.</summary>
    public void SetScale(float scaleX, float scaleY) => node.LocalScale = new Vector2(scaleX, scaleY) * gfx.myRes;

    public void UpdatePos() => node.LocalPosition = new Vector2(x, -y);
}
