namespace Gritlock.Tests;

public sealed class MixerTests : BareEngine
{
    const float Level = 0.5f * Mixer.MasterGain;

    readonly List<Vector2> heard = [];
    readonly Bus bus = new("effects");
    readonly Channel channel;

    public MixerTests() => channel = Runtime.Mixer.CreateChannel(bus);

    [Fact]
    public void Pan_volume_and_bus_level_shape_the_samples()
    {
        Listen();
        (channel.Pan, channel.Volume, bus.Decibels) = (0.5f, 7, -20);
        channel.PlayOnce(Steady(900));
        channel.PlayOnce(Steady(400));
        Step(2);

        Assert.Equal(Level * 0.2f, heard[0].Y, 4);
        Assert.Equal(Level * 0.05f, heard[500].X, 4);
        Assert.Equal(Vector2.Zero, heard[900]);
    }

    [Fact]
    public void A_delay_is_exact_to_the_sample_and_a_pause_freezes_it()
    {
        Listen();
        channel.Clip = Steady(100);
        channel.PlayAfter(1000f / Mixer.SampleRate);
        Step();
        Assert.True(channel.IsPlaying);
        channel.Pause();
        Step();
        channel.Play();
        Step();

        Assert.Equal(1800, heard.FindIndex(sample => sample.X > 0));
        Assert.Equal(100, heard.Count(sample => sample.X > 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Playback_runs_the_same_with_or_without_a_listener(bool listening)
    {
        if (listening)
            Listen();
        (channel.Clip, channel.Loop, channel.Pitch) = (Steady(4800), true, 0.5f);
        channel.Play();
        Step(15);
        Assert.Equal(0.025f, channel.Time, 5);

        channel.Loop = false;
        Step(8);
        Assert.True(channel.IsPlaying);
        Step();
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void Compressed_music_keeps_its_length_and_can_be_sought()
    {
        float[] tone = [.. Enumerable.Range(0, 50_000).Select(i => 0.5f * MathF.Sin(i * 0.05f))];
        channel.Clip = OggOpus.Read("tone", OggOpus.Encode(tone, 1, 96_000));
        Assert.Equal(tone.Length, channel.Clip.FrameCount);

        Listen();
        channel.Time = 0.5f;
        channel.Play();
        Step(3);

        Assert.All(
            heard.Index(),
            sample => Assert.Equal(tone[24_000 + sample.Index] * Mixer.MasterGain, sample.Item.X, 0.03)
        );
    }

    /// <summary>A short loop wraps within one frame of the mix; the packets of compressed sound end across frames.</summary>
    [Theory]
    [InlineData("mono", 300, true)]
    [InlineData("stereo", 1000, false)]
    [InlineData("compressed", 3000, true)]
    public void At_its_own_speed_a_clip_is_heard_sample_for_sample(string kind, int frames, bool loop) =>
        AClipIsHeardSampleForSample(kind, frames, loop, pitch: 1);

    /// <summary>Between two frames the sample is the blend of both, and a frame may come from the packet before.</summary>
    [Theory]
    [InlineData("stereo", 9000, 0.75f)]
    [InlineData("compressed", 9000, 1.5f)]
    public void At_another_pitch_a_clip_is_heard_between_its_samples(string kind, int frames, float pitch) =>
        AClipIsHeardSampleForSample(kind, frames, loop: false, pitch);

    void AClipIsHeardSampleForSample(string kind, int frames, bool loop, float pitch)
    {
        const int FramesPerStep = Mixer.SampleRate / 60;
        float[] tone = [.. Enumerable.Range(0, frames).Select(i => 0.5f * MathF.Sin(i * 0.05f))];
        short[] wave = [.. tone.Select(sample => (short)(sample * 32767))];
        var clip = kind switch
        {
            "mono" => new Clip(kind, wave),
            // Left and right differ, so that a slip of one channel shows.
            "stereo" => new Clip(kind, [.. wave.SelectMany(sample => new[] { sample, (short)(-sample / 2) })], 2),
            _ => OggOpus.Read(kind, OggOpus.Encode(tone, 1, 96_000)),
        };
        Vector2[] samples = kind switch
        {
            "mono" => [.. wave.Select(sample => new Vector2(sample / 32768f))],
            "stereo" => [.. wave.Select(sample => new Vector2(sample, (short)(-sample / 2)) / 32768f)],
            _ => [.. clip.ReadSamples().Select(sample => new Vector2(sample))],
        };

        Listen();
        (channel.Clip, channel.Loop, channel.Volume, channel.Pitch) = (clip, loop, 0.5f, pitch);
        channel.Play();
        Step(2);
        channel.Volume = 0.25f;
        Step(3);

        // The third frame glides from the old volume to the new one.
        float[] volumes = [0.5f, 0.5f, 0.5f, 0.25f, 0.25f, 0.25f];
        var expected = Enumerable
            .Range(0, heard.Count)
            .Select(i =>
            {
                var (step, within) = Math.DivRem(i, FramesPerStep);
                var from = new Vector2(volumes[step] * Mixer.MasterGain);
                var to = new Vector2(volumes[step + 1] * Mixer.MasterGain);
                double position = step * FramesPerStep * (double)pitch + within * (double)pitch;
                var (frame, between) = ((int)position, (float)(position - (int)position));
                var sample = loop || frame < frames ? samples[frame % frames] : Vector2.Zero;
                if (between > 0 && frame + 1 < frames)
                    sample = Vector2.Lerp(sample, samples[frame + 1], between);
                return sample * Vector2.Lerp(from, to, (float)within / FramesPerStep);
            });
        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// A short clip heard often is decoded once and its samples kept: it sounds as it did decoded each time, between
    /// its samples too, and where it is sought past the decoder's settling it is decoded again.
    /// </summary>
    [Fact]
    public void A_short_clip_heard_often_sounds_as_it_did_decoded_each_time()
    {
        float[] tone = [.. Enumerable.Range(0, 30_000).Select(i => 0.5f * MathF.Sin(i * (0.02f + i * 2e-6f)))];
        var file = OggOpus.Encode(tone, 1, 96_000);
        var often = OggOpus.Read("often", file);
        // Every start is heard from the end of the frame before it, which the limiter hands on late.
        Listen();
        Step();

        float[] pitches = [1, 1.5f, 0.7f];
        List<Vector2[]> Starts(Func<Clip> clip)
        {
            List<Vector2[]> starts = [];
            for (int start = 0; start < 14; start++)
            {
                heard.Clear();
                (channel.Clip, channel.Pitch) = (clip(), pitches[start % 3]);
                channel.Time = start >= 12 ? 0.4f : 0;
                channel.Play();
                Step(55);
                starts.Add([.. heard]);
            }
            return starts;
        }

        var decodedEachTime = Starts(() => OggOpus.Read("once", file));
        Assert.Equal(decodedEachTime, Starts(() => often));
        Assert.Contains(decodedEachTime, start => start.Any(sample => sample.X != 0));
    }

    /// <summary>
    /// A looping clip keeps what it decodes on its first pass: every later pass sounds as the first did, and as the
    /// same clip played afresh from its start, at another pitch too, with nothing decoded; a seek into it still settles
    /// the decoder as before.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1.5f)]
    public void A_looping_clip_sounds_on_every_pass_as_on_its_first(int channels, float pitch)
    {
        const int Frames = 3 * Mixer.SampleRate;
        const int FramesPerStep = Mixer.SampleRate / 60;
        const int Passes = 3;
        const int AfterTheSeek = 20;
        int stepsAPass = (int)(Frames / (FramesPerStep * pitch));
        float[] tone =
        [
            .. Enumerable
                .Range(0, Frames * channels)
                .Select(i => 0.5f * MathF.Sin(i / channels * (0.02f + i % channels * 0.013f + i * 1e-7f))),
        ];
        var file = OggOpus.Encode(tone, channels, 96_000);
        int stepsAPlay = Passes * stepsAPass + AfterTheSeek;
        heard.EnsureCapacity(2 * (stepsAPlay + 1) * FramesPerStep);
        Listen();

        // Looping, and so kept from the first pass on.
        (channel.Clip, channel.Loop, channel.Pitch, channel.Volume) = (OggOpus.Read("loop", file), true, pitch, 0.5f);
        channel.Play();
        Step(stepsAPass * (Passes - 1));
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(stepsAPass);
        long lastPass = GC.GetAllocatedBytesForCurrentThread() - before;
        channel.Time = 0.7f;
        Step(AfterTheSeek);
        channel.Stop();
        Step();

        // Started afresh for each pass, and so decoded each time.
        int afresh = (stepsAPlay + 1) * FramesPerStep;
        (channel.Clip, channel.Loop) = (OggOpus.Read("afresh", file), false);
        for (int pass = 0; pass < Passes; pass++)
        {
            channel.Play();
            Step(stepsAPass);
        }
        channel.Play();
        channel.Time = 0.7f;
        Step(AfterTheSeek + 1);

        int passLength = stepsAPass * FramesPerStep;
        Vector2[] Stretch(int from, int length) => [.. heard.Skip(from).Take(length)];
        var first = Stretch(0, passLength);
        Assert.Contains(first, sample => sample.X != 0 && sample.X != sample.Y == (channels == 2));
        for (int pass = 0; pass < Passes; pass++)
        {
            Assert.Equal(first, Stretch(pass * passLength, passLength));
            Assert.Equal(first, Stretch(afresh + pass * passLength, passLength));
        }
        int seekLength = AfterTheSeek * FramesPerStep;
        Assert.Equal(Stretch(afresh + Passes * passLength, seekLength), Stretch(Passes * passLength, seekLength));
        // Decoded, the pass would have left tens of kilobytes of the decoder's garbage a packet.
        Assert.InRange(lastPass, 0, 64 * 1024);
    }

    /// <summary>
    /// The samples kept share one room: a loop keeps them at once and so does a short effect, a track too long
    /// for the room keeps none and takes nothing from the rest, and a newcomer takes the room of what was heard
    /// longest ago and no reader still holds.
    /// </summary>
    [Fact]
    public void Kept_samples_give_their_room_up_the_longest_unheard_first()
    {
        // Packets of 20 ms, never decoded here.
        static Clip Clip(string name, int channels, double seconds)
        {
            int frames = (int)(seconds * Mixer.SampleRate);
            int[] starts = [.. Enumerable.Range(0, frames / 960 + 2).Select(packet => packet * 960)];
            int[] offsets = [.. Enumerable.Range(0, starts.Length).Select(packet => packet * 3)];
            return new Clip(name, new OpusPackets(new byte[offsets[^1]], offsets, starts), channels, frames);
        }
        var decoders = new Decoders(mono: 0, stereo: 0);
        var (first, second, third) = (Clip("first", 2, 20), Clip("second", 2, 20), Clip("third", 2, 20));
        var track = Clip("track", 2, 60);
        var shot = Clip("shot", 1, 1.3);

        var firstKept = decoders.KeptFromStart(first, looping: true)!.Hold();
        Assert.Same(firstKept, decoders.KeptFromStart(first, looping: true));
        Assert.Null(decoders.KeptFromStart(Clip("line", 1, 4.5), looping: false));
        Assert.Null(decoders.KeptFromStart(track, looping: true));
        decoders.KeptFromStart(second, looping: true)!.Hold();
        Assert.Null(decoders.KeptFromStart(third, looping: true));
        var shotKept = decoders.KeptFromStart(shot, looping: false);
        Assert.NotNull(shotKept);
        Assert.Same(shotKept, decoders.KeptFromStart(shot, looping: false));

        firstKept.Release();
        Assert.NotNull(decoders.KeptFromStart(third, looping: true));
        Assert.Null(first.Kept);
        Assert.NotNull(second.Kept);
        Assert.NotNull(shot.Kept);
    }

    [Fact]
    public void A_longer_decay_rings_for_longer()
    {
        Listen();
        channel.Bus = new Bus("room", reverb: true);
        var reverb = Runtime.Mixer.Reverb;
        (reverb[ReverbParameter.Room], reverb[ReverbParameter.Tail]) = (0, 0);

        float RingAfterHalfASecond(float decay)
        {
            reverb[ReverbParameter.DecaySeconds] = decay;
            channel.PlayOnce(Steady(50));
            Step(30);
            return heard[^4000..].Max(sample => sample.Length());
        }

        Assert.InRange(RingAfterHalfASecond(0.2f), 0, 1e-5);
        Assert.InRange(RingAfterHalfASecond(4), 1e-2, Level);
    }

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip()
    {
        Listen();
        for (int i = 0; i < 40; i++)
            channel.PlayOnce(Steady(800));
        Step();

        Assert.InRange(heard.Max(sample => sample.X), 0.8, 0.9);
    }

    /// <summary>
    /// A tone at a quarter of the rate, its samples at 45 degrees: each sample is 0.71 of the wave's crest, which lies
    /// between them. Read between the samples with a long filter, the stream stays a dB under full scale.
    /// </summary>
    [Fact]
    public void Peaks_between_the_samples_stay_under_a_dB_below_full_scale()
    {
        short[] tone =
        [
            .. Enumerable.Range(0, 4800).Select(i => (short)(32767 * 0.75 * Math.Sin(Math.PI * (i / 2.0 + 0.25)))),
        ];
        Listen();
        channel.PlayOnce(new Clip("crest", tone), volume: 2);
        Step(6);

        float[] left = [.. heard.Select(sample => sample.X)];
        Assert.InRange(left.Max(MathF.Abs), 0.5, 0.891);
        Assert.InRange(TruePeak(left), 0.75, 0.891);
    }

    [Fact]
    public void A_clip_starts_once_a_frame_at_the_louder_volume()
    {
        var hit = Steady(100);
        var other = Runtime.Mixer.CreateChannel(bus);
        Listen();
        channel.PlayOnce(hit, volume: 0.5f);
        other.PlayOnce(hit, volume: 1);
        channel.PlayOnce(hit, volume: 0.25f);
        Step();
        channel.PlayOnce(hit);
        Step();

        Assert.Equal(Level, heard[50].X, 5);
        Assert.Equal(Level, heard[850].X, 5);
        Assert.Equal(200, heard.Count(sample => sample.X > 0));
    }

    [Fact]
    public void A_burst_of_one_clip_rings_out_as_four_copies_at_most()
    {
        var hum = Steady(48_000);
        Listen();
        for (int start = 0; start < 6; start++)
        {
            channel.PlayOnce(hum, volume: 0.25f);
            Step();
        }
        Step();

        // The fifth start's frame fades the first copy out as the fifth comes in, and the sixth's the second.
        Assert.Equal(4 * Level / 4, heard[4 * 800 - 1].X, 5);
        Assert.Equal(4.5f * Level / 4, heard[4 * 800 + 400].X, 3);
        Assert.InRange(heard.Max(sample => sample.X), 4 * Level / 4, 5 * Level / 4 + 1e-5);
        Assert.Equal(Mixer.MostCopies * Level / 4, heard[^1].X, 5);
    }

    /// <summary>The loudest point of a stream read eight times over through a long windowed sinc.</summary>
    static float TruePeak(float[] samples)
    {
        const int Reach = 32;
        float peak = 0;
        for (int i = Reach; i < samples.Length - Reach; i++)
        {
            for (int step = 0; step < 8; step++)
            {
                double at = i + step / 8.0,
                    point = 0;
                for (int k = i - Reach + 1; k <= i + Reach; k++)
                {
                    double offset = k - at;
                    double sinc = Math.Abs(offset) < 1e-9 ? 1 : Math.Sin(Math.PI * offset) / (Math.PI * offset);
                    point += samples[k] * sinc * (0.5 + 0.5 * Math.Cos(Math.PI * offset / Reach));
                }
                peak = MathF.Max(peak, (float)Math.Abs(point));
            }
        }
        return peak;
    }

    static Clip Steady(int frames) => new("steady", [.. Enumerable.Repeat((short)16384, frames)]);

    /// <summary>Collects the stream from the first sample of the first frame, which the limiter hands on late.</summary>
    void Listen()
    {
        int late = Mixer.Latency;
        Runtime.Mixer.Mixed += samples =>
        {
            var stream = System.Runtime.InteropServices.MemoryMarshal.Cast<float, Vector2>(samples);
            int skipped = Math.Min(late, stream.Length);
            heard.AddRange(stream[skipped..]);
            late -= skipped;
        };
    }
}
