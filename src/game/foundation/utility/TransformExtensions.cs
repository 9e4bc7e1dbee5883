namespace _game.Scripts.Utility;

/// <summary>Searches by name below a transform, depth first and through inactive objects too.</summary>
public static class TransformExtensions
{
    public static Transform? FindRecursive(this Transform transform, string name)
    {
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.Children[i];
            if ((child.Name == name ? child : child.FindRecursive(name)) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Adds every descendant whose name contains <paramref name="name"/>, in any letter case.</summary>
    public static void FindRecursiveContains(this Transform transform, string name, List<Transform> list)
    {
        foreach (var child in transform.Children)
        {
            if (child.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
                list.Add(child);
            child.FindRecursiveContains(name, list);
        }
    }

    /// <summary>The names from the root down to that descendant, such as "Root/Body/Hand"; null without one.</summary>
    public static string? GetChildPath(this Transform root, string childName)
    {
        return root.FindRecursive(childName) is { } child ? PathTo(child) : null;

        string PathTo(Transform step) => step == root ? root.Name : $"{PathTo(step.Parent!)}/{step.Name}";
    }

    public static void SetLocalPositionAndRotation(this Transform transform, Vector3 position, Quaternion rotation) =>
        (transform.LocalPosition, transform.LocalRotation) = (position, rotation);
}
