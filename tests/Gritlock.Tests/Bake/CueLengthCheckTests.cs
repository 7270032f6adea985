/*
 * Checks that CueLengthCheck names a clip that is too long or short for its cue, or that clicks or
 * falls silent where it loops. One test swaps a made-up WAV from Wave into the real content and
 * looks for the clip's name among the problems; the other hands samples straight to LoopFault.
 */
using Gritlock.Sound;

namespace Gritlock.Tests;

public sealed class CueLengthCheckTests
{
    [Theory]
    [InlineData("Audio/Voices/EnemySid/BoomboxIntro.wav", 3, false, "BoomboxIntro runs past its cue")]
    [InlineData("Audio/Enemies/VoroLawman/VoroDrinking.wav", 0.9f, false, "VoroDrinking runs past its cue")]
    [InlineData("Audio/Enemies/Enemies/GasLeak.wav", 1, true, "GasLeak jumps by 0.488 where it loops")]
    [InlineData("Audio/Enemies/ZuviroMech/SawDroneGround.wav", 2, false, "SawDroneGround runs past its cue")]
    [InlineData("Audio/Voices/EnemyZuviroEndFight/DazuFlyBy.wav", 1.5f, false, "DazuFlyBy ends before")]
    public void A_clip_that_overruns_its_cue_or_clicks_at_its_seam_is_named(
        string file,
        float seconds,
        bool ramp,
        string problem
    )
    {
        // Each case loads its own assets, so an override doesn't reach the next case.
        var assets = new Assets(ContentFolder.Locate()!, new Log(), new Clock());
        // The content must be without problems first, or the line found below might not come from
        // the override.
        Assert.Empty(new CueLengthCheck().Problems(assets));

        assets.Override(file, Wave(seconds, ramp));

        Assert.Contains(new CueLengthCheck().Problems(assets), line => line.Contains(problem));
    }

    /// <summary>A second of a tone that ends as it starts, but for what each case does to it.</summary>
    [Theory]
    [InlineData("whole", null)]
    [InlineData("hushed at the end", "falls silent at its end")]
    [InlineData("hushed at the start", "falls silent at its start")]
    [InlineData("a quarter wave long", "jumps by 0.300 where it loops")]
    public void A_loop_with_a_hole_or_a_click_at_its_seam_is_refused(string kind, string? refusal)
    {
        // A quarter wave more ends the tone at its peak, near 0.3, while the start is at nought:
        // hence the jump of 0.300. With 100 whole cycles the step at the seam is only about 0.004.
        float cycles = kind == "a quarter wave long" ? 100.25f : 100;
        float[] tone = [.. Enumerable.Range(0, 48000).Select(i => 0.3f * MathF.Sin(MathF.Tau * cycles * i / 48000))];
        // 9600 samples are a fifth of a second at 48000 a second.
        if (kind == "hushed at the end")
            Array.Clear(tone, 48000 - 9600, 9600);
        if (kind == "hushed at the start")
            Array.Clear(tone, 0, 9600);

        Assert.Equal(refusal, CueLengthCheck.LoopFault(tone));
    }

    /// <summary>A mono 16-bit file: a quiet hum, or a slow rise that has to jump back down to loop.</summary>
    internal static byte[] Wave(float seconds, bool ramp)
    {
        int frames = (int)(seconds * 48000);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The size that RIFF wants leaves out its own first 8 bytes: 36 of header, then 2 for each
        // sample.
        writer.Write(36 + frames * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // The casts to short matter, because BinaryWriter picks the field's width by the
        // argument's type.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(48000);
        writer.Write(96000);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(frames * 2);
        // A ramp of one second ends at 15999, which is 0.488 of full scale, the jump that the
        // GasLeak case expects.
        for (int i = 0; i < frames; i++)
            writer.Write((short)(ramp ? i * 16000 / frames : 3000 * MathF.Sin(i * 0.05f)));
        return stream.ToArray();
    }
}
