using Ringside.Engine.Rendering;

namespace _game.Scripts.Progression;

/// <summary>The look of one piece of gear: its icon on screens and its mesh on the boxer.</summary>
public sealed class GearViewSo
{
    /// <summary>The name under which the look was authored, for messages.</summary>
    public string name = "";

    public string _gearId = "";
    public Sprite? _gearIcon;
    public GearMeshSo? _gearMeshSo;

    /// <summary>The id of its item in the catalogue.</summary>
    public string GearId
    {
        get => _gearId;
        init => _gearId = value;
    }

    public Sprite? GearIcon
    {
        get => _gearIcon;
        init => _gearIcon = value;
    }

    public GearMeshSo? GearMeshSo => _gearMeshSo;

    public override string ToString() => $"{name} ({nameof(GearViewSo)})";

    public void SetGearMesh(GearMeshSo gearMeshSo) => _gearMeshSo = gearMeshSo;
}
