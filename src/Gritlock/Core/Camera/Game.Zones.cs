/*
 * Tracks which guide rectangle and which reverb zone the hunters are in, holding at most one of
 * each. While none is held, each step tests the next in its list; once held, only that one is
 * tested until it is let go. GoCam runs both checks before it works out its target, so guideCamY
 * is already updated by then.
 */
namespace Gritlock;

// Guide rectangles, in which the camera tracks a hunter's height closely, and reverb zones. One of each is tested a step.
public sealed partial class Game
{
    const int GuideInFrames = 120;
    const int GuideOutFrames = 180;

    /// <summary>From 0 to 1: how closely the camera follows a hunter's height.</summary>
    public float guideCamY;

    readonly List<Rect> guideCamArray = [];
    readonly Easing guideCamEase = new();
    readonly List<(Rect Area, int Id)> reverbZones = [];
    Rect? guideCamRect;
    Rect? reverbRect;
    int guideCamNr;
    int reverbNr;
    int reverbIdDefault = 1;

    public void AddGuideCamRect(Rect area) => guideCamArray.Add(area);

    public void AddReverbRect(Rect area, int id) => reverbZones.Add((area, id));

    void InitGuides()
    {
        guideCamArray.Clear();
        (guideCamY, guideCamNr, guideCamRect) = (0, 0, null);
    }

    void InitReverb()
    {
        reverbIdDefault = GameValues.reverbDefault;
        reverbZones.Clear();
        reverbRect = null;
        snd.SetReverbInstant(reverbIdDefault);
    }

    /// <summary>
    /// Only the hunter nearest the area's centre counts, so a partner inside it but farther from
    /// the centre does not.
    /// </summary>
    bool IsEntered(Rect area) => CheckPlayerHitRect(ClosestTo(area), area);

    void GoCamGuide()
    {
        if (camPoiOn)
            camPoi.FrameEvent(instant: false);
        if (guideCamArray.Count == 0)
            return;
        if (guideCamRect is not { } guide)
        {
            // Taking the remainder after the increment keeps the index in range even if the list
            // has shrunk.
            guideCamNr = (guideCamNr + 1) % guideCamArray.Count;
            if (!IsEntered(guideCamArray[guideCamNr]))
                return;
            guideCamRect = guideCamArray[guideCamNr];
            guideCamEase.Start(guideCamY, 1, GuideInFrames);
            return;
        }

        guideCamY = guideCamEase.FrameEvent();
        bool inside = IsEntered(guide);
        // Restarts only when the direction changes, and from the current value, so the camera does
        // not jump: leaving at frame 60 of 120 eases from 0.5 to 0 over 180 frames.
        if (inside != (guideCamEase.endVal == 1))
            guideCamEase.Start(guideCamY, inside ? 1 : 0, inside ? GuideInFrames : GuideOutFrames);
        else if (!inside && guideCamEase.IsDone())
            guideCamRect = null;
    }

    void GoReverb()
    {
        if (reverbZones.Count == 0 || gameStatus == "pause")
            return;
        if (reverbRect is { } zone)
        {
            if (IsEntered(zone))
                return;
            reverbRect = null;
            snd.SetReverb(reverbIdDefault);
            return;
        }
        reverbNr = (reverbNr + 1) % reverbZones.Count;
        if (!IsEntered(reverbZones[reverbNr].Area))
            return;
        reverbRect = reverbZones[reverbNr].Area;
        snd.SetReverb(reverbZones[reverbNr].Id);
    }
}
