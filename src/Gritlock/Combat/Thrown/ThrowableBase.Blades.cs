/*
 * Moves the boomerang, the knife and the shuriken, and turns their touch into damage. The DoRun
 * methods each advance one weapon by a frame, call Cut to offer the blade to the game's targets,
 * and then test for walls and the end of its life. GetBulletHurtArray answers whether a given box
 * is hit and with what values. Launching must set the position before LaunchBoomerang, which takes
 * its base height from y.
 */
namespace Gritlock;

// How blades hit, and the flight of the boomerang, the knife and the shuriken.
public abstract partial class ThrowableBase
{
    const int BladeLife = 120;
    const int BoomerangTurnTime = 65;
    const float SlightCurve = 0.3f;
    const int ShurikenTrailFrame = 14;

    readonly List<GeneralObject> victims = [];
    readonly Node trail;
    Channel? loop;
    float boomerangBaseY;
    /// <summary>
    /// When SparkOnVictim last ran its effects, in seconds of the runtime clock.
    /// </summary>
    float lastSpark;
    int trailNr;

    /// <summary>What a blade that cuts through has already hit; none for those that stop at their first victim.</summary>
    public List<GeneralObject>? targetsHit;
    public int weaponPower = 10;

    /// <summary>
    /// Looks Size ahead of the centre, so the tip is what meets the wall.
    /// </summary>
    bool IsAtWall => game.IsLocHitWall((int)x + dir * Size, (int)y);

    /// <summary>The blade's hit on a box, in the form of a bullet's (see <see cref="Shot"/>); none when it misses.</summary>
    public int[]? GetBulletHurtArray(float x1, float x2, float y1, float y2)
    {
        // The box is stretched by one step along the flight, so that a fast blade cannot jump over
        // a narrow target. Moving right at 6 from 99 to 105, it misses the box 100 to 104 at both
        // points, but 105 is within 104 + 6 and counts.
        if (y < y1 || y > y2 || x < x1 + MathF.Min(speedX, 0) || x > x2 + MathF.Max(speedX, 0))
            return null;
        if (version == "shuriken")
            SparkOnVictim();

        int id = version switch
        {
            "tomahawk" => WeaponId.Tomahawk,
            "boomerang" => WeaponId.Boomerang,
            "knife" => WeaponId.Knife,
            _ => WeaponId.Shuriken,
        };
        // dir keeps the direction of the throw for the whole flight, so it is reversed here for
        // the way back.
        int direction = version == "boomerang" && time > BoomerangTurnTime ? -dir : dir;
        int knockBack = main.gameValues.GetPlayerWeaponKnockBack(version, time);
        return [weaponPower, direction, (int)x, (int)y, -1, time, id, id, (int)owner, knockBack, 0];
    }

    /// <summary>While a boomerang flies, its vertical speed says how far it curves: -1 up to 1 down.</summary>
    protected void LaunchBoomerang(bool down, bool up)
    {
        // With both keys held, down wins. This value scales the curve in MoveBoomerang and is not
        // added to y there.
        speedY = down ? 1 : (up ? -1 : SlightCurve);
        boomerangBaseY = y;
        StartFlightSound("BoomerangLoop", repeat: true);
    }

    protected void StartFlightSound(string clip, bool repeat)
    {
        loop = snd.StartEnemyLoop(clip, 0, "level", 1, null);
        loop?.Loop = repeat;
    }

    void PanFlightSound() => loop?.Pan = Math.Clamp(Pan / 150, -0.6f, 0.6f);

    bool Cut() => game.DoBeHurt(new Hurt.Throwable(this));

    void FlyStraight()
    {
        x += speedX;
        y += speedY;
        UpdatePos();
    }

    void DoRunBoomerang()
    {
        MoveBoomerang();
        // The way back begins with an empty list, so nothing recorded on the way out carries over.
        if (time == BoomerangTurnTime)
            victims.Clear();
        PanFlightSound();
        if (loop is not null)
        {
            // Fades with distance from the centre: a Pan of 100 gives volume 0.5 and pitch 1 -
            // 0.125 * 0.5 = 0.9375. Volume stops falling at 0.2.
            loop.Volume = Math.Clamp(1 - MathF.Abs(Pan) / 200, 0.2f, 1);
            loop.Pitch = 1 - 0.125f * (1 - loop.Volume);
        }
        // Tried before Cut, so a boomerang that is caught does no more harm in that frame.
        if (time > BoomerangTurnTime && TryCatch())
            return;

        bool hit = Cut();
        bool hitCrate = hit && game.GetMoveObjectType(x, y) is "crate" or "carcrate";
        if (hit && !hitCrate)
            PlaySound("BoomerangHit");
        // The first three frames are exempt, so a throw from close to a wall does not break at
        // once. A hit on anything but a crate lets the boomerang fly on.
        if (time >= 4 && (hitCrate || IsWall(x + dir * Size, y)))
            Shatter("BoomerangHit");
        else if (time > BladeLife && !game.IsObjectInScreenRange(x, y, 0, 0))
            Clear();
    }

