/*
 * Edits the on-screen controls through copies, leaving the live ones in place until confirm.
 * ReplicateButtons fills the copies from main.touchButtons, and touches then move or resize them,
 * with touchHolds remembering which finger holds which copy. After each change CollisionUpdate
 * separates the copies, keeps them in the allowed area and redraws them. Save writes their places
 * as shares of the screen and has the live controls updated. Style, opacity and sound volume go
 * another way: SetLook stores them at once, so closing the page does not undo them.
 */
namespace Gritlock;

/// <summary>
/// The touch layout's editor. Copies of the controls are dragged about, or tapped to change their size; only confirm
/// stores where they are.
/// </summary>
public sealed class TouchMenu : ScenePage
{
    /// <summary>The share of the screen's height, from the top, that controls are kept out of.</summary>
    public const float TopShare = 0.4f;

    /// <summary>A tap makes a control a tenth larger, and one past the largest size the smallest again.</summary>
    public const float SmallestSize = 0.7f,
        LargestSize = 1.35f;
    /// <summary>
    /// From 1.0 the taps give 1.1, 1.2 and 1.3, and then 0.7, as 1.4 would pass the largest size.
    /// That limit lies between two steps, so small float errors do not change the round.
    /// </summary>
    const float SizeStep = 0.1f;

    /// <summary>
    /// The names serve as keys: they find the live control in GetButton and begin the names of its
    /// settings.
    /// </summary>
    public static readonly string[] Controls = ["joystick", "jump", "shoot", "throw", "action", "dash"];
    /// <summary>
    /// The index into this list is what Buttons.ver holds and what is stored.
    /// </summary>
    public static readonly string[] Styles = ["standard", "arcadeRed", "arcadeBlue"];

    /// <summary>
    /// Kept by finger, so that several copies can be dragged at the same time.
    /// </summary>
    readonly Dictionary<int, TouchHold> touchHolds = [];
    Copy[] copies = [];
    /// <summary>
    /// The widest label that the frames have been fitted to. It grows but does not shrink while the
    /// page is open.
    /// </summary>
    int buttonMaxWidth;

    TouchButtons Buttons => main.touchButtons;

    public override bool UseFade() => true;

