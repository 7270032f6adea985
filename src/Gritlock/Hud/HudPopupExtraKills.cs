namespace Gritlock;

/// <summary>The badge for several kills at once. Unlike the other popups, it awards its own points.</summary>
sealed class HudPopupExtraKills(Main main, Sprite[] messages)
    : HudPopup(main, messages, Popup.ExtraKills, Ranks[0].Badge)
{
    static readonly (int Kills, int Points, Badge Badge)[] Ranks =
    [
        (2, 1000, new([4, 5], 20, -11, "DoubleKill")),
        (3, 3000, new([6, 7], 14, -4, "MultiKill")),
        (5, 7000, new([8, 9], 15, -4, "OverKill")),
    ];

    /// <summary>Shows the badge that so many kills earn, unless it or a higher one is still up.</summary>
    public void StartExtraKills(int kills, int playerNr)
    {
        int rank = Ranks.Length - 1;
        while (rank >= 0 && kills < Ranks[rank].Kills)
            rank--;
        if (rank < 0 || (node.Active && score >= Ranks[rank].Points))
            return;

        (_, score, badge) = Ranks[rank];
        Show(30 * main.gfx.myRes, 80 * main.gfx.myRes);
        if (playerNr > 0)
            main.game.AddToGameScore(playerNr, score, 0);
        Announce();
    }
}
