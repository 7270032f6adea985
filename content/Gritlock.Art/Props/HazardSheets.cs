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
        PsychonautScene.AddTo(sheet).Save(output, "LevelObjects/Anims/level_1-4");
        output.Json("Tables/Anims/level_1-4", PsychonautScene.Records());
    }

    /// <summary>A charred roof beam, split at both ends, with its flames trailing above it.</summary>
    static Canvas Beam(int length, float degrees, float phase)
    {
        float end = length / 2f;
        var timber = Polygon(-end, -4, end - 3, -4, end, -2, end - 4, 0, end - 1, 4, 2 - end, 4, 4 - end, 0);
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
            var at = Turn(V(place * end * 0.55f, 1), degrees);
            return Blaze.Fire(14, place == 0 ? 32 : 22, phase, place + 1).Moved((int)at.X, (int)at.Y);
        }
    }
}

/// <summary>The floor hatch, the flame jet's pilot light and the hanging platforms of the foundry.</summary>
public sealed class FoundryAnims : Recipe
{
    const int HatchWidth = 48;
    const int LeafLength = HatchWidth / 2;

    /// <summary>From a platform's hook down to its deck.</summary>
    const int Deck = 53;

    public override void Bake(Output output) =>
        new Sheet()
            .Add(11, Hatch(degrees: 86))
            .Add(12, Hatch(degrees: 40))
            .Add(13, Hatch(degrees: 0))
            .Add(14, 2, i => Signal(i == 0 ? Red : Acid))
            .Add(34, 2, i => Blaze.Fire(7, 13 - 5 * i, i / 2f, i))
            .Add(166, Cable())
            .Add(167, HangingDeck(80))
            .Add(168, HangingDeck(48))
            .Save(output, "LevelObjects/Anims/area3anim");

    /// <summary>Two leaves that swing down. Only shut do they show the bright edge of a floor.</summary>
    static Canvas Hatch(float degrees)
    {
        var leaf = Canvas
            .Around(LeafLength + 6)
            .Slab(0, 0, LeafLength, 6, Steel[2])
            .HazardStripes(Box(1, 2, LeafLength - 2, 3))
            .Rect(0, 0, LeafLength, 1, Steel[degrees == 0 ? 4 : 2])
            .Turned(-degrees)
            .Ball(V(1, 3), 3, Steel[3])
            .Outlined();
        return Stack(leaf, leaf.Mirrored().Moved(HatchWidth, 0));
    }

    static Canvas Signal(Ramp colour) =>
        Canvas.Around(12).Slab(0, 1, 7, 7, Steel[1]).Lamp(Box(2, 3, 3, 3), colour).Outlined();

    static Canvas Cable() =>
        new Canvas(2, 320, 1, 320).Paint(Box(-1, -320, 2, 320), (x, y) => Steel[((x + y) & 3) < 2 ? 1 : 2]);

    static Canvas HangingDeck(int width)
    {
        var hook = V(width / 2, 3);
        return new Canvas(width + 4, Deck + 20, 2, 4)
            .Line(hook, V(3, Deck), Steel[2])
            .Line(hook, V(width - 4, Deck), Steel[2])
            .Ball(hook, 4, Gold[2])
            .Solid(Polygon(3, Deck + 7, width - 3, Deck + 7, width - 9, Deck + 12, 9, Deck + 12), Rust[1])
            .Panel(0, Deck, width, 8, Rust[2])
            .HazardStripes(Box(1, Deck + 3, width - 2, 3))
            .Rect(0, Deck, width, 1, Steel[4]);
    }
}
