namespace _game.WyrPackages.Extensions_1._0._0;

public static class TransformExtension
{
    /// <summary>Everything below a transform, depth first, inactive objects included.</summary>
    public static List<Transform> GetChildren(this Transform transform, bool includeSelf) =>
        [.. transform.SceneObject.SelfAndDescendants().Skip(includeSelf ? 0 : 1).Select(each => each.Transform)];
}
