/*
 * Shows a question and runs the action of the button pressed. Open stores the two actions and
 * animates the box from a slightly small, half-transparent look to full; Close forgets the
 * actions, animates back and then deactivates the box. Both tweens are tied to _root, so each new
 * animation first kills the one under way, and a box reopened while it closes relies on that to
 * drop the pending CloseNow.
 */
using Varnik.Lang;

namespace Game.Download;

/// <summary>The update window's modal box: a title, a text and up to two buttons.</summary>
internal sealed class WarningBox
{
    private const float EffectScaleTime = 0.15f;
    private const float ClosedScale = 0.8f;
    private const float ClosedAlpha = 0.5f;

    private readonly Transform _root;
    private readonly CanvasGroup? _group;
    private readonly TextGraphic? _title;
    private readonly TextGraphic? _content;
    private readonly Transform? _left;
    private readonly Transform? _right;
    /// <summary>
    /// Set by Open and emptied by Close, so a second click during the closing animation runs
    /// nothing.
    /// </summary>
    private Action? _leftClick;
    private Action? _rightClick;

    public WarningBox(Transform root)
    {
        _root = root;
        _group = root.GetComponent<CanvasGroup>();
        _title = root.Find("box/txt_title")?.GetComponent<TextGraphic>();
        _content = root.Find("box/txt_msg")?.GetComponent<TextGraphic>();
        _left = root.Find("box/btns/btn_left");
        _right = root.Find("box/btns/btn_right");

        // Gives the box a title and button labels even if SetContent shows it before any Open.
        SetTexts(
            Localization.GetValue("Common.tip"), "",
            Localization.GetValue("Common.cancel"), Localization.GetValue("Common.confirm"));
        CloseNow();
    }

    /// <summary>
    /// Replaces only the text and shows the box at full size at once; title, buttons and actions
    /// stay as they were.
    /// </summary>
    public void SetContent(string content)
    {
        _content?.Text = content;
        StopAnimation();
        SetLook(scale: 1, alpha: 1);
        _root.SceneObject.SetActive(true);
    }

    /// <summary>Opens with the usual title, and labels given by their localization keys.</summary>
    public void Ask(string content, string? leftKey, Action? leftClick, string rightKey, Action rightClick) => Open(
        Localization.GetValue("Common.tip"), content,
        Localization.GetValue(leftKey), leftClick, Localization.GetValue(rightKey), rightClick);

    public void Open(string title, string content, string? left, Action? leftClick, string? right, Action? rightClick)
    {
        SetTexts(title, content, left, right);
        (_leftClick, _rightClick) = (leftClick, rightClick);
        // A button needs both a label and an action: with a null left action only the right one
        // can show.
        _left?.SceneObject.SetActive(!string.IsNullOrEmpty(left) && leftClick is not null);
        _right?.SceneObject.SetActive(!string.IsNullOrEmpty(right) && rightClick is not null);

        _root.SceneObject.SetActive(true);
        SetLook(ClosedScale, ClosedAlpha);
        Animate(scale: 1, alpha: 1);
    }

    public void Close()
    {
        (_leftClick, _rightClick) = (null, null);
        // An inactive box has nothing to animate, so it is left as it is.
        if (_root.SceneObject.ActiveSelf)
            Animate(ClosedScale, ClosedAlpha).WhenCompleted(CloseNow);
    }

    public void CloseNow() => _root.SceneObject.SetActive(false);

    /// <summary>
    /// The action is read here, before Press calls Close, which empties the field.
    /// </summary>
    public void PressLeft() => Press(_leftClick);

    public void PressRight() => Press(_rightClick);

    // Closes first, because the action may open the next box: a retry that fails at once does.
    private void Press(Action? action)
    {
        Close();
        action?.Invoke();
    }

    private void SetTexts(string title, string content, string? left, string? right)
    {
        _title?.Text = title;
        _content?.Text = content;
        _left?.Find("Text")?.GetComponent<TextGraphic>()?.Text = left ?? "";
        _right?.Find("Text")?.GetComponent<TextGraphic>()?.Text = right ?? "";
    }

    private void SetLook(float scale, float alpha)
    {
        _root.LocalScale = new Vector3(scale);
        _group?.Alpha = alpha;
    }

    /// <summary>
    /// Returns the scale tween alone; the fade lasts equally long, so Close can wait for this one.
    /// </summary>
    private Tween Animate(float scale, float alpha)
    {
        StopAnimation();
        // Tied to _root and not to the group, so that StopAnimation reaches the fade too.
        if (_group is { } group)
            Tween.To(_root, () => group.Alpha, value => group.Alpha = value, alpha, EffectScaleTime);
        return _root.TweenScale(new Vector3(scale), EffectScaleTime);
    }

    private void StopAnimation() => Tween.KillAll(_root);
}
