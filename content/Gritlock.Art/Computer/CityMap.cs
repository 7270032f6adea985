/*
 * Builds a city of diamond lots on three canvases with one origin: Dim shows all of it in muted
 * tones, lit holds the districts in colour, and owners records which district is foremost at each
 * pixel. The constructor does the drawing, ground first and then buildings from back to front.
 * Piece later cuts one district out of lit by comparing owners with that district's ink.
 * DistrictAt decides which lots belong to a district, and so where the river may run and what gets
 * built.
 */
namespace Gritlock.Art;

/// <summary>What kind of building fills a district.</summary>
public enum Quarter
{
    Blocks,
    Houses,
    Sheds,
    Works,
    Towers,
}

/// <summary>A part of a map that lights up: where it lies, what is built there, and the sign over it.</summary>
public sealed record District(int X, int Y, Quarter Quarter, Ramp Walls, Ramp Neon, string Sign)
{
    /// <summary>The height of a building that stands out in its middle; 0 for none.</summary>
    public int Landmark { get; init; }

    /// <summary>Where the sign hangs, from the middle.</summary>
    public Vector2 SignAt { get; init; } = V(-62, -30);
}

/// <summary>
/// The city from above, as the car's computer draws it: a dim model of every block, and the same blocks in colour for
/// each district. All its pictures share one origin.
/// </summary>
public sealed class CityMap
{
    /// <summary>Half the width of a lot's diamond; its height is half its width.</summary>
    const int Lot = 18;

    const int ReachX = 92;
    const int ReachY = 50;

    readonly District[] districts;
    readonly Canvas lit;

    /// <summary>Which district's building covers each pixel, as a tone; none outside them.</summary>
    readonly Canvas owners;

    public CityMap(Canvas blank, District[] districts, int seed)
    {
        // Dim is the caller's canvas itself, so the city is drawn into it; the two copies are
        // taken before anything is painted.
        this.districts = districts;
        (Dim, lit, owners) = (blank, blank.Copy(), blank.Copy());
        // Rows lie 9 pixels apart and columns 36, with odd rows moved 18 across, so the diamonds
        // interlock. The rows run on about six past the bottom edge because buildings standing
        // there still reach up into the picture, and their rising order puts nearer buildings over
        // farther ones.
        var lots = (
            from row in Enumerable.Range(blank.Top * 2 / Lot - 1, blank.Height * 2 / Lot + 8)
            from column in Enumerable.Range(blank.Left / Lot / 2 - 1, blank.Width / Lot / 2 + 3)
            select (X: column * Lot * 2 + (row & 1) * Lot, Y: row * Lot / 2)
        ).ToList();

        Dim.Flat(Dim.All, Poster.Black);
        foreach (var (x, y) in lots)
            PaintGround(x, y);
        // Waits until all ground is painted, since a landmark's foot reaches 22 to each side and
        // spills onto neighbouring lots.
        foreach (var (x, y) in lots.Where(lot => !IsRiver(lot.X, lot.Y)))
            Build(x, y, (int)(Noise.At(x, y, seed) * 1000));
    }

    public Canvas Dim { get; }

    /// <summary>A district in colour, with its sign.</summary>
    public Canvas Piece(int index)
    {
        var district = districts[index];
        var piece = new Canvas(lit.Width, lit.Height, -lit.Left, -lit.Top);
        piece.Paint(
            Box(district.X - 130, district.Y - 220, 260, 300),
            (x, y) => owners[x, y] == Owner(index) ? lit[x, y] : default
        );
        if (district.Sign.Length == 0)
            return piece.Trimmed();

        // Words 20 wide give a half of 13: a board 27 wide with a one-pixel neon rim, covering the
        // top of its post.
        var words = Lettering.Small(district.Sign, district.Neon[4], district.Neon[3]).Trimmed();
        var (signX, signY, half) = (
            district.X + (int)district.SignAt.X,
            district.Y + (int)district.SignAt.Y,
            words.Width / 2 + 3
        );
        return piece
            .Rect(signX, signY, 1, 22, Steel[3])
            .Rect(signX - half, signY - 3, half * 2 + 1, 11, district.Neon[2])
            .Rect(signX - half + 1, signY - 2, half * 2 - 1, 9, Poster.Black)
            .Draw(words, signX + 1, signY)
            .Trimmed();
    }

    /// <summary>
    /// Acts as an identity and is not shown: Piece tests it for equality, so districts with equal
    /// inks would appear in each other's pieces.
    /// </summary>
    static Ink Owner(int index) => NightSky[index];

    static Form Diamond(float x, float y, float half) =>
        Polygon(x - half, y, x, y - half / 2, x + half, y, x, y + half / 2);

    /// <summary>
    /// Scales the offset by the reaches, so a length of 1 is the edge of an ellipse: a lot 46 right
    /// and 25 below gives 0.71 and is inside, one 92 right gives 1 and is outside. The nearest
    /// centre wins where ellipses overlap. Needs at least one district; gives -1 outside them.
    /// </summary>
    int DistrictAt(int x, int y)
    {
        float Distance(District district) => (V(x - district.X, y - district.Y) / V(ReachX, ReachY)).Length();
        var nearest = districts.MinBy(Distance)!;
        return Distance(nearest) < 1 ? Array.IndexOf(districts, nearest) : -1;
    }

