namespace Stillhunt.Platform.Scenes;

/// <summary>An ordered list whose members may come and go while it is being gone through, at no allocation.</summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> slots = [];
    int walkers;
    bool hasGaps;

    public bool IsEmpty => slots.TrueForAll(static slot => slot is null);

    public void Add(T member) => slots.Add(member);

    public void Remove(T member)
    {
        var slot = slots.LastIndexOf(member);
        if (slot < 0)
            return;

        slots[slot] = null;
        hasGaps = true;
        CloseGaps();
    }

    /// <summary>Goes through those who are members now and still are when their turn comes.</summary>
    public Walker GetEnumerator() => new(this);

    void CloseGaps()
    {
        if (walkers > 0 || !hasGaps)
            return;

        slots.RemoveAll(static slot => slot is null);
        hasGaps = false;
    }

    public struct Walker : IDisposable
    {
        readonly Roster<T> roster;
        readonly int end;
        int slot = -1;

        internal Walker(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.slots.Count;
            roster.walkers++;
        }

        public readonly T Current => roster.slots[slot]!;

        public bool MoveNext()
        {
            do
                slot++;
            while (slot < end && roster.slots[slot] is null);
            return slot < end;
        }

        public readonly void Dispose()
        {
            roster.walkers--;
            roster.CloseGaps();
        }
    }
}
