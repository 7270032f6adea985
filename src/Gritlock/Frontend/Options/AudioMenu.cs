/*
 * Builds the rows for sound, music, licensed tracks and defaults, each reading its value from snd
 * and writing straight back to it. Volumes are handled as whole percents and turned into fractions
 * only when set.
 */
namespace Gritlock;

/// <summary>The volumes. Changes are heard and stored at once.</summary>
public sealed class AudioMenu : SettingsPage
{
    /// <summary>
    /// Passes every button on as Confirm, so any of them works a row.
    /// </summary>
    public override bool ClickStart(int player, int button) => base.ClickStart(player, Confirm);

    protected override void Describe() =>
        Offer(
            "audioSettings",
            Volume("sound", () => snd.soundVolume, snd.SetBaseSoundVolume),
            Volume("music", () => snd.musicVolume, snd.SetBaseMusicVolume),
            Switch("playcopyrightedmusic", () => snd.copyrightedMusic, SetCopyrightedMusic) with
            {
                Step = null,
            },
            Button("setToDefault", SetToDefault),
            Back
        );

    Row Volume(string key, Func<float> level, Action<float> set)
    {
        int Percent() => (int)MathF.Round(level() * 100);
        // Stepping stops at the ends, while the plain press action wraps: 95 goes to 100 either
        // way, but from 100 a press gives 0 and a step up stays at 100.
        void Step(int direction) => set(Math.Clamp(Percent() + 10 * direction, 0, 100) / 100f);
        return Setting(
            key,
            () => $"{Percent()}%",
            () => set(Percent() >= 100 ? 0 : Math.Min(Percent() + 10, 100) / 100f),
            Step
        );
    }

    void SetCopyrightedMusic(bool on)
    {
        snd.copyrightedMusic = on;
        preferences.SetInt("playcopyrightedmusic", on ? 1 : 0);
    }

    void SetToDefault()
    {
        snd.SetBaseSoundVolume(1);
        snd.SetBaseMusicVolume(1);
        SetCopyrightedMusic(true);
    }
}
