/*
 * Moves the bouncing weapons and decides when they go off. DoRunBounce takes one step of gravity
 * and speed, bounces off walls, and leaves floors, platforms and water to Fall and ceilings to
 * Rise. Grenades, clusters and cluster parts then run DoFuse, which reads time as the age of the
 * fuse; c4 and the sentry gun go to ComeToRest once slow or old, and a molotov ends in Land. Land,
 * gunfire and touch all shorten a fuse by raising time, so the order of these steps within a frame
 * matters.
 */
namespace Gritlock;

// The flight of everything that bounces, and the fuses of grenades and clusters.
public abstract partial class ThrowableBase
{
    /// <summary>Clusters start here, and so open soon after they leave the hand.</summary>
    protected const int ClusterFuseStart = 100;
    protected const float Gravity = 0.15f;
    protected const float ConveyorSpeed = 0.8f;

    const int FuseTime = 120;
    const int ClusterParts = 10;

    /// <summary>How far above the bottom of a tile to look for the surface of water.</summary>
    static readonly int[] SurfaceRows = [0, 16, 48];

    /// <summary>The number of a cluster part. Even parts fall through platforms.</summary>
    protected int nr;

    /// <summary>The highest point since the launch or the last landing.</summary>
    float topY;
    float startY;
    /// <summary>
    /// The share of speed kept in a landing, before the random part in Land.
    /// </summary>
    float bounceVal;
    bool inWater;
    bool grenadeBounced;

    protected bool IsBelowLevel => y / Game.tileSize >= game.maxY;
    protected float TileTop => Game.tileSize * (int)(y / Game.tileSize);
    bool IsClusterPart => version == "clusterpart";
    bool WallsOnly => IsClusterPart && nr % 2 == 0;

    bool IsWall(float atX, float atY) => game.IsLocWall((int)atX, (int)atY, people: true);

    void DoRunBounce()
    {
        var (fromX, fromY) = (x, y);
        speedY += Gravity;
        x += speedX;
        y += speedY;
        var platform = game.GetMoveObjectRect(x, y, slimX: 5);
        // A charge that leaves the level at the bottom is armed there, so its thrower can still
        // set it off.
        if (version == "c4" && IsBelowLevel)
        {
            ActivateRemote();
            return;
        }

        // Tested at the old height, so that floor entered by this frame's fall is not taken for a
        // wall. A weapon that already sits inside a wall is let through instead of bouncing to and
        // fro.
        if (IsWall((int)x + (speedX < 0 ? -Size : Size), fromY) && !IsWall(fromX, fromY))
        {
            x = speedX > 0 ? fromX : Size + Game.tileSize * (int)(x / Game.tileSize);
            speedX = -speedX;
        }
        if (speedY > 0)
            Fall(fromY, platform);
        else if (speedY < 0)
            Rise(fromY);
        // Land may have cleared a molotov, which then needs no more drawing.
        if (!isOK)
            return;

        UpdatePos();
        AnimateRotation();
        // Resting does not require ground: the charge and the turret both go on falling by their
        // own CheckGround.
        if (version is "grenade" or "cluster" or "clusterpart")
            DoFuse();
        else if (version is "c4" or "sentrygun" && (time > 199 || MathF.Abs(speedX) < 0.2f))
            ComeToRest();
    }

    void Rise(float fromY)
    {
        topY = MathF.Min(topY, y);
        if (IsWall(x, y) && !IsWall(x, fromY))
            (y, speedY) = (fromY, -speedY);
    }

    void Fall(float fromY, Rect platform)
    {
        // Ground counts once the weapon is below its highest point, and walls count at once. Parts
        // with an even number see just the walls.
        if ((!WallsOnly && y > topY && game.IsLocGround(x, y)) || IsWall(x, y))
        {
            // A landing needs the last position at or above the top of the tile, so that entering
            // from the side or from below does not lift the weapon onto it.
            if (!PassesLedge() && fromY <= TileTop)
            {
                grenadeBounced = true;
                Land(TileTop);
                return;
            }
        }
        else if (!inWater && game.IsLocWater(x, y))
        {
            EnterWater();
        }

        // A weapon that was inside the platform a frame ago did not come from above, so it is not
        // put on top.
        if (platform != default && !IsClusterPart && version != "molotov" && !platform.Contains(x, fromY))
            Land(platform.y);
    }

    /// <summary>A throw that arcs over an empty ledge above the thrower was not meant for it, and falls through.</summary>
    bool PassesLedge() =>
        IsFromPlayer
        && !grenadeBounced
        && y < startY
        && y < game.GetPlayerFromNr((int)owner).locY
        && !IsWall(x, y + 4)
        && !game.IsAnyEnemyInRect(new Rect(x - (dir < 0 ? 110 : 30), y - 40, 140, 50));

