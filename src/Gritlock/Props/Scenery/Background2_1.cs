namespace Gritlock;

/// <summary>
/// The subway's living backdrop: a near train rolling right along the middle layer, a far one crawling left, a lift
/// cabin going up and down its shaft, two welders' sparks and a small car on the road beyond.
/// </summary>
public sealed class Background2_1 : PlayObject
{
    public static readonly string RUN = "run";
    public static readonly string WAIT = "wait";

    const string Sheet = "LevelObjects/Anims/area2anim";
    const int SheetFrames = 121;
    const int MidRepeat = 512;

    readonly Gfx gfx;
    readonly Game game;
    SpriteObject? subway;
    int subwayTime = 30;
    string subwayStatus = WAIT;
    SpriteObject? subway2;
    int subway2Time = 30;
    string subway2Status = WAIT;
    SpriteObject? elevator;
    int elevatorTime = 10;
    string elevatorStatus = WAIT;
    bool elevatorUp = true;
    Easing? elevatorMove = new(0);
    SpriteObject? weld;
    int weldTime;
    string weldStatus = WAIT;
    int[]? weldOn = [5, 8, 6, 12, 10, 5];
    int[]? weldOff = [80, 10, 6, 30, 8, 20];
    SpriteObject? weld2;
    int weld2Time = 10;
    string weld2Status = WAIT;
    SpriteObject? car;
    int carTime;
    readonly int screenWidth;
    readonly float myRes;
    readonly Sprite[] frames;

    public Background2_1(Main main)
    {
        this.main = main;
        (gfx, game) = (main.gfx, main.game);
        myRes = gfx.myRes;
        screenWidth = (int)(gfx.screenWidth / myRes);
        // A sheet drawn short shows nothing for its missing pictures rather than failing.
        frames = gfx.GetLevelGfx(Sheet, SheetFrames);
        subway = Make("bgtrain", 111, 0, 166, gfx.midSprite, Layers.MidGround, -10, true);
        subway2 = Make("bgtrain2", 110, 0, 212, gfx.bgFixedSprite, Layers.Background, 10, true);
        weld = Make("bgweld", 112, 328, 266, gfx.midSprite, Layers.MidGround, 10, false);
        weld2 = Make("bgweld2", 120, 390, 152, gfx.bgFixedSprite, Layers.Background, 10, false);
        elevator = Make("bgelevator", 116, 91, 30, gfx.bgFixedSprite, Layers.Background, 10, true);
        car = Make("bgcar", 113, 200, 160, gfx.bgFixedSprite, Layers.Background, 20, true);
    }

    SpriteObject Make(string name, int frame, float x, float y, Node? parent, string layer, int order, bool shown) =>
        new(main, name, frames[frame], x, y, parent, layer, order: order, active: shown);

    /// <summary>How far the middle layer has scrolled, in game pixels.</summary>
    float MidScrollX => -(gfx.midSprite?.LocalPosition.X ?? 0) / myRes;

    int Draw(int min, int max) => main.Runtime.Random.Range(min, max);

    public override bool FrameEvent()
    {
        if (subway is null)
            return isOK;
        DoSubway1();
        DoSubway2();
        DoWeld();
        DoWeld2();
        DoElevator();
        DoCar();
        return isOK;
    }

    void DoSubway1()
    {
        var train = subway!;
        if (subwayStatus == RUN)
        {
            train.SetPosX(train.x + 1.2f);
            // It is only looked at every thirtieth frame, so it may run on a little beyond the edge first.
            if (subwayTime++ % 30 == 0 && train.x > screenWidth + MidScrollX)
            {
                train.SetActive(false);
                (subwayTime, subwayStatus) = (Draw(40, 80), WAIT);
            }
        }
        else if (--subwayTime <= 0)
        {
            train.SetPosX(MidScrollX - 186);
            train.SetActive(true);
            (subwayStatus, subwayTime) = (RUN, 0);
        }
    }

    void DoSubway2()
    {
        var train = subway2!;
        if (subway2Status == RUN)
        {
            train.SetPosX(train.x - 0.5f);
            if (subway2Time++ % 30 == 0 && train.x < -120)
            {
                train.SetActive(false);
                (subway2Time, subway2Status) = (Draw(40, 80), WAIT);
            }
        }
        else if (--subway2Time <= 0)
        {
            train.SetPosX(screenWidth);
            train.SetActive(true);
            (subway2Status, subway2Time) = (RUN, 0);
        }
    }

    void DoWeld()
    {
        if (--weldTime <= 0)
        {
            if (weldStatus == RUN)
                (weldStatus, weldTime) = (WAIT, weldOff![Draw(0, 6)]);
            else
            {
                (weldStatus, weldTime) = (RUN, weldOn![Draw(0, 6)]);
                // To the copy of the sparks, in the middle layer's repeat, that holds the centre of the view.
                weld!.SetPosX(MidRepeat * MathF.Floor((256 + MidScrollX) / MidRepeat) + 328);
            }
        }
        weld!.SetActive(weldStatus == RUN);
    }

