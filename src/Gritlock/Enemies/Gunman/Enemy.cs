/*
 * Builds the gunman from a Recruit and steps him through a state machine keyed by the string
 * enemyStatus. SetEnemyVars must run first, since it makes the kit and the body node that the rest
 * relies on. Each frame DoFrameEvent refreshes the target and the distances, lets DoStatus run the
 * method of the current status, and then updates animation, position, health bar and voice.
 * StartStatus and StartValue change the status and restart enemyTime, from which the timed
 * statuses count. A status that the switch doesn't know goes to DoEnemy, which subclasses
 * override.
 */
namespace Gritlock;

/// <summary>
/// The gang gunman. His version picks the weapon and the sheet; a thin subclass decides how he behaves between attacks.
/// </summary>
public partial class Enemy : RankAndFile
{
    /// <summary>
    /// Null until SetEnemyVars makes it, so turning, sorting or activating him has to wait for
    /// that.
    /// </summary>
    public Node enemy = null!;
    public string enemyStatus = "";

    /// <summary>Frames spent in <see cref="enemyStatus"/>.</summary>
    public int enemyTime;
    public string gunVersion = "pistol";
    /// <summary>
    /// 1 or -1. It multiplies offsets and speeds elsewhere, so that one formula serves both sides.
    /// </summary>
    public int animDir = 1;
    public float runSpeed = 0.7f;
    public bool guard,
        fallable = true,
        jumpable;

    /// <summary>How keen the enemies of this area are, from 0 to 1.</summary>
    protected float reactionTime;
    protected float playerDistX,
        playerDistY;
    protected Sprite[] gfxArray = [];

    /// <summary>
    /// Values that may vary from one enemy to the next are copied out of it by TakeKit; others,
    /// such as GetUpAnim, are read from it when needed.
    /// </summary>
    GunmanKit kit = null!;
    bool playersDead;

    protected override Node Body => enemy;

    /// <summary>Whether he is dying or gone, and will not get up again.</summary>
    protected bool IsFinished => health < 1 && getUpHealth < 1;

    /// <summary>Whether an effect's pictures, or nothing at all, have replaced his body.</summary>
    protected bool BodyIsGone => enemyStatus is "gored" or "disintegrated" or "laserdisintegrated" or "firedeath";

    string SheetPath => "Enemies/Enemy" + enemyAlternative;

    protected void SetEnemyVars(Main main, Recruit recruit)
    {
        var (version, alternative) = (recruit.Version, recruit.Alternative);
        isHostile = true;
        SetGeneralVars(main, recruit.X, recruit.Y);
        SetHitSize(8, 8, 36, 0, true);
        SetComment(recruit.Comment.Id, recruit.Comment.Time);
        SetKey(version, alternative);
        // Looked up by enemyAlternative as it stands here, before the special case for Zuved below
        // replaces it. The sheet, the node's name and the armour pieces use the later value.
        SetStartHealth(main.gameValues.GetEnemyHP(enemyAlternative, false));
        SetDrop(recruit.Weapon, recruit.Ammo, recruit.Coop);
        reactionTime = game.enemyReactionTime;
        useTint = game.useTint;
        guard = recruit.Guard;
        waitDoor = recruit.WaitDoor;
        healthPickup = recruit.HealthPickup;
        noTokenDrop = recruit.NoTokenDrop;
        if (recruit.Trigger.X != 0)
            SetTrigger(recruit.Trigger.X, recruit.Trigger.Y);

        if (recruit is { Kind: EnemyKind.Zuved, Alternative: 0 })
            enemyAlternative = "Zuved";
        gfxArray = gfx.GetLevelGfx(SheetPath);
        TakeKit(GunmanKit.For(recruit.Kind, alternative), alternative);
        // Falling needs the consent of both the recruit and the kit. Jumping is granted by the
        // recruit alone, or by the kit if the recruit may fall: a knife fighter with Fallable
        // false jumps only if his recruit says Jumpable.
        fallable = recruit.Fallable && kit.Fallable;
        jumpable = recruit.Jumpable || (recruit.Fallable && kit.Jumpable);
        pauseMax = (int)(game.GetRandomNumber() * 8) + 1;

        enemy = MakeNode("Enemy " + enemyAlternative, null, Layers.Enemies2, 0);
        MakeHealthbar();
        if (recruit.Armor == 1 || (recruit.Armor == 2 && main.gameData.players == 2))
            WearArmor(gfx.ArmorPieces(enemyAlternative));

        if (recruit.Appear is { Kind: > 0 } cue)
        {
            // A cue that is more than a comment leaves health at 0 until he enters, so IsFinished
            // holds meanwhile. SetStartHealth has already stored the full amount in startHealth.
            SetAppearTrigger(cue);
            appear = cue.Kind != AppearCommentOnly;
            if (appear)
                health = 0;
        }

        // Spreads the pace so that a group doesn't run in step: a draw of 0 gives 80 percent and a
        // draw of 1 gives 115, so 0.7 becomes 0.56 to 0.805. Those with speed 0 take no draw.
        if (runSpeed > 0)
            runSpeed = runSpeed * 0.8f + runSpeed * 0.35f * game.GetRandomNumber();
        inWater = game.IsLocWater(x, y - 8);
        UpdatePos();
        // Has to follow TakeKit, which supplies the kit. The product is cut to whole frames: a
        // reactionTime of 0.5 gives 25 with the usual frequency of 50, and 5 with the sniper's 10.
        attackTime = (int)(reactionTime * kit.AttackFrequency);
    }

