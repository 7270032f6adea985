using System.Runtime.InteropServices;

namespace Gritlock.Sdl;

// The scene drawn at the game's own resolution and scaled up once. Every sprite of the game is pixel art at one
// scale, so the picture is the same, at a fraction of the pixels that drawing at the window's size would blend.
sealed unsafe partial class Renderer
{
    readonly GamePicture picture;

    /// <summary>How much of the picture begins as the last frame's did, which a kept copy holds.</summary>
    readonly UnchangedStart unchanged = new();

    /// <summary>
    /// Which game pixels of the world about the picture an opaque sprite fills, row by row, as
    /// <see cref="WidenedRows.Mark"/> marks them. It reaches beyond the picture by <see cref="CoverMargin"/> game
    /// pixels each way and is laid on the world's game pixels, not the picture's, so that rows marked in one frame
    /// serve the next where the camera has moved by a few game pixels as well as where it holds.
    /// </summary>
    ulong[] covered = [];

    /// <summary>Which rows of <see cref="covered"/> are marked.</summary>
    bool[] rowsCovered = [];

    /// <summary>
    /// The first and last game pixels of each row of <see cref="covered"/> that the picture shows left unmarked, -1 for
    /// none, as found where the picture began at the column of <see cref="clearFoundAt"/>.
    /// </summary>
    int[] rowFirstClear = [];

    int[] rowLastClear = [];

    int[] clearFoundAt = [];

    const int CoverMargin = 64;

    /// <summary>
    /// The game pixels of the least opaque sprite that goes into the cover. A speck, such as a drop of the rain over
    /// the syndicate's streets, hides next to nothing of a backdrop, and the drops, falling every frame through every
    /// band, had the whole cover marked again each frame. A sprite left out only lets a backdrop be drawn where the
    /// world then covers it, so the pixels are the same.
    /// </summary>
    const int SpeckPixels = 32;

    /// <summary>The size of <see cref="covered"/> in game pixels, and that of the picture that it was laid out for.</summary>
    (int Columns, int Rows, int PictureColumns, int PictureRows) coverSize;

    /// <summary>The game pixel of the world at the top-left corner of <see cref="covered"/>.</summary>
    (int X, int Y) coverCorner;

    /// <summary>Where the picture's top-left game pixel lies in <see cref="covered"/> in this frame.</summary>
    (int X, int Y) pictureInCover;

    /// <summary>The world's opaque sprites of this frame, which fill the game pixels of <see cref="covered"/>.</summary>
    List<OpaqueSprite> opaque = [];

    /// <summary>
    /// The opaque sprites of the frame before, from which the rows of <see cref="covered"/> marked then were marked.
    /// </summary>
    List<OpaqueSprite> lastOpaque = [];

    /// <summary>
    /// The sprites of <see cref="opaque"/> that reach into each band of <see cref="CoverBandRows"/> rows, band after
    /// band, from <see cref="bandStarts"/>: a row is marked from the few that cross it, not from all of the world's.
    /// </summary>
    int[] inBands = [];

    int[] bandStarts = [];

    /// <summary>
    /// <see cref="inBands"/> and <see cref="bandStarts"/> of the frame before: a band whose sprites mark what they
    /// marked then keeps the rows that it marked then, as it does behind a fight where the camera holds.
    /// </summary>
    int[] lastInBands = [];

    int[] lastBandStarts = [];

    const int CoverBandRows = 8;

    /// <summary>
    /// Which game pixels of each row of the picture the HUD, the menus and the weather in front were drawn over,
    /// straight in the window, in the last frame, and then in this one, as <see cref="WidenedRows.Mark"/> marks them;
    /// the window's pixels there are not the picture's.
    /// </summary>
    ulong[] drawnOver = [];

    /// <summary>
    /// Which game pixels of each row of the picture an opaque fill drawn straight to the window covers whole in this
    /// frame, such as the black bars of a cutscene: the copy into the window leaves them be.
    /// </summary>
    ulong[] hidden = [];

    /// <summary>
    /// Which game pixels of each row of the picture what is drawn straight to the window before a see-through fill
    /// over the whole view may lie over, marked the same way: the copy blends the fill into the rest.
    /// </summary>
    ulong[] unfaded = [];