    void DoWeld2()
    {
        if (--weld2Time <= 0)
            (weld2Status, weld2Time) = weld2Status == RUN ? (WAIT, weldOff![Draw(0, 6)]) : (RUN, weldOn![Draw(0, 6)]);
        weld2!.SetActive(weld2Status == RUN);
    }

    void DoElevator()
    {
        var cabin = elevator!;
        if (elevatorStatus == WAIT)
        {
            if (--elevatorTime > 0)
                return;
            elevatorTime = 0;
            float target = elevatorUp ? 197 : 30;
            elevatorUp = !elevatorUp;
            elevatorMove!.Start(cabin.y, target, 900);
            elevatorStatus = RUN;
            return;
        }
        cabin.SetPosY(elevatorMove!.FrameEvent());
        if (++elevatorTime == 901)
            (elevatorTime, elevatorStatus) = (120, WAIT);
    }

    void DoCar()
    {
        var small = car!;
        if (carTime == 29)
        {
            small.SetSprite(frames[113]);
            carTime = 0;
        }
        else
        {
            if (carTime == 14)
                small.SetSprite(frames[114]);
            carTime++;
        }
        small.x -= 0.2f;
        if (small.x < -8)
            (small.x, small.y) = (screenWidth + 10, Draw(90, 190));
        small.SetPos(small.x, small.y);
    }

    /// <summary>Where the near and far trains, the cabin and the car stand, for a look from outside.</summary>
    internal (SpriteObject Near, SpriteObject Far, SpriteObject Cabin, SpriteObject Weld, SpriteObject Car) Parts =>
        (subway!, subway2!, elevator!, weld!, car!);

    public override void Kill()
    {
        if (subway is not null)
        {
            // One by one: a span of six, made here for the first time as the level ends, was compiled in that step.
            subway.Kill();
            subway2?.Kill();
            weld?.Kill();
            weld2?.Kill();
            elevator?.Kill();
            car?.Kill();
            subway = subway2 = weld = weld2 = elevator = car = null;
            (weldOn, weldOff, elevatorMove) = (null, null, null);
        }
        isOK = false;
    }
}

/// <summary>
/// The streets' backdrop of the last level, still behind the hunters as they come down into the subway; it is hidden
/// once they have walked on, shown again if they turn back, and let go of for good further in.
/// </summary>
public sealed class Background2_1intro : PlayObject
{
    const int BackdropWidth = 512;
    const int BackdropHeight = 270;

    /// <summary>Above the orders of the subway's own fixed layer and of everything that moves on it.</summary>
    const int OverTheTunnels = 30;

    readonly Gfx gfx;
    readonly Game game;
    readonly float myRes;
    readonly Node bg;
    public string status = "show";
    Bundle? myLoadedAssetBundle;

    public Background2_1intro(Main main)
    {
        this.main = main;
        (gfx, game) = (main.gfx, main.game);
        myRes = gfx.myRes;
        myLoadedAssetBundle = main.Runtime.Assets.OpenBundle("area1/level5");
        bg = main.Runtime.Scene.Create(myLoadedAssetBundle?.LoadTemplate("FixedBg") ?? new Template("FixedBg", []));
        bg.LocalScale = new Vector2(myRes, myRes);
        bg.LocalPosition = new Vector2(
            (int)(gfx.screenWidth / 2f - myRes * BackdropWidth / 2f),
            (int)(myRes * BackdropHeight / 2f - gfx.screenHeight / 2f)
        );
        SetLayer(bg);

        // Drawn behind the level, for on a layer of actors it would hide the street and everyone on it; over the
        // tunnel's own sky and the far train, cabin and car that move on it.
        static void SetLayer(Node node)
        {
            node.Layer = Layers.Background;
            node.Order += OverTheTunnels;
            foreach (var child in node.Children)
                SetLayer(child);
        }
    }

    /// <summary>The old streets' picture, for a look from outside.</summary>
    internal Node Picture => bg;

    /// <summary>Whether the old streets are drawn.</summary>
    public bool Shown => isOK && bg.Active;

    public override bool FrameEvent()
    {
        float x = game.GetPlayerCenterX();
        if (status == "show" && x > 1600)
        {
            bg.Active = false;
            status = "hidden";
        }
        else if (status == "hidden")
        {
            if (x > 2350)
                Kill();
            else if (x < 1500)
            {
                bg.Active = true;
                status = "show";
            }
        }
        return isOK;
    }

    public override void Kill()
    {
        if (isOK)
        {
            bg.Destroy();
            status = "killed";
            isOK = false;
        }
        myLoadedAssetBundle = null;
    }
}
