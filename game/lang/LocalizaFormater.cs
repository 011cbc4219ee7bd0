using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Core;

namespace Varnik.Lang;

/// <summary>Fills the numbered placeholders of localized texts. Numbers look the same in every language.</summary>
public static class LocalizaFormater
{
    public static readonly (string Escape, string Braces)[] EscapeList = [(@"\{", "{{"), (@"\}", "}}")];
    public static readonly string[] ParamsList = [.. Enumerable.Range(0, 11).Select(i => $"{{{i}}}")];

    // A description can be a player's own text. Since an unknown key is its own pattern, a short one could otherwise
    // exhaust the stack by nesting, or the memory by repeating and padding its arguments.
    private const int LongestDescribedText = 1 << 15;
    private static readonly JsonDocumentOptions Bounded = new() { MaxDepth = 32 };

    /// <summary>Missing arguments show as "NULL". Without any, the text is returned as it stands.</summary>
    /// <exception cref="FormatException">The text is not a valid pattern.</exception>
    public static string SimpleFormat(string? key, params object?[]? args)
    {
        string text = Localization.GetValue(key);
        return args is null or [] ? text : Fill(text, args, bounded: false);
    }

    /// <summary>First resolves the arguments that are "@Key" or a JSON description, in the caller's array.</summary>
    public static string ComplexFormat(string? key, params object?[]? args)
    {
        for (int i = 0; i < args?.Length; i++)
        {
            if (args[i] is string and ['@', ..] and var reference)
                args[i] = Localization.Find(reference.AsSpan(1)) ?? reference[1..];
            else if (args[i] is string and ['{', .., '}'] and var json)
                args[i] = JsonToKeyValue(json);
        }
        return SimpleFormat(key, args);
    }

    /// <summary>
    /// The text that {"key": "Mail.Title", "param": [3, {"key": "Item.Gold"}]} describes. What cannot be read is
    /// logged and returned unchanged.
    /// </summary>
    public static string JsonToKeyValue(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Bounded);
            return Describe(document.RootElement) ?? json;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException
                                       or ArgumentException)
        {
            DebugLogger.Error(ex.Message);
            return json;
        }
    }

    private static string? Describe(JsonElement description)
    {
        string? key = !description.TryGetProperty("key", out JsonElement name) ? null
            : name.ValueKind == JsonValueKind.String ? name.GetString() : "";
        if (!description.TryGetProperty("param", out JsonElement list) || list.ValueKind != JsonValueKind.Array)
            return key is null ? null : Localization.GetValue(key);

        string text = Localization.GetValue(key ?? throw new FormatException("A \"param\" array has no \"key\"."));
        object?[] args = [.. list.EnumerateArray().Select(TextOf)];
        return args is [] ? text : Fill(text, args, bounded: true);
    }

    private static string? TextOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => JsonToKeyValue(element.GetRawText()),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetDecimal(out decimal number) =>
            number.ToString("0.############################", CultureInfo.InvariantCulture),
        _ => element.GetRawText(),
    };

    private static string Fill(string text, object?[] args, bool bounded)
    {
        foreach ((string escape, string braces) in EscapeList)
            text = text.Replace(escape, braces, StringComparison.Ordinal);

        int count = Math.Max(args.Length, ParamsList.Length);
        while (count > args.Length && !text.Contains(ParamsList[count - 1], StringComparison.Ordinal))
            count--;

        object?[] rented = ArrayPool<object?>.Shared.Rent(count);
        Span<object?> values = rented.AsSpan(0, count);
        try
        {
            args.CopyTo(rented, 0);
            values[args.Length..].Fill("NULL");
            FormatArguments.MakeIntegers(text, values);
            return bounded ? FormatBounded(text, values) : string.Format(CultureInfo.InvariantCulture, text, values);
        }
        finally
        {
            ArrayPool<object?>.Shared.Return(rented, clearArray: true);
        }
    }

    private static string FormatBounded(string text, ReadOnlySpan<object?> values)
    {
        using IMemoryOwner<char> buffer = MemoryPool<char>.Shared.Rent(LongestDescribedText);
        Span<char> room = buffer.Memory.Span[..LongestDescribedText];
        return room.TryWrite(CultureInfo.InvariantCulture, CompositeFormat.Parse(text), out int length, values)
            ? new string(room[..length])
            : throw new FormatException("The described text is too long.");
    }
}
