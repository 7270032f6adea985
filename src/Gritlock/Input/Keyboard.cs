namespace Gritlock;

/// <summary>
/// Both players' keys. Each is stored in the settings under the name of its field, and is read by the rules that the
/// keyboard page chooses by: a key that the menus need, or an arrow away from its own direction, is the standard key,
/// and a key that an earlier field already holds is none.
/// </summary>
/// <param name="taken">The keys read so far.</param>
public sealed class Keyboard(Main main, HashSet<Key> taken)
{
    // Each arrow may only move, or duck and take cover, the way it points.
    static readonly Dictionary<Key, string> ArrowSettings = new()
    {
        [Key.UpArrow] = "UpKey",
        [Key.DownArrow] = "DownKey",
        [Key.LeftArrow] = "LeftKey",
        [Key.RightArrow] = "RightKey",
    };

    public Key UpKey_p0 = Stored(main, taken, nameof(UpKey_p0), Key.UpArrow);
    public Key DownKey_p0 = Stored(main, taken, nameof(DownKey_p0), Key.DownArrow);
    public Key LeftKey_p0 = Stored(main, taken, nameof(LeftKey_p0), Key.LeftArrow);
    public Key RightKey_p0 = Stored(main, taken, nameof(RightKey_p0), Key.RightArrow);
    public Key JumpKey_p0 = Stored(main, taken, nameof(JumpKey_p0), Key.V);
    public Key ShootKey_p0 = Stored(main, taken, nameof(ShootKey_p0), Key.C);
    public Key ThrowKey_p0 = Stored(main, taken, nameof(ThrowKey_p0), Key.Z);
    public Key ActionKey_p0 = Stored(main, taken, nameof(ActionKey_p0), Key.X);
    public Key DashKey_p0 = Stored(main, taken, nameof(DashKey_p0), Key.B);

    public Key UpKey_p1 = Stored(main, taken, nameof(UpKey_p1), Key.I);
    public Key DownKey_p1 = Stored(main, taken, nameof(DownKey_p1), Key.K);
    public Key LeftKey_p1 = Stored(main, taken, nameof(LeftKey_p1), Key.J);
    public Key RightKey_p1 = Stored(main, taken, nameof(RightKey_p1), Key.L);
    public Key JumpKey_p1 = Stored(main, taken, nameof(JumpKey_p1), Key.R);
    public Key ShootKey_p1 = Stored(main, taken, nameof(ShootKey_p1), Key.E);
    public Key ThrowKey_p1 = Stored(main, taken, nameof(ThrowKey_p1), Key.Q);
    public Key ActionKey_p1 = Stored(main, taken, nameof(ActionKey_p1), Key.W);
    public Key DashKey_p1 = Stored(main, taken, nameof(DashKey_p1), Key.F);

    public Keyboard(Main main)
        : this(main, []) { }

    /// <summary>Whether a key may be bound to a setting, such as "ShootKey_p0".</summary>
    public static bool Allows(Key key, string setting) =>
        key is not (Key.Backspace or Key.Return or Key.Escape)
        && (!ArrowSettings.TryGetValue(key, out string? own) || setting.StartsWith(own, StringComparison.Ordinal));

    static Key Stored(Main main, HashSet<Key> taken, string setting, Key standard)
    {
        // Parsing alone would also let numbers and lists of names through.
        string name = main.Runtime.Settings.GetString(setting);
        var key = Enum.TryParse(name, out Key stored) && Enum.GetName(stored) == name ? stored : standard;
        if (!Allows(key, setting))
            key = standard;
        if (key != Key.None && !taken.Add(key))
            key = Key.None;
        // A stored key is stored again as it was read, so the file says what the keyboard page shows.
        if (main.Runtime.Settings.Has(setting) && name != key.ToString())
            main.Runtime.Settings.SetString(setting, key.ToString());
        return key;
    }
}
