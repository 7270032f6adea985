/*
 * Shows the multiplier on a plate for 300 frames after each kill. Show chooses the digits, kerning
 * and caption and restarts the countdown and the bounce; FrameEvent runs the countdown, the blink,
 * the flames and the bounce until it reaches zero. The counter and caption are attached to the
 * plate, so SetShown switches just the plate and the fire.
 */
namespace Gritlock;

/// <summary>The kill streak's multiplier. It bounces with each kill, catches fire at nine, and blinks as it runs out.</summary>
sealed class KillBadge
{
    const int ShowFrames = 300;
    const int BlinkFrames = 180;
    const int PlateFrame = 46;
    const int FireFrame = 47;

    // The digits differ in width, so each multiplier has its own kerning: a row for each ten.
    // csharpier-ignore
    static readonly int[] TensX =
    [
         0,  0,  0,  0,  0,  0,  0,  0,  0,  0,
         0,  4,  2,  3,  0,  3,  3,  3,  2,  2,
        -5, -1, -3, -2, -4, -3, -3, -3, -3, -4,
        -5,  0, -3, -3, -5, -2, -2, -2, -3, -3,
        -6, -2, -4, -3, -5, -3, -3, -3, -4, -4,
        -4,  0, -2, -1, -4, -1, -1, -1, -2, -2,
        -5, -1, -3, -2, -5, -2, -2, -2, -3, -3,
        -2,  3,  1,  1,  0,  1,  1,  1,  0,  0,
        -5,  0, -3, -2, -5, -2, -2, -2, -3, -3,
        -5,  0, -3, -2, -5, -2, -2, -2, -3, -3,
    ];
    static readonly int[] LoneUnitsX = [0, 13, 11, 11, 9, 11, 11, 11, 11, 9];
    /// <summary>
    /// Indexed by the last digit, whereas TensX is indexed by the whole multiplier: 23 puts its
    /// tens at -2 and its units at 12.
    /// </summary>
    static readonly int[] UnitsX = [9, 16, 11, 12, 10, 13, 12, 14, 12, 12];

    readonly Gfx gfx;
    readonly Sprite[] messages;
    readonly Sprite[][] arcadeNumbers;
    readonly Node plate,
        fire,
        killText;
    readonly Counter killCounter;
    readonly Boing boing = new(0.8f, 0.6f);
    int bounceDir,
        killCounterTime,
        fireTime;
    bool onFire;

    public KillBadge(Main main, Hud hud, Sprite[] messages)
    {
        (gfx, this.messages) = (main.gfx, messages);
        // Two sets of ten digits, for one-digit and two-digit multipliers. Frame 35 between them
        // is a caption, so the ranges must not be joined.
        arcadeNumbers = [messages[25..35], messages[36..46]];
        plate = hud.MakeHud("killBackground", messages[PlateFrame], x: 30 * gfx.myRes, y: 40 * gfx.myRes);
        fire = hud.MakeHud("killBackgroundFire", messages[FireFrame], x: 12 * gfx.myRes, y: 21 * gfx.myRes);
        killText = hud.MakeHud("killText", order: 52, holder: plate, x: -8, y: -4);
        killCounter = new Counter(main, 2);
        killCounter.Attach(plate, -24, -8);
        Hide();
    }

    public void Show(int multiplier)
    {
        boing.Start(100);
        // Odd and even multipliers tilt the opposite way, so successive kills in a streak
        // alternate.
        bounceDir = multiplier % 2 == 1 ? -1 : 1;
        if (multiplier <= 1)
        {
            Hide();
            return;
        }
        onFire = multiplier > 8;
        SetShown(true);
        // The pickup material lasts five frames; FrameEvent puts the default back when the
        // countdown reaches 295.
        plate.Material = fire.Material = Material.Pickup;
        killCounterTime = ShowFrames;

        int capped = Math.Min(multiplier, 99);
        killCounter.SetSprites(arcadeNumbers[capped > 9 ? 1 : 0]);
        killCounter.SetPosition(-24, -8);
        killCounter.SetKillCounterPosX(TensX[capped], capped > 9 ? UnitsX[capped % 10] : LoneUnitsX[capped]);
        killCounter.SetValue(multiplier);
        killText.Sprite = messages[
            capped switch
            {
                < 5 => 24,
                < 9 => 35,
                _ => 50,
            }
        ];
    }

    public void Hide()
    {
        // With the countdown at zero FrameEvent returns early, so the blink cannot bring the badge
        // back.
        killCounterTime = 0;
        SetShown(false);
    }

    public void FrameEvent()
    {
        if (killCounterTime <= 0)
            return;
        // Below 180 the badge is off for one frame in every 12, then 8, then 4. At zero the
        // remainder is zero too, so the countdown ends with the badge hidden.
        killCounterTime--;

        // The blink quickens with each of the last three seconds.
        if (killCounterTime < BlinkFrames)
            SetShown(killCounterTime % (4 + killCounterTime / 60 * 4) != 0);
        else if (killCounterTime == ShowFrames - 5)
            plate.Material = fire.Material = Material.Default;

        // The flames step through frames 47, 48 and 49 at counts 8, 16 and 24, and the last wraps
        // the count to zero.
        if (onFire && ++fireTime % 8 == 0)
        {
            fire.Sprite = messages[FireFrame + fireTime / 8 - 1];
            fireTime %= 24;
        }

        float bounce = boing.FrameEvent() / 30;
        killCounter.SetBoingPosition(-bounce, bounce * bounceDir);
        gfx.SetPos(killText, bounce - 8, -4 - bounce * bounceDir);
    }

    void SetShown(bool shown) => (plate.Active, fire.Active) = (shown, shown && onFire);
}
