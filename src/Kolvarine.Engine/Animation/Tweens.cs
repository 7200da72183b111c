/*
 * Turns property changes into running Tween objects. Most methods hand Between a getter, a setter,
 * a target and a lerp; paths and shakes build their own list of points and walk it with Along.
 * Nothing is read or set at the call: the tween's begin function captures the start once the delay
 * ends, and the function it returns is then applied every frame. A new tween doesn't stop older
 * ones on the same property; both apply, and the one made later has the last word, so kill the old
 * one first where that matters.
 */
namespace Kolvarine.Engine.Animation;

/// <summary>Makes and kills tweens. Durations are in seconds of game time; the ease is out-quad unless changed.</summary>
public static class Tweens
{
    extension(Behaviour target)
    {
        // Killed tweens stay where they are and don't call their completion. The default also
        // cancels a pending After, which runs on the Value channel.
        public void KillTweens(Tweened channels = Tweened.All) => Tween.KillAll(target, channels);

        public Tween TweenValue(Func<float> get, Action<float> set, float to, float duration) =>
            Between(target, Tweened.Value, get, set, to, duration, float.Lerp);

        // The start is fixed here, so unlike the overload above it doesn't depend on the state
        // when the delay ends.
        public Tween TweenValue(float from, float to, float duration, Action<float> set) => target.TweenValue(() => from, set, to, duration);

        /// <summary>A tween that only waits: unlike a routine it outlasts deactivation.</summary>
        public Tween After(float seconds, Action action) => target.TweenValue(0, 1, seconds, _ => { }).OnComplete(action);
    }

    extension(Element element)
    {
        public Tween FadeTo(float alpha, float duration) =>
            Between(element, Tweened.Alpha, () => element.Alpha, value => element.Alpha = value, alpha, duration, float.Lerp);

        public Tween TintTo(Color tint, float duration) =>
            Between(element, Tweened.Color, () => element.Tint, value => element.Tint = value, tint, duration, Color.Lerp);

        public Tween ScaleTo(float scale, float duration) => element.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Between(element, Tweened.Transform, () => element.ScaleXY, value => element.ScaleXY = value, scale, duration, Vector2.Lerp);

        public Tween MoveTo(Vector2 position, float duration) =>
            Between(element, Tweened.Transform, () => element.Position, value => element.Position = value, position, duration, Vector2.Lerp);

        // Touches x alone, so it can run beside MoveYTo with a different ease or duration; killing
        // the Transform channel stops both.
        public Tween MoveXTo(float x, float duration) =>
            Between(element, Tweened.Transform, () => element.X, value => element.X = value, x, duration, float.Lerp);

        public Tween MoveYTo(float y, float duration) =>
            Between(element, Tweened.Transform, () => element.Y, value => element.Y = value, y, duration, float.Lerp);

        public Tween MoveToCanvas(Vector2 point, float duration) =>
            Between(element, Tweened.Transform, () => element.CanvasPosition, value => element.CanvasPosition = value, point, duration, Vector2.Lerp);

        // Plain numbers with no wrapping at 360: from 350 to 10 it turns back through 340 degrees,
        // and a target of 370 takes the short way.
        public Tween RotateTo(float degrees, float duration) =>
            Between(element, Tweened.Transform, () => element.Rotation, value => element.Rotation = value, degrees, duration, float.Lerp);

        public Tween ResizeTo(Vector2 size, float duration) =>
            Between(element, Tweened.Transform, () => element.Size, value => element.Size = value, size, duration, Vector2.Lerp);

        /// <summary>Moves at even speed through the positions, starting from where it is.</summary>
        public Tween FollowPath(IReadOnlyList<Vector2> positions, float duration) => new(element, Tweened.Transform, duration, () =>
        {
            // The list is copied when the delay ends, so later changes to it have no effect.
            // Points are lifted to z = 0 so that Along serves both flat and spatial paths. The
            // ease acts on the distance covered: the default out-quad is three quarters along at
            // half time, and Ease.Linear gives a constant speed.
            Vector3[] path = [.. positions.Prepend(element.Position).Select(point => new Vector3(point, 0))];
            return progress => element.Position = Along(path, progress).AsVector2();
        });

