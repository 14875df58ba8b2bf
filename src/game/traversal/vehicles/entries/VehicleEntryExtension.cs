/*
 * Searches a vehicle's doors in list order, and the seats behind each in theirs. Most questions
 * hand a test to First, often through a small helper such as PlayerPlace, and take the door, the
 * seat or the rider from the Place it returns. A default Place, with both parts null, means that
 * nothing fits. A seat is free when its seatState is None, whatever its rider field holds.
 * OpenDoor and CloseDoor stand apart: they pose a door from a curve and the time they are given.
 */
namespace Morvane.Game;

/// <summary>Questions about a vehicle's doors and seats, each answered by the first that fits. Only lists allocate.</summary>
public static class VehicleEntryExtension
{
    /// <summary>
    /// Takes what is sought as an argument, so that the tests can be static lambdas and capture
    /// nothing.
    /// </summary>
    private delegate bool SeatTest<in T>(kxVehicleEntry entry, VehicleEntrySeat seat, T sought);

    extension(List<kxVehicleEntry> entryList)
    {
        public bool GetEntry(string entryName, string seatName, out kxVehicleEntry? entry, out int seatIndex)
        {
            // The door can be found though its seat is not: the result is then false and seatIndex
            // is -1, but entry is still set. Only the first door of that name is searched.
            entry = entryName == "" || seatName == "" ? null : entryList.Find(each => each.entryName == entryName);
            seatIndex = entry?.seatList.FindIndex(seat => seat.seatName == seatName) ?? -1;
            return seatIndex >= 0;
        }

        public kxVehicleEntry? GetEntry(VehicleEntrySeat? seat) => First(entryList, seat, static (_, each, sought) => each == sought).Entry;

        public kxVehicleEntry? GetRiderEntry(kxVehicleRider? rider) => PlaceOf(entryList, rider).Entry;

        public VehicleEntrySeat? GetRiderEntrySeat(kxVehicleRider? rider) => PlaceOf(entryList, rider).Seat;

        /// <summary>Drivers' seats come first, if they are included.</summary>
        public bool TryGetEmptyEntrySeat(out int entryIndex, out VehicleEntrySeat? seat, out int seatIndex, bool includeDriverSeat)
        {
            // With a free passenger door at 0 and a free driver's door at 1, including drivers'
            // seats gives entryIndex 1, and leaving them out gives 0. If no driver's seat is free,
            // the passengers' seats are tried either way.
            var place = includeDriverSeat ? EmptyPlace(entryList, canDrive: true) : default;
            (kxVehicleEntry? entry, seat) = place.Seat is null ? EmptyPlace(entryList, canDrive: false) : place;
            (entryIndex, seatIndex) = entry is null ? (-1, -1) : (entryList.IndexOf(entry), entry.seatList.IndexOf(seat!));
            return seat is not null;
        }

        public kxVehicleRider? GetPlayer() => PlayerPlace(entryList).Seat?.rider;

        public kxVehicleEntry? GetPlayerEntry() => PlayerPlace(entryList).Entry;

        public VehicleEntrySeat? GetPlayerEntrySeat() => PlayerPlace(entryList).Seat;

        public kxVehicleRider? GetDriver() => DriverPlace(entryList).Seat?.rider;

        public kxVehicleEntry? GetDriverEntry() => DriverPlace(entryList).Entry;

        public VehicleEntrySeat? GetDriverEntrySeat() => DriverPlace(entryList).Seat;

        /// <summary>Everyone with a seat, also while getting in or out.</summary>
        public List<kxVehicleRider> GetAllRiders() =>
            [.. entryList.SelectMany(entry => entry.seatList).Select(seat => seat.rider).OfType<kxVehicleRider>()];

        // Each rider was taken from a seat of this list, so the lookup finds one.
        public List<kxVehicleRider> GetAllOnBoardRiders() =>
            entryList.GetAllRiders().FindAll(rider => entryList.GetRiderEntrySeat(rider)!.seatState == VehicleSeatState.Occupied);

        public bool AnyRiderOnBoard() => Any(entryList, static state => state == VehicleSeatState.Occupied);

        // A seat that is reserved, or that he is getting into or out of, counts too.
        public bool IsPlayerOnBoard() => PlayerPlace(entryList).Seat is { seatState: not VehicleSeatState.None };

        public bool IsPlayerDriver() => PlayerPlace(entryList).Entry is { canDrive: true };

        public bool HasDriver() => entryList.GetDriver() is not null;

