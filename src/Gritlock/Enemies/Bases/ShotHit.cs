namespace Gritlock;

/// <summary>Reads the numbers of a bullet hit for what they mean to an enemy.</summary>
public readonly struct ShotHit(int[] hit)
{
    public int Damage => hit[Shot.Damage];
    public int Dir => hit[Shot.Dir];
    public int X => hit[Shot.X];
    public int Y => hit[Shot.Y];
    public int Weapon => hit[Shot.Weapon];
    public int Owner => hit[Shot.Owner];
    public int KnockBack => hit[Shot.Knockback];

    /// <summary>The bullet flies on after the hit.</summary>
    public bool Pierces => hit[Shot.Kind] == 19;

    /// <summary>A sawn-off shotgun fired right next to him.</summary>
    public bool IsPointBlank => Weapon == WeaponId.SawedOff && hit[Shot.Age] <= 3;

    public bool Gores => IsPointBlank || Weapon is WeaponId.Law or WeaponId.Howitzer;
    public bool Shocks => Weapon is WeaponId.Blaster or WeaponId.Shuriken;
    public bool Melts => Weapon == WeaponId.GatlingLaser;

    public void Bleed(Game game, float x, int health) => game.StartBlood(x, Y, Dir, Damage, health, false);
}
