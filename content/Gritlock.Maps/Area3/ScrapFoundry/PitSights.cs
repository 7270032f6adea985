using Gritlock.Engine;

namespace Gritlock.Maps.ScrapFoundryKit;

/// <summary>The pit under the casting hall: its lining, the metal spat up it, and the iron slabs over the pool.</summary>
static class PitSights
{
    /// <summary>
    /// The lining of the pit below the hall's sheet iron: big refractory blocks, scorched dark, glazed and cracked by
    /// the heat nearer the pool at the floor, where the cracks still glow, with a riveted iron belt binding them.
    /// </summary>
    public static Stage PitLining(this Stage stage, int x, int top, int width, int floor, int belt)
    {
        var canvas = stage.Canvas;
        int height = floor - top;
        canvas.Paint(
            Box(x, top, width, height),
            (px, py) =>
            {
                int down = py - top;
                int course = down / 16;
                int across = (px - x + course % 2 * 16) % 32;
                int block = (px - x + course % 2 * 16) / 32 * 7 + course * 13;
                float heat = (float)down / height;
                if (down % 16 == 0 || across == 0)
                    return heat > 0.8f && Noise.At(px, py, 3) > 0.6f ? Flame[1].Lit : Smoke[0];
                if (down % 16 == 1 || across == 1)
                    return Sandstone[1];
                // A crack that wanders down a block; near the pool it still glows.
                if (Noise.At(block, 0, 5) > 0.7f && across == 6 + (int)(Noise.Smooth(0, py / 3f, block) * 14))
                    return heat > 0.7f ? Flame[2].Lit : Smoke[0];
                int tone =
                    1 + (Noise.At(block, 1, 9) > 0.5f ? 1 : 0) - (Noise.Smooth(px / 9f, py / 7f, 2) > 0.68f ? 1 : 0);
                if (heat > 0.76f + Noise.Smooth(px / 12f, 0, 4) * 0.12f)
                    return Rust[Math.Max(tone - 1, 0)];

                // Above the heat the firebrick is black with the soot of years, so that whatever glows in the
                // pit stands out against it.
                return tone > 1 ? Sandstone[1] : Smoke[tone];
            }
        );
        stage.Shade(x, top, width, 70, tones: 1);
        // The iron belt round the pit.
        canvas.Slab(x, belt, width, 10, Smoke[2]).Rect(x, belt + 10, width, 1, Smoke[0]);
        for (int rivet = x + 5; rivet < x + width; rivet += 10)
            canvas.Rect(rivet, belt + 3, 1, 1, Bone[2]).Rect(rivet, belt + 6, 1, 1, Bone[2]);
        return stage;
    }

    /// <summary>
    /// What hangs on the pit's walls: cast-iron anchor plates where the tie bars hold the lining, lit from below on
    /// their lower rims, and chains with hooks let down from the girder, none of them low enough to hang among the
    /// slabs.
    /// </summary>
    public static Stage PitDressing(this Stage stage, int x, int width, int girder, int belt, int seed)
    {
        var canvas = stage.Canvas;
        var dice = new Dice(seed);
        for (int across = x + 64; across < x + width - 32; across += 128)
        {
            foreach (int y in (ReadOnlySpan<int>)[belt + 44, belt + 124])
            {
                var plate = V(across, y);
                canvas.Solid(Disc(plate, 7), Smoke[2], depth: 2).Flat(Disc(plate, 2.5f), Smoke[1]);
                for (int bolt = 0; bolt < 4; bolt++)
                    canvas.Rect(
                        (int)(plate.X + (bolt % 2 * 2 - 1) * 4),
                        (int)(plate.Y + (bolt / 2 * 2 - 1) * 4),
                        1,
                        1,
                        Bone[1]
                    );
                canvas.Flat(Disc(plate, 7) - Disc(plate - V(0, 1), 7), Flame[1].Lit);
            }
            int chain = girder + dice.Range(60, 130);
            int hang = across + dice.Range(-40, 40);
            for (int link = girder; link < chain; link += 4)
                canvas
                    .Rect(hang, link, 1, 3, Steel[2])
                    .Rect(hang + (link / 4 % 2 == 0 ? -1 : 1), link + 1, 1, 1, Steel[1]);
            canvas.Flat(
                Disc(V(hang + 2, chain + 3), 3) - Disc(V(hang + 2, chain + 3), 1.5f) - Box(hang + 2, chain, 4, 3),
                Steel[3]
            );
        }
        return stage;
    }

    /// <summary>
    /// Metal that has spat up the pit's wall and set there: dark splashes that run down, a few still red, thickest
    /// just over the pool at y and thinning out above it.
    /// </summary>
    public static Stage Spatter(this Stage stage, int x, int y, int width, int seed)
    {
        var canvas = stage.Canvas;
        var dice = new Dice(seed);
        for (int splash = 0; splash < width / 5; splash++)
        {
            float rise = dice.Range(0f, 1f);
            var at = V(x + dice.Range(0f, width), y - 4 - rise * rise * 70);
            float size = dice.Range(1f, 2.6f) * (1.2f - rise);
            bool hot = dice.Range(0, 5) == 0;
            var ink = hot ? Flame[1].Lit : Smoke[0];
            canvas.Flat(Oval(at.X, at.Y, size + 0.5f, size), ink);
            canvas.Rect((int)at.X, (int)at.Y, 1, dice.Range(2, 7), ink);
        }
        return stage;
    }

    /// <summary>
    /// A slab of iron over the pit that can be stood on: bevelled and riveted along both edges, its face tempered
    /// straw and blue by the heat, rusting, and glowing from underneath where the pool's light catches it.
    /// </summary>
    public static Plan HotSlab(this Plan plan, int left, int right, int top, int height)
    {
        var canvas = plan.Back.Canvas;
        int width = right - left;
        canvas.Paint(
            Box(left, top, width, height),
            (x, y) =>
            {
                int down = y - top;
                int across = x - left;
                if (down == 0)
                    return Bone[3];
                if (down == 1)
                    return Smoke[4];
                if (down >= height - 2)
                    return Flame[down == height - 1 ? 1 : 2].Lit;
                if (down == height - 3)
                    return Rust[3];
                if (across == 0 || down == 2)
                    return Smoke[3];
                if (across == width - 1)
                    return Smoke[0];
                if ((down == 4 || down == height - 6) && across % 8 == 4)
                    return Bone[2];
                if ((down == 5 || down == height - 5) && across % 8 == 4)
                    return Smoke[0];
                if (across % 32 == 0)
                    return Smoke[0];
                // The heat has tempered the plate in bands, straw, then bronze and purple, then blue nearest the pool.
                float temper = (float)down / height + (Noise.Smooth(x / 14f, y / 6f, left) - 0.5f) * 0.15f;
                if (temper > 0.88f)
                    return Denim[1];
                if (temper > 0.78f)
                    return Violet[1];
                if (temper > 0.68f)
                    return Gold[1];
                return Noise.Smooth(x / 5f, y / 5f, 7) > 0.72f ? Rust[1] : Smoke[2];
            }
        );
        return plan.Fill(left, right, top, top + height, Tile.Wall);
    }
}
