namespace Gritlock.Maps;

public static class RooftopMoods
{
    /// <summary>
    /// 4-2: a thunderstorm over the syndicate's roofs at midnight, the cloud low and black, lit from beneath by the
    /// crimson of the city's signs; the rain comes slanting, and every lamp up here burns cold and white.
    /// </summary>
    public static readonly Mood Storm = new(NightSky, Mercury, Red)
    {
        Horizon = 4.5f,
        Clouds = 0.9f,
        Rain = 0.85f,
        Fog = 0.3f,
        Cast = new(0.88f, 0.9f, 1.08f),
        Shadow = new(104, 106, 134),
    };
}
