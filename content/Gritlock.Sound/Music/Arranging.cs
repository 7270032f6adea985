using static Gritlock.Sound.Drums;

namespace Gritlock.Sound;

/// <summary>A drum groove: three patterns that repeat, each a whole number of beats long.</summary>
public sealed record Groove(string Kick, string Snare, string Hat)
{
    public static readonly Groove Rock = new("x...x...x...x.o.", "....X...", "x.o.");
    public static readonly Groove Drive = new("x...", "....X...", "ooxo");
    public static readonly Groove HalfTime = new("x.....x...x.....", "........X.......", "x.o.");
    public static readonly Groove Punk = new("x...o.x.x...o.x.", "....X...", "x.x.");
    public static readonly Groove Thrash = new("x.oox.oo", "....X...", "x.o.");
}

/// <summary>Plays accompaniments from chord charts such as <c>"Dm Bb F C"</c>, one chord to a bar.</summary>
public static class Arranging
{
    /// <summary>Holds each chord, voiced closely round middle C; repeated chords are tied.</summary>
    public static Song Chords(this Song song, Instrument instrument, float bar, string chart, int shift = 0)
    {
        var chords = Read(chart);
        for (int first = 0, next; first < chords.Length; first = next)
        {
            next = first + 1;
            if (next < chords.Length && chords[next] == chords[first])
                next++;
            foreach (int tone in chords[first].Voicing)
                song.Play(instrument, bar + first, $"c4:{16 * (next - first)}", tone + shift);
        }
        return song;
    }

    /// <summary>Strikes each chord on the x's of a one-bar pattern.</summary>
    public static Song Stabs(this Song song, Instrument instrument, float bar, string chart, string pattern) =>
        song.OnSteps(instrument, bar, chart, pattern, (chord, _) => chord.Voicing);

    /// <summary>Breaks each chord up. A digit is a note of the chord, counted upwards from its root; a dot rests.</summary>
    public static Song Arpeggio(
        this Song song,
        Instrument instrument,
        float bar,
        string chart,
        string pattern,
        int shift = 0
    ) => song.OnSteps(instrument, bar, chart, pattern, (chord, digit) => [chord.Tone(digit - '0') + shift]);

    /// <summary>Moves a one-bar phrase, written on C, to the root of each chord.</summary>
    public static Song Roots(this Song song, Instrument instrument, float bar, string chart, string phrase) =>
        song.Play(instrument, bar, phrase, [.. Read(chart).Select(chord => chord.Root)]);

    /// <summary>A section's drums: a crash, the groove, and a fill in the last half bar.</summary>
    public static Song Drum(this Song song, float bar, Groove groove, int bars = 8)
    {
        int steps = bars * Notation.StepsPerBar;
        return song.Beat(Crash, bar, "X")
            .Beat(Kick, bar, Repeat(groove.Kick, steps))
            .Beat(Snare, bar, Repeat(groove.Snare, steps - 8) + "xo.x")
            .Beat(Hat, bar, Repeat(groove.Hat, steps - 8))
            .Play(Tom, bar + bars - 0.25f, "e3:1 b2 g2 e2!");
    }

    /// <summary>Two bars of swell and snare roll that arrive at <paramref name="bar"/>.</summary>
    public static Song BuildTo(this Song song, float bar) =>
        song.Play(Riser, bar - 2, "c4:32").Beat(Snare, bar - 1, "o.o.o.o. ooxoxxXX");

    /// <summary>The whole band on one chord.</summary>
    public static Song Hit(this Song song, float bar, string chord, int steps) =>
        song.Roots(Instruments.Guitar, bar, chord, $"c3:{steps}!")
            .Roots(Instruments.Bass, bar, chord, $"c2:{steps}")
            .Stabs(Guests.Brass, bar, chord, "x...............")
            .Beat(Kick, bar, "X")
            .Beat(Crash, bar, "X");

    /// <summary>Turns a mix down, for music that sits behind speech or reading.</summary>
    public static (Signal Left, Signal Right) Softer(this (Signal Left, Signal Right) mix, float decibels) =>
        (mix.Left.Gain(Signal.Decibels(-decibels)), mix.Right.Gain(Signal.Decibels(-decibels)));

    static Song OnSteps(
        this Song song,
        Instrument instrument,
        float bar,
        string chart,
        string pattern,
        Func<Chord, char, IEnumerable<int>> tones
    )
    {
        foreach (var (index, chord) in Read(chart).Index())
        {
            foreach (var (step, mark) in Repeat(pattern, Notation.StepsPerBar).Index().Where(each => each.Item != '.'))
            {
                foreach (int tone in tones(chord, mark))
                    song.Play(instrument, bar + index + step / 16f, step % 2 == 0 ? "c4:1" : "c4:1?", tone);
            }
        }
        return song;
    }

    static string Repeat(string pattern, int steps) =>
        string.Concat(Enumerable.Range(0, steps).Select(step => pattern[step % pattern.Length]));

    static Chord[] Read(string chart) =>
        [
            .. chart
                .Split(' ')
                .Select(name => new Chord(
                    NearC(Notation.Pitch(name.TrimEnd('m').ToLowerInvariant() + "4")),
                    name.EndsWith('m')
                )),
        ];

    /// <summary>A pitch as semitones from the nearest C: from E below up to E flat above.</summary>
    static int NearC(int pitch) => (pitch + 20) % 12 - 8;

    readonly record struct Chord(int Root, bool Minor)
    {
        public IEnumerable<int> Voicing => [.. new[] { Tone(0), Tone(1), Tone(2) }.Select(tone => NearC(tone - 3) + 3)];

        public int Tone(int nr) =>
            Root
            + 12 * (nr / 3)
            + (nr % 3) switch
            {
                0 => 0,
                1 => Minor ? 3 : 4,
                _ => 7,
            };
    }
}
