/*
 * Plays the glider's landing as a chain of states held in status: waitSecret, waitPlayer, moveIn,
 * getout and idle. FrameEvent counts time up, picks the hunter nearest the rooftops and then runs
 * the method of the present state. Each change of state sets time to 0, so the next method first
 * sees 1, and its timetable counts from there. The canopy and the pilot are children of the plane,
 * so moving the plane carries them along.
 */
namespace Gritlock;

/// <summary>
/// The suburbs' secret. Whoever climbs to the hidden rooftops above the houses finds it; whoever climbs higher still
/// brings in a glider, whose pilot lands, climbs out and throws down a machine pistol with a full belt of rounds.
/// </summary>
public sealed class Plane1_4 : GeneralObject
{
    const string Sheet = "LevelObjects/Anims/level_1-3";
    const int PlaneFrame = 19;
    const int CanopyFrame = 51;
    const int PilotFrame = 56;
    const int Ammo = 201;

    /// <summary>
    /// The glider stands on the pickups' layer, under their order, so that the gun its pilot throws down lands in
    /// front of it and not hidden behind its nose.
    /// </summary>
    const string Layer = Layers.Enemies2;

    /// <summary>Everything is placed from this corner.</summary>
    readonly int diffX = -335,
        diffY = 176;

    // The pilot idles in the cockpit: a frame from each of these counts of a 540-frame loop.
    // csharpier-ignore
    static readonly (int Time, int Frame)[] IdleLoop =
    [
        (1, 70), (120, 71), (130, 72), (215, 71), (225, 70), (330, 69), (420, 70), (430, 71), (440, 72), (530, 71),
    ];

    readonly Sprite[] frames;
    readonly SpriteObject plane;
    readonly SpriteObject window;
    readonly SpriteObject avatar;
    string status = "waitSecret";
    int time;
    Player player = null!;

    public Plane1_4(Main main)
    {
        SetGeneralVars(main, diffX + 1680, diffY + 144);
        frames = gfx.GetLevelGfx(Sheet);
        plane = new SpriteObject(
            main,
            "plane",
            frames[PlaneFrame],
            diffX + 1400,
            diffY + 35,
            layer: Layer,
            active: false
        );
        window = new SpriteObject(
            main,
            "window",
            frames[CanopyFrame],
            -75,
            -22,
            plane.sprite,
            Layer,
            order: 10,
            active: false
        );
        avatar = new SpriteObject(
            main,
            "avatar",
            frames[PilotFrame],
            -58,
            -24,
            plane.sprite,
            Layer,
            order: 20,
            active: false
        );
        snd.AddLevelClip("SecretFound", "Audio/Messages/SecretFound");
        snd.AddLevelClip("GliderPlane", "Audio/Effects/Environment/GliderPlane");
        snd.AddLevelClip("SnakePlissken", "Audio/Effects/Environment/SnakePlissken");
        snd.AddLevelClip("DoorSlideOpen", "Audio/Effects/Environment/DoorSlideOpen");
        // The gun appears only when ThrowGun runs, so its clips are asked for here with the rest.
        snd.AddLevelClipsFromId(HunterWeapons.Mac.Name);
    }

    public override bool FrameEvent()
    {
        time++;
        player = game.GetClosestPlayer(diffX + 1500, diffY + 50);
        switch (status)
        {
            case "waitSecret":
                DoWaitSecret();
                break;
            case "waitPlayer":
                DoWaitPlayer();
                break;
            case "moveIn":
                DoMoveIn();
                break;
            case "getout":
                DoGetOut();
                break;
            case "idle":
                DoIdle();
                break;
        }
        return isOK;
    }

    public override void Kill()
    {
        avatar.Kill();
        window.Kill();
        plane.Kill();
    }

    void DoWaitSecret()
    {
        // y grows downwards, so this waits for a hunter at 384 or higher up, and left of 1500.
        if (player.locY > 384 || player.locX >= 1500)
            return;
        game.showMessage.Show("SecretFound", 0);
        (status, time) = ("waitPlayer", 0);
    }

