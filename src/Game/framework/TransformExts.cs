namespace QZV;

/// <summary>Aiming transforms and finding them by name.</summary>
public static class TransformExts
{
    /// <summary>Turns towards a point read as (x, z). The stage has one axis of rotation, which takes the heading.</summary>
    public static void LookAt2D(this Transform transform, Vec2 point) =>
        transform.Right = point - new Vec2(transform.Position.X, transform.Z);

    /// <summary>Every active transform of the tree, itself included, whose name contains the text.</summary>
    public static Transform[] FindChildrens(this Transform transform, string name) =>
        [.. ActiveTree(transform).Where(node => node.Name.Contains(name, StringComparison.Ordinal))];

    /// <summary>The first active descendant of exactly that name.</summary>
    public static Transform? FindChildren(this Transform transform, string name) =>
        ActiveTree(transform).Skip(1).FirstOrDefault(node => node.Name == name);

    private static IEnumerable<Transform> ActiveTree(Transform node) =>
        node.Object.Active ? node.Children.SelectMany(ActiveTree).Prepend(node) : [];
}
