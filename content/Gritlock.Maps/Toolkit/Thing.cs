namespace Gritlock.Maps;

/// <summary>
/// One record of a level's object list. What a field means depends on the type; see the game's level loader.
/// <see cref="Things"/> makes the usual ones, and <c>with</c> adjusts them.
/// </summary>
public sealed record Thing(string Type, int X = 0, int Y = 0)
{
    public string? Mode { get; init; }
    public int Ver { get; init; }
    public int Alt { get; init; }
    public int Dir { get; init; }

    // What it holds or leaves behind.
    public string? Weapon { get; init; }
    public int Ammo { get; init; }
    public int Score { get; init; }
    public string? Status { get; init; }
    public bool NoDrop { get; init; }
    public bool NoToken { get; init; }
    public bool Meds { get; init; }
    public bool Coop { get; init; }

    // How it behaves.
    public int Damage { get; init; }
    public int Armor { get; init; }
    public bool Guard { get; init; }
    public bool Fall { get; init; }
    public bool Jump { get; init; }
    public bool Shooting { get; init; }
    public bool Passenger { get; init; }
    public int LeftX { get; init; }
    public int RightX { get; init; }
    public int[]? Path { get; init; }
    public int VehicleDir { get; init; }
    public int Rot { get; init; }
    public int Start { get; init; }
    public int Open { get; init; }
    public int Close { get; init; }
    public float Px { get; init; }
    public float Py { get; init; }

    // What it waits for.
    public int TriggerX { get; init; }
    public int TriggerY { get; init; }
    public string? WaitDoor { get; init; }
    public int Appear { get; init; }
    public int AppearX { get; init; }
    public int AppearY { get; init; }
    public int AppearWidth { get; init; }
    public int AppearHeight { get; init; }
    public int AppearTime { get; init; }
    public string? BountyId { get; init; }
    public int BountyHurt { get; init; }

    // Its pictures and sounds.
    public string? StillId { get; init; }
    public int FrameNr { get; init; }
    public string? AnimId { get; init; }
    public string? IdleId { get; init; }
    public string? SoundId { get; init; }
    public int SoundLoop { get; init; }

    /// <summary>The enemy leaves a weapon.</summary>
    public Thing Drops(string weapon, int ammo) => this with { Weapon = weapon, Ammo = ammo, NoDrop = false };

    /// <summary>The enemy leaves a small medkit.</summary>
    public Thing Heals() => this with { Meds = true };

    /// <summary>The enemy waits until a door is kicked in.</summary>
    public Thing BehindDoor() => this with { WaitDoor = "true" };

    /// <summary>The enemy stays out of sight until a hunter passes an x, and then so many frames more.</summary>
    public Thing Ambush(int pastX, int delay = 0, Entrance entrance = Entrance.FromBehind) =>
        this with
        {
            Appear = (int)entrance,
            AppearX = pastX,
            AppearY = Y - 200,
            AppearWidth = 320,
            AppearHeight = 400,
            AppearTime = delay,
        };
}

/// <summary>How an enemy that was waiting shows itself.</summary>
public enum Entrance
{
    FromBehind = 1,
    FromInFront = 2,
    RoundACorner = 5,
    AtOnce = 6,
    InSmoke = 8,
}
