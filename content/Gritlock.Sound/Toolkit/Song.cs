namespace Gritlock.Sound;

/// <summary>A sound that plays notes, and its place in the mix.</summary>
/// <param name="Voice">Makes one note from its frequency, its held seconds and a seed.</param>
/// <param name="Level">Its fader.</param>
public sealed record Instrument(Func<float, float, int, Signal> Voice, float Level)
{
    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Plays a separate take on each side.</summary>
    public bool Doubled { get; init; }

    /// <summary>How much goes to the hall.</summary>
    public float Hall { get; init; }

    /// <summary>How much goes to the dotted-eighth echo.</summary>
    public float Echo { get; init; }

    /// <summary>Dips under every kick drum, which makes the track pump.</summary>
    public bool Ducks { get; init; }
}

/// <summary>A piece in four-four time: parts are laid down bar by bar, then mixed to stereo.</summary>
public sealed class Song(float tempo, float bars)
{
    const float TailSeconds = 4;

    /// <summary>Low enough that the lines spoken over a track stand a few dB above it.</summary>
    const float MixLoudness = -17;

    readonly List<(Instrument Instrument, Note Note)> notes = [];

    public double Seconds => bars * Notation.StepsPerBar * StepSeconds;

    double StepSeconds => 15.0 / tempo;

    /// <summary>Plays a phrase from a bar (the first is 0), once for each transposition given, one after another.</summary>
    public Song Play(Instrument instrument, float bar, string phrase, params int[] semitones)
    {
        var (parsed, length) = Notation.Parse(phrase);
        foreach (var (round, shift) in (semitones.Length > 0 ? semitones : [0]).Index())
        {
            float start = bar * Notation.StepsPerBar + round * length;
            notes.AddRange(
                parsed.Select(note =>
                    (instrument, note with { Start = start + note.Start, Pitch = note.Pitch + shift })
                )
            );
        }
        return this;
    }

    /// <summary>Repeats a drum pattern, one character a sixteenth: X hard, x plain, o soft, a dot for none.</summary>
    public Song Beat(Instrument drum, float bar, string pattern, int times = 1)
    {
        pattern = pattern.Replace(" ", "");
        for (int step = 0; step < pattern.Length * times; step++)
        {
            if ("oxX".IndexOf(pattern[step % pattern.Length]) is >= 0 and var force)
                notes.Add((drum, new Note(bar * Notation.StepsPerBar + step, 1, 69, 0.5f + force * 0.35f)));
        }
        return this;
    }

    /// <summary>The mix as a seamless loop: what rings past the last bar sounds under the first.</summary>
    public (Signal Left, Signal Right) MixLoop() => Mix(side => side.Wrap(Seconds));

    /// <summary>The mix played once: exactly so long, or else until it has rung out.</summary>
    public (Signal Left, Signal Right) MixOnce(float? seconds = null) =>
        Mix(side => seconds is { } length ? side.Fit(length) : side.Fit((float)Seconds + TailSeconds).Fade(0, 2));

    (Signal Left, Signal Right) Mix(Func<Signal, Signal> finish)
    {
        var sides = new Signal[2];
        Parallel.For(0, 2, side => sides[side] = finish(MixSide(side).HighPass(28)));

        double energy = sides.Sum(side => side.Samples.Sum(sample => (double)sample * sample));
        float gain = Signal.Decibels(MixLoudness - 4) / (float)Math.Sqrt(energy / (2 * sides[0].Samples.Length));
        return (sides[0].Gain(gain).Limit(0.72f), sides[1].Gain(gain).Limit(0.72f));
    }

    Signal MixSide(int side)
    {
        float length = (float)Seconds + TailSeconds;
        var (dry, ducked, hall, echo) = (
            new Signal(length),
            new Signal(length),
            new Signal(length),
            new Signal(length)
        );
        var takes = new Dictionary<(Instrument, int, float), Signal>();
        foreach (var (instrument, note) in notes)
        {
            if (!takes.TryGetValue((instrument, note.Pitch, note.Length), out var take))
            {
                int seed = note.Pitch * 2 + (instrument.Doubled ? side : 0);
                take = instrument.Voice(Notation.Hertz(note.Pitch), (float)(note.Length * StepSeconds), seed);
                takes[(instrument, note.Pitch, note.Length)] = take;
            }
            double at = note.Start * StepSeconds;
            float level = instrument.Level * note.Level;
            (instrument.Ducks ? ducked : dry).Add(take, at, level * MathF.Min(1 + instrument.Pan * (side * 2 - 1), 1));
            if (instrument.Hall > 0)
                hall.Add(take, at, level * instrument.Hall);
            if (instrument.Echo > 0)
                echo.Add(take, at, level * instrument.Echo);
        }

        // The two sides echo at different lengths, so that repeats bounce between them.
        float lag = (float)StepSeconds * (3 + side);
        ducked.Add(echo.HighPass(300).Echo(lag, 0.42f), lag).Add(hall.Ring(2.4f, side), 0.02);
        return dry.Add(Duck(ducked));
    }

    Signal Duck(Signal signal)
    {
        int dip = Signal.Frames(StepSeconds * 2.5);
        foreach (var (_, note) in notes.Where(played => played.Instrument == Drums.Kick))
        {
            int start = Signal.Frames(note.Start * StepSeconds);
            for (int i = 0; i < dip; i++)
                signal.Samples[start + i] *= 1 - 0.55f * MathF.Min(i / 200f, 1) * (1 - (float)i / dip);
        }
        return signal;
    }
}
