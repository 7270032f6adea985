/*
 * Checks that DeclarationCheck finds each kind of gap between what the code declares and what is
 * baked: levels, results pictures, enemies, weapons and boss arenas. The real content must pass
 * whole, and the other tests then spoil one thing at a time. Most do so by passing a lookup that
 * denies one path and otherwise asks the baked content, so nothing on disk is changed. The arena
 * test instead uses the small map Yard with variants of one arena that fits it.
 */
using Gritlock.Bake;
using Gritlock.Maps;

namespace Gritlock.Tests;

public sealed class DeclarationCheckTests
{
    /// <summary>
    /// Loaded once and shared by the tests here, which is why they hide things behind lookups and
    /// put no overrides on it.
    /// </summary>
    static readonly Assets Baked = new(ContentFolder.Locate()!, new Log(), new Clock());

    [Fact]
    public void The_baked_content_answers_to_every_declaration()
    {
        // The tests below that expect a single problem lean on this, since a real gap in the
        // content could add a second line to theirs.
        Assert.Empty(new DeclarationCheck().Problems(Baked));
    }

    /// <summary>Half an addition: a level whose map is not baked, a map of no level, a map without its facts.</summary>
    [Theory]
    [InlineData("-levels/4-5b/Map", "Level 4-5b is in the campaign but has no map: nothing bakes levels/4-5b")]
    [InlineData("+5-1", "The map levels/5-1 is of no level in the campaign")]
    [InlineData("-levels/2-3/Facts", "Level 2-3 has a map but no Facts")]
    [InlineData("-levels/1-5a/Arcade_Objects_1-5a", "Level 1-5a has a map but no Arcade_Objects_1-5a")]
    public void A_level_and_its_map_are_made_together(string change, string problem)
    {
        // Starts from the bundle of each level in the campaign, so by itself the list of maps
        // agrees with the levels.
        string[] baked = [.. Campaign.Levels.Select(id => id.Bundle)];
        // The list pattern takes a leading plus off and binds the rest: "+5-1" adds the map 5-1,
        // which no level claims.
        if (change is ['+', .. var extra])
            baked = [.. baked, extra];
        // A change with a minus hides just the path written after it. One with a plus can't equal
        // "-" + path, so it hides nothing.
        bool Has(string path) => change != "-" + path && Baked.Exists(path);

        // Single also demands that one gap gives one line: a level without its Map isn't reported
        // again for other files.
        Assert.Equal(problem, Assert.Single(DeclarationCheck.LevelProblems(Has, baked)));
    }

    /// <summary>The last area shares the first area's results picture, so both miss it together.</summary>
    [Theory]
    [InlineData("area2bg3", "Area 2's results picture Menu/StageCompleteBG/area2bg3 is not baked")]
    [InlineData(
        "area1bg2",
        "Area 1's results picture Menu/StageCompleteBG/area1bg2 is not baked",
        "Area 4's results picture Menu/StageCompleteBG/area1bg2 is not baked"
    )]
    public void An_area_closes_on_a_baked_results_picture(string missing, params string[] problems)
    {
        bool Has(string path) => path != "Menu/StageCompleteBG/" + missing && Baked.Exists(path);

        // The order counts, so area 1 has to be named before area 4 when they miss the picture
        // they share.
        Assert.Equal(problems, DeclarationCheck.AreaProblems(Has));
    }

    [Fact]
    public void An_enemy_kind_is_placed_only_once_its_sheet_and_the_animations_of_its_class_are_drawn()
    {
        (EnemyKey, string)[] placed =
        [
            (EnemyKind.Brute, "1-3"),
            (EnemyKind.Pistol.Alt(7), "1-1"),
            (EnemyKind.Ninja, "2-2"),
            ((EnemyKind)77, "3-1"),
        ];
        // The brute keeps its sheet and loses only one animation, so the fault must be found in
        // the tables.
        var brute = Baked.LoadTables(EnemyKind.Brute.Tables());
        brute.Remove("hturn");

        // Ninja's sheet is hidden here, while that of Pistol's seventh variant is looked up in the
        // real content and isn't there. Kind 77 is made by a cast and has no declaration to look
        // up.
        var problems = DeclarationCheck.KindProblems(
            placed,
            path => path != EnemyKind.Ninja.Sheet() && Baked.Exists(path),
            tables => tables == EnemyKind.Brute.Tables() ? brute : Baked.LoadTables(tables)
        );

        // The lines come grouped by what is wrong and not in the order placed: missing sheets,
        // then tables that lack an animation, then unknown kinds.
        Assert.Equal(
            [
                "Level 1-1 places an enemy of kind Pistol (1_7) whose sheet Enemies/Enemy1_7 is not baked",
                "Level 2-2 places an enemy of kind Ninja (22) whose sheet Enemies/Enemy22 is not baked",
                "Level 1-3 places an enemy of kind Brute, whose sheet's tables Tables/Enemies/Enemy38 lack hturn",
                "Level 3-1 places an enemy of kind 77, which EnemyKind does not have",
            ],
            problems
        );
    }

