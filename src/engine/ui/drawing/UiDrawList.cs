/*
 * Build turns the walk's nodes into one list of quads and a list of batches that index it, to be
 * read in order. Where masking needs a new shape, a Shape batch goes before the graphic, and
 * _currentMask remembers the image behind the latest one so that later graphics can share it. Both
 * spans look into reused lists, so they must be read before the next Build.
 */
using System.Runtime.InteropServices;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Ui;

/// <summary>The visible UI as quads, back to front. A renderer keeps one and builds it each frame, without garbage.</summary>
public sealed class UiDrawList
{
    private readonly UiWalk _walk = new();
    private readonly List<UiQuad> _quads = [];
    private readonly List<UiBatch> _batches = [];
    private Image? _currentMask;

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Build()
    {
        _quads.Clear();
        _batches.Clear();
        _currentMask = null;

        var nodes = _walk.Collect();
        foreach (ref readonly var node in nodes)
        {
            if (!IsDrawn(node))
                continue;
            // This may append the quads of a shape, so it must run before start is read, or they
            // would be drawn as part of the graphic.
            var pass = PrepareShape(node, nodes);
            var start = _quads.Count;
            AddQuads(node.Graphic, node.Graphic.Color.WithAlpha(node.Graphic.Alpha * node.Alpha));
            AddToBatch(start, node.Clip, pass);
        }
    }

    private static bool IsDrawn(in UiNode node) =>
        node.Alpha * node.Graphic.Alpha > 0f
        && !node.Clip.IsEmpty
        && node.HoleIn is null
        && node.Graphic.SceneObject.Get<ImageMask>() is not { Enabled: true, ShowsImage: false };

    private UiPass PrepareShape(in UiNode node, ReadOnlySpan<UiNode> nodes)
    {
        var start = _quads.Count;
        // A disabled cutout is found here too, but the walk names it in no node's HoleIn, so the
        // graphic falls through to ordinary masking.
        if (node.Graphic.SceneObject.Get<Cutout>() is { } cutout)
        {
            foreach (ref readonly var other in nodes)
            {
                if (other.HoleIn == cutout)
                    AddQuads(other.Graphic, Color.White);
            }
            if (_quads.Count > start)
            {
                // The holes replace the shape in force, so null makes the next masked graphic draw
                // its mask again.
                EndShape(start, mask: null);
                return UiPass.OutsideShape;
            }
        }

        if (node.MaskedBy is null)
            return UiPass.Plain;
        if (node.MaskedBy != _currentMask)
        {
            AddQuads(node.MaskedBy, Color.White);
            EndShape(start, node.MaskedBy);
        }
        return UiPass.InsideShape;
    }

    private void EndShape(int start, Image? mask)
    {
        // An empty run is recorded too, so that a mask without area still replaces the previous
        // shape.
        _batches.Add(new(start, _quads.Count - start, Screen.UiSpace, UiPass.Shape));
        _currentMask = mask;
    }

    private void AddToBatch(int start, Rect clip, UiPass pass)
    {
        // A Shape batch in between prevents merging, which keeps graphics under different masks
        // apart. With 17 quads in the list and a last batch that starts at 10, its count becomes
        // 7.
        if (_batches is [.., var last] && last.Clip == clip && last.Pass == pass)
            _batches[^1] = last with { Count = _quads.Count - last.Start };
        else if (_quads.Count > start)
            _batches.Add(new(start, _quads.Count - start, clip, pass));
    }

    private void AddQuads(Graphic graphic, Color color)
    {
        ref readonly var world = ref graphic.Transform.LocalToWorld;
        var toUi = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        if (toUi.GetDeterminant() == 0f)
            return;

        if (graphic is Image image)
            ImageQuads.Add(_quads, image, toUi, color);
        else if (graphic is Label label)
            LabelQuads.Add(_quads, label, toUi, color);
    }
}
