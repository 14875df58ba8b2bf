/*
 * Builds one template for each fan in the cast, on first use, and keeps the array. A fan is a
 * street figure with a Girls_Controller, which is given the hidden objects it needs: a damaging
 * grasp, a heart and pieces of the hero. The voice is shared between the controller and the
 * gloating sounds that the animator sets off.
 */
namespace Morvane.Content;

/// <summary>The fans of the seafront, who each want a piece of the hero.</summary>
public static class Fans
{
    private const float GrabDamage = 10f;

    public static Template[] All => field ??= [.. Cast.Fans.Select(look => new Template(() => Build(look)))];

    private static SceneObject Build(PersonModel look)
    {
        var figure = new StreetFigure(look, StreetMachines.Fan, Tags.Girl, Layers.People, Sounds.Scream);
        SceneObject root = figure.Root;
        // A fan who is run over is given the skeleton template as her remains.
        figure.CanBeRunOver(Remains.Skeleton);
        SoundSource voice = root.Add(new SoundSource { IsSpatial = true, Pitch = 1.15f });
        Girls_Sounds gloating = root.Add(new Girls_Sounds { audioSource = voice, audioClips = Sounds.FemaleVoices });
        figure.Animator.On(StreetAnimation.Voice, gloating.PlayRandomSound);

        // The grasp hangs on the root and starts hidden. Its sphere reaches from 0 to 1.4 ahead,
        // so it covers the attack distance of 1.1.
        var hand = new SceneObject("Grasp", root) { Layer = Layers.Earshot, IsShown = false };
        hand.Add(new SphereCollider { IsTrigger = true, Centre = new Vector3(0f, 1.1f, 0.7f), Radius = 0.7f });
        Screen heart = Panel.Above(root, 1.95f, 34f, 34f).Hidden();
        heart.Icon(Icons.Heart, 34f, Palette.Pink).Popping();
        root.Add(new Girls_Controller
        {
            Casualty = figure.Casualty,
            walkSpeed = Gaits.Walk.Speed,
            runSpeed = Gaits.Run.Speed,
            attackDistance = 1.1f,
            detectionRadius = 16f,
            playerhealthPrefab = Spoils.Health,
            audiosource = voice,
            audioclips = [Sounds.Scream, .. Sounds.FemaleVoices],
            Heart = heart.Owner,
            rightHand = hand,
            playerdamageController = hand.Add(new ContactDamage { Damage = new DamageRecord(GrabDamage), Sender = root }),
            boady = Held("Trunk", Cast.Hero.Loose(BodyPart.Trunk)),
            arm = Held("Arm", Cast.Hero.Loose(BodyPart.RightArm)),
            leg = Held("Leg", Cast.Hero.Loose(BodyPart.LeftLeg)),
            morvae = Held("Badge", PropModels.Star, 0.6f),
        });
        return root;

        // Makes a hidden piece in the figure's right hand, so it follows the arm. All four exist
        // from the start, and the controller has only to show one.
        SceneObject Held(string name, Mesh mesh, float scale = 1f)
        {
            SceneObject piece = figure.Person.RightHand.AddModel(name, mesh, Vector3.Forward * 0.1f, Person.Material);
            (piece.LocalScale, piece.LocalAngles, piece.IsShown) = (new Vector3(scale), new Vector3(90f, 0f, 0f), false);
            return piece;
        }
    }
}
