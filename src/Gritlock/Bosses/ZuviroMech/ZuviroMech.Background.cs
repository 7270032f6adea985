/*
 * Steps the mech through its two spells behind the roof, each of which ends in StartLanding. For a
 * shoot-out, StartToBackShootOut leads through the rise to StartShootOut and the sweep; for the
 * drones, StartToBackDrones leads to the rise and three pairs of missiles. The step methods read
 * time without raising it. The mech's own course is kept in locX and locY, its drift with the
 * camera in camX and camY, and SetBackPos adds them up. The stream's aim and impacts run on
 * shootX, shootEaseX and shootLoop, which the window sweep of the climb uses too.
 */
namespace Gritlock;

// Behind the roof, out of reach: the sweep over the hatches, and the missiles before the drones.
public sealed partial class ZuviroMech
{
    // The hatch centres along the roof; a shot within this many pixels of one strikes its lid.
    internal static readonly float[] HatchX = [308, 478, 648];
    /// <summary>
    /// Half-widths around a hatch centre, edges excluded. For the hatch at 478, a shot between 442
    /// and 514 is taken by the hatch, but only one between 454 and 502 also closes its lid.
    /// </summary>
    const float HatchZone = 36;
    const float LidZone = 24;

    int shootOutNr = 1,
        shootComment;
    string shootCommentVer = "B";
    float shootX;
    readonly Easing shootEaseX = new(0);
    Channel? shootLoop;
    float locX,
        locY,
        lastCamX,
        lastCamY,
        camX,
        camY;

    /// <summary>The hatches open in turn, right to left in odd cycles and left to right in even ones.</summary>
    void StartHatches()
    {
        bool odd = shootOutNr % 2 == 1;
        hatch[0].StartWaitHatch(odd ? 180 : 0);
        hatch[1].StartWaitHatch(90);
        hatch[2].StartWaitHatch(odd ? 0 : 180);
    }

    /// <summary>
    /// Has to run as the mech goes behind the roof: with an old lastCamX, the first DoBackCam would
    /// add all the camera's travel since then and throw the mech aside.
    /// </summary>
    void ResetBackCam()
    {
        (lastCamX, lastCamY) = (game.camX, game.camY);
        (camX, camY) = (0, 0);
    }

    /// <summary>Half the camera's travel: the mech drifts like something far behind the roof.</summary>
    void DoBackCam()
    {
        float speedX = (game.camX - lastCamX) / myRes * 0.5f,
            speedY = (game.camY - lastCamY) * 0.5f;
        (camX, camY) = (camX + speedX, camY + speedY);
        (lastCamX, lastCamY) = (game.camX, game.camY);
    }

    /// <summary>
    /// Moves both bobbing offsets on as it places the mech, so it belongs in a step just once.
    /// </summary>
    void SetBackPos() => SetPos(locX + camX + 0.2f * boingX.FrameEvent(), camY + locY + 0.2f * boingY.FrameEvent());

    void FaceMiddle() => SetDir(x > middleX ? -1 : 1);

    void StartToBackShootOut()
    {
        locX = middleX + 180 * dir;
        ResetBackCam();
        easeY.Start(y, 0, 120, easeOut: true);
        SetAnimAndStatus("backair", "tobackshootout");
    }

    void StartShootOut()
    {
        shootOutNr++;
        // SetBackPos adds camX again, so taking it off here puts the end of the move 180 pixels
        // from the middle whatever drift has built up.
        toX = middleX + 180 * dir - camX;
        easeX.Start(locX, toX, 120);
        SetAnimAndStatus("backmove", "shootout");
    }

    void StartToBackDrones()
    {
        locX = middleX;
        ResetBackCam();
        easeY.Start(y, 0, 120, easeOut: true);
        SetAnimAndStatus("backair", "tobackdrones");
    }

    void ShowHit(float atX, float atY)
    {
        effects.AddRichochetH(atX, atY, dir);
        effects.AddEffect("smoke2", 4, 1, layer: Layers.Effects, x: atX - 8, y: atY - 10, speedX: -1);
        ChipConcrete(atX, atY, 1, Layers.Effects);
    }

    /// <summary>Chips flying off concrete where a round strikes it.</summary>
    void ChipConcrete(float atX, float atY, int chipDir, string layer) =>
        effects.AddEffect(
            "hitconcrete",
            4,
            chipDir,
            layer: layer,
            x: atX + Random.Range(0, 4),
            y: atY + Random.Range(-2, 2)
        );

    void DoToBackShootOut()
    {
        DoBackCam();
        if (time == 1)
            FaceMiddle();
        // The rise lasts 120 steps; the mech then hovers in place until step 300 starts the
        // shoot-out.
        locY = easeY.FrameEvent();
        SetBackPos();
        if (time > 299)
            StartShootOut();
    }

