using System.Reflection;
using System.Text.Json;
using Gritlock.Art;
using Gritlock.Maps;

namespace Gritlock.Bake;

/// <summary>
/// What the game declares has its content, and no content is left without a declaration: the campaign's levels and
/// their maps, the game's level declarations, each bounty's face and texts, each area's pictures, the arenas that the
/// bosses are met in, and the sheets of the enemy kinds that the maps place. A half-made addition is named with what it
/// still lacks.
/// </summary>
public sealed class DeclarationCheck : ContentCheck
{
    /// <summary>What a level's bundle holds beside its map, as the game loads it.</summary>
    static readonly string[] BundleFiles = [LevelFacts.File, "Objects_{0}", "Arcade_Objects_{0}", "Level_{0}"];

    /// <summary>What the game loads for an area by its number from 1: its turf, its menus, its crates and its music.</summary>
    static readonly string[] AreaPictures =
    [
        "Menu/ComputerMap/LevelsArea{0}",
        "Tables/LevelsArea{0}",
        "Menu/ComputerMap/BriefArea{0}",
        "Menu/ComputerMap/FacesArea{0}",
        "Menu/LoadArea{0}",
        "LevelObjects/Crates/CratesArea{0}",
        "Audio/Music/LoadArea{0}",
        "Audio/Music/BountyArea{0}/BountyLoop",
        "Audio/Music/BountyArea{0}/BountyIntro",
    ];

    public override IEnumerable<string> Problems(Assets assets)
    {
        return
        [
            .. CampaignProblems(assets),
            .. DeclaredProblems(assets.Exists),
            .. ArenaProblems(
                from level in DeclaredLevels.All
                let bundle = level.Id.Bundle
                where assets.Exists($"levels/{bundle}/Map") && assets.Exists($"levels/{bundle}/{LevelFacts.File}")
                let files = LevelFiles.Read(assets, bundle)
                select (level, files.Map, files.Facts)
            ),
            .. BountyProblems(assets),
            .. AreaProblems(assets.Exists),
            .. KindProblems(assets),
            .. WeaponProblems(assets.Exists, EnglishKeys(assets, "weaponData")),
        ];
    }

    /// <summary>
    /// What an area or a level added to the campaign lacks before anything of it is drawn: its declarations and its maps.
    /// The bake names it too when it stops, as this check only runs once everything has baked.
    /// </summary>
    public static IEnumerable<string> CampaignProblems(Assets assets) =>
        [
            .. LevelProblems(assets.Exists, [.. LevelFiles.NamesIn(assets)]),
            .. Levels.Disagreement([.. DeclaredLevels.All.Select(level => level.Id)], [.. Campaign.Levels])
                is { } problem
                ? [problem]
                : (string[])[],
        ];

    /// <summary>Each level of the campaign has its bundle, and each baked map is one of the campaign's levels.</summary>
    public static IEnumerable<string> LevelProblems(Func<string, bool> has, IReadOnlyList<string> baked)
    {
        var campaign = Campaign.Levels.ToList();
        if (Campaign.Areas.Count > GameData.SavedAreas)
            yield return $"The campaign has {Campaign.Areas.Count} areas, more than the {GameData.SavedAreas} that a save file holds";
        foreach (var id in campaign)
        {
            string bundle = id.Bundle;
            if (!has($"levels/{bundle}/Map"))
            {
                yield return $"Level {bundle} is in the campaign but has no map: nothing bakes levels/{bundle}";
                continue;
            }
            foreach (string file in BundleFiles.Select(file => string.Format(file, bundle)))
            {
                if (!has($"levels/{bundle}/{file}"))
                    yield return $"Level {bundle} has a map but no {file}";
            }
        }
        foreach (string name in baked.Where(name => !campaign.Exists(id => id.Bundle == name)))
            yield return $"The map levels/{name} is of no level in the campaign";
    }

    /// <summary>Each declared level's backdrop and music are baked.</summary>
    static IEnumerable<string> DeclaredProblems(Func<string, bool> has)
    {
        foreach (var level in DeclaredLevels.All)
        {
            if (level.Backdrop.Bundle is { } backdrop && !has($"{backdrop}/FixedBg"))
                yield return $"Level {level.Id}: its backdrop {backdrop} is not baked";
            if (!has($"Audio/Music/{level.Music}"))
                yield return $"Level {level.Id}: its music {level.Music} is not baked";
        }
    }

