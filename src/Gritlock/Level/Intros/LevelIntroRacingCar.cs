/*
 * Takes one hunter's car through its part of the racing entrance, one FrameEvent call per frame.
 * Its status goes from "wait" to "run", "stopped", "getout" and "reload", and FrameEvent returns
 * false when the reload is over. During the run the player is carried along with the car sprite;
 * once it is parked, a CarCrate replaces it and the door parts hang from that crate. The status
 * and the time counter decide what each step does, so whoever sets one has to consider the other.
 */
namespace Gritlock;

/// <summary>One hunter's car in the racing entrance: it races in, skids to a stop, and he climbs out behind it.</summary>
public sealed partial class LevelIntroRacingCar
{
    /// <summary>
    /// Area 2's wall blows out on frame 110 of the intro, the same frame on which this wait ends,
    /// so the two numbers belong together.
    /// </summary>
    const int LeadInFrames = 110;
    const float MaxSpeed = 12;
    const int CameraLead = 40;

    readonly Main main;
    readonly Game game;
    readonly Snd snd;
    readonly Player player;
    readonly Character character;
    readonly Sprite[] frames;
    readonly SpriteObject car;
    readonly SpriteObject pdoor;
    readonly SpriteObject door;
    readonly SpriteObject? doorbg;
    readonly Boing boing = new(0.002f, 0.98f);
    readonly float toX;
    readonly float playerX;
    readonly int carNr;
    readonly int crateNr;
    readonly int crateDiffX;
    readonly int carDiff;
    readonly int slideStartTime;
    readonly int runStartTime;
    CarCrate? carCrate;
    string status = "wait";
    /// <summary>
    /// Steps in the current status, raised before the status is handled. "run" and "stopped" share
    /// one count because the skid table spans both.
    /// </summary>
    int time;

    /// <summary>Where the car is; gunmen and drones in the road go down when it comes close.</summary>
    public float x;
    public readonly float y;
    public bool isOK = true;

    /// <param name="position">1 for the car in front, 2 for the one behind it.</param>
    /// <param name="area">Counted from 1.</param>
    public LevelIntroRacingCar(
        Main main,
        Character character,
        Player player,
        float carX,
        float carY,
        float toCarX,
        int position,
        int area
    )
    {
        (this.main, game, snd, this.character, this.player) = (main, main.game, main.snd, character, player);
        carNr = position;
        // LevelIntroRacing sets lockCamDiffX back to 0 when the cars are done.
        player.camDiff = player.lockCamDiffX = CameraLead;
        snd.AddLevelClip($"CarSlide{carNr}", $"Audio/Effects/Effects/CarSlide{carNr}");
        for (int k = 1; k <= 4; k++)
            snd.AddLevelClip($"CarStep{k}", $"Audio/Effects/Environment/CarStep{k}");

        int lag;
        (slideStartTime, runStartTime, lag) = area switch
        {
            2 => (109, 90, 180),
            3 => (80, 70, 120),
            _ => (20, 0, 120),
        };
        // The car behind starts 140 further left and stops 120 or 180 short, so the two do not end
        // up in the same place.
        if (carNr == 2)
        {
            (carX, toCarX) = (carX - 140, toCarX - lag);
            boing.Start(area == 1 ? -1400 : -1);
        }
        else
        {
            boing.Start(-1);
        }
        (x, y) = (carX, carY);

        bool withDoorBg;
        (crateNr, crateDiffX, carDiff, withDoorBg) = character switch
        {
            Character.Zevev => (22, 0, 25, true),
            Character.DidOve => (24, 7, 17, true),
            _ => (26, 7, 28, false),
        };
        // The car stops carDiff to the right of its hunter. For Zevev and a target of 600, the car
        // aims for 625 and he stands at 600.
        toX = toCarX + carDiff;
        playerX = toCarX;
        // One sheet serves the car, the door and the climbing figure; crateNr later picks the
        // matching CarCrate too.
        frames = main.gfx.GetLevelGfx($"LevelObjects/Crates/CarCrate{crateNr}");

        var (atX, atY) = ((int)x, (int)y);
        car = new SpriteObject(main, "introcar", frames[1], atX, atY, layer: Layers.Enemies1, order: 100);
        pdoor = Part("introgetout", atX, atY, 90);
        door = Part("introdoor", atX, atY, 101);
        doorbg = withDoorBg ? Part("introdoorbg", atX, atY, 10) : null;
        if (game.useTint)
        {
            foreach (var part in Parts)
                main.gfx.SetNormalTintColor(part.sprite);
        }
    }

    /// <summary>
    /// Leaves out doorbg when the character has none, so the loops need no null check.
    /// </summary>
    IEnumerable<SpriteObject> Parts => doorbg is null ? [car, pdoor, door] : [car, pdoor, door, doorbg];

    /// <summary>One step; false once the hunter is out and has reloaded.</summary>
    public bool FrameEvent()
    {
        time++;
        switch (status)
        {
            case "wait":
                DoWait();
                break;
            case "getout":
                DoGetOut();
                break;
            case "reload":
                DoReload();
                break;
            default:
                // Both "run" and "stopped" come here: the car no longer moves once stopped, but
                // its skid frames go on until End.
                if (status == "run")
                    DoRun();
                SlideCar(time - 20);
                break;
        }
        return isOK;
    }

