namespace Gritlock;

/// <summary>
/// Runs the last fight of the game, on the rocks that fall through the sky after the Zuviro's mech is beaten: the boss
/// plays his own way in and asks for the intro, and his death hands over to the ending scene. Sentry guns take aim by
/// class name, so this coordinator carries the boss's place and health for them.
/// </summary>
public sealed class ZuviroEndFightSystem : ArenaSystem
{
    public ZuviroEndFight? zuviro;
    public ZuviroEndFightIntro? intro;
    public ZuviroEndFightOutro? outro;

    public ZuviroEndFightSystem(Main main)
        : base(main, 0, 0)
    {
        zuviro = new ZuviroEndFight(main, this);
        status = PLAY;
        snd.playingBountyMusic = true;
    }

    protected override Enemy2? Boss => zuviro;

    protected override void CreateIntro(bool inContinue) => intro = new ZuviroEndFightIntro(main, this, inContinue);

    // The boss steps himself while the intro shows his name.
    protected override void FrameIntro() => intro?.FrameEvent();

    public override void KillIntro()
    {
        intro?.Kill();
        intro = null;
    }

    public override bool FrameEvent()
    {
        switch (status)
        {
            case PLAY:
                zuviro?.FrameEvent();
                break;
            case "intro":
                FrameIntro();
                break;
            case "outro":
                outro?.FrameEvent();
                break;
        }
        return isOK;
    }

    /// <summary>From the dying boss, in the black: the ending scene runs from the next frame.</summary>
    public void StartOutro()
    {
        outro = new ZuviroEndFightOutro(main, this);
        status = "outro";
        game.timerActive = false;
    }

    public void KillOutro()
    {
        outro?.Kill();
        outro = null;
    }

    /// <summary>The boss's place and health after each of his play steps, where sentry guns look for them.</summary>
    public void SetSentryInfo(float atX, float atY, int bossHealth) => (x, y, health) = (atX, atY, bossHealth);

    public override void Kill()
    {
        KillIntro();
        KillOutro();
        zuviro?.Kill();
        zuviro = null;
        status = "killed";
    }
}
