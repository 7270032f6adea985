namespace Gritlock.Art;

/// <summary>The people who stand about in the employer's office, from the knees up or fallen. Origins are at the hips.</summary>
static class OfficeStaff
{
    public static readonly Sitter Guard = new(SkinBrown, Leather, Hairdo.Bald, Leather)
    {
        Jaw = 1,
        Extras = Gear.Shades(Leather),
    };
    public static readonly Sitter OtherGuard = new(Skin, Gold, Hairdo.Swept, Leather)
    {
        Jaw = 1,
        Extras = Gear.Shades(Red) + Gear.Headset,
    };
    public static readonly Sitter Dorovud = new(SkinPale, Wood, Hairdo.Swept, Wine)
    {
        Jaw = 0,
        Lined = true,
        Extras = Gear.Spectacles(Steel),
    };
    public static readonly Sitter Assassin = new(Smoke, Leather, Hairdo.Bald, Leather)
    {
        Eyes = Red,
        Extras = Gear.Skullcap(Leather) + Gear.Kerchief(Wine),
    };

    /// <summary>Head and hair alone, with the origin under the chin.</summary>
    public static Canvas Head(Sitter sitter, int size, Expression mood)
    {
        float unit = size / 48f;
        var face = Portrait.Draw(sitter, size, mood);
        var keep = Polygon("0,0 48,0 48,33 36,35 33,40 24,40 15,34 0,32").Placed(Vector2.Zero, 0, unit);
        return face.Erase(face.All - keep).PivotedAt((int)(24 * unit), (int)(37 * unit));
    }

    /// <summary>Someone in a suit, facing right.</summary>
    /// <param name="sitter">Who.</param>
    /// <param name="hand">Where the near hand is; the other rests on the belt.</param>
    /// <param name="mood">The face.</param>
    /// <param name="bow">How many pixels head and shoulders sink.</param>
    /// <param name="looksBack">The head is turned away.</param>
    public static Canvas Suit(
        Sitter sitter,
        Vector2? hand = null,
        Expression mood = default,
        int bow = 0,
        bool looksBack = false
    )
    {
        float wide = 11 + sitter.Jaw * 7;
        float top = -36 + bow;
        var cloth = sitter.Clothes[2];
        var canvas = Canvas.Around(80);
        foreach (int side in new[] { -1, 1 })
            canvas.Round(
                Capsule(V(side * wide * 0.35f, 0), V(side * wide * 0.45f, 38), wide * 0.4f, 4.5f)
                    | Oval(side * wide * 0.45f + 2, 42, 7, 3),
                cloth - 1,
                2
            );
        canvas.Round(
            Polygon(-wide, top + 4, -5, top - 1, 6, top - 1, wide, top + 4, wide * 0.72f, 6, -wide * 0.72f, 6),
            cloth,
            4
        );
        canvas
            .Flat(Polygon(-4, top - 1, 7, top - 1, 2, top + 20), Bone[3])
            .Flat(Polygon(1, top, 3, top, 4, top + 13, 2, top + 17, 0, top + 13), Red[2]);
        canvas.Line(V(-6, top), V(2, top + 23), cloth + 1).Line(V(9, top), V(2, top + 23), cloth + 1);
        foreach (var (side, end) in new[] { (1, V(4, -3)), (-1, hand ?? V(-1, -2)) })
        {
            var elbow = V(side * (wide + 2), top + 22);
            canvas
                .Round(Capsule(V(side * (wide - 2), top + 6), elbow, 4.6f, 4) | Capsule(elbow, end, 4, 3), cloth, 2)
                .Round(Disc(end, 3.4f), sitter.Skin[2], 1);
        }
        var head = Head(sitter, 36, mood);
        return canvas
            .Overlay(looksBack ? head.Mirrored() : head, V(1 + bow / 3, top + bow / 2 + 1))
            .Rim(Teal)
            .Outline()
            .Trimmed();
    }

    /// <summary>Shot, and toppling backwards onto the floor as the fall runs from 0 to 1.</summary>
    public static Canvas Falling(Sitter sitter, float fall) =>
        Suit(sitter, V(-26, -34 + fall * 20), new(Frown: -1, Open: 1))
            .Turned(4 + fall * fall * 86)
            .Moved((int)(fall * -14), (int)(fall * fall * 36))
            .Trimmed();
}
