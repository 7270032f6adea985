/*
 * Moves and explodes the boss's two kinds of projectile, which live in pools and are reused by
 * index. Missiles are placed by FireMissile, travel left in DoMissiles and end in ExplodeMissile,
 * which BreakShield also calls when one reaches the fallen shield. A mortar round has two halves:
 * StartShell sends shells up out of the cannon, then DoMortarClock, on its own counter, has
 * DropShell bring shells down around one target. Both halves draw from the same shells, with speed
 * and marker under the same index, and DoShells tells them apart by the sign of the vertical
 * speed.
 */
namespace Gritlock;

// What the mech fires: missiles along the floor, and mortar shells that drop from the sky on markers.
public sealed partial class VoroLawman
{
    const float MissileSpeed = 6;
    const int MissileDamage = 60;
    const int MissileLeftEnd = 80;
    const float ShellFallSpeed = 5;
    const int ShellDamage = 80;
    const int ShellRange = 50;
    const int ShellFallingFrame = 134;

    /// <summary>The mortar clock's values at which the shells after the first drop.</summary>
    static readonly int[] LaterDrops = [39, 79, 119, 159, 199, 239, 279];

    void DoMissiles()
    {
        for (int i = 0; i < missiles.Length; i++)
        {
            var missile = missiles[i];
            if (!missile.isActive)
                continue;
            missile.SetPosX(missile.x - MissileSpeed);
            missileTime[i]++;
            // Tested before the players and the left end, so the shield takes the missile: with
            // the platform at 340 it breaks at 365. BreakShield explodes the other active missiles
            // as well, so nothing is left to move.
            if (shieldPlatformActive && missile.x <= shieldPlatformX + 25)
            {
                BreakShield();
                return;
            }
            if (missile.x <= MissileLeftEnd || game.CheckPointCollidePlayers(missile.x, missile.y))
                ExplodeMissile(i);
            else if (missileTime[i] % 2 == 0)
                game.ShowEffect(
                    "smoke4",
                    4,
                    missile.x + 14,
                    missile.y + MathF.Cos(missileTime[i] / 3f),
                    RandomDir(),
                    rotation: 90 * Random.Range(0, 4)
                );
        }
    }

    /// <summary>
    /// The slot has to be switched off here, because CheckDropShield holds back a broken shield for
    /// as long as AnyMissileActive finds one.
    /// </summary>
    void ExplodeMissile(int i)
    {
        var missile = missiles[i];
        missile.SetActive(false);
        var bomb = new Hurt.Bomb(missile.x, missile.y, MissileDamage, Hurt.Source.hostile, Hurt.Target.everyone);
        game.StartBigExplosion(bomb, BigExplosion.Small, rotation: 90, bouncePower: 1, debris: true);
    }

    /// <summary>
    /// The slots form two rows and two columns: 0 and 2 leave 26 above MechY, 1 and 3 leave 18
    /// above it, and 2 and 3 start 3 further left.
    /// </summary>
    void FireMissile(int slot)
    {
        int dx = slot >= 2 ? -3 : 0;
        int rise = 8 * (slot % 2);
        missiles[slot].SetPos(MechX + dx, MechY - 26 + rise);
        missiles[slot].SetActive(true);
        missileTime[slot] = 0;
        PlayAtMech("LAW");

        float flashY = rise - 27;
        AttachToMech("gunfire1", 2, 13 + dx, flashY, -1, Layers.Effects, 0);
        AttachToMech("gunfire3", 4, 75 + dx, flashY, 1, Layers.Enemies2, -4);
        AttachToMech("fireblow", 3, 75 + dx, flashY, 1, Layers.Enemies2, -3, driftX: 2);
    }

    void AttachToMech(
        string effect,
        int frameTime,
        float offsetX,
        float offsetY,
        int dir,
        string layer,
        int order,
        float driftX = 0
    ) =>
        game.effects.AddEffect(
            effect,
            frameTime,
            dir,
            mech.sprite,
            layer,
            order,
            0,
            offsetX,
            offsetY,
            driftX,
            0,
            1,
            1,
            null,
            0
        );