    void MoveBoomerang()
    {
        AnimateRotation(forceForward: true);
        x += speedX;
        // Slows, stops and returns: launched at 6, it falls by 0.15 a frame from frame 21, stands
        // still at frame 60 and is back at full speed by frame 100.
        if (time > 20)
            speedX = Math.Clamp(speedX - 0.15f * dir, -6, 6);
        // Tested one frame before the curve starts, so switching to the slight curve makes no jump
        // in the path.
        if (time == 15 && IsWall(x + 120 * dir, y + 32 * speedY))
            speedY = SlightCurve;

        // The height is eased in two halves of 50 frames, meeting at frame 65. With a base of 100
        // and speedY 1 it reaches 132 at the turn and 164 at frame 115.
        float turnY = boomerangBaseY + 32 * speedY;
        if (time is > 15 and <= BoomerangTurnTime)
            y = Game.EaseIn(time - 15, boomerangBaseY, turnY, 50);
        else if (time is > BoomerangTurnTime and <= 115)
            y = Game.EaseOut(time - BoomerangTurnTime, turnY, turnY + 32 * speedY, 50);
        UpdatePos();
    }

    bool TryCatch()
    {
        // The closest player is the one tested, whether or not he threw it.
        var player = game.GetClosestPlayer(x, y, true);
        bool inReach = MathF.Abs(x - player.locX) < 20 && MathF.Abs(y - (player.locY - 20)) < 16;
        if (!inReach || player.character != Character.DidOve || player.hideVal == 3 || !player.InPlay())
            return false;
        player.PickupBoomerang();
        Clear();
        return true;
    }

    void DoRunKnife()
    {
        FlyStraight();
        if (time == 1)
        {
            ShowFrame(random.Range(1, 4));
            spriteObject.SetDir(dir, false);
        }
        if (time > BladeLife || !game.IsObjectInScreenRange(x, y, 0, 0))
        {
            Clear();
            return;
        }

        if (Cut())
        {
            PlayKnifeHit();
            Clear();
        }
        if (!IsAtWall)
            return;
        SnapToWall();
        // If there is wall even 8 behind the knife, there is no open face to stick in, so it
        // vanishes without a mark.
        if (!IsWall(x - 8 * dir, y))
        {
            Stick(13);
            PlayKnifeHit();
            ThrowChips(Debris.Grit, 3);
        }
        Clear();
    }

    void PlayKnifeHit() => PlaySound($"KnifeHit{random.Range(1, 4)}");

    void DoRunShuriken()
    {
        if (time == 1)
            PlaySound("Shuriken");
        if (time == 6)
        {
            int side = speedX < 0 ? -1 : 1;
            trail.LocalScale = new Vector2(side, 1);
            trail.LocalPosition = new Vector2(-4 * side, 0);
            trail.Active = true;
        }
        FlyStraight();
        // The trail steps through its four pictures in time with the rotation of the blade.
        if (AnimateRotation())
            trailNr = (trailNr + 1) % 4;
        trail.Sprite = GetFrame(ShurikenTrailFrame + trailNr);
        if (time > BladeLife)
        {
            Clear();
            return;
        }

        // The result is not used: a hit does not end the flight here, only a wall or age does.
        Cut();
        if (!IsAtWall)
            return;
        SnapToWall();
        Stick(13);
        PlaySound("ShurikenWallhit");
        game.ShowEffect("bzz", 3, x, y, dir);
        ThrowChips(Debris.Spark, 6);
        Clear();
    }

    void SparkOnVictim()
    {
        float now = main.Runtime.Clock.Seconds;
        // At most one burst in 0.2 seconds for each blade, however many boxes are tested and hit
        // in between.
        if (now - lastSpark < 0.2f)
            return;
        lastSpark = now;
        PlaySound("ShurikenHit");
        game.ShowEffect("smoke2", 4, x - 8, y - 8);
        ThrowChips(Debris.Spark, 6);
        game.effects.AddRichochet(x, y, dir);
    }

    void SnapToWall()
    {
        // Moving left, x goes to the right edge of the tile that was struck: a tip at 3.4 tiles
        // gives 4 tiles. Moving right, x stays near where it is and is shifted by a random amount,
        // with 0.5 meaning no shift.
        if (speedX < 0)
            x = Game.tileSize * MathF.Ceiling((x + Size * dir) / Game.tileSize);
        else
            x += 8 * game.GetRandomNumber() - 4;
    }

    /// <summary>
    /// The picture is handed to another object, so it remains after the weapon is cleared.
    /// </summary>
    void Stick(int frame) => game.flyingObjects.AddObjectAsBulletHole(GetFrame(frame), x, y, dir);

    void Shatter(string? sound)
    {
        game.ShowEffect("axehit", 3, x, y, dir, speedX: speedX / 4, speedY: speedY / 4);
        if (sound is not null)
            PlaySound(sound);
        Clear();
    }

    void ThrowChips(int kind, int count)
    {
        // The rising wait is passed on with each chip, which gives every one of them a different
        // delay.
        for (int wait = 0; wait < count; wait++)
            ThrowChip(kind, wait);
    }

    void ThrowChip(int kind, int wait) =>
        game.flyingObjects.StartDebris(
            kind,
            x - 4 * dir,
            y,
            -dir * random.Range(1f, 2f),
            random.Range(-1f, 1f),
            10,
            wait,
            120
        );
}
