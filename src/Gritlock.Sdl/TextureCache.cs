namespace Gritlock.Sdl;

/// <summary>
/// The renderer's copies of the engine's textures. A copy is refreshed when its picture has been edited, and freed
/// when it has not been drawn for a while, so the game never has to free anything.
/// </summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    const int SweepInterval = 120;
    const int IdleFramesOfSmall = 300;
    const int IdleFramesOfLarge = 3600;
    const int SmallPixels = 128 * 128;

    readonly Dictionary<(Texture Texture, bool Silhouette), Copy> copies = [];
    long frame;

    public int Count => copies.Count;

    /// <param name="texture">The picture.</param>
    /// <param name="silhouette">Gives the picture's shape in white instead.</param>
    public SDL_Texture* Get(Texture texture, bool silhouette)
    {
        if (!copies.TryGetValue((texture, silhouette), out var copy))
            copies[(texture, silhouette)] = copy = new Copy();
        if (copy.Handle is null || copy.Revision != texture.Revision)
            Upload(copy, texture, silhouette);
        copy.LastUsed = frame;
        return copy.Handle;
    }

    public void EndFrame()
    {
        if (++frame % SweepInterval != 0)
            return;
        foreach (var (key, copy) in copies)
        {
            bool small = key.Texture.Width * key.Texture.Height <= SmallPixels;
            if (frame - copy.LastUsed <= (small ? IdleFramesOfSmall : IdleFramesOfLarge))
                continue;
            SDL_DestroyTexture(copy.Handle);
            copies.Remove(key);
        }
    }

    public void Clear()
    {
        foreach (var copy in copies.Values)
            SDL_DestroyTexture(copy.Handle);
        copies.Clear();
    }

    void Upload(Copy copy, Texture texture, bool silhouette)
    {
        if (copy.Handle is not null)
            SDL_DestroyTexture(copy.Handle);
        copy.Revision = texture.Revision;
        copy.Handle = SdlException.ThrowIfNull(
            SDL_CreateTexture(
                renderer,
                Renderer.PixelFormat,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                texture.Width,
                texture.Height
            ),
            "Cannot make a texture"
        );
        SDL_SetTextureScaleMode(copy.Handle, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        fixed (Pixel* pixels = silhouette ? Whiten(texture.Rows) : texture.Rows)
            SDL_UpdateTexture(copy.Handle, null, (nint)pixels, texture.Width * sizeof(Pixel));
    }

    static Pixel[] Whiten(ReadOnlySpan<Pixel> pixels)
    {
        var white = new Pixel[pixels.Length];
        for (int i = 0; i < white.Length; i++)
            white[i] = new Pixel(255, 255, 255, pixels[i].A);
        return white;
    }

    sealed class Copy
    {
        public SDL_Texture* Handle;
        public int Revision;
        public long LastUsed;
    }
}
