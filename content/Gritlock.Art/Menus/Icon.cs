namespace Gritlock.Art;

/// <summary>
/// The game's icon, for the window, the Windows program and the Mac bundle: the padlock from its name, shut, on a
/// tile of wine-coloured rays. Drawn at 64 pixels so that every size a system asks for is a whole multiple or part.
/// </summary>
public sealed class Icon : Recipe
{
    const int Size = 64;
    const float LockScale = 0.8f;

    public override void Bake(Output output)
    {
        var tile = RoundBox(-Size / 2, -Size / 2, Size, Size, 12);
        var icon = new Canvas(Size, Size, Size / 2, Size / 2).Rays(V(0, 6), Wine, 40, peak: 5f);
        icon.Erase(icon.All - tile);
        icon.Flat(tile - RoundBox(-Size / 2 + 2, -Size / 2 + 2, Size - 4, Size - 4, 10), Wine[0]);

        // The padlock stands 58 tall in the name; shrunk, it keeps a rim of rays all round. A dark edge and a shadow
        // hold it apart from the rays at the smallest sizes.
        var at = V(-18 * LockScale, -17 * LockScale + 2);
        var shackle = Logo.Shackle.Placed(at, scale: LockScale);
        var body = Logo.LockBody.Placed(at, scale: LockScale);
        var whole = Logo.Padlock.Placed(at, scale: LockScale);
        icon.Flat(whole.Moved(2, 2), Wine[0]);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
            icon.Flat(whole.Moved(x, y), Poster.Black);
        icon.Flat(whole | RoundBox(0, 8, 36, 38, 6).Placed(at, scale: LockScale), Poster.Black);
        icon.Round(shackle, Steel[3], 2);
        icon.Round(body, Gold[3], 3);
        output.Picture("Menu/Icon", Size, Size, icon.ToPixels());
    }
}
