namespace Gritlock;

/// <summary>
/// A regular enemy as a level or a script asks for him: the one shape that every kind is built from. Each kind reads
/// what it can use, and each kind of gunman overrules what it cannot do.
/// </summary>
/// <param name="Alternative">Which variant of the kind; a taxi reads it as the x that it drives to.</param>
public sealed record Recruit(int X, int Y, EnemyKind Kind, int Alternative = 0)
{
    /// <summary>The kind's number, which keys its sheet and its tables.</summary>
    public int Version => (int)Kind;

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

    /// <summary>The way that he faces, as the list gives it: fighters and the flamer turn to face the other way.</summary>
    public int Dir { get; init; }

    /// <summary>What he starts doing, such as "run", "hide" or "stand".</summary>
    public string? Mode { get; init; }

    /// <summary>Where a vehicle or a drone turns back; a right end below 1 is none.</summary>
    public (int Left, int Right) Range { get; init; }

    /// <summary>Where a hoverboarder rides to.</summary>
    public int MoveToX { get; init; }

    /// <summary>A vehicle tows a rider of its own.</summary>
    public bool Passenger { get; init; }

    /// <summary>The courier's legs, as (kind, x, y) triples; his vehicle's kind and the side of its exhaust.</summary>
    public int[] Path { get; init; } = [];

    /// <inheritdoc cref="Path"/>
    public int Vehicle { get; init; }

    /// <inheritdoc cref="Path"/>
    public int VehicleDir { get; init; }

    public static Recruit From(in DevLevelObject r) =>
        new(r.x, r.y, (EnemyKind)r.ver, r.alt)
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
            Dir = r.dir,
            Mode = r.mode,
            Range = (r.leftx, r.rightx),
            MoveToX = (int)r.px,
            Passenger = r.passenger,
            Path = r.path ?? [],
            Vehicle = r.vehicle,
            VehicleDir = r.vehicledir,
        };
}
