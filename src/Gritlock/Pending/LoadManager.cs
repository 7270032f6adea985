/*
 * IsLevelClipsLoaded answers true from the start, even before StartLoadLevelClipBundles, so
 * polling it ends at once.
 */
namespace Gritlock;

// TODO(#5)
public class LoadManager : Component
{
    public bool globalAudioLoaded;

    public void Init(Main main) { }

    public void StartLoadLevelClipBundles() { }

    public bool IsLevelClipsLoaded() => true;
}
