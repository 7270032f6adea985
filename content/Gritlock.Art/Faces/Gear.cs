/*
 * Turns each piece of gear into a delegate that paints it on a portrait, with the chosen ramps
 * held in the closure. Nothing is drawn until the delegate gets its portrait, and pieces joined
 * with + paint over one another in that order. The coordinates fit one head, turned to the right,
 * with eyes near (22.5, 22) and (33, 22) and the mouth near (28.6, 33), so a change to that head
 * must be followed here. Portrait's own methods take these coordinates as they are, while shapes
 * for p.Canvas go through p.Sized first.
 */
namespace Gritlock.Art;

/// <summary>Hats, glasses, masks and marks for a sitter's extras. Add them together in the order they go on.</summary>
// csharpier-ignore
public static class Gear
{
    public static Action<Portrait> Shades(Ramp lens) =>
        p =>
        {
            p.Stroke(15, 20, 36, 19.5f, Leather[0], 1.6f);
            p.Solid(
                Polygon(18, 19, 27, 19, 26, 24.5f, 20, 24.5f) | Polygon(29, 19, 37, 19, 36, 24.5f, 30, 24.5f),
                lens[1],
                1
            );
            p.Stroke(22, 23, 24.5f, 20.5f, lens[4]);
            p.Stroke(32, 23, 34.5f, 20.5f, lens[3]);
        };

    public static Action<Portrait> Spectacles(Ramp rim) =>
        p =>
        {
            // Taking a smaller oval out of a larger one leaves a rim 1.1 wide (5 - 3.9 and 4.2 -
            // 3.1). The far glass is narrower but keeps the same rim.
            p.Flat(Oval(22.5f, 22, 5, 4.2f) - Oval(22.5f, 22, 3.9f, 3.1f), rim[3]);
            p.Flat(Oval(33, 22, 4.4f, 4.2f) - Oval(33, 22, 3.3f, 3.1f), rim[3]);
            p.Stroke(14, 20, 18, 21, rim[2]);
        };

    public static Action<Portrait> EyePatch =>
        p =>
        {
            p.Stroke(14, 24, 34, 13, Leather[1], 1.4f);
            p.Solid(Oval(22.5f, 21.5f, 4, 3.4f), Leather[2], 1);
        };

    public static Action<Portrait> Scope(Ramp lens) =>
        p =>
        {
            p.Solid(Box(12, 19, 9, 3) | Oval(22.5f, 21.5f, 5, 5), Steel[2], 1);
            p.Canvas.Lamp(p.Sized(Oval(23, 21.5f, 3, 3)), lens);
        };

    public static Action<Portrait> Headband(Ramp cloth) =>
        p =>
        {
            p.Solid(Polygon(13, 14, 4, 20, 8, 21, 6, 28, 14, 18), cloth[2], 1);
            p.Solid(Polygon(12.5f, 13.5f, 35.5f, 11, 36.6f, 15.4f, 12.5f, 18), cloth[3], 1);
        };

    /// <summary>A knitted cap, a bandana or a surgeon's cap, by its cloth.</summary>
    public static Action<Portrait> Skullcap(Ramp cloth) =>
        p =>
        {
            // The clip's lower edge climbs from y 19 at the left to 13 at the right. The band
            // follows that slope and hides the cut: at x 11 it spans 14.5 to 19, and the cut is at
            // 17.6.
            p.Solid(Oval(24.5f, 16, 13, 13) & Polygon(0, 0, 48, 0, 48, 13, 0, 19), cloth[2], 3);
            p.Solid(Polygon(11, 14.5f, 37.5f, 11, 38, 15, 11, 19), cloth[3], 1);
        };

    public static Action<Portrait> PeakedCap(Ramp cloth, Ramp badge) =>
        p =>
        {
            p.Solid(Polygon(12, 15, 8, 8, 20, 4, 34, 2, 40, 6, 36, 14), cloth[2]);
            p.Flat(Polygon(12, 12.5f, 37, 11, 36.5f, 14, 12, 16), cloth[0]);
            p.Solid(Polygon(18, 15, 36, 13, 42, 17.5f, 28, 17.5f), Leather[2], 1);
            p.Solid(Polygon(28, 5, 33, 5, 33, 9, 30.5f, 11, 28, 9), badge[3], 1);
        };

