/*
 * Builds one clip for each row of a table that pairs a clip path with the words to speak and the
 * notes of a sting. Bake walks the table once: it renders the sting with Brass, lays a thud and
 * the spoken words over it, and hands the mix to the output under audio/. The rows share one
 * speaker and one mood, so a new call needs only a new row.
 */
using static Gritlock.Sound.Foley;

namespace Gritlock.Sound;

/// <summary>The voice that calls out feats and banners, each over a sting of its own.</summary>
public sealed class Announcer : Recipe
{
    static readonly Speaker Voice = new(66, 0.86f)
    {
        Rasp = 0.4f,
        Metal = 0.2f,
        SyllablesPerSecond = 4.4f,
    };

    /// <summary>
    /// Strain adds half of itself to the speaker's rasp, 0.4 + 0.4 * 0.5 = 0.6, while Metal narrows
    /// the melody from 0.3 to 0.3 * (1 - 0.2 * 0.7) = 0.258. At a pace of 1, Say fits exactly the
    /// syllables of the words, with none repeated or dropped.
    /// </summary>
    static readonly Mood Proclaim = new(1.15f, 0.3f, 1, 0.4f);

    // csharpier-ignore
    static readonly (string Clip, string Words, string Sting)[] Calls =
    [
        ("arcade/DoubleKill", "two down!", "e3+b3:1 e3+b3:3"),
        ("arcade/MultiKill", "full house!", "e3+b3:1 g3+d4 a3+e4:4"),
        ("arcade/OverKill", "wiped out!", "e3+b3:1 g3+d4 a3+e4 b3+f#4 e4+b4:5"),
        ("arcade/FireKill", "well done!", "a3+e4:1 bb3+f4:4"),
        ("arcade/KickBarrel", "special delivery!", "e3:1 b3 e4+g4:4"),
        ("arcade/KickShaft", "going down!", "e4:1 b3 g3 e3:4"),
        ("arcade/KickShotgun", "clay pigeon!", "g3:1 d4 g4+b4:4"),
        ("arcade/KillExplosion", "fireworks!", "e2+e3+b3:5"),
        ("arcade/KillSwapGuns", "quick hands!", "b3:1 e4 b3 e4+g4:3"),
        ("arcade/MeleeKill", "up close!", "d3+a3:1 e3+b3:4"),
        ("arcade/BerserkStart", "no mercy!", "e2+e3:1 f2+f3 e2+e3 bb2+bb3 e3+b3+e4:10"),
        ("arcade/GameOverVoice", "case closed.", "g2+g3:4 f2+f3 e2+e3:12"),
        ("messages/Player1Retired", "hunter one is out.", "b3:2 g3 e3:6"),
        ("messages/Player2Retired", "hunter two is out.", "d4:2 bb3 g3:6"),
        ("messages/SecretFound", "secret found!", "e4:1 g4 b4 d#5:6"),
        ("messages/Stash_Intro", "courier spotted!", "b3:1 d4 f4 g#4:7"),
        ("global/EngageMessage", "go hunt!", "b2+b3:1 d3+d4 e3+b3+e4:7"),
        ("global/BountyFound", "bounty in sight!", "e2+e3:2 e2+e3 f2+f3+c4:8"),
        ("global/BountyCollected", "bounty collected!", "e3+b3:2 g3+d4 b3+e4+g#4:9"),
        ("global/StashLost", "stash lost.", "a3+c4:3 g#3+b3 g3+bb3:7"),
        ("global/StageComplete", "job done!", "a3+e4:2 b3+f#4 e4+g#4+b4:9"),
        ("global/AreaComplete", "district cleared!", "e3+b3:2 g3+d4 a3+e4 b3+f#4 e4+g#4+b4:12"),
    ];

    public override void Bake(Output output)
    {
        foreach (var (i, (clip, words, sting)) in Calls.Index())
        {
            // The words enter 0.14 seconds in, so the sting is heard first. "two down!" has 1.23 +
            // 3.15 beats, which at 4.4 a second lasts about one second.
            var call = Brass(sting, 0.065f)
                .Gain(0.55f)
                .Add(Thud(55, 0.06f, i), gain: 0.6f)
                .Add(Voice.Say(words, Proclaim).Normalize(), 0.14);
            output.Effect($"audio/{clip}", call.Room(0.6f, 0.3f), Loudness.Voice);
        }
    }
}
