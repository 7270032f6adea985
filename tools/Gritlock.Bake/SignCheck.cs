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
        foreach (var sign in signs)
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
