/*
 * Holds the phone's starting data: JSON texts that the apps' managers receive as their AssetFile,
 * the friends offered by the bank, and the codes that call up cars. The texts are raw string
 * literals, so quotes stand unescaped and a syntax slip shows up only when the text is read at run
 * time. Several entries depend on each other by plain text, such as the codes quoted in messages
 * and those in the code lists, and nothing checks that they agree.
 */
namespace Morvane.Content;

/// <summary>What the phone's lists start with.</summary>
public static class PhoneLists
{
    /// <summary>
    /// Entries are in alphabetical order by name. Numbers are quoted because the hyphen makes them
    /// text. The friends in Friends and the names in Transactions also appear here, so a renamed
    /// contact has to change there too.
    /// </summary>
    public const string Contacts = """
        {"users": [
          {"name": "Airport tower", "number": "555-0140"},
          {"name": "Aunt Perpetua", "number": "555-0112"},
          {"name": "Benno Quill", "number": "555-0177"},
          {"name": "Captain Ysolde Brack", "number": "555-0191"},
          {"name": "Dov's Noodle Boat", "number": "555-0163"},
          {"name": "Goat sitter", "number": "555-0128"},
          {"name": "Ilka Thorne", "number": "555-0105"},
          {"name": "Morvane Mutual", "number": "555-0100"},
          {"name": "Odile Marrow", "number": "555-0134"},
          {"name": "Rope repairs", "number": "555-0156"},
          {"name": "Tavi Renn", "number": "555-0149"}
        ]}
        """;

    /// <summary>
    /// Newest first. The dial codes in the text repeat entries of DialerCodes, so change both
    /// together or the hint stops working. The bold and colour tags are part of the message string.
    /// </summary>
    public const string Messages = """
        {"messages": [
          {"name": "Benno Quill", "date": "Today",
           "msg": "The fast one is ready. Dial <b><color=#FFB22E>3278</color></b> and I'll drop it at your feet. No scratches this time."},
          {"name": "Tavi Renn", "date": "Today", "msg": "Two wheels? Dial <b><color=#FFB22E>2453</color></b>. It spells BIKE, so even you can't forget."},
          {"name": "Aunt Perpetua", "date": "Today", "msg": "Saw you on the news, dear. Must you wear the mask at lunch?"},
          {"name": "Goat sitter", "date": "Yesterday", "msg": "He has eaten the sofa. I resign."},
          {"name": "Ilka Thorne", "date": "Yesterday", "msg": "Someone is hiding pumpkins on the rooftops again. I counted ten."},
          {"name": "Captain Ysolde Brack", "date": "Monday", "msg": "Borrowing a car is still stealing, hero or not."}
        ]}
        """;

    /// <summary>
    /// Same shape as Messages under a different root key. The code in the first mail belongs to
    /// PanelCodes, where it is stored with one more hyphen at the end.
    /// </summary>
    public const string Emails = """
        {"emails": [
          {"name": "Quill's Garage", "date": "Today",
           "msg": "Your armoured car has passed its test. Open Hero, then Codes, and enter <b><color=#FFB22E>700-700</color></b>."},
          {"name": "Morvane Mutual", "date": "Today", "msg": "Our van is perfectly safe and keeps to the same route every day."},
          {"name": "Odile Marrow", "date": "Yesterday", "msg": "The Evening Gull wants a front page. Send me a photo from somewhere high."},
          {"name": "City Works", "date": "Monday", "msg": "Invoice enclosed for 14 lamp posts, 6 hydrants and one bench."},
          {"name": "Mega Ramp Club", "date": "Sunday", "msg": "Five ramps, no brakes, soft water. Members leave from the Hero app."}
        ]}
        """;

    /// <summary>
    /// Runs from oldest to newest, the reverse of the messages, and uses "title" and "time" where
    /// those use "name" and "date".
    /// </summary>
    public const string Activity = """
        {"activity": [
          {"title": "Suit collected", "msg": "Dry-cleaned, and the cape no longer smells of harbour.", "time": "Sunday"},
          {"title": "Rope restrung", "msg": "A hundred metres, tested from the lighthouse.", "time": "Monday"},
          {"title": "Seen in the park", "msg": "A panda, a horse and something with scales.", "time": "Yesterday"},
          {"title": "Gang on the move", "msg": "Neighbours report noise from the old walled yard.", "time": "Yesterday"},
          {"title": "Back in Morvane", "msg": "Arrived by helicopter. Left it early.", "time": "Today"}
        ]}
        """;

