/*
 * Collects the types of the things in the levels' story and arcade lists and reports each of the
 * loader's types that is missing from them.
 */
using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>Whatever the loader can build stands in some level's object list, in either mode.</summary>
public sealed class UnplacedCheck : ContentCheck
{
    public override IEnumerable<string> Problems(Assets assets)
    {
        var levels = LevelFiles.NamesIn(assets).Select(name => LevelFiles.Read(assets, name)).ToList();
        return Problems(levels.SelectMany(level => level.Story.Concat(level.Arcade)));
    }

    public static IEnumerable<string> Problems(IEnumerable<Thing> placed)
    {
        var types = placed.Select(thing => thing.type).ToHashSet();
        // One placement anywhere is enough; with nothing placed, every type is reported.
        return ObjectTypes
            .All.Where(type => !types.Contains(type))
            .Select(type => $"no level places a {type}, which the loader builds");
    }
}