    void DoMortarClock()
    {
        // The counter is read before it is raised, so the -20 set by DoMortar gives -1 on the
        // twentieth call. The first drop comes then, and seven more follow at steps of 40 calls.
        int clock = mortarTime++;
        if (clock == -1)
        {
            // The target is taken once, at the first drop. Later shells spread around this point
            // and do not follow a hunter who has moved on.
            mortarTarget = MortarTargetX();
            DropShell(mortarTarget);
            ChanceIncomingComment();
        }
        else if (Array.IndexOf(LaterDrops, clock) >= 0)
        {
            DropShell(mortarTarget + shootOffset[shootOffsetIndex] * 24);
            // The list wraps at its end and is not restarted for a new round here, so the next
            // round goes on with the following offset.
            shootOffsetIndex = (shootOffsetIndex + 1) % shootOffset.Length;
        }
    }

    /// <summary>The mortar aims at the hunter who is farthest from the mech.</summary>
    float MortarTargetX() => game.GetFurthestPlayer(MechX, MechY).locX;

    /// <summary>
    /// The shell starts at height 0 and DoShells lowers it by 5 a call, so with MechY at 400 it
    /// would take 80 calls to land. Its marker shows the spot until then.
    /// </summary>
    void DropShell(float atX)
    {
        var shell = shells[shellIndex];
        shell.SetPos(atX, 0);
        markers[shellIndex].Start(atX, MechY);
        shell.SetSprite(frames[ShellFallingFrame]);
        shell.SetActive(true);
        shellSpeed[shellIndex] = new Vector2(0, ShellFallSpeed);
        snd.PlayLevelGameSound("MortarIncoming", game.PanOf(atX), 1);
        shellIndex = (shellIndex + 1) % shells.Length;
    }

    /// <summary>
    /// The comment timer is reset only when a line is played, so a failed roll or an onlooker out
    /// of play does not use up the wait.
    /// </summary>
    void ChanceIncomingComment()
    {
        if (Random.Value() >= 0.1f || !snd.CheckGenericCommentTime(10))
            return;
        var onlooker = game.GetRandomPlayer();
        if (!onlooker.InPlay())
            return;
        snd.PlayPlayerLevelClip(onlooker, "special", file: $"Incoming{Random.Range(1, 4)}");
        snd.SetGenericCommentTime(0);
    }

    void DoShells()
    {
        for (int i = 0; i < shells.Length; i++)
        {
            var shell = shells[i];
            if (!shell.isActive)
                continue;
            shell.SetPos(shell.x + shellSpeed[i].X, shell.y + shellSpeed[i].Y);
            // A rising shell has a negative vertical speed and only moves on; a falling one bursts
            // once it reaches MechY.
            if (shellSpeed[i].Y <= 0 || shell.y < MechY)
                continue;
            shell.SetActive(false);
            markers[i].Stop();
            var bomb = new Hurt.Bomb(shell.x, MechY - 5, ShellDamage, Hurt.Source.hostile, range: ShellRange);
            game.StartBigExplosion(bomb, BigExplosion.Big, sound: true, bouncePower: 1, debris: true);
        }
    }

    /// <summary>Fires a shell up out of the cannon, from an offset on the mech.</summary>
    void StartShell(float offsetX, float offsetY)
    {
        // Like the launcher's flashes, the muzzle is measured from the mech's feet in the level's own directions.
        float atX = MechX + offsetX;
        float atY = MechY + offsetY;
        var shell = shells[shellIndex];
        shell.SetSprite(frames[ShellFrame]);
        shell.SetPos(atX + 1, atY + 2);
        shell.SetActive(true);
        shellSpeed[shellIndex] = new Vector2(-3, -5);
        game.ShowEffect("smoke4", 6, atX, atY, RandomDir(), rotation: 90 * Random.Range(0, 4));
        shellIndex = (shellIndex + 1) % shells.Length;
    }

    /// <summary>
    /// Rising and falling shells both count, as both are active. ComeOut puts off the rider's exit
    /// by this number.
    /// </summary>
    int ActiveShells()
    {
        int count = 0;
        foreach (var shell in shells)
        {
            if (shell.isActive)
                count++;
        }
        return count;
    }

    int RandomDir() => Random.Value() < 0.5f ? -1 : 1;
}
