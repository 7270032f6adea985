/*
 * Paints a head-and-shoulders picture of a Sitter with a given Expression. Portrait.Draw is the
 * way in: it runs either the sitter's Anatomy or the built-in person, then Extras, then the rim
 * light and the outline. The person is layered from back to front, with hair painted both before
 * and after the face. Shapes are written in units of a 48-unit grid, and Sized, Solid, Flat and
 * Stroke turn them into pixels. Anatomy and Extras receive the Portrait and paint through those
 * same helpers or straight on its Canvas.
 */
namespace Gritlock.Art;

/// <summary>
/// Curls and Long have a part behind the head and one in front, Swept and Mohawk only the front
/// one, and Bald neither.
/// </summary>
public enum Hairdo
{
    Bald,
    Swept,
    Curls,
    Mohawk,
    Long,
}

/// <summary>What a face is doing. Every value runs from -1 to 1, and 0 is at rest.</summary>
/// <param name="Frown">Brows drawn down; negative raises them in worry.</param>
/// <param name="Smile">Corners of the mouth up; negative turns them down.</param>
/// <param name="Open">How far the mouth is open.</param>
/// <param name="Squint">Eyes narrowed; 1 shuts them and negative widens them.</param>
/// <param name="Glance">Where the eyes look; negative is back over the shoulder.</param>
public readonly record struct Expression(
    float Frown = 0,
    float Smile = 0,
    float Open = 0,
    float Squint = 0,
    float Glance = 0
);

/// <summary>Who is in a portrait.</summary>
public sealed record Sitter(Ramp Skin, Ramp Hair, Hairdo Hairdo, Ramp Clothes)
{
    /// <summary>From 0 (pointed) to 1 (an anvil).</summary>
    public float Jaw { get; init; } = 0.5f;

    public Ramp Eyes { get; init; } = Ice;
    /// <summary>
    /// Null leaves the lips unpainted, and the line below the mouth then falls back to a skin tone.
    /// </summary>
    public Ramp? Lips { get; init; }
    public Ramp Shirt { get; init; } = Bone;

    /// <summary>The neon behind the sitter, which catches the back of the head.</summary>
    public Ramp RimLight { get; init; } = Teal;

    public bool Moustache { get; init; }
    public bool Lined { get; init; }

    /// <summary>Paints a machine or a beast in place of a person.</summary>
    public Action<Portrait>? Anatomy { get; init; }

    /// <summary>Paints hats, goggles and scars on top.</summary>
    public Action<Portrait>? Extras { get; init; }
}

/// <summary>Paints head and shoulders, turned a little to the right. Forms are given on a 48-unit grid at any size.</summary>
public sealed class Portrait
{
    const float Grid = 48;

    readonly Sitter sitter;
    readonly Expression mood;
    /// <summary>
    /// Pixels per grid unit: 1 for a portrait of 48 pixels, 2 for one of 96.
    /// </summary>
    readonly float scale;

    Portrait(Sitter sitter, Expression mood, int size)
    {
        (this.sitter, this.mood, scale) = (sitter, mood, size / Grid);
        Canvas = new Canvas(size, size);
    }

    public Canvas Canvas { get; }
    /// <summary>
    /// Open to Anatomy and Extras, so that what they paint can follow the expression.
    /// </summary>
    public Expression Mood => mood;

    /// <summary>Big enough for round eyes and fine lines.</summary>
    bool IsLarge => scale > 1.7f;

    Ramp Skin => sitter.Skin;
    Ramp Hair => sitter.Hair;

    /// <summary>
    /// The default mood has every value at 0, a face at rest. PaintRim must come before Outline
    /// because it finds the edge by looking for empty pixels beside painted ones.
    /// </summary>
    public static Canvas Draw(Sitter sitter, int size, Expression mood = default)
    {
        var portrait = new Portrait(sitter, mood, size);
        if (sitter.Anatomy is { } anatomy)
            anatomy(portrait);
        else
            portrait.PaintPerson();
        sitter.Extras?.Invoke(portrait);
        return portrait.PaintRim().Outline();
    }

    /// <summary>
    /// Scales about the top left corner without turning or moving, so grid coordinates map straight
    /// to pixels. Shapes that are painted on Canvas directly need this call first.
    /// </summary>
    public Form Sized(Form form) => form.Placed(Vector2.Zero, 0, scale);

    /// <summary>
    /// Depth grows with the picture but never drops below one pixel: a depth of 1 at size 24 rounds
    /// to 0 and is raised to 1.
    /// </summary>
    public void Solid(Form form, Ink ink, int depth = 2) =>
        Canvas.Solid(Sized(form), ink, Math.Max((int)MathF.Round(depth * scale), 1));

