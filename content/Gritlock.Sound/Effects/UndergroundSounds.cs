using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>
/// Under the city and over it: the subway trains of the skaters' tunnels, the caves that shake over the sewers, the
/// crowd the lift climbs towards at the rink, and the hover truck that crosses the burning city behind the overpass.
/// </summary>
public sealed class UndergroundSounds : Recipe
{
    const string Train = "audio/effects/train/";

    /// <summary>How fast the wheels cross the rail joints at full speed, each bogie a double knock.</summary>
    const float JointsPerSecond = 3.2f;

    public override void Bake(Output output)
    {
        var train = new Shelf(output, "effects/train", Loudness.Impact + 2);
        train.Loop("Subway_Train_Loop", Running(4 / JointsPerSecond * 2), 1);
        train.Loop("Subway_Train_Idle_Loop", Idling(3), -4);
        train.Put("Subway_Train_Brake", Braking(3.2f), 2);
        train.Put("Subway_Train_Accelerate", Accelerating(3.4f), 1);
        train.Put("Subway_Train_Doors_Open", Doors(opening: true), -1);
        train.Put("Subway_Train_Doors_Closes", Doors(opening: false), -1);

        var environment = new Shelf(output, "effects/environment", Loudness.Impact);
        environment.Put("CaveRumble", CaveRumble(), 6);
        environment.Loop("HoverTruck", HoverTruck(), -2);
        new Shelf(output, "enemies/unholykeeper", Loudness.Impact - 6).Loop("UnholyCrowd", FarCrowd());
    }

    /// <summary>Traction motors whining under the floor and the wheels knocking over the joints of the rail.</summary>
    /// <remarks>
    /// The motors' hum runs on over the seam, blended into its own start; the knocks that ring past the end come round
    /// at the start, and the tunnel's echo is that of a train that has been running all along.
    /// </remarks>
    static Signal Running(float seconds)
    {
        const float Overlap = 0.3f;
        float hum = seconds + Overlap;
        var run = Motor(hum, 118, 81)
            .Gain(0.35f)
            .Add(Rumble(hum, 240, 82), gain: 0.8f)
            .Add(Hiss(hum, 3200, 85), gain: 0.08f)
            .Seam(Overlap);
        var joints = new Signal(seconds);
        for (float at = 0; at < seconds; at += 1 / JointsPerSecond)
        {
            joints.Add(Joint(83 + (int)(at * 10)), at, 0.8f);
            joints.Add(Joint(84 + (int)(at * 10)), at + 0.09, 0.6f);
        }
        return run.Add(joints.Wrap(seconds)).Wrap(seconds).LoopedThrough(loop => loop.Room(0.5f, 0.3f));
    }

    /// <summary>One wheel over one joint: a dull knock with a little ring of steel.</summary>
    static Signal Joint(int seed) => Knock(150, seed).Add(Clang(620, 0.03f, seed), gain: 0.25f);

    /// <summary>Standing at the platform: the compressor ticking over and the motors' hum.</summary>
    static Signal Idling(float seconds)
    {
        const float Overlap = 0.3f;
        float hum = seconds + Overlap;
        return Sine(hum, 50)
            .Gain(0.3f)
            .Add(Motor(hum, 60, 86), gain: 0.2f)
            .Add(Noise(hum, 87).BandPass(Wobble(1.5f, 0.3f) * 900, 1.2f).Shape(Wobble(1.5f, 0.6f)), gain: 0.4f)
            .Add(Rumble(hum, 160, 88), gain: 0.5f)
            .Seam(Overlap);
    }

    /// <summary>The brakes biting: the joints slow down under a long squeal that drops as the train stops.</summary>
    static Signal Braking(float seconds)
    {
        var brake = Squeal(seconds, Glide(2100, 1300, seconds), 89)
            .Add(Rumble(seconds, Glide(300, 120, seconds), 90), gain: 0.8f)
            .Fade(0.05f, 0.6f);
        float at = 0;
        for (float gap = 1 / JointsPerSecond; at < seconds * 0.8f; gap *= 1.25f)
        {
            brake.Add(Joint(91 + (int)(at * 10)), at, 0.7f);
            at += gap;
        }
        return brake.Add(Hiss(0.8f, 3600, 92).Fade(0.05f, 0.5f), seconds - 0.7, 0.5f).Room(0.7f, 0.3f);
    }

