using static Gritlock.Maps.TileMap;

namespace Gritlock.Maps;

/// <summary>
/// A level being laid out, in pixels. Whatever can be stood on or hidden in is made here, so that its tiles and its
/// picture come from one call. Scenery that only shows goes straight onto <see cref="Back"/> or <see cref="Front"/>.
/// </summary>
public sealed class Plan
{
    readonly string name;
    readonly TileMap map;
    readonly List<int> covers = [];
    readonly List<Thing> story = [];
    readonly List<Thing> arcade = [];
    readonly List<Waypoint> route = [];
    readonly HashSet<(int X, int Floor)> halls = [];

    /// <param name="mood">The level's time and weather, which grades its picture and the light on its actors.</param>
    public Plan(string name, int columns, int rows, int startX, int startY, Mood? mood = null)
    {
        this.name = name;
        map = new TileMap(columns, rows, startX, startY, new int[columns * rows], null, []);
        Back = new Stage(columns * TileSize, Bottom, mood);
        Front = new Stage(new Canvas(columns * TileSize, Bottom), Back.Lighting) { Hazy = false, Mood = mood };
        route.Add(new Waypoint(startX, startY, Move.Run));
    }

    /// <summary>Its kill targets, roofs, camera limits and the bounty's approach, which the game reads too.</summary>
    public LevelFacts Facts { get; init; } = new();

    BossArena? arena;

    /// <summary>
    /// Where the level's bounty is met, set where the arena is built and baked with the <see cref="Facts"/>, which his
    /// fight reads.
    /// </summary>
    public Plan Arena(BossArena where)
    {
        if (arena is not null || Facts.BossArena is not null)
            throw new InvalidOperationException($"Level {name} sets its bounty's arena twice.");
        arena = where;
        return this;
    }

    /// <summary>
    /// The actors take their light from the lamps painted on the level; a level with none, lit by the open sky alone,
    /// saves no tint and its actors keep their own colours.
    /// </summary>
    public bool Tinted { get; init; } = true;

    /// <summary>The picture behind the actors.</summary>
    public Stage Back { get; }

    /// <summary>The picture in front of them.</summary>
    public Stage Front { get; }

    public int Bottom => map.Height * TileSize;

    /// <summary>Sets the tiles of a rectangle whose edges lie on the grid.</summary>
    /// <param name="tile">One of the <see cref="Tile"/> materials.</param>
    public Plan Fill(int left, int right, int top, int bottom, int tile)
    {
        if ((left | right | top | bottom) % TileSize != 0)
            throw new ArgumentException($"x {left} to {right}, y {top} to {bottom} is off the tile grid.");
        for (int row = top / TileSize; row < bottom / TileSize; row++)
            map.Tiles.AsSpan(row * map.Width, map.Width)[(left / TileSize)..(right / TileSize)].Fill(tile);
        return this;
    }

    /// <summary>A pavement and a wet road, solid down to the bottom of the map.</summary>
    public Plan Street(int left, int right, int floor)
    {
        Back.Pavement(left, floor, right - left, Bottom);
        return Fill(left, right, floor, Bottom, Tile.Wall);
    }

    /// <summary>A quay over dark water, solid down to the bottom of the map.</summary>
    public Plan Quay(int left, int right, int floor, Ramp water)
    {
        Back.Quay(left, floor, right - left, Bottom, water);
        return Fill(left, right, floor, Bottom, Tile.Wall);
    }

    /// <summary>A chequered floor, solid down to the bottom of the map.</summary>
    public Plan Hall(int left, int right, int floor, Ramp ramp)
    {
        Back.Chequers(left, floor, right - left, Bottom, ramp);
        // Where one room's floor meets the next, a brass sill marks the doorway between them, and a runner laid out
        // from it covers the line where one room's tiles give way to the other's.
        if (halls.Contains((left, floor)))
        {
            Back.Canvas.Shift(Box(left - 11, floor + 3, 24, 2), -2).Slab(left - 10, floor, 22, 3, Gold[1]);
            Back.Runner(left, floor, Bottom, Wine, seed: left);
        }
        halls.Add((right, floor));
        return Fill(left, right, floor, Bottom, Tile.Wall);
    }

    /// <summary>Solid masonry with a top to stand on. It reaches the bottom of the map unless told otherwise.</summary>
    public Plan Mass(int left, int right, int top, Ramp ramp, Facing facing, int? bottom = null, Stage? on = null)
    {
        (on ?? Back).Terrace(left, top, right - left, bottom ?? Bottom, ramp, facing);
        return Fill(left, right, top, bottom ?? Bottom, Tile.Wall);
    }

    /// <summary>Makes the top of something that is already painted a ledge.</summary>
    public Plan Ledge(int left, int right, int floor)
    {
        Back.Canvas.Rect(left, floor, right - left, 1, Silver[3]);
        return Fill(left, right, floor, floor + TileSize, Tile.Platform);
    }

