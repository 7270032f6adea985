namespace Gritlock.Sound;

/// <summary>Ways of saying a line, beyond the basic moods.</summary>
public static class Delivery
{
    public static readonly Mood Mutter = new(0.92f, 0.11f, 1, 0);
    public static readonly Mood Taunt = new(1.12f, 0.26f, 1, 0.15f);
    public static readonly Mood Strained = new(1.3f, 0.28f, 0.9f, 0.6f);

    /// <summary>Nobody says two lines on quite the same note.</summary>
    public static Mood Vary(Mood mood, string words)
    {
        var dice = new Dice(words.Sum(letter => letter));
        return mood with
        {
            Pitch = mood.Pitch * dice.Range(0.95f, 1.06f),
            Melody = mood.Melody * dice.Range(0.8f, 1.35f),
        };
    }
}
