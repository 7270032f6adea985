/*
 * Keeps the bullets in flight, moves them and ends them. GoBullets first lets the hunters shoot,
 * then puts each bullet through Fly, which moves and ages it and checks the tiles on its way.
 * Targets call CheckGotShot or NextShot with their own box; Reaches then decides on a hit and may
 * leave marks on the bullet, skipWall for CrossTiles and overCrate for the hit report. KillBullet
 * removes a bullet and sets off its explosion, while DiscardBullets empties the list without any.
 */
namespace Gritlock;

// Every bullet in flight. Bullets look for walls, but not for targets: whatever can be shot asks for its hits.
public sealed partial class Game
{
    // The kinds of bullet that behave in their own way.
    const int Rocket = 2;
    /// <summary>
    /// Gains downward speed in flight, leaves smoke and is stopped by platforms when it comes down.
    /// </summary>
    const int ArcingShell = 3;
    /// <summary>
    /// Explodes like a rocket, but with 200 instead of 180 in its bomb.
    /// </summary>
    const int HeavyShell = 13;
    /// <summary>
    /// NextShot leaves it in the list after a hit, so it can go on to hit other targets.
    /// </summary>
    const int Piercing = 19;

    /// <summary>
    /// Positions in this list are handed out in hit reports and taken by KillBullet. A removal
    /// shifts all later bullets down by one, so an index kept across it points at the wrong bullet.
    /// </summary>
    public readonly List<Bullet> bulletArray = [];

    public void AddEnemyBullet(
        int kind,
        float x,
        float y,
        float speedX,
        float speedY,
        int dir,
        int weaponId,
        int hurt,
        bool liveOffScreen = false,
        int hitMaterialVersion = 1,
        bool show = true
    )
    {
        var bullet = gfx.GetBullet();
        // Only 0.6 of the speed asked for reaches the bullet: a speedX of 10 flies at 6 a step.
        bullet.Start(
            kind,
            dir,
            0,
            hurt,
            null,
            weaponId,
            300,
            x,
            y,
            speedX * 0.6f,
            speedY * 0.6f,
            hitMaterialVersion,
            0,
            0,
            show
        );
        if (liveOffScreen)
            bullet.SetLiveOffScreen();
        bulletArray.Add(bullet);
    }

    /// <summary>Ends the bullet at an index, exploding it if it is that kind; -1 does nothing.</summary>
    public void KillBullet(int index)
    {
        if (index == -1)
            return;
        var bullet = bulletArray[index];
        // The bullet leaves the list before it explodes, so whatever the blast sets off no longer
        // finds it there. End comes last, because the explosion still reads its position, kind and
        // owner.
        bulletArray.RemoveAt(index);
        CheckBulletExplosion(bullet);
        bullet.End();
    }

    /// <summary>Whether a bullet is flying towards x, within so much height above y.</summary>
    public bool CheckBulletComing(float x, float y, float height)
    {
        foreach (var bullet in bulletArray)
        {
            // The product is positive only when x lies on the side the bullet flies to: at 100
            // with direction 1, a target at 200 gives 100. The side that fired is not looked at.
            if ((x - bullet.x) * bullet.direction > 0 && bullet.y > y - height && bullet.y < y)
                return true;
        }
        return false;
    }

    /// <summary>The first harmful bullet of a side inside a box, as an array with the slots of <see cref="Shot"/>.</summary>
    public int[]? CheckGotShot(
        int side,
        float x1,
        float x2,
        float y1,
        float y2,
        bool kill = true,
        int minDistance = 0,
        bool crate = false
    )
    {
        // Each call starts at the front of the list, so with kill off a repeated call can report
        // the same bullet. NextShot is the way to walk through several.
        int first = 0;
        return NextShot(ref first, side, new Rect(x1, y1, x2 - x1, y2 - y1), kill, minDistance, crate);
    }

