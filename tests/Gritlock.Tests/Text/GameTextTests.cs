/*
 * Checks how game texts load, fall back and are drawn, and where long text breaks into rows. xUnit
 * makes a new instance of the class for each case, so every case starts from its own TestWorld,
 * which Dispose ends. The tests that replace language files must do so before they call Load.
 */
namespace Gritlock.Tests;

public sealed class GameTextTests : IDisposable
{
    readonly TestWorld world = new();

    GameText Texts => world.Main.gameText;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("../Tables/Enemy")]
    [InlineData("german")]
    [InlineData("korean")]
    public void A_language_that_cannot_be_loaded_changes_nothing(string name)
    {
        // German is left without content and Korean with text that is no JSON, while the first
        // case names a path that leads out of the language folder.
        world.Runtime.Assets.Override("Language/german.json", null);
        world.Runtime.Assets.OverrideText("Language/korean.json", "{ broken");
        Assert.False(Texts.Load(name));
        // A GameText that holds no language answers "_", so getting "crimes" back shows that the
        // English texts are still there.
        Assert.Equal(("english", "crimes"), (Texts.language, Texts.GetString("crimes")));
        Assert.False(world.Gfx.useLanguage);
    }

    [Fact]
    public void A_bad_stored_language_falls_back_to_the_default()
    {
        // Unlike the world's own GameText, this one has loaded nothing yet, so the failed load has
        // no earlier language to keep.
        var fresh = new GameText(world.Main);
        Assert.Equal("_", fresh.GetString("crimes"));
        fresh.Load("gibberish");
        Assert.Equal("english", fresh.language);
    }

    [Fact]
    public void A_sloppy_library_gives_what_it_has()
    {
        world.Runtime.Assets.OverrideText(
            "Language/french.json",
            """
            {
              "data": [{ "key": "gamePaused", "text": "pause" }, { "key": "gamePaused", "text": "encore" }, null],
              "subtitleData": [{ "key": "hello", "data": [{ "text": "salut", "startTime": 0.5, "displayTime": 2 }] }]
            }
            """
        );
        Assert.True(Texts.Load("french"));
        // Of two entries with one key the first wins, and the null entry after them is passed
        // over.
        Assert.Equal("pause", Texts.GetString("gamePaused"));
        // Keys are matched by case, and a missing one comes back in lower case after "miss:".
        Assert.Equal("miss:gamepaused", Texts.GetString("GamePaused"));
        Assert.False(Texts.GetHasWeaponName("shotgun"));
        var line = Assert.Single(Texts.GetSubtitle("hello")!);
        Assert.Equal(("salut", 0.5f, 2f), (line.text, line.startTime, line.displayTime));
    }

    [Theory]
    [InlineData("chinese", '简')]
    [InlineData("chinese_t", '體')]
    [InlineData("japanese", '語')]
    [InlineData("korean", '한')]
    public void An_eastern_character_is_drawn_in_every_face(string language, char character)
    {
        var gfx = world.Gfx;
        gfx.SetLanguage(language);
        string text = character.ToString();
        Sprite[] drawn = [gfx.GetSmallTextSprite(text, 7), gfx.GetTextSprite(text, 2), gfx.GetTitleSprite(text)];
        // More than 30 pixels that are not fully transparent show that the face drew a glyph and
        // not a blank.
        Assert.All(drawn, sprite => Assert.True(sprite.Texture.Rows.ToArray().Count(pixel => pixel.A > 0) > 30));
        Assert.Equal([10, 14, 1], gfx.GetCharsVal(character)[2..]);
    }

    [Fact]
    public void Near_the_top_of_a_picture_a_dash_rises_with_its_letters()
    {
        var gfx = world.Gfx;
        gfx.SetLanguage("japanese");
        var (tight, roomy) = (new Texture(40, 20), new Texture(40, 60));
        foreach (var picture in (Texture[])[tight, roomy])
            gfx.AddText(picture, "a-a", 2, 5);

        // The roomy picture lifts every letter, so the bottom rows of the two must be the same.
        var rows = Enumerable.Range(0, tight.Height);
        var columns = Enumerable.Range(0, tight.Width);
        // Compares all 40 by 20 pixels of the tight picture, so a dash left behind by its letters
        // would differ.
        Assert.All(
            rows.SelectMany(y => columns.Select(x => (x, y))),
            at => Assert.Equal(roomy.GetPixel(at.x, at.y), tight.GetPixel(at.x, at.y))
        );
    }

    // Every glyph is 10 wide and the rows start 234 in, so five fit.
    [Theory]
    [InlineData("BlanksOnly", "", "")]
    [InlineData("BlanksOnly", "ab cd efghi j", "ab cd|efghi|j")]
    [InlineData("BlanksOnly", "ab toolong cd", "ab|toolong cd")]
    [InlineData("AfterPunctuation", "一二，三四五。", "一二，|三四五。")]
    [InlineData("AfterPunctuation", "一，二三四，五", "一，|二三四，五")]
    [InlineData("BetweenCharacters", "あいうえおかき", "あいうえ|おかき")]
    [InlineData("BetweenCharacters", "あいうえー。き", "あいう|えー。き")]
    public void Rows_break_where_the_language_allows(string rule, string text, string rows)
    {
        // With five to a row, "toolong" is seven wide and still stays whole. Between characters a
        // row here ends after four, and a break that would put "ー" first moves one back, giving
        // "あいう|えー。き".
        var splitter = new RowSplitter(_ => 10, new Log(), Enum.Parse<RowBreaks>(rule));
        Assert.Equal(rows, string.Join('|', splitter.Split("remarks1-1", text, 234, 234)));
    }
}
