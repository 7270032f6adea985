namespace Gritlock.Art;

/// <summary>Which classes of <see cref="GunmanFrames"/> describe a sheet.</summary>
public enum GunmanFamily
{
    Walker,
    Brawler,
    Courier,
    Officer,
    Skater,
    Heavy,
}

/// <summary>What the game expects of the sheets of one kind of gunman, for each of its alternatives that he has.</summary>
/// <param name="Weapon">What he holds.</param>
/// <param name="Tables">The animations of <see cref="EnemyTables"/> that he plays.</param>
public sealed record GunmanVersion(EnemyKey[] Keys, GunmanFamily Family, string Weapon, string[] Tables)
{
    /// <summary>Where the muzzle flash appears, from the feet, when he fires standing.</summary>
    public (int X, int Y)? Muzzle { get; init; }

    /// <summary>The same when he fires from one knee.</summary>
    public (int X, int Y)? LowMuzzle { get; init; }

    /// <summary>Frames that the game shows without a table.</summary>
    public int[] LooseFrames { get; init; } = [];

    /// <summary>The armour of his "_B" sheets, if he has any.</summary>
    public GunmanArmour? Armour { get; init; }

    /// <summary>Every frame that his sheets need, armour pieces aside.</summary>
    public IEnumerable<int> Frames =>
        Tables.SelectMany(name => EnemyTables.All[name].Where((_, i) => i % 2 == 0)).Union(LooseFrames).Order();
}

/// <summary>The loose pieces in an armoured sheet, each with its pivot at its middle.</summary>
/// <param name="Keys">The keys that have an armoured sheet.</param>
/// <param name="Helmet">One or two views of the helmet, which tumbles off whole and stays on the floor.</param>
/// <param name="Plates">One frame for each plate that flies off.</param>
public sealed record GunmanArmour(EnemyKey[] Keys, int[] Helmet, int[] Plates);
