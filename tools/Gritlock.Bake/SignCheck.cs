using Gritlock.Art.Scenery;
using Gritlock.Engine;
using Gritlock.Maps;
using Gritlock.Recipes;

namespace Gritlock.Bake;

/// <summary>
/// No lettering on a level's picture shows in the rows that the HUD, the banners or a boss's bar cover, wherever the
/// camera can be with a hunter on one of the level's floors, and none runs past its plate.
/// </summary>
public sealed class SignCheck : ContentCheck
{
    /// <summary>The heights of view that the game can show: its usual wide view, the wide camera and the tallest.</summary>
    static readonly int[] ViewHeights = [270, 282, 310];

    /// <summary>
    /// The camera keeps a hunter in the middle of the view, up to a cover's look-ahead off it: in the widest view, a
    /// sign this far to either side of him can still be seen.
    /// </summary>
    const int Reach = 512 / 2 + 100;

    /// <summary>How far above his feet the camera rests when a hunter drops onto a floor; climbing, it rests on them.</summary>
    const int Settle = 5;

    // Where the HUD's pieces, the banner and the boss's bar are placed, in game pixels down from the view's top.
    const int HudPlateFrame = 81;
    const int HudSideFrame = 82;
    const int HudSideY = 21;
    const int BossBackFrame = 53;
    const int BossBarY = 14;
    const float BannerShare = 0.28f;

    /// <summary>Rows of the view, from the top, that something of the game's own covers.</summary>
    public readonly record struct Band(string Name, float Top, float Bottom);

    /// <summary>
    /// Lettering that was painted before this rule and still has to move, by level and text.
    /// Nothing may join the list; a sign leaves it when it is moved.
    /// </summary>
    // csharpier-ignore
    static readonly HashSet<string> SignsToMove =
    [
        "2-1 NIGHT", "2-1 DOWN", "2-1 TRAINS", "2-1 WAY OUT", "2-1 TICKETS", "2-1 SIDINGS", "2-1 BAY 9",
        "2-2 2", "2-2 WAY OUT", "2-2 TICKETS", "2-2 ICE", "2-2 SKATE OR DIE", "2-2 RINK", "2-2 NO ENTRY",
        "2-2 ARENA", "2-2 VUVIDID", "2-2 NO REFS", "2-2 STAFF",
        "2-3 GRIND", "2-3 STORM DRAIN 7", "2-3 ICE", "2-3 OVERFLOW", "2-3 DANGER DEEP WATER", "2-3 PIT 4",
        "2-3 SKATE OR DROWN", "2-3 WEIR 2", "2-3 MINED", "2-3 SLUICE 3", "2-3 NORTH SIDE ICE", "2-3 PUMP HOUSE",
        "2-3 MURDOCH", "2-3 KEEP OUT",
        "2-4 LIFT 2", "2-4 PUMP HOUSE B", "2-4 OVERFLOW", "2-4 GALLERY", "2-4 NO REF", "2-4 MAIN 4", "2-4 NO 1 PUMP",
        "2-4 HIGH MAIN", "2-4 BENCHED", "2-4 STRONGROOM", "2-4 VAULT 2",
        "2-5 SUBWAY", "2-5 GONE", "2-5 SKATE OR BLEED", "2-5 KEEP OUT", "2-5 LINE 4 CLOSED", "2-5 LIFT",
        "2-5a LIFT 2", "2-5a HOME", "2-5a AWAY",
        "3-1 EXIT 31", "3-1 TRUCK STOP", "3-1 RIDE OR RUST  BODY  PAINT  TYRES", "3-1 TOLL  PAY HERE", "3-1 DOCKS 4",
        "3-1 CITY 9", "3-1 KEEP LEFT", "3-1 NO EXIT",
        "3-2 32", "3-2 SERVICE LIFT", "3-2 HARBOUR  EXIT 4", "3-2 P47", "3-2 ALL LANES CLOSED",
        "3-2 TOP OF THE WORLD", "3-2 P56", "3-2 P62", "3-2 P69", "3-2 FOUNDRY RD", "3-2 SLOW", "3-2 P103",
        "3-2 P109", "3-2 P118", "3-2 P127", "3-2 LOOK", "3-2 UP",
        "3-3 SHED 7", "3-3 ROLL OR DIE", "3-3 TRANSIT 12", "3-3 RIVA", "3-3 TRANSIT SHED  NO FOOT TRAFFIC",
        "3-3 CHARIOT", "3-3 RUN", "3-3 NO BRAKES", "3-3 1", "3-3 WEST BAY",
        "3-4 CRUSHER 2", "3-4 IRON WORKS 3", "3-4 KEEP OUT",
        "3-5 NO STOPPING", "3-5 CASTING  3", "3-5 BAY 2", "3-5 ORE  TRACK",
    ];