    /// <summary>As <see cref="CheckGotShot"/>, searching from an index that it moves past the bullet found.</summary>
    internal int[]? NextShot(ref int index, int side, Rect box, bool kill, int minDistance, bool crate)
    {
        while (index < bulletArray.Count)
        {
            // The index is now one past this bullet, so its own place is index - 1 from here on.
            var bullet = bulletArray[index++];
            // A bullet without an owner counts as the enemies'.
            int from = bullet.owner is null ? Shot.FromEnemies : Shot.FromPlayers;
            if (
                (side != Shot.FromAnyone && side != from)
                || !Reaches(bullet, box, kill, crate)
                || (bullet.time < minDistance && !bullet.duckShoot)
            )
                continue;

            int owner = (int)SourceOf(bullet);
            int power = shoot.GetWeaponHurtPower(owner, bullet.damage, bullet.weaponId, bullet.time);
            int knockback = shoot.GetWeaponKnockBack(owner, bullet.weaponId, bullet.time);
            // Steps back to the bullet's own place, where its successor lands after the removal.
            // Hit at 3 with the index at 4: the bullet at 3 goes, the index becomes 3 and the old
            // number 4 is looked at next.
            if (kill && bullet.bulletVer != Piercing)
                KillBullet(--index);
            // A harmless bullet is not reported, though with kill on it has been used up by now;
            // the search goes on behind it.
            if (power == 0)
                continue;
            // Reaches set the mark to an age; the slot is 1 until the bullet has grown older than
            // that.
            int overCrate = bullet.overCrate != 0 && bullet.overCrate >= bullet.time ? 1 : 0;
            // The fifth slot is the bullet's index only when kill is off, for the caller to end it
            // later. Otherwise it is -1, which KillBullet ignores.
            return
            [
                power,
                bullet.direction,
                (int)bullet.x,
                (int)bullet.y,
                kill ? -1 : index - 1,
                bullet.time,
                bullet.weaponId,
                bullet.bulletVer,
                owner,
                knockback,
                overCrate,
            ];
        }
        return null;
    }

    /// <summary>
    /// The cast needs the numbers of the players to match the values of Hurt.Source.
    /// </summary>
    static Hurt.Source SourceOf(Bullet bullet) => (Hurt.Source?)bullet.owner?.playerNr ?? Hurt.Source.hostile;

    static bool Reaches(Bullet bullet, Rect box, bool kill, bool crate)
    {
        // A bullet over the top of the box never hits. For a crate it is still followed to the
        // end, so that it can be marked as passing over.
        bool above = bullet.y < box.yMin;
        if (bullet.y > box.yMax || (above && !crate))
            return false;
        if (bullet.speedX >= 0 && bullet.x < box.xMin)
        {
            // A wall just in front of the target must not steal the hit.
            if (
                kill
                && bullet.x > box.xMin - 30
                && !above
                && bullet.bulletVer != ArcingShell
                && bullet.weaponId != WeaponId.Drone
            )
                bullet.skipWall = true;
            return false;
        }
        // The box is stretched by one step on the side where the bullet leaves, so a fast one
        // cannot jump over it. With a box from 100 to 110 and a speed of 20, a bullet going from
        // 95 to 115 still hits, as 115 is under 130.
        if (bullet.x < box.xMin + MathF.Min(bullet.speedX, 0) || bullet.x > box.xMax + MathF.Max(bullet.speedX, 0))
            return false;
        // Marks the bullet for ten more frames: one seen at age 5 counts as over the crate up to
        // and including age 15.
        if (crate && bullet.y > box.yMin - 20 && bullet.time >= 3)
            bullet.overCrate = bullet.time + 10;
        return !above;
    }

    static void Move(Bullet bullet)
    {
        // A drone loses a hundredth of its forward speed each step while its fall quickens.
        if (bullet.weaponId == WeaponId.Drone)
        {
            bullet.speedX *= 0.99f;
            bullet.speedY += 0.15f;
        }
        bullet.x += bullet.speedX;
        // These weave around the height they started at, so y is worked out afresh and not added
        // up. Here speedY is the width of the wave, not a speed, and the wave widens with age.
        // With speedX 7 at age 6 the sine is 1 and the swing about 7.8, so y is startY + 7.8 *
        // speedY.
        if (bullet.weaponId is WeaponId.GatlingLaser or WeaponId.EnemySineGun)
        {
            float swing = MathF.Pow(bullet.time / 3f, 0.85f) + 6;
            bullet.y =
                bullet.startY + bullet.speedY * MathF.Sin(bullet.speedX / 7 * bullet.time * (MathF.PI / 12)) * swing;
        }
        else
            bullet.y += bullet.speedY;
        // Counted after the move, so the rest of Fly sees age 1 on a new bullet's first step.
        bullet.time++;
    }

    /// <summary>Pellets dwindle as they fly. True when this one is spent.</summary>
    static bool AgePellet(Bullet bullet)
    {
        // Picks pictures 4, 5 and 6 at ages 8, 12 and 16.
        if (bullet.time is 8 or 12 or 16)
            bullet.SetBullet(2 + bullet.time / 4);
        // Pellets end at 24, those of the enemy shotgun at 36. The tests are for equality, so they
        // rely on the age rising by one between calls.
        return bullet.time == 36 || (bullet.time == 24 && bullet.weaponId != WeaponId.EnemyShotgun);
    }

