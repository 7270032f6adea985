/*
 * Drives the wagon from the hunters' approach to its death, with playStatus going from
 * "waitPlayer" through "intro" to "run". DoPlay picks the handler: the intro is a timetable of
 * camera moves, lines and a first burst, and is left out once it has been seen in this level. In
 * the run the machine gun fires in bursts, which the riders join, while CheckSign moves one sign
 * from cover to cover. Both phases share shootTime, stepped by DoShoot and set back to -1 by
 * StopShoot. StartDying and Kill undo the sounds, the sign and the barrier.
 */
namespace Gritlock;

/// <summary>
/// The gang's war wagon: a machine gun sweeps the street from it, and signs lead the hunters from cover to cover until
/// they are near enough to blow it up.
/// </summary>
public sealed partial class CoverTutorial : EnemyBase
{
    /// <summary>
    /// Where the hunters set off the scene, far to the left of the wagon itself.
    /// </summary>
    const int StartX = 4084;
    const int FloorY = 320;
    const EnemyKind Kind = EnemyKind.GunWagon;

    const int WreckFrame = 1;
    const int PlateFrame = 2;
    const int GunnerFrame = 7;
    const int GunnerAiming = 12;
    const int GunnerFiring = 13;
    const int DoorFrame = 30;

    static readonly int[] SignX = [4170, 4324, 4470, 4614, 4760];

    readonly SpriteObject plate,
        gunner,
        door;
    readonly PoliceNpc victim,
        sergeant;
    readonly Enemy[] grunts;
    readonly TutorialSign sign;
    readonly Easing camEaseX = new(),
        camEaseY = new();
    readonly int checkpointId;
    Channel? weaponSource;
    /// <summary>
    /// True when this attempt plays the intro, not when it goes straight to the fight.
    /// </summary>
    bool cutscene,
        walledIn;
    /// <summary>
    /// Where the last bullet set out; StopShoot also needs it to place the closing sound.
    /// </summary>
    float shootX;

    /// <summary>Frames into the machine gun's burst, or -1.</summary>
    int shootTime = -1;
    int shotsFired,
        signIndex;

    /// <summary>Frames since the current sign was obeyed, or -1.</summary>
    int signTime = -1;

    public CoverTutorial(Main main)
    {
        // A wider view pushes the wagon right by half the extra width: 480 puts it at 5007, 560 at
        // 5047.
        SetEnemyVars(main, 5007 + (main.gfx.viewWidth - 480) / 2, FloorY, (int)Kind, 0, healthbarVersion: 6);
        (keepActive, animate, killValue, playStatus) = (true, false, 0, "waitPlayer");
        SetHitSize(20, 20, 80, 0);
        AddClips();
        victim = AddOfficer(EnemyKind.RiotCop.Key(), 4360);
        victim.keepActive = true;
        sergeant = AddOfficer(EnemyKind.Pistol.Key(3), 4308);
        checkpointId = game.AddCheckpoint(this);

        enemy.SetSprite(frames[0]);
        enemy.SetSortingOrder(11);
        enemy.SetActive(true);
        riders = AddRiders();
        // Plate and gunner start in the poses that the intro ends on, so the wagon looks right
        // when the intro is left out.
        plate = AddOverlay("Cover", PlateFrame + 4, -9, -46, order: 12);
        gunner = AddOverlay("CTm60", GunnerAiming, 17, -31, order: 13);
        door = AddOverlay("Door", DoorFrame, 30, 0, order: 13);
        grunts =
        [
            new EnemyHideControlled(main, new(4591, FloorY, EnemyKind.Pistol) { Guard = true }),
            new EnemyHideControlled(
                main,
                new(4736, FloorY, EnemyKind.MachinePistol, 2)
                {
                    Weapon = HunterWeapons.Uzi.Name,
                    Ammo = 37,
                    Guard = true,
                }
            ),
        ];
        Array.ForEach(grunts, game.AddLevelObject);

        sign = new TutorialSign(main, SignX[0], y - 48, "coverDown", "↓");
        emoticon = new Emoticon(main, enemy.sprite, 0, -40, "!", null, Hud.MainPortrait);
        ChooseFirstTaunt();
    }

    /// <summary>
    /// Reports the start of the street and not the wagon's own x, as this object is also registered
    /// as the checkpoint.
    /// </summary>
    public override float GetX() => StartX;

