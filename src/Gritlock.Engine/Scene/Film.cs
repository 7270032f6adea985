namespace Gritlock.Engine;

/// <summary>Plays a sheet as a short film on its node, with the clip of the same path as its sound.</summary>
public sealed class Film : Component
{
    public const int PicturesPerSecond = 20;

    Sprite[] pictures = [];
    Channel? sound;
    double startedAt;

    /// <summary>Raised once, after the last picture.</summary>
    public event Action? Finished;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the film at that path; a file extension is ignored. A missing film ends at the next step.</summary>
    public void Play(string path, Channel channel)
    {
        path = Path.ChangeExtension(path, null);
        pictures = Runtime.Assets.LoadTexture(path)?.Frames ?? [];
        sound = channel;
        sound.Clip = Runtime.Assets.LoadClip(path);
        sound.Play();
        startedAt = Runtime.Clock.Elapsed;
        IsPlaying = true;
        Node.Sprite = pictures.FirstOrDefault();
    }

    public void Stop()
    {
        IsPlaying = false;
        sound?.Stop();
        sound = null;
    }

    public override void Step()
    {
        if (!IsPlaying)
            return;
        int index = (int)((Runtime.Clock.Elapsed - startedAt) * PicturesPerSecond);
        if (index < pictures.Length)
        {
            Node.Sprite = pictures[index];
            return;
        }
        Stop();
        Finished?.Invoke();
    }
}