    /// <summary>Rockets in flight when a level is torn down must not go off in the next attempt.</summary>
    void DiscardBullets()
    {
        foreach (var bullet in bulletArray)
            bullet.End();
        bulletArray.Clear();
    }

    void GoBullets()
    {
        // Hunters go first, so a bullet appended by their shooting makes its first step in this
        // same call.
        foreach (var hunter in Players)
        {
            if (hunter.goShoot || hunter.kickOnly)
                shoot.GoShoot(hunter);
            if (hunter.playerShootTime >= 1)
                hunter.playerShootTime--;
        }
        for (int i = 0; i < bulletArray.Count; i++)
        {
            var bullet = bulletArray[i];
            // The removal moves the next bullet into this place; stepping back keeps it from
            // missing its turn.
            if (Fly(bullet) || bullet.time > bullet.maxTime)
                KillBullet(i--);
        }
    }

    /// <summary>One step of a bullet. True when it has ended.</summary>
    bool Fly(Bullet bullet)
    {
        // Kept for Arc, which must know whether the shell was in the open before this step.
        float oldY = bullet.y;
        Move(bullet);
        bool spent = bullet.weaponId switch
        {
            WeaponId.Shotgun
            or WeaponId.SawedOff
            or WeaponId.AutoShotgun
            or WeaponId.EnemyShotgun
            or WeaponId.EnemySawedOff => AgePellet(bullet),
            WeaponId.SawedOffBlast => AgeBlast(bullet, "sawedoff", frameTime: 2, life: 23),
            WeaponId.ShotgunBlast => AgeBlast(bullet, "shotgun", frameTime: 3, life: 32),
            _ => false,
        };
        // A changeTime of 0 means that the picture is never changed.
        if (bullet.changeTime != 0 && bullet.time >= bullet.changeTime)
            bullet.ChangeToSprite();
        // Swaps between two pictures, the other one at ages 2, 6, 10 and the usual one at 4, 8,
        // 12.
        if (bullet.bulletAlt && bullet.time % 4 == 2)
            bullet.SetBulletAlt(bullet.bulletVer);
        else if (bullet.bulletAlt && bullet.time % 4 == 0)
            bullet.SetBullet(bullet.bulletVer);

        bool falling = bullet.bulletVer == ArcingShell && Arc(bullet, oldY);
        spent = CrossTiles(bullet, spent, falling);
        bullet.UpdatePos();
        return spent;
    }

    /// <summary>The picture of a blast waits at the muzzle, then plays as it travels. True when it is over.</summary>
    bool AgeBlast(Bullet bullet, string effect, int frameTime, int life)
    {
        const int WaitFrames = 8;
        // During the wait the step that Move has just made in x is taken back. After it the
        // picture number is the age past 8 divided by frameTime: the shotgun's shows 0 at age 8, 1
        // at 11 and 7 at 29, so each effect needs eight pictures.
        if (bullet.time >= life)
            bullet.SetSprite(null);
        else if (bullet.time < WaitFrames)
            bullet.x -= bullet.speedX;
        else if ((bullet.time - WaitFrames) % frameTime == 0)
            bullet.SetSprite(effects.effectFrames[effect][(bullet.time - WaitFrames) / frameTime]);
        return bullet.time >= life;
    }

    /// <summary>True when the shell is coming down through open air, so that a platform can stop it.</summary>
    bool Arc(Bullet shell, float oldY)
    {
        if (shell.time % 2 == 0)
            ShowEffect(
                "smoke4",
                3,
                shell.x - shell.speedX,
                shell.y - shell.speedY,
                speedX: 1,
                speedY: Dice.Range(-0.3f, 0.3f)
            );
        // A faster shell also drops faster: speedX 10 adds 0.28 a step. Move has already run, so
        // this counts from the next step.
        shell.speedY += MathF.Abs(shell.speedX) * 0.028f;
        return !IsLocGround(shell.x, oldY) && shell.speedY > 0;
    }