        /// <summary>Jumps to and fro about its position and ends there.</summary>
        /// <param name="randomness">How many degrees each swing may stray from straight back.</param>
        public Tween Shake(float duration, float strength, int swings = 10, float randomness = 90, bool fadeOut = true) =>
            new Tween(element, Tweened.Transform, duration, () =>
            {
                // Home is wherever the element stands when the delay ends.
                Vector2 home = element.Position;
                // The two extra entries, first and last, stay zero, so the shake starts and ends
                // at home.
                var path = new Vector3[swings + 2];
                // Each swing points roughly opposite to the last. With fading, 10 swings of
                // strength 20 reach 20, 18, 16 and so on down to 2.
                for ((int swing, float angle) = (1, Rng.Range(0f, 360f)); swing <= swings; swing++, angle += 180 + Rng.Range(-randomness, randomness))
                    path[swing] = new Vector3(Maths.Direction(angle) * strength * (fadeOut ? 1 - (swing - 1f) / swings : 1), 0);

                return progress => element.Position = home + Along(path, progress).AsVector2();
            }).Eased(Ease.Linear);
    }

    extension(Spatial spatial)
    {
        public Tween MoveTo(Vector3 position, float duration) =>
            Between(spatial, Tweened.Transform, () => spatial.Position, value => spatial.Position = value, position, duration, Vector3.Lerp);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            Between(spatial, Tweened.Transform, () => spatial.LocalPosition, value => spatial.LocalPosition = value, position, duration, Vector3.Lerp);

        public Tween ScaleTo(float scale, float duration) =>
            Between(spatial, Tweened.Transform, () => spatial.LocalScale, value => spatial.LocalScale = value, new(scale), duration, Vector3.Lerp);

        // Slerp takes the shorter arc, unlike the element's RotateTo in degrees.
        public Tween RotateTo(Quaternion rotation, float duration) =>
            Between(spatial, Tweened.Transform, () => spatial.Rotation, value => spatial.Rotation = value, rotation, duration, Quaternion.Slerp);

        /// <summary>Moves at even speed through the world positions, starting from where it is.</summary>
        public Tween FollowPath(IReadOnlyList<Vector3> positions, float duration) => new(spatial, Tweened.Transform, duration, () =>
        {
            Vector3[] path = [spatial.Position, .. positions];
            return progress => spatial.Position = Along(path, progress);
        });
    }

    public static Tween FadeTo(this Visual visual, float alpha, float duration) =>
        Between(visual, Tweened.Alpha, () => visual.Alpha, value => visual.Alpha = value, alpha, duration, float.Lerp);

    /// <summary>
    /// The start is read once and kept for all loops. At progress 1 the exact target is set, free
    /// of rounding from the lerp. Progress may leave the range 0 to 1, with the Back eases or
    /// incremental loops: going from 0 to 10, a progress of 1.5 gives 15.
    /// </summary>
    static Tween Between<T>(Behaviour target, Tweened channel, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp) =>
        new(target, channel, duration, () =>
        {
            T from = get();
            return progress => set(progress == 1 ? to : lerp(from, to, progress));
        });

    /// <summary>
    /// Finds the point at a share of the whole length. With legs of 30 and 10, progress 0.9 is 36
    /// units: 30 use up the first leg, and the other 6 lie 0.6 along the second.
    /// </summary>
    static Vector3 Along(Vector3[] path, float progress)
    {
        float length = 0;
        for (int i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1], path[i]);

        float rest = length * progress;
        // From progress 1 on the walk is skipped, so rounding can't stop short of the last point,
        // and an overshooting ease rests there.
        for (int i = 1; i < path.Length && progress < 1; i++)
        {
            float leg = Vector3.Distance(path[i - 1], path[i]);
            // The strict comparison passes over a leg of zero length when nothing is left to walk,
            // which avoids dividing zero by zero.
            if (rest < leg)
                return Vector3.Lerp(path[i - 1], path[i], rest / leg);

            rest -= leg;
        }

        return path[^1];
    }
}
