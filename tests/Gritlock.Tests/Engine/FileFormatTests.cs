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
        Assert.Equal(3, file[25]);
    }

    [Fact]
    public void A_loop_joins_its_end_to_its_start_as_smoothly_as_it_plays_through()
    {
        // Two tones that each fit the half second exactly, so that the loop's end runs on into its start.
        const int Frames = 24_000;
        float[] loop =
        [
            .. Enumerable
                .Range(0, Frames)
                .Select(i =>
                    0.5f * MathF.Sin(i * MathF.Tau * 25 / Frames) + 0.2f * MathF.Sin(i * MathF.Tau * 700 / Frames)
                ),
        ];

        var asLoop = OggOpus.Read("loop", OggOpus.Encode(loop, 1, 48_000, loop: true)).ReadSamples();
        var asEffect = OggOpus.Read("effect", OggOpus.Encode(loop, 1, 48_000)).ReadSamples();

        Assert.Equal(Frames, asLoop.Length);
        float middle = Error(asLoop, loop, Frames / 2, Frames / 2 + 240);
        var (start, end) = (Error(asLoop, loop, 0, 240), Error(asLoop, loop, Frames - 240, Frames));
        Assert.True(Math.Max(start, end) < 1.5f * middle, $"off by {start} and {end} at the join, {middle} midway");
        // Heard from silence, as an effect is, the first packet comes out further off.
        Assert.True(Error(asEffect, loop, 0, 240) > 1.5f * start);
    }

    /// <summary>The root of the mean square difference over a stretch.</summary>
    static float Error(float[] decoded, float[] original, int from, int to)
    {
        double sum = 0;
        for (int i = from; i < to; i++)
            sum += (decoded[i] - original[i]) * (decoded[i] - original[i]);
        return (float)Math.Sqrt(sum / (to - from));
    }
}
