namespace Gritlock;

// The lists of level objects and play objects. They change while they are walked, so walks go by index.
public sealed partial class Game
{
    const int WakeTestsPerStep = 32;

    public readonly List<PlayObject> playArray = [];
    public readonly List<GeneralObject> idleObjectArray = [];
    public readonly List<GeneralObject> objectArray = [];

    int idleObjectPos;

    /// <summary>Registers an object, asleep until the camera comes near.</summary>
    public void AddLevelObject(GeneralObject thing)
    {
        thing.objNr = idleObjectArray.Count;
        idleObjectArray.Add(thing);
    }

    public void ActivateObject(GeneralObject thing) => objectArray.Add(thing);

    public void InactivateObject(GeneralObject thing) => idleObjectArray.Add(thing);

    public void ActivatePlayObject(PlayObject thing) => AddOnce(playArray, thing);

    /// <param name="activeObjects">Off during a scripted pause, when only scenery and pickups run.</param>
    public void GoObjects(bool activeObjects)
    {
        for (int i = 0; i < playArray.Count; i++)
        {
            var thing = playArray[i];
            if (!thing.FrameEvent())
                Drop(playArray, thing, ref i);
        }

        for (int test = 0; test < WakeTestsPerStep && idleObjectArray.Count > 0; test++)
        {
            if (++idleObjectPos >= idleObjectArray.Count)
                idleObjectPos = 0;
            var thing = idleObjectArray[idleObjectPos];
            if (!thing.IdleEvent())
                Drop(idleObjectArray, thing, ref idleObjectPos);
        }

        for (int i = 0; i < objectArray.Count; i++)
        {
            var thing = objectArray[i];
            if ((activeObjects || RunsDuringPause(thing)) && !thing.FrameEvent())
                Drop(objectArray, thing, ref i);
        }
    }

    /// <summary>Gives every sleeping object its wake-up test at once.</summary>
    public void GoAllIdleObjects()
    {
        for (int i = 0; i < idleObjectArray.Count; i++)
        {
            var thing = idleObjectArray[i];
            if (!thing.IdleEvent())
                Drop(idleObjectArray, thing, ref i);
        }
    }

    /// <summary>True when any of them acted on the event.</summary>
    public bool EventCallActiveObjects(string name, float[]? values = null)
    {
        bool handled = false;
        for (int i = 0; i < objectArray.Count; i++)
            handled |= objectArray[i].EventCall(name, values);
        return handled;
    }

    public bool EventCallPlayObjects(string name, float[]? values = null)
    {
        bool handled = false;
        for (int i = 0; i < playArray.Count; i++)
            handled |= playArray[i].EventCall(name, values);
        return handled;
    }

    /// <summary>Wakes the sleeping animations that run in step with one that has just started.</summary>
    public void SyncAnims(int id)
    {
        string name = $"sync{id}";
        for (int i = 0; i < idleObjectArray.Count; i++)
            idleObjectArray[i].EventCall(name, null);
    }

    public void TellEnemiesPlayersDead() => TellActive(static thing => thing.PlayersDead());

    public void StopEnemiesHuntMode() => TellActive(static thing => thing.StopHuntMode());

    public void StartEnemiesFromAnim(string id) => TellActive(thing => thing.StartFromAnim(id));

    public void RemoveCover(int x, int y)
    {
        for (int i = 0; i < objectArray.Count; i++)
        {
            var thing = objectArray[i];
            if (thing.ClassName != "Cover" || (int)thing.x != x || (int)thing.y != y)
                continue;
            thing.InactivateObject();
            thing.Kill();
            objectArray.RemoveAt(i--);
        }
    }

    /// <summary>The first object, awake or else asleep, at exactly that point.</summary>
    public GeneralObject? GetObjectAtPos(float x, float y) =>
        objectArray.Concat(idleObjectArray).FirstOrDefault(thing => thing.x == x && thing.y == y);

    public void ClearLevelObjects()
    {
        objectsLoaded = false;
        for (int i = 0; i < idleObjectArray.Count; i++)
            idleObjectArray[i].Kill();
        idleObjectArray.Clear();
        TellActive(static thing => thing.Kill());
        for (int i = 0; i < playArray.Count; i++)
            playArray[i].Kill();
        playArray.Clear();
        foreach (var explosion in bigExplosionArray)
            explosion.Clear();

        objectArray.Clear();
        moveObjectArray.Clear();
        movePlayObjectArray.Clear();
        hidePositionArray.Clear();
        canBeHurtArray.Clear();
        aimObjectArray.Clear();
        ClearHiddenAreas();
        pauseObject = null;
        reverbZones.Clear();
    }

    static bool RunsDuringPause(GeneralObject thing) =>
        thing.ClassName is "Pickup" or "ParallaxObject" or "AnimObject" or "SoundObject" or "Bird";

    /// <summary>Removes the entry that a walk is on, which its own step may have moved or removed already.</summary>
    static void Drop<T>(List<T> list, T thing, ref int index)
        where T : class
    {
        int at = index < list.Count && list[index] == thing ? index : list.IndexOf(thing);
        if (at < 0)
            return;
        list.RemoveAt(at);
        index = at - 1;
    }

    void TellActive(Action<GeneralObject> tell)
    {
        for (int i = 0; i < objectArray.Count; i++)
            tell(objectArray[i]);
    }
}
