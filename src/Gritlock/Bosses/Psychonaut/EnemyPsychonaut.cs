/*
 * Runs a boss fight in four stages. DoStartPlay switches status to PLAY, and from then on DoPlay
 * does the work: it steps the falling ceiling from stage 3, tests for shots and death, then drives
 * a state machine on playStatus, on foot below stage 4 and burning at stage 4. The share of health
 * left moves stageNr on through CheckNextStage and CheckStage4. The logs and debris are made in
 * the constructor, reused for each fall and released in Kill.
 */
namespace Gritlock;

/// <summary>
/// The bounty of the burning house: a flamethrower man who hunts the hunters up and down its four floors. Hurt, he
/// brings the ceiling down; near the end his tank bursts, and he runs the floors as a torch.
/// </summary>
public sealed partial class EnemyPsychonaut : Enemy2
{
    const string Version = "EnemyPsychonaut";
    const int StartX = 3796;
    /// <summary>
    /// Logs land at this height, since MakeRocks hands it to them as endY, while
    /// EnemyPsychonautRock draws its landing effects at its own FloorY, also 432. Change the two
    /// together.
    /// </summary>
    const int GroundY = 432;
    const int TopY = 256;

    /// <summary>The flames that rise from him once he burns.</summary>
    readonly Sprite?[] flames1Sprites;
    readonly Sprite?[] flames2Sprites;

    /// <summary>The fight's stage, 1 to 4: it only rises.</summary>
    internal int stageNr = 1;
    int talkNr;
    float talkTime;
    bool playerCommentPlayed;

    public EnemyPsychonaut(Main main)
    {
        SetEnemyVars(main, StartX, TopY, Version, hurtCount: 2, healthbarY: 60);
        SetHurtControl(113);
        SetIntroMoveIn(0, 130, 0, 64);
        AddClips();
        SetEmoticonVars(0, -50);
        LoadDrawnTables(Version);
        SetArena();
        status = "waitEntrance";

        anims["idle"] = anims["intro"];
        SetAnim("intro");
        animate = true;
        SetDir(-1);
        enemy.SetPos(x, y);

        enemy.SetLayer(Layers.Enemies1);
        SetHitSize(10, 10, 40, 0);
        (rocks, debris) = (MakeRocks(main, RockKinds), MakeRocks(main, DebrisKinds));
        camShake.Start(3);

        flames1Sprites = gfx.GetSpriteFrames(frames, 32, 33, 34, 35, 36, 37, 38);
        flames2Sprites = gfx.GetSpriteFrames(frames, 39, 40, 41, 42, 43, 44, 45);
        fireImmune = true;
        playerCommentPlayed = game.levelPersistentFlags.Contains(SpecialCommentFlag);
    }

    float Now => main.Runtime.Clock.Seconds;

    /// <summary>
    /// Without the cast, two whole numbers would divide to 0 as soon as he is below full health.
    /// </summary>
    float HealthFraction => (float)health / startHealth;

    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    public override bool FrameEvent()
    {
        StepFight();
        return base.FrameEvent();
    }

    /// <summary>
    /// Both arrays end up empty, so a later DoRocks or a second Kill walks over nothing instead of
    /// reaching killed sprites.
    /// </summary>
    public override void Kill()
    {
        base.Kill();
        foreach (var piece in rocks)
            piece.Kill();
        foreach (var piece in debris)
            piece.Kill();
        (rocks, debris) = ([], []);
    }

    public override void StopSoundLoop()
    {
        if (screamLoop is not null)
            snd.StopEnemyLoop(screamLoop, null, 0, "level", 1);
        screamLoop = null;
        base.StopSoundLoop();
    }

    public override void StopSoundLoopInstant(bool stopVoice)
    {
        if (screamLoop is not null)
            snd.StopEnemyLoopInstant(screamLoop, null, 0, 1);
        screamLoop = null;
        base.StopSoundLoopInstant(stopVoice);
    }

