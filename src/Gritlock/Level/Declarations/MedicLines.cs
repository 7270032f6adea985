namespace Gritlock;

/// <summary>What the medic's flying surgery does and says differently in a level.</summary>
public sealed record MedicLines
{
    /// <summary>The surgery's paint: "" for the first area's, or an area's own such as "Area2".</summary>
    public string Paint { get; init; } = "";

    /// <summary>It parks in front of the scenery, as the club's balconies would hide it.</summary>
    public bool InFront { get; init; }

    /// <summary>What he calls out as the hunters reach a checkpoint, by how many they have reached.</summary>
    public IReadOnlyDictionary<int, string> Hails { get; init; } = new Dictionary<int, string>();

    /// <summary>The first of his own lines that he gives when he first kicks a hunter out; none has no own lines.</summary>
    public int? OpeningLine { get; init; }

    /// <summary>A line for his first wait, six seconds in, while the camera is on him.</summary>
    public string? FirstIdleLine { get; init; }

    /// <summary>A line that takes the place of his first idle one, once a level.</summary>
    public string? OnceIdleLine { get; init; }

    /// <summary>At the last checkpoint he says his farewells, one every eight seconds.</summary>
    public bool Farewells { get; init; }

    /// <summary>Parked past this x, he ends a special track, so that the level's own comes back.</summary>
    public int? EndsSpecialMusicPastX { get; init; }

    public static MedicLines Hailing(params (int Checkpoint, string Line)[] hails) =>
        new() { Hails = hails.ToDictionary(hail => hail.Checkpoint, hail => hail.Line) };
}
