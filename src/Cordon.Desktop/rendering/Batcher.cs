using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>
/// Culls a draw list to a view and draws what is left with one call for each batch: solids, then ground, then translucents.
/// </summary>
sealed class Batcher(MeshBuffers buffers)
{
    readonly List<long> keys = [];
    readonly List<MeshBuffers.Instance> instances = [];

    /// <param name="prepare">Sets the device up for a batch.</param>
    public void Draw(DrawList list, in Matrix4x4 viewProjection, bool castersOnly, Action<DrawList.Batch>? prepare = null)
    {
        var items = CollectionsMarshal.AsSpan(list.Items);
        keys.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            var batch = items[i].Batch;
            if ((castersOnly && batch.Finish != Finish.Solid) || !IsInView(batch.Mesh.Bounds, items[i].Matrix * viewProjection))
                continue;
            // From the top: finish, order, shading, mesh; the low 20 bits are the item's place in the list.
            keys.Add((long)batch.Finish << 56 | (long)(Math.Clamp(batch.Order, -128, 127) + 128) << 48
                | (batch.Shaded ? 1L : 0L) << 47 | (long)buffers.IdOf(batch.Mesh) << 20 | (uint)i);
        }
        keys.Sort();

        instances.Clear();
        foreach (long key in keys)
        {
            ref var item = ref items[ItemOf(key)];
            var columns = Matrix4x4.Transpose(item.Matrix);
            instances.Add(new(columns.X, columns.Y, columns.Z, item.Tint, item.GlowTint));
        }
        buffers.SetInstances(CollectionsMarshal.AsSpan(instances));

        for (int first = 0, next = 1; first < keys.Count; next++)
        {
            if (next < keys.Count && keys[next] >> 20 == keys[first] >> 20) continue;
            var batch = items[ItemOf(keys[first])].Batch;
            prepare?.Invoke(batch);
            buffers.Draw(batch.Mesh, first, next - first);
            first = next;
        }
    }

    static int ItemOf(long key) => (int)(key & 0xFFFFF);

    // Tests the box against the four side planes of the view, in the mesh's own space.
    static bool IsInView(Bounds bounds, Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
