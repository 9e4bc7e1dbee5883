/*
 * Reduces a triangle mesh towards a wanted count by quadric error metrics. The constructor sums
 * into each point the squared-distance errors of the planes around it; Reduce then queues every
 * edge by cost and collapses the cheapest first. A collapse merges one end into the other, stamps
 * both with a new time and queues the survivor's edges again, so that older entries show as stale
 * and are skipped. The corner array is overwritten too, and Reduce counts from its full length, so
 * an instance serves one call.
 */
using System.Runtime.CompilerServices;

namespace Ringside.Content.Modelling.Sculpting;

/// <summary>
/// Thins out a fine mesh by collapsing, again and again, the edge whose loss changes the shape least. Points on the
/// mirror seam (x exactly 0) stay on it. The given points are moved in place.
/// </summary>
internal sealed class Simplifier
{
    // Charges for an edge's length too, which keeps triangles even enough to shade, bend and morph well.
    private const float LengthCost = 0.004f;

    private readonly Vector3[] _points;
    private readonly int[] _corners;
    private readonly Vector3 _middle;
    /// <summary>
    /// For each point, where its triangles start in _corners: an entry of 6 means corners 6, 7 and
    /// 8.
    /// </summary>
    private readonly List<int>[] _trianglesAt;
    private readonly Matrix4x4[] _planeErrors;
    private readonly int[] _changedAt;
    private readonly int[] _marks;
    private readonly PriorityQueue<(int A, int B, int Time), float> _edges = new();
    private int _time;
    private int _mark;

    public Simplifier(Vector3[] points, int[] corners)
    {
        (_points, _corners) = (points, corners);
        // Measuring from the mean point keeps the products in the error matrices small, which
        // saves float precision. Aggregate throws when there are no points.
        _middle = points.Aggregate(Vector3.Add) / points.Length;
        _trianglesAt = [.. points.Select(_ => new List<int>(8))];
        _planeErrors = new Matrix4x4[points.Length];
        (_changedAt, _marks) = (new int[points.Length], new int[points.Length]);
        for (var first = 0; first < corners.Length; first += 3)
        {
            var facing = FacingOf(first);
            // The floor avoids dividing by zero for a triangle without area, whose error then gets
            // no weight below.
            var normal = facing / MathF.Max(facing.Length(), 1e-12f);
            var plane = new Vector4(normal, -Vector3.Dot(normal, points[corners[first]] - _middle));
            var error = Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
            foreach (var point in corners.AsSpan(first, 3))
            {
                _trianglesAt[point].Add(first);
                _planeErrors[point] += error * facing.Length();
            }
        }
    }

    /// <returns>The corners of the triangles that are left.</returns>
    public int[] Reduce(int triangles)
    {
        for (var point = 0; point < _points.Length; point++)
            OfferEdges(point, above: point);

        var count = _corners.Length / 3;
        // Inside the mesh a collapse takes two triangles, so a target of 100 can end at 99. If the
        // queue runs dry first, more are left than asked for.
        while (count > triangles && _edges.TryDequeue(out var edge, out _))
        {
            if (_changedAt[edge.A] <= edge.Time && _changedAt[edge.B] <= edge.Time)
                count -= TryCollapse(edge.A, edge.B);
        }
        return [.. _corners.Where(corner => corner >= 0)];
    }

    [MethodImpl(Sculpt.Hot)]
    private void OfferEdges(int point, int above = -1)
    {
        _marks[point] = ++_mark;
        foreach (var first in _trianglesAt[point])
        foreach (var other in _corners.AsSpan(first, 3))
        {
            // The first pass takes only higher-numbered neighbours, so each edge is queued once;
            // the default of -1 lets all through. The mark skips the point itself and neighbours
            // already met in another triangle.
            if (other <= above || _marks[other] == _mark)
                continue;
            _marks[other] = _mark;
            var span = Vector3.DistanceSquared(_points[point], _points[other]);
            // Since span is already squared, this grows with the fourth power of length, as do the
            // area-weighted plane errors, so scaling the mesh keeps the order of the edges.
            _edges.Enqueue((point, other, _time), BestPlace(point, other).Error + LengthCost * span * span);
        }
    }

