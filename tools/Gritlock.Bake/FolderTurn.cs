using System.Security.Cryptography;
using System.Text;

namespace Gritlock.Bake;

/// <summary>Makes bakes into one folder wait for each other, as when a preview is asked for during a build.</summary>
sealed class FolderTurn : IDisposable
{
    readonly Mutex mutex;

    public FolderTurn(string folder)
    {
        string id = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(folder))));
        mutex = new Mutex(initiallyOwned: false, $@"Global\GritlockBake{id}");
        try
        {
            mutex.WaitOne();
        }
        catch (AbandonedMutexException)
        {
            Console.Error.WriteLine("The last bake was cut off; carrying on from where it stopped.");
        }
    }

    public void Dispose()
    {
        mutex.ReleaseMutex();
        mutex.Dispose();
    }
}
