/*
 * Keeps the enabled canvases in one list sorted by Order, drawn from the start and searched for
 * the pointer from the end, so what is seen on top is hit first. DrawAll sets up the screen's
 * transform, lets each canvas paint images ahead, then walks each tree with Draw, which hands
 * alpha and density down. Hit walks the same trees in reverse.
 */
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>The root of a tree of widgets. Later children are drawn over earlier ones, and higher orders over lower.</summary>
public sealed class Canvas : Component
{
    private const float PressedScale = 0.94f;
    private const float DisabledAlpha = 0.6f;
    private const float LeastPanelArea = 40_000;
    private static readonly List<Canvas> Live = [];

    [Runtime]
    private float paintedFor;

    [Runtime]
    private List<Image> panels = [];

    static Canvas() => Stage.Resetting += Live.Clear;

    /// <summary>Read when the canvas is enabled.</summary>
    public int Order { get; set; }

    /// <summary>The topmost widget that takes the pointer at a point of the screen.</summary>
    public static Widget? WidgetAt(Vec2 point)
    {
        for (var i = Live.Count - 1; i >= 0; i--)
            if (Hit(Live[i].Transform, point) is { } widget)
                return widget;
        return null;
    }

    internal static void DrawAll(SKCanvas canvas, int width, int height)
    {
        var density = height / Painter.ScreenSize.Y;
        var depth = canvas.Save();
        canvas.Translate(0, height);
        // The negative scale, with the origin moved to the bottom edge, makes y count upwards.
        canvas.Scale(width / Painter.ScreenSize.X, -density);
        foreach (var root in Live)
            root.PaintAhead(density);
        foreach (var root in Live)
            Draw(canvas, root.Transform, 1, density);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Goes behind its equals in the list, so above them on screen: a new 0 among orders 0, 0, 5
    /// lands at index 2. With no lower or equal order, -1 + 1 puts it first.
    /// </summary>
    protected override void OnEnable() => Live.Insert(Live.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Live.Remove(this);

    // Hidden panels too, so that none stalls the frame in which it opens.
    private void PaintAhead(float density)
    {
        // The tree is searched only when the density changes, the first draw included; panels
        // keeps that result until the next change.
        if (paintedFor != density)
        {
            paintedFor = density;
            var images = AllBelow<Image>();
            images.ForEach(image => image.PaintAhead(paintedFor));
            panels = images.FindAll(image => image.Size.X * image.Size.Y > LeastPanelArea);
        }

        // The cache lets large idle images go first, and these take longest to paint again.
        if (Find<Group>() is not { Alpha: <= 0 })
            foreach (var panel in panels)
                panel.PaintAhead(density);
    }

    private static Widget? Hit(Transform node, Vec2 point)
    {
        // Either condition shuts out the whole subtree, not just this node.
        if (!node.Object.Active || node.Find<Group>() is { BlocksInput: false })
            return null;
        // Children are drawn over their parent and later ones over earlier, so they are asked
        // first, last to first.
        for (var i = node.OwnChildren.Count - 1; i >= 0; i--)
            if (Hit(node.OwnChildren[i], point) is { } hit)
                return hit;
        foreach (var component in node.Object.OwnComponents)
            if (component is Widget { TakesPointer: true, IsRunning: true } widget && widget.Contains(point))
                return widget;
        return null;
    }

    internal static void Draw(SKCanvas canvas, Transform node, float alpha, float density)
    {
        alpha *= node.Find<Group>()?.Alpha ?? 1;
        var scale = node.LocalScale;
        if (!node.Object.Active || alpha < 0.004f || scale.X * scale.Y == 0)
            return;

        var control = node.Find<Pressable>();
        // Only the local copy shrinks, so LocalScale stays free for tweens; the children shrink
        // too, through the canvas matrix.
        if (control is { Sinks: true, IsPressed: true })
            scale *= PressedScale;
        var shown = control is { Interactable: false, Fades: true } ? alpha * DisabledAlpha : alpha;
        // Enlarging raises the density, shrinking leaves it: a scale of 2 doubles it, 0.5 changes
        // nothing.
        density *= MathF.Max(1, MathF.Abs(scale.Y));

        canvas.Save();
        canvas.Concat(Affine.From(node.LocalPosition, node.LocalRotation, scale).ToSkia());
        foreach (var component in node.Object.OwnComponents)
            if (component is Widget { IsRunning: true } widget)
                widget.Draw(canvas, shown, density);
        var children = node.OwnChildren;
        var kept = node.Find<StillPicture>() is { IsRunning: true } still
            ? still.Draw(canvas, node, shown, density)
            : 0;
        // The still picture's result is the index of the first child left to draw here.
        for (var i = kept; i < children.Count; i++)
            Draw(canvas, children[i], shown, density);
        // Drawn last, over the children, and with alpha rather than shown, so a disabled control's
        // fading does not dim it.
        if (control is { ShowsMark: true } && control == Selection.Current)
            SelectionMark.Draw(canvas, control.Box, alpha);
        canvas.Restore();
    }
}
