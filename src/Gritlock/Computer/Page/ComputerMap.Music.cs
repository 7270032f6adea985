/*
 * Steps a linear fade of musicVolume and, on top of it, the swap to the computer's music.
 * SwapMusic only raises a flag that StepMusic acts on. Since musicPlaying becomes Map only when
 * the swap is over, asking again midway does not restart it.
 */
namespace Gritlock;

// After a level its music plays on, until the player moves away and the computer's own takes over.
public sealed partial class ComputerMap
{
    const int SwapFrames = 60;

    public Music musicPlaying = Music.Map;

    bool swapMusic;
    int swapMusicTime;
    float musicVolume = 1,
        musicVolumeTarget = 1,
        musicChangeSpeed;

    public enum Music
    {
        None,
        Map,
        Level,
        Area,
    }

    /// <summary>Changes over to the computer's music, unless that is the one playing.</summary>
    public void SwapMusic() => swapMusic |= musicPlaying != Music.Map;

    public void FadeVolume(float stop, int frames) => FadeVolume(musicVolume, stop, frames);

    public void FadeVolume(float start, float stop, int frames)
    {
        (musicVolume, musicVolumeTarget, musicChangeSpeed) = (start, stop, (stop - start) / frames);
        snd.SetMusicVolume(start);
    }

    void StartComputerMusic() => snd.StartMusic(CarIntro.ComputerMusic(gameData), volume: 0);

    void StepMusic()
    {
        if (musicVolume != musicVolumeTarget)
        {
            musicVolume += musicChangeSpeed;
            // Lands on the target once it is within one step: from 0 to 1 in 4 frames, the third
            // call reaches 0.75 and snaps to 1.
            if (MathF.Abs(musicVolumeTarget - musicVolume) <= MathF.Abs(musicChangeSpeed))
                musicVolume = musicVolumeTarget;
            snd.SetMusicVolume(musicVolume);
        }
        if (!swapMusic)
            return;
        // At volume 1, call 30 plays at 0.5, call 60 starts the new track silent, call 120 is back
        // at 1 and call 121 resets.
        if (++swapMusicTime == SwapFrames)
            StartComputerMusic();
        else if (swapMusicTime <= 2 * SwapFrames)
            snd.SetMusicVolume(musicVolume * Math.Abs(swapMusicTime - SwapFrames) / SwapFrames);
        else
            (musicPlaying, swapMusic, swapMusicTime) = (Music.Map, false, 0);
    }
}