        // True when no seat breaks the rule, so a vehicle without seats counts both as full and as
        // empty.
        public bool HasAllSeatOccupied() => !Any(entryList, static state => state != VehicleSeatState.Occupied);

        /// <summary>Nobody is on the way in or out.</summary>
        public bool IsAllRidersOnBoard() =>
            !Any(entryList, static state => state is not (VehicleSeatState.None or VehicleSeatState.Occupied));

        public bool IsAllSeatsEmpty() => !Any(entryList, static state => state != VehicleSeatState.None);
    }

    extension(kxVehicleEntry entry)
    {
        // Turns the -1 of a failed search into null. An index past the last seat throws.
        public VehicleEntrySeat? GetEntrySeat(int seatIndex) => seatIndex >= 0 ? entry.seatList[seatIndex] : null;

        public bool TryGetEmptyEntrySeat(out VehicleEntrySeat? seat, out int seatIndex, bool includeDriverSeat)
        {
            bool isBarred = entry.canDrive && !includeDriverSeat;
            seatIndex = isBarred ? -1 : entry.seatList.FindIndex(each => each.seatState == VehicleSeatState.None);
            seat = entry.GetEntrySeat(seatIndex);
            return seat is not null;
        }

        // Null means that this door's seats do not drive; an empty list, that they do but have no
        // riders.
        public List<kxVehicleRider>? GetAllDrivers() =>
            entry.canDrive ? [.. entry.seatList.Select(seat => seat.rider).OfType<kxVehicleRider>()] : null;

        public bool IsPlayerDriver(int seatIndex, bool autoDrive) =>
            !autoDrive && entry.GetEntrySeat(seatIndex)?.rider is { isPlayer: true };

        public void Clear() => entry.doorTimer = 0f;
    }

    public static void OpenDoor(SceneObject door, kxVehicleEntry entry, float doorTimer) =>
        PoseDoor(door, entry, entry.doorOpenCurve.At(doorTimer));

    public static void CloseDoor(SceneObject door, kxVehicleEntry entry, float doorTimer) =>
        PoseDoor(door, entry, entry.doorCloseCurve.At(doorTimer));

    /// <summary>
    /// The amount is not added to the last pose, so calling twice with the same time changes
    /// nothing. A hinge at 0 has originDoorRotation; a sliding door with an axis 1.2 long and an
    /// amount of 0.5 gets a local position 0.6 along it. With DoorOperation.None the door stays as
    /// it is.
    /// </summary>
    private static void PoseDoor(SceneObject door, kxVehicleEntry entry, float amount)
    {
        if (entry.doorOperationType == DoorOperation.Hinge)
            door.LocalRotation = entry.originDoorRotation * Quaternion.About(entry.doorAxis, amount);
        else if (entry.doorOperationType == DoorOperation.Sliding)
            door.LocalPosition = entry.doorAxis * amount;
    }

    /// <summary>
    /// Without the null check, a null rider would match the first seat that has nobody.
    /// </summary>
    private static Place PlaceOf(List<kxVehicleEntry> entries, kxVehicleRider? rider) =>
        First(entries, rider, static (_, seat, sought) => sought is not null && seat.rider == sought);

    private static Place EmptyPlace(List<kxVehicleEntry> entries, bool canDrive) =>
        First(entries, canDrive, static (entry, seat, drives) => entry.canDrive == drives && seat.seatState == VehicleSeatState.None);

    private static Place PlayerPlace(List<kxVehicleEntry> entries) =>
        First(entries, 0, static (_, seat, _) => seat.rider is { isPlayer: true });

    /// <summary>
    /// The seat's state does not matter, so a rider still getting in already counts as the driver.
    /// </summary>
    private static Place DriverPlace(List<kxVehicleEntry> entries) =>
        First(entries, 0, static (entry, seat, _) => entry.canDrive && seat.rider is not null);

    private static bool Any(List<kxVehicleEntry> entries, Func<VehicleSeatState, bool> fits) =>
        First(entries, fits, static (_, seat, test) => test(seat.seatState)).Seat is not null;

    private static Place First<T>(List<kxVehicleEntry> entries, T sought, SeatTest<T> fits)
    {
        foreach (kxVehicleEntry entry in entries)
        {
            foreach (VehicleEntrySeat seat in entry.seatList)
            {
                if (fits(entry, seat, sought))
                    return new Place(entry, seat);
            }
        }
        return default;
    }

    private readonly record struct Place(kxVehicleEntry? Entry, VehicleEntrySeat? Seat);
}
