/*
 * Describes the three hunters as sitters for portraits, by colours, hairdo and a few features.
 * What the settings cannot express is drawn by a callback, as with DidOve's goggles, or taken from
 * another anatomy, as with VivUdo.
 */
namespace Gritlock.Art;

/// <summary>The hunters as they sit for portraits.</summary>
public static class HunterFaces
{
    public static readonly Sitter Zevev = new(Skin, Silver, Hairdo.Swept, Red)
    {
        Jaw = 0.8f,
        Moustache = true,
        Lined = true,
    };

    public static readonly Sitter DidOve = new(SkinBrown, Violet, Hairdo.Curls, Gold)
    {
        Jaw = 0.1f,
        Eyes = Gold,
        Lips = Pink,
        Extras = portrait =>
        {
            // The strap goes first, so that the goggles drawn next cover its middle.
            portrait.Solid(Polygon(10, 14, 36, 9, 36, 12, 10, 17), Leather, 1);
            foreach (var (x, radius) in new[] { (24f, 4.2f), (33f, 3.6f) })
            {
                // The rim is a full oval, and the smaller glass drawn over it leaves about 1.3 of
                // it showing.
                portrait.Solid(Oval(x, 11, radius, 3.8f), Steel[3], 1);
                portrait.Solid(Oval(x + 0.3f, 11, radius - 1.3f, 2.5f), Pink[3], 1);
            }
            // Taking the inner oval from the outer one leaves a ring 1.2 thick.
            portrait.Solid(Oval(14, 30, 2.4f, 3) - Oval(14, 30, 1.2f, 1.8f), Gold[3], 1);
            portrait.Solid(Polygon(14, 36, 24, 41, 33, 39, 34, 43, 25, 47, 13, 42), Teal[3]);
        },
    };

    public static readonly Sitter VivUdo = new(Teal, Teal, Hairdo.Bald, Gold)
    {
        Anatomy = OtherFaces.Riveter,
        RimLight = Pink,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the three
    /// sitters or it would hold nulls.
    /// </summary>
    public static readonly Sitter[] All = [Zevev, DidOve, VivUdo];
}
