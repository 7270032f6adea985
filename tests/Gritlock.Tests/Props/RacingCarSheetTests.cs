using System.Text.Json;
using Gritlock.Engine;

namespace Gritlock.Tests;

/// <summary>The hunters' racing cars, as baked: the last skid frame must hand over to the parked cover unseen.</summary>
public sealed class RacingCarSheetTests
{
    // The parked car's body is held this far above the road, over its wheels.
    const int BodyLift = 6;

    [Theory]
    [InlineData(22, 0)]
    [InlineData(24, 7)]
    [InlineData(26, 7)]
    public void The_stopped_car_is_its_parked_cover_to_the_pixel(int sheet, int crateDiffX)
    {
        var (pixels, width, frames) = Load($"levelobjects/crates/CarCrate{sheet}");

        // The car crate stands at the racing car's x + crateDiffX: its wheels on the road, its body lifted.
        var parked = Placed(pixels, width, frames[6]!, crateDiffX, 0);
        foreach (var (at, pixel) in Placed(pixels, width, frames[0]!, crateDiffX, -BodyLift))
            parked[at] = pixel;
        var stopped = Placed(pixels, width, frames[8]!, 0, 0);

        Assert.NotEmpty(stopped);
        Assert.Equal(parked.OrderBy(p => p.Key), stopped.OrderBy(p => p.Key));
    }

    static Dictionary<(int X, int Y), Pixel> Placed(Pixel[] pixels, int width, SheetFrame frame, int atX, int atY)
    {
        var placed = new Dictionary<(int X, int Y), Pixel>();
        for (int row = 0; row < frame.Height; row++)
        {
            for (int column = 0; column < frame.Width; column++)
            {
                var pixel = pixels[(frame.Y + row) * width + frame.X + column];
                if (pixel.A > 0)
                    placed[(atX + column - (int)frame.PivotX, atY + row - (int)frame.PivotY)] = pixel;
            }
        }
        return placed;
    }

    static (Pixel[] Pixels, int Width, SheetFrame?[] Frames) Load(string name)
    {
        string path = Path.Combine(ContentFolder.Locate()!, name);
        byte[] png = File.ReadAllBytes(path + FileKinds.Picture);
        var layout = JsonSerializer.Deserialize(
            File.ReadAllText(path + FileKinds.Sheet),
            EngineJson.Default.SheetLayout
        );
        return (Png.Decode(png), Png.ReadSize(png).Width, layout!.Frames);
    }
}
