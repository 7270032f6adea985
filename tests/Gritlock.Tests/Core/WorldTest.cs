namespace Gritlock.Tests;

/// <summary>A test of the world itself, on the usual street unless it starts a level of its own.</summary>
public abstract class WorldTest : IDisposable
{
    protected const int Floor = TestLevel.FloorY;

    TestWorld? world;

    protected TestWorld World => world ??= new TestWorld();
    protected Main Main => World.Main;
    protected Game Game => World.Game;
    protected Player Hunter => World.Player;

    public void Dispose()
    {
        world?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(TestLevel level, bool load = true)
    {
        world?.Dispose();
        world = new TestWorld(level, load);
    }

    /// <summary>Puts the hunter on the floor at x, with the camera on him.</summary>
    protected void JumpTo(float x)
    {
        Hunter.SetPlayerPos(x, Floor);
        Game.InstantCam();
        World.Step(2);
    }

    protected Dummy AddDummy(int x, int y = Floor) => World.Add(new Dummy(Main, x, y));

    /// <summary>Fires an enemy bullet that covers so many pixels in each step.</summary>
    protected Bullet Fire(float x, float y, float speed, int kind = 0, int weapon = 1000, bool liveOffScreen = false)
    {
        Game.AddEnemyBullet(kind, x, y, speed / 0.6f, 0, MathF.Sign(speed), weapon, 20, liveOffScreen, 0);
        return Game.bulletArray[^1];
    }

    /// <summary>A box 20 wide and 40 high that nothing destroys, and that notes what is done to it.</summary>
    protected sealed class Dummy : Hurtable
    {
        public Dummy(Main main, int x, int y)
        {
            SetGeneralVars(main, x, y);
            SetHitSize(10, 10, 40, 0);
            health = 100;
        }

        public List<string> Events { get; } = [];
        public List<int> Damage { get; } = [];
        public int Steps { get; private set; }
        public Action? WhenHurt { get; set; }

        public override void ActivateObject()
        {
            Events.Add("woke");
            SetCanBeHurt(true);
        }

        public override void InactivateObject()
        {
            Events.Add("slept");
            SetCanBeHurt(false);
        }

        public override void Kill() => Events.Add("killed");

        public override void DoFrameEvent()
        {
            Steps++;
            CheckShot();
            DoBurning();
        }

        public override bool DoGetHurt(string kind, int damage, int dir)
        {
            Damage.Add(damage);
            WhenHurt?.Invoke();
            return true;
        }
    }
}
