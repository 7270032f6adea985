/*
 * Builds the menu's lasting sprites and moves them on step by step. InitPieces has to run before
 * the rest, because it makes the root node go, which the dimming sprite, the scenery and each
 * branch hang from. StartBackground swaps one scenery for another, and AnimateStreet picks the
 * manhole sprites from animTime. Opening and closing pages sets fadeActive; DoHousekeeping then
 * moves the dimming one step towards that wish, hands back a finished channel, counts the run and
 * updates the save icon.
 */
namespace Gritlock;

// What outlasts a page: the root, the backgrounds, the dimming, a sound that carries over, and the speedrun clock.
public sealed partial class MainMenu
{
    public const int NoBackground = 0;
    public const int StreetBackground = 1;
    public const int PillarBackground = 2;

    /// <summary>
    /// At this step the dimming reaches 0.7 on the 31st call: 30 steps give 0.699, and the next one
    /// is cut off at FullDim.
    /// </summary>
    const float DimStep = 0.0233f;
    const float FullDim = 0.7f;

    /// <summary>The middle of the screen, in game pixels.</summary>
    public Node go = null!;
    public Sprite[] hudSprites = [];
    public Sprite[][] hudNumbers = [];

    /// <summary>The street, while it shows.</summary>
    public Node? background;

    /// <summary>Whether the screen should be dimmed.</summary>
    public bool fadeActive;

    /// <summary>Frames since a fresh run began, and that count when it was won.</summary>
    public int speedrunTimer,
        speedrunTime;
    public bool speedrunTimerActive;

    SpriteObject fade = null!;
    float fadeAlpha;
    Node? scenery;
    /// <summary>
    /// Both are null unless the street shows, which turns AnimateStreet into a no-op for the other
    /// backgrounds.
    /// </summary>
    SpriteObject? manhole1,
        manhole2;
    public int animTime;
    Channel? transferableSource;

    /// <summary>The sheet of the title page, the slot cards and the backgrounds.</summary>
    public Sprite[] sprites => field ??= Runtime.Assets.LoadSheet("Menu/MainMenu");

    /// <summary>
    /// Whole game pixels: screen pixels divided by maxRes, with the remainder dropped.
    /// </summary>
    int ViewWidth => gfx.screenWidth / gfx.maxRes;
    int ViewHeight => gfx.screenHeight / gfx.maxRes;

    /// <summary>A new root for a page's sprites.</summary>
    public Node GetBranch() => Runtime.Scene.Create("MenuBranch", go);

    public void SetFadeAlpha(float alpha) => fade.SetAlpha(fadeAlpha = alpha);

    public void StartSpeedrunTimer() => (speedrunTimerActive, speedrunTimer, speedrunTime) = (true, 0, 0);

    public void DisableSpeedrunTimer() => (speedrunTimerActive, speedrunTimer, speedrunTime) = (false, 0, 0);

    /// <summary>
    /// Copies the count without stopping the clock, so speedrunTimer can run on while speedrunTime
    /// keeps the winning value.
    /// </summary>
    public void SetSpeedrunTime() => speedrunTime = speedrunTimer;

    /// <summary>A channel that keeps playing from one page to the next.</summary>
    public Channel GetTransferableAudioSource() => transferableSource ??= main.snd.GetMenuAudioSource();

    public void SetTransferableAudioSource(Channel? source)
    {
        // The channel held so far goes back to the sound system before it is forgotten. Passing
        // the same channel again must not return it, since it is still in use.
        if (transferableSource != source)
            main.snd.ReturnMenuLoop(transferableSource);
        transferableSource = source;
    }

    public void StartBackground(int version)
    {
        // Clearing the fields together with the nodes keeps AnimateStreet from touching sprites of
        // a destroyed street.
        scenery?.Destroy();
        (scenery, background, manhole1, manhole2) = (null, null, null, null);
        if (version == NoBackground)
            return;
        scenery = GetBranch();
        // Any version other than NoBackground and StreetBackground gets the pillars.
        if (version == StreetBackground)
            BuildStreet(scenery);
        else
            BuildPillars(scenery);
    }

