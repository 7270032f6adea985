namespace Gritlock;

// The looping sounds of level objects. A table is "level" for the level's clips, or "audio" for the global ones.
public sealed partial class Snd
{
    const float MaxEndPan = 0.8f;
    const float JetRange = 400;
    const float JetSearchRange = 1000;

    readonly List<(float X, float Until)> traps = [];
    readonly List<GeneralObject> jetObjects = [];
    readonly float[] jetEventValues = new float[1];
    Channel enemyEndSource = null!;
    Channel? trapSource,
        jetSource;
    float lastTrapSound;

    /// <summary>Starts a loop on a borrowed channel, which the caller hands to one of the stop methods later.</summary>
    /// <param name="id">The clip that loops.</param>
    /// <param name="offset">How far right of the players it is.</param>
    /// <param name="table">Where both clips are.</param>
    /// <param name="startVolume">For the start clip only: the loop begins at full volume.</param>
    /// <param name="startId">A clip that plays once before the loop.</param>
    public Channel StartEnemyLoop(
        string id,
        float offset = 0,
        string table = "level",
        float startVolume = 1,
        string? startId = null
    )
    {
        var source = GetEnemyAudioSource();
        source.Clip = ClipIn(table, id);
        source.Pan = ZonePans[PanZone(offset)];
        source.Loop = true;
        var start = string.IsNullOrEmpty(startId) ? null : ClipIn(table, startId);
        panSources[PanZone(offset)].PlayOnce(start, startVolume);
        source.PlayAfter(start?.Length ?? 0);
        return source;
    }

    /// <summary>Ends a loop with an end clip after its running cycle, or at once when there is no end clip.</summary>
    public void StopEnemyLoop(Channel? source, string? endId = null) =>
        StopEnemyLoop(source, endId, (source?.Pan ?? 0) * PanDistance);

    /// <inheritdoc cref="StopEnemyLoop(Channel, string)"/>
    public void StopEnemyLoop(Channel? source, string? endId, float offset, string table = "level", float volume = 1)
    {
        if (source is null)
            return;
        if (!string.IsNullOrEmpty(endId))
            PlayEndClip(ClipIn(table, endId), RestOfCycle(source), offset / PanDistance, volume);
        ReturnEnemyLoop(source, stop: string.IsNullOrEmpty(endId));
    }

    /// <summary>Cuts a loop off, with a level clip to end it if one is named.</summary>
    public void StopEnemyLoopInstant(Channel? source, string? endId = null) =>
        StopEnemyLoopInstant(source, endId, (source?.Pan ?? 0) * PanDistance);

    /// <inheritdoc cref="StopEnemyLoopInstant(Channel, string)"/>
    public void StopEnemyLoopInstant(Channel? source, string? endId, float offset, float volume = 1)
    {
        if (source is null)
            return;
        if (!string.IsNullOrEmpty(endId))
            PlayEndClip(GetLevelClip(endId), 0, offset / PanDistance, volume);
        ReturnEnemyLoop(source);
    }

    /// <summary>Ends a loop with an end clip after its running cycle. The caller keeps the channel.</summary>
    public void PlayEnemyEndLoop(Channel? source, string? endId, string table = "level")
    {
        if (source is null)
            return;
        if (!string.IsNullOrEmpty(endId))
            PlayEndClip(ClipIn(table, endId), RestOfCycle(source), source.Pan, source.Volume);
        source.Loop = false;
    }

    /// <summary>A volume that starts at <paramref name="power"/> and loses 1 for every fall-off distance.</summary>
    public static float GetDistanceVolume(float distance, float fallOffDistance, float power, float min = 0)
    {
        float volume = power - MathF.Abs(distance) / fallOffDistance;
        return volume < min ? min : MathF.Min(volume, 1);
    }

    /// <summary>Plays a level clip on the one channel that all traps share.</summary>
    public void StartTrapSound(string id, float x)
    {
        trapSource ??= GetEnemyAudioSource();
        var clip = GetLevelClip(id);
        traps.Add((x, Now + (clip?.Length ?? 0)));
        if (Stamp(Now > lastTrapSound + 0.1f, ref lastTrapSound, Now))
            trapSource.PlayOnce(clip);
    }

    public void StopTrapSound()
    {
        ReturnEnemyLoop(trapSource);
        trapSource = null;
        traps.Clear();
    }

    /// <summary>Keeps the shared jet loop running for an object, which gets "jetpitch" events while it is the nearest.</summary>
    public void AddJetObject(string id, GeneralObject jet)
    {
        jetSource ??= StartEnemyLoop(id);
        if (!jetObjects.Contains(jet))
            jetObjects.Add(jet);
    }

    public void RemoveJetObject(GeneralObject jet)
    {
        if (jetObjects.Remove(jet) && jetObjects.Count == 0)
            StopJetSound();
    }

    public void StopJetSound()
    {
        ReturnEnemyLoop(jetSource);
        jetSource = null;
        jetObjects.Clear();
    }

    public void SetJetPitch(float pitch) => jetSource?.Pitch = pitch;

    public void SetJetVolume(float volume) => jetSource?.Volume = volume;

    static float RestOfCycle(Channel source) => (source.Clip?.Length ?? 0) - source.Time;

    void PlayEndClip(Clip? clip, float delay, float pan, float volume)
    {
        enemyEndSource.Clip = clip;
        enemyEndSource.Pan = Math.Clamp(pan, -MaxEndPan, MaxEndPan);
        enemyEndSource.Volume = volume;
        enemyEndSource.PlayAfter(delay);
    }

    /// <summary>The traps sound from their mean position, as loud as the nearest of them.</summary>
    void DoTrapSound(Channel source)
    {
        float centerX = main.game.GetPlayerCenterX();
        float nearest = float.MaxValue;
        float sum = 0;
        for (int i = traps.Count - 1; i >= 0; i--)
        {
            if (traps[i].Until < Now)
            {
                traps.RemoveAt(i);
                continue;
            }
            sum += traps[i].X;
            nearest = MathF.Min(nearest, MathF.Abs(traps[i].X - centerX));
        }
        if (traps.Count > 0)
        {
            source.Pan = (sum / traps.Count - centerX) / PanDistance;
            source.Volume = 1.2f - nearest / 350;
        }
        if (!source.IsPlaying)
            StopTrapSound();
    }

    void DoJetSound(Channel source)
    {
        float centerX = main.game.GetPlayerCenterX();
        GeneralObject? nearest = null;
        float distX = JetSearchRange;
        foreach (var jet in jetObjects)
        {
            if (MathF.Abs(centerX - jet.x) < distX)
                (nearest, distX) = (jet, MathF.Abs(centerX - jet.x));
        }
        if (nearest is null)
            return;
        float distY = MathF.Abs(main.game.GetPlayerCenterY() - nearest.y);
        source.Volume = 1 - MathF.Max(distX, distY) / JetRange;
        source.Pan = Math.Clamp((nearest.x - centerX) / PanDistance, -0.6f, 0.6f);
        jetEventValues[0] = source.Volume;
        nearest.EventCall("jetpitch", jetEventValues);
    }
}
