/*
 * Adds the menus' pieces to the sheet that HudSheet.Bake creates and saves. AddMenuPieces is the
 * way in; it hands the choice frames and the dialog to their own methods and draws the small icons
 * itself. Its frame numbers share one space with the digits, bars and plates of the HUD, so a new
 * piece needs a number that is free in both halves of the class.
 */
namespace Gritlock.Art;

// The pieces that the menus and the car's computer take from the HUD's sheet.
public sealed partial class HudSheet
{
    /// <summary>A dialog's bezel from the inside out. It is thick enough to hide what its tiles overshoot.</summary>
    static readonly Ink[] Bezel = [Pink[0], Pink[3], Black, Steel[1], Steel[1], Steel[2], Steel[1], Black];

    static void AddMenuPieces(Sheet sheet)
    {
        AddChoiceFrame(sheet, 133, height: 22, Steel[2], Steel[0], Steel[0]);
        AddChoiceFrame(sheet, 136, height: 22, Pink[3], Wine[1], Wine[2]);
        AddChoiceFrame(sheet, 177, height: 18, Steel[1], Steel[0], Steel[0]);
        AddChoiceFrame(sheet, 180, height: 18, Pink[3], Wine[1], Wine[2]);
        AddDialog(sheet);

        sheet.Add(87, Icons.Arrow(270, 8, Gold[3]), "left").Add(88, Icons.Arrow(90, 8, Gold[3]), "right");
        // Each ramp takes four frames: left, right, pressed left, pressed right. Gold fills 108 to
        // 111 and Pink 113 to 116, around the 112 used below.
        foreach (var (first, ramp) in new[] { (108, Gold), (113, Pink) })
            sheet.Add(first, 4, i => ArrowButton(i % 2 == 0 ? 270 : 90, ramp, pressed: i > 1));
        // Erasing rows 1 to 19 of the right column leaves an opening bracket, in two tones to
        // blink between.
        sheet.Add(89, 2, i => new Canvas(2, 21).Rect(0, 0, 2, 21, Gold[2 + i * 2]).Erase(Box(1, 1, 1, 19)), "prompt");
        // A ring two pixels thick around a hollow of 48 by 50, the size of the portraits that
        // PortraitSheets.Choice makes.
        sheet.Add(
            112,
            Canvas.Around(54).Flat(Box(-26, -52, 52, 54) - Box(-24, -50, 48, 50), Gold[4]).Trimmed(),
            "hold"
        );
        sheet.Add(24, new Canvas(14, 14).Slab(2, 1, 4, 12, Bone[3]).Slab(8, 1, 4, 12, Bone[3]).Outline(), "pause");
        sheet.Add(52, Icons.Draw(Icons.Heart, Pink), "continue");
        sheet.Add(54, 3, HunterIcon, "hunter");

        (string Stamp, Ramp Ramp)[] trophies = [(Icons.Skull, Gold), (Icons.Heart, Red), (Icons.Case, Acid)];
        sheet.Add(160, 3, i => Icons.Draw(trophies[i].Stamp, Steel, -1).PivotedAt(0, -1), "trophy");
        // The same order as the grey set, so a trophy's won frame is its plain frame plus 3.
        sheet.Add(163, 3, i => Icons.Draw(trophies[i].Stamp, trophies[i].Ramp).PivotedAt(0, -1), "trophyWon");
    }

    /// <summary>A left cap, one column to stretch, and a right cap. The outer rows stay clear to space the choices.</summary>
    static void AddChoiceFrame(Sheet sheet, int first, int height, Ink edge, Ink upper, Ink lower)
    {
        // At a height of 22 the inner column fills rows 2 to 19 and the outer one rows 3 to 18,
        // which rounds the corner.
        var cap = new Canvas(2, height).Rect(1, 2, 1, height - 4, edge).Rect(0, 3, 1, height - 6, edge - 1);
        var middle = new Canvas(1, height)
            .Paint(Box(0, 2, 1, height - 4), (_, y) => (y < height * 0.6f ? upper : lower).Faded(0.9f))
            .Rect(0, 1, 1, 1, edge)
            .Rect(0, height - 2, 1, 1, edge - 1);
        // The mirrored cap lies left of the origin; moving the pivot by its width of two makes it
        // start at the origin like the other parts.
        sheet.Add(first, cap).Add(first + 1, middle).Add(first + 2, cap.Mirrored().PivotedAt(-2, 0));
    }

    static void AddDialog(Sheet sheet)
    {
        // With the edges below, frames 57 to 64 run row by row around the dialog: top left, top,
        // top right, left, bottom left, bottom, bottom right, right.
        sheet.Add(57, Corner(-8, -8)).Add(59, Corner(0, -8)).Add(61, Corner(-8, 0)).Add(63, Corner(0, 0));
        sheet.Add(58, Edge(0, -8, (_, y) => -1 - y)).Add(62, Edge(-4, 0, (_, y) => y));
        sheet.Add(60, Edge(-8, 0, (x, _) => -1 - x)).Add(64, Edge(0, 0, (x, _) => x));
        sheet.Add(65, new Canvas(7, 7).Rect(0, 0, 7, 7, Black), "black");
        sheet.Add(69, Screen(8)).Add(70, Screen(140));

        // The depth counts pixels outward from the dialog's inside and indexes Bezel, so it must
        // stay within 0 to 7. On the top edge, y = -1 gives 0 and y = -8 gives 7.
        static Canvas Edge(int left, int top, Func<int, int, int> depthAt) =>
            new Canvas(8, 8, -left, -top).Paint(Box(left, top, 8, 8), (x, y) => Bezel[depthAt(x, y)]);

        // The larger of the two depths wins, so the bands turn the corner squarely: (-3, -6) has
        // depths 2 and 5 and takes Bezel[5]. The stamp adds a rivet of two by two pixels.
        static Canvas Corner(int left, int top) =>
            Edge(left, top, (x, y) => Math.Max(x < 0 ? -1 - x : x, y < 0 ? -1 - y : y))
                .Stamp("43 32", left + 3, top + 3, mark => Steel[mark - '0']);

        // Glows at the top, and sinks into the black that fills taller dialogs.
        static Canvas Screen(int width) =>
            new Canvas(width, 81).Paint(
                Box(0, 0, width, 81),
                (x, y) =>
                    Noise.Band(2.2f - y / 26f, x, y, 1) switch
                    {
                        > 1 => Velvet[1],
                        1 => Velvet[0],
                        _ => Black,
                    }
            );
    }

    static Canvas ArrowButton(float degrees, Ramp ramp, bool pressed) =>
        Canvas
            .Around(14)
            .Flat(RoundBox(-12, -12, 24, 24, 4), ramp[pressed ? 4 : 2])
            .Flat(RoundBox(-11, -11, 22, 22, 3), ramp[pressed ? 2 : 0])
            .Flat(Icons.ArrowForm(degrees, 7), ramp[pressed ? 4 : 3])
            .Outline();

    static Canvas HunterIcon(int hunter)
    {
        Costume[] costumes = [HunterCostumes.Zevev, HunterCostumes.DidOve, HunterCostumes.VivUdo];
        var figure = Figure.Draw(costumes[hunter], Poses.Rest).Trimmed();
        // Cropping from the figure's own top shows the head whatever the hunter's height.
        return Icons.Framed(figure, -7, figure.Top, 16, 16, Denim, Gold[2]).PivotedAt(0, 1);
    }
}
