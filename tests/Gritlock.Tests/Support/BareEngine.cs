/*
 * Gives derived tests a 16 by 16 runtime over temporary folders, steps it frame by frame and
 * collects what it logs.
 */
namespace Gritlock.Tests;

/// <summary>The engine with no game and no content.</summary>
public class BareEngine : IDisposable
{
    protected BareEngine()
    {
        Runtime = new Runtime(
            new RuntimeOptions
            {
                ContentFolder = Folder["content"],
                DataFolder = Folder["data"],
                Width = 16,
                Height = 16,
            }
        );
        // Messages logged while the runtime is being constructed come too early to be collected.
        Runtime.Log.Written += (_, message) => Logged.Add(message);
    }

    protected TempFolder Folder { get; } = new();
    protected Runtime Runtime { get; }
    protected List<string> Logged { get; } = [];
    protected Scene Scene => Runtime.Scene;

    public virtual void Dispose()
    {
        // The runtime goes first, while its folders still exist.
        Runtime.Dispose();
        Folder.Dispose();
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step();
    }
}