    /// <summary>Whether the hunter has come out from behind the car.</summary>
    public bool CheckLeaveCover() => player.locX > car.x + 20;

    public void Kill()
    {
        foreach (var part in Parts)
            part.Kill();
        // The crate is only let go, not killed: StartCrate handed it to the game as an object of
        // the level.
        carCrate = null;
    }

    SpriteObject Part(string name, int atX, int atY, int order) =>
        new(main, name, null, atX, atY, layer: Layers.Enemies2, order: order, active: false);

    void DoWait()
    {
        if (time == 1)
            player.StartLevelIntro(playerX, -1);
        // The sound starts slideStartTime steps before the wait ends: at step 1 in area 2, 30 in
        // area 3 and 90 elsewhere.
        if (time == LeadInFrames - slideStartTime && snd.IsLevelClipOK($"CarSlide{carNr}"))
            snd.PlayLevelNoDuck($"CarSlide{carNr}", 1);
        if (time >= LeadInFrames)
            (time, status) = (runStartTime, "run");
    }

    void DoRun()
    {
        float from = x;
        x = Game.LimitSmoothTo(MaxSpeed, x, toX, 20, 0.2f);
        // The wobble goes only to the sprite. The field x stays free of it, and that is what the
        // gunmen and the crates in the road are checked against.
        car.SetPosX(x + boing.FrameEvent() / 30);
        player.MoveToPoint(x - carDiff, player.locY, 1);
        // A step shorter than 0.5 counts as standing still, so the car may rest slightly short of
        // toX. From then on DoRun is not called and x stays put.
        if (MathF.Abs(x - from) < 0.5f)
            status = "stopped";

        var dice = main.Runtime.Random;
        // The smoke's speed falls from about 8 at the start to 0 at time 160 and -0.9 at 178, the
        // last puff.
        if (time % 2 == 0 && time < 180)
            game.effects.AddEffect(
                "smoke2",
                4,
                1,
                layer: Layers.Level,
                sortNr: 100,
                x: x - 20,
                y: y + dice.Range(-20, -12),
                speedX: 8 - 9 * time / 180f,
                speedY: dice.Range(-0.5f, 0)
            );
        if (time % 3 == 0 && time is >= 61 and <= 219)
            game.effects.AddEffect(
                "slide",
                5,
                1,
                layer: Layers.Effects,
                x: x + dice.Range(-30, 30),
                y: y,
                speedX: 2 - (time - 60) / 100f
            );
        if (game.useTint)
        {
            int tint = game.GetTint((int)(crateDiffX + x), (int)(y - 15));
            foreach (var part in Parts)
                Game.SetTint(part.sprite, tint);
        }
    }

    void StartCrate()
    {
        int crateX = (int)car.x + crateDiffX;
        carCrate = new CarCrate(main, crateX, (int)y, crateNr, 0, 0, "introwait") { introCar = true };
        // The constructor took a whole number, so the exact place is set again. It comes from
        // car.x, wobble included, so the crate appears just where the car was drawn.
        carCrate.SetPosX(car.x + crateDiffX);
        game.ActivateObject(carCrate);
        carCrate.ActivateObject();
        // Hidden, not killed, because CheckLeaveCover still reads the sprite's x.
        car.SetActive(false);
        status = "getout";
        // The second hunter's script starts 20 steps later: his case 19 comes on step 39.
        time = carNr == 1 ? 0 : -20;
        foreach (var part in (ReadOnlySpan<SpriteObject?>)[pdoor, door, doorbg])
            part?.SetParent(carCrate.car.sprite);
    }

    void StartTakeCover()
    {
        if (carCrate is not null)
        {
            // The crate has been in "introwait" since StartCrate and starts to run when the door
            // opens, at script step 19.
            carCrate.status = "run";
            carCrate.ActivateObject();
        }
        player.autoControl = true;
        snd.PlayGameSound("CarDoorOpen", 0, 1);
    }

    void StartPlayer()
    {
        player.IntroStartPlay(updateAnim: false, reload: false);
        // A hunter who is out must stand still until both cars are done, when LevelIntroRacing
        // allows movement again.
        game.SetMoveOK(false, false);
    }

    void CloseDoor()
    {
        snd.PlayGameSound($"CarDoorClose{carNr}", 0, 1);
        carCrate?.CloseDoor();
    }

    void StartReload() => (status, time) = ("reload", 0);

    void DoReload()
    {
        if (time == 20)
        {
            player.StartReloadAnim();
            snd.PlayClaimGun(WeaponId.MainGun, character.ToString());
        }
        else if (time == 45)
        {
            // Makes FrameEvent return false in this same step, and LevelIntroRacing then stops
            // stepping this car.
            isOK = false;
        }
    }

    void Anim(int frame) => car.SetSprite(frames[frame]);

    void Door(int frame) => door.SetSprite(frames[frame]);

    void PDoor(int frame) => pdoor.SetSprite(frames[frame]);

    static void Show(SpriteObject part, int atX, int atY)
    {
        part.SetPos(atX, atY);
        part.SetActive(true);
    }

    void DoorPos(int atX, int atY) => Show(door, atX, atY);

    void PDoorPos(int atX, int atY) => Show(pdoor, atX, atY);
}
