/*
 * Builds a tween from a getter, an end value and a setter, and starts it at once, since the Tween
 * constructor adds itself to the scene's list. Tweens.Advance then drives it: on the first advance
 * after the delay, the function built in Between reads the start value and returns the step that
 * is called from then on. The Tweened flag tells what is written, and by it a tween that begins to
 * move silences older ones of the same node whose flags its own includes.
 */
namespace Zelk.Engine;

/// <summary>Starts tweens. Each goes from the value that it finds when it begins to move.</summary>
public static class Tweening
{
    private const Ease Default = Ease.OutQuad;

    extension(Node node)
    {
        /// <summary>Calls <paramref name="step"/> every frame with the eased share of the time, from 0 to 1.</summary>
        public Tween Animate(float duration, Action<float> step, Ease ease = Default) =>
            new(node, Tweened.Other, duration, ease, () => step);

        /// <summary>Moves the anchored position.</summary>
        public Tween MoveTo(Vector2 end, float duration, Ease ease = Default) =>
            Between(node, Tweened.Position, () => node.AnchoredPosition, end, it => node.AnchoredPosition = it, duration, ease);

        // Each step reads the other coordinate afresh, so an X and a Y tween can run side by side
        // without undoing each other.
        public Tween MoveXTo(float end, float duration, Ease ease = Default) => Between(
            node, Tweened.X, () => node.AnchoredPosition.X, end, x => node.At(x, node.AnchoredPosition.Y), duration, ease);

        public Tween MoveYTo(float end, float duration, Ease ease = Default) => Between(
            node, Tweened.Y, () => node.AnchoredPosition.Y, end, y => node.At(node.AnchoredPosition.X, y), duration, ease);

        // Shares its flag with MoveTo and MoveWorldTo, so the later of them takes over although
        // they write different properties.
        public Tween MoveLocalTo(Vector2 end, float duration, Ease ease = Default) =>
            Between(node, Tweened.Position, () => node.LocalPosition, end, it => node.LocalPosition = it, duration, ease);

        public Tween MoveLocalXTo(float end, float duration, Ease ease = Default) => Between(
            node, Tweened.X, () => node.LocalPosition.X, end, x => node.LocalPosition = new(x, node.LocalPosition.Y),
            duration, ease);

        public Tween MoveLocalYTo(float end, float duration, Ease ease = Default) => Between(
            node, Tweened.Y, () => node.LocalPosition.Y, end, y => node.LocalPosition = new(node.LocalPosition.X, y),
            duration, ease);

        public Tween MoveWorldTo(Vector2 end, float duration, Ease ease = Default) =>
            Between(node, Tweened.Position, () => node.WorldPosition, end, it => node.WorldPosition = it, duration, ease);

        public Tween ScaleTo(float end, float duration, Ease ease = Default) => node.ScaleTo(new Vector2(end), duration, ease);

        public Tween ScaleTo(Vector2 end, float duration, Ease ease = Default) =>
            Between(node, Tweened.Scale, () => node.Scale, end, it => node.Scale = it, duration, ease);

        /// <summary>Turns through every degree up to the angle, not by the shortest way.</summary>
        public Tween RotateTo(float degrees, float duration, Ease ease = Default) =>
            Between(node, Tweened.Rotation, () => node.Rotation, degrees, it => node.Rotation = it, duration, ease);

        public Tween FadeTo(float alpha, float duration, Ease ease = Default) =>
            Between(node, Tweened.Alpha, () => node.Alpha, alpha, it => node.Alpha = it, duration, ease);

        /// <summary>Knocks the node aside and lets it swing back to where it was.</summary>
        public Tween Punch(Vector2 offset, float duration, int swings) => new(node, Tweened.Other, duration, Ease.Linear, () =>
        {
            // What this tween has added so far. Each step adds only the difference, so other
            // movement of the node is kept.
            var applied = Vector2.Zero;
            return t =>
            {
                // The sine makes one half-wave per swing and the last factor lets it fade. With an
                // offset of 10 and 2 swings it is 7.5 at t = 0.25 and -2.5 at t = 0.75. At t = 1
                // it is 0, so the last step takes back what is left.
                var current = offset * float.SinPi(t * swings) * (1 - t);
                node.AnchoredPosition += current - applied;
                applied = current;
            };
        });

        // Ends them where they stand: the node keeps its present values and no completion action
        // runs.
        public void KillTweens() => node.Scene.Tweens.Kill(node);
    }

    extension(Image image)
    {
        public Tween FillTo(float amount, float duration, Ease ease = Default) =>
            Between(image, Tweened.Fill, () => image.FillAmount, amount, it => image.FillAmount = it, duration, ease);
    }

    /// <summary>
    /// Carries the number in both halves of a vector and takes X back out, so that one path serves
    /// both kinds.
    /// </summary>
    private static Tween Between(
        Node node, Tweened property, Func<float> get, float end, Action<float> set, float duration, Ease ease) =>
        Between(node, property, () => new Vector2(get()), new Vector2(end), value => set(value.X), duration, ease);

    private static Tween Between(
        Node node, Tweened property, Func<Vector2> get, Vector2 end, Action<Vector2> set, float duration, Ease ease) =>
        new(node, property, duration, ease, () =>
        {
            // Read once, so every repetition starts from the same value. Lerp does not clamp,
            // which lets OutBack pass the end: from 0 to 100, a share of 1.1 gives 110.
            var start = get();
            return t => set(Vector2.Lerp(start, end, t));
        });
}
