/*
 * Moves the mixer's reverb to a numbered preset, at once or in 30 steps. SetReverb only records
 * the start and the target; each DoReverb call then advances the glide one step, and BlendReverb
 * writes the values to the mixer. doReverbChange tells whether a glide is under way.
 */
namespace Gritlock;

// The nine rooms, and the glide from one to another.
public sealed partial class Snd
{
    const int ReverbSteps = 30;

    // Preset 1 first; the columns are in the order of ReverbParameter.
    // csharpier-ignore
    static readonly float[][] ReverbPresets =
    [
        [0, -1000,  -800, 1.49f, 0.67f,  -2273, 0,      -1691, 0.011f,  50, 100, 5000,     0, 250],
        [0, -1000, -6000, 0.17f, 0.1f,   -1204, 0.001f,   207, 0.002f, 100, 100, 5000,     0, 250],
        [0, -1000,  -237, 2.7f,  0.79f,  -1214, 0.013f,   395, 0.02f,  100, 100, 5000,     0, 250],
        [0, -1000, -1200, 1.49f, 0.54f,   -370, 0.007f,  1030, 0.011f, 100,  60, 5000, -2388, 329],
        [0, -1000,  -300, 2.31f, 0.64f,  -1500, 0.012f,    83, 0.017f, 100, 100, 5000,     0, 250],
        [0, -1000,  -500, 3.92f, 0.7f,   -2767, 0.02f,   -430, 0.029f, 100, 100, 5000,     0, 250],
        [0, -1000, -1000, 7.89f, 0.23f,   -602, 0.02f,   -289, 0.03f,  100, 100, 5000,     0, 250],
        [0, -1000,  -374, 6.77f, 0.426f,  -157, 0.254f, -1314, 0.1f,   100, 100, 5000, -1825, 250],
        [0, -1000, -1000, 2.81f, 0.14f,    429, 0.014f,  1023, 0.021f,  80,  60, 5000, -1000, 250],
    ];

    /// <summary>
    /// The values last blended. This is a copy, so that blending does not overwrite the preset
    /// table.
    /// </summary>
    readonly float[] reverbNow = [.. ReverbPresets[0]];
    readonly float[] reverbFrom = [.. ReverbPresets[0]];
    bool doReverbChange;
    /// <summary>
    /// 0 until a preset is first set, so a first SetReverb(1) is not taken for a repeat.
    /// </summary>
    int reverbId,
        reverbTime;

    public void SetReverbInstant(int id)
    {
        if (!IsReverbPreset(id))
            return;
        (reverbId, doReverbChange) = (id, false);
        // Progress 1 gives the target alone, whatever reverbFrom still holds.
        BlendReverb(1);
    }

    /// <summary>Changes to a preset, from 1 to 9, over half a second.</summary>
    public void SetReverb(int id)
    {
        if (!IsReverbPreset(id) || id == reverbId)
            return;
        // Starting from the current values lets a new glide interrupt another without a jump.
        reverbNow.CopyTo(reverbFrom, 0);
        (reverbId, reverbTime, doReverbChange) = (id, 0, true);
    }

    bool IsReverbPreset(int id)
    {
        if (id >= 1 && id <= ReverbPresets.Length)
            return true;
        Runtime.Log.Warn($"There is no reverb preset {id}.");
        return false;
    }

    /// <summary>
    /// Needs a preset to have been set, and should run only while doReverbChange is true:
    /// float.Lerp does not clamp, so a 31st step would overshoot the target.
    /// </summary>
    void DoReverb()
    {
        BlendReverb((float)++reverbTime / ReverbSteps);
        doReverbChange = reverbTime < ReverbSteps;
    }

    void BlendReverb(float progress)
    {
        float[] target = ReverbPresets[reverbId - 1];
        // Halfway from preset 1 to 2, at step 15, the third column goes from -800 to -3400 on its
        // way to -6000.
        for (int i = 0; i < target.Length; i++)
            Runtime.Mixer.Reverb[(ReverbParameter)i] = reverbNow[i] = float.Lerp(reverbFrom[i], target[i], progress);
    }
}
