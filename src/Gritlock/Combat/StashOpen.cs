/*
 * Plays a short scripted reveal on two sprites, a suitcase and its shine. Show places both and
 * sets status to fadeUp; from then on FrameEvent counts time and runs the step for the current
 * status, which moves through fadeUp, show and fadeDown back to idle. FrameEvent returns isOK,
 * which turns false once ClearShine has run. The open suitcase outlasts the shine and stays until
 * Reset or Kill hides it.
 */
namespace Gritlock;

/// <summary>The reveal of a stash: the suitcase settles, opens and shines for a while.</summary>
public sealed class StashOpen : PlayObject
{
    const int ClosedCase = 4;
    const int OpenCase = 5;
    const int ShineLoopLength = 7;
    const int NarrowShine = 8;
    const int WideShine = 9;

    readonly Game game;
    readonly Sprite?[] frames;
    readonly SpriteObject shine;
    readonly SpriteObject suitcase;
    readonly Easing easeY = new(0);
    Sprite? openCase;
    string status = "idle";
    int time;

    public StashOpen(Main main)
    {
        this.main = main;
        game = main.game;
        frames = main.gfx.GetEffectFrames(FrameList.Parse("109-118"));
        suitcase = new SpriteObject(main, "stashsuitcase", null, 0, 0, null, Layers.Enemies2, 1, 1, 200, false);
        shine = new SpriteObject(main, "stashopenanim", frames[0], 0, 0, null, Layers.Enemies2, 1, 1, 201, false);
        isOK = false;
    }

    public void Show(float x, float y, Sprite?[] pickupFrames)
    {
        game.ActivatePlayObject(this);
        isOK = true;
        // Kept for DoFadeUp, which swaps it in at time 18. Index 5 is read here, so pickupFrames
        // must hold at least six entries.
        openCase = pickupFrames[OpenCase];
        easeY.Start(y - 20, y - 11, 16, false, true, false);
        suitcase.SetSprite(pickupFrames[ClosedCase]);
        suitcase.SetPos(x, y - 20);
        suitcase.SetActive(true);
        shine.SetPos(x + 1, y);
        status = "fadeUp";
        // The negative start delays the shine: time reaches 6 on the 16th FrameEvent after this
        // call, and 18 on the 28th.
        time = -10;
    }

    public override bool FrameEvent()
    {
        time++;
        switch (status)
        {
            case "fadeUp":
                DoFadeUp();
                break;
            case "show":
                DoShow();
                break;
            case "fadeDown":
                DoFadeDown();
                break;
        }
        return isOK;
    }

    public void Reset()
    {
        ClearShine();
        suitcase.SetSprite(null);
        suitcase.SetActive(false);
    }

    public override void Kill() => Reset();

    void DoFadeUp()
    {
        suitcase.SetPosY(easeY.FrameEvent());
        switch (time)
        {
            case 6:
                shine.SetSprite(frames[NarrowShine]);
                shine.SetActive(true);
                break;
            case 12:
                shine.SetSprite(frames[WideShine]);
                break;
            case 18:
                shine.SetSprite(frames[0]);
                suitcase.SetSprite(openCase);
                (status, time) = ("show", 0);
                break;
        }
    }

    void DoShow()
    {
        // Frames 0 to 6 stay for six counts each and then wrap: time 41 gives 41 / 6 = 6, and time
        // 42 gives 7 % 7 = 0.
        shine.SetSprite(frames[time / 6 % ShineLoopLength]);
        if (time > 90)
            (status, time) = ("fadeDown", 0);
    }

    void DoFadeDown()
    {
        if (time == 6)
            shine.SetSprite(frames[WideShine]);
        else if (time == 12)
            shine.SetSprite(frames[NarrowShine]);
        else if (time == 18)
            ClearShine();
    }

    void ClearShine()
    {
        shine.SetActive(false);
        status = "idle";
        isOK = false;
    }
}
