namespace Gritlock;

/// <summary>The sound of the weapon in one player's hands: a channel for its loop, and one for what begins or ends it.</summary>
sealed class WeaponSound(Snd snd)
{
    const float ChargeSeconds = 50 / 60f;

    /// <summary>A spin clip that is joined part-way keeps at least this many seconds to play.</summary>
    const float ShortestSpin = 0.1f;

    /// <summary>Asks for the loop to end even though the fire key is held.</summary>
    public bool interrupted;

    readonly Channel first = snd.Runtime.Mixer.CreateChannel(snd.effectsGroup);
    readonly Channel second = snd.Runtime.Mixer.CreateChannel(snd.effectsGroup);
    WeaponClips clips = WeaponClips.Of(-1);
    bool looping;
    int sinceShot;

    public void SetWeapon(WeaponClips weapon)
    {
        clips = weapon;
        looping = first.Loop = false;
        first.Stop();
        second.Stop();
        first.Clip = second.Clip = null;
    }

    public void Shoot()
    {
        if (clips.Kind == FireSound.Shot)
        {
            snd.PlayEffect(Find(clips.Fire));
            return;
        }
        if (!looping && clips.Kind is FireSound.Loop or FireSound.Burst or FireSound.Flame)
        {
            StartLoop();
            if (clips.Kind == FireSound.Flame)
                PlaySecond();
        }
        sinceShot = 0;
    }

    public void ShootLastRound()
    {
        if (clips.Kind is FireSound.Shot or FireSound.Loop)
            snd.PlayEffect(Find(clips.Fire));
    }

    /// <summary>One firing step of a gun whose barrels take <paramref name="spinSteps"/> to get up to speed.</summary>
    public void SpinUp(int fireTime, int spinSteps)
    {
        if (fireTime <= spinSteps)
        {
            if (Find(clips.Second) is { } start && (second.Clip != start || !second.IsPlaying))
                PlaySpin(start, fireTime / (spinSteps + 1f) * start.Length);
        }
        else if (!looping)
        {
            second.Stop();
            StartLoop();
        }
        sinceShot = 0;
    }

    /// <summary>The barrels take as long to slow down as they have been speeding up.</summary>
    public void SpinDown()
    {
        if (clips.Kind == FireSound.Spin && snd.GetLevelClip(clips.Stop) is { } stop && second.Clip != stop)
            PlaySpin(stop, stop.Length - second.Time);
    }

    public void Charge()
    {
        if (!looping)
        {
            StartLoop(ChargeSeconds);
            PlaySecond();
        }
        sinceShot = 0;
    }

    public void Cut()
    {
        looping = false;
        first.Stop();
        second.Stop();
    }

    /// <summary>Ends a running loop for a reason other than the trigger: no ammunition, a pause, the level's end.</summary>
    public void StopLoop()
    {
        if (!looping)
            return;
        looping = interrupted = false;
        if (clips.Kind == FireSound.Charge)
            Cut();
        else
            EndLoop();
    }

    public void FrameEvent(bool firing)
    {
        if (!looping || ++sinceShot < clips.Hold || (firing && !interrupted))
            return;
        looping = interrupted = false;
        if (clips.Kind == FireSound.Spin)
        {
            first.Stop();
            if (snd.GetLevelClip(clips.Stop) is { } stop)
                PlaySpin(stop, 0);
        }
        else if (clips.Kind != FireSound.Charge)
            EndLoop();
    }

    // Looked up when played, so that a weapon handed over before its clips arrived is not silent for good.
    Clip? Find(string? id) =>
        id is null ? null
        : clips.IsGlobal ? snd.GetGlobalClip(id)
        : snd.GetLevelClip(id);

    void StartLoop(float delay = 0)
    {
        looping = first.Loop = true;
        first.Clip = Find(clips.Fire);
        first.PlayAfter(delay);
    }

    void EndLoop()
    {
        switch (clips.Kind)
        {
            case FireSound.Loop:
                first.Loop = false;
                PlaySecond((first.Clip?.Length ?? 0) - first.Time);
                break;
            case FireSound.Burst:
                first.Stop();
                PlaySecond();
                break;
            default:
                Cut();
                snd.PlayEffect(snd.GetLevelClip(clips.Stop));
                break;
        }
    }

    void PlaySecond(float delay = 0)
    {
        second.Clip = Find(clips.Second);
        second.PlayAfter(delay);
    }

    void PlaySpin(Clip clip, float from)
    {
        second.Stop();
        second.Clip = clip;
        second.Time = MathF.Min(from, clip.Length - ShortestSpin);
        second.Play();
    }
}
