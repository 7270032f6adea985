namespace Gritlock;

/// <summary>The base of every bounty and arena boss. A boss brings his own moves; the rest of the fight is here.</summary>
public partial class Enemy2 : Combatant
{
    public const string PLAY = "play";

    const int BackToIdle = 900;
    const int BackFromAttack = 901;
    const int BackToIdle2 = 902;

    /// <summary>The boss's id, such as "EnemyAngel". It names his sheet, his voice and his health.</summary>
    public string enemyVersion = "";
    public SpriteObject enemy = null!;
    public Sprite[] frames = [];
    string sheetName = "";
    public EnemyHealthbar enemyHealthbar = null!;
    public BountyName bountyName = null!;
    public string status = "";

    /// <summary>The boss's own state while <see cref="status"/> is <see cref="PLAY"/>.</summary>
    public string playStatus = "idle";
    public int time;
    public int dir = 1;
    public int checkpointId;
    public string animVer = "";
    public int animFrameNr;

    /// <summary>Pairs of a frame and its duration, by name. See <see cref="FrameTable"/>; frame -1 shows nothing.</summary>
    protected readonly Dictionary<string, int[]> anims = [];

    /// <summary>Where the speech bubble sits while a frame shows.</summary>
    protected readonly Dictionary<int, Vector2> emoPos = [];
    protected int[] animArray = [];
    protected int animLength,
        animFrame,
        animTime;

    /// <summary>An arena fighter, as opposed to a bounty.</summary>
    protected bool isBoss;
    protected int difficulty;
    protected int healthbarY = 60;
    protected float healthModifier = 1;
    protected ScorePool score = null!;
    FightStages? stages;

    protected override Node Body => enemy.sprite;

    int FullHealth(bool twoPlayerFactor) =>
        (int)(main.gameValues.GetEnemyHP(enemyVersion.Replace("Enemy", ""), twoPlayerFactor) * healthModifier);

    /// <param name="name">The name on his card; by default that of this level's bounty.</param>
    protected void SetEnemyVars(
        Main main,
        int x,
        int y,
        string version,
        string? name = null,
        bool isBoss = false,
        int hurtCount = 2,
        float armorPercent = 0,
        int healthbarY = 60
    )
    {
        SetGeneralVars(main, x, y);
        this.isBoss = isBoss;
        this.healthbarY = healthbarY;
        enemyVersion = version;
        isHostile = true;
        appear = true;
        difficulty = main.gameData.Difficulty;

        sheetName = "Enemies/" + version;
        frames = gfx.GetLevelGfx(sheetName);
        enemy = new SpriteObject(main, version, null, x, y, gfx.levelSprite, Layers.Enemies2, 1, 1, 0, false);
        if (string.IsNullOrEmpty(name))
            name = main.gameText.bountyName[main.Level.Id.AreaIndex][main.Level.Id.Index];
        bountyName = new BountyName(main, name, x, y - healthbarY - 10);
        SetUpVoice(hurtCount);

        checkpointId = game.AddCheckpoint(this);
        if (checkpointId == game.checkpointId)
        {
            healthModifier = main.gameValues.GetDynamicMultiplier(game.continueDeaths, game.continueTime);
            main.Runtime.Log.Info($"Boss health modified: {healthModifier}");
        }
        startHealth = health = FullHealth(twoPlayerFactor: true);
        SetHealthToAttack(startHealth / 20);

        enemyHealthbar = new EnemyHealthbar(main, 0, armorPercent);
        StartBossHealthbar(top: true);
        score = new ScorePool(main, startHealth / 10 * 10, ShowScorePopup);
    }

    public override void ActivateObject()
    {
        PublishHealth();
        isActive = true;
        enemy.SetActive(true);
    }

    public override void InactivateObject()
    {
        isActive = false;
        enemy.SetActive(false);
    }

    public override bool EventCall(string name, float[]? values)
    {
        if (name == "p2added")
            bountyName.SetAlpha(0);
        return false;
    }

    public override void ChangedPlayerNumber(int count) => UpdateMaxHp();

    /// <summary>Pays out the score of this frame's hits. Every boss's step ends with it.</summary>
    public override bool FrameEvent()
    {
        score.FrameEvent(health);
        return isOK;
    }

    /// <summary>The step that a boss runs from his <see cref="FrameEvent"/>, before the base's.</summary>
    protected void StepFight()
    {
        StartStep();
        StepStatus();
        if (canBeHurt)
            CheckShot();
    }

    /// <summary>What every boss does first in a step, whatever he is doing.</summary>
    protected void StartStep()
    {
        DoHurtControlFrameEvent();
        time++;
        CheckHitFlash();
        PanVoice();
        TargetClosestPlayer();
    }

    /// <summary>Runs the handler of the boss's status.</summary>
    protected void StepStatus() =>
        (stages ??= new(DoWaitEntrance, DoIntro, DoStartPlay, DoPlay, DoDying)).Step(status, game);

    /// <summary>Opens the fight. A boss chooses his first move here.</summary>
    protected virtual void DoStartPlay() => status = PLAY;

    /// <summary>A boss makes his move, then calls this to show it.</summary>
    protected virtual void DoPlay()
    {
        UpdateAnim();
        enemy.SetPos(x, y - yOffset);
        enemyHealthbar.BossFrameEvent();
    }

