namespace Gritlock;

/// <summary>What scripted scenes do with the channels that they borrow.</summary>
static class SceneSound
{
    /// <summary>Asks for the clips 1 to <paramref name="count"/> of a numbered family.</summary>
    public static void AddNumberedClips(this Snd snd, string id, string address, int count)
    {
        for (int number = 1; number <= count; number++)
            snd.AddLevelClip(id + number, address + number);
    }

    /// <summary>Stops a channel, gives it back and forgets it.</summary>
    public static void Release(this Snd snd, ref Channel? source)
    {
        snd.ReturnEnemyLoop(source);
        source = null;
    }

    /// <summary>Has a channel sound from so far right of the hunters, fading over 500 pixels.</summary>
    public static void Place(this Channel source, float offset, float power)
    {
        source.Pan = offset / 250;
        source.Volume = Snd.GetDistanceVolume(offset, 500, power);
    }
}
