/*
 * Checks the picture and sound formats by writing data, reading it back and comparing it exactly.
 * Pictures go through Png; sound goes through PackedWave and is held against the plain Wave form
 * of the same samples. The last test expects InvalidDataException for altered or foreign files.
 */
namespace Gritlock.Tests;

public sealed class FileFormatTests
{
    /// <summary>Pictures of 2, 4, 16, 256 and more colours, in widths that end a packed byte part way.</summary>
    public static TheoryData<int, int> Pictures =>
        new()
        {
            { 2, 7 },
            { 4, 5 },
            { 16, 3 },
            { 256, 33 },
            { 300, 20 },
        };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_reads_back_to_its_pixels_in_whichever_form_it_is_written(int colours, int width)
    {
        const int Height = 19;
        var pixels = new Pixel[width * Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            // 7919 shares no factor with the colour counts, so every colour turns up: 300 of them
            // fit in 20 * 19 = 380 pixels. Blue tells those past 255 apart, as 256 has the same
            // red and green as 0.
            int colour = i * 7919 % colours;
            // See-through pixels keep their colour too, and one colour comes in two alphas.
            pixels[i] = new((byte)colour, (byte)(colour * 3), (byte)(colour >> 8), (byte)(colour % 3 == 0 ? 0 : 255));
        }

        var file = Png.Encode(width, Height, pixels);

        Assert.Equal(pixels, Png.Decode(file));
        Assert.Equal((width, Height), Png.ReadSize(file));
    }

    [Fact]
    public void Pixel_art_is_written_smaller_as_numbers_into_its_palette()
    {
        var pixels = new Pixel[64 * 64];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new((byte)(i % 5 * 50), (byte)(i / 64 % 3 * 80), 40, 255);

        var file = Png.Encode(64, 64, pixels);

        Assert.Equal(pixels, Png.Decode(file));
        // Byte 25 of a PNG is its colour type, after 8 bytes of signature, 8 of chunk length and
        // name, 8 of size and 1 of bit depth; 3 means palette.
        Assert.Equal(3, file[25]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_packed_clip_reads_back_to_the_samples_of_the_same_clip_as_a_wave(int channels)
    {
        // Full-scale jumps from one extreme to the other miss the prediction by more than 16 bits can hold.
        var samples = new float[channels * 3001];
        // In mono, samples 0 to 2 are 1, -1, 1 and samples 97 to 99 are -1, 1, -1, with a sine
        // between.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = i % 97 < 3 ? (i % 2 == 0 ? 1 : -1) : MathF.Sin(i * 0.37f + i % channels) * 0.6f;

        var packed = PackedWave.Read("hum", PackedWave.Encode(Wave.Quantize(samples), channels));
        var wave = Wave.Read("hum", Wave.Encode(samples, channels));

        Assert.Equal(
            (wave.Channels, wave.FrameCount, wave.SampleRate),
            (packed.Channels, packed.FrameCount, packed.SampleRate)
        );
        Assert.Equal(wave.ReadSamples(), packed.ReadSamples());
    }

    [Fact]
    public void A_damaged_packed_clip_is_refused()
    {
        var file = PackedWave.Encode(Wave.Quantize([0.1f, 0.2f, 0.3f, -0.4f]), 1);
        byte[] cut = file[..^2];
        // Copied, so that each file carries one change only and the first stays whole for the next
        // copy.
        byte[] longer = [.. file];
        longer[9] = 3;
        byte[] threeChannels = [.. file];
        threeChannels[4] = 3;

        Assert.Throws<InvalidDataException>(() => PackedWave.Read("cut", cut));
        Assert.Throws<InvalidDataException>(() => PackedWave.Read("longer", longer));
        Assert.Throws<InvalidDataException>(() => PackedWave.Read("three", threeChannels));
        Assert.Throws<InvalidDataException>(() => PackedWave.Read("wave", Wave.Encode([0.1f], 1)));
    }
}
