/*
 * Shows a feed of entries as rows under one parent. LateList calls Fill shortly after start to
 * read the JSON list; later entries are written out first and then get a row of their own at the
 * top.
 */
namespace Tessavik;

/// <summary>The activity feed, newest first. A row holds the title, the message and the time.</summary>
public sealed class ActivityManager : LateList
{
    private const string path = PhoneFiles.Activity;
    private const Key SampleKey = Key.B;

    public required Template activityPrefab;

    public ActivityDatas activityDatas { get; private set; } = new();

    public void AddNewActivity(string title, string msg, string time) => SaveIntoJson(title, msg, time);

    public void SaveIntoJson(string title, string msg, string time)
    {
        var activityData = new ActivityData { title = title, msg = msg, time = PhoneFiles.Now };
        activityDatas.activity.Add(activityData);
        // The row appears only once the write succeeds. After a failure the entry stays in the
        // list, so the next successful write includes it.
        if (PhoneFiles.WriteCompact(path, activityDatas))
            AddRow(title, msg, time).Index = 0;
        else
            ReportFailure();
    }

    protected override void Fill()
    {
        activityDatas = PhoneFiles.Parse<ActivityDatas>(AssetFile);
        // Rows follow list order, so a file holding A, B, C shows C at the top.
        activityDatas.activity.Reverse();
        foreach (ActivityData entry in activityDatas.activity)
            AddRow(entry.title, entry.msg, entry.time);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(SampleKey))
            AddNewActivity("Checked in", "Stopped for a moment to look at the phone.", PhoneFiles.Now);
    }

    private SceneObject AddRow(string title, string msg, string time) =>
        activityPrefab.Spawn(parent, row => (row.LabelAt(0).Text, row.LabelAt(1).Text, row.LabelAt(2).Text) = (title, msg, time));
}
