namespace Lantern.Game;

/// <summary>The steps that every fighter's moves repeat, be it enemy, boss, form, clone or companion.</summary>
public static class FighterSteps
{
    public const float SteerRate = 10.9f;

    /// <summary>+1 when facing right, otherwise −1.</summary>
    public static float Facing(this SceneItem fighter) => fighter.Transform.LocalScale.X > 0 ? 1 : -1;

    /// <summary>Turns by the sign of the x scale, keeping its size.</summary>
    public static void Face(this SceneItem fighter, bool right)
    {
        var size = MathF.Abs(fighter.Transform.LocalScale.X);
        fighter.Transform.LocalScale = new(right ? size : -size, size);
    }

    /// <summary>Turns toward a point; one that is level with the fighter counts as left.</summary>
    public static void Face(this SceneItem fighter, Vec2 point) => fighter.Face(point.X > fighter.Position.X);

    /// <summary>The way a blow from a source pushes: +1 or −1, and left when they are level.</summary>
    public static float AwayFrom(this SceneItem fighter, Vec2 source) => fighter.Position.X > source.X ? 1 : -1;

    /// <summary>Slides level with the floor away from a source; not at all when they are level.</summary>
    public static void Recoil(this Body body, Vec2 source, float speed) =>
        body.Velocity = new(MathF.Sign(body.Position.X - source.X) * speed, 0);

    public static void Halt(this Body body) => body.Velocity = Vec2.Zero;

    /// <summary>One frame of easing the velocity toward a wanted one.</summary>
    public static void Steer(this Body body, Vec2 wanted, float rate = SteerRate) =>
        body.Velocity = Vec2.Lerp(body.Velocity, wanted, Time.Delta * rate);

    /// <summary>Counts down scaled seconds, but not while the fighter is held by the immobilise spell.</summary>
    public static Steps Cor_WaitUnheld(this I定身术 fighter, float seconds)
    {
        // Keeps a wait of a whole number of frames from running one over through rounding.
        const float slack = 1e-5f;
        while (seconds > slack)
        {
            if (!fighter._Is被定)
                seconds -= Time.Delta;
            yield return Wait.Frame;
        }
    }
}
