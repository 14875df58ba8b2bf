namespace Morvane.Platform;

/// <summary>Tweens of an object's pose. Each starts from wherever the object is by then, and slows toward its end.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            target.Change(() => target.Position, position, seconds, now => target.Position = now);

        public Tween MoveLocallyTo(Vector3 position, float seconds) =>
            target.Change(() => target.LocalPosition, position, seconds, now => target.LocalPosition = now);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            target.Change(() => target.LocalScale, scale, seconds, now => target.LocalScale = now);

        public Tween TurnTo(Quaternion rotation, float seconds) =>
            target.Change(() => target.Rotation, rotation, seconds, Quaternion.Slerp, now => target.Rotation = now);

        public Tween TurnLocallyTo(Quaternion rotation, float seconds) =>
            target.Change(() => target.LocalRotation, rotation, seconds, Quaternion.Slerp, now => target.LocalRotation = now);

        /// <summary>The same for any value that can be read, mixed and written.</summary>
        public Tween Change<T>(Func<T> read, T to, float seconds, Func<T, T, float, T> mix, Action<T> write) =>
            new Tween(target, seconds, () =>
            {
                T from = read();
                return share => write(mix(from, to, share));
            }).Eased(Ease.Out);

        private Tween Change(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
            target.Change(read, to, seconds, Vector3.Lerp, write);
    }
}
