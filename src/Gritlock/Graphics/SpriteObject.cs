namespace Gritlock;

/// <summary>
/// One sprite in the world, placed in game pixels. It also carries the motion of a particle, which its owner steps.
/// </summary>
public class SpriteObject
{
    readonly Gfx gfx;

    public readonly Node sprite;
    public float x,
        y;

    /// <summary>1 faces right, -1 left.</summary>
    public int direction;
    public bool isActive;
    public Vector2 scale = Vector2.One;
    public Color fadeColor = Color.White;

    // The particle's motion.
    public string status = "";
    public int time,
        version,
        liveTime;
    public float speedX,
        speedY,
        gravity,
        bounce,
        width;
    public bool isExplosion;

    // The particle's frames: from start to end, then back by the loop's length.
    public int animStart,
        animEnd,
        animLoop,
        animSpeed,
        animTime,
        animNr;

    /// <summary>Makes a hidden sprite on the effects layer.</summary>
    public SpriteObject(Main main, string name)
    {
        gfx = main.gfx;
        sprite = main.Runtime.Scene.Create(name, gfx.levelSprite);
        sprite.Layer = Layers.Effects;
        sprite.Active = false;
    }

    public SpriteObject(
        Main main,
        string name,
        Sprite? picture,
        float x = 0,
        float y = 0,
        Node? parent = null,
        string? layer = null,
        float scaleX = 1,
        float scaleY = 1,
        int order = 0,
        bool active = true
    )
        : this(main, name)
    {
        SetSprite(picture);
        if (parent is not null)
            SetParent(parent);
        SetLayer(layer ?? Layers.Effects);
        SetSortingOrder(order);
        sprite.LocalScale = scale = new Vector2(scaleX, scaleY);
        SetPos(x, y);
        direction = scaleX < 0 ? -1 : 1;
        SetActive(active);
    }

    /// <summary>Shows the sprite as a fresh particle, facing the way it flies.</summary>
    public void Start(
        int version,
        string layer,
        int animStart,
        int animEnd,
        int loopLength,
        int animSpeed,
        bool isExplosion,
        float x,
        float y,
        float speedX,
        float speedY,
        float gravity,
        float bounce,
        int liveTime
    )
    {
        status = "run";
        (this.version, this.isExplosion, this.liveTime) = (version, isExplosion, liveTime);
        (this.speedX, this.speedY, this.gravity, this.bounce) = (speedX, speedY, gravity, bounce);
        (this.animStart, this.animEnd, animLoop, this.animSpeed) = (animStart, animEnd, loopLength, animSpeed);
        time = animTime = 0;
        width = 0;
        animNr = animStart;
        direction = speedX < 0 ? -1 : 1;
        sprite.LocalScale = scale = new Vector2(direction, 1);
        SetActive(true);
        SetLayer(layer);
        SetPos(x, y);
        SetFade(1);
    }

    public void UpdatePos() => sprite.LocalPosition = new Vector2(x, -y);

    public void SetPos(float x, float y)
    {
        (this.x, this.y) = (x, y);
        UpdatePos();
    }

    public void SetPosX(float x) => SetPos(x, y);

    public void SetPosY(float y) => SetPos(x, y);

    /// <summary>Centres a picture whose pivot is its top-left corner on a point.</summary>
    public void SetCenterPos(float x, float y)
    {
        var half = sprite.Bounds.HalfSize / gfx.myRes;
        SetPos(x - half.X, y - half.Y);
    }

    /// <inheritdoc cref="SetCenterPos"/>
    public void SetCenterPosX(float x) => SetPosX(x - sprite.Bounds.HalfSize.X / gfx.myRes);

    /// <summary>Hangs the sprite under another node without moving it. It takes that node's scale unless told.</summary>
    public void SetParent(Node? parent, bool keepDir = false)
    {
        sprite.SetParent(parent);
        if (!keepDir)
            sprite.LocalScale = Vector2.One;
    }

    public Sprite? GetSprite() => sprite.Sprite;

    public void SetSprite(Sprite? picture) => sprite.Sprite = picture;

    public void SetLayer(string layer) => sprite.Layer = layer;

    public void SetSortingOrder(int order) => sprite.Order = order;

    /// <summary>Shows or hides the sprite with everything under it.</summary>
    public void SetActive(bool active) => sprite.Active = isActive = active;

    /// <summary>Shows or hides only its own picture.</summary>
    public void SetVisible(bool visible) => sprite.Visible = visible;

    public void SetScale(float value) => sprite.LocalScale = scale = new Vector2(value);

    public void SetScaleX(float value) => sprite.LocalScale = scale = scale with { X = value };

    public void SetScaleY(float value) => sprite.LocalScale = scale = scale with { Y = value };

    /// <summary>Turns the sprite to face right (1) or left (-1), which also resets its width.</summary>
    public void SetDir(int dir, bool force = false)
    {
        if (dir == direction && !force)
            return;
        direction = dir;
        SetScaleX(dir);
    }

    public void SetRotation(int degrees) => sprite.Rotation = degrees;

    /// <summary>In degrees, from 0 up to 360.</summary>
    public float GetRotation() => sprite.Rotation;

    /// <summary>Gives the sprite its <see cref="fadeColor"/> at that opacity.</summary>
    public void SetFade(float alpha) => sprite.Color = fadeColor = fadeColor with { A = alpha };

    /// <summary>Changes the opacity and keeps any tint.</summary>
    public void SetAlpha(float alpha) => sprite.Alpha = alpha;

    public void SetSize(float size) => width = size;

    /// <summary>Empties and hides the sprite, ready for a pool.</summary>
    public void Clear()
    {
        SetSprite(null);
        SetActive(false);
        SetParent(gfx.levelSprite);
    }

    public void Kill() => sprite.Destroy();
}
