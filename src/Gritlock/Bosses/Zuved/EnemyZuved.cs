namespace Gritlock;

/// <summary>
/// The bounty of the subway yard, a skater with a rocket launcher and a bag of dynamite. He starts behind a wooden
/// shelter on the top floor, where only the shelter takes damage; once it is shot apart he skates and jumps around six
/// stops on three floors, firing rockets along his floor and lobbing sticks at the hunters, and below half his health
/// he showers a floor with eight sticks after each landing in a corner.
/// </summary>
public sealed partial class EnemyZuved : Enemy2
{
    const string Version = "EnemyZuved";
    const string Skates = "Audio/Enemies/Vuvidid/";

    // The floors of the yard.
    const int Top = 224;
    const int Middle = 288;

    // The shelter's pictures: whole, then the three stages of its breaking.
    const int ShelterFrame = 54;
    const int ShelterBreak1 = 55;
    const int ShelterBreak2 = 56;
    const int ShelterBroken = 57;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [82,18, 83,10, 89,18, 83,10],
        ["exitintro"] = [84,10, 29,10, 23,10, 900,1000],
        ["idle"] = [0,30, 1,12, 24,40],
        ["run"] = [1,10, 2,20, 1,10, 0,10, 3,10, 4,10, 3,10, 0,40],
        ["stop"] = [7,8, 5,1000],
        ["startjump"] = [2,1000],
        ["jump"] = [26,1000],
        ["jumpdown"] = [7,1000],
        ["land"] = [27,10, 2,10, 24,10, 900,1000],
        ["throw"] = [14,5, 31,5, 30,10, 32,5, 33,8, 34,5, 2,5, 900,1000],
        ["throwmany"] = [14,5, 19,10, 58,20, 59,5, 34,5, 2,5, 900,1000],
        ["shoot"] = [23,5, 29,5, 35,5, 36,15, 37,8, 38,5, 39,5, 40,5, 41,5, 42,5, 43,10, 44,5, 29,5, 23,5, 900,1000],
        ["closeattack"] = [19,10, 21,5, 20,5, 21,1000],
        ["cover"] = [24,10, 17,1000],
        ["endcover"] = [24,10, 900,1000],
        ["shelterthrow"] = [47,8, 48,6, 49,5, 50,7, 46,7, 45,1000],
        ["shelteridle"] = [45,15, 79,15, 80,15],
        ["shelterturn"] = [46,1000],
        ["sheltershoot"] = [28,10, 15,40, 16,10, 22,10, 28,10, 45,1000],
        ["toshelter"] = [17,10, 81,1000],
        ["endshelter"] = [81,10, 17,10, 900,1000],
        ["dying"] = [11,125, 12,10, 13,1000],
    };

    // csharpier-ignore
    static readonly (int X, int Y, int[] Frames)[] Bubbles =
    [
        (-1, -43, [0, 1, 2, 3, 4, 5]), (-2, -52, [6]), (-1, -45, [7]), (-19, -22, [8]), (-14, -11, [9]),
        (0, -47, [10]), (7, -42, [11]), (21, -29, [12]), (19, -10, [13]), (-1, -43, [14]), (-4, -31, [15, 16]),
        (-3, -44, [17]), (-1, -43, [19]), (8, -42, [20]), (3, -43, [21]), (-4, -33, [22]), (-1, -43, [23, 24, 25]),
        (-1, -47, [26]), (3, -36, [27]), (-3, -32, [28]), (-1, -43, [29, 30, 31]), (6, -42, [32]), (9, -40, [33]),
        (8, -39, [34]), (-7, -33, [35, 36, 37, 38]), (0, -37, [39]), (-1, -42, [40]), (-1, -43, [41, 42, 43, 44]),
        (-4, -31, [45, 46, 47]), (1, -35, [48]), (9, -35, [49, 50]), (-3, -43, [58]), (10, -40, [59]),
        (-4, -31, [79, 80]), (0, -37, [81]), (0, -47, [82, 83, 84]), (1, -46, [89]),
    ];

    readonly SpriteObject shelter;
    int stageNr = 1;
    int shelterHealth,
        startShelterHealth;
    int shelterHurt;

    // Lines and strides go round their clips in turn.
    int talkHit,
        talkAttack,
        talkPreAttack,
        stepNr;
    float lastTalk;

    /// <summary>Where the target last stood on a floor, so that a hunter in the air still counts as on it.</summary>
    float playerGroundY;

    /// <summary>1 behind the shelter, 2 on the stops, 3 once he showers the floors with dynamite.</summary>
    internal int StageNr => stageNr;

    internal int ShelterHealth => shelterHealth;

    bool VoiceIsPlaying => voice?.IsPlaying() == true;

    float Now => main.Runtime.Clock.Seconds;

    public EnemyZuved(Main main)
    {
        SetEnemyVars(main, 6400, Top, Version, hurtCount: 3, healthbarY: 60);
        SetHurtControl(128);
        SetIntroMoveIn(0, 100, 0, 48);
        SetTellEnemiesMyHealth(false);
        AddClips();

        SetArena();
        SetEmoticonVars(0, -48);
        AddAnims(Anims);
        AddBubbles(Bubbles);

        status = "waitEntrance";
        SetAnim("intro");
        playStatus = "intro";
        animate = true;
        SetDir(-1, force: true);
        enemy.SetLayer(Layers.Enemies2);
        SetHitSize(40, 40, 50, 0);

        shelter = new SpriteObject(
            main,
            "shelter",
            frames[ShelterFrame],
            x - 3,
            y,
            gfx.levelSprite,
            Layers.Level,
            order: 10
        );
        BuildDynamites();
        SetPos(6460, Top);
        BuildMissile();
        enemyHealthbar.UpdateHealthbarVersion(6);
    }

    void AddClips()
    {
        snd.AddLevelClip("Goalie_taunt", "Audio/Enemies/Enemies/Goalie_taunt");
        snd.AddLevelClip("Goalie_hitgranade", "Audio/Enemies/Enemies/Goalie_hitgranade");
        snd.AddLevelClip("Fuse", "Audio/Enemies/Enemies/Fuse");
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClip("Bounce", "Audio/Effects/Effects/Bounce");
        snd.AddLevelClipsFromId(HunterWeapons.Law.Name);
        snd.AddLevelClip($"Attack1{Version}", voiceAddress + "Attack1");
        snd.AddLevelClip($"Attack2{Version}", voiceAddress + "Attack2");
        snd.AddLevelClip($"Attack3{Version}", voiceAddress + "Chase1");
        snd.AddLevelClip($"Attack4{Version}", voiceAddress + "Chase2");
        snd.AddLevelClip("ThrowMany", voiceAddress + "Throwing");
        snd.AddLevelClip("Win" + Version, voiceAddress + "Win");
        for (int n = 1; n <= 5; n++)
        {
            snd.AddLevelClip($"Hit{n}{Version}", $"{voiceAddress}Hit{n}");
            snd.AddLevelClip($"PreAttack{n}", $"{voiceAddress}PreAttack{n}");
        }
        for (int n = 1; n <= 4; n++)
            snd.AddLevelClip($"rollerbladesStep{n}bounty", $"{Skates}rollerblades_bentag{n}");
        snd.AddLevelClip("rollerbladesJumpbounty", Skates + "rollerblades_hoppar");
        snd.AddLevelClip("rollerbladesBrakebounty", Skates + "rollerblades_inbromsning");
        snd.AddLevelClip("rollerbladesLandbounty", Skates + "rollerblades_landar");
    }

    public override void Kill()
    {
        KillDynamites();
        KillMissiles();
        shelter.Kill();
        base.Kill();
    }

    /// <summary>Behind his shelter only blasts, thrown blades and their tests reach him; kicks and flames stop at the planks.</summary>
    public override bool CheckBeHurt(Hurt.Standard hurt)
    {
        if (status == "intro")
            return false;
        if (stageNr == 1 && hurt.type is not ("bomb" or "throwable" or "checkhit"))
            return false;
        return base.CheckBeHurt(hurt);
    }

    public override void PlayersDead()
    {
        if (!game.playersNotDead && !VoiceIsPlaying)
            PlayVoice("Win" + Version, showBubble: true);
    }

    public override bool FrameEvent()
    {
        StartStep();
        StepStatus();
        DoDynamites();
        DoMissiles();
        return base.FrameEvent();
    }

    /// <summary>Shots at the shelter knock on wood; they draw no blood from him behind it.</summary>
    protected override void ReactToShot(int[] hit)
    {
        if (stageNr == 1)
            snd.PlayHitWood(SoundX);
        else
            base.ReactToShot(hit);
    }

    public override bool CheckIfShootable() => status != "intro" && playStatus != "cover" && base.CheckIfShootable();

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (status is "killed" or "dying")
            return false;
        if (stageNr == 1)
            HurtShelter(damage);
        else if (!base.DoGetHurt(kind, damage, dir))
            return false;
        else if (stageNr == 2 && health < startHealth / 2f)
            stageNr = 3;

        float left = health + shelterHealth;
        game.SetBountyHurt("bounty", left / (startHealth + startShelterHealth));
        return true;
    }

    void HurtShelter(int damage)
    {
        shelterHealth -= damage;
        score.AddDamage(killSource, damage);
        float part = 1;
        if (shelterHealth < 1)
        {
            gfx.SetNormalColor(shelter.sprite);
            SetNormalColor();
            StartEndShelter();
        }
        else
        {
            shelterHurt = 5;
            gfx.SetHitColor(shelter.sprite);
            gfx.SetHitColor(Body);
            part = (float)shelterHealth / startShelterHealth;
        }
        enemyHealthbar.Show(part, x, y - healthbarY, hit: true);
    }

    protected override void DoStartPlay()
    {
        if (time == 1)
        {
            SetCanBeHurt(false);
            lastTalk = Now;
            status = PLAY;
            SetAnimAndStatus("exitintro", "toshelter");
            startShelterHealth = shelterHealth = (int)(main.gameValues.GetEnemyHP("ZuvedShelter") * healthModifier);
        }
        UpdateAnim();
    }

    protected override void DoPlay()
    {
        if (shelterHurt > 0 && --shelterHurt == 0)
        {
            gfx.SetNormalColor(shelter.sprite);
            SetNormalColor();
        }
        if (stageNr == 1)
            CheckShelterHurt();
        if (player.status == "ground")
            playerGroundY = player.locY;

        // On his way to the shelter he cannot be hurt, and neither can it.
        bool hit = canBeHurt && CheckShot();
        if (hit && health < 1)
            time--;
        else
        {
            StepPlayStatus();
            UpdateAnim();
        }
        enemy.SetPos(x, y - yOffset);
        enemyHealthbar.BossFrameEvent();
    }

    void StepPlayStatus()
    {
        switch (playStatus)
        {
            case "run":
                DoRun();
                break;
            case "stop":
                DoStop();
                break;
            case "jump":
                DoJump();
                break;
            case "shoot":
                DoShoot();
                break;
            case "idle":
                DoIdle();
                break;
            case "land":
                DoLand();
                break;
            case "cover":
                DoCover();
                break;
            case "throw":
                DoThrow();
                break;
            case "throwmany":
                DoThrowMany();
                break;
            case "closeattack":
                DoCloseAttack();
                break;
            case "shelteridle":
                DoShelterIdle();
                break;
            case "shelterthrow":
                DoShelterThrow();
                break;
            case "sheltershoot":
                DoShelterShoot();
                break;
            case "shelterturn":
                DoShelterTurn();
                break;
            case "toshelter":
                DoToShelter();
                break;
            case "endshelter":
                DoEndShelter();
                break;
        }
    }

    void SayAttack()
    {
        if (VoiceIsPlaying)
            return;
        talkAttack = talkAttack % 4 + 1;
        PlayVoice($"Attack{talkAttack}{Version}", showBubble: false);
    }

    void SayPreAttack()
    {
        if (VoiceIsPlaying || Now - lastTalk <= 8)
            return;
        lastTalk = Now;
        talkPreAttack = talkPreAttack % 5 + 1;
        PlayVoice($"PreAttack{talkPreAttack}", showBubble: true);
    }

    /// <summary>After a blast of his: a taunt for a hunter it knocked down, unless he is nearly beaten himself.</summary>
    void CheckSayHit()
    {
        if (!game.AnyPlayerGotHit() || VoiceIsPlaying || health <= startHealth / 10f)
            return;
        talkHit = talkHit % 5 + 1;
        PlayVoice($"Hit{talkHit}{Version}", showBubble: true);
    }

    /// <summary>Where the hunters stand, for the pan of his sounds.</summary>
    float PlayersPan => x - game.GetPlayerCenterX();
}
