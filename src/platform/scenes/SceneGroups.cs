namespace Morvane.Platform;

/// <summary>Switches several objects at once.</summary>
public static class SceneGroups
{
    extension(IReadOnlyList<SceneObject> group)
    {
        public void Show() => group.SetShown(true);

        public void Hide() => group.SetShown(false);

        public void SetShown(bool shown)
        {
            for (int i = 0; i < group.Count; i++)
                group[i].IsShown = shown;
        }

        /// <summary>Hides the others, then shows the one at <paramref name="index"/>.</summary>
        public void ShowOnly(int index)
        {
            group.Hide();
            group[index].Show();
        }
    }
}
