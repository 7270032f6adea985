/*
 * Keeps the portrait's own opacity apart from the HUD's and multiplies the two, so that either can
 * fade without overwriting the other.
 */
namespace Gritlock;

/// <summary>A speaker's picture that stays up for a time and then fades.</summary>
sealed class HudPortrait(Node node)
{
    public const int Order = 1100;

    int portraitTime;
    float hudAlpha = 1;

    public Node Node => node;
    public float Alpha { get; private set; }

    public void Show(Sprite? sprite, int frames)
    {
        (node.Sprite, portraitTime) = (sprite, frames);
        SetPortraitFade(1);
    }

    public void Clear()
    {
        node.Sprite = null;
        SetPortraitFade(0);
    }

    public void SetHudFade(float alpha)
    {
        hudAlpha = alpha;
        SetPortraitFade(Alpha);
    }

    public void FrameEvent()
    {
        // Once the time is up the count stays at or below zero, so the picture loses 0.1 a frame
        // and is gone in about ten.
        if (Alpha > 0 && --portraitTime <= 0)
            SetPortraitFade(Math.Max(Alpha - 0.1f, 0));
    }

    void SetPortraitFade(float alpha)
    {
        Alpha = alpha;
        node.Alpha = alpha * hudAlpha;
    }
}
