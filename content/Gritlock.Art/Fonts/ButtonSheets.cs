/*
 * Draws one picture sheet per kind of pad and one for touch controls, on a grid of 16-pixel cells
 * counted from the bottom left. Face, Placed and Shoulder each return a function from a State to a
 * picture, so Pad can lay out any button in its three states without knowing how it is made. Those
 * pictures all come from Cap, which draws the body, the outline and the mark. Put converts the
 * bottom-left positions to canvas rows, and Save writes the finished sheet under GUI.
 */
namespace Gritlock.Art;

/// <summary>The pictures of pad and touch buttons that stand inside texts.</summary>
public sealed class ButtonSheets : Recipe
{
    const int Size = 15;
    /// <summary>
    /// One more than Size, which leaves an empty pixel between neighbours in the grid.
    /// </summary>
    const int Cell = 16;

    /// <summary>
    /// Marks are rows of equal length parted by single spaces. Cap takes the width from the first
    /// row to centre the mark, so an uneven row would put it off centre.
    /// </summary>
    const string A = ".###. #...# #...# ##### #...# #...# #...#";
    const string B = "####. #...# #...# ####. #...# #...# ####.";
    const string X = "#...# #...# .#.#. ..#.. .#.#. #...# #...#";
    const string Y = "#...# #...# .#.#. ..#.. ..#.. ..#.. ..#..";
    const string Cross = "#.....# .#...#. ..#.#.. ...#... ..#.#.. .#...#. #.....#";
    const string Circle = "..###.. .#...#. #.....# #.....# #.....# .#...#. ..###..";
    const string Square = "####### #.....# #.....# #.....# #.....# #.....# #######";
    const string Triangle = "...#... ..#.#.. ..#.#.. .#...#. .#...#. #.....# #######";
    const string Menu = "##### ..... ##### ..... #####";
    const string Play = "#.... ###.. ##### ###.. #....";
    const string Back = "....# ..### ##### ..### ....#";

    const string Jump = "...#... ..###.. .#####. ####### ..###.. ....... .#####.";
    const string Sights = "...#... .#####. .#...#. ##.#.## .#...#. .#####. ...#...";
    const string Dash = "#...#.. ##..##. .##..## ..##.## .##..## ##..##. #...#..";
    const string Hand = "..#.#.. ..#.#.# ..#.#.# #.##### ####### .###### ..####.";
    const string Boomerang = "#####.. .###### ....### .....## .....## .....## .....#.";
    const string Knife = ".....## ....### ...###. #.###.. .###... .##.... #..#...";
    const string Axe = "..#.... #####.. .###### ..#.### ..#.##. ..#.... ..#....";

    /// <summary>
    /// Each letter is three wide and five high, which Shoulder relies on when it joins them row by
    /// row. A label with a character that is not listed here throws when its cap is drawn.
    /// </summary>
    static readonly Dictionary<char, string> Letters = new()
    {
        ['L'] = "#.. #.. #.. #.. ###",
        ['R'] = "##. #.# ##. #.# #.#",
        ['B'] = "##. #.# ##. #.# ##.",
        ['T'] = "### .#. .#. .#. .#.",
        ['Z'] = "### ..# .#. #.. ###",
        ['1'] = ".#. ##. .#. .#. ###",
        ['2'] = "##. ..# .#. #.. ###",
    };

    static readonly Vector2 Middle = V(7.5f, 7.5f);
    /// <summary>
    /// Left, right, up, down, as y grows downwards. The order fixes the columns of the direction
    /// pads and sticks, and Placed takes an index into it.
    /// </summary>
    static readonly Vector2[] Directions = [V(-1, 0), V(1, 0), V(0, -1), V(0, 1)];

    /// <summary>
    /// The numeric order counts: the unknown pad's extra rows are placed by (int)state, at 97, 81
    /// and 65.
    /// </summary>
    enum State
    {
        Rest,
        Pressed,
        Highlighted,
    }

