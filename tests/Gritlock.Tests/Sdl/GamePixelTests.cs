using Gritlock.Sdl;

namespace Gritlock.Tests;

/// <summary>A 16x16 screen of 8x8 game pixels: a backdrop, a world scrolled by an odd screen pixel, and a HUD.</summary>
public sealed class GamePixelTests : BareEngine
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);
    static readonly Color Green = new(0, 1, 0);

    readonly Offscreen screen = new();
    readonly Node world;
    readonly Texture sky;

    public GamePixelTests()
    {
        Scene.SetLayers(["Back", "Default", "Front"]);
        Scene.Camera.Position = new(8, -8);
        Scene.Camera.PixelScale = 2;
        world = Scene.Create("world");
        world.Position = new(1, 0);
        Scene.Camera.Scroll = world;

        // Two shades, so that the backdrop is drawn as a picture and not filled in as one colour.
        sky = new Texture(1, 2);
        sky.SetPixel(0, 0, Blue);
        sky.SetPixel(0, 1, Blue with { G = 0.2f });
        // Larger than the view, as a level's backdrops are, since it lands on the world's game pixels.
        var backdrop = Scene.Create("backdrop");
        (backdrop.Sprite, backdrop.Layer) = (new Sprite(sky, new Vector2(0, 1)), "Back");
        (backdrop.Position, backdrop.LocalScale) = (new(-4, 4), new(24, 12));
    }

    public override void Dispose()
    {
        screen.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_world_keeps_its_odd_screen_pixel_and_shows_the_backdrop_through_its_holes()
    {
        var halves = new Texture(2, 1);
        halves.SetPixel(1, 0, Red);
        Sprite(halves, x: 4, y: 12, parent: world);

        var picture = screen.Capture(Runtime);

        Assert.Equal(Blue.ToPixel(), picture[6, 12]);
        Assert.Equal(Red.ToPixel(), picture[7, 12]);
        Assert.Equal(Red.ToPixel(), picture[8, 12]);
        Assert.Equal(Blue.ToPixel(), picture[9, 12]);
    }

    [Fact]
    public void A_see_through_sprite_over_the_backdrop_blends_as_it_would_on_the_screen()
    {
        var glass = new Texture(2, 2);
        glass.Fill(Red with { A = 0.5f });
        glass.SetPixel(0, 0, Green with { A = 0.5f });
        Sprite(glass, x: 4, y: 12, parent: world).Color = Color.White with { A = 0.8f };

        var blended = screen.Capture(Runtime)[8, 12];

        Assert.InRange(blended.R, 255 * 0.4 - 3, 255 * 0.4 + 3);
        Assert.InRange(blended.B, 255 * 0.6 - 3, 255 * 0.6 + 3);
    }

    [Fact]
    public void A_backdrop_shows_through_a_hole_in_a_mirrored_wall_that_fills_the_rest_of_the_view()
    {
        // The wall runs off the right of the view; mirrored, its last column stands at the left edge, holed.
        var wall = new Texture(10, 9);
        wall.Fill(Red);
        wall.SetPixel(9, 3, Color.Clear);
        Sprite(wall, x: 18, y: -2, parent: world).LocalScale = new(-2, 2);

        var picture = screen.Capture(Runtime);

        Assert.Equal(Blue.ToPixel(), picture[0, 8]);
        Assert.Equal(Red.ToPixel(), picture[1, 8]);
        Assert.Equal(Red.ToPixel(), picture[0, 10]);
    }

    [Theory]
    [InlineData(false, -122)]
    [InlineData(true, 136)]
    public void A_backdrop_shows_through_a_hole_that_begins_a_word_of_a_wide_wall(bool mirrored, float x)
    {
        // The wall's opaque pixels are read 64 at a time, and each of its rows is two words; the first column of the
        // second word, holed, lands at screen pixels 7 and 8.
        var wall = new Texture(128, 9);
        wall.Fill(Red);
        wall.SetPixel(64, 3, Color.Clear);
        Sprite(wall, x, y: -2, parent: world).LocalScale = new(mirrored ? -2 : 2, 2);

        var picture = screen.Capture(Runtime);

        var red = Red.ToPixel();
        Assert.Equal(
            [red, Blue.ToPixel(), Blue.ToPixel(), red],
            [picture[6, 8], picture[7, 8], picture[8, 8], picture[9, 8]]
        );
        Assert.Equal(red, picture[7, 10]);
    }

    [Fact]
    public void The_game_pixels_cut_by_the_edges_of_the_view_show_the_part_of_them_that_lies_inside()
    {
        // Scrolled by an odd screen pixel each way, the view cuts a game pixel at each of its four edges.
        world.Position = new(1, 1);
        var shades = Shades(10, 10);
        Sprite(shades, x: -2, y: 0, parent: world);

        var picture = screen.Capture(Runtime);

        // A texture's rows count up from its foot.
        AssertShows(picture, (column, row) => shades.GetPixel((column + 1) / 2, 9 - (row + 1) / 2));
    }

    [Fact]
    public void A_sprite_from_a_tall_sheet_shows_its_rows_across_the_sheet_s_bands()
    {
        // The sheet is kept as bands of rows, and the sprite's rows run from one band into the next in the view.
        world.Position = new(1, 1);
        var sheet = Shades(10, 70);
        var node = Scene.Create("sprite", world);
        (node.Sprite, node.LocalScale) = (new Sprite(sheet, new PixelRect(0, 20, 10, 26), new Vector2(0, 1)), new(2));
        node.LocalPosition = new Vector2(-2, 8);

        var picture = screen.Capture(Runtime);

        // The view shows the sheet's rows 28 to 35, counted from its top.
        Assert.InRange(TextureCache.BandRows, 29, 35);
        AssertShows(picture, (column, row) => sheet.GetPixel((column + 1) / 2, 45 - 4 - (row + 1) / 2));
    }

    [Theory]
    [InlineData(false, -2)]
    [InlineData(true, 18)]
    public void A_small_sprite_of_a_wide_sheet_shows_its_pixels_across_the_sheet_s_tiles(bool mirrored, float x)
    {
        // A wide sheet's small sprites are drawn from tiles of its bands, and this one's columns run from one tile
        // into the next and its rows from one band into the next in the view.
        world.Position = new(1, 1);
        var sheet = Shades(4 * TextureCache.TileColumns, 70);
        var node = Scene.Create("sprite", world);
        var rect = new PixelRect(TextureCache.TileColumns - 4, 20, 10, 26);
        (node.Sprite, node.LocalScale) = (new Sprite(sheet, rect, new Vector2(0, 1)), new(mirrored ? -2 : 2, 2));
        node.LocalPosition = new Vector2(x, 8);

        var picture = screen.Capture(Runtime);

        Assert.InRange(TextureCache.BandRows, 29, 35);
        AssertShows(
            picture,
            (column, row) =>
                sheet.GetPixel(rect.X + (mirrored ? 9 - (column + 1) / 2 : (column + 1) / 2), 45 - 4 - (row + 1) / 2)
        );
    }

    /// <summary>A picture whose every pixel differs: red across, green up.</summary>
    static Texture Shades(int width, int height)
    {
        var shades = new Texture(width, height);
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
                shades.SetPixel(x, y, new Color(x / (width - 1f), y / (height - 1f), 0.5f));
        }
        return shades;
    }

    /// <summary>Asserts that every pixel of the screen is the one that a texture's pixel, picked for it, gives.</summary>
    static void AssertShows(Screenshot picture, Func<int, int, Color> expected)
    {
        var (wanted, drawn) = (new List<Pixel>(), new List<Pixel>());
        for (int row = 0; row < 16; row++)
        {
            for (int column = 0; column < 16; column++)
            {
                wanted.Add(expected(column, row).ToPixel());
                drawn.Add(picture[column, row]);
            }
        }
        Assert.Equal(wanted, drawn);
    }

    [Fact]
    public void The_hud_stands_on_its_own_screen_pixel()
    {
        var dot = new Texture(1, 1);
        dot.Fill(Green);
        Sprite(dot, x: 0, y: 0, parent: world);
        var hud = Sprite(dot, x: 3, y: 13, parent: null);
        (hud.Layer, hud.LocalScale) = ("Front", new(1));

        var picture = screen.Capture(Runtime);

        Assert.Equal(Green.ToPixel(), picture[3, 13]);
        Assert.Equal(Blue.ToPixel(), picture[2, 13]);
        Assert.Equal(Blue.ToPixel(), picture[4, 13]);
    }

    [Fact]
    public void A_magnified_hud_sprite_blends_each_of_its_pixels_once()
    {
        // Something in the world, so that the HUD goes over it at the screen's size.
        var dot = new Texture(1, 1);
        dot.Fill(Green);
        Sprite(dot, x: 0, y: 0, parent: world);
        var under = screen.Capture(Runtime);
        // Opaque, half see-through and clear pixels; the see-through ones' box holds opaque ones too.
        var badge = new Texture(3, 2);
        var half = Color.White with { A = 0.5f };
        badge.SetPixel(0, 1, Red);
        badge.SetPixel(1, 1, half);
        badge.SetPixel(0, 0, half);
        badge.SetPixel(1, 0, Red);
        var hud = Sprite(badge, x: 4, y: 6, parent: null);
        hud.Layer = "Front";

        var picture = screen.Capture(Runtime);

        var red = Red.ToPixel();
        Assert.Equal([red, red, red], [picture[4, 6], picture[5, 7], picture[6, 9]]);
        Assert.Equal([under[8, 6], under[9, 9]], [picture[8, 6], picture[9, 9]]);
        foreach (var (x, y) in new[] { (6, 6), (7, 7), (4, 8), (5, 9) })
        {
            var (blended, below) = (picture[x, y], under[x, y]);
            Assert.InRange(blended.R, (below.R + 255) / 2 - 2, (below.R + 255) / 2 + 2);
            Assert.InRange(blended.B, (below.B + 255) / 2 - 2, (below.B + 255) / 2 + 2);
        }
    }

    [Fact]
    public void Bars_beside_a_narrower_view_are_black_where_a_wider_one_drew_before()
    {
        screen.Capture(Runtime);
        Scene.Camera.Viewport = new PixelRect(4, 0, 8, 16);

        var picture = screen.Capture(Runtime);

        var black = new Pixel(0, 0, 0, 255);
        Assert.Equal([black, black], [picture[1, 8], picture[14, 8]]);
        Assert.NotEqual(black, picture[8, 8]);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("the backdrop's picture edited")]
    [InlineData("a sprite in the middle moved")]
    [InlineData("the backdrop uncovered")]
    [InlineData("a hole opened in the wall")]
    [InlineData("the holed wall moved")]
    [InlineData("the camera moved to the hole")]
    public void A_frame_begun_from_the_last_one_is_the_picture_drawn_afresh(string change)
    {
        // Three frames that begin as the one before: the second keeps a copy of the picture, the third starts from
        // it. The last sprite runs on in every frame, as the crowd in a fight does.
        var wall = new Texture(1, 1);
        wall.Fill(Red);
        // A wall of bricks, a game pixel to each of its own, that hides the backdrop but where it has a hole: in the
        // middle, or just beyond the right-hand edge of the view until the wall or the camera moves, in a band of
        // rows that nothing else crosses.
        var bricks = new Texture(24, 12);
        bricks.Fill(Red);
        bool holed = change is "the holed wall moved" or "the camera moved to the hole";
        if (holed)
            bricks.SetPixel(10, 3, Color.Clear);
        var cover = Sprite(holed || change == "a hole opened in the wall" ? bricks : wall, x: -2, y: -2, parent: world);
        var dot = new Texture(1, 1);
        dot.Fill(Green);
        var middle = Sprite(dot, x: 4, y: 4, parent: world);
        var runner = Sprite(wall, x: 10, y: 10, parent: world);
        bool uncovering = change == "the backdrop uncovered";
        // A wall that hides the backdrop and shakes, so that only the backdrop, not drawn, is as it was.
        cover.LocalScale = uncovering ? new(40) : new(2);
        for (int frame = 0; frame < 3; frame++)
        {
            runner.LocalPosition += new Vector2(0, 2);
            cover.LocalPosition += uncovering ? new Vector2(frame % 2 == 0 ? 1 : -1, 0) : Vector2.Zero;
            screen.Capture(Runtime);
        }

        switch (change)
        {
            case "the backdrop's picture edited":
                sky.SetPixel(0, 1, Green);
                break;
            case "a sprite in the middle moved":
                middle.LocalPosition += new Vector2(2, 0);
                break;
            case "the backdrop uncovered":
                cover.LocalScale = new(2);
                break;
            case "a hole opened in the wall":
                bricks.SetPixel(5, 5, Color.Clear);
                break;
            case "the holed wall moved":
                cover.LocalPosition -= new Vector2(12, 0);
                break;
            case "the camera moved to the hole":
                Scene.Camera.Position += new Vector2(12, 0);
                break;
        }
        var drawn = screen.Capture(Runtime);

        using var fresh = new Offscreen();
        Assert.Equal(fresh.Capture(Runtime).Pixels, drawn.Pixels);
    }

    Node Sprite(Texture texture, float x, float y, Node? parent)
    {
        var node = Scene.Create("sprite", parent);
        (node.Sprite, node.LocalScale) = (new Sprite(texture, new Vector2(0, 1)), new(2));
        node.LocalPosition = new Vector2(x, -y);
        return node;
    }
}
