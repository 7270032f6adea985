namespace Gritlock;

// Her snakes: hidden, she takes their wounds, a tenth of each from the big one and a quarter from the standing one,
// and when the standing one has spent her she dies in her figure's place.
public sealed partial class EnemyViza
{
    const int FigureX = 3084;

    /// <summary>The big snake never takes her below this share: only the standing one can end the fight.</summary>
    const float BigSnakeFloor = 0.35f;

    void StartSnake()
    {
        SetCanBeHurt(false);
        InCover = true;
        StartSnake1();
    }

    void StartSnake1()
    {
        snake?.StartSnake();
        snakeOn = 1;
    }

    /// <summary>The big snake has gone into the wall for good: the standing one rises.</summary>
    public void StartSnake2()
    {
        stageNr = 2;
        snake2?.StartIntro();
        snakeOn = 2;
    }

    /// <summary>A snake's wound, taken from her health; false once she is spent.</summary>
    /// <param name="source">Who hit the snake, who earns the score for it.</param>
    public bool DoGetHurtSnake(string kind, int damage, int dir, Hurt.Source source)
    {
        killSource = source;
        if (stageNr == 1)
        {
            score.AddDamage(source, (int)(damage * 0.1f));
            health = (int)(health - damage * 0.1f);
            health = Math.Max(health, (int)(startHealth * BigSnakeFloor));
        }
        else
        {
            score.AddDamage(source, (int)(damage * 0.25f));
            health = (int)(health - damage * 0.25f);
        }
        if (health < 1)
        {
            health = 0;
            game.bountyDead = true;
            StopSoundLoopInstant(stopVoice: true);
            SetCanBeHurt(false);
            (status, time) = ("waitsnakedying", 0);
            enemyHealthbar.HideBar();
            game.StopEnemiesHuntMode();
            return false;
        }
        enemyHealthbar.Show(Math.Clamp(health / (startHealth * 0.5f), 0, 1), x, y - 60, hit: true);
        return true;
    }

    /// <summary>The standing snake has sunk: she dies where her figure stood.</summary>
    public new void StartDying()
    {
        base.StartDying();
        snakeOn = 0;
    }

    protected override void DoDying()
    {
        if (time == 1)
        {
            SetDir(1);
            SetPos(FigureX, StartY);
            enemy.SetActive(true);
            vrViza.SetActive(false);
        }
        if (time == 180)
        {
            game.effects.AddEffect([Frame(192)], 6, 1, x: 3053, y: StartY);
            game.effects.AddEffect([Frame(193), Frame(194)], 5, 1, x: 3117, y: StartY);
            game.BounceCam(0, 4);
        }
        base.DoDying();
    }

    /// <summary>While a snake fights for her, her score rises from it.</summary>
    protected override void ShowScorePopup(int value)
    {
        if (stageNr == 1 && snake is { } bigSnake)
            game.ShowScorePopup($"{value}", bigSnake.x, bigSnake.y);
        else if (stageNr == 2 && snake2 is { } standing)
        {
            float shift = main.Runtime.Random.Range(-10, 10);
            game.ShowScorePopup($"{value}", standing.x - 30 + shift, standing.y - 170);
        }
        else
            base.ShowScorePopup(value);
    }
}
