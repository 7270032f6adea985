namespace Gritlock.Sound;

/// <summary>A folder of effects that share one loudness.</summary>
/// <param name="Output">Where they are written.</param>
/// <param name="Folder">The folder under "audio".</param>
/// <param name="Level">One of <see cref="Loudness"/>.</param>
public sealed record Shelf(Output Output, string Folder, float Level)
{
    /// <param name="name">The clip.</param>
    /// <param name="sound">Its sound.</param>
    /// <param name="trim">Decibels above the shelf's loudness.</param>
    public void Put(string name, Signal sound, float trim = 0) => Output.Effect(PathOf(name), sound, Level + trim);

    /// <summary>Variants numbered from 1, each made from its number.</summary>
    public void Takes(string stem, int count, Func<int, Signal> take, float trim = 0)
    {
        for (int number = 1; number <= count; number++)
            Put($"{stem}{number}", take(number), trim);
    }

    /// <summary>A sound that is already seamless.</summary>
    public void Loop(string name, Signal sound, float trim = 0) => Output.Loop(PathOf(name), sound, Level + trim);

    /// <summary>An automatic gun: a loop of one shot in so many frames, and the echo that is left when it stops.</summary>
    public void Automatic(string loop, string end, Signal shot, int frames, float trim = 0)
    {
        Loop(loop, shot.Copy().HighPass(25).Wrap(frames / 60.0), trim);
        Put(end, shot.Ring(0.9f).LowPass(3200).Add(Foley.Clack(1500, frames), 0.02, 0.15f), trim - 10);
    }

    string PathOf(string name) => $"audio/{Folder}/{name}";
}
