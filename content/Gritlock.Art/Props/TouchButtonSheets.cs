/*
 * Paints one picture per colour ramp and saves it with a layout that gives each frame's cell and
 * origin. Frames are drawn round their own centres, then placed left to right and row by row in
 * square cells, so a frame's number is its place in the list: nine sticks first, then the buttons
 * in pairs. Adding or reordering a symbol renumbers the frames after it.
 */
using Gritlock.Engine;
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>The on-screen controls in three colours: the stick at rest and eight ways, then each button up and down.</summary>
public sealed class TouchButtonSheets : Recipe
{
    const int Cell = 64;
    /// <summary>
    /// A 64-pixel cell comes to 448 units at this scale, a little under 2 centimetres.
    /// </summary>
    const int Columns = 7;

    /// <summary>The game counts 232 units to a centimetre.</summary>
    const float PixelsPerUnit = 1 / 7f;

    public override void Bake(Output output)
    {
        foreach (var (name, ramp) in new[] { ("Standard", Steel), ("ArcadeRed", Red), ("ArcadeBlue", Denim) })
        {
            Canvas[] frames = [.. Enumerable.Range(0, 9).Select(way => Stick(ramp, way)), .. Buttons(ramp)];
            // Division rounds down, so the extra row holds a partly filled last one: 19 frames
            // need 2 + 1 rows.
            var picture = new Canvas(Cell * Columns, Cell * (frames.Length / Columns + 1));
            var layout = new SheetFrame[frames.Length];
            foreach (var (i, frame) in frames.Index())
            {
                var (x, y) = (i % Columns * Cell, i / Columns * Cell);
                picture.Draw(frame, x + Cell / 2, y + Cell / 2);
                layout[i] = new SheetFrame(x, y, Cell, Cell, Cell / 2, Cell / 2);
            }
            var sheet = new SheetLayout(layout, PixelsPerUnit);
            output.Picture("GUI/TouchButtons_" + name, picture.Width, picture.Height, picture.ToPixels(), sheet);
        }
    }

    static IEnumerable<Canvas> Buttons(Ramp ramp)
    {
        static Canvas Symbol(Form form, Ramp color) => Canvas.Around(12).Solid(form, color[4]);
        var chevron = Polygon(-4, -6, 0, -6, 5, 0, 0, 6, -4, 6, 1, 0);
        var alert = Polygon(-2, -8, 2, -8, 1.4f, 3, -1.4f, 3) | Box(-1.4f, 5, 3, 3);
        // Subtraction binds tighter than union, so each bar of the first symbol loses its own
        // middle before joining the ring.
        Canvas[] symbols =
        [
            Symbol(
                (Disc(V(0, 0), 7) - Disc(V(0, 0), 5))
                    | Box(-9, -1, 18, 2) - Box(-3, -1, 6, 2)
                    | Box(-1, -9, 2, 18) - Box(-1, -3, 2, 6),
                Bone
            ),
            Symbol(Polygon(0, -9, 8, 0, 3, 0, 3, 7, -3, 7, -3, 0, -8, 0), Bone),
            Symbol(alert, Bone),
            Symbol(alert, Gold),
            Symbol(chevron.Moved(-4, 0) | chevron.Moved(3, 0), Bone),
            .. ThrownWeapons.InGameOrder.Select(Doubled),
        ];
        // Symbol s, counted from 0, lands on frame 9 + 2s when up and 10 + 2s when down.
        return symbols.SelectMany(symbol =>
            new[] { Button(ramp, symbol, pressed: false), Button(ramp, symbol, pressed: true) }
        );
    }

    static Canvas Doubled(Canvas icon) =>
        Canvas.Around(14).Paint(Box(-14, -14, 28, 28), (x, y) => icon[x >> 1, y >> 1] + 1);

    static Canvas Button(Ramp ramp, Canvas symbol, bool pressed)
    {
        // Face and symbol drop 2 pixels together when pressed, and the rim showing below the face
        // shrinks from 3 pixels to 1.
        int top = pressed ? 1 : -1;
        return Canvas
            .Around(Cell / 2)
            .Flat(Disc(V(0, 1), 17), ramp[1])
            .Solid(Disc(V(0, top), 16), ramp[pressed ? 3 : 2], depth: 2)
            .Shift(Disc(V(0, top), 13), -1)
            .Outline()
            .Draw(symbol.Outlined(), 0, top);
    }

    static Canvas Stick(Ramp ramp, int way)
    {
        var canvas = Canvas.Around(Cell / 2).Solid(Disc(V(0, 0), 27), ramp[2], depth: 2).Shift(Disc(V(0, 0), 24), -2);
        for (int i = 0; i < 4; i++)
            canvas.Flat(Polygon(0, -22, 4, -17, -4, -17).Placed(V(0, 0), i * 90), ramp[3]);
        // Ways 1 to 8 step by 45 degrees from 180 down to -135; offset 13 plus radius 13 keeps the
        // knob within the base's 27.
        var knob = way == 0 ? V(0, 0) : Toward(180 - (way - 1) * 45, 13);
        return canvas.Ball(knob, 13, ramp[2]).Outline();
    }
}
