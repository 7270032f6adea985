namespace Gritlock.Sdl;

/// <summary>SDL could not do something that the game cannot run without.</summary>
public sealed class SdlException(string what) : Exception($"{what}: {SDL_GetError()}")
{
    internal static unsafe T* ThrowIfNull<T>(T* made, string what)
        where T : unmanaged => made is null ? throw new SdlException(what) : made;
}
