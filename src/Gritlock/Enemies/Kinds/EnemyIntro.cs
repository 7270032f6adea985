namespace Gritlock;

/// <summary>An extra in the racing intro, there to be run over.</summary>
public sealed class EnemyIntro : Enemy
{
    Func<float>? carX;
    string killVersion = "";

    /// <param name="status">"introrun" or "introstand".</param>
    public EnemyIntro(Main main, int x, int y, EnemyKind kind, int alternative, string status)
    {
        SetEnemyVars(
            main,
            new(x, y, kind, alternative)
            {
                Trigger = (x, y),
                Fallable = false,
                NoTokenDrop = true,
            }
        );
        StartValue("stand", status);
        speedX = runSpeed;
        SetDir(-1);
        keepActive = true;
    }

    /// <param name="carX">Tells where the car is.</param>
    /// <param name="killVersion">"gore" to be torn apart; anything else to be flung away.</param>
    public void SetCarAndKillVersion(Func<float> carX, string killVersion)
    {
        this.carX = carX;
        this.killVersion = killVersion;
    }

    protected override void DoEnemy()
    {
        if (enemyStatus is not ("introrun" or "introstand"))
            return;
        bool runs = enemyStatus == "introrun";
        if (++enemyTime == 1)
        {
            RestartAnim(runs ? "run" : StandAnim);
            SetDir(-1);
        }
        if (runs)
            x += speedX * animDir;
        CheckCarHit();
    }

    void CheckCarHit()
    {
        if (carX is null || x >= carX() + 70)
            return;
        snd.PlayLevelGameSound("CarHit", 0, 1);
        if (killVersion == "gore" && StartEnemyGored(1, 100))
            return;
        StartEnemyDying(10, -4, "dying");
        PlayEffect("bloodtrail", 4, x, y - 20, driftX: 5, order: 9900);
    }
}
