/*
 * Takes one doll through the states start, wait, up and run, and to idle once it has burst. The
 * trap that owns it calls Start to send it in and FrameEvent once a frame; the doll calls back
 * when it arrives, begins to spin or bursts, so that the trap can manage the shared sounds and the
 * medkits. Damage comes in through DoGetHurt, and ExplodeDoll takes the doll out of play when its
 * health is gone. The same object is started again later, so Start must reset whatever its last
 * run left behind.
 */
namespace Gritlock;

/// <summary>
/// A slicing doll of the twins' traps: it slides in along the floor, pops up, then spins to and fro over 200 px,
/// knocking back any hunter it touches, until it is shot down and bursts into pieces.
/// </summary>
public sealed class EnemySlicerDoll : Hurtable
{
    const int FullHealth = 60;
    const int BaseFrame = 53;
    const int StartFrame = 54;

    /// <summary>Dolls that rest left of the arena's middle sweep right first.</summary>
    const int SplitX = 7768;

    public bool isActive;

    /// <summary>The spinning body; its status and time hold the doll's state and frame count.</summary>
    public readonly SpriteObject top;
    readonly SpriteObject bottom;
    readonly Sprite[] frames;
    readonly EnemySistersTrap controller;
    readonly Easing easeX = new(0);
    /// <summary>
    /// The resting x, which is also the centre of the later sweep.
    /// </summary>
    int toX;
    /// <summary>
    /// Frames left in the hit colour; 0 means the normal colour.
    /// </summary>
    int hurtInt;
    /// <summary>
    /// Refilled for each HitsObject call instead of making a new array: left, right, top and bottom
    /// edge, then a fixed 1.
    /// </summary>
    readonly float[] sweep = new float[5];

    public EnemySlicerDoll(Main main, Sprite[] frames, EnemySistersTrap controller)
    {
        SetGeneralVars(main, 0, 0);
        this.frames = frames;
        this.controller = controller;
        int order = 50 + (int)(10 * game.GetRandomNumber());
        top = new SpriteObject(main, "dolltop", null, 0, 0, gfx.levelSprite, Layers.Level, order: order, active: false);
        bottom = new SpriteObject(
            main,
            "dollbottom",
            frames[BaseFrame],
            0,
            0,
            gfx.levelSprite,
            Layers.Level,
            order: 1,
            active: false
        );
        foreach (string clip in (ReadOnlySpan<string>)["TrapStart", "TrapHit", "TrapDestruct"])
            snd.AddLevelClip(clip, "Audio/Voices/EnemySisters/Traps/" + clip);
        SetHitSize(22, 22, 48, 4);
        SetBulletHitSize(12, 12, 46, 4);
    }

    public string State => top.status;

    public void Start(float startX, int restX, float atY)
    {
        (x, y) = (startX, atY);
        isActive = true;
        health = FullHealth;
        hurtInt = 0;
        toX = restX;
        (top.status, top.time) = ("start", 0);
        top.SetSprite(frames[StartFrame]);
        // Until it pops up, the top sits 12 px right of and 21 px below its later place; Show then
        // moves it to x, y.
        top.SetPos(x + 12, y + 21);
        bottom.SetPos(x, y + 17);
        top.SetActive(true);
        bottom.SetActive(true);
        // A doll that burst in its hit colour is no longer stepped, so the colour would otherwise
        // still be there on its next run.
        gfx.SetNormalColor(top.sprite);
        SetCanBeHurt(true);
    }

    public override void SetCanBeHurt(bool value)
    {
        base.SetCanBeHurt(value);
        // Ties hostility to being hurtable, so Start turns both on, and ExplodeDoll and Kill turn
        // both off.
        isHostile = value;
    }

    /// <summary>
    /// Sliding and waiting dolls cannot be shot. After the first step in up the time is 1, so shots
    /// count from the second step.
    /// </summary>
    public override bool CheckIfShootable() => top.status == "run" || (top.status == "up" && top.time > 1);

