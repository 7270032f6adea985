using Gritlock.Engine;

namespace Gritlock.Art.Scenery;

/// <summary>
/// The time and weather of one level: its sky and how low that glows, the colour its street lamps burn, the haze the
/// far city sinks into and a cast over everything unlit. A level's plan and its backdrop take the same mood, so that
/// the street and the sky behind it agree.
/// </summary>
/// <param name="Sky">A ramp of ten tones, from the zenith down.</param>
/// <param name="Lamps">What the street lamps burn with: sodium, mercury, gas or fire.</param>
/// <param name="Glow">What the haze over the city is lit by.</param>
public sealed record Mood(Ramp Sky, Ramp Lamps, Ramp Glow)
{
    /// <summary>The tone of the sky's ramp at the horizon, from 0 to 9: low for a black night, high for dawn or fire.</summary>
    public float Horizon { get; init; } = 7;

    /// <summary>From 0 (clear) to 1 (overcast).</summary>
    public float Clouds { get; init; } = 0.4f;

    /// <summary>Multiplies every colour that does not give light: under one darkens, unequal parts tint.</summary>
    public Vector3 Cast { get; init; } = Vector3.One;

    /// <summary>How far the farthest layer sinks into the glow, from 0 to 1. Nearer layers take a share of it.</summary>
    public float Fog { get; init; }

    /// <summary>How thick the rain is across the sky, from 0 (dry) to 1.</summary>
    public float Rain { get; init; }

    /// <summary>Whether it has not rained, so that roads are dull and mirror nothing.</summary>
    public bool Dry { get; init; }

    /// <summary>Whether the moon is up.</summary>
    public bool Moon { get; init; }

    /// <summary>The colour of an unlit tile in the tint that falls on actors, where mid grey changes nothing.</summary>
    public Vector3 Shadow { get; init; } = new(116, 114, 128);

    /// <summary>A lit pixel of a layer at some depth, from 0 (the level itself) to 1 (the farthest skyline).</summary>
    public Pixel Grade(Pixel pixel, bool glows, float depth)
    {
        var color = new Vector3(pixel.R, pixel.G, pixel.B);
        if (!glows)
            color *= Cast;
        float fog = Fog * depth * (glows ? 0.45f : 1);
        if (fog > 0)
        {
            var haze = Glow[1].ToPixel();
            color = Vector3.Lerp(color, new Vector3(haze.R, haze.G, haze.B), fog);
        }
        color = Vector3.Clamp(color, Vector3.Zero, new Vector3(255));
        return new Pixel((byte)color.X, (byte)color.Y, (byte)color.Z, pixel.A);
    }
}

/// <summary>
/// The moods of the first area's six maps, so that no two open under the same sky. Other areas make their own, from
/// their <see cref="AreaLook"/>.
/// </summary>
public static class Moods
{
    /// <summary>1-1: the first night of the riots, a red glow over downtown and the moon still up.</summary>
    public static readonly Mood Curfew = new(NightSky, Sodium, Red)
    {
        Horizon = 8,
        Moon = true,
        Fog = 0.2f,
    };

    /// <summary>1-2: low cloud and drizzle over the club district, the haze pink with neon.</summary>
    public static readonly Mood ClubRain = new(NightSky, Mercury, Pink)
    {
        Horizon = 5.5f,
        Clouds = 0.72f,
        Rain = 0.5f,
        Fog = 0.35f,
        Cast = new(0.94f, 0.9f, 1.06f),
        Shadow = new(118, 108, 132),
    };

    /// <summary>1-3: the hour before dawn in the suburbs, mist in the gardens and a rose line in the east.</summary>
    public static readonly Mood BeforeDawn = new(DawnSky, Gold, Denim)
    {
        Horizon = 9,
        Dry = true,
        Clouds = 0.3f,
        Fog = 0.45f,
        Cast = new(0.96f, 1, 1.08f),
        Shadow = new(112, 118, 132),
    };

    /// <summary>1-4: downtown under the smoke of the burning picture house, lit from below by the fire.</summary>
    public static readonly Mood Firelight = new(FireSky, Sodium, Rust)
    {
        Horizon = 6.5f,
        Clouds = 0.55f,
        Fog = 0.3f,
        Cast = new(1.08f, 0.94f, 0.9f),
        Shadow = new(126, 112, 116),
    };

    /// <summary>1-5: the mall's car parks under cold floodlights, searchlights sweeping the smoke.</summary>
    public static readonly Mood Searchlights = new(NightSky, Mercury, Red)
    {
        Horizon = 8.5f,
        Clouds = 0.42f,
        Moon = true,
        Fog = 0.25f,
        Cast = new(0.94f, 0.97f, 1.06f),
    };

    /// <summary>1-5a: the whole city alight, the air thick with embers.</summary>
    public static readonly Mood Inferno = new(FireSky, Flame, Rust)
    {
        Horizon = 9,
        Clouds = 0.5f,
        Moon = true,
        Fog = 0.4f,
        Cast = new(1.14f, 0.92f, 0.84f),
        Shadow = new(132, 110, 108),
    };
}
