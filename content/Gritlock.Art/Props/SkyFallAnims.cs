namespace Gritlock.Art;

/// <summary>
/// The sheet of the fall through the storm, where the hunters face the Zuviro on the rocks torn from under his tower:
/// the wrecked mech he rides down (frames 2 to 4), the blocks that stream up past the arena (5 to 44), the three
/// floating slabs that carry his outer points (19 to 21, 56 to 58 and 62 to 64), the stone he sends up through them
/// (65 to 69) and the storm cloud rushing by (70 to 75). Blocks, stones and clouds hang from their middles; a slab
/// from the point that the fight places it at, which lies on its floor or just over it.
/// </summary>
public sealed class SkyFallAnims : Recipe
{
    const int Wreck = 2;
    const int Stone = 65;
    const int NearCloud = 70;
    const int FarCloud = 73;

    /// <summary>The slabs: first frame, where the fight places it, the floor's first tile and its length in tiles.</summary>
    static readonly (int Frame, int X, int Y, int TileX, int TileY, int Tiles)[] Slabs =
    [
        (19, 175, 317, 12, 20, 6),
        (56, 431, 428, 27, 28, 8),
        (62, 704, 336, 44, 21, 6),
    ];

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        sheet.Add(Wreck, 3, ZuviroMechSheet.Wreck);
        for (int i = 0; i < 8; i++)
            sheet.Add(5 + i, Boulder(seed: i, reach: 34 + i * 5 % 23, clad: i % 3 == 1));
        for (int i = 0; i < 6; i++)
            sheet.Add(13 + i, Chunk(seed: 20 + i));
        for (int i = 22; i <= 44; i++)
            sheet.Add(i, Boulder(seed: i, reach: 9 + i * 7 % 17, clad: i % 5 == 2));
        foreach (var slab in Slabs)
            sheet.Add(slab.Frame, 3, step => Floating(slab.X, slab.Y, slab.TileX, slab.TileY, slab.Tiles, step));
        sheet.Add(Stone, 5, step => TumblingStone(step * 72));
        sheet.Add(NearCloud, 3, i => Cloud(46 + i * 10, 14 + i * 3, 0.55f, seed: i));
        sheet.Add(FarCloud, 3, i => Cloud(90 + i * 18, 30 + i * 6, 0.35f, seed: 10 + i));
        var records = SyndicateLife.SkyFall(sheet);
        sheet.Save(output, "LevelObjects/Anims/level_4-5b");

