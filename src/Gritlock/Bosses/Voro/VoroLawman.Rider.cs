/*
 * Drives the part of the fight in which the shield is off the mech. DoDropShield runs the main
 * timeline: the shield falls, bounces and becomes a platform, then the rider comes out, drinks and
 * fires his revolver. It hands over to DoEnterMech, early if he has lost enough health, and that
 * leads into a missile volley at the fallen shield. RunDropTimeline starts the easings that
 * PlaceFallenShield reads in the same call, so the two must keep their order. DoDying separates
 * the rider from the mech, drops him to the floor and fades the mech out.
 */
namespace Gritlock;

// Voro himself: the shield coming off, his routine out of the hatch with the bottle and the revolver, the climb back
// in, his fall when he dies, and the mech's engine and the crowd outside.
public sealed partial class VoroLawman
{
    const int ShudderFrame = 81;
    const int GlintFrame = 115;
    const int RevolverDamage = 20;
    const int RevolverWeapon = 1005;

    /// <summary>
    /// The shots are 75 frames apart and follow the reload sound at 540. A retreat before 742
    /// cancels those still to come.
    /// </summary>
    static readonly int[] RevolverShots = [592, 667, 742];

    int mechFrame = MechWithPaintedShield;
    float slideEndX;

    void DoDropShield()
    {
        // The offset is the line's lead over the hatch, which opens at 280: an offset of 40 would
        // start the voice at 240. The voice index runs from 1 to 5, hence the - 1 for the array.
        if (playComingOut && time == 280 - comingOutOffset[exitVoiceIndex - 1])
        {
            PlayVoice($"VoroComingOut{exitVoiceIndex}", showBubble: true);
            exitVoiceIndex = exitVoiceIndex % 5 + 1;
            // ComeOut can set time back below 280, so the same value may come round again; the
            // flag keeps the line from being played twice.
            playComingOut = false;
        }
        if (time <= 200 && Random.Value() < 0.02f)
            Chips(5, MechX - 70, MechY - 30, -5, -1, i => i < 3 ? 0 : 1);
        if (mechFrame == ShudderFrame)
            SetMechSprite(17);
        if (time is >= 32 and <= 839 && Random.Value() < 0.004f)
        {
            SetMechSprite(ShudderFrame);
            Chips(7, MechX - 20, MechY - 20, -5, 0, i => i / 3);
        }

        RunDropTimeline();
        PlaceFallenShield();
        DoGlint();

        // CheckDropShield sets escapeHealth to about 66 percent of startHealth for the first
        // shield and 33 percent for the second, so one outing costs him roughly a third. He stays
        // until 480 even if he is already below it, and leaves at 801 in any case.
        if (time >= 480 && health < escapeHealth)
            StartEnterMech();
        else if (time == 801)
            StartEnterMech();
    }

    void RunDropTimeline()
    {
        switch (time)
        {
            case 1:
                ShieldComesOff();
                break;
            case 11:
                SetMechSprite(15);
                break;
            case 14:
                shield.SetSprite(frames[40]);
                break;
            case 21:
                SetMechSprite(16);
                break;
            case 23:
                shield.SetSprite(frames[41]);
                break;
            case 31:
                SetMechSprite(17);
                snd.PlayLevelGameSound("ShieldGround", game.PanOf(shield.x), 1);
                shield.SetSprite(frames[43]);
                // The fall started at time 1 takes 30 frames and is over by now. The shield rises
                // by 10 in 7 frames and from 38 sinks back in 7 more, so it is down again by 45,
                // when PlaceFallenShield stops setting its height.
                shieldEaseY.Start(FloorY, FloorY - 10, 7, easeOut: true);
                game.BounceCam(-2, 10);
                break;
            case 37:
                shield.SetSprite(frames[41]);
                break;
            case 38:
                shieldEaseY.Start(FloorY - 10, FloorY, 7, easeIn: true);
                break;
            case 44:
                shield.SetSprite(frames[42]);
                break;
            case 45:
                // The last slide starts from shield.x, where the first one has got to, so the
                // change of easing makes no jump.
                shieldEaseX.Start(shield.x, shieldLandX, 23, easeOut: true);
                snd.PlayLevelGameSound("ShieldGround", game.PanOf(shield.x), 1);
                // The platform is laid at shieldLandX straight away, while the shield still has 23
                // frames to slide to that place.
                SetShieldPlatformActive(true);
                break;
            case 50 or 73:
                shield.SetSprite(frames[41]);
                break;
            case 57:
                shield.SetSprite(frames[43]);
                break;
            case 79:
                shield.SetSprite(frames[42]);
                // Zero starts the count for the glint; DoGlint does nothing while the timer is
                // negative.
                shieldHintTimer = 0;
                break;
            case 280:
                ComeOut();
                break;
            case 320:
                outside = true;
                enemyHealthbar.UpdateHealthbarVersion(0);
                break;
            case 330:
                // The line is for a boss who has not lost any health yet, so it no longer comes on
                // later outings once he has been hurt.
                if (health == startHealth && game.GetRandomPlayer() is { } onlooker && onlooker.InPlay())
                    snd.PlayPlayerLevelClip(onlooker, "special", file: "Voro1");
                break;
            case 390:
                SetAnim("startDrink");
                break;
            case 430:
                SetAnim("drink");
                PlayVoice("VoroDrinking", showBubble: false);
                break;
            case 480:
                SetAnim("stopDrink");
                break;
            case 520:
                SetAnim("aim");
                break;
            case 540:
                snd.PlayLevelGameSound("RevolverReload", game.PanOf(RiderPos.X), 1);
                break;
        }
        if (Array.IndexOf(RevolverShots, time) >= 0)
            FireRevolver();
    }

