/*
 * Animates widgets by how far each property is from rest, where 0 is at rest and 1 is fully away.
 * Enabling the component starts the entrance, and every entrance or exit goes through Begin, which
 * notes the resting values if they can be relied on, replaces the running routine and sets the
 * lock. Play then calls Show frame by frame until each property in use has arrived. The order of
 * componentList, filled once at creation, decides whose turn comes when.
 */
namespace Morvane.Game;

/// <summary>Brings a panel's images and labels in one after another, and takes them out in reverse. It runs on real time.</summary>
public sealed class UIAutoAnimation : Component
{
    public required SOAnimationPresets animationEntrancePresets, animationExitPresets;

    private readonly List<Element> componentList = [];
    /// <summary>
    /// True from the start of an animation until an entrance completes, and so also after an exit.
    /// Noting rest in that time would take a half-faded alpha of 0.4 for the full one.
    /// </summary>
    private bool isDisplaced;

    private enum DelayPerItemType
    {
        TopToBottom,
        BottomToTop,
    }

    /// <summary>The widget on its own object is the only element, and carries all that it holds along.</summary>
    public bool IsOnePiece { get; init; }

    public void EntranceAnimation() => Begin(animationEntrancePresets, isEntrance: true);

    public void ExitAnimation() => Begin(animationExitPresets, isEntrance: false);

    /// <summary>Plays the exit with the panel's controls locked, then does what closes the panel.</summary>
    public void ExitThen(Action close) => Begin(animationExitPresets, isEntrance: false, close);

    protected override void OnCreated() => componentList.AddRange(GetComponentsList().Select(widget => new Element(widget)));

    protected override void OnEnabled() => EntranceAnimation();

    protected override void OnDisabled()
    {
        CancelAll();
        // An exit with a close action locks the controls, and disabling the panel midway would
        // otherwise leave them locked.
        Lock(false);
    }

    private IEnumerable<Widget> GetComponentsList() =>
        IsOnePiece ? [Owner.Get<Widget>()] : Owner.FindAllBelow<Widget>(includeHidden: true).Where(widget => widget is Label or Image);

    /// <summary>
    /// With four elements and 0.2 s each, the second waits 0.2 s from the top, but (4 - 1 - 1) *
    /// 0.2 = 0.4 s from the bottom.
    /// </summary>
    private float CalculateDelayPerItem(DelayPerItemType order, float perElement, int element) =>
        perElement * (order == DelayPerItemType.TopToBottom ? element : componentList.Count - 1 - element);

    private void Begin(SOAnimationPresets presets, bool isEntrance, Action? close = null)
    {
        // Whatever moved an element since the last entrance has given it a new resting state.
        if (!isDisplaced)
            componentList.ForEach(element => element.NoteRest());
        // Two routines at once would pose the same elements against each other.
        StopRoutines();
        Lock(close is not null);
        Run(Play(presets, isEntrance, close));
        AutoTriggerCalculation(presets);
    }

    private IEnumerable<Wait> Play(SOAnimationPresets presets, bool isEntrance, Action? close)
    {
        isDisplaced = true;
        // Show runs in the loop's condition, so the elements are posed for second 0 before the
        // first wait.
        for (float seconds = 0f; !Show(presets, isEntrance, seconds); seconds += Clock.RealFrameTime)
            yield return Wait.NextFrame;
        // Settled before close runs, since closing may itself disable the panel or begin another
        // animation.
        isDisplaced = !isEntrance;
        close?.Invoke();
    }

    /// <summary>Poses every element for a moment. True once all have arrived.</summary>
    private bool Show(SOAnimationPresets presets, bool isEntrance, float seconds)
    {
        // Away clears this as a side effect, so it must be called for all four properties of each
        // element before the result means anything.
        bool hasEnded = true;
        DelayPerItemType order = isEntrance ? DelayPerItemType.TopToBottom : DelayPerItemType.BottomToTop;
        for (int i = 0; i < componentList.Count; i++)
        {
            Element element = componentList[i];
            if (Away(presets.Alpha, i) is { } faded)
                element.SetColorAlpha(faded);
            if (Away(presets.Position, i) is { } moved)
                element.SetPosition(presets.offsetPosition * moved);
            if (Away(presets.Scale, i) is { } scaled)
                element.SetScale(Vector2.Mix(Vector2.One, presets.offsetScale, scaled));
            if (Away(presets.Rotation, i) is { } turned)
                element.SetRotation(presets.offsetRotation * turned);
        }
        return hasEnded;

        // How far from rest a property is, or none when it is to be left alone.
        float? Away(Stagger stagger, int element)
        {
            // An exit with other presets may have moved a property this entrance doesn't use, so
            // the first moment returns it to rest.
            if (!stagger.IsUsed)
                return isEntrance && seconds == 0f ? 0f : null;
            float share = stagger.ShareAt(seconds, CalculateDelayPerItem(order, stagger.DelayPerElement, element));
            hasEnded &= share >= 1f;
            // At a share of 0.25, an entering element is still 0.75 away, and a leaving one is
            // 0.25 away.
            return isEntrance ? 1f - share : share;
        }
    }

    private void AutoTriggerCalculation(SOAnimationPresets presets)
    {
        if (presets.autoTrigger == SOAnimationPresets.AutoTrigger.DoNothing)
            return;
        Stagger[] all = [presets.Alpha, presets.Position, presets.Scale, presets.Rotation];
        // Four elements with the usual timings give 4 * 0.2 + 0.5 = 1.3 s, and the usual timer
        // makes it 6.3 s.
        After(
            all.Max(stagger => stagger.LengthFor(componentList.Count)) + presets.autoTriggerTimer,
            presets.autoTrigger == SOAnimationPresets.AutoTrigger.TriggerEntranceAnimation ? EntranceAnimation : ExitAnimation);
    }

    private void Lock(bool isLocked)
    {
        if (Owner.Find<Widget>() is { } panel)
            panel.IsLocked = isLocked;
    }

    private sealed class Element(Widget widget)
    {
        private float originalAlpha;
        private Vector2 originalPosition;
        private Vector3 originalScale, originalRotation;

        /// <summary>
        /// The setters below work from these values and not from the current ones, so frames don't
        /// add up.
        /// </summary>
        public void NoteRest() => (originalAlpha, originalPosition, originalScale, originalRotation) =
            (widget.Alpha, widget.Offset, widget.Owner.LocalScale, widget.Owner.LocalAngles);

        public void SetColorAlpha(float share) => widget.Alpha = originalAlpha * (1f - share);

        public void SetPosition(Vector2 offset) => widget.Offset = originalPosition + offset;

        /// <summary>
        /// Depth keeps its scale. With an offset scale of 0.5, an element halfway gets a factor of
        /// 0.75, so a resting 2 becomes 1.5.
        /// </summary>
        public void SetScale(Vector2 factor) => widget.Owner.LocalScale = originalScale * new Vector3(factor, 1f);

        public void SetRotation(Vector3 degrees) => widget.Owner.LocalAngles = originalRotation + degrees;
    }
}
