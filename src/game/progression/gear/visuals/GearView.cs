using Ringside.Engine.Rendering;

namespace _game.Scripts.Progression;

/// <summary>Marks a worn gear mesh, and holds its renderer.</summary>
public sealed class GearView : Component
{
    public SkinnedMeshRenderer? m_wornMesh;

    public SkinnedMeshRenderer? WornMesh => m_wornMesh;

    public void Init(SkinnedMeshRenderer wornMesh) => m_wornMesh = wornMesh;
}
