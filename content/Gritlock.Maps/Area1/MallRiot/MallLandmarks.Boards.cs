namespace Gritlock.Maps;

// The boards of the mall's upper gallery and of the shops high on the avenue. Seen from the concourse and the service
// road below, words up there would sit in the banners' rows, so each says what it sells with a picture.
static partial class MallLandmarks
{
    /// <summary>A painted board over a shop, like a fascia, with a picture where the name would be.</summary>
    public static Stage PictureBoard(this Stage stage, int x, int y, int width, Ramp board, Ink ink, Form picture)
    {
        stage
            .Canvas.Solid(Box(x - width / 2, y, width, 17), board[1])
            .Rect(x - width / 2 + 2, y + 15, width - 4, 1, board[2])
            .Flat(picture.Moved(-1, 1), board[0])
            .Flat(picture, ink);
        return stage;
    }

    /// <summary>A bun, its filling and its base, 21 across, centred on x with its top at y.</summary>
    public static Form Burger(int x, int y) =>
        (Oval(x, y + 4, 10, 4) & Box(x - 10, y, 21, 4))
        | Box(x - 10, y + 5, 21, 2)
        | Box(x - 9, y + 8, 19, 1)
        | RoundBox(x - 10, y + 10, 21, 3, 1);

    /// <summary>A high-top trainer pointing right, 23 across.</summary>
    public static Form Trainer(int x, int y) =>
        Polygon(x - 11, y + 11, x - 11, y + 1, x - 4, y + 1, x - 3, y + 5, x + 6, y + 7, x + 11, y + 9, x + 11, y + 11)
        - Box(x - 8, y + 3, 3, 1)
        - Box(x - 8, y + 5, 3, 1)
        - Box(x - 11, y + 9, 23, 1);

    /// <summary>Soap bubbles rising from a tub.</summary>
    public static Form Bubbles(int x, int y)
    {
        Form Ring(float across, float down, float radius) =>
            Oval(across, down, radius, radius) - Oval(across, down, radius - 1, radius - 1);
        return Ring(x - 6, y + 8, 3.5f)
            | Ring(x + 2, y + 4, 4.5f)
            | Ring(x + 9, y + 9, 2.5f)
            | (RoundBox(x - 11, y + 10, 23, 3, 1) - Box(x - 11, y + 10, 23, 1));
    }

    /// <summary>The food court's board, a neon fork and knife either side of a plate, centred on x.</summary>
    public static Stage Cutlery(this Stage stage, int x, int y)
    {
        Form Tube(float x1, float y1, float x2, float y2) => Capsule(V(x1, y1), V(x2, y2), 0.6f, 0.6f);
        var plate = (Oval(x, y + 7, 8, 8) - Oval(x, y + 7, 6.8f, 6.8f)) | (Oval(x, y + 7, 4, 4) - Oval(x, y + 7, 3, 3));
        var fork =
            Tube(x - 16, y, x - 16, y + 5)
            | Tube(x - 14, y, x - 14, y + 5)
            | Tube(x - 12, y, x - 12, y + 5)
            | Tube(x - 16, y + 5, x - 12, y + 5)
            | Tube(x - 14, y + 5, x - 14, y + 15);
        var knife =
            Tube(x + 14, y, x + 14, y + 15) | Tube(x + 14, y, x + 16, y + 3) | Tube(x + 16, y + 3, x + 16, y + 8);
        stage.Canvas.Solid(RoundBox(x - 24, y - 5, 48, 26, 3), Leather[1]);
        return stage.Neon(plate, Bone, 0.4f).Neon(fork | knife, Gold);
    }

    /// <summary>A record shop's board: a neon disc with its label and a note.</summary>
    public static Stage Record(this Stage stage, int x, int y, Ramp color)
    {
        var disc = (Oval(x - 4, y + 8, 8, 8) - Oval(x - 4, y + 8, 6.8f, 6.8f)) | (Oval(x - 4, y + 8, 2.5f, 2.5f));
        var note =
            Oval(x + 10, y + 13, 2.4f, 1.8f)
            | Capsule(V(x + 12, y + 13), V(x + 12, y + 2), 0.6f, 0.6f)
            | Capsule(V(x + 12, y + 2), V(x + 16, y + 5), 0.7f, 0.5f);
        stage.Canvas.Solid(RoundBox(x - 20, y - 4, 42, 25, 3), Leather[1]);
        return stage.Neon(disc, color).Neon(note, Gold, 0.3f);
    }

    /// <summary>A rioter's sprayed face on a shutter: a grin and crossed-out eyes, paint running from it.</summary>
    public static Stage Grin(this Stage stage, int x, int y, Ramp paint)
    {
        Form Tube(float x1, float y1, float x2, float y2) => Capsule(V(x1, y1), V(x2, y2), 0.7f, 0.7f);
        var face =
            (Oval(x, y, 9, 9) - Oval(x, y, 7.6f, 7.6f))
            | Tube(x - 5, y - 4, x - 2, y - 1)
            | Tube(x - 5, y - 1, x - 2, y - 4)
            | Tube(x + 2, y - 4, x + 5, y - 1)
            | Tube(x + 2, y - 1, x + 5, y - 4)
            | (Oval(x, y + 2, 5, 4) - Oval(x, y + 1, 5, 3.4f) - Box(x - 6, y - 3, 13, 4));
        stage.Canvas.Paint(face, (column, row) => Noise.At(column, row) < 0.04f ? default : paint[2]);
        foreach (int drip in (int[])[x - 7, x + 1, x + 6])
            stage.Canvas.Rect(drip, y + 7, 1, 3 + (drip & 3), paint[1]);
        return stage;
    }
}
