using System.Text.Json;
using Gritlock.Engine;

namespace Gritlock.Sound;

/// <summary>
/// One speaker's part in the briefings and the ending. The English subtitles are the script: each is spoken while it
/// shows, and a clip ends just after its last.
/// </summary>
/// <param name="folder">The speaker's folder of clips.</param>
/// <param name="prefix">What the keys of the speaker's subtitles start with.</param>
/// <param name="speaker">The voice.</param>
public abstract class BriefingVoice(string folder, string prefix, Speaker speaker) : Recipe
{
    public const string Folder = "Audio/GUI/ComputerMap/Brief";

    const string Script = "content/texts/briefings/english.json";

    /// <summary>A subtitle stays this long after its words, and a clip this long after its last subtitle.</summary>
    const float Breather = 0.3f;

    public override IEnumerable<string> Inputs => [Script];

    protected virtual Mood Mood => Delivery.Mutter;

    public override void Bake(Output output)
    {
        var script = JsonSerializer.Deserialize<Dictionary<string, JsonElement[][]>>(
            File.ReadAllBytes(output.InputPath(Script))
        )!;
        Parallel.ForEach(
            script.Where(track => track.Key.StartsWith(prefix)),
            track => output.Line($"{Folder}/{folder}/{ClipName(track.Key)}", Colour(Speak(track.Value)))
        );
    }

    protected virtual string ClipName(string key) => key.Replace(prefix, "Player");

    /// <summary>What the way to the listener does to the voice.</summary>
    protected virtual Signal Colour(Signal speech) => speech;

    Signal Speak(JsonElement[][] subtitles)
    {
        var speech = new Signal(subtitles[^1][0].GetSingle() + subtitles[^1][1].GetSingle() + Breather);
        foreach (var line in subtitles)
        {
            string words = line[2].GetString()!.Replace('\n', ' ');
            speech.Add(
                speaker.Say(words, Delivery.Vary(Mood, words), line[1].GetSingle() - Breather),
                line[0].GetSingle()
            );
        }
        return speech;
    }
}

/// <summary>She is heard through the car's small loudspeaker, with a quaver.</summary>
public sealed class EmployerBriefings() : BriefingVoice("Zuzuvudava", "Brief", Cast.Zuzuvudava)
{
    protected override Mood Mood => Mood.Talk with { Melody = 0.27f };

    protected override string ClipName(string key) => key;

    protected override Signal Colour(Signal speech) =>
        speech.Shape(Curve.Wobble(6.5f, 0.16f)).HighPass(240).LowPass(4800);
}

public sealed class ZevevBriefings() : BriefingVoice("Zevev", "Zevev", Cast.Zevev);

public sealed class DidOveBriefings() : BriefingVoice("DidOve", "DidOve", Cast.DidOve);

public sealed class VivUdoBriefings() : BriefingVoice("VivUdo", "VivUdo", Cast.VivUdo);

/// <summary>A briefing's pictures are cued by the seconds into a line, so a line that ends early stalls the rest.</summary>
public sealed class BriefingLengthCheck : ContentCheck
{
    /// <summary>The last cue of each line that has any.</summary>
    // csharpier-ignore
    static readonly (string Clip, float Seconds)[] LastCues =
    [
        ("Brief1_1", 28), ("Brief1_2", 9.05f), ("Brief2_0", 8.55f), ("Brief2_1", 29.15f), ("Brief3_1", 33),
        ("Brief3_2", 7.75f), ("Brief4_0", 36), ("Brief4_2", 9.55f), ("Brief6_2", 28), ("Brief6_3", 6.7f),
    ];

    public override IEnumerable<string> Problems(Assets assets) =>
        from cue in LastCues
        where assets.LoadClip($"{BriefingVoice.Folder}/Zuzuvudava/{cue.Clip}")?.Length < cue.Seconds + 1
        select $"{cue.Clip} ends too soon after its cue at {cue.Seconds} s";
}
