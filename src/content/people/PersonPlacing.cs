namespace Morvane.Content;

/// <summary>Puts people on scene objects.</summary>
public static class PersonPlacing
{
    extension(SceneObject owner)
    {
        /// <summary>
        /// Adds a person as a child, and to the object itself an <see cref="Animator"/> that runs the machine, if there is one.
        /// </summary>
        /// <param name="model">One of the <see cref="Cast"/>.</param>
        /// <param name="machine">None leaves the person standing still.</param>
        /// <param name="inParts">Draws head, trunk and limbs apart, so that each can be hidden.</param>
        public Person AddPerson(PersonModel model, StateMachine? machine = null, bool inParts = false)
        {
            var person = new Person(owner, model, inParts);
            if (machine is not null)
                owner.Add(new Animator(machine, person.Rig));
            return person;
        }

        /// <summary>Adds a person who only ever plays one clip.</summary>
        public Person AddPerson(PersonModel model, Clip clip) => owner.AddPerson(model, StateMachine.Playing(clip));

        /// <summary>Adds a child that, while it is shown, dresses whichever of the wearers is showing.</summary>
        public SceneObject AddOutfit(OutfitPiece piece, params Person[] wearers) =>
            owner.AddChild(piece.Name).Add(new WornPiece(piece, wearers)).Owner;

        /// <summary>Adds a child for each piece of a kind, and shows only the first.</summary>
        public SceneObject[] AddOutfits(IEnumerable<OutfitPiece> kind, params Person[] wearers)
        {
            SceneObject[] pieces = [.. kind.Select(piece => owner.AddOutfit(piece, wearers))];
            Array.ForEach(pieces[1..], piece => piece.Hide());
            return pieces;
        }
    }
}
