using Gritlock.Engine;

namespace Gritlock.Sound;

/// <summary>
/// Scripts wait on the music: a level's loop must not come round too soon, a show must last as long as the scene
/// timed to it, and an entrance must end where the fight's loop takes over.
/// </summary>
public sealed class MusicLengthCheck : ContentCheck
{
    const string Folder = "Audio/Music/";

    // csharpier-ignore
    static readonly (string Track, float Seconds)[] AtLeast =
    [
        // A minute of a level should never hear its loop start over.
        ("Area1", 60), ("Area1_1", 60), ("Area2", 60), ("Area2_1", 60), ("Area3", 60), ("Area3_1", 60),
        ("Area4", 60), ("Area4_1", 60), ("Area4_2", 60), ("Zuviro", 60), ("ZuviroFalling", 60),
        // A bounty's loop starts once its entrance has played nine seconds.
        ("BountyArea1/BountyIntro", 9), ("BountyArea2/BountyIntro", 9), ("BountyArea3/BountyIntro", 9),
        ("BountyArea4/BountyIntro", 9),
        // The market's opening plays its music until the camera is back with the hunters.
        ("Area4Intro", GangIntroMusic.MarketSeconds - 0.05f),
        // The goalie's show is cued to his speech until frame 6924.
        ("UnholySpeech", 116),
        // The cars' show holds its track for 1487 frames, then fades back to the road's over 120.
        ("Duke", (1487 + 120) / 60f),
        // The mech's crash plays until the last fight loads, 570 frames after it starts.
        ("Crash", ZuviroMusic.CrashSeconds - 0.05f),
    ];

    /// <summary>
    /// The rescue starts at frame 100 of the ending's last scene, which leaves once it has ended and frame 1360 has
    /// passed: about 21 seconds fill the scene, and much more would hold a black screen.
    /// </summary>
    static readonly (string Track, float Least, float Most) Rescue = ("DazuRescue", 1260 / 60f - 0.5f, 22);

    /// <summary>Rezaz's entrance fills the 1010 frames until the bounty's loop replaces it on the same channel.</summary>
    static readonly (string Track, float Seconds) RezazEntrance = ("RezazIntro2", 1010 / 60f);

    public override IEnumerable<string> Problems(Assets assets)
    {
        foreach (var (track, seconds) in AtLeast)
        {
            if (assets.LoadClip(Folder + track) is { } clip && clip.Length < seconds)
                yield return $"{Folder}{track} lasts {clip.Length:0.0} s, less than the {seconds:0.0} s it must fill";
        }
        var (rescue, least, most) = Rescue;
        if (assets.LoadClip(Folder + rescue) is { } ride && (ride.Length < least || ride.Length > most))
            yield return $"{Folder}{rescue} lasts {ride.Length:0.0} s, not the {least:0.0} to {most:0.0} s of the ending";
        var (entrance, length) = RezazEntrance;
        if (assets.LoadClip(Folder + entrance) is { } found && MathF.Abs(found.Length - length) > 1 / 60f)
            yield return $"{Folder}{entrance} lasts {found.Length:0.00} s, not the {length:0.00} s of its scene";
    }
}
