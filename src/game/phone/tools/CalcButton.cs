namespace Tessavik;

/// <summary>One key of the calculator: the first character of its label.</summary>
public sealed class CalcButton : Component
{
    public required Label label;

    public void onTapped() => Owner.FindAbove<CalculatorManager>()?.buttonTapped(label.Text[0]);
}
