/*
 * Keeps the screen's size and display settings in public fields, and takes calls that move layers
 * and place pickups. Those calls return at once and leave the fields alone.
 */
namespace Gritlock;

// TODO(#4)
public class Gfx : Component
{
    /// <summary>
    /// The width and height stand at 16 to 9 (480 / 16 = 30 and 270 / 9 = 30), so change them
    /// together to keep the shape.
    /// </summary>
    public int myRes = 1,
        screenWidth = 480,
        screenHeight = 270,
        midLevelAddY,
        gore = 2;
    public float cm = 38,
        cameraShake = 1;
    public IconographyType p0_gamepadIconography;

    public void Init(Main main) { }

    public void MoveLevel(float x, float y) { }

    public void MoveMid(float x, float y) { }

    public void MoveBg(float x, float y) { }

    public void AddPlayerTwoSigns() { }

    public void SetUsesIconography(int playerNr, IconographyType type) { }

    public Bullet GetBullet() => new();

    public Sprite GetEffectFrame(int frame) => null!;

    /// <summary>
    /// An empty array, not one entry for each requested frame, so loop over the result's own
    /// length.
    /// </summary>
    public Sprite[] GetEffect2Frames(int[] frames) => [];

    public Sprite[] GetLevelGfxFrames(string name, int[] frames) => [];

    public void GetPickup(
        string name,
        float x,
        float y,
        ScoreType score,
        string status,
        int ammo,
        int dir,
        float throwPart
    ) { }
}
