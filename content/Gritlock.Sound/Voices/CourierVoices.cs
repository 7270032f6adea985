/*
 * Bakes a set of jeers and one escape clip for each courier in a table of folders, clip counts and
 * speakers. The couriers draw on the same list of jeers, so only the voice tells them apart.
 * Changing that list's order changes which lines the couriers with smaller counts get.
 */
namespace Gritlock.Sound;

/// <summary>The four gangs' couriers, who jeer over their shoulders as they run off with the stash.</summary>
public sealed class CourierVoices : Recipe
{
    /// <summary>
    /// Count takes that many jeers from the top of the list, so 8 stops at "Tired yet?". A count
    /// above the list's length would yield no extra clips.
    /// </summary>
    static readonly (string Folder, int Count, Speaker Speaker)[] Couriers =
    [
        ("StashCourier", 11, new(165, 1.08f) { Rasp = 0.25f, SyllablesPerSecond = 6.4f }),
        ("StashCourier2", 9, new(205, 1.18f) { Breath = 0.16f, SyllablesPerSecond = 6.8f }),
        ("StashCourier3", 8, new(98, 0.92f) { Rasp = 0.65f }),
        ("StashCourier4", 8, new(128, 1) { Rasp = 0.04f, SyllablesPerSecond = 5.6f }),
    ];

    static readonly string[] Jeers =
    [
        "You will never catch me!",
        "Not the case!",
        "Too slow, hunter!",
        "I only carry it!",
        "Get your own!",
        "Somebody stop them!",
        "Leave me alone!",
        "Tired yet?",
        "The boss will kill me!",
        "It is just laundry!",
        "Out of my way!",
    ];

    public override void Bake(Output output)
    {
        foreach (var (folder, count, speaker) in Couriers)
        {
            output.Lines($"audio/voices/{folder}/Comment", speaker, Mood.Shout, Jeers.Take(count));
            var farewell = speaker.Say("So long, losers!", Mood.Shout);
            // The start time is worked out before Add runs, so the laugh begins 0.1 seconds after
            // the spoken words. The mood's "ha " fills the 0.8 seconds: five times at 6.4
            // syllables a second, four at the default 5.
            output.Line(
                $"audio/voices/{folder}/Escape",
                farewell.Add(speaker.Say("ha", Mood.Laugh, 0.8f), farewell.Seconds + 0.1)
            );
        }
    }
}
