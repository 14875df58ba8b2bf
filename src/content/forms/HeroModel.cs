namespace Morvane.Content;

/// <summary>Puts a model on the hero whenever its object is shown.</summary>
public sealed class HeroModel(Person hero, PersonModel model) : Component
{
    protected override void OnEnabled() => hero.Become(model);
}
