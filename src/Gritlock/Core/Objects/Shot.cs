namespace Gritlock;

/// <summary>The slots of the array in which a bullet hit reaches its target, and the sides that bullets come from.</summary>
public static class Shot
{
    public const int Damage = 0;
    public const int Dir = 1;
    public const int X = 2;
    public const int Y = 3;

    /// <summary>The bullet's place in the game's list, or -1 when the hit removed it.</summary>
    public const int Index = 4;
    public const int Age = 5;
    public const int Weapon = 6;
    public const int Kind = 7;

    /// <summary>A player's number, or 3 for an enemy.</summary>
    public const int Owner = 8;
    public const int Knockback = 9;
    public const int OverCrate = 10;

    public const int FromAnyone = -1;
    public const int FromPlayers = 1;
    public const int FromEnemies = 3;
}
