/*
 * Bakes the level 1-4 sheet and the table of records that goes with it. Bake adds its own burning
 * beams and chunks, lets two helpers work on the same sheet, merges their records, then writes
 * both outputs.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>What falls from the ceiling of the burning house in level 1-4.</summary>
public sealed class BurningHouseAnims : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet()
            .Add(4, 4, i => Beam(length: 30, degrees: 24, i / 3f))
            .Add(8, 4, i => Beam(length: 22, degrees: -38, i / 3f))
            .Add(23, 3, i => Stack(Blaze.Fire(6, 12, i / 3f, i), Chunk(Rust[1], 5 + i, 4, i * 50, i)));
        PsychonautScene.AddTo(sheet);
        var records = PsychonautScene.Records();
        // A key that both sets share ends up with the cinema's record, since this assignment
        // overwrites.
        foreach (var (key, record) in StreetLife.BurningCinema(sheet))
            records[key] = record;
        sheet.Save(output, "LevelObjects/Anims/level_1-4");
        output.Json("Tables/Anims/level_1-4", records);
    }

    /// <summary>A charred roof beam, split at both ends, with its flames trailing above it.</summary>
    static Canvas Beam(int length, float degrees, float phase)
    {
        float end = length / 2f;
        var timber = Polygon(-end, -4, end - 3, -4, end, -2, end - 4, 0, end - 1, 4, 2 - end, 4, 4 - end, 0);
        // The glowing patches are picked before the timber is turned and don't depend on phase, so
        // they tilt with the beam and hold still while the flames move.
        var beam = Canvas
            .Around(length)
            .Solid(timber.Placed(V(0, 0), degrees), Wood[1], depth: 2)
            .Flat(
                timber.Where((x, y) => Noise.Smooth(x / 5f, y, length) > 0.66f).Placed(V(0, 0), degrees),
                Flame[2].Lit
            )
            .Outlined();
        return Stack([.. Enumerable.Range(-1, 3).Select(Tongue), beam]);

        Canvas Tongue(int place)
        {
            // Only the flame's foot is turned with the beam, not the flame itself; at length 30
            // the outer feet lie 8.25 px either side of the middle.
            var at = Turn(V(place * end * 0.55f, 1), degrees);
            return Blaze.Fire(14, place == 0 ? 32 : 22, phase, place + 1).Moved((int)at.X, (int)at.Y);
        }
    }
}
