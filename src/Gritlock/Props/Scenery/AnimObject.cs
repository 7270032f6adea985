/*
 * The status string drives this object: the constructor sets it from the hit area, the cue and
 * enemyId, and DoFrameEvent acts on it each frame. A cue, a shot, a blade or a named event leads
 * to StartAnim with sounds, which drops the idle animation and plays the main one; DoRun kills the
 * object when its player reports the end. The player is borrowed from gfx in StartAnim and handed
 * back in InactivateObject, so everything that uses subAnim must allow for null.
 */
namespace Gritlock;

/// <summary>
/// A named animation placed in a level. It can wait for a cue or a bullet, show an idle animation meanwhile, and
/// start a sound, release hidden enemies or leave cover spots when it plays.
/// </summary>
public sealed class AnimObject : CuedObject
{
    readonly string animName;
    readonly AnimValues.AnimData? data;
    readonly int dir;
    readonly bool useTint;
    readonly Rect enemyRect;
    readonly Rect bombRect;

    /// <summary>What shows until the main animation starts.</summary>
    AnimValues.AnimData? idle;
    SoundObject? soundObject;
    SoundObject? idleSoundObject;
    string? enemyId;
    int coverTiles;
    int syncId;
    bool firstRun = true;
    /// <summary>
    /// Set by a blade in CheckBeHurt and read by WasShot in the next DoFrameEvent.
    /// </summary>
    bool shot;

    /// <summary>Its player, held only while the camera is near.</summary>
    public SubAnimLoop? subAnim;

    public AnimObject(
        Main main,
        string animName,
        int x,
        int y,
        Cue cue = default,
        SoundObject? soundObject = null,
        int dir = 1,
        string? idleAnim = null,
        string? enemyId = null,
        int tiles = 0,
        int syncId = 0,
        SoundObject? idleSoundObject = null
    )
    {
        SetGeneralVars(main, x, y);
        (this.animName, this.dir, coverTiles, this.syncId) = (animName, dir, tiles, syncId);
        (this.soundObject, this.idleSoundObject) = (soundObject, idleSoundObject);
        data = gfx.GetAnimData(animName);
        idle = string.IsNullOrEmpty(idleAnim) ? null : gfx.GetAnimData(idleAnim);
        // An idle name that finds no data is as fatal as a missing main animation. The object is
        // killed before the rest is set up, and ActivateObject turns it away through isOK.
        if (data is null || (idle is null && !string.IsNullOrEmpty(idleAnim)))
        {
            Kill();
            return;
        }

        if (data.hitRect.height > 0)
            hitRect = data.hitRect with { x = data.hitRect.x + x, y = data.hitRect.y + y };
        // StartStatus reads hitRect, so the area has to be placed first.
        status = StartStatus;
        if (status == "waitShot")
            soundObject?.SetWaitForAnim();
        WaitFor(cue.Area.width == 0 ? cue with { Appear = 0 } : cue);

        // Asking for the main sheet now keeps it from being loaded when the cue comes.
        gfx.GetAnimSheet(data);
        // Hidden enemies override the status chosen above, whatever the hit area or cue made it.
        if (!string.IsNullOrEmpty(enemyId))
        {
            (this.enemyId, status, useTint) = (enemyId, "enemyAnim", game.useTint);
            var size = SizeOf(Shown.anim[0]);
            // For a 60 by 80 picture at 500, 300 this spans x 380 to 680 and y 200 to 308;
            // bombRect keeps the height but narrows to x 470 to 590.
            enemyRect = new Rect(x - 120, y - size.Y - 20, size.X + 240, size.Y + 28);
            bombRect = enemyRect with { x = x - 30, width = size.X + 60 };
        }
        SetWidestMargins();
    }

    AnimValues.AnimData Shown => idle ?? data!;

    /// <summary>
    /// Without a hit area it simply runs. With one, startAtKill makes a shot start the animation,
    /// and otherwise a shot ends it.
    /// </summary>
    string StartStatus =>
        hitRect.height <= 0 ? "run"
        : data!.startAtKill ? "waitShot"
        : "runShot";

    public override void ActivateObject()
    {
        if (isActive || !isOK)
            return;
        if (status is "waitExplosion" or "runShot" or "waitShot")
            game.AddCanBeHurt(this);
        if (status is "run" or "runShot" || idle is not null)
            StartAnim(sounds: false);
        if (status == "waitPlayer")
            DoWait();
        // Set before the group is called, so that this object ignores the sync event in EventCall.
        isActive = true;
        if (syncId > 0)
            game.SyncAnims(syncId);
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        game.RemoveAimObject(this);
        if (subAnim is not null)
            gfx.ReturnSubAnim(subAnim);
        subAnim = null;
    }

    public override void DoFrameEvent()
    {
        if (idle is not null)
            DoRun();
        switch (status)
        {
            // This case must stand before the plain run below, which also takes "runShot" and
            // would hide the hit.
            case "runShot" when WasShot():
                Kill();
                break;
            case "run" or "runShot":
                DoRun();
                break;
            // Clearing hitRect along with the status means that StartStatus would from now on give
            // "run".
            case "waitShot" when WasShot():
                (hitRect, status) = (default, "run");
                StartAnim(sounds: true);
                break;
            case "enemyAnim" when HasBullet(enemyRect, Shot.FromPlayers) || game.CheckPlayersHitRect(appearRect):
                Trip();
                break;
            // An "enemyAnim" that nothing has tripped also lands here, so its ordinary cue still
            // counts.
            default:
                DoWait();
                break;
        }
    }

