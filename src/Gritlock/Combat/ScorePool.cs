namespace Gritlock;

/// <summary>What a big enemy is worth in arcade mode, paid out to the players as they wear it down.</summary>
/// <param name="startScore">In tens of game score.</param>
public sealed class ScorePool(Main main, int startScore, ScorePool.ScorePopup popupFunction)
{
    /// <summary>Shows a payout over the pool's owner.</summary>
    public delegate void ScorePopup(int score);

    const int ScorePerPoint = 10;

    readonly Game game = main.game;
    int damageA;
    int damageB;

    public int remainingScore = startScore;

    public void AddDamage(Hurt.Source source, int damage)
    {
        if (source == Hurt.Source.player1)
            damageA += damage;
        else if (source == Hurt.Source.player2)
            damageB += damage;
    }

    /// <summary>Pays for this frame's damage, given the health that it has left the owner with.</summary>
    public void FrameEvent(int health)
    {
        if (main.gameData.gameMode != GameMode.Arcade || (damageA < 1 && damageB < 1))
            return;

        float damage = damageA + damageB;
        int payout = remainingScore;
        if (health > 0)
            payout = Math.Min(payout, (int)MathF.Ceiling(damage / (damage + health) * remainingScore * 0.95f));
        if (payout > 0)
        {
            int shareA = (int)MathF.Round(damageA / damage * payout);
            remainingScore -= payout;
            popupFunction(payout * ScorePerPoint);
            Pay(1, shareA);
            Pay(2, payout - shareA);
        }
        damageA = damageB = 0;
    }

    void Pay(int playerNr, int points)
    {
        if (points > 0)
            game.AddToGameScore(playerNr, points * ScorePerPoint, 0);
    }
}
