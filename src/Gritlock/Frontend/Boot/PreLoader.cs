/*
 * Shows the poster in three steps kept in showStatus: fade in, wait, fade out, then on to the
 * vignettes. The fades count frames, but the wait goes by the clock, so time spent loading counts
 * towards it.
 */
namespace Gritlock;

/// <summary>The first thing on screen: a poster that stands while the sounds load.</summary>
public sealed class PreLoader : ScenePage
{
    const int FadeFrames = 20;
    const float Seconds = 4;

    SpriteObject poster = null!;
    float realTime;
    string showStatus = "fadein";

    protected override void Build()
    {
        var picture = Runtime.Assets.LoadSprite("Menu/Splash");
        poster = AddBackdrop("Poster", picture, order: -1);
        // The larger ratio fills the screen and lets the other side overhang: for ratios 3 and 2.7
        // the scale is 3 / maxRes. The Max prevents division by a zero size.
        var toFit = new Vector2(gfx.screenWidth, gfx.screenHeight) / Vector2.Max(picture.LocalBounds.Size, Vector2.One);
        poster.SetScale(MathF.Max(toFit.X, toFit.Y) / gfx.maxRes);
        poster.SetAlpha(0);
        realTime = Runtime.Clock.Seconds;
        preferences.InactivateCRTifEnabled();
    }

    public override void Update(bool updateControls)
    {
        time++;
        switch (showStatus)
        {
            case "fadein":
                poster.SetAlpha((float)time / FadeFrames);
                if (time < FadeFrames)
                    break;
                // Loading starts only when the poster is fully opaque.
                showStatus = "wait";
                main.loadManager.LoadGlobalAudio();
                break;
            // The four seconds run from Build, so they include the fade in.
            case "wait" when Runtime.Clock.Seconds > realTime + Seconds:
                (showStatus, time) = ("fadeout", 0);
                break;
            case "fadeout" when time <= FadeFrames:
                poster.SetAlpha(1 - (float)time / FadeFrames);
                break;
            case "fadeout":
                mainMenu.StartVignette();
                break;
        }
    }
}