    public override bool CheckIfHurtable() => top.status is "run" or "up";

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        health -= damage;
        // With 60 health, five hits of 10 leave 10 and the sixth leaves 0, which bursts it.
        if (health < 1)
        {
            ExplodeDoll();
            return true;
        }
        gfx.SetHitColor(top.sprite);
        // FrameEvent counts this down and restores the colour at 0; another hit starts the five
        // frames anew.
        hurtInt = 5;
        return true;
    }

    /// <summary>One frame of an active doll; false for one that is not in play.</summary>
    public override bool FrameEvent()
    {
        if (!isActive)
            return false;
        // t is the count before this frame and top.time the one after it. DoUp takes t, so that
        // its case 0 is met on the first frame after the time was set to 0.
        int t = top.time++;
        if (hurtInt > 0 && --hurtInt == 0)
            gfx.SetNormalColor(top.sprite);
        switch (top.status)
        {
            case "start":
                DoStart();
                break;
            case "wait":
                if (top.time == 30)
                {
                    (top.status, top.time) = ("up", 0);
                    PlaySound("TrapStart");
                }
                break;
            case "up":
                DoUp(t);
                break;
            case "run":
                DoRun();
                break;
        }
        if (isActive)
            CheckShot();
        return true;
    }

    void DoStart()
    {
        float gap = toX - x;
        // It moves 1 px a frame, then half the gap once that is under 2 px. From 7522 to 7662, 139
        // frames leave a gap of 1, then come 0.5 and 0.25, which is below the limit of 0.5 and
        // ends the slide. The remainder does not last, as DoRun works out x from toX.
        x = MathF.Abs(gap) < 0.2f ? toX : x + Math.Clamp(gap / 2, -1, 1);
        top.SetPosX(x + 12);
        bottom.SetPosX(x);
        if (MathF.Abs(toX - x) >= 0.5f)
            return;
        (top.status, top.time) = ("wait", 0);
        controller.TrapSoundEvent("StopMove");
    }

    /// <summary>It bursts out of the floor and unfolds its blades.</summary>
    void DoUp(int t)
    {
        switch (t)
        {
            case 0:
                Show(63, 0);
                game.ShowEffect("smoke1", 4, x, y - 4);
                game.flyingObjects.StartDebrisExplosion(2, x - 14, x + 14, y - 20, y, 0);
                game.BounceCam(2, 4);
                break;
            case 3:
                Show(41, -1);
                break;
            case 7:
                // Takes back the 1 px lift given at frame 3.
                top.SetPos(x, y);
                break;
            case 29 or 44:
                Show(42, 0);
                break;
            case 35 or 47:
                Show(43, 0);
                break;
            case 40:
                Show(41, 0);
                break;
            case 49:
                (top.status, top.time) = ("run", 0);
                controller.TrapSoundEvent("StartSpin");
                // The first leg is half a sweep, towards the middle: a doll resting at 7662 goes
                // right to 7762, one at 7886 goes left to 7786, so the left and right sweeps do
                // not overlap.
                easeX.Start(0, toX < SplitX ? 100 : -100, 100);
                top.SetSprite(frames[44]);
                break;
        }
    }

    void Show(int frame, float dy)
    {
        top.SetSprite(frames[frame]);
        top.SetPos(x, y + dy);
    }

    void DoRun()
    {
        // Worked out from the resting place rather than added to the last x, so no error builds
        // up. The sprites get whole pixels, while the hit tests below use the exact x.
        x = toX + easeX.FrameEvent();
        top.SetPosX((int)x);
        bottom.SetPosX((int)x);
        // At each end it turns for a full leg of 200 px in 200 frames, the same average pace as
        // the first half leg.
        if (easeX.IsDone())
            easeX.Start(easeX.endVal, easeX.endVal < 0 ? 100 : -100, 200);
        // Each of the three sprites stays for two frames; odd counts keep the last one.
        switch (top.time % 6)
        {
            case 0:
                top.SetSprite(frames[44]);
                break;
            case 2:
                top.SetSprite(frames[45]);
                break;
            case 4:
                top.SetSprite(frames[46]);
                break;
        }

        var hunter = game.GetClosestPlayer(x, y);
        if (
            hunter.health > 0
            && hunter.InPlay(noHurtOnly: true, includeDash: true)
            && MathF.Abs(hunter.locX - x) <= 16
            && hunter.locY >= y - 44
            && hunter.locY <= y
        )
        {
            game.ShowEffect("smoke2", 4, hunter.locX, hunter.locY - 24);
            // A hunter left of the doll is knocked left; one to the right, or at the very same x,
            // is knocked right.
            hunter.SetHit(hunter.locX < x ? -1 : 1, 8, -4, 20, alwaysHurt: false, Hurt.Source.undefined);
            PlaySound("TrapHit");
        }
        // Objects are tested on every tenth frame only, hunters on every frame.
        if (top.time % 10 == 0 && HitsObject())
        {
            var near = game.GetClosestPlayer(x, y);
            game.ShowEffect("smoke2", 4, near.locX, near.locY - 24);
            PlaySound("TrapHit");
        }
    }

    /// <summary>Its blades cut whatever object stands in their sweep.</summary>
    bool HitsObject()
    {
        (sweep[0], sweep[1], sweep[2], sweep[3], sweep[4]) = (x - 15, x + 15, y - 40, y + 10, 1);
        return game.EventCallActiveObjects("hitobject", sweep);
    }

    /// <summary>Shot down: it bursts into its pieces, and the trap may leave a medkit where it stood.</summary>
    public void ExplodeDoll()
    {
        var dice = main.Runtime.Random;
        controller.GetHealthPickup(x, y);
        PlaySound("TrapDestruct");
        game.flyingObjects.StartDebrisExplosion(2, x - 20, x + 20, y - 40, y, 0);
        for (int i = 0; i < 5; i++)
        {
            // The offset's sign also sets the throw direction, so pieces fly outwards from the
            // doll; 0 counts as right.
            int c = dice.Range(-10, 10);
            int s = c < 0 ? -1 : 1;
            foreach (int kind in (ReadOnlySpan<int>)[11, 14])
                game.flyingObjects.StartDebris(
                    kind,
                    x + c,
                    y - dice.Range(10, 40),
                    s * dice.Range(1f, 4f),
                    -dice.Range(1f, 4f),
                    3,
                    0,
                    480
                );
        }
        // Sprites 47 to 52 are thrown once each as large pieces, and the base follows from where
        // the bottom stood.
        for (int frame = 47; frame <= 52; frame++)
        {
            int c = dice.Range(-10, 10);
            int s = c < 0 ? -1 : 1;
            game.flyingObjects.StartLargeDebris(
                [frames[frame]],
                x + c,
                y - dice.Range(10, 40),
                s * dice.Range(1f, 4f),
                -dice.Range(1f, 4f),
                s,
                0,
                8,
                0,
                0
            );
        }
        game.flyingObjects.StartLargeDebris([frames[BaseFrame]], bottom.x, bottom.y, 1, -1, 1, 0, 8, 0, 0);
        game.ShowEffect("smoke1", 4, x + dice.Range(-10, 10), y - 10);
        game.ShowEffect("smoke1", 4, x + dice.Range(-10, 10), y - 30, delay: 6);
        top.SetActive(false);
        bottom.SetActive(false);
        // Must be done before StopSpin is sent below: AnyDollIn would still count this doll as
        // spinning and the loop would play on.
        isActive = false;
        top.status = "idle";
        SetCanBeHurt(false);
        controller.TrapSoundEvent("StopSpin");
    }

    /// <summary>
    /// The sound is placed by the doll's distance from the players' centre, negative to the left.
    /// </summary>
    void PlaySound(string clip) => snd.PlayLevelGameSound(clip, x - game.GetPlayerCenterX(), 1);

    /// <summary>
    /// Removes the doll without pieces, medkit or sound event; the trap stops the shared loops
    /// itself.
    /// </summary>
    public override void Kill()
    {
        top.Kill();
        bottom.Kill();
        isActive = false;
        SetCanBeHurt(false);
    }
}
