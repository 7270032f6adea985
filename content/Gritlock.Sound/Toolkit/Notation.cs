using System.Globalization;

namespace Gritlock.Sound;

/// <summary>A note in a phrase, timed in sixteenths. Pitch 69 is the A of 440 Hz.</summary>
public readonly record struct Note(float Start, float Length, int Pitch, float Level);

/// <summary>
/// Reads phrases such as <c>"e4:6 g4:2 b4:8 | r:4 e3+g3+b3 d#4! bb3?"</c>. A number after the colon is the length in
/// sixteenths and holds until the next one; <c>r</c> rests; <c>+</c> stacks a chord; <c>!</c> accents and <c>?</c>
/// softens. A bar line must fall on a whole bar, which catches miscounted rhythms.
/// </summary>
public static class Notation
{
    public const int StepsPerBar = 16;

    public static (List<Note> Notes, float Length) Parse(string phrase)
    {
        var notes = new List<Note>();
        float time = 0;
        float length = 1;
        foreach (string token in phrase.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                if (MathF.Abs(MathF.IEEERemainder(time, StepsPerBar)) > 0.01f)
                    throw new FormatException($"A bar line falls after {time} sixteenths in \"{phrase}\".");
                continue;
            }
            string[] parts = token.TrimEnd('!', '?').Split(':');
            if (parts.Length > 1)
                length = float.Parse(parts[1], CultureInfo.InvariantCulture);
            float level = token[^1] switch
            {
                '!' => 1.3f,
                '?' => 0.6f,
                _ => 1,
            };
            if (parts[0] != "r")
                notes.AddRange(parts[0].Split('+').Select(name => new Note(time, length, Pitch(name), level)));
            time += length;
        }
        return (notes, time);
    }

    public static int Pitch(string name)
    {
        int letter = "c d ef g a b".IndexOf(name[0]);
        if (letter < 0 || name is not ([_, >= '0' and <= '9'] or [_, '#' or 'b', >= '0' and <= '9']))
            throw new FormatException($"\"{name}\" is not a note.");
        int accidental =
            name.Length == 2 ? 0
            : name[1] == '#' ? 1
            : -1;
        return 12 * (name[^1] - '0' + 1) + letter + accidental;
    }

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);
}