    public override void Bake(Output output)
    {
        // The face buttons go south, east, west, north; then right trigger, both shoulders and left trigger.
        Save(output, "ButtonsXboxOne", Pad([Face(A, Acid), Face(B, Red), Face(X, Ice), Face(Y, Gold)], "RT LB RB LT"));
        Save(
            output,
            "ButtonsPS4",
            Pad([Face(Cross, Ice), Face(Circle, Red), Face(Square, Pink), Face(Triangle, Teal)], "R2 L1 R1 L2")
        );
        Save(output, "ButtonsSwitch", Pad([Face(B, Bone), Face(A, Bone), Face(Y, Bone), Face(X, Bone)], "ZR L R ZL"));

        // Places follow the same south, east, west, north order as the lettered pads, given as
        // indexes into Directions: 3 is down, 1 right, 0 left, 2 up. The extra 48 pixels of height
        // hold three more rows, and since positions count from the bottom, the usual rows keep
        // theirs.
        var unknown = Pad([Placed(3), Placed(1), Placed(0), Placed(2)], "R2 L1 R1 L2", height: 112);
        foreach (var (column, mark) in new[] { Play, Back }.Index())
        {
            foreach (var state in Enum.GetValues<State>())
                Put(unknown, Face(mark, Bone)(state), column * Cell, 97 - Cell * (int)state);
        }
        Save(output, "ButtonsUnknown", unknown);
        Save(output, "ButtonsTouch", Touch());
    }

    static void Save(Output output, string name, Canvas sheet) =>
        output.Picture($"GUI/{name}", sheet.Width, sheet.Height, sheet.ToPixels());

    /// <summary>Places a picture by its bottom-left corner, as the game's tables do.</summary>
    static void Put(Canvas sheet, Canvas picture, int x, int y) =>
        sheet.Draw(picture, x - picture.Left, sheet.Height - y - picture.Height - picture.Top);

    /// <summary>
    /// Expects four faces and four labels, which fill the eight 16-pixel columns of the 128-pixel
    /// width. The first and last labels are drawn as triggers.
    /// </summary>
    static Canvas Pad(Func<State, Canvas>[] faces, string backLabels, int height = 64)
    {
        var sheet = new Canvas(128, height);
        var back = backLabels.Split(' ').Select((label, i) => Shoulder(label, isTrigger: i is 0 or 3));
        foreach (var (column, draw) in faces.Concat(back).Index())
        {
            // Put turns 49 into canvas row 0 on a sheet 64 high, as 64 - 49 - 15 = 0. The rows at
            // 33, 17 and 1 follow 16 pixels apart below it.
            Put(sheet, draw(State.Rest), column * Cell, 49);
            Put(sheet, draw(State.Pressed), column * Cell, 33);
            // Highlighted faces stand one pixel further right than the other states, while
            // shoulders do not. The fourth face then covers 49 to 63 and just clears the shoulder
            // at 64.
            Put(sheet, draw(State.Highlighted), column * Cell + (column < 4 ? 1 : 0), 17);
        }
        foreach (var (column, direction) in Directions.Index())
            Put(sheet, DirectionPad(direction), column * Cell, 1);
        Put(sheet, Face(Menu, Bone)(State.Rest), 64, 1);
        // A disc of radius 5.5 with its outline fills pixels 1 to 13 of the 15, so the crop
        // removes only the empty border. The position 81, 2 adds that border back to the cell
        // corner at 80, 1.
        var small = Cap(Disc(Middle, 5.5f), State.Highlighted, Menu, Bone[4], rise: 0);
        Put(sheet, small.Cropped(1, 1, 13, 13), 81, 2);
        return sheet;
    }

    static Canvas Touch()
    {
        var sheet = new Canvas(64, 64);
        foreach (var (column, direction) in Directions.Index())
            Put(sheet, Stick(direction), column * Cell, 0);
        foreach (var (column, (mark, ramp)) in new[] { (Jump, Teal), (Sights, Red), (Dash, Ice), (Hand, Gold) }.Index())
            Put(sheet, Face(mark, ramp)(State.Rest), column * Cell, 16);
        foreach (var (column, mark) in new[] { Axe, Boomerang, Knife }.Index())
            Put(sheet, Face(mark, Pink)(State.Rest), column * Cell, 32);
        // The form leaves one pixel on each side for the outline and one more above for the rise:
        // in a picture 22 by 16 it spans 1 to 21 across and 2 to 15 down.
        var wide = RoundBox(1, 2, 20, 13, 4);
        Put(sheet, Cap(wide, State.Rest, Hand, Gold[3], width: 22, height: 16), 0, 48);
        Put(sheet, Cap(wide, State.Pressed, Hand, Gold[3], width: 22, height: 16), 23, 48);
        return sheet;
    }

    static Func<State, Canvas> Face(string mark, Ramp ramp) =>
        state => Cap(Oval(7.5f, 8, 6.5f, 6.1f), state, mark, ramp == Bone ? Bone[4] : ramp[3]);

