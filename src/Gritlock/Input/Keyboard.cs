namespace Gritlock;

/// <summary>Both players' keys. Each is stored in the settings under the name of its field.</summary>
public sealed class Keyboard(Main main)
{
    public Key UpKey_p0 = Stored(main, nameof(UpKey_p0), Key.UpArrow);
    public Key DownKey_p0 = Stored(main, nameof(DownKey_p0), Key.DownArrow);
    public Key LeftKey_p0 = Stored(main, nameof(LeftKey_p0), Key.LeftArrow);
    public Key RightKey_p0 = Stored(main, nameof(RightKey_p0), Key.RightArrow);
    public Key JumpKey_p0 = Stored(main, nameof(JumpKey_p0), Key.V);
    public Key ShootKey_p0 = Stored(main, nameof(ShootKey_p0), Key.C);
    public Key ThrowKey_p0 = Stored(main, nameof(ThrowKey_p0), Key.Z);
    public Key ActionKey_p0 = Stored(main, nameof(ActionKey_p0), Key.X);
    public Key DashKey_p0 = Stored(main, nameof(DashKey_p0), Key.B);

    public Key UpKey_p1 = Stored(main, nameof(UpKey_p1), Key.I);
    public Key DownKey_p1 = Stored(main, nameof(DownKey_p1), Key.K);
    public Key LeftKey_p1 = Stored(main, nameof(LeftKey_p1), Key.J);
    public Key RightKey_p1 = Stored(main, nameof(RightKey_p1), Key.L);
    public Key JumpKey_p1 = Stored(main, nameof(JumpKey_p1), Key.R);
    public Key ShootKey_p1 = Stored(main, nameof(ShootKey_p1), Key.E);
    public Key ThrowKey_p1 = Stored(main, nameof(ThrowKey_p1), Key.Q);
    public Key ActionKey_p1 = Stored(main, nameof(ActionKey_p1), Key.W);
    public Key DashKey_p1 = Stored(main, nameof(DashKey_p1), Key.F);

    static Key Stored(Main main, string setting, Key standard)
    {
        // Parsing alone would also let numbers and lists of names through.
        string name = main.Runtime.Settings.GetString(setting);
        return Enum.TryParse(name, out Key key) && Enum.GetName(key) == name ? key : standard;
    }
}
