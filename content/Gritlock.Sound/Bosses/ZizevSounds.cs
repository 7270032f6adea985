using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// Zizev, who runs the skaters from a bank vault under the city: his voice on the phone and in the open, his vault and
/// his sentry guns, and the gunner who answers him in the subway.
/// </summary>
public sealed class ZizevSounds : Recipe
{
    const string Voice = "audio/voices/enemyzizev/";

    /// <summary>Low and unhurried; a man who has never had to shout twice.</summary>
    static readonly Speaker Zizev = new(108, 0.97f)
    {
        Rasp = 0.26f,
        Breath = 0.14f,
        SyllablesPerSecond = 4.4f,
    };

    /// <summary>Bud, one of his gunners, eager to please.</summary>
    static readonly Speaker Bud = new(150, 1.04f) { Rasp = 0.18f, SyllablesPerSecond = 6 };

    static readonly string[] Comments =
    [
        "This is a bank, hunter. Everything here is mine.",
        "You're costing me money.",
        "Stand still. Bullets aren't free.",
        "Nobody robs Zizev.",
        "I've buried better.",
        "Interest is due.",
    ];

    // Into the phone, calling the reserves down.
    static readonly string[] Calls =
    [
        "Everybody down here. Now.",
        "Send the boys. All of them.",
        "I said now!",
        "Get off the ice and get down here!",
        "Bring the shotguns.",
        "Vault level. Move it!",
    ];

    public override void Bake(Output output)
    {
        output.Line(
            Voice + "Intro",
            Zizev.Say("Nice of you to visit, hunter. The vault is closed.", Delivery.Taunt, 3.6f)
        );
        output.Line(
            Voice + "Dying",
            Zizev
                .Say("a", Mood.Pain with { Pitch = 1.3f }, 0.8f)
                .Add(Zizev.Say("My money.", Delivery.Strained with { Pace = 0.5f }, 1.1f), 0.8)
                .Echo(0.26f, 0.35f)
        );
        output.Line(Voice + "Hurt1", Zizev.Say("ugh", Mood.Pain with { Pitch = 1.35f, Syllable = "u" }, 0.3f));
        output.Line(Voice + "Hurt2", Zizev.Say("ah", Mood.Pain with { Pitch = 1.55f }, 0.34f));
        output.Lines(Voice + "Comment", Zizev, Delivery.Taunt, Comments);
        output.Line(Voice + "Attack1", Zizev.Say("Down!", Mood.Shout, 0.45f));
        output.Line(Voice + "Attack2", Zizev.Say("Take it!", Mood.Shout with { Pitch = 1.4f }, 0.55f));

        // The desk phone rings out twice before he lets it stop; he lifts it later, and talks a long time.
        output.Effect(Voice + "PhoneAnswer", Ringing(1.7f), Loudness.Impact + 4);
        output.Line(Voice + "PhoneIntro", Call(PhoneTalk));
        output.Line(Voice + "PhoneLoop", Call(["Uh-huh.", "Yeah. I know.", "No. Listen to me."]));
        output.Line(Voice + "PhoneOutro", Zizev.Say("Hold on. I'll call you back.", Delivery.Mutter, 1.6f));
        output.Lines(Voice + "Backup", Zizev, Mood.Shout with { Pitch = 1.3f }, Calls, through: Receiver);
        output.Line(
            Voice + "Intro2",
            Zizev.Say("Fine. If you want something done, do it yourself.", Delivery.Taunt, 4.2f)
        );

        // The welcome in the subway: he asks who talked, Bud swears it was nobody, and then it is nobody.
        output.Line(
            Voice + "LevelIntro1",
            Zizev.Say("Somebody talked to the hunters. Somebody owes me.", Delivery.Taunt with { Pitch = 1 }, 3.8f)
        );
        output.Line(Voice + "LevelIntroFootsoldier", Bud.Say("Wasn't us, boss. Honest!", Delivery.Strained, 2.2f));
        output.Line(Voice + "LevelIntro2", Zizev.Say("Now it's nobody. Back to work.", Delivery.Mutter, 2.8f));

        var vault = new Shelf(output, "enemies/zizove", Loudness.Impact);
        vault.Put("Door", VaultDoor(), 4);
        vault.Put("AlarmVault", Alarm(2.4f), 2);
        vault.Put("SentryMoving", Servo(0.8f, 81));
        vault.Put("SentryArmed", Armed(), 2);
    }