    protected override void CommentHurt(string kind, int damage)
    {
        // Once he burns, the scream says it all.
        if (stageNr < 4)
            base.CommentHurt(kind, damage);
    }

    protected override void DoStartPlay()
    {
        if (time == 1)
        {
            status = PLAY;
            StartWalk();
            time = 58;
        }
        UpdateAnim();
    }

    protected override void DoPlay()
    {
        // This comes before the death test, so logs already falling go on falling on the steps
        // that return early below.
        if (stageNr >= 3)
            DoRocks();
        // CheckShot stands first so that it runs even while he has health left. When he is beaten,
        // the stage steps and base.DoPlay are skipped, so this branch places the sprite and steps
        // the health bar itself.
        if (CheckShot() && health < 1)
        {
            time--;
            enemy.SetPos(x, y - yOffset);
            enemyHealthbar.BossFrameEvent();
            if (doGasLeak)
                DoGasLeak();
            return;
        }

        if (stageNr < 4)
        {
            // A jump is finished before he can catch fire. When CheckStage4 returns true the step
            // ends here, and StepOnFire takes over from the next one.
            if (stageNr == 3 && playStatus != "jump" && CheckStage4())
                return;
            StepOnFoot();
        }
        else
        {
            DoFireAttack();
            DoFlames();
            StepOnFire();
        }
        base.DoPlay();
        if (doGasLeak)
            DoGasLeak();
    }

    void StepOnFoot()
    {
        switch (playStatus)
        {
            case "idle":
                DoIdle();
                break;
            case "walk":
                DoWalk();
                break;
            case "turn":
                DoTurn();
                break;
            case "jump":
                DoJump();
                break;
            case "land":
                DoLand();
                break;
            case "attack":
                DoPunch();
                break;
        }
    }

    /// <summary>
    /// playStatus must already hold one of these names once stageNr is 4: a leftover "walk" matches
    /// no case, and he would get no step.
    /// </summary>
    void StepOnFire()
    {
        switch (playStatus)
        {
            case "firewalk":
                DoFireWalk();
                break;
            case "firefallturn":
                DoFireFallTurn();
                break;
            case "firejumpturn":
                DoFireJumpTurn();
                break;
            case "fireland":
                DoFireLand();
                break;
        }
    }

    /// <summary>Moves up at most one stage; true only when the fire form has just begun.</summary>
    bool CheckNextStage()
    {
        // The else chain allows one rise a call: a blow from 80% to 50% of health gives stage 2
        // now and stage 3 at the next call. Exactly 75% stays in stage 1.
        float fraction = HealthFraction;
        if (stageNr == 1 && fraction < 0.75f)
            stageNr = 2;
        else if (stageNr == 2 && fraction < 0.6f)
            stageNr = 3;
        else if (stageNr == 3)
            return CheckStage4();
        return false;
    }

    void AddClips()
    {
        snd.AddLevelClip("GasLeak", "Audio/Enemies/Enemies/GasLeak");
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        foreach (string clip in (string[])["FlamerStart", "FlamerLoop", "FlamerEnd"])
            snd.AddLevelClip(clip, "Audio/Weapons/" + clip);
        snd.AddLevelClip("FireHouseLogs", "Audio/Effects/Environment/FireHouseLogs");
        snd.AddLevelClip("FireHouseRumble", "Audio/Effects/Environment/FireHouseRumble");
        snd.AddLevelClip("Burning1", voiceAddress + "Burning1");
        snd.AddLevelClip("Burning2", voiceAddress + "Burning2");
        // This key and the Comment keys carry enemyVersion while their addresses do not, so they
        // must be played by the longer name.
        snd.AddLevelClip("Attack1" + enemyVersion, voiceAddress + "Attack1");
        for (int n = 1; n <= 4; n++)
            snd.AddLevelClip($"Comment{n}{enemyVersion}", $"{voiceAddress}Comment{n}");
    }
}
