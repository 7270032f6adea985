namespace Gritlock.Sound;

/// <summary>The hunters' theme, in D minor, which the title, the story and the credits share.</summary>
public static class MainTheme
{
    public const string Call = "d4:6 a4:2 a4:4 g4:2 f4 | g4:3 a4 d4:10 | d4:6 bb4:2 bb4:4 a4:2 f4 | g4:12 r:4 | ";
    public const string Answer =
        "d4:6 a4:2 a4:4 c5:2 d5 | f5:6 e5:2 c5:8 | d5:3 c5 bb4:2 a4:3 g4 bb4:2 | a4:8 c#5:4 e5 |";
    public const string Verse = Call + Answer;
    public const string VerseChords = "Dm Dm Bb C Dm F Gm A";

    public const string Rise = "f5:6 d5 bb4:4 | e5:6 c5 g5:4 | a5:8 g5:2 f5 e5 f5 | ";
    public const string Chorus =
        Rise + "c5:12 r:4 | d5:6 f5 bb5:4 | g5:6 e5 c5:4 | c#5:3 d5 e5:2 g5:4 f5 | e5:12 r:4 |";
    public const string ChorusChords = "Bb C Dm F Bb C A A";

    /// <summary>The bass line that goes with it, written on C.</summary>
    public const string Pulse = "c2:2 c2 c2 c3:1 c2 c2:2 c2 c3 c2 |";
}
