using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>The weight of one of the boxer model's blend shapes, from 0 to 100.</summary>
public sealed class BoxerBlend
{
    public string blendName = "";
    public float value;
}

/// <summary>A look: a body stage, a team or a boss, as weights of the model's blend shapes.</summary>
public sealed class BoxerBlendData
{
    public List<BoxerBlend> boxerBlendList = [];

    /// <summary>The first entry of that name, or null.</summary>
    public BoxerBlend? GetBlend(string blendName) => boxerBlendList.Find(blend => blend.blendName == blendName);

    /// <summary>An authoring aid: lists every blend shape under the object that the look does not name yet, as it is.</summary>
    public void Editor_CreateUpgradeBlendData(SceneObject parent)
    {
        foreach (var mesh in parent.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            for (var shape = 0; shape < mesh.BlendShapeCount; shape++)
            {
                var name = mesh.GetBlendShapeName(shape);
                if (GetBlend(name) is null)
                    boxerBlendList.Add(new() { blendName = name, value = mesh.GetBlendShapeWeight(shape) });
            }
        }
    }
}
