/*
 * Uploads a mesh once and draws many copies of it in one instanced call. The vertex array
 * remembers the attribute layout and the index buffer, so Draw only has to bind it and refresh the
 * instances.
 */
using System.Runtime.InteropServices;

namespace Brakmoor.Desktop;

/// <summary>A mesh on the graphics card, with room for its instances.</summary>
sealed unsafe class GpuMesh
{
    readonly uint vertexArray = Gl.LoadVertexArray();
    readonly int indexCount;
    uint instanceBuffer;
    int capacity;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        Gl.EnableVertexArray(vertexArray);
        fixed (Vertex* vertices = mesh.Vertices)
            Gl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
        // Fills locations 0 to 4, in the order of Vertex's fields; the instances follow from 5.
        Gpu.DescribeFloats(0, perInstance: false, 3, 3, 4, 2, 3);
        fixed (ushort* indices = mesh.Indices)
            Gl.LoadVertexBufferElement(indices, indexCount * sizeof(ushort), false);
    }

    public void Draw(List<MeshInstance> instances)
    {
        Gl.EnableVertexArray(vertexArray);
        // Doubling spares a new buffer for small growth: 10 instances make room for 20, and only a
        // 21st replaces it.
        if (instances.Count > capacity)
        {
            if (capacity > 0)
                Gl.UnloadVertexBuffer(instanceBuffer);
            capacity = instances.Count * 2;
            instanceBuffer = Gl.LoadVertexBuffer(null, capacity * sizeof(MeshInstance), true);
            // The attributes still point at the old buffer, so they are described again for the
            // new one.
            Gpu.DescribeFloats(5, perInstance: true, 4, 4, 4, 4, 4);
        }

        Gpu.Upload<MeshInstance>(instanceBuffer, CollectionsMarshal.AsSpan(instances));
        Gl.DrawVertexArrayElementsInstanced(0, indexCount, null, instances.Count);
    }
}
