namespace Gritlock.Art;

/// <summary>A body's proportions, as multiples of an average one.</summary>
public sealed record Build(float Height, float Chest, float Waist, float Limbs)
{
    public static readonly Build Average = new(1, 1, 1, 1);
    public static readonly Build Wiry = new(1, 0.88f, 0.85f, 0.86f);
    public static readonly Build Lithe = new(0.98f, 0.9f, 0.74f, 0.88f);
    public static readonly Build Broad = new(1.02f, 1.3f, 0.85f, 1.12f);
    public static readonly Build Heavy = new(1, 1.25f, 1.6f, 1.2f);
    public static readonly Build Giant = new(1.25f, 1.35f, 1.1f, 1.25f);
}

/// <summary>What a person looks like. Whatever is left out is not worn.</summary>
/// <param name="Head">One of <see cref="Heads"/>.</param>
/// <param name="Shirt">What covers the chest.</param>
/// <param name="Trousers">What covers the legs.</param>
public sealed record Costume(string Head, Ink Shirt, Ink Trousers)
{
    public Build Build { get; init; } = Build.Average;
    public Ramp Skin { get; init; } = Palette.Skin;
    public Ramp Hair { get; init; } = Leather;

    /// <summary>The colour of goggles, a visor, a headband: whatever the head marks as its accent.</summary>
    public Ramp Accent { get; init; } = Red;

    /// <summary>Worn open over the shirt.</summary>
    public Ink Jacket { get; init; }

    /// <summary>Pixels that the jacket hangs below the hips.</summary>
    public float Tails { get; init; }

    public Ink Collar { get; init; }
    public Ink Sleeves { get; init; }
    public Ink Forearms { get; init; }
    public Ink Gloves { get; init; }
    public Ink Boots { get; init; } = Leather;

    /// <summary>How much of the shin the boots cover, from 0 to 1.</summary>
    public float BootHeight { get; init; } = 0.5f;

    public Ink Belt { get; init; } = Leather;
    public Ink ShoulderPad { get; init; }
    public Ink KneePads { get; init; }

    /// <summary>A scarf, or a long braid, that streams from the neck.</summary>
    public Ink Streamer { get; init; }

    /// <summary>Paints what is carried on the back, before the body.</summary>
    public Action<Canvas, Skeleton>? Behind { get; init; }

    /// <summary>Paints badges, straps and lamps on the trunk.</summary>
    public Action<Canvas, Skeleton>? Details { get; init; }
}
