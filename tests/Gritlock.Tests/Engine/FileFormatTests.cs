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
}
