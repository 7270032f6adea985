/*
 * Plays the four close-range fighters against the hunter, from their entrances through their
 * attacks to their deaths. The broad theories build an enemy from level data with Load and let
 * Until run frames until a status or health changes; the single tests construct the enemy class
 * directly to set up one situation. Until's last argument is an action repeated while it waits,
 * and Attack serves as that action to wear an enemy down with a chosen weapon.
 */
namespace Gritlock.Tests;

/// <summary>The dog, the martial artist, the ninja and the brute.</summary>
public sealed class FighterTests : Shootout
{
    const EnemyKind Ninja = EnemyKind.Ninja;
    const EnemyKind MartialArtist = EnemyKind.MartialArtist;
    const EnemyKind Dog = EnemyKind.Dog;
    const EnemyKind Brute = EnemyKind.Brute;

    /// <summary>Every look of each, with one of his entrances, against every kind of weapon.</summary>
    // csharpier-ignore
    public static IEnumerable<object[]> Fights =>
        from model in ((EnemyKind Kind, int Alternative, int Appear)[])
            [
                (Ninja, 0, 0), (Ninja, 0, 3), (Ninja, 1, 1), (Ninja, 2, 2),
                (MartialArtist, 0, 0), (MartialArtist, 0, 6), (MartialArtist, 0, 8),
                (Dog, 0, 0), (Dog, 2, 8), (Dog, 3, 1), (Dog, 4, 6),
                (Brute, 0, 0), (Brute, 0, 2), (Brute, 0, 6),
            ]
        from weapon in (string[])["bullet", "bomb", "fire", "laser"]
        select (object[])[model.Kind, model.Alternative, model.Appear, weapon];

    /// <summary>
    /// Fourteen models against four weapons make 56 runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fights))]
    public void Each_appears_hurts_the_hunter_and_can_be_killed(
        EnemyKind kind,
        int alternative,
        int appear,
        string weapon
    )
    {
        var enemy = Load<EnemyBase>(
            new()
            {
                ["ver"] = (int)kind,
                ["alt"] = alternative,
                ["dir"] = 1,
                ["weapon"] = "uzi",
                ["appear"] = appear,
                ["appearx"] = HunterX - 20,
                ["appeary"] = Floor - 40,
                ["appearwidth"] = 40,
                ["appearheight"] = 60,
            }
        );
        int health = Hunter.health;
        // The enemy must land a blow before he is attacked; in the other order he could die
        // without having hurt anyone.
        Until(() => Hunter.health < health, 1200);

        Until(() => enemy.status == "dead", 1500, () => Attack(enemy, weapon));

        // A dog's death is not counted as a kill, unlike that of the other three.
        Assert.Equal(kind == Dog ? 0 : 1, Game.Tally(1).kills);
        // A dog may die while it hangs on the hunter, and he must not stay caught in its attack.
        Assert.NotEqual("dogattack", Hunter.gameStatus);
        Assert.Empty(Main.Runtime.Assets.Missing);
    }

    [Theory]
    [InlineData(Ninja, "jumpkick", "throw", "swordattack")]
    [InlineData(MartialArtist, "jumpkick", "attack", "punch")]
    [InlineData(Brute, "attack1", "attack2", "attack3")]
    public void Each_uses_all_his_attacks(EnemyKind kind, params string[] attacks)
    {
        var enemy = Load<EnemyBase>(
            new()
            {
                ["ver"] = (int)kind,
                ["dir"] = 1,
                ["weapon"] = "uzi",
            }
        );
        var unused = attacks.ToHashSet();

        // Remove is true just on the frame that strikes a status off the set, so the wait ends
        // when the last one goes. For the ninja, two attacks seen leave a count of 1 and the wait
        // runs on; the third brings it to 0.
        Until(
            () => unused.Remove(enemy.playStatus) && unused.Count == 0,
            6000,
            () =>
            {
                Hunter.health = 100;
                // With one of the brute's attacks still unseen, the hunter is set down 10 from him
                // while in play, so that the rest does not hang on the two meeting by themselves.
                if (kind == Brute && unused.Count == 1 && Hunter.InPlay())
                    Hunter.SetPlayerPos(enemy.x + 10, Floor);
            }
        );
    }

