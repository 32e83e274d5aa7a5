/*
 * Compares the pairs overlapping now with those of the step before. Report swaps the two sets,
 * refills the current one from the triggers on each layer, then sends Exit for lost pairs before
 * Enter or Stay for present ones. The search is complete before the first message goes out, so
 * what a receiver changes cannot disturb it.
 */
namespace Tarvolen.Engine;

/// <summary>Finds what overlaps each trigger in a physics step, and tells both sides.</summary>
internal static class Contacts
{
    private static readonly List<Collider> touched = [];
    private static Pairs current = new(), previous = new();

    public static void Report()
    {
        (previous, current) = (current, previous);
        // After the swap this holds the pairs of two steps ago, which are no longer needed.
        current.Clear();
        for (int layer = 0; layer < Layers.COUNT; layer++)
        {
            foreach (Collider collider in Physics.OnLayer(layer))
            {
                if (collider.IsTrigger && !collider.Volume.IsEmpty)
                    FindPairs(collider);
            }
        }

        foreach (Pair pair in previous.InOrder)
        {
            if (!current.Contains(pair))
                Send(pair, ContactPhase.Exit);
        }

        foreach (Pair pair in current.InOrder)
            Send(pair, previous.Contains(pair) ? ContactPhase.Stay : ContactPhase.Enter);
    }

    /// <summary>
    /// Drops the remembered pairs without sending Exit for them.
    /// </summary>
    public static void Reset()
    {
        current.Clear();
        previous.Clear();
        touched.Clear();
    }

    private static void FindPairs(Collider trigger)
    {
        Physics.Overlap(trigger.Volume, touched, Layers.TouchedBy(trigger.Layer));
        foreach (Collider other in touched)
        {
            if (other.Entity != trigger.Entity && !other.Volume.IsEmpty)
                current.Add(new Pair(trigger, other, trigger.Spell, other.Spell));
        }
    }

    private static void Send(Pair pair, ContactPhase phase)
    {
        // An earlier contact of this step may have put one of the two away.
        if (!pair.IsIntact)
            return;

        Deliver(pair.A.Entity, pair.B, phase);
        Deliver(pair.B.Entity, pair.A, phase);
    }

    private static void Deliver(Entity entity, Collider other, ContactPhase phase)
    {
        // Count and activity are read again before each call, as a receiver may change the
        // components or switch its entity off.
        for (int i = 0; i < entity.Components.Count && entity.IsActiveInHierarchy; i++)
            entity.Components[i].Touch(other, phase);
    }

    private readonly record struct Pair(Collider A, Collider B, int SpellA, int SpellB)
    {
        /// <summary>
        /// The smaller number goes in the upper half, so spells 3 and 7 give one key in either
        /// order and two triggers that find each other count as one pair.
        /// </summary>
        public long Key => (long)Math.Min(SpellA, SpellB) << 32 | (uint)Math.Max(SpellA, SpellB);

        /// <summary>
        /// Disabling or enabling a collider again changes its Spell, so its old pairs get no
        /// further message, not even Exit.
        /// </summary>
        public bool IsIntact => A.Spell == SpellA && B.Spell == SpellB && !A.Entity.IsAwaitingDestruction && !B.Entity.IsAwaitingDestruction;
    }

    /// <summary>
    /// The keys answer Contains quickly, and the list keeps messages in the order of discovery.
    /// </summary>
    private sealed class Pairs
    {
        private readonly HashSet<long> keys = [];

        public List<Pair> InOrder { get; } = [];

        public bool Contains(Pair pair) => keys.Contains(pair.Key);

        public void Add(Pair pair)
        {
            if (keys.Add(pair.Key))
                InOrder.Add(pair);
        }

        public void Clear()
        {
            keys.Clear();
            InOrder.Clear();
        }
    }
}

internal enum ContactPhase { Enter, Stay, Exit }
