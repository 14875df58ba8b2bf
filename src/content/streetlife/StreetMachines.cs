/*
 * Plans which clip plays when, for townspeople, fans, assailants, bikers and animals. The plans
 * with parameters move between states as their owner sets Speed and the switches, while the
 * townsperson and biker plans have no transitions and leave the choice of state to their owner.
 * Each machine is built on first use and shared after that, so a plan must hold nothing that
 * belongs to one person. Parameter and state names come from StreetAnimation, and one name often
 * serves as both.
 */
using static Morvane.Game.StreetAnimation;

namespace Morvane.Content;

/// <summary>The state machines of the people and creatures of the streets.</summary>
public static class StreetMachines
{
    /// <summary>
    /// Has no switch of its own, since the fan reaches it only when the Grab clip ends.
    /// </summary>
    private const string Getaway = "Getaway";

    private static readonly Dictionary<AnimalModel, StateMachine> Creatures = [];

    public static StateMachine Man => field ??= Townsperson("Man", Locomotion.Walk);

    public static StateMachine Woman => field ??= Townsperson("Woman", Gestures.Stroll);

    public static StateMachine Fan => field ??= new("Fan", plan =>
    {
        plan.Floats(Speed).Bools(Idle, Run, Grab, Die);
        // Run needs Idle off to begin, but once she is running only Run going off brings her back
        // to Move.
        plan.State(Move, Gaited(Gestures.Stroll)).To(Grab, 0.1f, When.On(Grab)).To(Run, 0.2f, When.On(Run), When.Off(Idle));
        plan.State(Run, StreetClips.Chase).To(Grab, 0.1f, When.On(Grab)).To(Move, 0.25f, When.Off(Run));
        plan.State(Grab, StreetClips.Grab).Then(Getaway, 0.1f);
        // Grab must stay on for as long as she flees. If it goes off during the snatch, the clip
        // still ends in Getaway, which then gives way to Move.
        plan.State(Getaway, StreetClips.Getaway).To(Move, 0.25f, When.Off(Grab));
        plan.State(Die, StreetClips.Zapped);
        plan.FromAnyTo(Die, 0.06f, When.On(Die));
    });

    public static StateMachine Assailant => field ??= new("Assailant", plan =>
    {
        plan.Floats(Speed);
        plan.State(Move, Locomotion.BySpeed(Speed, StreetClips.Ready));
        plan.AddAttacks(Move, speed: 0.5f);
        // No transition written here leads into Flinch, but it finds its own way back to Move.
        plan.State(Flinch, Reactions.HitFront).Then(Move);
    });

    public static StateMachine Biker => field ??= new("Biker", plan =>
    {
        plan.State(Dance, StreetClips.SaddleDance);
        plan.State(Ride, StreetClips.Ride);
    });

    /// <summary>One machine for each kind of creature, shared by all of that kind.</summary>
    public static StateMachine Creature(AnimalModel animal)
    {
        if (Creatures.TryGetValue(animal, out StateMachine? machine))
            return machine;
        return Creatures[animal] = new(animal.Name, plan =>
        {
            plan.Floats(Speed).Bools(Run, Attack, Die);
            plan.State(Move, animal.Clips.BySpeed(Speed)).To(Attack, 0.15f, When.On(Attack));
            // Only Run cuts the heavy blow short, apart from death. With Attack held on, the order
            // is Attack, Strike, Move and then Attack again; with it off, Strike gives way to
            // Move.
            plan.State(Attack, animal.Clips.HeavyAttack).To(Move, 0.2f, When.On(Run)).Then(Strike);
            plan.State(Strike, animal.Clips.Attack).To(Move, 0.2f, When.Off(Attack)).Then(Move);
            plan.State(Die, animal.Clips.Death);
            plan.FromAnyTo(Die, 0.1f, When.On(Die));
        });
    }

    /// <summary>
    /// Speed picks the mix: idle at 0, the given walk at the walk gait's speed, the run at the run
    /// gait's. A walk made for another pace would slide its feet.
    /// </summary>
    private static LineBlend Gaited(Clip walk) =>
        new(Speed, (0f, Locomotion.Idle), (Gaits.Walk.Speed, walk), (Gaits.Run.Speed, Locomotion.Run));

    private static StateMachine Townsperson(string name, Clip walk) => new(name, plan =>
    {
        plan.Floats(Speed);
        plan.State(Stand, Locomotion.Idle);
        plan.State(Move, Gaited(walk));
        plan.State(Panic, Gestures.PanicRun);
        plan.State(Cower, Gestures.Cower);
        plan.State(Talk, Gestures.Talk);
        plan.State(Listen, StreetClips.Listen);
        plan.State(Phone, StreetClips.Phone);
        plan.State(Sit, Gestures.Sit);
        plan.State(Cheer, Gestures.Cheer);
    });
}