    void ShieldComesOff()
    {
        // Cleared before SetMechSprite is called below, which would otherwise hang the shield back
        // on the mech at that frame's offset.
        shieldAttached = false;
        targetRider = true;
        // While the shield hangs on the mech its x is an offset counted to the left, hence the
        // subtraction. Both values must be taken before SetParent and SetPos turn its position
        // into one in the level.
        float worldX = MechX - shield.x;
        float fromY = MechY + shield.y - 16;
        shield.SetParent(gfx.levelSprite);
        shield.SetLayer(Layers.Enemies2);
        shield.SetSortingOrder(-2);
        shield.SetDir(-1, force: true);
        shield.SetSprite(frames[39]);
        shield.SetPos(worldX, fromY);

        // It slides to the left and comes to rest where a hunter can still get round it.
        int d = (int)(worldX - 130);
        // Usually the shield slides 130 to the left and then 30 more, but not past 130. In this
        // band it gets one of two resting places instead. From worldX 430, d is 300 and r is 24,
        // so it slides to 364 and rests at 340; from 380, d is 250, so it slides to 185 and rests
        // at 155.
        if (d is >= 186 and <= 369)
        {
            int r = (int)MathF.Ceiling(30 * Math.Clamp((370 - d) / 90f, 0, 1));
            (slideEndX, shieldLandX) = d >= 277 && worldX >= r + 340 ? (r + 340, 340) : (185, 155);
        }
        else
            (slideEndX, shieldLandX) = (Math.Max(d, 130), Math.Max(d - 30, 130));
        shieldEaseX.Start(worldX, slideEndX, 45, linear: true);
        shieldEaseY.Start(fromY, FloorY, 30, easeIn: true);

        game.BounceCam(5, 5);
        playComingOut = true;
        for (int i = 0; i < 30; i++)
        {
            // One roll sets both place and speed, so sparks that start further left also fly left
            // faster. With wait at i / 2, two of them start per frame.
            int u = Random.Range(-5, 3);
            game.flyingObjects.StartDebris(
                Debris.Spark,
                MechX - 60 + 2 * u,
                MechY - 60 + Random.Range(-2, 3),
                u / 2f,
                Random.Range(1f, 2.5f),
                frameTime: 10,
                wait: i / 2,
                lifeTime: 120
            );
        }
        SetMechSprite(1);
        StopEngineLoop();
    }

    void PlaceFallenShield()
    {
        // From 45 on only x is eased, and the scraping debris stops with the slide.
        if (time > 44)
        {
            if (shieldEaseX.IsDone())
                return;
            shield.SetPosX(shieldEaseX.FrameEvent());
            game.flyingObjects.StartDebris(
                Debris.Plastic,
                shield.x - Random.Range(10, 31),
                FloorY,
                Random.Range(-2f, 1f),
                Random.Value() * 1.5f - 2,
                lifeTime: 480
            );
            return;
        }
        shield.SetPos(shieldEaseX.FrameEvent(), shieldEaseY.FrameEvent());
    }

    /// <summary>A glint runs over the fallen shield now and then, to show that it can be stood on.</summary>
    void DoGlint()
    {
        // The count also stands still while the player's locY is that of the platform, since the
        // hint is not needed then.
        if (time < 79 || shieldHintTimer < 0 || player.locY == PlatformY)
            return;
        shieldHintTimer++;
        // Five frames are shown for up to six counts each: 121 gives frame 115 and 149 gives 119.
        // At 150 the glint is cleared and a new round of 150 begins.
        if (shieldHintTimer is >= 121 and <= 149)
            shieldShine.SetSprite(frames[GlintFrame + (shieldHintTimer - 120) / 6]);
        else if (shieldHintTimer == 150)
        {
            shieldShine.SetSprite(null);
            shieldHintTimer = 0;
        }
    }

    void ComeOut()
    {
        // He waits in the hatch until the last shell has come down.
        int falling = ActiveShells();
        if (falling > 0)
        {
            // Setting time back by the number of active shells brings 280 round again: with three
            // of them it becomes 277, and the check is repeated when the count is back at 280.
            time -= falling;
            return;
        }
        SetPos(42, -65);
        enemy.SetVisible(true);
        SetAnim("appear", restart: true);
        PlayAtMech("VoroHatchOpen");
    }

