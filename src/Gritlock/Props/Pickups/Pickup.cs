/*
 * Runs a pooled collectable from the moment it is handed out until it goes back. Start fills in
 * the fields, lets Admit refuse or change the kind, takes frames and height from Look and leaves
 * the first status to Launch. DoFrameEvent then slides, draws and moves it by status, and in
 * "checkpickup" also calls DoCheckPickup. Leaving the active area goes through InactivateObject,
 * which copies the description into a PickupInactive before Kill returns this object to the pool.
 * The status "killed" marks an object that is not in use.
 */
namespace Gritlock;

/// <summary>
/// Something to collect: a weapon, a throwable, a medkit, a stash or arcade loot. Get one from
/// <see cref="Gfx.GetPickup"/>. Away from the camera it waits as a <see cref="PickupInactive"/>.
/// </summary>
public sealed partial class Pickup : GeneralObject
{
    const int FrameTime = 10;
    /// <summary>
    /// Start cuts ammo to this, the highest number the three digits of PickupSign can show.
    /// </summary>
    const int MaxAmmo = 999;
    const int CarrierStashId = 16;

    readonly SpriteObject pickup;
    readonly PickupSign pickupSign;
    readonly Boing boing = new(0.005f, 1);
    readonly Boing sizeBoing = new(0.15f, 0.7f);

    Sprite[] gfxArray = [];
    int animNr;
    int animMax;
    int animTime = FrameTime;
    int pickupHeight;
    bool signOn;
    string status = "killed";
    /// <summary>
    /// The launch asked for. SetThrow empties it once the throw has begun, and InactivateObject
    /// passes on what is left.
    /// </summary>
    string? pickupStatus;
    ScoreType score;
    int direction;

    /// <summary>The kind; null while it is in the pool.</summary>
    public string? version;

    /// <summary>Its ammunition, or the number of a stash.</summary>
    public int ammo;

    public Pickup(Main main)
    {
        SetGeneralVars(main, 0, 0);
        SetMargins(120, 120);
        keepInactive = false;
        pickup = new SpriteObject(main, "Pickup", null, layer: Layers.Enemies2, order: 200, active: false);
        pickupSign = new PickupSign(main);
    }

    bool IsMedkit => version is "medkitfull" or "medkitmini";

    /// <summary>
    /// Stash numbers count from 1, so this must hold before ammo - 1 is used as an index.
    /// </summary>
    bool HasStashId => ammo is > 0 and <= ProgressData.MaxStashes;

    public void Start(
        string? kind,
        float x,
        float y,
        ScoreType score,
        string? startStatus,
        int ammo,
        int dir,
        float throwPart
    )
    {
        (game, snd, this.x, this.y) = (main.game, main.snd, x, y);
        (version, this.score, pickupStatus, this.ammo, direction) = (
            kind,
            score,
            startStatus,
            Math.Min(ammo, MaxAmmo),
            dir
        );
        (status, isOK, keepActive, move, throwDelay) = ("checkpickup", true, false, false, 0);
        // The status must already have left "killed" here, because Kill does nothing in that state
        // and a refused pickup would not get back to the pool.
        if (!Admit())
        {
            Kill();
            return;
        }

        (gfxArray, pickupHeight) = Look();
        // For "continue" the last two frames stay out of the loop: a sheet of eight animates the
        // first six.
        animMax = gfxArray.Length - (version == "continue" ? 2 : 0);
        animNr = 0;
        boing.Start(24);
        sizeBoing.Start(80);
        pickup.SetSprite(gfxArray.FirstOrDefault());
        pickup.SetPos(x, y);
        SetScale(1);
        // Has to be settled before ActivateObject, which starts the ammunition sign only when
        // signOn is set.
        signOn = (Game.IsWeapon(version) || Game.IsThrow(version)) && !GameValues.GetWeaponIsMelee(version);
        ActivateObject();

        // One that was taken earlier in this very frame is still listed.
        if (!game.objectArray.Contains(this))
            game.ActivateObject(this);

        // Within 11 pixels of the closest hunter, measured sideways only, it starts invisible and
        // without its number.
        if (MathF.Abs(game.GetClosestPlayer(x, y).locX - x) < 11)
        {
            SetScale(0);
            pickupSign.HideSign();
        }
        Launch(throwPart);
    }

    public override void ActivateObject()
    {
        pickup.SetActive(true);
        if (signOn)
            pickupSign.Start(ammo, 0);
    }

    public override void InactivateObject()
    {
        // An empty weapon in its last fall is dropped for good. The rest is parked first, while
        // the fields still describe this pickup, because Kill gives the object away.
        if (version is not null && status != "throwEmpty")
            gfx.GetPickupInactive(version, x, y, score, pickupStatus, ammo, direction);
        Kill();
    }