    void InitPieces()
    {
        hudSprites = Runtime.Assets.LoadSheet("GUI/Hud");
        hudNumbers = GlyphSets.From(hudSprites);
        go = gfx.MakeMenuObject("Menu", "", gfx.screenWidth / 2, gfx.screenHeight / 2);
        // Order 100 puts the dimming over the scenery, whose orders are negative. The 2 in the
        // offsets and the 4 in the sizes belong together: they let it reach past the view on each
        // side.
        fade = Piece(
            "MenuFade",
            hudSprites[65],
            -ViewWidth / 2 - 2,
            -ViewHeight / 2 - 2,
            go,
            100,
            (ViewWidth + 4) / 7f,
            (ViewHeight + 4) / 7f
        );
        SetFadeAlpha(0);
    }

    SpriteObject Piece(
        string name,
        Sprite? sprite,
        float x,
        float y,
        Node parent,
        int order,
        float scaleX = 1,
        float scaleY = 1
    ) => new(main, name, sprite, x, y, parent, Layers.Menu, scaleX, scaleY, order);

    void BuildStreet(Node root)
    {
        background = Piece("Background", sprites[0], 0, 0, root, -3).sprite;
        // The manholes are children of the background node, so their positions count from it. They
        // start without a sprite, and AnimateStreet supplies the first one.
        manhole1 = Piece("Manhole1", null, 95, 92, background, -1);
        manhole2 = Piece("Manhole2", null, -156, 72, background, -1);
        AnimateStreet();
        // The street picture spans 270 game pixels in height, from -135 to 135. A taller view gets
        // black bars: at 300 each is (300 - 270) / 2 + 4 = 19 high, and the negative scale makes
        // the top one grow upwards.
        if (ViewHeight <= 270)
            return;
        int bar = (ViewHeight - 270) / 2 + 4;
        Piece("blacktop", gfx.blackSprite, -256, -135, root, -3, 512, -bar);
        Piece("blackBottom", gfx.blackSprite, -256, 135, root, -3, 512, bar);
    }

    void AnimateStreet()
    {
        // Each picture lasts 7 counts and the cycle repeats after 49. At animTime 15 the step is
        // 2, which gives sprites 25 and 11.
        manhole1?.SetSprite(sprites[23 + animTime / 7 % 7]);
        manhole2?.SetSprite(sprites[9 + animTime / 7 % 7]);
    }

    void BuildPillars(Node root)
    {
        int top = -ViewHeight / 2;
        int bottom = ViewHeight / 2 - 36;
        // The side gives both the position, 128 left or right of the middle, and the horizontal
        // scale, so the left pillar is a mirror image.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // A view 270 high gets shafts at y 0, 64 and 128, because 192 is past the limit of
            // 166.
            for (int y = 0; y < ViewHeight - 104; y += 64)
                Piece("BackgroundShaft", sprites[88], 128 * side, top + 52 + y, root, -3, side);
            Piece("BackgroundCapital", sprites[90], 128 * side, top + 36, root, -2, side, -1);
            Piece("BackgroundCapital", sprites[90], 128 * side, bottom, root, -2, side);
        }
        // The limit is inclusive, so that a width that is no multiple of 32 is still covered up to
        // the right edge.
        for (int x = 0; x <= ViewWidth; x += 32)
        {
            Piece("BackgroundArchitrave", sprites[89], x - ViewWidth / 2, top, root, -1);
            Piece("BackgroundArchitrave", sprites[89], x - ViewWidth / 2, bottom, root, -1);
        }
    }

    void DoHousekeeping()
    {
        if (transferableSource is { IsPlaying: false })
            SetTransferableAudioSource(null);
        SetFadeAlpha(fadeActive ? MathF.Min(fadeAlpha + DimStep, FullDim) : MathF.Max(fadeAlpha - DimStep, 0));

        // Waiting for a level to load does not count against a run.
        if (speedrunTimerActive && active is not LoadLevel { status: not ("fade" or "engage" or "toGame") })
            speedrunTimer++;
        DoSaveIcon();
    }
}