    static readonly string[] PhoneTalk =
    [
        "Yeah. It's me.",
        "The hunters are in the vault.",
        "No, I'm not worried.",
        "The guns will handle it.",
        "Tell the boys to wait upstairs.",
        "Because I said so.",
        "How many? Three. Maybe two.",
        "They'll run out of luck before I run out of guns.",
        "No. Nobody comes down yet.",
        "Uh-huh. Yeah.",
        "Count it again. All of it.",
    ];

    /// <summary>A stretch of phone talk, with pauses to listen between the lines.</summary>
    static Signal Call(string[] lines)
    {
        var call = new Signal(0);
        float at = 0.1f;
        foreach (string words in lines)
        {
            var line = Zizev.Say(words, Delivery.Vary(Delivery.Mutter, words));
            call.Add(line, at);
            at += line.Seconds + 1.6f;
        }
        return Receiver(call).Fit(at - 0.8f);
    }

    /// <summary>Close to the mouthpiece, so the room drops away and the lows swell.</summary>
    static Signal Receiver(Signal voice) => voice.Bell(220, 3).LowPass(5200);

    /// <summary>An old bell phone: two bursts of the clapper between its bells, and a shiver of the case.</summary>
    static Signal Ringing(float seconds)
    {
        var ring = new Signal(seconds);
        foreach (float at in (float[])[0, 0.9f])
        {
            var burst = Struck(0.05f, 1250, 2680, 4100)
                .Add(Struck(0.05f, 1330, 2850), gain: 0.7f)
                .Shape(Wobble(22, 0.9f))
                .Fit(0.6f)
                .Fade(0.005f, 0.08f);
            ring.Add(burst.Copy().Add(burst, 0.6).Fit(0.75f).Fade(0, 0.08f), at);
        }
        return ring.Room(0.5f, 0.2f).Fit(seconds).Fade(0, 0.15f);
    }

    /// <summary>Bolts draw back one after another, the wheel turns and the great door swings on its hinge.</summary>
    static Signal VaultDoor()
    {
        var door = new Signal(2.2f);
        for (int i = 0; i < 4; i++)
            door.Add(Clack(300 - 25 * i, 82 + i).Add(Thud(90, 0.03f, 82 + i), gain: 0.6f), i * 0.16);
        door.Add(Scrape(0.6f, 1100, 700, 86), 0.7, 0.4f);
        door.Add(Squeal(1.1f, Glide(140, 105, 1.1f), 87).LowPass(1200), 1, 0.5f);
        door.Add(Clang(85, 0.25f, 88).Add(Thud(55, 0.08f, 88)), 1.95, 0.9f);
        return door.Room(1.2f, 0.35f);
    }

    /// <summary>The vault's bell, hammering over a falling siren.</summary>
    static Signal Alarm(float seconds)
    {
        var bell = Struck(0.04f, 1800, 3900, 5600).Shape(Wobble(18, 1)).Fit(seconds).Fade(0.01f, 0.2f);
        var siren = Saw(seconds, Wobble(0.9f, 0.22f) * 620).LowPass(2600).Fade(0.05f, 0.3f);
        return bell.Add(siren, gain: 0.3f).Room(0.9f, 0.3f);
    }

    /// <summary>A gearmotor slewing the turret round, and the clunk as it locks.</summary>
    static Signal Servo(float seconds, int seed) =>
        Motor(seconds, Through((0, 110), (seconds * 0.2f, 170), (seconds * 0.8f, 165), (seconds, 120)), seed)
            .Fade(0.04f, 0.08f)
            .Add(Sine(seconds, 1400).Fade(0.05f, 0.1f), gain: 0.08f)
            .Add(Clack(520, seed), seconds - 0.04, 0.6f);

    /// <summary>The gun racks a round and chirps that it has a target.</summary>
    static Signal Armed() =>
        Clack(620, 89).Add(Clack(480, 90), 0.09).Add(Beep(0.09f, 2000), 0.25, 0.6f).Add(Beep(0.14f, 2600), 0.38, 0.6f);
}
