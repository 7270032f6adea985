/*
 * Bakes the gangs' attack shouts and death cries for two voice ranges, through one shelf that
 * files them under global. BakeGender draws a new speaker for each clip from dice seeded by the
 * gender number, so bakes are repeatable. The draws form one sequence, so adding or reordering
 * clips changes the voices of those that follow.
 */
namespace Gritlock.Sound;

/// <summary>The gangs' shouts and screams. Every take has a throat of its own, so that a mob is not one voice.</summary>
public sealed class GunmanCries : Recipe
{
    // csharpier-ignore
    static readonly string[] Shouts =
        ["hey!", "get him!", "over here!", "die!", "you!", "come on!", "kill!", "there!", "go go!", "take it!", "ha!"];

    static readonly string[] Groans = ["ga", "hu", "wa", "ko", "ye", "da", "bu", "ha"];

    public override void Bake(Output output)
    {
        var cries = new Shelf(output, "global", Loudness.Voice - 4);
        BakeGender(cries, 1, hertz: 112, throat: 0.98f);
        BakeGender(cries, 2, hertz: 205, throat: 1.17f);
    }

    static void BakeGender(Shelf cries, int gender, float hertz, float throat)
    {
        var dice = new Dice(gender);
        Speaker Anyone() =>
            new(hertz * dice.Range(0.84f, 1.2f), throat * dice.Range(0.94f, 1.06f)) { Rasp = dice.Range(0.1f, 0.5f) };
        // Syllable has to be replaced as well, since Say prefers it to the line and Pain would
        // otherwise voice "a" for every groan. At this pace even 1.6 seconds hold just one
        // drawn-out syllable.
        static Signal Cry(Speaker speaker, string syllable, float seconds, float pitch) =>
            speaker.Say(syllable, Mood.Pain with { Pitch = pitch, Pace = 0.1f, Syllable = syllable }, seconds);

        foreach (var (i, shout) in Shouts.Index())
            cries.Put($"Attack{gender}_{i}", Anyone().Say(shout, Mood.Shout).Room(0.4f, 0.15f), -1);
        foreach (var (i, groan) in Groans.Index())
            cries.Put($"Death_{gender}_{i}", Cry(Anyone(), groan, dice.Range(0.35f, 0.7f), 1.65f).Room(0.4f, 0.15f));
        // Uses the first six groans, so that table must not shrink below six.
        for (int i = 0; i < 6; i++)
        {
            // Drawn once and kept, so that both halves of the scream come from the same throat.
            var victim = Anyone();
            float first = dice.Range(0.4f, 0.65f);
            // Say returns exactly the length asked for, so the second cry starts just as the first
            // ends.
            var scream = Cry(victim, Groans[i], first, 2.3f).Add(Cry(victim, "ha", 0.9f, 2.15f).Fade(0, 0.5f), first);
            cries.Put($"DeathFire_{gender}_{i}", scream.Room(0.5f, 0.15f));
        }
        for (int i = 0; i < 2; i++)
            cries.Put($"DeathFall_{gender}_{i}", Cry(Anyone(), "wa", 1.6f, 2.2f).Decay(0.5f).Room(1.2f, 0.4f));
    }
}
