namespace Gritlock;

/// <summary>What every enemy but a boss takes from the level: who he is, when he appears, what he says and drops.</summary>
public abstract class RankAndFile : Combatant
{
    /// <summary>The appear version whose rectangle only triggers a comment.</summary>
    protected const int AppearCommentOnly = 7;

    public int enemyVersion;

    /// <summary>The kind that his version stands for.</summary>
    protected EnemyKind OwnKind => (EnemyKind)enemyVersion;

    /// <summary>The key of his sheet and tuning values, such as "7" or "7_5".</summary>
    public string enemyAlternative = "";

    /// <summary>1 female, 2 male.</summary>
    public int gender;
    public bool waitDoor,
        healthPickup,
        noTokenDrop;
    public string? pickupWeapon;
    public int pickupAmmo;
    public ScoreType pickupScore;

    public bool sayComment;
    public string comment = "";
    public int commentTime;

    public bool killClaimed;
    protected bool scoreClaimed,
        useTint;
    protected int tint = -1;

    protected int appearVersion,
        appearTime,
        bountyHurt;
    protected Rect appearRect;
    protected string appearStatus = "";
    protected string? bountyId;

    /// <summary>He waits out of sight for a fight or a set piece to call him.</summary>
    internal bool WaitsForBounty => appearStatus == "waitBounty";

    /// <summary>Whether the boss that he waits for has been worn down far enough.</summary>
    protected bool BountyHurtEnough => game.GetBountyHurt(bountyId!) <= bountyHurt / 100f;

    public override void SetNormalColor()
    {
        if (useTint)
            gfx.SetNormalTintColor(Body);
        else
            gfx.SetNormalColor(Body);
    }

    protected void SetKey(int version, int alternative, string? specialName = null)
    {
        enemyVersion = version;
        enemyAlternative = specialName ?? (alternative > 0 ? $"{version}_{alternative}" : $"{version}");
        gender = gfx.GetEnemyGender(enemyAlternative);
        pickupScore = GameValues.GetBountyValue(enemyAlternative);
    }

    protected void SetComment(string? id, int delay)
    {
        if (string.IsNullOrEmpty(id))
            return;
        sayComment = true;
        comment = "Audio/Effects/Comments/" + id;
        commentTime = delay;
        snd.AddLevelClip(comment, comment);
    }

    protected void SetAppearTrigger(AppearCue cue)
    {
        waitDoor = false;
        appearVersion = cue.Kind;
        appearRect = new Rect(cue.X - 2, cue.Y - 2, cue.Width + 4, cue.Height + 4);
        appearTime = cue.Time;
        SetTrigger(cue.X + cue.Width / 2, cue.Y + cue.Height / 2);
        bountyHurt = cue.BountyHurt;
        bountyId = cue.BountyId;
    }

    protected void StartWaitingToAppear()
    {
        appearStatus = "waitPlayer";
        if (bountyHurt is < 1 or > 99)
            return;
        appearStatus = "waitBounty";
        if (string.IsNullOrEmpty(bountyId))
            bountyId = "bounty";
    }

    protected void PuffIntoView() => PlayEffect("smoke3", 2, x, y - 24, layer: Layers.Enemies2, order: 500);

    /// <summary>Takes on the light of the level at a point.</summary>
    protected void FollowTint(float atX, float atY)
    {
        if (!useTint)
            return;
        int light = game.GetTint(atX, atY);
        if (light != tint)
            Game.SetTint(Body, tint = light);
    }

    protected void DropSkull()
    {
        if (pickupScore != ScoreType.None)
            gfx.GetPickup("score", x, y, pickupScore, "", 0, 1, 1);
        pickupScore = ScoreType.None;
    }

    protected void DropMedkit(int dir)
    {
        if (healthPickup || game.CheckPickupMedkitEasy())
            gfx.GetPickup("medkitmini", x, y, ScoreType.None, "throw", 0, dir, 0.5f);
        healthPickup = false;
    }

    /// <summary>A death that no hunter caused scores for the nearest one.</summary>
    protected void CreditClosestPlayer()
    {
        if (!KilledByPlayer)
            killSource = (Hurt.Source)game.GetClosestPlayer(x, y).playerNr;
    }

    protected void ShowKillScore(int score) => game.ShowScorePopup($"{score}", x, y - 32);
}
