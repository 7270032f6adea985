/*
 * Bakes the sheets Water1 to Water5, which share one layout and differ in their ramp alone. Bake
 * gives frames 0 to 7 to Surface, the tiling band of water, and the others to Splash and to the
 * plain rings of Particles. The place of a ramp in the array gives the sheet its number.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>Each kind of water: a surface that tiles every 64 pixels, then its splashes and ripples.</summary>
public sealed class WaterSheets : Recipe
{
    const int TileWidth = 64;
    const int Depth = 16;

    public override void Bake(Output output)
    {
        Ramp[] waters = [Teal, Olive, Acid, Teal, Denim];
        foreach (var (i, ramp) in waters.Index())
        {
            new Sheet()
                .Run(0, 7, phase => Surface(ramp, phase))
                .Run(8, 19, age => Splash(ramp, age, reach: 34, drops: 22))
                .Run(20, 30, age => Splash(ramp, age, reach: 16, drops: 8))
                .Run(31, 35, age => Ring(9, age, ramp, flatness: 0.25f))
                .Run(36, 41, age => Ring(16, age, ramp, flatness: 0.2f))
                .Save(output, $"LevelObjects/Water/Water{i + 1}");
        }
    }

    static Canvas Surface(Ramp ramp, float phase) =>
        new Canvas(TileWidth, Depth).Paint(
            Box(0, 0, TileWidth, Depth),
            (x, y) =>
            {
                // Every wave fits the tile a whole number of times (2, 3 or 4), so column 64 would
                // equal column 0 and the tiles join without a seam.
                float along = x * MathF.Tau / TileWidth;
                float swell = MathF.Sin(2 * along + phase * MathF.Tau) + MathF.Sin(3 * along - phase * MathF.Tau);
                // Rows count downward, so a negative swell lifts the water: at swell -1 the line
                // is at y 0.9, row 0 stays empty and row 1 becomes crest, in ramp[4].
                float below = y - 1.5f - swell * 0.6f;
                bool glimmers = y % 3 == 0 && MathF.Sin(4 * along + y * 2 + phase * MathF.Tau) > 0.6f + y * 0.02f;
                return below < 0 ? default
                    : below < 1 ? ramp[swell < -0.8f ? 4 : 3]
                    : ramp[glimmers || below < 3 ? 2 : 1].Faded(0.75f - y * 0.03f);
            }
        );

    /// <summary>The game places a splash at the foot of the water's top tile.</summary>
    static Canvas Splash(Ramp ramp, float age, float reach, int drops) =>
        Stack(Ring(reach * 0.6f, age, ramp, flatness: 0.2f), Spray(ramp, age, reach, 180, 28, drops)).Moved(0, -Depth);
}
