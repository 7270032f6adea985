/*
 * Bakes the key cap and its labels into one picture of five colour bands, with a table of where
 * each label lies. GlyphSheet does the packing: the cap goes in first, then the labels with a
 * fixed place, then the rest, tallest first, wherever room is left. Letter.Strip cuts the labels
 * out of the pixel pictures below.
 */
namespace Gritlock.Art;

/// <summary>A keyboard's key cap, and the narrow letters and symbols that label the longer keys.</summary>
public sealed class KeyCapSheet : Recipe
{
    /// <summary>
    /// Left and bottom edges, counted from the bottom left of a band. Each key must also be a name
    /// in Labels, because AddAll looks its glyph up, and fixed places are not tested for overlap.
    /// The arrow at x 12 begins where the 12-pixel cap ends.
    /// </summary>
    static readonly Dictionary<string, (int, int)> Places = new()
    {
        ["←"] = (12, 0),
        ["enter"] = (22, 0),
        ["space"] = (73, 8),
        ["backspace"] = (49, 12),
        ["a"] = (0, 18),
        ["w"] = (84, 18),
    };

    public override void Bake(Output output)
    {
        var sheet = new GlyphSheet(width: 128, bandHeight: 24, bands: 5);
        // The empty name keeps the cap out of the table, yet its area counts as taken when the
        // loose labels look for room.
        sheet.Add("", Cap, (0, 0));
        sheet.AddAll(Labels.ToDictionary(), PaintLabel, Places);
        // Must follow AddAll, since it reuses the record that "." gets there.
        sheet.Share("period", ".");
        sheet.Save(output, "GUI/ButtonsPC", "Tables/KeyLabels");
    }

    /// <summary>
    /// A five-row label without rise has its rows at -6 to -2, so the top three take the upper
    /// colour and the other two the lower.
    /// </summary>
    static Canvas PaintLabel(Letter label, int version) => label.Paint(FontColor.Versions[version], upperFrom: 3);

    // The face is the colour of a label's shadow, so that the label lies flat on it.
    static Canvas Cap(int version)
    {
        var color = FontColor.Versions[version];
        // Later rectangles cover earlier ones: the first two make a square without its corner
        // pixels, and the face leaves row 10 in their tone, as the cap's front edge.
        return new Canvas(12, 12)
            .Rect(1, 0, 10, 12, color.Lower - 1)
            .Rect(0, 1, 12, 10, color.Lower - 1)
            .Rect(1, 0, 10, 1, color.Lower)
            .Rect(1, 1, 10, 9, color.Shadow)
            .Rect(1, 11, 10, 1, color.Lower - 2);
    }

    // csharpier-ignore
    static IEnumerable<(string, Letter)> Labels =>
        [
            .. Letter.Strip("abcdefghijklmnopqrstuvwxyz", rise: 0, """
                .#. ##. .## ##. ### ### .## #.# # ..# #.# #. #.# ##. .#. ##. .#. ##. .## ### #.# #.# #...# #.# #.# ###
                #.# #.# #.. #.# #.. #.. #.. #.# # ..# #.# #. ### #.# #.# #.# #.# #.# #.. .#. #.# #.# #...# #.# #.# ..#
                ### ##. #.. #.# ##. ##. #.# ### # ..# ##. #. ### #.# #.# ##. #.# ##. .#. .#. #.# #.# #.#.# .#. .#. .#.
                #.# #.# #.. #.# #.. #.. #.# #.# # #.# #.# #. #.# #.# #.# #.. ##. #.# ..# .#. #.# #.# ##.## #.# .#. #..
                #.# ##. .## ##. ### #.. .## #.# # .#. #.# ## #.# #.# .#. #.. .## #.# ##. .#. ### .#. #...# #.# .#. ###
                """),
            .. Letter.Strip("0123456789.,←→↑↓", rise: 0, """
                ### .#. ##. ##. #.# ### .## ### ### ### . .. ..# #.. ..... .....
                #.# ##. ..# ..# #.# #.. #.. ..# #.# #.# . .. .## ##. ..#.. #####
                #.# .#. .#. .#. ### ##. ### .#. ### ### . .. ### ### .###. .###.
                #.# .#. #.. ..# ..# ..# #.# .#. #.# ..# . .# .## ##. ##### ..#..
                ### ### ### ##. ..# ##. ### .#. ### ##. # #. ..# #.. ..... .....
                """),
            .. Letter.Strip(["divide", "multiply", "minus", "plus", "equals", "backspace", "space", ".shift", "capslock"], rise: 0, """
                ..# ... ... ... ... ..#........ .......... ...#... ..#..
                ..# #.# ... .#. ### .##........ .......... ..###.. .###.
                .#. .#. ### ### ... ########### #........# .#####. #####
                #.. #.# ... .#. ### .##........ ########## ..###.. .....
                #.. ... ... ... ... ..#........ .......... ..###.. .###.
                """),
            .. Letter.Strip(["home", "end", "tab", "apple", "windows", "pageup", "pagedown"], rise: 0, """
                ####. #.... ....#.# ##.## ##.## ..#.. #####
                ##... .#..# ....### ##### ##.## .###. .....
                #.#.. ..#.# ####### .#.#. ..... ##### #####
                #..#. ...## ....### ##### ##.## ..... .###.
                ....# .#### ....#.# ##.## ##.## ##### ..#..
                """),
            .. Letter.Strip(["enter"], rise: -1, """
                ....##
                ....##
                ..#.##
                .#####
                ######
                .##...
                ..#...
                """),
        ];
}
