/*
 * Bakes the recorded speech of the first level's scenes from text: single lines, numbered laughs,
 * group shouts and one looping crowd. Bake does all the work, pairing an output path with words, a
 * speaker and a mood, and sometimes a length in seconds or an effect laid on afterwards. The
 * speakers are shared fields, and Crowd and Mob mix several of them into one signal, so a change
 * to one voice can be heard in the group clips as well.
 */
namespace Gritlock.Sound;

/// <summary>Everyone who speaks in the first level's scenes: the police, the drunk, and the crew of the war wagon.</summary>
public sealed class RiotNightVoices : Recipe
{
    /// <summary>
    /// Both folders end in a slash because clip names are joined straight on to them.
    /// </summary>
    const string Police = "audio/voices/policeofficers/";
    const string Wagon = "audio/voices/covertutorial/";

    static readonly Speaker Lieutenant = new(104, 0.95f) { Rasp = 0.3f, SyllablesPerSecond = 4.8f };
    static readonly Speaker Patrolman = new(136, 1.02f) { Rasp = 0.12f, SyllablesPerSecond = 5.6f };
    static readonly Speaker Trooper = new(120, 0.97f) { Metal = 0.35f, SyllablesPerSecond = 5.8f };
    static readonly Speaker Tannoy = new(72, 0.85f)
    {
        Metal = 1,
        Rasp = 0,
        SyllablesPerSecond = 3.6f,
    };
    static readonly Speaker Drunk = new(112, 0.9f)
    {
        Rasp = 0.6f,
        Breath = 0.2f,
        SyllablesPerSecond = 3.3f,
    };
    static readonly Speaker Gunner = new(150, 1.04f) { Rasp = 0.5f, SyllablesPerSecond = 6 };
    static readonly Speaker Knife = new(235, 1.2f) { Rasp = 0.2f, SyllablesPerSecond = 6.4f };
    /// <summary>
    /// Used for the drunk's own lines alone. In WarCry and in the mob he shouts in the same mood as
    /// the others.
    /// </summary>
    static readonly Mood Slurred = new(1.1f, 0.42f, 0.7f, 0.2f);

    public override void Bake(Output output)
    {
        void Lines(string stem, Speaker speaker, Mood mood, params string[] lines) =>
            output.Lines(stem, speaker, mood, lines);

        Lines(
            Police + "Lieutenant",
            Lieutenant,
            Delivery.Taunt,
            "That gate is the only way in.",
            "Bullets will not open it.",
            "Put your boot to it, hunter.",
            "Walk up and kick the thing!",
            "Maybe try knocking?",
            "And they pay you for this?",
            "My grandmother kicks harder.",
            "Shall we call a locksmith?",
            "Any time tonight, hero."
        );
        Lines(Police + "HelmetCop", Trooper, Mood.Shout, "Go, go, go!", "Contact ahead!", "I see one!", "Movement!");
        Lines(Police + "Shouting", Lieutenant, Mood.Shout, "Watch it!", "Hold your fire!", "Not at me, fool!");
        Lines(Police + "Shooting", Trooper, Mood.Talk, "And stay down.");
        Lines(
            Police + "FirstCopShouting",
            Patrolman,
            Mood.Shout,
            "Hey!",
            "Careful with that!",
            "Same side!",
            "Are you blind?",
            "I am writing you up!"
        );
        output.Line(Police + "FirstCopKilling", Patrolman.Say("One less to book.", Mood.Talk));
        output.Line(Police + "FirstCopIdle", Patrolman.Say("Riot is that way, hunter.", Delivery.Mutter));
        // Counts from 1 because i ends the clip's name. It also sets the length, 1.3, 1.5 and 1.7
        // seconds, and seeds the dice, so the three laughs differ in more than how long they last.
        for (int i = 1; i <= 3; i++)
            output.Line(
                $"{Police}Laughing{i}",
                Crowd([Patrolman, Trooper, Lieutenant], "ha", Mood.Laugh, 1.1f + 0.2f * i, i)
            );

        Lines(
            "audio/voices/drunkard/Drunkard",
            Drunk,
            Slurred,
            "Hey. Hey, you.",
            "The way is down, pal.",
            "Just drop through.",
            "I do it every night.",
            "Down and jump. Easy.",
            "Got anything to drink?",
            "You are blocking my view.",
            "There you go!",
            "Mind the bottle!",
            "I live here!",
            "Now your friend."
        );

        // The opening lines have to fit between their cues.
        output.Line(Wagon + "UziIntro", Gunner.Say("Fresh meat on the street!", Mood.Shout, 1.15f));
        output.Line(Wagon + "ButterflyIntro", Knife.Say("Open her up. Mow them down!", Mood.Shout, 1.7f));
        output.Line(Wagon + "WarCry", Crowd([Gunner, Knife, Patrolman, Drunk], "Yeah!", Mood.Shout, 1.4f, 4));
        Lines(
            Wagon + "CopCover",
            Lieutenant,
            Mood.Shout,
            "Get down!",
            "Use the cover!",
            "Wait for the reload!",
            "Keep your head in!"
        );
        Lines(Wagon + "UziHit", Gunner, Mood.Shout, "Got one!", "Officer down, ha!", "Who is next?");
        Lines(Wagon + "UziShootout", Gunner, Mood.Shout, "Come on out!", "Dance!", "Plenty more where that came from!");
        // The first of each pair goes into the clip's name, the second is spoken. A jibe has to
        // read well both after "the" and after a comma, as in "Who sent the old man?" and "Close
        // enough, old man!".
        foreach (var (hunter, jibe) in new[] { ("Zevev", "old man"), ("DidOve", "little girl"), ("VivUdo", "tin can") })
        {
            Lines(
                $"{Wagon}Uzi{hunter}",
                Gunner,
                Delivery.Taunt,
                $"Who sent the {jibe}?",
                $"Close enough, {jibe}!",
                "Shut up and shoot!"
            );
            Lines($"{Wagon}ButterFly{hunter}", Knife, Delivery.Taunt, $"Leave the {jibe} to me.", "I want the ears!");
        }

        output.Line("audio/effects/parts/cop/CopRiotTruck", Trooper.Say("I am staying right here.", Delivery.Strained));
        output.Line("audio/effects/parts/m/MoveAlong", Tannoy.Say("Move along, citizen.", Mood.Talk).Echo(0.19f, 0.3f));
        output.Line(
            "audio/effects/parts/hood/HoodlumRiot1",
            Gunner.Say("Light up that truck!", Mood.Shout, 1.6f).Room(1, 0.2f)
        );
        output.Line(
            "audio/effects/parts/hood/HoodlumRiot2",
            Gunner.Say("The street is ours! Go get them, all of you!", Mood.Shout, 3.2f).Room(1, 0.2f)
        );
        output.Loop("audio/enemies/enemies/TaxiMob", Mob(), Loudness.Impact - 3);
    }

