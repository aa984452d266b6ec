using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Works out where every bone lies in a stance: limbs reach their targets, feet stay on the floor, hands meet on a weapon.</summary>
internal ref struct Poser
{
    private const float Planted = 3;

    /// <summary>
    /// A flat figure that turns round narrows only this far before it flips over, so it never shows its edge; one
    /// squashed flat into the floor, as if burrowing, may narrow to nothing.
    /// </summary>
    private const float NarrowestTurn = 0.45f;

    private readonly Skeleton skeleton;
    private readonly ReadOnlySpan<float> v;
    private readonly Span<Affine> frames;
    private readonly Span<float> angles;
    private readonly ReadOnlySpan<float> extraTurns;
    private float drop,
        shortfall;
    private (Limb? Limb, Vec2 Target, float Weight) grip;

    private Poser(
        Skeleton skeleton,
        ReadOnlySpan<float> v,
        Span<Affine> frames,
        Span<float> angles,
        ReadOnlySpan<float> extraTurns
    )
    {
        this.skeleton = skeleton;
        this.v = v;
        this.frames = frames;
        this.angles = angles;
        this.extraTurns = extraTurns;
        PlaceBones();
        if (shortfall > 0)
        {
            drop = shortfall;
            PlaceBones();
        }
        if (FindGrip())
            PlaceBones();
    }

    /// <summary>Fills <paramref name="frames"/>, by bone index and in the drawing's units, from a stance's values.</summary>
    /// <param name="extraTurns">Degrees added to each bone: the sway of streamers.</param>
    public static void Place(
        Skeleton skeleton,
        ReadOnlySpan<float> v,
        Span<Affine> frames,
        ReadOnlySpan<float> extraTurns = default
    )
    {
        frames.Clear();
        _ = new Poser(skeleton, v, frames, stackalloc float[frames.Length], extraTurns);
    }

    /// <summary>Spins, turns, lifts or lays down the whole of a figure that has been placed.</summary>
    public static void MoveWhole(Puppet puppet, ReadOnlySpan<float> v, int flags, Span<Affine> frames)
    {
        var (skeleton, pieces) = (puppet.Skeleton, puppet.Pieces);
        var root = frames[skeleton.ParentsFirst[0].Index].Origin;
        var head = skeleton.Find("head");
        var middle = head == null ? root : Vec2.Lerp(root, frames[head.Index].Origin, 0.3f);
        var (squash, turn) = (v[Skeleton.Squash], v[Skeleton.Turn]);
        var narrowest = NarrowestTurn * Calc.Share(0.2f, 0.5f, squash);
        var width = Calc.Sign(turn) * Calc.Lerp(narrowest, 1, MathF.Abs(turn));
        var whole =
            Affine.From(default, 0, new(width / MathF.Sqrt(MathF.Max(squash, 0.2f)), squash))
            * Affine.From(middle, v[Skeleton.Spin], Vec2.One)
            * Affine.From(-middle, 0, Vec2.One);

        var move = new Vec2(v[Skeleton.Shift], -v[Skeleton.Lift]);
        if (v[Skeleton.Lie] != 0)
        {
            var lowest = float.MinValue;
            foreach (var bone in (ReadOnlySpan<Bone?>)[head, skeleton.Find("torso")])
                if (bone != null && pieces.Of(bone, flags) is { } piece)
                    lowest = MathF.Max(lowest, Underside(whole * frames[bone.Index], piece.Box));
            move.Y -= lowest > float.MinValue ? lowest * v[Skeleton.Lie] : 0;
        }
        whole = whole with { Origin = whole.Origin + move };
        for (var i = 0; i < frames.Length; i++)
            frames[i] = whole * frames[i];
    }

    private static float Underside(in Affine frame, SKRect box) =>
        frame.Point(new(box.MidX, box.MidY)).Y
        + new Vec2(frame.AxisX.Y * box.Width, frame.AxisY.Y * box.Height).Length * 0.4f;

    /// <summary>The angles of a limb's two bones, which are drawn hanging straight down.</summary>
    private static (float Upper, float Lower) Reach(Limb limb, Vec2 way, float bend)
    {
        var (a, b) = (limb.Upper.Length, limb.Lower.Length);
        var d = Calc.Clamp(way.Length, MathF.Abs(a - b) + 0.1f, a + b - 0.01f);
        return (way.Angle - 90 + bend * Corner(a, b), way.Angle - 90 - bend * Corner(b, a));

        float Corner(float near, float far) =>
            MathF.Acos(Calc.Clamp((near * near + d * d - far * far) / (2 * near * d), -1, 1)) * Calc.ToDegrees;
    }

    private void PlaceBones()
    {
        foreach (var bone in skeleton.ParentsFirst)
        {
            var c = (bone.Follows ?? bone).Channel;
            var pivot = skeleton.PivotOf(bone);
            var origin =
                bone.Parent == null
                    ? pivot + new Vec2(v[Skeleton.HipX], v[Skeleton.HipY]) * skeleton.LegGrowth + new Vec2(0, drop)
                    : frames[bone.Parent.Index].Point(pivot);
            if (bone.Swap is { } other)
                origin = Vec2.Lerp(origin, frames[other.Index].Point(new(0, other.Length)), v[Skeleton.Swap]);

            if (bone.Limb is { } limb && bone == limb.Upper)
                (angles[bone.Index], angles[limb.Lower.Index]) = limb.IsLeg ? Stand(limb, origin) : Point(limb, origin);
            var angle = v[c + Skeleton.Angle] + bone.Turn + (extraTurns.IsEmpty ? 0 : extraTurns[bone.Index]);
            if (bone.Limb != null)
                angle += angles[bone.Index];
            else if (!bone.IsFree && bone.Parent != null)
                angle += angles[bone.Parent.Index];
            angles[bone.Index] = angle;

            // A flattened bone swings in the plane of the floor, so its end draws an ellipse.
            var along = Vec2.FromAngle(angle) * new Vec2(1, v[c + Skeleton.Flat]);
            var across = new Vec2(-along.Y, along.X).Normalized;
            var size = v[c + Skeleton.Size];
            frames[bone.Index] = new(
                along * (size * v[c + Skeleton.Long]),
                across * (size * v[c + Skeleton.Tall]),
                origin + along * v[c + Skeleton.X] + across * v[c + Skeleton.Y]
            );
        }
    }

    private (float, float) Point(Limb arm, Vec2 shoulder)
    {
        var c = (arm.Follows ?? arm).Channel;
        var way = Vec2.FromAngle(v[c]) * (v[c + 1] / 100 * (arm.Upper.Length + arm.Lower.Length));
        if (arm == grip.Limb)
            way = Vec2.Lerp(way, grip.Target - shoulder, grip.Weight);
        return Reach(arm, way, arm.Bend * v[c + 2]);
    }

    private (float, float) Stand(Limb leg, Vec2 hip)
    {
        var c = (leg.Follows ?? leg).Channel;
        var home = leg.Home * leg.Growth;
        for (var bone = leg.Upper; bone != null; bone = bone.Parent)
            home += skeleton.PivotOf(bone).X;
        var target = new Vec2(home + v[c] * leg.Growth, -v[c + 1] * leg.Growth);

        var (span, way) = (leg.Upper.Length + leg.Lower.Length, target - hip);
        if (v[c + 1] < Planted && MathF.Abs(way.X) < span * 0.9f)
            shortfall = MathF.Max(
                shortfall,
                (way.Y - MathF.Sqrt(span * span - way.X * way.X)) * Calc.Clamp01(1 - v[c + 1] / Planted)
            );

        // Shin and foot are one piece, so a leaning shin stands on its toe or heel.
        var pair = Reach(leg, way, leg.Bend * v[c + 2]);
        for (var i = 0; i < 5; i++)
        {
            var end =
                hip + Vec2.Up.Rotated(pair.Upper) * leg.Upper.Length + Vec2.Up.Rotated(pair.Lower) * leg.Lower.Length;
            var slope = Vec2.FromAngle(pair.Lower).Y * skeleton.GirthOf(leg.Lower);
            var sunk = end.Y + MathF.Max(leg.Sole.X * slope, leg.Sole.Y * slope) - 2;
            if (sunk <= 0)
                break;
            way.Y -= sunk;
            pair = Reach(leg, way, leg.Bend * v[c + 2]);
        }
        return pair;
    }

    /// <summary>Sends the free hand to the weapon, sliding it along the shaft until the arm can reach.</summary>
    private bool FindGrip()
    {
        if (
            v[Skeleton.Grip] <= 0
            || v[Skeleton.Gap] == 0
            || skeleton.Bones.Find(bone => bone.Swap != null) is not { } weapon
        )
            return false;
        var swapped = v[Skeleton.Swap] > 0.5f;
        var (holder, free) = swapped ? (weapon.Swap!, weapon.Parent!) : (weapon.Parent!, weapon.Swap!);
        if (free.Limb is not { } arm)
            return false;

        var fist = frames[holder.Index].Point(new(0, holder.Length));
        var shaft = frames[weapon.Index].AxisX.Normalized;
        var toShoulder = frames[arm.Upper.Index].Origin - fist;
        var (span, aside) = ((arm.Upper.Length + arm.Lower.Length) * 0.97f, Vec2.Cross(shaft, toShoulder));
        var (nearest, leeway) = (Vec2.Dot(shaft, toShoulder), MathF.Sqrt(MathF.Max(0, span * span - aside * aside)));
        grip = (arm, fist + shaft * Calc.Clamp(v[Skeleton.Gap], nearest - leeway, nearest + leeway), v[Skeleton.Grip]);
        return true;
    }
}