    /// <summary>Looks at the bullet's own tile and those that it will cross next. True when it ends.</summary>
    bool CrossTiles(Bullet bullet, bool spent, bool falling)
    {
        // A speed of one and a half tiles gives two steps: the bullet's own tile and the next. A
        // speedX of 0 gives none, so only the verdict on its age remains.
        int steps = (int)MathF.Ceiling(MathF.Abs(bullet.speedX) / tileSize);
        for (int step = 0; step < steps; step++)
        {
            // Looking ahead near the end of the level would ask for columns that do not exist,
            // hence the limits.
            int column = Math.Clamp(
                (int)((int)bullet.x / (float)tileSize + (bullet.speedX < 0 ? -step : step)),
                0,
                maxX
            );
            int material = GetTileMaterial(column, (int)bullet.y / tileSize);
            spent |= HasLeftView(bullet);

            bool open = material is Tile.Empty or Tile.PeopleWall || (material == Tile.Platform && !falling);
            // A bullet flying left passes through walls on its first step; one flying right is
            // checked at once. A bullet marked by Reaches is let through to its target.
            if (!open && !bullet.skipWall && (bullet.direction == 1 || bullet.time > 1))
            {
                // CheckBulletExplosion reads this to throw the blast back from the wall.
                bullet.hitWall = true;
                if (Tile.SurfaceOf(material) is not Tile.Surface.None and var surface)
                {
                    if (BulletHitRightWall(surface, bullet, step))
                        return true;
                    // When the surface does not end the bullet, it flies on even if its age or the
                    // view had just ended it.
                    spent = false;
                    continue;
                }
                if (material == Tile.Platform || IsWall(material, people: false))
                {
                    ShowSolidHit(bullet, (column + 1) * tileSize);
                    return true;
                }
            }
            // A bullet that is already spent is not tried against the scenery.
            spent = spent || (MayChipScenery(bullet) && bulletEffects.CheckBullet(bullet, material));
        }
        return spent;
    }

    /// <summary>
    /// Ordinary bullets end 80 beyond either edge. Those that live off screen end only 20 past the
    /// edge they are flying towards, so one that starts outside can still come in.
    /// </summary>
    bool HasLeftView(Bullet bullet) =>
        bullet.liveOffScreen
            ? (bullet.speedX < 0 && bullet.x < CamLeft - 20)
                || (bullet.speedX > 0 && bullet.x > CamLeft + camWidth + 20)
            : bullet.x < CamLeft - 80 || bullet.x > CamLeft + camWidth + 80;

    /// <summary>A hunter's bullet is only wasted on scenery when there is nothing ahead for it to hit.</summary>
    bool MayChipScenery(Bullet bullet) =>
        bullet.hitMaterialVersion >= 1
        && bullet.weaponId < WeaponId.ShotgunBlast
        && (
            bullet.owner is null
            || (bullet.time >= 15 && CheckAimAtObject(bullet.direction, bullet.x, bullet.y + 20) == Aim.Nothing)
        );

    void CheckBulletExplosion(Bullet bullet)
    {
        // Points back the way the bullet came: -1 after flying right into a wall, and 0 when it
        // ended on anything else.
        int away = bullet.hitWall ? -bullet.direction : 0;
        bool hostile = bullet.owner is null;
        if (bullet.bulletVer is Rocket or HeavyShell)
        {
            var bomb = new Hurt.Bomb(
                bullet.x,
                bullet.y - 10,
                bullet.bulletVer == Rocket ? 180 : 200,
                SourceOf(bullet),
                Hurt.Target.everyone,
                hostile ? 50 : 65
            );
            StartBigExplosion(bomb, 1, layer: Layers.Gui, rotation: away > 0 ? 90 : -90);
        }
        else if (bullet.bulletVer == ArcingShell)
        {
            // Landed from above: one step's height back was clear, and at the present height the
            // previous x is blocked too. Such a blast rises, while one against a wall drifts away
            // from it and is turned sideways.
            bool onFloor =
                !IsLocHitWall(bullet.x, bullet.y - bullet.speedY) && IsLocHitWall(bullet.x - bullet.speedX, bullet.y);
            if (onFloor)
                away = 0;
            var bomb = new Hurt.Bomb(
                bullet.x,
                bullet.y - 10,
                120,
                SourceOf(bullet),
                Hurt.Target.everyone,
                hostile ? 40 : 50
            );
            StartBigExplosion(
                bomb,
                2,
                away * 0.4f,
                away == 0 ? -0.2f : 0,
                Layers.Gui,
                sound: false,
                rotation: -90 * away
            );
            // Replaces the explosion's own sound, which was switched off above.
            snd.PlayGameSound("Thumper_explosion", PanOf(bullet.x) * 0.5f, 1);
        }
    }
}