    void DoShootOut()
    {
        int t = time;
        if (t == 1)
            StartSweep();
        if (t == 10)
            Taunt();
        // The mech begins to climb away at step 160 while it still fires: the rounds go on to step
        // 185 and the gun's loop to step 200.
        if (t >= 160)
        {
            if (t == 160)
            {
                easeY.Start(locY, locY - 500, 100, easeIn: true);
                PlayLevelSound("ZuviroJetLanding");
            }
            locY = easeY.FrameEvent();
            if (t == 220)
            {
                // Returns before SetBackPos below, which would otherwise overwrite whatever
                // position the landing has set.
                StartLanding();
                return;
            }
        }
        DoBackCam();
        locX = easeX.FrameEvent();
        SetBackPos();
        if (t < 186)
        {
            // A negative multiple of 7 also leaves no remainder, so the muzzles flash from step 4
            // (4 - 130 = -126), long before the first rounds reach the roof at step 80.
            if ((t - 130) % 7 == 0)
                FlashMuzzles(Layers.Effects, 0);
            if (t >= 80)
                SweepRoof(t);
        }
        if (t == 200)
        {
            snd.StopEnemyLoop(shootLoop, "ZuviroGunBackEnd");
            shootLoop = null;
            SetAnim("backair");
        }
    }

    /// <summary>
    /// The side the mech stands on decides the way of the sweep. The aim covers 460 pixels in 120
    /// steps but moves only while SweepRoof runs, steps 80 to 185, so from the left it gets from
    /// middleX - 180 to about middleX + 226.
    /// </summary>
    void StartSweep()
    {
        FaceMiddle();
        SetAnim("backshoot");
        shootLoop = snd.StartEnemyLoop("ZuviroGunBackLoop", locX - middleX, "level", 1);
        if (locX < middleX)
        {
            toX = middleX + 180;
            shootEaseX.Start(middleX - 180, middleX + 280, 120, linear: true);
        }
        else
        {
            toX = middleX - 180;
            shootEaseX.Start(middleX + 180, middleX - 280, 120, linear: true);
        }
        easeX.Start(locX, toX, 250);
    }

    /// <summary>B1 to B5, then A1 to A5, and round again.</summary>
    void Taunt()
    {
        if (++shootComment > 5)
        {
            shootComment = 1;
            shootCommentVer = shootCommentVer == "B" ? "A" : "B";
        }
        PlayVoice("ZuviroWindows" + shootCommentVer + shootComment, showBubble: false);
    }

    /// <summary>
    /// The flashes hang on the mech's sprite, so their offsets are relative to it and are mirrored
    /// with dir.
    /// </summary>
    void FlashMuzzles(string layer, int order)
    {
        effects.AddEffect(shootFrames, 2, 1, enemy.sprite, layer, order, x: -16 * dir, y: -63);
        effects.AddEffect(shootFrames, 2, 1, enemy.sprite, layer, order, x: 27 * dir, y: -61);
    }

    void SweepRoof(int t)
    {
        // The aim has to move on at each call, ahead of the early returns below; behind them it
        // would cover a quarter of the distance.
        shootX = shootEaseX.FrameEvent();
        if (shootLoop is { } loop)
            loop.Pan = Math.Clamp((locX - middleX) / 400, -1, 1);
        if (t % 4 != 0)
            return;
        if (t % 8 == 0)
            ShowRoofImpact(Roof, glass: false);
        // A round that a hatch takes ends the step here, so it neither marks the floor nor hurts a
        // hunter.
        if (ShotStruckHatch())
            return;

        int wholeX = (int)shootX;
        effects.AddAnim("roofshotfx2", wholeX - Random.Range(10, 80) * dir, Roof, dir, 2, 90);
        effects.AddAnim("roofshotfx2", wholeX - Random.Range(10, 80) * dir, Roof, dir, 0, 90);
        if (t % 8 == 0)
            effects.AddAnim("roofshotfx1", shootX, Roof, dir, 0, 100);

        float trailing = TrailingEnd();
        // Facing left, the trailing end lies to the right of the aim, so the two are put in order
        // for the hit test.
        float from = Math.Min(trailing, shootX),
            to = Math.Max(trailing, shootX);
        if (game.CheckHitPlayers(from, to, -500, 60, dir, 2, -2, 40, false, false, false))
        {
            // The hit test tells only that someone was struck, so the hunter nearest the trailing
            // end gets the effect. This also changes the shared player field.
            player = game.GetClosestPlayer(trailing, 60);
            effects.AddEffect("airhit", 2, 1, layer: Layers.Effects, x: player.locX, y: player.locY - 24);
        }
    }

    /// <summary>The first hatch in the shot's way takes it; a shot close to its middle strikes the lid.</summary>
    bool ShotStruckHatch()
    {
        // The centres lie 170 pixels apart and a zone is 72 wide, so no shot fits two hatches.
        // With the aim at 490, hatch 1 closes; at 510 it swallows the shot and stays as it is.
        for (int i = 0; i < HatchX.Length; i++)
        {
            float h = HatchX[i];
            if (shootX <= h - HatchZone || shootX >= h + HatchZone)
                continue;
            if (shootX > h - LidZone && shootX < h + LidZone)
            {
                ShowHit(shootX, 16);
                snd.PlayRicochetH(game.PanOf(shootX));
                hatch[i].CloseHatch();
            }
            return true;
        }
        return false;
    }

