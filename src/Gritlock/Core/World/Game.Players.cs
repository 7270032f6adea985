namespace Gritlock;

// Bringing hunters into play, taking them out, and choosing between them.
public sealed partial class Game
{
    /// <summary>The last hunter made for each player. He is only in play while his flag is on.</summary>
    public Player player = null!;
    public Player playerB = null!;

    public bool playerOnA = true;
    public bool playerOnB;

    /// <summary>The hunters in play, player one first.</summary>
    public PlayersInPlay Players => new(this);

    public bool playersNotDead => player?.health > 0 || playerB?.health > 0;

    /// <summary>An x of 0 keeps the level's start point.</summary>
    public void AddPlayerOne(float x = 0, float y = 0, bool revived = false)
    {
        if (playerOnA)
            return;
        playerOnA = true;
        (player = new Player(main, 1)).InitLevel(x, y, revived, instant: false);
        Welcome(1);
    }

    public void AddPlayerTwo(float x = 0, float y = 0, bool revived = false)
    {
        if (playerOnB)
            return;
        playerOnB = true;
        (playerB = new Player(main, 2)).InitLevel(x, y, revived, instant: true);
        Welcome(2);
        if (GameData.IsArcade)
            EventCallActiveObjects("p2added");
    }

    public Player AddPlayer(int playerNr, float x, float y, bool revived)
    {
        if (playerNr == 1)
            AddPlayerOne(x, y, revived);
        else
            AddPlayerTwo(x, y, revived);
        return GetPlayerFromNr(playerNr);
    }

    /// <summary>The last hunter standing is never removed.</summary>
    public void RemovePlayerOne()
    {
        if (!TwoActivePlayers())
            return;
        playerOnA = false;
        Dismiss(player);
    }

    public void RemovePlayerTwo()
    {
        if (playerOnB)
        {
            playerOnB = false;
            Dismiss(playerB);
            CheckGameOver(fall: false);
            return;
        }
        if (revivePlayer.playerNr == 2)
            revivePlayer.Reset();
        hud.UpdateHud();
    }

    /// <summary>Player two joins a running level.</summary>
    public void JoinPlayerTwo(float x, float y)
    {
        if (playerOnB)
            return;
        var carried = GameData.GetPlayerData(1);
        if (carried.health <= 0)
        {
            carried.health = player.startHealth;
            hud.UpdateHud();
            return;
        }
        AddPlayerTwo(x, y);
        playerB.SetHealth(carried.health == PlayerData.Unhurt ? player.startHealth : carried.health);
    }

    public void CheckAddPlayerTwo()
    {
        if (GameData.players == 2)
            AddPlayerTwo();
    }

    /// <summary>Brings a fallen partner back for a boss fight, to wait beside the other.</summary>
    public void CheckStartDeadSecondPlayer()
    {
        if (GameData.players != 2 || TwoActivePlayers())
            return;
        var standing = GetSingleActivePlayer();
        if (playerOnA)
            AddPlayerTwo(standing.locX - 15, standing.locY);
        else
            AddPlayerOne(standing.locX - 15, standing.locY);
        (standing == player ? playerB : player).Pause();
    }

    /// <summary>Tells the level how many are playing.</summary>
    public void PlayerChange()
    {
        TellActive(thing => thing.ChangedPlayerNumber(GameData.players));
        for (int i = 0; i < idleObjectArray.Count; i++)
            idleObjectArray[i].ChangedPlayerNumber(GameData.players);
        if (GameData.players == 2)
            gfx.AddPlayerTwoSigns();
    }

    /// <summary>Loads a hunter's weapon sheets, a few in each frame.</summary>
    public void StartInitPlayer(Player hunter)
    {
        playersInitiated = false;
        Run(InitPlayer(hunter));
    }

    public void UpdatePlayersInitiated() =>
        playersInitiated =
            (!playerOnA || player.avatar.initiated) && (GameData.players != 2 || playerB?.avatar?.initiated == true);

    public void TryStartVictoryAnim()
    {
        foreach (var hunter in Players)
            hunter.TryStartVictoryAnim();
    }

    public bool TwoActivePlayers() => playerOnA && playerOnB;

    public bool IsPlayerOn(int playerNr) => playerNr == 1 ? playerOnA : playerOnB;

    public Player GetPlayerFromNr(int playerNr) => playerNr == 1 ? player : playerB;

    public Player GetSingleActivePlayer() => playerOnB ? playerB : player;

    /// <summary>Whether either of two hunters, or the one who plays alone, stands right of x.</summary>
    public bool AnyPlayerRightOf(float x) =>
        TwoActivePlayers() ? player.locX > x || playerB.locX > x : GetSingleActivePlayer().locX > x;

