namespace Morvane.Content;

/// <summary>Puts animals on scene objects.</summary>
public static class AnimalPlacing
{
    /// <summary>Adds an animal as a child, and to the object itself an <see cref="Animator"/> that runs a machine: by default, its idle.</summary>
    public static Animal AddAnimal(this SceneObject owner, AnimalModel model, StateMachine? machine = null, bool isSaddled = false)
    {
        var animal = new Animal(owner, model, isSaddled);
        owner.Add(new Animator(machine ?? StateMachine.Playing(model.Clips.Idle), animal.Rig));
        return animal;
    }
}
