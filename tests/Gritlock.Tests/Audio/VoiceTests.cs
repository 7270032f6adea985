/*
 * Checks when a hunter may speak: the choice of line, the cooldown, and requests whose clip
 * arrives late or not at all. Lines are loaded on request, so a call that returns true is heard
 * only some frames later. The constructor supplies five half-second lines and waits until the
 * opening message has gone.
 */
namespace Gritlock.Tests;

public class VoiceTests : SoundScene
{
    public VoiceTests()
    {
        for (int number = 1; number <= 5; number++)
            AddFile($"Audio/Player/{World.Player.character}/Comments/TooCalm/TooCalm{number}", 0.5f);
        World.StepUntil(() => !World.Game.showMessageOn);
    }

    [Fact]
    public void A_hunter_says_every_line_of_a_type_before_repeating_one()
    {
        var heard = new List<string>();
        // The second request is refused because the first is still pending. Five lines are each
        // heard once, and the sixth request starts the same order again.
        for (int i = 0; i < 6; i++)
        {
            Assert.True(Snd.PlayPlayerLevelClip(World.Player, "TooCalm"));
            Assert.False(Snd.PlayPlayerLevelClip(World.Player, "TooCalm"));
            World.StepUntil(() => Snd.PlayerVoiceIsPlaying(1));
            heard.Add(Channels.Single(channel => channel.IsPlaying && channel.Bus.Name == "Voices").Clip!.Name);
            World.StepUntil(() => !Snd.PlayerVoiceIsPlaying());
        }
        Assert.Equal(5, heard.Distinct().Count());
        Assert.Equal(heard[0], heard[5]);
    }

    [Fact]
    public void A_cooldown_counts_from_the_end_of_a_line_and_a_grunt_starts_none()
    {
        var clip = AddClip("Line", 2.5f);
        Snd.ResetClipTimeTrackers();
        Snd.PlayPlayerClip(World.Player, clip, indicator: false);
        Assert.True(Snd.CheckAnyCommentTime(60f));

        // The line lasts 2.5 seconds, or 150 frames, and the cooldown asked for is 60 more. So
        // 1000 + 150 + 60 = 1210 is still too early, and 1211 is the first frame allowed.
        World.Game.gameTime = 1000;
        Snd.PlayPlayerClip(World.Player, clip, indicator: true);
        Snd.SetCommentTime(0);
        World.Game.gameTime = 1210;
        Assert.False(Snd.CheckAnyCommentTime(1f));
        World.Game.gameTime = 1211;
        Assert.True(Snd.CheckAnyCommentTime(1f));
    }

    [Fact]
    public void A_line_that_arrives_after_its_level_has_ended_is_dropped()
    {
        Snd.PlayPlayerLevelClip(World.Player, "TooCalm");
        // The reset comes before the requested clip has arrived, so the late arrival must not be
        // played.
        World.Game.ClearForResetGame(resetLevelValues: false);
        World.Step(3);
        Assert.False(Snd.PlayerVoiceIsPlaying());
    }

    [Fact]
    public void A_missing_bundle_does_not_silence_later_lines()
    {
        // If the failed request stayed pending, the next one would be refused.
        Snd.PlayPlayerLevelClip(World.Player, "nowhere", file: "Nothing");
        World.Step(3);
        Assert.True(Snd.PlayPlayerLevelClip(World.Player, "TooCalm"));
    }
}
