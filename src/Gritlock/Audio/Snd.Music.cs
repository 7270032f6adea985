namespace Gritlock;

// Music and ambience. A second channel plays a track's intro part, or the outgoing track of a crossfade.
public sealed partial class Snd
{
    const string MusicFolder = "Audio/Music/";

    /// <summary>The tracks that have an intro part, "Start" after the track's name; the loop waits for it to end.</summary>
    internal static readonly HashSet<string> IntroTracks = ["Area1", "Area2_1", "Area3", "Area3_1", "Area4_1"];

    /// <summary>Another track has taken the place of the level's own.</summary>
    public bool playingSpecialMusic;
    public bool playingBountyMusic;

    Channel musicSource = null!,
        musicIntroSource = null!,
        ambienceSource = null!;
    string? musicAddress;
    string musicStatus = "none";
    int fadeMusicTime,
        transitionMusicTime;

    /// <summary>Starts the level's own music and ambience; paused, it waits for <see cref="ContinueMusic"/>.</summary>
    public void StartGameMusic(bool pause = false)
    {
        string track = main.Level.Music;

        // The end fight's landing asks for the track that has played since the level began: it goes on, and so does
        // the ambience, rather than start again from the top with no fade.
        if (!pause && musicAddress == MusicFolder + track && musicSource.IsPlaying && musicStatus == "none")
        {
            playingSpecialMusic = playingBountyMusic = false;
            if (!ambienceSource.IsPlaying)
                StartLoadAmbience();
            return;
        }
        StopMusic();
        StartLoadAmbience();
        float delay = 0;
        if (IntroTracks.Contains(track))
        {
            PlayMusicIntroPart(track + "Start");
            delay = musicIntroSource.Clip?.Length ?? 0;
        }
        PlayTrack(MusicFolder + track, delay: delay);
        if (!pause)
            return;
        musicSource.Pause();
        musicIntroSource.Pause();
    }

    /// <summary>Goes back to the level's own music, if a special track has replaced it.</summary>
    public void GotoLevelMusic()
    {
        if (playingSpecialMusic)
            StartGameMusic();
    }

    /// <summary>Changes to a track, unless it is playing already.</summary>
    public void StartGameMusicFromAddress(
        string address,
        float volume = 1,
        bool loop = true,
        bool special = true,
        float delay = 0
    )
    {
        if (musicAddress == address && musicSource.IsPlaying)
            return;
        musicIntroSource.Stop();
        PlayTrack(address, volume, loop, delay);
        (playingSpecialMusic, playingBountyMusic) = (special, false);
    }

    public void StartEpicMusic(bool special = true)
    {
        StartGameMusicFromAddress(MusicFolder + "EpicEvents");
        (playingSpecialMusic, playingBountyMusic) = (special, false);
    }

    public void StartMusic(string address, float volume = 1, bool loop = true)
    {
        PlayTrack(address, volume, loop);
        musicIntroSource.Stop();
        playingBountyMusic = false;
    }

    public void StartMenuMusic(float volume = 1) => PlayTrack(MusicFolder + "MainMenu_Loop", volume);

    /// <summary>Plays the opening theme on the caller's own channel.</summary>
    public void StartIntroMusic(Channel source)
    {
        Cue(source, MusicFolder + "MainMenu_Intro", loop: false);
        source.Play();
    }

    public void StartLoadLevelMusic(int area)
    {
        PlayTrack($"{MusicFolder}LoadArea{area}");
        playingBountyMusic = false;
    }

    /// <summary>Stops the music and makes an area's bounty track ready.</summary>
    public void PreloadBountyMusic(int area)
    {
        musicSource.Stop();
        musicIntroSource.Stop();
        musicAddress = $"{MusicFolder}BountyArea{area}/BountyLoop";
        Cue(musicSource, musicAddress, loop: true);
        musicSource.Pitch = 1;
    }

    public void StartBountyMusic(bool preload, int area)
    {
        if (preload)
            PreloadBountyMusic(area);
        if (!musicSource.IsPlaying)
            musicSource.Play();
        musicSource.Volume = 1;
        playingBountyMusic = true;
    }

    /// <summary>Plays a piece of the music folder once, beside the track.</summary>
    public void PlayMusicIntroPart(string name)
    {
        Cue(musicIntroSource, MusicFolder + name, loop: false);
        musicIntroSource.Pitch = 1;
        musicIntroSource.PlayAfter(0);
    }

    public void PlayOneShotOnMusic(Clip? clip) => musicSource.PlayOnce(clip);

