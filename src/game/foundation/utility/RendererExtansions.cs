using Ringside.Engine.Rendering;

namespace _game.Scripts.Utility;

public static class RendererExtansions
{
    /// <summary>Swaps one material, leaving alone the list that the renderer may share with others.</summary>
    public static void SetMaterialInMaterials(this Renderer renderer, int index, Material material)
    {
        var materials = renderer.Materials.ToArray();
        materials[index] = material;
        renderer.Materials = materials;
    }
}
