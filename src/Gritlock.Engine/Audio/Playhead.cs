namespace Gritlock.Engine;

/// <summary>One clip being played. Its state moves the same whether or not anything is listening.</summary>
sealed class Playhead(Decoders decoders)
{
    readonly ClipReader reader = new(decoders);

    public Clip? Clip { get; private set; }

    /// <summary>In frames of the clip.</summary>
    public double Position { get; set; }

    public float Volume { get; private set; }

    int delay;

    /// <summary>Ends with the next frame, its volume sliding to nothing over it.</summary>
    public bool IsFading { get; private set; }

    public void Start(Clip clip, double position, float volume, int delayFrames)
    {
        (Clip, Position, Volume, delay, IsFading) = (clip, position, volume, delayFrames, false);
        reader.Open(clip);
    }

    public void Stop()
    {
        Clip = null;
        reader.Close();
    }

    public void Louden(float volume) => Volume = MathF.Max(Volume, volume);

    public void FadeOut() => IsFading = true;

    /// <summary>Moves on by <paramref name="frames"/>, adding what is heard to the mix unless that is empty.</summary>
    public void Advance(int frames, float pitch, bool loop, Span<Vector2> mix, Vector2 gainFrom, Vector2 gainTo)
    {
        if (Clip is null)
            return;
        int silent = Math.Min(delay, frames);
        delay -= silent;
        if (IsFading)
            gainTo = Vector2.Zero;
        double step = (double)pitch * Clip.SampleRate / Mixer.SampleRate;
        reader.Looping = loop;
        if (!mix.IsEmpty && step > 0 && Clip.FrameCount > 0 && (gainFrom != Vector2.Zero || gainTo != Vector2.Zero))
            Render(Clip.FrameCount, step, loop, mix[silent..], gainFrom * Volume, gainTo * Volume);

        Position += (frames - silent) * step;
        if (IsFading)
        {
            Stop();
            return;
        }
        if (Position < Clip.FrameCount || delay > 0)
            return;
        if (loop && Clip.FrameCount > 0)
            Position %= Clip.FrameCount;
        else
            Stop();
    }

    void Render(int length, double step, bool loop, Span<Vector2> mix, Vector2 gainFrom, Vector2 gainTo)
    {
        if (step == 1 && Position == Math.Floor(Position))
        {
            RenderFrameByFrame(length, loop, mix, gainFrom, gainTo);
            return;
        }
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

    /// <summary>
    /// At the clip's own speed each frame of the mix is a whole frame of the clip, with nothing to interpolate, so the
    /// samples are read a decoded stretch at a time. The sums are those of <see cref="Render"/>, to the bit.
    /// </summary>
    void RenderFrameByFrame(int length, bool loop, Span<Vector2> mix, Vector2 gainFrom, Vector2 gainTo)
    {
        int channels = Clip!.Channels;
        long start = (long)Position;
        for (int i = 0; i < mix.Length; )
        {
            long position = start + i;
            if (position >= length)
            {
                if (!loop)
                    return;
                position %= length;
            }
            int frame = (int)position;
            var samples = reader.ReadOn(frame);
            if (samples.IsEmpty)
            {
                // A frame that the clip cannot give adds silence, as reading it alone does.
                mix[i] += reader.Read(frame) * Vector2.Lerp(gainFrom, gainTo, (float)i / mix.Length);
                i++;
                continue;
            }
            int end = i + Math.Min(Math.Min(samples.Length / channels, length - frame), mix.Length - i);
            for (int index = 0; i < end; i++, index += channels)
                mix[i] +=
                    ClipReader.Sample(samples, index, channels) * Vector2.Lerp(gainFrom, gainTo, (float)i / mix.Length);
        }
    }
}