    public override void Kill()
    {
        SetCanBeHurt(false);
        if (hiddenRect != default)
            game.RemoveHiddenAreaX(hiddenRect, 0);
        hiddenRect = default;
        game.RemoveMoveObject(this);
        enemy.Kill();
        bountyName.Kill();
        enemyHealthbar.Kill();
        StopSoundLoopInstant(stopVoice: true);
        voice?.Kill();
        voice = null;
        ReturnJingleSource();
    }

    /// <summary>Keeps his share of health when a hunter joins or leaves.</summary>
    public virtual void UpdateMaxHp()
    {
        int full = FullHealth(game.AllPlayersAlive());
        health = (int)MathF.Round((float)health / startHealth * full);
        startHealth = full;
        startHealthToAttack = full / 20;
        healthToAttack = Math.Min(healthToAttack, startHealthToAttack);
    }

    /// <summary>Whether this is the level of an area's arena fight.</summary>
    public bool IsBoss() => main.Level.Id.IsAreaEnd;

    public void SetPos(float x, float y)
    {
        this.x = x;
        this.y = y;
        enemy.SetPos(x, y);
    }

    public void SetDir(int dir, bool force = false)
    {
        if (dir == this.dir && !force)
            return;
        this.dir = dir;
        enemy.SetDir(dir, force);
    }

    public virtual void LookAtPlayer() => SetDir(DirToPlayer);

    public void LookAwayFromPlayer() => SetDir(-DirToPlayer);

    protected virtual bool PlayerInSight(bool groundOnly, float lengthX) => SpotPlayer(groundOnly, lengthX);

    protected bool CheckPlayerHit(float x, float y, float distX, float distY, bool checkInPlay)
    {
        player = game.GetClosestPlayer(x, y);
        return (!checkInPlay || player.InPlay()) && PlayerNear(x, y, distX, distY);
    }

    protected bool CheckCloseAttack(float distX, float distY, float midY, float midX = 0) =>
        PlayerNear(x + midX, y + midY, distX, distY);

    /// <summary>Shows his animations from another sheet from now on, such as the vehicle he has climbed into.</summary>
    protected void SwapSheet(string sheet)
    {
        sheetName = sheet;
        frames = gfx.GetLevelGfx(sheet);
    }

    /// <summary>Takes on the animations and speech-bubble places that were baked with the boss's sheet.</summary>
    protected void LoadDrawnTables(string sheet)
    {
        AddAnims(gfx.LoadDrawnAnims(SheetTables.Of("Enemies/" + sheet)));
        foreach (var (frame, place) in gfx.LoadBubbles("Enemies/" + sheet))
            emoPos[frame] = place;
    }

    /// <summary>Takes on a boss's table of animations.</summary>
    protected void AddAnims(Dictionary<string, int[]> table)
    {
        foreach (var (name, pairs) in table)
            anims[name] = pairs;
    }

    /// <summary>Places the speech bubble for the frames of each entry.</summary>
    protected void AddBubbles(ReadOnlySpan<(int X, int Y, int[] Frames)> bubbles)
    {
        foreach (var (bubbleX, bubbleY, shown) in bubbles)
        foreach (int frame in shown)
            emoPos[frame] = new Vector2(bubbleX, bubbleY);
    }

    public virtual void SetAnim(string name, bool restart = false)
    {
        if (name == animVer && !restart)
            return;
        animVer = name;
        animArray = anims[name];
        animLength = animArray.Length / 2;
        animFrame = 0;
        animTime = animArray[1];
        ShowFrame(animArray[0]);
    }

    public void SetAnimAndStatus(string anim, string? status = null, bool restart = false)
    {
        SetAnim(anim, restart);
        playStatus = status ?? anim;
        time = 0;
    }

    public virtual void UpdateAnim()
    {
        if (--animTime >= 1 || animLength == 0)
            return;
        if (++animFrame >= animLength)
            animFrame = 0;
        else if (animFrame == animLength - 1 && animArray[animFrame * 2] is >= FrameTable.FirstCode and int code)
        {
            ActOnCode(code);
            if (code != BackToIdle2)
                return;
        }
        animTime = FrameTable.Duration(animArray, animFrame);
        ShowFrame(animArray[animFrame * 2]);
    }

    /// <summary>Acts on a code of the boss's own that ends an animation.</summary>
    protected virtual void ControlFromAnim(int code) { }

    protected virtual void ReturnFromAttackAnim() { }

    void ActOnCode(int code)
    {
        switch (code)
        {
            case BackToIdle:
                SetAnim("idle");
                break;
            case BackFromAttack:
                ReturnFromAttackAnim();
                break;
            case BackToIdle2:
                SetAnim("idle2", restart: true);
                break;
            default:
                ControlFromAnim(code);
                break;
        }
    }

    void ShowFrame(int sprite)
    {
        animFrameNr = sprite;
        enemy.SetSprite(sprite == -1 ? null : gfx.FrameOf(frames, sheetName, sprite));
        if (emoPos.TryGetValue(sprite, out var bubble))
            voice?.SetPos(bubble.X, bubble.Y);
    }
}