    /// <summary>The picture in game pixels of this frame, whose game pixels <see cref="drawnOver"/> marks.</summary>
    GameView shownView;

    /// <summary>Whether what is drawn now goes over the picture in the window, and is noted in <see cref="drawnOver"/>.</summary>
    bool overdrawing;

    /// <remarks>
    /// The world scrolls to the screen pixel, so the picture is one game pixel larger than the view and is moved by
    /// what the scroll has beyond whole game pixels. The backdrops behind the world are drawn in it too, where the
    /// world leaves them showing; the HUD and menus in front of it stand still and are drawn straight at the
    /// window's size, as they are few and small.
    /// </remarks>
    void DrawInGamePixels(ReadOnlySpan<Quad> quads, int scale, int width, int height)
    {
        int first = -1;
        int last = -1;
        for (int i = 0; i < quads.Length; i++)
        {
            if (!quads[i].Scrolled)
                continue;
            first = first < 0 ? i : first;
            last = i;
        }

        // A page with nothing that scrolls, such as a menu, is one still picture.
        bool scrolls = first >= 0;
        if (!scrolls)
            (first, last) = (0, quads.Length - 1);
        var corner = scrolls ? Remainder(drawList.ScrollOrigin, scale) - new Vector2(scale) : Vector2.Zero;
        var view = new GameView(scale, corner, width, height, scrolls ? 1 : 0);
        var behind = quads[..first];
        var inWorld = quads[first..(last + 1)];
        if (behind.Length > 0)
            Cover(inWorld, view, scrolls ? WorldCorner(drawList.ScrollOrigin, scale) : (0, 0));

        var output = SDL_GetRenderTarget(sdl);
        picture.Begin(view.Columns, view.Rows);
        space = new Space(scale, corner);
        unchanged.Begin(view.Columns, view.Rows, corner);
        foreach (ref readonly var quad in behind)
        {
            var shown = Shows(quad, view);
            unchanged.Add(quad, shown is not null, shown is { } box ? Cut(quad, box, view) : default);
        }
        foreach (ref readonly var quad in inWorld)
            unchanged.Add(quad, drawn: true);
        var plan = picture.KeepsCopies ? unchanged.Plan() : new Plan(0, -1, -1, -1);
        if (plan.Restore < 0 || !picture.Restore(plan.Restore))
        {
            picture.Clear();
            plan = plan with { From = 0 };
        }
        var quadsDrawn = unchanged.Quads;
        for (int i = 0; i < quadsDrawn.Length; i++)
        {
            ref readonly var drawn = ref quadsDrawn[i];
            if (i == plan.KeepAfter)
                picture.Keep(plan.Keep);
            if (!drawn.Shown)
                continue;
            // A picture shown from the copy is still in use, and keeps its place on the renderer's side.
            if (i < plan.From)
                Textures.Touch(drawn.Quad.Sprite.Texture);
            else if (drawn.Clip.IsEmpty)
                Draw(drawn.Quad);
            else
            {
                Clip(drawn.Clip);
                Draw(drawn.Quad);
                SDL_SetRenderClipRect(sdl, null);
            }
        }
        if (plan.KeepAfter == quadsDrawn.Length)
            picture.Keep(plan.Keep);
        int marks = view.Rows * WidenedRows.Words(view.Columns);
        if (drawnOver.Length != marks)
            (drawnOver, hidden, unfaded) = (new ulong[marks], new ulong[marks], new ulong[marks]);
        shownView = view;
        Array.Clear(hidden);
        var inFront = quads[(last + 1)..];
        foreach (ref readonly var quad in inFront)
        {
            if (OpaqueFill(quad) is { } box)
                Hide(box);
        }
        int fader = Fader(inFront, width, height, out var fade);
        if (fader >= 0)
        {
            Array.Clear(unfaded);
            foreach (ref readonly var quad in inFront[..fader])
                MarkUnder(quad);
        }
        if (!picture.Repeat(output, corner, scale, width, height, drawnOver, hidden, fade, unfaded))
        {
            SDL_SetRenderTarget(sdl, output);
            picture.Show(corner, scale, width, height);
        }

        Array.Clear(drawnOver);
        (space, overdrawing) = (Space.Screen, true);
        bool faded = picture.Faded;
        for (int i = 0; i < inFront.Length; i++)
        {
            if (i != fader || !faded)
                Draw(inFront[i]);
            else
            {
                // What SDL has queued goes first.
                SDL_FlushRenderer(sdl);
                picture.Fade(unfaded);
            }
        }
        overdrawing = false;
    }

