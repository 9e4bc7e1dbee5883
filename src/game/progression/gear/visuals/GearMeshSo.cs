using _game.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Progression;

/// <summary>The mesh of one piece of gear, as it is worn: skinned to the boxer's bones and shaped by his blend shapes.</summary>
public sealed class GearMeshSo
{
    private Template<SkinnedMeshRenderer> _skinnedMesh = null!;
    private List<Material> _materials = [];
    private List<TransformSerializable> _bones = [];

    /// <summary>Each copy carries the shared mesh and its blend shapes.</summary>
    public Template<SkinnedMeshRenderer> SkinnedMesh => _skinnedMesh;

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<Material> Materials => _materials;

    /// <summary>Of these only the names count: those of the bones the mesh is skinned to, in the mesh's bone order.</summary>
    public IReadOnlyList<TransformSerializable> Bones => _bones;

    public void SetData(
        Template<SkinnedMeshRenderer> skinnedMesh,
        IEnumerable<TransformSerializable> bones,
        IEnumerable<Material> materials
    )
    {
        _skinnedMesh = skinnedMesh;
        _bones = [.. bones];
        _materials = [.. materials];
    }
}
