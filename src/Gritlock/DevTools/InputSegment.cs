namespace Gritlock;

/// <summary>A player's nine action flags, in the order that a recording stores them.</summary>
[Flags]
public enum ActionKeys
{
    None = 0,
    Right = 1 << 0,
    Left = 1 << 1,
    Jump = 1 << 2,
    Shoot = 1 << 3,
    Throw = 1 << 4,
    Action = 1 << 5,
    Duck = 1 << 6,
    Cover = 1 << 7,
    Dash = 1 << 8,
}

/// <summary>A run of unchanged input.</summary>
/// <param name="Time">The frames that the run before this one lasted.</param>
/// <param name="Keys">What is held from here on.</param>
public readonly record struct InputSegment(int Time, ActionKeys Keys);