    public static Action<Portrait> BrimmedHat(Ramp felt, Ramp band) =>
        p =>
        {
            p.Solid(Polygon(13, 14, 15, 3, 24, 5, 33, 2, 36, 13), felt[3], 3);
            p.Flat(Polygon(13.5f, 10, 35.4f, 9, 36, 13, 13, 14), band[2]);
            p.Solid(Polygon(4, 17, 13, 13, 36, 12, 45, 13, 41, 16.5f, 24, 16.5f), felt[3], 1);
        };

    public static Action<Portrait> Helmet(Ramp shell) =>
        p =>
        {
            // Cutting away what is right of 17.5 and below 16.5 opens the face. The dome stays
            // above it, and a guard down the back of the head to y 31.
            p.Solid((Oval(24, 18, 14.5f, 14.5f) | Box(10, 18, 8, 13)) - Box(17.5f, 16.5f, 30, 30), shell[2], 3);
            p.Flat(Oval(29, 8, 4, 1.4f), shell[4]);
            p.Solid(Oval(14, 23, 3, 3), Steel[3], 1);
        };

    public static Action<Portrait> Visor(Ramp glass) =>
        p =>
        {
            p.Solid(Polygon(16, 16, 39, 15.5f, 39.5f, 25, 22, 26, 16, 23), glass[1], 1);
            p.Stroke(20, 19, 37, 18.5f, glass[3]);
            p.Stroke(31, 23.5f, 35, 19, glass[4], 1.4f);
        };

    public static Action<Portrait> Grille =>
        p =>
        {
            // Gives bars at y 27, 32 and 37, whose right ends draw in from 38.3 to 36.7 and 35 as
            // the face narrows towards the chin.
            for (int y = 27; y < 38; y += 5)
                p.Stroke(16, y - 2, 39 - (y - 25) / 3f, y, Leather[1]);
            p.Stroke(31, 25, 30, 37, Leather[2]);
            p.Stroke(22, 24, 22, 35, Leather[2]);
        };

    /// <summary>
    /// Goes before a helmet in the sum, because its lower edge lies where the dome is painted.
    /// </summary>
    public static Action<Portrait> Crest(Ramp plume) =>
        p => p.Solid(Polygon(33, 9, 37, 1, 18, 0, 6, 6, 3, 20, 10, 17, 14, 8, 24, 5), plume[3]);

    public static Action<Portrait> Horns =>
        p =>
            p.Solid(
                Polygon(16, 13, 7, 10, 5, 1, 11, 6, 18, 8) | Polygon(32, 7, 38, 5, 41, 0, 42, 8, 35, 12),
                Bone[3],
                1
            );

    /// <summary>A cloth over the nose and mouth.</summary>
    public static Action<Portrait> Kerchief(Ramp cloth) =>
        p =>
        {
            p.Solid(Polygon(14, 26, 29, 25, 37, 26, 36, 35, 29, 44, 16, 34), cloth[3]);
            p.Stroke(20, 30, 33, 32, cloth[2]);
            p.Stroke(23, 35, 31, 37, cloth[2]);
        };

    public static Action<Portrait> Respirator =>
        p =>
        {
            p.Solid(Polygon(15, 27, 29, 24, 36, 28, 35, 38, 26, 40), Leather[3]);
            foreach (var (x, radius) in new[] { (21f, 4.6f), (36f, 3.8f) })
            {
                p.Solid(Oval(x, 35, radius, 4.6f), Gold[2], 1);
                // Filling only the even rows makes slits. The inset of 1.8 leaves a rim of gold,
                // with half-widths of 2.8 and 2 inside 4.6 and 3.8.
                p.Flat(Oval(x, 35, radius - 1.8f, 2.8f).Where((_, y) => y % 2 == 0), Leather[0]);
            }
        };

