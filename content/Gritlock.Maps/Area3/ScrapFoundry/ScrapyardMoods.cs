namespace Gritlock.Maps;

public static class ScrapyardMoods
{
    /// <summary>3-4: smog over the scrapyard, lit amber from below by the iron works' furnaces.</summary>
    public static readonly Mood Glow = new(SmogSky, Sodium, Flame)
    {
        Horizon = 8,
        Clouds = 0.8f,
        Fog = 0.4f,
        Dry = true,
        Cast = new(1.06f, 0.94f, 0.84f),
        Shadow = new(124, 110, 104),
    };
}
