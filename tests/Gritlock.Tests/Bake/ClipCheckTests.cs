using Gritlock.Bake;

namespace Gritlock.Tests;

public sealed class ClipCheckTests
{
    /// <summary>A hum a little off nought, as an engine that leans to one side of its stroke would be.</summary>
    [Theory]
    [InlineData(0.3f, 0, new string[0])]
    [InlineData(0.3f, 0.0125f, new[] { "hum.wav has a DC offset of 0.0125" })]
    [InlineData(0.3f, -0.003f, new[] { "hum.wav has a DC offset of -0.0030" })]
    [InlineData(0.005f, 0, new[] { "hum.wav is silent" })]
    [InlineData(0.995f, 0.004f, new[] { "hum.wav is clipped", "hum.wav has a DC offset of 0.0040" })]
    public void A_silent_clipped_or_lopsided_clip_is_refused(float level, float offset, string[] refusals)
    {
        float[] hum = [.. Enumerable.Range(0, 4800).Select(i => offset + level * MathF.Sin(MathF.Tau * i / 120))];

        Assert.Equal(refusals, ClipCheck.Faults("hum.wav", hum));
    }
}
