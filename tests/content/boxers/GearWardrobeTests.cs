/*
 * Checks the item catalogue against the gear looks in both directions, and checks that a look
 * grows richer with the rarity of its item. Both tests gather their findings as lines in one list
 * and assert only at the end that it is empty, so that one run can name many faulty ids at once.
 * xUnit makes a new instance of the class for each test, so the list and the host start fresh and
 * Dispose ends the host.
 */
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using Ringside.Content.Boxers;
using Ringside.Content.Progression;

namespace Ringside.Content.Tests.Boxers;

public sealed class GearWardrobeTests : IDisposable
{
    /// <summary>
    /// An item whose slot tags include none of these keys gets a null tag, which the first test
    /// reports as a wrong kind.
    /// </summary>
    private static readonly Dictionary<string, GearKind> KindOfTag = new()
    {
        ["gloves"] = GearKind.Gloves,
        ["helmet"] = GearKind.Helmet,
        ["short"] = GearKind.Shorts,
        ["shoes"] = GearKind.Shoes,
    };

    /// <summary>
    /// The order matters, since the index serves as the rank: 0 for common up to 4 for ultimate. A
    /// rarity that is not listed ranks -1 and must then be decorated but not glow.
    /// </summary>
    private static readonly string[] Rarities =
    [
        RarityId.COMMON,
        RarityId.RARE,
        RarityId.EPIC,
        RarityId.LEGENDARY,
        RarityId.ULTIMATE,
    ];

    private readonly HeadlessHost _host = new();
    private readonly List<string> _problems = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_item_of_the_catalogue_has_a_look_of_its_kind_with_an_icon_and_a_mesh()
    {
        var items = new InventoryDataStore().LoadInventoryData().Values;
        var looks = GearLooks.Database.Value;
        var models = GearWardrobe.Looks.ToDictionary(look => look.Id, look => look.Model);

        foreach (var item in items)
        {
            var id = item.GetItemId();
            var tag = item.GetAtr<SlotAttribute>()?.tagList.FirstOrDefault(KindOfTag.ContainsKey);
            // The kind is compared only once the look, its icon and its mesh are known to exist,
            // so an item gets at most one line here.
            if (looks.GetGearSoData(id) is not { GearIcon: not null, GearMeshSo: not null })
                _problems.Add($"{id}: no look with an icon and a mesh");
            else if (tag is null || models[id].Kind != KindOfTag[tag])
                _problems.Add($"{id}: a look of the wrong kind, {models[id].Kind}");
        }
        // The other direction: ids that have a look but no item in the catalogue.
        foreach (var id in models.Keys.Except(items.Select(item => item.GetItemId())))
            _problems.Add($"{id}: a look of no item");
        foreach (var id in looks.GetList().GroupBy(look => look.GearId).Where(ids => ids.Count() > 1))
            _problems.Add($"{id.Key}: more than one look");

        Assert.Empty(_problems);
    }

    [Fact]
    public void Rarer_gear_looks_it_and_no_two_pieces_look_alike()
    {
        var items = new InventoryDataStore().LoadInventoryData();
        foreach (var (id, model) in GearWardrobe.Looks)
        {
            var (style, rarity) = (model.Style, items[id].GetAtr<RarityAttribute>()?.id);
            var rank = Array.IndexOf(Rarities, rarity);
            // The tuple equals default only if all three parts hold their default value, so a
            // single emblem, pattern or ornament makes a piece decorated.
            var (decorated, glows) = (
                (style.Emblem, style.Pattern, style.Ornament) != default,
                style.Glow != Color.Clear
            );
            if (rank == 0 ? decorated : !decorated)
                _problems.Add($"{id}: {rarity}, yet {(decorated ? "decorated" : "plain")}");
            if (rank >= 2 && (style.Emblem == GearEmblem.None || style.Pattern == GearPattern.Plain))
                _problems.Add($"{id}: {rarity}, yet without both emblem and pattern");
            if (rank >= 3 && style.Ornament == GearOrnament.None)
                _problems.Add($"{id}: {rarity}, yet not ornamented");
            // Reads as (rank == 4) != glows: an ultimate piece without a glow fails, and so does a
            // lesser one with it.
            if (rank == 4 != glows)
                _problems.Add($"{id}: {rarity}, yet it {(glows ? "glows" : "does not glow")}");
        }
        // The kind is part of the key, so gloves and shoes may share a style while two pairs of
        // gloves may not.
        foreach (var twins in GearWardrobe.Looks.GroupBy(look => (look.Model.Kind, look.Model.Style)))
        {
            if (twins.Count() > 1)
                _problems.Add($"{string.Join(" and ", twins.Select(look => look.Id))}: alike");
        }

        Assert.Empty(_problems);
    }
}
