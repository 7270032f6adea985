/*
 * Hangs a barrel that goes off when it is shot or when it lands. Status starts at "idle", where
 * DoIdle animates the barrel and looks for shots; a hit on the lock leads through "shot", the
 * fall, to "explode", and a hit on the barrel goes there directly. Release makes the change from
 * "idle" and rewinds time, which AnimateRope then counts to play the recoil in both states. Once
 * that has run out, status becomes "done" and DoFrameEvent does nothing more.
 */
namespace Gritlock;

/// <summary>A barrel of explosives on a padlocked rope. Shoot the lock to drop it, or the barrel to set it off.</summary>
public sealed class HangingCrate : Prop
{
    readonly Sprite[] frames;
    readonly SpriteObject barrelSprite;
    readonly SpriteObject lockSprite;
    readonly SpriteObject ropeSprite;
    readonly Rect lockRect;
    readonly Rect explodeRect;
    string status = "idle";
    int time;
    int barrelTime;

    public HangingCrate(Main main, int x, int y)
        : base(main, x, y)
    {
        snd.AddLevelClip("PadLockBreak", "Audio/Effects/Effects/PadLockBreak");
        frames = gfx.GetLevelGfx("LevelObjects/Crates/HangingBarrel1");
        barrelSprite = Part("hangingcrate", 2, 24, 17, order: 10);
        lockSprite = Part("lock", 3, 17, 0, order: 11);
        ropeSprite = Part("rope", 13, 29, 17, order: 12);
        SetHitSize(-15, 15, 4, 68);
        lockRect = new Rect(x + 15, y - 4, 15, 68);
        explodeRect = new Rect(x + 15, y + 32, 17, 32);
        SetMargins(200, 200);

        // Reads frames, so the sheet has to be loaded before the first call.
        SpriteObject Part(string name, int frame, int dx, int dy, int order) =>
            new(main, name, frames[frame], x + dx, y + dy, layer: Layers.Enemies1, order: order, active: false);
    }

    public override void ActivateObject() => Show(true);

    public override void InactivateObject() => Show(false);

    public override void Kill()
    {
        barrelSprite.Kill();
        lockSprite.Kill();
        ropeSprite.Kill();
        isOK = false;
    }

    public override void DoFrameEvent()
    {
        switch (status)
        {
            case "idle":
                DoIdle();
                break;
            case "shot":
                AnimateRope();
                DoFall();
                break;
            case "explode":
                AnimateRope();
                if (time > 19)
                    status = "done";
                break;
        }
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (status == "idle")
            BreakLock(dir);
        return true;
    }

    /// <summary>
    /// The lock shows in every status, the barrel only while hanging and the rope only once
    /// released, so a barrel that has gone off does not come back when the prop is activated again.
    /// </summary>
    void Show(bool on)
    {
        bool hanging = status == "idle";
        barrelSprite.SetActive(on && hanging);
        ropeSprite.SetActive(on && !hanging);
        lockSprite.SetActive(on);
        SetCanBeHurt(on && hanging);
    }

    int[]? ShotIn(Rect area) => game.CheckGotShot(Shot.FromAnyone, area.xMin, area.xMax, area.yMin, area.yMax);

    void DoIdle()
    {
        // The lock is tested first, so where the two rectangles overlap the barrel drops instead
        // of going off.
        if (ShotIn(lockRect) is { } shot)
        {
            Ricochet(shot);
            BreakLock(shot[Shot.Dir]);
        }
        else if (ShotIn(explodeRect) is not null)
        {
            Release("explode");
            Explode();
        }
        else
        {
            // One round lasts 113 frames: picture 2 for 41, 1 for 18, 0 for 36 and 1 again for 18.
            barrelTime = (barrelTime + 1) % 113;
            barrelSprite.SetSprite(
                frames[
                    barrelTime switch
                    {
                        < 41 => 2,
                        >= 59 and < 95 => 0,
                        _ => 1,
                    }
                ]
            );
        }
    }

    void Release(string newStatus)
    {
        (status, time) = (newStatus, 0);
        SetCanBeHurt(false);
        lockSprite.SetSprite(frames[6]);
        ropeSprite.SetActive(true);
    }

    /// <summary>
    /// Serves a shot on the lock and, through DoGetHurt, harm of any kind and strength. keepActive
    /// stays on during the fall until DoFall clears it on landing.
    /// </summary>
    void BreakLock(int dir)
    {
        Release("shot");
        keepActive = true;
        barrelSprite.SetSprite(frames[7]);
        barrelSprite.SetPosY(barrelSprite.y + 7);
        // AnimateRope takes this tint off on its fourth frame.
        gfx.SetHitColor(lockSprite.sprite);
        game.flyingObjects.StartLargeDebris(frames[8..12], x + 19, y + 13, 4 * dir, -2, dir, 1000, 2, 0, 0.4f)
            .SetAnimation(3, true, false, true);
        snd.PlayLevelGameSound("PadLockBreak", Pan, 1);
    }

    void DoFall()
    {
        // Speed grows by 0.2 a frame until it reaches about 16. From rest, ten frames bring it to
        // 2 and cover 11.
        if (barrelSprite.speedY < 16)
            barrelSprite.speedY += 0.2f;
        barrelSprite.SetPosY(barrelSprite.y + barrelSprite.speedY);
        if (!game.IsLocGround(barrelSprite.x, barrelSprite.y + 40))
            return;

        // The rope may still be recoiling from a short drop.
        (status, keepActive) = ("explode", false);
        Explode();
    }

    void AnimateRope()
    {
        switch (++time)
        {
            case 4:
                gfx.SetNormalColor(lockSprite.sprite);
                break;
            case 5:
                ropeSprite.SetSprite(frames[14]);
                break;
            case 11:
                ropeSprite.SetSprite(frames[15]);
                break;
            case 17:
                ropeSprite.SetSprite(frames[12]);
                break;
        }
    }

    void Explode()
    {
        barrelSprite.SetActive(false);
        snd.PlayExplosion("bigexplosion", game.PanOf(barrelSprite.x) * 0.5f, 1);
        // Cuts the foot of the barrel back to the top of its tile, as the fall can end inside the
        // ground. With tiles of 16, 187 becomes 176.
        int groundY = (int)((barrelSprite.y + 40) / Game.tileSize) * Game.tileSize;
        game.StartBigExplosion(
            new Hurt.Bomb(
                barrelSprite.x,
                groundY,
                main.gameValues.GetPlayerWeaponPower("c4"),
                killSource,
                Hurt.Target.everyone
            ),
            kind: 3
        );
    }
}
