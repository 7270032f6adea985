namespace Gritlock;

/// <summary>
/// The entrance of an area's last level: the hunters' cars race in from the left through whatever stands in the road,
/// smash a stack of crates and skid to a stop, and the hunters get out behind them.
/// </summary>
public sealed class LevelIntroRacing : GeneralObject
{
    const int CamEaseFrames = 120;
    const int CamMinSpeedUntil = 159;
    const int ExplodingWall = 2;

    readonly LevelIntroRacingCar car1;
    readonly LevelIntroRacingCar? car2;
    readonly Easing camEaseX;
    readonly Easing camEaseY;
    readonly float maxCamSpeed;
    readonly int area;
    readonly bool car2first;
    readonly bool easeInCam = true;
    readonly int explosion;

    /// <summary>The stack of crates in the road, until the first car smashes it.</summary>
    internal SpriteObject? crate;
    float camSpeedX;
    bool car1on,
        car2on;
    int time;

    /// <summary>"run" while the cars come in, "cover" until the hunters step out from behind them, then "done".</summary>
    internal string status = "run";

    /// <param name="area">Counted from 1.</param>
    public LevelIntroRacing(Main main, int x, int y, int area)
    {
        SetGeneralVars(main, x, y);
        keepActive = true;
        snd.AddLevelClip("CarHit", "Audio/Effects/Effects/CarHit");
        this.area = area;

        var (first, second) = (main.gameData.player1Character, main.gameData.player2Character);
        if (game.playerOnB)
        {
            bool oneFollows = first == Character.VivUdo || (first == Character.DidOve && second != Character.VivUdo);
            car1 = new(main, first, game.player, -64, y, x, oneFollows ? 2 : 1, area);
            car2 = new(main, second, game.playerB, -64, y, x, oneFollows ? 1 : 2, area);
            car2first = oneFollows;
            (car1on, car2on, maxCamSpeed) = (true, true, 11);
        }
        else
        {
            car1 = new(main, first, game.player, -64, y, x, 1, area);
            (car1on, maxCamSpeed) = (true, 12);
        }

        camEaseX = new Easing();
        camEaseX.Start(gfx.myRes * 80, 0, CamEaseFrames, easeOut: true);
        camEaseY = new Easing(game.GetCamValues().Y);
        game.objectMoveCam = true;

        AddEnemiesAndObjects(area);
        if (area == 2)
            explosion = ExplodingWall;

        // Two hunters keep the camera between them from the start.
        if (car2 is not null)
            easeInCam = false;
    }

    /// <summary>The car that leads, and the one behind it; with one hunter, his car is both.</summary>
    LevelIntroRacingCar FirstCar => car2 is not null && car2first ? car2 : car1;

    LevelIntroRacingCar SecondCar => car2 is not null && !car2first ? car2 : car1;

    public override void DoFrameEvent()
    {
        switch (status)
        {
            case "run":
                DoRun();
                break;
            case "cover":
                DoCover();
                break;
        }
    }

    public override void Kill()
    {
        car1.Kill();
        car2?.Kill();
        crate?.Kill();
        crate = null;
    }

    void DoRun()
    {
        time++;
        if (explosion > 0)
            DoExplosion();
        if (time <= CamEaseFrames)
            game.camX = camEaseX.FrameEvent();
        if (car1on && !car1.FrameEvent())
            car1on = false;
        if (car2on && car2 is not null && !car2.FrameEvent())
            car2on = false;

        if (time > CamEaseFrames)
        {
            if (camSpeedX < maxCamSpeed)
                camSpeedX += 0.4f;
            float camX = game.GetCamValues().X;
            if (easeInCam && time <= CamMinSpeedUntil)
                camX = MathF.Max(camX, game.camX + camSpeedX);
            game.camX = camX + game.camBoingX.FrameEvent();
        }
        game.camY = camEaseY.FrameEvent() + game.camBoingY.FrameEvent();
        if (crate is not null)
            GoCrate();
        if (!car1on && !car2on)
            End();
    }

    void End()
    {
        if (area != 2)
            AddWallBehind();
        game.SetMoveOK(true, true);
        if (area == 4)
            game.AddHiddenAreaX(new Rect(1200, 0, 30, 600));

        // In a game for one, there is nobody else to hand the camera back to.
        foreach (var hunter in game.Players)
            hunter.lockCamDiffX = 0;
        game.showMessage.Show("EngageMessage", 0);
        game.objectMoveCam = false;
        if (main.gameData.autoControl)
        {
            status = "done";
            game.levelIntro = false;
        }
        else
        {
            status = "cover";
        }
    }

