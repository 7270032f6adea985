/*
 * Picks the avatar frame from three things: the hunter, the level of damage and the current
 * expression. FrameEvent runs once a frame and advances one activity at a time, with shooting
 * first, then squint, blink and gesture; when all are idle, a random draw may start a blink or a
 * gesture. Each activity has its own countdown and changes the picture through Show.
 */
namespace Gritlock;

/// <summary>A hunter's face on the HUD: it shows wounds, squints when firing or hit, blinks, and fidgets.</summary>
sealed class HudFace(Hud hud, Node node, Dice random)
{
    // Each expression has three frames, one for each level of damage; a gesture has two expressions.
    const int Plain = 0;
    /// <summary>
    /// Doubles as a damage level and as the one frame, right after Plain's three, that replaces
    /// every expression.
    /// </summary>
    const int Downed = 3;
    const int Squint = 4;
    /// <summary>
    /// Each gesture takes six frames: 7 to 9 and then 10 to 12 here, 13 to 18 for the other.
    /// </summary>
    const int GestureA = 7;
    const int GestureB = 13;
    const int EyesClosed = 19;
    const int DamageLevels = 3;
    const int FramesPerHunter = 22;

    static readonly string[] Hunters = ["Zevev", "DidOve", "VivUdo"];

    int firstFrame,
        expression,
        damage;
    int squintTime,
        gestureTime,
        blinkTime;

    public void SetCharachter(string name)
    {
        int hunter = Array.IndexOf(Hunters, name);
        if (hunter < 0)
            return;
        firstFrame = hunter * FramesPerHunter;
        squintTime = gestureTime = damage = 0;
        Show(Plain);
    }

    public void ShowHealth(int health, int difficulty)
    {
        // The order of the cases matters: zero health is caught before the difficulty is looked
        // at. With 3 health the face is hurt on Normal, where the maximum is 5, but unhurt on
        // Hard, where 3 is full.
        damage = (health, difficulty) switch
        {
            (< 1, _) => Downed,
            (_, GameData.Badass) => 0,
            (1, _) => 2,
            (2, _) or (3, not GameData.Hard) => 1,
            _ => 0,
        };
        Show(health < 1 ? Plain : expression);
    }

    /// <summary>Squints, then blinks up to four times.</summary>
    public void Wince() => SetAvatarSquint(blinkFrames: random.Range(0, 30));

    public void FrameEvent(bool shooting)
    {
        if (shooting)
            SetAvatarSquint(blinkFrames: 0);
        else if (squintTime > 0)
            DoSquint();
        else if (blinkTime > 0)
            DoBlink();
        else if (gestureTime > 0)
            DoGesture();
        else if (random.Value() < 0.005f)
            StartBlink();
        else if (random.Value() < 0.001f)
            StartGesture();
    }

    void SetAvatarSquint(int blinkFrames)
    {
        (squintTime, gestureTime, blinkTime) = (30, 0, blinkFrames);
        Show(Squint);
    }

    void DoSquint()
    {
        if (--squintTime == 0)
            Show(Plain);
    }

    void StartBlink()
    {
        blinkTime = 4;
        Show(EyesClosed);
    }

    void DoBlink()
    {
        // From 29, the eyes close at 26, 18, 10 and 2 and open two frames after each, which makes
        // four blinks.
        blinkTime--;
        if (blinkTime == 0 && random.Value() < 0.1f)
            StartGesture();
        else if (blinkTime % 8 == 2)
            Show(EyesClosed);
        else if (blinkTime % 8 == 0)
            Show(Plain);
    }

    void StartGesture()
    {
        gestureTime = 54;
        Show(random.Value() > 0.5f ? GestureA : GestureB);
    }

    void DoGesture()
    {
        // GestureA goes from 7 to 10 at 47 and back at 7. The Max is needed because losing all
        // health resets the expression to Plain without ending the countdown.
        gestureTime--;
        if (gestureTime == 47)
            Show(expression + DamageLevels);
        else if (gestureTime == 7)
            Show(Math.Max(expression - DamageLevels, Plain));
        else if (gestureTime == 0 && random.Value() < 0.1f)
            StartBlink();
        else if (gestureTime == 0)
            Show(Plain);
    }

    void Show(int newExpression)
    {
        expression = newExpression;
        // DidOve squinting at damage 2 is 22 + 4 + 2, frame 28.
        node.Sprite = hud.GetAvatarFrame(firstFrame + (damage == Downed ? Downed : expression + damage));
    }
}
