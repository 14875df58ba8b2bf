namespace Morvane.Game;

/// <summary>A scroll view whose dragging can be switched off.</summary>
public sealed class kxScrollRect : ScrollView
{
    public bool useDrag = true;

    public override bool AcceptsDrag(Press press) => useDrag && base.AcceptsDrag(press);
}
