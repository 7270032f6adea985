namespace Gritlock;

/// <summary>A round button on the touch screen. Positions are screen pixels from the bottom-left corner.</summary>
public class StandardTouchButton
{
    public const int NoFinger = -1;

    /// <summary>The button's name, which also starts the keys of its stored layout.</summary>
    public readonly string ver;

    /// <summary>How strongly the button claims a touch that lands between it and a neighbour.</summary>
    public readonly float prio;

    public int touchId = NoFinger;
    public Vector2 pos;
    public float scale;

    /// <summary>In centimetres.</summary>
    public float radius;
    public bool active = true;
    public Vector2 standardPosition;
    public float standardScale;

    protected readonly TouchButtons handler;
    protected readonly Node obj;

    readonly PlayerAction? action;
    int firstSprite;
    bool clicked;
    float alpha;

    public StandardTouchButton(TouchButtons handler, string name, PlayerAction? action, float prio)
    {
        this.handler = handler;
        this.action = action;
        this.prio = prio;
        ver = name;
        obj = handler.Runtime.Scene.Create("TouchButton" + name);
        obj.Layer = Layers.Gui;
    }

    public bool IsHeld => touchId != NoFinger;

    /// <summary>Chooses the normal picture; the pressed one follows it in the sheet.</summary>
    public virtual void SetSprites(int normal)
    {
        firstSprite = normal;
        obj.Sprite = handler.buttonSprites[firstSprite + (clicked ? 1 : 0)];
    }

    public virtual void SetScale(float value)
    {
        scale = value;
        obj.LocalScale = new Vector2(handler.buttonScale * value);
        radius = 0.5f * value;
    }

    public void SetPos(Vector2 point)
    {
        pos = point;
        obj.LocalPosition = new Vector2(pos.X, pos.Y - handler.ScreenHeight);
    }

    public void SetAlpha(float value) => obj.Alpha = alpha = value;

    /// <summary>At 0 the button is unseen and a quarter of the screen below its place; at 1 it is all there.</summary>
    public void SetFade(float shown)
    {
        obj.Alpha = alpha * shown;
        obj.LocalPosition = new Vector2(pos.X, pos.Y - (1.25f - 0.25f * shown) * handler.ScreenHeight);
    }

    public void SetActive(bool on) => obj.Active = active = on;

    public Sprite? GetSprite() => obj.Sprite;

    public bool GetClicked() => clicked;

    /// <summary>Shows the button held by a finger. Its flag is the handler's to set, as not every press counts.</summary>
    public void Press(int finger)
    {
        touchId = finger;
        SetClicked(true);
    }

    public virtual void Release()
    {
        touchId = NoFinger;
        SetClicked(false);
        SetFlag(false);
    }

    public void SetFlag(bool on)
    {
        if (action is { } flag)
            handler.game?.Controls(1).Set(flag, on);
    }

    void SetClicked(bool on)
    {
        clicked = on;
        SetSprites(firstSprite);
    }
}