    void TakeKit(GunmanKit chosen, int alternative)
    {
        kit = chosen;
        gunVersion = kit.Gun;
        runSpeed = kit.RunSpeed;
        longAttack = kit.LongAttack;
        canGetUp = kit.CanGetUp;
        canDuck = kit.CanDuck;
        closeDist = kit.CloseDist;
        longDist = kit.LongDist;
        shootOnRun = OwnKind == EnemyKind.Cautious;
        if (OwnKind == EnemyKind.Sniper)
            SetMargins(400, 50);

        // She opens with a grenade.
        if (OwnKind == EnemyKind.Grenadier && alternative == 2)
            bulletVer = 2;

        foreach (var clip in kit.Clips)
            AddClip(clip);
        if (kit.WeaponClips is not null)
            snd.AddLevelClipsFromId(kit.WeaponClips.Name);
    }

    /// <summary>
    /// The sprites and clips are loaded before the ammo test, so a weapon with 0 ammo is loaded but
    /// sets no pickup. For a melee weapon the recruit's ammo only has to be other than 0; the
    /// amount comes from GetWeaponAmmo.
    /// </summary>
    void SetDrop(string? weapon, int ammo, bool coop)
    {
        if (string.IsNullOrEmpty(weapon))
            return;
        gfx.GetLevelGfx("Pickups/" + weapon);
        snd.AddLevelClipsFromId(weapon);
        if (ammo == 0)
            return;
        pickupWeapon = weapon;
        pickupAmmo = GameValues.GetWeaponIsMelee(weapon) ? GameValues.GetWeaponAmmo(weapon) : ammo;
        pickupCoop = coop;
    }

    protected void AddClip((string Id, string Address) clip) => snd.AddLevelClip(clip.Id, clip.Address);

    Node MakeNode(string name, Sprite? sprite, string layer, int order)
    {
        var node = gfx.MakeWorldObject(name, "", x, y, gfx.levelSprite, layer, order);
        node.Sprite = sprite;
        return node;
    }

    public void SetStartHealth(int value) => health = startHealth = value;

    public void SetSortingOrder(int order) => enemy.Order = order;

    /// <summary>
    /// While an entrance is pending he is kept active without being shown, so that his frames still
    /// run and can reach DoEnemyAppear.
    /// </summary>
    public override void ActivateObject()
    {
        isActive = true;
        if (appear)
            keepActive = true;
        else
            DoActivateObject();
    }

