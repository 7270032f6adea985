namespace Gritlock;

/// <summary>A whole number shown as a row of digit sprites.</summary>
public sealed class Counter
{
    /// <summary>The distance from one digit to the next.</summary>
    public const int Pitch = 6;

    const int Placeholder = 10;

    readonly Main main;

    /// <summary>The units digit first.</summary>
    readonly Node[] numbers;

    Sprite[] sprites = [];
    float x,
        y;

    public readonly Node parent;

    /// <summary>Leading positions show nothing.</summary>
    public bool cullZero = true;

    /// <summary>The value 0 shows a zero, rather than leading positions only.</summary>
    public bool fillZero = true;

    /// <summary>Leading positions that are not culled show zeros, rather than the placeholder glyph.</summary>
    public bool fillPreZero;

    public Counter(Main main, int count)
    {
        this.main = main;
        parent = main.Runtime.Scene.Create("CounterTransform");
        numbers = new Node[count];
        for (int i = 0; i < count; i++)
        {
            numbers[i] = main.Runtime.Scene.Create("CounterNumber" + i, parent);
            numbers[i].Layer = Layers.Gui;
            numbers[i].Order = 30 - i;
        }
        SetNumberWidth(Pitch);
        parent.LocalScale = main.gfx.myResVector;
    }

    public Counter(Main main, int count, int glyphSet)
        : this(main, count) => SetSprites(glyphSet);

    public Counter(Main main, int count, Sprite[] sprites)
        : this(main, count) => SetSprites(sprites);

    /// <summary>Takes one of the <see cref="GlyphSets"/>; it shows from the next value on.</summary>
    public void SetSprites(int glyphSet) => sprites = main.mainMenu.hudNumbers[glyphSet];

    /// <summary>Takes ten digits and, unless leading positions are culled, a placeholder.</summary>
    public void SetSprites(Sprite[] glyphs) => sprites = glyphs;

    /// <summary>Shows as many of a value's lowest digits as there is room for.</summary>
    public void SetValue(int value)
    {
        for (int i = 0; i < numbers.Length; i++, value /= 10)
        {
            numbers[i].Sprite =
                value != 0 || (i == 0 && fillZero) ? sprites[value % 10]
                : cullZero ? null
                : sprites[fillPreZero ? 0 : Placeholder];
        }
    }

    public void Hide()
    {
        foreach (var number in numbers)
            number.Sprite = null;
    }

    public void SetSprite(int index, Sprite? sprite) => numbers[index].Sprite = sprite;

    /// <summary>How many positions, from the units up, show a glyph.</summary>
    public int GetActiveNumbers()
    {
        int count = 0;
        while (count < numbers.Length && numbers[count].Sprite is not null)
            count++;
        return count;
    }

    public void SetActive(bool active) => parent.Active = active;

    public void SetPosition(float x, float y)
    {
        (this.x, this.y) = (x, y);
        SetBoingPosition(0, 0);
    }

    /// <summary>Hangs the counter under a node. It keeps its size on screen unless given a scale.</summary>
    public void Attach(Node? holder, float x, float y, float? scale = null)
    {
        parent.SetParent(holder);
        if (scale is { } size)
            parent.LocalScale = new Vector2(size);
        SetPosition(x, y);
    }

    /// <summary>Shows the counter a little way from its place, which it remembers.</summary>
    public void SetBoingPosition(float dx, float dy) => main.gfx.SetPos(parent, x + dx, y + dy);

    public void SetNumberWidth(int width)
    {
        for (int i = 0; i < numbers.Length; i++)
            main.gfx.SetPosX(numbers[i], width * (numbers.Length - 1 - i));
    }

    public void SetKillCounterPosX(int tens, int units)
    {
        main.gfx.SetPosX(numbers[1], tens);
        main.gfx.SetPosX(numbers[0], units);
    }

    public void SetAlpha(float alpha)
    {
        foreach (var number in numbers)
            number.Alpha = alpha;
    }

    public void SetLayer(string layer, int? order = null)
    {
        foreach (var number in numbers)
            (number.Layer, number.Order) = (layer, order ?? number.Order);
    }

    public void SetLook(Material look)
    {
        foreach (var number in numbers)
            number.Material = look;
    }

    public void Kill() => parent.Destroy();
}