    /// <summary>
    /// The first of the quads drawn straight to the window that is a see-through fill of the whole view, such as the
    /// fader's, and its colour; -1 where there is none.
    /// </summary>
    /// <remarks>
    /// Where the picture goes straight into the window, such a fill blended over every screen pixel, after the copy
    /// has written every one of them, costs a read and a write of the whole window more. Each game pixel blended once
    /// as it is copied, before it is widened, gives the same pixels, wherever nothing drawn before the fill lies over
    /// it: the HUD, which the fader is drawn over, is blended in the window.
    /// </remarks>
    int Fader(ReadOnlySpan<Quad> quads, int width, int height, out Pixel? fade)
    {
        fade = null;
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            if (quad.Material != Material.Default || Textures.SolidColor(quad.Sprite.Texture) is not { } solid)
                continue;
            var (origin, across, down) = Space.Screen.Place(quad);
            if (across.Y != 0 || down.X != 0 || Box(origin, origin + across + down) is not { } box)
                continue;
            var color = FillColor(solid, silhouette: false, quad.Color with { A = MathF.Min(quad.Color.A, 1) });
            var pixel = color.ToPixel();
            if (pixel.A < 255 && box is { x: 0, y: 0 } && (int)box.w == width && (int)box.h == height)
            {
                fade = pixel;
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Marks in <see cref="unfaded"/> the game pixels that a quad drawn straight to the window may draw on: the box
    /// of its corners, two screen pixels more each way, which holds what it draws however it is snapped or turned.
    /// </summary>
    void MarkUnder(in Quad quad)
    {
        var (origin, across, down) = Space.Screen.Place(quad);
        var (far, other) = (origin + across + down, origin + down);
        var min = Vector2.Min(Vector2.Min(origin, origin + across), Vector2.Min(other, far)) - new Vector2(2);
        var max = Vector2.Max(Vector2.Max(origin, origin + across), Vector2.Max(other, far)) + new Vector2(2);
        Mark(unfaded, min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Sends what is drawn next into a box of the picture only.</summary>
    void Clip(Area area)
    {
        var clip = new SDL_Rect
        {
            x = area.Left,
            y = area.Top,
            w = area.Right - area.Left,
            h = area.Bottom - area.Top,
        };
        SDL_SetRenderClipRect(sdl, &clip);
    }

    /// <summary>
    /// The box that a backdrop is drawn within, the game pixels around all that the world leaves showing of it; empty
    /// where it is drawn whole. The world's opaque pixels cover whatever a backdrop draws outside that box, so it is
    /// cut there where it gives the same pixels within the box cut or not: an upright sprite one pixel to one, or a
    /// box filled in, but not one scaled or turned, which may sample otherwise where it is cut. SDL passes over every
    /// run of a picture's rows that it draws, so a sky of which the street in front leaves a strip along the top
    /// costs what that strip does.
    /// </summary>
    Area Cut(in Quad quad, Area showing, in GameView view)
    {
        var (origin, across, down) = space.Place(quad);
        if (across.Y != 0 || down.X != 0 || Box(origin, origin + across + down) is not { } box)
            return default;
        var rect = quad.Sprite.Rect;
        bool oneForOne = (int)box.w == rect.Width && (int)box.h == rect.Height;
        // A tinted picture of one colour has its light added in a second pass, which is scaled, not filled.
        bool filled =
            !oneForOne && quad.Material != Material.Tint && Textures.SolidColor(quad.Sprite.Texture) is not null;
        var drawn = new Area((int)box.x, (int)box.y, (int)(box.x + box.w), (int)(box.y + box.h)).Within(
            view.Columns,
            view.Rows
        );
        // Each cut is two more calls into SDL: a backdrop that shows nearly whole is drawn whole.
        return (oneForOne || filled) && showing.Pixels * 4 < drawn.Pixels * 3 ? showing : default;
    }

    /// <summary>Notes the game pixels of the picture that something drawn straight to the window covers in this frame.</summary>
    void Overdraw(SDL_FRect box) => Overdraw(box.x, box.y, box.x + box.w, box.y + box.h);

    /// <remarks>
    /// A game pixel is found as the copy into the window places the picture, on whole screen pixels with the
    /// corner's fraction dropped, so that what is marked is what the copy writes back.
    /// </remarks>
    void Overdraw(float left, float top, float right, float bottom)
    {
        if (overdrawing)
            Mark(drawnOver, left, top, right, bottom);
    }

    /// <summary>Marks the game pixels of the picture that a box in screen pixels lies over, in part or whole.</summary>
    void Mark(ulong[] marks, float left, float top, float right, float bottom)
    {
        var view = shownView;
        var (x0, y0) = ((int)MathF.Floor(left), (int)MathF.Floor(top));
        var (x1, y1) = ((int)MathF.Ceiling(right), (int)MathF.Ceiling(bottom));
        if (x1 <= Math.Max(x0, 0) || y1 <= Math.Max(y0, 0) || x0 >= view.Width || y0 >= view.Height)
            return;
        var (columns, rows) = (view.Columns, view.Rows);
        var (first, last) = (Shown(x0, view.Corner.X, columns), Shown(x1 - 1, view.Corner.X, columns));
        var (firstRow, lastRow) = (Shown(y0, view.Corner.Y, rows), Shown(y1 - 1, view.Corner.Y, rows));
        int words = WidenedRows.Words(columns);
        for (int row = firstRow; row <= lastRow; row++)
            WidenedRows.Mark(marks.AsSpan(row * words, words), first, last);

        int Shown(int screen, float corner, int count) =>
            Math.Clamp((int)Math.Floor((screen - (int)corner) / (double)view.Scale), 0, count - 1);
    }

    /// <summary>
    /// The box, in screen pixels, that a quad drawn straight to the window fills with one opaque colour, as
    /// <see cref="Blit"/> fills it; null for any other quad.
    /// </summary>
    SDL_FRect? OpaqueFill(in Quad quad)
    {
        if (quad.Material != Material.Default || quad.Color.ToPixel().A != 255)
            return null;
        if (Textures.SolidColor(quad.Sprite.Texture) is not { A: 255 })
            return null;
        var (origin, across, down) = Space.Screen.Place(quad);
        return across.Y == 0 && down.X == 0 ? Box(origin, origin + across + down) : null;
    }

    /// <summary>Marks the game pixels of the picture that a box in screen pixels covers whole, within the view.</summary>
    void Hide(SDL_FRect box)
    {
        var view = shownView;
        var (x0, y0) = ((int)box.x, (int)box.y);
        var (x1, y1) = (x0 + (int)box.w, y0 + (int)box.h);
        var (first, last) = Within(x0, x1, view.Corner.X, view.Columns, view.Width);
        var (top, bottom) = Within(y0, y1, view.Corner.Y, view.Rows, view.Height);
        if (first > last)
            return;
        int words = WidenedRows.Words(view.Columns);
        for (int row = top; row <= bottom; row++)
            WidenedRows.Mark(hidden.AsSpan(row * words, words), first, last);

        // The game pixels whose screen pixels within the view all lie from one screen pixel to before another.
        (int First, int Last) Within(int from, int to, float corner, int count, int size)
        {
            var (start, scale) = ((int)corner, view.Scale);
            int first = from <= 0 ? 0 : (int)Math.Ceiling((from - start) / (double)scale);
            int last = to >= size ? count - 1 : (int)Math.Floor((to - start) / (double)scale) - 1;
            return (first, Math.Min(last, count - 1));
        }
    }

    /// <summary>
    /// The game pixel of the world, counted from the camera's scroll, at the picture's top-left corner: it moves by a
    /// game pixel as the picture's world does.
    /// </summary>
    static (int X, int Y) WorldCorner(Vector2 scrollOrigin, int scale) =>
        (-(int)MathF.Floor(scrollOrigin.X / scale), -(int)MathF.Floor(scrollOrigin.Y / scale));

    static Vector2 Remainder(Vector2 point, int scale) =>
        new(point.X - scale * MathF.Floor(point.X / scale), point.Y - scale * MathF.Floor(point.Y / scale));

    /// <summary>
    /// Sets out where the world's opaque sprites lie, so that <see cref="Shows"/> can find which game pixels they
    /// fill. A row is marked only when it is first asked about: a backdrop that shows at all mostly shows in the first
    /// rows that it covers. Where the sprites that reach into a band of rows lie in the world as in the frame before,
    /// the rows of it marked then are kept.
    /// </summary>
    /// <param name="quads">The world's quads.</param>
    /// <param name="view">The picture.</param>
    /// <param name="corner">The game pixel of the world at the picture's top-left corner.</param>
    void Cover(ReadOnlySpan<Quad> quads, in GameView view, (int X, int Y) corner)
    {
        var (columns, rows) = (view.Columns, view.Rows);
        var at = (X: corner.X - coverCorner.X, Y: corner.Y - coverCorner.Y);
        bool laidOut =
            (coverSize.PictureColumns, coverSize.PictureRows) == (columns, rows)
            && at.X >= 0
            && at.Y >= 0
            && at.X + columns <= coverSize.Columns
            && at.Y + rows <= coverSize.Rows;
        if (!laidOut)
        {
            // The bands stay whole where the cover reaches past the picture's foot.
            int coverRows = (rows + 2 * CoverMargin + CoverBandRows - 1) / CoverBandRows * CoverBandRows;
            coverSize = (columns + 2 * CoverMargin, coverRows, columns, rows);
            coverCorner = (corner.X - CoverMargin, corner.Y - CoverMargin);
            at = (CoverMargin, CoverMargin);
            if (covered.Length < WidenedRows.Words(coverSize.Columns) * coverRows)
                covered = new ulong[WidenedRows.Words(coverSize.Columns) * coverRows];
            if (rowsCovered.Length < coverRows)
            {
                (rowsCovered, rowFirstClear) = (new bool[coverRows], new int[coverRows]);
                (rowLastClear, clearFoundAt) = (new int[coverRows], new int[coverRows]);
            }
            Array.Clear(rowsCovered);
        }
        pictureInCover = at;

        (opaque, lastOpaque) = (lastOpaque, opaque);
        opaque.Clear();
        var inWorld = new Space(view.Scale, view.Corner);
        foreach (ref readonly var quad in quads)
        {
            if (quad.Material != Material.Default || quad.Color.A < 1)
                continue;
            var (origin, across, down) = inWorld.Place(quad);
            if (across.Y != 0 || down.X != 0 || Box(origin, origin + across + down) is not { } box)
                continue;
            var (left, top) = ((int)box.x + at.X, (int)box.y + at.Y);
            var (right, bottom) = (left + (int)box.w, top + (int)box.h);
            var rect = quad.Sprite.Rect;
            if (box.w * box.h < SpeckPixels)
                continue;

            // A sprite shown a game pixel to each of its own pixels fills what its opaque pixels fill; any other
            // fills its box only if it is opaque throughout.
            bool pixelForPixel = (int)box.w == rect.Width && (int)box.h == rect.Height;
            if (!pixelForPixel && !Textures.IsOpaque(quad.Sprite))
                continue;
            int from = Math.Max(left, 0);
            int to = Math.Min(right, coverSize.Columns);
            if (to > from && top < coverSize.Rows && bottom > 0)
                opaque.Add(
                    new OpaqueSprite(
                        pixelForPixel ? Textures.Opaque(quad.Sprite.Texture) : OpaquePixels.Whole,
                        quad.Sprite.Texture.Height - rect.Y - rect.Height,
                        rect.X,
                        left,
                        top,
                        right,
                        bottom,
                        across.X < 0,
                        down.Y < 0
                    )
                );
        }
        (inBands, lastInBands, bandStarts, lastBandStarts) = (lastInBands, inBands, lastBandStarts, bandStarts);
        int bands = SortIntoBands(coverSize.Rows);
        if (!laidOut)
            return;
        for (int band = 0; band < bands; band++)
        {
            var marked = rowsCovered.AsSpan(band * CoverBandRows, CoverBandRows);
            if (marked.Contains(true) && !SameBand(band))
                marked.Clear();
        }
    }

    /// <summary>Whether the opaque sprites that reach into a band mark the same game pixels as in the frame before.</summary>
    bool SameBand(int band)
    {
        var these = inBands.AsSpan(bandStarts[band], bandStarts[band + 1] - bandStarts[band]);
        var those = lastInBands.AsSpan(lastBandStarts[band], lastBandStarts[band + 1] - lastBandStarts[band]);
        if (these.Length != those.Length)
            return false;
        var now = CollectionsMarshal.AsSpan(opaque);
        var before = CollectionsMarshal.AsSpan(lastOpaque);
        for (int i = 0; i < these.Length; i++)
        {
            if (!now[these[i]].Marks(before[those[i]]))
                return false;
        }
        return true;
    }

    /// <summary>Lists the opaque sprites that reach into each band; returns how many bands the picture has.</summary>
    int SortIntoBands(int rows)
    {
        int bands = (rows + CoverBandRows - 1) / CoverBandRows;
        if (bandStarts.Length < bands + 1)
            bandStarts = new int[bands + 1];
        var starts = bandStarts.AsSpan(0, bands + 1);
        starts.Clear();
        int count = 0;
        foreach (var sprite in opaque)
        {
            var (first, last) = Bands(sprite, bands);
            for (int band = first; band <= last; band++)
                starts[band + 1]++;
            count += last - first + 1;
        }
        for (int band = 0; band < bands; band++)
            starts[band + 1] += starts[band];
        if (inBands.Length < count)
            inBands = new int[count];
        // Each band's sprites go in the order of the draw list, each at the next free place of its band.
        Span<int> next = stackalloc int[bands];
        starts[..bands].CopyTo(next);
        for (int i = 0; i < opaque.Count; i++)
        {
            var (first, last) = Bands(opaque[i], bands);
            for (int band = first; band <= last; band++)
                inBands[next[band]++] = i;
        }
        return bands;
    }

    static (int First, int Last) Bands(in OpaqueSprite sprite, int bands) =>
        (
            Math.Max(sprite.Top, 0) / CoverBandRows,
            Math.Min(sprite.Bottom - 1, bands * CoverBandRows - 1) / CoverBandRows
        );

    /// <summary>The game pixels of a row of the cover that the world's opaque sprites fill, marked when first asked for.</summary>
    ReadOnlySpan<ulong> CoveredRow(int row)
    {
        int columns = coverSize.Columns;
        int words = WidenedRows.Words(columns);
        var marks = covered.AsSpan(row * words, words);
        if (rowsCovered[row])
            return marks;
        rowsCovered[row] = true;
        clearFoundAt[row] = -1;
        marks.Clear();
        int band = row / CoverBandRows;
        var sprites = CollectionsMarshal.AsSpan(opaque);
        foreach (int index in inBands.AsSpan(bandStarts[band], bandStarts[band + 1] - bandStarts[band]))
        {
            ref readonly var sprite = ref sprites[index];
            if (row < sprite.Top || row >= sprite.Bottom)
                continue;
            int from = Math.Max(sprite.Left, 0);
            int to = Math.Min(sprite.Right, columns);
            int spriteRow = sprite.FlippedDown ? sprite.Bottom - 1 - row : row - sprite.Top;
            int spriteX = sprite.Mirrored ? sprite.Right - to : from - sprite.Left;
            sprite.Pixels.Mark(
                sprite.Row + spriteRow,
                sprite.Column + spriteX,
                to - from,
                marks,
                from,
                sprite.Mirrored
            );
        }
        return marks;
    }

    /// <summary>
    /// The first and last game pixels of a row of the picture from one to before another that the world leaves
    /// showing; (-1, -1) where it leaves none.
    /// </summary>
    (int First, int Last) Uncovered(int row, int first, int end)
    {
        var (x, y) = pictureInCover;
        var marks = CoveredRow(row + y);
        if (clearFoundAt[row + y] != x)
        {
            int columns = coverSize.PictureColumns;
            rowFirstClear[row + y] = OpaquePixels.FirstClear(marks, x, x + columns);
            rowLastClear[row + y] = OpaquePixels.LastClear(marks, x, x + columns);
            clearFoundAt[row + y] = x;
        }
        var (from, last) = OpaquePixels.Clear(marks, first + x, end + x, rowFirstClear[row + y], rowLastClear[row + y]);
        return from < 0 ? (-1, -1) : (from - x, last - x);
    }

    /// <summary>An opaque sprite of the world, in game pixels of <see cref="covered"/>.</summary>
    /// <param name="Pixels">
    /// The pixels that it fills of its picture, for a sprite shown a game pixel to each of its own; any other fills its
    /// box whole.
    /// </param>
    /// <param name="Row">The row of its picture, counted from the top, that holds its top row.</param>
    /// <param name="Column">The column of its picture that holds its left-hand column.</param>
    /// <remarks>
    /// It holds all that marking its rows reads, so that marking fetches nothing of the sprite and its picture from
    /// memory, and what a band's sprites are compared by with the last frame's.
    /// </remarks>
    readonly record struct OpaqueSprite(
        OpaquePixels Pixels,
        int Row,
        int Column,
        int Left,
        int Top,
        int Right,
        int Bottom,
        bool Mirrored,
        bool FlippedDown
    )
    {
        /// <summary>Whether another marks the very game pixels that this one does.</summary>
        /// <remarks>A picture edited since has new bits of its opaque pixels, and so is not the same.</remarks>
        public bool Marks(in OpaqueSprite other) =>
            Pixels.Same(other.Pixels)
            && (Row, Column, Left, Top, Right, Bottom, Mirrored, FlippedDown)
                == (
                    other.Row,
                    other.Column,
                    other.Left,
                    other.Top,
                    other.Right,
                    other.Bottom,
                    other.Mirrored,
                    other.FlippedDown
                );
    }

    /// <summary>
    /// The box of game pixels of a backdrop's sprite, within the view, that the world in front leaves showing; null
    /// where it leaves none.
    /// </summary>
    Area? Shows(in Quad quad, in GameView view)
    {
        var (origin, across, down) = (quad.Origin, quad.Across, quad.Down);
        var min = Vector2.Min(Vector2.Min(origin, origin + across), Vector2.Min(origin + down, origin + across + down));
        var max = Vector2.Max(Vector2.Max(origin, origin + across), Vector2.Max(origin + down, origin + across + down));
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, new Vector2(view.Width, view.Height)));
        if (max.X <= min.X || max.Y <= min.Y)
            return null;

        // The game pixels that the sprite's screen pixels fall in.
        int left = view.ColumnAt(min.X);
        int right = view.ColumnAt(MathF.Ceiling(max.X) - 1) + 1;
        var (top, bottom) = (view.RowAt(min.Y), view.RowAt(MathF.Ceiling(max.Y) - 1));
        var showing = new Area(right, 0, left, 0);
        int first = -1;
        for (int row = top; row <= bottom; row++)
        {
            var (from, last) = Uncovered(row, left, right);
            if (from < 0)
                continue;
            first = first < 0 ? row : first;
            showing = new Area(Math.Min(showing.Left, from), first, Math.Max(showing.Right, last + 1), row + 1);
        }
        return first < 0 ? null : showing;
    }

    /// <summary>The picture in game pixels, and where it lies on the screen.</summary>
    /// <param name="Scale">Screen pixels to a game pixel.</param>
    /// <param name="Corner">The screen point at the picture's top-left corner.</param>
    /// <param name="Width">The view's width in screen pixels.</param>
    /// <param name="Height">The view's height in screen pixels.</param>
    /// <param name="Spare">The game pixel added each way so that the picture can be moved by the scroll.</param>
    readonly record struct GameView(int Scale, Vector2 Corner, int Width, int Height, int Spare)
    {
        public int Columns => (Width + Scale - 1) / Scale + Spare;
        public int Rows => (Height + Scale - 1) / Scale + Spare;

        /// <summary>The column that holds a screen x within the view.</summary>
        public int ColumnAt(float x) => Math.Clamp((int)MathF.Floor((x - Corner.X) / Scale), 0, Columns - 1);

        /// <summary>The row that holds a screen y within the view.</summary>
        public int RowAt(float y) => Math.Clamp((int)MathF.Floor((y - Corner.Y) / Scale), 0, Rows - 1);
    }
}
