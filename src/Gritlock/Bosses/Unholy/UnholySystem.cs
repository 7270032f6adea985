namespace Gritlock;

/// <summary>
/// The arena fight of the second area: the goalie on the ice rink, his crowd, his ice peaks and his thrown stick, and
/// his entrance to the speech that the players heard on their way up.
/// </summary>
public sealed class UnholySystem : ArenaSystem
{
    public const string SpeechSong = "Audio/Music/UnholySpeech";

    /// <summary>Where in the speech the developer's wait picks it up, in seconds.</summary>
    const float SpeechResume = 30;

    public UnholyKeeper? unholyKeeper;
    public UnholyIntro? intro;
    public UnholyCrowd? crowd;
    public UnholyIce? ice;
    public UnholyClub? club;

    public UnholySystem(Main main)
        : base(main, 0, 0)
    {
        unholyKeeper = new UnholyKeeper(main, this);
        crowd = new UnholyCrowd(main);
        ice = new UnholyIce(main, this);
        club = new UnholyClub(main, this);
        game.timerActive = false;
        if (main.gameData.IsArcade)
        {
            // Arcade players never rode up to the speech: the short show plays whenever they came from the level.
            var values = main.gameValues;
            StartIntro(!values.playBossIntro);
            values.playBossIntro = false;
        }
        else
            ChooseIntro();
    }

    protected override Enemy2? Boss => unholyKeeper;

    protected override void CreateIntro(bool inContinue) => intro = new UnholyIntro(main, this, inContinue);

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
                unholyKeeper?.FrameEvent();
                crowd?.FrameEvent();
                ice?.FrameEvent();
                club?.FrameEvent();
                break;
            case "intro":
                FrameIntro();
                unholyKeeper?.UpdateAnim();
                crowd?.FrameEvent();
                ice?.FrameEvent();
                break;
            case "devwaitintro":
                DoDevWait();
                break;
        }
        return isOK;
    }

    /// <summary>The speech runs as it would after the ride up, so that the show finds its place in it.</summary>
    protected override void DoDevWait()
    {
        if (time + 1 == 60)
        {
            snd.SetMusicMixerGroup(snd.effectsGroup);
            snd.StartGameMusicFromAddress(SpeechSong, 1, loop: false, special: true, delay: 0);
            snd.SetMusicTime(SpeechResume);
        }
        base.DoDevWait();
    }

    public override void Kill()
    {
        snd.SetMusicMixerGroup(snd.musicGroup);
        KillIntro();
        crowd?.Kill();
        crowd = null;
        unholyKeeper?.Kill();
        unholyKeeper = null;
        ice?.Kill();
        ice = null;
        club?.Kill();
        club = null;
        status = "killed";
        isOK = false;
    }
}
