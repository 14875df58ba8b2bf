namespace Morvane.Content;

/// <summary>The story's levels. Child 0 of each is its goal, which carries a <see cref="Target"/>.</summary>
public static partial class Missions
{
    public static readonly string[] Statements =
    [
        "The police captain is waiting at the airport.",
        "The gang has dug in at the old yard.",
        "They have robbed the bank. Stop the van!",
        "Someone at the night club knows who is behind it.",
        "The boss is on his roof. End this.",
        "The city is safe. Take a lap of honour in the sky.",
    ];

    public static Template[] All =>
        [new(AirportDrive), new(GangInTheYard), new(BankVan), new(NightClubVisit), new(BossOnTheRooftop), new(SkyRace)];

    private static Places Places => CityPlan.Standard.Places;

    /// <summary>
    /// Puts someone on a mark who turns to the player while he is near. Like the people in the streets, he is not drawn while he
    /// stands at the lens, which would show the camera's view filled with his jacket.
    /// </summary>
    private static SceneObject Attentive(SceneObject mark, PersonModel model, Clip gesture)
    {
        foreach (SkinnedView view in mark.AddPerson(model, gesture).Views)
            view.LeastDistance = StreetFigure.LeastDistance;
        Rotatetowards_Player turning = mark.Add(new Rotatetowards_Player { StaysUpright = true });
        new SceneObject("Earshot", mark.Parent) { Position = mark.Position }
            .Triggering(new Enabled_Rotation { Icon_Rotation = turning }, new Vector3(16f, 4f, 16f));
        return mark;
    }
}
