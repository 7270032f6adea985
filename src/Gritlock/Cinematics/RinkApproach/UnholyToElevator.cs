/*
 * Runs the last stretch of the level as three states: DoFrameEvent hands each frame to the handler
 * for status, and time counts frames in the second and third. The constructor adds the lift and a
 * hidden picture of the arena. While waiting, a hunter's position drives the crowd, the music and
 * the picture; the lift then calls StartElevator, which begins the ride and the speech. The ride
 * ends in a fade, and DoFadeOut sends the game to the boss. Arcade mode has neither crowd nor
 * speech and a shorter ride.
 */
namespace Gritlock;

/// <summary>
/// The end of the second area's last level: the roar of the rink's crowd grows as the hunters walk to the service
/// lift, and the goalie's speech starts as they ride it up. The speech plays on into the arena, whose show is timed
/// to it.
/// </summary>
public sealed class UnholyToElevator : GeneralObject
{
    public const string ArenaPicture = "LevelObjects/Level2-4_ArenaBg";

    const float ListenX = 4000;
    const float ListenY = 900;
    /// <summary>
    /// The picture appears beyond 3460 and goes below 3440; the 20 units between leave it as it is,
    /// so a hunter standing at the edge can't make it flicker.
    /// </summary>
    const float ShowArenaFrom = 3460;
    const float HideArenaFrom = 3440;
    const float CrowdFrom = 2340;
    const float CrowdStart = 2400;
    const float CrowdFull = 1000;
    const float StopHuntFrom = 3500;

    /// <summary>"waitElevator", "doElevator" or "fadeOut".</summary>
    public string status = "waitElevator";
    public int time;
    Player? player;
    internal Channel? audioSource;
    public UnholyElevator? elevator;
    public SpriteObject? arena;
    bool stoppedHunt;
    public bool completed;
    readonly bool arcade;

    public UnholyToElevator(Main main)
    {
        SetGeneralVars(main, 2450, 900);
        arcade = main.gameData.IsArcade;
        if (!arcade)
            snd.AddLevelClip("UnholyCrowd", "Audio/Enemies/UnholyKeeper/UnholyCrowd");
        elevator = new UnholyElevator(main, this);
        game.AddLevelObject(elevator);

        // Shifts the picture with the camera's width: 390 gives 844, raised to 845, and 512 gives
        // 944, the upper bound.
        int arenaX = Math.Clamp((int)((game.camWidth - 390) / 1.22f + 844), 845, 944);
        arena = new SpriteObject(
            main,
            "Arena",
            gfx.FrameOf(gfx.GetLevelGfx(ArenaPicture), ArenaPicture, 0),
            arenaX,
            0,
            gfx.midSprite ?? gfx.levelSprite,
            Layers.Enemies3,
            order: 0,
            active: false
        );
    }

    public override void ActivateObject()
    {
        if (!arcade)
        {
            audioSource = snd.GetEnemyAudioSource();
            audioSource.Clip = snd.GetLevelClip("UnholyCrowd");
            audioSource.Loop = true;
            audioSource.Volume = 0;
            audioSource.Play();
        }
        keepActive = true;
    }

    /// <summary>The hunters have boarded the lift and set it going.</summary>
    public void StartElevator()
    {
        if (!arcade)
        {
            // The speech runs through the effects group; Kill puts the music group back unless the
            // boss was reached.
            snd.SetMusicMixerGroup(snd.effectsGroup);
            StartSpeech();
        }
        (status, time) = ("doElevator", 0);
        game.StopEnemiesHuntMode();
        game.timerActive = false;
    }

    void StartSpeech() =>
        snd.StartGameMusicFromAddress(UnholySystem.SpeechSong, 1, loop: false, special: false, delay: 0);

    public override void DoFrameEvent()
    {
        switch (status)
        {
            case "waitElevator":
                DoWaitElevator();
                break;
            case "doElevator":
                DoElevator();
                break;
            case "fadeOut":
                DoFadeOut();
                break;
        }
    }

    void DoWaitElevator()
    {
        player = game.GetClosestPlayer(ListenX, ListenY);
        float atX = player.locX;
        if (arena is { } picture)
        {
            if (atX > ShowArenaFrom)
                picture.SetActive(true);
            else if (atX < HideArenaFrom)
                picture.SetActive(false);
        }
        // At 2400 or less the crowd is silent, at 2900 both crowd and music stand at 0.5, and from
        // 3400 the crowd alone is heard. Beyond 3460 the last volumes stay.
        if (!arcade && atX > CrowdFrom && atX < ShowArenaFrom)
        {
            float volume = Math.Clamp((atX - CrowdStart) / CrowdFull, 0, 1);
            audioSource?.Volume = volume;
            snd.SetMusicVolume(1 - volume);
        }
        if (atX > StopHuntFrom && !stoppedHunt)
        {
            stoppedHunt = true;
            game.StopEnemiesHuntMode();
        }
    }

    void DoElevator()
    {
        time++;
        if (arcade)
        {
            if (time >= 240)
                StartFadeOut();
            return;
        }
        if (!snd.IsMusicPlaying())
            StartSpeech();
        snd.KeepMusicTo(UnholySystem.SpeechSong, time);
        // The crowd sinks over 500 frames, to 0.5 at frame 250, and its loop is stopped once it is
        // silent.
        if (time <= 500)
            audioSource?.Volume = 1 - time / 500f;
        if (time == 500)
            audioSource?.Stop();
        if (time >= 1680)
            StartFadeOut();
    }

    /// <summary>
    /// The callers test time with &gt;= and not ==, so a ride held up here tries again on the next
    /// frame.
    /// </summary>
    void StartFadeOut()
    {
        // The ride waits while a restart or a quit fades the level out: that fade ends it.
        if (game.IsLeavingLevel)
            return;
        (status, time) = ("fadeOut", 0);
        main.GetFade().FadeIn(null, 60, 0);
    }

    void DoFadeOut()
    {
        time++;
        if (arcade && time <= 59)
            snd.SetMusicVolume(1 - time / 60f);
        // Waits two frames beyond the 60-frame fade. The exact match also makes the hand-over to
        // the boss happen once.
        if (time != 62)
            return;
        completed = true;
        if (arcade)
        {
            snd.StopMusic();
            snd.SetMusicVolume(1);
        }
        main.gameValues.bossVersion = "UnholyKeeper";
        main.gameValues.playBossIntro = true;
        game.GoToBoss();
    }

    public override void Kill()
    {
        snd.ReturnEnemyLoop(audioSource);
        audioSource = null;
        arena?.Kill();
        arena = null;
        if (!completed)
            snd.SetMusicMixerGroup(snd.musicGroup);
        player = null;
    }
}