    void DoWaitPlayer()
    {
        // diffY + 150 is 326, so the hunter must climb more than 58 px above the 384 that found
        // the secret.
        if (player.locY >= diffY + 150)
            return;
        (status, time) = ("moveIn", 0);
        // The avatar stays hidden for now; DoGetOut shows it with the last canopy picture.
        plane.SetActive(true);
        window.SetActive(true);
        snd.PlayLevelGameSound("GliderPlane", 0, 1);
    }

    // The glider skids in along the roof, throwing up smoke and sparks, and grit once it slows.
    void DoMoveIn()
    {
        plane.SetPosX(Game.LimitSmoothTo(4, plane.x, diffX + 1730, 20, 0.2f));
        // Smoke and sparks come every fifth frame until the plane is within 10 px of its goal at
        // 1395. The sparks alternate: 75 px left of the plane when time divides by 10, otherwise
        // 185.
        if (plane.x < diffX + 1720 && time % 5 == 0)
        {
            game.AddLandEffect2(plane.x - 75, diffY + 30, 1, splash: false);
            float sparkX = plane.x - (time % 10 == 0 ? 75 : 185);
            game.flyingObjects.PlayEffectFromAnim(10001, sparkX, diffY + 20, firstTime: true, sound: false);
        }
        if (time >= 100 && time % 5 == 0)
        {
            var random = main.Runtime.Random;
            // Adding time moves the grit right by a pixel a frame: at 100 it starts between 1315
            // and 1320, at 120 between 1335 and 1340.
            for (int i = 0; i < 2; i++)
                game.flyingObjects.StartDebris(
                    6,
                    time + diffX + 1550 + random.Range(0f, 5f),
                    diffY + 30,
                    random.Range(0.5f, 1f),
                    random.Range(0f, 0.3f),
                    0,
                    0,
                    480
                );
        }
        // One pixel short of the goal is enough, since a smoothed approach need not land on it
        // exactly.
        if (plane.x >= diffX + 1729)
            (status, time) = ("getout", 0);
    }

    // csharpier-ignore
    void DoGetOut()
    {
        // A time is listed only where something changes. The pilot's last move is at 111, and the
        // later pictures, those of the idle loop included, keep that place of -53, -4.
        switch (time)
        {
            case 1: Canopy(52); snd.PlayLevelGameSound("DoorSlideOpen", 0, 1); break;
            case 11: Canopy(53); break;
            case 21: Canopy(54); break;
            case 31: Canopy(55); avatar.SetActive(true); break;
            case 61: Pilot(57); break;
            case 71: Pilot(58, -52, -24); break;
            case 81: Pilot(59, -49, -23); break;
            case 91: Pilot(60, -51, -18); break;
            case 101: Pilot(61, -54, -12); break;
            case 111: Pilot(62, -53, -4); break;
            case 121: Pilot(63); break;
            case 131: Pilot(64); break;
            case 171: Pilot(65); snd.PlayLevelGameSound("SnakePlissken", 0, 1); break;
            case 231: ThrowGun(); Pilot(66); break;
            case 241: Pilot(67); break;
            case 251: Pilot(68); break;
            case 280: (status, time) = ("idle", 0); break;
        }
    }

    /// <summary>
    /// With the two offsets the gun starts at 1342, 210: 53 px left of the plane's goal at 1395,
    /// which is the pilot's own offset.
    /// </summary>
    void ThrowGun() =>
        gfx.GetPickup(
            HunterWeapons.Mac.Name,
            diffX + 1677,
            diffY + 34,
            ScoreType.None,
            "throw",
            Ammo,
            -1,
            throwPart: 0.3f
        );

    void DoIdle()
    {
        foreach (var (at, frame) in IdleLoop)
        {
            if (time == at)
                Pilot(frame);
        }
        // Back to 0, so the next frame is 1 and sets picture 70 again; the last entry, 71 at 530,
        // thus holds for 11 frames.
        if (time == 540)
            time = 0;
    }

    void Canopy(int frame) => window.SetSprite(frames[frame]);

    void Pilot(int frame) => avatar.SetSprite(frames[frame]);

    void Pilot(int frame, float x, float y)
    {
        Pilot(frame);
        avatar.SetPos(x, y);
    }
}