    /// <summary>
    /// Each level whose bounty is met in an arena has one in its map's facts, and no other level has one. Its start
    /// stands on a floor of the map, its wall lies within the map, and its way in starts within it: that runs on past
    /// the map's right edge, as the arena does.
    /// </summary>
    public static IEnumerable<string> ArenaProblems(
        IEnumerable<(LevelDeclaration Level, TileMap Map, LevelFacts Facts)> levels
    )
    {
        foreach (var (level, map, facts) in levels)
        {
            var id = level.Id;
            if (facts.BossArena is not { } arena)
            {
                if (level.HasBossArena)
                    yield return $"Level {id}: its bounty is met in an arena (HasBossArena), but its map gives none: set it with plan.Arena where the map builds the arena";
                continue;
            }
            if (!level.HasBossArena)
                yield return $"Level {id}: its map gives an arena, but its declaration does not say HasBossArena, so no fight is known to take it";
            var (width, height) = (map.Width * TileMap.TileSize, map.Height * TileMap.TileSize);
            if (
                arena.Start is { } start
                && !(Within(start.X, width) && Within(start.Y, height) && map.IsFloor(start.X, start.Y))
            )
                yield return $"Level {id}: its arena's start ({start.X}, {start.Y}) is not on a floor of its map";
            if (arena.Wall is { } wall && !(Lies(wall, width, height) && wall.X + wall.Width <= width))
                yield return $"Level {id}: its arena's wall {Told(wall)} does not lie on its map, {width} by {height}";
            if (arena.Entrance is { } entrance && !Lies(entrance, width, height))
                yield return $"Level {id}: its arena's way in {Told(entrance)} does not start on its map, {width} by {height}";
        }

        static bool Within(int at, int size) => at >= 0 && at < size;

        // The way in may run on past the right edge; nothing else may leave the map.
        static bool Lies(MapRect rect, int width, int height) =>
            rect is { Width: > 0, Height: > 0 }
            && Within(rect.X, width)
            && rect.Y >= 0
            && rect.Y + rect.Height <= height;

        static string Told(MapRect rect) => $"({rect.X}, {rect.Y}, {rect.Width} by {rect.Height})";
    }

    /// <summary>The keys of one table of the English texts, which every other language follows.</summary>
    /// <param name="table">"data" for the texts, "weaponData" for the weapons' names.</param>
    static HashSet<string> EnglishKeys(Assets assets, string table)
    {
        using var english = JsonDocument.Parse(assets.LoadText("language/english") ?? "{}");
        if (!english.RootElement.TryGetProperty(table, out var texts))
            return [];
        return [.. texts.EnumerateArray().Select(text => text.GetProperty("key").GetString() ?? "")];
    }

    /// <summary>Each bounty has a face to be drawn by, and the texts that the computer's intelligence page shows.</summary>
    static IEnumerable<string> BountyProblems(Assets assets)
    {
        var texts = EnglishKeys(assets, "data");
        foreach (var (index, area) in Campaign.Areas.Index())
        {
            if (area.Bounties.Count != Campaign.LevelsPerArea)
                yield return $"Area {index + 1} has {area.Bounties.Count} bounties, not one for each of its {Campaign.LevelsPerArea} levels";
        }
        foreach (var id in Campaign.Levels.Where(id => !id.IsArena))
        {
            if (id.Ordinal >= CastFaces.Bounties.Length)
                yield return $"Level {id}: its bounty has no face (CastFaces.Bounties holds {CastFaces.Bounties.Length})";
            foreach (string key in (string[])[$"crimes{id}", $"remarks{id}"])
            {
                if (!texts.Contains(key))
                    yield return $"Level {id}: its bounty has no \"{key}\" in the English texts";
            }
        }
        if (CastFaces.Bounties.Length > Campaign.Levels.Count(id => !id.IsArena))
            yield return $"CastFaces.Bounties holds {CastFaces.Bounties.Length} faces, more than the campaign has bounties";
    }

    /// <summary>Each area has what the game loads by its number, its looks, its turf's districts and its results picture.</summary>
    public static IEnumerable<string> AreaProblems(Func<string, bool> has)
    {
        foreach (var (index, area) in Campaign.Areas.Index())
        {
            int number = index + 1;
            foreach (string picture in AreaPictures.Select(picture => string.Format(picture, number)))
            {
                if (!has(picture))
                    yield return $"Area {number} has no {picture}";
            }
            if (!has($"Menu/StageCompleteBG/{area.DonePicture}"))
                yield return $"Area {number}'s results picture Menu/StageCompleteBG/{area.DonePicture} is not baked";
            if (index >= MenuLooks.All.Count)
                yield return $"Area {number} has no row in MenuLooks: its colours and its streets";
            if (LevelMaps.Areas.ElementAtOrDefault(index)?.Districts.Length != area.Turf.Pieces.Count)
                yield return $"Area {number}'s turf has {area.Turf.Pieces.Count} pieces, and LevelMaps no district for each";
        }
    }

    /// <summary>Each enemy that a map places has the sheet of his kind, and the animations that his class plays.</summary>
    static IEnumerable<string> KindProblems(Assets assets) =>
        KindProblems(
            from name in LevelFiles.NamesIn(assets)
            let level = LevelFiles.Read(assets, name)
            from thing in level.Story.Concat(level.Arcade)
            // The courier's kind is his mode's.
            where thing.type == "enemy" && thing.ver > 0
            select (new EnemyKey((EnemyKind)thing.ver, thing.alt), name),
            assets.Exists,
            tables => assets.Exists(tables) ? assets.LoadTables(tables) : []
        );

