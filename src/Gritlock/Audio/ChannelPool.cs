namespace Gritlock;

/// <summary>Lends out channels of one bus, first in, first out, and grows when it runs dry.</summary>
sealed class ChannelPool
{
    readonly Mixer mixer;
    readonly Bus bus;
    readonly Queue<Channel> free = new();

    // Returned, but still finishing a cycle at the volume and pan that their last owner gave them.
    readonly List<Channel> ringing = [];

    public ChannelPool(Mixer mixer, Bus bus, int size)
    {
        (this.mixer, this.bus) = (mixer, bus);
        for (int i = 0; i < size; i++)
            free.Enqueue(mixer.CreateChannel(bus));
    }

    public Channel Take()
    {
        for (int i = ringing.Count - 1; i >= 0; i--)
        {
            if (ringing[i].IsPlaying)
                continue;
            Free(ringing[i]);
            ringing.RemoveAt(i);
        }
        var channel = free.Count > 0 ? free.Dequeue() : mixer.CreateChannel(bus);
        channel.Volume = 1;
        return channel;
    }

    public void Return(Channel? channel, bool stop)
    {
        if (channel is null || free.Contains(channel) || ringing.Contains(channel))
            return;
        channel.Loop = false;
        if (!stop && channel.IsPlaying)
            ringing.Add(channel);
        else
            Free(channel);
    }

    void Free(Channel channel)
    {
        channel.Stop();
        channel.Clip = null;
        (channel.Bus, channel.Pitch, channel.Pan, channel.Volume) = (bus, 1, 0, 1);
        free.Enqueue(channel);
    }
}
