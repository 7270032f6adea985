using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gritlock.Tests;

/// <summary>A small level for a <see cref="TestWorld"/>, and who plays it.</summary>
public sealed record TestLevel
{
    /// <summary>Where the hunter stands on the usual level.</summary>
    public const int StartX = 168;

    /// <summary>The floor of the usual level.</summary>
    public const int FloorY = 320;

    static readonly Dictionary<char, int> Legend = new()
    {
        ['#'] = Tile.Wall,
        ['='] = Tile.Platform,
        ['-'] = Tile.OneWay,
        ['B'] = Tile.ConcreteBlock,
        ['W'] = Tile.WoodBlock,
        ['~'] = Tile.Water,
        ['>'] = Tile.ConveyorBlockRight,
        ['<'] = Tile.ConveyorBlockLeft,
        ['!'] = Tile.Scream,
        ['x'] = Tile.Fall,
    };

    /// <summary>
    /// The map, a character to a tile: # wall, = platform, - one-way platform, B concrete, W wood, ~ water, conveyors
    /// &lt; and &gt;, ! a hazard, x a deadly fall, c a cover spot, and P the tile that the hunter stands in. Empty rows are
    /// put on top so that the hunter's feet are at least at <see cref="FloorY"/>, and short rows are padded with air.
    /// The usual level is a flat street 2048 pixels long.
    /// </summary>
    public string Map { get; init; } = $"{new string('.', 10)}P\n{new string('#', 128)}\n{new string('#', 128)}";

    /// <summary>The first level's place, with none of its script and set pieces, and the streets' own backdrop and music.</summary>
    public static readonly LevelDeclaration Declaration = Levels.Of("1-1") with
    {
        Script = null,
        Backdrop = new("area1/level1"),
        Music = "Area1",
    };

    /// <summary>A real level's script over the small map, where the hunters still come in as on the first level.</summary>
    public static LevelDeclaration Borrowing(string level) => Levels.Of(level) with { Entrance = Declaration.Entrance };

    /// <summary>
    /// A real level, such as "1-2", whose bounty's arena the small level's map gives, for a fight that takes it from
    /// the map. With none, it gives the arena of the level whose script it borrows, or the first level's.
    /// </summary>
    public string? ArenaOf { get; init; }

    /// <summary>Records of the object list, such as <c>new { type = "enemy", mode = "run", ver = 1, x, y }</c>.</summary>
    public object[] Objects { get; init; } = [];
    public int Players { get; init; } = 1;
    public Character Hunter { get; init; } = Character.Zevev;
    public Character Partner { get; init; } = Character.DidOve;
    public bool Arcade { get; init; }

    /// <summary>As with "--dev".</summary>
    public bool Developer { get; init; }

    /// <summary>Plays the hunters' entrance, in place of starting them on their feet.</summary>
    public bool Entrance { get; init; }

    /// <summary>Names a real level, such as "1-1", to play in place of the map and the objects.</summary>
    public string? Real { get; init; }

    /// <summary>The game starts as it does for a player, on its first page, and loads no level by itself.</summary>
    public bool FromSplash { get; init; }

    /// <summary>For saves and settings that are to outlast this launch.</summary>
    public string? DataFolder { get; init; }
    public int ScreenWidth { get; init; } = 480;
    public int ScreenHeight { get; init; } = 270;

    /// <summary>Runs once the game has booted, before the level loads.</summary>
    public Action<Main>? Prepare { get; init; }

    /// <summary>The small level's map gives the arena of a real level's bounty.</summary>
    public static void GiveArena(Assets assets, string of)
    {
        var facts = JsonNode.Parse(assets.LoadText("levels/1-1/Facts")!)!.AsObject();
        facts["bossArena"] = ArenaWorld.BakedArena(assets, of);
        assets.OverrideText("levels/1-1/Facts.json", facts.ToJsonString());
    }

    /// <summary>Lays this level over the first one of the game.</summary>
    public void Install(Assets assets)
    {
        string[] drawn = Map.Split('\n', StringSplitOptions.TrimEntries);
        int sky = Math.Max(FloorY / 16 - 1 - Array.FindIndex(drawn, row => row.Contains('P')), 0);
        int width = Math.Max(drawn.Max(row => row.Length), 32);
        string cells = string.Concat(Enumerable.Repeat("", sky).Concat(drawn).Select(row => row.PadRight(width)));
        int start = cells.IndexOf('P');
        var map = new
        {
            width,
            height = cells.Length / width,
            startX = start % width * 16 + 8,
            startY = start / width * 16 + 16,
            tiles = cells.Select(cell => Legend.GetValueOrDefault(cell)),
            covers = cells
                .Index()
                .Where(cell => cell.Item == 'c')
                .SelectMany(cell => new[] { cell.Index % width, cell.Index / width }),
        };
        string list = JsonSerializer.Serialize(new { objects = Objects });
        assets.OverrideText("levels/1-1/Map.json", JsonSerializer.Serialize(map));
        if (ArenaOf is not null)
            GiveArena(assets, ArenaOf);
        assets.OverrideText("levels/1-1/Objects_1-1.json", list);
        assets.OverrideText("levels/1-1/Arcade_Objects_1-1.json", list);
        assets.OverrideText("levels/1-1/Level_1-1.template.json", """{ "name": "Level", "pieces": [] }""");
    }
}
