namespace Morvane.Content;

/// <summary>What everyone in the streets is made of: a person on a carried body, who can be knocked down.</summary>
public sealed class StreetFigure
{
    private const float Height = 1.75f, Radius = 0.28f, DrawDistance = FixtureModel.LeastDrawDistance;

    /// <summary>Nearer than this to the camera, only a person's shadow is drawn.</summary>
    public const float LeastDistance = 1.9f;

    public StreetFigure(PersonModel model, StateMachine machine, string tag, int layer, Sound cry, Collider? bulk = null)
    {
        Root = new SceneObject(model.Name) { Tag = tag, Layer = layer };
        Person = Root.AddPerson(model, machine);
        Person.Model.Add(new Emergence());
        (Person.Views[0].DrawDistance, Person.Views[0].LeastDistance) = (DrawDistance, LeastDistance);
        Animator.IsBackground = true;
        Root.Add(new Body { IsKinematic = true });
        Casualty = Root.Add(new Casualty
        {
            View = Person.Views[0],
            Ragdoll = Root.Add(new Ragdoll(Person.Rig, Layers.Ragdoll)),
            Bulk = Root.Add(bulk ?? new CapsuleCollider { Centre = Vector3.Up * Height / 2f, Height = Height, Radius = Radius }),
            Cry = cry,
            Puff = Effects.Dust,
        });
    }

    public SceneObject Root { get; }

    public Person Person { get; }

    public Casualty Casualty { get; }

    public Animator Animator => Root.Get<Animator>();

    public void CanBeRunOver(Template? skeleton = null) =>
        Root.Add(new CollisionEffect { Casualty = Casualty, Thump = Sounds.Thud, Skeleton = skeleton });
}
