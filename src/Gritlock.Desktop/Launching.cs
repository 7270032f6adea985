using System.Runtime;

namespace Gritlock.Desktop;

/// <summary>Keeps the collector out of the way from launch to the first picture.</summary>
/// <remarks>
/// The launch allocates some 10 MB before the first picture, most of which it keeps: the content's index, the
/// tables, the fonts and the mixer's decoders. Collected in passes of the youngest generation's two megabytes, what
/// was kept was copied over and over, a tenth of the time to the first picture. Held off until then, it is collected
/// once, as the level loads.
/// </remarks>
static class Launching
{
    const long HeldOffFor = 16 << 20;

    public static void Begin() => GC.TryStartNoGCRegion(HeldOffFor);

    public static void Done()
    {
        // The launch may have allocated more than it was given, which ends the hold by itself.
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
    }
}
