namespace Gritlock;

/// <summary>The skaters' levels, under the city: subway, sewers and the ice rink.</summary>
public static class Area2
{
    // The tunnels have no sky to look up into, and no far layer.
    static readonly Backdrop Subway = new("area2/level2") { Far = false, OpenSky = false };

    static readonly Backdrop Sewers = Subway with
    {
        Bundle = "area2/level3",
        MiddleParts = new(1.4f, 1.4f),
        MiddleWraps = true,
    };

    const float ReactionTime = 0.2f;

    static readonly MedicLines RinkMedic = MedicLines.Hailing((1, "DazuHail2-5A")) with { Paint = "Area2" };

    public static readonly IReadOnlyList<LevelDeclaration> Levels =
    [
        // The surgery is repainted for the tunnels only from the third level on.
        Level(1, 220) with
        {
            HasBossArena = true,
            // The street runs under the open night; its platforms look into the line's express tunnel all the same.
            Backdrop = Subway with
            {
                Bundle = "area2/level1",
            },
            Script = level => level.Level21(),
            GangIntro = true,
            Medic = MedicLines.Hailing((1, "DazuHail2-1A")),
        },
        Level(2, 280) with
        {
            HasBossArena = true,
            Script = level => level.Level22(),
            Entrance = (main, _, _) => new LevelIntroEscalator(main),
            Medic = MedicLines.Hailing((2, "DazuHail2-2A")),
            SecretBit = 1,
            StingerComment = true,
            CourierParksInFront = true,
        },
        Level(3, 240) with
        {
            HasBossArena = true,
            Script = level => level.Level23(),
            Backdrop = Sewers,
            Music = "Area2_1",
            Ambience = "Area2_1",
            Entrance = (main, _, _) => new LevelIntroLadder(main),
            Medic = MedicLines.Hailing((2, "DazuHail2-3B")) with { Paint = "Area2" },
            CourierParksInFront = true,
        },
        Level(4, 300) with
        {
            HasBossArena = true,
            Backdrop = Sewers,
            Music = "Area2_1",
            Ambience = "Area2_1",
            Script = level => level.Level24(),
            Entrance = (main, _, _) => new LevelIntroSewer(main),
            Medic = MedicLines.Hailing((1, "DazuHail2-4A")) with { Paint = "Area2" },
            CourierParksInFront = true,
        },
        Level(5, 300) with
        {
            Script = level => level.RinkApproach(),
            Entrance = (main, x, y) => new LevelIntroRacing(main, x, y, 2),
            Medic = RinkMedic,
            // The Keeper's speech starts on the way to the lift.
            Tracks = ["UnholySpeech"],
        },
        new(new(2, 5, "a"))
        {
            Script = level => level.UnholyArena(),
            // The goalie's show comes down out of the storm through the rink's broken roof, so its sky and the
            // towers round it stand behind the hall.
            Backdrop = Subway with
            {
                Bundle = "area2/bosslevel",
                Far = true,
                MiddleParts = new(1.4f, 1.2f),
            },
            Music = "Area2",
            Ambience = "Area2",
            Weather = Weather.Rain,
            Entrance = null,
            ArenaFor = "UnholyKeeper",
            Tracks = ["UnholySpeech", "UnholyLoop", "UnholyCrazy"],
            Medic = RinkMedic,
            EnemyReactionTime = ReactionTime,
        },
    ];

    // Under the streets the camera looks neither up nor out.
    static LevelDeclaration Level(int number, int time) =>
        new(new(2, number))
        {
            Backdrop = Subway,
            Music = "Area2",
            Ambience = "Area2",
            Borders = Borders.Usual | Borders.Top,
            Time = time,
            EnemyReactionTime = ReactionTime,
        };
}
