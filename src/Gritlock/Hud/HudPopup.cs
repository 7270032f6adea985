/*
 * Runs one arcade badge on a single frame counter. Start shows the badge in the middle of the
 * screen and borrows a sound channel for the announcer; FrameEvent then animates it, brings up the
 * points, fades it and hides it. The node's Active flag says whether the popup is running. A
 * subclass can swap the badge and score, and reuses Show and Announce for its own start.
 */
namespace Gritlock;

/// <summary>The badge, announcer and points of one arcade stunt. Whoever awards the bonus adds the points.</summary>
class HudPopup
{
    public static readonly IReadOnlyDictionary<Popup, Badge> Badges = new Dictionary<Popup, Badge>
    {
        [Popup.KickShot] = new([16, 17], 76, -73, "KickShotgun"),
        [Popup.HotSwap] = new([20, 21], 0, -42, "KillSwapGuns", Opening: [54, 55, 56, 57]),
        [Popup.BarrelKick] = new([12, 13], -83, -37, "KickBarrel"),
        [Popup.FireKill] = new([10, 11, 52, 53], 0, -75, "FireKill"),
        [Popup.ExplosionKill] = new([51, 14, 15], 156, -14, "KillExplosion"),
        [Popup.KickShaft] = new([22, 23], -77, -43, "KickShaft"),
        [Popup.MeleeKill] = new([18, 19], 73, -50, "MeleeKill"),
    };

    const int ScoreTime = 30;
    const int FadeTime = 60;
    const int EndTime = 90;

    readonly Sprite[] messages;
    readonly Popup kind;
    /// <summary>
    /// Holds a channel on loan while the announcer speaks, and is null otherwise. ReturnSource must
    /// give it back before the reference is dropped.
    /// </summary>
    Channel? source;
    int time;

    protected readonly Main main;
    protected readonly Node node;
    protected Badge badge;
    protected int score;

    public HudPopup(Main main, Sprite[] messages, Popup kind, Badge badge)
    {
        (this.main, this.messages, this.kind, this.badge) = (main, messages, kind, badge);
        node = main.Runtime.Scene.Create("HudPopup");
        (node.Layer, node.Order, node.LocalScale, node.Active) = (Layers.Gui, 10000, main.gfx.myResVector, false);
    }

    public void Start()
    {
        Show(main.gfx.screenWidth / 2, main.gfx.screenHeight / 2);
        // A restart while the announcer is still speaking replays the picture but not the call. If
        // the announcer must keep quiet, the score is left as it was, so a first showing has no
        // points.
        if (source is null && Announce())
            score = GameValues.GetBonusScore(kind);
    }

    public void FrameEvent()
    {
        if (!node.Active)
            return;
        time++;
        // The channel goes back when the clip ends, or earlier if special popups are no longer
        // allowed.
        if (source is not null && !(source.IsPlaying && main.snd.CheckSpecialPopupTime()))
            ReturnSource();
        if (time == 5)
            node.Material = Material.Default;

        // Each opening frame lasts five ticks: ticks 1 to 5 give index 0, and tick 16 gives index
        // 3. That last one stays until the loop takes over at tick 20.
        if (badge.Opening is { } opening && time <= 16)
            node.Sprite = messages[opening[(time - 1) / 5]];
        else if (time % 10 == 0)
            node.Sprite = messages[badge.Frames[time / 10 % badge.Frames.Length]];

        // Testing for the exact tick makes the points appear once per showing.
        if (time == ScoreTime && score > 0)
            main.game.ShowScorePopup($"{score}", badge.ScoreX, badge.ScoreY, GlyphSets.Gold, false, node, 500000);
        // At tick 75 the badge is half faded.
        if (time >= FadeTime)
            node.Alpha = 1 - (time - FadeTime) / (float)(EndTime - FadeTime);

        // The badge stays, faded out, until the announcer has finished.
        if (time >= EndTime && source is null)
            node.Active = false;
    }

    public void End()
    {
        ReturnSource();
        node.Active = false;
    }

    protected void Show(int x, int y)
    {
        (node.Active, node.Alpha, node.Material) = (true, 1, Material.Pickup);
        node.Sprite = messages[badge.Frames[0]];
        main.gfx.SetPos(node, x, y);
        time = 0;
    }

    /// <summary>Calls out the badge, unless the announcer has to keep quiet.</summary>
    protected bool Announce()
    {
        if (!main.snd.CheckSpecialPopupTime())
            return false;
        // A channel already on loan is used again, so calling twice does not borrow a second one.
        source ??= main.snd.GetMenuAudioSource();
        source.Clip = main.snd.GetLevelClip(badge.Announcer);
        source.Play();
        return true;
    }

    void ReturnSource()
    {
        if (source is not null)
            main.snd.ReturnMenuLoop(source);
        source = null;
    }

    /// <summary>A badge's looping frames, where its points appear, its call, and any frames that play first.</summary>
    public sealed record Badge(int[] Frames, int ScoreX, int ScoreY, string Announcer, int[]? Opening = null);
}
