/*
 * Stores each output set as one file, at recipe then fingerprint under the cache folder. Baker
 * asks Find first, and on null bakes and calls Keep.
 */
namespace Gritlock.Bake;

/// <summary>Keeps each recipe's last few outputs, so that undoing an edit or changing branch costs no baking.</summary>
public sealed class BakeCache(string folder)
{
    const int KeptPerRecipe = 12;

    public IReadOnlyDictionary<string, byte[]>? Find(string recipe, string fingerprint)
    {
        string path = Path.Combine(folder, recipe, fingerprint);
        if (!File.Exists(path))
            return null;
        using var reader = new BinaryReader(File.OpenRead(path));
        var files = new Dictionary<string, byte[]>();
        // C# evaluates the key before the value, so this reads name, length, bytes, the order in
        // which Keep writes them.
        for (int count = reader.ReadInt32(); count > 0; count--)
            files[reader.ReadString()] = reader.ReadBytes(reader.ReadInt32());
        return files;
    }

    public void Keep(string recipe, string fingerprint, IReadOnlyDictionary<string, byte[]> files)
    {
        var shelf = Directory.CreateDirectory(Path.Combine(folder, recipe));
        // The draft is written beside its target and closed before the move, so Find never meets a
        // half-written file under a fingerprint.
        string draft = Path.Combine(shelf.FullName, Path.GetRandomFileName());
        using (var writer = new BinaryWriter(File.Create(draft)))
        {
            writer.Write(files.Count);
            foreach (var (name, bytes) in files)
            {
                writer.Write(name);
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        }
        File.Move(draft, Path.Combine(shelf.FullName, fingerprint), overwrite: true);
        // Age counts from the last Keep, as Find does not renew it.
        foreach (var old in shelf.GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).Skip(KeptPerRecipe))
            old.Delete();
    }
}
