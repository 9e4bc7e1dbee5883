/*
 * Keeps one GPU copy for each rigid mesh and one for each skinned renderer, made on first request.
 * BeginFrame moves the counter on, and Posed deforms a renderer only if its copy was not yet posed
 * under that number. So BeginFrame must run before a frame's first request, or the last pose is
 * used again.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>The GPU copies of meshes. Skinned ones are posed once a frame, however many passes draw them.</summary>
internal sealed class MeshCache : IDisposable
{
    private readonly GpuCache<Mesh, GpuMesh> _rigid = new();
    private readonly GpuCache<SkinnedMeshRenderer, GpuMesh> _posed = new();
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];
    private long _frame;

    public void BeginFrame() => _frame++;

    public GpuMesh Rigid(Mesh mesh) =>
        _rigid.TryGet(mesh, out var copy) ? copy : _rigid.Set(mesh, new(mesh, isPosed: false));

    public GpuMesh Posed(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        // A renderer can be given another mesh, whose indices and vertex count the old copy would
        // not fit.
        if (!_posed.TryGet(renderer, out var copy) || !copy.Source.TryGetTarget(out var source) || source != mesh)
            copy = _posed.Set(renderer, new(mesh, isPosed: true));
        if (copy.PosedInFrame == _frame)
            return copy;

        var count = mesh.Positions.Length;
        // The arrays are shared and only grow, so they may be longer than this mesh; hence the
        // slices below.
        if (_positions.Length < count)
            (_positions, _normals) = (new Vector3[count], new Vector3[count]);
        renderer.Deform(_positions, _normals);
        copy.Pose(_positions.AsSpan(0, count), _normals.AsSpan(0, count), _frame);
        copy.Recolor(renderer, mesh);
        return copy;
    }

    public void Sweep()
    {
        _rigid.Sweep();
        _posed.Sweep();
    }

    public void Dispose()
    {
        _rigid.Dispose();
        _posed.Dispose();
    }
}
