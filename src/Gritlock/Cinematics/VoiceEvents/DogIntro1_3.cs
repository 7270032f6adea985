/*
 * Waits for a dog to move, then runs a bark and a bubble for fifty frames. DoFrameEvent steps
 * through status: Find looks up both objects by their level positions, a change in the dog's x
 * calls StartBark, and DoRun keeps the bubble above the owner. StopWatching ends the watch, as it
 * does when either of the two is not found.
 */
namespace Gritlock;

/// <summary>When the gang's dog breaks into a run, it barks, and its owner is marked with a bubble.</summary>
public sealed class DogIntro1_3 : GeneralObject
{
    const int BubbleFrames = 50;

    /// <summary>Where the level puts the owner and his dog.</summary>
    static readonly Vector2 OwnerAt = new(814, 560),
        DogAt = new(763, 560);

    string status = "find";
    int time;
    GeneralObject? enemy;
    GeneralObject? dog;
    Emoticon? emoticon;
    /// <summary>
    /// The dog's x when found. It is compared exactly, so the smallest sideways move starts the
    /// bark.
    /// </summary>
    float dogX;
    Channel? audioSource;

    public DogIntro1_3(Main main)
    {
        SetGeneralVars(main, 700, 624);
        keepActive = true;
        snd.AddLevelClip("HoodlumDogs", "Audio/Effects/Environment/HoodlumDogs");
    }

    public override void DoFrameEvent()
    {
        switch (status)
        {
            case "find":
                Find();
                break;
            case "wait" when dog!.x != dogX:
                StartBark();
                break;
            case "run":
                DoRun();
                break;
        }
    }

    public override void Kill()
    {
        enemy = dog = null;
        ReturnSource();
        emoticon?.Kill();
        emoticon = null;
    }

    void Find()
    {
        enemy = game.GetObjectAtPos(OwnerAt.X, OwnerAt.Y);
        dog = game.GetObjectAtPos(DogAt.X, DogAt.Y);
        if (enemy is null || dog is null)
        {
            StopWatching();
            return;
        }
        dogX = dog.x;
        emoticon = new Emoticon(main, 0, 0, "!", game.hud.GetPortrait(52), Hud.MainPortrait);
        status = "wait";
    }

    void StartBark()
    {
        emoticon!.Start("!", enemy!.x, enemy.y - 40, BubbleFrames);
        audioSource = snd.GetEnemyAudioSource();
        audioSource.Clip = snd.GetLevelClip("HoodlumDogs");
        audioSource.Pan = 0.5f;
        audioSource.Play();
        (status, time) = ("run", 0);
    }

    void DoRun()
    {
        time++;
        // The owner may fall during the bark. His bubble then stops, but the channel is kept until
        // frame 50.
        if (enemy!.health > 0)
            emoticon!.SetPos(enemy.x, enemy.y - 40);
        else
            emoticon!.Stop();
        if (time < BubbleFrames)
            return;
        ReturnSource();
        StopWatching();
    }

    void StopWatching()
    {
        status = "idle";
        keepActive = false;
    }

    /// <summary>
    /// Clearing the field keeps Kill from returning the channel a second time after the run has
    /// ended.
    /// </summary>
    void ReturnSource()
    {
        if (audioSource is not null)
            snd.ReturnEnemyLoop(audioSource);
        audioSource = null;
    }
}
