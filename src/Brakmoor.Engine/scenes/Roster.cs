using System.Runtime.InteropServices;

namespace Brakmoor.Engine;

interface IRosterMember
{
    int RosterIndex { get; set; }
}

/// <summary>The enabled components of one kind. Joining and leaving take constant time; the order is not kept.</summary>
sealed class Roster<T>
    where T : class, IRosterMember
{
    readonly List<T> members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Add(T member)
    {
        member.RosterIndex = members.Count;
        members.Add(member);
    }

    public void Remove(T member)
    {
        var last = members[^1];
        members[last.RosterIndex = member.RosterIndex] = last;
        members.RemoveAt(members.Count - 1);
    }
}
