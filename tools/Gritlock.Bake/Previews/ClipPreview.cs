/*
 * Each of the 1200 columns covers an equal slice of the clip. Draw boxes the slice's highest and
 * lowest sample, then takes a spectrum around its start. Spectrum weights a window of samples,
 * Transform turns it into frequencies, and DrawSpectrum colours them.
 */
namespace Gritlock.Bake;

/// <summary>Draws a clip's waveform above its spectrogram (40 Hz to 20 kHz), with its length in milliseconds.</summary>
static class ClipPreview
{
    const int Width = 1200;
    const int WaveHeight = 140;
    const int SpectrumHeight = 320;
    /// <summary>
    /// Must stay a power of two, since Transform halves it down to single values.
    /// </summary>
    const int Window = 2048;

    public static Plot Draw(Clip clip)
    {
        var samples = clip.ReadSamples();
        var plot = new Plot(Width, WaveHeight + SpectrumHeight, Color.FromRgb(0x14121C));
        for (int x = 0; x < Width; x++)
        {
            // The long keeps the product from overflowing past about 1.79 million samples. Under
            // 1200 samples some slices are empty and count as one zero sample.
            int start = (int)((long)samples.Length * x / Width);
            int end = (int)((long)samples.Length * (x + 1) / Width);
            var column = samples[start..end].DefaultIfEmpty();
            int top = (int)((1 - column.Max()) * WaveHeight / 2);
            plot.Box(x, top, 1, (int)((1 - column.Min()) * WaveHeight / 2) - top + 1, Color.FromRgb(0x58D8C0));
            DrawSpectrum(plot, x, Spectrum(samples, start), clip.SampleRate);
        }
        plot.Number((int)(clip.Length * 1000), 4, 4, Color.White);
        return plot;
    }

    static void DrawSpectrum(Plot plot, int x, Complex[] spectrum, int sampleRate)
    {
        for (int row = 0; row < SpectrumHeight; row++)
        {
            // Pitch falls by equal ratios: row 0 is 20 kHz, row 160 about 894 Hz.
            double hertz = 40 * Math.Pow(500, 1 - (double)row / SpectrumHeight);
            int bin = (int)Math.Round(hertz * Window / sampleRate);
            // A sine of amplitude 1 peaks near Window / 4 after weighting, so the factor brings it
            // to 0 dB; 1e-9 keeps silence finite, at -180. Bins from half the window up only
            // mirror the lower ones.
            double decibels = bin < Window / 2 ? 20 * Math.Log10(spectrum[bin].Magnitude * 4 / Window + 1e-9) : -180;
            float heat = Math.Clamp((float)(decibels + 84) / 72, 0, 1);
            plot.Box(x, WaveHeight + row, 1, 1, new Color(heat * 1.6f, heat * 2 - 1, MathF.Sin(heat * 4) * 0.6f));
        }
    }

    /// <summary>
    /// Indexes outside the clip read as zero, and the squared sine fades the window's ends, which
    /// would otherwise smear across the spectrum.
    /// </summary>
    static Complex[] Spectrum(float[] samples, int center) =>
        Transform([
            .. Enumerable
                .Range(0, Window)
                .Select(i => new Complex(
                    samples.ElementAtOrDefault(center - Window / 2 + i) * Math.Pow(Math.Sin(Math.PI * i / Window), 2),
                    0
                )),
        ]);

    /// <summary>
    /// A recursive fast Fourier transform that overwrites the array it is given and returns it.
    /// </summary>
    static Complex[] Transform(Complex[] signal)
    {
        int half = signal.Length / 2;
        if (half == 0)
            return signal;
        var (even, odd) = (new Complex[half], new Complex[half]);
        for (int i = 0; i < half; i++)
            (even[i], odd[i]) = (signal[2 * i], signal[2 * i + 1]);
        (even, odd) = (Transform(even), Transform(odd));
        for (int i = 0; i < half; i++)
        {
            var turned = Complex.FromPolarCoordinates(1, -Math.PI * i / half) * odd[i];
            (signal[i], signal[i + half]) = (even[i] + turned, even[i] - turned);
        }
        return signal;
    }
}