    /// <summary>Fades over to another track. Refused during another fade, and from silence.</summary>
    public bool StartCrossFadeMusic(string address, bool loop, int fadeSteps)
    {
        if (musicStatus != "none" || !musicSource.IsPlaying)
            return false;
        (musicStatus, fadeMusicTime, transitionMusicTime) = ("crossfade", 0, Math.Max(fadeSteps, 1));
        musicIntroSource.Stop();
        musicIntroSource.Clip = musicSource.Clip;
        musicIntroSource.Loop = musicSource.Loop;
        musicIntroSource.Time = musicSource.Time;
        musicIntroSource.Volume = musicIntroSource.Pitch = 1;
        musicIntroSource.Play();
        PlayTrack(address, volume: 0, loop);
        playingBountyMusic = false;
        return true;
    }

    public void StartFadeInMusic() => (musicStatus, fadeMusicTime, transitionMusicTime) = ("fade", 0, 20);

    public void StopMusic()
    {
        musicSource.Stop();
        musicIntroSource.Stop();
        ambienceSource.Stop();
        musicStatus = "none";
        playingSpecialMusic = playingBountyMusic = false;
    }

    /// <summary>Pauses the track. An intro part ends for good.</summary>
    public void PauseMusic(bool pauseAmbience)
    {
        musicSource.Pause();
        musicIntroSource.Stop();
        if (pauseAmbience)
            ambienceSource.Pause();
    }

    public void ResumeMusic()
    {
        musicIntroSource.Resume();

        // A track still waiting for an intro part that was cut short would leave a long silence.
        if (musicSource.Time == 0 && !musicIntroSource.IsPlaying)
            musicSource.PlayAfter(0);
        else
            musicSource.Play();
        if (!ambienceSource.IsPlaying)
            ambienceSource.Play();
    }

    /// <summary>Lets music that was started paused begin.</summary>
    public void ContinueMusic()
    {
        musicSource.Resume();
        musicIntroSource.Resume();
        SetMusicVolume(1);
    }

    public void ClearMusic()
    {
        musicSource.Stop();
        musicIntroSource.Stop();
        musicSource.Clip = musicIntroSource.Clip = null;
        musicStatus = "none";
        SetMusicSpeed(1);
        ClearAmbience();
    }

    public bool IsMusicPlaying() => musicSource.IsPlaying;

    public bool IsMusicIntroPlaying() => musicIntroSource.IsPlaying;

    /// <summary>For fades. The player's own setting is <see cref="SetBaseMusicVolume"/>.</summary>
    public float GetMusicVolume() => musicSource.Volume;

    public void SetMusicVolume(float volume) => musicSource.Volume = musicIntroSource.Volume = volume;

    public void SetMusicSpeed(float pitch) => musicSource.Pitch = musicIntroSource.Pitch = pitch;

    public void SetMusicMixerGroup(Bus group) => musicSource.Bus = musicIntroSource.Bus = group;

    /// <summary>The mix that the music plays through, and its volume.</summary>
    internal (Bus Group, float Volume) MusicMix => (musicSource.Bus, musicSource.Volume);

    internal string? MusicAddress => musicAddress;

    public float GetMusicTime() => musicSource.Time;

    public void SetMusicTime(float seconds) => musicSource.Time = seconds;

    /// <summary>Where a track stands, in seconds, while it has the music's place; 0 while another has it.</summary>
    public float GetMusicTime(string address) => musicAddress == address ? musicSource.Time : 0;

    /// <summary>
    /// Keeps a track that a show started to the show's clock, in frames: more than half a second apart, the track is
    /// moved to the clock. A track that has taken its place is left alone, as the show's clock would soon run past
    /// its end and hold it at its first samples.
    /// </summary>
    public void KeepMusicTo(string address, int frame)
    {
        if (musicAddress == address && MathF.Abs(musicSource.Time * 60 - frame) > 30)
            musicSource.Time = frame / 60f;
    }

    public void StartLoadAmbience()
    {
        Cue(ambienceSource, $"{MusicFolder}Ambience/{main.Level.Ambience}", loop: true);
        ambienceSource.PlayAfter(0);
    }

    public void StopAmbience() => ambienceSource.Stop();

    public void PauseAmbience() => ambienceSource.Pause();

    public void ResumeAmbience() => ambienceSource.Resume();

    public void ClearAmbience() => ambienceSource.Clip = null;

    void Cue(Channel source, string address, bool loop, float volume = 1)
    {
        source.Clip = Runtime.Assets.LoadClip(address);
        (source.Loop, source.Time, source.Volume) = (loop, 0, volume);
    }

    void PlayTrack(string address, float volume = 1, bool loop = true, float delay = 0)
    {
        musicAddress = address;
        Cue(musicSource, address, loop, volume);
        musicSource.PlayAfter(delay);
    }

    void DoMusic()
    {
        if (musicStatus == "none")
            return;
        bool crossing = musicStatus == "crossfade";
        float progress = (float)++fadeMusicTime / transitionMusicTime;
        musicSource.Volume = progress;
        musicIntroSource.Volume = crossing ? 1 - progress : progress;
        if (fadeMusicTime < transitionMusicTime)
            return;
        musicStatus = "none";
        if (crossing)
            musicIntroSource.Stop();
    }
}
