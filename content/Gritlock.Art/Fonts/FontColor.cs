namespace Gritlock.Art;

/// <summary>The colour of a text: its letters' upper and lower halves, and their shadow.</summary>
public sealed record FontColor(Ink Upper, Ink Lower, Ink Shadow)
{
    /// <summary>By colour version: plain, chosen, heading, computer, done, pressed, special, failed.</summary>
    public static IReadOnlyList<FontColor> Versions { get; } =
    [
        new(Bone[4], Bone[3], Leather[0]),
        new(Gold[4], Gold[3], Rust[0]),
        new(Ice[3], Ice[2], Denim[0]),
        new(Flame[3], Flame[3], Leather[0]),
        new(Teal[4], Teal[4], Teal[0]),
        new(Bone[4], Flame[4], Rust[0]),
        new(Pink[4], Pink[3], Pink[0]),
        new(Red[3], Red[3], Red[0]),
    ];
}
