/*
 * Bakes the surgeon's lines, many of them joined from short tables of phrases. Bake turns each
 * table into numbered or named clips, and its local Say varies the mood, speaks the words and
 * writes the clip under one folder. Clip numbers follow table order, so inserting a phrase shifts
 * the words of the clips after it. The laugh and the drinking sound bypass that helper; Drink
 * mixes the latter from synthesised noises and a sigh.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The back-street surgeon who patches the hunters up and kicks them out of the van.</summary>
public sealed class DazuVoice : Recipe
{
    const string Folder = "audio/voices/dazu";

    internal static readonly Speaker Dazu = new(138, 1.04f)
    {
        Rasp = 0.55f,
        Breath = 0.14f,
        SyllablesPerSecond = 5.6f,
    };

    static readonly string[] SendOffs = ["Out you go", "Good as new", "Off my table", "Back to work", "All done"];
    static readonly string[] Bills =
    [
        "pay me later",
        "no refunds",
        "try ducking",
        "next",
        "it is on your tab",
        "shut the door",
        "see you soon",
    ];
    static readonly string[] FleshNotes =
    [
        "mind the stitches",
        "that blood was not cheap",
        "I had a rib left over",
        "do not sneeze",
    ];
    static readonly string[] SteelNotes =
    [
        "rust bucket",
        "I am no mechanic",
        "I had a bolt left over",
        "tin man",
        "you leaked on my seat",
    ];

    static readonly string[] Greetings = ["Over here!", "Still alive?", "Took you long enough.", "Doctor is in!"];
    static readonly string[] Gossip =
    [
        "Rough street, good for business.",
        "I will keep the motor running.",
        "You would not believe the parking.",
        "They shot my mirror off.",
        "I hear screaming up ahead.",
        "I just washed the saw.",
        "This place smells worse than my van.",
    ];

    /// <summary>The level of each hail, and which of that level's checkpoints it is for.</summary>
    const string Hails =
        "1-3A 1-3B 1-3C 1-4A 1-4B 1-4C 1-5A 1-5B 2-1A 2-2A 2-3A 2-3B 2-4A 2-5A 3-1A 3-2A 3-2B 3-5A 4-1A 4-2A 4-4A 4-4B "
        + "4-5A 4-5B 5-1A 5-2A 5-3A";

    static readonly (string Clip, string Words)[] SmallTalk =
    [
        ("Intro", "Hey, hunter! You fall down, I pick you up. For a fee."),
        ("Intro2", "Go on, get shot. I have bills to pay."),
        ("Idle1", "Are you waiting for a bus?"),
        ("Idle2", "I had a licence once. Lovely frame."),
        ("Idle3", "No loitering, unless you are bleeding."),
        ("Idle4", "The bounty is that way."),
        ("Idle4-2", "Do not ask how I got the van up here."),
        ("Last1", "This is as far as I go."),
        ("Last2", "You were my best customer, you know."),
        ("Last3", "Go on, before I get sentimental."),
    ];

    public override void Bake(Output output)
    {
        // The mood's syllable replaces the line, and 1.6 seconds at 5.6 * 1.1 syllables a second
        // hold eight of them.
        output.Line("audio/arcade/DazuLaugh", Dazu.Say("ha", Mood.Laugh, 1.6f));
        foreach (var (bundle, notes) in new[] { ("dazu", Bills), ("notvivudo", FleshNotes) })
        {
            // Each note runs through all the send-offs before the next note starts: Dazu1 to Dazu5
            // share the first note and Dazu6 opens the second. Seven bills give 35 clips and four
            // flesh notes give 20.
            foreach (var (i, words) in notes.SelectMany(note => SendOffs.Select(start => $"{start}, {note}!")).Index())
                Say($"{bundle}/Dazu{i + 1}", words, Delivery.Taunt);
        }
        // Pairs note and send-off by index instead of crossing them, so there must be at least as
        // many send-offs as steel notes.
        foreach (var (i, note) in SteelNotes.Index())
            Say($"vivudo/Dazu{i + 1}", $"{SendOffs[i]}, {note}!", Delivery.Taunt);
        // The 4 greetings and 7 bits of gossip share no factor, so their pairing repeats only
        // after 28 hails, and the 27 here all differ. Index 4, 1-4B, gets greeting 0 with gossip
        // 4.
        foreach (var (i, place) in Hails.Split(' ').Index())
            Say(
                $"dazu/DazuHail{place}",
                $"{Greetings[i % Greetings.Length]} {Gossip[i % Gossip.Length]}",
                Delivery.Taunt
            );
        foreach (var (clip, words) in SmallTalk)
            Say($"dazu/Dazu{clip}", words, Mood.Talk);
        output.Opus($"{Folder}/dazu/DazuDrinking", Drink().Master(Loudness.Impact).Samples);

        // Vary seeds its dice from the words, so a line keeps the same pitch and melody on every
        // bake.
        void Say(string clip, string words, Mood mood) =>
            output.Line($"{Folder}/{clip}", Dazu.Say(words, Delivery.Vary(mood, words)));
    }

    /// <summary>A can is cracked open, gulped down and sighed over.</summary>
    static Signal Drink()
    {
        var sound = Struck(0.012f, 2100, 3700).Add(Noise(0.4f, 1).HighPass(4000).Decay(0.07f), 0.02, 0.4f);
        // The gulps start at 0.7, 1.06 and 1.42 seconds, the last ending before the sigh at 1.9.
        for (int gulp = 0; gulp < 3; gulp++)
            sound.Add(Sine(0.14f, Glide(130 + 12 * gulp, 380, 0.14f)).Fade(0.02f, 0.07f), 0.7 + 0.36 * gulp, 0.6f);
        // The slow pace rounds the count down to the minimum of one syllable, a single long
        // breath; at a pace of 1 it would be three.
        var sigh = (Dazu with { Breath = 0.9f }).Say("ha", Delivery.Mutter with { Pace = 0.1f }, 0.6f);
        return sound.Add(sigh.Normalize(), 1.9, 0.5f);
    }
}
