/*
 * Drives the car's skid frames and the hunter's climb out of it from tables of step numbers.
 * FrameEvent calls SlideCar while the car runs and after it has stopped; once End is reached,
 * SlideCar calls StartCrate, which swaps the car for a crate and restarts the count. DoGetOut then
 * plays one script per character, moving the door and the climbing figure until StartReload ends
 * it. A character without an entry of his own gets VivUdo's skid and script.
 */
namespace Gritlock;

// The skid of each car and the way each hunter climbs out, by frames of the car's sheet.
public sealed partial class LevelIntroRacingCar
{
    // Frames of the skid, by steps into it, and the step after which the car is parked for good.
    // csharpier-ignore
    static readonly Dictionary<Character, (int[] Skid, int End)> Skids = new()
    {
        [Character.Zevev] = ([41,2, 51,3, 59,4, 68,5, 91,5, 175,7, 182,8], 206),
        [Character.DidOve] = ([61,2, 70,3, 79,4, 88,5, 97,7, 106,8], 160),
        [Character.VivUdo] = ([45,2, 55,3, 63,4, 71,5, 79,7, 87,9, 100,8, 158,9], 158),
    };

    /// <summary>
    /// Skid holds pairs of step and sheet frame: Zevev's 41,2 shows frame 2 at step 41, which is
    /// time 61, because the caller passes time - 20.
    /// </summary>
    void SlideCar(int step)
    {
        var (skid, end) = Skids.GetValueOrDefault(character, Skids[Character.VivUdo]);
        for (int i = 0; i < skid.Length; i += 2)
        {
            // Only an exact match changes the frame, so pairs before the first step are passed
            // over. Area 2 starts the run at time 90, so its first step is 71 and VivUdo begins
            // with frame 5.
            if (skid[i] == step)
                Anim(skid[i + 1]);
        }
        // End is compared with time, not with step, and the car must also have stopped moving.
        // Zevev's 206 is therefore step 186, after his last skid frame at 182.
        if (status == "stopped" && time >= end)
            StartCrate();
    }

    void DoGetOut()
    {
        // The camera's lead grows from 40 to 100 as the hunter climbs out.
        int duration = character == Character.DidOve ? 75 : 80;
        // The duration matches the time at which each script calls StartReload. DoGetOut no longer
        // runs after that, so a script that ended sooner would leave the lead short of 100.
        player.lockCamDiffX = CameraLead + (int)Game.EaseInOut(time, 0, 60, duration);
        switch (character)
        {
            case Character.Zevev:
                GetOutZevev();
                break;
            case Character.DidOve:
                GetOutDidOve();
                break;
            default:
                GetOutVivUdo();
                break;
        }
    }

    // csharpier-ignore
    void GetOutZevev()
    {
        // Time rises by one a step, so each case runs once. Positions are small offsets, as
        // StartCrate has made the crate's sprite the parent of these parts.
        switch (time)
        {
            case 19: StartTakeCover(); Door(9); DoorPos(-19, -5); BgAt(14, -21, -2); break;
            case 24: Door(10); DoorPos(-19, -7); break;
            case 29: Door(11); DoorPos(-17, -12); PDoor(15); PDoorPos(-33, -12); break;
            case 35: Door(12); DoorPos(-15, -14); PDoor(16); PDoorPos(-35, -15); break;
            case 41: Door(13); DoorPos(-13, -13); PDoor(17); PDoorPos(-36, -28); break;
            case 49: PDoor(18); PDoorPos(-39, -30); break;
            // The door starts at order 101, in front of the figure at 90. Order 20 puts it behind
            // him while it closes.
            case 58: Door(12); DoorPos(-15, -14); door.SetSortingOrder(20); PDoor(19); PDoorPos(-42, -33); break;
            case 64: Door(11); DoorPos(-17, -12); PDoor(20); PDoorPos(-36, -34); break;
            case 70: Door(10); DoorPos(-19, -7); pdoor.SetActive(false); StartPlayer(); break;
            case 75: Door(9); DoorPos(-19, -5); break;
            case 80: CloseDoor(); door.SetActive(false); doorbg?.SetActive(false); StartReload(); break;
        }
    }

    // csharpier-ignore
    void GetOutDidOve()
    {
        switch (time)
        {
            case 19: StartTakeCover(); PDoor(15); PDoorPos(-40, -20); Door(9); DoorPos(-20, 0); BgAt(14, -29, -11); break;
            case 24: Door(10); DoorPos(-27, 1); break;
            case 30: Door(11); DoorPos(-34, 1); break;
            case 35: Door(12); DoorPos(-38, 2); PDoor(16); PDoorPos(-36, -20); break;
            case 41: Door(13); DoorPos(-38, 1); PDoor(17); PDoorPos(-34, -22); break;
            case 49: PDoor(18); PDoorPos(-37, -28); break;
            case 58: PDoor(19); PDoorPos(-41, -33); Door(12); DoorPos(-38, 2); break;
            case 64: PDoor(20); PDoorPos(-38, -29); Door(11); DoorPos(-34, 1); break;
            // The drawn figure goes and the real player appears in the same step, so there is
            // neither a gap nor a double.
            case 70: Door(10); DoorPos(-27, 1); pdoor.SetActive(false); StartPlayer(); break;
            // The crate's door shuts three steps before the sound, so this script does both itself
            // instead of calling CloseDoor.
            case 72: carCrate?.CloseDoor(); break;
            case 75: snd.PlayGameSound($"CarDoorClose{carNr}", 0, 1); doorbg?.SetActive(false); door.SetActive(false); StartReload(); break;
        }
    }

    // csharpier-ignore
    void GetOutVivUdo()
    {
        switch (time)
        {
            case 19: StartTakeCover(); Door(10); DoorPos(-36, -12); break;
            case 24: Door(11); DoorPos(-30, -18); break;
            case 29: Door(12); DoorPos(-10, -18); break;
            // Here the figure changes order instead of the door: -200 puts him behind it, and 120
            // at step 55 brings him in front.
            case 35: Door(13); DoorPos(-9, -19); PDoor(15); PDoorPos(-32, -10); pdoor.SetSortingOrder(-200); break;
            case 40: PDoor(16); PDoorPos(-32, -9); break;
            case 45: PDoor(17); PDoorPos(-34, -6); break;
            case 50: PDoor(18); PDoorPos(-36, -4); break;
            case 55: PDoor(19); PDoorPos(-35, 6); pdoor.SetSortingOrder(120); break;
            case 61: PDoor(20); PDoorPos(-30, 6); break;
            case 64: Door(12); DoorPos(-10, -18); break;
            case 67: pdoor.SetActive(false); StartPlayer(); break;
            case 70: Door(11); DoorPos(-30, -18); break;
            case 75: Door(10); DoorPos(-36, -12); break;
            case 80: CloseDoor(); door.SetActive(false); StartReload(); break;
        }
    }

    /// <summary>The dark of the open doorway behind the door.</summary>
    void BgAt(int frame, int atX, int atY)
    {
        if (doorbg is null)
            return;
        doorbg.SetSprite(frames[frame]);
        Show(doorbg, atX, atY);
    }
}
