namespace Gritlock;

/// <summary>A sound placed in a level: a loop heard within a circle, or a clip played once.</summary>
public sealed class SoundObject : CuedObject
{
    const float MaxPan = 0.6f;

    readonly string soundAddress;
    readonly float areaSize;
    readonly bool loop;
    Channel? source;
    float volume;
    int time;

    /// <param name="main">The application.</param>
    /// <param name="soundAddress">A path under the audio folder, or without a slash the name of a global clip.</param>
    /// <param name="x">Where it is.</param>
    /// <param name="y">And how far down.</param>
    /// <param name="areaSize">How far a loop carries; 0 for the usual 200.</param>
    /// <param name="loop">It repeats while the camera is near.</param>
    /// <param name="cue">What it waits for.</param>
    public SoundObject(Main main, string soundAddress, int x, int y, float areaSize, bool loop, Cue cue = default)
    {
        SetGeneralVars(main, x, y);
        (this.soundAddress, this.loop, this.areaSize) = (soundAddress, loop, areaSize > 0 ? areaSize : 200);
        if (IsLevelClip)
            snd.AddLevelClip(soundAddress, "Audio/" + soundAddress);
        SetMargins((int)this.areaSize + 10, (int)this.areaSize + 10);
        status = loop ? "looping" : "playonce";
        WaitFor(cue);
    }

    bool IsLevelClip => soundAddress.Contains('/');

    /// <summary>Keeps it silent until its animation calls <see cref="StartSound"/>.</summary>
    public void SetWaitForAnim() => status = "waitForAnim";

    public void StartSound()
    {
        if (source is not null || !isOK)
            return;
        (status, keepActive) = (loop ? "looping" : "playing", !loop);
        source = snd.GetEnemyAudioSource();
        source.Clip = IsLevelClip ? snd.GetLevelClip(soundAddress) : snd.GetGlobalClip(soundAddress);
        source.Loop = loop;
        source.Volume = volume = 0;
        source.Play();
    }

    public override void ActivateObject()
    {
        if (status == "waitExplosion")
            game.AddCanBeHurt(this);
        else if (status is "looping" or "playonce")
            StartSound();
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        if (status == "pause")
            status = "looping";
        if (source is not null)
            snd.ReturnEnemyLoop(source, true);
        source = null;
    }

    public override void DoFrameEvent()
    {
        switch (status)
        {
            case "playing":
                DoPlaying();
                break;
            case "looping":
                DoLooping();
                break;
            case "fadeOut":
                source?.Volume = volume * MathF.Max(1 - 0.05f * ++time, 0);
                break;
            case "pause" when ++time >= 5:
                status = "looping";
                break;
            default:
                DoWait();
                break;
        }
    }

    /// <summary>The pause menu has opened.</summary>
    public override bool InteractOff()
    {
        if (status == "looping")
        {
            (status, time) = ("pause", 0);
            source?.Volume = 0;
        }
        return false;
    }

    public override void PlayersDead()
    {
        if (status is "looping" or "playing")
            (status, time) = ("fadeOut", 0);
    }

    public override bool EventCall(string name, float[]? values)
    {
        if (name != "leveldone")
            return false;
        source?.Volume = 0;
        return true;
    }

    protected override void Begin() => StartSound();

    void DoPlaying()
    {
        if (source is not { IsPlaying: true })
        {
            keepActive = false;
            Kill();
        }
        else if (game.GetClosestPlayer(x, y).gameStatus != "pause")
            Mix(Snd.GetDistanceVolume(game.PanOf(x), 500, 1.3f, 0), game.PanOf(x) / 500);
    }

    void DoLooping()
    {
        var player = game.GetClosestPlayer(x, y);
        var offset = new Vector2(x - player.locX, y - player.locY) / areaSize;
        Mix(1.2f - 1.2f * offset.LengthSquared(), offset.X);
    }

    void Mix(float level, float pan)
    {
        volume = Math.Clamp(level, 0, 1);
        source?.Volume = volume;
        source?.Pan = Math.Clamp(pan, -MaxPan, MaxPan);
    }
}
