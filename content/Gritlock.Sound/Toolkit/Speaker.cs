namespace Gritlock.Sound;

/// <summary>How a line is delivered.</summary>
/// <param name="Pitch">Times the speaker's own pitch.</param>
/// <param name="Melody">How far the pitch moves within a sentence.</param>
/// <param name="Pace">Times the speaker's own pace.</param>
/// <param name="Strain">Added rasp and overdrive.</param>
/// <param name="Syllable">A syllable to repeat in place of the words.</param>
public sealed record Mood(float Pitch, float Melody, float Pace, float Strain, string? Syllable = null)
{
    public static readonly Mood Talk = new(1, 0.16f, 1, 0);
    public static readonly Mood Shout = new(1.5f, 0.22f, 0.9f, 0.55f);
    public static readonly Mood Pain = new(1.8f, 0.45f, 0.2f, 0.9f, "a");
    public static readonly Mood Laugh = new(1.4f, 0.35f, 1.1f, 0.25f, "ha ");
}

/// <summary>
/// A voice. It speaks no real words: a line's letters only steer its vowels, hisses and pauses, so that the sound has
/// the rhythm and tune of the subtitle.
/// </summary>
/// <param name="Hertz">The speaking pitch.</param>
/// <param name="Throat">Scales the formants: about 0.85 for a giant, 1 for a man, 1.17 for a woman.</param>
public sealed record Speaker(float Hertz, float Throat)
{
    const string Vowels = "aeiouy";

    // The first three formants of each vowel.
    static readonly Vector3[] Formants =
    [
        new(730, 1150, 2500),
        new(520, 1800, 2480),
        new(330, 2150, 2900),
        new(520, 860, 2450),
        new(400, 1000, 2300),
        new(380, 1900, 2600),
    ];

    /// <summary>From 0 (clear) to 1 (gravel).</summary>
    public float Rasp { get; init; } = 0.15f;

    public float Breath { get; init; } = 0.08f;
    public float SyllablesPerSecond { get; init; } = 5;

    /// <summary>From 0 (flesh) to 1 (a loudspeaker in a steel chest).</summary>
    public float Metal { get; init; }

    /// <summary>Speaks a line in exactly so many seconds, or else at the speaker's own pace.</summary>
    public Signal Say(string line, Mood mood, float? seconds = null)
    {
        var dice = new Dice(line.Aggregate((int)Hertz, (seed, letter) => seed * 31 + letter));
        float pace = SyllablesPerSecond * mood.Pace;
        var syllables = Syllables(mood.Syllable ?? line);
        float length = seconds ?? MathF.Max(Syllables(line).Sum(syllable => syllable.Beats) / SyllablesPerSecond, 0.3f);

        // The words give way to the length: they are repeated or dropped until the pace is natural.
        int count = Math.Max((int)MathF.Round(length * pace / syllables.Average(syllable => syllable.Beats)), 1);
        Syllable[] spoken = [.. Enumerable.Range(0, count).Select(i => syllables[i % syllables.Count])];
        spoken[^1] = spoken[^1] with { Pause = 0 };
        return Render(spoken, length, mood, line.EndsWith('?'), dice).Fit(length);
    }

    static List<Syllable> Syllables(string line)
    {
        var syllables = new List<Syllable>();
        char onset = 'm';
        bool newWord = true;
        foreach (char letter in line.ToLowerInvariant())
        {
            int vowel = Vowels.IndexOf(letter);
            if (vowel >= 0 && onset != '\0')
            {
                syllables.Add(new Syllable(onset, vowel, newWord, 0));
                (onset, newWord) = ('\0', false);
            }
            else if (vowel < 0 && char.IsLetter(letter))
                onset = letter;
            else if (vowel < 0 && syllables.Count > 0)
            {
                float pause =
                    letter is '.' or '!' or '?' ? 1.6f
                    : letter == ',' ? 0.8f
                    : 0.08f;
                syllables[^1] = syllables[^1] with { Pause = MathF.Max(syllables[^1].Pause, pause) };
                (onset, newWord) = ('m', true);
            }
        }
        return syllables.Count > 0 ? syllables : [new Syllable('h', 0, true, 0)];
    }

