namespace Morvane.Content;

/// <summary>An assembled weapon and its marked points.</summary>
public sealed record WeaponModel(SceneObject Root, SceneObject Muzzle, SceneObject? OffHand, SceneObject? Sight);
