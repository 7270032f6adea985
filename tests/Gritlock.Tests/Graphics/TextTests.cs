/*
 * Checks the measuring and drawing of text in the normal, small and title fonts, along with key
 * caps and weapon signs. The test framework builds a new instance for each case, so every case has
 * its own world, disposed afterwards. That world is created with load: false, so a test that needs
 * a running game must step it there first. Drawn results are compared by pixel content through
 * Pixels, except where the same cached sprite is expected.
 */
namespace Gritlock.Tests;

public sealed class TextTests : IDisposable
{
    readonly TestWorld world = new(new TestLevel(), load: false);

    Gfx Gfx => world.Gfx;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// "a" and "b" are 8 wide each and the space adds 4, giving 20. "Q" has no glyph and adds
    /// nothing, and null gives four ones.
    /// </summary>
    [Theory]
    [InlineData("ab", new[] { 16, 8, 0, 0 })]
    [InlineData("a b", new[] { 20, 8, 0, 0 })]
    [InlineData(",", new[] { 3, 5, 3, -6 })]
    [InlineData("aQ", new[] { 8, 8, 0, 0 })]
    [InlineData(null, new[] { 1, 1, 1, 1 })]
    public void Normal_text_is_measured_glyph_by_glyph(string? text, int[] size) =>
        Assert.Equal(size, Gfx.GetTextSize(text));

    [Fact]
    public void A_font_table_with_damaged_records_keeps_the_sound_ones()
    {
        var assets = world.Runtime.Assets;
        assets.Override("GUI/FontTest.png", Png.Encode(16, 16, new Pixel[256]));
        // Only "a" is sound: "b" lacks two numbers, "c" is far wider than the 16-pixel image, and
        // the keys "" and "de" are not single characters.
        assets.OverrideText(
            "Tables/FontTest.json",
            """{ "a": [0, 0, 4, 6, 0], "b": [0, 0, 4], "c": [0, 0, 100000, 6, 0], "": [1, 1, 1, 1, 0], "de": [2, 2, 1, 1, 0] }"""
        );

        var face = new Face(assets, "FontTest")
        {
            Label = "test",
            LetterHeight = 6,
            SpaceWidth = 3,
        };

        Assert.Equal(4, face.Find('a')?.Width);
        Assert.Equal((null, null, null), (face.Find('b'), face.Find('c'), face.Find('d')));
        Assert.Equal(
            ["Tables/FontTest#", "Tables/FontTest#b", "Tables/FontTest#c", "Tables/FontTest#de"],
            assets.Missing.Order()
        );
    }

    [Theory]
    [InlineData("#ka#", 12)]
    [InlineData("#k□#", 12)]
    [InlineData("#kenter#", 13)]
    [InlineData("#knum.lk#", 27)]
    public void A_key_cap_grows_with_its_label(string token, int width)
    {
        var cap = Gfx.GetSmallTextSprite(token, specialSigns: true).Texture;
        Assert.Equal((width, 12), (cap.Width, cap.Height));
        // Row 6 is the middle of the cap, and it must be opaque from edge to edge, without a gap
        // beside the label.
        Assert.All(Enumerable.Range(0, width), x => Assert.Equal(1, cap.GetPixel(x, 6).A));
    }

    /// <summary>
    /// A missing closing "#" or an unknown letter after the first makes the token invalid, so it
    /// must look exactly as it does with special signs turned off.
    /// </summary>
    [Theory]
    [InlineData("a#kenter")]
    [InlineData("a#b")]
    [InlineData("#x1#")]
    public void A_broken_token_is_plain_text(string text) =>
        Assert.Equal(Pixels(Gfx.GetSmallTextSprite(text)), Pixels(Gfx.GetSmallTextSprite(text, specialSigns: true)));

    [Fact]
    public void Colour_versions_differ_and_wrap_at_seven()
    {
        Assert.NotEqual(Pixels(Gfx.GetTextSprite("a", 0)), Pixels(Gfx.GetTextSprite("a", 1)));
        // Version 8 equals version 1 because 8 - 7 = 1.
        Assert.Equal(Pixels(Gfx.GetTextSprite("a", 1)), Pixels(Gfx.GetTextSprite("a", 8)));
    }

    [Fact]
    public void Title_letters_close_up_without_covering_each_other()
    {
        static int Ink(Sprite sprite) => Pixels(sprite).Count(pixel => pixel.A > 0);
        var (l, t, both) = (Gfx.GetTitleSprite("l"), Gfx.GetTitleSprite("t"), Gfx.GetTitleSprite("lt"));
        Assert.True(both.Width < l.Width + t.Width);
        // Compares the counts of visible pixels: letters that overlapped would lose some, and up
        // to two are tolerated.
        Assert.InRange(Ink(l) + Ink(t) - Ink(both), 0, 2);
        Assert.Equal(Pixels(both), Pixels(Gfx.GetTitleSprite("Qlt")));
    }

    [Fact]
    public void Empty_texts_give_one_clear_pixel() =>
        Assert.All(
            [
                Gfx.GetTextSprite(""),
                Gfx.GetSmallTextSprite(""),
                Gfx.GetTitleSprite(""),
                Gfx.GetSmallTextSpriteSplit("", 0, "center", "default", "top"),
            ],
            sprite => Assert.Equal([default], Pixels(sprite))
        );

    [Fact]
    public void Lines_of_small_text_stand_eleven_pixels_apart() =>
        Assert.Equal(28, Gfx.GetSmallTextSpriteSplit("a\nb\nc", 0, "left", "default", "top").Height);

    [Fact]
    public void A_sign_shows_an_arrow_key_once_and_follows_a_change_of_controls()
    {
        world.StepUntil(() => world.Main.HasGame && world.Game.gameInitiated);
        world.Keys.ActionKey_p0 = Key.UpArrow;
        var bound = Gfx.GetSignGfx("shotgun", 1, "Fire2");
        // With an arrow key bound, the button name passed in makes no difference, and the very
        // same sprite is returned.
        Assert.Same(bound, Gfx.GetSignGfx("shotgun", 1, "Jump"));
        Assert.DoesNotContain(world.Logged, line => line.StartsWith("WARNING"));

        Gfx.SetUsesIconography(1, IconographyType.Gamepad);
        Assert.NotEqual(Pixels(bound), Pixels(Gfx.GetWeaponSign("shotgun", 1)));
    }

    static Pixel[] Pixels(Sprite sprite) => sprite.Texture.Rows.ToArray();
}
