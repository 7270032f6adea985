using Gritlock.Maps;

namespace Gritlock.Playtest;

// What he knows of the bounties whose fights are not fought on one floor.
sealed partial class Pilot
{
    /// <summary>The middle of Bob's ring. Bob fights only a hunter who has climbed in; the rest get barrels.</summary>
    const int RingMiddle = 3008;
    const int RingHalfWidth = 80;

    /// <summary>How far he keeps from the front of Voro's mech, which stamps and fires at close range.</summary>
    const int MechDistance = 150;

    /// <summary>The fallen shield lies on the floor as a platform; from its top his bullets reach the hatch.</summary>
    const int ShieldTopY = 400;

    /// <summary>The arena is hardly wider than this, so the shield cannot have fallen further off.</summary>
    const int ShieldSearch = 640;

    /// <summary>False when the bounty's own ways need nothing of him, and the plain fight will do.</summary>
    bool FightBoss()
    {
        if (route.Next.Do != Move.Boss)
            return false;
        if (FirstOf<EnemySisters>(Game.objectArray) is { } twins)
            return FightSisters(twins);
        // The Zuviro is not to be found among those who can be hurt while he is away, and the way to his spot
        // would lead off the rock.
        if (FirstOf<ZuviroEndFightSystem>(Game.objectArray) is { zuviro: { } zuviro })
            return FightZuviro(zuviro);

        // Viza cannot be hurt while her snakes fight for her, and then she is fought through them.
        if (FirstOf<EnemyViza>(Game.objectArray) is { } viza)
            return FightViza(viza);
        return FindBoss() switch
        {
            EnemySid sid when OnGround && !IsInLineOfFire(sid) => FollowUpOrDown(sid),
            EnemyBob { status: Enemy2.PLAY } when OnGround && MathF.Abs(Hunter.locX - RingMiddle) > RingHalfWidth =>
                ClimbIntoRing(),
            VoroLawman voro => FightVoro(voro),
            EnemyZizev zizev => FightZizev(zizev),
            EnemyTbird tbird => FightTbird(tbird),
            EnemyZuved zuved when OnGround => FightZuved(zuved),
            EnemyChariot chariot => FightChariot(chariot),
            EnemyDazid dazid => FightDazid(dazid),
            RezazRoadRage rezaz => FightRezaz(rezaz),
            EnemyVirid virid => FightVirid(virid),
            EnemyDudedu dudedu => FightDudedu(dudedu),
            _ => false,
        };
    }

    Enemy2? FindBoss() => FirstAliveOf<Enemy2>(Game.canBeHurtArray);

    /// <summary>Sid keeps to his base, a floor or two up: walking at him hops onto each floor, and off it.</summary>
    bool FollowUpOrDown(GeneralObject boss)
    {
        WalkTo(boss.x);
        if (Hunter.locY < boss.y - 20 && MathF.Abs(boss.x - Hunter.locX) <= 8)
            DropDown();
        return true;
    }

    /// <summary>Over the barrels and the fence, which the hop against a wall takes care of.</summary>
    bool ClimbIntoRing()
    {
        WalkTo(RingMiddle);
        return true;
    }

    /// <summary>
    /// Voro's place is an offset on his mech, so it is the mech that is aimed at: its shield from the floor, and the
    /// rider, once he is out, from the fallen shield.
    /// </summary>
    bool FightVoro(VoroLawman voro)
    {
        // His backup comes first: they stand between, and the plain fight knows how to rush a brute.
        if (OnGround && SeesBackupInLineOfFire(voro))
            return false;
        float mechX = voro.MechX;
        if (FindShieldTop(mechX) is { } shieldX)
        {
            // He waits on it for the rider, who comes out of the hatch once his shield is down.
            if (!Route.StandsAt(Hunter, ShieldTopY))
            {
                WalkTo(shieldX);
                if (MathF.Abs(shieldX - Hunter.locX) < 40)
                    StartJump();
                return true;
            }
        }
        else if (OnGround)
        {
            float spot = mechX - MechDistance;
            if (MathF.Abs(spot - Hunter.locX) > 40)
                WalkTo(spot);
        }
        int side = mechX < Hunter.locX ? -1 : 1;
        if (Hunter.playerDir != side)
            hands.Walk = side;
        hands.Fire = Tapping || Hunter.weaponId is WeaponId.Minigun or WeaponId.GatlingLaser;
        return true;
    }

    /// <summary>The middle of the fallen shield, which lies somewhere between him and the mech.</summary>
    float? FindShieldTop(float mechX)
    {
        float? left = null,
            right = null;
        for (float x = MathF.Max(mechX - ShieldSearch, 0); x < mechX; x += 4)
        {
            if (!Game.IsLocGround(x, ShieldTopY + 1) || Game.IsLocGround(x, ShieldTopY - 1))
                continue;
            left ??= x;
            right = x;
        }
        return left is null ? null : (left + right) / 2;
    }
}
