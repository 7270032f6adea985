namespace Gritlock.Art;

/// <summary>
/// The Zuviro's war mech: a towering suit of white lacquered armour banded in crimson and trimmed in gold, a jet pack
/// on its back, a missile pod on each shoulder, a minigun on its left arm and a chainsword as long as a gunman is tall
/// in its right fist. The Zuviro sits behind the glass in its chest. Its origin is on the floor between its feet; the
/// chainsword is its own sprite in the frames that the game lists for it and is painted into the body in the rest.
/// The frames run on from the first sheet into the second, which starts with the saw drones.
/// </summary>
public sealed partial class ZuviroMechSheet : Recipe
{
    /// <summary>The first frame of the second sheet, counted over both.</summary>
    const int Split = 74;

    public override void Bake(Output output)
    {
        var frames = new SortedDictionary<int, Canvas>();
        AddStances(frames);
        AddOrdnance(frames);
        AddDrones(frames);

        var (first, second) = (new Sheet(), new Sheet());
        foreach (var (number, canvas) in frames)
            if (number < Split)
                first.Add(number, canvas);
            else
                second.Add(number - Split, canvas);
        first.Save(output, "Enemies/EnemyZuviroMech");
        second.Save(output, "Enemies/EnemyZuviroMech2");
    }
}
