/*
 * Checks how Snd turns game events into channels: side, volume, rationing, loops with their end
 * clips, and reverb. The scene comes from SoundScene, which has already stopped the channels, so
 * what is counted or heard was started by the test itself. Tests add steady tones under the ids
 * they need, call Snd, step the world at 60 frames a second, then read channel state or the mixed
 * peaks. Clip lengths and step counts are chosen together, so changing one usually means
 * recalculating the other.
 */
namespace Gritlock.Tests;

public class EffectTests : SoundScene
{
    /// <summary>
    /// The side goes in steps, not smoothly: the far ear drops from 1 to 0.6 and then to 0.2. The
    /// edges are not symmetrical: -50 is still central, while 50 already counts as right. However
    /// far away the sound is, the far ear keeps 0.2.
    /// </summary>
    [Theory]
    [InlineData(-150, 1, 0.2f)]
    [InlineData(-149.99f, 1, 0.6f)]
    [InlineData(-50, 1, 1)]
    [InlineData(50, 0.6f, 1)]
    [InlineData(10000, 0.2f, 1)]
    public void A_sound_is_heard_from_its_side(float offset, float left, float right)
    {
        AddClip("Beep", 0.5f);
        Snd.PlayGameSound("Beep", offset);
        // The added tone peaks at a quarter, so dividing by a quarter of the master gain makes
        // full volume read as 1.
        var peak = Listen(1)[0] / (Mixer.MasterGain / 4);
        Assert.Equal(left, peak.X, 0.03f);
        Assert.Equal(right, peak.Y, 0.03f);
    }

    /// <summary>
    /// A volume below the range ends at -80 decibels, one above it at 0, and NaN counts as full.
    /// While muted the group stays at Bus.Silent, so the new value must be remembered and applied
    /// to effects and voices on unmuting.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -10.36f)]
    [InlineData(-1, -80)]
    [InlineData(2, 0)]
    [InlineData(float.NaN, 0)]
    public void A_volume_set_while_muted_applies_afterwards(float volume, float decibels)
    {
        Snd.SetMuteEffects(true);
        Snd.SetBaseSoundVolume(volume);
        Assert.Equal(Bus.Silent, Snd.effectsGroup.Decibels);
        Snd.SetMuteEffects(false);
        Assert.Equal(decibels, Snd.effectsGroup.Decibels, 0.01f);
        Assert.Equal(decibels, Snd.GetVoicesAudioSource().Bus.Decibels, 0.01f);
    }

    [Fact]
    public void Hits_on_all_materials_share_one_ration()
    {
        // All six numbered clips of both materials exist, so the counts do not depend on which one
        // is picked.
        for (int number = 1; number <= 6; number++)
        {
            AddClip($"Glass{number}", 0.5f);
            AddClip($"Concrete{number}", 0.5f);
        }
        // The glass hit 3 frames after the concrete one is refused, and the one after 7 frames is
        // played. The clips last 30 frames, so the first is still sounding and the count reaches
        // two.
        Snd.PlayHitConcrete(-200);
        World.Step(3);
        Snd.PlayHitGlass(200);
        Assert.Single(Channels, channel => channel.IsPlaying);
        World.Step(4);
        Snd.PlayHitGlass(200);
        Assert.Equal(2, Channels.Count(channel => channel.IsPlaying));
    }

    [Fact]
    public void A_missing_clip_is_reported_once_and_is_silent()
    {
        Snd.PlayLevelGameSound("Nothing");
        // The loop must still return a source that can be stopped, though its clip is missing. All
        // these requests together may log only one line.
        Snd.StopEnemyLoop(Snd.StartEnemyLoop("Nothing", startId: "Nothing"), "Nothing");
        Assert.Equal(0, Snd.GetLevelClipLength("Nothing"));
        Assert.Single(World.Logged, line => line.Contains("Nothing"));
        Assert.DoesNotContain(Channels, channel => channel.IsPlaying);
    }

    [Fact]
    public void A_stopped_loop_finishes_its_cycle_at_its_own_volume_and_the_end_clip_follows()
    {
        AddClip("Saw", 0.5f);
        AddClip("SawEnd", 0.25f);
        var loop = Snd.StartEnemyLoop("Saw");
        loop.Volume = 0.2f;
        // The loop is 30 frames long, so after 40 it is 10 into its second cycle and has 20 left.
        // Hence peaks 0 to 19 are the loop at 0.2, the next 15 are the end clip at full volume,
        // and the last is near silence.
        World.Step(40);
        Snd.StopEnemyLoop(loop, "SawEnd");
        // Until the loop has finished its cycle its source is still taken; handing it out would
        // cut off the loop. Once it is silent it can be given out again, as the last assertion
        // shows.
        for (int i = 0; i < 9; i++)
            Assert.NotSame(loop, Snd.GetEnemyAudioSource());

        // The tone at full volume, through the mix.
        const float Full = Mixer.MasterGain / 4;
        var peaks = Listen(40);
        Assert.All(peaks[..20], peak => Assert.InRange(peak.X, 0.85f * 0.2f * Full, 1.3f * 0.2f * Full));
        Assert.All(peaks[20..35], peak => Assert.InRange(peak.X, 0.9f * Full, 1.15f * Full));
        Assert.True(peaks[^1].X < 0.11f * Full);
        Assert.Same(loop, Snd.GetEnemyAudioSource());
    }

