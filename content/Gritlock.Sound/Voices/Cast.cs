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
    public static readonly Speaker VivUdo = new(110, 0.86f)
    {
        Rasp = 0,
        Breath = 0,
        Metal = 0.9f,
    };
}

/// <summary>Each hunter in each mood, to listen to while tuning them. The game does not load these.</summary>
public sealed class VoiceSample : Recipe
{
    public override void Bake(Output output)
    {
        foreach (
            var (name, speaker) in new[] { ("Zevev", Cast.Zevev), ("DidOve", Cast.DidOve), ("VivUdo", Cast.VivUdo) }
        )
        {
            var reel = speaker.Say("Dead or alive, it pays the same. Who is first?", Mood.Talk, 3);
            reel.Add(speaker.Say("Get down!", Mood.Shout, 0.7f), 3.3).Add(speaker.Say("Argh", Mood.Pain, 0.5f), 4.3);
            output.Line($"Samples/{name}", reel.Add(speaker.Say("Too easy", Mood.Laugh, 1), 5));
        }
    }
}