    /// <summary>
    /// The back end of the stream's hit: never inside a hatch zone that the shot has passed, so a hunter by a hatch is
    /// safe.
    /// </summary>
    float TrailingEnd()
    {
        // Normally 30 pixels behind the aim, cut short at the edge of a passed zone. Facing right
        // with the aim at 520, 490 would lie in the zone of the hatch at 478, so the end becomes
        // 514. The aim itself must be outside the zones, which ShotStruckHatch has settled by
        // then; inside one, the end would land ahead of the aim.
        if (dir == 1)
        {
            float end = shootX - 30;
            foreach (float h in HatchX)
                if (shootX > h - HatchZone)
                    end = Math.Max(end, h + HatchZone);
            return end;
        }
        float start = shootX + 30;
        foreach (float h in HatchX)
            if (shootX < h + HatchZone)
                start = Math.Min(start, h - HatchZone);
        return start;
    }

    /// <summary>Smoke, sparks and chips where the stream strikes the floor at height <paramref name="groundY"/>.</summary>
    void ShowRoofImpact(float groundY, bool glass)
    {
        // Takes its x from shootX, so the caller must have moved the aim first. Both sweeps call
        // this on multiples of 8, which makes the smoke and spark below come with every second
        // call.
        effects.AddAnim("roofsmokerug", shootX, groundY, dir, 0, 40);
        effects.AddAnim("roofsmokefx1", shootX, groundY, dir, 0, 50);
        effects.AddAnim("roofsmokefx2", shootX, groundY, dir, 0, 60);
        if (time % 16 == 0)
        {
            effects.AddEffect(
                "smoke2",
                4,
                dir,
                layer: Layers.Effects,
                sortNr: 1000,
                x: (int)(shootX - Random.Range(70, 120) * dir) - 8,
                y: groundY - 8 - Random.Range(10, 60)
            );
            effects.AddEffect(
                "gunhit",
                3,
                1,
                layer: Layers.Effects,
                sortNr: 1001,
                x: shootX - Random.Range(60, 140) * dir,
                y: groundY - Random.Range(10, 40)
            );
        }
        DoBulletDebris(shootX, groundY, glass);
    }

    void DoBulletDebris(float atX, float atY, bool glass)
    {
        for (int i = 0; i < 3; i++)
        {
            game.flyingObjects.StartDebris(Kind(), atX, atY, Spread(), -Random.Range(3, 5), 0, 0, 480);
            game.flyingObjects.StartDebris(Kind(), atX, atY, Spread(), -Random.Range(3, 6), 0, 0, 480);
            game.flyingObjects.StartDebris(Kind(), atX, atY, Spread(), -Random.Range(3, 6), 0, 0, 480);
        }

        int Kind() => glass ? Random.Range(2, 9) : Random.Range(3, 9);

        float Spread() => Random.Range(0f, 5f) * (Random.Range(0, 2) == 0 ? -1 : 1);
    }

    void DoToBackDrones()
    {
        int t = time;
        DoBackCam();
        if (t == 1)
            SetDir(1);
        locY = easeY.FrameEvent();
        SetBackPos();
        switch (t)
        {
            case 120:
                PlayLevelSound("EnemyMissileStart");
                missilesOn = true;
                LaunchPair(0, -86, 350, -350);
                effects.AddEffect(
                    smokeFrames,
                    4,
                    1,
                    enemy.sprite,
                    Layers.Enemies2,
                    500,
                    x: -16 * dir,
                    y: -92,
                    speedX: -0.2f,
                    speedY: -1
                );
                effects.AddEffect(
                    smokeFrames,
                    4,
                    1,
                    enemy.sprite,
                    Layers.Enemies2,
                    500,
                    x: 16 * dir,
                    y: -92,
                    speedX: 0.2f,
                    speedY: -1
                );
                // Starts from the present locY, so the mech sinks from its hover without a jump
                // while the other two pairs leave.
                easeY.Start(locY, 15, 120);
                break;
            case 130:
                LaunchPair(2, -80, 250, -350);
                break;
            case 140:
                LaunchPair(4, -83, 150, -500);
                break;
            case 155:
                PlayLevelSound("ZuviroJetLanding");
                break;
            case 170:
                // Replaces the sinking after 50 of its 120 steps. The climb is cut off in turn:
                // StartLanding comes at step 215, 45 steps into its 60.
                easeY.Start(locY, -400, 60, easeIn: true);
                break;
            case 215:
                StartLanding();
                break;
        }
    }

    /// <summary>Two missiles from either side of its back, out and up out of sight.</summary>
    void LaunchPair(int first, float fromY, float outX, float upY)
    {
        // Fills two neighbouring slots, so first has to be even for the pairs 0, 2 and 4 to stay
        // apart, and missiles needs at least six entries.
        missiles[first].Start(locX - 16, locY + fromY, locX - outX, locY + upY);
        missiles[first + 1].Start(locX + 16, locY + fromY, locX + outX, locY + upY);
    }
}