    [Fact]
    public void An_end_clip_takes_the_volume_and_side_of_the_loop_that_it_ends()
    {
        AddClip("Saw", 0.5f);
        AddClip("SawEnd", 0.25f);
        // This first ending, far to one side and at volume 0, would show up below if its values
        // were carried over to the next one. The expected -0.4 comes from the offset of -120 and
        // the 0.5 from the loop's own volume.
        Snd.StopEnemyLoopInstant(Snd.StartEnemyLoop("Saw"), "SawEnd", offset: 500, volume: 0);
        var loop = Snd.StartEnemyLoop("Saw", offset: -120);
        loop.Volume = 0.5f;
        Snd.PlayEnemyEndLoop(loop, "SawEnd");
        Assert.Equal((-0.4f, 0.5f), (Playing("SawEnd")!.Pan, Playing("SawEnd")!.Volume));
    }

    [Fact]
    public void Traps_sound_from_their_middle_as_loud_as_the_nearest()
    {
        AddClip("Trap", 0.5f);
        float x = World.Game.GetPlayerCenterX();
        // The middle of -245 and 445 is 100, which gives the pan of 0.4. The volume comes from the
        // nearer trap, 245 away. Both share one channel.
        Snd.StartTrapSound("Trap", x - 245);
        Snd.StartTrapSound("Trap", x + 445);
        World.Step();
        var source = Assert.Single(Channels, channel => channel.IsPlaying);
        Assert.Equal(0.4f, source.Pan, 0.01f);
        Assert.Equal(0.5f, source.Volume, 0.01f);
    }

    [Fact]
    public void A_weapon_loops_while_the_key_is_held_and_ends_after_its_cycle()
    {
        AddClip("M60Loop", 0.5f);
        AddClip("M60End", 0.5f);
        Snd.SetWeapon(WeaponId.M60, 1);
        Snd.PlayShoot(World.Player);
        World.Game.Controls(1).shootKey = true;
        // Calling FrameEvent directly runs the sound logic without moving the clips on, so the
        // loop is still at its start when the stepping begins.
        for (int i = 0; i < 20; i++)
            Snd.FrameEvent();
        Assert.Null(Playing("M60End"));

        Snd.SetSlide(1, true);
        Snd.FrameEvent();
        World.Game.Controls(1).shootKey = false;
        // After 29 of the loop's 30 frames the end clip is already queued: it counts as playing,
        // but its time stays 0. Seven more frames make 36, so it is 6 frames in, or 0.1 seconds.
        World.Step(29);
        Assert.NotNull(Playing("M60Loop"));
        Assert.Equal(0, Playing("M60End")!.Time);
        World.Step(7);
        Assert.Null(Playing("M60Loop"));
        Assert.Equal(0.1f, Playing("M60End")!.Time, 0.01f);
    }

    [Fact]
    public void Jets_share_one_loop_that_follows_the_nearest_and_ends_with_the_last()
    {
        AddClip("Jet", 0.5f);
        Jet JetAt(float offset) => new() { x = World.Game.GetPlayerCenterX() + offset, y = TestLevel.FloorY };
        // The far jet is added first, so the result cannot come from the order of adding. The
        // expected volumes fit 1 - distance / 400: 0.75 at 100 and 0.25 at 300. Forty frames
        // outlast the 30-frame clip, which shows that it loops.
        var (near, far) = (JetAt(-100), JetAt(300));
        Snd.AddJetObject("Jet", far);
        Snd.AddJetObject("Jet", near);
        World.Step(40);
        var loop = Assert.Single(Channels, channel => channel.IsPlaying && channel.Clip?.Name == "Jet");
        Assert.Equal((0.75f, -1), (loop.Volume, MathF.Sign(loop.Pan)));

        Snd.RemoveJetObject(near);
        World.Step();
        Assert.Equal((0.25f, 0.6f), (loop.Volume, loop.Pan));
        Snd.RemoveJetObject(far);
        Assert.Null(Playing("Jet"));
    }

    [Fact]
    public void A_blaster_shot_cuts_its_charge_short()
    {
        AddClip("BlasterCharge", 1);
        AddClip("Shot", 1);
        Snd.SetWeapon(WeaponId.Blaster, 1);
        Snd.PlayShootBlaster(World.Player);
        Assert.NotNull(Playing("BlasterCharge"));

        Snd.PlayStopBlaster(World.Player, "Shot");
        Assert.Null(Playing("BlasterCharge"));
        Assert.Contains(Listen(5), peak => peak.X > 0.05f);
    }

    [Fact]
    public void A_minigun_spins_down_for_as_long_as_it_spun_up()
    {
        AddClip("MinigunStart", 41 / 60f);
        AddClip("MinigunStop", 1);
        Snd.SetWeapon(WeaponId.Minigun, 1);
        // Fifteen frames of spinning up are 0.25 seconds, so the one-second stop clip is entered
        // at 0.75 to leave just that much. The second spin-down call must change nothing.
        Snd.PlayShootMinigun(World.Player, fireTime: 15);
        Snd.PlaySpinDown(World.Player);
        Snd.PlaySpinDown(World.Player);
        Assert.Equal(0.75f, Playing("MinigunStop")!.Time, 0.01f);
    }

    // Left to run on, a glide begun as the last level ended would carry the new one into the old room's reverb, and
    // leave it there until a zone is crossed.
    [Fact]
    public void The_reverb_glides_to_a_zone_and_a_level_start_cancels_the_glide()
    {
        var reverb = World.Runtime.Mixer.Reverb;
        Snd.SetReverb(3);
        World.Step(15);
        // Halfway between -800 and -237 is -518.5, so a jump to the target or a glide of another
        // length fails here.
        Assert.Equal((-800 - 237) / 2f, reverb[ReverbParameter.RoomHigh], 0.1f);
        Snd.SetReverbInstant(1);
        Snd.SetReverb(10);
        World.Step(30);
        Assert.Equal(-800, reverb[ReverbParameter.RoomHigh]);
    }

    sealed class Jet : GeneralObject;
}
