namespace Gritlock;

/// <summary>A damped spring that comes to rest at 0.</summary>
/// <param name="stiff">The pull towards rest in each frame.</param>
/// <param name="damp">The share of its speed that it keeps in each frame.</param>
public sealed class Boing(float stiff, float damp)
{
    const float AtRest = 0.1f;

    public float pos;
    public float veloc;

    bool running;

    public void Reset() => (running, pos) = (false, 0);

    /// <summary>Kicks the spring. A weaker kick never cuts a stronger one short.</summary>
    public void Start(float offset)
    {
        if (!running || MathF.Abs(pos) <= MathF.Abs(offset))
            StartVeloc(0, offset);
    }

    public void StartVeloc(float speed, float offset) => (running, veloc, pos) = (true, speed, offset);

    public void SetValues(float newStiff, float newDamp)
    {
        (stiff, damp) = (newStiff, newDamp);
        if (running)
            veloc = 0;
    }

    public bool IsDone() => !running;

    public float FrameEvent()
    {
        if (!running)
            return pos;
        veloc = (veloc - pos * stiff) * damp;
        pos += veloc;
        if (MathF.Abs(veloc) < AtRest && MathF.Abs(pos) < AtRest)
            Reset();
        return pos;
    }
}