    /// <param name="placed">Each enemy placed, and the level that places him.</param>
    /// <param name="exists">Whether an asset lies at a path.</param>
    /// <param name="tables">The animations that a sheet's tables hold; none when it has none.</param>
    public static IEnumerable<string> KindProblems(
        IEnumerable<(EnemyKey Key, string Level)> placed,
        Func<string, bool> exists,
        Func<string, IReadOnlyDictionary<string, int[]>> tables
    )
    {
        var kinds =
            from enemy in placed
            group enemy.Level by enemy.Key into found
            orderby found.Key.Kind, found.Key.Alternative
            select (Key: found.Key, Level: found.Min(StringComparer.Ordinal)!);
        foreach (var (key, level) in kinds)
        {
            string sheet = key.Kind.Sheet(key.Alternative);
            if (!Enum.IsDefined(key.Kind))
                yield return $"Level {level} places an enemy of kind {(int)key.Kind}, which EnemyKind does not have";
            else if (!exists(sheet))
                yield return $"Level {level} places an enemy of kind {key.Kind} ({key}) whose sheet {sheet} is not baked";
            else if (EnemyKinds.DrawnAnims.GetValueOrDefault(key.Kind) is { } plays)
            {
                var drawn = tables(key.Kind.Tables());
                if (plays.Where(anim => !drawn.ContainsKey(anim)).ToList() is [_, ..] undrawn)
                    yield return $"Level {level} places an enemy of kind {key.Kind}, whose sheet's tables {key.Kind.Tables()} lack {string.Join(", ", undrawn)}";
            }
        }
    }

    /// <summary>
    /// Each weapon row has its sheet in every hunter's folder, its pickup, its name in the texts, the numbers that it
    /// fires by, a shot of its own unless it is a hand weapon, and the clips that it plays.
    /// </summary>
    /// <param name="hasShot">Whether the game gives a weapon's id a shot; the game's own unless a test says.</param>
    public static IEnumerable<string> WeaponProblems(
        Func<string, bool> exists,
        IReadOnlySet<string> texts,
        Func<int, bool>? hasShot = null
    )
    {
        hasShot ??= Shoot.HasShot;
        foreach (string problem in UnlistedWeapons())
            yield return problem;
        foreach (var weapon in HunterWeapons.All)
        {
            string name = weapon.Name;
            foreach (string hunter in Enum.GetNames<Character>().Where(hunter => hunter != nameof(Character.None)))
            {
                if (!exists($"Players/{hunter}/{weapon.Sheet}"))
                    yield return $"The weapon {name} has no sheet Players/{hunter}/{weapon.Sheet}";
            }
            if (weapon != HunterWeapons.MainGun && !exists($"Pickups/{name}"))
                yield return $"The weapon {name} has no pickup Pickups/{name}";
            if (!texts.Contains(name))
                yield return $"The weapon {name} has no name in the English texts";
            if (weapon.Fires && weapon != HunterWeapons.MainGun && !GameValues.HasStats(name))
                yield return $"The weapon {name} cannot fire: GameValues gives it no rate, power and knockback";
            if (weapon.Fires && !weapon.Melee && !hasShot(weapon.Id))
                yield return $"The weapon {name} cannot fire: Shoot gives it no shot, so the hunters would swing it";
            if (weapon.Fires && weapon.Clips.Fire is null)
                yield return $"The weapon {name} cannot fire: its clips have no shot";
            foreach (string problem in ClipProblems(weapon, exists))
                yield return $"The weapon {name} {problem}";
        }
    }

    /// <summary>A weapon's own clips are among the level clips that it loads, and those are baked.</summary>
    static IEnumerable<string> ClipProblems(WeaponRow weapon, Func<string, bool> exists)
    {
        var clips = weapon.Clips;
        IEnumerable<string?> own = clips.IsGlobal
            ? []
            : [clips.Fire, clips.Second, clips.Stop, clips.ClaimIsGlobal ? null : clips.Claim];
        var loaded = weapon.Sounds ?? [];
        foreach (string clip in own.OfType<string>().Where(clip => clip != "" && !loaded.Contains(clip)))
            yield return $"plays {clip}, which is not among the clips that it loads";
        foreach (string clip in loaded.Where(clip => !exists(SoundSets.AddressOf(clip))))
            yield return $"loads {clip}, which is not baked at {SoundSets.AddressOf(clip)}";
    }

    /// <summary>Each id of a hunter's weapon has its row.</summary>
    static IEnumerable<string> UnlistedWeapons()
    {
        var ids = typeof(WeaponId)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && (int)field.GetRawConstantValue()! < WeaponId.EnemyPistol)
            .Select(field => (field.Name, Id: (int)field.GetRawConstantValue()!));
        foreach (var (name, id) in ids.Where(id => HunterWeapons.Of(id.Id) is null))
            yield return $"WeaponId.{name} ({id}) has no row in HunterWeapons";
    }
}
