/*
 * Plays SignFade frame by frame and checks the order in which a sign comes and goes. Of builds the
 * pair of curves for a named sign, and both tests run for each name in Signs. Every call of Step
 * is one frame: it takes whether the sign is wanted and returns the change of that frame, while
 * Scale, IsHidden and IsShrinking tell the state after it.
 */
namespace Gritlock.Tests;

public sealed class SignFadeTests
{
    /// <summary>
    /// The name "stash" has no arm of its own in Of and takes the default one.
    /// </summary>
    public static TheoryData<string> Signs => ["tutorial", "interaction", "pickup", "stash"];

    // The curves of the game's signs, as they build them.
    static SignFade Of(string sign) =>
        sign switch
        {
            "tutorial" => new(new SignFade.Bounce(0.2f, 0.7f), new SignFade.Linear(10)),
            "interaction" => new(new SignFade.Bounce(0.2f, 0.7f), new SignFade.Linear(10), growsAtOnce: true),
            "pickup" => new(new SignFade.Ramp(0.05f, snapPast: 0.98f), new SignFade.Ramp(-0.05f, snapPast: 0.1f)),
            _ => new(new SignFade.Bounce(0.2f, 0.8f), new SignFade.Linear(20)),
        };

    [Theory]
    [MemberData(nameof(Signs))]
    public void A_sign_wanted_for_a_moment_comes_in_whole_then_shrinks_to_nothing_once(string sign)
    {
        var fade = Of(sign);
        Assert.Equal(SignFade.Change.None, fade.Step(wanted: false));
        Assert.Equal(SignFade.Change.Appeared, fade.Step(wanted: true));

        // Unwanted from the next frame on, it still grows to full size before it shrinks.
        int frames = 0,
            gone = 0;
        float largest = 0;
        // The loop runs on long after the sign has gone, so a second Gone would be counted too.
        while (frames++ < 200)
        {
            var change = fade.Step(wanted: false);
            largest = Math.Max(largest, fade.Scale);
            gone += change == SignFade.Change.Gone ? 1 : 0;
        }
        Assert.True(largest >= 1, $"it reached only {largest}");
        Assert.Equal(1, gone);
        Assert.True(fade.IsHidden);
        Assert.Equal(0, fade.Scale);
    }

    [Theory]
    [MemberData(nameof(Signs))]
    public void A_sign_wanted_again_as_it_shrinks_goes_first_and_then_comes_back(string sign)
    {
        var fade = Of(sign);
        fade.Step(wanted: true);
        // Unwanted, the sign first grows to full size, so this loop passes through the growth to
        // the first shrinking frame.
        while (!fade.IsShrinking)
            fade.Step(wanted: false);
        var changes = new List<SignFade.Change>();
        for (int frame = 0; frame < 40 && !changes.Contains(SignFade.Change.Appeared); frame++)
            changes.Add(fade.Step(wanted: true));
        // Other changes are left out; what counts is that Gone comes before Appeared, although the
        // sign is wanted throughout.
        Assert.Equal(
            [SignFade.Change.Gone, SignFade.Change.Appeared],
            changes.Where(c => c is SignFade.Change.Gone or SignFade.Change.Appeared)
        );
    }
}
