/*
 * Builds the recorder's rows on main.recorder. Playing hands the newest file's bare name to
 * LoadRecording, which adds the ending again, and a failure becomes a message page on top of this
 * one.
 */
namespace Gritlock;

/// <summary>The recorder's page: freezes the input, or plays the newest recording.</summary>
public sealed class CinematicMenu : DevPage
{
    public override void Init(Main main)
    {
        (menuId, headlineString, outlineEnabled) = ("CinematicMenu", "recorder", true);
        subheading = ["f9 saves the run so far"];
        var recorder = main.recorder!;
        OfferFixed("play newest recording", () => PlayNewest(recorder));
        // While this is on, PlayFrame hands out the stored keys and playback does not advance.
        // Loading a recording turns it off again.
        OfferSwitch("cinematic mode", () => recorder.cinematicMode, () => recorder.cinematicMode ^= true);
        Offer("back", Resume);
        base.Init(main);
    }

    void PlayNewest(Recorder recorder)
    {
        try
        {
            // MaxBy gives null for an empty list, which leads to the message instead of an
            // exception.
            if (Recorder.ListFiles(main.Runtime).MaxBy(file => file.LastWriteTimeUtc) is { } newest)
                recorder.LoadRecording(Path.GetFileNameWithoutExtension(newest.Name));
            else
                Push(new MessageMenu("", ["there are no recordings"], 1));
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            main.Runtime.Log.Warn(e.Message);
            Push(new MessageMenu("", ["that recording cannot be played"], 1));
        }
    }
}
