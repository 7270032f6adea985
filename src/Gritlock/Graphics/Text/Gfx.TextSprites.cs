namespace Gritlock;

// Finished pictures of text. Each call makes a new one, so whoever shows a text for long keeps its sprite.
public sealed partial class Gfx
{
    const int PlateHeight = 22;

    /// <summary>One line of normal text, with its pivot at the top left of its letters.</summary>
    public Sprite GetTextSprite(string? text, int version = 0, int[]? size = null, bool specialSigns = false)
    {
        size ??= GetTextSize(text, specialSigns);
        var texture = new Texture(size[0], size[1]);
        AddText(texture, text ?? "", 0, 0, version, "left", size, specialSigns);
        return PivotedOnLetters(texture, size);
    }

    /// <summary>One line of small text, with its pivot at the top left of its letters.</summary>
    public Sprite GetSmallTextSprite(string? text, int version = 0, int[]? size = null, bool specialSigns = false)
    {
        size ??= GetSmallTextSize(text, specialSigns);
        var texture = new Texture(size[0], size[1]);
        AddSmallText(texture, text ?? "", 0, 0, version, "left", size, specialSigns);
        return PivotedOnLetters(texture, size);
    }

    /// <summary>Title text, with its pivot in fractions from the bottom-left corner.</summary>
    public Sprite GetTitleSprite(string text, int[]? size = null, float pivotX = 0, float pivotY = 1)
    {
        size ??= GetTitleSize(text);
        var texture = new Texture(size?[0] ?? 1, size?[1] ?? 1);
        AddTitleText(texture, text, 0, 0, size);
        return new Sprite(texture, new Vector2(pivotX, pivotY));
    }

    /// <summary>Several lines of small text, with special signs on.</summary>
    /// <param name="text">Lines apart by line feeds.</param>
    /// <param name="version">The colour.</param>
    /// <param name="align">"left" or "center".</param>
    /// <param name="pivotHAlign">"left", "center", or "default" to follow the lines.</param>
    /// <param name="pivotVAlign">"top", "center" or "bottom" (the last baseline).</param>
    /// <param name="separation">Pixels between two lines of letters.</param>
    public Sprite GetSmallTextSpriteSplit(
        string text,
        int version,
        string align,
        string pivotHAlign,
        string pivotVAlign,
        int separation = 5
    )
    {
        string[] lines = text.Split('\n');
        int[][] sizes = Array.ConvertAll(lines, line => GetSmallTextSize(line, specialSigns: true));
        var (first, descent) = (sizes[0], sizes[^1][2]);
        var texture = new Texture(
            sizes.Max(size => size[0]),
            (useLanguage ? 14 : 11) * (lines.Length - 1) + first[1] - first[2] + descent
        );

        int x = align == "left" ? 0 : texture.Width / 2;
        int pitch = separation + (useLanguage ? 8 : 6);
        for (int i = 0; i < lines.Length; i++)
        {
            int y = (lines.Length - 1 - i) * pitch + descent - sizes[i][2];
            AddSmallText(texture, lines[i], x, y, version, align, sizes[i], specialSigns: true);
        }

        // On a whole pixel, so that a text of odd width stays as sharp as any other.
        float pivotX = (pivotHAlign == "default" ? align : pivotHAlign) == "left" ? 0 : texture.Width / 2;
        float pivotY = pivotVAlign switch
        {
            "top" => texture.Height - first[3],
            "center" => (texture.Height - first[3]) * 0.5f + descent,
            "bottom" => descent,
            _ => 0,
        };
        return new Sprite(texture, new Vector2(pivotX / texture.Width, pivotY / texture.Height));
    }

    public Sprite GetSubtitleSprite(GameText.Subtitle subtitle, string align, string pivotVAlign) =>
        GetSmallTextSpriteSplit(subtitle.text, version: 4, align, "left", pivotVAlign);

    /// <summary>Normal text on a menu button's plate, plain (version 0) or lit.</summary>
    public Sprite GetTextButtonSprite(string text, int version)
    {
        int[] size = GetTextSize(text, specialSigns: true);
        var plate = new Texture(size[0] + 20, PlateHeight);
        var pieces = Assets.LoadSheet("GUI/Hud").AsSpan(version == 0 ? 133 : 136, 3);
        void Lay(Sprite piece, int x) =>
            plate.Copy(piece.Texture, piece.Rect with { Width = 2, Height = PlateHeight }, x, 0);
        Lay(pieces[0], 0);
        for (int x = 2; x < plate.Width - 2; x++)
            Lay(pieces[1], x);
        Lay(pieces[2], plate.Width - 2);

        var label = new Texture(size[0], PlateHeight);
        AddText(label, text, 0, (PlateHeight - size[1]) / 2, version);
        Glyph.Whole(label).Print(plate, 10, 0);
        return PivotedOnLetters(plate, size);
    }

    /// <summary>Small text in a framed box, with its pivot in the middle.</summary>
    public Sprite GetSmallTouchButton(string text)
    {
        var (dark, mid, light) = (Color.FromRgb(0x4F7B72), Color.FromRgb(0x6C9C93), Color.FromRgb(0x83B4AB));
        var label = GetSmallTextSprite(text).Texture;
        var box = new Texture(label.Width + 20, label.Height + 10);
        int top = box.Height - 1;
        box.Fill(Color.Black);
        Glyph.Whole(label).Print(box, 10, 5);
        for (int x = 0; x < box.Width; x++)
        {
            box.SetPixel(x, top, dark);
            box.SetPixel(x, 1, mid);
        }
        for (int y = 1; y < top; y++)
        {
            var shade =
                y < 0.3f * top ? light
                : y > 0.7f * top ? dark
                : mid;
            box.SetPixel(0, y, shade);
            box.SetPixel(box.Width - 1, y, shade);
        }
        return new Sprite(box, new Vector2(0.5f));
    }

    static Sprite PivotedOnLetters(Texture texture, int[] size) =>
        new(texture, new Vector2(0, 1 - size[3] / (float)texture.Height));
}
