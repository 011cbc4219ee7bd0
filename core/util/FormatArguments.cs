namespace Core;

/// <summary>Fits the scripts' values to composite formats.</summary>
public static class FormatArguments
{
    /// <summary>Every Lua number is a double, which formats such as {0:D2} refuse: whole ones become integers.</summary>
    public static void MakeIntegers(string format, Span<object?> values)
    {
        if (!format.Contains(':'))
            return;
        foreach (ref object? value in values)
        {
            if (value is double number and > long.MinValue and < long.MaxValue && double.IsInteger(number))
                value = (long)number;
        }
    }
}
