namespace Gritlock.Tests;

/// <summary>A hunter on a flat street, and the means to put an enemy in front of him and shoot it.</summary>
public abstract class Shootout : IDisposable
{
    protected const int HunterX = TestLevel.StartX;
    protected const int EnemyX = 320;
    protected const int Floor = TestLevel.FloorY;

    TestWorld world = null!;

    protected Main Main => world.Main;
    protected Game Game => world.Game;
    protected Player Hunter => world.Player;
    protected List<string> Logged => world.Logged;
    protected List<string?> Drops => [.. world.All<Pickup>().Select(pickup => pickup.version)];

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(bool arcade = false) => world = new TestWorld(new TestLevel { Arcade = arcade });

    /// <summary>Starts a level whose list holds one enemy, so that the loader picks his class.</summary>
    protected T Load<T>(Dictionary<string, object> record, bool arcade = false)
    {
        (record["type"], record["x"], record["y"]) = ("enemy", EnemyX, Floor);
        world = new TestWorld(new TestLevel { Arcade = arcade, Objects = [record] });
        return Assert.Single(world.All<T>());
    }

    protected T Add<T>(T enemy)
        where T : GeneralObject => world.Add(enemy);

    protected void AssertNothingMissing() => world.AssertNothingMissing();

    protected void Step(int frames = 1) => world.Step(frames);

    /// <param name="always">Runs before every frame.</param>
    protected int Until(Func<bool> condition, int limit, Action? always = null) =>
        world.StepUntil(
            () =>
            {
                always?.Invoke();
                return condition();
            },
            limit
        );

    protected void DigPit(int left, int tiles)
    {
        for (int i = 0; i < tiles * 2; i++)
            Game.SetTileMaterialFromXY(left / 16 + i / 2, Floor / 16 + i % 2, Tile.Empty);
    }

    /// <summary>Lands one of the hunter's bullets on him. False when it passes.</summary>
    protected static bool Shoot(Hurtable target, int damage, int weapon = WeaponId.MainGun)
    {
        int[] hit = [damage, 1, (int)target.x, (int)target.y - 10, -1, 10, weapon, 0, 1, 0, 0];
        return target.CheckBeHurt(new Hurt.Bullet(hit, Hurt.Target.nonPlayers, Hurt.Source.player1));
    }

    protected void Kill(Hurtable target) => Until(() => Shoot(target, 9999) && target.health <= 0, 400);
}
