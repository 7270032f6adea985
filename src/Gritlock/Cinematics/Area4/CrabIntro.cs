namespace Gritlock;

/// <summary>
/// The crate up on the market's roofs that holds the crab drone: it creaks until a hunter comes near below it, then
/// breaks open and lets the crab out, and with it the enemies that wait on the same id, in two waves. A hunter who
/// comes over it by the roof above has gone past: the crate is gone and the crab stays where it is.
/// </summary>
public sealed class CrabIntro : CrateIntro
{
    const string ReleaseId = "crabcrate";

    // csharpier-ignore
    static readonly (int[] Counts, int Frame)[] Idle = [([0], 70), ([29, 59], 71), ([39], 72)];

    /// <summary>The break: from which count of the crate's counter each frame shows.</summary>
    static readonly (int Count, int Frame)[] Break =
    [
        (0, 72),
        (9, 73),
        (17, 74),
        (25, 75),
        (31, 76),
        (39, 77),
        (45, 78),
    ];

    public CrabIntro(Main main)
        : base(main, 6247, 165, "crabintro", Layers.Enemies1, 0, Idle, 68)
    {
        SetTrigger(6060, 448);
        snd.AddLevelClip("CrabComment1", "Audio/Effects/Parts/Aruvezoz/CrabComment1");
    }

    protected override void Step()
    {
        switch (status)
        {
            case "waitPlayer":
                DoWaitPlayer();
                break;
            case "waitRelease":
                AnimCrate();
                if (time > 79)
                {
                    StopLoop();
                    (status, time, crate.time) = ("run", 0, 0);
                    PlaySound("WoodCrack", 0.2f);
                }
                break;
            case "run":
                DoBreak();
                break;
        }
    }

    void DoWaitPlayer()
    {
        if (player.locY <= 80)
        {
            status = "done";
            crate.SetSprite(null);
            StopLoop();
            return;
        }
        AnimCrate();
        if (player.locX <= 6120 || player.locY >= 340)
            return;
        emoticon1.Start("!", 6259, 162, 90);
        PlaySound("CrabComment1", 0.4f);
        (status, time) = ("waitRelease", 0);
    }

    void DoBreak()
    {
        int count = crate.time++;
        foreach (var (at, frame) in Break)
        {
            if (count != at)
                continue;
            Anim(crate, frames, frame);
            if (count == 9)
                game.SetBountyHurt(ReleaseId, 0.5f);
            if (count == 45)
            {
                game.SetBountyHurt(ReleaseId, 0.3f);
                status = "done";
            }
        }
    }
}