    /// <summary>A face button shown by its place among the four.</summary>
    static Func<State, Canvas> Placed(int direction) =>
        state =>
        {
            // The mark of a single dot stamps nothing visible, which leaves the cap blank for the
            // four discs.
            var button = Face(".", Bone)(state);
            // Follows the cap, which sits one pixel lower when pressed, so the discs sink with it.
            // At rest the left disc is centred on (4.5, 7.5).
            var centre = V(7.5f, state == State.Pressed ? 8.5f : 7.5f);
            foreach (var (i, way) in Directions.Index())
            {
                var dot = centre + way * 3 - V(0, 0.5f);
                button.Flat(Disc(dot + V(0, 0.5f), i == direction ? 1.5f : 1.1f), i == direction ? Gold[4] : Steel[2]);
            }
            return button;
        };

    static Func<State, Canvas> Shoulder(string label, bool isTrigger)
    {
        // Joins the letters' rows with one blank column between them: the top row of "RT" becomes
        // "##." + "." + "###", seven wide.
        var rows = Enumerable
            .Range(0, 5)
            .Select(row => string.Join('.', label.Select(c => Letters[c].Split(' ')[row])));
        // The second box squares off the lower corners of a trigger, so it differs from the lower,
        // fully rounded shoulder button.
        var body = isTrigger ? RoundBox(2, 2, 11, 12, 4) | Box(2, 8, 11, 6) : RoundBox(1, 4, 13, 9, 2);
        return state => Cap(body, state, string.Join(' ', rows), Bone[4]);
    }

    /// <summary>A dark cap with a mark, standing <paramref name="rise"/> above its base until it is pressed.</summary>
    static Canvas Cap(Form body, State state, string mark, Ink ink, int rise = 1, int width = Size, int height = Size)
    {
        var top = state == State.Pressed ? body : body.Moved(0, -rise);
        // The base goes down first and the top over it, so an unpressed cap shows a dark sliver of
        // base below. Pixels with nothing of the top above them get the lighter Steel[2], which
        // lights the upper edge.
        var button = new Canvas(width, height)
            .Flat(body, Steel[0])
            .Paint(
                top,
                (x, y) =>
                    state == State.Pressed ? Steel[0]
                    : top.Has(x, y - 1) ? Steel[1]
                    : Steel[2]
            );
        // Outline leaves inks with a negative Tone, and Recolor changes just those, to gold when
        // highlighted and steel otherwise.
        button
            .Outline()
            .Recolor(edge =>
                edge.Tone >= 0 ? edge
                : state == State.Highlighted ? Gold[3]
                : Steel[3]
            );

        string[] rows = mark.Split(' ');
        // Min + Max is twice the centre, so taking off the mark's size and halving gives its
        // top-left corner. For a resting face centred on (7.5, 7) and a mark 5 by 7, that is (5,
        // 3.5), stamped at 5, 4; pressed, the centre drops by one and the mark goes to 5, 5.
        var corner = (top.Min + top.Max - V(rows[0].Length, rows.Length)) / 2;
        return button.Stamp(mark, (int)MathF.Round(corner.X), (int)(corner.Y + 0.6f), _ => ink);
    }

    static Canvas DirectionPad(Vector2 direction)
    {
        var cross = Box(5, 1, 5, 13) | Box(1, 5, 13, 5);
        // For left this is (3, 7.5). Minus binds tighter than &, so the gold square is cut to the
        // cross without its central 5 by 5, and only the one arm lights up.
        var arm = Middle + direction * 4.5f;
        return new Canvas(Size, Size)
            .Flat(cross, Steel[1])
            .Outline()
            .Recolor(edge => edge.Tone < 0 ? Steel[3] : edge)
            .Solid(Box(arm.X - 2.6f, arm.Y - 2.6f, 5.2f, 5.2f) & cross - Box(5, 5, 5, 5), Gold[3], shadow: false)
            .Rect(7, 7, 1, 1, Steel[0]);
    }

    /// <summary>
    /// The inner disc leaves a one-pixel rim, and the ball, 3 from the middle with radius 3.5, just
    /// reaches that rim at 6.5.
    /// </summary>
    static Canvas Stick(Vector2 direction) =>
        new Canvas(Size, Size)
            .Flat(Disc(Middle, 7.5f), Steel[3])
            .Flat(Disc(Middle, 6.5f), Steel[1])
            .Ball(Middle + direction * 3, 3.5f, Gold[3]);
}
