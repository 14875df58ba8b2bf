/*
 * Keeps the quests as a list of records and spawns a row for each from questPrefab. The list is
 * parsed from AssetFile at the start; adding a quest or changing a status then alters the list in
 * memory and writes all of it to the quests file. AddRow fills the labels and picks the badge both
 * for the starting quests and for new ones.
 */
namespace Tessavik;

/// <summary>The quest log, newest first.</summary>
public sealed class QuestManager : Component
{
    public const string NotStarted = "Not Started", Tracking = "Tracking", Completed = "Completed";

    private const int FirstBadge = 6;

    /// <summary>The starting list, as JSON.</summary>
    public required string AssetFile;

    public required SceneObject questParent;

    /// <summary>Holds the title at 0, type at 1, location at 3, description at 4, reward at 5, and the status badges from 6.</summary>
    public Template? questPrefab;

    /// <summary>
    /// The order matters: a status's place here, added to FirstBadge, is the child that holds its
    /// badge, so the two must change together.
    /// </summary>
    public static IReadOnlyList<string> Statuses { get; } = [NotStarted, Tracking, Completed];

    public IReadOnlyList<QuestData> quests => List.quests;

    private QuestDataList List { get; set; } = new();

    public void CreateNewQuest(string title, string type, string description, int xpReward, string location)
    {
        var quest = new QuestData { title = title, type = type, description = description, xpReward = xpReward, location = location };
        quest.status = NotStarted;
        List.quests.Insert(0, quest);
        // The record and its row both go to place 0, which keeps them in step. With no template
        // the row is null and the assignment is skipped, but the quest is still saved.
        AddRow(quest)?.Index = 0;
        SaveQuestData();
    }

    /// <summary>Changes the record and the file; the row keeps its badge.</summary>
    public void UpdateQuestStatus(string title, string newStatus)
    {
        // Titles are compared exactly and the first match is taken, so of two quests with one
        // title the one nearer the front changes.
        if (List.quests.Find(each => each.title == title) is not { } quest)
        {
            Log.Warning($"Quest with title {title} not found.");
            return;
        }

        quest.status = newStatus;
        SaveQuestData();
    }

    /// <summary>Does nothing: only a quest's status can change.</summary>
    public void UpdateQuest()
    {
    }

    public void SaveQuestData() => PhoneFiles.Save(PhoneFiles.Quests, List, "Error saving updated quest data: ");

    protected override void OnStarted()
    {
        List = PhoneFiles.Parse<QuestDataList>(AssetFile);
        foreach (QuestData quest in quests)
        {
            if (AddRow(quest) is null)
                Log.Warning("The quest row template is not assigned.");
        }
    }

    private SceneObject? AddRow(QuestData quest) => questPrefab?.Spawn(questParent, row =>
    {
        (row.LabelAt(0).Text, row.LabelAt(1).Text, row.LabelAt(3).Text) = (quest.title, quest.type, quest.location);
        (row.LabelAt(4).Text, row.LabelAt(5).Text) = (quest.description, $"Reward {quest.xpReward} XP");
        // An unknown status leaves the badges as the template has them.
        if (!Statuses.Contains(quest.status))
            return;
        // Tracking is at place 1, so child 7 is shown while children 6 and 8 are hidden.
        for (int i = 0; i < Statuses.Count; i++)
            row.Children[FirstBadge + i].IsShown = Statuses[i] == quest.status;
    });

    public sealed class QuestData
    {
        public string title = "", type = "", description = "", status = "";
        public int xpReward;
        public string location = "";
    }

    public sealed class QuestDataList
    {
        public List<QuestData> quests = [];
    }
}
