/*
 * Runs a scene that ends in one of two ways, driven by status. In "idle" the mechanic works and
 * the talk plays; a player's shot in the lift leads through "fall" to "boing", where the car's
 * sprites give way to a CarCrate, while a hunter who walks close leads to "start" and then "done".
 * Both ways bring in the same Enemy, made in the constructor, through StartEnemy. The talk keeps
 * its own dialogStatus and count and is stepped beside the main status, so its breaking off runs
 * on through the fall or the crawl.
 */
namespace Gritlock;

/// <summary>
/// The gang's car shop on the freeway: a car up on a lift, the mechanic under it chatting with a lookout. A shot at
/// the lift drops the car on him, and it stays as cover; walk up without shooting and he crawls out with a gun.
/// </summary>
public sealed class CarCrush : Hurtable
{
    const string LevelSheet = "LevelObjects/Anims/level_3-1";

    // Frames of the level sheet.
    const int PillarFrame = 25;
    const int CarFrame = 41;
    const int WheelsFrame = 42;
    const int PanelFrame = 49;
    const int SparksCode = 10001;

    static readonly int[] WorkFrames = [43, 44, 45, 44];
    static readonly int[] CrawlFrames = [46, 47, 48];

    // The lookout stands here, beside the shop; he is a gunman of the level's own.
    const int LookoutX = 2280;
    const int LookoutY = 304;
    const int BubbleY = 264;
    const int Floor = 304;

    // Portraits of the HUD: the lookout, and the mechanic.
    const int LookoutPortrait = 49;
    const int MechanicPortrait = 50;

    readonly Easing carEase = new(0);
    readonly Boing boing = new(0.04f, 0.94f);
    readonly Sprite[] frames;
    readonly SpriteObject panel;
    readonly SpriteObject pillar;
    readonly SpriteObject car;
    readonly SpriteObject wheels;
    readonly SpriteObject guy;
    readonly Emoticon emoticon1;
    readonly Emoticon emoticon2;

    /// <summary>The mechanic as a fighter, whether he dies under the car or comes out shooting.</summary>
    readonly Enemy enemy;

    /// <summary>The parked car that takes the fallen one's place, until it has done so.</summary>
    CarCrate? carCrate;

    /// <summary>"idle", "fall", "boing", "start" and "done".</summary>
    internal string status = "idle";
    int time;
    /// <summary>
    /// Held while the shop is active and idle. StopLoop sets it to null, and StartLoop relies on
    /// that to avoid taking a second channel.
    /// </summary>
    Channel? loop;

    /// <summary>"wait", "dialog", "run" and "done".</summary>
    internal string dialogStatus = "wait";
    int dialogTime;
    Channel? dialogAudio;
    /// <summary>
    /// Set on activation in "idle" and cleared once the lookout has backed away; without it
    /// DoFrameEvent leaves the talk alone.
    /// </summary>
    bool dialog;