    [Theory]
    [InlineData(Ninja)]
    [InlineData(MartialArtist)]
    [InlineData(Dog)]
    public void A_gap_does_not_stop_him(EnemyKind kind)
    {
        var enemy = Load<EnemyBase>(
            new()
            {
                ["ver"] = (int)kind,
                ["dir"] = 1,
                ["weapon"] = "uzi",
            }
        );
        DigPit(240, 2);

        // Both must hold in the same frame: past the far edge at 240 and at floor height, so
        // neither a leap in progress nor a fall into the pit passes.
        Until(() => enemy.x < 240 && enemy.y == Floor, 600);
    }

    [Fact]
    public void A_dog_knocked_off_a_hunter_lets_him_go()
    {
        Start();
        var dog = Add(new EnemyDog(Main, new(EnemyX, Floor, Dog) { Dir = 1 }));
        Until(() => dog.playStatus == "attack", 600);

        dog.DoGetHurt("kick", 1, 1);

        // Read without a step in between: the kick itself changes both the dog and the hunter. The
        // dog cannot be hurt while it falls, and can be again once it runs.
        Assert.Equal(("fall", "kickdog", false), (dog.playStatus, Hunter.gameStatus, dog.canBeHurt));
        Until(() => dog.playStatus == "run" && dog.canBeHurt, 200);
    }

    [Fact]
    public void A_second_dog_joins_in_and_falls_off_when_the_first_dies()
    {
        Start();
        var first = Add(new EnemyDog(Main, new(EnemyX, Floor, Dog) { Dir = 1 }));
        var second = Add(new EnemyDog(Main, new(EnemyX + 120, Floor, Dog, 2) { Dir = 1 }));
        Until(() => first.playStatus == "attack" && second.playStatus == "attack", 600);

        Kill(first);
        // The second dog lets go on the frame after the first one's death.
        Step();

        Assert.Equal(("kickdog", "fall"), (Hunter.gameStatus, second.playStatus));
    }

    [Fact]
    public void A_dog_fetches_a_grenade_and_sets_it_off()
    {
        Start();
        var dog = Add(new EnemyDog(Main, new(EnemyX + 60, Floor, Dog) { Dir = 1 }));
        Hunter.throwing = 20;
        var grenade = Game.flyingObjects.StartThrowable(Hunter, "grenade");

        Until(() => grenade.time < -100, 120);
        // Nothing else in this test harms the dog, so its death has to come from the grenade.
        Until(() => dog.health == 0, 200);
    }

    [Fact]
    public void The_martial_artist_dodges_two_blows_but_not_a_third()
    {
        Start();
        var fighter = Add(
            new EnemyTavrinQuennet(Main, new(HunterX + 60, Floor, MartialArtist) { Dir = 1, Mode = "stand" })
        );
        Step();

        for (int blow = 1; blow <= 3; blow++)
        {
            // Waits out the last dodge before the next blow, and holds the hunter 60 to the
            // fighter's left however far the wheel has carried him.
            Until(() => fighter.playStatus != "wheel", 80, () => Hunter.SetPlayerPos(fighter.x - 60, Floor));
            fighter.CheckBeHurt(new Hurt.Melee("kick", fighter.x - 10, Floor - 20, 0, 0, Hunter));
            Assert.Equal(blow < 3 ? "wheel" : "thrown", fighter.playStatus);
        }
        // All three blows together cost 10: the two dodged ones took nothing.
        Assert.Equal(fighter.startHealth - 10, fighter.health);
    }

