namespace Morvane.Platform;

/// <summary>A value between two limits that the player drags from left to right. One that is not usable is a gauge.</summary>
public sealed class Slider : Control, IDraggable
{
    /// <summary>The player moved it. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<float>? Changed;

    /// <summary>The player took hold of it, or let it go.</summary>
    public event Action? Grabbed, LetGo;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    /// <summary>When above zero, dragging moves in steps of this size.</summary>
    public float Step { get; set; }

    /// <summary>Always reads within the limits, in whichever order it and they were set.</summary>
    public float Value
    {
        get => MathF.Max(Min, MathF.Min(field, Max));
        set;
    }

    public float Fraction => Maths.Fraction(Min, Max, Value);

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Anchored along its parent as far as the value.</summary>
    public Widget? Knob { get; set; }

    public void OnDragged(Press press)
    {
        float travel = Widget.LaidSize.X - (Knob?.LaidSize.X ?? 0f), before = Value;
        float distance = Maths.Fraction(-travel / 2f, travel / 2f, Widget.ToLocal(press.Position).X) * (Max - Min);
        Value = Min + (Step > 0f ? MathF.Round(distance / Step) * Step : distance);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected override void OnDown(Press press)
    {
        Grabbed?.Invoke();
        OnDragged(press);
    }

    protected override void OnUp(Press press)
    {
        ReportUse();
        LetGo?.Invoke();
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        OnLateFrame();
    }

    protected internal override void OnLateFrame()
    {
        Bar?.Fill = Fraction;
        Knob?.Anchor = new Anchor(Fraction, 0.5f);
    }
}