    /// <summary>Height counts fourfold. With <paramref name="inPlay"/>, a hunter who is down loses to one who is up.</summary>
    public Player GetClosestPlayer(float x, float y, bool inPlay = true) =>
        OnlyChoice(inPlay) ?? (Distance(playerB, x, y) < Distance(player, x, y) ? playerB : player);

    public Player GetFurthestPlayer(float x, float y) =>
        OnlyChoice() ?? (Distance(player, x, y) < Distance(playerB, x, y) ? playerB : player);

    public Player GetRandomPlayer() => OnlyChoice() ?? (Dice.Value() < 0.5f ? playerB : player);

    public Player GetHealthiestPlayer() => OnlyChoice() ?? (playerB.health < player.health ? player : playerB);

    /// <summary>Everyone who is playing is either in play or waiting to be revived.</summary>
    public bool AllPlayersAlive() =>
        (playerOnA || revivePlayer.playerNr == 1) && (GameData.players != 2 || playerOnB || revivePlayer.playerNr == 2);

    public bool AnyPlayerGotHit()
    {
        foreach (var hunter in Players)
        {
            if (!IsUp(hunter) && hunter.gameStatus != "dead")
                return true;
        }
        return false;
    }

    public bool IsPlayerReviving()
    {
        foreach (var hunter in Players)
        {
            if (hunter.gameStatus == "revive")
                return true;
        }
        return false;
    }

    public float GetPlayerCenterX() =>
        TwoActivePlayers() ? (player.locX + playerB.locX) / 2 : GetSingleActivePlayer().locX;

    public float GetPlayerCenterY() =>
        TwoActivePlayers() ? (player.locY + playerB.locY) / 2 : GetSingleActivePlayer().locY;

    public float GetPlayersDistX() => TwoActivePlayers() ? MathF.Abs(player.locX - playerB.locX) : 0;

    /// <summary>Asking moves both hunters' camera smoothing on a step.</summary>
    public float GetPlayersDistY() => TwoActivePlayers() ? MathF.Abs(CamYOf(player) - CamYOf(playerB)) : 0;

    /// <summary>Keeps a hunter who takes cover in front of a partner who is there already.</summary>
    public void checkCoverLocZ(int playerNr)
    {
        int otherNr = 3 - playerNr;
        if (!IsPlayerOn(otherNr))
            return;
        var other = GetPlayerFromNr(otherNr);
        GetPlayerFromNr(playerNr)
            .avatar.SetLayerNr(other.animCurrent == "cover" ? other.avatar.GetLayerNr() + otherNr : 0);
    }

    static bool IsUp(Player hunter) => hunter.InPlay(noHurtOnly: false, includeDash: true);

    static float Distance(Player hunter, float x, float y) =>
        MathF.Abs(hunter.locX - x) + 4 * MathF.Abs(hunter.locY - y);

    /// <summary>The hunter to pick when there is nothing to choose between; null when there is.</summary>
    Player? OnlyChoice(bool inPlay = true) =>
        !playerOnB ? player
        : !playerOnA ? playerB
        : inPlay && !IsUp(playerB) ? player
        : inPlay && !IsUp(player) ? playerB
        : null;

    void Welcome(int playerNr)
    {
        var tally = Tally(playerNr);
        if (tally.deadScore > 0)
            (tally.score, tally.bonus, tally.deadScore, tally.deadBonus) = (tally.deadScore, tally.deadBonus, 0, 0);
        actionButton.UpdatePlayers();
        ResetPlayerKeys(playerNr);
        hud.UpdateHud();
    }

    void Dismiss(Player hunter)
    {
        hunter.Kill();
        Tally(hunter.playerNr).score = Tally(hunter.playerNr).bonus = 0;
        controls[0].limitX = controls[1].limitX = 0;
        actionButton.UpdatePlayers();
        hud.UpdateHud();
    }

    IEnumerator<Wait> InitPlayer(Player hunter)
    {
        for (int step = 0; !hunter.avatar.initiated; step++)
        {
            hunter.avatar.InitTiles(step);
            yield return Wait.Frame;
        }
        UpdatePlayersInitiated();
    }

    /// <summary>Walks the hunters in play without allocating. Player two is looked at after player one's turn.</summary>
    public struct PlayersInPlay(Game game)
    {
        int playerNr;

        public readonly Player Current => game.GetPlayerFromNr(playerNr);

        public readonly PlayersInPlay GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++playerNr <= 2)
            {
                if (game.IsPlayerOn(playerNr))
                    return true;
            }
            return false;
        }
    }
}
