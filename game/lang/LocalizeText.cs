using System.Globalization;

namespace Varnik.Lang;

/// <summary>Keeps the rich label on its object showing a key's text, also after a change of language.</summary>
public class LocalizeText : Component
{
    /// <summary>The label that it fills; the one on its own object when none is named.</summary>
    public RichLabel? Text;

    /// <summary>The key whose text it shows.</summary>
    public string? TextKey;

    /// <summary>The key's arguments. "@Key" and JSON among them are replaced by their texts when first shown.</summary>
    [NotSaved] public object?[]? Params;

    private bool _isAutoSeted;

    // Templates and copies hold the arguments as texts.
    [Saved]
    private string?[] _params
    {
        get => [.. (Params ?? []).Select(value => Convert.ToString(value, CultureInfo.InvariantCulture))];
        set => Params = [.. value ?? []];
    }

    private RichLabel? Label => Text = Text.OrNull() ?? SceneObject.GetComponent<RichLabel>();

    /// <summary>An empty key shows "NULL KEY", and the earlier key is kept.</summary>
    public virtual void SetText(string? key, params object?[]? args)
    {
        if (Label is not { } label)
            return;
        if (string.IsNullOrEmpty(key))
        {
            label.Text = "NULL KEY";
            return;
        }
        (TextKey, Params) = (key, args);
        label.Text = Localization.ToFormat(key, args);
    }

    /// <summary>Shows the same key with other arguments.</summary>
    public void SetParams(params object?[]? args) => SetText(TextKey, args);

    /// <summary>Shows the key's text again, in the language in force; nothing without a key.</summary>
    public void Reload()
    {
        if (!string.IsNullOrEmpty(TextKey))
            SetText(TextKey, Params);
    }

    /// <summary>Adds text at the end of what the label shows; a change of language replaces it.</summary>
    public void Append(string? text) => Label?.Text += text;

    /// <summary>Sets the label's colour.</summary>
    public void SetColor(Color color) => Label?.Color = color;

    protected override void OnEnable()
    {
        if (_isAutoSeted)
            return;
        Reload();
        _isAutoSeted = true;
    }
}