    public void Flat(Form form, Ink ink) => Canvas.Flat(Sized(form), ink);

    /// <summary>
    /// The plain line keeps the stroke unbroken where the capsule would be too thin to fill pixels.
    /// Large portraits get a slimmer capsule that swells towards its second end, so the order of
    /// the end points matters there.
    /// </summary>
    public void Stroke(float x0, float y0, float x1, float y1, Ink ink, float width = 1) =>
        Canvas
            .Line(V(x0, y0) * scale, V(x1, y1) * scale, ink)
            .Flat(Sized(Capsule(V(x0, y0), V(x1, y1), width / (IsLarge ? 4 : 2), width / (IsLarge ? 3 : 2))), ink);

    void PaintPerson()
    {
        PaintHair(behind: true);
        PaintShoulders();
        PaintFace();
        // The head is turned to the right, so the far eye is narrower. The sign of inward points
        // from each eye to the nose: right for the near one, left for the far one.
        PaintEye(22.5f, 6, inward: 1);
        PaintEye(32.5f, 4.6f, inward: -1);
        PaintMouth();
        PaintHair(behind: false);
    }

    void PaintShoulders()
    {
        // Half the neck's width, from 5 for the slightest jaw to 7 for the heaviest.
        float neck = 5 + sitter.Jaw * 2;
        Solid(Polygon(23 - neck, 28, 23 + neck, 28, 24 + neck, 44, 21 - neck, 44), Skin[2], 4);
        Flat(Polygon(23 - neck, 30, 23 + neck, 30, 23 + neck, 40.5f, 24, 40.5f), Skin[1]);
        // Shirt, coat and collar overlap and have to be painted in this order, each covering the
        // raw edge of the one before.
        Solid(Polygon(14, 42, 25, 45, 33, 41, 36, 49, 14, 49), sitter.Shirt[2]);
        Solid(Polygon(0, 49, 2, 43, 14, 38, 22, 49) | Polygon(31, 49, 32, 39, 44, 43, 47, 49), sitter.Clothes, 3);
        Solid(Polygon(10, 34, 16, 36, 23, 48, 12, 43) | Polygon(30, 48, 32, 38, 36, 36, 38, 43), sitter.Clothes[3]);
    }

    void PaintFace()
    {
        float jaw = sitter.Jaw * 3;
        // An open mouth drags the chin down, by 1.5 units at full.
        float chin = 38 + mood.Open * 1.5f;
        // The chin is 4 units wide plus twice the jaw term: 4 for a Jaw of 0 and 10 for a Jaw of
        // 1.
        var face =
            Oval(24.5f, 18, 11.5f, 12)
            | Polygon(13.5f, 19, 36, 18, 36, 26, 33 + jaw * 0.7f, 33, 30 + jaw, chin, 26 - jaw, chin, 18 - jaw, 32);
        Flat(face, Skin[3]);
        // Tone 2 covers what lies outside the lit front of the face, such as the temple and the
        // back of the cheek.
        Flat(face - Polygon(21, 4, 40, 4, 40, 40, 26, 40, 21.5f, 32, 22.5f, 28, 18, 25, 18, 14), Skin[2]);
        // Subtracting a copy moved right and up leaves a crescent along the left and lower edges,
        // which becomes the deepest shadow.
        Flat(face - face.Moved(1.6f, -1.1f), Skin[1]);
        Flat(Oval(28, 13.5f, 4, 1.4f) | Oval(34, 25.5f, 1.2f, 1), Skin[4]);
        Solid(Oval(14, 24, 2.3f, 3.8f), Skin[2], 1);
        Stroke(14, 23, 14.6f, 25.5f, Skin[1]);

        Flat(Polygon(26.5f, 20, 28, 20, 28.4f, 26, 30, 28.6f, 25.6f, 28.6f), Skin[2]);
        Stroke(29.4f, 22, 30.6f, 26.4f, Skin[4]);
        Stroke(27.4f, 28.5f, 30.6f, 28.5f, Skin[1]);
        // Only creases may follow this return; anything meant for every face belongs above it.
        if (!sitter.Lined)
            return;
        Stroke(24.6f, 28, 22.6f, 32, Skin[1]);
        Stroke(20, 24.5f, 24, 24.5f, Skin[2]);
        Stroke(23, 15.2f, 31, 15.2f, Skin[2]);
    }

