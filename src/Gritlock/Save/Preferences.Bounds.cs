namespace Gritlock;

// What each stored option may hold: what its page offers. A settings file edited by hand, or written by a copy of the
// game that offered more, is brought into that before anything reads it, and the file takes the values as read.
public sealed partial class Preferences
{
    /// <summary>A stored number: the bounds its page offers; a whole one is rounded, and a switch is on only at 1.</summary>
    readonly record struct Bounds(string Key, double Least, double Most, bool Whole = false, bool IsSwitch = false)
    {
        public static Bounds Switch(string key) => new(key, 0, 1, Whole: true, IsSwitch: true);

        public double Fit(double stored) =>
            IsSwitch ? (stored == 1 ? 1 : 0)
            : Whole ? Math.Round(Math.Clamp(stored, Least, Most))
            : Math.Clamp(stored, Least, Most);
    }

    static readonly Bounds[] Offered =
    [
        Bounds.Switch("subtitles"),
        Bounds.Switch("playcopyrightedmusic"),
        Bounds.Switch("AutoCover"),
        new("MusicVolume", 0, 1),
        new("SoundVolume", 0, 1),
        new("gore", 0, GameMenu.GoreLevels.Length - 1, Whole: true),
        new("cameraShake", 0, GameMenu.MostShake / 100.0),
        new("rumble1", 0, GamePad.MaxRumble, Whole: true),
        new("rumble2", 0, GamePad.MaxRumble, Whole: true),
        new("touchButtonVer", 0, TouchMenu.Styles.Length - 1, Whole: true),
        new("touchButtonAlpha", 0, 1),
        new("touchButtonVolume", 0, 1),
        .. TouchMenu.Controls.SelectMany(control =>
            (Bounds[])
                [
                    new($"{control}X_p0", 0, 1),
                    // Heights count from the foot of the screen, and the page keeps the controls out of its top.
                    new($"{control}Y_p0", 0, 1 - TouchMenu.TopShare),
                    new($"{control}Scale_p0", TouchMenu.SmallestSize, TouchMenu.LargestSize),
                ]
        ),
    ];

    /// <summary>
    /// Brings every stored option into what its page offers. A number out of its bounds takes the nearest end; one
    /// stored as text, or a language the game does not have, is removed, and so reads as if it had never been stored.
    /// </summary>
    void BringIntoRange()
    {
        foreach (var bounds in Offered)
        {
            if (!Store.Has(bounds.Key))
                continue;
            if (Store.GetNumber(bounds.Key) is not { } stored)
                Forget(bounds.Key);
            else if (bounds.Fit(stored) is var fitted && fitted != stored)
            {
                Store.SetNumber(bounds.Key, fitted);
                Fixed(bounds.Key, stored, fitted);
            }
        }
        if (Store.Has("Language") && !GameText.Languages.Contains(Store.GetString("Language")))
            Forget("Language");
    }

    void Forget(string key)
    {
        Store.Remove(key);
        Fixed(key, "no value that the options offer", "its default");
    }

    void Fixed(string key, object stored, object now) =>
        main.Runtime.Log.Warn($"The stored setting {key} held {stored}: it is now {now}.");
}
