namespace Gritlock;

// Areas that the camera must not show, such as the room behind a closed door.
public sealed partial class Game
{
    const int PushInFrames = 60;
    const int GlideFrames = 90;

    readonly List<Rect> hiddenAreasX = [];
    readonly List<Rect> hiddenAreasY = [];
    readonly Easing easeFromHiddenX = new();

    /// <summary>How far the last area pushed the camera; never 0 while one pushes.</summary>
    float hiddenX;
    int toHiddenXTime;
    bool doEaseFromHiddenX;

    bool easeTopY;
    bool easeTopYHolds;
    int easeTopYTime;
    float easeTopYFrom;
    float easeTopYTo;
    float easeTopYVal;

    public void AddHiddenAreaX(Rect area) => AddOnce(hiddenAreasX, area);

    public void AddHiddenAreaY(Rect area) => AddOnce(hiddenAreasY, area);

    public void RemoveHiddenAreaY(Rect area) => hiddenAreasY.Remove(area);

    /// <summary>Opens an area up and lets the camera glide back: always for side 0, else only away from that side.</summary>
    public void RemoveHiddenAreaX(Rect area, int side = 0)
    {
        hiddenAreasX.Remove(area);
        float pushed = hiddenX;
        hiddenX = 0;
        DoHiddenAreasX();
        bool glides = side switch
        {
            0 => pushed != 0,
            CamPoi.Left => pushed > 0,
            CamPoi.Right => pushed < 0,
            _ => false,
        };
        if (hiddenX != 0 || !glides)
            return;
        easeFromHiddenX.Start(pushed, 0, GlideFrames);
        doEaseFromHiddenX = true;
        if (hiddenAreasX.Count == 0)
            toHiddenXTime = 0;
    }

    /// <summary>Makes the next push land at once.</summary>
    public void InstantCamWalls() => toHiddenXTime = PushInFrames;

    void ResetHiddenAreaEasing() => (doEaseFromHiddenX, easeTopY, toHiddenXTime) = (false, false, 0);

    void ClearHiddenAreas()
    {
        hiddenAreasX.Clear();
        hiddenAreasY.Clear();
        hiddenX = toHiddenXTime = 0;
    }

    void GoHiddenAreas(float toY)
    {
        DoHiddenAreasX();
        if (doEaseFromHiddenX)
        {
            toCamX += easeFromHiddenX.FrameEvent();
            doEaseFromHiddenX = !easeFromHiddenX.IsDone();
        }
        DoHiddenAreasY(instant: false);
        if (easeTopY)
            DoEaseTopY(toY);
    }

    Player ClosestTo(Rect area) => GetClosestPlayer(area.center.X, area.center.Y);

    /// <summary>The nearest x that an area lets the camera have, and its side; null when no hunter is level with it.</summary>
    (float X, bool OnRight)? EdgeOf(Rect area)
    {
        var hunter = ClosestTo(area);
        if (hunter.locY < area.yMin || hunter.locY > area.yMax)
            return null;
        return area.center.X > hunter.locX ? (area.xMin * myRes - gfx.screenWidth, true) : (area.xMax * myRes, false);
    }

    float KeepOutOfHiddenAreas(float x)
    {
        foreach (var area in hiddenAreasX)
        {
            if (EdgeOf(area) is var (edge, onRight))
                x = onRight ? MathF.Min(x, edge) : MathF.Max(x, edge);
        }
        return x;
    }

    void DoHiddenAreasX()
    {
        float wanted = toCamX;
        foreach (var area in hiddenAreasX)
        {
            if (EdgeOf(area) is not var (edge, onRight))
                continue;
            toHiddenXTime = Math.Min(toHiddenXTime + 1, PushInFrames);
            if (onRight ? toCamX >= edge : toCamX <= edge)
            {
                toCamX = EaseInOut(toHiddenXTime, wanted, edge, PushInFrames);
                hiddenX =
                    toCamX != wanted ? toCamX - wanted
                    : onRight ? -1
                    : 1;
            }
            else if (!onRight)
                toHiddenXTime = PushInFrames;
        }
    }

    void DoHiddenAreasY(bool instant)
    {
        foreach (var area in hiddenAreasY)
        {
            if (area.center.Y > ClosestTo(area).locY)
            {
                camY = MathF.Min(camY, area.yMin - camHeight);
                continue;
            }
            if (!easeTopY)
                (easeTopY, easeTopYHolds, easeTopYTime, easeTopYFrom, easeTopYTo) = (true, true, 0, camY, area.yMax);
            easeTopYTo = MathF.Max(easeTopYTo, area.yMax);
            if (instant)
                (easeTopYTime, camY) = (GlideFrames, MathF.Max(camY, easeTopYTo));
        }
    }

    /// <summary>Holds the view below an area overhead, which sets its target anew in each step, and then lets it go.</summary>
    void DoEaseTopY(float toY)
    {
        if (easeTopYHolds && easeTopYTo == 0)
        {
            (easeTopYHolds, easeTopYTime, easeTopYFrom, easeTopYTo, camSpeedY) = (false, 0, easeTopYVal, toY, 0);
            return;
        }
        if (!easeTopYHolds && (easeTopYVal < toY || easeTopYTime >= GlideFrames))
        {
            easeTopY = false;
            return;
        }

        easeTopYTime = Math.Min(easeTopYTime + 1, GlideFrames);
        easeTopYVal = EaseInOut(easeTopYTime, easeTopYFrom, easeTopYHolds ? easeTopYTo : toY, GlideFrames);
        if (easeTopYVal >= toY)
            camSpeedY = (camY - easeTopYVal) * Follow;
        if (easeTopYHolds)
            easeTopYTo = 0;
    }
}
