using System.Globalization;

namespace Tessavik;

/// <summary>A four-function calculator that applies each operator as the next is pressed.</summary>
public sealed class CalculatorManager : Component
{
    private const int LongestEntry = 15;
    private const char NoOperator = ' ';

    public required Label digitLabel, operatorLabel;

    /// <summary>The display holds a number that is still being typed.</summary>
    private bool displayValid;

    /// <summary>The display was made by "%" or "±", and counts as an operand.</summary>
    private bool specialAction;

    private bool errorDisplayed;
    private double storedVal;
    private char storedOperator = NoOperator;

    public void buttonTapped(char caption)
    {
        if (errorDisplayed || caption == 'c')
            Clear();
        if (caption is (>= '0' and <= '9') or '.')
            Type(caption);
        else if (caption is '%' or '±')
            Adjust(caption);
        else if (caption != 'c' && (displayValid || specialAction || storedOperator == '='))
            Operate(caption);
    }

    protected override void OnStarted() => Clear();

    private void Clear()
    {
        (digitLabel.Text, operatorLabel.Text, storedVal, storedOperator) = ("0", "", 0.0, NoOperator);
        errorDisplayed = displayValid = specialAction = false;
    }

    private void Type(char key)
    {
        if (displayValid && digitLabel.Text.Length >= LongestEntry)
            return;
        string start = displayValid ? digitLabel.Text : "0";
        digitLabel.Text = (start == "0" && key != '.' ? "" : start) + key;
        displayValid = true;
    }

    private void Adjust(char key)
    {
        // Subtracting keeps a zero from showing as "-0".
        Show(key == '%' ? ReadDisplay() / 100.0 : 0.0 - ReadDisplay());
        specialAction = true;
    }

    private void Operate(char key)
    {
        double currentVal = ReadDisplay();
        double result = storedOperator switch
        {
            '+' => storedVal + currentVal,
            '-' => storedVal - currentVal,
            'x' => storedVal * currentVal,
            '÷' => storedVal / currentVal,
            _ => currentVal,
        };
        if (storedOperator is not ('+' or '-' or 'x' or '÷' or '=' or NoOperator))
            Log.Warning($"unknown: {storedOperator}");
        (operatorLabel.Text, storedOperator, storedVal, specialAction) = (key.ToString(), key, result, false);
        Show(result);
    }

    private double ReadDisplay() => double.TryParse(digitLabel.Text, NumberStyles.Float, null, out double value) ? value : double.NaN;

    // Fifteen digits are all that a double holds for sure; the rest would show 0.1 + 0.2 with a tail.
    private void Show(double value)
    {
        (errorDisplayed, displayValid) = (!double.IsFinite(value), false);
        digitLabel.Text = errorDisplayed ? "ERROR" : value.ToString("G15");
    }
}