    public override bool ClickBack(int player) => CloseFor(player);

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        switch (selectedNr)
        {
            case 0:
                SetLook((Buttons.ver + 1) % Styles.Length, Buttons.buttonAlpha, Buttons.buttonVolume);
                break;
            case 1:
                ResetKeys();
                break;
            case 2:
                SetLook(Buttons.ver, Buttons.buttonAlpha, NextTenth(Buttons.buttonVolume));
                // Played after SetLook, so that the player hears the new volume.
                snd.PlayMenuSound("ButtonDown1", Buttons.buttonVolume);
                return false;
            case 3:
                // Mirrors the layout: on a screen 1000 wide, 200 becomes 800. A second flip
                // restores it.
                foreach (var copy in copies)
                    copy.at.X = gfx.screenWidth - copy.at.X;
                Redraw();
                break;
            case 4:
                SetLook(Buttons.ver, NextTenth(Buttons.buttonAlpha), Buttons.buttonVolume);
                break;
            default:
                Save();
                Resume();
                break;
        }
        return true;
    }

    public override bool TouchBegin(Touch touch)
    {
        var point = FromTop(touch);
        float Distance(Copy copy) => Vector2.Distance(copy.at, point);
        // Where circles overlap, the copy with its middle nearest to the finger is taken. A touch
        // outside them all goes to the menu.
        if (copies.Where(copy => Distance(copy) < RadiusOf(copy)).MinBy(Distance) is not { } grabbed)
            return base.TouchBegin(touch);
        touchHolds[touch.Finger] = new TouchHold(grabbed, point, point - grabbed.at);
        return false;
    }

    public override bool TouchMove(Touch touch)
    {
        if (!touchHolds.TryGetValue(touch.Finger, out var hold))
            return base.TouchMove(touch);
        // Taking off the grip keeps the copy from jumping to the finger. Grabbed at (110, 505)
        // with its middle at (100, 500), it moves to (200, 500) when the finger reaches (210,
        // 505).
        hold.Copy.at = FromTop(touch) - hold.Grip;
        CollisionUpdate();
        return false;
    }

    public override bool TouchEnd(Touch touch)
    {
        if (!touchHolds.Remove(touch.Finger, out var hold))
            return base.TouchEnd(touch);
        // Only the distance between start and end counts, so a drag that returns to its start is a
        // tap as well.
        if (Vector2.Distance(FromTop(touch), hold.Start) < 0.05f * Buttons.cm)
        {
            hold.Copy.size = hold.Copy.size + SizeStep > LargestSize ? SmallestSize : hold.Copy.size + SizeStep;
            UpdateScaleText(hold.Copy);
            // A larger copy may now overlap its neighbours or cross the border.
            CollisionUpdate();
        }
        return false;
    }

    /// <summary>
    /// A cancelled touch lets go without changing the size, and the copy stays where the drag had
    /// brought it.
    /// </summary>
    public override bool TouchCancel(Touch touch) => !touchHolds.Remove(touch.Finger) && base.TouchCancel(touch);

    protected override void Describe()
    {
        (menuWidth, frameVersion) = (2, 2);
        if (!Buttons.active)
            Buttons.SetActive();
        menuChoices = Labels();
    }

    protected override void Build()
    {
        // The grid's top edge, in game pixels from the middle with y pointing down. TopShare is
        // 0.4, a tenth of the height above the middle: 1200 pixels at a maxRes of 4 give -30. The
        // 10 has to follow if TopShare changes.
        int limitY = -(gfx.screenHeight / (gfx.maxRes * 10));
        Add("TouchGrid", DrawGrid(), 0, limitY, orderOffset, backdrop);
        var info = gfx.GetSmallTextSpriteSplit(Text("touchInfo"), 0, "center", "center", "bottom");
        Add("TouchInfo", info, 0, limitY - 2, orderOffset + 50, backdrop);
        copies =
        [
            .. Controls.Select(name => new Copy(
                name,
                Add($"Assign{name}Button", null, order: orderOffset + 50, parent: backdrop),
                Add($"{name}ButtonScale", null, order: orderOffset + 55, parent: backdrop)
            )),
        ];
        ReplicateButtons();
        RepositionButtons();
    }

    /// <summary>
    /// A touch has its y at zero on the top edge and negative below, so turning the sign gives the
    /// distance from the top.
    /// </summary>
    static Vector2 FromTop(Touch touch) => touch.Position with { Y = -touch.Position.Y };

    static int Percent(float share) => (int)MathF.Round(share * 100);

    /// <summary>
    /// Goes up in tenths and from 100% to 0%: (100 + 10) % 110 is 0. Rounding to whole percents
    /// first keeps float errors from adding up.
    /// </summary>
    static float NextTenth(float share) => (Percent(share) + 10) % 110 / 100f;

    string[] Labels() =>
        [
            $"{Text("style")}: {Text(Styles[Buttons.ver])}",
            Text("reset"),
            $"{Text("buttonSound")}: {Percent(Buttons.buttonVolume)}%",
            Text("flip"),
            $"{Text("opacity")}: {Percent(Buttons.buttonAlpha)}%",
            Text("confirm"),
        ];

    Sprite DrawGrid()
    {
        var grid = new Texture(
            gfx.screenWidth / gfx.maxRes,
            (int)MathF.Ceiling((1 - TopShare) * gfx.screenHeight / gfx.maxRes)
        );
        var (edge, line) = (Color.FromRgb(0x315B52), Color.FromRgb(0x163B32) with { A = 0.5f });
        for (int row = 0; row < grid.Height; row++)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                // A line on each tenth row and column. Row 0 is the top edge and has its own
                // colour, and the y is turned because the texture counts rows from the bottom.
                if (row % 10 == 0 || x % 10 == 9)
                    grid.SetPixel(x, grid.Height - 1 - row, row == 0 ? edge : line);
            }
        }
        return new Sprite(grid, new Vector2(0.5f, 1));
    }

    void RepositionButtons()
    {
        int widest = selectionSprites.Max(text => text.Width);
        // The slack of 15 keeps the frames from changing with each percentage: fitted to 100, they
        // ignore a text of 110 but follow one of 116.
        if (widest > buttonMaxWidth + 15)
            buttonMaxWidth = widest;
        int frameWidth = buttonMaxWidth + 30;
        for (int i = 0; i < menuLength; i++)
        {
            bool left = i % 2 == 0;
            // Even rows start 21 inside the left edge and odd ones end 21 inside the right edge,
            // so the six labels make three lines, 20 apart.
            selectionObjects[i]
                .SetPos(
                    left ? 21 - HalfWidth : HalfWidth - 21 - selectionSprites[i * 2].Width,
                    14 + 20 * (i / 2) - HalfHeight
                );
            PlaceFrame(i, left ? 7 - HalfWidth : HalfWidth - 9 - frameWidth, frameWidth);
        }
        gfx.SetPosY(content, 0);
    }

    void ReplicateButtons()
    {
        foreach (var copy in copies)
        {
            // A live control measures y from the bottom and a copy from the top, so the height is
            // turned here and turned back in Save.
            var control = Buttons.GetButton(copy.name)!;
            (copy.at, copy.size) = (control.pos with { Y = gfx.screenHeight - control.pos.Y }, control.scale);
            UpdateScaleText(copy);
        }
        Redraw();
    }

    void UpdateScaleText(Copy copy) => copy.label.SetSprite(gfx.GetSmallTextSprite($"{Percent(copy.size)}%", 4));

    /// <summary>
    /// In screen pixels, from half the sprite's width. Without a sprite it is 0, and such a copy
    /// cannot be grabbed.
    /// </summary>
    float RadiusOf(Copy copy) =>
        (Buttons.GetButton(copy.name)!.GetSprite()?.LocalBounds.HalfSize.X ?? 0) * copy.size * Buttons.buttonScale;

    void Redraw()
    {
        foreach (var copy in copies)
        {
            // From screen pixels at the top-left to game pixels at the middle: on 2000x1200 with a
            // maxRes of 4, (1400, 800) becomes (100, 50).
            var place = (copy.at - new Vector2(gfx.screenWidth / 2, gfx.screenHeight / 2)) / gfx.maxRes;
            copy.picture.SetSprite(Buttons.GetButton(copy.name)!.GetSprite());
            copy.picture.SetAlpha(Buttons.buttonAlpha);
            copy.picture.SetScale(copy.size * Buttons.buttonScale / gfx.maxRes);
            copy.picture.SetPos(place.X, place.Y);
            // Centres the percentage on the top of the copy's circle.
            copy.label.SetPos(
                (int)place.X - copy.label.GetSprite()!.Width / 2,
                (int)(place.Y - RadiusOf(copy) / gfx.maxRes)
            );
        }
    }

    void SetLook(int style, float alpha, float volume)
    {
        Buttons.SetVer(style);
        preferences.SetInt("touchButtonVer", style);
        preferences.SetFloat("touchButtonAlpha", Buttons.buttonAlpha = alpha);
        preferences.SetFloat("touchButtonVolume", Buttons.buttonVolume = volume);
        // The labels quote the values set above, so they are built after them, and the frames are
        // fitted last.
        menuChoices = Labels();
        for (int i = 0; i < menuLength; i++)
            UpdateSelection(i);
        RepositionButtons();
        Redraw();
    }

    void Save()
    {
        foreach (var copy in copies)
        {
            // Shares of the screen let the layout carry over to another size. A copy 900 down on a
            // screen of 1200 is stored as 0.25 from the bottom.
            preferences.SetFloat($"{copy.name}X_p0", copy.at.X / gfx.screenWidth);
            preferences.SetFloat($"{copy.name}Y_p0", 1 - copy.at.Y / gfx.screenHeight);
            preferences.SetFloat($"{copy.name}Scale_p0", copy.size);
        }
        Buttons.UpdateVisual();
    }

    void ResetKeys()
    {
        // The stored places are deleted at once, without waiting for confirm.
        foreach (string control in Controls)
        {
            foreach (string part in (string[])["X", "Y", "Scale"])
                preferences.DeleteKey($"{control}{part}_p0");
        }
        Buttons.UpdateVisual();
        // The copies are read from the live controls, so those have to be updated first.
        ReplicateButtons();
        SetLook(style: 0, alpha: 0.6f, volume: 0.5f);
    }

    /// <summary>Slides overlapping copies apart. A few passes let a push travel along a row of them.</summary>
    void CollisionUpdate()
    {
        for (int pass = 0; pass < 5; pass++)
        {
            foreach (var (i, copy) in copies.Index())
            {
                // Starting after the copy itself takes each pair once.
                foreach (var other in copies.AsSpan(i + 1))
                    ButtonInteract(copy, other);
            }
            // The border comes after the pushes and wins over them: copies in a crowded corner may
            // still overlap, but do not end outside.
            foreach (var copy in copies)
                KeepInBounds(copy);
        }
        Redraw();
    }

    void ButtonInteract(Copy a, Copy b)
    {
        float distance = Vector2.Distance(a.at, b.at);
        float overlap = RadiusOf(a) + RadiusOf(b) - distance;
        if (overlap <= 0)
            return;
        // Each copy gives way by half: radii of 50 and 50 at a distance of 80 overlap by 20, so
        // each moves 10. Two copies on the same spot have no direction between them and part
        // sideways, which also avoids dividing by zero.
        var push = (distance > 0 ? (a.at - b.at) / distance : Vector2.UnitX) * overlap / 2;
        a.at += push;
        b.at -= push;
    }

    void KeepInBounds(Copy copy)
    {
        var radius = new Vector2(RadiusOf(copy));
        var screen = new Vector2(gfx.screenWidth, gfx.screenHeight);
        // The whole circle stays inside, not just its middle: on a screen 1200 high, a radius of
        // 50 allows y from 530 to 1150.
        copy.at = Vector2.Min(Vector2.Max(copy.at, radius + new Vector2(0, TopShare * screen.Y)), screen - radius);
    }

    /// <summary>A control being edited. It stands in screen pixels from the top-left corner.</summary>
    sealed class Copy(string name, SpriteObject picture, SpriteObject label)
    {
        public readonly string name = name;
        public readonly SpriteObject picture = picture,
            label = label;
        public Vector2 at;
        public float size;
    }

    /// <summary>A finger on a copy: where it came down, and how far from the copy's middle.</summary>
    sealed record TouchHold(Copy Copy, Vector2 Start, Vector2 Grip);
}