    void DoActivateObject()
    {
        enemy.Active = true;
        if (CheckIfHurtable())
            SetCanBeHurt(true);
        healthbarBg.Active = healthbar.Active = true;
        UpdateHealthbar();
        HideHealthbar();
        if (!BodyIsGone)
            UpdatePlayerAnim();
        StartEnemy();
    }

    /// <summary>Lets him pick a target and face it. Vehicles call this for their riders.</summary>
    public void StartEnemy()
    {
        SetNormalColor();
        TargetClosestPlayer();
        // A body that is dead or burning keeps the side it fell on; turning it to the player would
        // flip the corpse.
        if (enemyStatus is not ("dead" or "firedeath"))
            LookAtPlayer();
        huntMode = false;
        closeX = DistanceX;
        closeY = DistanceY;
        hitGround = false;
        UpdatePos();
        if (enemyStatus == "waithide")
            CheckInstantHide();
    }

    /// <summary>
    /// The early return leaves an enemy with a pending entrance as he is, matching ActivateObject,
    /// which shows nothing for him.
    /// </summary>
    public override void InactivateObject()
    {
        isActive = false;
        if (appear)
            return;
        StopVoice();
        StopSoundLoopInstant();
        SetCanBeHurt(false);
        enemy.Active = healthbarBg.Active = healthbar.Active = false;
    }

    /// <summary>
    /// Clearing voice and laserSight lets the null checks elsewhere hold afterwards: PlayVoice, for
    /// one, then returns false.
    /// </summary>
    public override void Kill()
    {
        StopSoundLoopInstant();
        voice?.Kill();
        voice = null;
        laserSight?.Kill();
        laserSight = null;
        enemy.Destroy();
        healthbarBg.Destroy();
        healthbar.Destroy();
        enemyStatus = "killed";
    }

    public override void PlayersDead()
    {
        playersDead = true;
        StopSoundLoop();
    }

    public override void DoFrameEvent()
    {
        // The target comes first, because the distances below are measured to it and the status
        // methods read them.
        TargetClosestPlayer();
        playerDistX = DistanceX;
        playerDistY = DistanceY;
        // Climbs by one a frame to 10 while the target is 40 or more away in height, and falls
        // back to 0 once he is nearer. A value above 10 counts down wherever the target is: 30
        // takes 20 frames to reach 10.
        if (enemyStatus != "appear")
            waitCloseAttack =
                waitCloseAttack > 10 || playerDistY < 40
                    ? Math.Max(waitCloseAttack - 1, 0)
                    : Math.Min(waitCloseAttack + 1, 10);
        DoEnemyEffects();
        if (doHuntMode)
            CheckHuntMode();
        if (noHurtTime > 0)
            noHurtTime--;

        // During the entrance only DoEnemyAppear drives him; the animation, position and health
        // bar steps below are skipped.
        if (enemyStatus == "appear")
        {
            DoEnemyAppear();
            return;
        }
        DoStatus();
        CheckLaserSight();
        // Tested after DoStatus, since that call may just have destroyed the body.
        if (BodyIsGone)
            return;

        UpdatePlayerAnim();
        UpdatePos();
        DoHealthbar();
        PanVoice();
        // Height counts double: 200 to the side or 100 up gives half volume, and 400 to the side
        // or 200 up gives silence.
        if (voice?.source is { } source)
            source.Volume = Math.Clamp(1 - MathF.Max(playerDistX, 2 * playerDistY) / 400, 0, 1);
        if (huntMode)
            DoHuntTime();
    }

