namespace Gritlock.Maps;

public static class ScrapyardMoods
{
    /// <summary>
    /// 3-4: a sulphur-yellow smog off the iron works hangs low over the scrapyard, amber under its sodium floods, and
    /// the furnaces light it from below; inside, the pour's own fire.
    /// </summary>
    public static readonly Mood Glow = new(SmogSky, Sodium, Gold)
    {
        Horizon = 8,
        Clouds = 0.8f,
        Fog = 0.4f,
        Dry = true,
        Cast = new(1.05f, 0.99f, 0.78f),
        Shadow = new(126, 116, 98),
    };
}
