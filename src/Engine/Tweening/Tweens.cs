namespace Lantern.Engine;

/// <summary>The everyday tweens. Each one's target is the thing it is called on.</summary>
public static class Tweens
{
    public static Tween FadeTo(this IFadable item, float alpha, float duration) =>
        Tween.To(item, () => item.Alpha, value => item.Alpha = value, alpha, duration);

    public static Tween ColorTo(this IColored item, Color color, float duration) =>
        Tween.To(item, () => item.Color, value => item.Color = value, color, duration);

    extension(Transform item)
    {
        public Tween MoveTo(Vec2 point, float duration) =>
            Tween.To(item, () => item.Position, value => item.Position = value, point, duration);

        public Tween MoveXTo(float x, float duration) =>
            Tween.To(item, () => item.Position.X, value => item.Position = new(value, item.Position.Y), x, duration);

        public Tween MoveYTo(float y, float duration) =>
            Tween.To(item, () => item.Position.Y, value => item.Position = new(item.Position.X, value), y, duration);

        public Tween LocalMoveTo(Vec2 point, float duration) =>
            Tween.To(item, () => item.LocalPosition, value => item.LocalPosition = value, point, duration);

        public Tween LocalMoveXTo(float x, float duration) =>
            Tween.To(
                item,
                () => item.LocalPosition.X,
                value => item.LocalPosition = new(value, item.LocalPosition.Y),
                x,
                duration
            );

        public Tween LocalMoveYTo(float y, float duration) =>
            Tween.To(
                item,
                () => item.LocalPosition.Y,
                value => item.LocalPosition = new(item.LocalPosition.X, value),
                y,
                duration
            );

        public Tween ScaleTo(Vec2 scale, float duration) =>
            Tween.To(item, () => item.LocalScale, value => item.LocalScale = value, scale, duration);

        public Tween ScaleTo(float scale, float duration) => item.ScaleTo(Vec2.One * scale, duration);

        /// <summary>Turns to a world rotation the short way round.</summary>
        public Tween RotateTo(float degrees, float duration) =>
            new ValueTween<float>(
                item,
                duration,
                () => item.Rotation,
                (from, t) => item.Rotation = Turn(from, degrees, t)
            );

        /// <summary>Moves from where it is along a smooth line through world points, at an even pace.</summary>
        public Tween MoveAlong(Vec2[] points, float duration) =>
            new ValueTween<Route>(
                item,
                duration,
                () => Route.Smooth([item.Position, .. points]),
                (route, t) => item.Position = route.At(t)
            );

        /// <summary>Jolts the local position about where it is, and ends there.</summary>
        /// <param name="stray">How many degrees a jolt may stray from straight back.</param>
        /// <param name="target">Stands in for the transform as the tween's target.</param>
        public Tween Shake(
            float duration,
            float strength,
            int joltsPerSecond = 10,
            float stray = 90,
            bool fadeOut = true,
            object? target = null
        )
        {
            var jolts = Math.Max(2, (int)(joltsPerSecond * duration));
            return new ValueTween<Route>(
                target ?? item,
                duration,
                () => Route.Jolts(item.LocalPosition, jolts, strength, stray, fadeOut),
                (route, t) => item.LocalPosition = route.At(t)
            ).Ease(Ease.Linear);
        }
    }

    private static float Turn(float from, float to, float t) => to - MathF.IEEERemainder(to - from, 360) * (1 - t);
}
