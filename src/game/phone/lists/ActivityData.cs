namespace Tessavik;

/// <summary>One entry of the activity feed.</summary>
public sealed class ActivityData
{
    public string title = "", msg = "", time = "";
}

/// <summary>The activity feed, as its file holds it.</summary>
public sealed class ActivityDatas
{
    public List<ActivityData> activity = [];
}