        output.Json(
            "Tables/Anims/level_4-5b",
            new Dictionary<string, object>(records)
            {
                // The slabs shed grit and their seams pulse as they fall.
                ["zuviroplatform02"] = new { anim = (int[])[19, 6, 20, 6, 21, 6] },
                ["zuviroplatform05"] = new { anim = (int[])[56, 5, 57, 5, 58, 5] },
                ["zuviroplatform07"] = new { anim = (int[])[62, 6, 63, 6, 64, 6] },
            }
        );
    }

    /// <summary>A block of rock, by its middle, some of them still faced with the tower's cladding.</summary>
    static Canvas Boulder(int seed, int reach, bool clad)
    {
        var canvas = Canvas.Around(reach + 3);
        var shape = FallingRock.Lump(seed, reach, reach * 0.72f, corners: reach > 24 ? 10 : 7, degrees: seed * 37);
        canvas.Rock(shape, seed);
        if (clad)
            canvas.Cladding(shape & Box(-reach, -reach, reach * 2, reach * 0.7f), seed, band: -reach / 3);
        return canvas.Outline().Trimmed();
    }

    /// <summary>
    /// A piece of the tower itself, by its middle: a corner of its white wall with a window in its gold frame, and
    /// the rock it was founded on still clinging under it.
    /// </summary>
    static Canvas Chunk(int seed)
    {
        var dice = new Dice(seed);
        var (width, height) = (dice.Range(34, 52), dice.Range(30, 44));
        var canvas = Canvas.Around(40);
        var wall =
            FallingRock.Lump(seed, width / 2f, height / 2f, corners: 6, degrees: 20 + seed * 13)
            & Box(-40, -40, 80, 50);
        var rock = FallingRock.Lump(seed + 3, width / 2f - 2, height / 3f, corners: 7).Moved(0, height / 3f);
        canvas.Rock(rock, seed);
        canvas.Cladding(wall, seed, band: -height / 4);
        var pane = Box(-6 + seed % 3 * 3, -height / 2f + 4, 9, 12) & wall;
        canvas.Flat(pane, Gold[2]).Glaze(Box(-5 + seed % 3 * 3, -height / 2f + 5, 7, 10) & wall, 1);
        return canvas.Outline().Trimmed();
    }

    /// <summary>
    /// One of the three slabs that float beside the main rock. Its floor covers its tiles exactly; over the ends of it
    /// stand two crags, and from its keel grit falls away as it drops, a little further in each step.
    /// </summary>
    static Canvas Floating(int x, int y, int tileX, int tileY, int tiles, int step)
    {
        var (left, floor, width) = (tileX * 16 - x, tileY * 16 - y, tiles * 16);
        var canvas = new Canvas(width + 40, 110, 20 - left, 30 - floor);
        var slab = FallingRock.Slab(width, 34 + tiles * 2, seed: tileX).Moved(left, floor);
        var crags =
            Polygon(left - 2, floor + 1, left + 5, floor - 9, left + 10, floor - 6, left + 14, floor + 1)
            | Polygon(
                left + width - 16,
                floor + 1,
                left + width - 10,
                floor - 12,
                left + width - 4,
                floor - 7,
                left + width + 3,
                floor + 1
            );
        canvas.Rock(crags, tileX + 1).Rock(slab, tileX);
        canvas.Rect(left, floor, width, 1, Wine[3]).Rect(left + 2, floor + 1, width - 4, 1, Sandstone[3]);

        // The seams glow brighter and dimmer as the slab shudders.
        var seams = slab.Where((px, py) => Noise.Smooth(px / 7f, py / 3f, tileX + 40) is > 0.47f and < 0.5f);
        canvas.Flat(seams & Box(left, floor + 6, width, 40), (step == 1 ? Red[3] : Red[2]).Lit);
        canvas.Outline();
        for (int i = 0; i < 5; i++)
        {
            int gx = left + 12 + (i * 37 + tileX * 5) % Math.Max(width - 24, 1);
            int gy = floor + 30 + tiles * 2 + (i * 9 + step * 7) % 26;
            canvas.Flat(Box(gx, gy, 2, 2), Smoke[2]).Flat(Box(gx + 3, gy - 7, 1, 1), Smoke[3]);
        }
        return canvas;
    }

    /// <summary>The stone he sends up through the slabs, turned a fifth further in each frame, lit from above.</summary>
    static Canvas TumblingStone(float degrees)
    {
        var canvas = Canvas.Around(24);
        var shape = FallingRock.Lump(65, 19, 16, corners: 9, degrees: degrees);
        canvas.Rock(shape, 65, degrees);
        // A crack through its heart burns where he filled it with his will.
        var core = Capsule(Toward(degrees + 20, 9), Toward(degrees + 200, 8), 1.5f, 1) & shape;
        canvas.Flat(core, Red[3].Lit).Flat(Disc(Toward(degrees + 20, 9), 1), Gold[3].Lit);
        return canvas.Outline().Trimmed();
    }

    /// <summary>A tatter of crimson storm cloud, by its middle, thin enough to see the fight through.</summary>
    static Canvas Cloud(int reachX, int reachY, float opacity, int seed)
    {
        var canvas = new Canvas(reachX * 2 + 4, reachY * 2 + 4, reachX + 2, reachY + 2);
        return canvas.Paint(
            canvas.All,
            (x, y) =>
            {
                float across = x / (float)reachX,
                    down = y / (float)reachY;
                // Torn long and upward, as if the wind of the fall had combed it.
                float density = Noise.Rough(x / 18f, y / 5f, seed) * 1.3f - (across * across + down * down) - 0.15f;
                if (density <= 0)
                    return default;
                var ink =
                    density > 0.35f ? Red[1]
                    : density > 0.15f ? Wine[2]
                    : Wine[1];
                return ink.Faded(opacity * Math.Min(1, density * 4));
            }
        );
    }
}
