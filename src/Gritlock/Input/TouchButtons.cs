/*
 * Builds, places, shows and fades the touch controls. SetActive creates them once, works out a
 * standard layout for the screen, then lets UpdateVisual prefer stored positions; SetVisible calls
 * it if the controls are shown before that. From then on Step decides whether to fade in, fade out
 * or hide at once, and runs the throw button's cool-down and shine. Those two share the counter
 * throwShineTime, and its value tells them apart.
 */
namespace Gritlock;

/// <summary>Player one's controls on a touch screen: a stick on the left and five buttons on the right.</summary>
public sealed partial class TouchButtons : Component
{
    const int FadeFrames = 10;
    /// <summary>
    /// throwShineTime counts down in two ranges: 50 to 31 waits for the finger to leave the throw
    /// button, while 20 to 1 plays the shine. ShineLimit divides them, so ShineFrames must not
    /// exceed it and CoolDownStart must.
    /// </summary>
    const int CoolDownStart = 50;
    const int ShineLimit = 30;
    const int ShineFrames = 20;
    const float ShineGrowth = 1.3f;
    const float ButtonPixels = 232;

    const int ShootSprite = 9;
    const int JumpSprite = 11;
    const int ActionSprite = 13;
    const int LitActionSprite = 15;
    const int DashSprite = 17;

    static readonly string[] Styles =
    [
        "GUI/TouchButtons_Standard",
        "GUI/TouchButtons_ArcadeRed",
        "GUI/TouchButtons_ArcadeBlue",
    ];

    public Game? game;

    /// <summary>Whether the controls have been laid out.</summary>
    public bool active;
    public bool visible;

    /// <summary>The picture style.</summary>
    public int ver = -1;
    public Sprite[] buttonSprites = [];

    /// <summary>Screen pixels in a centimetre.</summary>
    public float cm;

    /// <summary>The sprite scale that makes a button one centimetre wide.</summary>
    public float buttonScale;
    public float buttonAlpha = 0.6f;
    public float buttonVolume = 0.5f;

    Main main = null!;
    StandardTouchJoyStick joystick = null!;
    StandardTouchButton jump = null!;
    StandardTouchButton shoot = null!;
    StandardTouchButton throwButton = null!;
    StandardTouchButton action = null!;
    StandardTouchButton dash = null!;

    /// <summary>In the order that settles ties between them; empty until laid out.</summary>
    StandardTouchButton[] touchButtons = [];

    bool fade;
    bool fadeIn;
    int fadeTime;
    bool actionActive;
    int throwId = 1;
    int throwShineTime;
    float throwShineScale;

    public int ScreenHeight => main.gfx.screenHeight;

    bool ShouldShow =>
        game?.gameStatus == "play" && main.blackbars is null && main.gfx.GetUsesIconography(1) == IconographyType.Touch;

    public void Init(Main main)
    {
        this.main = main;
        Enabled = false;
    }

    public void SetGame(Game? game) => this.game = game;

    /// <summary>Lays the controls out, by the stored layout where there is one.</summary>
    public void SetActive()
    {
        SetVer(Math.Clamp(Runtime.Settings.GetInt("touchButtonVer"), 0, Styles.Length - 1));
        cm = main.gfx.cm;
        buttonScale = cm / ButtonPixels;
        if (!active)
            CreateControls();
        SetStandardLayout();
        // active has to be true before the calls below: for visible controls SetVisible would
        // otherwise come back into SetActive, and UpdateVisual and UpdateSprites would return at
        // once.
        active = Enabled = true;
        SetVisible(visible);
        UpdateVisual();
        UpdateSprites();
        buttonVolume = Runtime.Settings.GetFloat("touchButtonVolume", 0.5f);
    }

    public void SetVer(int style)
    {
        if (style == ver)
            return;
        ver = style;
        if (style >= 0 && style < Styles.Length)
            buttonSprites = Runtime.Assets.LoadSheet(Styles[style]);
        UpdateSprites();
    }

    public void SetVisible(bool visible)
    {
        this.visible = visible;
        // A fade cut short jumps to its end state, so no button stays half shown.
        if (fade)
            SetFade(visible ? 1 : 0);
        fade = false;
        foreach (var button in touchButtons)
            button.SetActive(visible);
        // The first showing finds no buttons in the loop above; SetActive creates them and calls
        // back here to switch them on.
        if (visible && !active)
            SetActive();
    }

    /// <summary>Applies the stored positions, sizes and opacity.</summary>
    public void UpdateVisual()
    {
        if (!active)
            return;
        var settings = Runtime.Settings;
        var screen = new Vector2(main.gfx.screenWidth, main.gfx.screenHeight);
        buttonAlpha = settings.GetFloat("touchButtonAlpha", 0.6f);
        foreach (var button in touchButtons)
        {
            // Positions are stored as shares of the screen: 0.5 and 0.25 on 1920 by 1080 give
            // (960, 270). A missing X or a Y of 0 selects the standard place.
            var share = new Vector2(settings.GetFloat(button.ver + "X_p0"), settings.GetFloat(button.ver + "Y_p0"));
            button.SetPos(settings.Has(button.ver + "X_p0") && share.Y != 0 ? share * screen : button.standardPosition);
            button.SetScale(settings.GetFloat(button.ver + "Scale_p0", button.standardScale));
            button.SetAlpha(buttonAlpha);
        }
    }

    public void UpdateSprites()
    {
        if (!active)
            return;
        joystick.SetSprites(0);
        shoot.SetSprites(ShootSprite);
        jump.SetSprites(JumpSprite);
        dash.SetSprites(DashSprite);
        SetActionActive(actionActive);
        SetThrowVersion(game?.player?.throwId ?? throwId);
    }

