namespace Gritlock;

/// <summary>Which layers stand behind a level, and how they move.</summary>
/// <param name="Bundle">The folder that holds the layers; none leaves the background black.</param>
public sealed record Backdrop(string? Bundle)
{
    public bool Fixed { get; init; } = true;
    public bool Far { get; init; } = true;
    public bool Middle { get; init; } = true;

    /// <summary>The camera's position is divided by these to place the two scrolling layers.</summary>
    public Vector2 MiddleParts { get; init; } = new(5, 5);

    /// <inheritdoc cref="MiddleParts"/>
    public Vector2 FarParts { get; init; } = new(16, 20);

    /// <summary>How fast the layer rolls by on its own, in pixels a frame.</summary>
    public float MiddleSpeed { get; init; }

    /// <inheritdoc cref="MiddleSpeed"/>
    public float FarSpeed { get; init; }
    public bool MiddleWraps { get; init; }

    /// <summary>Whether the camera may rise above the top of the map.</summary>
    public bool OpenSky { get; init; } = true;

    /// <param name="area">From 1.</param>
    /// <param name="levelNr">From 0.</param>
    /// <param name="name">The level's name.</param>
    public static Backdrop For(int area, int levelNr, string name)
    {
        Backdrop usual = area switch
        {
            1 => new("area1/level1") { OpenSky = levelNr is not (3 or 4) },
            2 => new("area2/level2") { Far = false, OpenSky = false },
            _ => new(Bundle: null) { Far = false },
        };
        Backdrop Deep(string bundle) => usual with { Bundle = bundle, Far = true };
        Backdrop Shallow(string bundle) => usual with { Bundle = bundle, Far = false };

        return name switch
        {
            "1-1_hoodlum" => Deep("area1/level1") with { FarParts = new(16, 60) },
            "1-2_hoodlum" => Deep("area1/level2"),
            "1-3_hoodlum" => Deep("area1/level3"),
            "1-5_hoodlum" => Deep("area1/level5") with { FarParts = new(16, 60) },
            "1-5a_hoodlum" => Deep("area1/level5a") with { FarParts = new(16, 60) },
            "1-4_hoodlum" => Deep("area1/level4") with { OpenSky = false },
            "2-3_rorirozudov" or "2-4_rorirozudov" => Shallow("area2/level3") with
            {
                MiddleParts = new(1.4f, 1.4f),
                MiddleWraps = true,
            },
            "2-5a_rorirozudov" => Shallow("area2/bosslevel") with { Fixed = false, MiddleParts = new(1.4f, 1.2f) },
            _ when name.Contains("3-5a") => Deep("area3/bosslevel") with
            {
                MiddleParts = new(1, 5),
                FarParts = new(1, 20),
                MiddleSpeed = 10,
                FarSpeed = 0.4f,
            },
            _ when name.Contains("3-5") => Deep("area3/bosslevel"),
            "3-3_rivazozodiv" or "3-4_rivazozodiv" => Deep("area3/level3"),
            _ when name.Contains("3-") => Deep("area3/level1"),
            _ when name.Contains("4-3") => Deep("area4/level3"),
            _ when name.Contains("4-5b") => Shallow("area4/level5b") with { Middle = false },
            _ when name.Contains("4-5") => Deep("area4/level5"),
            _ when name.Contains("4-") => Deep("area4/level1") with { Middle = !name.Contains("4-2") },
            _ when name.Contains("5-") => Deep("area4/level1"),
            _ => usual,
        };
    }
}
