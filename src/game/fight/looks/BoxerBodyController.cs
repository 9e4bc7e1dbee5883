using _game.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>The blend-shape body of a boxer's model, and the player's body stages.</summary>
public sealed class BoxerBodyController : SceneSingleton<BoxerBodyController>
{
    public BoxerBodyData m_boxerData = new();
    public required SkinnedMeshRenderer m_targetMesh;

    private BoxerBlendData? _currentBlendData;

    /// <summary>When a body stage is applied by damage.</summary>
    public event Action<BoxerBlendData>? OnBodyBlendDataChange;

    /// <summary>Null until a look is applied.</summary>
    public BoxerBlendData? CurrentBlendData => _currentBlendData;

    /// <summary>Whether the damage has a stage, and it is not the one shown.</summary>
    public bool IsUpgradable(float upgrade) => m_boxerData.GetData(upgrade) is { } data && data != _currentBlendData;

    public bool ApplyBodyData(float upgrade)
    {
        if (m_boxerData.GetData(upgrade) is not { } data || data == _currentBlendData)
            return false;
        ApplyBodyData(data);
        OnBodyBlendDataChange?.Invoke(data);
        return true;
    }

    /// <summary>Sets the shapes that the look names; the others keep their weights.</summary>
    public void ApplyBodyData(BoxerBlendData? blendData)
    {
        if (blendData is null)
            return;
        for (var i = 0; i < m_targetMesh.BlendShapeCount; i++)
        {
            if (blendData.GetBlend(m_targetMesh.GetBlendShapeName(i)) is { } blend)
                m_targetMesh.SetBlendShapeWeight(i, blend.value);
        }
        _currentBlendData = blendData;
    }

    /// <summary>Whether the body would not change now but would at the next damage.</summary>
    public bool CheckNextUpgrade(float currentUpgrade, float nextUpgrade) =>
        !IsUpgradable(currentUpgrade) && IsUpgradable(nextUpgrade);
}