    /// <summary>Pulling away: the motors climb in pitch and the joints come ever faster.</summary>
    static Signal Accelerating(float seconds)
    {
        var pull = Motor(seconds, Glide(40, 118, seconds), 93)
            .Gain(0.4f)
            .Add(Rumble(seconds, Glide(120, 240, seconds), 94), gain: 0.8f)
            .Fade(0.3f, 0.3f);
        float at = 0.4f;
        for (float gap = 0.9f; at < seconds; gap = MathF.Max(gap * 0.8f, 1 / JointsPerSecond))
        {
            pull.Add(Joint(95 + (int)(at * 10)), at, 0.7f);
            at += gap;
        }
        return pull.Room(0.7f, 0.3f);
    }

    /// <summary>The chime, the hiss of the door engine and the rubber edges meeting, or parting.</summary>
    static Signal Doors(bool opening)
    {
        var chime = opening ? Chime("e5:2 c5:4", 0.07f) : Chime("c5:2 e5:2 c5:4", 0.06f);
        var slide = Hiss(0.9f, Glide(opening ? 1800 : 2600, opening ? 2600 : 1800, 0.9f), opening ? 96 : 97)
            .Fade(0.1f, 0.3f)
            .Add(Motor(0.9f, 70, 98).Fade(0.1f, 0.2f), gain: 0.3f);
        var meet = Thud(110, 0.03f, 99).Add(Clack(900, 99), gain: 0.4f);
        return opening
            ? chime.Gain(0.5f).Add(slide, 0.35).Add(meet, 1.2, 0.6f).Room(0.6f, 0.3f)
            : chime.Gain(0.5f).Add(slide, 0.4).Add(meet, 1.25, 1).Room(0.6f, 0.3f);
    }

    /// <summary>
    /// The rock overhead grinding as something heavy passes over the caves: it swells for five seconds, stones rattle
    /// down from the third, and it dies away by the tenth.
    /// </summary>
    static Signal CaveRumble()
    {
        const float Seconds = 9.5f;
        var rumble = Rumble(Seconds, Through((0, 90), (5, 260), (Seconds, 70)), 100)
            .Shape(Through((0, 0), (5, 1), (Seconds, 0)))
            .Add(Sine(Seconds, 34).Shape(Through((0, 0), (5, 0.7f), (Seconds, 0))), gain: 0.6f);
        var stones = Scatter(
            4.5f,
            26,
            101,
            (pitch, seed) => Knock(380 * pitch, seed).Add(Clack(1400 * pitch, seed), gain: 0.3f)
        );
        return rumble
            .Add(stones, 3.3, 0.6f)
            .Add(Rubble(3, 900, 102).Fade(0.5f, 1.5f), 3.6, 0.4f)
            .Room(1.6f, 0.45f)
            .Fit(Seconds);
    }

    /// <summary>Four ducted fans in a deep drone that beats slowly against itself, with the hull's rattle.</summary>
    static Signal HoverTruck()
    {
        const float Seconds = 4;
        return Saws(Seconds, 72, 4, 14, 103)
            .LowPass(700)
            .Add(Noise(Seconds, 104).BandPass(Wobble(0.5f, 0.15f) * 1300, 0.9f), gain: 0.45f)
            .Add(Rumble(Seconds, 120, 105), gain: 0.6f)
            .Shape(Wobble(0.5f, 0.15f))
            .Wrap(Seconds);
    }

    /// <summary>The rink's crowd heard through the lift shaft's concrete: a roar with the chant somewhere in it.</summary>
    static Signal FarCrowd()
    {
        const float Seconds = 6;
        var dice = new Dice(106);
        var crowd = new Signal(Seconds + 1);
        for (int i = 0; i < 40; i++)
        {
            var throat = new Speaker(dice.Range(100, 230), dice.Range(0.9f, 1.18f)) { Rasp = dice.Range(0.1f, 0.5f) };
            string cry =
                i % 3 == 0 ? "Kee-per!"
                : i % 3 == 1 ? "Hey!"
                : "Yeah!";
            crowd.Add(
                throat.Say(cry, Mood.Shout with { Pitch = dice.Range(1.1f, 1.5f) }, dice.Range(0.5f, 1)),
                dice.Range(0, Seconds),
                dice.Range(0.15f, 0.35f)
            );
        }
        return crowd
            .Add(Noise(Seconds + 1, 107).BandPass(Wobble(0.33f, 0.2f) * 700, 0.6f), gain: 0.4f)
            .LowPass(1400)
            .Room(2, 0.6f)
            .Wrap(Seconds);
    }
}
