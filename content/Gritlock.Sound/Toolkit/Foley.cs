using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The everyday noises that effects are layered from. Each peaks at about 1; a seed gives another take.</summary>
public static class Foley
{
    /// <summary>The instant of contact.</summary>
    public static Signal Tick(float hertz, int seed, float halfTime = 0.003f) =>
        Noise(halfTime * 9, seed).BandPass(hertz, 0.9f).Decay(halfTime, 0.0002f).Normalize();

    /// <summary>Weight landing on something that does not ring.</summary>
    public static Signal Thud(float hertz, float halfTime, int seed) =>
        Sine(halfTime * 8, Fall(hertz * 2.4f, hertz, halfTime * 0.4f))
            .Add(Noise(halfTime * 8, seed).LowPass(Fall(hertz * 16, hertz * 3, halfTime)).Normalize(), gain: 0.8f)
            .Decay(halfTime)
            .Normalize();

    /// <summary>Struck metal, with overtones that belong to no scale.</summary>
    public static Signal Clang(float hertz, float halfTime, int seed)
    {
        var dice = new Dice(seed);
        var partials = new List<float>();
        for (float partial = hertz; partials.Count < 7 && partial < 15000; partial *= dice.Range(1.22f, 1.62f))
            partials.Add(partial);
        return Struck(halfTime, [.. partials]).Normalize().Add(Tick(hertz * 3, seed), gain: 0.7f).Normalize();
    }

    /// <summary>Struck wood.</summary>
    public static Signal Knock(float hertz, int seed) =>
        Struck(0.014f, hertz, hertz * 1.71f, hertz * 2.83f, hertz * 4.4f)
            .Add(Tick(hertz * 4, seed, 0.006f), gain: 0.7f)
            .Normalize();

    /// <summary>A catch or a bolt snapping home.</summary>
    public static Signal Clack(float hertz, int seed) =>
        Tick(hertz * 2.5f, seed)
            .Add(Clang(hertz, 0.008f, seed), 0.009)
            .Add(Tick(hertz * 0.4f, seed + 1, 0.009f), 0.009, 0.6f)
            .Normalize();

    /// <summary>Something passing through the air, highest and loudest as it goes by.</summary>
    public static Signal Whoosh(float seconds, float hertz, int seed) =>
        Noise(seconds, seed)
            .BandPass(Through((0, hertz * 0.35f), (seconds * 0.38f, hertz), (seconds, hertz * 0.3f)), 2.4f)
            .LowPass(hertz * 3)
            .Shape(
                Through((0, 0), (seconds * 0.15f, 0.25f), (seconds * 0.38f, 1), (seconds * 0.65f, 0.2f), (seconds, 0))
            )
            .Normalize();

    /// <summary>One rough surface dragged over another.</summary>
    public static Signal Scrape(float seconds, float from, float to, int seed) =>
        Crackle(seconds, 1500, seed)
            .Add(Noise(seconds, seed + 1), gain: 0.08f)
            .BandPass(Glide(from, to, seconds), 1.8f)
            .Fade(seconds * 0.15f, seconds * 0.6f)
            .Normalize();

    /// <summary>Cloth and harness on the move.</summary>
    public static Signal Rustle(float seconds, int seed) =>
        Scrape(seconds, 2600, 1300, seed).Shape(Wobble(19 + seed % 9, 0.5f)).Normalize();

    /// <summary>Gas escaping.</summary>
    public static Signal Hiss(float seconds, Curve hertz, int seed) =>
        Noise(seconds, seed).BandPass(hertz, 1.1f).Envelope(0.008f, seconds * 0.3f, 0.3f, seconds * 0.5f).Normalize();

    /// <summary>Grit and chips raining down, ever thinner.</summary>
    public static Signal Rubble(float seconds, float hertz, int seed) =>
        Crackle(seconds, Fall(1100, 25, seconds * 0.14f), seed).BandPass(hertz, 1.5f).Decay(seconds * 0.3f).Normalize();