    void PaintEye(float x, float width, int inward)
    {
        float half = width / 2;
        // The eye is 2.3 high at rest, 0 when shut and 4.6 at its widest. Its lower edge stays at
        // 22.8 while the lid moves, and a shut eye is reduced to the lid line below.
        float height = 2.3f * (1 - mood.Squint);
        float lid = 22.8f - height;
        if (IsLarge)
        {
            PaintLargeEye(x, half, inward, height);
            return;
        }
        Flat(Box(x - half, 19, width, 2), Skin[2]);
        Flat(Box(x - half + 0.5f, lid, width - 1, height), Bone[4]);
        Flat(Box(x - 0.4f + mood.Glance * 2, lid, 2.1f, height), sitter.Eyes[2]);
        Flat(Box(x + 0.4f + mood.Glance * 2.4f, lid, 1.1f, height * 0.75f), Leather[0]);
        Stroke(x - half, lid - 0.3f, x + half - 0.4f, lid - 0.3f, Skin[0]);
        // A full frown puts the outer end at 16.9 and the inner at 19.5, sloping down to the nose;
        // full worry gives 18.3 and 16.5, sloping the other way.
        Stroke(
            x - inward * (half + 0.3f),
            17.6f - mood.Frown * 0.7f,
            x + inward * half,
            18 + mood.Frown * 1.5f,
            Hair[1],
            0.9f + sitter.Jaw
        );
    }

    void PaintLargeEye(float x, float half, int inward, float height)
    {
        var at = V(x, 21.9f);
        // Multiplying by inward mirrors the tilt, so both eyes lean towards the nose, by 5 degrees
        // at rest and 11 in a full frown.
        float tilt = inward * (-5 - mood.Frown * 6);
        // The overlap of two ovals makes the almond. The first follows the squint and keeps a
        // sliver of 0.1 when shut; the second stays the same size and so limits how far the eye
        // can widen.
        var white = (Oval(0, 0.5f, half + 0.2f, height * 0.75f + 0.1f) & Oval(0, -0.7f, half + 0.5f, 1.6f)).Placed(
            at,
            tilt
        );
        var pupil = at + V(0.7f + mood.Glance * 2, -0.2f);
        Flat(Oval(x, 21, half + 1, 2.5f), Skin[2]);
        // Two dark copies, nudged up and outward, are painted first. The white then covers all but
        // their upper rim, which is left as the lashes.
        Flat(white.Moved(0, -0.55f) | white.Moved(-inward * 0.6f, -0.4f), Skin[0]);
        Flat(white, Bone[3]);
        // Iris, pupil and glint are cut to the white, so a narrowed lid hides part of them and a
        // glance cannot push them onto the skin.
        Flat(white & Disc(pupil, 1.25f), sitter.Eyes[2]);
        Flat(white & Disc(pupil, 0.6f), Leather[0]);
        Flat(white & Disc(pupil + V(0.5f, -0.4f), 0.32f), Bone[4]);
        var (outer, inner) = (
            V(x - inward * (half + 1), 18 - mood.Frown * 0.5f),
            V(x + inward * half, 18.2f + mood.Frown * 1.6f)
        );
        // The bend sits about a third of the way in and 0.8 higher, with the thin tail of the brow
        // on its outer side.
        var arch = Vector2.Lerp(outer, inner, 0.35f) - V(0, 0.8f);
        float weight = 0.45f + sitter.Jaw * 0.5f;
        Flat(Capsule(outer, arch, 0.2f, weight) | Capsule(arch, inner, weight, weight), Hair[1]);
    }

    void PaintMouth()
    {
        // Smaller values are higher up: a full smile lifts the corner to 30.9 and a full scowl
        // drops it to 33.7.
        float corner = 32.3f - mood.Smile * 1.4f;
        if (sitter.Lips is { } lips)
            Flat(Oval(28.6f, 32.6f + mood.Open, 3.6f, 1.7f + mood.Open * 1.6f), lips[2]);
        Stroke(27, 34.4f + mood.Open * 3, 30.4f, 34.4f + mood.Open * 3, sitter.Lips?[3] ?? Skin[2]);
        // Zero and negative values give the closed mouth, drawn as two strokes.
        if (mood.Open > 0)
        {
            var mouth = Polygon(25f, corner - 0.5f, 32f, 31.6f, 31.4f, 33 + mood.Open * 3, 26, 33 + mood.Open * 3);
            Flat(mouth, Blood[0]);
            // Teeth fill the mouth above 33.2. Opened by 0.1 it ends at 33.3 and is nearly all
            // teeth; at 1 it ends at 36 and shows the dark beneath.
            Flat(mouth & Box(0, 0, Grid, 33.2f), Bone[4]);
        }
        else
        {
            Stroke(24.5f, corner, 27, 32.4f, Skin[0]);
            Stroke(27, 32.4f, 32, 32.4f - mood.Smile * 0.5f, Skin[0]);
        }
        if (sitter.Moustache)
            Solid(
                Polygon(
                    22,
                    36.5f,
                    22.6f,
                    31,
                    27,
                    29,
                    32,
                    29,
                    34.6f,
                    31,
                    34.6f,
                    36,
                    32.6f,
                    36,
                    32.4f,
                    32,
                    25,
                    32,
                    24.4f,
                    36.5f
                ),
                Hair[3],
                1
            );
    }

