namespace Gritlock.Art;

/// <summary>
/// Something held, pointing right. In its grid G is the grip, F the place of the other hand and X the muzzle or tip;
/// steel is n m M W (dark to light), wood v w, paint a A, and * glows.
/// </summary>
public sealed record Weapon(string Grid, Ramp Paint)
{
    public Vector2? Foregrip => Find('F') - Find('G');
    public Vector2 Muzzle => Find('X')!.Value - Find('G')!.Value + V(1, 0);

    /// <summary>The weapon alone, with the origin at its grip.</summary>
    public Canvas Draw() =>
        Canvas.FromStamp(
            Grid,
            (int)Find('G')!.Value.X,
            (int)Find('G')!.Value.Y,
            mark =>
                mark switch
                {
                    'G' or 'F' => Steel[1],
                    'X' => Steel[3],
                    'n' or 'm' or 'M' or 'W' => Steel["nmMW".IndexOf(mark) + 1],
                    'v' or 'w' => Wood["vw".IndexOf(mark) + 2],
                    'a' or 'A' or '*' => Paint["aA*".IndexOf(mark) + 2],
                    _ => throw new ArgumentException($"A weapon has no '{mark}'."),
                }
        );

    Vector2? Find(char mark) =>
        Grid.Split('\n')
            .Select((row, y) => row.Contains(mark) ? V(row.IndexOf(mark), y) : (Vector2?)null)
            .FirstOrDefault(found => found is not null);
}
