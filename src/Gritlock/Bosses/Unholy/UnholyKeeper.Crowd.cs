/*
 * Turns the hits he takes and gives into damage, boos, cheers and spoken lines. DoGetHurt settles
 * the damage and, in the first stage, decides when he is due in the stands or in his rage.
 * StartCheer arms a run of camera flashes that DoPlay steps through DoCheer. The speech methods
 * measure by the clock in Now and hold a line back until enough seconds have passed.
 */
namespace Gritlock;

// What hurts him and what he says about it, and how the crowd takes the fight.
public sealed partial class UnholyKeeper
{
    // What he says, and when he last said it.
    int preAttackSnd = 2;
    int preLaughSnd = 1;
    int boostSnd = 1;
    /// <summary>
    /// Minus infinity lets the first line or cheer through, whatever the clock reads.
    /// </summary>
    float lastPreAttackSnd = float.NegativeInfinity,
        lastBoostSnd = float.NegativeInfinity,
        lastCheer = float.NegativeInfinity;
    readonly int[] UnholyCommentArray = [1, 2, 3, 4];

    // The crowd's reaction to a hit that lands.
    bool doCheer;
    int cheerTime,
        nextCheer;
    int reactCount;

    /// <summary>The photographers' flashes in the stands.</summary>
    readonly Sprite?[] cameraFlashSprites;

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (enemyMode != 1)
            return base.DoGetHurt(kind, damage, 0);
        float start = startHealth;
        // Health is compared before this damage comes off, so the hit after the one that crosses a
        // mark raises the flag; from 1000 the marks are 800, 550 and 300, one for each trip.
        switch (enemyReleaseNr)
        {
            case 0 when health < 0.8f * start:
            case 1 when health < 0.55f * start:
            case 2 when health < 0.3f * start:
                releaseEnemies = true;
                break;
        }
        // He can't fall in this stage: short of three trips the damage is cut to leave 1 health,
        // and after them the hit starts the rage scene instead.
        if (health - damage < 1)
        {
            if (enemyReleaseNr >= 3)
            {
                StartJumpToRage();
                return true;
            }
            damage = health - 1;
        }
        return base.DoGetHurt(kind, damage, 0);
    }

    /// <summary>A hit of his, or of his stick, has landed on a hunter: the fans love it.</summary>
    public void StartCheer()
    {
        // Within two seconds of the last cheer only the flashes start over.
        if (Now - lastCheer > 2)
        {
            PlayCentred("UnholyCrowdCheer");
            unholySystem?.crowd?.Cheer();
            lastCheer = Now;
        }
        (doCheer, cheerTime, nextCheer) = (true, 0, Random.Range(8, 20));
    }

    void DoCheer()
    {
        cheerTime++;
        if (--nextCheer <= 0)
        {
            for (int i = 0; i < 2; i++)
                game.effects.AddEffect(
                    cameraFlashSprites,
                    2,
                    1,
                    layer: Layers.Level,
                    sortNr: 1000,
                    x: Random.Range(80, 480),
                    y: Random.Range(220, 300)
                );
            nextCheer = Random.Range(1, 6);
        }
        if (cheerTime > 120)
            doCheer = false;
    }

    protected override void ReactFromHurt(string kind, int damage)
    {
        if (++reactCount < 6)
            return;
        reactCount = 0;
        unholySystem?.crowd?.Cheer();
        PlayCentred("UnholyCrowdBoo");
    }

    protected override void CommentHurt(string kind, int damage)
    {
        float now = Now;
        if (now - voiceTime < 3)
            return;
        voiceTime = now;
        hurtNr++;
        // The three seconds and hurtNr are spent even when no line follows.
        if (voice?.IsPlaying() != false)
            return;
        PlayVoice(enemyMode == 1 ? $"Hurt{hurtNr % 4 + 1}{Version}" : $"HurtBig{hurtNr % 3 + 1}", showBubble: false);
    }

    // What he says between his moves.

    void CheckBoostSpeech()
    {
        if (!game.AnyPlayerGotHit() || Now - lastBoostSnd <= 4)
            return;
        PlayVoice($"UnholyBoast{boostSnd}", showBubble: true);
        lastBoostSnd = Now;
        // Runs from 1 to 5 and round again, as 5 % 5 + 1 is 1.
        boostSnd = boostSnd % 5 + 1;
    }

    void PreAttackSpeech()
    {
        if (Now - lastPreAttackSnd <= 5 || Now - lastBoostSnd <= 5)
            return;
        lastPreAttackSnd = Now;
        PlayVoice($"UnholyPreAttack{preAttackSnd}", showBubble: preAttackSnd != 3);
        voice?.SetEndTime(105);
        // The clips start at 2, so 10 goes back to 2.
        preAttackSnd = preAttackSnd == 10 ? 2 : preAttackSnd + 1;
    }

    void PreLaughSpeech()
    {
        if (Now - lastBoostSnd <= 2)
            return;
        PlayVoice($"UnholyPrelaugh{preLaughSnd}", showBubble: false);
        preLaughSnd = preLaughSnd % 9 + 1;
    }
}