    public override float GetY() => FloorY;

    public override void StartFromCheckpoint()
    {
        if (main.gameData.IsArcade)
            game.RemoveContinue();
        AddWall();
    }

    /// <summary>
    /// Makes the wagon a barrier: a step that would reach its left edge ends on that edge, with the
    /// height kept. It applies from StartRun, which registers the object, until StartDying removes
    /// it.
    /// </summary>
    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player hunter)
    {
        if (tempX >= x - hitLeft)
            hunter.MovePlayer(x - hitLeft, tempY);
    }

    public override void UpdateSigns() => sign.UpdateSignSprite();

    public override bool FrameEvent()
    {
        AnimateRiders();
        if (!base.FrameEvent())
            return false;
        // Plate and gunner are separate sprites, so they must copy the body's material and colour
        // to change along with it.
        plate.sprite.Material = gunner.sprite.Material = Body.Material;
        plate.sprite.Color = gunner.sprite.Color = Body.Color;
        return true;
    }

    public override void StartDying(string kind, int damage, int dir)
    {
        // Comes before Silence, so that the gun's loop gets its closing sound and isn't just cut
        // off.
        StopShoot();
        Silence();
        game.RemoveMoveObject(this);
        sign.Kill();
        base.StartDying(kind, damage, dir);
    }

    public override void Kill()
    {
        // Repeats the clean-up of StartDying, because the wagon can also be removed without having
        // died.
        game.RemoveMoveObject(this);
        Silence();
        sign.Kill();
        emoticon.Kill();
        foreach (var sprite in (SpriteObject[])[plate, gunner, door])
            sprite.Kill();
        foreach (var rider in riders)
        {
            rider.Sprite.Kill();
            // Reaches just the riders still on board, since Fling clears body for those it has
            // thrown.
            rider.body?.Kill();
        }
        base.Kill();
    }

    protected override void ReactToShot(int[] hit)
    {
        snd.PlayHitMetal(SoundX);
        game.effects.AddRichochet(hit[Shot.X], hit[Shot.Y], hit[Shot.Dir]);
    }

    protected override void DoPlay()
    {
        // The wagon can be hurt only while it is on screen; the setter is called just when that
        // changes.
        if (game.IsObjectInVisibleScreenRange(x, y, canBeHurt ? 20 : 10, 40) != canBeHurt)
            SetCanBeHurt(!canBeHurt);
        // csharpier-ignore
        switch (playStatus)
        {
            case "waitPlayer": DoWaitPlayer(); break;
            case "intro": DoIntro(); break;
            case "run": DoRun(); break;
        }
        DoCrowdSound();
    }

    PoliceNpc AddOfficer(string version, int atX)
    {
        var officer = new PoliceNpc(main, version, atX, FloorY, 1, "none", "none", 40);
        officer.SetLayer(Layers.Enemies2, -10);
        officer.SetFrame(PoliceNpc.WatchFrame);
        game.AddLevelObject(officer);
        return officer;
    }

    SpriteObject AddOverlay(string name, int frame, int offsetX, int offsetY, int order) =>
        new(main, name, frames[frame], x + offsetX, y + offsetY, layer: Layers.Enemies2, order: order);

    /// <summary>
    /// The limit itself doesn't count as beyond. With inCover set, hunters in the open are passed
    /// over.
    /// </summary>
    bool AnyHunterBeyond(float limit, bool inCover = false)
    {
        foreach (var hunter in game.Players)
        {
            if (hunter.locX > limit && (!inCover || hunter.hideVal != 0))
                return true;
        }
        return false;
    }

    void AddWall()
    {
        // Both the intro and a restart from the checkpoint come here, and the wall must be built
        // just once.
        if (!walledIn)
            CheckpointWall.Close(game, 4048, FloorY);
        walledIn = true;
    }

    void DoWaitPlayer()
    {
        // Must be tested before StartX, since a hunter beyond 4484 is beyond 4084 too and would
        // set off the intro.
        if (AnyHunterBeyond(StartX + 400))
        {
            (status, isHostile) = ("skipped", false);
            SetCanBeHurt(false);
        }
        else if (AnyHunterBeyond(StartX))
        {
            // Add tells whether the flag is new, so the first attempt plays the intro and later
            // ones go straight to the fight.
            cutscene = game.levelPersistentFlags.Add("CoverTutorialIntro");
            if (!cutscene)
            {
                StartRun();
                return;
            }
            game.SetCheckpoint(checkpointId);
            (playStatus, time) = ("intro", 0);
        }
    }

    /// <summary>
    /// Steps are tied to exact frames. The burst begun at 246 fires at shootTime 1, 9, 17 and 25
    /// before it is stopped at 32: four shots, the same number as in the charge on the victim at
    /// 290. The camera's way back takes 160 frames from 250, and so ends at 410 as the fight
    /// begins.
    /// </summary>
    void DoIntro()
    {
        // csharpier-ignore
        switch (time)
        {
            case 1: PanToWagon(); break;
            case 150: SayScripted("CoverUziIntro", UziRider, "tutorialCoverUzi"); break;
            case 170: snd.PlayGameSound("ReloadRifles"); break;
            case 180: LineUpHunters(); break;
            case 224: SayScripted("CoverButterflyIntro", KnifeRider, "tutorialCoverButterFly"); break;
            case 246: StartShoot(); break;
            case 250: AddWall(); PanTo(game.GetCamValues(), 160); break;
            case 290: victim.Charge(4 * GameValues.GetEnemyWeaponPower("m60")); break;
            case 390: game.UnPauseGame(); game.SetMoveOK(true, reset: true); main.GetBlackbars().FadeOut(30); break;
            case 410: StartRun(); break;
        }
        // Frames 3 to 6 follow at 170, 175, 180 and 185, and bring the plate to its final pose.
        if (playStatus == "intro" && time is >= 170 and <= 185)
            plate.SetSprite(frames[PlateFrame + 1 + (time - 170) / 5]);
        if (playStatus == "intro" && time is >= 216 and <= 236)
            gunner.SetSprite(frames[GunnerFrame + (time - 216) / 4]);
        // The hunters can move again from 390, so the end of the pan has to follow the place where
        // the camera will be wanted.
        if (time > 250)
        {
            var target = game.GetCamValues();
            camEaseX.UpdateEndValue(target.X);
            camEaseY.UpdateEndValue(target.Y);
            // While the game is paused the victim is stepped from here, or he would stand still
            // through his own death.
            if (game.gameStatus != Game.PLAY)
                victim.FrameEvent();
        }

        game.camX = camEaseX.FrameEvent() + game.camBoingX.FrameEvent();
        game.camY = camEaseY.FrameEvent() + game.camBoingY.FrameEvent();
        if (shootTime >= 32)
            StopShoot();
        else if (shootTime >= 0)
            DoShoot();
    }

    void PanToWagon()
    {
        game.ResetPlayersKeys();
        game.PauseGame(this, runPlayers: true);
        game.SetMoveOK(false, reset: true);
        game.objectMoveCam = true;
        main.GetBlackbars().FadeIn(30);
        // Centres the view 60 units left of the wagon, but no further right than the level's end
        // allows.
        float camX = MathF.Min((x - 60) * myRes - gfx.screenWidth / 2, gfx.levelWidth * myRes - gfx.screenWidth);
        PanTo(new Vector2(camX, game.camY), 180);
        plate.SetSprite(frames[PlateFrame]);
        // The gunner stays hidden until frame 216, when he starts to rise.
        gunner.SetSprite(null);
    }

    void PanTo(Vector2 target, int duration)
    {
        camEaseX.Start(game.camX, target.X, duration);
        camEaseY.Start(game.camY, target.Y, duration);
    }

    void LineUpHunters()
    {
        // Keeps two hunters in the order they came in, 10 units apart: with the first ahead they
        // go to 4089 and 4079. One alone goes to 4084.
        int lead =
            !game.TwoActivePlayers() ? 0
            : game.player.locX > game.playerB.locX ? 5
            : -5;
        foreach (var hunter in game.Players)
            hunter.MoveToPoint(StartX + (hunter.playerNr == 1 ? lead : -lead), FloorY, 1);
    }

    void StartRun()
    {
        game.objectMoveCam = false;
        (playStatus, time, isHostile) = ("run", 120, true);
        SetCanBeHurt(true);
        game.AddMoveObject(this);
    }

    void DoRun()
    {
        DoTalk();
        // Bursts last from 201 to 249 in each 250 frames, which gives seven shots, at shootTime 1,
        // 9 and so on to 49. Close to the wagon the fire doesn't pause. A burst cut short because
        // the wagon left the screen still runs to 40.
        if (canBeHurt && (time % 250 > 200 || player.locX > x - 100 - hitLeft))
        {
            if (shootTime < 0)
                StartShoot();
        }
        else if (shootTime >= 40)
            StopShoot();
        if (shootTime >= 0)
            DoShoot();
        // The riders join in once the hunter is past halfway, at about 4545 for a wagon at 5007.
        if (player.locX > (x + StartX) / 2)
            JoinInBurst();
        sign.FrameEvent();
        CheckSign();
    }

    void StartShoot()
    {
        shootTime = 0;
        weaponSource = snd.StartEnemyLoop("EnemyM60Loop");
    }

    /// <summary>
    /// Fires on the first of each eight frames and lowers the gunner to his aiming pose four frames
    /// later. The bullet starts no further right than x - 17, so near the wagon it comes from the
    /// gun itself.
    /// </summary>
    void DoShoot()
    {
        // The bullets set out just beyond the screen, so that they arrive while the burst can be heard.
        shootX = MathF.Min(MathF.Max(player.locX + 300, game.CamLeft + game.camWidth + 25), x - 17);
        weaponSource?.Pan = game.PanOf(shootX) / 250;
        if (++shootTime % 8 == 5)
            gunner.SetSprite(frames[GunnerAiming]);
        if (shootTime % 8 != 1)
            return;
        gunner.SetSprite(frames[GunnerFiring]);
        // Slopes go round in threes, about 0.07, 0.23 and -0.1, so the bullets sweep up and down.
        float slope = ++shotsFired % 3 / 6f - 0.1f;
        FireBullet(shootX, y - 27, slope, WeaponId.EnemyM60, GameValues.GetEnemyWeaponPower("m60"), kind: 1);
        game.ShowEffect("gunfire2", 2, shootX + 8, y - 27, dir: -1);
        ThrowShell(2, x + 4, y - 26);
    }

    void StopShoot()
    {
        // -1 means no burst, which the handlers test before they call DoShoot.
        shootTime = -1;
        gunner.SetSprite(frames[GunnerAiming]);
        snd.StopEnemyLoop(weaponSource, "EnemyM60End", game.PanOf(shootX));
        weaponSource = null;
    }

    /// <summary>
    /// Bullets fly left at 10 a frame. They must live off screen, because the machine gun's start
    /// beyond its edge.
    /// </summary>
    void FireBullet(float fromX, float fromY, float slope, int weaponId, int damage, int kind = 0) =>
        game.AddEnemyBullet(kind, fromX, fromY, -10, slope, -1, weaponId, damage, liveOffScreen: true);

    void ThrowShell(int kind, float fromX, float fromY) =>
        game.flyingObjects.StartShell(kind, fromX, fromY, Random.Value() + 1.5f, -2 * Random.Value() - 1.5f);

    void CheckSign()
    {
        if (signIndex < SignX.Length && signTime < 0)
        {
            // For the first sign, at 4170, it is enough that one hunter is in cover beyond 4138,
            // or that one has run past 4202.
            if (AnyHunterBeyond(SignX[signIndex] - 32, inCover: true) || AnyHunterBeyond(SignX[signIndex] + 32))
                signTime = 0;
        }
        // Leaves the obeyed sign for 40 frames, then moves it on. After the fifth, signIndex
        // equals the length, and the checks on it keep SignX from being read past its end.
        if (signTime >= 0 && ++signTime == 40)
        {
            signTime = -1;
            sign.ChangeSign("coverUp", "↑");
            if (++signIndex < SignX.Length)
                sign.SetPos(SignX[signIndex], y - 54);
        }
        sign.interactOn = game.playerOnA && NeedsSign(game.player);
        sign.interactOn2 = game.playerOnB && NeedsSign(game.playerB);
    }

    /// <summary>
    /// A hunter is prompted while he is out of cover, or in cover that lies short of the sign;
    /// between two signs nobody is.
    /// </summary>
    bool NeedsSign(Player hunter) =>
        signIndex < SignX.Length && signTime < 0 && (hunter.hideVal == 0 || hunter.locX < SignX[signIndex]);
}
