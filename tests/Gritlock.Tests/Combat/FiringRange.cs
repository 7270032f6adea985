/*
 * A small combat scene for tests of weapons and damage, wrapping a world with one hunter on level
 * ground. The constructor loads an extra weapon's sounds if asked and lets the hunter settle;
 * after that a test adds targets, fires or throws, and steps the frames itself. Targets record
 * what strikes them instead of dying, so results are read from their Hits.
 */
namespace Gritlock.Tests;

/// <summary>A hunter on a flat street, with targets to his right that note every hit.</summary>
public sealed class FiringRange : IDisposable
{
    readonly TestWorld world;

    /// <param name="stocked">A weapon that lies far off in the level, so that its sounds are loaded.</param>
    public FiringRange(bool invulnerable = true, string? stocked = null)
    {
        world = stocked is null
            ? new()
            : new(
                new
                {
                    type = "weapon",
                    mode = stocked,
                    ammo = 1,
                    x = PropScenes.FarAway,
                    y = TestLevel.FloorY,
                }
            );
        Main.gameData.godMode = invulnerable;
        // The hunter needs these frames to come to rest, because FloorY is read from him just
        // below and every target is placed at that height.
        world.Step(90);
        FloorY = Hunter.locY;
    }

    public Main Main => world.Main;
    public Game Game => world.Game;
    public Player Hunter => world.Player;
    public float FloorY { get; }

    public void Dispose() => world.Dispose();

    public void AssertNothingMissing() => world.AssertNothingMissing();

    public void Step(int frames) => world.Step(frames);

    public EnemyDummy AddTarget(int ahead) => world.Add(new EnemyDummy(Main, (int)Hunter.locX + ahead, (int)FloorY));

    public void Fire(int frames) => world.Hold(frames, world.Keys.ShootKey_p0);

    public void PressThrow() => world.Tap(world.Keys.ThrowKey_p0);

    public void Throw(string throwable)
    {
        // Ammunition is set to 5 on each call, so repeated throws never run short.
        Game.SetThrowable(Hunter, throwable, ammo: 5);
        PressThrow();
    }

    public void Restart()
    {
        // The flag has to be set before the reset, which is what reads it.
        Game.restartFromCheckpoint = true;
        Game.ResetGame("gameover");
        world.StepUntil(() => Game.gameStatus == Game.PLAY);
        world.Step(400);
    }

    /// <summary>The name makes sentry guns and tomahawks take it for an enemy.</summary>
    public sealed class EnemyDummy : Hurtable
    {
        public EnemyDummy(Main main, int x, int y)
        {
            // The position and the game must be set before the hit box and the hurt state, which
            // belong to an object already in place.
            SetGeneralVars(main, x, y);
            (isHostile, health) = (true, 1);
            SetHitSize(10, 10, 40, 0);
        }

        public List<(string Kind, int Damage)> Hits { get; } = [];
        public Action? WhenHit { get; set; }

        public override void ActivateObject() => SetCanBeHurt(true);

        /// <summary>
        /// Shots are looked for once a frame, so a bullet is noted only when the world is stepped.
        /// </summary>
        public override void DoFrameEvent() => CheckShot();

        public override bool DoGetHurt(string kind, int damage, int dir)
        {
            // The hit is stored before WhenHit runs, so a callback can already read it. Health
            // stays at 1 whatever the damage, and one target can therefore count many hits.
            Hits.Add((kind, damage));
            WhenHit?.Invoke();
            return true;
        }
    }
}
