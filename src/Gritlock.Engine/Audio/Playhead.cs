namespace Gritlock.Engine;

/// <summary>One clip being played. Its state moves the same whether or not anything is listening.</summary>
sealed class Playhead
{
    readonly ClipReader reader = new();

    public Clip? Clip { get; private set; }

    /// <summary>In frames of the clip.</summary>
    public double Position { get; set; }

    public float Volume { get; private set; }

    int delay;

    public void Start(Clip clip, double position, float volume, int delayFrames)
    {
        (Clip, Position, Volume, delay) = (clip, position, volume, delayFrames);
        reader.Open(clip);
    }

    public void Stop() => Clip = null;

    /// <summary>Moves on by <paramref name="frames"/>, adding what is heard to the mix unless that is empty.</summary>
    public void Advance(int frames, float pitch, bool loop, Span<Vector2> mix, Vector2 gainFrom, Vector2 gainTo)
    {
        if (Clip is null)
            return;
        int silent = Math.Min(delay, frames);
        delay -= silent;
        double step = (double)pitch * Clip.SampleRate / Mixer.SampleRate;
        if (!mix.IsEmpty && step > 0 && Clip.FrameCount > 0 && (gainFrom != Vector2.Zero || gainTo != Vector2.Zero))
            Render(Clip.FrameCount, step, loop, mix[silent..], gainFrom * Volume, gainTo * Volume);

        Position += (frames - silent) * step;
        if (Position < Clip.FrameCount || delay > 0)
            return;
        if (loop && Clip.FrameCount > 0)
            Position %= Clip.FrameCount;
        else
            Stop();
    }

    void Render(int length, double step, bool loop, Span<Vector2> mix, Vector2 gainFrom, Vector2 gainTo)
    {
        for (int i = 0; i < mix.Length; i++)
        {
            double position = Position + i * step;
            if (position >= length)
            {
                if (!loop)
                    return;
                position %= length;
            }
            int frame = (int)position;
            float between = (float)(position - frame);
            var sample = reader.Read(frame);
            if (between > 0 && frame + 1 < length)
                sample = Vector2.Lerp(sample, reader.Read(frame + 1), between);
            mix[i] += sample * Vector2.Lerp(gainFrom, gainTo, (float)i / mix.Length);
        }
    }
}
