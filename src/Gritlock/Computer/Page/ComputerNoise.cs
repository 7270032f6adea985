/*
 * Plays one burst of 32 steps over its parent node. Start shows the sprite, FrameEvent moves it on
 * once per call, and the sprite hides itself at the end unless Stop comes first. Whether it runs
 * is told by the sprite's active flag alone, so FrameEvent does nothing before a Start.
 */
namespace Gritlock;

/// <summary>A burst of interference: four pictures, one pixel wide, stretched over what they hide.</summary>
public sealed class ComputerNoise
{
    const int AnimLength = 32;

    readonly Snd snd;
    readonly SpriteObject sprite;
    readonly Sprite[] frames;
    readonly int stride;
    int animNr,
        animTime;

    /// <summary>Covers the whole screen.</summary>
    public ComputerNoise(Main main, ComputerMap computerMap)
        : this(main, computerMap, computerMap.screen.sprite, [1, 42, 43, 44], width: 320, order: 49, stride: 1) { }

    /// <param name="stride">Above 1 it leaves pictures out, and is over sooner.</param>
    public ComputerNoise(
        Main main,
        ComputerMap computerMap,
        Node parent,
        int[] frames,
        int width,
        int order,
        int stride
    )
    {
        (snd, this.stride) = (main.snd, stride);
        this.frames = Array.ConvertAll(frames, frame => computerMap.sprites[frame]);
        sprite = computerMap.Add("ComputerNoise", this.frames[0], 0, 0, parent, order, active: false);
        sprite.SetScaleX(width);
    }

    public bool IsRunning => sprite.isActive;

    public void Start()
    {
        (animNr, animTime) = (0, 1);
        sprite.SetActive(true);
        snd.PlayMenuSound("InterferenceShort");
    }

    public void FrameEvent()
    {
        if (!IsRunning || --animTime > 0)
            return;
        animNr += stride;
        if (animNr >= AnimLength)
        {
            Stop();
            return;
        }
        sprite.SetSprite(frames[animNr % 4]);
        // Every fourth picture and steps 1, 5 and 21 stay for two calls, so a burst of stride 1
        // lasts 32 + 8 + 3 = 43. Stride 2 meets only even steps and lasts 16.
        animTime = animNr % 4 == 3 || animNr is 1 or 5 or 21 ? 2 : 1;
    }

    public void Stop() => sprite.SetActive(false);
}
