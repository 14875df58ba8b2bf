namespace Morvane.Game;

/// <summary>Lets the hero pick up the item ahead of him, and throw it where the player looks.</summary>
public sealed class PlayerDetection : Component
{
    private const float Reach = 4f, FarthestThrow = 40f;

    public required SceneObject Origin, ItemPikPos;
    public required ContextPrompt ItemPikBtn;
    public required SceneObject ItemThrowBtn;

    public required Sound PickSound, ThrowSound;

    /// <summary>Where a throw goes. Zero is straight ahead.</summary>
    public Vector3 hitPoint;

    public static PlayerDetection? instance { get => field.IfExists(); private set; }

    /// <summary>The item that he was last offered, or holds.</summary>
    public Item? ItemPiked { get => field.IfExists(); private set; }

    public bool ispikItem { get; private set; }

    public bool isdetect => !ispikItem;

    private PowerWielder Wielder => field ??= Owner.Get<PowerWielder>();

    public static bool IsPointerOverUIObject() => Screens.WidgetAt(Input.PointerPosition) is not null;

    public void PikItem()
    {
        if (ispikItem || ItemPiked is not { } item)
            return;
        item.PikBox(ItemPikPos);
        Audio.Play(PickSound);
        Hold(true);
    }

    public void ThrowItem()
    {
        if (!ispikItem || ItemPiked is not { } item)
            return;
        hitPoint = Wielder.PointedAt is { } point && point.DistanceTo(Owner.Position) < FarthestThrow
            ? point
            : Wielder.Sight.At(FarthestThrow);
        Wielder.Face(hitPoint);
        Hold(false);
        Wielder.Perform(PowerStates.Heave);
        Audio.Play(ThrowSound);
        item.ThrowBox(hitPoint);
    }

    public void ItemPikBtnStatus(bool isShown) => ItemPikBtn.Offer(isShown ? ItemPiked?.Owner : null);

    public void ItemThrowBtnStatus(bool isShown) => ItemThrowBtn.IsShown = isShown;

    protected override void OnCreated() => instance ??= this;

    // Without this, an item held as the hero changes form would vanish with him; it is among what is being hidden, so it goes after.
    protected override void OnDisabled() => After(0f, Drop);

    protected override void OnFrame()
    {
        if (isdetect)
            Detect();
        else if (ItemPiked is null)
            Drop();
    }

    // Whatever else the ray meets takes the offer away; meeting nothing leaves it as it was.
    private void Detect()
    {
        if (!Physics.CastRay(Origin.Position, Origin.Forward, out Hit hit, Reach, except: Owner))
            return;
        if (hit.Collider.Tag == Tags.Item && hit.Collider.Owner.Find<Item>() is { } item)
        {
            ItemPiked = item;
            ItemPikBtnStatus(true);
        }
        else
        {
            ItemPikBtnStatus(false);
        }
    }

    private void Drop()
    {
        if (!ispikItem)
            return;
        Hold(false);
        ItemPiked?.Drop();
    }

    private void Hold(bool holds)
    {
        ispikItem = holds;
        ItemPikBtnStatus(false);
        ItemThrowBtnStatus(holds);
        Wielder.Motor.Animator.Set(PowerStates.Carries, holds);
    }
}
