/*
 * Draws the vehicle from separate sprites that the rest of the class moves as one. SetFrameNr
 * picks a body picture and puts the lamps and speech bubble where that picture needs them, and
 * UpdatePos places body, door and wheels from x, y and the bounce. AnimateDoor follows the time of
 * the kick, while DoLights blinks on a counter of its own, whatever the status.
 */
namespace Gritlock;

// The body, door, wheels and lamps.
public sealed partial class SurgeryVehicle
{
    const int ParkedRight = 5;
    const int ParkedLeft = 6;
    const int WheelsFrame = 16;
    const int LightCycle = 25;
    const int BubbleY = -52;

    /// <summary>Pictures 1 to 6: the body turning as it flies in, then parked either way.</summary>
    static readonly (int Frame, float BlueX, float RedX, int LampY, int BubbleX)[] Pictures =
    [
        (14, -3, 9, -51, 3),
        (23, 0.5f, 6.5f, -51, 4),
        (24, 1.5f, 1.5f, -50, 1),
        (15, 5, -2, -50, 2),
        (8, 6, -9, -50, -2),
        (37, 6, -9, -50, -2),
    ];

    static readonly (int Time, int Frame)[] DoorAnim = [(1, 9), (6, 10), (14, 11), (37, 12), (47, 13), (117, 9)];

    readonly SpriteObject vehicle;
    readonly SpriteObject wheels;
    readonly SpriteObject door;
    readonly SpriteObject lightsBack;
    readonly SpriteObject lightBlue;
    readonly SpriteObject lightRed;
    readonly SpriteObject[] parts;
    Sprite[] frames = [];
    int vehicleFrame;
    int lightTime;

    string Layer => medic.InFront ? Layers.Enemies3 : Layers.Enemies2;

    SpriteObject CreatePart(string name, Node parent, int order) =>
        new(main, name, null, 0, 0, parent, Layers.Enemies2, 1, 1, order, false);

    void ShowVehicle(int picture)
    {
        // This has to come before SetFrameNr, which hides the wheels again for the pictures in
        // flight. The door stays hidden until AnimateDoor needs it.
        foreach (var part in parts)
            part.SetActive(part != door);
        SetFrameNr(picture);
        UpdatePos();
    }

    void SetFrameNr(int picture)
    {
        vehicleFrame = picture;
        var (frame, blueX, redX, lampY, bubbleX) = Pictures[picture - 1];
        int facing = picture == ParkedLeft ? -1 : 1;
        vehicle.SetSprite(frames[frame]);
        vehicle.SetDir(facing, true);
        wheels.SetSprite(frames[WheelsFrame]);
        wheels.SetDir(facing, true);
        wheels.SetActive(picture >= ParkedRight);
        lightBlue.SetPos(blueX, lampY);
        lightRed.SetPos(redX, lampY);
        voice.SetPos(bubbleX, BubbleY);
    }

    void UpdatePos()
    {
        vehicle.SetPos(x, y + addY);
        door.SetPos(x + 52 * dir, y + addY - 5);
        // The wheels leave out addY, so the body bounces above them. Parked, y + 10 would be 6
        // below the ground, and the limit holds them on it.
        wheels.SetPos(x - dir, Math.Min(y + 10, groundY));
    }

    void AnimateDoor()
    {
        foreach (var (cue, frame) in DoorAnim)
        {
            // Cues match on the exact frame, so time must go up by one between calls, or a picture
            // is missed.
            if (cue != time)
                continue;
            door.SetSprite(frames[frame]);
            door.SetDir(dir, true);
            door.SetActive(true);
        }
    }

    void DoLights()
    {
        lightTime = (lightTime + 1) % LightCycle;
        // Only lighting up depends on the picture. Going dark does not, so a light that is on when
        // the picture changes still goes out.
        if (lightTime is 0 or 12 && vehicleFrame == ParkedRight)
            lightsBack.SetSprite(frames[lightTime == 0 ? 17 : 18]);
        else if (lightTime is 4 or 16)
            lightsBack.SetSprite(null);

        // Red shines alone for frames 0 to 7, both for 8 to 15, and blue alone for 16 to 24.
        if (lightTime == 0)
            SetLamps(null, frames[21]);
        else if (lightTime == 8)
            SetLamps(frames[19], frames[22]);
        else if (lightTime == 16)
            SetLamps(frames[20], null);
    }

    void SetLamps(Sprite? blue, Sprite? red)
    {
        lightBlue.SetSprite(blue);
        lightRed.SetSprite(red);
    }
}