    public Plan Balcony(int left, int right, int floor)
    {
        Back.Balcony(left, floor, right - left);
        return Ledge(left, right, floor);
    }

    /// <summary>A step three tiles wide and two high.</summary>
    public Plan Dumpster(int left, int floor, Ramp paint)
    {
        Back.Dumpster(left + 24, floor, paint);
        return Ledge(left, left + 48, floor - 32);
    }

    /// <summary>A doorway to take cover in, centred on the line between two tiles.</summary>
    public Plan Doorway(int x, int floor)
    {
        Back.Recess(x, floor);
        return Cover(x - TileSize, x + TileSize, floor);
    }

    /// <summary>A door to kick in, under a wall one tile thick that cannot be climbed. Its x is the wall's left side.</summary>
    public Plan Gate(int x, int floor, int top, int doorVersion)
    {
        int lintel = floor - 3 * TileSize;
        Back.Canvas.Shift(Box(x - 8, top, 6, floor - top), -1);
        Back.Wall(x - 2, top, 20, lintel - top, Steel, Facing.Panels)
            .Canvas.Shift(Box(x - 2, top, 20, lintel - top), -1);
        Back.Canvas.Rect(x - 2, top, 1, lintel - top, Steel[2])
            .Slab(x - 4, top, 24, 4, Steel[1])
            .HazardStripes(Box(x - 2, lintel - 8, 20, 8));
        return Fill(x, x + TileSize, 0, top, Tile.PeopleWall)
            .Fill(x, x + TileSize, top, lintel, Tile.Wall)
            .Place(new Thing("door", x - TileSize, floor) { ver = doorVersion });
    }

    /// <summary>
    /// A hatch three tiles wide from x in the floor, on the level's clock: shut for its solid frames, then open for its
    /// gap over a pit three tiles deep, out of which a hunter who drops in can jump.
    /// </summary>
    public Plan Hatch(int x, int floor, int solid, int gap, int start = 0)
    {
        Back.Canvas.Solid(Box(x, floor + 3, HatchSize, HatchSize - 3), Asphalt[0])
            .Solid(Box(x - 2, floor, HatchSize + 4, 3), Steel[1]);
        return Fill(x, x + HatchSize, floor + TileSize, floor + HatchSize, Tile.Empty)
            .Place(Things.Hatch(x, floor, solid, gap, start));
    }

    public const int HatchSize = 3 * TileSize;

    /// <summary>Makes cover spots along a floor, where something to hide in is already painted.</summary>
    public Plan Cover(int left, int right, int floor)
    {
        for (int x = left; x < right; x += TileSize)
            covers.AddRange(x / TileSize, floor / TileSize - 1);
        return this;
    }

    /// <summary>Places things in both modes.</summary>
    public Plan Place(params IEnumerable<Thing> things) => InStory(things).InArcade(things);

    public Plan InStory(params IEnumerable<Thing> things)
    {
        story.AddRange(things);
        return this;
    }

    public Plan InArcade(params IEnumerable<Thing> things)
    {
        arcade.AddRange(things);
        return this;
    }

    /// <summary>Adds a waypoint to the route.</summary>
    public Plan Then(Move move, int x, int y)
    {
        route.Add(new Waypoint(x, y, move));
        return this;
    }

    /// <summary>The flames that flicker in burning windows, each drawn with its foot on the sill of a 22 by 30 pane.</summary>
    static readonly string[] Flicker = ["area1windowfire", "area1windowfire2", "area1windowfire3"];

    public void Save(Output output)
    {
        Back.CutAwayOpenRooms();
        foreach (var (x, y, width, height) in Back.Fires)
        {
            // A window that was later built over has no fire left to flicker.
            if (!Back.Canvas[x + width / 2, y + height - 3].Glows)
                continue;
            var flames = Flicker[(x / TileSize + y / TileSize) % Flicker.Length];
            Place(new Thing("animation", x + width / 2 - 11, y + height - 30) { animid = flames });
        }
        var finished = map with
        {
            Tint = Tinted ? Back.Lighting.TintGrid(map.Width, map.Height, TileSize) : null,
            Covers = [.. covers],
            Indoors =
            [
                .. Back
                    .Faces.Concat(Front.Faces)
                    .Where(face => face.Inside)
                    .Select(face => new MapRect(face.Left, face.Top, face.Right - face.Left, face.Bottom - face.Top)),
                .. Back.Roofed,
                .. Front.Roofed,
            ],
        };
        new LevelFiles(
            name,
            finished,
            Facts with
            {
                BossArena = Facts.BossArena ?? arena,
            },
            [.. story],
            [.. arcade],
            [.. route]
        ).Write(output);
        LevelSigns.Write(output, name, [.. Back.Signs, .. Front.Signs]);
        output.Template(
            $"levels/{name}/Level_{name}",
            Back.Save(output, $"levels/{name}/Back", Layers.Level, order: -1000)
                .Concat(Front.Save(output, $"levels/{name}/Front", Layers.Walls, order: -200))
        );
    }
}
