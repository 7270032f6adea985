namespace Gritlock;

/// <summary>
/// Homing rockets kept for reuse: a rocket that lands or bursts goes back to the idle list, and a start with none
/// idle makes a new one.
/// </summary>
public sealed class StingerPool
{
    readonly Main main;
    readonly Sprite?[] sprites;
    readonly List<Stinger> idle = [];
    readonly List<Stinger> inUse = [];

    public StingerPool(Main main, Sprite?[] sprites, int count)
    {
        (this.main, this.sprites) = (main, sprites);
        for (int i = 0; i < count; i++)
            idle.Add(new Stinger(main, sprites));
    }

    public int InFlight => inUse.Count;

    /// <summary>Launches a rocket, paused until <see cref="UnPauseStingers"/>, with a longer fuse than a gunman's.</summary>
    public void StartStinger(float x, float y, float speedX, float speedY, float angle)
    {
        Stinger stinger;
        if (idle.Count > 0)
        {
            stinger = idle[0];
            idle.RemoveAt(0);
        }
        else
            stinger = new Stinger(main, sprites);
        stinger.Start(x, y, speedX, speedY, angle, paused: true);
        stinger.addedTime = 240;
        inUse.Add(stinger);
    }

    public void FrameEvent()
    {
        for (int i = 0; i < inUse.Count; )
        {
            var stinger = inUse[i];
            if (stinger.DoPlay())
            {
                i++;
                continue;
            }
            inUse.RemoveAt(i);
            idle.Add(stinger);
        }
    }

    public void SetStingerVolume(float volume)
    {
        foreach (var stinger in inUse)
            stinger.SetVolume(volume);
    }

    public void SetNormalStingerVolume()
    {
        foreach (var stinger in inUse)
            stinger.SetRegularVolume();
    }

    public void UnPauseStingers()
    {
        foreach (var stinger in inUse)
            stinger.paused = false;
    }

    public void SetStingerLayer(string layer, string smokeLayer)
    {
        foreach (var stinger in inUse)
            stinger.SetLayers(layer, smokeLayer);
    }

    public void StopStingers()
    {
        foreach (var stinger in inUse)
            stinger.StopStinger();
    }

    public void Kill()
    {
        foreach (var stinger in inUse)
            stinger.Kill();
        foreach (var stinger in idle)
            stinger.Kill();
        inUse.Clear();
        idle.Clear();
    }
}
