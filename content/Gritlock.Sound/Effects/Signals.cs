/*
 * Makes the short cues for pickups, checkpoints, revival and the arcade screens, mostly from
 * chimes and beeps with a click or rattle on top. Bake does it all in one pass through three
 * shelves: the global one is set up first, and the arcade and menu ones are copies of it with
 * another folder, so they inherit its output and menu loudness. The trailing number in a call is
 * an offset from that loudness. The two revive beeps are tied together by a shared length.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>What the game tells the player during a level: pickups, checkpoints, the revival and the arcade's counters.</summary>
public sealed class Signals : Recipe
{
    /// <summary>
    /// Shared by both revive loops, so a change here keeps them equal.
    /// </summary>
    const float HeartbeatSeconds = 0.5f;

    public override void Bake(Output output)
    {
        var global = new Shelf(output, "global", Loudness.Menu);
        // The three medals climb one chord: silver starts on the note bronze ends on, and gold on
        // the one silver ends on. The rattle grows longer and brighter with them, from 0.08 to
        // 0.15 seconds, so change the three as a set.
        global.Put("bronze", Chime("e5:1 g#5:2", 0.035f).Add(Scrap(0.08f, 3200, 3), gain: 0.4f));
        global.Put("silver", Chime("g#5:1 b5:3", 0.04f).Add(Scrap(0.12f, 4000, 2), gain: 0.4f));
        global.Put("gold", Chime("b5:1 e6:3", 0.05f).Add(Scrap(0.15f, 4800, 1), gain: 0.4f));
        // The hiss is turned down before the chime is added, which leaves the chime at full level.
        global.Put("Medkitmini", Hiss(0.15f, 5200, 2).Gain(0.3f).Add(Chime("g4:1 d5:3", 0.06f), 0.03));
        global.Put(
            "Medkitfull",
            Hiss(0.35f, Glide(3000, 7000, 0.35f), 3)
                .Gain(0.3f)
                .Add(Chime("g4:1 b4 d5 g5:5", 0.06f), 0.04)
                .Room(0.6f, 0.25f),
            2
        );
        global.Put(
            "StashCollected",
            Clack(900, 4)
                .Add(Chime("e5:1 g5 b5 e6+b5:6", 0.06f), 0.06)
                .Add(Scrap(0.4f, 4200, 4), 0.1, 0.3f)
                .Room(0.8f, 0.3f),
            3
        );
        global.Put(
            "Checkpoint",
            Brass("e3+b3:2 a3+e4:7", 0.07f).Add(Chime("b5:2 e6:6", 0.07f), gain: 0.5f).Room(0.9f, 0.3f),
            3
        );
        global.Put(
            "CheckpointActive",
            Clack(600, 5)
                .Add(Arc(0.2f, 5), gain: 0.4f)
                .Add(Beep(0.3f, Glide(330, 990, 0.2f)), 0.06, 0.4f)
                .Echo(0.13f, 0.3f)
        );
        global.Put("HealthBoost", Beep(1.1f, Glide(160, 960, 1.1f)).Shape(Wobble(20, 0.9f)), -2);
        global.Put("Typewriter", Clack(1700, 6).Add(Knock(340, 6), 0.009, 0.6f), -3);

        // The game swaps the two beeps while they play, so their lengths must match.
        global.Loop(
            "ReviveBeep",
            Beep(0.11f, 1175).Add(Beep(0.08f, 1568), 0.13, 0.7f).Add(Thud(60, 0.03f, 7)).Fit(HeartbeatSeconds),
            -2
        );
        // The beep here ends at 0.16 seconds and the pair above at 0.21; Fit brings either sound
        // to the full half second, and the rest is the pause between heartbeats.
        global.Loop("ReviveBeep2", Beep(0.16f, 784).Add(Thud(52, 0.03f, 8)).Fit(HeartbeatSeconds), -2);
        // Faded on its own before mixing, so the click of ReviveStart keeps its sharp edge. Added
        // at 0.1, the sweep runs on to 1 second.
        var charge = Sine(0.9f, Glide(700, 4800, 0.9f)).Fade(0.2f, 0.1f);
        global.Put("ReviveStart", Clack(850, 9).Add(Rustle(0.3f, 9), gain: 0.5f).Add(charge, 0.1, 0.2f));
        global.Put(
            "ReviveStartVivUdo",
            Clang(420, 0.04f, 10).Add(Motor(0.8f, Glide(80, 420, 0.8f), 10).Fade(0.1f, 0.2f), 0.08, 0.4f)
        );
        global.Put(
            "ReviveBuzz",
            Arc(0.5f, 11).Add(Thud(65, 0.05f, 11)).Add(Saw(0.35f, 100).Drive(4).Decay(0.08f), gain: 0.4f),
            4
        );
        // Two tones a semitone apart sound at once and beat 14 times a second; Drive comes after
        // the sum, so it distorts them together and roughens the clash.
        global.Put("TimeUp", Beep(0.5f, 233).Add(Beep(0.5f, 247)).Drive(2));

        // The with expression copies the shelf and leaves global as it was, so later calls on
        // global would still go to its own folder.
        var arcade = global with { Folder = "arcade" };
        arcade.Put("LetterType", Clack(1300, 12).Add(Beep(0.05f, 1320), gain: 0.4f));
        arcade.Put("ContinueBeep", Beep(0.16f, 660).Add(Thud(70, 0.04f, 13)).Room(0.6f, 0.25f));
        arcade.Put(
            "DazuCounter",
            Clack(1100, 14).Add(Chime("a6+e7:6", 0.05f), 0.06, 0.6f).Add(Scrap(0.3f, 4000, 14), 0.1, 0.4f)
        );
        arcade.Put("LifeCounter", Chime("e6:1", 0.03f), -3);
        // The brass chord uses the same step of 0.055 as the chime, which keeps the two in time if
        // both are changed together.
        arcade.Put(
            "Life",
            Chime("a4:1 e5 a5 c#6 e6 a6:6", 0.055f).Add(Brass("a3+e4:10", 0.055f), gain: 0.5f).Room(0.7f, 0.3f),
            3
        );

        var menu = global with { Folder = "gui" };
        menu.Put("ScorePing", Chime("b6:3", 0.05f).Echo(0.08f, 0.3f));
    }
}
