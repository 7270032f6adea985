using Gritlock.Engine;

namespace Gritlock.Art.Scenery;

/// <summary>
/// One layer of scenery and the light that falls on it. The kit paints on it from back to front. Things that stand
/// take the y of the floor under them; things on a wall take their top-left corner.
/// </summary>
public sealed class Stage(Canvas canvas, Lighting lighting)
{
    const int StripWidth = 512;

    /// <summary>A reflection is squashed by this much, so that signs high on a wall still show in the road.</summary>
    const float Squash = 1.9f;

    readonly List<(
        int Left,
        int Right,
        int Top,
        int Horizon,
        int Bottom,
        List<(int X, int Y, int Width, int Height)> Dry
    )> wet = [];
    readonly List<Face> faces = [];
    readonly List<MapRect> roofed = [];
    readonly List<(int X, int Y, int Width, int Height)> fires = [];
    readonly List<SignPlacement> signs = [];

    /// <summary>The material of each pixel of each line of lettering as it was inked, to find what is painted over it.</summary>
    readonly List<(int X, int Y, Ramp? Ramp)[]> inks = [];

    public Stage(int width, int height, Mood? mood = null)
        : this(new Canvas(width, height), new Lighting(mood?.Shadow))
    {
        Mood = mood;
    }

    public Canvas Canvas => canvas;
    public Lighting Lighting => lighting;

    /// <summary>Whether light shows as a haze where nothing is painted. Only one layer of a picture should.</summary>
    public bool Hazy { get; init; } = true;

    /// <summary>The level's time and weather, which grades every pixel; none leaves the colours as painted.</summary>
    public Mood? Mood { get; init; }

    /// <summary>From 0 for the level itself to 1 for the farthest skyline: how much of the mood's fog it takes.</summary>
    public float Depth { get; init; }

    /// <summary>The walls painted so far, in order, for the joins between them.</summary>
    public IReadOnlyList<Face> Faces => faces;

    /// <summary>Notes a wall, so that where it meets another of a different make the join is dressed.</summary>
    public Stage Faced(Face face)
    {
        faces.Add(face);
        return this.Join(face);
    }

    /// <summary>
    /// The stretches painted under a roof that are no room of a painted wall: a portico, a hall whose walls are in
    /// the backdrop. With the rooms, no rain or snow may show in them.
    /// </summary>
    public IReadOnlyList<MapRect> Roofed => roofed;

    /// <summary>Notes a stretch from a roof down to its floor.</summary>
    public Stage UnderRoof(int x, int roof, int width, int floor)
    {
        roofed.Add(new MapRect(x, roof, width, floor - roof));
        return this;
    }

    /// <summary>The windows painted burning so far, so that a level can set flames flickering in them.</summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> Fires => fires;

    /// <summary>Notes a window that is burning.</summary>
    public Stage Burns(int x, int y, int width, int height)
    {
        fires.Add((x, y, width, height));
        return this;
    }

    /// <summary>The lettering painted so far, with the plates that it sits on, for the content check.</summary>
    public IReadOnlyList<SignPlacement> Signs => signs;

    /// <summary>
    /// Notes where a line of lettering was inked, and the plate that holds it; none when it is painted straight onto a
    /// wall.
    /// </summary>
    public Stage Lettered(string text, Form letters, Form? plate = null)
    {
        var inked = letters.Pixels().ToList();
        if (inked.Count == 0)
            return this;
        var (left, top) = (inked.Min(pixel => pixel.X), inked.Min(pixel => pixel.Y));
        var box = new MapRect(left, top, inked.Max(pixel => pixel.X) + 1 - left, inked.Max(pixel => pixel.Y) + 1 - top);
        signs.Add(new SignPlacement(text, box, plate is { } under ? Around(under) : null));
        inks.Add([.. inked.Select(pixel => (pixel.X, pixel.Y, canvas[pixel.X, pixel.Y].Ramp))]);
        return this;
    }