    public override bool CheckBeHurt(Hurt.Standard hurt)
    {
        switch (status)
        {
            case "runShot" or "waitShot":
                // The hit is only noted, and false is returned; DoFrameEvent decides what it does.
                shot |= CatchesBlade(hurt, hitRect);
                return false;
            case "enemyAnim" when hurt.type is "checkhit" or "fire" && Touches(bombRect, hurt):
                Trip();
                return true;
            case "enemyAnim" when CatchesBlade(hurt, enemyRect):
                Trip();
                return false;
            default:
                return base.CheckBeHurt(hurt);
        }
    }

    public override int GetAim(int facing, float playerX, float playerY, bool notClose) =>
        enemyRect.Contains(playerX, playerY) ? Aim.Target : Aim.Nothing;

    public override bool EventCall(string name, float[]? values)
    {
        if (name == animName)
        {
            Kill();
            return true;
        }
        if (!isOK)
            return false;
        // The status test applies to both names, since the pattern's "or" binds tighter than the
        // "&&".
        if (name is "Tomahawk1" or "Tomahawk2" && status != "run")
            Trip();
        else if (syncId > 0 && !isActive && name == $"sync{syncId}")
            WakeInSync();
        return false;
    }

    protected override void Begin()
    {
        status = StartStatus;
        // For an object that waits for a shot, the cue only arms it; the animation starts with the
        // hit.
        if (status == "waitShot")
            return;
        StartAnim(sounds: true);
        firstRun &= status != "run";
    }

    /// <summary>Wakes with the first of its group, without calling the others again.</summary>
    void WakeInSync()
    {
        // With syncId at 0, ActivateObject skips its call to SyncAnims, which would otherwise go
        // round the group again. The number is put back afterwards for the next activation.
        int group = syncId;
        syncId = 0;
        ActivateObject();
        (syncId, activated) = (group, true);
        game.ActivateObject(this);
    }

    /// <summary>Lets out the enemies that it hides, and plays.</summary>
    void Trip()
    {
        if (enemyId is not null)
        {
            game.StartEnemiesFromAnim(enemyId);
            game.RemoveCanBeHurt(this);
            // Cleared before OnCue, so that a second trip releases nobody and StartAnim does not
            // register the object as a target again.
            enemyId = null;
        }
        OnCue();
    }

    void StartAnim(bool sounds)
    {
        // The real start uses up both sounds and the idle animation. This has to happen before
        // Shown is read below, which then gives the main data.
        if (sounds)
        {
            soundObject?.StartSound();
            idleSoundObject?.Kill();
            (soundObject, idleSoundObject, idle) = (null, null, null);
        }

        var (shown, frames) = (Shown, gfx.GetAnimSheet(Shown));
        // A player that is already held is restarted rather than replaced. Layer and sorting come
        // from the main data even while the idle animation shows.
        if (subAnim is null)
            subAnim = gfx.GetSubAnim(
                shown.anim,
                frames,
                data!.layer,
                shown.move,
                dir,
                0,
                (int)x,
                (int)y,
                data.sorting,
                firstRun,
                useTint
            );
        else
            subAnim.Start(
                shown.anim,
                frames,
                data!.layer,
                shown.move,
                dir,
                0,
                (int)x,
                (int)y,
                data.sorting,
                firstRun,
                useTint
            );

        if (enemyId is not null)
        {
            game.AddCanBeHurt(this);
            game.AddAimObject(this);
        }
        // Cover appears only with the main animation. Three tiles at x 100 give spots at 108, 124
        // and 140, and zeroing the count keeps a later activation from placing them twice.
        if (idle is not null)
            return;
        for (int i = 0; i < coverTiles; i++)
            game.AddLevelObject(new Cover(main, (int)x + 8 + 16 * i, (int)y + marginY));
        coverTiles = 0;
    }

    void DoRun()
    {
        // Without a player the comparison is with null, not false, so the object lives on.
        if (subAnim?.FrameEvent() == false)
            Kill();
    }

    bool HasBullet(Rect area, int side) =>
        game.CheckGotShot(side, area.xMin, area.xMax, area.yMin, area.yMax, kill: false) is not null;

    bool WasShot() => shot || HasBullet(hitRect, Shot.FromAnyone);

    bool CatchesBlade(Hurt.Standard hurt, Rect area)
    {
        if (
            hurt is not Hurt.Throwable { throwable: var blade }
            || blade.GetBulletHurtArray(area.xMin, area.xMax, area.yMin, area.yMax) is null
        )
            return false;
        blade.targetsHit?.Add(this);
        return true;
    }

    Vector2 SizeOf(int frame) => frame is >= 0 and < 999 ? gfx.GetAnimSheet(Shown)[frame].LocalBounds.Size : default;

    void SetWidestMargins()
    {
        var widest = Vector2.Zero;
        // Frame numbers stand in every fourth slot when the animation carries movement, and in
        // every second slot otherwise.
        for (int i = 0; i < Shown.anim.Length; i += Shown.move ? 4 : 2)
            widest = Vector2.Max(widest, SizeOf(Shown.anim[i]));
        SetMargins((int)widest.X, (int)widest.Y);
    }
}
