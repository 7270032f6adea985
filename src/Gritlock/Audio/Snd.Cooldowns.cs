/*
 * Answers whether enough time has passed since a comment or popup, from five independent stamps
 * counted in frames. A check changes nothing, so the caller has to set the stamp itself. Setters
 * share Postpone, and the float forms turn seconds into frames and go through their int twins.
 */
namespace Gritlock;

// Stamps of the level clock that keep voices from piling up. A set only ever moves its stamp forward; a check passes
// when more than the given time lies between the stamp and now. An int counts frames, a float seconds.
public sealed partial class Snd
{
    /// <summary>
    /// Low enough to let ordinary gaps pass. The checks subtract the frames from the clock, because
    /// the clock minus this stamp would overflow.
    /// </summary>
    const int Never = int.MinValue;

    int timeSinceAnyComment = Never,
        timeGenericComment = Never,
        timeSpecialComment = Never,
        timeWeaponComment = Never,
        timeSpecialPopup = Never;

    int GameTime => main.game?.gameTime ?? 0;

    /// <summary>
    /// The one way back for a stamp. Without it, stamps from a later point of the clock would hold
    /// voices back after the clock restarts.
    /// </summary>
    public void ResetClipTimeTrackers() =>
        timeSinceAnyComment = timeGenericComment = timeSpecialComment = timeWeaponComment = timeSpecialPopup = Never;

    public void SetCommentTime(int frames) => Postpone(ref timeSinceAnyComment, frames);

    /// <summary>
    /// The argument's type picks the unit: 2 means two frames, 2f means 120.
    /// </summary>
    public void SetCommentTime(float seconds) => SetCommentTime(ToFrames(seconds));

    public void SetGenericCommentTime(int frames = 0) => Postpone(ref timeGenericComment, frames);

    public void SetSpecialCommentTime() => Postpone(ref timeSpecialComment, 0);

    public void SetWeaponCommentTime() => Postpone(ref timeWeaponComment, 0);

    public void SetSpecialPopupTime(int frames) => Postpone(ref timeSpecialPopup, frames);

    /// <summary>
    /// After SetCommentTime(120) at frame 600 the stamp is 720, so a gap of 60 first passes at
    /// frame 781.
    /// </summary>
    public bool CheckAnyCommentTime(int frames) => GameTime - frames > timeSinceAnyComment;

    public bool CheckAnyCommentTime(float seconds) => CheckAnyCommentTime(ToFrames(seconds));

    public bool CheckGenericCommentTime(int frames) => GameTime - frames > timeGenericComment;

    public bool CheckGenericCommentTime(float seconds) => CheckGenericCommentTime(ToFrames(seconds));

    public bool CheckSpecialCommentTime(int frames) => GameTime - frames > timeSpecialComment;

    public bool CheckSpecialCommentTime(float seconds) => CheckSpecialCommentTime(ToFrames(seconds));

    public bool CheckWeaponCommentTime(int frames) => GameTime - frames > timeWeaponComment;

    public bool CheckWeaponCommentTime(float seconds) => CheckWeaponCommentTime(ToFrames(seconds));

    public bool CheckSpecialPopupTime() => GameTime > timeSpecialPopup;

    public int GetAnyCommentTime() => timeSinceAnyComment;

    public int GetGenericCommentTime() => timeGenericComment;

    public int GetSpecialCommentTime() => timeSpecialComment;

    public int GetWeaponCommentTime() => timeWeaponComment;

    /// <summary>
    /// Cuts toward zero: 0.99 seconds gives 59 frames.
    /// </summary>
    static int ToFrames(float seconds) => (int)(seconds * 60);

    void Postpone(ref int stamp, int frames) => stamp = Math.Max(stamp, GameTime + frames);
}
