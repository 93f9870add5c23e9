/*
 * Keeps a vertex array and two buffers for each mesh, uploaded the first time IdOf or Draw meets
 * it, and one buffer that holds all instances of a pass. Batcher sorts by the ids, passes the
 * instances in sorted order to SetInstances, then calls Draw once for each run of them. That order
 * matters, since Draw reads whatever SetInstances stored last. WorldRenderer calls Clear when the
 * scene changes.
 */
using Silk.NET.OpenGL;

namespace Cordon.Desktop;

/// <summary>
/// The meshes of the current scene on the graphics device, and the buffer of instances that they are drawn with.
/// </summary>
sealed unsafe class MeshBuffers(GL gl)
{
    /// <summary>
    /// Attributes 0 to 3 come from the vertex and 4 to 8 from the instance, matching the locations
    /// in Shaders.Vertex.
    /// </summary>
    const uint FirstInstanceAttribute = 4, InstanceAttributes = 5;

    readonly Dictionary<Mesh, Uploaded> uploads = [];
    readonly uint instanceBuffer = gl.GenBuffer();

    /// <summary>A small number that stands for the mesh until the next <see cref="Clear"/>.</summary>
    public int IdOf(Mesh mesh) => Upload(mesh).Id;

    public void SetInstances(ReadOnlySpan<Instance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(Mesh mesh, int firstInstance, int count)
    {
        gl.BindVertexArray(Upload(mesh).VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            // The run is chosen by moving the pointers, as the draw call takes no first instance.
            // At 80 bytes an instance, run start 3 puts attribute 4 at byte 240 and attribute 5 at
            // 256.
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance),
                (void*)(firstInstance * sizeof(Instance) + i * sizeof(Vector4)));
        }
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null,
            (uint)count);
    }

    public void Clear()
    {
        foreach (var upload in uploads.Values)
        {
            gl.DeleteVertexArray(upload.VertexArray);
            gl.DeleteBuffers([upload.Vertices, upload.Indices]);
        }
        uploads.Clear();
    }

    Uploaded Upload(Mesh mesh)
    {
        if (uploads.TryGetValue(mesh, out var upload)) return upload;
        // Ids count up from 0 and stay unique because entries are only removed all at once.
        upload = new(uploads.Count, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.VertexArray);
        // The vertex array records this binding, so it must be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);

        uint stride = (uint)sizeof(Vertex);
        // Offsets and types must match the layout of Vertex; colour bytes are normalised, so 255
        // reads as 1.0.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)24);
        gl.VertexAttribPointer(3, 1, VertexAttribPointerType.Float, false, stride, (void*)28);
        for (uint i = 0; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, i < FirstInstanceAttribute ? 0u : 1u);
        }
        return uploads[mesh] = upload;
    }

    /// <summary>The first three are the columns of the model's matrix.</summary>
    public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Color GlowTint);

    readonly record struct Uploaded(int Id, uint VertexArray, uint Vertices, uint Indices);
}
