namespace Gritlock;

// Her stick: swings at close hunters and at thrown grenades, and the goal that a hunter knocked into it scores in.
public sealed partial class EnemyVuvidid
{
    const int BatFrame = 10;
    const int StrikeFrame = 17;

    // The goal's mouth at the right end of the lower floor.
    const int GoalLineX = 7060;
    const int GoalFrames = 15;

    /// <summary>She swings at all; off from the armour break until she is back out of her door.</summary>
    bool closeAttack = true;
    bool attacking;
    int attackTime;

    /// <summary>Blows in a row that left the target on the ground.</summary>
    int attackCount;

    /// <summary>Frames left of the pause after a blow of a hunter's.</summary>
    int hurtTime;
    float lastHitThrowable = float.NegativeInfinity;

    string goalStatus = "idle";
    int goalTime;
    int scoreComment;

    /// <summary>A swing is under way; it plays out over whatever her skates do.</summary>
    internal bool Attacking => attacking;

    void DoAttack()
    {
        if (!closeAttack)
            return;
        float heightToTarget = player.locY - (y - yOffset);
        if (attacking)
        {
            attackTime++;
            if (attackTime == BatFrame && BatThrowables(50, 100, 80, 30, hit: true))
                PlayLevelSound("HockeyStickHit");
            if (attackTime == StrikeFrame)
                Strike(heightToTarget);
            return;
        }
        if (hurtTime != 0)
            return;

        // A hunter she has floored gets back up, unless she is hurt enough to stop being fair.
        if (player.gameStatus != Player.PLAY)
        {
            if (health > 0.66f * startHealth && attackCount > 0)
                return;
            if (health > 0.33f * startHealth && attackCount > 1)
                return;
        }
        float ahead = player.locX - x;
        bool inFront = dir == 1 ? ahead is > 0 and < 64 : ahead is > -64 and < 0;
        if ((ahead < 32 || heightToTarget > -70) && inFront)
        {
            StartAttack();
            return;
        }
        float now = main.Runtime.Clock.Seconds;
        if (now - lastHitThrowable > 4 && BatThrowables(30, 130, 60, 30, hit: false))
        {
            lastHitThrowable = now;
            StartAttack();
        }
    }

    /// <summary>
    /// The grenades in a box from some way behind her to some way ahead; with <paramref name="hit"/> sent back.
    /// </summary>
    bool BatThrowables(float behind, float ahead, float above, float below, bool hit)
    {
        float left = dir == 1 ? x - behind : x - ahead;
        return game.flyingObjects.CheckHitThrowable(
            dir,
            left,
            y - above,
            behind + ahead,
            above + below,
            10 * dir,
            -3,
            Hurt.Source.hostile,
            hit
        );
    }

    void Strike(float heightToTarget)
    {
        if (MathF.Abs(x - player.locX) >= 50 || heightToTarget <= -40 || heightToTarget >= 10)
            return;

        // On the lower floor, facing the goal, the blow is a slap shot.
        var (pushX, pushY) = dir == 1 && y > 220 ? (10f, -2f) : (4f, -3f);
        game.DoBeHurt(new Hurt.Melee("kick", player.locX - 10 * dir, player.locY - 20, pushX, pushY, null));
        PlayLevelSound("SlamHit");
        PlayEffect("smoke2", 4, player.locX - 16, player.locY - 24);
        attackCount = player.gameStatus != Player.PLAY ? attackCount + 1 : 0;
    }

    void StartAttack()
    {
        attackTime = 0;
        attacking = true;
        SetAnim("attack", restart: true);
        PlayGlobalSound("Swoosh");
        if (VoiceIsPlaying)
            return;
        int ha = Random.Range(0, 4);
        if (ha is 1 or 2)
            PlayLevelSound($"Ha{ha}");
    }

    protected override void ReturnFromAttackAnim()
    {
        if (playStatus == "rush")
            SetAnim("rush");
        else if (playStatus == "jump")
            SetAnim("jump");
        attacking = false;
    }

    void DoGoal()
    {
        foreach (var hunter in game.Players)
            CheckGoalPlayer(hunter);
        if (goalStatus != "goal")
            return;

        goalTime++;
        if (goalTime % 5 == 0)
            game.effects.AddEffect(bulbSprites, 5, layer: Layers.Level, sortNr: 100, x: 7044, y: 211);
        if (goalTime == 5)
            goal.SetSprite(Frame2(GoalLightFrame + 1));
        else if (goalTime == 10)
            goal.SetSprite(Frame2(GoalLightFrame + 2));
        else if (goalTime == GoalFrames)
        {
            goal.SetSprite(Frame2(GoalFrame));
            goalStatus = "idle";
            if (!VoiceIsPlaying)
            {
                scoreComment = scoreComment % 2 + 1;
                PlayVoice($"VuvididScore{scoreComment}", showBubble: true);
            }
        }
    }

    /// <summary>A hunter knocked along the lower floor into the net scores a goal.</summary>
    void CheckGoalPlayer(Player hunter)
    {
        if (hunter.gameStatus != "explosion" || hunter.speedX < 0.1f || hunter.locX < 7010 || hunter.locY < 215)
            return;

        // The net pulls a hunter who flies in high down into it.
        if (hunter.locY < 250 && hunter.speedY < 1)
            hunter.speedY = 3;
        if (hunter.locX > 7050 && hunter.locY < 238 && hunter.speedY < 1)
            hunter.speedY = 3;
        if (hunter.locX <= GoalLineX - hunter.speedX || goalStatus != "idle")
            return;

        goalTime = 0;
        goalStatus = "goal";
        goal.SetSprite(Frame2(GoalLightFrame));
        hunter.speedX = -0.05f * speedX;
        snd.PlayLevelGameSound("HockeyScore", 1, 1);
        main.gameData.UnlockAchievement(Achievement.Goal, 100);
    }
}
