/*
 * Answers the sums for a hit: damage passes through unscaled, so 3 stays 3 whatever the weapon or
 * age, and knock-back is 0.
 */
namespace Gritlock;

// TODO(#7)
public class Shoot
{
    public Shoot(Main main) { }

    public void InitLevel() { }

    public void GoShoot(Player player) { }

    public int GetWeaponHurtPower(int owner, int damage, int weaponId, int age) => damage;

    public int GetWeaponKnockBack(int owner, int weaponId, int age) => 0;

    public void RemoveAmmo(Player player) { }
}
