/*
 * Builds an officer and drives him frame by frame. FrameEvent advances time, lets the current
 * status move or fire, then runs the behaviour for aiStatus, checks for shots while he can be
 * hurt, and last steps the animation and places the sprites. Enter changes status and restarts
 * time, which the status methods use as their script clock. Pictures come from two sheets:
 * SetFrame shows a still from poses, while UpdateAnim plays tables over frames and leaves the
 * sprite alone as long as animNew is "none".
 */
namespace Gritlock;

/// <summary>
/// An officer on the hunters' side. His bullets count as theirs, and only enemy bullets can hit him, once a scene has
/// made him hurtable. <see cref="status"/> is what his body does, <see cref="aiStatus"/> what he is there for.
/// </summary>
public sealed partial class PoliceNpc : Hurtable
{
    static readonly string LieutenantVersion = EnemyKind.Pistol.Key(3);
    const int Male = 2;
    const int LyingDrop = 6;

    /// <summary>The ally's badge floats this far over his feet, just clear of his cap.</summary>
    const int BadgeHeight = 44;

    /// <summary>A frame with this duration, or more, stays for good.</summary>
    const int Held = 999;

    public readonly SpriteObject body;

    /// <summary>Says at a glance that he is on the hunters' side, so that nobody wastes a magazine on him.</summary>
    public readonly SpriteObject badge;
    public readonly Voice voice;
    public string status,
        aiStatus;
    public int time;

    /// <summary>The gunman's sheet, which the animation tables index.</summary>
    readonly Sprite[] frames;

    /// <summary>The still poses that only scenes use.</summary>
    readonly Sprite[] poses;
    readonly EnemyHealthbar healthbar;

    /// <summary>
    /// A lieutenant has his own idle animation and steps without the armour sound, and DoShoot is
    /// not run for him.
    /// </summary>
    readonly bool isLieutenant;
    Player player = null!;
    /// <summary>
    /// Set just while the burst's loop sounds; it is cleared wherever the loop is stopped, so that
    /// FrameEvent no longer places it.
    /// </summary>
    Channel? weaponSource;
    float runSpeed = 0.9f;
    bool runFast,
        ducking,
        nextShotDips;
    int startHealth = 80,
        animDir = 1;

    /// <summary>
    /// Pairs of picture index and duration, so pair n lies at 2 * n and 2 * n + 1.
    /// </summary>
    int[] animArray = [];
    string animNew = "none",
        animCurrent = "";
    int animFrameNr,
        animFrameTime;

    public PoliceNpc(Main main, string version, int x, int y, int dir, string status, string aiStatus, int bubbleHeight)
    {
        SetGeneralVars(main, x, y);
        SetHitSize(8, 8, 36, 0);
        bulletCollider.targetVer = Shot.FromEnemies;
        health = startHealth;
        (this.status, this.aiStatus, isLieutenant) = (status, aiStatus, version == LieutenantVersion);
        frames = gfx.GetLevelGfx("Enemies/Enemy" + version);
        poses = gfx.GetLevelGfx("LevelObjects/Anims/Officer" + version);
        body = new SpriteObject(main, "PoliceNpc", null, x, y, layer: Layers.Enemies2, order: 10, active: false);
        var badgePicture = gfx.GetLevelGfx("LevelObjects/AllyBadge")[0];
        badge = new SpriteObject(
            main,
            "AllyBadge",
            badgePicture,
            x,
            y,
            layer: Layers.Enemies2,
            order: 11,
            active: false
        );
        voice = new Voice(main, body.sprite, 0, -bubbleHeight, "P!", game.hud.GetPortrait(version), Hud.MainPortrait)
        {
            asyncPath = "/audio/voices/policeofficers",
        };
        healthbar = new EnemyHealthbar(main, 1);
        snd.AddNumberedClips("HelmetCop", "Audio/Voices/PoliceOfficers/HelmetCop", 4);
        foreach (string id in (string[])["EnemySteyrLoop", "EnemySteyrEnd"])
            snd.AddLevelClip(id, GunmanKit.Clip(id).Address);
        // Must follow the creation of body and voice, since TakePost changes both.
        TakePost();
        SetDir(dir);
    }

    Dice Random => main.Runtime.Random;
    string IdleAnim => isLieutenant ? "autoshotgunidle" : "idlewatch";

    public void SetFrame(int frame) => body.SetSprite(poses[frame]);

    public void SetLayer(string layer, int order)
    {
        body.SetLayer(layer);
        body.SetSortingOrder(order);
    }

    public void SetRunVersion(bool fast, float speed) => (runFast, runSpeed) = (fast, speed);

    /// <summary>Sends him running ahead, where so much damage will kill him.</summary>
    public void Charge(int toughness)
    {
        SetCanBeHurt(true);
        // startHealth changes too because the health bar shows health as a share of it.
        health = startHealth = toughness;
        Enter("run");
    }

    /// <summary>Speaks a level clip.</summary>
    public void PlayVoice(string id) => snd.PlayVoice(id, voice);

    public override void ActivateObject()
    {
        activated = true;
        body.SetActive(true);
        badge.SetActive(true);
    }

    public override void InactivateObject()
    {
        body.SetActive(false);
        badge.SetActive(false);
        snd.StopEnemyLoopInstant(weaponSource, "EnemySteyrEnd", game.PanOf(x));
        weaponSource = null;
    }

