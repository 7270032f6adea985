/*
 * Plays the films in turn on a borrowed menu channel. Update starts a film whenever none is
 * playing; Next, reached by the film's end or by a key, stops it and moves filmNr on. After the
 * last film Next restores the CRT setting and opens the intro.
 */
namespace Gritlock;

/// <summary>The publisher's film, then the developer's. Any key skips one.</summary>
public sealed class Vignettes : ScenePage
{
    const float UnskippableSeconds = 0.8f;

    static readonly string[] Films = ["video/TidewellIntro", "video/BrasswickVignette"];

    Film film = null!;
    Channel? audioSource;
    int filmNr;
    float startTime;

    protected override void Build()
    {
        startTime = Runtime.Clock.Seconds;
        audioSource = snd.GetMenuAudioSource();
        film = AddBackdrop("Film", null, order: 0).sprite.Attach<Film>();
        film.Finished += Next;
        preferences.InactivateCRTifEnabled();
    }

    public override void Update(bool updateControls)
    {
        if (film.IsPlaying)
            return;
        film.Play(Films[filmNr], audioSource!);
        if (film.Node.Sprite is not { } picture)
            return;
        var toFit = new Vector2(gfx.screenWidth, gfx.screenHeight) / picture.LocalBounds.Size / gfx.maxRes;
        film.Node.LocalScale = gfx.screenXOffset < 1 ? new Vector2(toFit.X) : toFit;
        // Puts the centre of the picture on the parent's origin, wherever its own pivot lies.
        film.Node.LocalPosition = -picture.LocalBounds.Center * film.Node.LocalScale;
    }

    public override bool ClickAnykey()
    {
        // Next resets startTime, so each film has its own 0.8 seconds and a double press does not
        // skip both.
        if (status != "show" || Runtime.Clock.Seconds < startTime + UnskippableSeconds)
            return false;
        Next();
        return true;
    }

    public override void Kill()
    {
        film.Stop();
        snd.ReturnMenuLoop(audioSource);
        audioSource = null;
        base.Kill();
    }

    void Next()
    {
        film.Stop();
        startTime = Runtime.Clock.Seconds;
        if (++filmNr < Films.Length)
            return;
        preferences.ReActivateCRTifEnabled();
        mainMenu.StartIntro();
    }
}