    /// <summary>
    /// The lines of lettering that something painted since has covered in part, on this layer or, through a layer
    /// drawn in front of it, on that one: pixels of their ink that now show another material.
    /// </summary>
    public IEnumerable<(SignPlacement Sign, int Pixels)> Overpainted(Stage? front = null)
    {
        foreach (var (sign, inked) in signs.Zip(inks))
        {
            int covered = inked.Count(pixel =>
                !Equals(canvas[pixel.X, pixel.Y].Ramp, pixel.Ramp)
                || front is not null && !front.Canvas[pixel.X, pixel.Y].IsNone
            );
            if (covered > 0)
                yield return (sign, covered);
        }
    }

    static MapRect Around(Form form)
    {
        var (left, top) = ((int)MathF.Floor(form.Min.X), (int)MathF.Floor(form.Min.Y));
        return new MapRect(left, top, (int)MathF.Ceiling(form.Max.X) - left, (int)MathF.Ceiling(form.Max.Y) - top);
    }

    /// <summary>Throws an oval pool of light.</summary>
    public Stage Light(float x, float y, float reachX, float reachY, Ramp color, float strength = 1)
    {
        lighting.Add(new Light(V(x, y), V(reachX, reachY), color, strength));
        return this;
    }

    /// <summary>Throws a cone of light: 0 degrees is straight down, 90 to the right.</summary>
    public Stage Beam(float x, float y, float reach, Ramp color, float degrees = 0, float spread = 0.5f)
    {
        lighting.Add(new Light(V(x, y), V(reach, reach), color, 0.8f, Toward(degrees), spread));
        return this;
    }

    /// <summary>Makes the ground from one height to another mirror what stands above a floor.</summary>
    public Stage Wet(int x, int width, int floor, int top, int bottom)
    {
        wet.Add((x, x + width, top, floor, bottom, []));
        return this;
    }

    /// <summary>
    /// Keeps the ground made wet so far from mirroring anything in a rectangle, where something else has since been
    /// built over it: a tunnel under a road, a room under a floor.
    /// </summary>
    public Stage Dry(int x, int y, int width, int height)
    {
        foreach (var strip in wet)
        {
            if (x < strip.Right && x + width > strip.Left && y < strip.Bottom && y + height > strip.Top)
                strip.Dry.Add((x, y, width, height));
        }
        return this;
    }

    /// <summary>
    /// Saves the lit layer as pictures "path0", "path1" and so on, and gives their places in a template. Trimming
    /// leaves out their empty rows.
    /// </summary>
    public List<TemplatePiece> Save(Output output, string path, string layer, int order, bool trim = true)
    {
        var pieces = new List<TemplatePiece>();
        for (int left = canvas.Left; left < canvas.Left + canvas.Width; left += StripWidth)
        {
            int width = Math.Min(StripWidth, canvas.Left + canvas.Width - left);
            var pixels = Render(left, width);
            int first = Array.FindIndex(pixels, pixel => pixel.A > 0);
            if (first < 0)
                continue;
            var (top, bottom) = trim
                ? (first / width, Array.FindLastIndex(pixels, pixel => pixel.A > 0) / width + 1)
                : (0, canvas.Height);
            string name = path + pieces.Count;
            output.Picture(name, width, bottom - top, pixels.AsSpan((top * width)..(bottom * width)));
            pieces.Add(new TemplatePiece(name, 0, left, canvas.Top + top, layer, order));
        }
        return pieces;
    }

