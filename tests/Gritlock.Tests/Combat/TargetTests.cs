/*
 * Puts one target in front of the hunter in a real TestWorld and attacks it until it shows damage.
 * AttacksAndTargets supplies the pairs, and the test places the target, arms the player and then
 * repeats the attack key.
 */
using static Gritlock.Tests.PropScenes;

namespace Gritlock.Tests;

/// <summary>The hunter's kinds of attack against the real things that stand in a level.</summary>
public class TargetTests
{
    /// <summary>
    /// Gives 16 cases: the crowbar against the enemy, and five attacks against three targets each.
    /// </summary>
    public static TheoryData<string, string> AttacksAndTargets()
    {
        // Crates and cars take no notice of a blow.
        TheoryData<string, string> cases = new() { { "crowbar", "enemy" } };
        foreach (string attack in (string[])["uzi", "law", "flamer", "blaster", "knife"])
        {
            foreach (string target in (string[])["enemy", "crate", "carcrate"])
                cases.Add(attack, target);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(AttacksAndTargets))]
    public void Each_kind_of_attack_damages_each_kind_of_target(string attack, string type)
    {
        // The crowbar needs its target closer, at 44 instead of 70, to be within reach.
        int x = Start + (attack == "crowbar" ? 44 : 70);
        using var world = new TestWorld(
            new
            {
                type,
                mode = "run",
                guard = true,
                ver = 1,
                x,
                y = Floor,
            }
        );
        world.Main.gameData.godMode = true;
        var target = world.One<Hurtable>();
        int health = target.health;
        bool thrown = attack == "knife";
        if (thrown)
            world.Game.SetThrowable(world.Player, attack, ammo: 50);
        else
            world.Game.SetWeapon(world.Player, attack, 100);

        // The down key is pressed and not released, so it stays held through all the attacks.
        world.Press(world.Keys.DownKey_p0);
        world.StepUntil(
            () =>
            {
                world.Hold(8, thrown ? world.Keys.ThrowKey_p0 : world.Keys.ShootKey_p0);
                // A Crate counts as damaged when its status turns to "kill"; other targets must
                // fall below the health noted before the attack.
                return target is Crate crate ? crate.status == "kill" : target.health < health;
            },
            limit: 80
        );
    }
}
