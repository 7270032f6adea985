/*
 * Draws small scenes into an offscreen 16x16 picture and compares single pixels with the colours
 * worked out by hand. The constructor sets the layers and the camera, a test places its sprites,
 * and Capture draws the scene as it then stands, so a change shows in the next capture. Most
 * sprites come from Square, whose top left corner sits on its node's position.
 */
using Gritlock.Sdl;

namespace Gritlock.Tests;

public sealed class RendererTests : BareEngine
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly Offscreen screen = new();

    public RendererTests()
    {
        Scene.SetLayers(["Back", "Default", "Front"]);
        // The middle of the 16x16 view: the world's (0, 0) falls on the screen's top left corner,
        // and the world's (x, -y) on screen pixel (x, y).
        Scene.Camera.Position = new(8, -8);
    }

    public override void Dispose()
    {
        screen.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The layer outweighs any order, even -20000 against 200000, and of two equals the younger is
    /// in front. A layer that was not set sorts above Back and below Front, whatever the order.
    /// </summary>
    [Theory]
    [InlineData("Front", -20000, "Back", 200000, true)]
    [InlineData("Front", 70000, "Front", 5000, true)]
    [InlineData("Front", 3, "Front", 3, false)]
    [InlineData("No such layer", 0, "Back", 9, true)]
    [InlineData("No such layer", 9, "Front", 0, false)]
    public void Sprites_sort_by_layer_then_order_then_age(
        string oldLayer,
        int oldOrder,
        string newLayer,
        int newOrder,
        bool oldInFront
    )
    {
        var (old, young) = (Square(Red), Square(Blue));
        (old.Layer, old.Order, young.Layer, young.Order) = (oldLayer, oldOrder, newLayer, newOrder);

        Assert.Equal((oldInFront ? Red : Blue).ToPixel(), screen.Capture(Runtime)[1, 1]);
    }

    /// <summary>
    /// Default multiplies: 0x80 by 0x80 gives 0x40. Tint multiplies and doubles, so 0x808080
    /// changes nothing and 0x80 by 0x40 gives 0x40. Silhouette takes the node's colour alone.
    /// </summary>
    [Theory]
    [InlineData(Material.Default, 0x808080, 0x402010)]
    [InlineData(Material.Tint, 0x808080, 0x804020)]
    [InlineData(Material.Tint, 0x40C0FF, 0x406040)]
    [InlineData(Material.Silhouette, 0x00FF00, 0x00FF00)]
    [InlineData(Material.Hit, 0xFFFFFF, 0xE3CDBA)]
    [InlineData(Material.Red, 0xFFFFFF, 0xCF2B22)]
    public void Materials_colour_a_sprite(Material material, int color, int expected)
    {
        var node = Square(Color.FromRgb(0x804020));
        (node.Material, node.Color) = (material, Color.FromRgb(color));

        var (drawn, wanted) = (screen.Capture(Runtime)[1, 1], Color.FromRgb(expected).ToPixel());

        Assert.All([drawn.R - wanted.R, drawn.G - wanted.G, drawn.B - wanted.B], error => Assert.InRange(error, -2, 2));
    }

    /// <summary>
    /// Texture rows count up from the foot, so pixel (1, 0) is the lower right one and, unturned,
    /// covers screen pixels 8 to 11 both ways. Mirroring comes before turning: a quarter turn
    /// anticlockwise takes the lower right corner to the upper right, (9, 6), but the mirrored
    /// lower left one to the lower right, (9, 9).
    /// </summary>
    [Theory]
    [InlineData(4, 4, 0, 9, 9)]
    [InlineData(-4, 4, 0, 6, 9)]
    [InlineData(4, -4, 0, 9, 6)]
    [InlineData(4, 4, 90, 9, 6)]
    [InlineData(-4, 4, 90, 9, 9)]
    public void Mirroring_and_turning_move_a_corner_pixel(int scaleX, int scaleY, int rotation, int x, int y)
    {
        var texture = new Texture(2, 2);
        texture.Fill(Blue);
        texture.SetPixel(1, 0, Green);
        var node = Scene.Create("corner");
        node.Sprite = new Sprite(texture, new Vector2(0.5f));
        (node.Position, node.LocalScale, node.Rotation) = (new(8, -8), new(scaleX, scaleY), rotation);

        var picture = screen.Capture(Runtime);

        Assert.Equal(Green.ToPixel(), picture[x, y]);
        Assert.Equal(Blue.ToPixel(), picture[15 - x, y]);
    }

    [Theory]
    [InlineData(4, 4, 9, 9)]
    [InlineData(-4, 4, 6, 9)]
    [InlineData(4, -4, 9, 6)]
    [InlineData(-4, -4, 6, 6)]
    public void A_flipped_silhouette_keeps_the_hole_where_the_flipped_sprite_has_it(
        int scaleX,
        int scaleY,
        int x,
        int y
    )
    {
        var texture = new Texture(2, 2);
        texture.Fill(Blue);
        texture.SetPixel(1, 0, Color.Clear);
        var node = Scene.Create("holed");
        node.Sprite = new Sprite(texture, new Vector2(0.5f));
        (node.Position, node.LocalScale, node.Material) = (new(8, -8), new(scaleX, scaleY), Material.Silhouette);

        var picture = screen.Capture(Runtime);

        // The hole shows the black ground, while the blue around it comes out white, the node's
        // colour, since a silhouette drops the texture's own.
        Assert.Equal(new Pixel(0, 0, 0, 255), picture[x, y]);
        Assert.Equal(new Pixel(255, 255, 255, 255), picture[15 - x, y]);
    }

    [Fact]
    public void Neighbours_at_fractional_places_leave_no_seam()
    {
        // The squares begin at -2.5, 1.5, 5.5, 9.5 and 13.5, so their shared edges fall on half
        // pixels, where rounding two neighbours differently would leave a gap in the top row.
        for (int i = 0; i < 5; i++)
            Square(Red).Position = new(i * 4 - 2.5f, 0);

        Assert.All(screen.Capture(Runtime).Pixels[..16], pixel => Assert.Equal(Red.ToPixel(), pixel));
    }

    [Fact]
    public void An_edited_texture_is_redrawn_and_a_forgotten_one_is_freed()
    {
        var node = Square(Red);
        screen.Capture(Runtime);
        // The rectangle overruns both 1x1 textures, but equal offsets of -3 still bring source
        // pixel (0, 0) onto target pixel (0, 0), the one that both have.
        node.Sprite!.Texture.Copy(Square(Green, shown: false).Sprite!.Texture, new PixelRect(-3, -3, 99, 99), -3, -3);
        Assert.Equal(Green.ToPixel(), screen.Capture(Runtime)[1, 1]);

        node.Destroy();
        // A texture no longer drawn may be kept for a while, so the count is read after 500 more
        // frames.
        for (int i = 0; i < 500; i++)
            screen.Capture(Runtime);
        Assert.Equal(0, screen.TextureCount);
    }

    [Fact]
    public void A_drawn_picture_from_a_file_is_read_and_edited_as_before_once_its_pixels_are_let_go()
    {
        var pixels = new[] { Red.ToPixel(), Green.ToPixel(), Blue.ToPixel(), Red.ToPixel() };
        Runtime.Assets.Override("tiles.png", Png.Encode(2, 2, pixels));
        var texture = Runtime.Assets.LoadTexture("tiles")!;
        var node = Scene.Create("tiles");
        (node.Sprite, node.LocalScale) = (new Sprite(texture, new Vector2(0, 1)), new(4));
        // This frame has to come before the edit, which then meets a picture already drawn and
        // must keep its other three pixels.
        screen.Capture(Runtime);

        texture.SetPixel(0, 0, Green);
        var picture = screen.Capture(Runtime);

        // The file's rows run from the top, red and green over blue and red, so SetPixel(0, 0)
        // replaces the blue at the lower left, seen at screen pixels 0 to 3 across and 4 to 7
        // down.
        Assert.Equal(Green.ToPixel(), picture[1, 5]);
        Assert.Equal([Red.ToPixel(), Green.ToPixel(), Red.ToPixel()], [picture[1, 1], picture[5, 1], picture[5, 5]]);
    }

    [Fact]
    public void The_television_look_darkens_every_other_line()
    {
        // One even grey over the whole screen, so that a difference between rows 7 and 8 can come
        // from the television look alone.
        Square(new Color(0.5f, 0.5f, 0.5f)).LocalScale = new(16);
        Scene.Camera.Crt = true;

        var picture = screen.Capture(Runtime);

        Assert.InRange(picture[8, 8].G - picture[8, 7].G, 30, 90);
    }

    /// <summary>
    /// Scaled by 4 from its top left corner, a square left at the origin covers screen pixels 0 to
    /// 3 both ways, which is why the tests sample (1, 1).
    /// </summary>
    Node Square(Color color, bool shown = true)
    {
        var texture = new Texture(1, 1);
        texture.Fill(color);
        var node = Scene.Create("square");
        (node.Sprite, node.LocalScale, node.Visible) = (new Sprite(texture, new Vector2(0, 1)), new(4), shown);
        return node;
    }
}
