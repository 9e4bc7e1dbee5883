using _game.Scripts.Progression;
using _game.Scripts.Utility;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using Ringside.Content.Boxers;
using Ringside.Engine.Assets;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Progression;

/// <summary>
/// The look of every item of the catalogue: a mesh worn on the boxer and an icon that is a picture of it. Rarer gear is
/// richer: plain, then trimmed, patterned, ornamented, and at last glowing.
/// </summary>
public static class GearLooks
{
    public const int IconSize = 256;

    public static Asset<GearViewDatabaseSo> Database { get; } = new("GearViewDatabase", Build);

    private static readonly Color[] Mains =
    [
        Color.Hex(0xE8232E),
        Color.Hex(0x1F66E8),
        Color.Hex(0x2FA84F),
        Color.Hex(0x222630),
        Color.Hex(0xF08A1C),
        Color.Hex(0x8C3FD1),
    ];

    private static GearViewDatabaseSo Build()
    {
        var looks = new List<GearViewSo>();
        var index = 0;
        foreach (var item in new InventoryDataStore().LoadInventoryData().Values)
        {
            if (KindOf(item) is not { } kind)
                continue;
            looks.Add(Look(item.GetItemId(), new GearModel(kind, Style(item.GetAtr<RarityAttribute>()?.id, index++))));
        }
        return new GearViewDatabaseSo { _gearSoList = [.. looks] };
    }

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

    private static GearKind? KindOf(Item item)
    {
        var tags = item.GetAtr<SlotAttribute>()?.tagList ?? [];
        if (tags.Contains("gloves"))
            return GearKind.Gloves;
        if (tags.Contains("helmet"))
            return GearKind.Helmet;
        if (tags.Contains("short") || tags.Contains("clothes"))
            return GearKind.Shorts;
        return tags.Contains("shoes") ? GearKind.Shoes : null;
    }

    private static GearStyle Style(string? rarity, int index)
    {
        var main = Mains[index % Mains.Length];
        var white = Color.Hex(0xFAF6EE);
        var gold = Color.Hex(0xFFC526);
        return rarity switch
        {
            RarityId.RARE => new(main, white) { Pattern = GearPattern.Dipped, Emblem = GearEmblem.Dot },
            RarityId.EPIC => new(main, white) { Pattern = GearPattern.Stripes, Emblem = GearEmblem.Bolt },
            RarityId.LEGENDARY => new(main, gold)
            {
                Pattern = GearPattern.Flames,
                Emblem = GearEmblem.Star,
                Ornament = GearOrnament.Studs,
                Gloss = 0.85f,
                Metal = 0.3f,
            },
            RarityId.ULTIMATE => new(Color.Hex(0x15121C), gold)
            {
                Accent = main,
                Pattern = GearPattern.Flames,
                Emblem = GearEmblem.Crown,
                Ornament = GearOrnament.Spikes,
                Gloss = 0.95f,
                Metal = 0.5f,
                Glow = Color.Lerp(Color.Clear, main, 0.35f),
            },
            _ => new(main, white) { Gloss = 0.4f },
        };
    }
}
