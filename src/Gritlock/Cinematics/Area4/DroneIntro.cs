/*
 * Runs a scripted ambush on the base class's frame event, which raises time and finds the closest
 * player before it calls Step. While it waits, the crate and the pacing figure animate on their
 * own counters; a player past x 1760 sets time to 0 and starts the run, with DoRun's switch as the
 * timetable. The drone is let out by writing the bounty value under ReleaseId, whereas the two
 * gunmen are built in the constructor and handed to the game by StartEnemy. ReleaseGuard swaps the
 * pacing figure for the second gunman and ends the sequence.
 */
namespace Gritlock;

/// <summary>
/// The first crate of the market: it creaks while a gunman paces beside it, and when a hunter comes along it bursts
/// open, a hover drone takes off, and the gunman in the crate and the one beside it join the fight.
/// </summary>
public sealed class DroneIntro : CrateIntro
{
    const string ReleaseId = "droneintro";
    const string AreaSheet = "LevelObjects/Anims/area4anim";

    // csharpier-ignore
    static readonly (int[] Counts, int Frame)[] Idle = [([0], 31), ([29, 79], 32), ([59], 33)];

    /// <summary>The pacing gunman: which frame of the area's sheet shows from which count of his counter.</summary>
    // csharpier-ignore
    static readonly (int[] Counts, int Frame)[] Pacing =
        [([0, 162], 70), ([39, 157, 249, 419], 71), ([49, 149, 254, 379], 72), ([59, 259], 73)];

    /// <summary>
    /// The counter runs from 0 to 427 and starts over, so frame 71, set at 419, holds for nine
    /// steps until 70 returns at 0.
    /// </summary>
    const int PacingLoop = 428;

    readonly Sprite[] areaFrames;
    Sprite[]? droneFrames;
    readonly SpriteObject enemyAnim;
    /// <summary>
    /// Both exist from the start but enter the game only through StartEnemy. The second stands at
    /// 2046, 368, the exact spot of enemyAnim, whose place he takes.
    /// </summary>
    readonly EnemyHide enemy1,
        enemy2;

    public DroneIntro(Main main)
        : base(main, 1988, 368, "dronecrate", Layers.Level, 15, Idle, 88)
    {
        areaFrames = gfx.GetLevelGfx(AreaSheet);
        droneFrames = gfx.GetLevelGfx(EnemyKind.HoverDrone.Sheet());
        enemyAnim = new SpriteObject(
            main,
            "enemyanim",
            null,
            2046,
            368,
            gfx.levelSprite,
            Layers.Default,
            active: false
        );
        if (game.useTint)
            Tint(enemyAnim, 15);
        enemy1 = Gunman(new Recruit(1993, 368, EnemyKind.TwinMachinePistols, 4));
        enemy2 = Gunman(new Recruit(2046, 368, EnemyKind.HeavyPistol) { Armor = 1 });
        snd.AddLevelClip("DroneStart", "Audio/Enemies/Drones/DroneStart");
        snd.AddLevelClip("DroneComment1", "Audio/Effects/Parts/Aruvezoz/DroneComment1");
        snd.AddLevelClip("DroneComment2", "Audio/Effects/Parts/Aruvezoz/DroneComment2");

        EnemyHide Gunman(Recruit recruit) => new(main, recruit with { Guard = true, Fallable = true });
    }

    public override void ActivateObject()
    {
        base.ActivateObject();
        // Once the sequence is done the real gunman has replaced this figure, so a later
        // activation must not bring it back.
        enemyAnim.SetActive(status != "done");
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        enemyAnim.SetActive(false);
    }

    public override void Kill()
    {
        base.Kill();
        droneFrames = null;
        enemyAnim.Kill();
        enemy1.Kill();
        enemy2.Kill();
    }

    void AnimEnemy()
    {
        int count = enemyAnim.time++;
        foreach (var (counts, frame) in Pacing)
        {
            if (Array.IndexOf(counts, count) >= 0)
                Anim2(frame);
        }
        if (enemyAnim.time >= PacingLoop)
            enemyAnim.time = 0;
    }

    void Anim2(int frame) => Anim(enemyAnim, areaFrames, frame);

    protected override void Step()
    {
        if (status == "waitPlayer")
            DoWaitPlayer();
        else if (status == "run")
            DoRun();
    }

    void DoWaitPlayer()
    {
        AnimCrate();
        AnimEnemy();
        if (player.locX <= 1760)
            return;
        emoticon1.Start("!", x - 2, y - 42, 80);
        PlaySound("DroneComment1", 0.4f);
        StopLoop();
        (status, time, crate.time) = ("run", 0, -30);
    }

    // csharpier-ignore
    void DoRun()
    {
        // The cases match exact counts, so each is met once as time rises by one per frame event;
        // the first comes 32 events after the trigger.
        switch (time)
        {
            case 32: Anim(crate, frames, 34); emoticon1.SetPos(x + 1, y - 42); break;
            case 40:
                Anim(crate, frames, 35);
                PlaySound("WoodCrack", 0.2f);
                game.SetBountyHurt(ReleaseId, 0.4f);
                break;
            case 47: Anim(crate, frames, 36); emoticon1.SetPos(x + 2, y - 42); break;
            case 53: Anim(crate, frames, 37); PlaySound("DroneStart", 0.3f); break;
            case 59: Anim(crate, frames, 38); break;
            case 65: Anim(crate, frames, 39); emoticon1.SetPos(x + 5, y - 42); break;
            case 70: crate.SetSprite(null); StartEnemy(enemy1); break;
            case 110: Anim2(74); break;
            case 120: ReleaseGuard(); break;
        }
        // Pacing stops at 110, or its next listed count could overwrite frame 74 before the swap
        // at 120.
        if (time < 110)
            AnimEnemy();
    }

    /// <summary>The gunman beside the crate turns to the hunter and shouts as he comes out.</summary>
    void ReleaseGuard()
    {
        StartEnemy(enemy2);
        enemy2.SetStand(lookAtPlayer: true);
        (enemy2.sayComment, enemy2.comment, enemy2.commentTime) = (true, "DroneComment2", 0);
        enemy2.canBeShotDuringComment = true;
        // Called last, when he is already in the game and his comment fields are filled in.
        enemy2.StartHideComment();
        enemyAnim.SetSprite(null);
        enemyAnim.SetActive(false);
        status = "done";
    }

    void StartEnemy(EnemyHide gunman)
    {
        // The crate's kill details are copied as they stand at the moment of release, time 70 for
        // the first gunman and 120 for the second, and before he is activated.
        game.ActivateObject(gunman);
        gunman.StartEnemy();
        (gunman.killSource, gunman.killType, gunman.killWeapon) = (killSource, killType, killWeapon);
        gunman.ActivateObject();
    }
}
