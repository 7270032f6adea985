/*
 * Runs a scripted enemy from his placing in the level to his death, with the status string
 * deciding what each step does. A subclass calls SetEnemyVars once; DoFrameEvent then refreshes
 * effects, time and target before it hands over to the handler for the status. While he fights,
 * StepPlay takes shots, runs the subclass's DoPlay, and then brings sprite, animation and
 * healthbar up to date. An enemy with a cue starts in "appear" instead, hidden until DoWaitAppear
 * releases him into play. Animation tables must be registered with the level before SetAnim asks
 * for them by name.
 */
namespace Gritlock;

/// <summary>The base of the scripted enemies and enemy vehicles. A subclass brings its own moves and its own death.</summary>
public partial class EnemyBase : RankAndFile
{
    public const string PLAY = "play";

    public SpriteObject enemy = null!;
    public Sprite[] frames = [];

    /// <summary>Where <see cref="frames"/> came from.</summary>
    protected string sheetName = "";
    public EnemyHealthbar enemyHealthbar = null!;
    public int dir = 1;
    /// <summary>
    /// Besides PLAY it may be "appear", "dying", "disintegrated", "laserdisintegrated", "dead" or a
    /// name of the subclass's own, which goes to DoFrame.
    /// </summary>
    public string status = PLAY;

    /// <summary>The subclass's own state while <see cref="status"/> is <see cref="PLAY"/>.</summary>
    public string playStatus = "";
    /// <summary>
    /// Steps since the last change of state. It rises before the handler runs, so a state entered
    /// with 0 sees 1 in its first full step.
    /// </summary>
    public int time;

    /// <summary>Whether he is tougher against two hunters. Set it before <see cref="SetEnemyVars"/>.</summary>
    protected bool healthMultiplier;
    protected int healthBarOffset;

    protected bool animate = true;
    protected string animVer = "";
    protected int[] animArray = [];
    /// <summary>
    /// animFrame counts pairs in the table, animFrameNr is the sprite number on show, and animTime
    /// is the number of steps it has left.
    /// </summary>
    protected int animLength,
        animTime,
        animFrame,
        animFrameNr;

    protected override Node Body => enemy.sprite;

    /// <summary>
    /// Heights grow downwards: with y at 200, hitTop 50 and an offset of -10, the bar floats at
    /// 140.
    /// </summary>
    protected float HealthbarY => y - hitTop + healthBarOffset;

    protected void SetEnemyVars(
        Main main,
        int x,
        int y,
        int enemyVersion,
        int alternative,
        int healthbarVersion,
        bool waitDoor = false,
        AppearCue cue = default,
        string? weapon = null,
        int ammo = 0,
        bool healthPickup = false,
        bool noTokenDrop = false,
        string? comment = null,
        int commentTime = 0,
        string? specialNamedEnemy = null
    )
    {
        isHostile = true;
        SetGeneralVars(main, x, y);
        SetKey(enemyVersion, alternative, string.IsNullOrEmpty(specialNamedEnemy) ? null : specialNamedEnemy);
        sheetName = "Enemies/Enemy" + enemyAlternative;
        frames = gfx.GetLevelGfx(sheetName);
        enemy = new SpriteObject(main, enemyAlternative, null, x, y, gfx.levelSprite, Layers.Enemies2, 1, 1, 0, false);
        enemyHealthbar = new EnemyHealthbar(main, healthbarVersion);
        health = startHealth = main.gameValues.GetEnemyHP(enemyAlternative, healthMultiplier);

        status = PLAY;
        time = 0;
        this.waitDoor = waitDoor;
        this.noTokenDrop = noTokenDrop;
        this.healthPickup = healthPickup;
        // A weapon without ammo counts as none, since StartDying drops whatever is not null here.
        pickupWeapon = ammo == 0 || string.IsNullOrEmpty(weapon) ? null : weapon;
        pickupAmmo = ammo;

        useTint = game.useTint;
        FollowTint(x, y - 15);
        SetNormalColor();

        // Without a cue he keeps the PLAY status set above and fights from his first step.
        if (cue.Kind > 0)
        {
            appear = true;
            SetAppearTrigger(cue);
            // Only the sprite is parked out of view. x and y keep his place, and StepPlay brings
            // the sprite back to it.
            enemy.SetPos(-1000, -1000);
            status = "appear";
            StartWaitingToAppear();
        }
        SetComment(comment, commentTime);
    }

