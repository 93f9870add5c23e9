/*
 * Keeps static colliders in a tree that is built on demand and tests movable ones one by one. Cast
 * and Gather first sweep out destroyed colliders, then collect candidates and filter them by
 * liveness and layer. ReportContacts runs Gather for each live sensor, compares the touching pairs
 * with those of the previous call, and tells the components on both sides what changed. It shares
 * the candidates list with Cast, so its searches are finished before any contact hook runs.
 */
namespace Cordon.Engine;

/// <summary>Holds the colliders, answers searches and follows contacts from step to step.</summary>
sealed class PhysicsWorld
{
    readonly List<Collider> statics = [], movables = [], sensors = [];
    readonly List<Collider> candidates = [];
    /// <summary>
    /// A pair holds the collider with the lower Id first, so that a plain equality check finds it
    /// again in the next step.
    /// </summary>
    List<(Collider A, Collider B)> contacts = [], lastContacts = [];
    ColliderTree? tree;
    bool hasDestroyed;
    int lastId;

    enum Change { Began, Stayed, Ended }

    ColliderTree Tree => tree ??= new(statics);

    public void Add(Collider collider)
    {
        // Mobility and ContactMask are init-only, so the lists chosen here stay right for as long
        // as the collider exists.
        collider.Id = ++lastId;
        (collider.Mobility == Mobility.Static ? statics : movables).Add(collider);
        if (collider.Mobility == Mobility.Static) tree = null;
        if (collider.ContactMask != 0) sensors.Add(collider);
    }

    public void NoteDestroyed(Collider collider)
    {
        hasDestroyed = true;
        if (collider.Mobility == Mobility.Static) tree = null;
    }

    public RayHit? Cast(Ray ray, int mask, float maxDistance)
    {
        // Must come before Tree is read, or a rebuild would take in colliders already destroyed.
        Sweep();
        candidates.Clear();
        Tree.Gather(ray, candidates);
        candidates.AddRange(movables);
        RayHit? nearest = null;
        foreach (var collider in candidates)
        {
            // The comparison is strict: a hit at exactly maxDistance is left out, and on a tie the
            // earlier candidate wins, so a static beats a movable.
            if (Counts(collider, mask) && collider.IsHit(ray, out float distance)
                && distance < (nearest?.Distance ?? maxDistance))
                nearest = new(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    /// <summary>Replaces the list's contents by the colliders whose bounds meet the region.</summary>
    public void Gather(Bounds region, int mask, List<Collider> found)
    {
        Sweep();
        found.Clear();
        Tree.Gather(region, found);
        // Runs backwards so that a removal shifts only entries already checked.
        for (int i = found.Count - 1; i >= 0; i--)
        {
            if (!Counts(found[i], mask)) found.RemoveAt(i);
        }
        foreach (var collider in movables)
        {
            if (Counts(collider, mask) && collider.Bounds.Overlaps(region)) found.Add(collider);
        }
    }

    public void ReportContacts()
    {
        Sweep();
        (contacts, lastContacts) = (lastContacts, contacts);
        // After the swap this list holds the pairs from two calls ago; the previous call's pairs
        // are now in lastContacts.
        contacts.Clear();
        foreach (var sensor in sensors)
        {
            if (!sensor.IsLive) continue;
            Gather(sensor.Bounds, sensor.ContactMask, candidates);
            foreach (var other in candidates)
            {
                // Two sensors that find each other, say with Ids 3 and 7, both give the pair (3,
                // 7), so the contact is stored once.
                var pair = sensor.Id < other.Id ? (sensor, other) : (other, sensor);
                if (other.Object != sensor.Object && !contacts.Contains(pair) && sensor.Touches(other)) contacts.Add(pair);
            }
        }
        // Ended contacts are reported before those that began or stayed.
        foreach (var pair in lastContacts)
        {
            if (!contacts.Contains(pair)) Report(pair, Change.Ended);
        }
        foreach (var pair in contacts) Report(pair, lastContacts.Contains(pair) ? Change.Stayed : Change.Began);
    }

    static bool Counts(Collider collider, int mask) => collider.IsLive && (collider.Object.Layer & mask) != 0;

    static void Report((Collider A, Collider B) pair, Change change)
    {
        Tell(pair.A.Object, pair.B, change);
        Tell(pair.B.Object, pair.A, change);
    }

    static void Tell(SceneObject listener, Collider other, Change change)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            if (!listener.Components[i].IsLive) continue;
            // The arguments travel in a tuple because a static lambda can capture nothing.
            Runtime.Guard((Component: listener.Components[i], other, change), static call =>
            {
                if (call.change == Change.Began) call.Component.OnContactBegan(call.other);
                else if (call.change == Change.Stayed) call.Component.OnContactStayed(call.other);
                else call.Component.OnContactEnded(call.other);
            });
        }
    }

    void Sweep()
    {
        // The flag spares searches a pass over the lists when nothing has been destroyed since the
        // last sweep.
        if (!hasDestroyed) return;
        hasDestroyed = false;
        foreach (var colliders in (ReadOnlySpan<List<Collider>>)[statics, movables, sensors])
            colliders.RemoveAll(static collider => collider.IsDestroyed);
    }
}
