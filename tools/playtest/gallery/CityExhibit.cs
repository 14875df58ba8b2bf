/*
 * Photographs one build of the island's backdrop from a list of named views, then saves the map as
 * a picture of its own. Some views are given by world coordinates, and the others go through
 * Behind, which derives the camera from a place in the city plan.
 */
namespace Morvane.Playtest;

/// <summary>The island from the air, from its roofs and from a player's height.</summary>
public sealed class CityExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        Places places = CityPlan.Standard.Places;
        // The first nine views are fixed points that must be moved by hand when the island's
        // layout changes. Those made by Behind follow their places: the eye is 2.2 up and the
        // given distance back, and looks at a point 4.5 up and 20 ahead. Some places are first
        // shifted and turned through ToWorld, to look at a front from an angle. The pads view
        // needs at least two aircraft pads.
        studio.Views(
            SceneRecipe.AtOnce("City", () => City.Backdrop()),
            new View("city-aerial", new Vector3(-190f, 135f, -560f), new Vector3(-20f, 0f, -190f), 50f),
            new View("city-downtown", new Vector3(38f, 2.2f, -18f), new Vector3(22f, 30f, 70f), 64f),
            new View("city-shops", new Vector3(-43f, 2.2f, -258f), new Vector3(-28f, 7f, -215f), 60f),
            new View("city-park", new Vector3(-229f, 4.5f, -50f), new Vector3(-170f, 13f, -18f), 60f),
            new View("city-harbour", new Vector3(402f, 13f, -18f), new Vector3(335f, 17f, 75f)),
            new View("city-airport", new Vector3(-142f, 14f, 392f), new Vector3(-40f, 12f, 325f)),
            new View("city-rooftops", new Vector3(-62f, 44f, -112f), new Vector3(0f, 34f, 0f), 60f),
            new View("city-beach", new Vector3(-122f, 3f, -322f), new Vector3(-40f, 9f, -356f), 60f),
            new View("city-homes", new Vector3(-196f, 2.2f, -270f), new Vector3(-212f, 5f, -215f), 60f),
            Behind("city-airport-gate", places.AirportGate.ToWorld(new Pose(Vector3.Forward * 16f)), 6f),
            Behind("city-airport-pads", places.AircraftPads[1], 28f),
            Behind("city-plaza", places.HeroStart, 3f),
            Behind("city-bank", places.BankFront.ToWorld(new Pose(new Vector3(12f, 0f, 12f), 205f)), 4f),
            Behind("city-club", places.ClubDoor.ToWorld(new Pose(new Vector3(-8f, 0f, -10f), 25f)), 4f),
            Behind("city-club-inside", places.ClubEntrance, 2f),
            Behind("city-yard", places.Yard.ToWorld(new Pose(new Vector3(8f, 0f, -8f), -30f)), 5f),
            Behind("city-boss-roof", places.BossRoof.ToWorld(new Pose(new Vector3(-10f, 0f, 8f), 120f)), 5f));
        // The map is drawn without the scene and bypasses Views, so it has to ask for itself
        // whether it is wanted. Asking first also spares the encoding when it is not.
        if (studio.Wants("city-map"))
            studio.Save("city-map.png", CityMap.Standard.Picture.ToPng());
    }

    /// <summary>What a player sees who stands at a place.</summary>
    private static View Behind(string name, Pose place, float distance) =>
        new(name, place.ToWorld(new Vector3(0f, 2.2f, -distance)), place.ToWorld(new Vector3(0f, 4.5f, 20f)), 60f);
}
