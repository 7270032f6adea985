namespace Gritlock;

/// <summary>What the security robots share: they shock whoever touches them, and ring when they are hit.</summary>
public abstract class EnemyMachine : EnemyBase
{
    protected const string EnemyClips = "Audio/Enemies/Enemies/";
    protected const string DroneClips = "Audio/Enemies/Drones/";

    const int ShockDamage = 40;

    protected float Now => main.Runtime.Clock.Seconds;

    protected void AddClips(string folder, params ReadOnlySpan<string> ids)
    {
        foreach (string id in ids)
            snd.AddLevelClip(id, folder + id);
    }

    /// <summary>Plays a level clip, fainter the further the target is.</summary>
    protected void PlayAtDistance(string id) => PlayLevelSound(id, GetVol());

    protected void Ricochet(int[] hit)
    {
        snd.PlayHitMetal(SoundX);
        game.effects.AddRichochet(hit[Shot.X], hit[Shot.Y], hit[Shot.Dir]);
    }

    protected bool TargetWithin(float distX, float distY, float midY) =>
        player.InPlay(includeDash: true) && PlayerNear(x, y + midY, distX, distY);

    protected static void Shock(Player hunter, int away, float speedX)
    {
        hunter.SetHit(away, speedX, -3, ShockDamage);
        hunter.ApplyEffectBzz(30);
    }

    /// <summary>Throws the target clear, if he has not got away in time.</summary>
    protected void ShockTarget(float midY)
    {
        if (!TargetWithin(24, 30, midY))
            return;
        int away = DirToPlayer;
        Shock(player, away, 3);
        game.AddLandEffect(x + 30 * away, y, away);
    }

    /// <summary>Takes a hunter's dash as a kick. False for any other hit, and for a miss.</summary>
    protected bool CheckDashKick(Hurt.Standard hurt)
    {
        if (hurt.type != "dash" || MathF.Abs(hurt.x - x) > 40 || MathF.Abs(hurt.y - y) > 28)
            return false;
        PlayEffect("smoke2", 4, x - dir * 10, y - 20);
        DoGetHurt("kick", 20, hurt.x < x ? 1 : -1);
        snd.PlayKick();
        return true;
    }

    /// <summary>Whether there is floor, and no wall, so far ahead.</summary>
    protected bool HasFooting(float ahead, float clearance) =>
        game.IsLocGround(x + dir * ahead, y + clearance)
        && !game.IsLocWall(x + dir * ahead, y - clearance, people: true, enemyOnly: true);

    protected bool TargetIsBehind(float margin = 0) => (x - player.locX) * dir > margin;

    protected void AwardArcadePoints(int points)
    {
        CreditClosestPlayer();
        game.AddToGameScore(KillerNr, points);
        game.ShowScorePopup($"{points}", x, y - 40);
    }
}
