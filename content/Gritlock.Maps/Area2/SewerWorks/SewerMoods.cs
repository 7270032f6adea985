namespace Gritlock.Maps;

/// <summary>The air under the streets, which the sewer levels and their backdrop share.</summary>
public static class SewerMoods
{
    /// <summary>
    /// The storm drains: no sky, mercury lamps burning green-white in a damp that glows the colour of the slime, and
    /// everything unlit gone cold and green.
    /// </summary>
    public static readonly Mood Drains = new(IceSky, Mercury, Acid)
    {
        Horizon = 2,
        Clouds = 0,
        Fog = 0.5f,
        Cast = new(0.78f, 0.97f, 0.9f),
        Shadow = new(98, 118, 112),
    };
}
