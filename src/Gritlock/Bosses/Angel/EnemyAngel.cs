namespace Gritlock;

/// <summary>The first bounty. She fights on two floors, with a chain up close and knives from cover.</summary>
public sealed partial class EnemyAngel : Enemy2
{
    const int Upper = 0;
    const int Lower = 1;
    const int DrawOrder = 120;

    static readonly (int Y, int Left, int Right)[] Platforms = [(288, 7712, 8064), (352, 7564, 8158)];

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["idle"] = [22,9, 23,9, 24,9, 25,9],
        ["run"] = [0,5, 1,7, 2,9, 3,5, 4,7, 5,10],
        ["turn"] = [21,21, 20,11, 14,1000],
        ["jump"] = [28,12, 26,20, 27,20, 29,12, 28,1000],
        ["attack1"] = [14,14, 15,24, 16,6, 31,15, 17,10, 21,1000],
        ["attack2"] = [14,14, 18,24, 30,6, 19,6, 20,9, 21,1000],
        ["hide"] = [20,9, 21,10, 44,1000],
        ["throw"] = [20,11, 21,10, 32,10, 33,30, 34,10],
        ["start1"] = [45,1000],
        ["start2"] = [46,10, 47,10, 48,10, 49,10, 50,10, 51,10, 52,10, 900,1000],
        ["dying"] = [6,125, 7,11, 8,11, 9,1000],
    };

    // csharpier-ignore
    static readonly (int Frame, int X, int Y)[] Bubbles =
    [
        (0, 1, -53), (1, 1, -53), (2, -1, -51), (3, 1, -53), (4, 3, -54), (5, 5, -52), (6, 8, -46), (7, -18, -38),
        (8, -20, -21), (9, -13, -12), (14, -1, -54), (15, -5, -53), (16, 8, -52), (17, 0, -53), (18, -1, -53),
        (19, 9, -40), (20, 3, -49), (21, -6, -51), (22, 0, -53), (23, -1, -54), (24, 0, -55), (25, 1, -54),
        (26, 5, -55), (27, 4, -46), (28, 1, -46), (29, 2, -39), (30, 7, -50), (31, -2, -52), (32, -8, -50),
        (33, -6, -51), (34, 9, -41), (44, 5, -50), (45, 0, -40), (46, 0, -42), (47, 0, -43), (48, 1, -44),
        (49, -1, -46), (50, -1, -47), (51, 0, -48), (52, 0, -52),
    ];

    readonly AngelKnives knives;
    readonly AngelsBar bar;
    int platformNr = Upper;
    int chainVer = 1;

    public EnemyAngel(Main main)
    {
        SetEnemyVars(main, 7821, Platforms[Upper].Y, "EnemyAngel");
        SetHurtControl(110);
        AddClips();
        SetEmoticonVars(0, -54);
        foreach (var (frame, bubbleX, bubbleY) in Bubbles)
            emoPos[frame] = new Vector2(bubbleX, bubbleY);
        foreach (var (name, table) in Anims)
            anims[name] = table;

        SetPlayerStartPos(7592, Platforms[Lower].Y, 1);
        SetHiddenRect(7488, 128, 64, 256);
        SetEntranceRect(7520, 0, 1000, 400);
        SetHitSize(10, 10, 50, 0);
        SetAnim("start1");
        SetDir(-1);
        CoverChange();
        animate = true;
        status = "waitEntrance";
        knives = new AngelKnives(main, frames);
        bar = new AngelsBar(main);
    }

    public override bool FrameEvent()
    {
        StepFight();
        return base.FrameEvent();
    }

    public override void CoverChange()
    {
        enemy.SetLayer(InCover ? Layers.Enemies2 : Layers.Enemies1);
        enemy.SetSortingOrder(InCover ? -10 : DrawOrder);
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        bool hurt = base.DoGetHurt(kind, damage, 0);
        hurtSinceCover += damage;
        findCover |= hurtSinceCover >= 150;
        if (status == PLAY && playStatus == "idle" && hurtSinceCover >= 100)
            StartRun();
        return hurt;
    }

    public override void Kill()
    {
        base.Kill();
        knives.Kill();
        bar.Kill();
    }

    void AddClips()
    {
        foreach (string line in (string[])["Comment1", "Comment2", "Comment3", "Comment4", "Attack1", "Attack2"])
            snd.AddLevelClip(line + enemyVersion, voiceAddress + line);
        foreach (
            string clip in (string[])
                ["ChainIdle1", "ChainIdle2", "ChainWhip1", "ChainWhip2", "CopScream", "KnifeFlesh", "BarBrawl"]
        )
            snd.AddLevelClip(clip, "Audio/Enemies/Angel/" + clip);
        snd.AddLevelClip("BountyLanding", "Audio/Enemies/Enemies/BountyLanding");
        snd.AddLevelClip("KnifeThrow", "Audio/Enemies/Enemies/KnifeThrow");
        snd.AddLevelClip("KnifeWoodWall", "Audio/Effects/Effects/KnifeWoodWall");
    }

    /// <summary>The chain rattles once in each stride, and once in each swing while she stands.</summary>
    void PlayChainSound()
    {
        if (animFrameNr is not (3 or 23) || animTime != 5)
            return;
        chainVer = chainVer % 2 + 1;
        PlayLevelSound($"ChainIdle{chainVer}");
    }
}
