namespace Gritlock;

/// <summary>The two cinema bars. They slide whatever the game is doing, and remove themselves once out of sight.</summary>
public sealed class BlackBars : Component
{
    const int UsualFadeTime = 30;

    Main main = null!;
    Node top = null!;
    Node bottom = null!;
    int time;
    int fadeTime = UsualFadeTime;

    /// <summary>A bar's height in screen pixels.</summary>
    public float size;
    public string status = "idle";

    /// <summary>How far down the upper bar reaches, in world units.</summary>
    public float BottomOfTopBar => top.Bounds.Min.Y;

    public void Init(Main main)
    {
        this.main = main;
        size = main.gfx.screenHeight / 6;
        top = AddBar();
        bottom = AddBar();
        UpdatePos();
    }

    public override void Step()
    {
        UpdateBars();
        if (main.fps30)
            UpdateBars();
    }

    /// <summary>Covers the edges at once.</summary>
    public void ShowBars()
    {
        status = "show";
        time = fadeTime = UsualFadeTime;
        UpdatePos();
    }

    public void HideBars() => Kill();

    public void FadeIn(int frames = UsualFadeTime) => (status, fadeTime, time) = ("fadeIn", frames, 0);

    /// <summary>Slides out from as far as the bars have come.</summary>
    public void FadeOut(int frames = UsualFadeTime) =>
        (status, fadeTime, time) = ("fadeOut", frames, Math.Min(time, frames));

    public void Kill()
    {
        if (status == "killed")
            return;
        status = "killed";
        top.Destroy();
        bottom.Destroy();
        main.EndBlackbars();
    }

    void UpdateBars()
    {
        switch (status)
        {
            case "fadeIn":
                if (++time <= fadeTime)
                    UpdatePos();
                else
                    status = "show";
                break;
            case "fadeOut":
                if (--time >= 0)
                    UpdatePos();
                else
                    Kill();
                break;
            case "idle":
                Kill();
                break;
        }
    }

    Node AddBar()
    {
        var bar = main.gfx.MakeMenuObject("blackbars", layer: Layers.Gui, order: 1000);
        bar.Sprite = main.gfx.blackSprite;
        bar.LocalScale = new Vector2(main.gfx.screenWidth, size);
        return bar;
    }

    void UpdatePos()
    {
        float covered = size * time / fadeTime;
        main.gfx.SetPosY(top, covered - size);
        main.gfx.SetPosY(bottom, main.gfx.screenHeight - covered);
    }
}
