/*
 * Builds each state of the sentry gun from two parts: Head draws the gun around its mounting
 * point, and Standing sets it on a stand of a given height. Turning a head before it is passed to
 * Standing therefore swings it about the top of the piston. The lamp's ramp changes with the
 * state.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>The sentry gun: it unfolds from its case, sweeps, fires, runs dry and is wrecked. The origin is on the floor.</summary>
public sealed class SentryGunSheet : Recipe
{
    const int FullHeight = 27;

    public override void Bake(Output output)
    {
        // Overshoots to 29 before settling at 27. The barrels stay at 3 until then, hidden behind
        // the housing, and grow to 7, 11 and finally 15.
        int[] rising = [7, 12, 20, 29, FullHeight, FullHeight];
        int[] sweep = [0, 6, 12, -6, -12];
        new Sheet()
            .Add(
                0,
                2,
                i => Canvas.Around(12).Panel(-7, -8 + i, 14, 8 - i, Olive[3]).Rect(0, -5, 2, 1, Red[3]).Outlined()
            )
            .Add(2, 6, i => Standing(rising[i], Head(barrel: i < 4 ? 3 : 7 + (i - 4) * 4, Gold)))
            .Add(8, 5, i => Standing(FullHeight, Head(barrel: 15, Acid).Turned(sweep[i])))
            .Add(13, Standing(FullHeight, Head(barrel: 15, Red)))
            .Add(14, Standing(FullHeight, Head(barrel: 13, Flame).Moved(-1, 0)))
            .Add(15, Standing(FullHeight - 2, Head(barrel: 15, Leather).Turned(-32)))
            .Add(16, 2, i => Head(barrel: 8, Leather).Turned(i * 50).Outlined().Moved(0, -4))
            .Add(18, Standing(13, Chunk(Steel[1], 6, 4, 0, 1)))
            .Add(19, 2, i => Chunk(Olive[3], 11, 3, 30 - i * 30, 2).Trimmed())
            .Save(output, "LevelObjects/Sentrygun");
    }

    static Canvas Head(int barrel, Ramp lamp) =>
        Canvas
            .Around(20)
            .Slab(0, -3, barrel, 2, Steel[2])
            .Slab(0, 0, barrel, 2, Steel[2])
            .Solid(Polygon(-10, -3, -7, -5, 5, -5, 7, -2, 7, 3, -10, 3), Olive[3])
            .Slab(-9, 1, 7, 6, Gold[2])
            .Vent(-6, -3, 5, 3, Olive[2])
            .Lamp(Box(2, -3, 3, 2), lamp);

    static Canvas Standing(int height, Canvas head)
    {
        // The legs open only up to 11 pixels: at height 7 the hub is at 7, at 27 still at 11, and
        // the piston does the rest.
        var hub = V(0, -Math.Min(height, 11));
        var stand = Canvas.Around(40).Piston(V(0, -3), V(0, -height), 1.6f, Steel[2]);
        foreach (int side in (int[])[-1, 1])
            stand.Solid(Capsule(hub, V(side * 10, -1), 1.3f, 1), Steel[2]).Slab(side * 10 - 2, -2, 5, 2, Olive[2]);
        // Outlining comes last, so one line runs round stand and head together.
        return stand.Ball(hub, 2.6f, Olive[3]).Overlay(head, V(0, -height)).Outlined();
    }
}
