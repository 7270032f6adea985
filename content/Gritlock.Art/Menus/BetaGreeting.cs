namespace Gritlock.Art;

/// <summary>The welcome of a test build. A small screen shows only its middle, so the words stay there.</summary>
public sealed class BetaGreeting : Recipe
{
    public override void Bake(Output output) =>
        Districts
            .View(0)
            .Flat(Box(-256, -42, Poster.Width, 84), Poster.Black)
            .Flat(Box(-256, -42, Poster.Width, 1), Red[2])
            .Flat(Box(-256, 41, Poster.Width, 1), Red[2])
            .Draw(Lettering.Big("gritlock beta", Flame), 0, -30)
            .Draw(Lettering.Small("the paint is still wet. tell us what breaks.", Bone[4], Bone[3]), 0, 6)
            .Draw(Lettering.Small("press any key", Flame[4], Flame[3]), 0, 24)
            .Save(output, "Menu/GritlockBeta");
}
