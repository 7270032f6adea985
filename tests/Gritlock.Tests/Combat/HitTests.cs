/*
 * Checks who gets hurt by what: damage records aimed at players, others or both, enemy attacks
 * that must pass over their own side, and the gore setting. Each test sets up its own FiringRange,
 * puts a target close to the hunter where one is needed, and compares the target's recorded hits
 * with the hunter's loss of health.
 */
namespace Gritlock.Tests;

public class HitTests
{
    /// <summary>
    /// Pairs each of the four kinds with every value of the enum, so a value added there is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string, Hurt.Target> KindsAndTargets()
    {
        TheoryData<string, Hurt.Target> cases = [];
        foreach (string kind in new[] { "bomb", "fire", "flame", "laser" })
        {
            foreach (var target in Enum.GetValues<Hurt.Target>())
                cases.Add(kind, target);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(KindsAndTargets))]
    public void A_record_reaches_just_those_it_is_meant_for(string kind, Hurt.Target whom)
    {
        using var range = new FiringRange(invulnerable: false);
        // Two units apart, both stand within reach of the same blow, so only the record's target
        // setting can spare one of them. The hunter must be vulnerable, or his health could not
        // show a hit.
        var target = range.AddTarget(ahead: 2);
        var (x, y, health) = (range.Hunter.locX, range.FloorY, range.Hunter.health);
        const Hurt.Source Nobody = Hurt.Source.undefined;

        range.Game.DoBeHurt(
            kind switch
            {
                "bomb" => new Hurt.Bomb(x, y - 20, 50, Nobody, whom),
                "flame" => new Hurt.Flame(10, x, y - 20, whom, Nobody),
                "laser" => new Hurt.Laser(x + 50, y - 20, 20, -100, Nobody, whom),
                _ => new Hurt.Standard(kind, x, y, whom, Nobody),
            }
        );

        // Aimed at players, the dummy's list stays empty and the hunter loses health; aimed at
        // non-players, the reverse; any other value hurts both.
        Assert.Equal(whom != Hurt.Target.players, target.Hits.Count > 0);
        Assert.Equal(whom != Hurt.Target.nonPlayers, range.Hunter.health < health);
    }

    [Theory]
    [InlineData("kick")]
    [InlineData("shuriken")]
    public void An_enemys_attack_hurts_the_hunter_and_spares_its_own_side(string attack)
    {
        using var range = new FiringRange(invulnerable: false);
        var friend = range.AddTarget(ahead: 20);
        var (x, y, health) = ((int)range.Hunter.locX, (int)range.FloorY - 20, range.Hunter.health);

        // Both attacks meet the friend at x + 20: the kick lands right there, and the shuriken
        // sets out from x + 60 to the left and has to pass him to reach the hunter.
        if (attack == "kick")
            range.Game.DoBeHurt(new Hurt.Melee(attack, x + 20, y, 0, 0, null));
        else
            range.Game.flyingObjects.StartEnemyThrowable(attack, x + 60, y, -4, 0);
        range.Step(30);

        Assert.Empty(friend.Hits);
        Assert.True(range.Hunter.health < health);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void The_gore_setting_decides_on_blood_and_body_parts(int gore, bool blood, bool parts)
    {
        using var range = new FiringRange();
        var flying = range.Game.flyingObjects;
        range.Main.gfx.gore = gore;

        range.Game.StartBlood(range.Hunter.locX, range.FloorY - 20, 1, 50, 0, force: true);
        range.Game.StartGore(range.Hunter.locX, range.FloorY - 20, 0, 0);

        // The pools are read without a step in between, so pieces that vanish later cannot spoil
        // the count. Level 0 gives neither, 1 blood alone, and 2 both.
        Assert.Equal(blood, flying.flyingBlood.Active.Count > 0);
        Assert.Equal(parts, flying.largeDebris.Active.Count > 0);
    }
}