    public override IEnumerable<string> Problems(Assets assets)
    {
        var bands = Bands(assets);
        return LevelFiles
            .NamesIn(assets)
            .ToList()
            .SelectMany(name =>
                Problems(name, LevelFiles.Read(assets, name).Map, LevelSigns.Read(assets, name), bands)
            );
    }

    /// <summary>For each height of view, the rows that the HUD, the boss's bar and the banners cover.</summary>
    public static Dictionary<int, Band[]> Bands(Assets assets)
    {
        var hud = assets.LoadSheet("GUI/Hud");
        var banner = assets.LoadSprite("Signs/Messages");
        var (plate, side, boss) = (hud[HudPlateFrame], hud[HudSideFrame], hud[BossBackFrame]);
        return ViewHeights.ToDictionary(
            height => height,
            height =>
                (Band[])
                    [
                        Covering("the HUD", 0, plate) with
                        {
                            Bottom = MathF.Max(Below(0, plate), Below(HudSideY, side)),
                        },
                        Covering("the boss's bar", BossBarY, boss),
                        Covering("the banners", BannerShare * height, banner),
                    ]
        );
    }

    public static IEnumerable<string> Problems(
        string level,
        TileMap map,
        IEnumerable<SignPlacement> signs,
        IReadOnlyDictionary<int, Band[]> bands
    )
    {
        foreach (var sign in signs.Where(sign => !SignsToMove.Contains($"{level} {sign.Text}")))
        {
            var (letters, plate) = (sign.Letters, sign.Plate);
            if (
                plate is { } under
                && (
                    letters.X < under.X
                    || letters.Y < under.Y
                    || letters.X + letters.Width > under.X + under.Width
                    || letters.Y + letters.Height > under.Y + under.Height
                )
            )
                yield return $"Level {level}: \"{sign.Text}\" at ({letters.X}, {letters.Y}) runs past its plate";
            if (Covered(map, letters, bands) is { } band)
                yield return $"Level {level}: \"{sign.Text}\" at ({letters.X}, {letters.Y}) shows under {band}";
        }
    }

    /// <summary>The first band that the lettering can fall in, at any view height and camera height, if any.</summary>
    static string? Covered(TileMap map, MapRect letters, IReadOnlyDictionary<int, Band[]> bands)
    {
        var floors = FloorsNear(map, letters.X - Reach, letters.X + letters.Width + Reach);
        foreach (var (height, covering) in bands)
        {
            float centre = height * Math.Clamp(0.66f + 0.09f * (height - 200) / 90, 0.66f, 0.75f);
            float lowest = map.Height * TileSize - height;
            foreach (int floor in floors)
            {
                // The camera keeps above the level's bottom; unless the sky is open, it keeps below its top too.
                float from = Math.Min(floor - Settle - centre, lowest);
                float to = Math.Min(floor - centre, lowest);
                foreach (var band in covering)
                {
                    if (Overlaps(letters, from, to, band) || (from < 0 && Overlaps(letters, 0, Math.Max(to, 0), band)))
                        return $"{band.Name} ({height} rows high, a hunter on the floor at y {floor})";
                }
            }
        }
        return null;
    }

    /// <summary>Whether the lettering's rows meet the band's with the view's top anywhere from one y to another.</summary>
    static bool Overlaps(MapRect letters, float from, float to, Band band) =>
        letters.Y + letters.Height - from > band.Top && letters.Y - to < band.Bottom;

    const int TileSize = TileMap.TileSize;

    static SortedSet<int> FloorsNear(TileMap map, int left, int right)
    {
        var floors = new SortedSet<int>();
        for (int x = Math.Max(left, 0) / TileSize * TileSize; x < Math.Min(right, map.Width * TileSize); x += TileSize)
        {
            for (int y = TileSize; y < map.Height * TileSize; y += TileSize)
            {
                if (map.IsFloor(x + TileSize / 2, y))
                    floors.Add(y);
            }
        }
        return floors;
    }

    static Band Covering(string name, float y, Sprite sprite) =>
        new(name, y - sprite.LocalBounds.Max.Y, Below(y, sprite));

    static float Below(float y, Sprite sprite) => y - sprite.LocalBounds.Min.Y;
}
