namespace Gritlock;

public sealed partial class DevLoader
{
    /// <summary>A level's object list, in the order that it is placed.</summary>
    public sealed class DevLevelData
    {
        public DevLevelObject[] objects = [];
    }
}