    /// <summary>Half a weapon: a row whose sheets, pickup or clips were never drawn or recorded.</summary>
    [Theory]
    [InlineData("Players/VivUdo/GatlingLaser", "The weapon gatlinglaser has no sheet Players/VivUdo/GatlingLaser")]
    [InlineData("Pickups/mac", "The weapon mac has no pickup Pickups/mac")]
    [InlineData(
        "Audio/Weapons/AutoblasterLoop",
        "The weapon gatlinglaser loads AutoblasterLoop, which is not baked at Audio/Weapons/AutoblasterLoop"
    )]
    public void A_weapon_row_is_refused_until_its_content_is_made(string missing, string problem)
    {
        // Each weapon's name counts as present in the texts, so that only the hidden path can be
        // at fault.
        var texts = HunterWeapons.All.Select(weapon => weapon.Name).ToHashSet();

        var problems = DeclarationCheck.WeaponProblems(path => path != missing && Baked.Exists(path), texts);

        Assert.Equal(problem, Assert.Single(problems));
    }

    [Fact]
    public void A_gun_with_no_shot_of_its_own_is_refused_and_a_hand_weapon_needs_none()
    {
        var texts = HunterWeapons.All.Select(weapon => weapon.Name).ToHashSet();

        // Only the aug loses its shot, and the other weapons keep their true answer. Since a
        // single line is allowed, a hand weapon without a shot has to pass unnamed.
        var problems = DeclarationCheck.WeaponProblems(
            Baked.Exists,
            texts,
            id => id != WeaponId.Aug && Shoot.HasShot(id)
        );

        Assert.Equal(
            "The weapon aug cannot fire: Shoot gives it no shot, so the hunters would swing it",
            Assert.Single(problems)
        );
    }

    [Fact]
    public void A_weapon_row_with_no_name_in_the_texts_is_refused()
    {
        // The paths are left whole and one name is taken out, the reverse of the tests above.
        var texts = HunterWeapons.All.Select(weapon => weapon.Name).Where(name => name != "aug").ToHashSet();

        var problems = DeclarationCheck.WeaponProblems(Baked.Exists, texts);

        Assert.Equal("The weapon aug has no name in the English texts", Assert.Single(problems));
    }

    /// <summary>
    /// A yard 256 by 64 whose floor is at y 48 and whose right half has a ledge at y 16; the way in may run on past
    /// its right edge.
    /// </summary>
    static readonly TileMap Yard = new(
        16,
        4,
        16,
        48,
        [
            .. Enumerable
                .Range(0, 16 * 4)
                .Select(cell => cell / 16 == 3 || (cell / 16 == 1 && cell % 16 >= 8) ? Tile.Wall : Tile.Empty),
        ],
        null,
        []
    );

    /// <summary>
    /// An arena that Yard accepts, from which each case changes one part. The start stands on the
    /// floor at y 48, the wall fills the map's full height of 64, and the way in starts at x 24 but
    /// runs to 1024, far past the edge at 256.
    /// </summary>
    static readonly BossArena Fits = new()
    {
        Start = new(40, 48),
        Wall = new(0, 0, 32, 64),
        Entrance = new(24, 0, 1000, 48),
    };

    /// <summary>
    /// A null problem means that the arena is accepted. Level 1-2 declares an arena and 1-5
    /// doesn't, which gives both mismatches. A start at (200, 16) passes because the ledge begins
    /// at x 128, while (40, 32) hangs in the air and (6072, 48) has the floor's height but lies off
    /// the map. The wall must lie on the map whole: 240 + 64 = 304 runs past 256, and a height of
    /// 512 past 64. The way in need only start there, so 5942 fails.
    /// </summary>
    public static TheoryData<string, BossArena?, string?> Arenas() =>
        new()
        {
            { "1-2", Fits, null },
            { "1-2", Fits with { Start = new(200, 16) }, null },
            {
                "1-2",
                null,
                "Level 1-2: its bounty is met in an arena (HasBossArena), but its map gives none: set it with plan.Arena where the map builds the arena"
            },
            {
                "1-5",
                Fits,
                "Level 1-5: its map gives an arena, but its declaration does not say HasBossArena, so no fight is known to take it"
            },
            {
                "1-2",
                Fits with
                {
                    Start = new(40, 32),
                },
                "Level 1-2: its arena's start (40, 32) is not on a floor of its map"
            },
            {
                "1-2",
                Fits with
                {
                    Start = new(6072, 48),
                },
                "Level 1-2: its arena's start (6072, 48) is not on a floor of its map"
            },
            {
                "1-2",
                Fits with
                {
                    Wall = new(240, 0, 64, 64),
                },
                "Level 1-2: its arena's wall (240, 0, 64 by 64) does not lie on its map, 256 by 64"
            },
            {
                "1-2",
                Fits with
                {
                    Wall = new(0, 0, 32, 512),
                },
                "Level 1-2: its arena's wall (0, 0, 32 by 512) does not lie on its map, 256 by 64"
            },
            {
                "1-2",
                Fits with
                {
                    Entrance = new(5942, 0, 1000, 48),
                },
                "Level 1-2: its arena's way in (5942, 0, 1000 by 48) does not start on its map, 256 by 64"
            },
        };

    /// <summary>A boss's arena is given where the declarations say, on its own map, never another's.</summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void A_bosss_arena_is_given_by_his_levels_map_and_lies_on_it(string level, BossArena? arena, string? problem)
    {
        // The level supplies only its declaration; Yard stands for its map, so the cases don't
        // depend on the baked levels.
        var problems = DeclarationCheck.ArenaProblems([(Levels.Of(level), Yard, new LevelFacts { BossArena = arena })]);

        Assert.Equal(problem is null ? [] : [problem], problems);
    }
}
