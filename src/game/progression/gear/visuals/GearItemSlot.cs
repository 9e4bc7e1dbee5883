using _game.Scripts.Fight;
using _game.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Progression;

/// <summary>One place on a boxer model where a gear mesh is worn, bound to the model's bones.</summary>
public sealed class GearItemSlot
{
    /// <summary>Where the worn mesh is placed.</summary>
    public required SceneObject _parentSlot;

    /// <summary>The root of the worn mesh's bones, which are searched below it.</summary>
    public required Transform _parentBone;
    public GearSlotType _gearSlotType;

    private GearMeshSo? _activeGearMesh;
    private GearView? _activeGear;

    public GearSlotType GearSlotType => _gearSlotType;

    /// <summary>Null while the slot is empty.</summary>
    public GearMeshSo? ActiveGearMesh => _activeGearMesh;

    /// <summary>Takes off what the slot wears, then puts on a new copy of the gear's mesh, shaped like the body.</summary>
    public void EquipGear(GearMeshSo gearMeshData, BoxerBlendData? blendData)
    {
        if (_activeGearMesh is not null)
            UnEquipGear();

        var renderer = gearMeshData.SkinnedMesh.Build();
        _activeGear = renderer.SceneObject.Add(new GearView());
        _activeGear.Init(renderer);
        renderer.Transform.SetParent(_parentSlot.Transform, keepWorldPose: true);
        renderer.RootBone = _parentBone;
        renderer.Bones = FindBones(gearMeshData.Bones, _parentBone);
        renderer.Materials = gearMeshData.Materials;
        if (blendData is not null)
            SetBlendData(renderer, blendData);
        _activeGearMesh = gearMeshData;
    }

    public void UnEquipGear()
    {
        if (_activeGear is null)
            return;
        _activeGear.SceneObject.Destroy();
        (_activeGearMesh, _activeGear) = (null, null);
    }

    public void UpdateBlendData(BoxerBlendData blendData)
    {
        if (_activeGear?.WornMesh is { } worn)
            SetBlendData(worn, blendData);
    }

    /// <summary>
    /// For each name, the first bone of that name below the root, depth first in child order; the root itself is never
    /// one. A name that is not found leaves its place empty.
    /// </summary>
    public static Transform?[] FindBones(IReadOnlyList<TransformSerializable> bones, Transform rootBone)
    {
        var found = new Transform?[bones.Count];
        for (var i = 0; i < bones.Count; i++)
            found[i] = FindBelow(rootBone, bones[i].Name);
        return found;
    }

    private static Transform? FindBelow(Transform parent, string? name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                return child;
            if (FindBelow(child, name) is { } deeper)
                return deeper;
        }
        return null;
    }

    // A glove carries the body's muscle shapes, so that it swells with the arm inside it.
    private static void SetBlendData(SkinnedMeshRenderer newGear, BoxerBlendData blendData)
    {
        for (var shape = 0; shape < newGear.BlendShapeCount; shape++)
        {
            if (blendData.GetBlend(newGear.GetBlendShapeName(shape)) is { } blend)
                newGear.SetBlendShapeWeight(shape, blend.value);
        }
    }
}
