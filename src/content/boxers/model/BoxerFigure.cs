using Ringside.Engine.Rendering;

namespace Ringside.Content.Boxers;

/// <summary>
/// Makes the whole boxer follow the blend-shape weights of his <see cref="Body"/>, which are all that the rules set:
/// it mixes skin and hair colour from them, shows the pieces that they choose, and keeps those and the worn gear in
/// the same shape. A piece that is not shown costs nothing.
/// </summary>
public sealed class BoxerFigure : Component
{
    private static readonly int ShapeCount = Enum.GetValues<BoxerShape>().Length;

    private readonly float[] _weights = new float[ShapeCount];
    private readonly Transform?[] _worn = new Transform?[Enum.GetValues<GearKind>().Length];
    private readonly SkinnedMeshRenderer?[] _pieces = new SkinnedMeshRenderer?[BoxerPiece.All.Count];
    private readonly Material _hair = BoxerMaterials.NewHair();
    private readonly Material _brows = BoxerMaterials.NewBrows();
    private Material? _skin;

    /// <summary>Has every <see cref="BoxerShape"/>. Its first material is the skin; a flush goes in its tint.</summary>
    public required SkinnedMeshRenderer Body { get; init; }

    /// <summary>Indexed by <see cref="GearKind"/>.</summary>
    public required IReadOnlyList<SceneObject> Slots { private get; init; }

    /// <summary>The object that a worn piece of gear goes under. While it has no child, that part of him is bare.</summary>
    public SceneObject SlotOf(GearKind kind) => Slots[(int)kind];

    /// <summary>Catches up now, rather than at the end of the frame.</summary>
    public void Refresh()
    {
        var changed = _skin != Body.OwnMaterial;
        _skin = Body.OwnMaterial;
        for (var i = 0; i < _weights.Length; i++)
        {
            changed |= _weights[i] != Body.GetBlendShapeWeight(i);
            _weights[i] = Body.GetBlendShapeWeight(i);
        }
        for (var i = 0; i < _worn.Length; i++)
        {
            var worn = Slots[i].Transform.Children is [.., var last] ? last : null;
            changed |= _worn[i] != worn;
            _worn[i] = worn;
        }
        if (!changed)
            return;

        BoxerMaterials.Mix(_weights, _skin, _hair, _brows);
        for (var i = 0; i < _pieces.Length; i++)
            ShowPiece(i, BoxerPiece.All[i]);
        foreach (var worn in _worn)
            Fit(worn?.SceneObject.Get<SkinnedMeshRenderer>());
    }

    internal bool Wears(GearKind kind) => _worn[(int)kind] is not null;

    /// <summary>The heaviest of a run of shapes, if any has half its weight.</summary>
    internal BoxerShape? Heaviest(BoxerShape first, BoxerShape last)
    {
        var best = first;
        for (var shape = first; shape <= last; shape++)
            best = _weights[(int)shape] > _weights[(int)best] ? shape : best;
        return _weights[(int)best] >= SkinnedMeshRenderer.FullWeight / 2f ? best : null;
    }

    protected override void OnLateUpdate() => Refresh();

    private void ShowPiece(int index, BoxerPiece piece)
    {
        if (!piece.IsShownOn(this))
        {
            _pieces[index]?.SceneObject.Destroy();
            _pieces[index] = null;
            return;
        }

        var renderer = _pieces[index] ??= AddPiece(piece);
        if (renderer.Material is null || (piece.Stuffs[0] == Stuff.Skin && renderer.Material != _skin))
            renderer.Materials = [.. piece.Stuffs.Select(MaterialOf)];
        Fit(renderer);
    }

    private SkinnedMeshRenderer AddPiece(BoxerPiece piece) =>
        SceneObject
            .AddChild(new(piece.Name) { Layer = Body.SceneObject.Layer })
            .Add(
                new SkinnedMeshRenderer
                {
                    Mesh = piece.Mesh,
                    Bones = Body.Bones,
                    RootBone = Body.RootBone,
                    CastsShadows = piece.Stuffs[^1] != Stuff.Paint,
                }
            );

    private Material MaterialOf(Stuff stuff) =>
        stuff switch
        {
            Stuff.Skin => Body.OwnMaterial,
            Stuff.Hair => _hair,
            Stuff.Brows => _brows,
            Stuff.Paint => BoxerMaterials.Paint,
            Stuff.Cloth => BoxerMaterials.Cloth,
            _ => BoxerMaterials.Shiny,
        };

    private void Fit(SkinnedMeshRenderer? renderer)
    {
        for (var i = 0; i < renderer?.BlendShapeCount; i++)
            renderer.SetBlendShapeWeight(i, Body.GetBlendShapeWeight(renderer.GetBlendShapeName(i)));
    }
}