    void Land(float floorY)
    {
        y = floorY;
        // A conveyor moves the weapon along only where there is still floor to carry it and no
        // wall in the way.
        float carriedX = x + ConveyorSpeed * game.GetTileMoving(x, y + 8);
        if ((WallsOnly || game.IsLocGround(carriedX, (int)y + 8)) && !IsWall(carriedX, y - 8))
            x = carriedX;
        if (version == "molotov")
        {
            if (!inWater)
                ExplodeMolotov();
            Clear();
            return;
        }

        topY = y;
        if (speedY > 2)
            game.AddLandEffect(x, y, dir, true, false);
        if (!IsClusterPart && !inWater && speedY > 0.3f)
            snd.PlayGameSound("Grenade_Bounce", Pan, MathF.Min(speedY, 1));
        // Must follow the checks above, which need the speed of impact. With bounceVal 1 and both
        // random numbers at 0.5, falling at 3 becomes rising at 1.5, and 2 sideways becomes 1.2.
        speedY = -bounceVal * speedY * (0.4f + 0.2f * game.GetRandomNumber());
        speedX = bounceVal * speedX * (0.5f + 0.2f * game.GetRandomNumber());
        frameSpeed = frameTime = main.gfx.GetRotationSpeed();
        // A cluster has at most 20 frames left after touching down. A part reaches its full fuse,
        // so DoFuse blows it up in the same frame.
        if (version == "cluster")
            time = Math.Max(time, ClusterFuseStart);
        else if (IsClusterPart)
            time = Math.Max(time, FuseTime);
    }

    void EnterWater()
    {
        inWater = true;
        speedY = MathF.Min(speedY, 1);
        speedX *= 0.3f;
        // A splash is added for each row that finds water, while ExplodeGrenade stops at the
        // first.
        foreach (int rise in SurfaceRows)
        {
            if (TrySplash("watersplash2", rise))
                snd.PlayWaterSplashSmall(Pan, 1);
        }
    }

    bool TrySplash(string effect, int rise)
    {
        float row = TileTop + Game.tileSize - rise;
        if (!game.IsLocWater(x, row - 8))
            return false;
        game.effects.AddSplash(effect, x, row);
        return true;
    }

    void DoFuse()
    {
        // An enemy's grenade leaves more time to get away.
        int touchFuse = IsFromPlayer ? 109 : 82;
        // Being shot sets it off in this very call. A touch leaves 120 - 109 = 11 frames for a
        // player's weapon and 38 for an enemy's. Beep comes afterwards, so a jump to 109 still
        // sounds on that frame.
        if (game.CheckGotShot(Shot.FromPlayers, x - 10, x + 10, y - (2 * Size + 5), y + 5) is not null)
            time = Math.Max(time, FuseTime);
        else if (time < touchFuse && DoCheckForTargetCollision())
            time = touchFuse;

        if (version == "grenade")
            Beep();
        if (time < FuseTime)
            return;
        if (version == "cluster")
            ReleaseParts();
        else
            ExplodeGrenade();
    }

    void Beep()
    {
        if (time is 101 or 109 or 116)
        {
            snd.PlayGameSound("Grenade_Beep", Pan, 1);
            SetRed(true);
        }
        else if (time is 106 or 112)
        {
            SetRed(false);
        }
    }

    void ReleaseParts()
    {
        // Lets go of a part every third frame: part 1 at 120, part 2 at 123, part 10 at 147, after
        // which the cluster is cleared. The hidden cluster keeps moving in between, so the parts
        // start from different points on its path.
        var (released, wait) = Math.DivRem(time - FuseTime, 3);
        if (wait != 0)
            return;
        StartCluster(released + 1);
        spriteObject.SetActive(false);
        if (released + 1 >= ClusterParts)
            Clear();
    }

    void ExplodeGrenade()
    {
        if (inWater)
        {
            foreach (int rise in SurfaceRows)
            {
                if (TrySplash("watersplash1", rise))
                    break;
            }
            y -= 16;
        }

        var bomb = new Hurt.Bomb(x, y - 10, 100, owner, range: IsFromPlayer ? 60 : Hurt.Bomb.normalBombRange);
        if (IsClusterPart)
        {
            // Scatters the blasts of the parts; a random 0.5 keeps x and puts y 15 higher. One
            // sound, from part 1, stands for all ten.
            bomb.x = x - 20 + 40 * game.GetRandomNumber();
            bomb.y = y - 30 + 30 * game.GetRandomNumber();
            if (nr == 1)
                PlaySound("ClusterExplosion");
        }
        game.StartBigExplosion(bomb, IsClusterPart ? BigExplosion.Small : BigExplosion.Big, sound: !IsClusterPart);
        Clear();
    }

    void ExplodeMolotov()
    {
        game.StartMolotovFire(x, y, owner, dir, 240, true, IsFromPlayer);
        game.DoBeHurt(new Hurt.Flame(50, x, y - 15, Hurt.Target.everyone, owner));
    }

    void ComeToRest()
    {
        if (version == "c4")
        {
            ShowFrame(7);
            ActivateRemote();
            return;
        }
        // The turret is a new object that takes over the position and facing, so the thrown one is
        // cleared. The charge above lives on as itself and is not.
        game.ActivateObject(new SentryGun(main, x, y, dir, game.GetPlayerFromNr((int)owner)));
        Clear();
    }
}
