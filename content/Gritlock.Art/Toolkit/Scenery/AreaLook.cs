namespace Gritlock.Art.Scenery;

/// <summary>
/// The colours that one gang's part of the city is dressed in: what its walls are built of, the neon on them, the
/// paint on its posters and graffiti, and its usual night. Dressing and variants draw from it, so that a rule written
/// once gives each area its own streets.
/// </summary>
/// <param name="Walls">Wall materials, commonest first.</param>
/// <param name="Neon">Colours of signs and lamps.</param>
/// <param name="Paint">Colours of posters, graffiti and shutters.</param>
/// <param name="Night">The mood a level takes when it names none of its own.</param>
public sealed record AreaLook(Ramp[] Walls, Ramp[] Neon, Ramp[] Paint, Mood Night)
{
    /// <summary>Area 1, the punks' riot streets: brick red, magenta and ember.</summary>
    public static readonly AreaLook Riots = new(
        [Brick, SlateBrick, Plaster, Sandstone],
        [Pink, Red, Flame, Gold],
        [Red, Pink, Gold, Bone],
        Moods.Curfew
    );

    /// <summary>Area 2, the skaters' underground: green, teal and ice blue.</summary>
    public static readonly AreaLook Underground = new(
        [Moss, Concrete, SlateBrick, Plaster],
        [Acid, Teal, Ice, Mercury],
        [Acid, Teal, Ice, Bone],
        new Mood(IceSky, Mercury, Teal)
        {
            Horizon = 6,
            Fog = 0.3f,
            Cast = new(0.9f, 1.02f, 1.02f),
        }
    );

    /// <summary>Area 3, the bikers' freeways, docks and foundries: rust, amber and smog.</summary>
    public static readonly AreaLook Industry = new(
        [Sandstone, Concrete, Brick, Asphalt],
        [Sodium, Gold, Flame, Rust],
        [Rust, Gold, Olive, Bone],
        new Mood(SmogSky, Sodium, Gold)
        {
            Horizon = 7.5f,
            Clouds = 0.6f,
            Fog = 0.45f,
            Cast = new(1.06f, 0.98f, 0.88f),
        }
    );

    /// <summary>Area 4, the syndicate's city: white, crimson and gold.</summary>
    public static readonly AreaLook Syndicate = new(
        [Plaster, SlateBrick, Sandstone, Concrete],
        [Bone, Red, Gold, Ice],
        [Red, Gold, Bone, Wine],
        new Mood(NightSky, Gold, Wine)
        {
            Horizon = 6,
            Clouds = 0.3f,
            Fog = 0.15f,
        }
    );

    /// <summary>One of a list, chosen by a seed and a place, so that neighbours seldom match.</summary>
    public static Ramp Pick(Ramp[] ramps, int seed, int x) => ramps[(int)(Noise.At(x / 16, seed, 31) * ramps.Length)];
}
