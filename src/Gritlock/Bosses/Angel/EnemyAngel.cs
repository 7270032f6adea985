/*
 * Sets up Angel and joins her parts: the knives, the bar and the inherited enemy behaviour.
 * FrameEvent runs the fight step before the inherited frame. DoGetHurt turns damage into decisions
 * that the fight code acts on later, through hurtSinceCover and findCover. PlayChainSound is
 * called from both the intro and the fight.
 */
namespace Gritlock;

/// <summary>The first bounty. She fights on two floors, with a chain up close and knives from cover.</summary>
public sealed partial class EnemyAngel : Enemy2
{
    const int Upper = 0;
    const int Lower = 1;
    const int DrawOrder = 120;

    /// <summary>
    /// Indexed by Upper and Lower, so the order must match them. A smaller Y is higher up.
    /// </summary>
    static readonly (int Y, int Left, int Right)[] Platforms = [(288, 7712, 8064), (352, 7564, 8158)];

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
        LoadDrawnTables("EnemyAngel");

        SetArena();
        SetHitSize(10, 10, 50, 0);
        SetAnim("start1");
        SetDir(-1);
        CoverChange();
        animate = true;
        status = "waitEntrance";
        // Must come after the set-up calls above, since the knives keep the frames array they are
        // given here.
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
        // In cover she is drawn on another layer with a lower order; this has to follow InCover.
        enemy.SetLayer(InCover ? Layers.Enemies2 : Layers.Enemies1);
        enemy.SetSortingOrder(InCover ? -10 : DrawOrder);
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        bool hurt = base.DoGetHurt(kind, damage, 0);
        // Adds up the damage passed in, whatever the inherited call returns. With blows of 60, the
        // second (120) sets her running if she was idle, and the third (180) starts the search for
        // cover. CheckCover resets the sum.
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
        // Testing animTime as well keeps the sound to a single moment of the picture instead of
        // the whole time it is shown.
        if (animFrameNr is not (3 or 23) || animTime != 5)
            return;
        chainVer = chainVer % 2 + 1;
        PlayLevelSound($"ChainIdle{chainVer}");
    }
}
