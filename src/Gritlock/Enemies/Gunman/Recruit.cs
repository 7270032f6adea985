namespace Gritlock;

/// <summary>A gunman as a level or a script asks for him. Each kind of gunman overrules what it cannot do.</summary>
public sealed record Recruit(int X, int Y, int Version, int Alternative = 0)
{
    /// <summary>What he drops.</summary>
    public string? Weapon { get; init; }
    public int Ammo { get; init; }

    /// <summary>He drops the weapon only for two hunters.</summary>
    public bool Coop { get; init; }
    public bool HealthPickup { get; init; }
    public bool NoTokenDrop { get; init; }

    /// <summary>1 for armour, 2 for armour only against two hunters.</summary>
    public int Armor { get; init; }
    public bool Guard { get; init; }
    public bool Fallable { get; init; } = true;
    public bool Jumpable { get; init; }

    /// <summary>The place that wakes him, unless its x is 0.</summary>
    public (int X, int Y) Trigger { get; init; }
    public bool WaitDoor { get; init; }

    /// <summary>How he enters, if he is not there from the start.</summary>
    public AppearCue Appear { get; init; }

    /// <summary>The clip that he shouts, and when.</summary>
    public (string? Id, int Time) Comment { get; init; }

    public static Recruit From(in DevLoader.DevLevelObject r) =>
        new(r.x, r.y, r.ver, r.alt)
        {
            Weapon = r.weapon,
            Ammo = r.ammo,
            Coop = r.coop,
            HealthPickup = r.meds,
            NoTokenDrop = r.notoken,
            Armor = r.armor,
            Guard = r.guard,
            Fallable = r.fall,
            Jumpable = r.jump,
            Trigger = (r.triggerx, r.triggery),
            WaitDoor = r.waitdoor == "true",
            Appear = AppearCue.From(r),
            Comment = (r.soundid, r.syncid),
        };
}
