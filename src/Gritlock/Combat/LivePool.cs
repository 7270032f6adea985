namespace Gritlock;

/// <summary>Objects that are made up front and handed out again and again, the longest idle first.</summary>
public sealed class LivePool<T>
    where T : class
{
    readonly List<T> idle;
    readonly List<T> active;
    readonly Func<T> create;
    readonly Func<T, bool>? step;

    /// <param name="step">Runs one frame of an active member; false when it has finished.</param>
    public LivePool(int size, Func<T> create, Func<T, bool>? step = null)
    {
        this.create = create;
        this.step = step;
        idle = new List<T>(size);
        active = new List<T>(size);
        for (int i = 0; i < size; i++)
            idle.Add(create());
    }

    public IReadOnlyList<T> Idle => idle;

    /// <summary>In the order in which they were taken.</summary>
    public IReadOnlyList<T> Active => active;

    public bool IsExhausted => idle.Count == 0;

    /// <summary>An idle member, or else the oldest active one.</summary>
    public T TakeOrRecycle()
    {
        var from = IsExhausted ? active : idle;
        var member = from[0];
        from.RemoveAt(0);
        active.Add(member);
        return member;
    }

    /// <summary>An idle member, or else a new one, which the pool keeps.</summary>
    public T TakeOrGrow()
    {
        if (IsExhausted)
            idle.Add(create());
        return TakeOrRecycle();
    }

    /// <summary>Makes an active member idle; false when it was not active.</summary>
    public bool Return(T member) => ReturnAt(PlaceOf(member));

    /// <summary>Steps every active member. A step may take from this pool or clear it.</summary>
    public void Step()
    {
        for (int i = 0; i < active.Count; i++)
        {
            var member = active[i];
            if (step?.Invoke(member) != false)
                continue;

            // A finished member is nearly always still where it was stepped, so the list is only searched when its
            // own step took from the pool or cleared it.
            bool inPlace = i < active.Count && ReferenceEquals(active[i], member);
            if (ReturnAt(inPlace ? i : PlaceOf(member)))
                i--;
        }
    }

    bool ReturnAt(int place)
    {
        if (place < 0)
            return false;
        idle.Add(active[place]);
        active.RemoveAt(place);
        return true;
    }

    /// <summary>By reference, which is what tells pooled objects apart, and cheaper than the list's own search.</summary>
    int PlaceOf(T member)
    {
        for (int i = 0; i < active.Count; i++)
            if (ReferenceEquals(active[i], member))
                return i;
        return -1;
    }

    /// <summary>Clears every member, idle or active, that the filter admits, and leaves it idle.</summary>
    public void Clear(Action<T> clear, Func<T, bool>? filter = null)
    {
        // The members as they stand, idle first: clearing one may take from the pool or give back to it.
        var chosen = new List<T>(idle.Count + active.Count);
        Admit(idle, filter, chosen);
        Admit(active, filter, chosen);
        foreach (var member in chosen)
        {
            clear(member);
            Return(member);
        }
    }

    static void Admit(List<T> members, Func<T, bool>? filter, List<T> chosen)
    {
        foreach (var member in members)
        {
            if (filter?.Invoke(member) ?? true)
                chosen.Add(member);
        }
    }
}
