/*
 * Turns the credit in killSource into a delayed voice line on the player who earned it. Each
 * trigger returns true once it has handed a line to that player, and false when no player did it,
 * he is in danger or the dice say no.
 */
namespace Gritlock;

// What a hunter says about a kill. He keeps quiet while he is still in danger.
public partial class Hurtable
{
    const int CommentDelay = 40;

    /// <summary>
    /// The cast rests on a player's source value being his number; a kill by anything else gives
    /// null, which silences every trigger.
    /// </summary>
    Player? Killer => killSource.IsPlayer() ? game.GetPlayerFromNr((int)killSource) : null;

    public virtual bool TriggerKillVoiceline()
    {
        if (Killer is not { } killer || game.GetPlayerInDanger(killer))
            return false;
        // With a history above 3, KillStreak comes 80% of the time, and a failed roll still leaves
        // SuccessfulKill its 30%, or 6% overall. Otherwise only that 30% applies.
        if (Chance(0.8f) && game.GetKillHistory(killer.playerNr, 90) > 3)
            killer.StartVoiceDelayed("KillStreak", CommentDelay, replace: true, 5, 0.5f);
        else if (Chance(0.3f))
            killer.StartVoiceDelayed("SuccessfulKill", CommentDelay, replace: false, 10, 0.5f);
        else
            return false;
        return true;
    }

    public virtual bool TriggerGoredVoiceline(bool sawedOff) =>
        Killer is { } killer && (!sawedOff || Chance(0.5f)) && Gloat(killer, sawedOff ? "SawedOff" : "Gibbed");

    public virtual bool TriggerBurnedVoiceline() =>
        !game.atBounty && Killer is { } killer && Chance(0.7f) && Gloat(killer, "BurningEnemy");

    bool Chance(float odds) => main.Runtime.Random.Value() < odds;

    bool Gloat(Player killer, string comment)
    {
        if (game.GetPlayerInDanger(killer))
            return false;
        // A general kill line still waiting is cleared first, so that the more particular comment
        // can take its place.
        killer.ClearVoiceDelayedIfVoiceline("SuccessfulKill");
        killer.StartVoiceDelayed(comment, CommentDelay, replace: false, 7, 0.5f);
        return true;
    }
}