    /// <summary>The lit layer as a picture that can go into a sheet, or be drawn on.</summary>
    public Canvas Flatten()
    {
        var pixels = Render(canvas.Left, canvas.Width);
        var ramps = new Dictionary<int, Ramp>();
        return new Canvas(canvas.Width, canvas.Height, -canvas.Left, -canvas.Top).Paint(
            canvas.All,
            (x, y) =>
            {
                var pixel = pixels[(y - canvas.Top) * canvas.Width + x - canvas.Left];
                int rgb = pixel.R << 16 | pixel.G << 8 | pixel.B;
                if (!ramps.TryGetValue(rgb, out var ramp))
                    ramps[rgb] = ramp = new Ramp(rgb);
                return pixel.A == 0 ? default : new Ink(ramp, 0, Clearness: (byte)(255 - pixel.A));
            }
        );
    }

    Pixel[] Render(int left, int width)
    {
        var light = lighting.Over(left, canvas.Top, width, canvas.Height);
        var pixels = new Pixel[light.Length];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Lit(canvas[left + i % width, canvas.Top + i / width], light[i]);
        foreach (var strip in wet)
        {
            for (int y = strip.Top; y < Math.Min(strip.Bottom, canvas.Top + canvas.Height); y++)
            {
                for (int x = Math.Max(strip.Left, left); x < Math.Min(strip.Right, left + width); x++)
                {
                    if (
                        strip.Dry.Count > 0
                        && strip.Dry.Exists(dry =>
                            x >= dry.X && x < dry.X + dry.Width && y >= dry.Y && y < dry.Y + dry.Height
                        )
                    )
                        continue;
                    int ripple = (int)((Noise.At(x / 24, y, 3) - 0.5f) * (3 + (y - strip.Top) / 7f));
                    int row = Math.Max(strip.Horizon - 4 - (int)((y - strip.Top) * Squash) - canvas.Top, 0);
                    var above = pixels[row * width + Math.Clamp(x - left + ripple, 0, width - 1)];
                    ref var ground = ref pixels[(y - canvas.Top) * width + x - left];
                    ground = Reflected(ground, above, x, y);
                }
            }
        }
        return pixels;
    }

    Pixel Lit(Ink ink, Vector3 light)
    {
        var pixel = Ungraded(ink, light);
        return Mood is null || pixel.A == 0 ? pixel : Mood.Grade(pixel, ink.Glows, Depth);
    }

    Pixel Ungraded(Ink ink, Vector3 light)
    {
        if (ink.Glows || light == Vector3.Zero)
            return ink.ToPixel();
        if (!ink.IsNone)
            return Pack(Unpack(ink.ToPixel()) * (Vector3.One + light * 1.45f) + light * 22, ink.ToPixel().A);
        float brightest = MathF.Max(light.X, MathF.Max(light.Y, light.Z));
        return Hazy ? Pack(light / brightest * 255, (byte)MathF.Min(brightest * 40, 90)) : default;
    }

    // Puddles mirror everything; the damp road between them only what is bright.
    static Pixel Reflected(Pixel ground, Pixel above, int x, int y)
    {
        var color = above.A < 255 ? Unpack(NightSky[4].ToPixel()) : Unpack(above);
        bool puddle = Noise.Rough(x / 70f, y / 9f, 11) > 0.52f;
        float brightness = MathF.Max(color.X, MathF.Max(color.Y, color.Z)) / 255;
        float share = puddle ? 0.3f + brightness * 0.25f : brightness * (Noise.At(x / 5, y, 5) < 0.6f ? 0.3f : 0.12f);
        return Pack(Vector3.Lerp(Unpack(ground), color, MathF.Round(share * (y % 3 == 0 ? 7 : 12)) / 12), ground.A);
    }

    static Vector3 Unpack(Pixel pixel) => new(pixel.R, pixel.G, pixel.B);

    static Pixel Pack(Vector3 color, byte alpha)
    {
        color = Vector3.Min(color, new Vector3(255));
        return new Pixel((byte)color.X, (byte)color.Y, (byte)color.Z, alpha);
    }
}

/// <summary>A line of lettering on a level's picture and the plate under it, in the level's pixels.</summary>
public readonly record struct SignPlacement(string Text, MapRect Letters, MapRect? Plate);