    void PaintHair(bool behind)
    {
        // Combinations without a shape, such as Bald or the back of a Mohawk, yield null and
        // nothing is painted. Curls are rings of overlapping discs merged into one form, so the
        // shading treats them as a single mass.
        var hair = (sitter.Hairdo, behind) switch
        {
            (Hairdo.Swept, false) => Polygon(
                37,
                12,
                38,
                6,
                32,
                2,
                20,
                2,
                9,
                5,
                11,
                8,
                6,
                12,
                10,
                14,
                7,
                20,
                12,
                21,
                15.6f,
                19.6f,
                16.6f,
                26,
                18.4f,
                25,
                18,
                15,
                21,
                10,
                30,
                11.4f,
                34,
                9.6f
            ),
            (Hairdo.Curls, true) => Enumerable
                .Range(0, 13)
                .Select(i => Disc(V(22, 17) + Toward(95 + i * 19.5f, 12), 5.2f))
                .Aggregate(Oval(22, 17, 13, 13), (a, b) => a | b),
            (Hairdo.Curls, false) => Enumerable
                .Range(0, 7)
                .Select(i => Disc(V(25, 20) + Toward(136 + i * 21, 12), 3.9f))
                .Aggregate((a, b) => a | b),
            (Hairdo.Mohawk, false) => Polygon(
                31,
                11,
                36,
                3,
                30,
                5,
                29,
                0,
                24,
                4,
                20,
                0,
                18,
                5,
                12,
                2,
                13,
                8,
                7,
                8,
                12,
                14,
                17,
                9,
                25,
                8
            ),
            (Hairdo.Long, true) => Polygon(12, 10, 37, 10, 40, 40, 7, 42),
            (Hairdo.Long, false) => (Oval(24, 16, 14, 12.5f) - Polygon(29, 10, 38, 20, 38, 40, 16, 40, 17, 21))
                | Polygon(10, 16, 17, 18, 16, 38, 9, 36),
            _ => (Form?)null,
        };
        if (hair is not { } form)
            return;
        Solid(form, Hair[sitter.Hairdo == Hairdo.Swept ? 3 : 2], 3);

        // Strands: short arcs for curls, long streaks otherwise.
        var (stretch, slant) =
            sitter.Hairdo == Hairdo.Curls ? (V(2.2f, 1.8f), 0)
            : sitter.Hairdo == Hairdo.Swept ? (V(9, 1.3f), 0.35f)
            : (V(1.4f, 9), 0);
        // Strands grow with the square root of the scale in large portraits: 1.41 times at size
        // 96, not 2, so the hair looks finer there.
        float grain = IsLarge ? MathF.Sqrt(scale) : scale;
        float Strand(int x, int y) => Noise.Smooth(x / grain / stretch.X, (y + x * slant) / grain / stretch.Y, 3);
        // Noise under 0.3 darkens. The bar for lightening rises down the picture and passes 1 near
        // grid height 32, so highlights thin out and then stop. The two ranges never meet, so no
        // strand is shifted twice.
        Canvas
            .Shift(Sized(form).Where((x, y) => Strand(x, y) < 0.3f), -1)
            .Shift(Sized(form).Where((x, y) => Strand(x, y) > 0.62f + y / scale * 0.012f), 1);
    }

    Canvas PaintRim()
    {
        // Takes painted pixels whose left neighbour is empty, including those beside gaps within
        // the figure. Column 0 is skipped as it has no left neighbour. The list is finished before
        // the first write, so the test sees the picture as it was.
        var rim = Canvas
            .All.Where((x, y) => x > 0 && !Canvas[x, y].IsNone && Canvas[x - 1, y].IsNone)
            .Pixels()
            .ToList();
        foreach (var (x, y) in rim)
            Canvas[x, y] = sitter.RimLight[3];
        return Canvas;
    }
}
