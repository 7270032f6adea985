namespace Gritlock.Engine;

/// <summary>
/// A source of sound: one clip that can be started, paused, looped and sought, and any number of one-shots over it.
/// All of them follow the channel's volume, pan, pitch and bus as they play. Values out of range are clamped.
/// </summary>
public sealed class Channel
{
    const int MaxOneShots = 16;
    const float MaxPitch = 3;

    readonly Mixer mixer;
    readonly List<Playhead> oneShots = [];
    Playhead main;
    double startSeconds;
    bool paused;
    Vector2? lastGain;

    internal Channel(Bus bus, Mixer mixer)
    {
        (Bus, this.mixer) = (bus, mixer);
        main = new Playhead(mixer.Decoders);
    }

    public Bus Bus { get; set; }

    /// <summary>Turning it off lets the running cycle finish.</summary>
    public bool Loop { get; set; }

    /// <summary>The clip that <see cref="Play"/> starts. Assigning another stops the one that is playing.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            main.Stop();
            startSeconds = 0;
            paused = false;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Limit(value, 0, 1);
    } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan
    {
        get;
        set => field = Limit(value, -1, 1);
    }

    /// <summary>Playback speed, from 0 (standing still) to 3.</summary>
    public float Pitch
    {
        get;
        set => field = Limit(value, 0, MaxPitch);
    } = 1;

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where playing starts.</summary>
    public float Time
    {
        get => (float)(main.Clip is { } playing ? main.Position / playing.SampleRate : startSeconds);
        set
        {
            double seconds = Limit(value, 0, Clip?.Length ?? 0);
            if (main.Clip is { } playing)
                main.Position = Math.Round(seconds * playing.SampleRate);
            else
                startSeconds = seconds;
        }
    }

    /// <summary>True while the clip or a one-shot sounds or waits on its delay; false while paused.</summary>
    public bool IsPlaying =>
        !paused && (main.Clip is not null || oneShots.Exists(static shot => shot.Clip is not null));

    /// <summary>Starts the clip, or starts it over. A paused clip resumes instead.</summary>
    public void Play()
    {
        if (paused && main.Clip is not null)
            paused = false;
        else
            PlayAfter(0);
    }

    /// <summary>Starts the clip after a delay that is exact to the sample.</summary>
    public void PlayAfter(float seconds)
    {
        paused = false;
        if (Clip is null)
            return;
        int delay = (int)Math.Round(Limit(seconds, 0, 3600) * (double)Mixer.SampleRate);
        main.Start(Clip, Math.Round(startSeconds * Clip.SampleRate), 1, delay);
        startSeconds = 0;
        mixer.NoteStart(this, Clip, shot: null);
    }

    /// <summary>
    /// Plays a clip once, over whatever else is playing. Null plays nothing, and nor does a clip that a one-shot
    /// started already this frame: that one plays at the louder of the two volumes.
    /// </summary>
    public void PlayOnce(Clip? clip, float volume = 1)
    {
        if (clip is null)
            return;
        volume = Limit(volume, 0, 2);
        if (mixer.StartedThisFrame(clip) is { } twin)
        {
            twin.Louden(volume);
            return;
        }
        if (main.Clip is null)
            paused = false;
        var shot = oneShots[FreeOneShot()];
        shot.Start(clip, 0, volume, 0);
        mixer.NoteStart(this, clip, shot);
    }

    /// <summary>Lets the running cycle of the clip ring out as a one-shot, leaving the channel free for another clip.</summary>
    public void LetRingOut()
    {
        if (main.Clip is null)
            return;
        int index = FreeOneShot();
        (oneShots[index], main) = (main, oneShots[index]);
        main.Stop();
    }

    /// <summary>Stops the clip, its delay and every one-shot, and rewinds.</summary>
    public void Stop()
    {
        main.Stop();
        foreach (var shot in oneShots)
            shot.Stop();
        startSeconds = 0;
        paused = false;
    }

    /// <summary>Freezes everything, a pending delay included.</summary>
    public void Pause() => paused |= IsPlaying;

    /// <summary>Undoes <see cref="Pause"/>; a stopped channel stays stopped.</summary>
    public void Resume() => paused = false;

    internal void Advance(int frames, Span<Vector2> mix, float busGain)
    {
        if (!IsPlaying)
        {
            lastGain = null;
            return;
        }

        // Gain glides through the frame, or every change of volume would click.
        var gain = new Vector2(MathF.Min(1 - Pan, 1), MathF.Min(1 + Pan, 1)) * Volume * busGain;
        var from = lastGain ?? gain;
        lastGain = gain;
        main.Advance(frames, Pitch, Loop, mix, from, gain);
        foreach (var shot in oneShots)
            shot.Advance(frames, Pitch, loop: false, mix, from, gain);
    }

    static float Limit(float value, float min, float max) => Math.Clamp(float.IsNaN(value) ? 0 : value, min, max);

    /// <summary>An idle slot, a new one, or else the one that has played longest.</summary>
    int FreeOneShot()
    {
        int oldest = 0;
        for (int i = 0; i < oneShots.Count; i++)
        {
            if (oneShots[i].Clip is null)
                return i;
            if (oneShots[i].Position > oneShots[oldest].Position)
                oldest = i;
        }
        if (oneShots.Count == MaxOneShots)
            return oldest;
        oneShots.Add(new Playhead(mixer.Decoders));
        return oneShots.Count - 1;
    }
}