    [MethodImpl(Sculpt.Hot)]
    private (Vector3 Place, float Error) BestPlace(int a, int b)
    {
        var planes = _planeErrors[a] + _planeErrors[b];
        var (from, along) = (new Vector4(_points[a] - _middle, 1f), new Vector4(_points[b] - _points[a], 0f));
        var pull = Vector4.Transform(along, planes);
        var curve = Vector4.Dot(pull, along);
        // The error along the edge is a parabola, and this is its lowest point, held between the
        // ends. On flat ground the parabola vanishes and the middle is taken.
        var share = curve > 1e-14f ? Scalar.Saturate(-Vector4.Dot(pull, from) / curve) : 0.5f;
        // With one end on the seam the merged point must stay at that end; with both, any place
        // between them has x 0 anyway.
        if (IsOnSeam(a) != IsOnSeam(b))
            share = IsOnSeam(a) ? 0f : 1f;
        var place = from + along * share;
        return (Vector3.Lerp(_points[a], _points[b], share), Vector4.Dot(Vector4.Transform(place, planes), place));
    }

    /// <returns>How many triangles went.</returns>
    [MethodImpl(Sculpt.Hot)]
    private int TryCollapse(int kept, int lost)
    {
        var shared = 0;
        foreach (var first in _trianglesAt[lost])
            shared += Has(first, kept) ? 1 : 0;
        var place = BestPlace(kept, lost).Place;
        // An inner edge has two triangles and so two common neighbours; a third would mean that
        // the collapse glues separate sheets together. An edge between two seam points must be a
        // border edge with one triangle, or it would pinch the surface between them.
        var pinches = CommonNeighbours(kept, lost) != shared || (IsOnSeam(kept) && IsOnSeam(lost) && shared != 1);
        if (pinches || Folds(kept, lost, place) || Folds(lost, kept, place))
            return 0;

        foreach (var first in _trianglesAt[lost])
        {
            var triangle = _corners.AsSpan(first, 3);
            if (!Has(first, kept))
            {
                triangle.Replace(lost, kept);
                _trianglesAt[kept].Add(first);
                continue;
            }
            foreach (var point in triangle)
            {
                // The lost point's own list is being looped over, so removing from it here would
                // throw.
                if (point != lost)
                    _trianglesAt[point].Remove(first);
            }
            triangle.Fill(-1);
        }

        // Position, error and time must be updated before the edges are offered, because their
        // costs and stamps are read from them.
        _points[kept] = place;
        _planeErrors[kept] += _planeErrors[lost];
        _changedAt[kept] = _changedAt[lost] = ++_time;
        OfferEdges(kept);
        return shared;
    }

    [MethodImpl(Sculpt.Hot)]
    private int CommonNeighbours(int a, int b)
    {
        _mark++;
        foreach (var first in _trianglesAt[a])
        foreach (var point in _corners.AsSpan(first, 3))
            _marks[point] = _mark;

        var count = 0;
        foreach (var first in _trianglesAt[b])
        foreach (var point in _corners.AsSpan(first, 3))
        {
            count += point != a && point != b && _marks[point] == _mark ? 1 : 0;
            // Clearing the mark counts a neighbour once, though two triangles of b may hold it.
            _marks[point] = 0;
        }
        return count;
    }

    /// <summary>Whether moving a point would turn over one of its triangles that outlive the collapse.</summary>
    [MethodImpl(Sculpt.Hot)]
    private bool Folds(int point, int partner, Vector3 place)
    {
        var was = _points[point];
        foreach (var first in _trianglesAt[point])
        {
            if (Has(first, partner))
                continue;
            var before = FacingOf(first);
            _points[point] = place;
            var after = FacingOf(first);
            _points[point] = was;
            // Refuses a turn of more than about 66 degrees, whose cosine is 0.4, well before the
            // triangle is upside down.
            if (Vector3.Dot(before, after) < 0.4f * before.Length() * after.Length())
                return true;
        }
        return false;
    }

    private bool IsOnSeam(int point) => _points[point].X == 0f;

    private bool Has(int first, int point) =>
        _corners[first] == point || _corners[first + 1] == point || _corners[first + 2] == point;

    private Vector3 FacingOf(int first)
    {
        var a = _points[_corners[first]];
        return Vector3.Cross(_points[_corners[first + 1]] - a, _points[_corners[first + 2]] - a);
    }
}
