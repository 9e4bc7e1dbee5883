/*
 * Wraps a value in an object, so that all who hold the same instance read the same Value. Nobody
 * is told of a change; a reader sees it at the next read.
 */
using Ringside.Engine.Rendering;

namespace Common.Runtime.Scripts;

/// <summary>One value as an asset of its own, so that several things can share it.</summary>
public abstract class Variable<T>
{
    public required T Value;
}

public sealed class BoolVar : Variable<bool>;

public sealed class IntVar : Variable<int>;

public sealed class FloatVar : Variable<float>;

public sealed class ColorVar : Variable<Color>;

public sealed class Vector3Var : Variable<Vector3>;

public sealed class SceneObjectVar : Variable<SceneObject?>;

/// <summary>
/// Init hands over the value of that moment, so a later change of Value needs another call.
/// </summary>
public sealed class SpriteVar : Variable<Sprite>
{
    public void Init(SpriteRenderer renderer) => renderer.Sprite = Value;
}

public sealed class MaterialVar : Variable<Material>
{
    public void Init(Renderer renderer) => renderer.Material = Value;
}

public sealed class MeshVar : Variable<Mesh>
{
    public required MaterialVar Mat;

    public void Init(MeshRenderer renderer)
    {
        renderer.Mesh = Value;
        Mat.Init(renderer);
    }
}