    void FireRevolver()
    {
        SetAnim("shoot", restart: true);
        var rider = RiderPos;
        float muzzleX = rider.X - 34;
        float muzzleY = rider.Y - 13;

        // The flash shows where the bullet leaves the barrel.
        game.ShowEffect("gunfire2", 3, muzzleX, muzzleY, -1, Layers.Effects);
        snd.PlayLevelGameSound("Revolver", game.PanOf(rider.X), 1);
        game.AddEnemyBullet(
            20,
            muzzleX,
            muzzleY,
            -10,
            0,
            -1,
            RevolverWeapon,
            RevolverDamage,
            hitMaterialVersion: 3,
            show: true
        );
    }

    /// <summary>
    /// DoGlint is run only by DoDropShield, so a glint caught halfway would stay on the shield if
    /// it were not cleared here.
    /// </summary>
    void StartEnterMech()
    {
        SetPlayStatus("enterMech");
        shieldShine.SetSprite(null);
    }

    void DoEnterMech()
    {
        switch (time)
        {
            case 1:
                SetAnim("stopAim");
                break;
            case 11:
                PlayAtMech("VoroHatchClose");
                break;
            case 21:
                SetAnim("disappear");
                break;
            case 51:
                // He stops being outside well before his sprite is hidden at 119.
                outside = false;
                enemyHealthbar.UpdateHealthbarVersion(8);
                break;
            case 59:
                StartEngineLoop();
                break;
            case 119:
                SetMechSprite(16);
                enemy.SetVisible(false);
                break;
            case 139:
                SetMechSprite(80);
                break;
            case 149:
                SetMechSprite(14);
                break;
            // Starting at 60 skips time 1, where DoShoot loads its missiles, so the pair has to be
            // loaded here. The lid then opens at 61 as usual.
            case 159:
                // Straight into a volley at the fallen shield, without the opening line.
                SetPlayStatus("shoot", 60);
                (missileIndex, chamberedMissiles) = (0, 2);
                break;
        }
    }

    /// <summary>
    /// The delay function staggers the sparks by index: i / 3 with a count of 7 gives waits of 0,
    /// 0, 0, 1, 1, 1 and 2.
    /// </summary>
    void Chips(int count, float atX, float atY, float minSpeedX, float maxSpeedX, Func<int, int> delay)
    {
        for (int i = 0; i < count; i++)
            game.flyingObjects.StartDebris(
                Debris.Spark,
                atX,
                atY + Random.Range(-2, 3),
                Random.Range(minSpeedX, maxSpeedX),
                Random.Range(1f, 2.5f),
                frameTime: 10,
                wait: delay(i),
                lifeTime: 120
            );
    }

    protected override void DoDying()
    {
        if (time == 1)
        {
            mech.SetLayer(Layers.Menu);
            mech.SetSortingOrder(1001);
            // Read before the change of parent, so that he can be put back at the same place in
            // the level once he no longer hangs on the mech.
            var rider = RiderPos;
            enemy.SetParent(gfx.levelSprite);
            enemy.SetDir(-1, force: true);
            dir = -1;
            SetPos(rider.X, rider.Y);
        }
        else if (time == 160)
        {
            SetPos(x, y + 29);
            SetAnim("falling");
            // The fall takes 15 frames and is followed from 161 on; the landing animation starts
            // at 169, before he is quite down.
            fallEase.Start(y, FloorY, 15, easeIn: true);
        }
        else if (time == 169)
            SetAnim("landing");
        if (time >= 161)
            SetPos(x, fallEase.FrameEvent());
        // The mech fades over 40 frames: 0.975 at 186, 0.5 at 205 and zero from 225 on.
        if (time >= 186)
            mech.SetAlpha(Math.Max(1 - (time - 185) / 40f, 0));
        base.DoDying();
    }

    /// <summary>Starts the crowd outside the arena, unless it is already heard.</summary>
    public void StartRiot(float volume)
    {
        // A second call changes nothing, not even the volume.
        if (riot is not null)
            return;
        riot = snd.GetEnemyAudioSource();
        riot.Clip = snd.GetLevelClip("Riot");
        riot.Loop = true;
        riot.Volume = volume;
        riot.Play();
    }

    public void StartEngineLoop()
    {
        // With a source already held, the call swaps its clip for the engine loop; without one it
        // begins with the start sound.
        if (engineSource is { } engine)
        {
            engine.Clip = snd.GetLevelClip("MechEngineLoop");
            engine.Play();
            return;
        }
        engineSource = snd.StartEnemyLoop("MechEngineStart", game.PanOf(MechX), "level", 1);
        engineSource.Loop = false;
    }

    void StopEngineLoop()
    {
        snd.StopEnemyLoopInstant(engineSource, "MechEngineStop");
        // Forgetting the source makes the next StartEngineLoop begin with the start sound again.
        engineSource = null;
    }

    /// <summary>
    /// Unlike StopEngineLoop, this hands the source back without naming a stop sound.
    /// </summary>
    void StopEngineLoopInstant()
    {
        snd.ReturnEnemyLoop(engineSource, stop: true);
        engineSource = null;
    }
}