    public override void ActivateObject()
    {
        isActive = true;
        // While he waits for his cue, only isActive is noted. DoWaitAppear calls this method again
        // once appear is cleared.
        if (appear)
            return;
        enemy.SetActive(true);
        // Coming back into the active area must not make a dying or dead body hurtable again.
        if (status is not ("dying" or "dead"))
            SetCanBeHurt(true);
    }

    public override void InactivateObject()
    {
        isActive = false;
        if (appear)
            return;
        enemy.SetActive(false);
        SetCanBeHurt(false);
        enemyHealthbar.Hide();
    }

    public override void DoFrameEvent()
    {
        if (status == "dead")
            return;
        DoEnemyEffects();
        time++;
        // The target is chosen before the handlers because moves, sight and volume all read
        // player.
        TargetClosestPlayer();
        switch (status)
        {
            case PLAY:
                StepPlay();
                break;
            case "dying":
                DoDying();
                break;
            case "disintegrated":
                DoEnemyDisintegrated();
                break;
            case "laserdisintegrated":
                DoEnemyLaserDisintegrated();
                break;
            case "appear":
                DoWaitAppear();
                break;
            default:
                DoFrame(status);
                break;
        }
    }

    public override void Kill()
    {
        enemy.Kill();
        enemyHealthbar.Kill();
        isOK = false;
    }

    /// <summary>
    /// Gives 1 when the point is within 60 in height and not more than 20 past him in the aiming
    /// direction. For an enemy at 100 and dir 1, x of 115 gives 1 and 130 gives 0; notClose plays
    /// no part.
    /// </summary>
    public override int GetAim(int dir, float x, float y, bool notClose) =>
        MathF.Abs(y - this.y) > 60 || (dir == -1 && x < this.x - 20) || (dir == 1 && x > this.x + 20) ? 0 : 1;

    public override void StartFromAnim(string id)
    {
        // The cue reaches everyone with this id, also those who are already fighting or dead.
        if (id != bountyId || !appear)
            return;
        appearStatus = "start";
        // The cue brings him in with full health, whatever trigger he was waiting for. The call
        // below then appears at once if appearTime is below 1, or else uses up one step of it.
        health = startHealth;
        DoWaitAppear();
    }

    void StepPlay()
    {
        CheckShot();
        // CheckShot may have just killed him; going on would let DoPlay move a dying body for one
        // more step.
        if (status != PLAY)
            return;
        DoPlay();
        // The offsets shift only the picture, so x and y stay free of them for hits and distances.
        EnemySetPos(x - xOffset, y - yOffset);
        if (animate)
            UpdateAnim();
        enemyHealthbar.FrameEvent(x, HealthbarY);
    }

    protected virtual void DoPlay() { }

    protected virtual void DoDying() { }

    /// <summary>Steps a status that is the subclass's own.</summary>
    protected virtual void DoFrame(string status) { }

    protected virtual void DoEnemyEffects() => DoStatusEffects();

    protected virtual void DoWaitAppear()
    {
        switch (appearStatus)
        {
            // One case runs per step, so the countdown begins in the step after the trigger.
            case "waitPlayer" when AnyPlayerIn(appearRect):
                appearStatus = "start";
                break;
            case "waitBounty" when BountyHurtEnough:
                appearStatus = "start";
                TargetClosestPlayer();
                SetTrigger((int)player.locX, (int)player.locY);
                break;
            // An appearTime of 3 is counted down over three steps, and he appears on the fourth.
            case "start" when appearTime >= 1:
                appearTime--;
                break;
            case "start":
                // This must be cleared before ActivateObject, which returns early while it is set.
                appear = false;
                appearStatus = "idle";
                ActivateObject();
                StartFromAppear();
                break;
        }
    }

    protected virtual void StartFromAppear()
    {
        status = PLAY;
        time = 0;
        if (appearVersion == 8)
            PuffIntoView();
    }

    /// <summary>Registers a table of frames and durations with the level; all enemies of a kind share the first one.</summary>
    protected void AddAnim(string name, int[] table) => gfx.AddLevelIntArray(name, table);

    /// <summary>Takes on the animations that the kind's sheet was drawn for.</summary>
    protected void AddDrawnAnims(EnemyKind kind)
    {
        foreach (var (name, table) in gfx.LoadDrawnAnims(kind.Tables()))
            AddAnim(name, table);
    }

