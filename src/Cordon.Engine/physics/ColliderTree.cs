/*
 * Narrows a search to the colliders whose bounds meet a box or a ray. The constructor reads the
 * bounds once, and Build halves the set recursively into a binary tree held in an array. Both
 * Gather methods walk down from the root and drop a whole branch when its box is missed. They
 * append candidates without testing exact shape, layer or liveness, which is left to the caller.
 */
namespace Cordon.Engine;

/// <summary>A bounding-volume hierarchy over colliders that never move.</summary>
sealed class ColliderTree
{
    // Node n has the children 2n + 1 and 2n + 2. A node that covers one collider is a leaf.
    readonly (Bounds Bounds, Collider? Leaf)[] nodes;

    public ColliderTree(List<Collider> colliders)
    {
        // Five colliders round up to 8 and get 16 slots, enough for the deepest index, 14. No
        // colliders give an empty array, which Gather checks for before reading the root.
        nodes = new (Bounds, Collider?)[2 * BitOperations.RoundUpToPowerOf2((uint)colliders.Count)];
        var leaves = colliders.Select(collider => (collider.Bounds, collider)).ToArray();
        if (leaves.Length > 0) Build(0, leaves, new float[leaves.Length]);
    }

    public void Gather(Bounds region, List<Collider> found, int node = 0)
    {
        if (nodes.Length == 0 || !nodes[node].Bounds.Overlaps(region)) return;
        if (nodes[node].Leaf is { } leaf)
        {
            found.Add(leaf);
            return;
        }
        Gather(region, found, 2 * node + 1);
        Gather(region, found, 2 * node + 2);
    }

    public void Gather(Ray ray, List<Collider> found, int node = 0)
    {
        if (nodes.Length == 0 || !nodes[node].Bounds.Crosses(ray, out _)) return;
        if (nodes[node].Leaf is { } leaf)
        {
            found.Add(leaf);
            return;
        }
        Gather(ray, found, 2 * node + 1);
        Gather(ray, found, 2 * node + 2);
    }

    void Build(int node, Span<(Bounds Bounds, Collider Collider)> leaves, Span<float> keys)
    {
        var bounds = Bounds.Empty;
        foreach (var leaf in leaves) bounds = bounds.Including(leaf.Bounds);
        nodes[node] = (bounds, leaves.Length == 1 ? leaves[0].Collider : null);
        if (leaves.Length == 1) return;

        var size = bounds.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
        for (int i = 0; i < leaves.Length; i++) keys[i] = leaves[i].Bounds.Center[axis];
        // Reorders the leaves along with their keys, so that each half holds neighbours along the
        // longest axis.
        keys.Sort(leaves);
        int half = leaves.Length / 2;
        Build(2 * node + 1, leaves[..half], keys[..half]);
        Build(2 * node + 2, leaves[half..], keys[half..]);
    }
}
