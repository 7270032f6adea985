namespace Gritlock.Art;

/// <summary>
/// The blue shield over an officer's head that says, at a glance, that he fights on the hunters' side and that their
/// shots pass him by.
/// </summary>
public sealed class AllyBadge : Recipe
{
    public override void Bake(Output output) => new Sheet().Add(0, Badge()).Save(output, "LevelObjects/AllyBadge");

    // Pivoted at the point of the shield, which sits just over his head.
    static Canvas Badge()
    {
        var canvas = Canvas.Around(10);
        canvas.Solid(Polygon(-6, -13, 7, -13, 7, -6, 0.5f, 0, -6, -6), Ice[2]);
        canvas.Flat(Box(-6, -13, 13, 1), Ice[3]);

        // A five-pointed star this small is drawn by the pixel.
        var star = Box(0, -10, 1, 1) | Box(-2, -9, 5, 1) | Box(-1, -8, 3, 1) | Box(-1, -7, 1, 1) | Box(1, -7, 1, 1);
        canvas.Flat(star, Gold[4]);
        return canvas.Outlined();
    }
}
