namespace Sondral.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of an object's pose. The object owns them.</summary>
public static class ObjectTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Of(target, () => target.Position, to, seconds, value => target.Position = value);

    public static Tween TweenPosition(this SceneObject target, Axis axis, float to, float seconds) =>
        OneAxis(target, axis, to, seconds, () => target.Position, value => target.Position = value);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Of(target, () => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

    public static Tween TweenLocalPosition(this SceneObject target, Axis axis, float to, float seconds) =>
        OneAxis(target, axis, to, seconds, () => target.LocalPosition, value => target.LocalPosition = value);

    /// <summary>Moves on a smooth curve through world points, from the first to the last.</summary>
    public static Tween TweenAlong(this SceneObject target, IReadOnlyList<Vector3> points, float seconds) =>
        new(target, seconds, () => t => target.Position = Spline.PointAt(points, t));

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Of(target, () => target.LocalScale, to, seconds, value => target.LocalScale = value);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this SceneObject target, Axis axis, float to, float seconds) =>
        OneAxis(target, axis, to, seconds, () => target.LocalScale, value => target.LocalScale = value);

    /// <summary>Each angle takes the short way.</summary>
    public static Tween TweenAngles(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Of(target, () => Nearest(target.Angles, to), to, seconds, value => target.Angles = value);

    /// <inheritdoc cref="TweenAngles(SceneObject, Vector3, float)"/>
    public static Tween TweenAngles(this SceneObject target, Axis axis, float to, float seconds) =>
        Tween.Of(
            target,
            () => to + Maths.DeltaAngle(to, target.Angles[(int)axis]),
            to,
            seconds,
            value => target.Angles = target.Angles.WithElement((int)axis, value)
        );

    /// <inheritdoc cref="TweenAngles(SceneObject, Vector3, float)"/>
    public static Tween TweenLocalAngles(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Of(target, () => Nearest(target.LocalAngles, to), to, seconds, value => target.LocalAngles = value);

    /// <summary>Turns the whole amount about one of the object's own axes.</summary>
    public static Tween TweenSpin(this SceneObject target, Vector3 axis, float degrees, float seconds) =>
        new(
            target,
            seconds,
            () =>
            {
                var start = target.LocalRotation;
                return t => target.LocalRotation = start * Rotations.About(axis, degrees * t);
            }
        );

    /// <summary>A delayed call that is dropped if the object is destroyed first.</summary>
    public static Tween After(this SceneObject owner, float seconds, Action callback) =>
        Tween.After(seconds, callback).OwnedBy(owner);

    /// <summary>Ends the object's tweens and delayed calls where they are, without completing them.</summary>
    public static void CancelTweens(this SceneObject owner) => Tween.CancelAllOf(owner);

    public static bool IsTweening(this SceneObject owner) => Tween.AnyOf(owner);

    private static Tween OneAxis(
        SceneObject target,
        Axis axis,
        float to,
        float seconds,
        Func<Vector3> get,
        Action<Vector3> set
    ) => Tween.Of(target, () => get()[(int)axis], to, seconds, value => set(get().WithElement((int)axis, value)));

    /// <summary>The same angles, each written within half a turn of the goal's.</summary>
    private static Vector3 Nearest(Vector3 angles, Vector3 goal) =>
        goal
        + new Vector3(
            Maths.DeltaAngle(goal.X, angles.X),
            Maths.DeltaAngle(goal.Y, angles.Y),
            Maths.DeltaAngle(goal.Z, angles.Z)
        );
}
