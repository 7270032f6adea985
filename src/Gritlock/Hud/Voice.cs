namespace Gritlock;

/// <summary>A speech bubble that also holds the channel of its spoken line, so that the two end together.</summary>
public sealed class Voice : Emoticon
{
    /// <summary>Lent by the sound service for the length of a line.</summary>
    public Channel? source;

    /// <summary>The bundle that holds this speaker's lines.</summary>
    public string asyncPath = "";

    /// <summary>The channel comes from the voices pool, not from the enemy loops.</summary>
    public bool voiceLayer;

    public Voice(Main main, float x, float y, string version, Sprite? portrait, int location)
        : base(main, x, y, version, portrait, location) { }

    public Voice(Main main, Node? speaker, float x, float y, string version, Sprite? portrait, int location)
        : base(main, speaker, x, y, version, portrait, location) { }

    public Voice(Main main, Enemy2 boss, Sprite? portrait, int location)
        : base(main, boss, portrait, location) { }

    public bool IsPlaying() => source is { IsPlaying: true };

    public override bool FrameEvent()
    {
        if (!IsPlaying())
            StopVoice();
        return isOK = base.FrameEvent() || source is not null;
    }

    public override void Stop()
    {
        StopVoice();
        base.Stop();
    }

    public void StopVoice()
    {
        if (source is null)
            return;
        if (voiceLayer)
            main.snd.ReturnVoicesLoop(source, stop: true);
        else
            main.snd.ReturnEnemyLoop(source, stop: true);
        source = null;
    }
}
