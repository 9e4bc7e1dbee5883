using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>A camera's pose and lens for the length of one picture.</summary>
internal readonly struct View
{
    private readonly Matrix4x4 _projection;
    private readonly Matrix4x4 _clipRows;

    public View(Camera camera)
    {
        (Position, Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        (Right, Up, Forward) = (camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        IsOrthographic = camera.OrthographicHeight is not null;
        _projection = camera.Projection;
        WorldToClip = GlSpace.ToClip(camera.WorldToView * _projection);
        _clipRows = Matrix4x4.Transpose(WorldToClip);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public bool IsOrthographic { get; }

    public Matrix4x4 WorldToClip { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The way from a point to the lens, of no particular length.</summary>
    public Vector3 TowardsLens(Vector3 point) => IsOrthographic ? -Forward : Position - point;

    /// <summary>Half the picture's width and height, in metres, at a depth.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(IsOrthographic ? 1f : depth) / new Vector2(_projection.M11, _projection.M22);

    /// <summary>False only when the box is wholly outside the picture.</summary>
    public bool MaySee(in Bounds box)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(_clipRows.W + _clipRows[axis], box) || IsBehind(_clipRows.W - _clipRows[axis], box))
                return false;
        }
        return true;
    }

    private static bool IsBehind(Vector4 plane, in Bounds box) =>
        Vector4.Dot(plane, new(box.Center, 1f)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.HalfSize) < 0f;
}
