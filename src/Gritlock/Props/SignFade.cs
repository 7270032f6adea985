namespace Gritlock;

/// <summary>
/// How big a sign is drawn as it pops up, stands and shrinks away. A sign grows along one curve and shrinks along
/// another, both its own; it steps this once a frame and draws itself at <see cref="Scale"/> when the step says so.
/// </summary>
/// <param name="grow">How it comes in, from nothing to full size.</param>
/// <param name="shrink">How it goes, from the size it has.</param>
/// <param name="growsAtOnce">
/// Whether the frame that it is first wanted in is the first of its growth; otherwise that frame shows it at
/// nothing, and it grows from the next.
/// </param>
public sealed class SignFade(SignFade.Curve grow, SignFade.Curve shrink, bool growsAtOnce = false)
{
    /// <summary>What a step did, for the sign to follow.</summary>
    public enum Change
    {
        None,

        /// <summary>It is to be seen from now, at <see cref="Scale"/>.</summary>
        Appeared,
        Scaled,

        /// <summary>It has shrunk to nothing, and is hidden until it is wanted again.</summary>
        Gone,
    }

    enum Phase
    {
        Hidden,
        Growing,
        Shown,
        Shrinking,
    }

    Phase phase;

    public float Scale { get; private set; }

    public bool IsHidden => phase == Phase.Hidden;

    public bool IsShrinking => phase == Phase.Shrinking;

    /// <summary>
    /// Shows a hidden sign that is wanted and shrinks a standing one that is not. A sign that is growing grows to its
    /// full size first, and one that is shrinking shrinks to nothing, whatever is wanted meanwhile.
    /// </summary>
    public Change Step(bool wanted)
    {
        if (phase == Phase.Hidden && wanted)
        {
            Show();
            if (growsAtOnce)
                Step();
            return Change.Appeared;
        }
        if (phase == Phase.Shown && !wanted)
        {
            Hide();
            return Change.None;
        }
        return Step();
    }

    /// <summary>
    /// Steps a sign of one sprite as <see cref="Step(bool)"/> does: the sprite is shown as it appears, its picture
    /// fetched before its first size, drawn at each new size and hidden once gone.
    /// </summary>
    public void Step(bool wanted, SpriteObject sprite, ISign sign)
    {
        var change = Step(wanted);
        if (change == Change.Appeared)
        {
            sprite.SetActive(true);
            sign.UpdateSignSprite();
        }
        if (change != Change.None)
            sign.ScaleTo(Scale);
        if (change == Change.Gone)
            sprite.SetActive(false);
    }

    /// <summary>Grows or shrinks it by one frame of its curve.</summary>
    public Change Step()
    {
        bool done;
        switch (phase)
        {
            case Phase.Growing:
                Scale = grow.Next(Scale, out done);
                if (done)
                    phase = Phase.Shown;
                return Change.Scaled;
            case Phase.Shrinking:
                Scale = shrink.Next(Scale, out done);
                if (!done)
                    return Change.Scaled;
                phase = Phase.Hidden;
                return Change.Gone;
            default:
                return Change.None;
        }
    }

    /// <summary>Starts it growing, from the size it has.</summary>
    public void Show()
    {
        phase = Phase.Growing;
        grow.Start();
    }

    /// <summary>Starts it shrinking, from the size it has.</summary>
    public void Hide()
    {
        phase = Phase.Shrinking;
        shrink.Start();
    }

    /// <summary>Hides it at once.</summary>
    public void Reset() => (phase, Scale) = (Phase.Hidden, 0);

    /// <summary>A sign of one sprite, which <see cref="Step(bool, SpriteObject, ISign)"/> shows and sizes.</summary>
    public interface ISign
    {
        /// <summary>Fetches its picture, for whoever it speaks to now.</summary>
        void UpdateSignSprite();

        void ScaleTo(float scale);
    }

    /// <summary>A way for a sign to grow or shrink, frame by frame.</summary>
    public abstract class Curve
    {
        public virtual void Start() { }

        /// <summary>The size for the next frame, and whether it is the last of the curve.</summary>
        public abstract float Next(float scale, out bool done);
    }

    /// <summary>Springs up to full size, overshooting and settling.</summary>
    /// <param name="stiff">The spring's pull towards full size in each frame.</param>
    /// <param name="damp">The share of its speed that it keeps in each frame.</param>
    public sealed class Bounce(float stiff, float damp) : Curve
    {
        /// <summary>The spring starts this far from rest, in hundredths of full size.</summary>
        const float Kick = 80;

        readonly Boing boing = new(stiff, damp);

        public override void Start() => boing.Start(Kick);

        public override float Next(float scale, out bool done)
        {
            float next = (100 - boing.FrameEvent()) / 100;
            done = boing.IsDone();
            return next;
        }
    }

    /// <summary>Goes by the same step in each frame, and snaps to its end once past a mark near it.</summary>
    /// <param name="step">Added to the size in each frame: above 0 it grows to full size, below it shrinks to nothing.</param>
    /// <param name="snapPast">The size past which it snaps.</param>
    public sealed class Ramp(float step, float snapPast) : Curve
    {
        public override float Next(float scale, out bool done)
        {
            float next = scale + step;
            done = step > 0 ? next > snapPast : next < snapPast;
            return !done ? next
                : step > 0 ? 1
                : 0;
        }
    }

    /// <summary>Shrinks from full size to nothing in even steps over so many frames.</summary>
    public sealed class Linear(int frames) : Curve
    {
        int time;

        public override void Start() => time = 0;

        public override float Next(float scale, out bool done)
        {
            done = ++time >= frames;
            return 1 - (float)time / frames;
        }
    }
}