    public override bool FrameEvent()
    {
        time++;
        // The flash colour is taken off at 7, three frames after a hit, and once more when the
        // count ends.
        if (hitInt > 0 && --hitInt is 7 or 0)
            gfx.SetNormalColor(body.sprite);
        healthbar.FrameEvent(x, y - hitTop);
        // Refreshed before the status and behaviour run, as both read player for aiming bullets
        // and measuring distance.
        player = game.GetClosestPlayer(x, y);
        // csharpier-ignore
        switch (status)
        {
            // Enter leaves time at 0 and it is raised above, so 1 marks the first frame of
            // standing.
            case "stand" when time == 1: animNew = IdleAnim; break;
            case "run": DoRun(); break;
            case "shoot" when !isLieutenant: DoShoot(); break;
            case "dying": DoDying(); break;
        }
        DoBehaviour();
        if (canBeHurt)
            CheckShot();
        UpdateAnim();
        // Lying pictures are drawn 6 lower, without changing y itself, which the fall and landing
        // tests rely on.
        body.SetPos(x, animNew is "frontdieground" or "backdieground" ? y + LyingDrop : y);
        badge.SetPos(x, y - BadgeHeight);
        badge.SetVisible(status is not ("dying" or "dead") && body.sprite.Visible);
        weaponSource?.Place(game.PanOf(x), 1.2f);
        voice.source?.Place(game.PanOf(x), 1.2f);
        return base.FrameEvent();
    }

    public override void Kill()
    {
        snd.Release(ref weaponSource);
        voice.Kill();
        healthbar.Kill();
        body.Kill();
        badge.Kill();
    }

    void Enter(string next) => (status, time) = (next, 0);

    void SetDir(int dir)
    {
        animDir = dir;
        body.SetDir(dir);
    }

    /// <summary>Ends whatever he is doing on a still frame.</summary>
    void Freeze(int frame)
    {
        // With "none" as the animation UpdateAnim returns at once; otherwise it would paint over
        // the still frame.
        Enter("none");
        animNew = animCurrent = "none";
        SetFrame(frame);
    }

    void DoRun()
    {
        animNew = runFast ? "runfast" : "run";
        x += runSpeed * animDir;
        // A step sounds at time 1, 21, 41 and so on, starting with the first frame of the run.
        if (time % 20 == 1)
            snd.PlayEnemyStep(game.PanOf(x), y - game.GetPlayerCenterY(), armor: !isLieutenant);
    }

    /// <summary>
    /// One burst, timed by time: aim at 1, start the loop at 31, stop it at 91, lower the gun at 93
    /// and finish at 117. A ducking officer skips the aiming moves and goes back to his kneeling
    /// still, which leaves status at "none" so that his guard resumes.
    /// </summary>
    void DoShoot()
    {
        switch (time)
        {
            case 1 when !ducking:
                animNew = "aim2";
                break;
            case 31:
                weaponSource ??= snd.StartEnemyLoop("EnemySteyrLoop", game.PanOf(x));
                break;
            case 91:
                snd.StopEnemyLoop(weaponSource, "EnemySteyrEnd", game.PanOf(x));
                weaponSource = null;
                break;
            case 93 when !ducking:
                animNew = "stopaim2";
                break;
            case 117:
                // Starts the 30 frame wait before a guard's boast.
                commentTimer = 30;
                if (ducking)
                    Freeze(KneelFrame);
                else
                    Enter("stand");
                break;
        }
        // Fires at the multiples of 7 from 35 to 91, nine shots in all, the last in the frame that
        // stops the loop.
        if (time is >= 32 and <= 92 && time % 7 == 0)
            Fire(ducking ? 10 : 0);
    }

    /// <summary>
    /// Puts one bullet, its flash and its shell into the game. lower moves all three down, 10 for a
    /// ducking man, so the bullet leaves at y - 23 instead of y - 33. Clearing animCurrent makes
    /// UpdateAnim restart the firing animation even though its name has not changed.
    /// </summary>
    void Fire(int lower)
    {
        (animNew, animCurrent) = (ducking ? "fire2duck" : "fire2", "");
        var bullet = gfx.GetBullet();
        bullet.Start(
            kind: 0,
            animDir,
            time: 0,
            GameValues.GetEnemyWeaponPower("aug"),
            player,
            WeaponId.Aug,
            maxTime: 300,
            x + 23 * animDir,
            y - 33 + lower,
            10 * animDir,
            nextShotDips ? 0.1f : 0
        );
        // Alternates level bullets with ones that sink by 0.1 a frame, spreading the burst a
        // little.
        nextShotDips = !nextShotDips;
        game.bulletArray.Add(bullet);
        game.ShowEffectOn(body.sprite, "gunfire2", 2, 21 * animDir, lower - 33, animDir);
        float throwX = -(1.5f + Random.Value()) * animDir;
        game.flyingObjects.StartShell(2, x + 4 * animDir, y - 39 + lower, throwX, -1.5f - 2 * Random.Value());
    }

    void UpdateAnim()
    {
        if (animNew == "none")
            return;
        if (animNew != animCurrent)
        {
            animArray = gfx.GetEnemyAnim(animCurrent = animNew);

            // Officers do not run in step.
            ShowPair(animNew == "run" ? (int)(6 * game.GetRandomNumber()) : 0);
        }
        else if (animArray[2 * animFrameNr + 1] is < Held and var duration && ++animFrameTime > duration)
            ShowPair(animFrameNr + 1);
    }

    void ShowPair(int pair)
    {
        (animFrameNr, animFrameTime) = (pair % (animArray.Length / 2), 0);
        // Values from FirstCode up are no picture indexes. They end the animation: the last
        // picture stays for this frame and the idle one starts at the next update.
        if (animArray[2 * animFrameNr] >= FrameTable.FirstCode)
            animNew = IdleAnim;
        else
            body.SetSprite(frames[animArray[2 * animFrameNr]]);
    }
}
