namespace Gritlock.Playtest;

/// <summary>One player's keys. What is wanted in a frame is set first, then sent to the game in one go.</summary>
sealed class Hands(Main main, int playerNr)
{
    /// <summary>-1 left, 1 right, 0 neither.</summary>
    public int Walk { get; set; }
    public bool Jump { get; set; }
    public bool Duck { get; set; }
    public bool Fire { get; set; }
    public bool Action { get; set; }
    public bool Throw { get; set; }

    public void Send()
    {
        var keys = main.keyboard;
        Set(keys.LeftKey_p0, keys.LeftKey_p1, Walk < 0);
        Set(keys.RightKey_p0, keys.RightKey_p1, Walk > 0);
        Set(keys.JumpKey_p0, keys.JumpKey_p1, Jump);
        Set(keys.DownKey_p0, keys.DownKey_p1, Duck);
        Set(keys.ShootKey_p0, keys.ShootKey_p1, Fire);
        Set(keys.ActionKey_p0, keys.ActionKey_p1, Action);
        Set(keys.ThrowKey_p0, keys.ThrowKey_p1, Throw);
        (Walk, Jump, Duck, Fire, Action, Throw) = (0, false, false, false, false, false);
    }

    void Set(Key first, Key second, bool down) => main.Runtime.Input.SetKey(playerNr == 1 ? first : second, down);
}
