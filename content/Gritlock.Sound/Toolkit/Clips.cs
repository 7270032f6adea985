using Gritlock.Engine;

namespace Gritlock.Sound;

/// <summary>One loudness for each family of sounds: that of the loudest tenth of a second, in decibels.</summary>
public static class Loudness
{
    public const float Blast = -9;
    public const float Gun = -14;
    public const float Voice = -14;

    /// <summary>A line that is spoken, which the music must not cover.</summary>
    public const float Line = -12;
    public const float Impact = -19;
    public const float Menu = -20;
    public const float Footstep = -30;
}

/// <summary>
/// Finishes sounds and writes them in the right form, each where the game will look for it: a clip is given by the
/// address that the game asks for, and <see cref="SoundFolders"/> says which bundle that is.
/// </summary>
public static class Clips
{
    /// <summary>
    /// What an effect is compressed at, in bits a second, the first that keeps its loudest moment within a decibel of
    /// what went in: a sharp attack, such as the Pounder's blow, comes out of too few bits smeared and far louder.
    /// </summary>
    static readonly int[] EffectBitrates = [48000, 64000, 96000];

    const float PeakRise = 1.122f;

    public static void Effect(this Output output, string path, Signal sound, float loudness)
    {
        var samples = sound.HighPass(25).Fade(0, 0.005f).Master(loudness).Samples;
        float peak = Peak(samples);
        int bitrate = EffectBitrates.FirstOrDefault(
            bitrate => Peak(OggOpus.Read(path, OggOpus.Encode(samples, 1, bitrate)).ReadSamples()) <= peak * PeakRise,
            EffectBitrates[^1]
        );
        output.Opus(SoundFolders.PathOf(path), samples, bitratePerChannel: bitrate);
    }

    /// <summary>
    /// Writes a sound that has been through <see cref="Signal.Wrap"/> or <see cref="Signal.Seam"/>, its lowest lows
    /// taken off round the seam as well, so that no loop leans to one side of silence. A loop stays uncompressed: the
    /// codec's error differs on the two sides of the seam, and a steady hum or a rifle on full auto clicked there and
    /// leant off silence by up to 0.005 once compressed by the codec. It is packed without loss instead: the game
    /// reads back the very samples that were written.
    /// </summary>
    public static void Loop(this Output output, string path, Signal sound, float loudness) =>
        output.Packed(
            SoundFolders.PathOf(path),
            sound.LoopedThrough(loop => loop.HighPass(25)).Master(loudness).Samples
        );

    static float Peak(float[] samples) => samples.Length == 0 ? 0 : samples.Max(MathF.Abs);

    public static void Line(this Output output, string path, Signal speech) =>
        output.Opus(
            SoundFolders.PathOf(path),
            speech.Master(Loudness.Line).Limit(0.7f).Samples,
            bitratePerChannel: 36000
        );

    /// <summary>
    /// A set of lines for one voice, numbered from 1 after the stem, each said a little differently from the others.
    /// </summary>
    /// <param name="seconds">The length that each line is fitted to; by default the words take their own time.</param>
    /// <param name="through">What the voice goes through on its way out, such as a loudhailer.</param>
    public static void Lines(
        this Output output,
        string stem,
        Speaker speaker,
        Mood mood,
        IEnumerable<string> lines,
        float? seconds = null,
        Func<Signal, Signal>? through = null
    )
    {
        foreach (var (i, words) in lines.Index())
        {
            var line = speaker.Say(words, Delivery.Vary(mood, words), seconds);
            output.Line(stem + (i + 1), through is null ? line : through(line));
        }
    }

    /// <summary>
    /// Cries of pain numbered from 1 after the stem, each a little higher and longer than the one before, so that a
    /// run of hits does not repeat one yelp.
    /// </summary>
    /// <param name="cries">The sound of each cry, such as "ugh".</param>
    /// <param name="pitch">How far above the speaker's own pitch the first cry goes.</param>
    /// <param name="seconds">How long the first cry lasts.</param>
    public static void Cries(
        this Output output,
        string stem,
        Speaker speaker,
        string[] cries,
        float pitch,
        float seconds
    )
    {
        foreach (var (i, cry) in cries.Index())
        {
            var pain = Mood.Pain with { Pitch = pitch + 0.08f * i, Syllable = cry };
            output.Line(stem + (i + 1), speaker.Say(cry, pain, seconds + 0.04f * i));
        }
    }

    /// <summary>
    /// Music in two channels of 48,000 bits a second each: against 56,000 its loudness moved by under 0.02 dB and its
    /// loudest moment by under a decibel, and it takes a seventh less of the download.
    /// </summary>
    public static void Music(this Output output, string path, (Signal Left, Signal Right) mix)
    {
        var both = new float[mix.Left.Samples.Length * 2];
        for (int i = 0; i < mix.Left.Samples.Length; i++)
            (both[2 * i], both[2 * i + 1]) = (mix.Left.Samples[i], mix.Right.Samples[i]);
        output.Opus(SoundFolders.PathOf(path), both, channels: 2, bitratePerChannel: 48000);
    }
}
