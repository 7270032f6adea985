namespace Gritlock.Maps;

/// <summary>The air under the streets, which the sewer levels and their backdrop share.</summary>
public static class SewerMoods
{
    /// <summary>
    /// The storm drains: no sky, mercury lamps burning green-white and the street's sodium falling in at the gratings,
    /// in a damp that glows teal, and everything unlit gone the cold blue-grey of wet concrete.
    /// </summary>
    public static readonly Mood Drains = new(IceSky, Mercury, Teal)
    {
        Horizon = 2,
        Clouds = 0,
        Fog = 0.5f,
        Cast = new(0.8f, 0.9f, 1.02f),
        Shadow = new(98, 110, 124),
    };
}