    public override void DoFrameEvent()
    {
        if (!isOK)
            return;
        if (move)
        {
            x = moveEase.FrameEvent();
            move = !moveEase.IsDone();
        }
        // Drawing comes before the motion, so the picture shows last frame's fall. The steps below
        // may kill the pickup, and nothing touches it after them.
        Draw();
        switch (status)
        {
            case "throw" or "throwLoot":
                DoThrow();
                break;
            case "throwEmpty":
                DoThrowEmpty();
                break;
            case "checkpickup":
                DoCollider();
                DoCheckPickup();
                break;
        }
    }

    /// <summary>Hands it back to the pool.</summary>
    public override void Kill()
    {
        // A second call must not put the same object into the pool twice.
        if (status == "killed")
            return;
        (status, isOK) = ("killed", false);
        gfx.ReturnPickup(this);
    }

    public void Clear()
    {
        (version, signOn) = (null, false);
        pickup.Clear();
        pickupSign.HideSign();
        pickupSign.InactivateObject();
    }

    /// <summary>Applies the difficulty and the saved progress; false when this pickup is not to be had.</summary>
    bool Admit()
    {
        var data = main.gameData;
        switch (version)
        {
            // The order of the cases matters: difficulty 3 refuses both medkits before the next
            // case can turn a full one into a mini at difficulty 2.
            case null:
                main.Runtime.Log.Error("Error instance of null pickup detected");
                return false;
            // This is logged but still admitted, and Look gives it the Uzi's frames.
            case var _ when version == HunterWeapons.MainGun.Name:
                main.Runtime.Log.Error("Error instance of dropped maingun detected");
                break;
            case "medkitfull" or "medkitmini" when data.Difficulty == 3:
                return false;
            case "medkitfull" when data.Difficulty == 2 && data.gameMode != GameMode.Arcade:
                version = "medkitmini";
                break;
            // Stash number 3 is looked up at index 2. A number out of range skips the lookup and
            // counts as not taken.
            case "continue" or "stash" when HasStashId && data.progressData.stashTaken[ammo - 1]:
                return false;
            // From here on it is a "continue" with the carrier's number, also after being parked
            // and woken, since both values are handed on.
            case "stash":
                (version, ammo) = ("continue", CarrierStashId);
                break;
        }
        return true;
    }

    (Sprite[] Frames, int Height) Look() =>
        version switch
        {
            "score" => (gfx.GetGameGfx("Score" + score), 14),
            "frenzy" => (gfx.GetGameGfx("ScoreFrenzy"), 20),
            "medkitfull" => (gfx.GetGameGfx("MedkitFull"), 14),
            "medkitmini" => (gfx.GetGameGfx("MedkitMini"), 14),
            "continue" => (gfx.GetGameGfx("Continue"), 10),
            _ when version == HunterWeapons.MainGun.Name => (gfx.GetLevelGfx("Pickups/" + HunterWeapons.Uzi.Name), 14),
            "molotov" => (SpinFrames(), 22),
            "knife" or "tomahawk" or "boomerang" => (SpinFrames(), 20),
            _ when version == HunterWeapons.Howitzer.Name => (SpinFrames(), 20),
            _ => (SpinFrames(), GameValues.GetWeaponIsMelee(version) ? 20 : 14),
        };

    /// <summary>
    /// The range takes the first eight frames and throws if the sheet holds fewer.
    /// </summary>
    Sprite[] SpinFrames() => gfx.GetLevelGfx("Pickups/" + version)[..8];

    void Draw()
    {
        // The test of animMax also guards the remainder below against a division by zero when no
        // frames were found.
        if (--animTime <= 0 && animMax > 0)
        {
            animTime = FrameTime;
            animNr = (animNr + 1) % animMax;
            pickup.SetSprite(gfxArray[animNr]);
        }
        SetScale((100 - sizeBoing.FrameEvent()) / 100);
        // The point y lies on the floor, so the picture is raised by its height. A boing value of
        // 24 shifts it by 2.4 pixels.
        pickup.SetPos(x, y + boing.FrameEvent() / 10 - pickupHeight);
        if (signOn)
            pickupSign.SetPos(x, pickup.y - (pickupHeight / 2 + 2));
    }

    void SetScale(float scale)
    {
        // Opacity lags behind size: up to scale 0.5 nothing shows, 0.75 gives half, and 1 gives
        // full opacity.
        pickup.SetScale(scale);
        pickup.SetAlpha(Math.Clamp((scale - 0.5f) * 2, 0, 1));
    }
}