    [Fact]
    public void The_ninja_is_knocked_down_only_once_and_leaves_when_the_hunt_ends()
    {
        Start();
        var ninja = Add(new EnemyNinja(Main, new(EnemyX, Floor, Ninja)));
        Step();
        // One point more than half his health, for example 51 of 100, knocks him down.
        Shoot(ninja, ninja.startHealth / 2 + 1);
        Assert.Equal("fall", ninja.playStatus);
        Until(() => ninja.playStatus == "run", 300);
        // This hit lands too, and his health is still below half, but he keeps running: the fall
        // is not repeated.
        Assert.True(Shoot(ninja, 1));
        Assert.Equal("run", ninja.playStatus);

        ninja.StopHuntMode();
        Step(300);

        // Off the scene altogether: no play status, no longer a target and his sprite hidden.
        Assert.Equal(("", false, false), (ninja.playStatus, ninja.canBeHurt, ninja.enemy.sprite.Visible));
    }

    [Fact]
    public void The_ninja_slashes_through_gunfire()
    {
        Start();
        Hunter.SetPlayerPos(EnemyX, Floor, 1);
        var ninja = Add(new EnemyNinja(Main, new(EnemyX + 110, Floor, Ninja) { Appear = new(6, EnemyX, Floor) }));
        Until(() => ninja.status == EnemyBase.PLAY, 20);

        // The key is pressed again on each frame of the wait, so the hunter keeps firing until the
        // ninja answers with the slash.
        Until(() => ninja.playStatus == "swoshattack", 60, () => Main.Runtime.Input.SetKey(Key.C, down: true));
        Step(12);

        // Twelve frames into the slash a shot is refused, and Shoot reports that by returning
        // false.
        Assert.False(Shoot(ninja, 1));
    }

    [Fact]
    public void A_brute_on_his_moped_rides_in_unharmed()
    {
        Start();
        // The brute in the next test is built with the same arguments; the level name is what
        // brings the moped in here.
        Main.devLevelName = "1-5a_hoodlum";
        var brute = Add(new EnemyHammer(Main, new(EnemyX, Floor, Brute) { Dir = 1 }));
        Step(100);
        Shoot(brute, 50);
        Assert.Equal(brute.startHealth, brute.health);
        // After 100 frames he is 50 to 150 to the right of where he was placed, yet he comes to
        // rest 11 to the left of it.
        Assert.InRange(brute.x, EnemyX + 50, EnemyX + 150);

        Until(() => brute.playStatus == "idle", 200);

        Assert.Equal(EnemyX - 11, brute.x);
    }

    [Fact]
    public void The_blow_that_kills_the_brute_pays_out_his_whole_pool()
    {
        Start(arcade: true);
        var brute = Add(new EnemyHammer(Main, new(EnemyX, Floor, Brute) { Dir = 1 }));
        Step();

        Kill(brute);

        // Ten points for each point of his starting health at the least, so a pool of 200 would
        // have to pay 2000.
        Assert.True(Game.Tally(1).score >= brute.startHealth * 10);
    }

    void Attack(EnemyBase enemy, string weapon)
    {
        // Credits the hits to the first hunter, which is why the kills turn up in Tally(1).
        const Hurt.Source One = Hurt.Source.player1;
        // Refilled at each call, even when the enemy cannot be hit, so that a long fight does not
        // end with the hunter's death.
        Hunter.health = 100;
        if (!enemy.canBeHurt)
            return;
        if (weapon == "bullet")
            Shoot(enemy, 15);
        else
            enemy.CheckBeHurt(
                weapon switch
                {
                    "bomb" => new Hurt.Bomb(enemy.x - 5, enemy.y - 10, 60, One),
                    "fire" => new Hurt.Flame(10, enemy.x, enemy.y - 10, Hurt.Target.nonPlayers, One),
                    _ => new Hurt.Laser(enemy.x - 50, enemy.y - 10, 5, 100, One, Hurt.Target.nonPlayers),
                }
            );
    }
}
