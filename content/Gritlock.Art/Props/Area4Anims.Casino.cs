namespace Gritlock.Art;

// The casino's piece of the syndicate's sheet: Viza's limousine, which cruises the boulevard outside.
public sealed partial class Area4Anims
{
    /// <summary>
    /// The limousine's point, as the game places it: Viza's bike rides on the open deck behind the driver's cab, its
    /// pads 170 px right of the point and 7 px under it; the wheels stand on the road 40 px under it.
    /// </summary>
    const int DeckY = 7;
    const int WheelsDown = 40;

    static partial void AddLimousine(Sheet sheet, Dictionary<string, object> records) => sheet.Add(161, Limousine());

    /// <summary>
    /// A long white stretch limousine nose to the right, crimson pinstripes and gold trim, tinted glass over its rear
    /// lounge; behind the driver's cab an open deck in a gold cradle carries her bike, and the lamps are lit.
    /// </summary>
    static Canvas Limousine()
    {
        var canvas = new Canvas(356, 80, 24, 36);
        int sill = WheelsDown - 10;
        // The body: a long low slab that rises to the lounge's roof at the back and the cab's at the front.
        var body = Polygon(
            -20,
            sill,
            -22,
            14,
            -14,
            4,
            40,
            2,
            48,
            -12,
            104,
            -12,
            110,
            DeckY,
            244,
            DeckY,
            250,
            -8,
            270,
            -12,
            290,
            2,
            322,
            8,
            328,
            18,
            326,
            sill
        );
        canvas.Solid(body, Bone[3], depth: 3);
        // Lit from the street lamps above: the roofs and the shoulder line bright, the flank falling into shadow.
        canvas.Paint(
            body,
            (_, y) =>
                Bone[
                    y < -4 ? 4
                    : y < 10 ? 3
                    : y < 22 ? 2
                    : 1
                ]
        );
        canvas.Rect(-14, 4, 54, 1, Bone[4]).Rect(110, DeckY + 1, 134, 1, Bone[4]).Rect(290, 3, 30, 1, Bone[4]);
        // Tinted glass of the rear lounge and of the cab.
        canvas.Flat(Polygon(50, -9, 102, -9, 104, 1, 46, 1), Asphalt[1]);
        canvas.Flat(Polygon(252, -6, 268, -9, 286, 1, 252, 1), Asphalt[1]);
        canvas.Rect(56, -8, 14, 1, Ice[3]).Rect(258, -6, 8, 1, Ice[3]);
        for (int pillar = 64; pillar < 100; pillar += 16)
            canvas.Rect(pillar, -9, 2, 10, Bone[2]);
        // The deck's gold cradle under the bike, with its rail.
        canvas.Solid(Box(112, DeckY - 3, 130, 4), Gold[2]).Rect(112, DeckY - 3, 130, 1, Gold[4]);
        for (int post = 116; post < 242; post += 14)
            canvas.Rect(post, DeckY - 8, 1, 5, Gold[3]);
        canvas.Rect(112, DeckY - 8, 130, 1, Gold[3]);
        // Pinstripe and chrome along the flank, and the doors' seams.
        canvas.Rect(-18, 12, 344, 1, Red[3]).Rect(-18, 14, 344, 1, Red[2]);
        canvas.Rect(-18, sill - 4, 344, 2, Silver[3]);
        foreach (int seam in (int[])[44, 106, 176, 248])
            canvas.Rect(seam, 4, 1, sill - 8, Bone[1]);
        canvas.Rect(60, 18, 8, 1, Silver[4]).Rect(190, 18, 8, 1, Silver[4]).Rect(262, 18, 8, 1, Silver[4]);
        // The underside in shadow, and the wheels with their gold hubs.
        canvas.Flat(Box(-18, sill - 2, 342, 4), Bone[1]);
        foreach (int wheel in (int[])[14, 150, 290])
        {
            var centre = V(wheel, WheelsDown - 8);
            canvas.Solid(Disc(centre, 9), Asphalt[1]).Flat(Disc(centre, 5), Silver[2]).Flat(Disc(centre, 2), Gold[3]);
            canvas.Flat(Oval(wheel, sill - 1, 12, 3) & Box(wheel - 12, sill - 6, 24, 5), Asphalt[0]);
        }
        // A gold crest on the bonnet, the tail fins, and the lamps lit.
        canvas.Solid(Polygon(306, 4, 309, -1, 312, 5), Gold[3]);
        canvas.Solid(Polygon(-22, 14, -26, 0, -12, 4), Bone[2]);
        canvas.Flat(Box(322, 10, 5, 4), Bone[4].Lit).Flat(Box(-23, 14, 3, 4), Red[4].Lit);
        canvas.Flat(Oval(-22, 16, 4, 3), Red[3].Lit.Faded(0.5f)).Flat(Oval(328, 12, 6, 4), Gold[4].Lit.Faded(0.5f));
        return canvas.Outline();
    }
}
