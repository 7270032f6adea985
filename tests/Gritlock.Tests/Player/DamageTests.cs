/*
 * Hurts the hunter with hits, bullets, a laser, a bomb and a dog, and checks his health, his state
 * and the protection that follows; the last test checks how a frenzy ends. Each test first calls
 * Start, which builds the world held by HunterTest. He begins with 5 health at the default
 * difficulty, and the expected numbers count down from there.
 */
namespace Gritlock.Tests;

public class DamageTests : HunterTest
{
    [Theory]
    [InlineData(0, 40, 4)]
    [InlineData(1, 40, 3)]
    [InlineData(1, 200, 1)]
    [InlineData(2, 200, 1)]
    public void Hit_costs_health_by_difficulty_and_never_all_of_it(int difficulty, int power, int left)
    {
        Start(difficulty: difficulty);
        Hunter.SetHit(1, 2, -2, power);
        Assert.Equal(left, Hunter.health);
        StepUntil(() => Hunter.gameStatus == Player.PLAY);
        // Read as soon as PLAY returns: 90, 60 and 30 for the difficulties 0, 1 and 2.
        Assert.Equal(90 - 30 * difficulty, Hunter.noHurt);
    }

    [Fact]
    public void Hits_during_invulnerability_cost_only_what_exceeds_the_first()
    {
        Start();
        Hunter.SetHit(1, 2, -2, 20);
        Hunter.SetHit(1, 2, -2, 20);
        Assert.Equal(4, Hunter.health);
        // The first hit cost 1 health and the second, no stronger, cost nothing. A power of 60 is
        // worth 3, of which 1 is already paid, so 2 more go and 4 becomes 2.
        Hunter.SetHit(1, 2, -2, 60);
        Assert.Equal(2, Hunter.health);
    }

    [Theory]
    [InlineData(0, "explosion")]
    [InlineData(20, "dead")]
    public void Hardest_difficulty_gores_only_when_health_is_lost(int power, string state)
    {
        Start(difficulty: 3);
        Hunter.SetHit(1, 2, -2, power);
        Assert.Equal((state, power > 0), (Hunter.gameStatus, Hunter.dontRevive));
    }

    [Theory]
    [InlineData(HideSpot.LeftOfCrate, Key.None, -1, 20, true)]
    [InlineData(HideSpot.LeftOfCrate, Key.DownArrow, -1, 20, false)]
    [InlineData(HideSpot.LeftOfCrate, Key.DownArrow, 1, 31, true)]
    [InlineData(HideSpot.LeftOfCrate, Key.DownArrow, 1, 32, false)]
    [InlineData(HideSpot.Full, Key.UpArrow, 1, 20, false)]
    [InlineData(HideSpot.Full, Key.DownArrow, 1, 20, true)]
    public void Cover_stops_bullets_from_its_side(int kind, Key key, int dir, int height, bool hurts)
    {
        Start();
        // Without automatic control, only the held key decides how he uses the cover.
        Hunter.autoControl = false;
        Game.AddHidePosition(new HideSpot((int)Hunter.locX, (int)FloorY, kind));
        Hold(key, 20);
        // The bullet is put at the hunter's own x, at the given height above the floor. When he
        // ducks left of a crate, one with dir -1 is stopped; one with dir 1 comes from his open
        // side, hits at height 31 and misses at 32.
        int[] hit = [20, dir, (int)Hunter.locX, (int)FloorY - height, -1, 10, 1000, 0, Shot.FromEnemies, 0, 0];
        Game.DoBeHurt(new Hurt.Bullet(hit, Hurt.Target.players, Hurt.Source.hostile));
        Assert.Equal(hurts ? 4 : 5, Hunter.health);
    }

    [Fact]
    public void Dash_slips_a_laser_but_not_a_blast()
    {
        Start();
        Tap(Key.B);
        // No frame passes between the tap and the two attacks, so both meet the same dash. The
        // laser does nothing, and the bomb takes 2 health.
        Assert.False(Game.DoBeHurt(new Hurt.Laser(0, FloorY - 20, 20, 500, Hurt.Source.hostile, Hurt.Target.players)));
        Assert.True(
            Game.DoBeHurt(new Hurt.Bomb(Hunter.locX, FloorY - 24, 80, Hurt.Source.hostile, Hurt.Target.players))
        );
        Assert.Equal(3, Hunter.health);
    }

    [Theory]
    [InlineData(false, Player.PLAY)]
    [InlineData(true, "dead")]
    public void Knock_back_stops_short_of_a_pit(bool skipLedgeGuard, string outcome)
    {
        Start();
        // The pit starts at column 13, which is x = 208, so the hunter placed at 160 has 48 units
        // of ground to his right.
        Fill(Tile.Fall, 13, 40, FloorRow, FloorRow + 2);
        Place(160, FloorY);
        Hunter.SetHit(1, 3, -3, 20, skipLedgeGuard: skipLedgeGuard);
        StepUntil(() => Hunter.gameStatus is Player.PLAY or "dead");
        Assert.Equal(outcome, Hunter.gameStatus);
    }

    [Fact]
    public void Dog_bites_until_it_is_kicked_off()
    {
        Start();
        Hunter.StartDogAttack(1, Hunter.locX, FloorY);
        // The dog has 75 frames to bite. After the key he must be free within 31 more, having lost
        // 2 health in all.
        Step(75);
        Tap(Key.V);
        StepUntil(() => Hunter.gameStatus == Player.PLAY, limit: 31);
        Assert.Equal(3, Hunter.health);
    }

    [Fact]
    public void Frenzy_ends_for_a_hunter_who_is_down_and_leaves_the_cheat_alone()
    {
        Start(arcade: true);
        int damage = Hunter.weaponDamage;
        // The test does not activate the second frenzy, yet unlimited ammo must last until that
        // one is killed too.
        var (first, second) = (new Frenzy(Main), new Frenzy(Main));
        Game.ActivateObject(first);
        Step();
        Assert.Equal(4 * damage, Hunter.weaponDamage);

        Hunter.SetHit(1, 2, -2, 0);
        first.Kill();
        Assert.Equal((damage, true), (Hunter.weaponDamage, Game.UnlimitedAmmo));
        second.Kill();
        Assert.False(Game.UnlimitedAmmo);

        // With the cheat on, a frenzy that runs out by itself must restore the weapon damage and
        // the count of frenzies but leave unlimited ammo on.
        Main.gameData.unlimitedAmmo = true;
        Game.ActivateObject(new Frenzy(Main));
        Step(530);
        Assert.Equal((damage, 0, true), (Hunter.weaponDamage, Game.frenzies, Game.UnlimitedAmmo));
    }
}
