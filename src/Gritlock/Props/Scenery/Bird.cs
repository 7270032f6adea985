/*
 * Keeps a list of birds that share one place, one hit area and one take-off. AddBird fills the
 * list and widens the margins, ActivateObject gets each bird an animation loop, and
 * InactivateObject gives the loops back. DoFrameEvent plays the idle sounds and then either looks
 * for a reason to call StartFly or, once flying is set, moves the birds through DoFly and Fly.
 * Hits that arrive through CheckHurt or DoGetHurt end in the same StartFly, and flying is never
 * reset, so the flock takes off once.
 */
namespace Gritlock;

/// <summary>A perched flock. A hunter, a bullet or a blast sends it off, one bird after another.</summary>
public sealed class Bird : Prop
{
    const int Chirp = 0;
    const int Flap = 1;

    readonly List<BirdObj> birds = [];
    bool flying;
    int time;
    int idleSoundTime;

    public Bird(Main main, int dir, int x, int y)
        : base(main, x, y)
    {
        AddBird(dir, x, y);
        idleSoundTime = Dice.Range(10, 60);
        for (int n = 1; n <= 4; n++)
            snd.AddLevelClip($"birdfly{n}", $"Audio/Effects/Birds/BirdFly{n}");
        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"birdidle{n}", $"Audio/Effects/Birds/BirdIdle{n}");
    }

    public void AddBird(int dir, int birdX, int birdY)
    {
        birds.Add(
            new BirdObj
            {
                x = birdX,
                y = birdY,
                dir = dir == -1 ? -1 : 1,
                speedX = Dice.Range(1.3f, 2.3f),
                speedY = -Dice.Range(0.8f, 1.2f),
            }
        );
        // The margins only grow, and reach 50 beyond the farthest bird on both sides: one perched
        // 80 from x needs at least 130.
        SetMargins(
            Math.Max(marginX, (int)MathF.Abs(birdX - x) + 50),
            Math.Max(marginY, (int)MathF.Abs(birdY - y) + 50)
        );
        SetHitSize(marginX, marginX, marginY, marginY);
    }

    public override void ActivateObject()
    {
        int step = Dice.Range(0, 20);
        if (gfx.GetAnimData("birdidle1") is not { } perched)
            return;
        foreach (var bird in birds)
        {
            bird.loop = gfx.GetSubAnim(
                perched.anim,
                gfx.effectSheet,
                Layers.Effects,
                move: false,
                bird.dir,
                0,
                bird.x,
                bird.y,
                0
            );
            bird.loop.SetAnimNr(step);
            // Offsets each bird's animation by five steps from the one before, so the flock does
            // not move in unison.
            step += 5;
        }
        SetCanBeHurt(true);
    }

    public override void InactivateObject()
    {
        foreach (var bird in birds)
        {
            if (bird.loop is not null)
                gfx.ReturnSubAnim(bird.loop);
            // Cleared so that a second call, such as Kill after InactivateObject, does not return
            // the same loop twice.
            bird.loop = null;
        }
        SetCanBeHurt(false);
    }

    public override void Kill() => InactivateObject();

    public override void DoFrameEvent()
    {
        foreach (var bird in birds)
        {
            bird.loop?.FrameEvent();
            // The countdown is shared and drops once per bird, so bigger flocks chirp more often:
            // from 180, one bird sounds after 180 frames, four birds after 45. The bird at which
            // it runs out makes the sound.
            if (idleSoundTime-- > 1)
                continue;
            idleSoundTime = Dice.Range(180, 480);
            Play(Chirp, bird);
        }

        var player = game.GetClosestPlayer(x, y);
        if (flying)
            DoFly();
        else if ((MathF.Abs(player.locX - x) < 80 && MathF.Abs(player.locY - y) < 68) || CheckShot())
            StartFly();
    }

    public override bool CheckShot() =>
        game.CheckGotShot(Shot.FromAnyone, x - marginX, x + marginX, y - marginY, y + marginY, kill: false) is not null;

    /// <summary>Always false: nothing is ever spent on a bird.</summary>
    public override bool CheckHurt(Hurt.Standard hurt)
    {
        if (!flying && base.CheckHurt(hurt))
            StartFly();
        return false;
    }

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        StartFly();
        return false;
    }

    void Play(int kind, BirdObj bird)
    {
        float distance = MathF.Max(MathF.Abs(game.PanOf(bird.x)), MathF.Abs(bird.y - game.GetPlayerCenterY()));
        // Volume stays at its cap of 0.5 up to a distance of 150, is 0.3 at 210 and reaches 0 at
        // 300.
        snd.PlayBird(kind, game.PanOf(bird.x), Math.Clamp(1 - distance / 300, 0, 0.5f));
    }

    void StartFly()
    {
        if (flying)
            return;
        flying = keepActive = true;
        int away = game.GetClosestPlayer(x, y).locX < x ? 1 : -1;
        // Negative times stagger the take-off. Fly counts up before it tests, so bird 0 leaves on
        // the first DoFly call and bird 2, starting at -7, on the seventh.
        for (int i = 0; i < birds.Count; i++)
        {
            (birds[i].dir, birds[i].time) = (away, -3 * i - 1);
            birds[i].loop?.so.SetDir(away);
        }
        SetCanBeHurt(false);
    }

    void DoFly()
    {
        for (int i = 0; i < birds.Count; i++)
            Fly(birds[i], i);
        if (++time >= 300)
            keepInactive = keepActive = false;
    }

    void Fly(BirdObj bird, int place)
    {
        if (++bird.time < 0)
            return;
        if (bird.time == 0)
        {
            Play(Flap, bird);
            SetAnim(bird, "birdfly3");
        }
        else if (bird.time > 20)
            (bird.speedX, bird.speedY) = (bird.speedX + 0.02f, bird.speedY - 0.01f);
        if (bird.time == 60 && place % 4 == 3)
            SetAnim(bird, "birdfly2");

        bird.x += MathF.Min(bird.time / 60f, 1) * bird.speedX * bird.dir;
        // Later birds climb more slowly: place 0 rises at its full speedY, while place 4 has 1
        // added to it and stays almost level until the gain after frame 20 lifts it.
        bird.y += MathF.Min(bird.time / 30f, 1) * (0.25f * place + bird.speedY);
        bird.loop?.so.SetPos(bird.x, bird.y);
    }

    void SetAnim(BirdObj bird, string name)
    {
        if (gfx.GetAnimData(name) is { } data)
            bird.loop?.SetAnimArray(data.anim);
    }

    sealed class BirdObj
    {
        public SubAnimLoop? loop;
        public float x,
            y,
            speedX,
            speedY;
        public int dir;

        /// <summary>Frames since it took off; below 0 while it waits its turn.</summary>
        public int time;
    }
}