    public CarCrush(Main main)
    {
        SetGeneralVars(main, 2180, 219);
        isHostile = true;
        SetHitSize(0, 0, 0, 0, matchBulletCollider: false);
        SetBulletHitSize(0, 64, 0, 100);

        frames = gfx.GetLevelGfx(LevelSheet);
        panel = Part("panel", null, 2176, 274, Layers.Level, 100);
        pillar = Part("pillar", PillarFrame, 2176, 304, Layers.Enemies2, -90);
        car = Part("car", CarFrame, 2169, 240, Layers.Level, 99);
        wheels = Part("wheels", WheelsFrame, 2171, 251, Layers.Level, 98);
        guy = Part("guy", WorkFrames[0], 2198, Floor, Layers.Level, 97);
        boing.Start(300);

        // He waits at x -1000, not yet handed to the level; StartEnemy moves him to the place of
        // the guy sprite and activates him.
        enemy = new EnemyRun(main, new Recruit(-1000, 0, EnemyKind.Shotgun, 3) { Fallable = true });
        carCrate = new CarCrate(main, 2221, Floor, 16, alarmNr: 0, depth: 0, status: "wait");
        emoticon1 = new Emoticon(main, LookoutX, BubbleY, "!", game.hud.GetPortrait(LookoutPortrait), Hud.MainPortrait);
        emoticon2 = new Emoticon(main, 2193, 261, "!", game.hud.GetPortrait(MechanicPortrait), Hud.MainPortrait);

        snd.AddLevelClip("RivazozodivMechanic", "Audio/Effects/Environment/RivazozodivMechanic");
        snd.AddLevelClip("RivazozodivWilhelm", "Audio/Effects/Environment/RivazozodivWilhelm");
        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"CarshopRivazozodiv{n}", $"Audio/Voices/Carshop/CarshopRivazozodiv{n}");
        for (int n = 1; n <= 2; n++)
            snd.AddLevelClip($"CarshopMechanic{n}", $"Audio/Voices/Carshop/CarshopMechanic{n}");
    }

    SpriteObject Part(string name, int? frame, float atX, float atY, string layer, int order) =>
        new(main, name, Picture(frame), atX, atY, gfx.levelSprite, layer, order: order, active: false);

    Sprite? Picture(int? frame) => frame is int number ? gfx.FrameOf(frames, LevelSheet, number) : null;

    float PlayersCentreX => game.GetPlayerCenterX();

    public override void ActivateObject()
    {
        SetActive(true);
        // Once the scene has moved on, coming back only shows the parts again: the lift cannot be
        // shot a second time and the talk does not restart.
        if (status != "idle")
            return;
        SetCanBeHurt(true);
        StartLoop();
        dialog = true;
    }

    public override void InactivateObject()
    {
        SetActive(false);
        SetCanBeHurt(false);
        StopLoop();
    }

    public override void Kill()
    {
        SetCanBeHurt(false);
        StopLoop();
        foreach (var sprite in (ReadOnlySpan<SpriteObject>)[panel, pillar, car, wheels, guy])
            sprite.Kill();
        carCrate?.Kill();
        carCrate = null;
        emoticon1.Kill();
        emoticon2.Kill();
        snd.ReturnEnemyLoop(dialogAudio);
        dialogAudio = null;
    }

    public override void DoFrameEvent()
    {
        switch (status)
        {
            case "idle":
                DoIdle();
                break;
            case "fall":
                DoFall();
                break;
            case "boing":
                DoBoing();
                break;
            case "start":
                DoStart();
                break;
            case "sparkle":
                DoSparkle();
                break;
        }
        if (dialog)
            DoDialog();
    }

    /// <summary>A hunter's bullet in the lift brings the car down.</summary>
    public override void DoHurtShot(int[] hit)
    {
        if (status != "idle" || !killSource.IsPlayer())
            return;
        snd.PlayGameSound("Metal1", x - PlayersCentreX);
        game.effects.AddRichochet(hit[Shot.X], hit[Shot.Y], hit[Shot.Dir]);
        panel.SetSprite(Picture(PanelFrame));
        game.flyingObjects.PlayEffectFromAnim(SparksCode, 2178, 280);
        (status, time) = ("fall", 0);
        carEase.Start(car.y, 277, 25, easeIn: true);
        StopDialog();
        StopBeHurt();
        snd.PlayLevelGameSound("RivazozodivWilhelm", x - PlayersCentreX);
    }

    void SetActive(bool shown)
    {
        foreach (var sprite in (ReadOnlySpan<SpriteObject>)[panel, pillar, car, wheels, guy])
            sprite.SetActive(shown);
    }

    void StartLoop()
    {
        if (loop is not null)
            return;
        loop = snd.StartEnemyLoop("RivazozodivMechanic");
        // Silent until DoIdle sets the volume by distance, so the noise does not burst in at full.
        loop.Volume = 0;
    }

    void StopLoop()
    {
        snd.ReturnEnemyLoop(loop);
        loop = null;
    }

    /// <summary>Out of both lists: nobody can hurt the lift or aim at it any more.</summary>
    void StopBeHurt()
    {
        if (!canBeHurt)
            return;
        SetCanBeHurt(false);
        isHostile = false;
        StopLoop();
    }

    void DoIdle()
    {
        time++;
        // The index runs from 0 to 3: at 30 it is 30 / 10 = 3, and at 40 it is back to 0.
        if (time % 10 == 0)
            guy.SetSprite(Picture(WorkFrames[time % 40 / 10]));
        float fromCentre = x - PlayersCentreX;
        // The noise grows as the players come near: with their centre 250 to the left, the volume
        // is 1 - 0.5 = 0.5, and the pan, 1 before the limit, is held at 0.5.
        loop?.Volume = Game.LimitVal(1 - fromCentre / 500, 0, 1);
        loop?.Pan = Game.LimitVal(fromCentre / 250, -0.5f, 0.5f);
        // A hit ends the step here; otherwise the walk-up test below could turn a "fall" just
        // begun into "start".
        if (CheckShot())
            return;
        if (game.GetClosestPlayer(x, y).locX <= 2100)
            return;
        (status, time) = ("start", 0);
        StopBeHurt();
        StopDialog();
    }

    void DoFall()
    {
        time++;
        // The car hangs for ten frames after the shot. Its ease of 25 steps then fills frames 11
        // to 35, so it is down at 277 just as the status changes.
        if (time >= 11)
        {
            car.SetPosY(carEase.FrameEvent());
            // The wheels keep 12 below the car and stop at 283, which they reach with the car at
            // 271; the body then sinks on to 277 over them.
            wheels.SetPosY(Game.LimitVal(car.y + 12, 0, 283));
        }
        if (time == 30)
            CrushMechanic();
        if (time != 35)
            return;
        game.AddLandEffect2(2177, Floor, -1);
        game.AddLandEffect2(2246, Floor, 1);
        (status, time) = ("boing", 0);
    }

    void CrushMechanic()
    {
        guy.SetSprite(null);
        // StartEnemy must come first, since it places him and copies who shot the lift before he
        // dies. The ordinary death is used when StartEnemyGored returns false.
        StartEnemy(10);
        if (!enemy.StartEnemyGored(0, 10))
            enemy.StartEnemyDying(2, -2, "dying", hideBar: true);
        game.StartGroundBlood(guy.x, Floor);
    }

    void DoBoing()
    {
        time++;
        if (!boing.IsDone() && time < 20)
        {
            // The constructor started boing at 300, and 300 / 100 + 274 = 277, the height at which
            // the fall ended, so the bounce takes over from there. It lasts 19 frames at most.
            car.SetPosY((int)(boing.FrameEvent() / 100) + 274);
            return;
        }
        // The pictures are removed rather than the sprites switched off, because a later
        // ActivateObject switches the parts on again and would show the car beside its crate.
        car.SetSprite(null);
        wheels.SetSprite(null);
        if (carCrate is null)
            return;
        carCrate.status = "run";
        carCrate.activated = true;
        game.ActivateObject(carCrate);
        carCrate.ActivateObject();
        // The status stays "boing", so this null is what makes the swap happen once. It also keeps
        // Kill from killing a crate that now belongs to the level.
        carCrate = null;
    }

    /// <summary>The mechanic crawls out from under the car, and fights.</summary>
    void DoStart()
    {
        // Counts 0, 4 and 8 show frames 46, 47 and 48, and at 12 the fighter takes over. The count
        // is raised last, so that 0 is seen here.
        if (time < CrawlFrames.Length * 4 && time % 4 == 0)
            guy.SetSprite(Picture(CrawlFrames[time / 4]));
        else if (time == CrawlFrames.Length * 4)
        {
            guy.SetSprite(null);
            StartEnemy(0);
            status = "done";
        }
        time++;
    }

    void DoSparkle()
    {
        time++;
        if (time % 120 == 30)
            game.flyingObjects.PlayEffectFromAnim(SparksCode, 2178, 280);
    }

    /// <summary>Puts the mechanic into the level where he lay. Whoever dropped the car on him has his kill.</summary>
    void StartEnemy(int addedY)
    {
        (enemy.x, enemy.y, enemy.activated) = (guy.x, guy.y + addedY, true);
        game.ActivateObject(enemy);
        enemy.StartEnemy();
        (enemy.killType, enemy.killSource, enemy.killWeapon) = (killType, killSource, killWeapon);
        enemy.ActivateObject();
    }

    void DoDialog()
    {
        switch (dialogStatus)
        {
            case "wait" when game.GetClosestPlayer(LookoutX, LookoutY).locX > 1950:
                (dialogStatus, dialogTime) = ("dialog", 0);
                dialogAudio = snd.GetEnemyAudioSource();
                break;
            case "dialog":
                TalkOn();
                break;
            case "run":
                dialogTime++;
                // Half a pixel a frame to the left takes the bubble from 2280 to 2250 in the 60
                // frames before the channel is given back.
                emoticon1.SetPos(LookoutX - (int)(dialogTime * 0.5f), BubbleY);
                if (dialogTime != 60)
                    break;
                (dialogStatus, dialog) = ("done", false);
                snd.ReturnEnemyLoop(dialogAudio);
                dialogAudio = null;
                break;
        }
    }

    void TalkOn()
    {
        dialogTime++;
        dialogAudio?.Pan = Game.LimitVal(2150 - PlayersCentreX, -1, 1);
        // Each bubble ends before the next line starts: 1 + 60 = 61 is before 90, 90 + 120 = 210
        // before 240, and 240 + 140 = 380 before 410. After the last line the state stays "dialog"
        // until StopDialog breaks it off.
        switch (dialogTime)
        {
            case 1:
                Say("CarshopRivazozodiv1", emoticon1, LookoutX, BubbleY, 60);
                break;
            case 90:
                Say("CarshopMechanic1", emoticon2, 2193, 261, 120);
                break;
            case 240:
                Say("CarshopRivazozodiv2", emoticon1, LookoutX, BubbleY, 140);
                break;
            case 410:
                Say("CarshopMechanic2", emoticon2, 2193, 261, 90);
                break;
        }
    }

    void Say(string clip, Emoticon bubble, float atX, float atY, int frames)
    {
        PlayDialog(clip);
        bubble.Start("!", atX, atY, frames);
    }

    /// <summary>The talk breaks off: the lookout shouts, and backs away as his bubble fades.</summary>
    void StopDialog()
    {
        if (dialogAudio is { IsPlaying: true })
            dialogAudio.Stop();
        emoticon2.Stop();
        Say("CarshopRivazozodiv3", emoticon1, LookoutX, BubbleY, 40);
        (dialogStatus, dialogTime) = ("run", 0);
    }

    void PlayDialog(string clip)
    {
        // The channel is still null if the scene breaks off before the talk has begun. The shout
        // is then silent, but its bubble shows, since Say starts that in either case.
        if (dialogAudio is null)
            return;
        if (dialogAudio.IsPlaying)
            dialogAudio.Stop();
        dialogAudio.Clip = snd.GetLevelClip(clip);
        dialogAudio.Pan = Game.LimitVal(2150 - PlayersCentreX, -1, 1);
        dialogAudio.Play();
    }
}