    public void SetThrowVersion(int id)
    {
        throwId = id;
        // The throw pictures follow the dash pair, so id 1 gives sprite 19 and id 2 gives 21.
        if (active)
            throwButton.SetSprites(DashSprite + 2 * id);
    }

    /// <summary>Lights the action button while there is something to use it on.</summary>
    public void SetActionActive(bool on)
    {
        actionActive = on;
        if (active)
            action.SetSprites(on ? LitActionSprite : ActionSprite);
    }

    public void FadeIn()
    {
        if (visible || fade)
            return;
        // SetVisible goes first because it clears fade. The buttons are then set to 0, so they do
        // not flash at full strength before the first step.
        SetVisible(true);
        fade = fadeIn = true;
        fadeTime = 0;
        SetFade(0);
    }

    public void FadeOut()
    {
        if (!visible || fade)
            return;
        fade = true;
        fadeIn = false;
        fadeTime = FadeFrames;
    }

    /// <summary>Takes the throw button away once the finger has left it.</summary>
    public void StartCoolDown()
    {
        if (active && visible)
            throwShineTime = CoolDownStart;
    }

    /// <summary>Brings the throw button back with a shine.</summary>
    public void EndCoolDown()
    {
        if (!active || !visible || throwShineTime > 0)
            return;
        throwShineScale = throwButton.scale;
        throwButton.SetScale(ShineGrowth * throwShineScale);
        throwButton.SetActive(true);
        throwButton.SetAlpha(1);
        throwShineTime = ShineFrames;
    }

    public StandardTouchButton? GetButton(string name) => Array.Find(touchButtons, button => button.ver == name);

    public override void Step()
    {
        // A running fade finishes before the state is looked at again. The game menu hides the
        // controls at once; other reasons fade them out, and FadeOut returns early once they are
        // gone.
        if (fade)
            DoFade();
        else if (ShouldShow)
            FadeIn();
        else if (visible && game?.gameStatus == "gameMenu")
            SetVisible(false);
        else
            FadeOut();

        if (visible && throwShineTime > 0)
            DoThrowShine();
    }

    void CreateControls() =>
        touchButtons = [
            joystick = new StandardTouchJoyStick(this),
            jump = new(this, "jump", PlayerAction.Jump, prio: 1.5f),
            shoot = new(this, "shoot", PlayerAction.Shoot, prio: 1.5f),
            throwButton = new(this, "throw", PlayerAction.Throw, prio: 1),
            action = new(this, "action", PlayerAction.Action, prio: 0.9f),
            dash = new(this, "dash", PlayerAction.Dash, prio: 1),
        ];

    void SetStandardLayout()
    {
        int width = main.gfx.screenWidth;
        var safe = Runtime.Display.SafeArea;

        // Thumbs rest higher and further in on a tablet than on a phone.
        float heightCm = ScreenHeight / cm;
        // Nothing up to 8 cm of height, then growing evenly to 2 cm at 20: a 14 cm screen gives 2
        // * 6 / 12 = 1 cm.
        float lift = heightCm <= 8 ? 0 : 2 * cm * (Math.Min(heightCm, 20) - 8) / 12;
        // The larger of the two side insets serves both edges, so the margins stay equal. With a
        // safe area at X 100, 2250 wide on 2400 pixels, the insets are 100 and 50, and 100 is
        // used.
        float left = Math.Max(safe.X, width - safe.X - safe.Width) + lift / 4;
        float right = width - left;

        Place(joystick, left + 1.5f * cm, 1.3f, 1);
        Place(jump, right - cm, 0.9f, 1);
        Place(shoot, right - 2.4f * cm, 0.9f, 1);
        Place(throwButton, right - 2.4f * cm, 2.1f, 0.7f);
        Place(action, right - 3.8f * cm, 0.9f, 1);
        Place(dash, right - cm, 2.1f, 0.7f);

        void Place(StandardTouchButton button, float x, float heightInCm, float scale)
        {
            button.standardPosition = new Vector2(x, lift + heightInCm * cm);
            button.standardScale = scale;
        }
    }

    void DoFade()
    {
        fadeTime += fadeIn ? 1 : -1;
        if (fadeIn && fadeTime >= FadeFrames)
            fade = false;
        else if (fadeTime <= 0)
            SetVisible(false);
        SetFade(fadeTime / (float)FadeFrames);
    }

    void SetFade(float shown)
    {
        foreach (var button in touchButtons)
            button.SetFade(shown);
    }

    void DoThrowShine()
    {
        // The value before the count drops: the shine's first step sees 20 and eases from time 0,
        // its last sees 1 and time 19.
        int left = throwShineTime--;
        if (left <= ShineLimit)
        {
            int time = ShineFrames - left;
            throwButton.SetAlpha(Game.EaseOut(time, 1, buttonAlpha, ShineFrames));
            throwButton.SetScale(Game.EaseOut(time, ShineGrowth * throwShineScale, throwShineScale, ShineFrames));

            // The next shine starts from this size, so the last step must not leave it a little large.
            if (throwShineTime == 0)
                throwButton.SetScale(throwShineScale);
        }
        else if (!throwButton.GetClicked() || left == ShineLimit + 1)
        {
            // Off as soon as the finger is away, and at the latest when left is 31, even under a
            // finger.
            throwButton.SetActive(false);
            // Still 0 if no shine has run yet, and a scale of 0 would shrink the button to
            // nothing.
            if (throwShineScale > 0)
                throwButton.SetScale(throwShineScale);
            // Zero also lets EndCoolDown start the shine, which it refuses while the counter runs.
            throwShineTime = 0;
        }
    }
}
