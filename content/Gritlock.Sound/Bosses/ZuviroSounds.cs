/*
 * Builds the last boss's speech and sound effects and hands them, named, to an Output. Speech goes
 * straight to the output under one of three voice paths, while effects go through a Shelf that
 * carries a folder and a loudness for its clips. The word tables feed Bake, and the helpers below
 * it layer Synth and Foley sounds into one Signal per effect, keeping no state between calls.
 * Loops are rendered longer than they will play, because Settle and Seam use up part of the sound.
 * Chest is copied from Zuviro and must stay declared after it, since static fields are initialised
 * in textual order.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// The Zuviro, who owns the syndicate: his voice at his desk, through his mech's loudspeaker and in the open sky; the
/// mech's chainsword, guns, jets and saw drones; and the last fight on the falling wreck.
/// </summary>
public sealed class ZuviroSounds : Recipe
{
    /// <summary>
    /// The trailing slash matters in these three paths, because clip names are appended to them
    /// directly: Desk + "Comment1".
    /// </summary>
    const string Desk = "audio/voices/enemyzuvirointro/";
    const string Mech = "audio/voices/enemyzuviromech/";
    const string Fall = "audio/voices/enemyzuviroendfight/";

    /// <summary>Deep, slow and soft, an old man who owns everyone he speaks to; his sentences sink at the end.</summary>
    public static readonly Speaker Zuviro = new(82, 0.88f)
    {
        Rasp = 0.4f,
        Breath = 0.16f,
        SyllablesPerSecond = 4,
    };

    /// <summary>The same man through the mech's chest speaker.</summary>
    static readonly Speaker Chest = Zuviro with { Metal = 0.7f, SyllablesPerSecond = 4.6f };

    /// <summary>
    /// The mood behind his talk at the desk, in the mech's scripted lines and on the wreck, so a
    /// change here is heard in all three. Scripted lines pass it through Delivery.Vary together
    /// with their own words; the Comments list uses it as it stands.
    /// </summary>
    static readonly Mood Owner = new(0.95f, 0.2f, 1, 0.1f);

    /// <summary>The talk at his desk, each line with the length its scene gives it.</summary>
    public static readonly (string Words, float Seconds)[] DeskLines =
    [
        ("So. The hunters who emptied my city. Sit, if you like.", 4.4f),
        ("Everyone here has a price. Do you know why mine is so high?", 4.2f),
        ("Then meet my accountants.", 2.2f),
        ("Not bad. Come up to the roof. I will settle this myself.", 4.2f),
    ];

    /// <summary>In the mech: its landing, its greeting, and what he says as he fights.</summary>
    public static readonly (string Clip, string Words, float Seconds)[] MechLines =
    [
        ("Intro", "You climbed all this way for me? I am touched.", 3.6f),
        ("Comment1", "The whole roof is my office. Step in.", 3),
    ];

    /// <summary>On the wreck, falling through the sky: the fight's opening and the last talk.</summary>
    public static readonly (string Clip, string Words, float Seconds)[] FallLines =
    [
        ("Intro", "No mech. No tower. Just you, me and a long way down.", 4.2f),
        ("Outro1", "You think this ends with me? This city made me.", 3.6f),
        ("Outro2", "Then name your price. I can pay any price.", 3.2f),
        ("Outro3", "Hunters. Always the same. Then we fall together!", 3.6f),
    ];

    /// <summary>
    /// Unlike the tuples above, this table and the ones below hold no lengths; Output.Lines gets
    /// only the words. Walls, Swords and SawRoofs are shouted, while both window tables and the
    /// drone puns use the taunting delivery.
    /// </summary>
    static readonly string[] Walls = ["Bricks cost money, hunter.", "Out of my wall!", "I will send you the bill."];

    static readonly string[] WindowsA =
    [
        "Mind the glass.",
        "Floor by floor, hunter.",
        "I own every window.",
        "Nowhere to hide in here.",
        "Keep climbing. I will wait.",
    ];

    static readonly string[] WindowsB =
    [
        "Still alive? Good.",
        "Higher. Come on.",
        "You are ruining my tower.",
        "Every floor is mine.",
        "Almost there, hunter.",
    ];

    static readonly string[] Swords =
    [
        "Hah!",
        "Cut!",
        "Down!",
        "Slice!",
        "Mine!",
        "Away!",
        "There!",
        "Stand still!",
        "Too slow!",
        "Again!",
        "Hup!",
        "In half!",
        "Out!",
        "Now!",
        "Paid in full!",
    ];

    static readonly string[] DronePuns =
    [
        "My little saws.",
        "Take a cut of the profits.",
        "Buzz off, hunter.",
        "Saw you coming.",
        "A clean cut.",
        "They work for scraps.",
        "Cutting costs.",
        "Spin, my pretties.",
        "No loose ends.",
    ];

    static readonly string[] SawRoofs =
    [
        "Clear the roof!",
        "Out of my way!",
        "Sweep them off!",
        "Mind the edge!",
        "Full speed!",
        "Nowhere to run!",
        "Over the side!",
        "Move or be moved!",
    ];

    /// <summary>
    /// Spoken on the wreck in his bare voice, so these use Zuviro and skip the Loudspeaker that the
    /// mech's tables go through.
    /// </summary>
    static readonly string[] Comments =
    [
        "I built this city.",
        "You cannot kill a name.",
        "My money holds the sky up.",
        "The fall will not save you.",
        "Look down, hunter.",
        "Everyone sells. You too.",
        "I have paid for worse than you.",
        "Hold on tight.",
        "Nobody walks away from me.",
        "I own the ground we hit.",
        "The wind is on my side.",
        "Bounty? I am the bank.",
        "One of us lands.",
        "Small men, big guns.",
    ];

    public override void Bake(Output output)
    {
        // The position in DeskLines becomes the clip number, counted from 1, so reordering the
        // table moves words to other clip names: "Then meet my accountants." is Comment3 only
        // because it stands third.
        foreach (var (i, (words, seconds)) in DeskLines.Index())
            output.Line(Desk + $"Comment{i + 1}", Zuviro.Say(words, Delivery.Vary(Owner, words), seconds));
        // The shelf's folder is written without the audio/ prefix and the closing slash that Desk
        // carries.
        var desk = new Shelf(output, "voices/enemyzuvirointro", Loudness.Impact);
        desk.Put("Chair", ChairRoll());

        // Mech speech takes two steps, the metallic Chest speaker and then the Loudspeaker filter.
        // A new mech line needs both to match the rest.
        foreach (var (clip, words, seconds) in MechLines)
            output.Line(Mech + clip, Loudspeaker(Chest.Say(words, Delivery.Vary(Owner, words), seconds)));
        output.Line(
            Mech + "Dying",
            Loudspeaker(Chest.Say("no no no", Mood.Shout with { Pitch = 1.6f, Strain = 0.9f }, 1.6f))
        );
        // Each cry is pitched 0.08 above the last, so Hurt1 to Hurt4 come out at 1.2, 1.28, 1.36
        // and 1.44. The cry serves as both the text and the syllable.
        foreach (var (i, cry) in new[] { "ugh", "agh", "hng", "oof" }.Index())
            output.Line(
                Mech + $"Hurt{i + 1}",
                Loudspeaker(Chest.Say(cry, Mood.Pain with { Pitch = 1.2f + 0.08f * i, Syllable = cry }, 0.35f))
            );
        // Loudspeaker is passed as a function here, so Lines can apply it to the clips it makes
        // from the table.
        output.Lines(Mech + "ZuviroWall", Chest, Mood.Shout, Walls, through: Loudspeaker);
        output.Lines(Mech + "ZuviroWindowsA", Chest, Delivery.Taunt, WindowsA, through: Loudspeaker);
        output.Lines(Mech + "ZuviroWindowsB", Chest, Delivery.Taunt, WindowsB, through: Loudspeaker);
        output.Lines(Mech + "ZuviroSword", Chest, Mood.Shout, Swords, through: Loudspeaker);
        output.Lines(Mech + "ZuviroDronePun", Chest, Delivery.Taunt, DronePuns, through: Loudspeaker);
        output.Lines(Mech + "ZuviroSawRoof", Chest, Mood.Shout, SawRoofs, through: Loudspeaker);

        foreach (var (clip, words, seconds) in FallLines)
            output.Line(Fall + clip, Zuviro.Say(words, Delivery.Vary(Owner, words), seconds));
        // A wordless cry with its own mood, so it stays out of FallLines, whose entries are all
        // read in Owner. The fade out takes 1.8 s of the 2.6 s, starting about 0.8 s in.
        output.Line(Fall + "Outro4", Zuviro.Say("a", Mood.Pain with { Pitch = 1.4f }, 2.6f).Fade(0.05f, 1.8f));
        // The words enter at 0.7 s, before the 0.9 s cry has ended, so the two overlap by 0.2 s
        // and leave no gap.
        output.Line(
            Fall + "Dying",
            Zuviro.Say("a", Mood.Pain with { Pitch = 1.3f }, 0.9f).Add(Zuviro.Say("my city", Delivery.Strained, 1), 0.7)
        );
        output.Cries(Fall + "Hurt", Zuviro, ["ugh", "hng", "agh", "oof"], 1.2f, 0.3f);
        output.Line(Fall + "HurtLast", Zuviro.Say("agh", Mood.Pain with { Pitch = 1.5f, Syllable = "agh" }, 0.9f));
        output.Lines(Fall + "Comment", Zuviro, Owner, Comments);
        output.Lines(Fall + "Attack", Zuviro, Mood.Shout, ["Hah!", "Fall!", "Down!", "Enough!"], 0.5f);
        // Another speaker's line, kept with the clips of this fight. Its length comes from the
        // constant because the scene's timing depends on it.
        output.Line(
            Fall + "DazuFlyBy",
            DazuVoice.Dazu.Say("Need a lift? The meter is running!", Mood.Shout, DazuFlyBySeconds)
        );

        // This shelf and the drones' shelf below name the same folder at different loudness, so
        // clip names must not repeat across the two.
        var mech = new Shelf(output, "enemies/zuviromech", Loudness.Gun - 2);
        // The three chainsword stages meet at 62: the start climbs to it, the loop wobbles around
        // it and the end falls from it. Change one and the others must follow, or the pitch jumps
        // where the clips join.
        mech.Put("ChainswordStart", Chainsaw(1.2f, Glide(20, 62, 1.2f), 401).Fade(0.02f, 0.05f), -2);
        // The chainsword runs in whole turns a second, so that its loop meets itself without a blend.
        mech.Loop("ChainswordLoop", Chainsaw(1 + Settling, Wobble(3, 0.05f) * 62, 402).Settle(Settling), -3);
        mech.Put("ChainswordEnd", Chainsaw(1.4f, Glide(62, 14, 1.4f), 403).Fade(0.01f, 0.9f), -3);
        mech.Loop("ChainswordIdle", Chainsaw(1 + Settling, 30, 404).LowPass(1400).Settle(Settling), -10);
        mech.Put("ChainswordImpact", Clang(180, 0.12f, 405).Add(Sparks(406), gain: 0.6f).Add(Thud(55, 0.1f, 405)), 2);
        mech.Put("ChainswordSwoosh", Whoosh(0.5f, 500, 407).Add(Chainsaw(0.5f, 70, 407).Fade(0.1f, 0.3f), gain: 0.4f));
        mech.Put("ChainswordCombo", Combo(), 1);
        mech.Put("GunOpen", Hatch(opening: true, 410));
        mech.Put("GunClose", Hatch(opening: false, 411));
        // A single shot supplies both clips, the loop and its end, so the two match in tone.
        mech.Automatic("GunLoop", "GunEnd", Gunfire.Shot(0.8f, 412).Add(Thud(60, 0.04f, 412), gain: 0.5f), 5);
        mech.Automatic("GunBackLoop", "GunBackEnd", Gunfire.Shot(0.7f, 413).Add(Tick(2600, 413), gain: 0.4f), 4, -2);
        // Thrust reaches 1 after 1.2 s, the value JetLoop holds and JetLanding starts from, so the
        // burn carries on across all three clips.
        mech.Put("JetTakeOff", Jet(2.4f, Glide(0.2f, 1, 1.2f), 414).Fade(0.2f, 0.8f), 2);
        // Asks for 2.55 s: 2 s for the loop, 0.25 s for Seam and 0.3 s for Settle. Settle runs
        // first, so the blend is made from sound that has already steadied.
        mech.Loop("JetLoop", Jet(2 + Overlap + Settling, 1, 415).Settle(Settling).Seam(Overlap));
        // The stomp lands at 1.1 s, while the jet is already fading, and its rubble rings on past
        // the jet's 1.4 s.
        mech.Put("JetLanding", Jet(1.4f, Glide(1, 0.3f, 1.4f), 416).Fade(0.05f, 0.6f).Add(Stomp(417), 1.1, 1.2f), 2);
        mech.Put("MissilesLoaded", Loading(), -2);

        var drones = new Shelf(output, "enemies/zuviromech", Loudness.Gun - 6);
        // Climbs to 900, the pitch SawDroneLoop holds and SawDroneDive rises from, so the drone's
        // clips join without a step.
        drones.Put(
            "SawDroneStart",
            Saw(0.6f, Glide(200, 900, 0.6f)).BandPass(Glide(800, 2600, 0.6f), 2).Fade(0.05f, 0.1f)
        );
        drones.Loop("SawDroneLoop", Whine(1 + Overlap + Settling, 900, 420).Settle(Settling).Seam(Overlap), -4);
        drones.Put("SawDroneIdle", Beep(0.12f, 1800).Add(Beep(0.12f, 2400), 0.18));
        drones.Put("SawDroneHit", Clang(900, 0.05f, 421).Add(Sparks(421), gain: 0.7f), 2);
        drones.Put("SawDroneGround", Grind(SawDroneGroundSeconds, 422), 2);
        drones.Put("SawDroneDive", Whine(0.8f, Glide(900, 1600, 0.8f), 423).Add(Whoosh(0.8f, 1200, 423), gain: 0.5f));

        var fall = new Shelf(output, "enemies/zuviroendfight", Loudness.Gun - 2);
        // The one-second seam comes out of the 5 s left after settling, not from extra length as
        // with Overlap. The wind needs a blend, since its slow swells at 0.3 and 0.45 turns a
        // second do not finish whole turns in the loop.
        fall.Loop("Wind", Wind(5 + Settling, 431).Settle(Settling).Seam(1), -6);
        fall.Put("ZuviroAttack3", Whoosh(0.6f, 400, 432).Add(Thud(70, 0.08f, 432), 0.3, 0.8f));
        fall.Put("ZuviroAttack4", Whoosh(0.4f, 900, 433).Add(Arc(0.4f, 433), 0.1, 0.6f));
        fall.Loop("ZuviroWhirlLoop", Whirl(0.8f + Overlap + Settling, 434).Settle(Settling).Seam(Overlap), -2);
        fall.Put("ZuviroWhirlEnd", Whirl(0.6f, 435).Fade(0.01f, 0.5f), -2);
        fall.Put("Appear", Blink(rising: true, 436));
        fall.Put("Disappear", Blink(rising: false, 437));
        fall.Takes("Swoosh", 3, n => Whoosh(0.3f + 0.05f * n, 600 + 200 * n, 437 + n));
        fall.Put(
            "CrashFinal",
            Explosion(1, 441).Add(Scrap(1.5f, 300, 441), 0.1, 0.7f).Add(Rubble(2, 400, 441), 0.3, 0.6f),
            4
        );
        fall.Put("ZuviroRumble", Rumble(2.5f, 40, 442).Add(Scrap(2.5f, 200, 442), gain: 0.3f).Fade(0.3f, 1), 2);

        // ZuvedSounds also writes to this folder, so a clip added here must not reuse its name
        // "Bounce".
        var arcade = new Shelf(output, "effects/effects", Loudness.Impact);
        arcade.Put("WindowCrash", Shatter(1.2f, 443).Add(Thud(120, 0.04f, 443), gain: 0.6f).Room(0.6f, 0.25f), 4);
    }

    /// <summary>"DazuFlyBy" holds his bubble for its length less 102 frames, so it must be well over 1.7 s.</summary>
    public const float DazuFlyBySeconds = 3.2f;

    /// <summary>A drone stays in its spin until its grind has played, so the grind lasts no more than 1.7 s.</summary>
    public const float SawDroneGroundSeconds = 1.3f;

    /// <summary>
    /// Extra length rendered for Seam to blend with. Add it to a loop's seconds and pass the same
    /// value to Seam, or the loop's length changes.
    /// </summary>
    const float Overlap = 0.25f;

    /// <summary>How much of a loop's start is dropped while its sound settles.</summary>
    const float Settling = 0.3f;

    /// <summary>A voice out of a steel chest: squeezed, driven and ringing in the plates.</summary>
    static Signal Loudspeaker(Signal voice) =>
        voice.HighPass(220).LowPass(4200).Drive(1.8f).Bell(1100, 5, 2).Add(voice.Copy().Ring(0.15f), gain: 0.15f);

    /// <summary>His leather chair rolled back over the office floor.</summary>
    static Signal ChairRoll() =>
        Scrape(0.5f, 300, 200, 400).LowPass(1500).Add(Knock(420, 400), 0.45, 0.5f).Add(Rustle(0.4f, 400), gain: 0.4f);

    /// <summary>A sword of chain teeth: a motor and the rattle of its teeth.</summary>
    static Signal Chainsaw(float seconds, Curve hertz, int seed) =>
        Motor(seconds, hertz, seed)
            .Add(Pulse(seconds, hertz * 8, 0.3f).BandPass(hertz * 40, 1.5f), gain: 0.3f)
            .Add(Noise(seconds, seed).BandPass(2800, 2), gain: 0.12f)
            .LowPass(6000);

    /// <summary>
    /// The crackle thins from 400 to 20 over half a second and the decay cuts it down further, so
    /// the sparks burst and die out. The high pass keeps them clear of the clangs they are layered
    /// with.
    /// </summary>
    static Signal Sparks(int seed) => Crackle(0.5f, Glide(400, 20, 0.5f), seed).HighPass(3000).Decay(0.15f);

    /// <summary>
    /// Three swings and a final hit in one clip.
    /// </summary>
    static Signal Combo()
    {
        var combo = new Signal(1.4f);
        // Swings start at 0, 0.35 and 0.7 s and last 0.35 s each, so they run end to end and the
        // third finishes at 1.05 s, just as the clang lands. Their whooshes rise through 500, 650
        // and 800.
        for (int i = 0; i < 3; i++)
            combo.Add(
                Whoosh(0.35f, 500 + 150 * i, 408 + i).Add(Chainsaw(0.35f, 70, 408).Fade(0.05f, 0.2f), gain: 0.4f),
                0.35 * i
            );
        return combo.Add(Clang(180, 0.12f, 409).Add(Thud(55, 0.1f, 409)), 1.05, 1);
    }

    /// <summary>
    /// Opening and closing share their timing: a clack, a hiss from 0.02 s, and a clang at 0.35 s
    /// over the hiss's last moments. Only the pitches differ, with the hiss falling as the hatch
    /// opens and rising as it closes.
    /// </summary>
    static Signal Hatch(bool opening, int seed) =>
        Clack(opening ? 600 : 800, seed)
            .Add(Hiss(0.4f, opening ? Glide(2500, 900, 0.4f) : Glide(900, 2500, 0.4f), seed), 0.02, 0.4f)
            .Add(Clang(opening ? 240 : 320, 0.06f, seed), 0.35, 0.7f);

    /// <summary>A jet pack's burn, at so much of its full thrust.</summary>
    static Signal Jet(float seconds, Curve thrust, int seed) =>
        Noise(seconds, seed)
            .LowPass(Scaled(thrust, 2400, 200))
            .Add(Rumble(seconds, Scaled(thrust, 50, 20), seed), gain: 0.7f)
            .Add(Noise(seconds, seed + 1).BandPass(Scaled(thrust, 3000, 600), 3), gain: 0.15f)
            .Shape(thrust);

    /// <summary>
    /// Turns a thrust curve into a frequency curve, reading the source afresh at each moment. The
    /// plus term is a floor that keeps the filters above zero at no thrust. For the jet's low pass,
    /// thrust 0.2 gives 0.2 * 2400 + 200 = 680, and full thrust gives 2600.
    /// </summary>
    static Curve Scaled(Curve curve, float by, float plus) => new(t => curve[t] * by + plus);

    static Signal Stomp(int seed) =>
        Thud(50, 0.15f, seed).Add(Clang(140, 0.08f, seed), gain: 0.5f).Add(Rubble(0.8f, 600, seed), 0.03, 0.5f);

    static Signal Loading()
    {
        var racks = new Signal(1.2f);
        // Six racks, 0.13 s apart, step up from 1100 to 1400, the last at 0.65 s. The clang at
        // 0.85 s and the beep from 1 to 1.15 s follow, all begun within the 1.2 s signal.
        for (int i = 0; i < 6; i++)
            racks.Add(Clack(1100 + 60 * i, 418 + i).Add(Knock(500, 418 + i), gain: 0.5f), 0.13 * i);
        return racks.Add(Clang(260, 0.08f, 419), 0.85, 0.8f).Add(Beep(0.15f, 1500), 1, 0.3f);
    }

    /// <summary>A small saw blade spinning up to a whine.</summary>
    static Signal Whine(float seconds, Curve hertz, int seed) =>
        Saws(seconds, hertz, 2, 12, seed)
            .BandPass(hertz * 2, 2)
            .Add(Pulse(seconds, hertz * 0.1f, 0.2f).LowPass(800), gain: 0.2f)
            .Add(Noise(seconds, seed).HighPass(5000), gain: 0.05f);

    /// <summary>The blade bites the roof: a shriek and a spray of grit.</summary>
    static Signal Grind(float seconds, int seed) =>
        Whine(seconds, Glide(1300, 700, seconds), seed)
            .Add(Scrape(seconds, 2000, 900, seed), gain: 0.8f)
            .Add(Sparks(seed), gain: 0.5f)
            .Add(Rubble(seconds, 1200, seed), gain: 0.3f)
            .Fade(0.01f, 0.4f);

    /// <summary>The sky at height: a broad howl that swells and drops.</summary>
    static Signal Wind(float seconds, int seed) =>
        Noise(seconds, seed)
            .BandPass(Wobble(0.3f, 0.4f) * 500, 0.7f)
            .Add(Noise(seconds, seed + 1).BandPass(Wobble(0.45f, 0.3f) * 1400, 2), gain: 0.3f)
            .Shape(Wobble(0.25f, 0.3f));

    static Signal Whirl(float seconds, int seed)
    {
        var whirl = new Signal(seconds);
        // A pass starts every 0.1 s but lasts 0.12 s, so neighbours overlap by 0.02 s and the
        // whirl has no holes. The seed is the same for each pass, which keeps the beat even.
        for (float at = 0; at < seconds; at += 0.1f)
            whirl.Add(Whoosh(0.12f, 1100, seed), at, 0.6f);
        return whirl.Add(Arc(seconds, seed), gain: 0.2f);
    }

    static Signal Blink(bool rising, int seed)
    {
        // One glide drives both the saws and the band pass, so the filter follows the pitch, up
        // for Appear and down for Disappear.
        var glide = rising ? Glide(400, 2000, 0.4f) : Glide(2000, 400, 0.4f);
        return Saws(0.4f, glide, 3, 20, seed).BandPass(glide, 2).Add(Arc(0.2f, seed), gain: 0.4f).Fade(0.05f, 0.2f);
    }
}
