/*
 * Keeps a fixed pool of flakes that drift to the right across the lettering and are reused at the
 * left. StartAsh, called from Build once the logo exists, scatters them hidden; DoAsh moves them
 * each frame and shows a flake when it first comes round. Positions are relative to the logo.
 */
namespace Gritlock;

// The ash that blows off the glowing lettering.
public sealed partial class LogoMenu
{
    const int AshCount = 128;
    const int AshReach = 400;

    // csharpier-ignore
    static readonly (int Frame, int Duration)[] AshAnim =
    [
        (2, 20), (3, 8), (4, 9), (5, 10), (6, 9), (7, 8), (0, 5), (1, 8), (16, 4), (15, 20), (14, 5), (13, 5), (12, 5),
        (11, 20), (10, 20), (9, 20), (8, 20), (16, 4), (15, 20), (14, 60), (13, 5), (12, 5), (11, 20), (10, 20),
        (9, 10), (8, 40),
    ];

    readonly SpriteObject[] ash = new SpriteObject[AshCount];
    Sprite[] ashFrames = [];

    void StartAsh()
    {
        var random = Runtime.Random;
        ashFrames = Sheet("Effects/Ash");
        for (int i = 0; i < AshCount; i++)
        {
            var (frame, duration) = AshAnim[i % AshAnim.Length];
            var flake = ash[i] = Add(
                "ash",
                ashFrames[frame],
                random.Range(0, AshReach),
                -random.Range(0, 80),
                orderOffset + 50,
                logo.sprite,
                shown: false
            );
            flake.SetScale(1.2f);
            // Flakes start at different steps of AshAnim, and with different times left, so that
            // they do not change picture together.
            flake.animNr = i % AshAnim.Length;
            flake.time = random.Range(1, duration);
            flake.speedX = random.Range(150f, 400f);
            flake.speedY = random.Range(0f, 100f);
        }
    }

    void DoAsh()
    {
        // At first flakes come back anywhere along the name, so that all of it smokes at once.
        int ashStart = time < 600 ? 280 : 80;
        foreach (var flake in ash)
        {
            // The lift is 0.3 at the left edge and nothing at AshReach. A flake with speedY 50
            // sinks by 0.125 a frame, so it rises until x is about 233 and then falls.
            flake.SetPos(
                flake.x + flake.speedX / 500,
                flake.y + flake.speedY / 400 - 0.3f * (AshReach - flake.x) / AshReach
            );
            if (flake.x > AshReach)
            {
                int height = Runtime.Random.Range(0, 48);
                flake.SetPos(height / 48f * 20 + Runtime.Random.Range(0, ashStart), -height);
                flake.SetActive(true);
            }
            // The count is tested before it drops, so a picture with duration 5 stays for five
            // calls.
            if (flake.time-- > 1)
                continue;
            flake.animNr = (flake.animNr + 1) % AshAnim.Length;
            flake.time = AshAnim[flake.animNr].Duration;
            flake.SetSprite(ashFrames[AshAnim[flake.animNr].Frame]);
        }
    }
}