    public void SetAnim(string name, bool force = false)
    {
        // Asking for the animation already running changes nothing, so a move may call this in
        // every step without restarting it.
        if (name == animVer && !force)
            return;
        animVer = name;
        animArray = gfx.GetLevelIntArray(name);
        // The table holds pairs, so { 3, 8, 4, 6 } has a length of 2: sprite 3 for 8 steps, then
        // sprite 4 for 6. It needs at least one pair.
        animLength = animArray.Length / 2;
        animFrame = 0;
        ShowFrame(animArray[0], animArray[1]);
    }

    public void SetAnimPlayStatus(string anim, string? playStatus = null, bool force = false)
    {
        this.playStatus = playStatus ?? anim;
        SetAnim(anim, force);
        // The time restarts even when the same animation simply runs on.
        time = 0;
    }

    public void SetAnimFrame(int sprite, int time)
    {
        // The changed name lets the next SetAnim start even the animation that was running. The
        // old table stays, so when the time is up UpdateAnim goes on with its next pair.
        animVer = "change";
        ShowFrame(sprite, time);
    }

    protected virtual void UpdateAnim()
    {
        // A frame with duration 3 stays for two more steps and gives way on the third.
        if (--animTime >= 1 || animLength == 0)
            return;
        if (++animFrame >= animLength)
            animFrame = 0;
        int sprite = animArray[animFrame * 2];
        // A last entry at or above FirstCode is an order, not a picture. If the handler starts
        // nothing new, the next step wraps round to the first frame.
        if (animFrame == animLength - 1 && sprite >= FrameTable.FirstCode)
            ActionFromAnimationFrame(sprite);
        else
            ShowFrame(sprite, FrameTable.Duration(animArray, animFrame));
    }

    /// <summary>Acts on the code that ends an animation.</summary>
    protected virtual void ActionFromAnimationFrame(int code) { }

    void ShowFrame(int sprite, int duration)
    {
        animTime = duration;
        animFrameNr = sprite;
        enemy.SetSprite(gfx.FrameOf(frames, sheetName, sprite));
    }

    public virtual void SetPos(float x, float y)
    {
        this.x = x;
        this.y = y;
        EnemySetPos(x, y);
    }

    /// <summary>Moves only the sprite.</summary>
    public void EnemySetPos(float x, float y)
    {
        enemy.SetPos(x, y);
        FollowTint(x, y - 15);
    }

    public virtual void SetDir(int dir, bool force = false)
    {
        // dir starts at 1, so a first SetDir(1) does nothing to the sprite unless it is forced.
        if (dir == this.dir && !force)
            return;
        this.dir = dir;
        enemy.SetDir(dir, force);
    }

    public virtual void LookAtPlayer()
    {
        if (player is not null)
            SetDir(DirToPlayer);
    }

    public void SetLayer(string layer) => enemy.SetLayer(layer);

    public void SetSortingOrder(int order) => enemy.SetSortingOrder(order);

    /// <summary>How loud he is to his target, 0 to 1.</summary>
    /// <param name="y">The height of the sound, or -1 when only the distance along the level counts.</param>
    public virtual float GetVol(float y = -1)
    {
        // Along the level, 250 gives a volume of 0.5, and 500 or more gives silence. When a height
        // is given, its difference is tripled and eased, and the larger of the two distances
        // decides.
        float distance = DistanceX;
        if (y != -1)
            distance = MathF.Max(distance, Game.EaseIn(MathF.Abs(y - player.locY) * 3, 0, 500, 500));
        return 1 - Math.Clamp(distance / 500, 0, 1);
    }

    protected virtual bool PlayerInSight() => SpotPlayer(groundOnly: true, 300);

    protected bool CheckPlayerHit(float x, float y, float distX, float distY)
    {
        // This also changes his target: player stays the hunter nearest to the tested point until
        // something picks anew, at the latest in the next living step.
        player = game.GetClosestPlayer(x, y);
        return PlayerNear(x, y, distX, distY);
    }

    /// <summary>
    /// Tests the present target without choosing another. The x shift is not mirrored by dir, so
    /// the caller must give it the right sign.
    /// </summary>
    protected bool CheckCloseAttack(float distX, float distY, float midY, float diffX = 0, float diffY = 0) =>
        player.InPlay() && PlayerNear(x + diffX, y + midY + diffY, distX, distY);

    protected bool PlayerNotHurt() => player.gameStatus == Player.PLAY && player.noHurt < 1;
}
