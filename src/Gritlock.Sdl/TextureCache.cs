namespace Gritlock.Sdl;

/// <summary>
/// The renderer's copies of the engine's textures. A copy is refreshed when its picture has been edited, and freed
/// when it has not been drawn for a while, so the game never has to free anything. Once a picture from a file has
/// its copy, its decoded pixels are let go: the copy is all that drawing needs. A silhouette, a mirrored or a magnified
/// copy asked for later decodes the picture again, once.
/// </summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    const int SweepInterval = 120;
    const int IdleFramesOfSmall = 300;
    const int IdleFramesOfLarge = 900;
    const int SmallPixels = 128 * 128;

    /// <summary>The rows of each band of a picture kept as runs: see <see cref="Banded"/>.</summary>
    public const int BandRows = 32;

    /// <summary>The columns of each tile of a picture cut for small sprites: see <see cref="Tiled"/>.</summary>
    public const int TileColumns = 64;

    /// <summary>The largest magnified copy of a sprite that is kept, a megabyte.</summary>
    const int MagnifiedPixelsAtMost = 512 * 512;

    /// <summary>The largest sprite whose own pixels are kept for blending it straight into the window.</summary>
    const int SpritePixelsAtMost = 64 * 64;

    readonly Dictionary<Texture, Entry> entries = [];

    /// <summary>
    /// Whether a picture drawn otherwise than plain gets a copy of its own. SDL's software renderer keeps a picture
    /// that is never to change as runs of its pixels for plain blending one pixel to one, and throws the runs away and
    /// encodes them anew whenever the picture is drawn otherwise than the time before: with a colour, a fade or added
    /// light, as the sprites of one sheet are from one to the next, or scaled or turned, as the HUD's sheets are drawn
    /// at the window's size while the world draws the same sheets in game pixels. A sixth of a frame's processor time
    /// went to the encoding, and a fifth again once the tinted sprites had their copies. The runs are kept for plain
    /// drawing, whose pixels they give, and a picture that may change, which it blends as it stands, takes the rest:
    /// the pixels are those of the one copy, with no encoding between sprites. Other renderers have no runs to keep.
    /// </summary>
    readonly bool keptApart = SDL_GetRendererName(renderer) == "software";

    long frame;

    /// <summary>The picture last asked about, and its entry: see <see cref="Current"/>.</summary>
    Texture? lastTexture;

    Entry? lastEntry;

    /// <summary>
    /// How many pictures are held on the renderer's side, silhouettes, mirrored, tinted and magnified copies counted
    /// apart.
    /// </summary>
    public int Count => entries.Values.Sum(entry => entry.Count);

    /// <param name="texture">The picture.</param>
    /// <param name="silhouette">Gives the picture's shape in white instead.</param>
    /// <param name="mirror">Gives the picture mirrored, across, down or both.</param>
    /// <param name="plain">
    /// Whether it is drawn blended as it is, with no colour, fade or added light, upright and one pixel to one.
    /// </param>
    public SDL_Texture* Get(
        Texture texture,
        bool silhouette,
        SDL_FlipMode mirror = SDL_FlipMode.SDL_FLIP_NONE,
        bool plain = true
    )
    {
        var entry = Current(texture);
        bool apart = keptApart && !plain;
        ref var handle = ref entry.Handles[(apart ? Entry.Kinds : 0) + (silhouette ? Entry.Mirrors : 0) + (int)mirror];
        if (handle is not null)
            return handle;
        handle = Upload(texture, silhouette, mirror, apart);
        texture.Forget();
        return handle;
    }

    /// <summary>
    /// The picture cut into tiles of <see cref="BandRows"/> rows, each a picture of its own, for sprites drawn blended
    /// as they are, upright and one pixel to one; null where the renderer keeps no runs. SDL's software renderer reads
    /// a picture's runs from its top row down to the first row that a sprite takes from it, whatever its size, and
    /// every run of each row that it reads, from the first column to the last: a spark of three pixels near the foot
    /// of a sheet of effects 500 rows high walked through the runs of every row above it, and a frame with a few
    /// dozen of them spent more on that than on all its backdrops. From a tile, at most a band's rows are passed
    /// over, and a sprite that spans tiles is drawn a tile at a time, which blends each pixel as the whole picture
    /// would. A tile is as wide as the picture, a band, until a sprite of no more than <see cref="TileColumns"/>
    /// columns is drawn from a picture four times as wide: then the picture is cut again into tiles of that many
    /// columns, which every sprite of it is drawn from, as the rain's drops and the debris of 2-5 walked the runs of
    /// the effects' whole width for a pixel or two of their own.
    /// </summary>
    /// <param name="texture">The picture.</param>
    /// <param name="silhouette">Gives the picture's shape in white instead.</param>
    /// <param name="mirror">Gives the picture mirrored, across, down or both.</param>
    /// <param name="columns">How many columns the sprite to be drawn takes of the picture.</param>
    public Tiles? Tiled(Texture texture, bool silhouette, SDL_FlipMode mirror, int columns)
    {
        if (!keptApart)
            return null;
        var entry = Current(texture);
        ref var tiles = ref entry.Tiles[(silhouette ? Entry.Mirrors : 0) + (int)mirror];
        bool narrow = columns <= TileColumns && texture.Width >= 4 * TileColumns;
        if (tiles is { } kept && (kept.Columns == TileColumns || !narrow))
            return kept;
        tiles?.Free();
        tiles = UploadTiles(texture, silhouette, mirror, narrow ? TileColumns : texture.Width);
        texture.Forget();
        return tiles;
    }

    /// <summary>
    /// A sprite magnified a whole number of times each way, for drawing blended one pixel to one, with the part of it
    /// that must still be drawn scaled over it; null where it would take too much memory.
    /// </summary>
    /// <remarks>
    /// SDL's software renderer scales a sprite through its slowest blending, pixel by pixel, and the HUD is drawn so
    /// at the window's size every frame: a fifth of a frame's processor time. A pixel that is opaque or clear blends to
    /// the same whichever way it is drawn, so those pixels of a sprite are magnified once, and their copy is drawn
    /// through the runs. A pixel partly see-through rounds otherwise there, so it is left clear in the copy and the
    /// box around all such pixels is drawn scaled as before, over the copy: the opaque pixels in that box give the
    /// same pixels again, and the clear ones leave what lies under them.
    /// </remarks>
    public Magnification? Magnified(Sprite sprite, int across, int down)
    {
        var entry = Current(sprite.Texture);
        var rect = sprite.Rect;
        if (!keptApart || entry.Solid is not null || rect.Width * across * rect.Height * down > MagnifiedPixelsAtMost)
            return null;
        var key = (rect, across, down);
        if (!entry.Magnified.TryGetValue(key, out var magnification))
        {
            magnification = Magnify(sprite, across, down);
            entry.Magnified[key] = magnification;
            sprite.Texture.Forget();
        }
        return magnification;
    }

    /// <summary>
    /// A small sprite's own pixels, row by row from its top, kept for blending it straight into the window; null for a
    /// sprite of more than <see cref="SpritePixelsAtMost"/> pixels, or of a picture of one colour, which is filled in.
    /// </summary>
    public Pixel[]? SmallSpritePixels(Sprite sprite)
    {
        var entry = Current(sprite.Texture);
        var rect = sprite.Rect;
        if (entry.Solid is not null || rect.Width * rect.Height > SpritePixelsAtMost)
            return null;
        if (!entry.SpritePixels.TryGetValue(rect, out var pixels))
        {
            var rows = sprite.Texture.Rows;
            int top = sprite.Texture.Height - rect.Y - rect.Height;
            pixels = new Pixel[rect.Width * rect.Height];
            for (int y = 0; y < rect.Height; y++)
                rows.Slice((top + y) * sprite.Texture.Width + rect.X, rect.Width).CopyTo(pixels.AsSpan(y * rect.Width));
            entry.SpritePixels[rect] = pixels;
            sprite.Texture.Forget();
        }
        return pixels;
    }

    /// <summary>Notes that a picture is in use, though not drawn now: it is shown from a copy of what it drew.</summary>
    public void Touch(Texture texture) => Current(texture);

    /// <summary>The one colour of a picture that has no other; null for any other picture.</summary>
    public Pixel? SolidColor(Texture texture) => Current(texture).Solid;

    /// <summary>Whether every pixel of the sprite is fully opaque, so that nothing behind it shows.</summary>
    public bool IsOpaque(Sprite sprite)
    {
        var entry = Current(sprite.Texture);
        if (entry.Solid is { } solid)
            return solid.A == 255;
        if (entry.OpaqueRects.TryGetValue(sprite.Rect, out bool opaque))
            return opaque;
        var (rect, width, height) = (sprite.Rect, sprite.Texture.Width, sprite.Texture.Height);
        opaque = true;
        for (int y = height - rect.Y - rect.Height; y < height - rect.Y && opaque; y++)
        {
            for (int x = rect.X; x < rect.X + rect.Width && opaque; x++)
                opaque = (entry.Opaque[(y * width + x) >> 6] & 1ul << (y * width + x)) != 0;
        }
        return entry.OpaqueRects[sprite.Rect] = opaque;
    }

    /// <summary>Which pixels of a picture are fully opaque, for marking what a sprite of it covers.</summary>
    public OpaquePixels Opaque(Texture texture)
    {
        var entry = Current(texture);
        return entry.Solid is { } solid
            ? new OpaquePixels(null, solid.A == 255, 0)
            : new(entry.Opaque, false, texture.Width);
    }

    public void EndFrame()
    {
        if (++frame % SweepInterval != 0)
            return;
        foreach (var (texture, entry) in entries)
        {
            bool small = texture.Width * texture.Height <= SmallPixels;
            if (frame - entry.LastUsed <= (small ? IdleFramesOfSmall : IdleFramesOfLarge))
                continue;
            entry.Free();
            entries.Remove(texture);
        }
        (lastTexture, lastEntry) = (null, null);
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Free();
        entries.Clear();
        (lastTexture, lastEntry) = (null, null);
    }

    /// <summary>The entry of a picture, measured afresh when it is new or has been edited since.</summary>
    /// <remarks>
    /// A sprite asks for its picture's entry several times as it is drawn, and the cover of the world's sprites once
    /// for each of their rows: the last entry found is kept at hand, as finding it again was a hundredth of a frame.
    /// </remarks>
    Entry Current(Texture texture)
    {
        if (texture == lastTexture && lastEntry!.Revision == texture.Revision)
        {
            lastEntry.LastUsed = frame;
            return lastEntry;
        }
        if (!entries.TryGetValue(texture, out var entry) || entry.Revision != texture.Revision)
        {
            entry?.Free();
            entries[texture] = entry = Measure(texture);
        }
        entry.LastUsed = frame;
        (lastTexture, lastEntry) = (texture, entry);
        return entry;
    }

    static Entry Measure(Texture texture)
    {
        var pixels = texture.Rows;
        var entry = new Entry { Revision = texture.Revision };
        bool solid = true;
        foreach (var pixel in pixels)
        {
            if (pixel != pixels[0])
            {
                solid = false;
                break;
            }
        }
        if (solid)
        {
            entry.Solid = pixels[0];
            texture.Forget();
            return entry;
        }
        entry.Opaque = new ulong[(pixels.Length + 63) >> 6];
        for (int i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A == 255)
                entry.Opaque[i >> 6] |= 1ul << i;
        }
        return entry;
    }

    /// <remarks>
    /// A copy kept apart is made in the software renderer's own order of channels, which it blends in whatever order
    /// a picture comes: one of another order that may change would keep a second copy of its pixels beside it.
    /// </remarks>
    SDL_Texture* Upload(Texture texture, bool silhouette, SDL_FlipMode mirror, bool apart)
    {
        var access = apart ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var format = apart ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 : Renderer.PixelFormat;
        var handle = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, format, access, texture.Width, texture.Height),
            "Cannot make a texture"
        );
        SDL_SetTextureScaleMode(handle, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        int pitch = texture.Width * sizeof(Pixel);
        fixed (Pixel* pixels = Prepare(texture, silhouette, mirror))
        {
            if (!apart)
                SDL_UpdateTexture(handle, null, (nint)pixels, pitch);
            else
            {
                nint into;
                int intoPitch;
                if (!SDL_LockTexture(handle, null, &into, &intoPitch))
                    throw new SdlException("Cannot fill a texture");
                bool converted = SDL_ConvertPixels(
                    texture.Width,
                    texture.Height,
                    Renderer.PixelFormat,
                    (nint)pixels,
                    pitch,
                    format,
                    into,
                    intoPitch
                );
                SDL_UnlockTexture(handle);
                if (!converted)
                    throw new SdlException("Cannot fill a texture");
            }
        }
        return handle;
    }

    /// <summary>Uploads a picture as tiles of a band's rows and so many columns, as <see cref="Tiled"/> keeps them.</summary>
    Tiles UploadTiles(Texture texture, bool silhouette, SDL_FlipMode mirror, int tileColumns)
    {
        int across = (texture.Width + tileColumns - 1) / tileColumns;
        int down = (texture.Height + BandRows - 1) / BandRows;
        var tiles = new nint[across * down];
        int pitch = texture.Width * sizeof(Pixel);
        fixed (Pixel* pixels = Prepare(texture, silhouette, mirror))
        {
            for (int band = 0; band < down; band++)
            {
                int rows = Math.Min(BandRows, texture.Height - band * BandRows);
                for (int column = 0; column < across; column++)
                {
                    int left = column * tileColumns;
                    int columns = Math.Min(tileColumns, texture.Width - left);
                    var handle = SdlException.ThrowIfNull(
                        SDL_CreateTexture(
                            renderer,
                            Renderer.PixelFormat,
                            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                            columns,
                            rows
                        ),
                        "Cannot make a texture"
                    );
                    // Drawn blended as it is, and never otherwise.
                    SDL_SetTextureScaleMode(handle, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
                    SDL_SetTextureBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
                    SDL_UpdateTexture(handle, null, (nint)(pixels + band * BandRows * texture.Width + left), pitch);
                    tiles[band * across + column] = (nint)handle;
                }
            }
        }
        return new Tiles(tiles, tileColumns);
    }

    /// <summary>The sprite's opaque and clear pixels magnified and uploaded to be kept as runs.</summary>
    Magnification Magnify(Sprite sprite, int across, int down)
    {
        var rect = sprite.Rect;
        var pixels = sprite.Texture.Rows;
        int top = sprite.Texture.Height - rect.Y - rect.Height;
        var (width, height) = (rect.Width * across, rect.Height * down);
        var magnified = new Pixel[width * height];
        var seeThrough = new List<PixelRect>();
        for (int y = 0; y < rect.Height; y++)
        {
            var from = pixels.Slice((top + y) * sprite.Texture.Width + rect.X, rect.Width);
            var to = magnified.AsSpan(y * down * width, width);
            var (left, right) = (rect.Width, -1);
            for (int x = 0; x < rect.Width; x++)
            {
                if (from[x].A is 0 or 255)
                {
                    to.Slice(x * across, across).Fill(from[x]);
                    continue;
                }
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }
            for (int again = 1; again < down; again++)
                to.CopyTo(magnified.AsSpan((y * down + again) * width, width));
            if (right >= 0)
                AddSeeThrough(seeThrough, new PixelRect(left, y, right - left + 1, 1));
        }
        var handle = SdlException.ThrowIfNull(
            SDL_CreateTexture(
                renderer,
                Renderer.PixelFormat,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                width,
                height
            ),
            "Cannot make a texture"
        );
        SDL_SetTextureBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        fixed (Pixel* start = magnified)
            SDL_UpdateTexture(handle, null, (nint)start, width * sizeof(Pixel));
        // The boxes' own pixels, for blending them straight into the window.
        var boxes = new Pixel[seeThrough.Sum(box => box.Width * box.Height)];
        int at = 0;
        foreach (var box in seeThrough)
        {
            for (int y = box.Y; y < box.Y + box.Height; y++, at += box.Width)
                pixels.Slice((top + y) * sprite.Texture.Width + rect.X + box.X, box.Width).CopyTo(boxes.AsSpan(at));
        }
        return new Magnification((nint)handle, [.. seeThrough], boxes);
    }

    /// <summary>
    /// Adds a row's span of partly see-through pixels to the boxes that are drawn scaled. A row joins the box above it
    /// where that box grows by little for it: every pixel of a box is blended scaled, pixel by pixel, and each box is
    /// a draw of its own.
    /// </summary>
    static void AddSeeThrough(List<PixelRect> boxes, PixelRect row)
    {
        if (boxes.Count > 0 && boxes[^1] is var box && box.Y + box.Height == row.Y)
        {
            int left = Math.Min(box.X, row.X);
            int right = Math.Max(box.X + box.Width, row.X + row.Width);
            // Up to four pixels more a row is cheaper than another draw.
            if ((right - left) * (box.Height + 1) <= box.Width * box.Height + row.Width + 4 * (box.Height + 1))
            {
                boxes[^1] = new PixelRect(left, box.Y, right - left, box.Height + 1);
                return;
            }
        }
        boxes.Add(row);
    }

    /// <summary>The picture's pixels as they are uploaded: whitened for a silhouette, mirrored for a mirrored copy.</summary>
    static ReadOnlySpan<Pixel> Prepare(Texture texture, bool silhouette, SDL_FlipMode mirror)
    {
        var pixels = texture.Rows;
        if (!silhouette && mirror == SDL_FlipMode.SDL_FLIP_NONE)
            return pixels;
        var (width, height) = (texture.Width, texture.Height);
        bool across = mirror.HasFlag(SDL_FlipMode.SDL_FLIP_HORIZONTAL);
        bool down = mirror.HasFlag(SDL_FlipMode.SDL_FLIP_VERTICAL);
        var prepared = new Pixel[pixels.Length];
        for (int y = 0; y < height; y++)
        {
            var from = pixels.Slice((down ? height - 1 - y : y) * width, width);
            var to = prepared.AsSpan(y * width, width);
            for (int x = 0; x < width; x++)
            {
                var pixel = from[across ? width - 1 - x : x];
                to[x] = silhouette ? new Pixel(255, 255, 255, pixel.A) : pixel;
            }
        }
        return prepared;
    }

    sealed class Entry
    {
        /// <summary>The ways of mirroring a picture: as it is, across, down, and both.</summary>
        public const int Mirrors = 4;

        /// <summary>The picture and its silhouette, each with its mirrored copies.</summary>
        public const int Kinds = 2 * Mirrors;

        /// <summary>
        /// The picture and its mirrored copies, then its silhouette and the silhouette's copies; then the same again
        /// for drawing otherwise than plain, where those are kept apart.
        /// </summary>
        public readonly SDL_Texture*[] Handles = new SDL_Texture*[2 * Kinds];

        /// <summary>The picture's tiles for plain drawing, in the order of <see cref="Handles"/>' first kinds.</summary>
        public readonly Tiles?[] Tiles = new Tiles?[Kinds];
        public int Revision;
        public long LastUsed;

        /// <summary>Set for a picture of a single colour, which is filled in and never uploaded.</summary>
        public Pixel? Solid;

        /// <summary>Which pixels are fully opaque, one bit each, top row first.</summary>
        public ulong[] Opaque = [];

        /// <summary>What <see cref="IsOpaque"/> found for each rectangle that was asked about.</summary>
        public readonly Dictionary<PixelRect, bool> OpaqueRects = [];

        /// <summary>The magnified copies of sprites, by rectangle and how many times across and down.</summary>
        public readonly Dictionary<(PixelRect, int, int), Magnification> Magnified = [];

        /// <summary>The own pixels of small sprites, by rectangle: see <see cref="SmallSpritePixels"/>.</summary>
        public readonly Dictionary<PixelRect, Pixel[]> SpritePixels = [];

        public int Count
        {
            get
            {
                int count = 0;
                foreach (var handle in Handles)
                    count += handle is null ? 0 : 1;
                foreach (var tiles in Tiles)
                    count += tiles is null ? 0 : 1;
                count += Magnified.Count;
                return count;
            }
        }

        public void Free()
        {
            for (int i = 0; i < Handles.Length; i++)
            {
                if (Handles[i] is not null)
                    SDL_DestroyTexture(Handles[i]);
                Handles[i] = null;
            }
            for (int i = 0; i < Tiles.Length; i++)
            {
                Tiles[i]?.Free();
                Tiles[i] = null;
            }
            foreach (var magnification in Magnified.Values)
                SDL_DestroyTexture((SDL_Texture*)magnification.Handle);
            Magnified.Clear();
        }
    }
}

/// <summary>A picture cut into tiles of <see cref="TextureCache.BandRows"/> rows, for drawing through its runs.</summary>
/// <param name="Handles">The tiles on the renderer's side, band by band from the top, each band's from the left.</param>
/// <param name="Columns">The columns of each tile; the last of a band may have fewer.</param>
sealed unsafe record Tiles(nint[] Handles, int Columns)
{
    public void Free()
    {
        foreach (var tile in Handles)
            SDL_DestroyTexture((SDL_Texture*)tile);
    }
}

/// <summary>A sprite's copy magnified for drawing one pixel to one, and the boxes of it that are still drawn scaled.</summary>
/// <param name="Handle">The copy on the renderer's side, its partly see-through pixels left clear.</param>
/// <param name="SeeThrough">
/// Boxes that hold the sprite's partly see-through pixels between them, none over another, in its own pixels from its
/// top-left corner; none if it has none.
/// </param>
/// <param name="SeeThroughPixels">The pixels of those boxes, box by box, each row by row from its top.</param>
readonly record struct Magnification(nint Handle, PixelRect[] SeeThrough, Pixel[] SeeThroughPixels);