    /// <summary>A hood that leaves only the eyes and the mouth.</summary>
    public static Action<Portrait> Mask(Ramp cloth, Ramp trim) =>
        p =>
        {
            var head = Oval(24.5f, 18, 12.4f, 13) | Polygon(12.5f, 19, 37, 18, 36, 34, 33, 39, 23, 39, 14, 32);
            // Taken out of both dyes below, so the eyes and the mouth keep the colours of the
            // face.
            var holes = Oval(22.5f, 21.6f, 3.6f, 2.2f) | Oval(32.5f, 21.6f, 3, 2.2f) | Oval(28.6f, 33, 4.8f, 2.8f);
            p.Canvas.Dye(p.Sized(head - holes), cloth);
            // The tips reach past the hood, at (38, 13) for one, hence the cut with head. The trim
            // is dyed second, or the cloth would cover it.
            var flash = Polygon(15, 13, 27, 19, 38, 13, 37, 25, 29, 24, 19, 26) | Polygon(25, 6, 30, 6, 27.5f, 16);
            p.Canvas.Dye(p.Sized((flash & head) - holes), trim);
        };

    /// <summary>
    /// The length is the y of the tip at x 30, not a distance: 41 puts the two lowest corners at 41
    /// and 39, and 47 puts them at 47 and 45. The oval left out keeps the mouth clear.
    /// </summary>
    public static Action<Portrait> Beard(Ramp hair, float length = 41) =>
        p =>
            p.Solid(
                Polygon(15, 25, 20, 31, 27, 29, 33, 29, 36.5f, 27, 36, 36, 30, length, 22, length - 2, 15, 33)
                    - Oval(28.6f, 33.2f, 3.8f, 1.5f),
                hair[2]
            );

    /// <summary>
    /// The patches stop at y 20 and start again at 23, which leaves the near eye free.
    /// </summary>
    public static Action<Portrait> WarPaint(Ramp paint) =>
        p =>
            p.Canvas.Dye(p.Sized(Polygon(20, 13, 25, 13, 24, 20, 20, 20) | Polygon(19, 23, 25, 23, 21, 33)), paint, -1);

    public static Action<Portrait> Scar =>
        p =>
        {
            p.Stroke(20, 15, 23, 29, Wine[3]);
            p.Stroke(20.5f, 26.5f, 24, 25.5f, Wine[3]);
        };

    public static Action<Portrait> Cigar =>
        p =>
        {
            p.Stroke(32, 33, 40, 34.5f, Wood[2], 2.4f);
            p.Flat(Oval(40.5f, 34.6f, 1.3f, 1.3f), Flame[3]);
        };

    public static Action<Portrait> Earring(Ramp metal) =>
        p => p.Solid(Oval(14, 30, 2.4f, 3) - Oval(14, 30, 1.2f, 1.8f), metal[3], 1);

    public static Action<Portrait> Headset =>
        p =>
        {
            p.Stroke(14, 26, 24, 34, Leather[2], 1.4f);
            p.Solid(Oval(13.5f, 23, 3.4f, 4.6f) | Oval(25, 34.5f, 2, 1.5f), Leather[3], 1);
        };

    public static Action<Portrait> Topknot(Ramp hair) =>
        p =>
        {
            p.Solid(Oval(14, 6, 5, 4.5f), hair[2]);
            p.Stroke(7, 10, 21, 1, Gold[3]);
        };

    public static Action<Portrait> HeadMirror =>
        p =>
        {
            // The lamp is smaller than this disc, 2.8 by 3 against 4.6 by 4.8, so a steel rim
            // stays round it.
            p.Solid(Oval(29, 11, 4.6f, 4.8f), Steel[3], 1);
            p.Canvas.Lamp(p.Sized(Oval(29.3f, 11, 2.8f, 3)), Ice);
        };

    /// <summary>Glowing cracks all over the skin.</summary>
    public static Action<Portrait> Veins(Ramp glow) =>
        p =>
            p.Canvas.Dye(
                p.Sized(
                    Oval(25, 22, 12, 17).Where((x, y) => MathF.Abs(Noise.Smooth(x / 5f, y / 6f, 4) - 0.5f) < 0.04f)
                ),
                glow,
                -1
            );
}
