/*
 * Synthesises the menu sounds of the car's computer, and the sounds of the ending, from noise,
 * waves and one speaking voice. Two recipes do this, and each Bake hands finished signals to the
 * output with a path and a level measured against a shared loudness. The private methods build the
 * longer sounds and the parts that several share: Key, Beeps and Static go into many results, so a
 * change to one of them is heard in every sound built on it. No state passes between sounds, and
 * the seeds are fixed numbers.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The car's computer: stiff keys, a tired tube, and beeps in C minor like its music.</summary>
public sealed class ComputerSounds : Recipe
{
    /// <summary>
    /// Together these make the C minor chord. Doubling a note lifts it an octave, so G * 2 below is
    /// 3136 Hz.
    /// </summary>
    const float C = 1046.5f;
    const float EFlat = 1244.5f;
    const float G = 1568;

    public override void Bake(Output output)
    {
        // Levels here are offsets from the menu loudness: -6 makes a sound quieter than the menu's
        // norm, and leaving the offset out keeps it at that norm.
        void Global(string name, Signal sound, float louder = 0) =>
            output.Effect($"audio/global/{name}", sound, Loudness.Menu + louder);

        Global("button-down", Key(190, seed: 1), -2);
        Global("button-up", Key(310, seed: 2), -6);
        Global("PanningClick", Struck(0.004f, 2300, 3900).Add(Beeps(0.02f, G * 2), gain: 0.3f), -9);
        Global("InterferenceShort", Static(0.3f, seed: 3).Envelope(0.004f, 0.08f, 0.5f, 0.08f), -4);
        Global("MapSelectionBeep", Beeps(0.05f, G, C * 2).Echo(0.11f, 0.3f), -2);
        // The bell-like tone enters at 0.21 s because the fourth beep starts then: three beeps of
        // 0.07 s come before it. Change the beep length and this time must move with it.
        Global(
            "MapAccess",
            Beeps(0.07f, C, EFlat, G, C * 2).Add(Fm(0.7f, C, 2, Fall(2, 0, 0.1f)).Decay(0.12f), 0.21f).Room(0.6f, 0.2f)
        );
        Global("LevelPop", Sine(0.16f, Glide(260, C, 0.05f)).Decay(0.03f).Add(Key(420, seed: 4), gain: 0.4f));
        Global("LevelUnlock", Unlock());
        Global("Engage", Engage(), 5);
        Global("GlitchOpen", Glitch(180, 2600, seed: 5), -3);
        Global("GlitchClose", Glitch(2600, 120, seed: 6), -3);
        output.Loop("audio/global/TypeSignal", Typing(), Loudness.Menu - 9);
        output.Effect("Audio/GUI/ComputerMap/ComputerMap/carinside", Cabin(), Loudness.Menu - 2);

        output.Effect("Audio/GUI/ComputerMap/ComputerMap/CarOutside", Kerbside(), Loudness.Menu - 2);

        (string Clip, string Words)[] announcements =
        [
            ("Welcome", "Welcome, hunter."),
            ("ShuttingDown", "Shutting down."),
            ("AccessGranted", "Access granted."),
            ("AccessDenied", "Access denied."),
            ("DownloadingCoordinates", "Downloading coordinates."),
        ];
        foreach (var (clip, words) in announcements)
        {
            // Melody is kept close to zero so that the voice stays nearly flat. The filters follow
            // the crushing, so they also trim the harshness that it adds, and leave a band of
            // about 220 to 3800 Hz.
            var speech = Cast.Computer.Say(words, Mood.Talk with { Melody = 0.06f });
            output.Line(
                $"Audio/GUI/ComputerMap/Voice/{clip}",
                speech.Crush(8000).LowPass(3800).HighPass(220).Echo(0.07f, 0.25f)
            );
        }
    }

    /// <summary>
    /// A short click of noise, then the ring of the key 4 ms later. All the frequencies scale with
    /// the one given: 190 puts the noise around 2280 Hz and the ring at 190, 513 and 1159 Hz, so a
    /// higher number sounds like a smaller key.
    /// </summary>
    static Signal Key(float hertz, int seed) =>
        Noise(0.05f, seed)
            .BandPass(hertz * 12, 1.5f)
            .Decay(0.004f)
            .Add(Struck(0.012f, hertz, hertz * 2.7f, hertz * 6.1f), 0.004f, 0.8f);

    /// <summary>
    /// Plays the notes in order with no gap: note i starts at i * each, so four notes of 0.07 s
    /// start at 0, 0.07, 0.14 and 0.21 s. Each fades out over its last third, which keeps the joins
    /// from clicking.
    /// </summary>
    static Signal Beeps(float each, params float[] notes)
    {
        var tune = new Signal(each);
        foreach (var (i, hertz) in notes.Index())
            tune.Add(Pulse(each, hertz, 0.35f).LowPass(5000).Fade(0.002f, each / 3), i * each, 0.5f);
        return tune;
    }

    /// <summary>Snow on the tube, chopped by the mains.</summary>
    static Signal Static(float seconds, int seed) =>
        Noise(seconds, seed)
            .BandPass(3200, 0.6f)
            .Shape(Wobble(60, 0.6f))
            .Add(Crackle(seconds, 220, seed))
            .Add(Saw(seconds, 120).LowPass(900), gain: 0.2f);

    /// <summary>
    /// The direction of the glide tells opening from closing: up from 180 to 2600 Hz, or down from
    /// 2600 to 120 Hz. The static is twice as long as the tone, so it trails on after the pitch has
    /// arrived.
    /// </summary>
    static Signal Glitch(float from, float to, int seed) =>
        Pulse(0.45f, Glide(from, to, 0.45f) * Wobble(31, 0.2f), 0.2f)
            .Crush(5000)
            .LowPass(6000)
            .Gain(0.35f)
            .Add(Static(0.9f, seed).Decay(0.22f, 0.2f))
            .Fade(0.005f, 0.15f);

    /// <summary>Tumblers falling ever faster, for the second that a lock takes to give.</summary>
    static Signal Unlock()
    {
        var sound = Saw(0.95f, Glide(90, 520, 0.95f)).LowPass(Glide(300, 2600, 0.95f), 3).Fade(0.3f, 0.05f).Gain(0.2f);
        // The square root crowds the clicks towards the end: the first gap is 0.31 s, the last
        // about 0.06 s. Each click is also 40 Hz higher than the one before, from 260 to 580 Hz,
        // and has its own seed so that no two share their noise.
        for (int i = 0; i < 9; i++)
            sound.Add(Key(260 + i * 40, seed: 10 + i), 0.92f * MathF.Sqrt(i / 9f));
        return sound;
    }

    /// <summary>A relay slams, the computer agrees, and the engine catches.</summary>
    static Signal Engage()
    {
        // The engine's pitch leaps from 38 to 96 Hz in 0.35 s and then settles at 62 Hz. As it is
        // mixed in at 0.15 s, the peak comes half a second into the whole sound.
        var engine = Saws(1.3f, Through((0, 38), (0.35f, 96), (1.3f, 62)), 3, 40)
            .Shape(Wobble(24, 0.5f))
            .LowPass(700)
            .Drive(3);
        return Key(120, seed: 7)
            .Add(Sine(0.4f, Fall(160, 45, 0.03f)).Decay(0.08f))
            .Add(Beeps(0.08f, C, G, C * 2), 0.04f, 0.6f)
            .Add(engine.Fade(0.1f, 0.8f), 0.15f, 0.5f)
            .Room(0.6f, 0.2f);
    }

    static Signal Typing()
    {
        // Sixteen letters of 0.05 s make a loop of 0.8 s. Each beep lasts 0.022 s, which leaves a
        // short silence before the next.
        const int Letters = 16;
        const float Each = 0.05f;
        var dice = new Dice(8);
        float[] notes = [C * 2, EFlat * 2, G * 2, G];
        var chatter = new Signal(Letters * Each);
        for (int i = 0; i < Letters; i++)
            chatter.Add(Beeps(0.022f, notes[dice.Range(0, notes.Length)]), i * Each, dice.Range(0.6f, 1));
        // The loop must close at exactly this length, or the step from the last letter to the
        // first would break the rhythm.
        return chatter.Wrap(Letters * Each);
    }

    /// <summary>Coming up to the parked car: rain, a far siren, and its engine growing near.</summary>
    static Signal Kerbside()
    {
        // All the layers share this length. The room lengthens the siren, so it is fitted back to
        // 5.7 s before the mix.
        const float Seconds = 5.7f;
        // Nearness comes from two things at once: the filter opens from 140 to 520 Hz over 4 s
        // while the level fades in over 3.5 s.
        var engine = Saws(Seconds, 41, 3, 30)
            .Shape(Wobble(10, 0.45f))
            .LowPass(Glide(140, 520, 4))
            .Drive(2)
            .Fade(3.5f, 0);
        var siren = Triangle(Seconds, Wobble(0.45f, 0.2f) * 760).Room(1.5f, 1).Fit(Seconds);
        var rain = Noise(Seconds, 11).BandPass(4200, 0.5f).Gain(0.12f).Add(Crackle(Seconds, 90, 12), gain: 0.25f);
        return rain.Add(engine, gain: 0.5f).Add(siren, gain: 0.02f).Fade(0.8f, 0.6f);
    }

    /// <summary>The door shuts on the street; the engine idles, and rain drums on the roof.</summary>
    static Signal Cabin()
    {
        const float Seconds = 5;
        // The same 41 Hz engine as at the kerb, but with a much lower filter, as heard from
        // inside. The fades apply before the door is added: done last, the fade-in would swallow
        // the slam at the very start.
        var idle = Saws(Seconds, 41, 3, 30).Shape(Wobble(10, 0.35f)).LowPass(190).Gain(0.35f);
        return idle.Add(Crackle(Seconds, 160, 9).LowPass(1700), gain: 0.5f)
            .Fade(0.3f, 3)
            .Add(Sine(0.3f, Fall(130, 52, 0.02f)).Decay(0.05f))
            .Add(Key(150, seed: 9), 0.02f, 0.6f);
    }
}

/// <summary>What happens in the office at the very end.</summary>
public sealed class EndingSounds : Recipe
{
    public override void Bake(Output output)
    {
        // These clips sit beside the employer's spoken ones, so this must match the folder that
        // EmployerBriefings passes to its base.
        const string Office = BriefingVoice.Folder + "/Zuzuvudava";
        var cough = Noise(0.25f, 1)
            .BandPass(Fall(4200, 700, 0.015f), 1.6f)
            .Decay(0.022f)
            .Add(Sine(0.12f, Fall(900, 160, 0.012f)).Decay(0.018f), gain: 0.5f);
        output.Effect(
            $"{Office}/ShotSilencer",
            cough.Add(Struck(0.008f, 2400, 4100), 0.05f, 0.25f).Room(0.4f, 0.15f),
            Loudness.Gun - 2
        );
        output.Effect(
            $"{Office}/BodyFall1",
            Thud(75, 2).Add(Thud(58, 3), 0.17f, 1.3f).Room(0.4f, 0.2f),
            Loudness.Impact + 2
        );

        // The second guard takes the tea things with him.
        var china = Struck(0.05f, 2650, 4300, 6100).Add(Struck(0.04f, 3100, 5200), 0.09f, 0.6f);
        output.Effect(
            $"{Office}/BodyFall2",
            Thud(66, 4).Add(Thud(50, 5), 0.22f, 1.2f).Add(china, 0.25f, 0.2f).Room(0.4f, 0.2f),
            Loudness.Impact + 2
        );

        // The pitch and the noise band rise for 1.1 s under a long fade-in and a very short
        // fade-out, so the shimmer swells and is cut off. The thud below lands at 1.08 s, just at
        // that cut.
        var shimmer = Fm(1.1f, 620, 1.41f, Glide(0.3f, 7, 1.1f))
            .Shape(Wobble(19, 0.5f))
            .Add(Noise(1.1f, 6).BandPass(Glide(500, 7000, 1.1f), 4))
            .Fade(0.9f, 0.02f);
        output.Effect(
            "audio/effects/effects/TeleportAppear",
            shimmer.Gain(0.5f).Add(Thud(90, 7), 1.08f).Room(1.1f, 0.35f),
            Loudness.Impact + 2
        );
    }

    /// <summary>
    /// The pitch drops from 2.2 times the given frequency to the frequency itself, for example from
    /// 165 to 75 Hz. The noise on top gives the contact, and its seed keeps two thuds in one fall
    /// from matching.
    /// </summary>
    static Signal Thud(float hertz, int seed) =>
        Sine(0.35f, Fall(hertz * 2.2f, hertz, 0.015f))
            .Decay(0.05f)
            .Add(Noise(0.25f, seed).LowPass(Fall(2200, 300, 0.03f)).Decay(0.035f), gain: 0.8f);
}