    Signal Render(Syllable[] syllables, float length, Mood mood, bool question, Dice dice)
    {
        float beat = length / syllables.Sum(syllable => syllable.Beats);
        List<(float, float)> pitch = [],
            level = [];
        var formants = new List<(float Time, Vector3 Hertz)>();
        var consonants = new Signal(length);
        float time = 0;
        foreach (var syllable in syllables)
        {
            float voiced = (syllable.Beats - syllable.Pause) * beat;
            var (closed, hiss) = Consonant(syllable.Onset, dice);
            float open = time + MathF.Min(closed, voiced * 0.35f);
            float end = time + voiced;
            bool last = end > length - 0.01f;
            float tune = 0.5f - time / length + (syllable.Stressed ? dice.Range(0.2f, 1f) : dice.Range(-0.5f, 0.2f));
            float ending =
                !last && syllable.Pause < 1 ? -0.3f
                : question && last ? 2.2f
                : -1.5f;

            consonants.Add(hiss, time);
            pitch.AddRange((time, tune - 0.5f), (float.Lerp(open, end, 0.25f), tune), (end, tune + ending));
            level.AddRange((time, hiss.Seconds > 0 ? 0 : 0.2f), (open, hiss.Seconds > 0 ? 0 : 0.35f));
            level.AddRange(
                (float.Lerp(open, end, 0.15f), syllable.Stressed ? 1 : 0.7f),
                (float.Lerp(open, end, 0.7f), 0.62f),
                (end, 0)
            );
            var vowel = Formants[syllable.Vowel] * Throat * new Vector3(1 + mood.Strain * 0.2f, 1, 1);
            formants.AddRange(
                (time, Vector3.Lerp(vowel, new(250, 1400, 2400), 0.6f)),
                (float.Lerp(open, end, 0.25f), vowel)
            );
            formants.Add((end, Vector3.Lerp(vowel, new(480, 1400, 2450), 0.45f)));
            time += syllable.Beats * beat;
        }

        var source = Cords(length, Curve.Through([.. pitch]), mood, dice).Shape(Curve.Through([.. level]));
        Signal Formant(int index, float resonance) =>
            source
                .Copy()
                .BandPass(Curve.Through([.. formants.Select(point => (point.Time, point.Hertz[index]))]), resonance);
        var speech = Formant(0, 5)
            .Add(Formant(1, 9), gain: -0.9f)
            .Add(Formant(2, 11), gain: 0.7f)
            .Add(source.LowPass(260), gain: 0.22f);
        speech.Normalize().Add(consonants).Drive(1 + mood.Strain * 3).HighPass(70).LowPass(7500);
        return Metal > 0
            ? speech.Add(
                speech.Copy().Shape(new Curve(t => MathF.Sin(t * 420))).Crush(6000).Echo(0.007f, 0.6f),
                gain: Metal
            )
            : speech;
    }

    /// <summary>The buzz of the vocal cords, before the mouth shapes it.</summary>
    Signal Cords(float length, Curve tune, Mood mood, Dice dice)
    {
        float rasp = MathF.Min(Rasp + mood.Strain * 0.5f, 1);
        float melody = mood.Melody * (1 - Metal * 0.7f);
        var jitter = Synth.Noise(length + 0.01f, dice.Range(0, 9999)).LowPass(70).Normalize().Samples;
        var hertz = new Curve(t =>
            Hertz
            * mood.Pitch
            * MathF.Pow(2, tune[t] * melody)
            * (1 + jitter[Signal.Frames(t)] * (0.015f + rasp * 0.09f))
        );
        return Synth
            .Saw(length, hertz)
            .Add(Synth.Pulse(length, hertz * 0.5f, 0.2f), gain: rasp * 0.35f)
            .Add(Synth.Noise(length, dice.Range(0, 9999)), gain: Breath * 3 + rasp * 0.3f);
    }

    /// <summary>How long the mouth stays closed for a letter, and the noise it makes meanwhile.</summary>
    static (float Seconds, Signal Hiss) Consonant(char letter, Dice dice)
    {
        Signal Hiss(float seconds, float hertz) => Synth.Noise(seconds, dice.Range(0, 9999)).BandPass(hertz, 1.6f);
        return letter switch
        {
            's' or 'z' or 'x' => (0.06f, Hiss(0.08f, 5800).Fade(0.02f, 0.03f) * 0.35f),
            'f' or 'v' or 'j' => (0.05f, Hiss(0.06f, 3400).Fade(0.02f, 0.03f) * 0.25f),
            'h' => (0.055f, Hiss(0.08f, 1400).Fade(0.03f, 0.03f) * 0.45f),
            't' or 'd' => (0.03f, Hiss(0.04f, 3800).Decay(0.008f) * 0.7f),
            'k' or 'c' or 'g' or 'q' => (0.035f, Hiss(0.05f, 1900).Decay(0.01f) * 0.8f),
            'p' or 'b' => (0.025f, Hiss(0.03f, 600).Decay(0.007f) * 1.4f),
            _ => (0.04f, new Signal(0)),
        };
    }

    readonly record struct Syllable(char Onset, int Vowel, bool Stressed, float Pause)
    {
        public float Beats => (Stressed ? 1.15f : 0.8f) + (Pause > 1 ? 0.4f : 0) + Pause;
    }
}
