/*
 * Bakes the gunmen's sheets and the tables that go with them, and checks the result. For each
 * member of a gang, Bake finds the version that lists his key, has a GunmanPainter draw the frames
 * and saves them under PathOf; a second sheet follows for armour or, for officers, blood.
 * GunmanSheetCheck later loads the same paths and compares them with the frames each version asks
 * for, so baking and checking both depend on PathOf.
 */
namespace Gritlock.Art;

/// <summary>The sheets of one gang: each member plain, and once more in armour if he can wear it.</summary>
public abstract class GunmanSheets(Dictionary<EnemyKey, Costume> members, Armour armour) : Recipe
{
    public static string PathOf(EnemyKey key, bool second = false) =>
        key.Kind.Sheet(key.Alternative) + (second ? "_B" : "");

    /// <summary>
    /// Members are baked in parallel, so the output, the armour and the version tables are used by
    /// several threads at once. Painters and sheets are created per member and not shared.
    /// </summary>
    public override void Bake(Output output) =>
        Parallel.ForEach(
            members,
            member =>
            {
                var (key, costume) = member;
                // Single throws unless exactly one version lists the key.
                var version = GunmanVersions.All.Single(version => version.Keys.Contains(key));
                Poses(version, costume, []).Save(output, PathOf(key));
                // Without armour the comparison is null == true, which is false. Of the two sword
                // fighters, Alt(5) gets a second sheet here and Alt(8) does not.
                if (version.Armour?.Keys.Contains(key) == true)
                    Armoured(version, costume).Save(output, PathOf(key, second: true));
                else if (version.Family == GunmanFamily.Officer)
                    Poses(version, costume.Bloodied(), []).Save(output, PathOf(key, second: true));
            }
        );

    static Sheet Poses(GunmanVersion version, Costume costume, int[] taken)
    {
        var sheet = new Sheet();
        // Filters before drawing, so a taken frame is neither painted nor added and its number
        // stays free for an armour piece.
        foreach (
            var (frame, draw) in new GunmanPainter(version, costume).Frames.Where(frame => !taken.Contains(frame.Key))
        )
            sheet.Add(frame, draw());
        return sheet;
    }

    Sheet Armoured(GunmanVersion version, Costume costume)
    {
        // Needs a version with armour, which Bake has tested before calling.
        var (_, helmets, plates) = version.Armour!;
        var sheet = Poses(version, armour.On(costume), [.. helmets, .. plates]);
        foreach (var (i, frame) in helmets.Index())
            sheet.Add(frame, armour.LooseHelmet(costume, tipped: i > 0));
        // The position in the list picks the plate and the value its frame: the hockey player's
        // list starts 31, 24, so plate 0 goes to frame 31 and plate 1 to frame 24.
        foreach (var (i, frame) in plates.Index())
            sheet.Add(frame, armour.LoosePlate(i));
        return sheet;
    }
}

public sealed class PunkSheets() : GunmanSheets(PunkCostumes.All, PunkCostumes.Scrap);

public sealed class SkaterSheets() : GunmanSheets(SkaterCostumes.All, SkaterCostumes.Pads);

public sealed class BikerSheets() : GunmanSheets(BikerCostumes.All, BikerCostumes.Chrome);

public sealed class SyndicateSheets() : GunmanSheets(SyndicateCostumes.All, SyndicateCostumes.Lacquer);

public sealed class PoliceSheets() : GunmanSheets(PoliceCostumes.All, PoliceCostumes.Riot);

/// <summary>Every gunman has his sheets, with every frame that his animations and his armour call for.</summary>
public sealed class GunmanSheetCheck : ContentCheck
{
    /// <summary>
    /// The length is tested before the frame is looked up, so a sheet that is too short is reported
    /// instead of failing on the index.
    /// </summary>
    public override IEnumerable<string> Problems(Engine.Assets assets) =>
        from version in GunmanVersions.All
        from key in version.Keys
        from armoured in version.Armour?.Keys.Contains(key) == true ? new[] { false, true } : [false]
        let path = GunmanSheets.PathOf(key, armoured)
        let sheet = assets.LoadSheet(path)
        from frame in armoured
            ? [.. version.Frames, .. version.Armour!.Helmet, .. version.Armour!.Plates]
            : version.Frames
        where frame >= sheet.Length || sheet[frame].MissingAs is not null
        select $"{path} lacks frame {frame}";
}

/// <summary>
/// The numbers of gunmen's sheets that the game needs, by key: the loose armour pieces of every armoured sheet, which it
/// throws off as the armour breaks, and the height of each head, where his speech bubble goes.
/// </summary>
public sealed class GunmanTables : Recipe
{
    public override void Bake(Output output)
    {
        // Kept as a list because two tables are made from it. ToDictionary throws on a repeated
        // key, so a key may have armour in one version only.
        var armoured = (
            from version in GunmanVersions.All
            where version.Armour is not null
            from key in version.Armour!.Keys
            select (Key: $"{key}", version.Armour)
        ).ToList();
        output.Json(SheetTables.ArmourHelmets, armoured.ToDictionary(sheet => sheet.Key, sheet => sheet.Armour.Helmet));
        output.Json(SheetTables.ArmourPlates, armoured.ToDictionary(sheet => sheet.Key, sheet => sheet.Armour.Plates));
        output.Json(
            SheetTables.CommentHeights,
            GunmanVersions.CommentHeights.ToDictionary(
                head => $"{head.Key}",
                head => new[] { head.Value.Standing, head.Value.Ducking }
            )
        );
    }
}
