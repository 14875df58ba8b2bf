namespace Tessavik;

/// <summary>Reaches the parts of a row or banner, which the apps address by their place among its children.</summary>
public static class PhoneRows
{
    extension(SceneObject row)
    {
        public Label LabelAt(int child) => row.Children[child].Get<Label>();

        public Image ImageAt(int child) => row.Children[child].Get<Image>();

        /// <summary>Draws it in front of its siblings.</summary>
        public void Raise() => row.Index = row.Parent!.Children.Count - 1;
    }
}
