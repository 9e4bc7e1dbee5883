/*
 * Turns a signed distance field, negative inside, into a triangle mesh by the surface nets method.
 * Build walks the grid in blocks and skips those far from the surface; AddQuads looks for sign
 * changes along the three edges leaving a node, and PointOf makes the points of the four cells
 * around such an edge on demand. Distances and points are cached by one running index, and a cell
 * goes by the index of its lowest node.
 */
using System.Runtime.CompilerServices;

namespace Ringside.Content.Modelling.Sculpting;

/// <summary>
/// Finds a sculpt's surface on a grid: a point in every cell that it passes through, and a quad across every grid edge
/// that it cuts.
/// </summary>
internal sealed class SurfaceNets
{
    private const int Block = 4;

    private readonly Sculpt _sculpt;
    private readonly Vector3 _origin;
    private readonly float _cell;
    private readonly (int X, int Y, int Z) _blocks;
    private readonly int[] _strides;
    private readonly float[] _distances;
    private readonly Dictionary<int, int> _pointOfCell = [];
    private readonly List<Vector3> _points = [];
    private readonly List<int> _corners = [];

    public SurfaceNets(Sculpt sculpt, Vector3 min, Vector3 max, float cell)
    {
        (_sculpt, _origin, _cell) = (sculpt, min, cell);
        var size = (max - min) / (cell * Block);
        // Rounds up to whole blocks: 10 cells make 2.5 blocks, so 3 are used, with 12 cells and 13
        // nodes along that axis.
        _blocks = ((int)size.X + 1, (int)size.Y + 1, (int)size.Z + 1);
        var (width, height, depth) = (_blocks.X * Block + 1, _blocks.Y * Block + 1, _blocks.Z * Block + 1);
        _strides = [1, width, width * height];
        _distances = new float[width * height * depth];
        Array.Fill(_distances, float.NaN);
    }

    public (Vector3[] Points, int[] Corners) Build()
    {
        for (var z = 0; z < _blocks.Z * Block; z += Block)
        for (var y = 0; y < _blocks.Y * Block; y += Block)
        for (var x = 0; x < _blocks.X * Block; x += Block)
        {
            // Most blocks are nowhere near the surface, which one sample at their middle shows.
            var middle = _origin + (new Vector3(x, y, z) + new Vector3(Block / 2f)) * _cell;
            // The limit is 5 cells, while a block's corner is about 3.5 from its middle, so a
            // field may overstate distance by some 1.4 times before surface is missed.
            if (MathF.Abs(_sculpt.Distance(middle)) > Block * _cell * 1.25f)
                continue;
            for (var i = 0; i < Block * Block * Block; i++)
                AddQuads(x + i % Block, y + i / Block % Block, z + i / (Block * Block));
        }
        return ([.. _points], [.. _corners]);
    }

    [MethodImpl(Sculpt.Hot)]
    private void AddQuads(int x, int y, int z)
    {
        // The cells on the lower side of these nodes would lie outside the grid.
        if (x == 0 || y == 0 || z == 0)
            return;
        var node = x + y * _strides[1] + z * _strides[2];
        var isInside = DistanceAt(node) < 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (isInside == DistanceAt(node + _strides[axis]) < 0f)
                continue;
            var (u, v) = (_strides[(axis + 1) % 3], _strides[(axis + 2) % 3]);
            // Swapping the axes reverses the winding, so that the triangles' cross products point
            // from inside to outside either way.
            if (!isInside)
                (u, v) = (v, u);
            var (a, b, c, d) = (PointOf(node - u - v), PointOf(node - v), PointOf(node), PointOf(node - u));
            _corners.AddRange([a, b, c, a, c, d]);
        }
    }

    [MethodImpl(Sculpt.Hot)]
    private int PointOf(int cell)
    {
        if (_pointOfCell.TryGetValue(cell, out var known))
            return known;

        var (sum, crossings) = (Vector3.Zero, 0);
        for (var edge = 0; edge < 12; edge++)
        {
            var axis = edge / 4;
            // Four edges run along each axis, and the two low bits pick one: edge 6 runs along y,
            // starting one node along x.
            var from = cell + (edge & 1) * _strides[(axis + 1) % 3] + (edge >> 1 & 1) * _strides[(axis + 2) % 3];
            var to = from + _strides[axis];
            var (here, there) = (DistanceAt(from), DistanceAt(to));
            if (here < 0f == there < 0f)
                continue;
            // Distances of -1 and 3 cross zero at -1 / -4, a quarter of the way.
            sum += Vector3.Lerp(PositionOf(from), PositionOf(to), here / (here - there));
            crossings++;
        }

        // AddQuads asks only for cells that touch a cut edge, so crossings is at least 1.
        var point = sum / crossings;
        // A remainder of 0 means the first column of cells along x.
        var isOnSeam = _sculpt.IsMirrored && cell % _strides[1] == 0;
        _points.Add(isOnSeam ? point with { X = 0f } : point);
        return _pointOfCell[cell] = _points.Count - 1;
    }

    private float DistanceAt(int node) =>
        float.IsNaN(_distances[node]) ? _distances[node] = _sculpt.Distance(PositionOf(node)) : _distances[node];

    private Vector3 PositionOf(int node) =>
        _origin + new Vector3(node % _strides[1], node % _strides[2] / _strides[1], node / _strides[2]) * _cell;
}
