namespace Pathbreaker.Engine.Core;

/// <summary>
/// The behaviours a frame's update loops call: started, enabled and on an active object, in the order they were
/// created. Pooled objects wait inactive by the hundred late in a run; kept off this list, a loop never visits them.
/// A behaviour joins when it is enabled after its Start (or at the end of its Start) and leaves when it is disabled.
/// </summary>
internal sealed class BehaviourRoster
{
    private readonly List<MonoBehaviour> _members = new(512);

    /// <summary>Counts joins and leaves, so a loop can tell that a hook changed the list under it.</summary>
    public int Changes { get; private set; }

    public int Count => _members.Count;

    public MonoBehaviour this[int index] => _members[index];

    public void Join(MonoBehaviour b)
    {
        int at = FirstAfter(b._worldSerial - 1);
        if (at < _members.Count && ReferenceEquals(_members[at], b)) return;
        _members.Insert(at, b);
        Changes++;
    }

    public void Leave(MonoBehaviour b)
    {
        int at = FirstAfter(b._worldSerial - 1);
        if (at >= _members.Count || !ReferenceEquals(_members[at], b)) return;
        _members.RemoveAt(at);
        Changes++;
    }

    /// <summary>The index of the first member created after the given serial.</summary>
    public int FirstAfter(int serial)
    {
        int lo = 0, hi = _members.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (_members[mid]._worldSerial <= serial) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    /// <summary>
    /// Where a loop goes on after calling the member at an index: the next one, or, when the call changed the list,
    /// the first member created after the one just called, so every member still to come is called once and in order.
    /// </summary>
    public int Next(int index, MonoBehaviour called, int changesBefore) =>
        Changes == changesBefore ? index + 1 : FirstAfter(called._worldSerial);
}