    void DoStatus()
    {
        // The strings must match those given to StartStatus and StartValue exactly. A misspelt one
        // lands in DoEnemy, whose base version logs a warning every frame.
        switch (enemyStatus)
        {
            case "run":
                DoEnemyRun();
                break;
            case "stand":
                DoEnemyStand();
                break;
            case "idle":
                DoEnemyIdle();
                break;
            case "turn":
                DoEnemyTurn();
                break;
            case "standturn":
                DoEnemyStandTurn();
                break;
            case "turnstill":
                DoEnemyTurnStill();
                break;
            case "fall":
                DoEnemyFall();
                break;
            case "jumpdown":
                DoEnemyJumpDown();
                break;
            case "jumplong":
                DoEnemyJumpLong();
                break;
            case "jumpcrate":
                DoEnemyJumpCrate();
                break;
            case "attack":
                DoEnemyAttack();
                break;
            case "closeattack":
                DoCloseAttack();
                break;
            case "waitdoor":
                DoEnemyWaitDoor();
                break;
            case "controlled":
                CheckShot();
                break;
            case "thrown":
                DoEnemyThrown();
                break;
            case "getUp":
                DoEnemyGetUp();
                break;
            case "dying":
                DoEnemyDying();
                break;
            case "killFall":
                DoEnemyKillFall();
                break;
            case "dead":
                DoDead();
                break;
            case "disintegrated" or "laserdisintegrated":
                DoEnemyDisintegrated();
                break;
            case "firedeath":
                DoEnemyFireDeath();
                break;
            case "gored":
                break;
            default:
                DoEnemy();
                break;
        }
    }

    /// <summary>Steps a status that is the subclass's own.</summary>
    protected virtual void DoEnemy() => main.Runtime.Log.Warn("!!! Unused enemy status:" + enemyStatus);

    /// <summary>Lets a hider be in cover before his first frame is drawn.</summary>
    protected virtual void CheckInstantHide() { }

    /// <summary>Enters a status with its animation, by default one of the same name.</summary>
    public void StartValue(string anim, string? status = null)
    {
        StartStatus(status ?? anim);
        RestartAnim(anim);
    }

    /// <summary>
    /// Sets no animation, for callers such as StartGetUp that choose their own. Restarting
    /// enemyTime here keeps a new status from inheriting the count of the last one.
    /// </summary>
    protected void StartStatus(string status)
    {
        enemyStatus = status;
        enemyTime = 0;
    }

    protected void SetStandardHitBox() => SetHitTop(36, 36);

    protected void SetDuckHitBox() => SetHitTop(27, 27);

    /// <summary>
    /// Bullets get a lower top than the body, 20 against 27, so cover shields him from shots more
    /// than crouching does.
    /// </summary>
    protected void SetCoverHitBox() => SetHitTop(27, 20);

    void SetHitTop(int body, int bullets)
    {
        hitTop = body;
        bulletCollider.hitTop = bullets;
    }

    /// <summary>
    /// Expects 1 or -1, as 0 would flatten the sprite. Abs drops the old sign first, so facing the
    /// same way twice doesn't flip him back.
    /// </summary>
    public void SetDir(int dir)
    {
        animDir = dir;
        enemy.LocalScale = enemy.LocalScale with { X = MathF.Abs(enemy.LocalScale.X) * dir };
    }

    public void LookAtPlayer() => SetDir(DirToPlayer);

    protected void LookAwayFromPlayer() => SetDir(-DirToPlayer);

    /// <summary>
    /// The sign of the product tells the side: with the player 10 to the left, facing right gives
    /// -10, behind, and facing left gives 10, in front. At the same x both properties are false.
    /// </summary>
    protected bool PlayerIsBehind => (player.locX - x) * animDir < 0;
    protected bool PlayerIsInFront => (player.locX - x) * animDir > 0;

    /// <summary>How loud he is to his target.</summary>
    protected float GetVol() => MathF.Max(1 - DistanceX / 500, 0);

    public bool PlayVoice(string clip, bool showEmoticon, GameText.Subtitle[]? subtitles = null) =>
        voice is not null && snd.PlayVoice(clip, voice, showEmoticon, subtitles);

    public bool PlayVoiceAsync(string name, bool showEmoticon, GameText.Subtitle[]? subtitles = null) =>
        voice is not null && snd.PlayVoiceAsync(name, voice, showEmoticon, subtitles);
}