    /// <summary>Shuts the road behind the hunters, for the camera and for people.</summary>
    void AddWallBehind()
    {
        float left = game.camX / gfx.myRes - 30;
        game.AddHiddenAreaX(new Rect(left, game.camY, 30, 300));
        for (int row = 0; row < 11; row++)
        {
            game.SetTileMaterialFromLoc((int)left, (int)y - 16 * row, Tile.PeopleWall);
            game.SetTileMaterialFromLoc((int)left + 16, (int)y - 16 * row, Tile.PeopleWall);
        }
    }

    void DoCover()
    {
        if (!car1.CheckLeaveCover() || (car2 is not null && game.TwoActivePlayers() && !car2.CheckLeaveCover()))
            return;
        foreach (var hunter in game.Players)
            hunter.autoControl = main.gameData.autoControl;
        status = "done";
    }

    void AddEnemiesAndObjects(int area)
    {
        var (first, second) = (FirstCar, SecondCar);
        switch (area)
        {
            case 1:
                AddEnemy(300, 368, EnemyKind.MachinePistol, 0, "introrun", first, "fall");
                AddEnemy(360, 368, EnemyKind.Brawler, 0, "introstand", second, "gore");
                AddEnemy(690, 368, EnemyKind.Pistol, 0, "introrun", first, "fall");
                AddEnemy(800, 368, EnemyKind.Shotgun, 0, "introstand", first, "gore");
                AddCrate("LevelObjects/Crates/CratesArea1", 100, 368);
                break;
            case 3:
                AddEnemy(215, 32, EnemyKind.Cautious, 0, "introstand", first, "fall");
                AddEnemy(640, 32, EnemyKind.Brawler, 4, "introrun", second, "gore");
                AddEnemy(482, 32, EnemyKind.Shotgun, 3, "introstand", first, "gore");
                AddCrate("LevelObjects/Crates/CratesArea3", 282, 32);
                break;
            case 4:
                AddEnemy(360, 416, EnemyKind.TwinMachinePistols, 4, "introrun", first, "gore");
                AddCrab(324, 416, -1, 0, 2);
                AddCrab(155, 416, 1, 20, 1);
                AddCrab(612, 416, -1, 35, 2);
                AddCrab(732, 416, 1, 30, 1);
                AddCrab(1050, 416, -1, 45, 1);
                AddCrate("LevelObjects/Crates/CratesArea4", 1196, 416);
                break;
        }
    }

    /// <param name="killVersion">"gore" to be torn apart by the car, "fall" to be flung.</param>
    void AddEnemy(
        int x,
        int y,
        EnemyKind kind,
        int alternative,
        string status,
        LevelIntroRacingCar car,
        string killVersion
    )
    {
        var gunman = new EnemyIntro(main, x, y, kind, alternative, status);
        gunman.SetCarAndKillVersion(() => car.x, killVersion);
        gunman.StartEnemy();
        gunman.ActivateObject();
        game.ActivateObject(gunman);
    }

    /// <param name="carNr">1 for the car in front, 2 for the one behind.</param>
    void AddCrab(int x, int y, int dir, int startTime, int carNr)
    {
        var crab = new EnemyCrabIntro(main, x, y, dir, startTime) { car = carNr == 1 ? FirstCar : SecondCar };
        crab.ActivateObject();
        game.ActivateObject(crab);
    }

    void AddCrate(string sheet, int x, int y) =>
        crate = new SpriteObject(main, "introcrate", gfx.GetLevelGfx(sheet)[0], x, y, layer: Layers.Default, order: 10);

    void GoCrate()
    {
        if (crate is null || crate.x > FirstCar.x + 60)
            return;
        game.flyingObjects.StartDebrisExplosion(
            2,
            crate.x - 14,
            crate.x + 14,
            crate.y - 20,
            crate.y,
            amount: 4,
            dir: 1,
            playSound: true,
            power: 2,
            powerY: 1
        );
        crate.Kill();
        crate = null;
    }

    /// <summary>In the subway the wall at the end of the tunnel blows out as the cars come.</summary>
    void DoExplosion()
    {
        if (time == 110)
        {
            game.StartBigExplosion(0, 140, BigExplosion.Big, speedX: 1, rotation: 90);
            Rubble(3, sound: true, power: 2);
            Rubble(4, sound: false, power: 2);
            Rubble(9, sound: true, power: 3);
        }
        else if (time == 119)
        {
            Rubble(3, sound: false, power: 4);
            Rubble(4, sound: true, power: 4);
        }
    }

    void Rubble(int material, bool sound, float power) =>
        game.flyingObjects.StartDebrisExplosion(
            material,
            16,
            20,
            128,
            184,
            amount: 2,
            dir: 1,
            playSound: sound,
            power: power,
            powerY: 0.5f
        );
}
