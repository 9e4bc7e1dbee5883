using _game.Scripts.Progression;
using _game.Scripts.Utility;
using Ringside.Content.Boxers;
using Ringside.Engine.Assets;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Progression;

/// <summary>
/// The look of every item of the catalogue: a mesh worn on the boxer and an icon that is a picture of it, both from the
/// item's model in <see cref="GearWardrobe"/>.
/// </summary>
public static class GearLooks
{
    public const int IconSize = 256;

    public static Asset<GearViewDatabaseSo> Database { get; } = new("GearViewDatabase", Build);

    private static GearViewDatabaseSo Build() =>
        new() { _gearSoList = [.. GearWardrobe.Looks.Select(look => Look(look.Id, look.Model))] };

    private static GearViewSo Look(string id, GearModel model)
    {
        var mesh = new GearMeshSo();
        mesh.SetData(
            new Template<SkinnedMeshRenderer>(model.NewRenderer),
            GearModel.BoneNames.Select(bone => new TransformSerializable { Name = bone }),
            model.Materials
        );
        var icon = new Sprite($"gear_{id}", new ModelTexture(IconSize, IconSize, () => Displayed(model)));
        var look = new GearViewSo
        {
            name = id,
            GearId = id,
            GearIcon = icon,
        };
        look.SetGearMesh(mesh);
        return look;
    }

    private static SceneObject Displayed(GearModel model) =>
        new SceneObject("Gear")
            .Add(new MeshRenderer { Mesh = model.DisplayMesh, Materials = model.Materials })
            .SceneObject;
}
