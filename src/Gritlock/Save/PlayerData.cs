namespace Gritlock;

/// <summary>What one player carries through a restart or into a boss level. It is never saved.</summary>
public sealed class PlayerData
{
    /// <summary>The health of a record that nothing has been stored in.</summary>
    public const int Unhurt = 100;

    public int health = Unhurt;
    public string? weapon;
    public int ammo;
    public string? throwable;
    public int throwableAmmo;
    public int swapWeaponId;
    public int swapWeaponAmmo;
    public int score;
    public int bonusScore;
    public int deadScore;
    public int deadBonusScore;
    public int kills;

    public void ClearStoredLevelData()
    {
        ClearItems();
        health = Unhurt;
        score = bonusScore = deadScore = deadBonusScore = kills = 0;
    }

    public void ClearItems()
    {
        weapon = throwable = null;
        ammo = throwableAmmo = swapWeaponId = swapWeaponAmmo = 0;
    }
}

/// <summary>What the run carries through a restart or into a boss level. It is never saved.</summary>
public sealed class ProgressData
{
    public const int MaxStashes = 32;

    public bool levelDataStored;

    /// <summary>It was stored at a checkpoint, not on the way into a boss level.</summary>
    public bool checkpoint;

    public bool storeItems;
    public int time;
    public int continues;
    public bool[] stashTaken = new bool[MaxStashes];
    public int unclaimedKills;

    public void ClearStoredLevelData()
    {
        (levelDataStored, storeItems, checkpoint) = (false, false, true);
        time = continues = unclaimedKills = 0;
        Array.Clear(stashTaken);
    }
}
