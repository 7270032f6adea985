namespace Gritlock.Sound;

/// <summary>Everything that one hunter says. Each remark is a stock phrase, varied by the hunter's own tags.</summary>
/// <param name="cast">This hunter's column in the counts of <see cref="HunterLines.Remarks"/>.</param>
public abstract class HunterVoice(string name, int cast, Speaker speaker, string[] tags) : Recipe
{
    string Folder => $"audio/player/{name}/comments";

    /// <summary>Named lines that only this hunter has.</summary>
    protected virtual IEnumerable<(string Clip, string Words)> OwnLines => [];

    public override void Bake(Output output)
    {
        foreach (var (type, counts, mood, phrases) in HunterLines.Remarks)
        {
            string[] stock = phrases.Split('|');
            for (int i = 0; i < counts[cast]; i++)
                Say(output, $"{type}/{type}{i + 1}", Tagged(stock[i % stock.Length], tags[i / stock.Length]), mood);
        }
        foreach (var (clip, words) in HunterLines.Named.Concat(OwnLines))
            Say(output, clip, words, words.EndsWith('!') ? Mood.Shout : Mood.Talk);
        BakeCries(output);
    }

    static string Tagged(string phrase, string tag) => tag == "" ? phrase : $"{phrase[..^1]} {tag}{phrase[^1]}";

    void Say(Output output, string clip, string words, Mood mood) =>
        output.Line($"{Folder}/{clip}", speaker.Say(words, Delivery.Vary(mood, words)));

    void BakeCries(Output output)
    {
        foreach (var (i, grunt) in new[] { "gu", "ha", "ke", "ho", "da" }.Index())
            output.Line($"{Folder}/damage/Hurt{i + 1}", Cry(grunt, 0.24f + 0.035f * i, pitch: 1.45f + 0.09f * i));
        output.Line($"{Folder}/damage/Dying", Cry("ga", 0.8f, 1.7f).Add(Cry("hu", 0.45f, 1.05f), 0.85, 0.45f));
        output.Line($"{Folder}/damage/DyingFalling", Cry("wa", 1.7f, 2.1f).Room(1.5f, 0.3f).Decay(0.6f).Fit(2));
        output.Line($"{Folder}/damage/DyingHazard", Cry("ye", 0.45f, 2.3f).Add(Cry("ha", 0.95f, 2.1f), 0.42));
    }

    Signal Cry(string syllable, float seconds, float pitch) =>
        speaker.Say(syllable, Mood.Pain with { Pitch = pitch, Pace = 0.1f, Syllable = syllable }, seconds);
}

/// <summary>The veteran, who has seen it all and disliked most of it.</summary>
public sealed class ZevevVoice() : HunterVoice("zevev", 0, Cast.Zevev, ["", "punk", "kid", "pal", "then", "chump"])
{
    protected override IEnumerable<(string Clip, string Words)> OwnLines =>
        HunterLines.Hatreds.Select(hate => ($"hate/Hate{hate.Clip}", $"{hate.Thing}. Never could stand them."));
}

/// <summary>The quick one, who enjoys her work.</summary>
public sealed class DidOveVoice()
    : HunterVoice("didove", 1, Cast.DidOve, ["", "sugar", "boys", "honey", "genius", "dear"]);

/// <summary>The machine, which files a report on everything.</summary>
public sealed class VivUdoVoice()
    : HunterVoice("vivudo", 2, Cast.VivUdo, ["", "noted", "human", "logged", "end", "check"]);
