using System.Text;

namespace Engine;

/// <summary>
/// Types a text out letter by letter over the one it finds, of which no more shows than the end text has letters
/// once the first letter is in.
/// With tags, every tag of the end text stands whole from the start, so that none is cut and none loses its partner;
/// only the letters count.
/// </summary>
internal sealed class TextTween : Tween
{
    private const string Capitals = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Small = "abcdefghijklmnopqrstuvwxyz";
    private const string Digits = "0123456789";

    private readonly Func<string> _get;
    private readonly Action<string> _set;
    private readonly string _end;
    private readonly bool _readsTags;
    private readonly string? _scramble;
    private readonly StringBuilder _text = new();
    private readonly int _letters;
    private string _start = "";
    private string _rest = "";
    private int _shown = -1;

    public TextTween(
        EngineObject target, Func<string> get, Action<string> set, string end, float duration, bool readsTags,
        ScrambleMode scramble, string? characters) : base(target, duration)
    {
        (_get, _set, _end, _readsTags) = (get, set, end, readsTags);
        _scramble = Known(scramble) switch
        {
            ScrambleMode.None => null,
            ScrambleMode.Uppercase => Capitals,
            ScrambleMode.Lowercase => Small,
            ScrambleMode.Numerals => Digits,
            ScrambleMode.Custom when !string.IsNullOrEmpty(characters) => characters,
            _ => Capitals + Small + Digits,
        };
        _letters = Count(Letters(end));
    }

    private protected override void Begin()
    {
        _start = _get() ?? "";
        _rest = Letters(_start);
    }

    private protected override void Show(long loop, float progress)
    {
        int shown = (int)MathF.Round(Maths.Clamp01(progress) * _letters, MidpointRounding.AwayFromZero);
        // An empty end text has no letter that would bring the old text's end: its end clears it.
        bool isCleared = _letters == 0 && progress >= 1;
        // Random letters change at every step; the rest of the old text does not.
        if (shown == _shown && _scramble is null && !isCleared)
            return;
        _shown = shown;
        if (shown == 0 && _scramble is null && !isCleared)
        {
            _set(_start);
            return;
        }

        _text.Clear();
        int letters = 0;
        for (int at = 0; at < _end.Length; at++)
        {
            if (TagEnd(_end, at) is int end and > 0)
            {
                _text.Append(_end, at, end - at);
                at = end - 1;
            }
            else if (letters < shown)
            {
                _text.Append(_end[at]);
                letters += char.IsHighSurrogate(_end[at]) ? 0 : 1;
            }
        }
        // What is left of the old text ends where the new one will, so that the end is the end text alone.
        if (_scramble is null)
        {
            int from = TextIndex(_rest, shown);
            _text.Append(_rest, from, TextIndex(_rest, _letters) - from);
        }
        else
        {
            for (int i = shown; i < _letters; i++)
                _text.Append(_scramble[Random.Shared.Next(_scramble.Length)]);
        }
        _set(_text.ToString());
    }

    private protected override void OnCarryOver(long loop, float progress) => _shown = -1;

    /// <summary>The index just past a tag that starts here, else 0.</summary>
    private int TagEnd(string text, int at)
    {
        if (!_readsTags || text[at] != '<' || at + 1 >= text.Length)
            return 0;
        if (!char.IsLetter(text[at + 1]) && text[at + 1] != '/')
            return 0;
        int close = text.IndexOfAny(['<', '>'], at + 1);
        return close > 0 && text[close] == '>' ? close + 1 : 0;
    }

    /// <summary>The text without its tags.</summary>
    private string Letters(string text)
    {
        var letters = new StringBuilder(text.Length);
        for (int at = 0; at < text.Length; at++)
        {
            if (TagEnd(text, at) is int end and > 0)
                at = end - 1;
            else
                letters.Append(text[at]);
        }
        return letters.ToString();
    }

    private static int Count(string text) => text.Length - text.Count(char.IsHighSurrogate);

    /// <summary>Where a count of letters ends, a letter outside the basic plane being two chars.</summary>
    private static int TextIndex(string text, int letters)
    {
        int at = 0;
        for (; at < text.Length && letters > 0; at++)
            letters -= char.IsHighSurrogate(text[at]) ? 0 : 1;
        return at;
    }
}
