/*
 * Keeps speakers as shared presets, each a pitch and throat size with any property left out
 * falling back to Speaker's default.
 */
namespace Gritlock.Sound;

/// <summary>Who sounds like what.</summary>
public static class Cast
{
    public static readonly Speaker Zevev = new(88, 0.93f) { Rasp = 0.45f, SyllablesPerSecond = 4.2f };
    public static readonly Speaker DidOve = new(196, 1.17f)
    {
        Rasp = 0.08f,
        Breath = 0.12f,
        SyllablesPerSecond = 5.8f,
    };

    /// <summary>The old lady who hands out the contracts.</summary>
    public static readonly Speaker Zuzuvudava = new(218, 1.12f)
    {
        Rasp = 0.3f,
        Breath = 0.16f,
        SyllablesPerSecond = 4.4f,
    };
    /// <summary>
    /// Rasp and Breath are zeroed explicitly because their defaults are not 0; Metal of 0.6 also
    /// flattens the melody to 58 percent.
    /// </summary>
    public static readonly Speaker Computer = new(176, 1.15f)
    {
        Rasp = 0,
        Breath = 0,
        Metal = 0.6f,
    };
    public static readonly Speaker VivUdo = new(110, 0.86f)
    {
        Rasp = 0,
        Breath = 0,
        Metal = 0.9f,
    };
}