    /// <summary>
    /// Mixes the same words from each speaker into one signal, spread in pitch, length and start so
    /// that they sound like separate people.
    /// </summary>
    static Signal Crowd(Speaker[] speakers, string words, Mood mood, float seconds, int seed)
    {
        // Each speaker uses three rolls in turn: pitch, length, start. Adding or moving a speaker
        // therefore changes the rolls of those after it.
        var dice = new Dice(seed);
        var crowd = new Signal(seconds);
        foreach (var speaker in speakers)
        {
            // Scales the pitch on a copy, so the mood that was passed in stays as it was for the
            // next speaker.
            var own = mood with { Pitch = mood.Pitch * dice.Range(0.9f, 1.12f) };
            // With 1.3 seconds asked for, a voice lasts between 0.975 and 1.3 and comes in up to
            // 0.2 late.
            crowd.Add(speaker.Say(words, own, seconds * dice.Range(0.75f, 1)), dice.Range(0, 0.2f));
        }
        return crowd;
    }

    static Signal Mob()
    {
        const float Seconds = 5;
        string[] howls = ["Yeah!", "Woo!", "Burn it!", "Hey!", "Come on!"];
        Speaker[] throats = [Gunner, Knife, Patrolman, Drunk];
        var dice = new Dice(8);
        var mob = new Signal(Seconds);
        // The 4 and 5 below are the lengths of the two arrays and must change with them. Having no
        // common factor, they pair each throat with each howl once in 20 turns; the last six turns
        // repeat pairs with new rolls.
        for (int i = 0; i < 26; i++)
        {
            var mood = Mood.Shout with { Pitch = dice.Range(1.3f, 1.8f) };
            var howl = throats[i % 4].Say(howls[i % 5], mood, dice.Range(0.5f, 1.2f));
            // Starts are 5 / 26, about 0.19 seconds, apart. The last falls at about 4.81, so late
            // howls run on past the five seconds.
            mob.Add(howl, i * Seconds / 26, dice.Range(0.4f, 1));
        }
        // The wrap comes last and takes the loop's own length, so that the overhanging howls and
        // the room's sound are both there when it is applied.
        return mob.Room(0.9f, 0.4f).Wrap(Seconds);
    }
}