    /// <summary>Many pieces landing, most of them early; <paramref name="piece"/> gets a pitch factor and a seed.</summary>
    public static Signal Scatter(float seconds, int count, int seed, Func<float, int, Signal> piece)
    {
        var dice = new Dice(seed);
        var sum = new Signal(seconds);
        for (int i = 0; i < count; i++)
        {
            float late = MathF.Pow((i + dice.Value()) / count, 1.8f);
            var sound = piece(MathF.Pow(2, dice.Range(-0.6f, 0.6f)), seed * 97 + i);
            sum.Add(sound, late * seconds, (1 - late * 0.85f) * dice.Range(0.4f, 1f));
        }
        return sum.Normalize();
    }

    /// <summary>The same sound again and again, sooner and softer each time.</summary>
    public static Signal Bounce(Signal hit, float gap, int times)
    {
        var sum = hit.Copy();
        for (int i = 1; i <= times; i++)
            sum.Add(hit, gap * (1 - MathF.Pow(0.62f, i)) / 0.38f, MathF.Pow(0.55f, i));
        return sum;
    }

    public static Signal Shatter(float seconds, int seed) =>
        Scatter(seconds, (int)(seconds * 45), seed, (pitch, take) => Clang(3900 * pitch, 0.016f, take))
            .Add(Noise(0.3f, seed).HighPass(3200).Decay(0.03f), gain: 0.8f)
            .Normalize();

    public static Signal Splinter(float seconds, int seed) =>
        Scatter(seconds, (int)(seconds * 24), seed, (pitch, take) => Knock(420 * pitch, take))
            .Add(Rubble(seconds * 0.5f, 2300, seed))
            .Normalize();

    public static Signal Scrap(float seconds, float hertz, int seed) =>
        Scatter(seconds, (int)(seconds * 16), seed, (pitch, take) => Clang(hertz * pitch, 0.028f, take));

    /// <summary>A blow on a body, from a slap (0) to a sledgehammer (1).</summary>
    public static Signal Flesh(float weight, int seed) =>
        Thud(135 - 70 * weight, 0.016f + 0.03f * weight, seed)
            .Add(Tick(1300 + seed % 5 * 210, seed, 0.007f), gain: 0.9f)
            .Add(Scrape(0.07f + 0.12f * weight, 1700, 450, seed), 0.008, 0.4f)
            .Drive(2.2f);

    /// <summary>Bubbles rise in pitch as they reach the surface.</summary>
    public static Signal Bubbles(float seconds, float hertz, int seed) =>
        Scatter(
            seconds,
            (int)(seconds * 40),
            seed,
            (pitch, _) => Sine(0.07f, Glide(hertz * pitch, hertz * pitch * 2, 0.07f)).Decay(0.012f)
        );

    public static Signal Splash(float seconds, int seed) =>
        Hiss(seconds * 0.8f, Glide(1500, 4800, seconds), seed)
            .Decay(seconds * 0.25f)
            .Add(Bubbles(seconds, 1000 - 450 * MathF.Min(seconds, 1), seed), 0.02, 0.55f)
            .Add(Rubble(seconds, 3600, seed), seconds * 0.2f, 0.3f);

    /// <summary>A steady low roar.</summary>
    public static Signal Rumble(float seconds, Curve hertz, int seed) =>
        Noise(seconds, seed).LowPass(hertz).LowPass(hertz).HighPass(30).Normalize();

    /// <summary>Steady flames.</summary>
    public static Signal Fire(float seconds, int seed) =>
        Rumble(seconds, Wobble(5.3f, 0.25f) * Wobble(1.9f, 0.2f) * 620, seed)
            .Add(Crackle(seconds, 55, seed).BandPass(2700, 0.8f).Normalize(), gain: 0.6f)
            .Add(Noise(seconds, seed + 1).BandPass(2000, 0.5f), gain: 0.06f);

    /// <summary>Fuel catching light.</summary>
    public static Signal Flare(float seconds, int seed) =>
        Rumble(seconds, Through((0, 250), (seconds * 0.15f, 2400), (seconds, 300)), seed)
            .Add(Fire(seconds, seed + 2), gain: 0.6f)
            .Fade(seconds * 0.08f, seconds * 0.8f);

