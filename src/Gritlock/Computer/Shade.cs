namespace Gritlock;

/// <summary>A black copy of a picture, laid over it to dim it while it is not the one selected.</summary>
public sealed class Shade
{
    const float Darkest = 0.65f;

    readonly SpriteObject sprite;

    public Shade(ComputerMap computerMap, SpriteObject picture, int order)
    {
        var under = picture.sprite;
        sprite = computerMap.Add(under.Name + "Fade", under.Sprite, picture.x, picture.y, under.Parent!, order);
        sprite.sprite.Color = Color.Black with { A = Darkest };
    }

    public void Lift() => sprite.SetActive(false);

    public void Lower(bool atOnce = false)
    {
        sprite.SetActive(true);
        sprite.SetAlpha(atOnce ? Darkest : 0);
    }

    public void Step() => sprite.SetAlpha(MathF.Min(sprite.sprite.Alpha + 0.02f, Darkest));
}