    /// <summary>
    /// Follows the noise where it lies between 0.46 and 0.54, which makes a winding band. Its seed
    /// is fixed, so the map's own seed doesn't move the river; districts interrupt it.
    /// </summary>
    bool IsRiver(int x, int y) => MathF.Abs(Noise.Smooth(x / 330f, y / 150f, 7) - 0.5f) < 0.04f && DistrictAt(x, y) < 0;

    void PaintGround(int x, int y)
    {
        if (IsRiver(x, y))
        {
            Dim.Paint(
                Diamond(x, y, Lot + 1),
                (column, row) => Glass[row % 3 == 0 && Noise.At(column / 4, row) < 0.3f ? 1 : 0]
            );
            return;
        }
        Dim.Flat(Diamond(x, y, Lot), Rust[0]).Flat(Diamond(x, y, Lot - 2), Asphalt[0]);
        if (DistrictAt(x, y) is >= 0 and var index)
        {
            lit.Flat(Diamond(x, y, Lot), districts[index].Neon[2]).Flat(Diamond(x, y, Lot - 2), Asphalt[3]);
            owners.Flat(Diamond(x, y, Lot), Owner(index));
        }
    }

    /// <summary>
    /// Draws every choice from one roll, so the same place and seed give the same building. A
    /// landmark is settled before the test for empty lots, so its lot can't stay bare.
    /// </summary>
    void Build(int x, int y, int roll)
    {
        int index = DistrictAt(x, y);
        var district = index < 0 ? null : districts[index];
        if (district is { Landmark: > 0 } && Diamond(x, y, Lot).Has(district.X, district.Y))
        {
            // Stacks upwards so that each tier covers the roof below. A landmark of 70 gets feet
            // at 0, 40 and 60 and heights of 50, 30 and 10, so each tier starts beneath the
            // previous roof.
            for (int tier = 0; tier < 3; tier++)
                Block(
                    x,
                    y - district.Landmark * tier * (5 - tier) / 7,
                    22 - tier * 6,
                    district.Landmark * (2 - tier) * 2 / 7 + district.Landmark / 7,
                    index,
                    roll
                );
            return;
        }
        if (roll % 9 == 0)
            return;
        var (half, height) = district?.Quarter switch
        {
            null => (10 + roll % 2 * 2, 3 + roll % 11),
            Quarter.Houses => (8, 6),
            Quarter.Sheds => (14, 5 + roll % 4),
            Quarter.Works => roll % 3 == 0 ? (4, 26 + roll % 14) : (12, 8 + roll % 7),
            Quarter.Towers => (10, 14 + roll % 30),
            _ => (12, 8 + roll % 16),
        };
        Block(x, y, half, height, index, roll);
    }

    void Block(int x, int y, int half, int height, int index, int roll)
    {
        var walls = Polygon(x - half, y, x - half, y - height, x + half, y - height, x + half, y, x, y + half / 2f);
        var roof = Diamond(x, y - height, half);
        Dim.Paint(walls, (column, _) => column < x ? Haze[-1] : Haze[0])
            .Flat(roof, Haze[1])
            .Flat(roof - roof.Moved(0, -1), Haze[3]);
        // Claims the pixels even for a building outside the districts, so that it cuts away
        // whatever district stands behind it.
        owners.Flat(walls | roof, index < 0 ? Poster.Black : Owner(index));
        if (index < 0)
            return;

        var district = districts[index];
        var paint = roll % 4 == 1 ? Steel : district.Walls;
        lit.Paint(
            walls,
            (column, row) =>
            {
                // Height above the wall's slanted foot, so window rows run parallel to the street.
                // With a height of 12, windows sit at 3 and 7; 11 is too close to the roof. Adding
                // 60 keeps the remainder positive left of the middle.
                int up = y + (half - Math.Abs(column - x)) / 2 - row;
                bool window = half > 4 && up % 4 == 3 && up < height - 1 && (column - x + 60) % 3 == 1;
                return half <= 4 && up / 4 % 2 == 0 ? Bone[column < x ? 1 : 2]
                    : !window ? paint[column < x ? 1 : 2]
                    : Noise.At(column, up, roll) < 0.55f ? Gold[column < x ? 3 : 4]
                    : paint[0];
            }
        );
        lit.Flat(roof, roll % 5 == 2 ? district.Neon[4] : paint[3]).Flat(Diamond(x, y - height, half - 2), paint[2]);
        // The gable rises 8 pixels above the roof's middle. Shed stripes darken two of every six
        // steps, with 600 added against negative remainders, and thin chimneys get no box on top.
        if (district.Quarter == Quarter.Houses)
            lit.Paint(
                roof | Polygon(x - half, y - height, x, y - height - 8, x + half, y - height),
                (column, _) => Red[column < x ? 1 : 2]
            );
        else if (district.Quarter == Quarter.Sheds)
            lit.Shift(roof.Where((column, row) => (column + row * 2 + 600) % 6 < 2), -1);
        else if (half > 4)
            lit.Slab(x - 3 + roll % 4, y - height - 2, 4, 3, Steel[2]);
    }
}