    /// <summary>From a firecracker (0) to a fuel tank (1): a crack, a drop in the gut, a roar and falling grit.</summary>
    public static Signal Explosion(float size, int seed)
    {
        float half = float.Lerp(0.07f, 0.26f, size);
        return Rumble(half * 8, Fall(6500, 260, half * 0.5f), seed)
            .Decay(half)
            .Add(Sine(half * 6, Fall(150, 46 - 12 * size, 0.04f)).Decay(half * 0.7f), gain: 0.6f)
            .Add(Crackle(half * 4, 700, seed).LowPass(1100).Normalize().Decay(half * 0.7f), gain: 0.5f)
            .Add(Tick(2400, seed, 0.008f))
            .Drive(3)
            .Add(Rubble(half * 6, 2200, seed + 1), half, 0.2f)
            .Room(0.7f + size, 0.3f);
    }

    /// <summary>An electric arc.</summary>
    public static Signal Arc(float seconds, int seed) =>
        Crackle(seconds, Wobble(27 + seed % 11 * 4, 0.95f) * 1100, seed)
            .HighPass(1800)
            .Add(Pulse(seconds, 100 + seed % 4 * 9, 0.08f).HighPass(900), gain: 0.2f)
            .Drive(4)
            .Decay(seconds * 0.3f);

    /// <summary>An electric motor and its gears.</summary>
    public static Signal Motor(float seconds, Curve hertz, int seed) =>
        Saw(seconds, hertz)
            .Add(Sine(seconds, hertz * 7), gain: 0.35f)
            .Add(Noise(seconds, seed), gain: 0.5f)
            .BandPass(hertz * 6, 0.8f)
            .Normalize();

    /// <summary>A petrol engine that fires so many times a second.</summary>
    public static Signal Exhaust(float seconds, Curve hertz, int seed) =>
        Pulse(seconds, hertz, 0.2f)
            .Add(Saw(seconds, hertz * 0.503f), gain: 0.7f)
            .Add(Noise(seconds, seed), gain: 0.7f)
            .LowPass(hertz * 11, 1.5f)
            .Drive(2.5f)
            .HighPass(35);

    /// <summary>Rubber, or a dry hinge.</summary>
    public static Signal Squeal(float seconds, Curve hertz, int seed) =>
        Saws(seconds, hertz * Wobble(31, 0.025f) * Wobble(7.3f, 0.02f), 3, 45, seed)
            .BandPass(hertz * 1.6f, 2.5f)
            .Fade(seconds * 0.2f, seconds * 0.4f)
            .Normalize();

    /// <summary>A machine's small speaker.</summary>
    public static Signal Beep(float seconds, Curve hertz) =>
        Pulse(seconds, hertz, 0.4f).LowPass(hertz * 3.5f).Fade(0.002f, seconds * 0.35f).Normalize();

    /// <summary>Bright bells, playing a phrase whose sixteenths last <paramref name="step"/> seconds.</summary>
    public static Signal Chime(string phrase, float step) =>
        Phrase(
            phrase,
            step,
            (hertz, held) => Fm(held * 2 + 0.3f, hertz, 2, Fall(2, 0.3f, 0.04f)).Decay(0.04f + held * 0.3f)
        );

    /// <summary>Synth brass, playing a phrase whose sixteenths last <paramref name="step"/> seconds.</summary>
    public static Signal Brass(string phrase, float step) =>
        Phrase(
            phrase,
            step,
            (hertz, held) =>
                Saws(held + 0.06f, hertz, 3, 12, (int)hertz)
                    .LowPass(Fall(6000, 1100, 0.09f), 1.4f)
                    .Envelope(0.004f, 0.15f, 0.5f, 0.05f + held * 0.4f)
        );

    static Signal Phrase(string phrase, float step, Func<float, float, Signal> voice)
    {
        var sum = new Signal(0);
        foreach (var note in Notation.Parse(phrase).Notes)
            sum.Add(voice(Notation.Hertz(note.Pitch), note.Length * step), note.Start * step, note.Level);
        return sum.Normalize();
    }
}
