namespace Gritlock;

/// <summary>What is said in one briefing, and what happens in the office meanwhile.</summary>
/// <param name="Preset">The picture on the info screen when it begins where the first briefing ended.</param>
public sealed record BriefScript(string[] Lines, BriefScript.Cue[] Cues, int? Preset = null)
{
    public static readonly BriefScript Ending = new(
        ["Brief6_0", "Player6_0", "Brief6_1", "Player6_1", "Brief6_2", "Player6_2", "Brief6_3"],
        []
    );

    public enum Act
    {
        Bow,
        SlideToScreen,
        SlideBack,
        Open,
        Close,
        Picture1,
        Picture2,
        Picture3,
    }

    /// <summary>An area's long briefing, or the short one that follows the tour of its bounties.</summary>
    // csharpier-ignore
    public static BriefScript Of(int area, bool second, Character hunter) =>
        (area, second) switch
        {
            (0, false) => new([$"Brief{hunter}", "Player1_0", "Brief1_0", "Player1_1", "Brief1_1"],
                [new(0, 5, Act.Bow), new(0, 7, Act.SlideToScreen), new(0, 7.55f, Act.Open), new(0, 14, Act.Picture1),
                    new(0, 20.5f, Act.Picture2), new(0, 28, Act.Picture3)]),
            (0, true) => new(["Brief1_2", "Player1_2"],
                [new(1, 8.5f, Act.Close), new(1, 9.05f, Act.SlideBack)], Preset: 3),
            (1, false) => new(["Brief2_0", "Player2_0", "Brief2_1", "Player2_1", "Brief2_2"],
                [new(4, 8, Act.SlideToScreen), new(4, 8.55f, Act.Open), new(2, 5, Act.Picture1),
                    new(2, 14.5f, Act.Picture2), new(2, 22, Act.Picture3), new(2, 28.6f, Act.Close),
                    new(2, 29.15f, Act.SlideBack)]),
            (1, true) => new(["Brief2_3", "Player2_2"], []),
            (2, false) => new(["Brief3_0", "Player3_0", "Brief3_1", "Player3_1", "Brief3_2"],
                [new(2, 15, Act.SlideToScreen), new(2, 15.55f, Act.Open), new(2, 25, Act.Picture1),
                    new(2, 33, Act.Picture2), new(0, 2, Act.Picture3), new(0, 7.2f, Act.Close),
                    new(0, 7.75f, Act.SlideBack)]),
            (2, true) => new(["Brief3_3", "Player3_2"], []),
            (3, false) => new(["Brief4_0", "Player4_0", "Brief4_1"],
                [new(2, 10, Act.SlideToScreen), new(2, 10.55f, Act.Open), new(2, 28, Act.Picture1),
                    new(2, 36, Act.Picture2)]),
            (3, true) => new(["Brief4_2", "Player4_1"],
                [new(1, 1, Act.Picture3), new(1, 9, Act.Close), new(1, 9.55f, Act.SlideBack)], Preset: 2),
            _ => new([], []),
        };

    /// <summary>Fires so many seconds into the line that has so many after it. Each waits for the one before.</summary>
    public readonly record struct Cue(int Left, float Seconds, Act Act);
}
