namespace Gritlock;

/// <summary>One player's side of the <see cref="Recorder"/>: what is being written down, and what is being fed in.</summary>
sealed class InputTrack(IReadOnlyList<InputSegment> playback)
{
    public readonly List<InputSegment> recording = [];

    ActionKeys recordInput;
    int recordTime;

    ActionKeys playbackInput;
    int playbackTime;
    int playbackIndex;

    public void Record(ActionKeys keys)
    {
        if (keys != recordInput)
        {
            recording.Add(new InputSegment(recordTime, keys));
            (recordInput, recordTime) = (keys, 0);
        }
        recordTime++;
    }

    /// <summary>The keys of the next frame. The last segment stays in force for ever.</summary>
    public ActionKeys Play()
    {
        if (playbackIndex == playback.Count)
            return playbackInput;

        if (playbackTime == playback[playbackIndex].Time)
            (playbackInput, playbackTime) = (playback[playbackIndex++].Keys, 0);
        playbackTime++;
        return playbackInput;
    }
}
