namespace Gritlock.Tests;

public sealed class TbirdTests : IDisposable
{
    const int Floor = 416;

    /// <summary>The tops of the ledges in the middle of the arena, one under each of his heights.</summary>
    static readonly int[] Ledges = [192, 256, 320, 384, Floor];

    const int LedgeX = 7850;

    readonly TestWorld world = new(new TestLevel { ArenaOf = "3-2", Map = Shaft() });
    readonly EnemyTbird tbird;

    public TbirdTests()
    {
        tbird = world.Add(new EnemyTbird(world.Main));
        world.StepUntil(() => tbird.status == "intro");
        world.StepUntil(() => tbird.status == Enemy2.PLAY, limit: 1500);
    }

    public void Dispose() => world.Dispose();

    Player Hunter => world.Player;

    [Fact]
    public void He_shoots_from_each_height_down_then_crosses_and_works_his_way_up()
    {
        Hunter.MoveToPoint(7600, Floor, 1);
        var shots = new List<(int Height, int Side)>();
        bool laserBeforeShot = true;
        string last = tbird.playStatus;
        world.StepUnhurtUntil(
            () =>
            {
                if (tbird.playStatus == "shoot" && last != "shoot")
                    shots.Add((tbird.PlatformIndex, tbird.x > 7850 ? 1 : 0));
                if (tbird.playStatus == "shoot" && tbird.time == 33)
                    laserBeforeShot &= !tbird.LaserOn && world.Game.bulletArray.Count > 0;
                last = tbird.playStatus;
                return shots.Count == 10;
            },
            limit: 3000
        );
        Assert.Equal([(0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (3, 0), (2, 0), (1, 0), (0, 0), (1, 1)], shots);
        Assert.True(laserBeforeShot);
        Assert.Equal(1, tbird.StageNr);
        Assert.Equal(0, tbird.MissilesInFlight);
    }

    [Fact]
    public void Below_sixty_percent_a_missile_comes_before_the_crossing_at_the_bottom()
    {
        Hunter.MoveToPoint(7600, Floor, 1);
        tbird.DoGetHurt("bomb", tbird.startHealth / 2, 1);
        Assert.Equal(2, tbird.StageNr);
        world.StepUnhurtUntil(() => tbird.playStatus == "shootMissile", limit: 2000);
        Assert.Equal(4, tbird.PlatformIndex);
        world.StepUnhurtUntil(() => tbird.MissilesInFlight == 1, limit: 100);
        world.StepUnhurtUntil(() => tbird.playStatus == "moveside", limit: 200);
    }

    [Fact]
    public void Brought_down_by_the_blast_of_his_own_missile_he_earns_the_hunter_its_achievement()
    {
        Hunter.MoveToPoint(7600, Floor, 1);
        tbird.DoGetHurt("bomb", tbird.startHealth / 2, 1);
        world.StepUnhurtUntil(() => tbird.playStatus == "shootMissile", limit: 2500);

        // A girder right in front of him, which the missile runs into as it leaves the launcher.
        for (int row = 21; row <= 23; row++)
            world.Game.SetTileMaterialFromXY((int)(tbird.x - 28) / 16, row, Tile.Wall);
        tbird.health = 1;
        world.StepUnhurtUntil(() => tbird.status == "dying", limit: 200);
        Assert.Equal(0, tbird.MissilesInFlight);
        Assert.Equal(100, world.Main.gameData.platformServices.GetProgress(Achievement.VAdidMissile));
    }

    [Fact]
    public void One_heavy_hit_skips_to_the_last_stage_where_he_follows_the_hunter_and_fires_every_eighth_hop()
    {
        tbird.DoGetHurt("bomb", tbird.startHealth * 4 / 5, 1);
        Assert.Equal(3, tbird.StageNr);

        // The hunter stays low, so he comes down to him and stays there.
        Hunter.MoveToPoint(7600, Floor, 1);
        var heights = new List<int>();
        string last = tbird.playStatus;
        world.StepUnhurtUntil(
            () =>
            {
                if (tbird.playStatus == "shoot" && last != "shoot")
                    heights.Add(tbird.PlatformIndex);
                bool missile = tbird.playStatus == "shootMissile";
                last = tbird.playStatus;
                return missile;
            },
            limit: 6000
        );
        // Down to the hunter's height, then about it; the eighth hop after the first is the missile.
        Assert.Equal([0, 1, 2, 3, 4, 3, 4, 3], heights);
    }

    [Fact]
    public void A_hunter_who_comes_close_while_he_hovers_low_is_kicked()
    {
        world.StepUnhurtUntil(() => tbird.PlatformIndex == 4 && tbird.playStatus == "nextplatform", limit: 2000);
        int before = Hunter.health;
        bool kicked = false;
        world.StepUntil(
            () =>
            {
                Hunter.MoveToPoint(tbird.x - 12, Floor, 1);
                kicked |= tbird.animVer == "kick";
                return Hunter.health < before;
            },
            limit: 300
        );
        Assert.True(kicked);
    }

    [Fact]
    public void Weapon_fire_alone_beats_him_through_every_stage()
    {
        var stages = new HashSet<int>();
        world.ShootDown(
            tbird,
            () =>
            {
                stages.Add(tbird.StageNr);
                StandLevelWithHim();
            },
            limit: 30000
        );
        Assert.Equal([1, 2, 3], stages);

        // His death is a loop with no last picture: the fanfare and the hunter's pose keep the usual frame.
        world.StepUntil(() => Hunter.gameStatus == "victory", limit: 200);
        Assert.Equal(145, tbird.time);
        world.AssertLevelEnds();
    }

    /// <summary>Onto the ledge under his height, facing him.</summary>
    void StandLevelWithHim()
    {
        int ledge = Ledges.MinBy(top => MathF.Abs(top - 6 - tbird.y));
        int facing = tbird.x > LedgeX ? 1 : -1;
        if (MathF.Abs(Hunter.locY - ledge) > 1 || Hunter.playerDir != facing || MathF.Abs(Hunter.locX - LedgeX) > 8)
            Hunter.MoveToPoint(LedgeX, ledge, facing);
    }

    /// <summary>
    /// The top of the shaft: a floor, a way in on the left, and a stack of one-way ledges in the middle, each just under
    /// one of the heights he hovers at.
    /// </summary>
    static string Shaft()
    {
        var map = new MapSketch(512, 28)
            .Fill(0, 511, Floor / 16, 27)
            .Fill(466, 466, 0, Floor / 16 - 1)
            .Fill(511, 511, 0, Floor / 16 - 1);
        foreach (int top in Ledges[..^1])
            map.Fill(LedgeX / 16 - 3, LedgeX / 16 + 3, top / 16, top / 16, '-');
        return map.Start(475, Floor / 16 - 1).ToString();
    }
}
