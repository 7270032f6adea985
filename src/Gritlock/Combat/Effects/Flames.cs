namespace Gritlock;

/// <summary>The ring of flames that every flamethrower draws on, one flame for each frame of firing.</summary>
public sealed class Flames
{
    const int RingSize = 40;

    /// <summary>How far below the top of a hunter's sprite his flamer's nozzle is.</summary>
    const int NozzleDrop = 18;

    /// <summary>A player's nozzle as his flames see it: where it is, how it has moved and which way it points.</summary>
    public readonly record struct Nozzle(Vector2 Position, Vector2 Move, int Dir);

    public readonly List<Flame> inUseArray = new(RingSize);
    readonly Game game;
    readonly Flame[] ring = new Flame[RingSize];
    readonly Nozzle[] nozzles = new Nozzle[2];
    int flameNr = -1;
    int sortingOrder;

    public Flames(Main main)
    {
        game = main.game;
        var frames = main.gfx.GetEffectFrames(FrameList.Parse("226 227 93-100"));
        for (int i = 0; i < RingSize; i++)
            ring[i] = new Flame(main, frames);
    }

    /// <param name="speedX">Along the angle.</param>
    /// <param name="speedY">Across the angle: how strongly the flame curls upwards as it ages.</param>
    /// <param name="startTime">The flame's age; below zero it is a delay.</param>
    public void AddFlame(
        float x,
        float y,
        int dir,
        float speedX,
        float speedY,
        Hurt.Source source,
        Hurt.Target target,
        int startTime = 0,
        int angle = 0,
        bool hurt = true
    )
    {
        if (inUseArray.Count == 0)
            TrackPlayers();
        flameNr = (flameNr + 1) % RingSize;
        var flame = ring[flameNr];
        if (!inUseArray.Contains(flame))
            inUseArray.Add(flame);
        flame.Start(dir, ++sortingOrder, source, target, startTime, angle, x, y, speedX, speedY, hurt);
        game.flamesOn = true;
    }

    public void FrameEvent(bool hurt)
    {
        TrackPlayers();
        for (int i = 0; i < inUseArray.Count; i++)
        {
            if (!inUseArray[i].Run(nozzles, hurt))
                inUseArray.RemoveAt(i--);
        }
        if (inUseArray.Count == 0)
            Reset();
    }

    public void Reset()
    {
        inUseArray.ForEach(flame => flame.Clear());
        inUseArray.Clear();
        sortingOrder = 0;
        game.flamesOn = false;
    }

    void TrackPlayers()
    {
        Track(ref nozzles[0], game.playerOnA ? game.player : null);
        Track(ref nozzles[1], game.playerOnB ? game.playerB : null);
    }

    static void Track(ref Nozzle nozzle, Player? player)
    {
        if (player is null)
        {
            nozzle = default;
            return;
        }
        var position = new Vector2(player.locX, player.avatar.GetPlayerTopY() + NozzleDrop);
        nozzle = new Nozzle(position, nozzle.Dir == 0 ? default : position - nozzle.Position, player.playerDir);
    }
}
