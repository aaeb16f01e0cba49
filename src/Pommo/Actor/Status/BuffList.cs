using System.Collections;

namespace Pommo.Actor.Status;

/// <summary>
/// Buffs in the order in which they were added. A buff's notices call back into items and holders, which add and remove
/// buffs in their turn, so a walk remembers its place by serial number and survives any change to the list.
/// </summary>
internal sealed class BuffList
{
    private readonly List<(long Serial, ActorStatusBuff Buff)> _entries = [];
    private long _lastSerial;

    public bool IsEmpty => _entries.Count == 0;

    public void Add(ActorStatusBuff buff) => _entries.Add((++_lastSerial, buff));

    /// <summary>Removes the first entry of the buff; false if there is none.</summary>
    public bool Remove(ActorStatusBuff buff)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Buff == buff)
            {
                _entries.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    public Walk Where(BuffType? type = null, BuffLifeCondition? condition = null, bool alive = false) => new(this, type, condition, alive);

    public Walk GetEnumerator() => Where();

    /// <summary>A lazy, filtered walk that allocates nothing.</summary>
    public struct Walk(BuffList list, BuffType? type, BuffLifeCondition? condition, bool alive)
        : IEnumerable<ActorStatusBuff>, IEnumerator<ActorStatusBuff>
    {
        private long _serial;

        public ActorStatusBuff Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            foreach (var (serial, buff) in list._entries)
            {
                if (serial > _serial && Accepts(buff))
                {
                    _serial = serial;
                    Current = buff;
                    return true;
                }
            }

            return false;
        }

        public readonly Walk GetEnumerator() => this;

        public void Reset() => _serial = 0;

        readonly IEnumerator<ActorStatusBuff> IEnumerable<ActorStatusBuff>.GetEnumerator() => this;

        readonly IEnumerator IEnumerable.GetEnumerator() => this;

        readonly void IDisposable.Dispose()
        {
        }

        private readonly bool Accepts(ActorStatusBuff buff) =>
            (type is null || buff.BuffType == type)
            && (condition is null || buff.LifeCondition.Condition == condition)
            && (!alive || buff.IsLive);
    }
}
