/*
 * Remembers the first child of each gear slot as the plain piece, then shows it when the equipper
 * reports no mesh for that slot and hides it when there is one.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;

namespace Ringside.Content.Boxers;

/// <summary>The corner's plain kit, which a boxer wears wherever the rules dress him in nothing better.</summary>
internal sealed class DefaultOutfit(BoxerFigure figure, CharacterVisualEquipper equipper, GearStyle style) : Component
{
    private readonly SceneObject?[] _plain = new SceneObject?[Enum.GetValues<GearKind>().Length];

    public GearStyle Style => style;

    protected override void OnCreated()
    {
        foreach (var kind in Enum.GetValues<GearKind>())
            _plain[(int)kind] = figure.SlotOf(kind).Transform.Children is [var first, ..] ? first.SceneObject : null;
        equipper.OnVisualEquipChange += OnDressed;
    }

    protected override void OnDestroyed() => equipper.OnVisualEquipChange -= OnDressed;

    private void OnDressed(GearMeshSo? mesh, GearSlotType slot)
    {
        // The array is filled by GearKind and read by GearSlotType, so both enums must give a slot
        // the same number.
        if (_plain[(int)slot] is { } plain)
            plain.Active = mesh is null;
    }
}