    /// <summary>
    /// The quest rows get one tag for each entry of QuestManager.Statuses, so a status here should
    /// be worded as it is there. The reward is a bare number, without a unit.
    /// </summary>
    public const string Quests = """
        {"quests": [
          {"title": "The Dark Veil Conspiracy", "type": "Main Quest", "status": "Not Started", "xpReward": 900, "location": "The night club",
           "description": "The gang takes its orders from someone who never leaves the dance floor."},
          {"title": "The Elemental Crystals", "type": "Main Quest", "status": "Tracking", "xpReward": 750, "location": "The park",
           "description": "Master water, ice and stone before the gang learns how."},
          {"title": "Ten Pumpkins", "type": "Side Quest", "status": "Tracking", "xpReward": 300, "location": "All over the island",
           "description": "Four are on roofs. The rest lie where the streets end."},
          {"title": "A Soft Landing", "type": "Side Quest", "status": "Completed", "xpReward": 100, "location": "The plaza",
           "description": "Come home by parachute without breaking anything."}
        ]}
        """;

    /// <summary>
    /// Amounts are positive and "type" gives the direction, matching the bank's two row templates.
    /// Both directions add up to 1000 here, 850 + 150 sent and 600 + 400 received, so the list nets
    /// to zero.
    /// </summary>
    public const string Transactions = """
        {"transactions": [
          {"name": "Benno Quill", "amount": 850, "date": "Yesterday", "type": "Send"},
          {"name": "Odile Marrow", "amount": 600, "date": "Yesterday", "type": "Receive"},
          {"name": "Goat sitter", "amount": 150, "date": "Monday", "type": "Send"},
          {"name": "Aunt Perpetua", "amount": 400, "date": "Sunday", "type": "Receive"}
        ]}
        """;

    /// <summary>
    /// ProgressPercentage is a share from 0 to 1, so 0.4 means 40 percent. SpriteIndex counts from
    /// 0 into the seven pictures the trophy app supplies, so an eighth trophy needs a new picture
    /// or a repeated index. Keys are capitalised here, unlike in the other lists.
    /// </summary>
    public const string Trophies = """
        {
          "trophies": [
            {"Title": "Home Again", "Description": "Land in Morvane", "Status": "Claimed", "SpriteIndex": 0, "ProgressPercentage": 1},
            {"Title": "High Wire", "Description": "Cross downtown by rope", "Status": "In progress", "SpriteIndex": 1, "ProgressPercentage": 0.4},
            {"Title": "Champion of Chaos", "Description": "Keep City Works busy", "Status": "In progress", "SpriteIndex": 2, "ProgressPercentage": 0.85},
            {"Title": "Fare Enough", "Description": "Drive a taxi to the airport", "Status": "In progress", "SpriteIndex": 3, "ProgressPercentage": 0.2},
            {"Title": "Kidding Around", "Description": "Spend a day as a goat", "Status": "In progress", "SpriteIndex": 4, "ProgressPercentage": 0.6},
            {"Title": "Air Mail", "Description": "Clear all five ramps", "Status": "Locked", "SpriteIndex": 5, "ProgressPercentage": 0},
            {"Title": "Last to Leave", "Description": "Outdance the club", "Status": "Locked", "SpriteIndex": 6, "ProgressPercentage": 0}
          ]
        }
        """;

    /// <summary>
    /// The bank captions its pills with the first word alone, so two friends who share a first name
    /// would look the same there.
    /// </summary>
    public static string[] Friends => ["Benno Quill", "Odile Marrow", "Tavi Renn"];

    /// <summary>On the dialer's keys they spell FAST, BIKE and BUS.</summary>
    public static List<CheatCodeData> DialerCodes =>
        [Code("3278", VehicleDesigns.Supercar), Code("2453", VehicleDesigns.Motorbike), Code("287", VehicleDesigns.Bus)];

    /// <summary>
    /// A hyphen follows each group of three digits, the last one included, so a new code should be
    /// written the same way.
    /// </summary>
    public static List<CheatCodeData> PanelCodes => [Code("700-700-", VehicleDesigns.Bulwark), Code("123-", VehicleDesigns.Roadster)];

    /// <summary>
    /// Turns a design into its position in VehicleDesigns.Drivable, so reordering that list does no
    /// harm. A design that is missing from it gives -1, so list a car there before giving it a
    /// code.
    /// </summary>
    private static CheatCodeData Code(string number, VehicleDesign car) => new(number, VehicleDesigns.Drivable.ToList().IndexOf(car));
}
