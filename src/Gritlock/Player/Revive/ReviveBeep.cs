namespace Gritlock;

/// <summary>The heart monitor of a revive: its pitch follows the progress, and its tone tells which way that is going.</summary>
sealed class ReviveBeep(Snd snd)
{
    const string Rising = "ReviveBeep";
    const string Falling = "ReviveBeep2";

    Channel? beepLoop;
    float beepPitch;
    bool rising;

    public void Start()
    {
        Stop();
        beepLoop = snd.StartEnemyLoop(Falling, 0, "audio", 1, null);
        beepPitch = 0;
        rising = false;
    }

    public void Follow(int progress)
    {
        int change = Math.Sign(2 * progress - beepPitch);
        if (change == 0 || beepLoop is null)
            return;
        if (rising != change > 0)
        {
            rising = !rising;
            float position = beepLoop.Time;
            beepLoop.Clip = snd.audioClips.GetValueOrDefault(rising ? Rising : Falling);
            beepLoop.Play();
            beepLoop.Time = position;
        }
        beepPitch += 0.5f * change;
        beepLoop.Pitch = 1 + beepPitch / 26;
    }

    public void Stop()
    {
        if (beepLoop is null)
            return;
        beepLoop.Pitch = 1;
        snd.ReturnEnemyLoop(beepLoop, true);
        beepLoop = null;
    }
}
